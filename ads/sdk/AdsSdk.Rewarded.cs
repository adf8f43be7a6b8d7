/*
 * Loads the SDK's rewarded ad, shows it and tells the caller about the reward and the closing
 * separately. RequestRewardVideo leads to Load, and OnRewardLoaded stores the ad and attaches its
 * events. ShowRewardVideo keeps two callbacks: OnRewardEarned runs the one for success, and
 * EndReward runs the one for closing and requests the next ad. An ad counts as up for as long as
 * the closing callback is held.
 */
using static Bramli.Engine.Log;

namespace YOQ.Ads;

public sealed partial class AdsSdk
{
    const string RewardTitle = "RewardedVideo";

    readonly Retry retryRewardItem = new();
    IFullScreenAd? rewardVideo;
    bool isRequestingRewardVideo;
    Action? onRewardSuccess;
    Action? onRewardClose;

    public event Action? OnRewardAdLoaded;

    /// <summary>Asking while none is loaded starts a request.</summary>
    public bool HasRewardVideo => IsReady(rewardVideo, RequestRewardVideo);

    /// <summary>
    /// ShowRewardVideo stores an empty action when the caller gives no onClosed, so this holds even
    /// for a caller that passes no callbacks.
    /// </summary>
    public bool IsRewardVideoUp => onRewardClose is not null;

    public void ShowRewardVideo(Action? onSuccess = null, Action? Onfail = null, Action? onClosed = null)
    {
        if (config.isBlockAds)
        {
            Info("Here 1");
            // With ads blocked the reward is granted without an ad, and onClosed does not run.
            onSuccess?.Invoke();
        }
        else if (HasRewardVideo && !IsRewardVideoUp && rewardVideo is { } ad)
        {
            (onRewardSuccess, onRewardClose) = (onSuccess, onClosed ?? (() => { }));
            Log(RewardTitle, "Show start...");
            AdFunnel.Reward("ad_rv_impress");
            // The reward arrives through this argument of Show, not through one of the events
            // attached on loading.
            ad.Show(Queued<int>(OnRewardEarned));
        }
        else
        {
            // Onfail is not stored, so it runs only here. An ad that starts and then fails to show
            // reports through onClosed alone.
            Onfail?.Invoke();
            Log(RewardTitle, "Show failed: ad not ready. Invoke onClosed callback.");
            onClosed?.Invoke();
            RequestRewardVideo();
        }
    }

    void RequestRewardVideo() =>
        Request(ref isRequestingRewardVideo, retryRewardItem, config.useRewardVideoAd, RewardTitle, "Request", DoRequestReward);

    void DoRequestReward() => Load(AdFormat.Rewarded, config.RewardVideoID, OnRewardLoaded, OnRewardFailedToLoad);

    void OnRewardFailedToLoad(string? error)
    {
        Log(RewardTitle, error is null ? "Rewarded ad failed to load." : $"Rewarded ad failed to load with error: {error}");
        if (error is not null) LogError(RewardTitle, $"RewardedVideoOnAdFailedToLoad: {error}");
        EndRequest(out isRequestingRewardVideo, retryRewardItem, succeeded: false);
        // Unlike the banner, which asks again after each failure, this retries only if the
        // settings say so.
        if (config.requestOnLoadFailed) RequestRewardVideo();
    }

    void OnRewardLoaded(IFullScreenAd ad)
    {
        Log(RewardTitle, "Rewarded ad loaded.");
        Log(RewardTitle, "OnAdLoaded.");
        SafeCallback(() => OnRewardAdLoaded?.Invoke());
        EndRequest(out isRequestingRewardVideo, retryRewardItem, succeeded: true);
        rewardVideo = ad;
        AdFunnel.Reward("ad_rv_requets", reward: "");

        ad.Opened += Logs(RewardTitle, "Rewarded ad opening.", "OnAdOpening...") + Queued(() => Info("Here OnRewardOpening"));
        ad.ImpressionRecorded += Logs(RewardTitle, "Rewarded ad recorded an impression.");
        ad.Paid += Queued<AdValue>(value => Log(RewardTitle, PaidLine("Rewarded ad received a paid event.", value)));
        ad.Clicked += Queued(() =>
        {
            AdFunnel.Reward("ad_rv_click");
            Log(RewardTitle, "Rewarded ad recorded a click.");
        });
        ad.Closed += Logs(RewardTitle, "Rewarded ad closed.", "OnAdClosed.") + Queued(() =>
        {
            Info("Here OnRewardClosed");
            EndReward();
            AnalyticsTracking.NameCurrentReward = "";
        });
        ad.FailedToShow += Queued<string>(error =>
        {
            Info("Here OnRewardFailedToShow");
            LogError(RewardTitle, $"OnAdFailedToShow: {error}.");
            EndReward();
            AdFunnel.Reward("ad_rv_fail");
            Log(RewardTitle, $"Rewarded ad failed to show with error: {error}");
        });
    }

    void OnRewardEarned(int amount)
    {
        Info("Here OnRewardEarnedReward");
        Log(RewardTitle, $"Rewarded ad granted a reward: {amount}");
        Log(RewardTitle, "OnEarnedReward successfully.");
        AdFunnel.Reward("ad_rv_success");
        // EndReward leaves onRewardSuccess alone, so a reward reported after the closing still
        // reaches its callback, unless another show has replaced it.
        SafeCallback(Take(ref onRewardSuccess));
        AnalyticsTracking.NameCurrentReward = "";
    }

    void EndReward()
    {
        // Serves both Closed and FailedToShow, so onClosed alone does not prove that the ad was
        // watched or a reward earned. The callback runs before the next ad is requested.
        SafeCallback(() => Take(ref onRewardClose)?.Invoke());
        RequestRewardVideo();
    }
}
