using Bramli.Services;
using YOQ.CloudLib.Analytics;

/// <summary>Knows which content is open, and builds the events of the content flow and of the ad funnel.</summary>
public static class AnalyticsTracking
{
    /// <summary>Game time at which the current content was opened.</summary>
    public static float TimeClickContent = -1;
    public static int CurrentIDContent = -1;

    /// <summary>The location of ad events.</summary>
    public static string CurrentNameContent = "null";

    /// <summary>"game" or "video".</summary>
    public static string TypeCurrentContent = "null";

    /// <summary>The hub's category: the location of level and banner events.</summary>
    public static string CurrentCategoryContent = "null";

    /// <summary>What the rewarded video now asked for unlocks.</summary>
    public static string? NameCurrentReward;

    public static void StartGame() => Send("Start_Game");
    public static void ABTestIntervalVideo() => Send("AB_IntervalVideo");
    public static void ABtestVideo() => Send("AB_Video");
    public static void ButtonClick(string value) => Send(value);
    public static void LinkVideoDie(int ID) => Send(string.Format("Link_video_die_ID_{0}", ID));

    public static void LevelStart(string? type, string? name) =>
        Send("level_start", new("location", CurrentCategoryContent), new("name", name), new("type", type));

    // Reports are built on these names, "is_errror" as it is spelt.
    public static void LevelEnd(string? name, string? type, int duration, string? result, string? iserror) =>
        Send("level_end", new("location", CurrentCategoryContent), new("name", name), new("type", type),
            new("duration", duration.ToString()), new("result", result), new("is_errror", iserror));

    public static void TrackingInterAds(string eventName, string? type, string? location, bool isQelAds, string? namegameQel) =>
        Send(eventName, [new("type", type), new("location", location), .. Source(isQelAds, namegameQel)]);

    public static void TrackingRewardAds(
        string eventName, string? type, string? location, string? rewardName, bool isQelAds, string? namegameQel) =>
        Send(eventName, [new("type", type), new("location", location), new("reward", rewardName), .. Source(isQelAds, namegameQel)]);

    public static void TrackingBannerAds(string eventName, string? location) => Send(eventName, new Parameter("location", location));

    public static void TrackingNativeAds(string eventName, string? location, bool isQelAds, string? namegameQel) =>
        Send(eventName, [new("location", location), .. Source(isQelAds, namegameQel)]);

    static Parameter[] Source(bool isQelAds, string? game) => [new("is_qel_ads", isQelAds.ToString()), new("game_qel_ads", game)];

    static void Send(string name, params Parameter[] parameters) => GAManager.Instance.LogEvent(name, parameters);
}
