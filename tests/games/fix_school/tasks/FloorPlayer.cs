/*
 * Plays the floor repair in three phases, drilling, scraping and tiling, one target for a call of
 * Act. The phase follows from which tool is in the scene and what the manager still has undone, so
 * Act holds no state and is meant to be repeated. When a tool is on its way in or out, no branch
 * fits, and the call lifts the finger and passes one frame for the game to go on.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class FloorPlayer(FloorRepair_Manager task) : TaskPlayer
{
    public static BigDrill? Drill => Scenes.All<BigDrill>().FirstOrDefault();
    public static Peel? Scraper => Scenes.All<Peel>().FirstOrDefault();

    /// <summary>The new tile that the hand holds out, not one already laid.</summary>
    public static BlueBricks? NewTile =>
        Scenes.All<BlueBricks>().FirstOrDefault(tile => tile.Node.Parent?.Look<FloorRepair_BlueBricksTarget>() is null);

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => IsReady(Drill) && task._score == 0),
        ("middle", () => IsReady(Scraper) && task._scratchLayer.Progress < 0.7f),
        ("end", () => task._brickScore == 4),
    ];

    public override string Step => Drill is not null ? "drill" : Scraper is not null ? "scrape" : "tiles";

    /// <summary>
    /// Drills out every old tile, scrapes the rubble smooth, and carries each new tile to the place that shows its picture.
    /// </summary>
    public override void Act()
    {
        // Find gives the first tile not yet broken, or null when none is left, which lets the call
        // fall through to the later branches.
        if (Drill is { } drill && IsReady(drill) && task._drillTargetControl._targets.Find(tile => !tile.IsDOne) is { } old)
        {
            Child.Press(drill.Node);
            Child.Steer(drill.FollowTrans, old.Rect);
            // One short wiggle may not break the tile, so rounds of 0.2 seconds go on under the
            // same press until the tile itself reports that it is done.
            Child.Repeat(() => Child.Wiggle(seconds: 0.2f, reach: 20), until: () => old.IsDOne, within: 6, "the tile to break");
            Child.Release();
        }
        else if (Scraper is { } scraper && IsReady(scraper) && task._pr > 0.2f)
        {
            Child.Press(scraper.Node);
            // The drawn layer is what gets scrubbed, but the end is judged by the manager's own
            // _pr, the value that also opens this branch.
            ScrubWith(scraper.FollowTrans, task._scratchLayer.Node, rowHeight: 90, until: () => task._pr < 0.2f);
            Child.Release();
        }
        else if (NewTile is { } tile && IsReady(tile) && task._blueBricksTargets.Find(place => place.ID == tile.ID) is { } place)
        {
            Child.Press(tile.Node);
            Child.Steer(tile.Node, place.Rect);
            Child.Release();
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }
}
