namespace Pordel.Camping;

/// <summary>
/// Holds the switch that keeps interstitials away from the camping game, and paces the game at 60 frames a second with one
/// finger. Both camping scenes carry one.
/// </summary>
public sealed class RemoteConfigManager : Component
{
    public const int FrameRate = 60;

    public bool isBlockRequest_Server;

    public static RemoteConfigManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<RemoteConfigManager> instance = new();

    /// <summary>False when no scene holds one, as interstitials then follow the ads' own rules.</summary>
    public static bool BlocksInterstitials => Instance?.isBlockRequest_Server ?? false;

    protected override void OnCreate()
    {
        if (Instance is not null) Node.Destroy();
        else Instance = this;
        // Touch is single already: the engine follows one finger, and a second one down is not seen.
        Clock.FramesPerSecond = FrameRate;
    }
}
