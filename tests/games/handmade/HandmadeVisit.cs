using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The handmade houses' part in the data folder that a child leaves: the packages downloaded, and the garden house built and saved.</summary>
public sealed class HandmadeVisit : GameVisit
{
    // Seconds that a scene change may take before the child gives up on it.
    const float Patience = 10;

    public override string Tile => HandmadeGame.Name;

    /// <remarks>
    /// A package file that does not load is deleted, and the scene that needs it does not open; the hub fetches the file
    /// again at the next tap on the tile. So a child who finds that the map or a level does not open goes home and comes
    /// back, once for each file at most.
    /// </remarks>
    public override void Earn(Child child)
    {
        child.SeeScene(HandmadeGame.HomeScreen);
        for (var visit = 0; !ToLevel(child); visit++)
        {
            Assert.True(visit < HandmadeGame.Packages.Count, "The garden house opens once its packages were fetched again.");
            Houses.GoHome(child);
            var hub = new HubPlayer(child);
            hub.WaitUntilReady();
            hub.OpenGame(Tile);
            child.SeeScene(HandmadeGame.HomeScreen);
        }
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

    public override void GoHome(Child child) => Houses.GoHome(child);

    static bool ToLevel(Child child)
    {
        child.Tap("Play");
        if (!Within(child, () => Houses.OnMap && !MenuUIManager.Instance!.blockArea.Active)) return false;
        child.Tap(Houses.ShowIsland(child, 0));
        child.Until(() => Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1,
            what: "the preview to open");
        child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        return Within(child, () => Houses.InLevel);
    }

    static bool Within(Child child, Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += Child.FrameSeconds)
        {
            if (waited > Patience) return false;
            child.Frames(1);
        }
        return true;
    }
}
