/*
 * Sinks a nail by equal stages, one for each accepted PlayAnim call, sliding obj down while the
 * fill of body shrinks; a call during a blow or after the last stage moves nothing.
 */
namespace Korvane.Handmade1;

/// <summary>A nail that goes in a stage at each blow, until a third of its shaft still shows.</summary>
public sealed class NailControl : Component
{
    const float Top = 175;
    const float ShaftLeft = 0.35f;

    public Action? OnComplete;

    public required Node obj;
    public required Image body;
    public required int numberAnim;
    public float time = 0.12f;

    int currentAnimOrder;
    bool isDoing;

    public int CurrentAnimOrder => currentAnimOrder;

    public void SetDefault()
    {
        ResetPos();
        OnComplete = null;
    }

    public void ResetPos()
    {
        obj.AnchoredPosition = (0, Top);
        body.Fill = 1;
        currentAnimOrder = 0;
    }

    public void PlayAnim()
    {
        if (isDoing) return;
        if (++currentAnimOrder > numberAnim) return;
        isDoing = true;
        KillTween();
        // The cast avoids whole-number division. Both targets come from this share, not from where
        // the nail stands: blow 2 of 4 gives 0.5, so height 87.5 and fill 0.675, and the last blow
        // gives 0 and 0.35.
        var driven = (float)currentAnimOrder / numberAnim;
        var tweens = TweenManagerHM.Instance;
        tweens.TweenMoveAnchorTimeY(obj, (1 - driven) * Top, time);
        tweens.TweenFillImageTime(body, 1 - (1 - ShaftLeft) * driven, time).OnComplete(() =>
        {
            isDoing = false;
            if (currentAnimOrder == numberAnim) OnComplete?.Invoke();
        });
    }

    public void KillTween()
    {
        Tweens.Kill(obj);
        Tweens.Kill(body);
    }

    protected override void OnDestroy() => KillTween();
}
