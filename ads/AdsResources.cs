/*
 * Ties the names of the ad layer's settings and templates, and of the parent gate, to factories
 * that make them. Register hands over lambdas, so a template or settings object is built when its
 * factory is called, with the developer flag captured for that moment. Loading goes by the same
 * name constants, as in RewardInterstitialPopup.Instance, so Register has to run before anything
 * asks for one of these resources.
 */
using YOQ.Ads.Format;
using YOQ.Gate;

namespace YOQ.Ads;

/// <summary>The settings and templates that the ad layer loads by name.</summary>
public static class AdsResources
{
    /// <param name="developer">A developer's run logs every step, and keeps to sample units and the development server.</param>
    public static void Register(bool developer)
    {
        QelAdsNetworking.IsDeveloperRun = developer;
        Resources.Register(AdsSdkConfig.AndroidResourceName, () => Sdk("android", developer));
        Resources.Register(AdsSdkConfig.IosResourceName, () => Sdk("ios", developer));
        Resources.Register(QelAdsConfig.ResourceName, () => Qel(developer));
        Register(InterstitialsAdsFormat.LandscapeName, name => FormatsLayout.Interstitial(name, Theatre.Landscape));
        Register(InterstitialsAdsFormat.PortraitName, name => FormatsLayout.Interstitial(name, Theatre.Portrait));
        Register(VideoRewardAdsFormat.LandscapeName, name => FormatsLayout.VideoReward(name, Theatre.Landscape));
        Register(VideoRewardAdsFormat.PortraitName, name => FormatsLayout.VideoReward(name, Theatre.Portrait));
        Resources.Register(RewardInterstitialPopup.ResourceName, () => FormatsLayout.Announcement);
        Resources.Register(ParentGateManager.ResourceName, () => GateLayout.Gate);
    }

    /// <summary>
    /// Passes the key on to the factory, so that a template's own name and the name it is loaded by
    /// cannot drift apart: "Interstitials ads portrait" serves as both.
    /// </summary>
    static void Register(string name, Func<string, object> make) => Resources.Register(name, () => make(name));

    /// <summary>
    /// The platform goes into each id: "ios" gives "bramli-ios" and "bramli-ios/banner". AdsManager
    /// copies the two intervals at setup, so interstitials are held back for 90 seconds of game
    /// time after an interstitial and for 30 after a rewarded video.
    /// </summary>
    static AdsSdkConfig Sdk(string platform, bool developer) => new()
    {
        enableLog = developer,
        useTestID = developer,
        appID = $"bramli-{platform}",
        useBannerAd = true,
        bannerID = $"bramli-{platform}/banner",
        bannerSize = BannerSizeOp.IABBanner_468x60,
        showBannerOnBottom = true,
        useInterstitialAd = true,
        interID = $"bramli-{platform}/interstitial",
        inter_interval = 90,
        useRewardVideoAd = true,
        rewardVideoID = $"bramli-{platform}/rewarded",
        rv_interval = 30,
        aoaID = $"bramli-{platform}/app-open",
        useNative = true,
        nativeID = $"bramli-{platform}/native",
    };

    static QelAdsConfig Qel(bool developer) => new()
    {
        enableLog = developer,
        useDevServer = developer,
        useInterstitialAd = true,
        useRewardVideoAd = true,
        gameStoreIdAndroid = 1,
        gameStoreIdIos = 2,
        apiKey = Addresses.AdAccessToken,
    };
}
