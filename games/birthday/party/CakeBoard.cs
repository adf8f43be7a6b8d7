/*
 * Runs the strip of cupcakes: Init slides it in and fills it, and a CakeItem let go after a drag
 * arrives in ActionOnPointerUpAfterDrag. There the TableController tells whether it lies in the
 * plate; a hit sets a cake of that kind, a miss shakes the item and makes it jump back. Every path
 * ends with Continue and then SetDefaultTrans, which clears the item's turn and scale.
 */
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>The endless strip of cupcakes along the bottom.</summary>
public sealed class CakeBoard : Component
{
    /// <summary>
    /// CakeItem takes its kind as order % Cakes, so the eight items show each cake twice: items 1
    /// and 5 are both kind 1.
    /// </summary>
    public const int Items = 8, Cakes = 4;

    // Seconds.
    const float Slide = 0.5f;
    const float HopBack = 0.5f;

    const float HopPower = 4;

    public required ScrollInfinityBase scrollBoard;
    public required Node showPos, hidePos;

    public void Init()
    {
        // The cheer waits for the cupcake voice to finish, and that voice waits for the slide.
        Show(() => Manager.Instance!.PlayVoice_CupCake(() => AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.Wow_G)));
        scrollBoard.Setup(Items, this);
    }

    public void Show(Action? onComplete) =>
        TweenManager.Instance.TweenMoveTime(Node, showPos.Position, Slide, isLocal: false).OnComplete(onComplete);

    public void Hide(Action? onComplete)
    {
        scrollBoard.BlockInput(true);
        scrollBoard.StopAutoMove();
        TweenManager.Instance.TweenMoveTime(Node, hidePos.Position, Slide, isLocal: false).OnComplete(onComplete);
    }

    public void ActionOnPointerUpAfterDrag(CakeItem item)
    {
        var table = PartyManager.Instance!.TableControllerIns;
        if (table.currentSlot >= Cakes)
        {
            // The plate is full and the strip is leaving: the cupcake only goes back.
            item.Continue();
            item.SetDefaultTrans();
            return;
        }
        if (table.IsDragInPlate(item.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            // Index is the kind from 0 to 3, not the place in the strip: item 6 gives 2.
            table.SetCake(item.Index);
            item.Continue();
            item.SetDefaultTrans();
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        TweenManager.Instance.ShakeFail(item.Node).OnComplete(() =>
            TweenManager.Instance.TweenJumpTime(item.Node, item.StartDragPos, HopPower, 1, HopBack, isLocal: false).OnComplete(() =>
            {
                item.Continue();
                item.SetDefaultTrans();
            }));
    }

    protected override void OnCreate() => Node.Position = hidePos.Position;
}
