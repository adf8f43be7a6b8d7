namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>
/// How the scraper and the roller lean while dragged: toward the finger as seen from the middle of the world, by at most one
/// degree a drag event, so that they lag behind a quick hand.
/// </summary>
public static class PointerTurn
{
    // Degrees a drag event.
    const float MostPerEvent = 1;

    // Below this the tool simply takes the aim.
    const float Settled = 0.16f;

    public static void Toward(Node tool, Vec2 world)
    {
        if (world.Length < 1e-6f) return;
        var aim = float.RadiansToDegrees(MathF.Atan2(-world.X, world.Y));
        var now = tool.Angles.Z;
        var gap = Signed(aim - now);
        var turn = MathF.Abs(gap) < Settled ? gap : MathF.Sign(gap) * MathF.Min(MostPerEvent, MathF.Abs(gap));
        tool.Angles = tool.Angles with { Z = now + turn };
    }

    /// <summary>An angle in degrees, brought into (-180, 180].</summary>
    static float Signed(float degrees)
    {
        var wrapped = degrees % 360;
        if (wrapped > 180) wrapped -= 360;
        else if (wrapped <= -180) wrapped += 360;
        return wrapped;
    }
}
