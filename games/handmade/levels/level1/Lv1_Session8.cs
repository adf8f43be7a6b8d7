using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>
/// Mend the ladder rung by rung: the backdrop slides to the rung, the rung turns straight, a nail hops onto it and the
/// hammer comes over; each press swings the hammer. Two nails a rung.
/// </summary>
public sealed class Lv1_Session8 : Component
{
    const float DropSeconds = 1.5f, FlySeconds = 0.5f, SlideSpeed = 4000, TurnSeconds = 0.2f, RungDegrees = 7;
    const float HopPower = 2, HopSeconds = 0.5f, HintDelay = 4, NextNailAfter = 0.5f, CloseAfter = 1;
    const float ShakeSeconds = 0.2f, ShakeStrength = 30, ShakeRandomness = 180;
    const int ShakeVibrato = 100;

    public Action? OnComplete;

    public required Node session8;
    public required Node frameBg;
    public required EventTrigger eventTrigger;
    public required Node bgMove;
    public required Node bgPos;
    public required Node[] horizontalElement;
    public required Node nailBgTrans;
    public required NailControl[] nailsControl;
    public required Node nailPos;
    public required HammerControl hammerControl;
    public required Node hammerStartPos;
    public required Node brokenLadder;
    public required Node[] ladderPos;
    public required Lv1_Gameplay gameplay;

    public bool clickable;
    public int currentPos;
    public Par? hammerPar;
    public TutorialBlink? tutorial;
    public Vec2 startPos;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        startPos = frameBg.AnchoredPosition;
        tutorial = new(this, hammerControl.Node, HintDelay, TutorialBlink.Type.Scale);
        tutorial.StartTutorial();
        SetDefault();
        OpenPanel(StartSession);
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Click);
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Down);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, _ => OnPointerClick());
    }

    public void SetDefault()
    {
        (OnComplete, clickable, currentPos) = (null, false, 0);
        bgMove.AnchoredPosition = bgPos.Children[0].AnchoredPosition;
        foreach (var nail in nailsControl) nail.SetDefault();
        foreach (var marker in nailBgTrans.Children) marker.Active = true;
        hammerControl.Node.Active = false;
        hammerControl.Node.Position = hammerStartPos.Position;
        hammerControl.SetDefault();
        hammerControl.OnDown = ActionOnHammerDown;
        hammerControl.OnComplete = ActionOnHammerComplete;
    }

    public void OpenPanel(Action onComplete)
    {
        session8.Active = true;
        frameBg.Active = false;
        brokenLadder.Active = true;
        brokenLadder.Position = ladderPos[0].Position;
        Tweener.TweenMoveTime(brokenLadder, ladderPos[1].Position, DropSeconds, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                frameBg.Active = true;
                Tweener.TweenMoveAnchorTime(frameBg, Vec2.Zero, FlySeconds);
                Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), FlySeconds).OnComplete(onComplete);
            });
    }

    public void ClosePanel(Action onComplete)
    {
        Tweener.TweenMoveAnchorTime(frameBg, startPos, FlySeconds);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
        {
            (session8.Active, brokenLadder.Active) = (false, false);
            AudioPlayer.SoundGlobalI.PlaySuccessSound();
            gameplay.Watermelon.SetLadder(true);
            onComplete();
        });
    }

    public void StartSession() => DoTransitionEffect(currentPos, () => clickable = true);

    public void DoTransitionEffect(int order, Action onComplete) =>
        MoveBg(order, () =>
            Tweener.TweenRotate(horizontalElement[order / 2], (0, 0, RungDegrees), TurnSeconds).OnComplete(() =>
                GetNail(order, () => MoveHammer(order, onComplete))));

    public void MoveBg(int order, Action onComplete) =>
        Tweener.TweenMoveAnchorVelocity(bgMove, bgPos.Children[order / 2].AnchoredPosition, SlideSpeed).OnComplete(onComplete);

    Node Spot(int order) => nailPos.Children[order / 2].Children[order % 2];

    public void GetNail(int order, Action onComplete)
    {
        nailBgTrans.Children[currentPos].Active = false;
        var nail = nailsControl[currentPos].Node;
        Tweener.TweenJumpTime(nail, Spot(order).Position, HopPower, 1, HopSeconds, isLocal: false);
        Tweener.TweenScale(nail, 1, HopSeconds).Eased(Ease.OutBack).OnComplete(onComplete);
        nail.SetParent(bgMove);
    }

    public void MoveHammer(int order, Action onComplete)
    {
        hammerControl.Node.Active = true;
        hammerControl.ResetPos();
        hammerControl.MoveTo(Spot(order).Position, onComplete);
    }

    public void OnPointerClick()
    {
        if (!clickable) return;
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        hammerControl.PlayAnim();
        tutorial!.StartTutorial();
    }

    public void ActionOnHammerDown()
    {
        AudioPlayer.SoundGlobalI.PlayTingSound();
        nailsControl[currentPos].PlayAnim();
        Tweener.TweenShake(bgMove, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, snapping: true, fadeOut: true);
        PlayEff();
    }

    public void ActionOnHammerComplete()
    {
        clickable = false;
        currentPos++;
        if (currentPos < nailsControl.Length)
        {
            Run(DelayCallMaster.WaitAndDoIE(NextNailAfter, StartSession));
            return;
        }
        Run(DelayCallMaster.WaitAndDoIE(CloseAfter, () => ClosePanel(() =>
        {
            tutorial!.StopTutorial();
            OnComplete?.Invoke();
        })));
    }

    public void PlayEff()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(hammerPar);
        hammerPar = ParticleSystemCallMasterHM.Instance.PlayParticle(nailsControl[currentPos].obj, HandmadeEffects.HammerEff, Vec2.Half, Vec2.Zero);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(frameBg);
        Tweens.Kill(bgMove);
        Tweens.Kill(brokenLadder);
    }
}
