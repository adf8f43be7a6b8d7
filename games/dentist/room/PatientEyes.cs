namespace vendix.dentist;

/// <summary>The patient's eyes in the close-up: they follow the finger, and smile at everything done right.</summary>
public sealed class PatientEyes : Component
{
    // Canvas units that the eyes can stray, and how many times a second they close the gap to where they want to look.
    const float Reach = 18;
    const float Quickness = 8;

    public required Skeleton eyes;

    protected override void OnEnable() => Praise.Given += Smile;
    protected override void OnDisable() => Praise.Given -= Smile;

    protected override void OnUpdate()
    {
        var look = Pointer.Held ? (Pointer.World - Node.Position.XY).Normalized * Reach : Vec2.Zero;
        eyes.Node.AnchoredPosition = Vec2.Lerp(eyes.Node.AnchoredPosition, look, Maths.Clamp01(Quickness * Clock.Delta));
        if (!eyes.IsPlaying) eyes.Play("watch", loop: true);
    }

    void Smile() => eyes.Play("happy");
}
