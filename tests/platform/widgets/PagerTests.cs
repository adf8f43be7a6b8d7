/*
 * Drives a SnapPager of six pages by calls, arrow taps and drags, and checks the current page, the
 * glide towards it and which buttons can be touched or clicked. Menu builds the same pager for the
 * tests and returns it with a list that the page buttons add their names to. CurrentPage is the
 * page decided on and changes at once, while Shown follows it over the coming frames; tests that
 * need the page in place wait for IsAtRest first.
 */
namespace Bramli.Tests;

public class PagerTests
{
    const float PageHeight = 600;

    // Six pages, each with a button in its middle, and a pair of arrows beside the pager.
    static (SnapPager Pager, List<string> Clicked) Menu(Child child)
    {
        var pager = child.Canvas.AddSnapPager("Pager", (800, PageHeight));
        var clicked = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            var page = pager.AddPage($"Page {i}");
            page.AddPanel("Wall", Color.White, (780, 580));
            var task = Button(page, $"Task {i}", (0, 0));
            // Taken inside the loop, so each handler keeps the name of its own button.
            var name = task.Node.Name;
            task.Clicked += () => clicked.Add(name);
        }
        pager.Wire(up: Button(child.Canvas, "Up", (600, 200)),
            down: Button(child.Canvas, "Down", (600, -200)));
        child.Frames(1);
        return (pager, clicked);
    }

    static Button Button(Node parent, string name, Vec2 at) =>
        parent.Add(name, at, (200, 200)).Attach(new TouchArea()).Node.Attach(new Button());

    [Fact]
    public void The_current_page_changes_at_once_and_the_speed_decides_the_glide() => Play.Stage(child =>
    {
        var (pager, _) = Menu(child);
        var changes = new List<int>();
        pager.PageChanged += changes.Add;

        pager.TransitionSpeed = SnapPager.SlowSpeed;
        // Shown must lag behind: after 1 s at the slow speed it is about 3 pages along the way
        // from 0 to 5, while both the page left and the page aimed at are active.
        pager.GoToPage(5);
        Assert.Equal(5, pager.CurrentPage);
        Assert.Equal([5], changes);
        child.Wait(1);
        Assert.InRange(pager.Shown, 2.5f, 3.5f);
        Assert.True(pager.Node.Find("Page 0")!.ActiveInTree && pager.Node.Find("Page 5")!.ActiveInTree);

        // Set in the middle of the glide, without another GoToPage.
        pager.TransitionSpeed = SnapPager.BriskSpeed;
        child.Until(() => pager.IsAtRest, within: 1.2f);
        Assert.True(Child.CanTouch(pager.Node.Find("Task 5")));
        Assert.False(Child.CanTouch(pager.Node.Find("Task 4")));
        // Page 0 stays active even when it is far out of view, so being active does not tell
        // whether a page can be touched.
        Assert.True(pager.Node.Find("Page 0")!.ActiveInTree);

        // Numbers out of range are brought to the nearest page. 9 becomes 5, which is already
        // current and raises no event; -1 becomes 0 and does. With atOnce, Shown is there without
        // a frame passing.
        pager.GoToPage(9);
        pager.GoToPage(-1, atOnce: true);
        Assert.Equal(0, pager.Shown);
        Assert.Equal([5, 0], changes);
    });

    [Fact]
    public void The_arrows_turn_one_page_and_stop_at_the_ends() => Play.Stage(child =>
    {
        var (pager, clicked) = Menu(child);
        var pages = new List<int>();
        // Page 0 is the first, so Down changes nothing. Of the seven taps on Up, five reach page 5
        // and two have no effect.
        child.Tap("Down");
        pages.Add(pager.CurrentPage);
        for (var i = 0; i < 7; i++)
        {
            child.Tap("Up");
            pages.Add(pager.CurrentPage);
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 5, 5], pages);

        // The taps come faster than the glide, so the page must settle before its button is in
        // place to be tapped.
        child.Until(() => pager.IsAtRest, within: 2);
        child.Tap("Task 5");
        Assert.Equal(["Task 5"], clicked);
    });

    [Fact]
    public void A_drag_that_starts_on_a_button_turns_the_pages_and_clicks_nothing() => Play.Stage(child =>
    {
        var (pager, clicked) = Menu(child);

        // Drawn down past half a page: the page above comes into view.
        child.Drag(Child.Where(pager.Node.Find("Task 0")!), (0, -PageHeight * 0.6f), speed: 400);
        Assert.Equal(1, pager.CurrentPage);
        child.Until(() => pager.IsAtRest, within: 2);
        Assert.True(Child.CanTouch(pager.Node.Find("Task 1")));

        // A short, slow drag springs back; a short flick turns the page.
        child.Drag((0, 0), (0, -100), speed: 300);
        Assert.Equal(1, pager.CurrentPage);
        child.Drag((0, 0), (0, -100), speed: 6000);
        Assert.Equal(2, pager.CurrentPage);
        child.Drag((0, 0), (0, 100), speed: 6000);
        Assert.Equal(1, pager.CurrentPage);
        Assert.Empty(clicked);

        // A player pages as a child would, through the same drags.
        child.ScrollTo(pager.Node.Find("Task 4")!);
        child.Tap("Task 4");
        child.ScrollTo(pager.Node.Find("Task 0")!);
        child.Tap("Task 0");
        Assert.Equal(["Task 4", "Task 0"], clicked);
    });

    [Fact]
    public void A_pager_and_enabled_actions_at_rest_allocate_nothing() => Play.Stage(child =>
    {
        var (pager, _) = Menu(child);
        pager.GoToPage(3, atOnce: true);
        using var actions = InputActions.FromJson("""
            {"maps": [{"name": "Touch", "actions": [{"name": "Press", "type": "Button"}, {"name": "Where", "type": "Value"}],
              "bindings": [{"path": "<Mouse>/leftButton", "action": "Press"}, {"path": "<Mouse>/position", "action": "Where"}]}]}
            """);
        actions.Enable();
        // The tap and the frames after it let one-time allocations happen before the count begins.
        child.Tap((0, 0));
        child.Frames(5);
        // Counts this thread only, so work on other threads does not disturb the result. The steps
        // call the loop directly, and a single allocation in 60 of them fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) Loop.Step(Child.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
