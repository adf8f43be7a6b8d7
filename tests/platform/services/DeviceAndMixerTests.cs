/*
 * Checks vibration, the stored device id, the smoothed frame time and the mixer's decibel
 * parameters. The services are static, so each test sets them up through Play.Stage and reads the
 * outcome from events, the log, the clock or the disk. The id test opens two stages on one data
 * folder to act as two runs of a game.
 */
namespace Bramli.Tests;

public class DeviceAndMixerTests
{
    [Fact]
    public void Vibrating_on_a_desktop_is_a_line_in_the_log_and_nothing_else() => Play.Stage(child =>
    {
        var buzzes = 0;
        Bramli.Services.Device.Vibrated += () => buzzes++;
        Bramli.Services.Device.Vibrate();
        Bramli.Services.Device.Vibrate();
        Assert.Equal(2, buzzes);
        Assert.Equal(2, child.Logged.Count(line => line.StartsWith("Vibrate")));
        Assert.Empty(child.Errors);
    });

    [Fact]
    public void A_first_id_written_off_the_main_thread_is_on_disk_when_it_is_read_and_the_next_run_keeps_it()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            var writing = Bramli.Services.Device.WriteId();
            // Reading the id must wait for the write that is under way, which is why the task is
            // expected to be complete straight afterwards.
            var id = Bramli.Services.Device.Id;
            Assert.True(writing.IsCompleted && writing.Result);
            Assert.Contains(id, File.ReadAllText(Path.Join(folder.Path, Stored.FileName)));
            Assert.Same(writing, Bramli.Services.Device.WriteId());
        }, setup);
        var kept = File.ReadAllText(Path.Join(folder.Path, Stored.FileName));
        // The text was read before this second stage began, so the id must come from the first run
        // and not be made anew.
        Play.Stage(_ => Assert.Contains($"\"{Bramli.Services.Device.Id}\"", kept), setup);
    }

    [Fact]
    public void The_smoothed_frame_time_rides_over_one_slow_frame_and_follows_the_time_scale() => Play.Stage(child =>
    {
        child.Frames(30);
        Assert.Equal(Child.FrameSeconds, Clock.SmoothDelta, 1e-4f);
        // One frame of 0.1 s lifts the average, but to at most half its length.
        Loop.Step(0.1f);
        Assert.InRange(Clock.SmoothDelta, 0.02f, 0.05f);
        Clock.Scale = 0.5f;
        // Enough frames for the slow one to fade from the average and for the halved scale to show
        // in full.
        child.Frames(60);
        Assert.Equal(Child.FrameSeconds / 2, Clock.SmoothDelta, 1e-4f);
    });

    [Fact]
    public void The_volume_parameter_sets_its_group_in_decibels_and_an_unknown_one_is_refused() => Play.Stage(child =>
    {
        var group = new MixerGroup("Pre-school");
        var mixer = new Mixer { ["volume"] = group };
        Assert.True(mixer.SetDecibels("volume", -80));
        // -80 dB is a gain of 10^(-80 / 20) = 0.0001, and 0 dB is a gain of 1.
        Assert.Equal(1e-4f, group.Gain, 1e-6f);
        Assert.True(mixer.TryGetDecibels("volume", out var level) && level == -80);
        Assert.True(mixer.SetDecibels("volume", 0));
        Assert.Equal(1, group.Gain);

        // Parameter names are case-sensitive. A refused name leaves the group's gain alone, and
        // the two refusals together log one error.
        Assert.False(mixer.SetDecibels("Volume", -80));
        Assert.False(mixer.TryGetDecibels("music", out _));
        Assert.Equal(1, group.Gain);
        Assert.Single(child.Errors);
    });
}
