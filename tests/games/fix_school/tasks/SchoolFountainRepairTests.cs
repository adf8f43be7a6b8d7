/*
 * Plays the fountain task: scraping rows of tiles, fitting loose bricks into gaps of their kind,
 * and painting the top with a white brush. Open enters the task and returns the manager with a
 * FountainPlayer, whose Act brings each test to the stage it examines. FountainPlayer's Scraper,
 * LooseBrick and Brush tell which tool is in play, and a null among them shows that a stage has
 * not begun or is over. Scores and alphas are read from the manager and its controls.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolFountainRepairTests
{
    [Fact]
    public void A_row_of_tiles_is_done_only_when_every_tile_is_rubbed_on() => Play.Stage(child =>
    {
        var (fountain, player) = Open(child);
        var row = fountain._scratchControls[0];
        // One point per tile, so Score can be read as the number of tiles finished in the row.
        Assert.Equal(row._scratches.Count, row.MaxScore);
        // Stops one tile short, the last moment at which the row must still count as unfinished:
        // the scraper stays, no brick has come, and only the first line is visible.
        child.Repeat(player.Act, until: () => row.Score == row.MaxScore - 1, within: 30);
        Assert.NotNull(FountainPlayer.Scraper);
        Assert.Null(FountainPlayer.LooseBrick);
        Assert.Equal(1f, fountain._line[0].Alpha);
        Assert.Equal(0f, fountain._line[1].Alpha);

        child.Repeat(player.Act, until: () => FountainPlayer.LooseBrick is { } brick && TaskPlayer.IsReady(brick), within: 20);
        Assert.Equal(row.MaxScore, row.Score);
        Assert.All(row._scratches, tile => Assert.Equal(0, tile.ScratchLayer.Progress));
    });

    [Fact]
    public void A_brick_fits_only_a_free_gap_of_its_kind_and_the_next_comes_while_it_settles() => Play.Stage(child =>
    {
        var (fountain, player) = Open(child);
        child.Repeat(player.Act, until: () => FountainPlayer.LooseBrick is { } loose && TaskPlayer.IsReady(loose), within: 40);
        var gaps = fountain._currentBrickTargetControl!;
        var brick = FountainPlayer.LooseBrick!;
        // Picked by type, so the test does not depend on which kind of brick comes first.
        var wrong = gaps.Targets.First(gap => gap.TargetBrickType != brick.BricksTypeZ);

        // Held, the gaps of its kind light up; let go over another kind, it shakes back to the hand, large again.
        child.Press(brick.Node);
        child.Wait(seconds: 0.3f);
        // Every gap is checked both ways: 0.5 for the brick's own kind, 0 for the others.
        Assert.All(gaps.Targets, gap => Assert.Equal(gap.TargetBrickType == brick.BricksTypeZ ? 0.5f : 0, gap.Image.Alpha));
        child.Steer(brick.Node, wrong.Rect);
        child.Release();
        Assert.All(gaps.Targets, gap => Assert.Equal(0, gap.Image.Alpha));
        child.Until(() => TaskPlayer.IsReady(brick), within: 3);
        // Nothing has been counted, and a scale of 2 is the brick's size in the hand, so the wrong
        // drop has not left it shrunk.
        Assert.Equal((0, 2f), (fountain._countBricks, brick.Node.LocalScale.X));

        var right = gaps.Targets.First(gap => gap.TargetBrickType == brick.BricksTypeZ);
        child.Press(brick.Node);
        child.Steer(brick.Node, right.Rect);
        child.Release();
        Assert.Equal(1, fountain._countBricks);
        Assert.True(right.IsDone);
        // Two bricks exist straight after the release: the one just fitted and the next, found
        // even if it is still inactive.
        Assert.Equal(2, Scenes.All<Bricks>(includeInactive: true).Count());
    });

    [Fact]
    public void A_tap_on_the_white_brush_is_no_win_and_the_top_is_judged_when_the_brush_is_let_go() => Play.Stage(child =>
    {
        var (fountain, player) = Open(child);
        child.Repeat(player.Act, until: () => FountainPlayer.Brush is { } b && TaskPlayer.IsReady(b), within: 120);
        var brush = FountainPlayer.Brush!;
        // The brush comes only after all the bricks, eight in all, are in place.
        Assert.Equal(8, fountain._countBricks);

        child.Tap(brush.Node);
        child.Until(() => TaskPlayer.IsReady(brush) && Child.CanTouch(brush.Node), within: 3);
        child.Wait(seconds: 1);
        Assert.True(brush.IsAlive);
        Assert.False(School.Launcher._blockImg.Touchable);
        // _pr starts at 1 and falls with painting, so the tap has painted nothing.
        Assert.Equal(1f, fountain._wallScratch._pr);

        // One call to Paint may stop before enough is covered, so it is repeated until _pr is
        // below 0.2. The finger is not lifted here, which the next checks rely on.
        child.Repeat(() => player.Paint(brush, until: () => fountain._wallScratch._pr < 0.2f),
            until: () => fountain._wallScratch._pr < 0.2f, within: 20);
        // Enough is painted, yet a further second with the finger down must not end the task; only
        // the release below does.
        child.Wait(seconds: 1);
        Assert.True(brush.IsAlive);
        child.Release();
        child.Until(() => School.Launcher._blockImg.Touchable, within: 4);
        Assert.Equal(0, fountain._wallScratch.ScratchLayer.Progress);
    });

    /// <summary>
    /// The stored value is written before the school opens, so it is already there when the task is
    /// entered.
    /// </summary>
    static (FountainRepair_Manager Fountain, FountainPlayer Player) Open(Child child)
    {
        // The fountain opens through a video; this one was watched on an earlier visit.
        Stored.SetInt("FountainRepair", 1);
        School.Open(child);
        var fountain = (FountainRepair_Manager)School.Enter(child, HasReward.MiniGame.FountainRepair);
        return (fountain, (FountainPlayer)TaskPlayer.For(child, fountain));
    }
}
