namespace YOQ.Steps;

/// <summary>
/// How a thing that the child carries moves: under the finger at its own depth, held by its centre or by the point where
/// it was pressed, and home again with a hop when it is let go.
/// </summary>
public static class Carry
{
    /// <summary>The hop home: its height in world units.</summary>
    public const float HopHeight = 1;

    /// <summary>Where the finger holds a thing, from the finger to its centre; keep it from the press to follow by that point.</summary>
    public static Vec2 GripOf(this Node node, Vec2 finger) => node.Position.XY - finger;

    /// <summary>Puts the thing under the finger, held by <paramref name="grip"/> (its centre by default), at its own depth.</summary>
    public static void FollowFinger(this Node node, Vec2 finger, Vec2 grip = default) =>
        node.Position = (finger.X + grip.X, finger.Y + grip.Y, node.Position.Z);

    /// <summary>Hops home in one bounce.</summary>
    public static Tween HopHome(this Node node, Vec3 home, float seconds, float height = HopHeight, Space space = Space.World) =>
        node.JumpTo(home, height, hops: 1, seconds, space);
}
