/*
 * Checks the way from the bus through the title to the map, and what happens when a level is
 * chosen there. Each test runs a whole app through Play.App and moves about with Camp's helpers,
 * reading the result from the intro's panels, the saved record or the sounds. Timings are measured
 * on the game's clock, except for the film's fade, which uses real time. Tests that need a damaged
 * start arrange it themselves: an overfull save file before launch, a deleted package or an
 * impossible level number once the map is open.
 */
using static Bramli.Tests.AsInWindow;
using Pordel.Camping;
using YOQ.BinaryData;

namespace Bramli.Tests.Camping;

/// <summary>The bus, the title and the map.</summary>
public class CampingIntroTests
{
    /// <summary>
    /// Counts sources, not clips, so two button sounds playing together would give 2.
    /// </summary>
    static int ButtonSounds() => SoundSource.Sounding.Count(source => source.Clip!.Name.EndsWith("camp-button"));

    [Fact]
    public void The_intro_ends_in_the_title_after_about_twelve_seconds_or_soon_after_the_skip() => Play.App(child =>
    {
        var busStarted = double.NaN;
        // Only the first bus sound sets the time; once it is no longer NaN, later sounds leave it
        // as it is.
        SoundSource.Played += source => busStarted = source.Clip!.Name.EndsWith("camp-bus")
            && double.IsNaN(busStarted) ? Clock.Time : busStarted;
        Camp.Enter(child);
        var intro = Camp.Intro!;
        // Counting starts at the bus sound, so the first fade is left out: 12 + 0.6 = 12.6 s,
        // inside the range below. Had the bus never sounded, the NaN would fall outside it.
        child.Until(() => intro._menuPanel.ActiveInTree, within: 20, what: "the title");
        // The bus starts after a fade of 0.4 s; 12 s of driving and a fade of 0.6 s later the title is up.
        Assert.InRange(Clock.Time - busStarted, 12.5f, 12.8f);

        // Once a level has been chosen, a later entry in the same run opens the map at once.
        Camp.Choose(child, 2);
        // Leaving and entering again within one app run keeps the knowledge that a level was
        // chosen, which is what skips the bus here.
        Camp.GoHome(child);
        Camp.Enter(child);
        Assert.True(Camp.Intro!._mainmenuPanel.ActiveInTree);
        Assert.False(Camp.Intro._introPanel.ActiveInTree);
    });

    [Fact]
    public void An_intro_film_fades_out_as_it_ends_and_the_bus_follows_a_second_later() => Play.App(child =>
    {
        using var folder = new TempFolder();
        Camp.Enter(child);
        var film = Camp.Intro!._introVideoPanel.Get<IntroVideoController>();
        var bus = 0;
        // Held in a variable because the event is static: the same delegate must be taken off
        // again in the finally block, or it would go on counting in later tests.
        Action counted = () => bus++;
        IntroManager.onLoadIntro += counted;
        try
        {
            // Past the moment at which the intro hides the film's panel.
            child.Wait(1);
            film.Node.Active = true;
            film.videoPlayer.Url = Ffmpeg.RedThenBlue(folder);
            film.videoPlayer.Play();
            child.Until(() => film.videoPlayer.IsPrepared && film.videoPlayer.Time >= film.videoPlayer.Length, within: 10,
                "the film's end");
            var ended = Clock.RealTime;
            // The film is still opaque at its last moment. Half a second later about half the
            // opacity is left, and the bus may not have been called yet; both the fade and the
            // call are due at one second.
            Assert.InRange(film.view.Alpha, 0.98f, 1);
            child.Wait(0.5f);
            Assert.InRange(film.view.Alpha, 0.3f, 0.7f);
            Assert.Equal(0, bus);
            child.Until(() => film.view.Alpha == 0 && bus == 1, within: 2);
            Assert.InRange(Clock.RealTime - ended, 0.95, 1.1);
        }
        finally { IntroManager.onLoadIntro -= counted; }
    });

    [Fact]
    public void Both_camping_scenes_pace_the_game_at_60_frames_a_second() => Play.App(child =>
    {
        Camp.Enter(child);
        Assert.Equal(RemoteConfigManager.FrameRate, Clock.FramesPerSecond);
        // Set off its value on purpose: the intro has already made it 60, so only a change by the
        // gameplay scene can bring 60 back.
        Clock.FramesPerSecond = 30;
        Camp.Choose(child, 2);
        Assert.Equal(60, Clock.FramesPerSecond);
    });

    [Fact]
    public void A_skipped_intro_shows_the_title_once() => Play.App(child =>
    {
        Camp.Enter(child);
        var intro = Camp.Intro!;
        child.Wait(2);
        child.Tap(intro._skipButton.Node);
        child.Wait(1.3f);
        Assert.True(intro._menuPanel.ActiveInTree);
        Assert.False(intro._blackScreenPanel.Node.ActiveInTree);
        // With the 3.3 s already gone this reaches 15.3 s, past the 13 s at which an unskipped
        // intro would go to the title. A timer that outlived the skip would bring the black screen
        // back by now.
        child.Wait(12);
        Assert.False(intro._blackScreenPanel.Node.ActiveInTree);
    });

    [Fact]
    public void The_seventh_button_does_nothing_and_a_later_level_says_so_once_for_two_seconds() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        var buttons = Camp.Intro!.Node.All<ChooseLevel>().ToList();

        // LevelId counts from 0, so 6 is the seventh button.
        var seventh = buttons.Single(button => button.LevelId == 6);
        child.ScrollTo(seventh._levelButton.Node);
        child.Tap(seventh._levelButton.Node);
        child.Frames(2);
        Assert.True(Camp.IsOnMap);
        Assert.False(seventh._comingSoon.Active);
        Assert.Equal(0, ButtonSounds());

        var later = buttons.Single(button => button.LevelId == 8);
        child.ScrollTo(later._levelButton.Node);
        child.Tap(later._levelButton.Node);
        Assert.Equal(1, ButtonSounds());
        // A second tap while the notice is up must neither hide it nor sound the button again, so
        // the count stays at 1.
        child.Tap(later._levelButton.Node);
        Assert.True(later._comingSoon.Active);
        Assert.Equal(1, ButtonSounds());
        // Just beyond the two seconds that the notice stays.
        child.Wait(2.1f);
        Assert.False(later._comingSoon.Active);
        Assert.True(Camp.IsOnMap);
    });

    [Fact]
    public void A_wallet_above_999_in_the_file_is_shown_and_saved_as_999()
    {
        using var folder = new TempFolder();
        // The file has to be in place before the app starts, because the app is given this folder
        // as its data folder.
        File.WriteAllBytes(Path.Combine(folder.Path, "camping_data.yoq"),
            global::Camping.LocalData.Shape.Wrap("""{ "_starTotal": 1500, "_chosenLevel": 2, "unlockedAllLevelItems": [] }"""));
        Play.App(child =>
        {
            Camp.Enter(child);
            Camp.OpenMap(child);
            Assert.Equal("999", Camp.Intro!._starTotalNumber.Text);
            // Read from the disk while the app runs, so the lowered amount must have been written
            // by the time the map is open.
            var saved = File.ReadAllBytes(Path.Combine(folder.Path, "camping_data.yoq"));
            Assert.Contains("\"_starTotal\": 999", global::Camping.LocalData.Shape.Unwrap(saved));
            // The file's list was empty; loading must have filled it with six entries.
            Assert.Equal(6, Camp.Record.unlockedAllLevelItems.Count);
        }, new Setup { DataFolder = folder.Path });
    }

    [Fact]
    public void A_level_whose_package_is_gone_leaves_the_map_usable() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Deleted only now, so the map itself opens normally and the tap is the first to miss the
        // package.
        DataFolder.Delete("Camping/camping_gameplay.zip");
        var button = Camp.Intro!.Node.All<ChooseLevel>().Single(button => button.LevelId == 1)._levelButton.Node;
        child.ScrollTo(button);
        child.Tap(button);
        child.Wait(1.5f);
        Assert.Contains(child.Errors, line => line.Contains("camping_gameplay is missing"));
        Assert.True(Camp.IsOnMap);
        // Being on the map is not enough: a cover left over from the failed load would keep the
        // button from being touched.
        Assert.True(Child.CanTouch(button));
    });

    [Fact]
    public void A_strip_started_twice_stops_at_one_word() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 8);
        child.Repeat(new Level8Player(child).PlayOn, until: () => Level8Player.Level!.State == 1, within: 120);
        var strip = Level8Player.Level!.Strip!;
        // Two starts and a single stop. If each start ran a movement of its own, one would survive
        // the stop and shift the first word during the half second below.
        strip.PlayAutoMove();
        strip.PlayAutoMove();
        strip.StopAutoMove();
        var at = strip.MaskTrans.Children[0].Position;
        child.Wait(0.5f);
        Assert.Equal(at, strip.MaskTrans.Children[0].Position);
    });

    /// <summary>
    /// Two numbers below the first level and one above 8, the highest that can be played.
    /// </summary>
    public static TheoryData<int> Unplayable => [0, -1, 9];

    [Theory, MemberData(nameof(Unplayable))]
    public void A_chosen_level_that_cannot_be_played_leads_back_to_the_map(int level) => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Written straight into the record, since no button on the map gives such a number; the
        // package and scene are then loaded by hand.
        Camp.Record._chosenLevel = level;
        Pordel.Camping.CampingGame.LoadPackage(Pordel.Camping.CampingGame.GameplayPackage,
            () => YOQ.Common.LoadSceneManager.Instance.LoadScene(GameManager.SceneName));
        child.SeeScene(GameManager.SceneName);
        child.Frames(2);
        Assert.Null(GameManager.Ins!.Level);
        // The gameplay scene without a level must still allow the way back.
        Camp.OpenMap(child);
    });

    [Fact]
    public void In_a_window_each_panel_starts_decoding_as_the_screen_goes_black_before_it() => Play.App(child =>
    {
        AsInWindow.Run(() =>
        {
            Camp.Enter(child);
            var intro = Camp.Intro!;
            child.Wait(1);
            // The order matters: the play button belongs to the title, which only the skip brings
            // up.
            foreach (var (button, panel) in (IEnumerable<(Button, Node)>)[(intro._skipButton, intro._menuPanel),
                (intro._playButton, intro._mainmenuPanel)])
            {
                // The panel is still hidden, so inactive images must be included or the list would
                // be empty.
                var pictures = panel.All<Image>(includeInactive: true).Select(image => image.Picture).OfType<Picture>().Distinct().ToList();
                Assert.NotEmpty(pictures);
                // Shows that decoding had not already begun for all of them, so that the check
                // after the tap proves something.
                Assert.False(pictures.All(Decoding));
                child.Tap(button.Node);
                child.Frames(2);
                Assert.False(panel.ActiveInTree);
                Assert.All(pictures, picture =>
                    Assert.True(Decoding(picture), $"{picture} of {panel.Name} is not decoding while the screen goes black"));
                // The black screen must be gone too before the next button can be tapped.
                child.Until(() => panel.ActiveInTree && !intro._blackScreenPanel.Node.ActiveInTree, what: panel.Name);
            }
        });
    });
}
