namespace Pordel.Camping;

/// <summary>
/// An intro film before the bus: when it ends its picture fades out along <see cref="introFaderCurve"/>, read from 1 down to
/// 0 seconds, and a second later the intro manager runs the bus. The intro scene keeps its film panel hidden, so that the bus
/// comes at once.
/// </summary>
public sealed class IntroVideoController : Component
{
    // Seconds, real time: from the end of the film to the bus.
    const float ToIntro = 1;

    public required VideoPlayer videoPlayer;

    /// <summary>What shows the film; its alpha follows the curve.</summary>
    public required VideoView view;

    public required Curve introFaderCurve;

    protected override void OnCreate() => videoPlayer.Ended += EndReached;

    protected override void OnDestroy() => videoPlayer.Ended -= EndReached;

    void EndReached()
    {
        Run(Fade());
        After(ToIntro, () => IntroManager.Ins?.OnLoadIntro());
    }

    IEnumerator<Wait> Fade()
    {
        var t = 1f;
        while (t > 0)
        {
            yield return Wait.Frame;
            t -= Clock.Delta;
            view.Alpha = introFaderCurve.At(t);
        }
    }
}
