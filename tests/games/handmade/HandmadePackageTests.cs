/*
 * Swaps a stored package for another game's zip once the game is entered, then plays the garden
 * house, so the level can only finish if the swapped package is replaced on the way.
 */
using Korvane.Handmade1;
using Main;

namespace Bramli.Tests.Handmade;

/// <summary>What the game does with a package file that loads but holds some other package.</summary>
public class HandmadePackageTests
{
    [Theory]
    [InlineData("menuscreen")]
    [InlineData("gameplay")]
    public void A_file_holding_another_game_is_fetched_again_and_its_scene_opens_on_the_same_tap(string file) => Play.App(child =>
    {
        Houses.Enter(child);
        var name = HandmadeGame.Packages.Single(package => package.Contains(file));
        File.WriteAllBytes(AssetBundlesHandle.PathOf(HandmadeGame.Name, name), SampleGame.Zip("another-game"));
        // Taken before the map opens, so the later check allows exactly one new request.
        var fetched = child.Server.Count(name);

        Houses.ToMap(child);
        Houses.IntoLevel(child);
        Assert.Equal(fetched + 1, child.Server.Count(name));
        Houses.FinishLevel(child);
        Assert.True(Houses.Record.level0.isPlayed);
    });
}
