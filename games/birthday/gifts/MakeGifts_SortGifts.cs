/*
 * Runs the middle of the gift scene as a chain of callbacks. Init loads the basket, and Setup
 * brings it in and hops the toys to the table; the last landing opens the box strip. The strip's
 * choice calls SetupBox, which swaps the basket for the box and starts the hint. Each toy dropped
 * in the box is ticked off in isDone, and the last one moves the box aside and starts the paper
 * puffer.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The toys come out of the basket onto the table, a box is chosen, and the child fills it with them.</summary>
public sealed class MakeGifts_SortGifts : Component
{
    public const int Gifts = 5;

    // Seconds.
    const float Hop = 0.5f;
    const float HopGap = 0.5f;
    const float ToAside = 1;

    const float HopPower = 2;

    public required Node objs, giftPos;
    public required MakeGifts_GiftObject2[] giftObjs;
    public required MakeGifts_ChooseBoxBoard chooseBox;
    public required MakeGifts_BasketManager basket;
    public required MakeGifts_BoxManager box;
    public required MakeGifts_PuffPaper puffPaper;

    /// <summary>
    /// Written by gift.order but read by StartTut as an index into giftObjs, so each toy's order
    /// must equal its index there.
    /// </summary>
    public bool[] isDone = new bool[Gifts];

    public static MakeGifts_SortGifts? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeGifts_SortGifts> instance = new();

    public MakeGifts_ChooseBoxBoard ChooseBox => chooseBox;
    public MakeGifts_BasketManager Basket => basket;
    public MakeGifts_BoxManager Box => box;
    public MakeGifts_PuffPaper PuffPaper => puffPaper;
    public bool IsAllComplete => Array.TrueForAll(isDone, done => done);

    /// <summary>At the flash's full white: the chosen toys lie in the parked basket, the box waits off screen.</summary>
    public void Init()
    {
        objs.Active = true;
        for (var i = 0; i < Gifts; i++) basket.SetGiftInBasket(giftObjs[i], i);
        basket.Init();
        box.Init();
    }

    public void Setup() => basket.Show(() =>
    {
        for (var i = 0; i < Gifts; i++)
        {
            // Fresh locals for each turn of the loop. The callbacks run after the loop has ended,
            // when i itself would already be 5.
            var (gift, place, last) = (giftObjs[i], giftPos.Children[i], i == Gifts - 1);
            // The new parent makes the place the toy's local zero, which BackToDefaultPos relies
            // on.
            gift.Node.SetParent(place);
            // Hops start 0.5 s apart and last 0.5 s, so toy 0 leaves at 0 s and toy 4 leaves at 2
            // s and lands at 2.5 s.
            TweenManager.Instance.TweenJumpTime(gift.Node, place.Position, HopPower, 1, Hop, isLocal: false).Delayed(i * HopGap)
                .OnComplete(() =>
                {
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
                    SetupGifts(gift);
                    if (!last) return;
                    chooseBox.ShowBoxesBoard();
                    MakeGifts_Manager.Instance!.PlayChooseWrappingPaperVoice();
                });
            // Same delay and length as the hop, so the toy comes upright as it lands.
            TweenManager.Instance.TweenRotate(gift.Node, Vec3.Zero, Hop).Delayed(i * HopGap);
        }
    });

    /// <summary>
    /// The box enters after the basket has gone, and the hint waits for the box because it points
    /// at the box's position.
    /// </summary>
    public void SetupBox() => basket.Hide(() => box.Show(() =>
    {
        StartTut();
        MakeGifts_Manager.Instance!.PlayFillGiftBoxVoice();
    }));

    public void SetupGifts(MakeGifts_GiftObject2 gift)
    {
        gift.dragObj.Init();
        gift.Interactable = true;
        Master.AddEventTriggerListener(gift.dragObj.EventTrigger, PointerKind.Down, _ => Callback_OnPointerDown(gift));
        Master.AddEventTriggerListener(gift.dragObj.EventTrigger, PointerKind.Up, _ => Callback_OnPointerUp(gift));
    }

    public void Callback_OnPointerDown(MakeGifts_GiftObject2 gift)
    {
        box.ShowOutline(true);
        TutorialManager.Instance.Stop();
    }

    public void Callback_OnPointerUp(MakeGifts_GiftObject2 gift)
    {
        box.ShowOutline(false);
        if (!box.IsGiftIn(gift))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            // The hint returns after the shake and the jump home, so it starts from the toy's
            // resting place.
            TweenManager.Instance.ShakeFail(gift.Node).OnComplete(() => gift.BackToDefaultPos(StartTut));
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        // A toy in the box must not be picked up again, so its touch goes off before the move into
        // the box.
        gift.Interactable = false;
        box.SetGiftInBox(gift, () =>
        {
            // Ticked when the box has finished taking the toy, so the hint and the completion
            // check count settled toys.
            isDone[gift.order] = true;
            if (!IsAllComplete)
            {
                StartTut();
                return;
            }
            TutorialManager.Instance.Stop();
            AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
            After(ToAside, () => box.MoveToPos2(animated: true, puffPaper.Init));
        });
    }

    public void StartTut()
    {
        // The first toy still outside gets the hint: with toys 0 and 2 done, that is toy 1.
        // IndexOf gives -1 when none is left, and no hint starts.
        var first = Array.IndexOf(isDone, false);
        if (first >= 0) TutorialManager.Instance.StartPointer(giftObjs[first].Node.Position, box.Node.Position, Gesture.Hold);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
    }
}
