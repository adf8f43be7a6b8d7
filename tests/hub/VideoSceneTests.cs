/*
 * Plays the hub's video scene as a child would and checks which film runs, which side tile is
 * marked, what is logged as an error, and when ads and the review turn up. Most tests go through
 * WithFilms, which serves a tiny film under a few links and hands the script a HubPlayer; the two
 * tours start the app themselves and take pictures. A script opens a video, waits for it with
 * Watch, then switches or leaves.
 */
using Bramli.Services;
using Main;
using YOQ.Ads;

namespace Bramli.Tests;

public class VideoSceneTests
{
    const string LoadFailure = "No internet or page load fail";

    /// <summary>
    /// Read afresh at each use, because a switch can replace the instance. A copy is good only for
    /// seeing the old one go.
    /// </summary>
    static UIManagerInWebView Cinema => HubPlayer.Cinema!;

    [Fact]
    public void A_video_plays_a_side_tile_switches_it_and_the_second_from_the_hub_brings_the_review() => WithFilms((child, hub) =>
    {
        hub.OpenVideo(4, "Safety");
        var video = hub.Watch();
        Assert.EndsWith("/films/safe-5.mp4", video.Url);
        Assert.Equal([4], Marked());
        Assert.True(Child.CanTouch(Cinema.tempElementVideo[4].Node));
        // The film turns from red to blue. Blue here and red after the switch show that the new
        // film is on the screen and began at its start.
        child.Until(() => video.Time > 2.2);
        Assert.True(child.ColorAt((250, 300)) is { R: < 0.1f, B: > 0.9f });

        Assert.EndsWith("/films/safe-1.mp4", hub.SwitchVideo(0).Watch().Url);
        Assert.True(child.ColorAt((250, 300)) is { R: > 0.9f, B: < 0.1f });
        Assert.False(video.IsAlive);
        Assert.Equal([0], Marked());

        // Opening one tile and switching to another makes one in CountVideo, not two. The two
        // seconds leave time for a review that comes too early to show itself.
        hub.LeaveVideo();
        child.Wait(2);
        Assert.Equal(("Safety", 1, 0), (HubPlayer.Category, DataManager.Instance.LocalData.CountVideo, child.ReviewsRequested));
        hub.OpenVideo();
        hub.LeaveVideo();
        child.Until(() => child.ReviewsRequested == 1);
        Assert.Empty(Failures(child));
    });

    /// <summary>
    /// The link contains /video/ twice but resolves to /pages/water, so a plain search for that
    /// text would let it through. A new video object and a count of zero show that the page was
    /// loaded again and nothing outside was requested.
    /// </summary>
    [Fact]
    public void An_outside_link_snaps_back_unfetched_and_a_page_that_redirects_outside_fails() => WithFilms((child, hub) =>
    {
        child.Server.Answer("/video/fav-1", "<a href='/video/../pages/water?from=/video/'>Out</a><video src='/films/fav-1.mp4'></video>");
        hub.OpenVideo(0, "Favorite");
        var before = hub.Watch();
        child.Tap("Link");
        Assert.NotSame(before, hub.Watch());
        Assert.Equal((DataUrl.URL, 0), (Cinema.WebViewPanel.Url, child.Server.Count("/pages/")));

        child.Server.Redirect("/video/fav-2", "/pages/water");
        // Hooked up before the switch, so that even a single frame with that text fails the test.
        child.FramePassed += () => Assert.DoesNotContain(Scenes.All<Label>(), label => label.Text.Contains("hooray"));
        hub.SwitchVideo(1);
        child.Until(() => HubPlayer.ShowsErrorPage, within: 2);
        Assert.Equal([LoadFailure], Failures(child));
    });

    /// <summary>
    /// The address is compared in parts, not as text. Capitals in the host and an explicit 443
    /// change nothing for https. In the third case cartoons.example is only the user name before
    /// the real host; %2e%2e climbs out of the folder to /kids/shop; and videos merely begins like
    /// video.
    /// </summary>
    [Fact]
    public void Only_the_content_servers_own_video_path_counts() => Play.Stage(_ =>
    {
        Addresses.ContentServer = "https://cartoons.example/kids";
        (string Url, bool Passes)[] cases =
        [
            ("https://CARTOONS.example:443/kids/video/kite?t=3", true),
            ("https://other.example/?next=https://cartoons.example/kids/video/kite", false),
            ("https://cartoons.example@other.example/kids/video/kite", false),
            ("http://cartoons.example/kids/video/kite", false),
            ("https://cartoons.example:8443/kids/video/kite", false),
            ("https://cartoons.example/kids/video/%2e%2e/shop", false),
            ("https://cartoons.example/kids/videos", false),
            ("about:blank", false),
        ];
        Assert.All(cases, one => Assert.Equal(one.Passes, VideoPages.Include(one.Url)));
    });

    /// <summary>
    /// Only a refused page carries its status code into the log; a refused film is logged as a load
    /// failure. The film's path is given without its ending and still catches /films/fav-1.mp4.
    /// </summary>
    [Theory]
    [InlineData("/video/fav-1", "Error access with code: 404")]
    [InlineData("/films/fav-1", LoadFailure)]
    public void A_404_brings_the_error_page_and_another_side_tile_recovers(string missing, string reported) => WithFilms((child, hub) =>
    {
        child.Server.Refuse(missing);
        hub.OpenVideo(0, "Favorite");
        child.Until(() => HubPlayer.ShowsErrorPage);
        Assert.Equal([reported], Failures(child));

        Assert.EndsWith("/films/fav-2.mp4", hub.SwitchVideo(1).Watch().Url);
        Assert.Equal((false, 1), (Cinema.IsFailoadPage, MainSceneManager.WatchedVideos));
    });

    [Fact]
    public void A_lost_connection_brings_the_error_page_and_a_tile_tried_offline_reports_it() => WithFilms((child, hub) =>
    {
        hub.OpenVideo(0, "Favorite");
        hub.Watch();
        child.IsOnline = false;
        child.Until(() => HubPlayer.ShowsErrorPage, within: 6);
        Assert.Empty(Failures(child));

        // The error page is already up from the lost connection, so the wait must also see the old
        // scene go, or it would end at once.
        var first = Cinema;
        hub.SwitchVideo(1);
        child.Until(() => !first.IsAlive && HubPlayer.ShowsErrorPage);
        Assert.Equal([LoadFailure], Failures(child));
        hub.LeaveVideo();
    });

    [Fact]
    public void Interstitials_come_with_a_switch_after_the_interval_and_nothing_plays_under_an_ad() => WithFilms((child, hub) =>
    {
        hub.OpenVideo(0, "Favorite");
        child.Wait(20);
        hub.SwitchVideo(1).Watch();
        Assert.Equal((0, false), (child.AdsClosed, Cinema.ShowAdsOnChangeVideo));
        // The flag was still down after 20 seconds and must rise within 11 more, which it could
        // not if the switch had started the count again.
        child.Until(() => Cinema.ShowAdsOnChangeVideo, within: 11);

        var underAnAd = 0;
        // Hooked up before the switch that brings the first ad and read after the reward video, so
        // it covers both.
        child.FramePassed += () => underAnAd += child.IsAdUp && HubPlayer.Video is { IsPlaying: true } ? 1 : 0;
        var video = hub.SwitchVideo(2).Watch();
        Assert.Equal((1, -1), (child.AdsClosed, Cinema.tempSec));

        AdsManager.Instance.ShowRewardVideo();
        child.CloseAd();
        Assert.Same(video, hub.Watch());
        Assert.InRange(video.Time, 0, 0.5);
        Assert.InRange(Cinema.tempSec, 0, 1);
        Assert.Equal(0, underAnAd);
    }, ads: true);

    [Fact, Tour("hub", 8)]
    public static void A_slow_film_is_waited_for_behind_its_poster() => Play.App(child =>
    {
        var (hub, slow) = (new HubPlayer(child), new TaskCompletionSource());
        hub.OpenVideo(0, "Music");
        hub.Watch();
        // Set only once the first film plays, so that it is the next one that waits, until
        // SetResult lets it through.
        child.Server.Hold("/films/", slow.Task);
        child.WaitsForBackground = false;
        hub.SwitchVideo(1);
        Assert.True(child.StepUntil(() => Scenes.Find("Poster") is not null && Scenes.Find("Spinner") is not null));
        child.Wait(0.5f);
        child.Picture("a film on its way");

        slow.SetResult();
        Assert.True(child.StepUntil(() => Scenes.Find("Pause") is not null));
        Assert.Null(Scenes.Find("Poster") ?? Scenes.Find("Spinner"));
    });

    [Fact]
    public void The_mascot_runs_out_brings_an_ad_and_comes_back() => WithFilms((child, hub) =>
    {
        hub.OpenVideo(0, "Favorite");
        hub.Watch();
        Cinema.ShowBramli();
        child.Until(() => child.AdsClosed == 1);
        child.Until(() => Cinema.Bramli.Animation == "Sad");
        // Time for the mascot to get back to StartPos, where its negative X scale mirrors it and
        // the web view shows again.
        child.Wait(3);
        Assert.Equal(Cinema.StartPos.Position.X, Cinema.Bramli.Node.Position.X, 0.01);
        Assert.Equal((-15, true), (Cinema.Bramli.Node.LocalScale.X, Cinema.WebViewPanel.Node.ActiveInTree));
    }, ads: true);

    [Fact, Tour("hub", 8)]
    public static void A_cartoon() => Play.App(child =>
    {
        var hub = new HubPlayer(child);
        hub.OpenVideo(0, "Favorite");
        var video = hub.Watch();
        child.Wait(5);
        child.Picture("a cartoon");
        child.Tap(video.Node);
        child.Wait(0.5f);
        child.Picture("paused");
        child.Tap(video.Node);
        child.Until(() => !video.IsPlaying, within: 40);
        child.Wait(0.5f);
        child.Picture("ended");

        hub.SwitchVideo(1).Watch();
        child.Wait(8);
        child.Picture("a side tile has switched it");

        child.Server.Answer("/video/hide-and-seek",
            "<body style='background: #3b2a63; text-align: center'><video src='/films/hide-and-seek.mp4'></video>"
            + "<h1><a href='/pages/water'>Go outside</a></h1>");
        hub.SwitchVideo(2).Watch();
        child.Wait(6);
        child.Picture("a page with an outside link");
        child.Tap("Link");
        hub.Watch();
        child.Wait(1);
        child.Picture("the link has snapped back");

        child.Server.Refuse("/video/lost-kite");
        hub.SwitchVideo(0);
        child.Until(() => HubPlayer.ShowsErrorPage);
        child.Picture("a page that is missing");
        child.Server.Mend();
        hub.SwitchVideo(1).Watch();
        child.Wait(15);
        child.Picture("another side tile recovers");
        Cinema.ShowBramli();
        child.Wait(1.6f);
        child.Picture("the mascot's star");

        // The leave at the start of this line and the one below make the two that bring the
        // review.
        hub.LeaveVideo().OpenVideo(0, "Safety");
        hub.Watch();
        hub.LeaveVideo();
        child.Until(() => child.ReviewsRequested == 1 && HubPlayer.Category == "Safety");
        child.Picture("back in the same category, the review asked for");
    });

    /// <summary>
    /// Gives every marked position, so comparing it with a single number also proves that no other
    /// tile is marked.
    /// </summary>
    static IEnumerable<int> Marked() =>
        Cinema.tempElementVideo.Index().Where(tile => tile.Item.IconPlayNew!.Active).Select(tile => tile.Index);

    /// <summary>
    /// An end without an error carries an empty string and is dropped, so an empty result means no
    /// failure, not that nothing ended.
    /// </summary>
    static IEnumerable<string> Failures(Child child) =>
        child.EventsNamed("level_end").Select(end => end["is_errror"]).Where(error => error != "");

    // The sample catalogue, with the server's own pages and a tiny film behind them.
    static void WithFilms(Action<Child, HubPlayer> script, bool ads = false)
    {
        using var folder = new TempFolder();
        var film = Ffmpeg.RedThenBlue(folder, "videos/film.mp4");
        // The links that the scripts play, numbered from one while tiles count from zero: tile 4
        // of Safety is safe-5. A script that plays another tile needs its link here.
        foreach (var link in (string[])["fav-1", "fav-2", "fav-3", "safe-1", "safe-5"])
        {
            File.Copy(film, film.Replace("film.mp4", $"{link}.mp4"));
            File.WriteAllText(film.Replace("film.mp4", $"{link}.json"), """{"title":"A story","category":"Favorite"}""");
        }
        Play.App(child =>
        {
            if (!ads) child.SwitchAdsOff();
            SampleCatalogue.Serve(child);
            script(child, new HubPlayer(child));
        }, new() { Served = folder.Path });
    }
}
