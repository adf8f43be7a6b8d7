namespace vendix.dentist;

/// <summary>Rocks something gently from side to side, to catch the eye. Disabled, it stands upright again.</summary>
public sealed class Fidget : Component
{
    const float Degrees = 6;
    const float Seconds = 1.6f;

    // So that neighbours do not rock in step.
    float phase = Dice.Looks.Range(0f, 2);

    protected override void OnUpdate() => Node.Angle = Degrees * float.SinPi(phase += 2 * Clock.Delta / Seconds);
    protected override void OnDisable() => Node.Angle = 0;
}
