using Korvane.Handmade1;
using Main;

namespace Bramli.Tests.Handmade;

/// <summary>What the game does with a package file that loads but holds some other package.</summary>
public class HandmadePackageTests
{
    [Theory]
    [InlineData("menuscreen")]
    [InlineData("gameplay")]
    public void A_file_holding_another_game_is_let_go_and_fetched_again_so_the_next_visit_opens_the_scene(string file) => Play.App(child =>
    {
        Houses.Enter(child);
        var name = HandmadeGame.Packages.Single(package => package.Contains(file));
        var path = AssetBundlesHandle.PathOf(HandmadeGame.Name, name);
        File.WriteAllBytes(path, SampleGame.Zip("another-game"));
        var fetched = child.Server.Count(name);

        if (file == "gameplay")
        {
            Houses.ToMap(child);
            var tap = Houses.ShowIsland(child, 0);
            child.Tap(tap);
            child.Until(() => Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1);
            child.Tap(Dialog.Instance.listOpeningDialogs[^1].dialog.Node.Find("Play")!);
        }
        else child.Tap("Play");
        child.Until(() => !File.Exists(path), what: "the foreign file to go");
        child.Wait(1);
        Assert.NotEqual(HandmadeGame.Gameplay, Scenes.ActiveName);

        // The child goes back to the hub and opens the game again, which fetches the file.
        Houses.GoHome(child);
        var hub = new HubPlayer(child);
        hub.WaitUntilReady();
        hub.OpenGame(HandmadeGame.Name);
        new HandmadeVisit().Earn(child);
        Assert.Equal(fetched + 1, child.Server.Count(name));
        Assert.True(Houses.Record.level0.isPlayed);
    });
}
