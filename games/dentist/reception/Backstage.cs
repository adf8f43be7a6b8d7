namespace vendix.dentist;

/// <summary>Spares the drawing of a screen while another covers it whole. The screen itself goes on running.</summary>
public sealed class Backstage : Component
{
    public required CanvasGroup group;
    public required Func<bool> isCovered;

    protected override void OnLateUpdate() => group.Alpha = isCovered() ? 0 : 1;
}
