using YOQ.Common;

namespace Main.VideoPlayer;

// The controls, which hide themselves, and seeking by the bar or by a double tap.
public sealed partial class WatchVideoPlayer
{
    const float ShownSeconds = 3;
    const float FadeSeconds = 0.2f;
    const double SkipSeconds = 5;

    // After the bar is let go, until it follows the video again.
    const float SettleSeconds = 0.1f;

    public required CanvasGroup ScreenUI;
    public required Slider progressImage;
    public required EventTriggerCustom eventTriggerSlider;
    public required Label timeText;

    /// <summary>Its first child is the pause look, its second the play look.</summary>
    public required Button playBtn;

    public IReadOnlyList<Picture> playSprite = [];

    /// <summary>Seconds within which a second tap makes a double tap.</summary>
    public float RangeTime = 0.35f;

    // What is left of those seconds.
    float timedetect;

    /// <summary>The seek bar is being dragged.</summary>
    public bool isChanging { get; private set; }

    /// <summary>The controls have begun to hide and show by themselves.</summary>
    public bool canAutoUI { get; private set; }

    public void OnClickPlayToggleBtn()
    {
        if (player.IsPlaying) player.Pause();
        else player.Play();
        UpdatePlayBtn();
    }

    public void UpdatePlayBtn() =>
        (playBtn.Node.Children[0].Active, playBtn.Node.Children[1].Active) = (player.IsPlaying, !player.IsPlaying);

    public void PointerDownSlider()
    {
        player.Pause();
        isChanging = true;
    }

    public void PointerUpSlider()
    {
        player.Play();
        player.Time = player.Length * progressImage.Value;
        UpdatePlayBtn();
        Run(DelayCallMaster.WaitAndDoIE(SettleSeconds, () => isChanging = false));
    }

    public void WatchVideoComplete(Bramli.Engine.VideoPlayer source)
    {
        Stop(nameof(ShowControls));
        Tweens.Kill(ScreenUI);
        (ScreenUI.Alpha, ScreenUI.Node.Active) = (1, true);
        UpdatePlayBtn();
    }

    void RestartControls()
    {
        Stop(nameof(ShowControls));
        Run(ShowControls());
    }

    IEnumerator<Wait> ShowControls()
    {
        Tweens.Kill(ScreenUI);
        ScreenUI.Node.Active = true;
        ScreenUI.FadeTo(1, FadeSeconds);
        for (var left = ShownSeconds; left > 0; left -= Clock.FixedDelta) yield return Wait.FixedStep;
        yield return Wait.For(ScreenUI.FadeTo(0, FadeSeconds));
        ScreenUI.Node.Active = false;
    }

    IEnumerator<Wait> WatchTaps()
    {
        while (true)
        {
            if (Pointer.Began) OnPress();
            if (Pointer.Ended) RestartControls();
            timedetect = MathF.Max(0, timedetect - Clock.Delta);
            yield return Wait.Frame;
        }
    }

    void OnPress()
    {
        if (timedetect > 0 && timedetect < RangeTime)
        {
            player.Time += SkipSeconds * MathF.Sign(Pointer.Position.X);
            FollowVideo();
        }
        if (isChanging) Stop(nameof(ShowControls));
        else RestartControls();
        timedetect = RangeTime;
    }
}
