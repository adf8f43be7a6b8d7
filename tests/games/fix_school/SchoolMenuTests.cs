/*
 * Checks the two arrows of the school's pager at the top floor, one below it and the bottom. Pages
 * count upward from 0 at the bottom, so the down arrow lowers CurrentPage.
 */
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolMenuTests
{
    [Fact]
    public void Each_arrow_shows_only_where_it_has_a_floor_to_turn_to_and_turns_one() => Play.Stage(child =>
    {
        School.Open(child);
        School.ReachMenu(child);
        var arrows = School.Menu!.Node.All<BtnGroup>().Single();
        var (up, down) = (arrows._up.Node, arrows._down.Node);
        var top = School.Pager.PageCount - 1;

        // The intro leaves the top floor in view: only the way down shows.
        Assert.Equal((top, false, true), (School.Pager.CurrentPage, Child.CanTouch(up), Child.CanTouch(down)));

        child.Tap(down);
        // The page and the arrows are compared only after the turn has come to rest.
        child.Until(() => School.Pager.IsAtRest);
        Assert.Equal((top - 1, true, true), (School.Pager.CurrentPage, Child.CanTouch(up), Child.CanTouch(down)));
        child.Tap(up);
        child.Until(() => School.Pager.IsAtRest);
        Assert.Equal((top, false), (School.Pager.CurrentPage, Child.CanTouch(up)));

        // Page 0 has nothing beneath it, so only the way up remains.
        School.SwipeTo(child, 0);
        Assert.Equal((true, false), (Child.CanTouch(up), Child.CanTouch(down)));
    });
}
