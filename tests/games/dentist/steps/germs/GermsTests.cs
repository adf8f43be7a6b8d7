/*
 * Checks the germ step, where the blaster has to stay on a germ to hit it. Targets holds the germs
 * that are out, and TimeDrag the hits one still needs.
 */
using vendix.dentist;
using vendix.dentist.VirussN;

namespace Bramli.Tests.Dentist;

public class GermsTests : HintedStepTests<KillVirus>
{
    [Fact]
    public void Six_germs_come_two_at_a_time_and_then_the_stains_go() => Play.Step<KillVirus>((child, step) =>
    {
        List<int> left = [];
        child.PickUp("Germ blaster");
        while (CheckRect.Ins.First is { } germ)
        {
            child.Leap(germ);
            child.Until(() => CheckRect.Ins.First != germ, within: 1);
            left.Add(Targets.Count);
        }
        // Each of the first four germs to go is replaced at once, which keeps two out. The last
        // two are not, so the count falls to 1 and 0.
        Assert.Equal([2, 2, 2, 2, 1, 0], left);

        Assert.Equal(4, child.Until(() => child.StepsFinished == 1), tolerance: 0.1f);
        Assert.All([.. step.listVun, step.pistol.Spray], image => Assert.Equal(0, image.Alpha));
    });

    [Fact]
    public void Sweeping_past_a_germ_does_not_hit_it_but_following_the_hint_does() => Play.Step<KillVirus>(child =>
    {
        var blaster = child.Touchable("Germ blaster");
        var germ = Targets[0].Get<Viruss>();
        child.ExpectHint(from: blaster, to: germ.Node);

        child.Press(blaster);
        child.Leap(germ.Node);
        child.Release();
        // Leaping there and letting go leaves both hits to be made. Below, the blaster stays
        // pressed on the germ and brings the count to 0.
        Assert.Equal(2, germ.TimeDrag);

        child.PickUp("Germ blaster");
        child.Leap(germ.Node);
        child.Until(() => germ.TimeDrag == 0, within: 1);
        child.ExpectHint(from: blaster, to: Targets[0]);
    });
}
