/*
 * Checks the breath step, in which clouds wear away under the dragged spray and the step ends a
 * while after the last one bursts. Targets holds the clouds that can be hit now, and TimeDrag
 * counts down the drags a cloud still needs. The tests about the ending share BurstEveryCloud,
 * which hands over with the finger still down.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class BreathTests : HintedStepTests<DustController>
{
    [Fact]
    public void The_hint_leads_to_a_cloud_that_bursts_at_the_thirtieth_drag_and_makes_room_for_the_next() =>
        Play.Step<DustController>(child =>
        {
            var (from, to) = child.SeeHintPath();
            var cloud = Targets[0].Get<Dust>();
            child.Press(from);
            child.Leap(to);
            child.Wait(seconds: 3);
            // One leap is one drag, so 30 has become 29, and three seconds of holding still have
            // not counted.
            Assert.Equal(29, cloud.TimeDrag);

            // Drags 2 to 30 make up the rest. The offset alternates between 0 and 9 so that the
            // pointer keeps moving.
            for (var drag = 2; drag <= 30; drag++)
            {
                Assert.Contains(cloud.Node, Targets);
                child.Leap(Child.Where(cloud.Node) + new Vec2(drag % 2 * 9, 0));
            }
            Assert.DoesNotContain(cloud.Node, Targets);
            Assert.Equal(4, Targets.Count);
        });

    [Fact]
    public void A_press_just_after_the_last_burst_does_not_leave_the_spray_hissing() => Play.Step<DustController>(child =>
    {
        var spray = BurstEveryCloud(child).freshenerSpray;
        child.Release();
        child.Press(spray.Node);
        // The spray has to be heard here, or the silence checked at the end would prove nothing.
        Assert.NotEmpty(Child.LoopingSounds);

        child.Until(() => child.StepsFinished == 1, within: 2);
        Assert.Empty(child.LeftBehind);
    });

    // The ending kills tweens 0.8 s after the last burst: while the curtain closes, or while the press is still pending.
    [Theory, InlineData(0.2f), InlineData(0.65f)]
    public void Going_back_during_the_ending_still_leaves_the_room(float pause) => Play.Step<DustController>(child =>
    {
        var step = BurstEveryCloud(child);
        child.Wait(pause);
        child.Tap("Back");
        child.Until(() => !step.IsAlive, within: 5);
    });

    static DustController BurstEveryCloud(Child child)
    {
        var step = child.See<DustController>();
        child.Wait(seconds: 2);
        child.Press(step.freshenerSpray.Node);
        // Nudge reads the first target, so the loop has to stop as soon as the list is empty.
        child.Repeat(() => Nudge(child), until: () => Targets.Count == 0);
        return step;
    }
}
