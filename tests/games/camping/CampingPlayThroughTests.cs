using Pordel.Camping;
using YOQ.Ads;

namespace Bramli.Tests.Camping;

/// <summary>The camping game from the hub's tile, by pointer alone.</summary>
public class CampingPlayThroughTests
{
    [Fact]
    public void The_butterfly_hunt_pays_nine_stars_and_ends_on_the_map_where_it_was_left() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        Assert.Equal(6, Camp.Record.unlockedAllLevelItems.Count);

        Camp.Choose(child, 2);
        var mapAt = GameConfigs.lastPositionScrollMainMenuX;
        Assert.Equal(2, Camp.Record._chosenLevel);
        new Level2Player(child).Finish();
        Camp.ReachMap(child);

        Assert.Equal(9, Camp.Record._starTotal);
        Assert.Equal(mapAt, Camp.Intro!._mainmenuPanelScrollView.AnchoredPosition.X);
        Assert.False(Camp.Intro._introPanel.ActiveInTree);
    });
}
