/*
 * Lights one target by laying a clear rectangle over it and stretching eight dark panels from
 * there to the canvas edges. Execute places and sizes the rectangle, UnFocus fades the darkness
 * out, and both raise the touch blocker first and lead to Unblock. While the rectangle closes in,
 * ResizeDarkness runs at each update so that the panels keep meeting its sides. OnLateUpdate
 * watches the stored fade and lowers the blocker once that is no longer active.
 */
namespace YOQ.Tutorial;

/// <summary>The spotlight: darkens all but a rectangle around one target, and swallows touches only while it fades.</summary>
public sealed class FocusController : Component
{
    const float animTime = 0.25f;

    // Canvas units by which the clear rectangle is larger than its target when it begins to close in.
    const float OpeningExpand = 200;

    public required Node center;
    public required Node bottomLeft, bottomRight, topRight, topLeft, left, right, top, bottom;
    public required Node blockPanel;
    public required CanvasGroup canvasGroup;
    public required Node parentCanvas;

    /// <summary>
    /// A new fade overwrites the killed one here, so OnLateUpdate does not lower the blocker on the
    /// old one's account.
    /// </summary>
    Tween? fade;

    public void Execute(Node target, float alpha, bool hasAnim = true, Action? onComplete = null, int expand = 50)
    {
        blockPanel.Active = true;
        SetPosition(target.WorldBounds.Centre);
        Tweens.Kill(canvasGroup);
        Tweens.Kill(center);

        // The expansion is shared by both sides: with 50, a target of 100 by 80 gives 150 by 130,
        // 25 more on each side.
        var size = target.Size + Vec2.One * expand;
        canvasGroup.Alpha = hasAnim ? 0 : alpha;
        SetSize(hasAnim ? target.Size + Vec2.One * OpeningExpand : size);
        ResizeDarkness();
        if (hasAnim)
        {
            fade = canvasGroup.FadeTo(alpha, animTime);
            center.SizeTo(size, animTime).OnUpdate(ResizeDarkness).OnComplete(() => Unblock(onComplete));
        }
        else Unblock(onComplete);
    }

    public void UnFocus(bool hasAnim = true, Action? onComplete = null)
    {
        Tweens.Kill(canvasGroup);
        blockPanel.Active = true;
        if (hasAnim) fade = canvasGroup.FadeTo(0, animTime).OnComplete(() => Unblock(onComplete));
        else
        {
            canvasGroup.Alpha = 0;
            Unblock(onComplete);
        }
    }

    public void SetPosition(Vec3 worldPos) => center.Position = worldPos.XY;
    public void SetSize(Vec2 size) => center.Size = size;

    // A fade that was killed never completes, and must not go on swallowing touches.
    protected override void OnLateUpdate()
    {
        if (fade is { IsActive: false }) (fade, blockPanel.Active) = (null, false);
    }

    /// <summary>
    /// Lowers the blocker before the callback, so that a callback which starts another focus can
    /// raise it again.
    /// </summary>
    void Unblock(Action? onComplete)
    {
        blockPanel.Active = false;
        onComplete?.Invoke();
    }

    void ResizeDarkness()
    {
        var (clear, place) = (center.Size, center.AnchoredPosition);
        // Shares out the room around the rectangle, taking its place as an offset from the canvas
        // centre. With a canvas 1000 wide, a clear width of 200 and an offset of 100, the margin
        // is 400, which leaves 500 on the left and 300 on the right. A side past the canvas edge
        // is held at 0.
        var margin = (parentCanvas.Size - clear) / 2;
        var (toLeft, toRight) = (MathF.Max(margin.X + place.X, 0), MathF.Max(margin.X - place.X, 0));
        var (below, above) = (MathF.Max(margin.Y + place.Y, 0), MathF.Max(margin.Y - place.Y, 0));

        (topLeft.Size, top.Size, topRight.Size) = ((toLeft, above), (clear.X, above), (toRight, above));
        (left.Size, right.Size) = ((toLeft, clear.Y), (toRight, clear.Y));
        (bottomLeft.Size, bottom.Size, bottomRight.Size) = ((toLeft, below), (clear.X, below), (toRight, below));
    }
}
