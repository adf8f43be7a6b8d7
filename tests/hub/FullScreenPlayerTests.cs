/*
 * Opens the hub's full-screen player with a chosen address and checks seeking, pausing, hiding
 * controls, and what a lost connection or a bad video does. Open fills in VideoStats, loads the
 * scene and hands back its WatchVideoPlayer, whose player and nodes the tests then read while the
 * child taps, waits and goes offline.
 */
using Main;
using Main.VideoPlayer;

namespace Bramli.Tests;

public class FullScreenPlayerTests
{
    [Fact]
    public void Double_taps_and_the_bar_seek_and_the_controls_hide_and_return() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var watch = Open(child, Ffmpeg.TestCard(folder));
        child.Until(() => watch.player.IsPlaying);
        Assert.Equal(3.2, child.Until(() => !watch.ScreenUI.Node.Active), 0.2);
        // 25 × 3600 + 65 seconds are 25:01:05, shown as 01:01:05, so the hours start again after a
        // day.
        Assert.Equal(("00:00:03", "01:01:05"), (watch.timeText.Text, WatchVideoPlayer.ConvertSecond(25 * 3600 + 65)));

        foreach (var (x, skip) in (ReadOnlySpan<(float, double)>)[(500, 5), (0, 0), (-500, -5)])
        {
            var (time, start) = (watch.player.Time, Clock.RealTime);
            child.Tap((x, 0));
            child.Tap((x, 0));
            child.Wait(0.5f);
            // The video runs on during the taps and the wait, so the real time passed is taken
            // off: only the skip of 5, 0 or -5 seconds is left.
            Assert.Equal(skip, watch.player.Time - time - (Clock.RealTime - start), 0.1);
        }

        child.Tap(watch.playBtn.Node);
        Assert.Equal((false, true), (watch.player.IsPlaying, watch.playBtn.Node.Children[1].Active));
        child.Wait(0.5f);
        // The video is paused here, so this also shows that sliding the bar makes it play again.
        child.Slide(watch.progressImage, 0.5f);
        Assert.Equal(15, watch.player.Time, 0.5);
        Assert.Equal((true, true), (watch.player.IsPlaying, watch.playBtn.Node.Children[0].Active));

        child.Until(() => !watch.player.IsPlaying);
        child.Tap(watch.backBtn.Node);
        child.SeeScene(MainSceneManager.SceneName);
    });

    [Fact]
    public void After_a_lost_connection_it_goes_on_where_it_was() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var watch = Open(child, Ffmpeg.TestCard(folder));
        child.Wait(3);
        child.IsOnline = false;
        child.Until(() => watch.NotiVideoError.Active && watch.LoadingProcess.Active && !watch.player.IsPlaying, within: 7);
        child.IsOnline = true;
        child.Until(() => watch.player.IsPlaying, within: 8);
        // Resuming from the start would give a time near 0.
        Assert.Equal(9, watch.player.Time, 0.3);
        Assert.False(watch.NotiVideoError.Active || watch.LoadingProcess.Active);
    });

    [Fact]
    public void A_file_that_is_no_video_leaves_the_spinner_turning() => Play.Stage(child =>
    {
        var watch = Open(child, $"{child.App.Server!.Address}/films/missing.mp4");
        child.Until(() => child.Logged.Contains("cannot play video"));
        // Two angles a tenth of a second apart show that the spinner turns, not merely that it is
        // there.
        var angle = watch.LoadingProcess.Angle;
        child.Wait(0.1f);
        Assert.NotEqual(angle, watch.LoadingProcess.Angle);
    });

    [Fact]
    public void A_video_that_breaks_off_brings_the_spinner_back() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        Speakers.AreConnected = true;
        var watch = Open(child, Ffmpeg.BrokenOff(folder));
        // The spinner has to go first, or finding it active at the end would not show that it came
        // back.
        child.Until(() => !watch.LoadingProcess.Active);
        Assert.True(child.ListenUntil(_ => child.Logged.Contains("cannot play video")));
        Assert.Equal((true, true), (watch.LoadingProcess.Active, watch.playBtn.Node.Children[1].Active));
    });

    [Fact, Tour("hub", 9)]
    public static void The_full_screen_player() => Play.Stage(child =>
    {
        // The least name is taken, so the choice does not hang on the order in which the folder is
        // listed.
        var watch = Open(child, Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "served/videos"), "*.mp4").Min()!);
        child.Wait(6);
        child.Tap(Vec2.Zero);
        child.Wait(0.5f);
        child.Picture("the full-screen player");
        child.IsOnline = false;
        child.Until(() => watch.NotiVideoError.Active);
        child.Picture("the full-screen player without a connection");
    });

    static WatchVideoPlayer Open(Child child, string url)
    {
        // The address and name are set before the scene is loaded, as the player takes its video
        // from them.
        VideoStats.Ins.ChangeCurrentUrl(url);
        VideoStats.Ins.NameVideo = "A little story";
        Scenes.Load(WatchVideoPlayer.SceneName);
        return child.See<WatchVideoPlayer>();
    }
}
