namespace Bramli.Tests.Camping;

/// <summary>The camping's part in the data folder that a child leaves: its record, with the stars of a butterfly hunt.</summary>
public sealed class CampingVisit : GameVisit
{
    // The levels that the map offers, by their numbers, each with the player that wins it.
    static readonly (int Level, Action<Child> Win)[] Levels =
    [
        (1, child => new Level1Player(child).Finish()),
        (2, child => new Level2Player(child).Finish()),
        (3, child => new Level3Player(child).Finish()),
        (4, child => new Level4Player(child).Finish()),
        (5, child => new Level5Player(child).Finish()),
        (6, child => new Level6Player(child).Finish()),
        (8, child => new Level8Player(child).Finish()),
    ];

    public override string Tile => Camp.Tile;

    public override void Earn(Child child) => Win(child, Levels[1]);

    /// <summary>The hunt's stars, and then a purchase with them: the pink net, whose tap is the last thing the child does.</summary>
    public override void EarnKept(Child child)
    {
        Earn(child);
        Camp.Choose(child, 2);
        var pink = Level2Player.Level!._chooseRacketList[2];
        child.Tap(pink.Node);
        Assert.True(pink.IsUnlocked, "the pink net should have been bought");
    }

    public override void PlayThrough(Child child) => Array.ForEach(Levels, level => Win(child, level));

    public override string Kept() => Json.Write(Camp.Record);

    public override void GoHome(Child child) => Camp.GoHome(child);

    static void Win(Child child, (int Level, Action<Child> Win) level)
    {
        Camp.Choose(child, level.Level);
        level.Win(child);
        Camp.ReachMap(child);
    }
}
