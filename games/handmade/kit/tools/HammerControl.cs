/*
 * Swings a hammer a set number of times, one stroke for each accepted PlayAnim call; a call while
 * a stroke runs, or once numberAnim is used up, moves nothing. SetDefault clears OnComplete but
 * not OnDown, so OnComplete has to be assigned after it.
 */
namespace Korvane.Handmade1;

/// <summary>A hammer: each stroke swings down, springs back and lowers the hammer a little, as the nail goes in.</summary>
public sealed class HammerControl : Component
{
    const float RestDegrees = 45, HitDegrees = -40;
    const float Lowering = 50;

    public Action? OnComplete, OnDown;

    public required Node rectTrans;
    public required Node obj;
    public required int numberAnim;
    public float time1 = 0.12f, time2 = 0.22f;
    public float velocity = 100;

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
        obj.LocalAngles = (0, 0, RestDegrees);
        currentAnimOrder = 0;
    }

    public void MoveTo(Vec3 pos, Action? onDone = null) =>
        TweenManagerHM.Instance.TweenMoveVelocity(Node, (pos.X, pos.Y, 0), 2 * velocity, isLocal: false).OnComplete(onDone);

    public void PlayAnim()
    {
        if (isDoing) return;
        if (++currentAnimOrder > numberAnim) return;
        isDoing = true;
        KillTween();
        var tweens = TweenManagerHM.Instance;
        tweens.TweenRotate(obj, (0, 0, RestDegrees), (0, 0, HitDegrees), time1).OnComplete(() =>
        {
            tweens.TweenRotate(obj, (0, 0, RestDegrees), time2).Eased(Ease.InOutBack);
            // Runs beside the swing back and starts from the present height, so three strokes
            // lower rectTrans by 150.
            tweens.TweenMoveAnchorTimeY(rectTrans, rectTrans.AnchoredPosition.Y - Lowering, time2).OnComplete(() =>
            {
                isDoing = false;
                // Comes once the spring back is over, 0.34 seconds into the stroke at the default
                // times, and before OnComplete: NailLoop plays the current nail on OnDown and
                // steps to the next one on OnComplete.
                OnDown?.Invoke();
                if (currentAnimOrder == numberAnim) OnComplete?.Invoke();
            });
        });
    }

    public void KillTween()
    {
        Tweens.Kill(rectTrans);
        Tweens.Kill(obj);
    }

    protected override void OnDestroy() => KillTween();
}
