/*
 * Starts the ads SDK from a settings resource and holds the steps that loading, retrying and
 * logging share. Setup reads the settings, checks the slot ids and initializes the SDK, whose
 * answer comes back through Queued to OnInitialized and starts the first loads. Request raises the
 * caller's flag and loads after the retry delay; EndRequest lowers the flag and tells the Retry
 * how it went. Until Setup has found its settings, the default ones apply.
 */
using YOQ.CloudLib.Analytics;

namespace YOQ.Ads;

/// <summary>
/// Wraps the ads SDK: keeps an interstitial and a rewarded ad loaded, retries failed loads, and reports the funnel.
/// Each event of the SDK goes through the queue whole, so everything here runs on the main thread.
/// </summary>
public sealed partial class AdsSdk : SafeCallBack
{
    // Stands in for missing settings: with it nothing is ever loaded.
    AdsSdkConfig config = new();

    /// <summary>Null when the settings are missing.</summary>
    public AdsSdkConfig? Config { get; private set; }

    public bool IsInternetAvailable => InternetManager.IsInternetAvailable;

    public void Setup()
    {
        Config = LoadSource.LoadObject<AdsSdkConfig>(AdsSdkConfig.ResourceName);
        if (Config is null)
        {
            LogError("Setup", $"The settings are missing: create the resource \"{AdsSdkConfig.ResourceName}\".");
            return;
        }
        // Replaced only once the settings are found, so the other methods can read config without
        // a null check.
        config = Config;
        // Blocked ads stop here, before the SDK is initialized. Request and IsReady test the
        // switch again, because it can also be set later.
        if (config.isBlockAds) return;

        CheckUnit(ConstValue.Banner, config.useBannerAd, config.BannerID);
        CheckUnit(ConstValue.Interstitial, config.useInterstitialAd, config.InterID);
        CheckUnit(ConstValue.RewardVideo, config.useRewardVideoAd, config.RewardVideoID);
        CheckUnit(ConstValue.RewardInter, config.useAOA, config.AOAID);
        AdsManager.Log("", $"Start Initializing: appID = {config.AppId}, useBanner={config.useBannerAd}"
            + $", useInterstitial={config.useInterstitialAd}, useRewardVideo={config.useRewardVideoAd}", config.enableLog);

        Outside.Ads.IsChildDirected = !OperatingSystem.IsIOS();
        Outside.Ads.PausesApp = OperatingSystem.IsIOS();
        Outside.Ads.Initialize(config.AppId, Queued<IReadOnlyDictionary<string, string>>(OnInitialized));
    }

    public void HandleAdPaidEvent(AdValue args, string unitID) => GAManager.Instance.LogEvent("paid_ad_impression",
        new("valuemicros", args.Micros), new("currency", args.Currency), new("precision", args.Precision),
        new("adunitid", unitID), new("network", rewardVideo?.Adapter));

    public void Log(string adType, string msg)
    {
        // Information needs enableLog, while LogError writes regardless, so missing settings are
        // still reported.
        if (config.enableLog) Bramli.Engine.Log.Info(Line(adType, msg));
    }

    public void LogError(string adType, string msg) => Bramli.Engine.Log.Error(Line(adType, msg));

    static string Line(string adType, string msg) => $"[{ConstValue.SdkAds} {adType}] {msg}";

    static void CheckUnit(string title, bool used, string id)
    {
        // An unused ad type has an empty id by design, so only a used one is an error.
        if (used && id == "") AdsManager.LogError(title, "slot id was not config!");
    }

    static string PaidLine(string news, AdValue value) => $"{news} (currency: {value.Currency}, value: {value.Micros}";

    void OnInitialized(IReadOnlyDictionary<string, string> adapters)
    {
        foreach (var (name, state) in adapters) Log("Setup", $"Adapter {name} is {state}");
        if (config.autoShowBanner) RequestBanner();
        RequestRewardVideo();
        RequestInterstitial();
        if (config.useAOA) LoadAppOpenAd();
    }

    /// <summary>
    /// The flag goes up before the delay, so a second call during the wait or the load returns at
    /// once. The lambda cannot capture a ref parameter, so the flag is not lowered here: the
    /// outcome of the load has to reach EndRequest, or this ad is not requested again.
    /// </summary>
    void Request(ref bool isRequesting, Retry retry, bool used, string title, string wording, Action load)
    {
        if (config.isBlockAds || !used || isRequesting) return;
        isRequesting = true;
        Log(title, $"{wording} after {retry.Delay}s, retry={retry.Turn}");
        LoadAfter(retry.Delay, () =>
        {
            Log(title, "Request starting...");
            load();
        }, onOffline: () => LogError(title, "Request: Waiting for internet..."));
    }

    static void EndRequest(out bool isRequesting, Retry retry, bool succeeded)
    {
        isRequesting = false;
        retry.Note(succeeded);
    }

    /// <summary>
    /// A null ad fails the pattern just as one that cannot show does. Either starts a request and
    /// still answers false, so the caller has to ask again later; blocked ads answer false without
    /// a request.
    /// </summary>
    bool IsReady(IFullScreenAd? ad, Action request)
    {
        if (config.isBlockAds) return false;
        if (ad is { CanShow: true }) return true;
        request();
        return false;
    }

    /// <summary>
    /// An ad that arrives together with an error counts as failed. With neither, onFailed gets
    /// null, so handlers must accept that.
    /// </summary>
    void Load(AdFormat format, string unit, Action<IFullScreenAd> onLoaded, Action<string?> onFailed) =>
        Outside.Ads.Load(format, unit, (ad, error) => SafeCallback(() =>
        {
            if (ad is not null && error is null) onLoaded(ad);
            else onFailed(error);
        }));

    Action Queued(Action handler) => () => SafeCallback(handler);
    Action<T> Queued<T>(Action<T> handler) => value => SafeCallback(() => handler(value));
    /// <summary>
    /// All the lines go in as one queued action, so they are logged in order within one callback.
    /// </summary>
    Action Logs(string title, params string[] lines) => Queued(() => Array.ForEach(lines, line => Log(title, line)));

    /// <summary>Empties a stored callback, so that it runs once and may itself start the next show.</summary>
    static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
