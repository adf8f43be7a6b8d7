using Bramli.Engine;

namespace Bramli.Services;

/// <summary>The ways in which an ad network lets an app down.</summary>
public enum AdTrouble
{
    None,

    /// <summary>Loads end in an error, and what was loaded before has expired.</summary>
    FailsToLoad,

    /// <summary>Loads end with neither an ad nor an error.</summary>
    LoadsNothing,
    FailsToShow,

    /// <summary>A full-screen ad goes away by itself, with no reward.</summary>
    ClosesEarly,
}

/// <summary>An ad network that never leaves the machine. Its ads come from <paramref name="stage"/>; without one it has none.</summary>
public sealed class LocalAds(IAdStage? stage = null) : IMobileAds
{
    internal const string AdapterName = nameof(LocalAds);

    bool isInitialized;

    public bool IsChildDirected { get; set; }
    public bool PausesApp { get; set; }
    public AdTrouble Trouble { get; set; }

    internal IAdStage Stage => stage ?? throw new InvalidOperationException("Without a stage no ad can have loaded.");
    internal AdEventThread Events => field ??= Node.Persistent.Add("Ad events").Attach(new AdEventThread());

    public void Initialize(string appId, Action<IReadOnlyDictionary<string, string>> onComplete)
    {
        isInitialized = true;
        Events.Raise(() => onComplete(new Dictionary<string, string> { [AdapterName] = stage is null ? "NotReady" : "Ready" }));
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> onComplete) =>
        Answer(unitId, () => new LocalFullScreenAd(this, format), onComplete);

    public void LoadNative(string unitId, Action<INativeAd?, string?> onComplete) =>
        Answer(unitId, () => new LocalNativeAd(this, Stage.NextNative()), onComplete);

    public IBannerView CreateBanner(string unitId, Vec2 size, bool atBottom) =>
        new LocalBanner(this, unitId, size * BannerSizes.Density, atBottom);

    internal void Answer<T>(string unitId, Func<T> make, Action<T?, string?> onComplete) where T : class
    {
        var error = !isInitialized ? "The SDK is not initialised"
            : unitId == "" ? "The ad unit id is empty"
            : !Network.IsReachable ? "No network"
            : stage is null || Trouble == AdTrouble.FailsToLoad ? "No fill"
            : null;
        var ad = error is null && Trouble != AdTrouble.LoadsNothing ? make() : null;
        Events.Raise(() => onComplete(ad, error));
    }
}
