/*
 * Plays short generated videos through a VideoPlayer and checks its time, events, picture, sound
 * and the resources it leaves behind. Show puts a player and its view on a node as large as the
 * screen, and the tests then look at the colour in the middle, red for the early part and blue for
 * the later, to learn which part is shown. Where a link is unique to a test, Decoders finds the
 * processes that work on it by searching command lines. Steps that depend on background work use
 * ListenUntil or StepUntil, since the result arrives some frames later.
 */
using Bramli.Server;

namespace Bramli.Tests.Platform;

public class VideoPlayerTests
{
    [Fact]
    public void It_plays_pauses_seeks_and_ends_on_real_time_keeping_its_shape() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var player = Show(child, Ffmpeg.RedThenBlue(folder, "-an odd: name.mp4"));
        var events = new List<string>();
        player.Prepared += () => events.Add("prepared");
        player.Ended += () => events.Add("ended");
        // With game time stopped, progress can only come from real time.
        Clock.Scale = 0;

        player.Play();
        child.Wait(1);
        player.Pause();
        // A paused player must stay at 1 s, however long the wait.
        child.Wait(5);
        Assert.Equal(1, player.Time, 0.05);
        Assert.True(IsRed(child));
        Assert.Equal(child.ColorAt((-1000, 0)), child.ColorAt((700, 0)));

        // A seek while paused must change the picture before Play is called. From 3 s the video
        // has 1 s left, which the next wait measures.
        player.Time = 3;
        Assert.True(IsBlue(child));
        player.Play();
        Assert.Equal(1, child.Until(() => !player.IsPlaying), 0.05);
        Assert.True(IsBlue(child));

        // Playing again after the end starts from the beginning. The video is 4 s long, so 5 s
        // later it has wrapped once and is 1 s into its second round, in the red. That wrap is the
        // second "ended".
        player.Loop = true;
        player.Play();
        child.Wait(5);
        Assert.True(player.IsPlaying && IsRed(child));
        Assert.Equal(["prepared", "ended", "ended"], events);
    });

    [Theory]
    [InlineData("FOLDER/missing.mp4")]
    [InlineData("FOLDER/playlist.mp4")]
    [InlineData("concat:FOLDER/video.mp4")]
    [InlineData("http://example.com/video.mp4")]
    [InlineData("-version")]
    [InlineData("")]
    public void What_is_no_video_or_no_allowed_address_fails(string address) => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        Ffmpeg.RedThenBlue(folder);
        // A text file under a video's name: its content is a script that points to a video beside
        // it, and it must be refused for what it holds.
        File.WriteAllText(Path.Combine(folder.Path, "playlist.mp4"), "ffconcat version 1.0\nfile video.mp4\n");
        var player = Show(child, address.Replace("FOLDER", folder.Path));
        var failures = 0;
        player.Failed += _ => failures++;
        player.Play();
        child.Wait(1);
        // Failure must be reported once, with nothing prepared or playing, and one error logged.
        // The full second of waiting gives a repeated report time to show up.
        Assert.Equal((1, false, false), (failures, player.IsPrepared, player.IsPlaying));
        Assert.Single(child.Errors);
    });

    [Fact]
    public void Over_http_the_sound_is_in_step_with_the_picture_and_no_decoder_is_left() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        // The unique name appears in the command line of the decoders, so that Decoders counts
        // those of this test alone.
        var link = Guid.NewGuid().ToString("N");
        Ffmpeg.RedThenBlue(folder, $"videos/{link}.mp4");
        using var server = LocalServer.Start(new() { Folder = folder.Path });
        var player = Show(child, $"{server.Address}/films/{link}.mp4");

        // The sound sets in together with the blue at 2 s. Starting at 1 s, the first loud peak
        // must therefore come when the player's time is about 2.
        player.Time = 1;
        player.Play();
        Assert.True(child.ListenUntil(peak => peak > 0.2f));
        Assert.Equal(2, player.Time, 0.15);
        player.Pause();
        Assert.True(child.ListenUntil(peak => peak == 0));
        player.Time = 3;
        Assert.True(child.ListenUntil(_ => IsBlue(child)));
        player.Time = 0;
        // Exactly two processes after several seeks: those started for earlier positions must be
        // gone.
        Assert.True(child.ListenUntil(_ => IsRed(child) && Decoders(link) == 2));

        player.Time = 2;
        player.Play();
        Assert.True(child.ListenUntil(peak => peak > 0.2f));
        // Hiding silences the player and ends its decoders but keeps its time. Showing it again
        // resumes the sound without another call to Play.
        player.Node.Active = false;
        var hiddenAt = player.Time;
        Assert.True(child.ListenUntil(peak => peak == 0 && Decoders(link) == 0));
        Assert.Equal(hiddenAt, player.Time);

        player.Node.Active = true;
        Assert.True(child.ListenUntil(peak => peak > 0.2f));
        player.Node.Destroy();
        Assert.True(child.ListenUntil(_ => Decoders(link) == 0));
        Assert.Empty(child.Errors);
    });

    [Fact]
    public void A_player_that_goes_while_its_server_is_still_answering_leaves_no_decoder() => Play.Stage(child =>
    {
        var link = Guid.NewGuid().ToString("N");
        child.Server.Set(link, async (context, _) =>
        {
            // A trickle, which no time-out would end.
            for (; !context.RequestAborted.IsCancellationRequested; await Task.Delay(500))
                await context.Response.Body.WriteAsync(new byte[1]);
        });
        // The reply never ends, so a child that waited for background work before going on would
        // be stuck here.
        child.WaitsForBackground = false;
        var player = Show(child, $"{child.App.Server!.Address}/films/{link}.mp4");
        player.Play();
        // The request must have reached the server before the player is destroyed, or the test
        // would not meet the case it is about.
        Assert.True(child.ListenUntil(_ => child.Server.Count(link) == 1));

        player.Node.Destroy();
        child.Frames(1);
        // Settle must report that the background work has ended within 10 s; only then does a
        // count of 0 decoders mean that none can still appear from it.
        Assert.True(Background.Settle(TimeSpan.FromSeconds(10)));
        Assert.Equal(0, Decoders(link));
    });

    [Fact]
    public void A_reply_that_never_ends_fails_once_the_probe_runs_out_of_patience_and_leaves_no_decoder() => Play.Stage(child =>
    {
        // Set before the player starts, and the expected message below repeats the same 2 s, so
        // the two change together.
        VideoPlayer.ProbePatience = TimeSpan.FromSeconds(2);
        var link = Guid.NewGuid().ToString("N");
        child.Server.Endless(link);
        child.WaitsForBackground = false;
        var player = Show(child, $"{child.App.Server!.Address}/films/{link}.mp4");
        List<string> failures = [];
        player.Failed += failures.Add;
        player.Play();
        Assert.True(child.StepUntil(() => failures.Count > 0));
        // Time for a second failure to show itself, which the check for a single entry would
        // catch.
        child.Wait(1);

        Assert.Equal(["it was not described within 2 s"], failures);
        Assert.Contains(link, Assert.Single(child.Errors));
        Assert.True(child.StepUntil(() => Decoders(link) == 0));
    });

    [Fact]
    public void A_server_that_hangs_up_half_way_is_asked_for_the_rest() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var whole = File.ReadAllBytes(Ffmpeg.RedThenBlue(folder, "videos/film.mp4"));
        using var server = LocalServer.Start(new()
        {
            Folder = folder.Path,
            Middleware = (context, next) =>
            {
                // Only the request for the whole file is cut short: it promises the full length
                // and delivers a third. A request for a later range goes on to the normal handler,
                // so the video can end only if the player asks again from where it broke off.
                if (context.Request.Headers.Range != "bytes=0-") return next(context);
                (context.Response.ContentLength, context.Response.Headers.AcceptRanges) = (whole.Length, "bytes");
                return context.Response.Body.WriteAsync(whole.AsMemory(0, whole.Length / 3)).AsTask();
            },
        });
        Assert.Equal("ended", Outcome(child, Show(child, $"{server.Address}/films/film.mp4")));
    });

    [Fact]
    public void A_video_that_breaks_off_fails_rather_than_ends() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        Assert.Equal("failed", Outcome(child, Show(child, Ffmpeg.BrokenOff(folder))));
    });

    /// <summary>
    /// Returns "failed" or "ended", whichever comes first, or null if neither comes before
    /// ListenUntil gives up.
    /// </summary>
    static string? Outcome(Child child, VideoPlayer player)
    {
        string? outcome = null;
        player.Failed += _ => outcome = "failed";
        player.Ended += () => outcome = "ended";
        player.Play();
        child.ListenUntil(_ => outcome != null);
        return outcome;
    }

    [Fact]
    public void A_live_player_holds_four_frames_while_it_plays_and_gives_them_back_once_hidden_or_stopped() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var player = Show(child, Ffmpeg.RedThenBlue(folder, "frames.mp4"));
        // The type and its property are not public, so they are read by name: renaming either
        // compiles but breaks this test when it runs. The cast unboxes, so the property must be a
        // long.
        static long Held() => (long)typeof(VideoPlayer).Assembly.GetType("Bramli.Engine.FrameBlock")!
            .GetProperty("Held", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;

        player.Play();
        Assert.True(child.ListenUntil(_ => IsRed(child)));
        // Four bytes for each pixel of the video's own size.
        var frame = (long)(player.Size.X * player.Size.Y * 4);
        Assert.Equal(4 * frame, Held());

        player.Node.Active = false;
        Assert.True(child.ListenUntil(_ => Held() == 0));
        player.Node.Active = true;
        // Waiting for blue proves that playing went on after the node was shown again, so the four
        // frames are counted on a live player.
        Assert.True(child.ListenUntil(_ => IsBlue(child)));
        Assert.Equal(4 * frame, Held());

        player.Stop();
        Assert.True(child.ListenUntil(_ => Held() == 0));
        Assert.Empty(child.Errors);
    });

    static VideoPlayer Show(Child child, string url)
    {
        // The player and its view share one node, so hiding or destroying that node affects both.
        var screen = child.Canvas.Add("Video", size: Screen.Size);
        return screen.Attach(new VideoView { Player = screen.Attach(new VideoPlayer { Url = url }) }).Player;
    }

    static bool IsRed(Child child) => child.ColorAt(Vec2.Zero) is { R: > 0.9f, B: < 0.1f };

    static bool IsBlue(Child child) => child.ColorAt(Vec2.Zero) is { R: < 0.1f, B: > 0.9f };

    /// <summary>
    /// Reads /proc and so needs Linux. Directories there that are no process have no cmdline, and a
    /// process may end between the listing and the reading; both raise an IOException and count as
    /// no match.
    /// </summary>
    static int Decoders(string link) => Directory.GetDirectories("/proc").Count(process =>
    {
        try { return File.ReadAllText($"{process}/cmdline").Contains(link); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { return false; }
    });
}
