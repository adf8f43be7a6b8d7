/*
 * Turns touches on one bow of the strip into calls on the lid's TieBox. Setup gives the item its
 * picture and its two pointer listeners; when the finger pulls the bow out of the strip,
 * OnStartDragOut reports it and sets a flag. Lifting the finger reports a drop just when that flag
 * is set, so a plain tap shakes the bow and leaves the lid alone.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>A bow in the strip: pulled out, it previews on the lid; dropped there, it is the gift's bow.</summary>
public sealed class MakeGifts_BowTieOp : ScrollItemBase
{
    // Seconds.
    const float Swell = 0.15f;

    const float PulledScale = 1.2f;
    const float RestScale = 0.9f;

    public required Image bodyImage;

    bool isDragOut;
    int index;

    public int Index => index;

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Node.LookUp<ScrollInfinityBase>()!.Velocity = 1;
            TutorialManager.Instance.Stop();
            Tweens.Kill(Node);
            TweenManager.Instance.ShakeFail(Node);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ =>
        {
            if (isDragOut)
            {
                isDragOut = false;
                MakeGifts_DecorateLidBox.Instance!.TieBox.ActionOnPointerUpAfterDrag(this);
            }
            // The shake or the swell may still be running when the finger lifts. Killing it would
            // leave the bow tilted or enlarged, so turn and scale are put back by hand.
            Tweens.Kill(Node);
            (Node.LocalAngles, Node.LocalScale) = (Vec3.Zero, Vec3.All(RestScale));
        });
        // Orders past the last bow wrap round: an order equal to Bows shows bow 0 again.
        index = order % MakeGifts_Manager.Bows;
        bodyImage.Picture = GameSources.Instance.BowTies[index];
        bodyImage.SetNativeSize();
        bodyImage.Node.LocalScale = Vec3.All(RestScale);
    }

    protected override void OnStartDragOut()
    {
        // Ends the shake begun on touch, which would otherwise go on beside the swell.
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.TweenScale(Node, PulledScale, Swell).Eased(Ease.OutBack);
        MakeGifts_DecorateLidBox.Instance!.TieBox.ActionOnItemStartDragOut(this);
        isDragOut = true;
    }
}
