/*
 * Runs the whole app with Play.App, so that scene loads, downloads, events, stored settings and
 * adverts take part. PreKPlay leads the way: Enter goes in from the tile, Choose opens an activity
 * from the hub, Win plays it to its end, and Leave goes out by the named button. The tests then
 * count wins, server requests and logged events to show that nothing happened too often or was
 * lost. The settings test starts the app twice on one data folder.
 */
using Belmira.PreK;
using Belmira.PreK.Content;

namespace Bramli.Tests.Preschool;

/// <summary>The pre-school game from the app's real start, by pointer alone.</summary>
public class PreKPlayThroughTests
{
    [Fact]
    public void From_the_tile_every_activity_is_won_twice_and_the_hub_is_reached_again() => Play.App(child =>
    {
        PreKPlay.Enter(child);
        foreach (var activity in (string[])[BathLayout.Short, RunLayout.Short, FlowerLayout.Short, StarsLayout.Short,
            SewLayout.Short, PaintLayout.Short, WipeLayout.Short])
        {
            PreKPlay.Choose(child, activity);
            PreKPlay.Win(child);
            PreKPlay.Leave(child, "Replay");
            child.SeeScene(PreKGame.Prefix + activity);
            // The replayed scene must start unwon, or the second Win could be satisfied by the
            // first one.
            Assert.False(PreKPlay.IsWon);
            PreKPlay.Win(child);
            PreKPlay.Leave(child, "Menu");
        }

        // Seven activities, each won once and then once more by Replay, make 14.
        Assert.Equal(14, MinigameCompleteCounter.minigameCount);
        child.SeeScene(PreKPlay.Menu);
        PreKPlay.Home(child);
        child.SeeScene(Main.MainSceneManager.SceneName);
        // Leaving for the main scene must take the game's audio with it: no manager remains and
        // none of its clips still sounds.
        Assert.Null(AudioManager.Instance);
        Assert.DoesNotContain(SoundSource.Sounding, source => source.Clip?.Name.Contains("prek") == true);

        // Each file of the game is fetched once, and each scene load is reported once.
        foreach (var file in PreKGame.Packages) Assert.Equal(1, child.Server.Count(file));

        // A second visit plays the intro again, from the files already on disk.
        PreKPlay.Enter(child);
        PreKPlay.Choose(child, StarsLayout.Short);
        PreKPlay.Win(child);
        Assert.Equal(15, MinigameCompleteCounter.minigameCount);
        foreach (var file in PreKGame.Packages) Assert.Equal(1, child.Server.Count(file));
        // The stars were opened from the hub, replayed, and opened again on this visit, which
        // makes three starts.
        Assert.Equal(3, child.EventsNamed("levelstart_" + PreKGame.Stars.Name).Count);
        Assert.Single(child.EventsNamed("levelstart_" + Main.MainSceneManager.SceneName));
    });

    [Fact]
    public void An_interstitial_in_the_middle_of_an_activity_holds_it_and_it_goes_on_afterwards() => Play.App(child =>
    {
        PreKPlay.Enter(child);
        PreKPlay.Choose(child, StarsLayout.Short);
        StarsPlayer.TapNext(child);
        StarsPlayer.TapNext(child);

        // The driver must stop closing adverts by itself, or this one would be gone before the
        // wait beneath it.
        child.ClosesAds = false;
        child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 120, what: "an interstitial to be due");
        YOQ.Ads.AdsManager.Instance.ShowInterstitial();
        child.Until(() => child.IsAdUp, what: "an interstitial over the stars");
        // Counted while the advert is up: the two stars tapped before it must still be lit, with
        // no progress lost.
        var lit = Scenes.All<Star>().Count(star => star.image.Picture == Art.Stars.StarLit);
        child.Wait(seconds: 3);
        child.CloseAd();
        child.ClosesAds = true;

        Assert.Equal(2, lit);
        PreKPlay.Win(child);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_scene_file_or_another_package_is_fetched_again_by_its_button_and_the_scene_opens(bool otherGame)
        => Play.App(child =>
        {
            PreKPlay.Enter(child);
            PreKPlay.PassIntro(child);
            child.SeeScene(PreKPlay.Menu);
            var file = PreKGame.Packages.Single(name => name.Contains("run", StringComparison.Ordinal));
            // Overwrites the copy already on disk, either with four bytes that are no package or
            // with a well-formed package of another game. Wait makes sure the file is replaced
            // before the activity is chosen.
            DataFolder.WriteAsync($"{PreKGame.Name}/{file}", otherGame ? SampleGame.Zip("another-game") : [1, 2, 3, 4]).Wait();

            PreKPlay.Choose(child, RunLayout.Short);
            // One request came from the normal download and one from replacing the bad file; a
            // third would mean that it was fetched more than needed.
            Assert.Equal(2, child.Server.Count(file));
            Assert.Contains(child.Logged, line => line.Contains("is fetched again", StringComparison.Ordinal));
            PreKPlay.Win(child);
        });

    [Fact]
    public void The_settings_are_kept_after_a_restart()
    {
        using var folder = new TempFolder();
        // Both runs get the same data folder, which is all that carries the settings from one to
        // the other.
        var setup = new Setup { DataFolder = folder.Path };
        Play.App(child =>
        {
            PreKPlay.Enter(child);
            Assert.True(child.Touchable("Open settings") is not null);
            child.Tap("Open settings");
            Assert.True(Child.CanTouch(Scenes.Find("Sound on")) && Child.CanTouch(Scenes.Find("Vibration off")));
            // Each button is named for the present state, so tapping "Sound on" turns the sound
            // off and "Vibration off" turns vibration on.
            child.Tap("Sound on");
            child.Tap("Vibration off");
            // Sound is stored as a level in decibels, -80 for off and 0 for on, and vibration as 1
            // for on.
            Assert.Equal((-80f, 1), (Stored.GetFloat("sound"), Stored.GetInt("vibration")));
            Assert.Equal(-80, PreKGame.Mixer[Settings.VolumeParameter].Decibels);
        }, setup);

        Play.App(child =>
        {
            PreKPlay.Enter(child);
            child.Tap("Open settings");
            Assert.True(Child.CanTouch(Scenes.Find("Sound off")) && Child.CanTouch(Scenes.Find("Vibration on")));
            Assert.Null(Scenes.Find("Sound on"));
            // Read before any tap in this run, so the mixer's level can only have come from the
            // stored setting.
            Assert.Equal(-80, PreKGame.Mixer[Settings.VolumeParameter].Decibels);
            child.Tap("Sound off");
            Assert.Equal((0f, 0), (Stored.GetFloat("sound"), PreKGame.Mixer[Settings.VolumeParameter].Decibels));
        }, setup);
    }
}
