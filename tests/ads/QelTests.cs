/*
 * Checks how Qel's ads are fetched, kept on disk and reported, against a test server whose replies
 * a test can break or replace. The usual course is a token command carrying the device record,
 * then ad-get, then the download of each ad's icon, banner and video; an ad is offered once its
 * parts are there. The tests compare the requests the server counted, the bodies it read and the
 * lines logged. Replies and settings meant for the first requests have to be in place before
 * Caller.Ready.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Bramli.Services;
using Microsoft.AspNetCore.Http;
using YOQ.Ads;
using YOQ.CloudLib.Messaging;

namespace Bramli.Tests;

public class QelTests
{
    static QelAdsManager Qel => Caller.Ads.QelAdsControl;

    /// <summary>
    /// A request such as POST /api/v1/ad-get splits at its slashes into four pieces, so index 3 is
    /// the command.
    /// </summary>
    static string[] Commands(Child child) =>
        [.. child.Server.Requests.Where(request => request.StartsWith("POST /api/v1/")).Select(request => request.Split('/')[3])];

    [Fact, Tour("ads")]
    public void After_a_restart_with_no_server_and_no_sdk_ad_the_kept_ad_shows()
    {
        using var data = new TempFolder();
        var setup = new Setup { DataFolder = data.Path };
        // This run fills the data folder that the later runs share; without it the second run
        // would have no kept ad to show.
        Play.Ads(child => Caller.Ready(child), setup);
        Play.Ads(child =>
        {
            child.Server.HangUp();
            child.SdkTrouble = AdTrouble.FailsToLoad;
            var caller = Caller.Ready(child);
            caller.Rewarded();
            child.Wait(1);
            child.Picture("The kept ad, after a restart with no server");
            Assert.Equal((Stored.GetString("default_title_qel"), false), (child.See("Name").Get<Label>().Text, Qel.HasAdsFromServer));
            // After one second of waiting, a time above 0.5 shows that the kept video is really
            // playing.
            Assert.True(child.See<VideoPlayer>() is { Time: > 0.5 } video && video.Url.EndsWith("default_video.mp4"));

            // Each use of the kept ad asks the server again.
            child.Server.Mend();
            child.CloseAd();
            caller.Interstitial();
            child.CloseAd();
            Assert.Equal(("success closed show finished(True)", true), (caller.Heard(), Qel.HasAdsFromServer));
        }, setup);

        File.WriteAllText(Path.Combine(data.Path, "default_banner.png"), "torn");
        // Asked before a frame has passed, so no ad can have come from the server, and a kept ad
        // with an unreadable picture does not count.
        Play.Ads(_ => Assert.False(Qel.HasAds), setup);
    }

    [Theory]
    [InlineData(true, "ZZ")]
    [InlineData(false, "Unknow")]
    public void Every_command_carries_the_device_record(bool lookupWorks, string country) => Play.Ads(child =>
    {
        ConcurrentQueue<string> bodies = [];
        if (!lookupWorks) child.Server.Answer("/json/", "<html>");
        child.Server.Set("/api/", async (context, _) =>
        {
            bodies.Enqueue(await new StreamReader(context.Request.Body).ReadToEndAsync());
            // The code is text here and a number in other tests, and both are accepted. The empty
            // list still delivers ad_count, but no ad.
            await context.Response.WriteAsync("""{"code":"200","ad_count":7,"data":[]}""");
        });
        Caller.Ready(child);
        Assert.Equal(["token", "ad-get"], Commands(child));
        Assert.Equal((7, false, 1), (Qel.AdsStats!.ad_count, Qel.HasAds, child.Server.Count("/json/")));

        // Single after Distinct demands that both commands send the same record, and GetString
        // throws on a number or an object, so the values have to be text.
        var record = JsonElement.Parse(Assert.Single(bodies.Distinct())).EnumerateObject().Select(key => (key.Name, key.Value.GetString()));
        Assert.Equal(
            "device_id email country_code region_code year_of_birth gender device_type brand manufacturer os_system os_version "
            + "screen_resolution game_store_id fb_token fb_topic", string.Join(' ', record.Select(key => key.Name)));
        Assert.Contains(("country_code", country), record);
        Assert.Contains(("fb_token", PushMessageManager.Instance.UserToken), record);
    });

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void No_token_reaches_the_log_even_from_a_server_that_quotes_it(int status) => Play.Ads(child =>
    {
        QelAdsManager.Config!.enableLog = true;
        child.Server.Set("/api/", async (context, _) =>
        {
            var (request, body) = (context.Request, await new StreamReader(context.Request.Body).ReadToEndAsync());
            context.Response.StatusCode = status;
            // Quotes the access token as it was sent in the query and again decoded. Its ampersand
            // can make the two differ, so the check below looks for the tail they share.
            await context.Response.WriteAsync($"Cannot answer {request.QueryString} {request.Query["access_token"]} {body}");
        });
        Caller.Ready(child);
        // Proves that the reply did reach the log, without which the next check would pass on
        // silence.
        Assert.Contains(child.Logged, line => line.Contains("Updating user data fail: Cannot answer"));
        Assert.DoesNotContain(child.Logged, line => line.Contains("sesame") || line.Contains(PushMessageManager.Instance.UserToken!));
    }, new() { Settings = settings => settings with { AdAccessToken = "open&sesame" } });

    [Fact]
    public void The_server_refuses_a_wrong_access_token() => Play.Ads(child =>
    {
        QelAdsManager.Config!.apiKey = "guess";
        Caller.Ready(child);
        // The refused token command also stops the fetch: ad-get is not sent.
        Assert.Equal(["token"], Commands(child));
        Assert.Contains("401", Assert.Single(child.Errors));
    });

    [Fact]
    public void A_click_during_the_ip_lookup_does_not_cost_the_run_its_ads() => Play.Ads(child =>
    {
        Caller.Ads.Preload();
        child.Until(() => PushMessageManager.Instance.IsTokenReady);
        child.Frames(1);
        // The run's commands wait for the lookup, because the record holds the country. The click
        // below falls into that gap.
        Assert.Empty(Commands(child));
        QelAdsNetworking.PostData(ConstValue.AdClick);
        child.Until(() => Qel.HasAdsFromServer, within: 1);
        // Sorted, so the order in which the three commands left does not matter.
        Assert.Equal(["ad-click", "ad-get", "token"], Commands(child).Order());
    });

    [Fact]
    public void A_record_made_before_the_push_token_has_come_still_holds_only_text() => Play.Ads(child =>
    {
        ConcurrentQueue<string> bodies = [];
        // Without this resource there is no push token to read, yet fb_token has to be in the
        // record as empty text, not as null.
        Resources.Remove(PushMessageManager.ResourceName);
        child.Server.Set("ad-click", async (context, _) => bodies.Enqueue(await new StreamReader(context.Request.Body).ReadToEndAsync()));
        QelAdsNetworking.PostData(ConstValue.AdClick);
        child.Wait(0.5f);
        Assert.Contains("\"fb_token\":\"\"", Assert.Single(bodies));
    });

    [Fact]
    public void A_developers_run_fetches_ads_but_reports_nothing() => Play.Ads(child =>
    {
        Caller.Ready(child);
        Qel.InterAds.TrackingShowAds(isInterAds: true, "test");
        child.Wait(0.1f);
        // The token command and the report of the show are both held back; only the fetch goes
        // out.
        Assert.Equal(["ad-get"], Commands(child));
        Assert.True(Qel.HasAdsFromServer);
    }, new() { Settings = settings => settings with { Developer = true } });

    [Fact]
    public void A_part_that_fails_is_fetched_again_and_the_ad_waits_for_it() => Play.Ads(child =>
    {
        var updates = 0;
        child.Server.DropHalfWay(".mp4");
        Qel.UpdateAdsAssets += () => updates++;
        child.Wait(3);
        // The broken video was asked for twice but the icon once: a part that has arrived is not
        // fetched again. The update is raised only when the ad is whole, hence the single one at
        // the end.
        Assert.Equal((false, 2, 1), (Qel.HasAds, child.Server.Count(".mp4"), child.Server.Count("-icon")));
        child.Server.Mend();
        child.Wait(5);
        Assert.Equal((true, 1), (Qel.HasAds, updates));
    });

    [Fact]
    public void A_part_at_an_address_that_may_not_be_asked_for_is_given_up_at_once_and_named_once() => Play.Ads(child =>
    {
        var ad = $"{child.App.Server!.Address}/ads/dentist";
        child.Server.Answer("ad-get", $$"""
            {"code":200,"data":[{"icon":"http://example.invalid/icon.png?key=hush","banner":"{{ad}}-icon.png","video_url":"{{ad}}.mp4"}]}
            """);
        Caller.Ready(child);
        // Two minutes would bring out any retry. The one request for -icon is the banner's, which
        // uses the same picture, as the icon's own address is never asked.
        child.Wait(120);
        Assert.Equal((false, 1, 1), (Qel.HasAdsFromServer, child.Server.Count(".mp4"), child.Server.Count("-icon")));
        Assert.Single(child.Logged, line => line.Contains("http://example.invalid/icon.png is not requested"));
        Assert.Single(child.Logged, line => line.Contains("Download fail: icon, whose address may not be requested"));
        // The query is cut from the address before it is logged, since it may hold a key.
        Assert.DoesNotContain(child.Logged, line => line.Contains("hush"));
    });

    [Fact]
    public void An_ad_with_a_broken_video_and_a_link_to_a_program_still_pays_and_opens_nothing() => Play.Ads(child =>
    {
        var ad = $"{child.App.Server!.Address}/ads/dentist";
        child.Server.Answer("ad-get", $$"""
            {"code":200,"data":[{"icon":"{{ad}}-icon.png","banner":"{{ad}}-icon.png","video_url":"{{ad}}.mp4",
            "install_url":"file:///bin/sh"}]}
            """);
        // The file downloads whole but cannot play, and the caller must still be told success.
        child.Server.Answer(".mp4", "not a film");
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var caller = Caller.Ready(child);
        caller.Rewarded();
        child.Tap("Download");
        child.CloseAd();
        Assert.Equal("success closed", caller.Heard());
        Assert.Empty(child.LinksOpened);
    });

    [Fact]
    public void A_reply_of_thousands_of_ads_fetches_only_the_first_few() => Play.Ads(child =>
    {
        var ad = $"{child.App.Server!.Address}/ads/dentist";
        var one = $$"""{"icon":"{{ad}}-icon.png","banner":"{{ad}}-icon.png","video_url":"{{ad}}.mp4"}""";
        child.Server.Answer("ad-get", $$"""{"code":200,"data":[{{string.Join(',', Enumerable.Repeat(one, 3000))}}]}""");
        Caller.Ready(child);
        // All is true for an empty array, so the first condition keeps the wait from ending before
        // the reply has come.
        child.Until(() => Qel.ListAdAssets is not [] && Qel.ListAdAssets.All(asset => asset.able), within: 60);

        Assert.Equal((QelAdsManager.MostAds, QelAdsManager.MostAds), (Qel.ListAdAssets.Length, child.Server.Count(".mp4")));
        Assert.Single(child.Logged, line => line.Contains("lists 3000 ads"));
    });

    [Fact]
    public void A_video_that_no_ad_of_the_reply_will_show_is_deleted() => Play.Ads(child =>
    {
        var ad = $"{child.App.Server!.Address}/ads/dentist";
        child.Server.Answer(
            "ad-get", $$"""{"code":200,"data":[{"icon":"{{ad}}-icon.png","banner":"{{ad}}-icon.png","video_url":"{{ad}}.mp4"}]}""");
        // The reply lists one ad, so only slot 0 stays in use: the file in the last slot must go,
        // and the one in slot 0 must give way to the download.
        DataFolder.Write(ConstValue.GetVideoClipShortPath(QelAdsManager.MostAds - 1), [1]);
        DataFolder.Write(ConstValue.GetVideoClipShortPath(0), [2]);
        Caller.Ready(child);
        child.Until(() => Qel.ListAdAssets is [{ able: true }], within: 60);

        Assert.False(DataFolder.Exists(ConstValue.GetVideoClipShortPath(QelAdsManager.MostAds - 1)));
        Assert.NotEqual([2], DataFolder.Read(ConstValue.GetVideoClipShortPath(0)));
    });
}
