/*
 * Holds the switches, ids and intervals that AdsSdk reads, and turns the raw ids into the ones to
 * use. The id properties all go through Unit, which weighs the ad type's own switch before the
 * shared test switch, so readers should take the properties and not the fields.
 */
namespace YOQ.Ads;

public enum BannerSizeOp { SmartBanner, Banner_320x50, MediumRectangle_300x250, IABBanner_468x60, Leaderboard_728x90 }

/// <summary>The settings of the ads SDK on one platform.</summary>
public sealed class AdsSdkConfig
{
    public const string AndroidResourceName = "AdsSdk config Android";
    public const string IosResourceName = "AdsSdk config iOS";

    public bool enableLog;
    public bool useTestID;
    public bool isBlockAds;
    public bool requestOnLoadFailed = true;
    public string appID = "";

    public bool useBannerAd;
    public string bannerID = "";
    /// <summary>
    /// Left unset, this is SmartBanner, the enum's first value.
    /// </summary>
    public BannerSizeOp bannerSize;
    public bool autoShowBanner;
    public bool showBannerOnBottom;

    public bool useInterstitialAd;
    public string interID = "";
    public float inter_interval;

    public bool useRewardVideoAd;
    public string rewardVideoID = "";
    public float rv_interval;

    public bool useAOA;
    public string aoaID = "";

    public bool useNative;
    public string nativeID = "";

    /// <summary>A desktop takes Android's settings.</summary>
    public static string ResourceName => OperatingSystem.IsIOS() ? IosResourceName : AndroidResourceName;

    /// <summary>
    /// Writes the field that AdsSdk tests at each request, so a change takes effect without another
    /// Setup.
    /// </summary>
    public bool IsBlockAds { get => isBlockAds; set => isBlockAds = value; }

    public string AppId => useTestID ? "sample-app" : appID;
    public string BannerID => Unit(useBannerAd, bannerID, "sample-banner");
    public string InterID => Unit(useInterstitialAd, interID, "sample-interstitial");
    public string RewardVideoID => Unit(useRewardVideoAd, rewardVideoID, "sample-rewarded");
    public string AOAID => Unit(useAOA, aoaID, "sample-app-open");
    public string NativeID => Unit(useNative, nativeID, "sample-native");

    /// <summary>The rectangle would cover the game, so it gives the smart banner too.</summary>
    public Vec2 GetAdsize() => bannerSize switch
    {
        BannerSizeOp.Banner_320x50 => BannerSizes.Banner,
        BannerSizeOp.IABBanner_468x60 => BannerSizes.IABBanner,
        BannerSizeOp.Leaderboard_728x90 => BannerSizes.Leaderboard,
        _ => BannerSizes.Smart,
    };

    /// <summary>
    /// The use switch wins over the test switch. With useTestID on, an unused banner gives "" and a
    /// used one "sample-banner"; with it off, a used one gives bannerID, which may still be empty
    /// and is then reported by AdsSdk.CheckUnit.
    /// </summary>
    string Unit(bool used, string id, string sample) => !used ? "" : useTestID ? sample : id;
}
