/*
 * Offers a rewarded ad in a dialog and runs the caller's action when the countdown ends or the
 * player agrees. OpenDialog stores that action, opens the dialog and starts the timer. Both
 * buttons go through Answer, which closes the dialog and stops the timer, and the action itself is
 * run only by the timer's OnDone handler.
 */
namespace YOQ.Ads.Format;

/// <summary>Announces a rewarded ad with a countdown, which can be cut short or declined.</summary>
public sealed class RewardInterstitialPopup : Component
{
    public const string ResourceName = "Reward inter popup";

    const int CountdownSeconds = 5;
    const float OpeningScale = 0.7f;
    const float OpeningSeconds = 0.2f;

    static RewardInterstitialPopup? instance;

    public required Node blockArea;
    public required Node dialog;
    public required Button closeBtn;
    public required Button runAdsBtn;
    public required Label runAdsText;

    /// <summary>Its children are the banners to choose from.</summary>
    public required Node bannerTrans;

    readonly Common.Timer timer;
    Action? onShowAds;

    public RewardInterstitialPopup() => timer = new(this);

    /// <summary>
    /// Spawned at first use, and again if the earlier popup has been destroyed.
    /// </summary>
    public static RewardInterstitialPopup Instance => instance = instance.IfAlive() ?? DDOL.Spawn<RewardInterstitialPopup>(ResourceName);

    public void OpenDialog(Action? onShowAds, string bannerName)
    {
        this.onShowAds = onShowAds;
        Open(bannerName);
        timer.Start(CountdownSeconds, isUsingUnScaleTime: true);
    }

    public void Open(string bannerName)
    {
        SetOpen(true);
        foreach (var banner in bannerTrans.Children) banner.Active = banner.Name == bannerName;
        // An opening that is still under way is stopped, both the routine and its tween, so that
        // two do not scale the dialog at once.
        Stop(nameof(Grow));
        Tweens.Kill(dialog);
        Run(Grow());
    }

    public void Close() => SetOpen(false);

    protected override void OnCreate()
    {
        // Hides the popup after spawning, until Open shows it.
        Close();
        closeBtn.Clicked += () => Answer(showAd: false);
        runAdsBtn.Clicked += () => Answer(showAd: true);
        timer.OnTimeChange += left => runAdsText.Text = $"Video starting in {left}...";
        timer.OnDone += () =>
        {
            Close();
            onShowAds?.Invoke();
        };
    }

    IEnumerator<Wait> Grow()
    {
        yield return Wait.For(dialog.Scaled(OpeningScale).ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack).OnRealTime());
        // OutBack overshoots on its way from 0.7, so the exact final scale is set once more.
        dialog.Scaled(1);
    }

    void Answer(bool showAd)
    {
        Close();
        // Agreeing asks the timer to finish as if time had run out, which leads to onShowAds;
        // declining stops it without that. The handler's second Close changes nothing.
        timer.Stop(callDone: showAd);
    }

    void SetOpen(bool open) => blockArea.Active = dialog.Active = bannerTrans.Active = open;
}
