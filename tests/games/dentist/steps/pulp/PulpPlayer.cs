/*
 * Steers the pistol's tip onto the first germ that is not dying, and moves nothing once it is
 * inside.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class PulpPlayer : StepPlayer<KillToothPulpVirus>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("first germ", () => Step.listVirusToothPulps.Exists(germ => germ.IsDying), Delay: 0.7f),
        new("middle", () => Step.tree2 == 0, Delay: 0.6f),
        new("end", () => Step.listVirusToothPulps.Count == 0, Delay: 1.4f),
    ];

    public override void Act()
    {
        // A dying germ can still be in the list, so taking simply the first entry could keep the
        // light on one already beaten.
        if (Step.listVirusToothPulps.Find(germ => !germ.IsDying) is not { } germ || !Hold(Step.pistolVirus)) return;
        if (!germ.Inside) Child.Steer(Step.pistolVirus.Tip, germ.Node);
    }
}
