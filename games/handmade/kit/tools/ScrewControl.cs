/*
 * Turns a screw in by running parallel tweens on its head, shaft, mask and shavings. ResetPos puts
 * the parts at their start, PlayAnim runs on from wherever the head stands, and Pause kills the
 * tweens, so PlayAnim and Pause can alternate as the finger holds and lifts. The end of the
 * shavings' move raises OnComplete and then kills whatever still runs.
 */
namespace Korvane.Handmade1;

/// <summary>A screw that turns in while the finger is held, and pauses when it lifts.</summary>
public sealed class ScrewControl : Component
{
    const float heigh = 215;
    const float Turns = -720;
    static readonly Vec2 SlideFrom = (-159, -36), SlideTo = (159, -265);

    public Action? OnComplete;

    public required Image body;
    public required Image mask;
    public required Node bodySlideRect;
    public required Node head;
    public required Node headUp, headDown;
    public float time = 3;

    public void SetDefault()
    {
        ResetPos();
        OnComplete = null;
    }

    public void ResetPos()
    {
        (body.Fill, mask.Fill) = (1, 1);
        bodySlideRect.AnchoredPosition = SlideFrom;
        head.AnchoredPosition = (0, heigh);
        (headUp.LocalAngles, headDown.LocalAngles) = (Vec3.Zero, Vec3.Zero);
    }

    public void PlayAnim()
    {
        // The head's height measures what is left, so a resumed screw gets only its share of the
        // time: at 107.5 of 215, with time 3, that is 1.5 seconds.
        var left = time * head.AnchoredPosition.Y / heigh;
        var tweens = TweenManagerHM.Instance;
        tweens.TweenMoveAnchorTimeY(head, 0, left);
        tweens.TweenRotate(headUp, (0, 0, Turns), time, RotateMode.AddLocal);
        tweens.TweenRotate(headDown, (0, 0, Turns), time, RotateMode.AddLocal);
        tweens.TweenFillImageTime(body, 0, left);
        tweens.TweenFillImageTime(mask, 0, left);
        tweens.TweenMoveAnchorTime(bodySlideRect, SlideTo, left).OnComplete(() =>
        {
            OnComplete?.Invoke();
            Pause();
        });
    }

    public void Pause()
    {
        foreach (var target in (IMortal[])[head, headUp, headDown, body, mask, bodySlideRect]) Tweens.Kill(target);
    }

    protected override void OnDestroy() => Pause();
}
