/*
 * Holds what the sorting stage needs of a table toy: its picture, drag handle, order and the jump
 * back after a missed drop.
 */
using YOQ.ActionLib;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>A chosen toy on the table, to be dragged into the box.</summary>
public sealed class MakeGifts_GiftObject2 : Component
{
    // Seconds.
    const float JumpBack = 0.25f;
    const float JumpPower = 10;

    public required Image image;
    public required DragObject dragObj;
    public required int order;

    public Node RectTrans => Node;

    public bool Interactable { set => image.Touchable = value; }

    public void BackToDefaultPos(Action? onComplete)
    {
        Interactable = false;
        // Local zero is the toy's place on the table, because MakeGifts_SortGifts makes that place
        // its parent before the drag is set up.
        TweenManager.Instance.TweenJumpTime(Node, Vec3.Zero, JumpPower, 1, JumpBack, isLocal: true).OnComplete(() =>
        {
            Interactable = true;
            onComplete?.Invoke();
        });
    }
}
