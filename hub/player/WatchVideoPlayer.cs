/*
 * Prepares and plays one video, keeps the seek bar and time text in step with it, and resumes it
 * after a lost connection. OnStart hooks up the player's events before it calls Prepare, then
 * starts the tap watch, the hiding of the controls and the connectivity probe. While the video
 * plays, FollowVideo records the position in currentTimeVideo. A failed probe stops the player and
 * shows the notice; a later good one prepares the video again, and OnVideoAlready goes on from the
 * recorded position.
 */
using YOQ.Common;

namespace Main.VideoPlayer;

/// <summary>Plays the file of <see cref="VideoStats"/> over the whole screen, and takes it up again after a lost connection.</summary>
public sealed partial class WatchVideoPlayer : Component
{
    public const string SceneName = "WatchVideoScene";

    const float SpinSeconds = 0.5f;
    const float ProbeLeadSeconds = 2;

    public required Bramli.Engine.VideoPlayer player;
    public required VideoView Rawimages;
    public required Button backBtn;
    public required Label titleText;
    public required Node LoadingProcess, NotiVideoError;
    public KeepRatio? KeepRatioVideo;

    /// <summary>The last playing position, in seconds: where a video that is prepared anew goes on.</summary>
    public double currentTimeVideo { get; private set; }

    /// <summary>As "00:01:05".</summary>
    public static string ConvertSecond(double second) => TimeSpan.FromSeconds(second).ToString(@"hh\:mm\:ss");

    /// <summary>
    /// Answers both Prepared and Failed, and tells them apart by IsPrepared.
    /// </summary>
    public void OnVideoAlready(Bramli.Engine.VideoPlayer source)
    {
        if (!source.IsPrepared)
        {
            // A video that has broken off leaves no picture: the spinner shows that the next probe will try again.
            Log.Info("cannot play video");
            UpdatePlayBtn();
            Spin();
            return;
        }
        source.Play();
        source.Time = currentTimeVideo;
        // A video can be prepared more than once. With a second listener, one tap would toggle
        // twice and change nothing.
        playBtn.RemoveAllListeners();
        playBtn.Clicked += OnClickPlayToggleBtn;
        UpdatePlayBtn();
        Tweens.Kill(LoadingProcess);
        LoadingProcess.Active = NotiVideoError.Active = false;
    }

    public void VideoError()
    {
        NotiVideoError.Active = true;
        UpdatePlayBtn();
        Spin();
    }

    public void BackToHome(LoadSceneEventChannelSO load)
    {
        player.Pause();
        Resources.UnloadUnused();
        load.RaiseEvent();
    }

    public void Back() => Scenes.Load(MainSceneManager.SceneName);

    protected override void OnStart()
    {
        NotiVideoError.Active = false;
        eventTriggerSlider.OnPointerDown += PointerDownSlider;
        eventTriggerSlider.OnPointerUp += PointerUpSlider;
        currentTimeVideo = progressImage.Value = 0;
        titleText.Text = VideoStats.Ins.NameVideo;
        KeepRatioVideo?.Size = Screen.Size;
        KeepRatioVideo?.Resize();
        Spin();

        player.Url = VideoStats.Ins.CurrentUrl;
        player.Prepared += () => OnVideoAlready(player);
        player.Failed += _ => OnVideoAlready(player);
        player.Ended += () => WatchVideoComplete(player);
        player.Prepare();

        Run(WatchTaps());
        RestartControls();
        canAutoUI = true;
        Run(ConnectivityProbe.Watch(OnProbe, lead: ProbeLeadSeconds));
    }

    protected override void OnUpdate()
    {
        // Fractions are dropped, so 65.9 seconds reads 00:01:05.
        if (player is { IsPlaying: true, Length: > 0 }) timeText.Text = ConvertSecond((int)player.Time);
        FollowVideo();
    }

    void FollowVideo()
    {
        // During a drag the bar belongs to the finger, and isChanging outlasts the release by a
        // moment so that the bar does not jump back.
        if (!player.IsPlaying || isChanging) return;
        // At 30 of 120 seconds the bar stands at 0.25. A length of zero gives no number within 0
        // to 1, and the bar keeps its place.
        var done = player.Time / player.Length;
        if (done is >= 0 and <= 1) progressImage.Value = (float)done;
        currentTimeVideo = player.Time;
    }

    void Spin()
    {
        // Spin may be called while the spinner is already turning, so the old tween goes first and
        // turns do not pile up.
        Tweens.Kill(LoadingProcess);
        LoadingProcess.Active = true;
        LoadingProcess.TurnTo(-360, SpinSeconds, RotateMode.AddLocal).Eased(Ease.Linear).Looped();
    }

    void OnProbe(bool connected)
    {
        Log.Info(connected ? "Kết nối internet thành công!" : ConnectivityProbe.NoConnection);
        if (!connected)
        {
            player.Stop();
            if (!NotiVideoError.Active) VideoError();
        }
        else if (NotiVideoError.Active || !player.IsPrepared) player.Prepare();
    }
}
