/*
 * Runs the whole app against a fake server and checks what the hub shows, stores, reports and asks
 * for. Most tests begin with Start, which serves a catalogue and returns a HubPlayer once the hub
 * can be touched. HubPlayer then makes the moves, while the assertions read the hub's own objects,
 * the recorded events and the server's request counts. Tests about a dead server skip Start,
 * because it would serve a catalogue, and those that need an earlier run's files give two runs the
 * same Setup.
 */
using Main;
using YOQ.BinaryData;

namespace Bramli.Tests;

public class HubScreenTests
{
    static UIManger Screen => HubPlayer.Screen!;

    [Fact]
    public void A_cold_start_opens_the_videos_and_leaves_a_record()
    {
        using var folder = new TempFolder();
        // Both runs below use this folder, so the second reads what the first has written.
        var setup = new Setup { DataFolder = folder.Path };
        Play.App(child =>
        {
            Start(child);
            child.Wait(2);
            Assert.Equal((true, "Favorite"), (HubPlayer.ShowsVideos, HubPlayer.Category));
            // Same, not Equal: the tile must show the very picture held in the cache under its
            // address.
            Assert.All(HubPlayer.VideoTiles, tile => Assert.Same(StaticData.Thumb[tile.ThumbImgUrl], tile.ThumbImage.Picture));
            Assert.Equal((3, 3), (HubPlayer.VideoTiles.Count, UIManger.CountVideoloaded));
            // The filter lets level_end and every button event through, so an unexpected one would
            // fail the comparison too.
            Assert.Equal(["Start_Game", "button_click_Favorite"],
                child.Events.Select(sent => sent.Name).Where(name => name is "Start_Game" or "level_end" || name.StartsWith("button")));
            // Nothing here saves the change; the 5 read back below shows that the app does so
            // itself by the end of its run.
            DataManager.Instance.LocalData.CountVideo = 5;
        }, setup);
        Play.Stage(_ =>
        {
            var record = BinaryDataManager.LoadData<Main.LocalData>("data.yoq");
            Assert.Equal((5, 30, true, 1, true),
                (record.CountVideo, record.TimeIntervalVideo, record.HadCheckABTest, record.IDArt, record.isGameFirst));
        }, setup);
    }

    [Fact, Tour("hub", 2)]
    public void Categories_open_by_a_tap_or_a_turn_of_the_ring_and_long_ones_scroll() => Play.App(child =>
    {
        // The sample catalogue spells this title "Safe ty" while the button's node is named
        // "Safety", so the seven tiles also show that the two are matched.
        var hub = Start(child).OpenCategory("Safety");
        var grid = HubPlayer.VideoTiles[0].Node.Parent!.Get<Grid>();
        Assert.Equal((7, grid.Pitch.X * 4), (HubPlayer.VideoTiles.Count, grid.Node.Size.X));
        child.Wait(0.5f);
        // A blurred edge marks tiles beyond it: at the start there are some only to the right, and
        // after the scroll to the last tile the left edge shows as well.
        Assert.Equal((0, 1), (Screen.BgBlurLeft!.Alpha, Screen.BgBlurRight!.Alpha));
        child.Picture("a long category");
        child.ScrollTo(HubPlayer.VideoTiles[6].Node);
        Assert.Equal(1, Screen.BgBlurLeft.Alpha);
        child.Picture("scrolled");

        var ring = child.See<RingList>();
        var middle = Child.Where(ring.Node);
        // A drag of one pitch turns the ring by one category, here from Safety to Learning.
        child.Drag(middle, middle + new Vec2(0, ring.Pitch));
        child.Until(() => HubPlayer.Category == "Learning");

        hub.OpenGames().OpenVideos().OpenCategory("Safety");
        // One request for each of the seven tiles, although the category was opened twice: the
        // second time makes no new ones.
        Assert.Equal(7, child.Server.Count("/vi/safe"));
        Assert.Empty(child.EventsNamed("button_click_video"));
    });

    [Fact]
    public void A_tab_ignores_taps_while_the_other_fades_in() => Play.App(child =>
    {
        Start(child);
        child.Tap(Screen.BtnGame.Node);
        // Sent at once, with no wait after the first tap, so that it lands while the Game tab is
        // still fading in.
        child.Tap(Child.Where(Screen.BtnVideo.Node));
        child.Wait(1);
        Assert.Equal((true, "Game"), (HubPlayer.ShowsGames, StatusGameCheck.CurrentShowMode));
        Assert.Equal(("Idle1", "Idle2"), (AnimIconControl.Ins!.IconGame.Animation, AnimIconControl.Ins.IconVideo.Animation));
    });

    /// <summary>
    /// The same tap on a tile comes 1 or 12 frames after the tap on the Video tab, to hit the fade
    /// at two different stages.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_video_warning_in_the_middle_of_a_fade_leaves_the_tabs_working(int frames) => Play.App(child =>
    {
        var hub = Start(child).OpenCategory("Favorite");
        // The point is noted now, while the tile shows; later the tap must land there whatever the
        // fade has made of the tile.
        var tile = Child.Where(HubPlayer.VideoTiles[0].Node);
        hub.OpenGames();
        child.IsOnline = false;
        child.Tap(Screen.BtnVideo.Node);
        child.Frames(frames);
        child.Tap(tile);
        Assert.True(Screen.WarningVideo.Node.Active);
        child.Wait(2.5f);
        Assert.Equal((true, "Favorite", false), (HubPlayer.ShowsVideos, HubPlayer.Category, Screen.WarningVideo.Node.Active));
        Assert.Empty(child.EventsNamed("level_start"));
        // A tap cut short by the warning must not leave the tile at a changed size.
        Assert.Equal(Vec3.All(1), HubPlayer.VideoTiles[0].Node.LocalScale);
        // Needs no assertion: OpenGames waits for the Game tab, so it fails if the fade has left
        // the tabs stuck.
        hub.OpenGames();
    });

    [Fact, Tour("hub", 6)]
    public void With_the_server_down_a_downloaded_game_opens_and_the_videos_come_when_it_is_back()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        // Downloads the game into the shared folder, which lets the second run open it with the
        // server down.
        Play.App(child => new HubPlayer(child).OpenGame("Dentist"), setup);
        Play.App(child =>
        {
            child.Server.HangUp();
            var hub = new HubPlayer(child).WaitUntilReady();
            child.Wait(1);
            Assert.True(Screen.PleaseWait.Node.Active);
            child.Picture("server down, please wait");

            hub.OpenGames();
            child.Until(() => Screen.WarningInternet.Node.Active);
            child.Picture("server down, the games stay");
            // Looks at each of 300 frames, since a notice or a change of tab that lasts one frame
            // would slip past a single check at the end.
            for (var frame = 0; frame < 300; frame++, child.Frames(1)) Assert.True(HubPlayer.ShowsGames && !Screen.PleaseWait.Node.Active);
            hub.OpenGame("Dentist");
            child.Wait(2);
            child.Picture("server down, a downloaded game opens");
            child.Tap("Home");

            child.SeeScene(MainSceneManager.SceneName);
            hub.WaitUntilReady();
            // Tapped while the server is still down. No tap follows, so the videos must open by
            // themselves once the catalogue arrives.
            child.Tap(Screen.BtnVideo.Node);
            child.Server.Mend();
            SampleCatalogue.Serve(child);
            child.Until(() => HubPlayer.ShowsVideos && HubPlayer.VideoTiles.Count == 3);
            Assert.False(Screen.PleaseWait.Node.Active || Screen.WarningInternet.Node.Active);
            child.Picture("the server is back");
        }, setup);
    }

    [Fact]
    public void With_the_server_down_the_video_tab_shows_one_notice_and_keeps_it() => Play.App(child =>
    {
        child.Server.HangUp();
        new HubPlayer(child).WaitUntilReady();
        var shown = new List<string>();
        // Steps through 25 seconds of app time, one frame at a time.
        for (var frame = 0; frame < 25 * MainSceneManager.FrameRate; frame++, child.Frames(1))
        {
            var notice = (Screen.PleaseWait.Node.Active, Screen.WarningInternet.Node.Active) switch
            {
                (true, true) => "both",
                (true, false) => "please wait",
                (false, true) => "no internet",
                _ => "none",
            };
            // Only changes are kept, so a notice that flickers adds entries: "please wait",
            // "none", "please wait" would make three and fail the test.
            if (shown.LastOrDefault() != notice) shown.Add(notice);
        }
        Assert.Equal(["please wait", "no internet"], shown.SkipWhile(notice => notice == "none"));
    });

    [Fact]
    public void Without_a_network_the_catalogue_is_asked_for_as_soon_as_there_is_one() => Play.App(child =>
    {
        // Must come before Start, so that the app finds no network from its first request on.
        child.IsOnline = false;
        Start(child);
        Assert.Equal((false, true), (Screen.PleaseWait.Node.Active, Screen.WarningInternet.Node.Active));
        child.IsOnline = true;
        child.Until(() => HubPlayer.ShowsVideos, within: 3);
        // Exactly one request: the attempts without a network never reach the server, and its
        // return does not set off several.
        Assert.Equal(1, child.Server.Count(SampleCatalogue.Path));
    });

    /// <summary>
    /// Replies are padded with spaces, which JSON allows at its end, so length and content vary
    /// separately. The same empty list passes at 100 characters and fails at 99. Null entries and
    /// categories without videos or title are let through, but a missing or non-list category is
    /// not. A refused reply is asked for again, hence two requests within the wait instead of one.
    /// </summary>
    [Theory]
    [InlineData("""{"video":{"category":[]}}""", 100, true)]
    [InlineData("""{"video":{"category":[null,{"title":"Music"},{"videos":[null]}]}}""", 100, true)]
    [InlineData("""{"video":{"category":[]}}""", 99, false)]
    [InlineData("""{"video":{}}""", 200, false)]
    [InlineData("""{"video":{"category":7}}""", 200, false)]
    [InlineData("<html>Sign in to this network</html>", 200, false)]
    public void Only_a_long_enough_reply_with_video_categories_is_accepted(string reply, int length, bool accepted) => Play.App(child =>
    {
        Start(child, reply.PadRight(length));
        child.Wait(3);
        Assert.Equal((accepted, accepted ? 1 : 2), (ServerDataController.isDone, child.Server.Count(SampleCatalogue.Path)));
    });

    [Fact]
    public void A_vast_catalogue_is_cut_to_what_the_hub_shows_with_one_line() => Play.App(child =>
    {
        // Breaks both limits at once: 10,000 videos in the first category, and 31 categories in
        // all.
        var vast = SampleCatalogue.Category("Vast", [.. Enumerable.Range(0, 10_000).Select(n => $"v{n}")]);
        object[] categories = [vast, .. Enumerable.Range(0, 30).Select(n => SampleCatalogue.Category($"C{n}", "x"))];
        Start(child, SampleCatalogue.Of(categories));
        child.Until(() => ServerDataController.isDone);

        var kept = ServerDataController.VideoCategories.ToList();
        Assert.Equal((ServerDataController.MostCategories, ServerDataController.MostVideosPerCategory),
            (kept.Count, kept[0].Playable.Count));
        // One line for the whole catalogue, not one for each category or video dropped.
        Assert.Single(child.Logged, line => line.Contains("larger than the hub shows"));
    });

    /// <summary>
    /// Of the four links only "../a b?c#d" gets a tile. "." and ".." would be resolved away as path
    /// segments, and null names nothing. In the one kept, the slash, space, question mark and hash
    /// are escaped; otherwise they would start a new segment, a query or a fragment.
    /// </summary>
    [Fact]
    public void A_link_is_one_segment_of_a_path() => Play.App(child =>
    {
        Start(child, SampleCatalogue.Of(SampleCatalogue.Category("Favorite", "..", "../a b?c#d", ".", null))).OpenCategory("Favorite");
        var tile = Assert.Single(HubPlayer.VideoTiles);
        Assert.Equal("/video/..%2Fa%20b%3Fc%23d", new Uri(tile.DownloadUrl).PathAndQuery);
        Assert.Equal("/vi/..%2Fa%20b%3Fc%23d/maxresdefault.jpg", new Uri(tile.ThumbImgUrl).PathAndQuery);
    });

    [Fact]
    public void A_video_is_reported_and_the_hub_returns_to_its_category() => Play.App(child =>
    {
        child.Server.Answer("/video/", "<h1>A page</h1>");
        var hub = Start(child);
        // Indexes start at 0 and the links at 1, so index 5 is safe-6.
        hub.OpenVideo(5, "Safety");
        Assert.EndsWith("/video/safe-6", DataUrl.URL);
        // 3 of Favorite, 7 of Safety and 1 of Learning make 11; Music has none, and Cooking's two
        // are not fetched.
        child.Until(() => StaticData.Thumb.Count == 11, within: 4, "the other categories' thumbnails");

        // Sets the count of watched videos by hand, so that this one return to the hub brings the
        // request for a review.
        MainSceneManager.WatchedVideos = 2;
        HubChannels.MainScene.RaiseEvent();
        child.Until(() => HubPlayer.Category == "Safety" && child.ReviewsRequested == 1);
        Assert.Equal("level_start location=Safety name=The story of safe-6 type=video",
            child.EventsNamed("level_start").Single().ToString());
        var end = child.EventsNamed("level_end").Single();
        Assert.Equal(("The story of safe-6", "video", "Win"), (end["name"], end["type"], end["result"]));
        // The hub has been entered twice by now, but the catalogue was fetched only once.
        Assert.Equal((1, 1), (child.Server.Count(SampleCatalogue.Path), Stored.GetInt("RateApp")));
    });

    /// <summary>Garbage made at every frame adds up to a collection every few seconds, each a frame that may stutter.</summary>
    [Fact]
    public void A_frame_of_the_idle_hub_drawn_as_a_window_draws_it_allocates_under_a_kilobyte() => Play.App(child =>
    {
        Start(child).OpenGames();
        using var kept = new KeptFrame(1280, 720);
        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Loop.Step(Child.FrameSeconds);
                kept.Update();
            }
        }

        // Long enough for what was drawn at first and no longer to be let go, and for every figure to breathe in and out.
        Run(240);
        // Counts this thread's allocations only, and starts after the warm-up so that one-time
        // costs stay out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        const int Frames = 300;
        Run(Frames);
        // Whole-number division over 300 frames: a total of 299,999 bytes gives 999 and passes,
        // 300,000 gives 1000 and fails.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Assert.True(perFrame < 1000, $"An idle frame of the hub made {perFrame} bytes.");
    });

    /// <summary>
    /// Serves the catalogue before the app takes its first step, so that even the first request
    /// finds it. With no text given it serves the sample one.
    /// </summary>
    static HubPlayer Start(Child child, string? catalogue = null)
    {
        SampleCatalogue.Serve(child, catalogue);
        child.Until(() => ServerDataController.Ins is not null);
        child.Wait(0.2f);
        return new HubPlayer(child).WaitUntilReady();
    }
}
