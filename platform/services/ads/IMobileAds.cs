using Bramli.Engine;

namespace Bramli.Services;

public enum AdFormat { Banner, Interstitial, Rewarded, AppOpen, Native }

/// <summary>The ads SDK. It is called on the main thread, but all its callbacks and events come on a thread of its own.</summary>
public interface IMobileAds
{
    /// <summary>Asks for ads that are fit for children and follow nobody.</summary>
    bool IsChildDirected { get; set; }

    /// <summary>Whether the app is told to pause while a full-screen ad is up.</summary>
    bool PausesApp { get; set; }

    /// <summary>Completes with the state of each mediation adapter, by its class name.</summary>
    void Initialize(string appId, Action<IReadOnlyDictionary<string, string>> onComplete);

    /// <summary>Loads an interstitial, rewarded or app-open ad. Completes with the ad, an error, or at worst neither.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> onComplete);

    /// <summary>Completes like <see cref="Load"/>.</summary>
    void LoadNative(string unitId, Action<INativeAd?, string?> onComplete);

    /// <param name="size">One of <see cref="BannerSizes"/>.</param>
    IBannerView CreateBanner(string unitId, Vec2 size, bool atBottom);
}

/// <summary>The standard banners, in points.</summary>
public static class BannerSizes
{
    /// <summary>Canvas units to the point.</summary>
    public const float Density = 2.4f;

    /// <summary>As wide as the screen.</summary>
    public static Vec2 Smart => new(Screen.Width / Density, 50);
    public static Vec2 Banner => new(320, 50);
    public static Vec2 IABBanner => new(468, 60);
    public static Vec2 Leaderboard => new(728, 90);
}
