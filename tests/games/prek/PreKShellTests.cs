/*
 * Checks the parts that the scenes have in common: the sound table, the vibration and sound
 * switches, the scene buttons, the level reports and the package files. Tests that need a single
 * scene, or none, run in Play.Stage. Those that travel between scenes run in Play.App, where the
 * server's downloads, the log and the sent events can be counted before and after a move.
 */
using Belmira.PreK;
using Belmira.PreK.Content;

namespace Bramli.Tests.Preschool;

/// <summary>The sound table, the switches and the scene buttons that every scene of the game shares.</summary>
public class PreKShellTests
{
    /// <summary>
    /// Adds a second sound table beside the scene's own, under the same node name, so a test can
    /// fill it with entries of its choice.
    /// </summary>
    static AudioManager Table(Child child, params Sound[] sounds)
        => child.Canvas.Add("Sounds").Attach(new AudioManager { sounds = sounds });

    [Fact]
    public void The_table_plays_by_exact_name_the_first_entry_of_a_name_and_restarts_only_on_play() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Menu);
        var tune = Sounds.Shell.MusicPrekPlay;
        // Two entries share a name but hold different clips, which shows that the lookup stops at
        // the first.
        var table = Table(child,
            new Sound { name = "tune", clip = tune, loop = true }, new Sound { name = "tune", clip = Sounds.Shell.PrekClick });
        // The scene's own table stays the Instance although another was attached later, so the
        // calls below go to the local table directly.
        Assert.Same(AudioManager.Instance, Scenes.Find("Sounds")!.Get<AudioManager>());
        Assert.NotSame(table, AudioManager.Instance);

        table.Play("tune");
        child.Wait(seconds: 1);
        Assert.True(table.sounds[0].source!.IsPlaying);
        Assert.False(table.sounds[1].source!.IsPlaying);
        // After a second of play the time must still be above 0.9, so this call left the running
        // tune alone. The plain Play that follows must bring it back below 0.1.
        table.PlayIfStopped("tune");
        Assert.True(table.sounds[0].source!.Time > 0.9f);
        table.Play("tune");
        Assert.True(table.sounds[0].source!.Time < 0.1f);

        // A capital letter is enough to miss the entry, and a miss is logged with the name that
        // was asked for.
        table.Play("Tune");
        Assert.Contains("Sound: Tune not found!", child.Logged);
        table.StopAll();
        Assert.False(table.sounds[0].source!.IsPlaying);
    });

    [Fact]
    public void In_a_window_the_win_screen_decodes_from_the_first_touch_on_so_that_opening_it_waits_for_nothing() => Play.Stage(child =>
        AsInWindow.Run(() =>
        {
            PreKPlay.Open(child, PreKGame.Wipe);
            child.Wait(seconds: 1);
            var win = Scenes.Find(WinLayout.Name, includeInactive: true)!;
            // OfType drops images that have no picture. The confetti's pictures are added
            // separately, because they belong to a particle effect and not to Image components.
            Picture[] shown = [.. win.All<Image>(includeInactive: true).Select(image => image.Picture).OfType<Picture>(),
                .. win.Find("Confetti", includeInactive: true)!.Get<Particles>().Effect.Pictures];
            // Taken before any touch, this shows that the later decoding is started by the tap and
            // not by opening the scene.
            Assert.False(AsInWindow.Decoding(Art.Shell.WinGlow));

            child.Tap(child.See("Glass"));
            child.Frames(1);
            Assert.All(shown, picture => Assert.True(AsInWindow.Decoding(picture), $"{picture} is not decoding"));
            // The win screen is still hidden while its pictures decode, so the work is under way
            // before they are needed.
            Assert.False(win.ActiveInTree);
        }));

    [Fact]
    public void A_fresh_install_has_sound_on_and_vibration_off_and_only_a_stored_1_reads_as_on() => Play.Stage(child =>
    {
        Assert.False(Vibration.enabled);
        Vibration.Vibrate();
        Assert.DoesNotContain("vibrated", child.Logged);
        // 2 is neither of the values a switch would normally hold. It must read as off, so a test
        // for "not zero" in the getter would fail here.
        Stored.SetInt(Vibration.prefName, 2);
        Assert.False(Vibration.enabled);
        Vibration.enabled = true;
        Assert.Equal(1, Stored.GetInt(Vibration.prefName));
        Vibration.Vibrate();
        Assert.Contains("vibrated", child.Logged);

        // The menu is opened after vibration was switched on above, and so the settings must show
        // vibartionOn active although a fresh install starts with it off.
        PreKPlay.Open(child, PreKGame.Menu);
        child.Frames(2);
        var settings = Scenes.All<Settings>().Single();
        Assert.True(settings.sound);
        Assert.True(settings.soundOn.Active && !settings.soundOff.Active && settings.vibartionOn.Active);
    });

    [Fact]
    public void A_scene_button_keeps_its_short_name_and_reloads_the_active_scene_without_a_download() => Play.App(child =>
    {
        PreKPlay.Enter(child);
        PreKPlay.Choose(child, StarsLayout.Short);
        var home = Scenes.Find("Home")!.Get<LoadSceneButton>();
        Assert.Equal("Menu", home.sceneName);
        // Taken once the activity is open, as the baseline that the last line compares with:
        // neither going home nor reloading the menu may fetch this package again.
        var fetched = child.Server.Count(PreKGame.Packages[0]);

        // A second tap on the way out aims at the same scene, not at a doubled prefix.
        home.button.Click();
        home.button.Click();
        Assert.Equal("Menu", home.sceneName);
        child.SeeScene(PreKPlay.Menu);
        PreKPlay.Settle(child);
        Assert.DoesNotContain(child.Errors, error => error.Contains("PreK_PreK_"));

        // The menu is reloaded at once: neither a package load nor a download.
        var loads = child.Logged.Count(line => line.StartsWith("Start Load"));
        // The Stars button is pointed at the scene it already stands in, so that tapping it asks
        // for a reload of the active scene.
        Scenes.Find("Stars")!.Get<LoadSceneButton>().sceneName = "Menu";
        child.Tap("Stars");
        PreKPlay.Settle(child);
        child.SeeScene(PreKPlay.Menu);
        Assert.Equal(loads, child.Logged.Count(line => line.StartsWith("Start Load")));
        Assert.Equal(fetched, child.Server.Count(PreKGame.Packages[0]));
    });

    [Fact]
    public void Each_scene_load_is_reported_once_however_often_the_tracker_starts() => Play.App(child =>
    {
        PreKPlay.Enter(child);
        for (var visit = 0; visit < 3; visit++)
        {
            PreKPlay.Choose(child, WipeLayout.Short);
            PreKPlay.Home(child);
        }
        // Three rounds give three reports for the wiping scene and four for the menu, one on
        // entering and one for each return. A tracker that reported on every start could push
        // either count higher.
        Assert.Equal(3, child.EventsNamed("levelstart_" + PreKGame.Wipe.Name).Count);
        // The first visit to the menu is reported by the intro's tracker, the later ones are not reported twice.
        Assert.Equal(4, child.EventsNamed("levelstart_" + PreKPlay.Menu).Count);
    });

    [Fact]
    public void Each_scene_has_a_file_of_its_own_which_the_hubs_lookup_finds_alone() => Play.Stage(child =>
    {
        // The lookup searches file names for the lower-case scene name, so exactly one file may
        // contain it.
        foreach (var scene in PreKGame.Scenes)
            Assert.Single(PreKGame.Packages, file => file.Contains(scene.Name.ToLowerInvariant(), StringComparison.Ordinal));
        Assert.All(PreKGame.Packages, file => Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "served/packages", file))));
        // No scene name may begin another. With scenes called Run and Runner, for instance, a
        // search for "run" would match the files of both.
        Assert.DoesNotContain(PreKGame.Scenes, scene => PreKGame.Scenes.Any(other => other != scene && other.Name.StartsWith(scene.Name)));
    });

    [Fact]
    public void The_analytics_names_of_the_uncalled_events() => Play.Stage(child =>
    {
        GAManagerOld.Instance.TrackLevel(3);
        GAManagerOld.Instance.TrackSession(2, 5);
        GAManagerOld.Instance.TrackShowAds();
        // TakeLast sets aside whatever was sent earlier and compares the three names in the order
        // of the calls.
        Assert.Equal(["level_3", "session_2_5", "show_ads_inter"], child.Events.Select(sent => sent.Name).TakeLast(3));
        Assert.Equal(0, MinigameCompleteCounter.minigameCount);
    });
}
