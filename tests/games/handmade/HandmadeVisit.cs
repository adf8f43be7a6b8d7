using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The handmade houses' part in the data folder that a child leaves: the packages downloaded, and the garden house built and saved.</summary>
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
