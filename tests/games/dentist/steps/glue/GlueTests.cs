/*
 * Checks the needle's cycle of drops and refills and the timing of the ending. listMedicines loses
 * a spot with each drop, while listMedicines2 loses one as each drop dries.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class GlueTests : StepTests<BracesGlue>
{
    [Fact]
    public void The_needle_gives_one_drop_a_press_and_is_refilled_after_three() => Play.Step<BracesGlue>((child, step) =>
    {
        var needle = step.needle;
        child.Wait(seconds: 3);
        child.Tap(needle.Node);
        child.Wait(seconds: 2);
        // A tap before the first drag gives no drop: all 12 spots are left and the cue asks for a
        // drag.
        Assert.Equal((12, true, null), (step.listMedicines.Count, needle.dragCue.Active, child.Hint));

        // Although the drag aims at the eighth spot, the needle is expected over the first three
        // in order.
        child.Drag(needle.Node, step.listMedicines[7].Node);
        for (var drop = 0; drop < 3; drop++)
        {
            child.Until(() => needle.pressCue.Active);
            Assert.Equal(step.listMedicines2[drop].Node.Position.X, needle.Node.Position.X, tolerance: 0.01f);
            child.Tap(needle.Node);
            // The second tap must not count, so three rounds take 12 spots to 9.
            child.Tap(needle.Node);
        }
        child.Until(() => needle.Node.Position.X > 19, within: 2);
        child.Until(() => needle.pressCue.Active);
        Assert.Equal((9, 0), (step.listMedicines.Count, needle.Count));
    });

    [Fact]
    public void The_step_ends_three_seconds_after_the_last_drop_is_dry_whatever_the_child_does() => Play.Step<BracesGlue>((child, step) =>
    {
        PlayUntil(child, () => step.listMedicines2.Count == 0);
        var seconds = child.Repeat(() => child.Wiggle(Child.FrameSeconds, reach: 30), until: () => child.StepsFinished == 1);
        Assert.InRange(seconds, 2.8f, 3.2f);
    });
}
