/*
 * Checks the scaler step: a lump crumbles by the time spent under the tip, a lump already let go
 * of still crumbles to its end, and the scaler's particles stop after the last lump.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class TartarTests : HintedStepTests<Step2TarTar>
{
    [Fact]
    public void A_lump_crumbles_only_under_the_tip_and_goes_on_where_it_left_off() => Play.Step<Step2TarTar>(child =>
    {
        var lump = child.See("Lump 1").Get<TarTar>();
        // Copies the list, so that the indexes from Shed stay true even if the lump's own list
        // changes.
        List<Crumbs> crumbs = [.. lump.listCrumps];
        int[] Shed() => [.. crumbs.Where(crumb => crumb.Node.Active).Select(crumb => crumbs.IndexOf(crumb))];

        child.PickUp("Scaler");
        child.Leap(lump.Node);
        child.Wait(seconds: 0.7f);
        child.Leap(child.See("Tool slot"));
        child.Wait(seconds: 3);
        Assert.Equal([0, 2], Shed());

        child.Leap(lump.Node);
        // 0.7 seconds of contact came before the pause, so the next crumbs fall at about 1 second
        // in all; the 3 seconds away count for nothing.
        Assert.Equal(0.3f, child.Until(() => Shed().Length > 2), tolerance: 0.06f);
        Assert.Equal([0, 1, 2, 4], Shed());
    });

    [Fact]
    public void A_lump_that_was_let_go_of_crumbles_to_its_end_and_the_hint_moves_on() => Play.Step<Step2TarTar>(child =>
    {
        var scaler = child.Touchable("Scaler");
        child.ExpectHint(from: scaler, to: child.See("Lump 1"));
        child.Drag(scaler, child.See("Lump 1"));
        child.Until(() => child.See<Step2TarTar>().listTarTar.Count == 3, within: 2.1f);
        child.Frames(2);
        child.ExpectHint(from: scaler, to: child.See("Lump 2"));
    });

    [Fact]
    public void The_scaler_stops_when_it_is_taken_from_the_childs_hand() => Play.Step<Step2TarTar>((child, step) =>
    {
        PlayUntil(child, () => step.listTarTar.Count == 0);
        Assert.DoesNotContain(step.tartarMachine.Node.All<Particles>(), particles => particles.IsEmitting);
        Assert.Equal(2.3f, child.Until(() => child.StepsFinished == 1), tolerance: 0.2f);
    });
}
