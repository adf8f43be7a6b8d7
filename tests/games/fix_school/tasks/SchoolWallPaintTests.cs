/*
 * Plays the wall painting, scraping and then rolling, and checks when a step is judged, what a
 * short stroke leaves, and how a held tool sounds and turns. Rub keeps the tool held at its end
 * while the player's Act lets go, a difference the tests rely on, since a step is judged on
 * release. The two layers run in opposite directions: _scratchLayer rises from 0 as old paint
 * comes off, _bottomBg falls from 1 to 0 as new paint goes on.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;
using brimo.fixschool._Game.Scripts.Menu;
using brimo.fixschool._Game.Scripts.Menu.PanelControl;

namespace Bramli.Tests.School;

public class SchoolWallPaintTests
{
    [Fact]
    public void Each_step_is_judged_only_when_its_tool_is_let_go() => Play.Stage(child =>
    {
        var (wall, player) = Open(child);
        var scraper = WallPlayer.Scraper!;

        // Nearly all of the old paint off, the scraper still held: nothing moves on.
        child.Repeat(() => player.Rub(scraper, wall._scratchLayer, until: () => wall._scratchLayer.Progress >= 0.95f),
            until: () => wall._scratchLayer.Progress >= 0.95f, within: 30);
        // A full second with the scraper still held gives a judgement made during the drag time to
        // show itself as a roller.
        child.Wait(seconds: 1);
        Assert.True(scraper.IsAlive);
        Assert.Null(WallPlayer.Roller);
        child.Release();
        var roller = child.See<PaintRoller>(within: 4);
        child.Until(() => TaskPlayer.IsReady(roller), within: 3);
        Assert.False(scraper.IsAlive);
        // The layer for the new paint starts active and full, so the roller's work is measured
        // from 1 downward.
        Assert.Equal((1f, true), (wall._bottomBg.Progress, wall._bottomBg.Node.Active));

        // A tap on the roller paints nothing, so it goes home: the scraper's last coverage is far above a tenth.
        child.Tap(roller.Node);
        child.Until(() => TaskPlayer.IsReady(roller), within: 3);
        Assert.Equal(0, roller.Node.Angles.Z);

        child.Repeat(() => player.Rub(roller, wall._bottomBg, until: () => wall._bottomBg.Progress <= 0.05f),
            until: () => wall._bottomBg.Progress <= 0.05f, within: 30);
        child.Wait(seconds: 1);
        // At 0.05 the wall is as good as painted, yet the task must not end while the roller is
        // held.
        Assert.False(School.Launcher._blockImg.Touchable);
        child.Release();
        child.Until(() => School.Launcher._blockImg.Touchable, within: 3);
        // Rubbing stopped with up to 0.05 left, so exactly zero shows that the rest is cleared
        // once the roller is let go.
        Assert.Equal(0, wall._bottomBg.Progress);
    });

    [Fact]
    public void A_short_stroke_keeps_what_it_did_and_a_bare_finger_scrapes_nothing() => Play.Stage(child =>
    {
        var (wall, player) = Open(child);
        var scraper = WallPlayer.Scraper!;

        // Presses the wall itself and not the scraper, then strokes across it.
        child.Press(Child.Where(wall._scratchLayer.Node));
        child.MoveTo(child.Finger + (300, 0));
        child.Release();
        Assert.Equal(0, wall._scratchLayer.Progress);

        child.Repeat(() => player.Rub(scraper, wall._scratchLayer, until: () => wall._scratchLayer.Progress >= 0.3f),
            until: () => wall._scratchLayer.Progress >= 0.3f, within: 10);
        // Read while the scraper is still held and compared exactly after it is home: the release
        // may neither undo the stroke nor complete the layer at this coverage.
        var done = wall._scratchLayer.Progress;
        child.Release();
        child.Until(() => TaskPlayer.IsReady(scraper), within: 3);
        Assert.Equal((done, 0f), (wall._scratchLayer.Progress, scraper.Node.Angles.Z));
        Assert.True(Vec2.Distance(scraper.Node.Position.XY, scraper.DefaultPos!.Position.XY) < 0.01f);

        // The next stroke goes on from there.
        child.Repeat(() => player.Rub(scraper, wall._scratchLayer, until: () => wall._scratchLayer.Progress >= 0.9f),
            until: () => wall._scratchLayer.Progress >= 0.9f, within: 30);
        child.Release();
        child.See<PaintRoller>(within: 4);
    });

    [Fact]
    public void While_the_paint_keeps_coming_off_the_scraper_sounds_once_a_second() => Play.Stage(child =>
    {
        var (wall, player) = Open(child);
        var scraper = WallPlayer.Scraper!;
        var rasps = 0;
        SoundSource.Played += source =>
        {
            if (source.Clip!.Name.EndsWith("school-scraper")) rasps++;
        };
        var start = Clock.RealTime;
        child.Repeat(() => player.Rub(scraper, wall._scratchLayer, until: () => Clock.RealTime - start >= 3.5f),
            until: () => Clock.RealTime - start >= 3.5f, within: 10);
        // At one sound a second, 3.5 seconds hold four, at 0, 1, 2 and 3, or three if the first
        // comes a little late.
        Assert.InRange(rasps, 3, 4);
        // Paint must have come off and some must be left, or the count above would not be about
        // steady scraping.
        Assert.InRange(wall._scratchLayer.Progress, 0.05f, 0.95f);
    });

    [Fact]
    public void A_dragged_tool_leans_toward_the_finger_by_at_most_a_degree_a_drag_event() => Play.Stage(child =>
    {
        Open(child);
        var scraper = WallPlayer.Scraper!;
        child.Press(scraper.Node);
        // Far to the left of the middle: the blade should lean a quarter turn, and it cannot in ten drag events.
        child.Leap(Camera.Main.WorldToScreen((-4, 0)));
        var angles = new List<float>();
        // The finger shakes by 4 units to and fro, so each move makes the tool turn again while
        // its target hardly changes.
        for (var i = 0; i < 10; i++)
        {
            child.MoveTo(child.Finger + (i % 2 == 0 ? 4 : -4, 0));
            angles.Add(scraper.Node.Angles.Z);
        }
        child.Release();
        // Folds the difference into -180 to 180, so that passing 360 does not look like a full
        // turn. From 359.5 to 0.5: -359 + 540 = 181, less 180 gives 1.
        var turns = angles.Zip(angles.Skip(1), (a, b) => MathF.Abs(((b - a + 540) % 360) - 180)).ToList();
        Assert.All(turns, turn => Assert.InRange(turn, 0, 1.001f));
        // Ten events of at most a degree give about 10. The lower bound shows that the tool does
        // turn, the upper that it does not jump to its quarter turn.
        Assert.InRange(angles[^1], 5, 15);
    });

    [Fact]
    public void A_task_that_starts_late_over_the_wall_is_not_opened_and_the_wall_still_ends() => Play.Stage(child =>
    {
        var (wall, player) = Open(child);
        // Calls the spawner directly for the floor task while the wall is already open, as a late
        // start would.
        Panel_LoadMinigame.SpawnMiniGameV2!(School.Button(HasReward.MiniGame.FloorRepair));
        child.Wait(seconds: 1);
        // Single fails if a second manager exists, and Same fails if the one left is not the wall.
        Assert.Same(wall, Assert.Single(Scenes.All<MinigameManager>()));
        Assert.Same(wall, School.Running);

        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 60);
        Assert.Null(WallPlayer.Roller);
    });

    static (WallPaint_Manager Wall, WallPlayer Player) Open(Child child)
    {
        School.Open(child);
        var wall = (WallPaint_Manager)School.Enter(child, HasReward.MiniGame.WallPaint);
        // Waiting here lets the tests use WallPlayer.Scraper without a null check.
        child.Until(() => TaskPlayer.IsReady(WallPlayer.Scraper), within: 5);
        return (wall, (WallPlayer)TaskPlayer.For(child, wall));
    }
}
