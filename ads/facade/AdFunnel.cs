namespace YOQ.Ads;

/// <summary>The analytics events of full-screen ads. An ad's name marks it as Qel's; the SDK's have none.</summary>
public static class AdFunnel
{
    /// <summary>Tells how the present content was entered, "Game" or "Video". Only the hub knows.</summary>
    public static Func<string?> EnterMode { get; set; } = () => "";

    static string Location => AnalyticsTracking.CurrentNameContent;

    internal static void Inter(string eventName, string? qelGame = null) =>
        AnalyticsTracking.TrackingInterAds(eventName, EnterMode(), Location, qelGame is not null, qelGame ?? "null");

    internal static void Reward(string eventName, string? qelGame = null, string? reward = null) => AnalyticsTracking.TrackingRewardAds(
        eventName, EnterMode(), Location, reward ?? AnalyticsTracking.NameCurrentReward, qelGame is not null, qelGame);
}
