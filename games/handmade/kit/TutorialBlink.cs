using Gesture = YOQ.Tutorial.Gesture;

namespace Korvane.Handmade1.Tutorial;

/// <summary>
/// A hint on a thing itself: after a wait it pulses (or wobbles) with a bell, then waits and does it again, until stopped.
/// Where the thing is worked by a press, the hand stands on it for the pass and shows that press.
/// </summary>
public sealed class TutorialBlink(Component host, Node[] targets, float delayTime, TutorialBlink.Type type)
{
    const int PulsesPerPass = 2;
    const float PulseSeconds = 0.3f;
    const float WobbleDegrees = 10, WobbleSeconds = 0.2f;

    public enum Type { Scale, Shake }

    public Action? AfterActive;

    /// <summary>The press that the hand shows on the first target during each pass: a hold or a tap; none when unset.</summary>
    public Gesture? Hand { get; init; }

    /// <summary>
    /// Where a thing worked by a drag is taken, in world places from where the finger comes down on it; asked anew at each pass.
    /// During the pass the hand drags along it, and the next pass waits for the hand to be gone as well as for the pulses.
    /// </summary>
    public Func<IReadOnlyList<Vec3>?>? Route { get; init; }

    readonly TweenManagerHM.TweenerExtra?[] holders = new TweenManagerHM.TweenerExtra?[targets.Length];
    Routine? waiting;
    bool showsHand;

    // Whether the hand drags along the route in this pass. The pass then ends once the pulses are over and the hand is gone,
    // at the end of its way or taken away by another hint, so that the next pass comes whichever it was.
    bool tracing;

    public TutorialBlink(Component host, Node target, float delayTime, Type type) : this(host, [target], delayTime, type) { }

    public void StartTutorial()
    {
        StopTutorial();
        waiting = host.Run(DelayCallMaster.WaitAndDoIE(delayTime, Pass));
    }

    public void StopTutorial()
    {
        waiting?.Stop();
        KillAllTween();
    }

    public void KillAllTween()
    {
        for (var i = 0; i < targets.Length; i++) KillTween(i);
        PutTheHandAway();
    }

    /// <summary>Stops one target's hint and sets it straight.</summary>
    public void KillTween(int order)
    {
        TweenManagerHM.Instance.KillTween(holders[order]);
        if (type == Type.Shake) targets[order].LocalAngles = Vec3.Zero;
        else targets[order].LocalScale = Vec3.One;
    }

    void Pass()
    {
        showsHand = tracing = false;
        if (Route?.Invoke() is { Count: > 1 } route && TutorialManager.Instance.Trace(route, null)) showsHand = tracing = true;
        else if (Hand is { } press)
        {
            TutorialManager.Instance.Press(targets[0].Position, press);
            showsHand = true;
        }
        for (var i = 0; i < targets.Length; i++)
        {
            var (order, last) = (i, i == targets.Length - 1);
            if (type == Type.Shake)
            {
                AudioPlayer.SoundGlobalI.PlayNotiSound();
                holders[order] = TweenManagerHM.Instance.SwingObj(targets[order], WobbleDegrees, WobbleSeconds, isLoop: false,
                    onComplete: () => Repeat(last));
                continue;
            }
            var pulses = 0;
            holders[order] = TweenManagerHM.Instance.ScaleBlinkEffectTime(targets[order], PulseSeconds, isLoop: true, () =>
            {
                AudioPlayer.SoundGlobalI.PlayNotiSound();
                if (++pulses < PulsesPerPass) return;
                KillTween(order);
                Repeat(last);
            });
        }
    }

    void PutTheHandAway()
    {
        if (!showsHand) return;
        showsHand = false;
        TutorialManager.Instance.StopPointer();
    }

    void Repeat(bool last)
    {
        if (!last) return;
        if (tracing) waiting = host.Run(AfterTheHand());
        else EndPass();
    }

    IEnumerator<Wait> AfterTheHand()
    {
        yield return Wait.Until(static () => !TutorialManager.Instance.pointer.Active);
        // Gone already: a hint that has taken the hand keeps it.
        showsHand = tracing = false;
        EndPass();
    }

    void EndPass()
    {
        PutTheHandAway();
        StartTutorial();
        AfterActive?.Invoke();
    }
}
