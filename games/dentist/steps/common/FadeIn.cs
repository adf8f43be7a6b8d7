namespace vendix.dentist;

/// <summary>Lets what a step shows come up softly when it is switched on. Not a tween, so that no kill-all leaves it half seen.</summary>
public sealed class FadeIn : Component
{
    const float Seconds = 0.4f;

    public required CanvasGroup group;

    protected override void OnEnable() => group.Alpha = 0;
    protected override void OnUpdate() => group.Alpha += Clock.RealDelta / Seconds;
}
