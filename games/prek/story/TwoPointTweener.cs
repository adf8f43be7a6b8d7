/*
 * Slides its own node between the local positions of two stops while an image behind it fades to
 * the dim colour or back to clear. Enabling sets the node at the first stop with the image off;
 * ToSecond and ToFirst then each start one slide and one fade of the same duration.
 */
namespace Belmira.PreK;

/// <summary>A panel that slides between two stops, dimming the screen behind it at the second.</summary>
public sealed class TwoPointTweener : Component
{
    static readonly Color Clear = new(0, 0, 0, 0);

    public required Node firstPoint, secondPoint;
    public Ease firstPointEasing = Ease.InBack, secondPointEasing = Ease.OutBack;
    public required Image screenDimmer;
    public Color dimColor = new(0, 0, 0, 0.45f);

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    public void ToSecond()
    {
        Tweens.Kill(Node);
        Node.MoveTo(secondPoint.LocalPosition, duration, Space.Local).Eased(secondPointEasing);
        screenDimmer.Enabled = true;
        screenDimmer.TintTo(dimColor, duration);
    }

    public void ToFirst()
    {
        Tweens.Kill(Node);
        Node.MoveTo(firstPoint.LocalPosition, duration, Space.Local).Eased(firstPointEasing);
        // The image is switched off only when the fade ends, or the dimming would vanish at once.
        screenDimmer.TintTo(Clear, duration).OnComplete(() => screenDimmer.Enabled = false);
    }

    protected override void OnEnable()
    {
        Node.LocalPosition = firstPoint.LocalPosition;
        screenDimmer.Color = Clear;
        screenDimmer.Enabled = false;
    }
}
