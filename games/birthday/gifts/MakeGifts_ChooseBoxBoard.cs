/*
 * Slides the strip of gift boxes in and out at a fixed speed, setting it up afresh on each show.
 */
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The endless strip of the seven gift boxes.</summary>
public sealed class MakeGifts_ChooseBoxBoard : Component
{
    // World units a second.
    const float Speed = 10;

    public required ScrollInfinityBase scroll;
    public required Node showPos, hidePos;

    public ScrollInfinityBase Scroll => scroll;

    public void ShowBoxesBoard()
    {
        Node.Active = true;
        scroll.Setup(MakeGifts_Manager.Boxes, this);
        TweenManager.Instance.TweenMoveVelocity(Node, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The callback runs when the slide out ends. The strip's item passes
    /// MakeGifts_SortGifts.SetupBox here, so the basket starts to leave after the strip has gone.
    /// </summary>
    public void HideBoxesBoard(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(Node, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(onComplete);

    protected override void OnCreate() => Node.Position = hidePos.Position;
}
