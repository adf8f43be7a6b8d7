/*
 * Plays the breath step by holding the spray over the first registered cloud, and does nothing
 * once no cloud is left.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class BreathPlayer : StepPlayer<DustController>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listDust.Count == 0, Delay: 0.75f),
        new("end", () => Targets.Count == 0, Delay: 0.7f),
    ];

    public override void Act()
    {
        if (Targets is [var cloud, ..]) HoldOver(Step.freshenerSpray, cloud);
    }
}
