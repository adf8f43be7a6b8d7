/*
 * Plays the game through the hub as a child would, with ads, saving and restarts included. Enter
 * opens the game's tile, Clinic does the playing, and the wall and the record are compared
 * afterwards. The two ad tests share PlayUpToTheLevelsAd, which stops with an ad due and the child
 * no longer closing ads. Only the restart test runs the app twice, on one data folder.
 */
using vendix.dentist;
using YOQ.Ads;

namespace Bramli.Tests.Dentist;

/// <summary>The whole game from the app's real start, by pointer alone.</summary>
public class PlayThroughTests
{
    /// <summary>
    /// One case for each index of Levels.All, so a treatment added there is tested without a change
    /// here. The index is also the run's seed.
    /// </summary>
    public static TheoryData<int> Treatments => [.. Enumerable.Range(0, Levels.All.Count)];

    [Theory, MemberData(nameof(Treatments))]
    public void Every_treatment_ends_with_a_medal_on_the_wall(int index) => Play.App(child =>
    {
        var videos = 0;
        AdsManager.RewardVideoEnded += () => videos++;
        Enter(child);
        Clinic.Prescribe(Levels.All[index]);
        var steps = Clinic.SendInFrontPatient(child).listLevel.Length;
        Clinic.FinishLevel(child);
        Assert.Empty(CheckRect.Ins.DetectArea);
        Clinic.ReachReception(child);

        // Each step earns one point, so a first treatment of four steps leaves the record at (1,
        // 1, 4).
        Assert.Equal((1, 1, steps), (Clinic.Record.Count, Clinic.Record.Count3game, Clinic.Record.Point));
        Assert.Equal(["bronze-1"], Clinic.Wall);
        Assert.Equal((1, 0), (child.AdsClosed, videos));
        Assert.Null(Clinic.RunningLevel);
    }, new() { Seed = index });

    [Fact]
    public void The_medal_is_saved_at_quit_and_is_there_after_a_restart()
    {
        using var folder = new TempFolder();
        // Both runs share this setup and so the folder, which is deleted only when the method
        // ends. The file is read between them, once the first app has quit.
        var setup = new Setup { DataFolder = folder.Path };
        List<int> steps = [];
        Play.App(child =>
        {
            Enter(child);
            Assert.Equal(1, child.Server.Count("dentist.zip"));
            Assert.Empty(Clinic.Wall);
            steps.Add(Clinic.SendInFrontPatient(child).listLevel.Length);
            Clinic.ReachReception(child);
            Clinic.GoHome(child);
        }, setup);

        // In a string that opens with two dollar signs only doubled braces are filled in, so the
        // single ones are plain JSON. The medal with id 0 and grade 0 is the one that the wall
        // calls bronze-1.
        Assert.Equal(
            $$"""{"count":1,"a":false,"count3game":1,"point":{{steps[0]}},"lists":[{"id":0,"ran":0,"medalEnum":0,"countMedal":0}]}""",
            SaveFile.Read(folder));

        Play.App(child =>
        {
            Enter(child);
            Assert.Equal(["bronze-1"], Clinic.Wall);
        }, setup);
    }

    [Fact]
    public void A_level_goes_on_after_an_ad_has_frozen_game_time() => Play.App(child =>
    {
        // Without the SDK's ads, our own come, and those stop the clock.
        child.SdkTrouble = Services.AdTrouble.FailsToLoad;
        PlayUpToTheLevelsAd(child);

        child.Until(() => child.IsOwnAdUp);
        var frozenAt = Clock.Time;
        child.Wait(seconds: 4);
        Assert.Equal(frozenAt, Clock.Time);

        // PlayUpToTheLevelsAd turned this off. Unless it is on again the ad stays up, the clock
        // stands still and the reception is never reached.
        child.ClosesAds = true;
        Clinic.ReachReception(child);
        Assert.Equal(["bronze-1"], Clinic.Wall);
    });

    [Fact]
    public void A_steps_instruction_waits_for_an_ad_that_lets_game_time_run() => Play.App(child =>
    {
        PlayUpToTheLevelsAd(child);
        child.Until(() => child.IsAdUp);
        // Once set, the flag stays set, so the clip need not be sounding at the moment of the
        // check. Listening starts with the ad already up, which leaves out what was played before.
        var instructed = false;
        SoundSource.Played += source => instructed |= source.Clip!.Name.EndsWith("wash-dirt1");

        child.Wait(seconds: 6);
        // Our own ad would stop the clock, and silence would then prove nothing. Both must be
        // false for the wait to count.
        Assert.False(instructed || child.IsOwnAdUp);
        child.CloseAd();
        child.Until(() => instructed, within: 2);
    });

    [Fact]
    public void A_second_patient_a_replay_and_a_second_visit_follow_in_one_run() => Play.App(child =>
    {
        Enter(child);
        Clinic.Treat(child);
        Clinic.Treat(child);
        Assert.Equal(["bronze-1", "bronze-2"], Clinic.Wall);
        var points = Clinic.Record.Point;

        Clinic.OpenMedal(child, 1);
        child.Tap("Play");
        Clinic.ReachReception(child);
        Assert.Equal(["bronze-1", "silver-2"], Clinic.Wall);
        // A replay counts as a third game but adds neither a place on the wall nor points: Count
        // stays 2, and medal 2 turns from bronze to silver.
        Assert.Equal((2, 3, points), (Clinic.Record.Count, Clinic.Record.Count3game, Clinic.Record.Point));

        Clinic.GoHome(child);
        Enter(child);
        Assert.False(MasterUI.Ins.Gameplay.Active);
        Clinic.Treat(child);
        Assert.Equal(["bronze-1", "silver-2", "bronze-3"], Clinic.Wall);
    });

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void The_players_take_over_after_random_tapping(int seed) => Play.App(child =>
    {
        for (var id = 0; id < 7; id++) Clinic.Record.UpdateMedalUnlock(id, 0);
        Enter(child);
        var dice = new Dice(seed);
        // The condition never comes true, so it is the outer For that ends the tapping. The inner
        // limit is a second longer so as not to run out first.
        void TapAbout(float seconds) => child.For(seconds, () => child.Repeat(() =>
        {
            // The corner of Home and Back is spared, or the run would mostly be spent in the hub.
            child.Tap(new Vec2(dice.Range(-800f, 1100), dice.Range(-620f, 620)));
            child.Wait(dice.Range(0, 0.2f));
        }, until: () => false, within: seconds + 1));

        TapAbout(25);
        Clinic.SendInFrontPatient(child);
        Clinic.FinishLevel(child);
        TapAbout(40);
        Clinic.ReachReception(child);
        // One treatment is played for certain. The taps around it may start another, hence a
        // range.
        Assert.InRange(Clinic.Record.Count3game, 1, 2);
        Clinic.GoHome(child);
    }, new() { Seed = seed });

    static void Enter(Child child) => new HubPlayer(child).OpenGame("Dentist");

    /// <summary>The ad comes after the second step, and the child leaves it up.</summary>
    static void PlayUpToTheLevelsAd(Child child)
    {
        Enter(child);
        // A fixed treatment, so that the step after the ad, and with it the instruction that is
        // listened for, is known.
        Clinic.Prescribe(Levels.All[0]);
        var level = Clinic.SendInFrontPatient(child);
        child.ClosesAds = false;
        // The ad must stay up for the caller, so closing is switched off before these two steps
        // are played and not after.
        foreach (var step in level.listLevel.Take(2)) Clinic.Play(child, step);
    }
}
