/*
 * Holds the water pistol over the tooth of the first crumb left; when no crumbs remain, holds the
 * faucet over the water until it is no longer hooked.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class RinsePlayer : StepPlayer<WashDirt>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("spraying", () => Step.listCrumbs.Count <= 21),
        new("full", () => Step.faucet.Node.Active, Delay: 0.6f),
        new("draining", () => Step.water.LocalScale.X < 0.65f),
        new("end", () => !Step.faucet.IsHooked, Delay: 0.35f),
    ];

    public override void Act()
    {
        if (Step.listCrumbs is [var crumb, ..]) HoldOver(Step.pistolWater, crumb.Tooth);
        else HoldOver(Step.faucet, Step.water);
    }
}
