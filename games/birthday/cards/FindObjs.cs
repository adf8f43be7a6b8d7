/*
 * Runs the matching game from the deal to the exit. Setup deals orders to the boxes, puts the
 * board and tray in view and raises blockPanel; Play then shows the contents, closes the lids and
 * lifts that panel. SetSuccess carries a matched pair's sticker into the tray and then runs its
 * caller's callback, while PairFound counts the pair and either hints again or sends the board
 * away and sets up the colouring stage. CurrentBox, blockPanel and the static count in DecorBox
 * are the state that the tries share.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCards;

/// <summary>The pairs: six boxes hide three pairs of stickers; two boxes alike send their sticker to the tray.</summary>
public sealed class FindObjs : Component
{
    public const int Pairs = 3;

    // Seconds.
    const float ToLook = 0.5f;
    const float IntroGap = 0.15f;
    const float ToClose = 3.5f;
    const float ToHint = 0.1f;
    const float Step = 0.5f;
    const float Admire = 1.5f;
    const float ToEnd = 1;

    const float DimAlpha = 0.5f;
    const float UndimFrom = 0.35f;
    const float BigScale = 2;
    const float JumpPower = 5;

    // World units a second.
    const float BoardSpeed = 20;

    public required Node boxTrans;
    public required DecorBox[] boxes;
    public required Node showBoxPos, hideBoxPos;
    public required Node blockPanel;
    public required Template[] objTemplates;
    public required ItemsBox itemsBox;
    public required Node successPanel;
    public required Image successBlackPanel;

    /// <summary>The box opened first in the try under way. One left from an earlier visit counts as none.</summary>
    public static DecorBox? CurrentBox { get => currentBox.Value; set => currentBox.Value = value; }
    static readonly Held<DecorBox> currentBox = new();

    public static FindObjs? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<FindObjs> instance = new();

    public Template[] Objs => objTemplates;
    public ItemsBox ItemsBoxIns => itemsBox;

    public void Setup()
    {
        // The count is static, so it is zeroed here; otherwise pairs from an earlier round would
        // end this one too soon.
        DecorBox.CompleteCoupleNumb = 0;
        Node.Active = true;
        // The bag holds the orders 0 to 2 twice, so six boxes drawing without repeats get three
        // pairs. The list must keep in step with Pairs and with the number of boxes.
        var bag = new RandomNoRepeat<int>([0, 0, 1, 1, 2, 2]);
        foreach (var box in boxes) box.SetupDefault(bag.Random());
        foreach (var slot in itemsBox.SuccessItemTrans.Children) slot.Active = false;
        boxTrans.Position = showBoxPos.Position;
        itemsBox.ShowBox();
        successBlackPanel.Node.Active = false;
        blockPanel.Active = true;
        Manager.Instance!.PlayVoice_FindObj();
    }

    /// <summary>Every lid opens for a look, then all close, and the child may open two at a time.</summary>
    public void Play()
    {
        After(ToLook, () =>
        {
            AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.Wow_G);
            foreach (var box in boxes) box.Open(null);
        });
        // The boxes follow one another 0.15 s apart: with six, the last starts at 0.5 + 0.15 * 5 =
        // 1.25 s, well before the lids close at 3.5 s.
        for (var i = 0; i < boxes.Length; i++) After(ToLook + IntroGap * i, boxes[i].Intro);
        After(ToClose, () =>
        {
            // Only the last box gets a callback, so the panel that holds back input is lifted
            // once, when that lid has closed.
            for (var i = 0; i < boxes.Length; i++)
                boxes[i].Close(i == boxes.Length - 1 ? () => blockPanel.Active = false : null);
            StartRandomTut();
        });
    }

    public void StartRandomTut() => After(ToHint, () =>
    {
        // This takes the first unfinished box in array order; when all are complete, nothing is
        // pointed at.
        if (Array.Find(boxes, box => !box.IsComplete) is { } first) TutorialManager.Instance.StartPointer(first.Node.Position,
            Gesture.Click);
    });

    /// <summary>Points at the partner of the open box.</summary>
    public void StartBoxTut(int id) => After(ToHint, () =>
    {
        // Leaving out CurrentBox keeps the pointer off the box that is already open, since it has
        // the same order as its partner.
        if (Array.Find(boxes, box => box.Order == id && box != CurrentBox && !box.IsComplete) is { } partner)
            TutorialManager.Instance.StartPointer(partner.Node.Position, Gesture.Click);
    });

    public void SetSuccess(DecorBox box0, DecorBox box1, Action onComplete)
    {
        // Both boxes are retired before the animation starts, so the hints skip them and their
        // buttons stop responding.
        foreach (var box in new[] { box0, box1 }) (box.btn.Interactable, box.IsComplete) = (false, true);
        successBlackPanel.Node.Active = true;
        TweenManager.Instance.TweenChangeAlphaImage(successBlackPanel, 0, DimAlpha, Step);
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        box0.MoveItemToCenter(successPanel, null);
        // Both stickers set off together, but only this second move has a callback that carries on
        // with the show.
        box1.MoveItemToCenter(successPanel, () =>
        {
            ParticleCustomManager.Instance.ShinyRotate.PlayOn(successPanel);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            // A pair's order is also its slot's index in the tray. The sticker is a child of the
            // slot, so the slot must be active for it to be seen.
            var (item, slot) = (itemsBox.GetItem(box0.Order), itemsBox.GetPos(box0.Order));
            slot.Active = true;
            item.Position = successPanel.Position;
            var picture = item.Children[0];
            picture.LocalScale = Vec3.All(BigScale);
            After(Admire, () =>
            {
                TweenManager.Instance.TweenChangeAlphaImage(successBlackPanel, UndimFrom, 0, Step)
                    .OnComplete(() => successBlackPanel.Node.Active = false);
                AudioCustomManager.Instance.PlayThrowCorrect();
                TweenManager.Instance.TweenScale(picture, 1, Step);
                TweenManager.Instance.TweenJumpTime(item, slot.Position, JumpPower, 1, Step, isLocal: false).OnComplete(() =>
                {
                    ParticleCustomManager.Instance.HeartExplode.PlayOn(item);
                    TweenManager.Instance.ScaleToShow(item).OnComplete(onComplete);
                });
            });
        });
    }

    /// <summary>Called when a pair has been found and its sticker is in the tray.</summary>
    public void PairFound()
    {
        CurrentBox = null;
        blockPanel.Active = false;
        DecorBox.CompleteCoupleNumb++;
        // The first two finds make the count 1 and 2 and lead to another hint; the third makes it
        // 3 and falls through to the ending.
        if (DecorBox.CompleteCoupleNumb < Pairs)
        {
            StartRandomTut();
            return;
        }
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.Wow_G);
        After(ToEnd, () => ActionOnComplete(DecorCard.Instance!.colorCard.Setup));
    }

    public void ActionOnComplete(Action onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(boxTrans, hideBoxPos.Position, BoardSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() => itemsBox.AnimScaleAllItem(() => itemsBox.ScaleBox(onComplete)));

    public void Hide() => Node.Active = false;

    /// <summary>Nothing calls it; the panel is shown and hidden by the tries themselves.</summary>
    public void SetBlock(bool b) => blockPanel.Active = b;

    protected override void OnCreate()
    {
        Instance ??= this;
        boxTrans.Position = hideBoxPos.Position;
    }
}
