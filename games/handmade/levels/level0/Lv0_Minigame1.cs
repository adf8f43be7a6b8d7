using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level0;

/// <summary>
/// The hammer game: for each nail the backdrop slides its spot to the middle, the nail hops there, and each press of the
/// panel swings the hammer and drives the nail a stage deeper.
/// </summary>
public sealed class Lv0_Minigame1 : MiniGameBase
{
    const float FlySeconds = 0.5f, HopPower = 2, HopSeconds = 0.5f, HintDelay = 4, NextNailAfter = 0.5f, FlyOutAfter = 1;
    const float SlideSpeed = 12;
    const float ShakeSeconds = 0.2f, ShakeStrength = 30, ShakeRandomness = 180;
    const int ShakeVibrato = 100;

    public required Node objTrans;
    public required EventTrigger eventTrigger;
    public required Node bgMove;
    public required Node nailBgTrans;
    public required NailControl[] nailsControl;
    public required HammerControl hammerControl;
    public required Node hammerStartPos;
    public required Node centerPos;

    public bool clickable;
    public int currentPos;
    public Par? hammerPar;
    public TutorialBlink? tutorial;
    public Vec2 startPos;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;
    static int WindowStyle => LocalDataManagerHM.Instance.userData.level0.windowStyle;

    public override void Init()
    {
        startPos = objTrans.AnchoredPosition;
        tutorial = new(this, hammerControl.Node, HintDelay, TutorialBlink.Type.Scale);
        SetDefault();
        Tweener.TweenMoveAnchorTime(objTrans, Vec2.Zero, FlySeconds);
        Tweener.TweenScaleTime(objTrans, Vec3.Zero, (1, 1, 0), FlySeconds).OnComplete(StartSession);
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Click);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, _ => OnPointerClick());
    }

    public override void Deactive() => objTrans.Active = false;

    public void SetDefault()
    {
        (OnComplete, clickable, currentPos) = (null, false, 0);
        objTrans.Active = true;
        bgMove.AnchoredPosition = Vec2.Zero;
        for (var i = 0; i < bgMove.Children.Count; i++) bgMove.Children[i].Active = i == WindowStyle;
        foreach (var nail in nailsControl) nail.SetDefault();
        foreach (var marker in nailBgTrans.Children) marker.Active = true;
        hammerControl.Node.Active = false;
        hammerControl.Node.Position = hammerStartPos.Position;
        hammerControl.SetDefault();
        hammerControl.OnDown = ActionOnHammerDown;
        hammerControl.OnComplete = ActionOnHammerComplete;
        tutorial!.StartTutorial();
    }

    public void StartSession()
    {
        ResetHammer(null);
        DoTransitionEffect(() => clickable = true);
    }

    public void ResetHammer(Action? onComplete)
    {
        hammerControl.Node.Active = true;
        hammerControl.ResetPos();
        hammerControl.MoveTo(centerPos.Position, onComplete);
    }

    public void DoTransitionEffect(Action onComplete) => MoveBg(currentPos, () => GetNail(currentPos, onComplete));

    /// <summary>Slides the backdrop so that nail spot <paramref name="order"/> lands on the working point.</summary>
    public void MoveBg(int order, Action onComplete)
    {
        var spot = bgMove.Children[WindowStyle].Children[order].Position;
        Tweener.TweenMoveVelocity(bgMove, bgMove.Position + (centerPos.Position - spot), SlideSpeed, isLocal: false).OnComplete(onComplete);
    }

    public void GetNail(int order, Action onComplete)
    {
        nailBgTrans.Children[order].Active = false;
        var nail = nailsControl[currentPos].Node;
        Tweener.TweenJumpTime(nail, centerPos.Position, HopPower, 1, HopSeconds, isLocal: false);
        Tweener.TweenScale(nail, 1, HopSeconds).Eased(Ease.OutBack).OnComplete(onComplete);
        nail.SetParent(bgMove);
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
        Run(DelayCallMaster.WaitAndDoIE(FlyOutAfter, () =>
        {
            Tweener.TweenMoveAnchorTime(objTrans, startPos, FlySeconds);
            Tweener.TweenScaleTime(objTrans, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
            {
                tutorial!.StopTutorial();
                Deactive();
                OnComplete?.Invoke();
            });
        }));
    }

    public void PlayEff()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(hammerPar);
        hammerPar = ParticleSystemCallMasterHM.Instance.PlayParticle(nailsControl[currentPos].obj, HandmadeEffects.HammerEff, Vec2.Half, Vec2.Zero);
    }

    protected override void OnDestroy() => Tweens.Kill(objTrans);
}
