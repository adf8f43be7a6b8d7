/*
 * Slides the bow strip from hidePos to showPos and back again, setting the strip up afresh on each
 * show. The drag hint waits for the slide in to finish, because it points from where the board
 * stands at that moment.
 */
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The endless upright strip of the seven bows.</summary>
public sealed class MakeGifts_ChooseBowTieBoard : Component
{
    // World units a second.
    const float Speed = 10;

    public required ScrollInfinityBase scroll;
    public required Node showPos, hidePos;

    public ScrollInfinityBase Scroll => scroll;

    public void ShowBoard()
    {
        Node.Active = true;
        scroll.Setup(MakeGifts_Manager.Bows, this);
        TweenManager.Instance.TweenMoveVelocity(Node, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(MakeGifts_DecorateLidBox.Instance!.ChooseBowTieTut);
    }

    public void HideBoard(Action? onComplete)
    {
        // Input and self-scrolling stop first, so the strip is still and deaf while it slides out.
        scroll.BlockInput(true);
        scroll.StopAutoMove();
        TweenManager.Instance.TweenMoveVelocity(Node, hidePos.Position, Speed, isLocal: false).Eased(Ease.InBack).OnComplete(onComplete);
    }

    protected override void OnCreate() => Node.Position = hidePos.Position;
}
