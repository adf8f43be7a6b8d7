/*
 * Checks the flossing step, where bringing the floss to a bit starts a stroke that removes it.
 * listVegetable holds the bits still to go, and the step finishes about a second after it is
 * empty.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class FlossTests : StepTests<CleanTeeth>
{
    [Fact]
    public void Following_the_hints_flosses_all_four_bits() => Play.Step<CleanTeeth>((child, step) =>
    {
        for (var left = 4; left > 0; left--)
        {
            child.FollowHint();
            child.Until(() => step.listVegetable.Count == left - 1, within: 1.3f);
        }
        Near.Seconds(1, child.Until(() => child.StepsFinished == 1));
    });

    [Fact]
    public void The_floss_turns_over_for_the_upper_jaw_and_keeps_its_side_on_the_axis() => Play.Step<CleanTeeth>(child =>
    {
        child.Wait(seconds: 3);
        var floss = child.See("Dental floss");
        child.Press(floss);
        // At height 0 the floss keeps the side it had: -1 when it comes from above, 1 when it
        // comes from below. The last move leaves it at -1, so the check after the release sees a
        // real change.
        foreach (var (y, side) in ((float, float)[])[(300, -1), (0, -1), (-300, 1), (0, 1), (300, -1)])
        {
            child.MoveTo((550, y));
            Assert.Equal(side, floss.LocalScale.Y);
        }
        child.Release();
        Assert.Equal(1, floss.LocalScale.Y);
    });

    [Fact]
    public void Let_go_during_its_stroke_the_floss_finishes_it_and_waits_at_the_teeth() => Play.Step<CleanTeeth>((child, step) =>
    {
        child.Wait(seconds: 3);
        var bit = step.listVegetable[0];
        child.Drag(step.dentalFloss.Node, bit.Node);
        child.Wait(seconds: 3);
        // The stroke has run to its end without the finger: one of four bits is gone and the floss
        // can be taken again.
        Assert.Equal((3, 0, true), (step.listVegetable.Count, bit.Alpha, step.dentalFloss.IsHooked));
        Near.Equal(bit.Node.Position + new Vec3(0.2f, 0, 0), step.dentalFloss.Node.Position);
    });
}
