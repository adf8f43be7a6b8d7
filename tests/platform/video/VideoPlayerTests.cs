using Bramli.Server;

namespace Bramli.Tests.Platform;

public class VideoPlayerTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void It_plays_pauses_seeks_and_ends_on_real_time_keeping_its_shape() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var player = Show(child, Ffmpeg.RedThenBlue(folder, "-an odd: name.mp4"));
        var events = new List<string>();
        player.Prepared += () => events.Add("prepared");
        player.Ended += () => events.Add("ended");
        Clock.Scale = 0;

        player.Play();
        child.Wait(1);
        player.Pause();
        child.Wait(5);
        Assert.Equal(1, player.Time, 0.05);
        Assert.True(IsRed(child));
        Assert.Equal(child.ColorAt((-1000, 0)), child.ColorAt((700, 0)));

        player.Time = 3;
        Assert.True(IsBlue(child));
        player.Play();
        Assert.Equal(1, child.Until(() => !player.IsPlaying), 0.05);
        Assert.True(IsBlue(child));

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
        File.WriteAllText(Path.Combine(folder.Path, "playlist.mp4"), "ffconcat version 1.0\nfile video.mp4\n");
        var player = Show(child, address.Replace("FOLDER", folder.Path));
        var failures = 0;
        player.Failed += _ => failures++;
        player.Play();
        child.Wait(1);
        Assert.Equal((1, false, false), (failures, player.IsPrepared, player.IsPlaying));
        Assert.Single(child.Errors);
    });

    [Fact]
    public void Over_http_the_sound_is_in_step_with_the_picture_and_no_decoder_is_left() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var link = Guid.NewGuid().ToString("N");
        Ffmpeg.RedThenBlue(folder, $"videos/{link}.mp4");
        using var server = LocalServer.Start(new() { Folder = folder.Path });
        var player = Show(child, $"{server.Address}/films/{link}.mp4");

        player.Time = 1;
        player.Play();
        Assert.True(ListenUntil(child, peak => peak > 0.2f));
        Assert.Equal(2, player.Time, 0.15);
        player.Pause();
        Assert.True(ListenUntil(child, peak => peak == 0));
        player.Time = 3;
        Assert.True(ListenUntil(child, _ => IsBlue(child)));
        player.Time = 0;
        Assert.True(ListenUntil(child, _ => IsRed(child) && Decoders(link) == 2));

        player.Node.Destroy();
        Assert.True(ListenUntil(child, _ => Decoders(link) == 0));
        Assert.Empty(child.Errors);
    });

    [Fact]
    public void A_video_that_breaks_off_fails_rather_than_ends() => Play.Stage(child =>
    {
        using var folder = new TempFolder();
        var path = Ffmpeg.RedThenBlue(folder);
        var whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 3)]);
        var player = Show(child, path);
        string? outcome = null;
        player.Failed += _ => outcome = "failed";
        player.Ended += () => outcome = "ended";
        player.Play();
        ListenUntil(child, _ => outcome != null);
        Assert.Equal("failed", outcome);
    });

    static VideoPlayer Show(Child child, string url)
    {
        var screen = child.Canvas.Add("Video", size: Screen.Size);
        return screen.Attach(new VideoView { Player = screen.Attach(new VideoPlayer { Url = url }) }).Player;
    }

    static bool IsRed(Child child) => child.ColorAt(Vec2.Zero) is { R: > 0.9f, B: < 0.1f };

    static bool IsBlue(Child child) => child.ColorAt(Vec2.Zero) is { R: < 0.1f, B: > 0.9f };

    /// <summary>Steps with speakers connected, so that real decoders run, until a condition on the frame's loudness holds.</summary>
    static bool ListenUntil(Child child, Func<float, bool> condition)
    {
        Speakers.AreConnected = true;
        var samples = new float[2 * Speakers.Rate / 60];
        return SpinWait.SpinUntil(() =>
        {
            child.Frames(1);
            Speakers.Mix(samples);
            return condition(samples.Max());
        }, Patience);
    }

    static int Decoders(string link) => Directory.GetDirectories("/proc").Count(process =>
    {
        try { return File.ReadAllText($"{process}/cmdline").Contains(link); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { return false; }
    });
}
