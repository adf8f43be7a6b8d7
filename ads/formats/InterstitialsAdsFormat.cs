/*
 * Shows a Qel banner over the paused game and lets the player leave once a countdown has run out.
 * Show fills the view and starts the timer, whose events pause the game, update the digits and at
 * last unlock the close button. OnClose then gives the game back and tells the caller. A tap on
 * the banner or the download button opens the store and leaves the view open.
 */
namespace YOQ.Ads.Format;

/// <summary>Our own interstitial: a game's banner, which can be closed after a countdown.</summary>
public sealed class InterstitialsAdsFormat : AdsFormatBase
{
    public const string LandscapeName = "Interstitials ads landscape";
    public const string PortraitName = "Interstitials ads portrait";

    // Seconds.
    const int closeTime = 5;

    public required KeepRatio bannerImage;
    public required Label closeText;
    public required Label closeTimeText;
    public required Node checkMarkCloseObj;
    public required Color closeTextColor;

    readonly Common.Timer closeAdsTimer;
    Action? onInterSuccess;
    bool isCloseable;

    public InterstitialsAdsFormat() => closeAdsTimer = new(this);

    public void Show(AdAsset asset, Action? onComplete = null)
    {
        // Must come before the timer starts: the first Open runs Init, which subscribes the
        // handlers. Started earlier, the timer could raise OnStart with nobody there to pause the
        // game.
        Open(asset, bannerImage);
        onInterSuccess = onComplete;
        closeAdsTimer.Start(closeTime, isUsingUnScaleTime: true);
    }

    public override void Callback_OpenStore()
    {
        AdFunnel.Inter("ad_inter_click", nameText.Text);
        base.Callback_OpenStore();
    }

    protected override void Init()
    {
        base.Init();
        bannerImage.Node.Get<Button>().Clicked += Callback_OpenStore;
        closeBtn.Clicked += OnClose;
        closeAdsTimer.OnStart += PauseGame;
        closeAdsTimer.OnStart += () => SetCloseable(false);
        closeAdsTimer.OnTimeChange += left => closeTimeText.Text = $"{left}";
        closeAdsTimer.OnDone += () => SetCloseable(true);
    }

    void SetCloseable(bool closeable)
    {
        isCloseable = closeable;
        closeText.Color = closeable ? Color.White : closeTextColor;
        (closeTimeText.Node.Active, checkMarkCloseObj.Active) = (!closeable, closeable);
    }

    /// <summary>
    /// Taps during the countdown do nothing. The game resumes and the view is hidden before the
    /// callback runs, so the caller finds the game going again.
    /// </summary>
    void OnClose()
    {
        if (!isCloseable) return;
        Close();
        onInterSuccess?.Invoke();
    }
}
