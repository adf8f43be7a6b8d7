/*
 * Plays one data folder through a chain of runs, each killed at a chosen stage of a write, so
 * every run starts on what the last kill left. Suffer returns the names of files cut off
 * mid-write, which proves the kill landed there.
 */
namespace Bramli.Tests.Kills;

public class KillTests
{
    [Fact]
    public void After_a_kill_inside_a_write_the_next_start_finds_the_old_or_the_new()
    {
        using var lifeline = new Lifeline();
        Assert.Contains("data.yoq", lifeline.Suffer(new(Cue.HubRecord, Trip.Modified)));
        Assert.Contains("dentist_data.yoq", lifeline.Suffer(new(Cue.DentistRecord, Trip.Created)));
        Assert.Contains("dentist.zip", lifeline.Suffer(new(Cue.Download, Trip.Created))); // Its folder was made by the run before.
        Assert.Contains("stored.json", lifeline.Suffer(new(Cue.StoredValue, Trip.Created)));
        Assert.Contains("birthday_data.yoq", lifeline.Suffer(new(Cue.BirthdayRecord, Trip.Created)));
        Assert.Contains("camping_data.yoq", lifeline.Suffer(new(Cue.CampingRecord, Trip.Modified)));
        Assert.Contains("stored.json", lifeline.Suffer(new(Cue.GameSetting, Trip.Created)));
        Assert.Contains("dthm.yoq", lifeline.Suffer(new(Cue.HandmadeRecord, Trip.Modified)));
        // Suffer first deletes the zips in this game's folder, so the run has to download again.
        Assert.Contains("birthday room.zip", lifeline.Suffer(new(Cue.Download, Trip.Created, Game: "Birthday")));
        Assert.Contains("handmade homescreen.zip", lifeline.Suffer(new(Cue.Download, Trip.Created, Game: "Handmade")));
        // No name is asserted here, but Suffer still fails on a kept ad mixed from two.
        lifeline.Suffer(new(Cue.KeptAd, Trip.Renamed));
        Assert.NotEmpty(lifeline.Suffer(new(Cue.Minimise, Trip.Created)));
        // This run must quit by itself with code 0 and leave nothing unfinished.
        lifeline.Start();
    }
}
