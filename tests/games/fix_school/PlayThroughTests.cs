/*
 * Plays the school game from its start, once as a bare scene and once from the hub's tile. Both
 * ways open the menu on the top floor, win the fire task and look for its done mark; the second
 * also goes home and comes back.
 */
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

/// <summary>The school from its scene's start, by pointer alone.</summary>
public class SchoolPlayThroughTests
{
    [Fact]
    public void The_intro_ends_on_the_top_floor_and_the_fire_is_put_out_and_marked_done() => Play.Stage(child =>
    {
        School.Open(child);
        // The wait may last 20 seconds so that a slow intro fails on the measured range below, not
        // on a timeout.
        var took = child.Until(() => School.IsAtMenu, within: 20);
        Assert.InRange(took, 10.5f, 11.5f);
        Assert.Equal(School.Pager.PageCount - 1, School.Pager.CurrentPage);

        School.Enter(child, HasReward.MiniGame.FireExtinguisher);
        School.Finish(child);
        var button = School.Button(HasReward.MiniGame.FireExtinguisher);
        Assert.True(button._complete.Active);
        Assert.False(button._break!.Active);
        // Pages count from the bottom floor at 0, so the fire task belongs to the second floor.
        Assert.Equal([HasReward.MiniGame.FireExtinguisher], School.DoneByPage[1]);
    });

    [Fact]
    public void From_the_tile_the_fire_is_won_and_marked_and_home_leads_back_to_the_hub() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame(School.Tile);
        Assert.Equal(1, child.Server.Count("fix_school.zip"));
        School.ReachMenu(child);
        Assert.Equal(School.Pager.PageCount - 1, School.Pager.CurrentPage);

        School.Enter(child, HasReward.MiniGame.FireExtinguisher);
        School.Finish(child);
        Assert.True(School.Button(HasReward.MiniGame.FireExtinguisher)._complete.Active);
        Assert.Equal((1, 1), (child.AdsClosed, child.ReviewsRequested));

        School.GoHome(child);
        new HubPlayer(child).OpenGame(School.Tile);
        School.ReachMenu(child);
        // The done mark does not outlast the visit: after going home and opening the game again,
        // the task is unmarked.
        Assert.False(School.Button(HasReward.MiniGame.FireExtinguisher)._complete.Active);
    });
}
