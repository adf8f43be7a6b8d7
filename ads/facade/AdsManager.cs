namespace YOQ.Ads;

/// <summary>The one way to ask for an ad. It decides whether one may show and from which source, and always completes its caller.</summary>
public sealed partial class AdsManager : Component
{
    static AdsManager? instance;

    public bool enableLog;

    /// <summary>Seconds of game time without interstitials after an interstitial.</summary>
    public float inter_interval;

    /// <summary>Seconds of game time without interstitials after a rewarded video.</summary>
    public float rv_interval;

    readonly AdsSdk sdkControl = new();
    readonly QelAdsManager qelAdsControl = new();
    double nextTimeInter;

    AdsManager() { }

    /// <summary>Raised each time the SDK has loaded a rewarded ad.</summary>
    public event Action? OnRewardAvailable;

    public static AdsManager Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = Node.Persistent.Add("AdsManager").Attach(new AdsManager());
            instance.Setup();
            return instance;
        }
    }

    public AdsSdk SdkControl => sdkControl;
    public QelAdsManager QelAdsControl => qelAdsControl;

    public bool HasInters => Clock.Time > nextTimeInter && (sdkControl.HasInter || qelAdsControl.HasAds);
    public bool HasRewardVideo => sdkControl.HasRewardVideo || qelAdsControl.HasAds;
    public bool HasRewardInter => sdkControl.HasInter;

    /// <summary>Reaching this through <see cref="Instance"/> starts both sources.</summary>
    public void Preload(Node? parent = null)
    {
        if (parent is not null) Node.SetParent(parent);
    }

    /// <summary>Marks a screen where a banner would belong. It has no effect: only the SDK's settings bring a banner.</summary>
    public void ShowBanner() { }

    public void HideBanner() => sdkControl.HideBanner();
    public void DestroyBanner() => sdkControl.DestroyBanner();
    public float GetBannerHeight() => sdkControl.BannerHeight;

    /// <summary>Holds interstitials back for this many seconds of game time from now.</summary>
    public void AddNextTimeInter(float time) => nextTimeInter = Clock.Time + time;

    public void Event_OnRewardAvailable() => OnRewardAvailable?.Invoke();

    public static void Log(string title, string msg, bool enableLog)
    {
        if (enableLog) Bramli.Engine.Log.Info($"<color=green>Ads log [{title}]:</color> {msg}");
    }

    public static void LogError(string title, string msg) => Bramli.Engine.Log.Error($"<color=red>Ads log [{title}]:</color> {msg}");

    void Setup()
    {
        Node.Attach(sdkControl).Setup();
        Node.Attach(qelAdsControl).Setup();
        if (sdkControl.Config is { } config) (inter_interval, rv_interval) = (config.inter_interval, config.rv_interval);
        sdkControl.OnRewardAdLoaded += Event_OnRewardAvailable;
    }
}
