namespace Bramli.Tests.Kills;

/// <summary>What the app is about to do. The last three are moments of the real executable, in its window.</summary>
public enum Cue
{
    HubRecord, DentistRecord, BirthdayRecord, CampingRecord, HandmadeRecord, StoredValue, GameSetting, AdVideos, KeptAd, Download, Launch,
    Minimise, Quit,
}

/// <summary>One kill: so many microseconds after the cue, the tripwire is set. A download is that of the game with this tile.</summary>
public sealed record Kill(Cue Cue, Trip Trip, int Delay = 0, string Game = "Dentist")
{
    // The share of kills that go to the real executable, which costs several times as much.
    const int OneRealIn = 5;

    // Microseconds that the work after a cue roughly takes.
    const int SmallWrite = 3_000, LargeWrites = 300_000;

    static readonly Trip[] Stages = [Trip.Created, Trip.Modified, Trip.Closed, Trip.Renamed];

    public bool IsInWindow => Cue >= Cue.Launch;

    public override string ToString() => $"{Cue}{(Cue == Cue.Download ? $" of {Game}" : "")} + {Delay} µs, {Trip}";

    /// <summary>The same kills every time: a shorter series is the start of a longer one.</summary>
    public static Kill[] Series(int length)
    {
        var dice = new Dice(seed: 1);
        return [.. Enumerable.Range(1, length).Select(number => number % OneRealIn == 0 ? InWindow(dice) : WithoutWindow(dice))];
    }

    static Kill InWindow(Dice dice) => new(dice.Pick([Cue.Launch, Cue.Minimise, Cue.Quit]), dice.Pick(Stages));

    static Kill WithoutWindow(Dice dice)
    {
        var (cue, stage) = ((Cue)dice.Range(0, (int)Cue.Launch), dice.Pick(Stages));
        var delay = dice.Range(1, cue >= Cue.AdVideos ? LargeWrites : SmallWrite);
        var game = dice.Pick(GameVisit.All).Tile;
        return dice.Pick<Kill>(
            [new(cue, stage, 0, game), new(cue, stage, 0, game), new(cue, stage, delay, game), new(cue, Trip.AtOnce, delay, game)]);
    }
}
