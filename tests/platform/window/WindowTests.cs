/*
 * Runs LampScene, or the game itself, as a separate process on a virtual screen, then works it
 * from outside with clicks, keys and window commands. Results are read from pixels on that screen,
 * from the exit code and from what the process prints, so nothing is shared in memory with the
 * program under test. LampScene is started from this test assembly with one of its command words,
 * and the game from its own assembly beside it. Most positions come from a picture of 1280 by 720
 * whose centre is at 640, 360.
 */
using System.Diagnostics;

namespace Bramli.Tests.Platform;

public class WindowTests
{
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "bramli.dll");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_window_takes_clicks_at_any_size_pauses_and_closes(bool openGl)
    {
        using var screen = new VirtualScreen(openGl);
        var program = screen.Start("dotnet", typeof(LampScene).Assembly.Location, LampScene.Command);
        // The switch sits a quarter of the picture right of the centre and a quarter above it: 640
        // + 320 = 960 and 360 - 180 = 180.
        screen.Expect(LampScene.Off, 640, 360);
        screen.Click(960, 180);
        screen.Expect(LampScene.On, 640, 360);

        // The picture is now 640 by 360, between two bars of 180.
        screen.Do("windowsize", screen.Window, "640", "720");
        // Ten pixels above the picture's upper edge at 180, so this is the colour of the bar.
        screen.Expect(0x4a2c40, 320, 170);
        // At half size the switch is at 960 / 2 = 480 across and 180 / 2 = 90 down, plus the 180
        // of the upper bar.
        screen.Click(480, 270);
        screen.Expect(LampScene.Off, 320, 190);

        screen.Do("windowunmap", screen.Window);
        // Reporter prints this line. Reading line by line also proves that nothing else went to
        // standard output before it.
        Assert.Equal("paused", await program.StandardOutput.ReadLineAsync().WaitAsync(VirtualScreen.Patience));
        screen.Do("windowmap", screen.Window);
        Assert.Equal("resumed", await program.StandardOutput.ReadLineAsync().WaitAsync(VirtualScreen.Patience));

        screen.CloseWindow();
        var (code, output) = VirtualScreen.Outcome(program);
        Assert.Equal(0, code);
        // The two lines read above are gone from the stream, so what is left has to begin with the
        // scene's farewell.
        Assert.StartsWith("quit", output);
        // LampScene copies the log to its error stream, which shows here which way of drawing
        // really ran.
        Assert.Equal(!openGl, output.Contains("draws in software"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Full_screen_with_nothing_to_manage_windows_covers_the_screen_and_later_sizes_are_followed(bool openGl)
    {
        using var screen = new VirtualScreen(openGl, "1920x1080");
        screen.Start("dotnet", typeof(LampScene).Assembly.Location, LampScene.Command);
        screen.Expect(LampScene.Off, 640, 360);

        // The picture fills the screen, and a click lands on the switch where it is now drawn.
        screen.Do("key", "--window", screen.Window, "F11");
        // The window changes size some time after the key press, so the click has to wait for the
        // new geometry.
        Assert.True(SpinWait.SpinUntil(() => Measures("1920x1080"), VirtualScreen.Patience));
        screen.Expect(LampScene.Off, 1900, 1060);
        // The picture is 1.5 times as large: 960 * 1.5 = 1440 and 180 * 1.5 = 270.
        screen.Click(1440, 270);
        screen.Expect(LampScene.On, 1900, 1060);

        screen.Do("key", "--window", screen.Window, "F11");
        Assert.True(SpinWait.SpinUntil(() => Measures("1280x720"), VirtualScreen.Patience));
        screen.Do("windowsize", screen.Window, "640", "360");
        // Half of 1280 by 720, with no bars this time: 960 / 2 = 480 and 180 / 2 = 90. This second
        // click puts the lamp out again.
        screen.Click(480, 90);
        screen.Expect(LampScene.Off, 320, 180);
        screen.CloseWindow();

        bool Measures(string size) => screen.Do("getwindowgeometry", screen.Window).Contains(size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_capture_holds_what_the_window_drew_and_shows_upside_down(bool openGl)
    {
        using var screen = new VirtualScreen(openGl);
        screen.Start("dotnet", typeof(LampScene).Assembly.Location, LampScene.PhotoCommand);
        screen.Expect(LampScene.Off, 640, 360);
        screen.Click(960, 180);

        // The lit lamp in the photo, and the black corner of the sampler, which was low on the left and is now high.
        screen.Expect(LampScene.On, 100, 100);
        // The right half is not covered by the photo and shows the lamp itself, which was put out
        // once the picture was taken.
        screen.Expect(LampScene.Off, 960, 500);
        // A point in the photo comes from twice its x and from 720 less its y, so this one was at
        // 240, 458. The next was at 240, 258, above the sampler; in a photo that was not turned
        // over it would show the black corner instead.
        screen.ExpectNear(0x000000, 120, 262);
        screen.ExpectNear(LampScene.On, 120, 462);
        screen.CloseWindow();
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(false, "DOTNET_EnableAVX2")]
    [InlineData(false, "DOTNET_EnableHWIntrinsic")]
    public void Every_way_of_drawing_gives_the_same_picture(bool openGl, string? switchedOff)
    {
        using var screen = new VirtualScreen(openGl);
        var command = VirtualScreen.Command("dotnet", [typeof(LampScene).Assembly.Location, LampScene.Command]);
        // The .NET runtime reads these variables at start-up, and 0 makes it report the
        // instructions as missing, so they must be set before the process starts.
        if (switchedOff is not null) command.Environment[switchedOff] = "0";
        screen.Start(command);
        screen.Expect(LampScene.Off, 640, 360);

        // Above and below the middle, on either side of the slanted seam, and in the corner that the mask cuts off.
        (int X, int Y, int Color)[] samples =
            [(320, 500, 0x80), (320, 580, 0x800000), (260, 536, 0x800000), (380, 544, 0x80), (240, 460, 0)];
        foreach (var (x, y, color) in samples) screen.ExpectNear(color, x, y);
    }

    /// <summary>What a window keeps from frame to frame, redrawn only where something changed, against the frame drawn whole.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_that_redraws_only_what_changed_shows_what_a_whole_redraw_would(bool openGl)
    {
        using var screen = new VirtualScreen(openGl);
        var (code, output) = VirtualScreen.Outcome(screen.Start("dotnet", typeof(LampScene).Assembly.Location, LampScene.CheckCommand));
        Assert.Equal(0, code);
        // The 40 is LampScene.CheckedFrames, so the two have to change together.
        Assert.Contains("compared 40 frames, 0 pixels differed", output);
        Assert.Contains("changed: first 100%, moving within what was redrawn True, still 0%", output);
        Assert.Equal(!openGl, output.Contains("draws in software"));
    }

    [Fact]
    public void What_the_start_up_made_is_settled_before_the_first_frame_shows_and_no_collection_follows_behind_it()
    {
        using var screen = new VirtualScreen();
        var (code, output) = VirtualScreen.Outcome(screen.Start("dotnet", typeof(LampScene).Assembly.Location, LampScene.SettleCommand));
        Assert.Equal(0, code);
        // A small array starts in generation 0 and gets to 2 only through collections, so they
        // must have run by the end of the first frame. The second count covers collections of
        // every generation while 50 frames make 167 pieces of 1000 bytes each, about 8 MB.
        Assert.Contains("made in generation 2, 0 collections behind it", output);
    }

    [Fact]
    public void The_game_shows_a_picture_and_quits_cleanly_when_terminated()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        var game = screen.Start("dotnet", Game, "--data", folder.Path);
        Assert.True(SpinWait.SpinUntil(() => screen.ColorAt(640, 360) != 0, VirtualScreen.Patience));

        // Process.Kill would end the game without giving it a chance to quit, so the signal is
        // sent through the shell.
        screen.Start("sh", "-c", $"kill -TERM {game.Id}");
        var (code, output) = VirtualScreen.Outcome(game);
        Assert.DoesNotContain("Exception", output);
        Assert.Equal(0, code);
    }

    /// <summary>
    /// The first case has a good option but no virtual screen to open a window on; the second fails
    /// on the option itself.
    /// </summary>
    [Theory]
    [InlineData("--data", "no display")]
    [InlineData("--colour", "--colour")]
    public void When_the_game_cannot_start_it_says_why_in_one_line(string option, string reason)
    {
        using var folder = new TempFolder();
        using var game = Process.Start(VirtualScreen.Command("dotnet", [Game, option, folder.Path]))!;
        var (code, output) = VirtualScreen.Outcome(game);
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
        Assert.NotEqual(0, code);
    }

    [Fact]
    public void The_whole_log_goes_to_a_file_the_terminal_gets_trouble_only_and_F11_switches_full_screen()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), """{ "fullscreen": true }""");
        var log = Path.Combine(folder.Path, "bramli.log");
        // Empty until the game has created its log, so that the waits below can begin at once.
        string[] Said() => File.Exists(log) ? [.. File.ReadAllLines(log).Where(Tells)] : [];
        static bool Tells(string line) => line.Contains("Full screen") || line.Contains("In a window");

        foreach (var verbose in (bool[])[false, true])
        {
            using var screen = new VirtualScreen();
            var game = screen.Start("dotnet", [Game, "--data", folder.Path, .. verbose ? (string[])["--verbose"] : []]);
            // In the second round the log of the first may still be there with its three lines;
            // waiting for exactly one means waiting for the new log.
            Assert.True(SpinWait.SpinUntil(() => Said().Length == 1 && File.ReadAllText(log).Contains("GA log"), VirtualScreen.Patience));
            if (!verbose)
                foreach (var press in Enumerable.Range(2, 2))
                {
                    screen.Do("key", "--window", screen.Window, "F11");
                    Assert.True(SpinWait.SpinUntil(() => Said().Length == press, VirtualScreen.Patience));
                }

            screen.Start("sh", "-c", $"kill -TERM {game.Id}");
            var (code, output) = VirtualScreen.Outcome(game);
            Assert.Equal(0, code);
            string[] switches = verbose ? ["Full screen"] : ["Full screen", "In a window", "Full screen"];
            // The message is the last column of a log line, after two spaces.
            Assert.Equal(switches, Said().Select(line => line.Split("  ")[^1].Trim()));
            Assert.Contains("GA log: ", File.ReadAllText(log));
            Assert.DoesNotContain("<color", File.ReadAllText(log));
            Assert.Equal(verbose, output.Contains("GA log"));
            // Sent to a pipe, not a terminal, so without colours too.
            Assert.DoesNotContain("<color", output);
            Assert.DoesNotContain("\e[", output);
        }
        // The second start moved the first round's log aside, with its one line from the start and
        // two from F11.
        Assert.Equal(3, File.ReadAllLines(Path.Combine(folder.Path, "bramli.older.log")).Count(Tells));
    }
}
