/*
 * Runs the strip of flags: Init slides it in and fills it, and a DecorItem let go after a drag
 * arrives in ActionOnPointerUpAfterDrag. LineBoard looks for the place under it; a hit shows the
 * flag on the line, a miss shakes the item and makes it jump back. Both ways renew the hint and
 * then release the item.
 */
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>The endless strip of flags along the bottom.</summary>
public sealed class ObjBoard : Component
{
    // Seconds.
    const float Slide = 0.5f;
    const float HopBack = 0.5f;

    const float HopPower = 4;

    public required ScrollInfinityBase scrollBoard;
    public required Node showPos, hidePos;

    public ScrollInfinityBase ScrollBoard => scrollBoard;

    public void Init()
    {
        Show(null);
        scrollBoard.Setup(DecorRoomManager.Flags, this);
    }

    public void Show(Action? onComplete) =>
        TweenManager.Instance.TweenMoveTime(Node, showPos.Position, Slide, isLocal: false).OnComplete(onComplete);

    public void Hide(Action? onComplete)
    {
        scrollBoard.BlockInput(true);
        scrollBoard.StopAutoMove();
        TweenManager.Instance.TweenMoveTime(Node, hidePos.Position, Slide, isLocal: false).OnComplete(onComplete);
    }

    public void ActionOnPointerUpAfterDrag(DecorItem item)
    {
        var stage = DecorRoomManager.Instance!;
        // Gives -1 while the board is first sliding in, because LineBoard has no rectangles to
        // test until then.
        var slot = stage.LineBoardIns.FindSlot(item.Node);
        AudioGlobal.Instance.PlayActionSound(slot >= 0 ? AudioGlobal.ActionOp.Correct : AudioGlobal.ActionOp.Wrong);
        if (slot >= 0)
        {
            // A drop on a place that is already filled just changes its flag.
            stage.LineBoardIns.ShowSlot(slot, item.Index);
            // Has to follow ShowSlot, which marks the place as filled; otherwise the hint would
            // point at the place just used.
            stage.StartTut();
            item.Continue();
            item.SetDefaultTrans();
            return;
        }
        TweenManager.Instance.ShakeFail(item.Node).OnComplete(() =>
            TweenManager.Instance.TweenJumpTime(item.Node, item.StartDragPos, HopPower, 1, HopBack, isLocal: false).OnComplete(() =>
            {
                stage.StartTut();
                item.Continue();
                item.SetDefaultTrans();
            }));
    }

    protected override void OnCreate() => Node.Position = hidePos.Position;
}
