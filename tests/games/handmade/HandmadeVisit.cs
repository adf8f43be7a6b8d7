using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The handmade houses' part in the data folder that a child leaves: the packages downloaded, and the garden house built and
/// saved.</summary>
public sealed class HandmadeVisit : GameVisit
{
    public override string Tile => HandmadeGame.Name;

    public override void Earn(Child child)
    {
        child.SeeScene(HandmadeGame.HomeScreen);
        Houses.ToMap(child);
        Houses.IntoLevel(child);
        Houses.FinishLevel(child);
    }

    /// <summary>Builds the garden house and stops on the move that finishes it, before its photo and the way back to the map.</summary>
    public override void EarnKept(Child child)
    {
        child.SeeScene(HandmadeGame.HomeScreen);
        Houses.ToMap(child);
        Houses.IntoLevel(child);
        var player = Houses.Player(child);
        child.Repeat(player.Act, () => Houses.Record.level0.isPlayed, within: 240, what: "the garden house to be finished");
    }

    public override void PlayThrough(Child child)
    {
        child.SeeScene(HandmadeGame.HomeScreen);
        Houses.ToMap(child);
        for (var island = 0; island < HandmadeGame.Levels.Count; island++)
        {
            Houses.IntoLevel(child, island);
            Houses.FinishLevel(child);
        }
    }

    public override string Kept() => Json.Write(Houses.Record);

    public override void GoHome(Child child) => Houses.GoHome(child);
}
