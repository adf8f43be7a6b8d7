/*
 * Holds the scaler over the first lump still listed, so the lumps go in list order until none is
 * left.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class TartarPlayer : StepPlayer<Step2TarTar>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listTarTar.Count == 3, Delay: 1),
        new("end", () => Step.listTarTar.Count == 0, Delay: 1),
    ];

    public override void Act()
    {
        if (Step.listTarTar is [var lump, ..]) HoldOver(Step.tartarMachine, lump.Node);
    }
}
