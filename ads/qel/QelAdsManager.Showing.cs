/*
 * Shows Qel's interstitial and rewarded ads and reports to the caller through callbacks. Both Show
 * methods deal with blocked ads first, then ask GetAdAsset for an ad and hand it to a format
 * object that is made once and reused. When there is nothing to show, they run the callbacks at
 * once and ask for a fetch.
 */
using YOQ.Ads.Format;

namespace YOQ.Ads;

public sealed partial class QelAdsManager
{
    InterstitialsAdsFormat? interAds;
    VideoRewardAdsFormat? videoRewardAds;

    /// <summary>
    /// The template is chosen by the orientation at first use, and a later turn of the screen does
    /// not change it.
    /// </summary>
    public InterstitialsAdsFormat InterAds => interAds ??=
        Make<InterstitialsAdsFormat>(Master.IsPortrait ? InterstitialsAdsFormat.PortraitName : InterstitialsAdsFormat.LandscapeName);

    public VideoRewardAdsFormat VideoRewardAds => videoRewardAds ??=
        Make<VideoRewardAdsFormat>(Master.IsPortrait ? VideoRewardAdsFormat.PortraitName : VideoRewardAdsFormat.LandscapeName);

    /// <summary>
    /// Reads the field, not InterAds, so that asking does not build the format object.
    /// </summary>
    public bool IsInterUp => interAds is { IsUp: true };
    public bool IsRewardVideoUp => videoRewardAds is { IsUp: true };

    /// <summary>True when an ad has started.</summary>
    public bool ShowInterstitial(Action<bool>? onShowAdFinished = null, Action? OnShowAds = null)
    {
        if (IsBlocked)
        {
            // The callback gets true whether ads are blocked, none is ready or one was closed.
            // Only the return value tells whether an ad started.
            onShowAdFinished?.Invoke(true);
            return false;
        }
        if (IsInterUp || GetAdAsset() is not { } asset)
        {
            AdsManager.Log(ConstValue.Interstitial, "Show failed: ad not ready. Invoke callback.", EnableLog);
            AdFunnel.Inter("ad_inter_fail", qelGame: "");
            onShowAdFinished?.Invoke(true);
            RequestInforAndDownloadAdsAssets();
            return false;
        }

        AdsManager.Log(ConstValue.Interstitial, "Show start..", EnableLog);
        AdFunnel.Inter("ad_inter_impress", asset.nameGame);
        OnShowAds?.Invoke();
        InterAds.Show(asset, () =>
        {
            AdFunnel.Inter("ad_inter_success", asset.nameGame);
            onShowAdFinished?.Invoke(true);
        });
        return true;
    }

    /// <summary>True when an ad has started.</summary>
    public bool ShowRewardVideo(Action? onSuccess = null, Action? Onfail = null, Action? onClosed = null)
    {
        if (IsBlocked)
        {
            onSuccess?.Invoke();
            return false;
        }
        if (IsRewardVideoUp || GetAdAsset() is not { } asset)
        {
            AdFunnel.Reward("ad_rv_fail", qelGame: "");
            // Here both callbacks run, Onfail before onClosed, while a blocked call runs onSuccess
            // alone.
            Onfail?.Invoke();
            AdsManager.Log(ConstValue.RewardVideo, "Show failed: ad not ready. Invoke onClosed callback.", EnableLog);
            onClosed?.Invoke();
            RequestInforAndDownloadAdsAssets();
            return false;
        }

        AdsManager.Log(ConstValue.RewardVideo, "Show start...", EnableLog);
        VideoRewardAds.Show(asset, rewarded =>
        {
            // An ad closed without a reward skips onSuccess and runs only onClosed.
            if (rewarded)
            {
                AdFunnel.Reward("ad_rv_success", asset.nameGame);
                onSuccess?.Invoke();
            }
            onClosed?.Invoke();
        });
        return true;
    }

    T Make<T>(string templateName) => LoadSource.Require<Template<T>>(templateName).Instantiate(Node);
}
