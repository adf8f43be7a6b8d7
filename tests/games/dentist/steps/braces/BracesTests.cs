/*
 * Checks the three stages of the braces step: brackets go into their slots, then a wire per jaw is
 * slid tight, then the bands are stretched. Targets holds the slots still to be filled, and
 * sliders leave the step's lists as they are finished. Most scripts let the player do the work up
 * to the moment of interest and then move the finger themselves.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class BracesTests : StepTests<Braces>
{
    [Fact]
    public void A_bracket_fits_only_its_own_slot_and_sits_upright_on_it() => Play.Step<Braces>(child =>
    {
        var bracket = child.See<Shape>().Node;
        Assert.True(child.SeeHinted()?.IsWithin(bracket));
        child.Drag(bracket, Targets.First(slot => slot.Name != bracket.Name));
        child.Wait(seconds: 1);
        // After the wrong slot nothing is filled and the bracket is back at its resting place.
        Assert.Equal((12, Vec3.Zero), (Targets.Count, bracket.LocalPosition));

        var own = Targets.Single(slot => slot.Name == bracket.Name);
        child.Drag(bracket, own);
        child.Wait(seconds: 1);
        Assert.Equal((11, own), (Targets.Count, bracket.Parent));
        Assert.Equal(0, Maths.Turn(0, bracket.Angle), tolerance: 0.1f);
        Assert.True(child.SeeHinted()?.IsWithin(child.See<Braces>().listShape2[1].Node));
    });

    [Fact]
    public void Sliding_as_the_hand_shows_straightens_each_jaw_and_stretches_each_band() => Play.Step<Braces>((child, step) =>
    {
        Node[] teeth = [.. step.listTooth];
        // The array is a snapshot, because sliders leave the lists while the loop runs. The
        // numbers are the teeth still crooked before each slide: all 12, then the 6 of the other
        // jaw, then none for the two bands.
        foreach (var (slider, crooked) in step.sliderTooth.Concat(step.sliderRubber).ToArray().Zip([12, 6, 0, 0]))
        {
            PlayUntilLaid(child, slider);
            Assert.Equal(crooked, teeth.Count(tooth => tooth.Angle != 0));
            child.FollowHint();
            child.Release();
            Assert.False(slider.Interactable);
        }
        child.Until(() => child.StepsFinished == 1, within: 2.2f);
        Assert.Equal([.. Face.UpperPlaces, .. Face.LowerPlaces], teeth.Select(tooth => tooth.AnchoredPosition));
    });

    [Fact]
    public void Sliding_before_the_hint_is_due_leaves_no_hint_on_the_finished_work() => Play.Step<Braces>((child, step) =>
    {
        foreach (var slider in step.sliderTooth.Concat(step.sliderRubber).ToArray())
        {
            PlayUntilLaid(child, slider);
            // The speed gets the slide done before a hint can appear, and the wait after the loop
            // gives a late one time to show.
            child.Slide(slider, to: 1, speed: 12000);
        }
        child.Wait(seconds: 2.2f);
        Assert.Equal((1, null), (child.StepsFinished, child.Hint));
    });

    [Fact]
    public void A_band_taken_again_straight_after_a_miss_is_seen_on_the_teeth() => Play.Step<Braces>((child, step) =>
    {
        PlayUntil(child, () => step.listRubberTrans.Count > 0);
        var (band, onTeeth) = (step.listRubberTrans[0].Node, step.listRubber[0].Node);
        // Letting go 40 away from the start is the miss, and the band is grabbed again 0.32 s
        // later.
        child.Drag(Child.Where(band), Child.Where(band) + (0, 40));
        child.Wait(seconds: 0.32f);
        child.Drag(Child.Where(band), Child.Where(onTeeth), speed: 12000);
        Assert.Equal((false, true), (band.Active, onTeeth.ActiveInTree));
    });

    /// <summary>
    /// The player also takes a visible handle as its sign to slide, so stopping here leaves the
    /// slide to the test.
    /// </summary>
    static void PlayUntilLaid(Child child, Slider slider) => PlayUntil(child, () => slider.Handle!.ActiveInTree);
}
