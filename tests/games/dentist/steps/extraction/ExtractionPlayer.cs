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
        if (Step.pliers.IsCarrying)
        {
            if (Hold(Step.pliers)) Child.Steer(Step.pliers.Tip, Step.ListTray[0]);
        }
        else if (Targets is not [var target, ..]) return;
        else if (DecayTooth.Ins.list.Contains(target))
        {
            if (Hold(Step.pliers)) Child.Steer(Step.pliers.Tip, target);
        }
        else if (target.Parent == Gum.Ins.Node)
        {
            if (!TrayIsIn || !Hold(Step.tube)) return;
            Child.Steer(Step.tube.Tip, target);
            Child.Wait(0.7f);
        }
        else if (Hold(Step.listTeeth.Single(tooth => tooth.Node.Name == target.Name)))
        {
            Child.MoveTo(target);
            Child.Release();
        }
    }
}
