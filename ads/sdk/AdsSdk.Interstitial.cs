/*
 * Loads the SDK's interstitial, shows it and reports to the caller whether it was shown.
 * RequestInterstitial leads to Load, whose result goes to OnInterLoaded or OnInterFailedToLoad.
 * ShowInterstitial stores the callback, and the ad's Closed or FailedToShow event ends the show
 * through EndInter, which runs that callback and requests the next ad. The stored callback also
 * marks that an ad is up.
 */
using YOQ.Ads.Format;

namespace YOQ.Ads;

public sealed partial class AdsSdk
{
    const string InterTitle = ConstValue.Interstitial;

    readonly Retry retryInters = new();
    IFullScreenAd? inter;
    bool isRequestingInter;
    Action<bool>? onInterSuccess;

    /// <summary>Asking while none is loaded starts a request.</summary>
    public bool HasInter => IsReady(inter, RequestInterstitial);

    public bool IsInterUp => onInterSuccess is not null;

    public void ShowInterstitial(Action<bool>? callback = null, Action? onshow = null)
    {
        // Blocked ads report false here, the same answer as an ad that is not ready or fails to
        // show.
        if (config.isBlockAds) callback?.Invoke(false);
        else if (HasInter && !IsInterUp && inter is { } ad)
        {
            // A caller without a callback gets an empty one, since null would make IsInterUp false
            // while the ad is on screen.
            onInterSuccess = callback ?? (_ => { });
            Log(InterTitle, "Show start..");
            AdFunnel.Inter("ad_inter_impress");
            onshow?.Invoke();
            ad.Show();
        }
        else
        {
            Log(InterTitle, "Show failed: ad not ready. Invoke callback.");
            callback?.Invoke(false);
            RequestInterstitial();
        }
    }

    public void DestroyInter()
    {
        inter?.Destroy();
        inter = null;
    }

    void RequestInterstitial() =>
        Request(ref isRequestingInter, retryInters, config.useInterstitialAd, InterTitle, "Will Request", DoRequestInterstitial);

    void DoRequestInterstitial() => Load(AdFormat.Interstitial, config.InterID, OnInterLoaded, OnInterFailedToLoad);

    void OnInterFailedToLoad(string? error)
    {
        if (error is null) Log(InterTitle, "Interstitial ad failed to load.");
        else LogError(InterTitle, $"OnAdFailedToLoad: {error}.");
        EndRequest(out isRequestingInter, retryInters, succeeded: false);
        // Without this setting the chain ends here, and the next request comes from a HasInter
        // check or a failed show.
        if (config.requestOnLoadFailed) RequestInterstitial();
    }

    void OnInterLoaded(IFullScreenAd ad)
    {
        Log(InterTitle, "Interstitial ad loaded.");
        inter = ad;
        AdFunnel.Inter("ad_inter_request");
        Log(InterTitle, "OnAdLoaded.");
        EndRequest(out isRequestingInter, retryInters, succeeded: true);

        ad.Opened += Logs(InterTitle, "Interstitial ad opening.", "OnAdOpened...");
        ad.Paid += Queued<AdValue>(value => Log(InterTitle, PaidLine("Interstitial ad received a paid event.", value)));
        // The next ad is requested while this one is still on screen. If it arrives early it
        // replaces inter, but the handlers of the ad on screen do not read that field, so its
        // closing still ends the show.
        ad.ImpressionRecorded += Queued(() =>
        {
            Log(InterTitle, "Interstitial ad recorded an impression.");
            RunGameTime();
            RequestInterstitial();
        });
        ad.Clicked += Queued(() =>
        {
            AdFunnel.Inter("ad_inter_click");
            Log(InterTitle, "Interstitial ad recorded a click.");
        });
        ad.Closed += Queued(() =>
        {
            Log(InterTitle, "Interstitial ad closed.");
            AdFunnel.Inter("ad_inter_success");
            RunGameTime();
            EndInter(shown: true);
        });
        ad.FailedToShow += Queued<string>(error =>
        {
            Log(InterTitle, $"Interstitial ad failed to show with error: {error}");
            AdFunnel.Inter("ad_inter_fail");
            EndInter(shown: false);
        });
    }

    void RunGameTime()
    {
        // Time runs again only if the game's own ad formats have not paused it; otherwise the
        // scale is left as it is.
        if (!AdsFormatBase.IsGamePaused) Clock.Scale = 1;
        Log(InterTitle, "OnAdClosed.");
    }

    void EndInter(bool shown)
    {
        // The callback runs before the next request, and gets true after Closed and false after
        // FailedToShow.
        SafeCallback(() => Take(ref onInterSuccess)?.Invoke(shown));
        RequestInterstitial();
    }
}
