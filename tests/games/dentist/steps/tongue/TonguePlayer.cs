/*
 * Rubs the first remaining sweet with the tongue cleaner until the target list is empty.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class TonguePlayer : StepPlayer<TongueCleaning>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Targets.Count == 4, Delay: 0.05f),
        new("end", () => Targets.Count == 0, Delay: 1.2f),
    ];

    public override void Act()
    {
        if (Targets is [var sweet, ..]) HoldOver(Step.tongueCleaner, sweet);
    }
}
