/*
 * Holds one slot per pair, with the sticker as the slot's first child, and serves two stages. The
 * pairs game fills the slots through GetPos and GetItem, then runs AnimScaleAllItem and ScaleBox
 * as its closing show. After InitDrag the stickers can be dragged, and a release asks the colour
 * card whether the sticker landed on its place: a hit hides it and reports its order, a miss
 * swings it and sends it home.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCards;

/// <summary>The tray of found stickers. Later each sticker is dragged out of it onto its place on the card.</summary>
public sealed class ItemsBox : Component
{
    // Seconds.
    const float PulseGap = 0.4f;
    const float Pulse = 0.25f;
    const float AllPulsed = 1.5f;
    const float Grow = 0.75f;
    const float Swing = 0.1f;
    const float Back = 0.35f;

    const float PulseScale = 1.5f;
    const float SwingDegrees = 15;

    // World units a second.
    const float HideSpeed = 20;

    public required Node successItemTrans, boxTrans, showPos, hidePos;

    public Node SuccessItemTrans => successItemTrans;

    /// <summary>
    /// The order must be 0 to Pairs - 1, because it indexes the slots directly.
    /// </summary>
    public Node GetItem(int order) => successItemTrans.Children[order].Children[0];
    public Node GetPos(int order) => successItemTrans.Children[order];

    public void ShowBox() => boxTrans.Position = showPos.Position;

    public void Hide(Action onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(boxTrans, hidePos.Position, HideSpeed, isLocal: false).OnComplete(onComplete);

    public void AnimScaleAllItem(Action onComplete)
    {
        for (var i = 0; i < FindObjs.Pairs; i++)
        {
            var slot = GetPos(i);
            // Pulses start at 0, 0.4 and 0.8 s and last 2 * 0.25 s, so the last ends at 1.3 s,
            // before onComplete runs at 1.5 s.
            After(PulseGap * i, () => new Sequence(slot)
                .Append(TweenManager.Instance.TweenScale(slot, PulseScale, Pulse))
                .Append(TweenManager.Instance.TweenScale(slot, 1, Pulse)));
        }
        // An existing Sorting is reused, so a repeat call does not attach a second one.
        var sorting = boxTrans.Look<Sorting>() ?? boxTrans.Attach(new Sorting());
        (sorting.Layer, sorting.Order) = (Layer.Scene, 1);
        ParticleCustomManager.Instance.StarBling3.PlayOn(GetPos(2));
        After(AllPulsed, onComplete);
    }

    public void ScaleBox(Action onComplete) => TweenManager.Instance.TweenScale(boxTrans, 1, Grow).OnComplete(onComplete);

    public void InitDrag()
    {
        for (var i = 0; i < FindObjs.Pairs; i++)
        {
            // The handlers capture this copy of the index. Capturing i itself would leave them all
            // with its final value, 3.
            var (order, item) = (i, GetItem(i));
            var drag = item.Get<DragObject>();
            drag.Init();
            Master.AddEventTriggerListener(drag.EventTrigger, PointerKind.Down, Callback_OnPointerDown);
            Master.AddEventTriggerListener(drag.EventTrigger, PointerKind.Up, _ => Callback_OnPointerUp(order, item));
        }
    }

    public void Callback_OnPointerDown(PointerEvent data)
    {
        TutorialManager.Instance.Stop();
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }

    public void Callback_OnPointerUp(int order, Node trans)
    {
        var picture = trans.Children[0].Get<Image>();
        // Touch goes off before the check, so a sticker on its way home cannot be grabbed. After a
        // miss the last step turns it on again; after a hit it stays off.
        picture.Touchable = false;
        var card = DecorCard.Instance!.colorCard;
        if (card.CheckDrag(order, trans))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            trans.Active = false;
            card.SetSuccess(order);
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        // The middle swing covers 30 degrees against 15 for the others, hence its double time. The
        // whole return takes 0.1 + 0.2 + 0.1 + 0.35 = 0.75 s and ends at the parent's origin.
        new Sequence(trans)
            .Append(TweenManager.Instance.TweenRotate(trans, (0, 0, SwingDegrees), Swing, RotateMode.Shortest, isLocal: true))
            .Append(TweenManager.Instance.TweenRotate(trans, (0, 0, -SwingDegrees), 2 * Swing, RotateMode.Shortest, isLocal: true))
            .Append(TweenManager.Instance.TweenRotate(trans, Vec3.Zero, Swing, RotateMode.Shortest, isLocal: true))
            .Append(TweenManager.Instance.TweenMoveTime(trans, Vec3.Zero, Back, isLocal: true))
            .Call(() =>
            {
                card.StartDragTut();
                picture.Touchable = true;
            });
    }
}
