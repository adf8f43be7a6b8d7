using Korvane.Handmade1;
using Korvane.Handmade1.Level4;

namespace Bramli.Tests.Handmade;

/// <summary>
/// Builds the egg house as a child would: fits the four pieces of shell, pours the water into the cement and stirs it,
/// plasters three patches, paints the egg with the gun, sticks a few stickers, chooses three doors and a stand. It acts
/// on what it sees, so it can take over at any time.
/// </summary>
public sealed class EggHousePlayer(Child child) : IHousePlayer
{
    // Seconds of stirring in one go, a little over what the mixing needs; stickers before Next.
    const float StirSeconds = 4;
    const int Stickers = 3;

    readonly Hands hands = new(child);
    readonly PaintGunHands gun = new(child);
    bool chosen;

    static Lv4_Gameplay? Steps => GameplayManager.Instance?.currentLevelManager?.gameplayObj as Lv4_Gameplay;

    public bool IsDone => Steps is null || GameplayManager.Instance!.captureObj.Active;

    public void Finish() => child.Repeat(Act, () => IsDone, within: 500, what: "the egg house to be built");

    /// <summary>Makes one sensible move, or lets a moment pass.</summary>
    public void Act()
    {
        if (Steps is not { } steps || IsDone) return;
        var (pieces, cement, stickers) = (steps.session0, steps.session1, steps.session3);
        var piece = pieces.pieceImage[1].Node;
        if (chosen && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
        {
            child.Tap(GameplayManager.Instance.nextBtn.Node);
            chosen = false;
        }
        else if (pieces.session0.ActiveInTree && pieces.currentStep < Lv4_Session0.Pieces && pieces.dragManager is { isLock: false }
                 && !Tweens.IsTweening(pieces.pieceTrans) && Child.CanTouch(piece))
            hands.Carry(piece, pieces.pieceInEggTrans.Children[pieces.currentStep]);
        else if (cement.waterBucketTouchable && Child.CanTouch(cement.m_waterBucketTrigger.Node))
            hands.Carry(cement.m_waterBucketObjTrans, cement.m_cementBucketDetectArea);
        else if (cement.frameBg.ActiveInTree && cement.m_shovelTrans.Node.ActiveInTree && !cement.m_shovelTrans.isDone
                 && Child.CanTouch(cement.m_shovelTrans.trigger.Node))
            Stir(cement);
        else if (cement.w_currentShovelState == Lv4_Session1.ShovelState.Down && Child.CanTouch(cement.w_shovelTrigger.Node))
            child.Tap(cement.w_shovelTrigger.Node);
        else if (cement.w_currentShovelState == Lv4_Session1.ShovelState.Drag && Child.CanTouch(cement.w_shovelTrigger.Node)
                 && cement.scratchManager[cement.w_currentOrder] is { InputEnabled: true } card)
            hands.Rub(cement.w_shovelTrigger.Node, cement.w_cementOnShovel, card);
        else if (steps.session2.session.ActiveInTree && gun.Act(steps.session2)) { }
        else if (Open(stickers.stickerList) && stickers.dragTo is { isLock: false } && hands.Option(stickers.stickerObjs) is { } sticker)
        {
            if (Lv4_Session3.MostStickers - stickers.stickerNumber >= Stickers && Child.CanTouch(GameplayManager.Instance!.nextBtn.Node))
                chosen = true;
            else Stick(sticker, stickers);
        }
        else if (Choosing(steps) is var (options, target) && hands.Option(options) is { } option)
        {
            hands.Place(option, target);
            chosen = true;
        }
        else child.Frames(1);
    }

    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    static (EventTrigger[] Options, Node Target)? Choosing(Lv4_Gameplay steps)
    {
        foreach (var door in (Lv4_DoorStep[])[steps.session4, steps.session5, steps.session6])
            if (Open(door.styleHouseList)) return (door.styleHouseObjs, door.houseDashedLine.Node);
        return Open(steps.session7.styleBottomList) ? (steps.session7.styleBottomObjs, steps.session7.bottomDashedLine) : null;
    }

    // Each sticker a little way from the last, so that they do not all pile up in the middle.
    void Stick(EventTrigger sticker, Lv4_Session3 step)
    {
        var placed = Lv4_Session3.MostStickers - step.stickerNumber;
        var area = step.stickerDetectTrans;
        var spot = Child.Where(area) + Vec2.FromAngle(placed * 130) * 90;
        child.Press(sticker.Node);
        child.MoveTo(spot);
        child.Release();
        child.Frames(2);
    }

    void Stir(Lv4_Session1 step)
    {
        child.Press(step.m_shovelTrans.trigger.Node);
        child.MoveTo(child.Finger + (40, 0));
        child.Wiggle(StirSeconds, reach: 30);
        child.Release();
    }
}
