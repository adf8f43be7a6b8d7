/*
 * Runs the mixing step and holds the mixer and progress bar it drives. A press carries the mixer
 * to the bowl and starts the Mix routine, which adds up time, fills the bar and melts the butter;
 * a release stops the routine but keeps the time. When the time is full, Mix turns the bowl's
 * content to batter, removes the handlers and plays a closing sequence. End then clears the tools
 * away, moves the bowl to its last place and hands over to GriddleCake.
 */
using YOQ.Ads;
using YOQ.Animation;
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The hand mixer: held over the bowl it whirs and the bar fills; ten seconds of holding, over any number of presses.</summary>
public sealed class MakeFlour_4 : Component
{
    /// <summary>Seconds of mixing that make the batter.</summary>
    public const float MixSeconds = 10;

    // Seconds.
    const float ToBowl = 0.2f;
    const float AfterMix = 0.5f, AfterStars = 2;
    const float ToGriddle = 0.5f;

    // The share of the bar in which the butter melts, and the share of each of its frames.
    const float MeltShare = 0.25f, FrameShare = 0.05f;

    // World units a second.
    const float Speed = 20;

    public required Node obj;
    public required MakeFlour_MixMachine mixMachine;
    public required Node mixMachine_showPos0, mixMachine_showPos1, mixMachine_hidePos;
    public required MakeFlour_MixProgress mixProgress;
    public required Node mixProgress_showPos, mixProgress_hidePos;
    public required Node basket0_pos;

    public MakeFlour_Basket0? basket0;
    /// <summary>
    /// Seconds mixed so far, summed over the presses. After one hold of 4 seconds the bar stands at
    /// 0.4, and the next hold goes on from there with 6 to go.
    /// </summary>
    public float currentMixTime;
    public Routine? mixCorou;

    public void Init()
    {
        obj.Active = false;
        mixMachine.Node.Position = mixMachine_hidePos.Position;
        mixProgress.Node.Position = mixProgress_hidePos.Position;
    }

    public void Setup()
    {
        obj.Active = true;
        var bowl = basket0 = MakeFlour.Instance!.Session0.Basket0;
        bowl.Node.SetParent(Node);
        bowl.Node.SiblingIndex = 0;
        mixMachine.Init();
        mixProgress.Init();
        TweenManager.Instance.TweenMoveVelocity(mixProgress.Node, mixProgress_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack);
        TweenManager.Instance.TweenMoveVelocity(mixMachine.Node, mixMachine_showPos0.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                StartTut();
                Master.AddEventTriggerListener(mixMachine.ReactArea, PointerKind.Down, Pressed);
                Master.AddEventTriggerListener(mixMachine.ReactArea, PointerKind.Up, Released);
            });
    }

    void Pressed(PointerEvent _)
    {
        // Press and release move the same node in opposite directions, so each first ends the move
        // the other may have left running.
        Tweens.Kill(mixMachine.Node);
        TutorialManager.Instance.Stop();
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        // Mixing starts in the callback, so the 0.2 seconds of travel to the bowl add nothing to
        // the mixing time.
        TweenManager.Instance.TweenMoveTime(mixMachine.Node, mixMachine_showPos1.Position, ToBowl, isLocal: false).OnComplete(() =>
        {
            basket0!.PlayFlourAnim(true);
            mixMachine.PlayAnim();
            mixCorou = Run(Mix());
        });
    }

    void Released(PointerEvent _)
    {
        Tweens.Kill(mixMachine.Node);
        TweenManager.Instance.TweenMoveTime(mixMachine.Node, mixMachine_showPos0.Position, ToBowl, isLocal: false);
        basket0!.PlayFlourAnim(false);
        mixMachine.StopAnim();
        // Null until the mixer first reaches the bowl, as on a quick tap let go during the
        // approach.
        mixCorou?.Stop();
        StartTut();
    }

    IEnumerator<Wait> Mix()
    {
        // The batter is done in the very frame that fills the bar: a release in the next would stop the routine and lose it.
        while (true)
        {
            currentMixTime += Clock.Delta;
            mixProgress.Progress = currentMixTime / MixSeconds;
            ShowButter(mixProgress.Progress);
            if (currentMixTime >= MixSeconds) break;
            yield return Wait.Frame;
        }

        TutorialManager.Instance.Stop();
        AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        basket0!.PlayFlourAnim(false);
        mixMachine.StopAnim();
        basket0.ShowCompleteMixFlour();
        // The finger is often still down at this point. Without the removal, lifting it would run
        // Released, which kills the mixer's tween in the sequence below and brings the pointer
        // back.
        Master.RemoveAllEventTriggerListener(mixMachine.ReactArea, PointerKind.Down);
        Master.RemoveAllEventTriggerListener(mixMachine.ReactArea, PointerKind.Up);
        new Sequence(this)
            .Interval(AfterMix)
            .Append(TweenManager.Instance.TweenMoveVelocity(mixMachine.Node, mixMachine_showPos0.Position, Speed, isLocal: false))
            .Call(() => ParticleCustomManager.Instance.StarBling2.PlayOn(basket0.Node))
            .Interval(AfterStars)
            .OnComplete(End);
    }

    void ShowButter(float fill)
    {
        // Melting takes the first quarter of the bar, 2.5 seconds of mixing; beyond it the butter
        // is left as it is.
        if (fill > MeltShare) return;
        // At fill 0.12, 0.12 / 0.05 is 2.4 and gives frame 2. At 0.25 the quotient is 5, which the
        // Min holds to the last frame, 4. The small addend lifts a quotient that float rounding
        // left just under a whole number. Calling this each frame is cheap, as the bowl ignores a
        // repeated frame number.
        basket0!.SetButterAnim(Math.Min(MakeFlour_Basket0.ButterFrames - 1, (int)(fill / FrameShare + 1e-4f)));
    }

    void StartTut() => TutorialManager.Instance.StartPointer(mixMachine.ReactArea.Node.Position, Gesture.Click, isRight: true);

    void End()
    {
        AdsManager.Instance.ShowInterstitial();
        TweenManager.Instance.TweenMoveVelocity(mixMachine.Node, mixMachine_hidePos.Position, Speed, isLocal: false);
        // The mixer and the bar leave together, but the bar's arrival alone triggers what follows.
        TweenManager.Instance.TweenMoveVelocity(mixProgress.Node, mixProgress_hidePos.Position, Speed, isLocal: false).OnComplete(() =>
        {
            TweenManager.Instance.TweenMoveTime(basket0!.Node, basket0_pos.Position, ToGriddle, isLocal: false);
            // Shrinks or grows the body while the bowl's node travels, in the same half second, so
            // the completion of the scaling stands for both. The marker node supplies the target
            // scale as well as the position.
            TweenManager.Instance.TweenScaleTime(basket0.Body, basket0_pos.LocalScale, ToGriddle).OnComplete(() =>
            {
                // Switches off the whole flour scene, not just this step's obj, before the griddle
                // scene is set up.
                MakeFlour.Instance!.Node.Active = false;
                GriddleCake.Instance!.Setup();
            });
        });
    }
}

/// <summary>The hand mixer: still beaters at rest, turning ones, a shake and a whir while it runs.</summary>
public sealed class MakeFlour_MixMachine : Component
{
    // Frames a second.
    const float BeaterFps = 10;

    public required Node objs;
    public required Node headObj;
    public required Image mixHeadAnim;
    public required EventTrigger reactArea;
    public required Particles eff;
    public required SpriteSheetSO spriteAnim;
    public required Clip mixMachineSound;

    public Routine? animCorou;

    public EventTrigger ReactArea => reactArea;

    public void Init()
    {
        headObj.Active = true;
        mixHeadAnim.Node.Active = false;
    }

    public void PlayAnim()
    {
        headObj.Active = false;
        mixHeadAnim.Node.Active = true;
        eff.Play();
        // Loops without end, so StopAnim has to kill it. It runs on objs rather than on the
        // component's node, which leaves it untouched when that node's travel is killed.
        TweenManager.Instance.TweenShake(objs, 1, 5, 20, 90, snapping: true, fadeOut: false).Looped(Tween.Forever, LoopType.Restart);
        animCorou = AnimationSheetManager.PlayAnimationFPS(mixHeadAnim, spriteAnim.ListSprites, BeaterFps, isLoop: true, this);
        AudioPlayer.Instance.PlaySound(mixMachineSound, loop: true);
    }

    /// <summary>
    /// Undoes PlayAnim piece by piece. It can also be called with nothing running, when a press
    /// ends before the mixer reaches the bowl, hence the null check on the routine.
    /// </summary>
    public void StopAnim()
    {
        headObj.Active = true;
        mixHeadAnim.Node.Active = false;
        eff.Stop();
        Tweens.Kill(objs);
        animCorou?.Stop();
        AudioPlayer.Instance.StopSound(mixMachineSound);
    }

    public void BlockRaycast() => reactArea.Node.All<TouchArea>().First().Touchable = false;
}

/// <summary>The bar that fills while the mixer runs.</summary>
public sealed class MakeFlour_MixProgress : Component
{
    public required Image progressImage;

    /// <summary>
    /// The image's own fill is the store, from 0 for empty to 1 for full, so there is no second
    /// value to keep in step.
    /// </summary>
    public float Progress { get => progressImage.Fill; set => progressImage.Fill = value; }

    public void Init() => Progress = 0;
}
