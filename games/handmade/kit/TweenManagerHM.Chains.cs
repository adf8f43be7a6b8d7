/*
 * Builds pulses, spins, fades and sways by starting each tween from the completion callback of the
 * one before. The short overloads make a fresh TweenerExtra and hand it to the longer ones, which
 * keep the running stage in it, return it at once and use it again for every repeat. A killed
 * tween does not complete, so a kill through the holder also keeps the later stages from starting.
 * ShakeFail stands apart: it returns the shared catalogue's sequence and has no holder.
 */
namespace Korvane.Handmade1;

// Effects that run stage after stage. Each stage's tween goes into the holder, so that killing the holder's tween ends the chain.
public sealed partial class TweenManagerHM
{
    const float Spin = -360;

    public TweenerExtra ScaleBlinkEffectTime(Node trans, float scaleTime, bool isLoop = false, Action? onCompleteScale = null) =>
        ScaleBlinkEffectTimeP(trans, scaleTime, isLoop, onCompleteScale, new());

    public TweenerExtra ScaleBlinkEffectTimeP(Node trans, float scaleTime, bool isLoop, Action? onCompleteScale, TweenerExtra tweenerExtra)
    {
        // With no start given, the pulse grows from the scale the node has now to 1.2, then comes
        // back to 1. A scaleTime of 0.3 makes 0.6 seconds for the pulse.
        tweenerExtra.tweener = TweenScaleTime(trans, Vec3.All(BlinkScale), scaleTime).OnComplete(() =>
            tweenerExtra.tweener = TweenScaleTime(trans, Vec3.One, scaleTime).OnComplete(() =>
            {
                // The next round starts before the callback runs, so the callback can end the loop
                // by killing the holder's tween, as TutorialBlink does on its second pulse. In the
                // other order the kill would meet a finished tween and the loop would go on.
                if (isLoop) ScaleBlinkEffectTimeP(trans, scaleTime, isLoop, onCompleteScale, tweenerExtra);
                onCompleteScale?.Invoke();
            }));
        return tweenerExtra;
    }

    /// <summary>Endless clockwise turns about the node's own axis.</summary>
    public TweenerExtra Rotate(Node trans, float timePerSpin, bool isUsingUnscaleTime = false) =>
        Rotate(trans, timePerSpin, isUsingUnscaleTime, new());

    public TweenerExtra Rotate(Node trans, float timePerSpin, bool isUsingUnscaleTime, TweenerExtra tweenerExtra)
    {
        // A full turn ends at the angle it began with, so it is added to the present angle, not
        // given as a target to reach by the shortest way.
        tweenerExtra.tweener = TweenRotate(trans, (0, 0, Spin), timePerSpin, RotateMode.AddLocal, isUsingUnscaleTime)
            .Eased(Ease.Linear)
            .OnComplete(() => Rotate(trans, timePerSpin, isUsingUnscaleTime, tweenerExtra));
        return tweenerExtra;
    }

    /// <summary>Fades an image in and out, each way in half a second.</summary>
    public TweenerExtra BlinkImage(Graphic imageBlink, bool loop = true, Action? onDone = null, float timeBlink = FadeSeconds,
        bool isUsingUnscaleTime = false) =>
        BlinkImage(imageBlink, loop, onDone, timeBlink, isUsingUnscaleTime, new());

    public TweenerExtra BlinkImage(Graphic imageBlink, bool loop, Action? onDone, float timeBlink, bool isUsingUnscaleTime,
        TweenerExtra tweenerExtra)
    {
        tweenerExtra.tweener = TweenChangeAlphaImage(imageBlink, 0, 1, FadeSeconds, isUsingUnscaleTime).OnComplete(() =>
            tweenerExtra.tweener = TweenChangeAlphaImage(imageBlink, 0, FadeSeconds, isUsingUnscaleTime).OnComplete(() =>
            {
                // Restarted ahead of onDone for the same reason as the pulse: onDone can then stop
                // the new round through the holder.
                if (loop) BlinkImage(imageBlink, loop, onDone, timeBlink, isUsingUnscaleTime, tweenerExtra);
                onDone?.Invoke();
            }));
        return tweenerExtra;
    }

    /// <summary>Sways to either side and back to upright: one cycle lasts four times <paramref name="time"/>.</summary>
    public TweenerExtra SwingObj(Node trans, float angle = 15, float time = 2, bool isLoop = true, Action? onComplete = null,
        Ease? easeType = null) =>
        SwingObj(trans, angle, time, isLoop, onComplete, easeType ?? Ease.Linear, new());

    public TweenerExtra SwingObj(Node trans, float angle, float time, bool isLoop, Action? onComplete, Ease easeType,
        TweenerExtra tweenerExtra)
    {
        (float Angle, float Seconds)[] stages = [(angle, time / 2), (-angle, time), (angle, time), (-angle, time), (0, time / 2)];
        Stage(0);
        return tweenerExtra;

        void Stage(int index)
        {
            // Past the fifth stage the cycle is over. Angle 10 and time 0.2 give 10, -10, 10, -10
            // and 0 degrees in 0.1, 0.2, 0.2, 0.2 and 0.1 seconds, 0.8 in all.
            if (index == stages.Length)
            {
                if (isLoop) SwingObj(trans, angle, time, isLoop, onComplete, easeType, tweenerExtra);
                onComplete?.Invoke();
                return;
            }
            tweenerExtra.tweener = TweenRotate(trans, (0, 0, stages[index].Angle), stages[index].Seconds)
                .Eased(easeType)
                .OnComplete(() => Stage(index + 1));
        }
    }

    /// <summary>The wiggle for a wrong answer.</summary>
    public Sequence ShakeFail(Node trans) => Shared.ShakeFail(trans);
}
