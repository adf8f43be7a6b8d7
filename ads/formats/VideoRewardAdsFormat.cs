/*
 * Plays a rewarded video against a fixed countdown, and it is the countdown, not the video's own
 * end, that earns the reward. Show opens the view, starts the timer and begins to prepare the
 * video. The timer's events then drive the rest: its start locks the close button, a tick unlocks
 * it, and its end swaps the video for the banner image. Before the end, the close button only
 * pauses and opens the popup. Both ways out pass through End, which reports the result.
 */
namespace YOQ.Ads.Format;

public enum RewardVideoState { UnCloseable, Closeable, Complete }

/// <summary>Our own rewarded video. It can be stopped early through a popup, but only its end brings the reward.</summary>
public sealed class VideoRewardAdsFormat : AdsFormatBase
{
    public const string LandscapeName = "Video reward ads landscape";
    public const string PortraitName = "Video reward ads portrait";

    // Seconds before it can be stopped.
    const int closeTime = 5;
    /// <summary>
    /// Length of the countdown, whatever the length of the video.
    /// </summary>
    const int WatchSeconds = 30;
    const float LockedCloseAlpha = 0.33f;
    const float BannerFadeSeconds = 0.25f;
    const float CoverSeconds = 0.15f;

    public required KeepRatio bannerVideo_KeepRatio;
    public required VideoPlayer bannerVideo_VideoPlayer;
    public required KeepRatio bannerImage_KeepRatio;
    public required Image bannerImage_Image;
    public required Node close_Cover;
    public required Label close_RemainText;
    public required Label close_RewardText;
    public required Image close_XIcon;
    public required StopRewardAdsPopup stopAdsPopup;
    public Vec2 remainSize = (530, 95);
    public Vec2 rewardSize = (400, 95);

    readonly Common.Timer closeAdsTimer;
    /// <summary>
    /// Called for both outcomes, with false when the player stops early.
    /// </summary>
    Action<bool>? onVideoRewardSuccess;
    /// <summary>
    /// Decides only what a tap on the close button does.
    /// </summary>
    RewardVideoState state;
    /// <summary>
    /// Kept so that a new showing or an ending can stop a preparation that is still waiting.
    /// </summary>
    Routine? prepareVidCorou;

    public VideoRewardAdsFormat() => closeAdsTimer = new(this);

    /// <param name="onComplete">Takes whether the reward was earned.</param>
    public void Show(AdAsset asset, Action<bool>? onComplete = null)
    {
        // An earlier showing may have left Complete here, which would let the first tap on close
        // earn the reward.
        state = RewardVideoState.UnCloseable;
        stopAdsPopup.ClosePopUp();
        Open(asset, bannerImage_KeepRatio);
        onVideoRewardSuccess = onComplete;
        // Unscaled time keeps the countdown going even when the game's time scale is zero.
        closeAdsTimer.Start(WatchSeconds, isUsingUnScaleTime: true);
        prepareVidCorou?.Stop();
        prepareVidCorou = Run(PrepareVideo(asset.fullPathVideoClip ?? ""));
    }

    public override void Callback_OpenStore()
    {
        AdFunnel.Reward("ad_rv_click", nameText.Text);
        base.Callback_OpenStore();
    }

    protected override void Init()
    {
        base.Init();
        bannerVideo_VideoPlayer.Node.Get<Button>().Clicked += Callback_OpenStore;
        closeBtn.Clicked += OnClose;
        stopAdsPopup.ResumeBtn.Clicked += () => Hold(false);
        stopAdsPopup.StopBtn.Clicked += () => End(rewarded: false);
        closeAdsTimer.OnStart += OnTimerStart;
        closeAdsTimer.OnTimeChange += OnTick;
        closeAdsTimer.OnDone += OnTimerDone;
    }

    IEnumerator<Wait> PrepareVideo(string path)
    {
        var player = bannerVideo_VideoPlayer;
        player.Url = path;
        player.Prepare();
        // The countdown does not wait for this, so a video that is slow to prepare is shown for
        // less of it.
        yield return Wait.Until(() => player.IsPrepared);
        // If the popup is holding the clock, the video stays still, and Hold(false) starts it
        // later.
        if (!closeAdsTimer.PauseClock) player.Play();
        Fit(bannerVideo_KeepRatio, player.Size);
    }

    void OnTimerStart()
    {
        PauseGame();
        close_XIcon.Alpha = LockedCloseAlpha;
        bannerImage_Image.Node.Active = false;
        close_Cover.Size = remainSize;
        (close_RemainText.Node.Active, close_RemainText.Alpha) = (true, 1);
        (close_RewardText.Node.Active, close_RewardText.Alpha) = (false, 0);
    }

    void OnTick(int left)
    {
        close_RemainText.Text = $"{left} Seconds Remaining";
        // Tests for one exact second: with 30 to watch and 5 locked, the tick that reports 25 left
        // opens the close button.
        if (left == WatchSeconds - closeTime) (close_XIcon.Alpha, state) = (1, RewardVideoState.Closeable);
    }

    void OnTimerDone()
    {
        state = RewardVideoState.Complete;
        StopVideo();
        Run(ShowReward());
    }

    IEnumerator<Wait> ShowReward()
    {
        (bannerImage_Image.Node.Active, close_RewardText.Node.Active) = (true, true);
        // All four start together. The first is the longest, 0.25 seconds against 0.15, so waiting
        // for it covers the others.
        Tween[] changes =
        [
            TweenChangeAlphaImage(bannerImage_Image, 0, 1, BannerFadeSeconds, isUsingUnscaleTime: true),
            close_Cover.SizeTo(rewardSize, CoverSeconds).Eased(Ease.Linear).OnRealTime(),
            close_RewardText.FadeTo(1, CoverSeconds).OnRealTime(),
            close_RemainText.FadeTo(0, CoverSeconds).OnRealTime(),
        ];
        try { yield return Wait.For(changes[0]); }
        finally
        {
            // The game underneath may have killed every tween, or the view may have been closed half-way.
            foreach (var change in changes) change.Kill();
            (bannerImage_Image.Alpha, close_Cover.Size, close_RewardText.Alpha, close_RemainText.Alpha) = (1, rewardSize, 1, 0);
        }
    }

    void OnClose()
    {
        // While UnCloseable, neither branch applies and the tap does nothing.
        if (state == RewardVideoState.Complete) End(rewarded: true);
        else if (state == RewardVideoState.Closeable) Hold(true);
    }

    void Hold(bool held)
    {
        // PrepareVideo reads this flag too, so it holds back a video that becomes ready while the
        // popup is open.
        closeAdsTimer.PauseClock = held;
        if (held)
        {
            bannerVideo_VideoPlayer.Pause();
            stopAdsPopup.OpenPopup();
        }
        else
        {
            stopAdsPopup.ClosePopUp();
            // A video that is not ready yet is started by PrepareVideo instead.
            if (bannerVideo_VideoPlayer.IsPrepared) bannerVideo_VideoPlayer.Play();
        }
    }

    void StopVideo()
    {
        // Stopped first, or a preparation still waiting could start the player again after the
        // stop.
        prepareVidCorou?.Stop();
        bannerVideo_VideoPlayer.Stop();
    }

    void End(bool rewarded)
    {
        StopVideo();
        Close();
        // Comes last, when the video has stopped and the view is closed.
        onVideoRewardSuccess?.Invoke(rewarded);
    }
}
