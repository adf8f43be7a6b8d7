/*
 * Runs the stage where the child matches toys from the closet with silhouettes on a tray. Init
 * starts a chain in which each step begins from the callback of the one before: the toys pop up,
 * the tray slides in, and dragging is set up. CheckPos tests a toy against its own slot and
 * SetSuccess settles it there; when the last slot is complete, a cheer leads to MoveGiftToBasket,
 * and Finish hands over to MakeGifts_SortGifts behind a flash. The arrays are indexed by a toy's
 * kind, not by where it stands.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Effect;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The closet: eight toys pop up, five fit the tray's silhouettes; the chosen five jump into the basket.</summary>
public sealed class MakeGifts_ChoiceGifts : Component
{
    public const int Shelves = 8, Slots = 5;

    // Seconds.
    const float PopGap = 0.25f;
    const float SettleScale = 0.2f;
    const float SettleBack = 0.1f;
    const float BasketHop = 0.75f;
    const float BasketGap = 0.5f;
    const float ToFlash = 2;
    const float Flash = 1;

    const float SwellScale = 1.2f;
    const float BasketJumpPower = 7;

    // World units a second.
    const float Speed = 20;
    const float IntoSlotSpeed = 10;

    public required Node objs, closetTrans, hidePosCloset, showPosCloset;
    public required Node storageTrayTrans, donePosStorage, hidePosStorage, showPosStorage;
    public required MakeGifts_Basket basketTrans;
    public required Node hidePosbasket, showPosbasket;
    public required Particles completeEff;
    public required Template<MakeGifts_GiftObject>[] giftTemplates;
    public required Template<MakeGifts_SlotGift>[] slotGiftTemplates;

    /// <summary>
    /// Entries stay null until the tray has come to rest, and CheckPos treats a null as a miss.
    /// </summary>
    public RectDetection?[] detectSlot = [];
    public MakeGifts_GiftObject?[] gifts = [];
    public MakeGifts_SlotGift?[] slotGifts = [];

    public static MakeGifts_ChoiceGifts? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeGifts_ChoiceGifts> instance = new();

    public void Init()
    {
        objs.Active = true;
        // The toys get their drag last, when the slots exist and can be tested. By then the gifts
        // array has to be full, since the loop takes no null.
        SpawnGiftOnCloset(() => ShowStorageTray(() =>
        {
            foreach (var gift in gifts) gift!.SetupDrag();
        }));
        MakeGifts_Manager.Instance!.PlayChooseGiftsVoice();
    }

    public void SpawnGiftOnCloset(Action onComplete)
    {
        // The stage relies on drawing each of the eight kinds once; a repeat would overwrite an
        // entry in gifts and leave another one null.
        var kinds = new RandomNoRepeat<int>([.. Enumerable.Range(0, Shelves)]);
        for (var place = 0; place < Shelves; place++)
        {
            var shelf = closetTrans.Children[place];
            // The callbacks run after the loop has moved on, and they would share its one counter.
            // These locals belong to a single turn, so each callback keeps its own shelf and flag.
            var last = place == Shelves - 1;
            // The toys start 0.25 seconds apart, so the eighth starts at 7 * 0.25 = 1.75. It alone
            // carries onComplete, and the tray waits for it to show.
            After(place * PopGap, () =>
            {
                var kind = kinds.Random();
                gifts[kind] = giftTemplates[kind].Instantiate(shelf);
                gifts[kind]!.ShowUp(last ? onComplete : () => { });
            });
        }
    }

    public void ShowStorageTray(Action onComplete)
    {
        var kinds = new RandomNoRepeat<int>([.. Enumerable.Range(0, Slots)]);
        for (var i = 0; i < Slots; i++)
        {
            // The draw shuffles where a silhouette stands in the tray, while its index in
            // slotGifts stays its kind. If kind 3 is drawn first, it takes the top cell but is
            // still slotGifts[3].
            var kind = kinds.Random();
            slotGifts[kind] = slotGiftTemplates[kind].Instantiate(storageTrayTrans.Find("Slots")!);
            slotGifts[kind]!.Init();
        }
        TweenManager.Instance.TweenMoveVelocity(storageTrayTrans, showPosStorage.Position, Speed, isLocal: false).OnComplete(() =>
        {
            // Detection is asked for after the tray has stopped, since the slots travel with it.
            for (var kind = 0; kind < Slots; kind++) detectSlot[kind] = slotGifts[kind]!.Detection();
            StartTut();
            onComplete();
        });
    }

    /// <summary>Only the first five kinds have a slot, each its own.</summary>
    public bool CheckPos(int order) => order < Slots && detectSlot[order] is { } slot && slot.CheckIn(gifts[order]!.rectTrans);

    public void SetSuccess(int order)
    {
        // Call this only for a kind below Slots whose toy and slot have been made, as CheckPos
        // confirms.
        var (gift, slot) = (gifts[order]!, slotGifts[order]!);
        gift.rectTrans.SetParent(slot.Node);
        TweenManager.Instance.TweenMoveVelocity(gift.rectTrans, slot.Node.Position, IntoSlotSpeed, isLocal: false);
        // Runs beside the move and not after it: 0.2 + 0.1 = 0.3 seconds after the drop the slot
        // counts as complete, however far the toy had to go.
        new Sequence(gift.rectTrans)
            .Append(TweenManager.Instance.TweenScale(gift.rectTrans, SwellScale, SettleScale))
            .Append(TweenManager.Instance.TweenScale(gift.rectTrans, 1, SettleBack))
            .Call(() =>
            {
                ParticleCustomManager.Instance.HeartExplode.PlayOn(gift.rectTrans);
                slot.Hide();
                // Set before the check, so that the last toy counts itself; the other way round,
                // the stage would never go on.
                slot.IsComplete = true;
                if (CheckAllComplete()) AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice(onDone: MoveGiftToBasket);
            });
    }

    /// <summary>
    /// A null entry counts as not complete. The array is as long as slotGiftTemplates while the
    /// tray fills Slots entries, so there must be exactly five templates.
    /// </summary>
    public bool CheckAllComplete() => Array.TrueForAll(slotGifts, slot => slot is { IsComplete: true });

    public void MoveGiftToBasket()
    {
        TweenManager.Instance.TweenMoveVelocity(closetTrans, hidePosCloset.Position, Speed, isLocal: false);
        // The basket waits for the tray to be away. The closet leaves at the same time, but
        // nothing waits for it.
        TweenManager.Instance.TweenMoveVelocity(storageTrayTrans, donePosStorage.Position, Speed, isLocal: false).OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(basketTrans.Node, showPosbasket.Position, Speed, isLocal: false).Eased(Ease.OutBack)
                .OnComplete(() =>
                {
                    for (var kind = 0; kind < Slots; kind++)
                    {
                        // Copied per turn because the callbacks run later. The hops start at 0,
                        // 0.5, 1, 1.5 and 2 seconds and last 0.75, so they overlap, and the last
                        // one lands at 2.75 and calls Finish.
                        var (gift, place, last) = (gifts[kind]!.rectTrans, basketTrans.GiftPos[kind], kind == Slots - 1);
                        TweenManager.Instance.TweenJumpTime(gift, place.Position, BasketJumpPower, 1, BasketHop, isLocal: false)
                            .Delayed(kind * BasketGap).OnComplete(() =>
                            {
                                gift.SetParent(place);
                                AudioCustomManager.Instance.PlayThrowCorrect();
                                if (last) Finish();
                            });
                        // Has the same delay and length as the jump, so the toy reaches its lean
                        // just as it lands.
                        TweenManager.Instance.TweenRotate(gift, place.LocalAngles, BasketHop).Delayed(kind * BasketGap);
                    }
                }));
    }

    public void StartTut()
    {
        for (var kind = 0; kind < Slots; kind++)
        {
            // Skips toys already chosen, so the hand shows the lowest kind still open; with none
            // left, no hint starts.
            if (gifts[kind] is not { IsChosen: false } gift) continue;
            TutorialManager.Instance.StartPointer(gift.rectTrans.Position, slotGifts[kind]!.Node.Position, Gesture.Hold);
            return;
        }
    }

    /// <summary>
    /// Puts the parts at their start and switches the stage off until Init. The arrays are made
    /// here from the template counts, so they exist before anything is spawned.
    /// </summary>
    protected override void OnCreate()
    {
        Instance ??= this;
        (detectSlot, gifts, slotGifts) = (new RectDetection?[Slots], new MakeGifts_GiftObject?[giftTemplates.Length],
            new MakeGifts_SlotGift?[slotGiftTemplates.Length]);
        closetTrans.Position = showPosCloset.Position;
        storageTrayTrans.Position = hidePosStorage.Position;
        basketTrans.Node.Position = hidePosbasket.Position;
        objs.Active = false;
    }

    void Finish()
    {
        completeEff.Play();
        // The stages are swapped once the flash has faded in, which hides the change. Init of the
        // next stage comes first, and its Setup waits until the flash is over.
        After(ToFlash, () => FlashScene.Instance.PlayFlash(Flash, onFadeIn: () =>
        {
            objs.Active = false;
            MakeGifts_SortGifts.Instance!.Init();
        }, onComplete: () => MakeGifts_SortGifts.Instance!.Setup()));
    }
}
