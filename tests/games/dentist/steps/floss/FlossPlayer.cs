/*
 * Plays the flossing step by bringing the floss to the first bit left. The floss is unhooked
 * during its stroke, so Act then does nothing.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class FlossPlayer : StepPlayer<CleanTeeth>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listVegetable.Count == 3 && !Step.dentalFloss.IsHooked, Delay: 0.9f),
        new("end", () => Step.listVegetable.Count == 0, Delay: 0.2f),
    ];

    public override void Act()
    {
        if (Step.listVegetable is [var bit, ..]) Bring(Step.dentalFloss, bit.Node);
    }
}
