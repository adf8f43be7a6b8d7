/*
 * Plays the three stages of the extraction step, telling them apart by what the first registered
 * target is.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class ExtractionPlayer : StepPlayer<ToothExtraction>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("pulling", () => Step.ListTray.Count == 2 && Step.pliers.IsCarrying, Delay: 1.15f),
        new("tube", () => Step.tube.IsHooked && TrayIsIn),
        new("gel", () => Step.tube.IsHooked && Targets.Count == 2, Delay: 0.3f),
        new("new teeth", () => Step.listTeeth[0].IsHooked, Delay: 0.3f),
        new("end", () => Targets.Count == 0, Delay: 0.9f),
    ];

    public override void Act()
    {
        // A pulled tooth has to reach the dish before the pliers can take another, so this comes
        // before any look at the targets.
        if (Step.pliers.IsCarrying) Bring(Step.pliers, Step.ListTray[0]);
        else if (Targets is not [var target, ..]) return;
        else if (DecayTooth.Ins.list.Contains(target)) Bring(Step.pliers, target);
        else if (target.Parent != Gum.Ins.Node) Drop(Step.listTeeth.Single(tooth => tooth.Node.Name == target.Name), target);
        else if (TrayIsIn && Bring(Step.tube, target)) Child.Wait(0.7f);
    }
}
