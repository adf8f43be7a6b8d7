/*
 * Connects a strip item to the envelope stage. Pulling it out enlarges it and asks PrepareEnvelope
 * for a preview, and letting go hands it over for judging; the stage then calls Continue and
 * SetDefaultTrans when it is done with it. A tap without a drag only resets the item.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>A stamp in the strip. It stays out when let go, until the envelope stage puts it back.</summary>
public sealed class StampOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.15f;

    const float PulledScale = 2;

    public required Image bodyImage;

    bool isDragOut;
    int index;

    public int Index => index;

    static PrepareEnvelope Stage => PrepareEnvelope.Instance!;

    public void SetDefaultTrans()
    {
        Tweens.Kill(Node);
        (Node.LocalAngles, Node.LocalScale) = (Vec3.Zero, Vec3.One);
    }

    protected override void Setup(int order)
    {
        // This keeps the released stamp out of the strip, so that the stage can animate it from
        // where it was dropped.
        ReturnAfterUnselect = false;
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ => StripPress.Feedback(this));
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (!isDragOut)
            {
                SetDefaultTrans();
                return;
            }
            isDragOut = false;
            Tweens.Kill(Node);
            // Only the angles are reset here. The scale stays as pulled, because the stage's press
            // starts from it.
            Node.LocalAngles = Vec3.Zero;
            Stage.ActionOnPointerUpAfterDrag(this);
        });
        // With three stamps, the item of order 4 shows stamp 4 % 3 = 1.
        index = order % PrepareEnvelope.Stamps;
        bodyImage.Picture = DecorCard.Instance!.StampObjs[index];
        bodyImage.SetNativeSize();
    }

    protected override void OnStartDragOut()
    {
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.TweenScale(Node, PulledScale, Swell).Eased(Ease.OutBack);
        Stage.ActionOnItemStartDragOut(this);
        isDragOut = true;
    }
}
