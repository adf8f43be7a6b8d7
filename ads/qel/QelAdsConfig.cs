namespace YOQ.Ads;

/// <summary>The settings of Qel, our own ad network.</summary>
public sealed class QelAdsConfig
{
    public const string ResourceName = "QelAds config";

    public bool enableLog;
    public bool useDevServer;

    /// <summary>Whether a developer's run is counted by the server like any other.</summary>
    public bool sendTrackingWhileEditor;
    public bool isBlockAds;
    public bool useInterstitialAd;
    public bool useRewardVideoAd;
    public int gameStoreIdAndroid;
    public int gameStoreIdIos;

    /// <summary>The access token. Never log it.</summary>
    public string apiKey = "";

    public string URL => useDevServer ? Addresses.AdDevServer : Addresses.AdServer;
    public int GameStoreId => Master.IsAndroid ? gameStoreIdAndroid : gameStoreIdIos;
    public string ApiKey => apiKey;
}
