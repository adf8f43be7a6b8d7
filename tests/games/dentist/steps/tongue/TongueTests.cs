/*
 * Checks the tongue step: how many drags bring a sweet down, that no hint appears once the tongue
 * is clean, and that the shut mouth is hidden after the tongue has grown to full size.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class TongueTests : HintedStepTests<TongueCleaning>
{
    [Fact]
    public void The_hint_leads_to_a_sweet_that_falls_at_the_fifth_drag() => Play.Step<TongueCleaning>(child =>
    {
        var (from, to) = child.SeeHintPath();
        var sweet = Targets[0].Get<Food>();
        child.Press(from);
        for (var drag = 1; drag <= 5; drag++)
        {
            Assert.Contains(sweet.Node, Targets);
            // Each leap ends one unit further left, so every pass is a real movement. TimeDrag
            // falls by 2 each time, to 8 after the first drag and 0 after the fifth.
            child.Leap(to + new Vec2(-drag, 0));
            Assert.Equal(10 - 2 * drag, sweet.TimeDrag);
        }
        Assert.Equal(7, Targets.Count);
    });

    [Fact]
    public void A_release_just_before_the_last_sweet_brings_no_hint_to_the_clean_tongue() => Play.Step<TongueCleaning>((child, step) =>
    {
        child.Wait(seconds: 4);
        child.Press(step.tongueCleaner.Node);
        // Stops at the last sweet with TimeDrag at 2, one drag short of falling, so the release
        // comes just before the end.
        child.Repeat(() => Nudge(child), until: () => Targets is [var last] && last.Get<Food>().TimeDrag == 2);
        child.Wait(seconds: 1);
        child.Release();
        child.Press(step.tongueCleaner.Node);
        child.Repeat(() => Nudge(child), until: () => Targets.Count == 0, within: 0.4f);

        Near.Seconds(5.1f, child.Repeat(() => Assert.Null(child.Hint), until: () => child.StepsFinished == 1));
    });

    [Fact]
    public void The_shut_mouth_goes_only_when_the_tongue_is_fully_out() => Play.Step<TongueCleaning>(child =>
    {
        var link = child.See<Disinfection>();
        child.Wait(seconds: 1.1f);
        Assert.True(link.mouth.Active);

        child.Until(() => !link.mouth.Active, within: 0.3f);
        Assert.Equal(Vec3.One, link.tongue.Node.LocalScale);
    });
}
