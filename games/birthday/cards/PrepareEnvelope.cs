/*
 * Plays the last stage as a chain of callbacks. Setup brings the envelope in, opens it, drops the
 * card inside, closes it and hands over to SetupStamp, which builds the drop area and then shows
 * the strip of stamps. From there the StampOp items drive it: pulling one out previews its print,
 * and letting go either stamps the envelope or restores what was there before. Manager's
 * StampOrder and IsPickStamp remember the last real print, and the next button, offered once there
 * is one, leads to the room.
 */
using YOQ.ActionLib;
using YOQ.Ads;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;
using Main;

namespace korvane.birthday.MakeCards;

/// <summary>The card goes into an envelope, which the child stamps; the next button posts it and the room follows.</summary>
public sealed class PrepareEnvelope : Component
{
    public const int Stamps = 3, Items = 6;

    // Seconds.
    const float Flap = 0.25f;
    const float IntoEnvelope = 0.5f;
    const float Hop = 1;
    const float ToStrip = 2;
    const float Settle = 0.5f;
    const float Press = 0.15f;
    const float Lift = 0.08f;
    const float Admire = 1.5f;
    const float JumpBack = 0.75f;
    const float ToRoom = 3;

    const float CardScale = 0.5f;
    const float HopPower = 5;
    const float PreviewAlpha = 0.25f;
    const int CardSibling = 2;

    // World units a second.
    const float EnvelopeSpeed = 20;
    const float StripSpeed = 10;
    const float StampSpeed = 20;

    /// <summary>
    /// A head is folded away by scaling its height to 0. While the envelope is shut, head0 has full
    /// size and head1 is flat; while it is open, the reverse holds.
    /// </summary>
    static readonly Vec3 Open = (1, 0, 1);
    static readonly Vec3 Pressed = (1.8f, 2.2f, 1), Lifted = (2.2f, 1.8f, 1);

    public required Node objs, envelopeTrans, head0, head1;
    public required Image stampImage;
    public required Node cardPos, stamp_pos0, stamp_pos1;
    public required Particles stamp_eff;
    public required Node envelope_showPos, envelope_showPos2, envelope_hidePos;
    public required ScrollInfinityBase scroll;
    public required Node scroll_showPos, scroll_hidePos;
    public required Color[] stampColors;

    public RectDetection? stampDetection;

    public static PrepareEnvelope? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<PrepareEnvelope> instance = new();

    public ScrollInfinityBase Scroll => scroll;
    public Image StampImage => stampImage;

    public void Setup()
    {
        objs.Active = true;
        stampImage.Node.Active = false;
        // The steps are nested because each must wait for the one before it: the card may jump
        // only when the flap is open, and the flap may close only when the card has landed.
        Show(() => OpenEnvelope(() =>
        {
            AudioCustomManager.Instance.PlayThrowCorrect();
            MoveCardToEnvelope(() => CloseEnvelope(SetupStamp));
        }));
    }

    public void Show(Action onComplete)
    {
        (head0.LocalScale, head1.LocalScale) = (Vec3.One, Open);
        TweenManager.Instance.TweenMoveVelocity(envelopeTrans, envelope_showPos.Position, EnvelopeSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);
    }

    public void OpenEnvelope(Action onComplete) => new Sequence(envelopeTrans)
        .Append(TweenManager.Instance.TweenScaleTime(head0, Open, Flap))
        .Append(TweenManager.Instance.TweenScaleTime(head1, Vec3.One, Flap))
        .Call(onComplete);

    /// <summary>
    /// This mirrors OpenEnvelope: head1 folds flat first and then head0 grows back, so the two are
    /// not seen at full size together.
    /// </summary>
    public void CloseEnvelope(Action onComplete) => new Sequence(envelopeTrans)
        .Append(TweenManager.Instance.TweenScaleTime(head1, Open, Flap))
        .Append(TweenManager.Instance.TweenScaleTime(head0, Vec3.One, Flap))
        .Call(onComplete);

    public void MoveCardToEnvelope(Action onComplete)
    {
        var colouring = DecorCard.Instance!.colorCard;
        var card = colouring.CardImageTrans;
        // The card moves under the envelope before the colouring objects are switched off, so it
        // stays visible and from then on travels with the envelope.
        card.SetParent(envelopeTrans);
        card.SiblingIndex = CardSibling;
        colouring.objs.Active = false;
        TweenManager.Instance.TweenScale(card, CardScale, IntoEnvelope);
        // The shrink takes 0.5 s and the jump 1 s, so the callback hangs on the jump, the longer
        // of the two.
        TweenManager.Instance.TweenJumpTime(card, cardPos.Position, HopPower, 1, Hop, isLocal: false).OnComplete(onComplete);
    }

    public void SetupStamp()
    {
        Manager.Instance!.PlayVoice_Stamp();
        TweenManager.Instance.TweenScaleTime(envelopeTrans, envelope_showPos2.LocalScale, Settle);
        TweenManager.Instance.TweenMoveTime(envelopeTrans, envelope_showPos2.Position, Settle, isLocal: false).OnComplete(() =>
        {
            // The drop area is built only when the envelope has settled. Until then it is null,
            // which ActionOnPointerUpAfterDrag treats as a miss.
            stampDetection = new RectDetection(envelopeTrans, Manager.Instance.CanvasScale);
            ParticleCustomManager.Instance.StarBling.PlayOn(envelopeTrans);
            After(ToStrip, () => ShowScroll(StartTut));
        });
    }

    /// <summary>
    /// The faint preview overwrites any earlier print on the same image, so a miss has to put that
    /// print back.
    /// </summary>
    public void ActionOnItemStartDragOut(StampOp op) => Print(op.Index, PreviewAlpha);

    public void ActionOnPointerUpAfterDrag(StampOp op)
    {
        var ui = GameplayUIManager.Instance!;
        if (stampDetection is { } envelope && envelope.CheckIn(op.Node))
        {
            (Manager.StampOrder, Manager.IsPickStamp) = (op.Index, true);
            // The button stays away while the stamp is at work, so the child cannot leave halfway;
            // the end of the sequence shows it again.
            ui.HideNextBtn();
            var stamp = op.Node;
            // A joined tween runs together with the one appended before it. The stamp flies over,
            // squashes down in 0.15 s, lifts in 0.08 s and only then leaves its print, waits 1.5 s
            // and jumps home in 0.75 s.
            new Sequence(stamp)
                .Append(TweenManager.Instance.TweenMoveVelocity(stamp, stamp_pos0.Position, StampSpeed, isLocal: false))
                .Append(TweenManager.Instance.TweenScaleTime(stamp, Pressed, Press))
                .Join(TweenManager.Instance.TweenMoveTime(stamp, stamp_pos1.Position, Press, isLocal: false).Eased(Ease.OutCubic))
                .Append(TweenManager.Instance.TweenScaleTime(stamp, Lifted, Lift))
                .Join(TweenManager.Instance.TweenMoveTime(stamp, stamp_pos0.Position, Lift, isLocal: false))
                .Call(() =>
                {
                    Print(op.Index, 1);
                    stamp_eff.Effect = stamp_eff.Effect with { Colors = [stampColors[op.Index]] };
                    stamp_eff.Play();
                    AudioCustomManager.Instance.PlayStamp();
                })
                .Interval(Admire)
                .Append(TweenManager.Instance.TweenScale(stamp, 1, JumpBack))
                .Join(TweenManager.Instance.TweenJumpTime(stamp, op.StartDragPos, HopPower, 1, JumpBack, isLocal: false))
                .Call(() =>
                {
                    // A StampOp does not return by itself, so the strip gets it back here, after
                    // the jump home; the miss branch does so at once.
                    op.Continue();
                    op.SetDefaultTrans();
                    ui.ShowNextBtn(OnClickNextBtn);
                    ui.StartNextTut();
                });
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        op.Continue();
        op.SetDefaultTrans();
        // With an earlier print, a miss restores it: if stamp 2 was printed and stamp 0 is dropped
        // outside, the preview of 0 gives way to 2 at full alpha.
        if (Manager.IsPickStamp)
        {
            ui.ShowNextBtn(OnClickNextBtn);
            ui.StartNextTut();
            Print(Manager.StampOrder, 1);
            return;
        }
        StartTut();
        stampImage.Node.Active = false;
    }

    public void ShowScroll(Action onComplete)
    {
        scroll.Node.Active = true;
        // Six items share three stamps, because StampOp wraps its order: the strip reads 0, 1, 2,
        // 0, 1, 2.
        scroll.Setup(Items, this);
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, scroll_showPos.Position, StripSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);
    }

    public void HideScroll(Action? onComplete)
    {
        // Input and the strip's own motion stop first, so that neither disturbs the slide out.
        scroll.BlockInput(true);
        scroll.StopAutoMove();
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, scroll_hidePos.Position, StripSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() => onComplete?.Invoke());
    }

    public void StartTut() =>
        TutorialManager.Instance.StartPointer(scroll.Node.Position, envelopeTrans.Position, Gesture.Hold, isRight: true, LoopType.Restart);

    /// <summary>The finale: the strip goes, the envelope comes to the middle, the card counts as made, and the room follows.</summary>
    public void OnClickNextBtn()
    {
        HideScroll(null);
        ReviewInGameManager.Ins?.OpenRateUs();
        TweenManager.Instance.TweenMoveAnchorTime(envelopeTrans, Vec2.Zero, Settle);
        AdsManager.Instance.ShowInterstitial();
        DecorCard.Instance!.PlaySuccessEff();
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
        // The scene changes after a fixed 3 s and does not wait for the strip, the envelope or the
        // advert to finish.
        After(ToRoom, () => SceneChange.Go(SceneChange.Room));
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
        envelopeTrans.Position = envelope_hidePos.Position;
        scroll.Node.Position = scroll_hidePos.Position;
        scroll.Node.Active = false;
    }

    void Print(int stamp, float alpha)
    {
        stampImage.Node.Active = true;
        stampImage.Picture = GameSources.Instance.StampImages[stamp];
        // The native size comes from the picture, so this must follow the assignment above.
        stampImage.SetNativeSize();
        stampImage.Alpha = alpha;
    }
}
