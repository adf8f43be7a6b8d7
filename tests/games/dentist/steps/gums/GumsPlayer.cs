/*
 * Plays the gums step by holding the spray over the first registered sore, and stops acting when
 * none is left.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class GumsPlayer : StepPlayer<Gingivitis>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listLoi[2].Get<Gum2>().TimeDrag < 2, Delay: 0.2f),
        new("end", () => Targets.Count == 0, Delay: 0.4f),
    ];

    public override void Act()
    {
        if (Targets is [var sore, ..]) HoldOver(Step.pistol, sore);
    }
}
