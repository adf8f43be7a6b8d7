/*
 * Takes the figure from uncut sheet to dressed. Setup slides in the sheet for the current
 * character and hands it to the paper knife; its OnComplete leads to ActionOnCutComplete, which
 * throws the waste away and stands the figure on the card. SetupOp then opens the outfit strip,
 * whose drops arrive in ActionOnPointerUpAfterDrag. The next button hides the strip and, behind a
 * flash, passes control to DecorCard. The steps share shapeObj, the one cut piece, and each starts
 * from the end of the one before.
 */
using YOQ.ActionLib;
using YOQ.Ads;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>The figure stages: the birthday girl is cut out of a sheet, stands on the card, and is dressed from a strip of
/// outfits.</summary>
public sealed class CreateCharacter : Component
{
    public const int Skins = 5;

    // Seconds.
    const float Settle = 0.5f;
    const float ToStrip = 1;
    const float PopIn = 0.4f;
    const float ToHint = 0.1f;
    const float ToDecor = 0.5f;
    const float Glow = 0.5f;
    const float Pulse = 0.5f;
    const int Pulses = 4;
    const float ToFlash = 3.5f;
    const float Flash = 1;

    const float FigureScale = 0.7f;
    const float GlowAlpha = 0.7f;
    const float PulseScale = 1.2f;
    /// <summary>
    /// One below CardsLayout.Overlay, which is 5, so outfits pulled from the strip pass in front of
    /// the figure.
    /// </summary>
    const int FigureOrder = 4;

    // World units a second.
    const float SheetSpeed = 20;
    const float StripSpeed = 10;

    public required Node objs, cutObjs, cut_showPos, cut_hidePos, cut_imagePos, skinObjs;
    public required ScrollInfinityBase skin_scroll;
    public required Node skin_showPos, skin_hidePos, decorationTrans;

    /// <summary>By <see cref="Character"/>.</summary>
    public required Template<CutShapeObj>[] cutShapeTemplates;

    /// <summary>
    /// Null until Setup; from then on the same piece is cut, placed and dressed.
    /// </summary>
    public CutShapeObj? shapeObj;
    public RectDetection? skinDetection;

    /// <summary>The figure's picture on the cut piece, in front of its white paper.</summary>
    public Image? FigureImage => shapeObj?.image.Find("Figure")?.Look<Image>();

    public static CreateCharacter? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<CreateCharacter> instance = new();

    public ScrollInfinityBase SkinScroll => skin_scroll;

    /// <summary>
    /// Picks both the sheet template and the row of outfits, so those two arrays must follow the
    /// order of the Character enum.
    /// </summary>
    static Character Birthday => LocalDataCustom.Instance.LocalData.currentCharacter;

    public void Setup()
    {
        (objs.Active, cutObjs.Active) = (true, true);
        var sheet = shapeObj = cutShapeTemplates[(int)Birthday].Instantiate(objs);
        sheet.Node.Position = cut_hidePos.Position;
        // Set before the knife is given to the sheet, so the end of the cut cannot be missed.
        sheet.OnComplete = ActionOnCutComplete;
        TweenManager.Instance.TweenMoveVelocity(sheet.Node, cut_showPos.Position, SheetSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                var knives = CreateCardManager.Instance!.paperKnives;
                // The knife also served the card's shape, so it is reset before it is shown on
                // this sheet's path.
                knives.ResetInteract();
                knives.Show(sheet.followPath);
                sheet.Setup(knives);
                Manager.Instance!.PlayVoice_CutCharacter();
            });
    }

    public void ActionOnCutComplete()
    {
        var holder = CreateCardManager.Instance!;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        holder.paperKnives.ResetInteract();
        holder.paperKnives.Hide(null);
        var figure = shapeObj!;
        TweenManager.Instance.TweenMoveVelocity(figure.bg, holder.removeBackTrans.Position, SheetSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() =>
            {
                // Waits until the waste paper is off the board, and only then turns the cut shape
                // into the card the figure will stand on.
                holder.cutPaper.ChangeShapeImageToCard();
                figure.SetImageOrder(FigureOrder);
                TweenManager.Instance.TweenMoveTime(figure.image, cut_imagePos.Position, Settle, isLocal: false).Eased(Ease.OutBack);
                // Move and scale both take 0.5 s, so this one callback marks the end of both.
                TweenManager.Instance.TweenScaleTime(figure.image, cut_imagePos.LocalScale, Settle).Eased(Ease.OutBack).OnComplete(() =>
                {
                    ParticleCustomManager.Instance.StarBling0.PlayOn(cut_imagePos);
                    After(ToStrip, SetupOp);
                });
            });
    }

    public void SetupOp()
    {
        skinObjs.Active = true;
        // Built after the figure has settled, so drops are tested against the piece where it now
        // stands.
        skinDetection = new RectDetection(shapeObj!.image, Manager.Instance!.CanvasScale);
        skin_scroll.Setup(Skins, this);
        TweenManager.Instance.TweenMoveVelocity(skin_scroll.Node, skin_showPos.Position, StripSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(StartTutorial);
        Manager.Instance.PlayVoice_ChooseSkin();
    }

    public void StartTutorial()
    {
        if (shapeObj is { } figure)
            TutorialManager.Instance.StartPointer(skin_scroll.Node.Position, figure.image.Position, Gesture.Hold, isRight: true,
                LoopType.Restart);
    }

    public void ActionOnPointerUpAfterDrag(SkinOp op)
    {
        // A drop on the figure dresses it; any other drop plays the wrong sound and shows the hint
        // again. With no detection yet, a drop counts as a miss.
        if (skinDetection is { } figure && figure.CheckIn(op.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            ChangeSkin(op.Index);
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        StartTutorial();
    }

    public void ChangeSkin(int order)
    {
        // Kept in Manager because ColorCard.SetupCard later looks up the same outfit with it.
        Manager.SkinOrder = order;
        // Relies on the cut piece having a child named Figure with an image; without it the next
        // line throws.
        var picture = FigureImage!;
        picture.Picture = GameSources.Instance.CharacterSkin[(int)Birthday][order];
        picture.SetNativeSize();
        var piece = shapeObj!.image;
        // A quick second choice may come while the last pop is running. That tween is stopped
        // first, or two would set the scale at once.
        Tweens.Kill(piece);
        TweenManager.Instance.TweenScale(piece, 0, FigureScale, PopIn).Eased(Ease.OutBack);
        ParticleCustomManager.Instance.StarBling0.PlayOn(cut_imagePos);
        GameplayUIManager.Instance!.ShowNextBtn(Callback_OnClickNextBtn);
        // The instance is looked up again when the delay ends, and the hint is skipped if it is
        // gone by then.
        After(ToHint, () => GameplayUIManager.Instance?.StartNextTut());
    }

    public void HideOp(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(skin_scroll.Node, skin_hidePos.Position, StripSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(() =>
            {
                // Stopped only after the strip is out of view, and before the caller's next step
                // runs.
                skin_scroll.StopAutoMove();
                onComplete?.Invoke();
            });

    /// <summary>The strip takes no more drops from the press on: a skin dropped while it leaves would bring the button back.</summary>
    public void Callback_OnClickNextBtn()
    {
        skin_scroll.BlockInput(true);
        HideOp(() =>
        {
            AdsManager.Instance.ShowInterstitial();
            After(ToDecor, ShowDecorAndChangeScene);
        });
    }

    public void ShowDecorAndChangeScene()
    {
        After(0.5f, AudioCustomManager.Instance.PlayPew);
        After(1.5f, AudioCustomManager.Instance.PlayPew);
        decorationTrans.Active = true;
        // Each child needs an Image. It fades in for 0.5 s, then makes four passes of 0.5 s
        // between 1 and 1.2. That ends at about 2.5 s, one second before the flash at 3.5 s.
        foreach (var child in decorationTrans.Children)
        {
            var image = child.Get<Image>();
            TweenManager.Instance.TweenChangeAlphaImage(image, 0, GlowAlpha, Glow).OnComplete(() =>
                TweenManager.Instance.TweenScale(child, 1, PulseScale, Pulse).Looped(Pulses, LoopType.Yoyo));
        }
        // The stages are swapped in onFadeIn, while the flash covers the screen. DecorCard.Init
        // runs there, so it comes before the memory game is started in onComplete.
        After(ToFlash, () => FlashScene.Instance.PlayFlash(Flash, onFadeIn: () =>
        {
            objs.Active = false;
            CreateCardManager.Instance!.cutPaper.SetOff();
            DecorCard.Instance!.Init();
        }, onComplete: () => DecorCard.Instance!.findObjs.Play()));
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        (objs.Active, cutObjs.Active, skinObjs.Active) = (false, false, false);
        // Parked at its hidden place, from which SetupOp slides it in.
        skin_scroll.Node.Position = skin_hidePos.Position;
        decorationTrans.Active = false;
    }
}
