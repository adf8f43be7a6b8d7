/*
 * Plays the glue step with the needle for as long as it exists, and then with the dryer.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class GluePlayer : StepPlayer<BracesGlue>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.listMedicines.Count == 5 && Step.needle.pressCue.Active),
        new("dryer", () => Step.descalingMachine.IsHooked && TrayIsIn),
        new("drying", () => Step.listMedicines2.Count == 6, Delay: 0.6f),
        new("end", () => Step.listMedicines2.Count == 0, Delay: 1.5f),
    ];

    public override void Act()
    {
        if (Step.needle is { IsAlive: true } needle)
        {
            // A drop is due while the press cue shows. Otherwise the needle is dragged 100 to the
            // left of wherever the finger is, so play can be taken up anywhere.
            if (needle.pressCue.Active) Child.Tap(needle.Node);
            else if (Hold(needle)) Child.MoveTo(Child.Finger + (-100, 0));
        }
        else if (Step.listMedicines2 is [var spot, ..] && TrayIsIn) Bring(Step.descalingMachine, spot.Node);
    }
}
