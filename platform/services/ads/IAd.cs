using Bramli.Engine;

namespace Bramli.Services;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string Currency, int Precision);

/// <summary>What every ad of the SDK reports, off the main thread.</summary>
public interface IAd
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Closed;
    event Action<AdValue>? Paid;

    /// <summary>The class name of the mediation adapter that supplied it.</summary>
    string Adapter { get; }

    void Destroy();
}

/// <summary>An ad that covers the screen, once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <summary>Ends in <see cref="IAd.Closed"/> or <see cref="FailedToShow"/>. A reward comes before the close.</summary>
    void Show(Action<int>? onReward = null);
}

/// <summary>A strip at the edge of the screen, hidden until it is asked to show.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    /// <summary>In canvas units.</summary>
    float Height { get; }

    void Load();
    void Show();
    void Hide();
}

public sealed record NativeContent(Picture Icon, string Headline, string Body, string? Link);

/// <summary>The parts of an ad, for the app to lay out.</summary>
public interface INativeAd : IAd
{
    NativeContent Content { get; }

    /// <summary>Lets the SDK count the impression of a node that shows one of the parts, and take its taps. False when it cannot.</summary>
    bool Register(Node view);
}
