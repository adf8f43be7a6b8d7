/*
 * Checks what the tracking calls send: event names, and parameters with their order and text. Each
 * test runs inside Play.Stage, calls AnalyticsTracking or GAManager.Instance, and then compares
 * what child.Events has recorded. The last test also removes and registers the GAManager asset in
 * Resources, so its steps must stay in order: first missing, then present, then with its switches
 * changed.
 */
using YOQ.CloudLib.Analytics;

namespace Bramli.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_carry_their_parameters_in_order_and_as_text() => Play.Stage(child =>
    {
        // The null reward comes out as empty text, just like the empty type, whereas the content
        // name, not set in this test, comes out as the word null.
        AnalyticsTracking.TrackingRewardAds("ad_rv_success", "", AnalyticsTracking.CurrentNameContent, null, true, "Camping");
        AnalyticsTracking.CurrentCategoryContent = "Safety";
        AnalyticsTracking.LevelStart("video", "Helmet");
        // LevelStart takes the type before the name and LevelEnd the name before the type, yet
        // both events list location, name and type in that order. The location comes from
        // CurrentCategoryContent, not from an argument.
        AnalyticsTracking.LevelEnd("Helmet", "video", 37, "Win", "");
        GAManager.Instance.TrackShowInterAds("hub", "qel_ads");

        Assert.Equal(
        [
            "ad_rv_success type= location=null reward= is_qel_ads=True game_qel_ads=Camping",
            "level_start location=Safety name=Helmet type=video",
            "level_end location=Safety name=Helmet type=video duration=37 result=Win is_errror=",
            "inter_show_qel_ads_hub",
        ], child.Events.Select(sent => sent.ToString()));
        // The duration goes in as the number 37 and must stand in the file as quoted text.
        Assert.Contains("\"duration\":\"37\"", File.ReadAllText(DataFolder.FullPath("analytics.jsonl")));
    });

    [Fact]
    public void Ad_positions_are_part_of_the_event_names() => Play.Stage(child =>
    {
        GAManager.Instance.TrackPosInterAds("hub");
        GAManager.Instance.TrackDisplayRewardVideoAds("map");
        GAManager.Instance.TrackShowRewardVideoAds("map", "qel_ads");
        GAManager.Instance.TrackPosRewardInterAds("shop");
        GAManager.Instance.TrackShowRewardInterAds("shop");
        Assert.Equal(["inter_pos_hub", "rv_display_map", "rv_show_qel_ads_map", "ri_pos_shop", "ri_show_shop"],
            child.Events.Select(sent => sent.Name));
    });

    [Fact]
    public void Printing_and_sending_switch_apart_and_a_missing_asset_mutes_both() => Play.Stage(child =>
    {
        Resources.Remove(GAManager.ResourceName);
        AnalyticsTracking.StartGame();
        AnalyticsTracking.StartGame();
        // Two calls give two errors, so a failed look-up is tried again at the next call; that is
        // also how the asset registered below gets found.
        Assert.Equal(2, child.Errors.Count(line => line == "Missing GA setting SO in Resources folder"));

        Resources.Register(GAManager.ResourceName, () => new GAManager { debug = false });
        AnalyticsTracking.ButtonClick("sent");
        (GAManager.Instance.debug, GAManager.Instance.sendTracking) = (true, false);
        AnalyticsTracking.ButtonClick("printed");

        Assert.Equal("sent", Assert.Single(child.Events).Name);
        Assert.Equal("<color=yellow>GA log:</color> printed", Assert.Single(child.Logged, line => line.Contains("GA log")));
    });
}
