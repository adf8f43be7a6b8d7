/*
 * Steps through the stages by callbacks, with currentOrder as the stage and currentBreak as the
 * place within it. Setup opens the panel; each stage then slides the ice, and PrepareBreak brings
 * the nail and the hammer to a place before taps are let in. A tap plays the hammer, which reports
 * back through OnHammerDown for the crack and OnHammerComplete for moving on. When the places run
 * out, AnimBreak changes the ice and the next stage starts, or ClosePanel ends the session. Setup
 * has to run first, as it makes the hint and wires the hammer.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level3;

/// <summary>
/// The ice round the statue: a close-up opens from the block, and in four stages the chisel goes to two places in
/// turn, where the child taps the hammer onto it. Each stage knocks a piece off the ice.
/// </summary>
public sealed class Lv3_Session6 : Component
{
    const float PanelSeconds = 0.5f, HintDelay = 4, SlideSpeed = 12, HopPower = 2, HopSeconds = 0.5f, NextStageAfter = 1;
    const float ShakeSeconds = 0.2f, ShakeStrength = 30, ShakeRandomness = 180;
    const int ShakeVibrato = 100, Stages = 4;

    public Action? OnComplete;

    public required Node session6;
    public required Node frameBg;
    public required EventTrigger eventtrigerArea;
    public required Node iceTrans;
    public required Image statueImage;
    public required Image iceImage;
    public required Node icePos;
    public required Image[] breakPosImage;
    public required Node nailTrans;
    public required HammerControl hammerControl;
    public required Lv3_Gameplay gameplay;
    public required Lv3_Session5 session5;

    public int currentOrder;
    /// <summary>
    /// Index into breakPosImage. After the last place it equals the array's length, and
    /// StartSession puts it back to 0 before it is used as an index again.
    /// </summary>
    public int currentBreak;
    public TutorialBlink? hammerTutorial;
    public bool tappable;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        session6.Active = true;
        (currentOrder, currentBreak) = (0, 0);
        hammerTutorial = new(this, hammerControl.Node, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Click };
        foreach (var crack in breakPosImage) crack.Node.Active = false;
        statueImage.Picture = Lv3_SourcesSO.Pick(gameplay.sources.statueImage, LocalDataManagerHM.Instance.userData.level3.statueType);
        iceImage.Node.Active = true;
        iceImage.Picture = gameplay.sources.iceFloe[0];
        iceTrans.AnchoredPosition = Vec2.Zero;
        hammerControl.SetDefault();
        hammerControl.OnDown = OnHammerDown;
        hammerControl.OnComplete = OnHammerComplete;
        // Taps stay off through the opening, the slide and the hop, until PrepareBreak turns them
        // on.
        SetTappable(false);
        Master.RemoveAllEventTriggerListener(eventtrigerArea, PointerKind.Click);
        Master.AddEventTriggerListener(eventtrigerArea, PointerKind.Click, Callback_OnClick);
        OpenMiniGame(StartSession);
    }

    public void OpenMiniGame(Action onComplete)
    {
        frameBg.Active = true;
        // The panel grows out of the statue's place in the session before, and ClosePanel shrinks
        // it back to the same spot.
        frameBg.Position = session5.statueSourceObj.Position;
        Tweener.TweenMoveTime(frameBg, Vec3.Zero, PanelSeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), PanelSeconds).OnComplete(onComplete);
    }

    public void StartSession()
    {
        currentBreak = 0;
        MoveBg(PrepareBreak);
    }

    /// <summary>Slides the ice so that this stage's point comes to the middle of the close-up.</summary>
    public void MoveBg(Action onComplete)
    {
        // With the frame at (0, 0) and the stage's point at (3, 1), the ice is moved by (-3, -1).
        // The offset is worked out from present positions, so it holds wherever the last stage
        // left the ice.
        var offset = frameBg.Position - icePos.Children[currentOrder].Position;
        Tweener.TweenMoveVelocity(iceTrans, iceTrans.Position + offset, SlideSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void PrepareBreak()
    {
        // Read only now, after the slide has ended, so that the nail and the hammer aim at where
        // the place has come to rest.
        var place = breakPosImage[currentBreak].Node.Position;
        Tweener.TweenJumpTime(nailTrans, place, HopPower, 1, HopSeconds, isLocal: false).OnComplete(() =>
            hammerControl.MoveTo(place, () =>
            {
                SetTappable(true);
                hammerTutorial!.StartTutorial();
                hammerControl.ResetPos();
            }));
    }

    public void Callback_OnClick(PointerEvent data)
    {
        if (!tappable) return;
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        hammerControl.PlayAnim();
        // Checked after PlayAnim so that it sees the count this tap leaves: once numberAnim is
        // reached the hint stops, otherwise it is started again for the next tap.
        if (hammerControl.CurrentAnimOrder >= hammerControl.numberAnim) hammerTutorial!.StopTutorial();
        else hammerTutorial!.StartTutorial();
    }

    public void OnHammerDown()
    {
        AudioPlayer.SoundGlobalI.PlayTingSound();
        ParticleSystemCallMasterHM.Instance.PlayParticle(nailTrans, HandmadeEffects.IceBreak);
        Tweener.TweenShake(frameBg, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, snapping: true, fadeOut: true);
        var crack = breakPosImage[currentBreak];
        crack.Node.Active = true;
        // The crack grows with the count: 1 shows picture 0, 2 shows picture 1, and counts beyond
        // the array keep the last one. The array needs at least one picture, since Math.Clamp
        // throws when the upper bound is below the lower.
        crack.Picture = gameplay.sources.breakIceImage[Math.Clamp(hammerControl.CurrentAnimOrder - 1, 0,
            gameplay.sources.breakIceImage.Length - 1)];
    }

    public void OnHammerComplete()
    {
        SetTappable(false);
        currentBreak++;
        if (currentBreak < breakPosImage.Length)
        {
            PrepareBreak();
            return;
        }
        AnimBreak(() =>
        {
            currentOrder++;
            if (currentOrder < Stages) StartSession();
            else ClosePanel();
        });
    }

    public void AnimBreak(Action onComplete)
    {
        // currentOrder is still the stage just finished, as it goes up only in the callback after
        // the wait. Stage 0 therefore shows iceFloe[1] and stage 2 shows iceFloe[3], while stage 3
        // has no ice left to show.
        if (currentOrder == Stages - 1) iceImage.Node.Active = false;
        else iceImage.Picture = gameplay.sources.iceFloe[currentOrder + 1];
        foreach (var crack in breakPosImage) crack.Node.Active = false;
        ParticleSystemCallMasterHM.Instance.PlayParticle(iceTrans, HandmadeEffects.IceBreak);
        Run(DelayCallMaster.WaitAndDoIE(NextStageAfter, onComplete));
    }

    public void ClosePanel()
    {
        hammerTutorial!.StopTutorial();
        Tweener.TweenMoveTime(frameBg, session5.statueSourceObj.Position, PanelSeconds, isLocal: false);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, PanelSeconds).OnComplete(() =>
        {
            frameBg.Active = false;
            session6.Active = false;
            OnComplete?.Invoke();
        });
    }

    void SetTappable(bool b)
    {
        // The flag and the touch area change together, and Callback_OnClick checks the flag as
        // well. The touch area must be on the last child of the trigger's node.
        tappable = b;
        eventtrigerArea.Node.Children.Last().Get<TouchArea>().Touchable = b;
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(frameBg);
        Tweens.Kill(iceTrans);
        Tweens.Kill(nailTrans);
    }
}
