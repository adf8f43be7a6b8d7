/*
 * Plays the wrench game in a panel that flies in, works through the screws and flies out again.
 * Init prepares everything and starts the flight; Play then brings in one screw and the wrench,
 * and opens the panel to holding. Pressing and letting go run and pause the wrench and the screw
 * together, until the wrench reports completion to ActionOnWrenchComplete, which starts the next
 * Play or ends the game. The handlers share currentPos and holdable. OnComplete has to be set
 * after Init, which clears it.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level0;

/// <summary>
/// The wrench game: each screw hops into its hole, the wrench comes onto it, and the child holds a finger on the panel
/// to turn it in. Letting go pauses the work.
/// </summary>
public sealed class Lv0_Minigame0 : MiniGameBase
{
    const float FlySeconds = 0.5f, HopPower = 2, HopSeconds = 0.5f, HintDelay = 4, FlyOutAfter = 1;

    public required Node objTrans;
    public required EventTrigger eventTrigger;
    public required Image door;
    public required ScrewControl[] screwsControl;
    public required Node screwPos;
    public required Node screwlBgTrans;
    public required WrenchControl wrenchControl;
    public required Node wrenchStartPos;
    public required Lv0_Gameplay gameplay;

    /// <summary>
    /// True only from the wrench's arrival on a screw until that screw is done. Presses outside
    /// that time touch the hint and, on release, the sound, but not the tools.
    /// </summary>
    public bool holdable;
    /// <summary>
    /// Index of the screw at work. It also picks the child of screwPos and of screwlBgTrans, so all
    /// three need the same order and at least as many entries as there are screws.
    /// </summary>
    public int currentPos;
    /// <summary>
    /// Read at Init and used again for the flight out, so the panel must be at its waiting place
    /// when Init runs.
    /// </summary>
    public Vec2 startPos;
    public Par? wrenchPar;
    public TutorialBlink? tutorial;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public override void Init()
    {
        startPos = objTrans.AnchoredPosition;
        // Made before SetDefault, which already starts it.
        tutorial = new(this, wrenchControl.Node, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Hold };
        SetDefault();
        StartAnim();
        // Old listeners go first, since a second Init would otherwise make each press count twice.
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Down);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, _ => OnPointerDown());
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Up);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Up, _ => OnPointerUp());
    }

    public override void Deactive() => objTrans.Active = false;

    public void SetDefault()
    {
        (OnComplete, holdable, currentPos) = (null, false, 0);
        objTrans.Active = true;
        // The saved style is used as an index without a check, so each door that can be chosen
        // needs a close-up picture here.
        door.Picture = gameplay.sources.doorMiniGame0[LocalDataManagerHM.Instance.userData.level0.doorStyle];
        foreach (var screw in screwsControl) screw.SetDefault();
        foreach (var marker in screwlBgTrans.Children) marker.Active = true;
        wrenchControl.Node.Active = false;
        wrenchControl.Node.Position = wrenchStartPos.Position;
        wrenchControl.SetDefault();
        wrenchControl.OnComplete = ActionOnWrenchComplete;
        tutorial!.StartTutorial();
    }

    public void StartAnim()
    {
        Tweener.TweenMoveAnchorTime(objTrans, Vec2.Zero, FlySeconds);
        Tweener.TweenScaleTime(objTrans, Vec3.Zero, (1, 1, 0), FlySeconds).OnComplete(Play);
    }

    /// <summary>Brings in the current screw, then the wrench onto it.</summary>
    public void Play()
    {
        screwlBgTrans.Children[currentPos].Active = false;
        var screw = screwsControl[currentPos];
        var hole = screwPos.Children[currentPos].Position;
        Tweener.TweenJumpTime(screw.Node, hole, HopPower, 1, HopSeconds, isLocal: false);
        screw.ResetPos();
        Tweener.TweenScale(screw.Node, 1, HopSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            wrenchControl.Node.Active = true;
            wrenchControl.ResetPos();
            // Holding is opened only on arrival; a finger put down earlier has to be lifted and
            // pressed again.
            wrenchControl.MoveTo(hole, () => holdable = true);
        });
    }

    public void OnPointerDown()
    {
        tutorial!.StopTutorial();
        if (!holdable) return;
        AudioPlayer.SoundGlobalI.PlayTingLoop(true);
        wrenchControl.PlayAnim();
        screwsControl[currentPos].PlayAnim();
        PlayEff();
    }

    public void OnPointerUp()
    {
        // Comes before the holdable check, because the finger may be lifted after the screw is
        // done, when holdable is already false.
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        tutorial!.StartTutorial();
        if (!holdable) return;
        wrenchControl.Pause();
        screwsControl[currentPos].Pause();
        StopEff();
    }

    public void ActionOnWrenchComplete()
    {
        // The finger is usually still down at this moment, so the sound and the effect are stopped
        // here rather than left to the release.
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        holdable = false;
        currentPos++;
        StopEff();
        // With three screws, currentPos goes 1, 2 and calls Play each time; at 3 no screw is left
        // and the panel leaves after a second.
        if (currentPos < screwsControl.Length)
        {
            Play();
            return;
        }
        Run(DelayCallMaster.WaitAndDoIE(FlyOutAfter, () =>
        {
            Tweener.TweenMoveAnchorTime(objTrans, startPos, FlySeconds);
            Tweener.TweenScaleTime(objTrans, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
            {
                // Letting go of the last screw starts the hint again, so it is stopped once more
                // before the panel goes.
                tutorial!.StopTutorial();
                Deactive();
                OnComplete?.Invoke();
            });
        }));
    }

    public void PlayEff()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(wrenchPar);
        wrenchPar = ParticleSystemCallMasterHM.Instance.PlayParticle(wrenchControl.Node, HandmadeEffects.WrechEff, Vec2.Half, Vec2.Zero);
    }

    public void StopEff() => ParticleSystemCallMasterHM.Instance.StopParticle(wrenchPar);

    protected override void OnDestroy() => Tweens.Kill(objTrans);
}
