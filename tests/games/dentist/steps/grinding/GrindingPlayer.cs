/*
 * Plays the grinding step by rubbing the grinder over the first registered patch until it is gone.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class GrindingPlayer : StepPlayer<GrindingTeeth>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listCard[7].Progress == 1, Delay: 0.2f),
        new("end", () => !Step.card1.Active, Delay: 0.4f),
    ];

    public override void Act() => RubAway(Step.grindingMachine);
}
