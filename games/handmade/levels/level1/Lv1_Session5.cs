/*
 * Opens a panel, lets a held finger drive screwControl, and closes the panel when the screw
 * reports that it is in. Press and release only start and pause the animation, sound, particles
 * and hint; the progress is kept by screwControl, whose OnComplete leads to OnScrewComplete and,
 * after a short wait, to ClosePanel. Setup must run before the handlers, because it creates the
 * hint they rely on.
 */
using Gesture = YOQ.Tutorial.Gesture;
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>Drive in the umbrella's screw: a panel flies in, and a finger held on it turns the screw in.</summary>
public sealed class Lv1_Session5 : Component
{
    const float FlySeconds = 0.5f, CloseAfter = 0.5f, HintDelay = 4;

    public Action? OnComplete;

    public required Node session5;
    public required Node frameBg;
    public required EventTrigger eventTrigger;
    public required ScrewControl2 screwControl;

    public Vec2 startPos;
    public Par? screwPar;
    public TutorialBlink? tutorial;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        // Taken before OpenPanel moves the frame to zero, since ClosePanel flies it back to this
        // point.
        startPos = frameBg.AnchoredPosition;
        screwControl.SetDefault();
        OpenPanel();
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Down);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, _ => OnPointerDown());
        Master.RemoveAllEventTriggerListener(eventTrigger, PointerKind.Up);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Up, _ => OnPointerUp());
        screwControl.OnComplete = OnScrewComplete;
        tutorial = new(this, screwControl.Node, HintDelay, TutorialBlink.Type.Scale) { Hand = Gesture.Hold };
        tutorial.StartTutorial();
    }

    public void OpenPanel()
    {
        session5.Active = true;
        Tweener.TweenMoveAnchorTime(frameBg, Vec2.Zero, FlySeconds);
        Tweener.TweenScaleTime(frameBg, Vec3.Zero, (1, 1, 0), FlySeconds);
    }

    public void ClosePanel()
    {
        Tweener.TweenMoveAnchorTime(frameBg, startPos, FlySeconds);
        Tweener.TweenScaleTime(frameBg, (1, 1, 0), Vec3.Zero, FlySeconds).OnComplete(() =>
        {
            session5.Active = false;
            OnComplete?.Invoke();
        });
    }

    public void OnPointerDown()
    {
        // A press in the wait before the panel closes must not start the sound and particles
        // again.
        if (screwControl.IsDone) return;
        AudioPlayer.SoundGlobalI.PlayTingLoop(true);
        tutorial!.StopTutorial();
        screwControl.PlayAnim();
        PlayEff();
    }

    public void OnPointerUp()
    {
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        // When the finger lifts after the finish, OnScrewComplete has already stopped the hint and
        // it has to stay stopped.
        if (!screwControl.IsDone) tutorial!.StartTutorial();
        screwControl.Pause();
        StopEff();
    }

    public void OnScrewComplete()
    {
        AudioPlayer.SoundGlobalI.PlayTingLoop(false);
        AudioPlayer.SoundGlobalI.PlaySuccessSound();
        StopEff();
        tutorial!.StopTutorial();
        Run(DelayCallMaster.WaitAndDoIE(CloseAfter, ClosePanel));
    }

    public void PlayEff()
    {
        // The last effect is removed before its handle is overwritten, as StopEff can reach only
        // the one in screwPar.
        ParticleSystemCallMasterHM.Instance.RemoveParticle(screwPar);
        screwPar = ParticleSystemCallMasterHM.Instance.PlayParticle(screwControl.Node, HandmadeEffects.WrechEff, Vec2.Half, Vec2.Zero);
    }

    public void StopEff() => ParticleSystemCallMasterHM.Instance.StopParticle(screwPar);

    protected override void OnDestroy() => Tweens.Kill(frameBg);
}
