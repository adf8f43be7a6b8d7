/*
 * Plays the floor task in its three stages: drilling out old tiles, scraping the rubble smooth,
 * and laying new tiles by picture. Open enters the task and returns the manager, which holds the
 * drill targets, the scraping layer and the places for new tiles. The first test works the drill
 * by hand, while the other two let TaskPlayer act until the stage they need is reached.
 * FloorPlayer gives the scraper or new tile currently in play, or null when there is none, and the
 * tests wait on that.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolFloorTests
{
    [Fact]
    public void A_tile_cracks_at_once_and_breaks_after_three_seconds_of_drilling_in_all_and_only_the_tile_under_the_bit_counts() =>
        Play.Stage(child =>
        {
            var floor = Open(child);
            // This list is kept for the whole test, so tiles[0] and tiles[3] remain the same two
            // objects throughout.
            var tiles = floor._drillTargetControl._targets;
            var drill = child.See<BigDrill>();
            child.Until(() => TaskPlayer.IsReady(drill));

            // On the last tile the first crack shows at once; lifted, the count waits.
            child.Press(drill.Node);
            child.Steer(drill.FollowTrans, tiles[3].Rect);
            // A few frames are enough: step 1 is expected as soon as drilling starts, long before
            // the three seconds are up.
            child.Wiggle(seconds: 0.06f);
            Assert.Equal((1, true), (tiles[3]._step, drill._isShake));
            child.Wiggle(seconds: 1);

            // The finger jumps to the first tile in one frame: the last one stops counting there and then.
            child.Leap(child.Finger + Child.Where(tiles[0].Rect) - Child.Where(drill.FollowTrans));
            // About 1.06 seconds of the three are used, which leaves some 1.94. The exact value is
            // kept to prove that nothing more is taken while another tile is drilled.
            var left = tiles[3]._timeDrill;
            Assert.InRange(left, 1.8f, 2.1f);
            child.Wiggle(seconds: 1);
            Assert.Equal(left, tiles[3]._timeDrill);
            Assert.InRange(tiles[0]._timeDrill, 1.9f, 2.1f);
            child.Release();
            Assert.False(drill._isShake);
            child.Wait(seconds: 1);
            Assert.InRange(tiles[0]._timeDrill, 1.9f, 2.1f);

            // A second stroke finishes the last tile after its three seconds in all.
            child.Until(() => TaskPlayer.IsReady(drill), within: 3);
            child.Press(drill.Node);
            child.Steer(drill.FollowTrans, tiles[3].Rect);
            var took = child.Until(() => tiles[3].IsDOne, within: 3, "the tile to break");
            // The second stroke needs only the time that was left. With left at 1.9, the tile must
            // break between 1.7 and 2.0 seconds, so a count that started again at 3 would fail.
            Assert.InRange(took, left - 0.2f, left + 0.1f);
            Assert.Equal((3, false), (tiles[3]._step, tiles[3]._img.Node.Active));
            Assert.Equal(1, floor._score);
            child.Release();
        });

    [Fact]
    public void A_tap_on_the_scraper_leaves_the_rubble_and_only_a_stroke_that_smooths_it_brings_the_new_tiles() => Play.Stage(child =>
    {
        var floor = Open(child);
        var player = TaskPlayer.For(child, floor);
        child.Repeat(player.Act, until: () => TaskPlayer.IsReady(FloorPlayer.Scraper), within: 30);
        var scraper = FloorPlayer.Scraper!;
        Assert.All(floor._drillTargetControl._targets, tile => Assert.True(tile.IsDOne));

        child.Tap(scraper.Node);
        child.Wait(seconds: 3);
        // _pr starts at 1 and falls as the rubble is smoothed, so 1 means that the tap scraped
        // nothing.
        Assert.Equal(1, floor._pr);
        Assert.True(scraper.IsAlive);
        Assert.Null(FloorPlayer.NewTile);

        // A stroke that stops short of smooth keeps its progress for the next one.
        child.Until(() => TaskPlayer.IsReady(scraper));
        child.Press(scraper.Node);
        child.Steer(scraper.FollowTrans, floor._scratchLayer.Node);
        child.Wiggle(seconds: 0.5f, reach: 60);
        child.Release();
        var partly = floor._pr;
        // The stroke must do some work but not finish: 0.99 proves a change, and 0.3 stays above
        // the 0.2 below which the next step expects the scraper to go.
        Assert.InRange(partly, 0.3f, 0.99f);
        child.Wait(seconds: 1);
        Assert.Equal(partly, floor._scratchLayer.Progress);

        child.Repeat(player.Act, until: () => floor._pr < 0.2f, within: 30);
        // Waiting for the scraper to go first makes the next wait measure only the pause between
        // its leaving and the new tile's arrival, about two seconds.
        var gone = child.Until(() => !scraper.IsAlive, within: 3);
        var brought = child.Until(() => FloorPlayer.NewTile is not null, within: 4);
        Assert.InRange(brought, 1.9f, 2.1f);
        Assert.Equal(0, floor._scratchLayer.Progress);
        _ = gone;
    });

    [Fact]
    public void Each_new_tile_lies_only_in_the_place_of_its_picture_and_the_fourth_wins() => Play.Stage(child =>
    {
        var floor = Open(child);
        var player = TaskPlayer.For(child, floor);
        child.Repeat(player.Act, until: () => TaskPlayer.IsReady(FloorPlayer.NewTile), within: 60);
        var tile = FloorPlayer.NewTile!;
        // Single throws unless exactly one place has this ID, so it also checks that the pictures
        // are not repeated among the places.
        var own = floor._blueBricksTargets.Single(place => place.ID == tile.ID);
        var other = floor._blueBricksTargets.First(place => place.ID != tile.ID);

        // Held, its own place shows; dropped on another, it shakes back to the hand and can be taken again.
        child.Press(tile.Node);
        child.Steer(tile.Node, other.Rect);
        // Half alpha marks the matching place even while the tile hangs over the other one: the
        // mark follows the ID, not the position.
        Assert.Equal((0.5f, 0f), (own.Img.Alpha, other.Img.Alpha));
        child.Release();
        Assert.Equal(0, own.Img.Alpha);
        child.Until(() => TaskPlayer.IsReady(tile), within: 3);
        // A wrong drop neither scores nor removes a place from the list.
        Assert.Equal((0, 4), (floor._brickScore, floor._blueBricksTargets.Count));

        child.Press(tile.Node);
        child.Steer(tile.Node, own.Rect);
        child.Release();
        child.Until(() => floor._brickScore == 1, within: 1);
        Assert.True(own.IsDone);
        // The tile is now inside its place in the tree, not merely lying over it.
        Assert.True(tile.Node.IsWithin(own.Node));

        var ids = new List<int> { tile.ID };
        // Notes the ID before each act, since the act may lay that tile and bring the next. The
        // first tile is entered beforehand because it has already been laid.
        child.Repeat(() =>
        {
            if (FloorPlayer.NewTile is { } next && !ids.Contains(next.ID)) ids.Add(next.ID);
            player.Act();
        }, until: () => School.Launcher._blockImg.Touchable, within: 30);
        // Sorted before comparing, so the tiles may come in any order as long as each of the four
        // IDs appears once.
        Assert.Equal([0, 1, 2, 3], ids.Order());
        Assert.Equal(4, floor._brickScore);
        Assert.All(floor._drillTargetControl._targets, tile => Assert.False(tile._img.Node.Active));
    });

    static FloorRepair_Manager Open(Child child)
    {
        School.Open(child);
        return (FloorRepair_Manager)School.Enter(child, HasReward.MiniGame.FloorRepair);
    }
}
