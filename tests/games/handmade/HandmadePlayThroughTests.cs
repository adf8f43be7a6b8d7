using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The handmade houses from the app's real start, by pointer alone.</summary>
public class HandmadePlayThroughTests
{
    [Fact]
    public void The_garden_house_is_built_saved_and_shown_on_the_map_as_built()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        List<string> built = [];
        Play.App(child =>
        {
            Houses.Enter(child);
            Houses.ToMap(child);
            Assert.True(Houses.MapHouse.defaultObj.Active);
            Houses.IntoLevel(child);
            Houses.FinishLevel(child);

            var saved = Houses.Record.level0;
            Assert.True(saved.isPlayed);
            Assert.NotEmpty(saved.flowers.Concat(saved.mushrooms));
            Assert.NotEmpty(saved.lights);
            var house = Houses.MapHouse;
            Assert.False(house.defaultObj.Active);
            Assert.Equal(house.sources.doorSprites[saved.doorStyle], house.doorImage.Picture);
            Assert.Equal(saved.lights.Count, house.decorsArea.Children.Count(spot => spot.Children.Count > 0));
            built.Add($"{saved.doorStyle} {saved.windowStyle} {saved.lights.Count}");
        }, setup);

        // The house was written the moment it was finished, and comes back after a restart.
        Play.App(child =>
        {
            Houses.Enter(child);
            Houses.ToMap(child);
            var saved = Houses.Record.level0;
            Assert.Equal(built[0], $"{saved.doorStyle} {saved.windowStyle} {saved.lights.Count}");
            Assert.Equal(Houses.MapHouse.sources.windowSprites[saved.windowStyle], Houses.MapHouse.windowImage.Picture);
            Assert.False(Houses.MapHouse.defaultObj.Active);
        }, setup);
    }

    [Fact]
    public void A_level_left_by_Back_in_mid_step_can_be_played_again_to_its_end() => Play.App(child =>
    {
        Houses.Enter(child);
        Houses.ToMap(child);
        Houses.IntoLevel(child);
        var player = new GardenHousePlayer(child);
        child.Repeat(player.Act, () => MenuPanelsShowing() || player.IsDone, within: 120, what: "the window step");
        child.Tap("Back");
        child.Until(() => Houses.OnMap, what: "the map");
        Assert.False(Houses.Record.level0.isPlayed);
        Assert.True(Houses.MapHouse.defaultObj.Active);

        // The second visit starts the house afresh: statics of the first do not leak into it.
        Houses.IntoLevel(child);
        Houses.FinishLevel(child);
        Assert.True(Houses.Record.level0.isPlayed);
        Assert.Equal(2, MenuUIManager.menuScreenTime - 1);
    });

    static bool MenuPanelsShowing() =>
        GameplayManager.Instance?.currentLevelManager?.gameplayObj is Korvane.Handmade1.Level0.Lv0_Gameplay { styleWindowList.ActiveInTree: true };
}
