/*
 * Checks the extraction step, where teeth are pulled, holes are filled with gel and new teeth are
 * set. Targets is refilled from stage to stage, so its content shows which stage is on. Two
 * scripts let the player reach a stage and then do something a hasty child might do.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class ExtractionTests : StepTests<ToothExtraction>
{
    [Fact]
    public void A_child_who_only_copies_the_hand_gets_through_all_three_stages() => Play.Step<ToothExtraction>(child =>
    {
        // Three pulls, three trips to the dish, three holes and three new teeth.
        for (var move = 0; move < 12; move++)
        {
            child.FollowHint(speed: 6000);
            child.Wiggle(0.2f);
            child.Release();
            child.Wait(seconds: 3);
        }
        Assert.Equal(1, child.StepsFinished);
    });

    [Fact]
    public void A_second_squeeze_on_the_last_hole_does_not_end_the_stage_twice() => Play.Step<ToothExtraction>((child, step) =>
    {
        PlayUntil(child, () => step.tube.IsHooked && Targets.Count == 1);

        // While game time stands still the squeezes pile up, and they all arrive together.
        Clock.Scale = 0;
        child.Steer(step.tube.Tip, Targets[0]);
        child.Wiggle(seconds: 1);
        Clock.Scale = 1;
        child.Wait(seconds: 3);
        // Equal compares order and number, so gaps registered twice by a doubled ending would fail
        // here.
        Assert.Equal(step.listTeethPos.Select(gap => gap.Node), Targets);
    });

    [Fact]
    public void A_new_tooth_goes_home_from_the_gap_of_another() => Play.Step<ToothExtraction>((child, step) =>
    {
        var tooth = step.listTeeth[0];
        PlayUntil(child, () => tooth.IsHooked);

        // The tooth is the first and the gap the second, so it must not fit: three gaps stay open
        // and the tooth returns to DefaultPos.
        child.Drag(tooth.Node, step.listTeethPos[1].Node);
        child.Wait(seconds: 1);
        Assert.Equal((3, tooth.DefaultPos), (Targets.Count, tooth.Node.LocalPosition));
    });
}
