/*
 * Runs a level from start to finish as a chain of callbacks, each stage starting the next. OnStart
 * creates the chosen level, connects its events and plays the intro, whose end calls StartGame;
 * from there the level's sessions advance through ClickNext until its OnEnd starts
 * PlayVictoryAnim, which returns to the map. The Next button is driven by the level's own events,
 * so steps never touch it directly through this class. Positions are in world units, and sizes in
 * canvas units are multiplied by CanvasScale before the two are mixed.
 */
namespace Korvane.Handmade1;

/// <summary>
/// Plays one island's level: the character runs in and dreams of the house, a curtain closes and opens, the steps run,
/// and at the end the character jumps for a photo before the map comes back.
/// </summary>
public sealed class GameplayManager : Component
{
    // Seconds.
    const float AfterThinking = 0.5f, Dreaming = 3, HappyBeforeStart = 2, NoRewardShown = 3;
    /// <summary>
    /// Together these must stay below Dreaming. The bubble opens in 0.7 s and the thought appears
    /// 0.5 s later, at 1.2 s, leaving 1.8 s to see it before the bubble shuts at 3 s. With a
    /// shorter dream, the stars would start after ShowDialog(false) had already tried to remove
    /// them.
    /// </summary>
    const float BubbleSeconds = 0.7f, StarsAfterSmoke = 0.5f;
    const float FramePopSeconds = 0.5f, FlashUp = 0.2f, FlashDown = 0.7f, FlashAlpha = 0.5f, PhotoHeld = 1.5f;
    const float NextBlinkScale = 1.35f, NextPulseScale = 1.2f, NextPulseSeconds = 0.5f;

    // Canvas units either side of where a builder stands, enough for the widest of them.
    const float BuilderHalfWidth = 170;

    // The share of the photo frame's width that its window takes.
    const float PhotoWindowShare = 6 / 7f;

    public static GameplayManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<GameplayManager> instance = new();

    /// <summary>
    /// World units per canvas unit, read in OnCreate, before OnStart makes the level. It is static
    /// so that a level's components can convert their offsets without a reference to the manager.
    /// </summary>
    public static float CanvasScale { get; private set; }

    public required LoadScreenBramli loadScreen;
    public required Node levelTrans;
    public required List<Template<LevelGameplayBase>> LevelTemplates;
    public required CustomButton backBtn;
    public required CustomButton nextBtn;
    public required Node thinkDialogTrans;
    public required Node thinkDialogBg;
    public required Image thinkBg;
    public required Image thinkObjImage;
    public required Node effectTrans;
    public required Node captureObj;
    public required Node frameCapture;
    public required Image blinkCaptureImage;
    public required Node NORWPopup;

    public Par? blinkPar;
    public LevelGameplayBase? currentLevelManager;
    /// <summary>
    /// Replaces the next session for one click: ClickNext clears it after calling it.
    /// </summary>
    public Action? OnClickNext;
    public bool isCharacterLeft;

    public LevelGameplayBase Level => currentLevelManager!;

    public void ShowNoreward()
    {
        // A call while the popup is showing is ignored, so it neither extends the time nor starts
        // a second timer.
        if (NORWPopup.Active) return;
        NORWPopup.Active = true;
        TweenManager.Instance.TweenDelay(NoRewardShown, () => NORWPopup.Active = false, isUsingUnscaleTime: true, owner: this);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        NORWPopup.Active = false;
        backBtn.AddListener(() => HandmadeGame.OpenScene("menuscreen", HandmadeGame.MenuScreen));
        CanvasScale = Node.LocalScale.X;
    }

    protected override void OnStart()
    {
        var level = currentLevelManager = LevelTemplates[GameManagerHM.Instance.currentLevel].Instantiate(levelTrans);
        // True when the run-in goes from left to right, for example from x = -900 to -300;
        // ShowDialog then leaves the bubble unmirrored.
        isCharacterLeft = level.introPos.Children[0].Position.X < level.introPos.Children[1].Position.X;
        level.OnNextable += Nextable;
        level.OnFocusNext += FocusNext;
        level.Init();
        level.OnEnd += PlayVictoryAnim;
        nextBtn.AddListener(ClickNext);
        PlayIntro(StartGame);
    }

    void Nextable(bool b)
    {
        var button = nextBtn.Node;
        // The pulse loops without end, so it must be killed before the scale is reset, or it would
        // go on changing it.
        Tweens.Kill(button);
        if (!b)
        {
            button.Active = false;
            button.LocalScale = Vec3.One;
            return;
        }
        button.LocalScale = Vec3.One;
        button.Active = true;
        Pulse();
    }

    void FocusNext()
    {
        Tweens.Kill(nextBtn.Node);
        nextBtn.Node.LocalScale = Vec3.One;
        Pulse();
    }

    /// <summary>
    /// One larger blink first, then its callback starts the endless swing. Callers reset the scale
    /// to 1 beforehand, since the swing starts from the scale it finds.
    /// </summary>
    void Pulse() => TweenManagerHM.Instance.ScaleBlinkEffect(nextBtn.Node, () =>
        TweenManagerHM.Instance.TweenScale(nextBtn.Node, NextPulseScale, NextPulseSeconds).Looped(type: LoopType.Yoyo), NextBlinkScale);

    void ClickNext()
    {
        // Goes through the level's event, not straight to Nextable, so that other listeners also
        // learn that the button is gone.
        currentLevelManager?.OnNextable?.Invoke(false);
        if (OnClickNext is { } handler)
        {
            handler();
            OnClickNext = null;
        }
        else currentLevelManager?.InvokeSession();
    }

    void PlayIntro(Action onComplete)
    {
        var character = Level.characterAnim;
        var (from, to) = (Level.introPos.Children[0].Position, Level.introPos.Children[1].Position);
        character.Node.Position = from;
        thinkDialogTrans.Active = false;
        captureObj.Active = false;
        character.Run(from, to, () => character.Think(() => Wait(AfterThinking, () =>
        {
            ShowDialog(true);
            Wait(Dreaming, () =>
            {
                character.Happy();
                // The bubble shrinks during this wait, 0.7 s of the 2, so it is gone before the
                // curtain is called for.
                Wait(HappyBeforeStart, onComplete);
                ShowDialog(false);
            });
        })));
    }

    void ShowDialog(bool isShow)
    {
        if (!isShow)
        {
            ParticleSystemCallMasterHM.Instance.RemoveParticle(blinkPar);
            TweenManagerHM.Instance.TweenScale(thinkDialogBg, 1, 0, BubbleSeconds).OnComplete(() => thinkDialogTrans.Active = false);
            return;
        }
        var (bubble, thought) = Level.GetCharacterThinkSprite();
        thinkBg.Picture = bubble;
        thinkObjImage.Picture = thought;
        thinkObjImage.SetNativeSize();
        thinkObjImage.Node.Active = false;
        thinkDialogTrans.Active = true;
        thinkDialogTrans.LocalScale = isCharacterLeft ? Vec3.One : (-1, 1, 1);
        TweenManagerHM.Instance.TweenScale(thinkDialogBg, 0, 1, BubbleSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            ParticleSystemCallMasterHM.Instance.PlayParticle(effectTrans, HandmadeEffects.Smoke);
            Wait(StarsAfterSmoke, () =>
            {
                blinkPar = ParticleSystemCallMasterHM.Instance.PlayParticle(effectTrans, HandmadeEffects.StarBling);
                thinkObjImage.Node.Active = true;
            });
        });
    }

    /// <summary>
    /// The first callback puts the character and the house back to their starting state, and the
    /// level's flag then decides which callback runs the first session: this one, straight after
    /// the reset, or the second.
    /// </summary>
    void StartGame() => loadScreen.Load(() =>
    {
        Level.characterAnim.Node.Position = Level.introPos.Children[0].Position;
        Level.characterAnim.SetupDefault();
        Level.handmadeObj.SetNormal();
        if (!Level.isStartAtLoadDone) Level.InvokeSession();
    }, () =>
    {
        if (Level.isStartAtLoadDone) Level.InvokeSession();
    });

    void PlayVictoryAnim()
    {
        var character = Level.characterAnim;
        character.Run(Level.endPos.Children[0].Position, Level.endPos.Children[1].Position, () =>
        {
            FramePhoto();
            captureObj.Active = true;
            TweenManagerHM.Instance.TweenScale(frameCapture, 0, 1, FramePopSeconds).Eased(Ease.OutBack);
            Master.ChangeAlpha(blinkCaptureImage, 0);
            character.JumpVictory(character.CaptureFrame(), 1, () =>
            {
                AudioPlayer.SoundGlobalI.PlayCamera();
                Level.StopGameplayAnim();
                // The flash takes 0.2 + 0.7 = 0.9 s, leaving 0.6 s of the 1.5 s hold for a clear
                // view of the photo.
                TweenManagerHM.Instance.TweenChangeAlphaImage(blinkCaptureImage, FlashAlpha, FlashUp).OnComplete(() =>
                    TweenManagerHM.Instance.TweenChangeAlphaImage(blinkCaptureImage, 0, FlashDown).Eased(Ease.InCubic));
                Wait(PhotoHeld, () => HandmadeGame.OpenScene("menuscreen", HandmadeGame.MenuScreen));
            });
        });
    }

    // The photo is of the builder and the house together: the frame stands halfway between them, as far as the screen
    // leaves it room.
    void FramePhoto()
    {
        var holder = frameCapture.Parent!;
        var builder = Level.characterAnim.Node.Position.X;
        var (left, right) = (builder - BuilderHalfWidth * CanvasScale, builder + BuilderHalfWidth * CanvasScale);
        var (builderLeft, builderRight) = (left, right);
        // Hidden, disabled or empty images don't widen the span. If none counts, the span stays
        // the builder's own and the frame centres on the builder.
        foreach (var image in Level.handmadeObj.Node.All<Image>())
            if (image.Enabled && image.Node.ActiveInTree && image.Node.WorldBounds is { Width: > 0 } drawn)
                (left, right) = (MathF.Min(left, drawn.X), MathF.Max(right, drawn.X + drawn.Width));
        // A house too wide for the window loses its far end rather than the builder.
        var window = frameCapture.Size.X * holder.LocalScale.X / 2 * PhotoWindowShare * CanvasScale;
        // The limits keep the builder's whole width inside the window. At scale 1, with a half
        // window of 390, a builder spanning 230 to 570 and a house from -500 to 300, the middle of
        // 35 is raised to 570 - 390 = 180, so the window shows -210 to 570. Math.Clamp throws if
        // its limits cross, so the window must be at least as wide as the builder, 340 canvas
        // units.
        var middle = Math.Clamp((left + right) / 2, builderRight - window, builderLeft + window) - captureObj.Position.X;
        // How far the frame can shift either way before leaving the screen; a frame wider than the
        // screen gets 0 and stays centred.
        var room = MathF.Max(0, captureObj.Size.X - frameCapture.Size.X * holder.LocalScale.X) / 2 * CanvasScale;
        holder.Position = holder.Position with { X = captureObj.Position.X + Math.Clamp(middle, -room, room) };
    }

    void Wait(float seconds, Action then) => Run(DelayCallMaster.WaitAndDoIE(seconds, then));
}
