/*
 * Requests, shows, hides and replaces the SDK's banner. RequestBanner leads to DoRequestBanner,
 * which creates a new view and loads it; the result comes back to OnBannerLoaded or
 * OnBannerFailedToLoad, and a failure asks again. Two flags carry the caller's wish across these
 * steps: waitToShowBanner for a banner still to come, isBannerShowing for one on display.
 */
namespace YOQ.Ads;

public sealed partial class AdsSdk
{
    readonly Retry retryBanner = new();
    IBannerView? bannerView;
    bool isRequestingBanner;
    bool waitToShowBanner;
    bool isBannerShowing;

    public float BannerHeight => bannerView?.Height ?? 0;

    public void RequestBanner() =>
        Request(ref isRequestingBanner, retryBanner, config.useBannerAd, ConstValue.Banner, "Will Request", DoRequestBanner);

    /// <summary>Shows the banner, or asks for one and shows that when it comes.</summary>
    public void ShowBanner()
    {
        // Keeps ad_banner_impress to one event for each time the banner is put on display.
        if (isBannerShowing) return;
        waitToShowBanner = bannerView is null;
        if (bannerView is null)
        {
            RequestBanner();
            return;
        }
        isBannerShowing = true;
        bannerView.Show();
        AnalyticsTracking.TrackingBannerAds("ad_banner_impress", AnalyticsTracking.CurrentCategoryContent);
        Log(ConstValue.Banner, "Show Start.");
    }

    public void HideBanner()
    {
        if (bannerView is null) return;
        (waitToShowBanner, isBannerShowing) = (false, false);
        bannerView.Hide();
    }

    public void DestroyBanner()
    {
        // Must come before the view is cleared, because HideBanner does nothing without one and
        // the flags would keep their values.
        HideBanner();
        bannerView?.Destroy();
        bannerView = null;
    }

    void DoRequestBanner()
    {
        // A view that was asked to show hands that on to the one that replaces it.
        (waitToShowBanner, isBannerShowing) = (waitToShowBanner || isBannerShowing, false);
        bannerView?.Destroy();
        // From here the view exists though nothing has loaded, so a ShowBanner call in the
        // meantime shows it directly instead of waiting.
        bannerView = Outside.Ads.CreateBanner(config.BannerID, config.GetAdsize(), config.showBannerOnBottom);
        bannerView.Loaded += Queued(OnBannerLoaded);
        bannerView.FailedToLoad += Queued<string>(OnBannerFailedToLoad);
        bannerView.ImpressionRecorded += Logs(ConstValue.Banner, "OnAdOpened...");
        bannerView.Load();
    }

    void OnBannerLoaded()
    {
        Log(ConstValue.Banner, "OnAdLoaded.");
        EndRequest(out isRequestingBanner, retryBanner, succeeded: true);
        AnalyticsTracking.TrackingBannerAds("ad_banner_request", AnalyticsTracking.CurrentCategoryContent);
        if (config.autoShowBanner || waitToShowBanner) ShowBanner();
    }

    void OnBannerFailedToLoad(string error)
    {
        LogError(ConstValue.Banner, $"OnAdFailedToLoad: {error}.");
        // Settles the flag and the Retry before RequestBanner hands the same two to Request.
        EndRequest(out isRequestingBanner, retryBanner, succeeded: false);
        RequestBanner();
    }
}
