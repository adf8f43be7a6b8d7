/*
 * Sends named events and user properties to the analytics service through one shared instance. The
 * instance is loaded from resources at first use and kept once found; until then each access hands
 * out a new silent one. The Track methods build an event name, joining its parts with underscores,
 * and pass it to LogEvent, where two switches decide separately whether it is printed and whether
 * it is sent.
 */
using Bramli.Services;
using YOQ.Common;

namespace YOQ.CloudLib.Analytics;

/// <summary>The one way to the analytics service: it forwards events and user properties, and can print or mute them.</summary>
public sealed class GAManager
{
    public const string ResourceName = "GA setting";

    /// <summary>
    /// The fixed beginnings of event names. Some Track methods append a position or an ad network,
    /// others send the name as it stands.
    /// </summary>
    public static class EventName
    {
        public const string Interstitial_Pos = "inter_pos";
        public const string Interstitial_Show = "inter_show";
        public const string Interstitial_Click = "inter_click";
        public const string RewardVideo_Pos = "rv_display";
        public const string RewardVideo_Show = "rv_show";
        public const string RewardVideo_Click = "rv_click";
        public const string RewardInter_Pos = "ri_pos";
        public const string RewardInter_Show = "ri_show";
        public const string Icons_Display = "icons_display";
        public const string Icons_Click = "icons_click";
        public const string Native_Display = "native_display";
        public const string Native_Click = "native_click";
    }

    /// <summary>
    /// Stays null after a failed load, so the next access tries the load again.
    /// </summary>
    static GAManager? instance;

    /// <summary>Writes a console line for each event.</summary>
    public bool debug = true;
    /// <summary>
    /// Independent of debug: with this off and debug on, events are printed but not sent.
    /// </summary>
    public bool sendTracking = true;

    /// <summary>While the asset is missing, this is a mute manager: analytics are no reason to stop a game.</summary>
    public static GAManager Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = LoadSource.LoadObject<GAManager>(ResourceName);
            // The mute manager returned below is not kept, so a missing asset logs this at each
            // access.
            if (instance is null) Log.Error("Missing GA setting SO in Resources folder");
            // Set before the caller gets an instance, so collecting is on by the time the first
            // event goes out through it.
            Outside.Analytics.IsCollecting = true;
            return instance ?? new() { debug = false, sendTracking = false };
        }
    }

    /// <summary>Reaching this through <see cref="Instance"/> is all there is to do.</summary>
    public void Preload() { }

    /// <summary>
    /// The console line shows the name alone; the parameters go only to the service.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        if (debug) Log.Info("<color=yellow>GA log:</color> " + name);
        if (sendTracking) Outside.Analytics.LogEvent(name, parameters);
    }

    public void SetUserProperties(string name, string property)
    {
        if (debug) Log.Info($"<color=blue>GA properties:</color> {name}_{property}");
        if (sendTracking) Outside.Analytics.SetUserProperty(name, property);
    }

    public void TrackPosInterAds(string pos) => LogEvent($"{EventName.Interstitial_Pos}_{pos}");
    /// <summary>
    /// The network comes before the position, the reverse of the arguments: ("home", "net") gives
    /// inter_show_net_home.
    /// </summary>
    public void TrackShowInterAds(string showPos, string adsNet) => LogEvent($"{EventName.Interstitial_Show}_{adsNet}_{showPos}");
    public void TrackClickInterAds() => LogEvent(EventName.Interstitial_Click);

    public void TrackDisplayRewardVideoAds(string displayPos) => LogEvent($"{EventName.RewardVideo_Pos}_{displayPos}");
    public void TrackShowRewardVideoAds(string showPos, string adsNet) => LogEvent($"{EventName.RewardVideo_Show}_{adsNet}_{showPos}");
    public void TrackClickVideoRewardAds() => LogEvent(EventName.RewardVideo_Click);

    public void TrackPosRewardInterAds(string pos) => LogEvent($"{EventName.RewardInter_Pos}_{pos}");
    public void TrackShowRewardInterAds(string showPos) => LogEvent($"{EventName.RewardInter_Show}_{showPos}");

    public void TrackShowIcons() => LogEvent(EventName.Icons_Display);
    public void TrackClickIcons() => LogEvent(EventName.Icons_Click);
    public void TrackShowNative() => LogEvent(EventName.Native_Display);
    public void TrackClickNative() => LogEvent(EventName.Native_Click);
}
