/*
 * Plays the germ step by holding the blaster over the first registered germ until no target is
 * left.
 */
using vendix.dentist.VirussN;

namespace Bramli.Tests.Dentist;

public sealed class GermsPlayer : StepPlayer<KillVirus>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listViruss.Count <= 2, Delay: 0.45f),
        new("end", () => Targets.Count == 0, Delay: 2.2f),
    ];

    public override void Act()
    {
        if (Targets is [var germ, ..]) HoldOver(Step.pistol, germ);
    }
}
