/*
 * Checks the gums step, where a sore needs two hits and then leaves Targets. TimeDrag holds the
 * hits still needed, going from 2 to 0. Time under the spray matters as well as movement, so the
 * scripts measure seconds.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class GumsTests : HintedStepTests<Gingivitis>
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_sore_heals_at_the_second_hit_whether_the_hand_trembles_or_not(bool trembles) => Play.Step<Gingivitis>(child =>
    {
        var sore = child.See("Sore 2").Get<Gum2>();
        child.PickUp("Gum spray");
        child.Leap(sore.Node);
        Assert.Equal(1, sore.TimeDrag);

        // Trembling moves the finger by 1 each round, and otherwise it leaps to where it already
        // is. The second hit comes after at least 0.28 s, and a still hand may wait up to 0.55 s
        // for it.
        var seconds = child.Repeat(() => child.Leap(child.Finger + (trembles ? 1 : 0, 0)), until: () => sore.TimeDrag == 0);
        Assert.InRange(seconds, 0.28f, trembles ? 0.35f : 0.55f);
        Assert.Equal(5, Targets.Count);
    });

    [Fact]
    public void The_hint_leads_to_a_sore_that_is_left() => Play.Step<Gingivitis>(child =>
    {
        var spray = child.Touchable("Gum spray");
        child.ExpectHint(from: spray, to: child.See("Sore 1"));
        child.Press(spray);
        child.MoveTo(child.See("Sore 1"));
        // This is longer than the 0.55 s a still hand may need, so the first sore is healed and
        // the hint moves on.
        child.Wait(seconds: 0.7f);
        child.ExpectHint(from: spray, to: child.See("Sore 2"));
    });

    [Fact]
    public void No_cloud_is_left_hanging_after_a_tap_or_after_the_last_sore() => Play.Step<Gingivitis>((child, step) =>
    {
        child.Tap("Gum spray");
        child.Wait(seconds: 1);
        Assert.Equal(0, step.pistol.Spray.Alpha);

        PlayUntil(child, () => Targets.Count == 0);
        Assert.Equal(0, step.pistol.Spray.Alpha);
        Assert.Equal(2, child.Until(() => child.StepsFinished == 1), tolerance: 0.2f);
    });
}
