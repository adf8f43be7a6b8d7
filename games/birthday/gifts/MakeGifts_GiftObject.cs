/*
 * Runs one shelf toy from its entrance to its place on the tray. ShowUp comes first, as it finds
 * the node, image and home position that SetupDrag and the release code use. On release the choice
 * stage checks the toy's order against its position: a fit leaves the toy chosen and untouchable,
 * a miss shakes it and sends it home. Both outcomes start the stage's hint again.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>A toy on the closet's shelf, to be dragged onto its silhouette on the tray.</summary>
public sealed class MakeGifts_GiftObject : Component
{
    // Seconds.
    const float Growth = 0.25f;
    const float JumpBack = 0.2f;
    const float JumpPower = 30;

    /// <summary>
    /// Sorting orders: a toy is raised while held and lowered once it is placed or back home.
    /// </summary>
    public const int Above = 3, Resting = 2;

    public required int order;
    public required DragObject dragObject;
    public required Sorting canvas;

    public Image image = null!;
    public Node rectTrans = null!;
    public Vec2 startAnchorPos;

    bool isDrag, isChosen;

    public bool IsChosen => isChosen;

    public void ShowUp(Action onComplete)
    {
        rectTrans = dragObject.EventTrigger.Node;
        image = rectTrans.Get<Image>();
        // Touch stays off until SetupDrag, so the toy can't be grabbed while it grows.
        image.Touchable = false;
        // Home for a failed drop, so it has to be read before any drag moves the node.
        startAnchorPos = rectTrans.AnchoredPosition;
        TweenManager.Instance.TweenScale(rectTrans, 0, 1, Growth).Eased(Ease.OutBack).OnComplete(onComplete);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
    }

    public void SetupDrag()
    {
        dragObject.Init();
        Master.AddEventTriggerListener(dragObject.EventTrigger, PointerKind.Down, Pressed);
        // Pressed clears isDrag and this sets it, which lets Released tell a drag from a plain
        // tap.
        Master.AddEventTriggerListener(dragObject.EventTrigger, PointerKind.BeginDrag, _ => isDrag = true);
        Master.AddEventTriggerListener(dragObject.EventTrigger, PointerKind.Up, Released);
        image.Touchable = true;
        isChosen = false;
    }

    void Pressed(PointerEvent _)
    {
        (canvas.Order, isDrag) = (Above, false);
        TutorialManager.Instance.Stop();
    }

    void Released(PointerEvent _)
    {
        if (!isDrag)
        {
            // A tap is not judged as a drop; it just undoes the raised order.
            canvas.Order = Resting;
            return;
        }
        // Touch goes off before the check, so the toy can't be caught during the shake and jump.
        // It comes back on when a missed toy lands, and stays off after a fit.
        image.Touchable = false;
        var stage = MakeGifts_ChoiceGifts.Instance!;
        var fits = stage.CheckPos(order);
        AudioGlobal.Instance.PlayActionSound(fits ? AudioGlobal.ActionOp.Complete : AudioGlobal.ActionOp.Wrong);
        if (fits)
        {
            (isChosen, canvas.Order) = (true, Resting);
            stage.SetSuccess(order);
            stage.StartTut();
            return;
        }
        TweenManager.Instance.ShakeFail(rectTrans).OnComplete(() =>
            TweenManager.Instance.TweenJumpTime(rectTrans, new Vec3(startAnchorPos.X, startAnchorPos.Y, 0), JumpPower, 1, JumpBack,
                isLocal: true)
                .OnComplete(() =>
                {
                    (canvas.Order, image.Touchable) = (Resting, true);
                    stage.StartTut();
                }));
    }
}
