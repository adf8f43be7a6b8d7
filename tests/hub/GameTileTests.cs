/*
 * Follows a game from its tile in the hub to its scenes and back: the download, its failures, the
 * loading of packages and their release. SampleGame puts a game of two files on the child's
 * server, and HubPlayer opens the hub and taps through it. The tests judge by the files on disk,
 * the server's count of requests, the events sent and whether a package is loaded.
 */
using Main.VideoPlayer;
using Main;
using Microsoft.AspNetCore.Http;
using YOQ.Common;

namespace Bramli.Tests;

public class GameTileTests
{
    [Fact, Tour("hub", 3)]
    public void A_game_is_downloaded_once_and_home_returns_to_its_tab() => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        var hub = new HubPlayer(child).OpenGames();
        var tile = hub.GameTile(game.Name);
        child.Tap(tile.Node);
        Assert.Equal("1%", tile.TextDownloadProcess.Text);
        child.Until(() => tile.TextDownloadProcess.Text == "50%");
        Assert.Equal(0.5f, tile.ImageDownloadProcess.Fill);
        child.Picture("a download half done");

        child.SeeScene(game.Lawn);
        Assert.Equal(game.Files, game.FilesOnDisk);
        // The 3.2 seconds spent here come out as duration=3 in the level_end event below.
        child.Wait(3.2f);
        child.Tap("Home");
        child.Until(() => HubPlayer.ShowsGames);
        Assert.Equal(
            ["level_start location=game name=Picnic type=game",
                "level_end location=game name=Picnic type=game duration=3 result=Win is_errror="],
            child.Events.Where(sent => sent.Name.StartsWith("level_")).Select(sent => sent.ToString()));
        hub.WaitUntilReady();
        child.Picture("home again");

        hub.OpenGame(game.Name);
        // The first opening asked for both files, so a count still at 2 after the second opening
        // shows that it used those on disk.
        Assert.Equal(2, child.Server.Count("/packages/"));
    });

    [Fact, Tour("hub", 3)]
    public void The_dentist_opens_from_its_tile() => Play.App(child =>
    {
        var hub = new HubPlayer(child).OpenGames();
        child.Tap(hub.GameTile("Dentist").Node);
        child.Picture("the dentist is fetched");
        hub.OpenGame("Dentist");
        Assert.Contains("Dentist", Scenes.ActiveName);
        Assert.True(DataFolder.Exists("Dentist/dentist.zip"));
        child.Picture("the dentist opens");
    });

    [Theory]
    [InlineData("ProtocolError")]
    [InlineData("ConnectionError")]
    [InlineData("WriteError")]
    public void After_a_failure_the_next_tap_fetches_only_what_is_missing(string error) => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        var second = "/packages/" + game.Files[1];
        if (error == "ProtocolError") child.Server.Refuse(second);
        if (error == "ConnectionError") child.Server.Set(second, Dropping);
        // Saving must fail only once the first file is on disk, so the state is looked at anew
        // with each frame.
        if (error == "WriteError") child.FramePassed += FillDisk;

        var hub = new HubPlayer(child).OpenGames();
        var tile = hub.GameTile(game.Name);
        child.Tap(tile.Node);
        child.Wait(1);
        Assert.Equal($"DownLoadBundleFail Game=Picnic File=picnic pond.zip Error={error}",
            child.EventsNamed("DownLoadBundleFail").Single().ToString());
        // The first file outlives the failure of the second, which is what lets the next tap fetch
        // one file only.
        Assert.Equal([game.Files[0]], game.FilesOnDisk);
        Assert.False(tile.PanelImageDownloadProcess.Node.Active);
        child.Picture($"the second file has failed, {error}");

        // The handler goes before the flag is cleared: with the first file on disk it would set
        // the flag again at the next frame. Where it was not added, taking it off does nothing.
        child.FramePassed -= FillDisk;
        child.SavingFails = false;
        game.Serve(child);
        child.Tap(tile.Node);
        child.Picture("the next tap fetches the rest");
        hub.OpenGame(game.Name);
        // The first file was asked for once, the second twice: the try that failed and the one
        // that followed.
        Assert.Equal((1, 2), (child.Server.Count(game.Files[0]), child.Server.Count(game.Files[1])));

        void FillDisk()
        {
            Background.Settle(VirtualScreen.Patience);
            child.SavingFails = game.FilesOnDisk.Any();
        }
    });

    [Fact]
    public void A_package_that_does_not_load_is_fetched_again() => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        // A file of the right name is there, so only the second is fetched. The loading then fails
        // and the bad file is removed, which leaves the second alone on disk.
        DataFolder.Write($"{game.Name}/{game.Files[0]}", "half a zip"u8.ToArray());
        var hub = new HubPlayer(child).OpenGames();
        child.Tap(hub.GameTile(game.Name).Node);
        child.Wait(1);
        Assert.Equal([game.Files[1]], game.FilesOnDisk);
        Assert.Empty(child.EventsNamed("level_start"));
        hub.OpenGame(game.Name);
    });

    [Fact, Tour("hub", 5)]
    public void Six_tiles_fit_and_one_downloads_at_a_time() => Play.App(child =>
    {
        // Fills up to six games but adds at least two, as the test taps two of its own: with 3
        // games in the app it adds 3, with 8 it adds 2.
        SampleGame[] games = [.. Enumerable.Range(1, Math.Max(2, 6 - child.App.GameCount)).Select(n => SampleGame.Add(child, $"Game{n}"))];
        var hub = new HubPlayer(child).OpenGames();
        // The first six fit on one screen; more are reached by scrolling.
        var tiles = HubPlayer.Screen!.CategoryGame.ListGameHtml5.Take(6).ToList();
        Assert.All(tiles, tile => Assert.True(HitTest.At(Child.Where(tile.Node))!.IsWithin(tile.Node)));
        Assert.All(tiles, tile => Assert.True(Screen.Rect.Contains(Camera.Main.WorldToScreen(tile.Node.WorldBounds.Min))));
        child.Picture("six games");

        var slow = new TaskCompletionSource();
        child.Server.Hold("/packages/" + games[0].Files[0], slow.Task);
        // The held download cannot end until the test lets it, so the child must not wait for
        // background work meanwhile. Below, the hold is released before the waiting is turned on
        // again.
        child.WaitsForBackground = false;
        child.Tap(hub.GameTile(games[0].Name).Node);
        child.Tap(hub.GameTile(games[1].Name).Node);
        child.Wait(0.5f);
        child.Picture("one download at a time");
        Assert.True(HubPlayer.Screen.WarningDownload.Node.Active);
        slow.SetResult();
        child.WaitsForBackground = true;
        child.Wait(1);
        // The tap on the second tile was turned down, not queued: even after the first download is
        // let go, nothing of Game2 is asked for.
        Assert.Equal(0, child.Server.Count("game2"));
    });

    [Fact]
    public void A_child_who_has_left_the_hub_is_not_taken_into_the_game() => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        Scenes.Register(new Scene("Elsewhere", _ => { }));
        child.Tap(new HubPlayer(child).OpenGames().GameTile(game.Name).Node);
        Scenes.Load("Elsewhere");
        child.Wait(1);
        // Leaving does not stop the download: both files arrive and the count of downloads returns
        // to 0, yet the scene stays.
        Assert.Equal(("Elsewhere", 2, 0), (Scenes.ActiveName, game.FilesOnDisk.Count(), MainSceneManager.CurrentDownload));
        Assert.Empty(child.EventsNamed("level_start"));
    });

    [Fact]
    public void A_game_loads_a_scenes_package_before_it_lets_go_of_the_last() => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        new HubPlayer(child).OpenGame(game.Name);
        (bool Lawn, bool Pond) Loaded() =>
            (Packages.IsLoaded(SampleGame.PackageOf(game.Lawn)), Packages.IsLoaded(SampleGame.PackageOf(game.Pond)));
        // Each entry keeps what was loaded at the moment of its callback, which the state after
        // the wait could not tell.
        List<(string, (bool, bool))> calls = [];
        foreach (var scene in (string[])["lawn", "cave", "pond"])
            AssetBundlesHandle.LoadSceneBundle(game.Name, scene, () => calls.Add((scene, Loaded())));
        child.Wait(0.5f);
        // The cave has no package, so its callback does not run. At the pond's callback both
        // packages are loaded; the lawn's is let go only afterwards.
        Assert.Equal([("lawn", (true, false)), ("pond", (true, true))], calls);
        Assert.Equal((false, true), Loaded());

        AssetBundlesHandle.ReleaseAllAssetBundle();
        Assert.Equal((false, false), Loaded());
    });

    [Theory]
    [InlineData("missing"), InlineData("torn"), InlineData("foreign")]
    public void A_scenes_package_that_is_missing_torn_or_foreign_is_fetched_again_and_loaded_at_the_same_ask(string harm) =>
        Play.App(child =>
        {
            var game = SampleGame.Add(child);
            new HubPlayer(child).OpenGame(game.Name);
            var pond = $"{game.Name}/{game.Files[1]}";
            // Torn is the first 100 bytes of the true package; foreign is a whole zip, but made
            // for another game.
            if (harm == "missing") DataFolder.Delete(pond);
            else DataFolder.Write(pond, harm == "torn" ? DataFolder.Read(pond)![..100] : SampleGame.Zip("another-game"));

            var calls = 0;
            AssetBundlesHandle.LoadSceneBundle(game.Name, "pond", () => calls++);
            child.Until(() => calls > 0);
            // The wait after the first callback gives a second one time to show. The server's
            // count of 2 is the first opening and the repair.
            child.Wait(0.5f);
            Assert.Equal((1, 2, true), (calls, child.Server.Count(game.Files[1]), Packages.IsLoaded(SampleGame.PackageOf(game.Pond))));
        });

    [Theory]
    [InlineData(LoadSceneManager.LoadType.LoadSceneAnim, MainSceneManager.SceneName)]
    [InlineData(LoadSceneManager.LoadType.Default, UIManagerInWebView.SceneName)]
    public void Every_return_to_the_hub_lets_go_of_the_games_packages(LoadSceneManager.LoadType type, string hubScene) => Play.App(child =>
    {
        var game = SampleGame.Add(child);
        new HubPlayer(child).OpenGame(game.Name);
        bool Loaded(string scene) => Packages.IsLoaded(SampleGame.PackageOf(scene));
        Assert.True(Loaded(game.Lawn));

        var done = new List<bool>();
        AssetBundlesHandle.LoadSceneBundle(game.Name, "pond", () =>
            LoadSceneManager.Instance.LoadScene(game.Pond, onDone: () => done.Add(Loaded(game.Pond)), loadSceneType: type));
        child.Until(() => Scenes.ActiveName == game.Pond && done.Count == 1);

        LoadSceneManager.Instance.LoadScene(hubScene, onDone: () => done.Add(Loaded(game.Pond)), loadSceneType: type);
        child.Until(() => done.Count == 2);
        // The pond's package is loaded when its own scene is done, and already gone when the hub's
        // onDone runs.
        Assert.Equal([true, false], done);
        Assert.Equal((false, null), (Loaded(game.Lawn), AssetBundlesHandle.CurrentAssetBundles));
    });

    [Fact]
    public void A_game_is_silenced_first_and_its_managers_removed_later_at_every_entry_to_the_hub() => Play.App(child =>
    {
        var diary = new List<string>();
        var game = SampleGame.Add(child, shape: entry => entry with
        {
            Silence = () => diary.Add("silence"),
            RemoveManagers = () => diary.Add("remove"),
        });
        var hub = new HubPlayer(child);
        hub.OpenGame(game.Name);
        child.Tap("Home");
        child.SeeScene(MainSceneManager.SceneName);
        hub.WaitUntilReady();
        // Two entries to the hub, before the game and after Home, give two pairs, each with the
        // silence first.
        Assert.Equal(["silence", "remove", "silence", "remove"], diary);
    });

    /// <summary>
    /// Answers in place of the server's own handler and breaks off part way. The full length of
    /// 4000 bytes is declared beforehand, so the client can tell that the body fell short.
    /// </summary>
    static Task Dropping(HttpContext context, RequestDelegate _)
    {
        var faults = new ServerFaults();
        faults.DropHalfWay("/");
        context.Response.ContentLength = 4000;
        return faults.Handle(context, whole => whole.Response.Body.WriteAsync(new byte[4000]).AsTask());
    }
}
