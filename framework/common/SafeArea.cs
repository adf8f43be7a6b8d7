/*
 * Turns the safe area's pixel edges into anchor fractions of the screen, at creation and whenever
 * Refresh finds the area changed.
 */
namespace YOQ.Common;

/// <summary>Anchors its rectangle, at creation, to the part of the screen that nothing hides.</summary>
public sealed class SafeArea : Component
{
    public bool applyTop = true, applyBot = true, applyRight = true, applyLeft = true;

    public Node Panel => Node;
    public Rect LastSafeArea { get; private set; }

    public void Refresh()
    {
        // An unchanged area is skipped, so flags altered later need a direct ApplySafeArea call.
        if (GetSafeArea() != LastSafeArea) ApplySafeArea(GetSafeArea());
    }

    public Rect GetSafeArea() => Screen.SafeArea;

    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        var (min, max) = (Panel.AnchorMin, Panel.AnchorMax);
        // A side switched off keeps its anchor; a left edge at 100 of 1000 pixels gives 0.1.
        Panel.AnchorMin = (applyLeft ? area.X / Screen.Width : min.X, applyBot ? area.Y / Screen.Height : min.Y);
        Panel.AnchorMax = (applyRight ? area.Max.X / Screen.Width : max.X, applyTop ? area.Max.Y / Screen.Height : max.Y);
    }

    protected override void OnCreate() => Refresh();
}
