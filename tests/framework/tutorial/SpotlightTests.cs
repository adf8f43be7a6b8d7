/*
 * Checks the darkness that TutorialManager lays around a target: its size, its colour at chosen
 * points and whether touches get through. Touches are blocked while it fades in or out and free
 * again once it rests, is gone or loses its tweens.
 */
using YOQ.Tutorial;

namespace Bramli.Tests;

public class SpotlightTests
{
    [Fact]
    public void The_spotlight_closes_in_on_its_target_and_blocks_touches_only_while_it_fades() => Play.Stage(child =>
    {
        var target = child.Canvas.Add("Target", (400, -200), (100, 60)).Attach(new TouchArea()).Node;
        var (hints, lit) = (TutorialManager.Instance, child.ColorAt(Vec2.Zero));
        var spotlight = hints.focusController;

        hints.StartFocus(target);
        // The opening starts 200 units larger than the 100 by 60 target and closes to 50 larger,
        // 150 by 110.
        Assert.Equal(new Vec2(300, 260), spotlight.center.Size);
        Assert.Equal(0.25f, child.Until(() => Child.CanTouch(target)), 0.02f);
        Assert.Equal(new Vec2(150, 110), spotlight.center.Size);
        Assert.Equal(lit, child.ColorAt((400, -200)));
        foreach (var x in (float[])[-1090, 400, 1090])
            foreach (var y in (float[])[-610, -200, 610])
                Assert.Equal((x, y) != (400, -200), child.ColorAt((x, y)).G < 0.5f);

        // Starts as null, so a callback that didn't come fails the check just as a spotlight still
        // active would.
        bool? shownAtEnd = null;
        hints.StopFocus(onComplete: () => shownAtEnd = spotlight.Node.Active);
        Assert.Equal(0.25f, child.Until(() => Child.CanTouch(target)), 0.02f);
        Assert.False(shownAtEnd);

        hints.StartFocus(target);
        // Cut off in the middle of its fade, it must still give touches back.
        Tweens.KillAll();
        child.Frames(1);
        Assert.True(Child.CanTouch(target));
    });

    [Fact]
    public void At_the_corner_of_the_screen_no_dark_rectangle_turns_inside_out() => Play.Stage(child =>
    {
        var done = false;
        TutorialManager.Instance.StartFocus(child.Canvas.Add("Target", (-1100, 620), (100, 60)), hasAnim: false, () => done = true);
        Assert.True(done);
        // The opening reaches past the corner here, so the piece beyond it has no room and must be
        // zero, not negative.
        Assert.Equal(Vec2.Zero, TutorialManager.Instance.focusController.topLeft.Size);
    });
}
