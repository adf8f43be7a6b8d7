/*
 * Plays the mouth guard step by dropping the guard in its place and then steering the hooked
 * pick's tip onto the spot that is running. Moments names the states on the way, from the carried
 * guard to the end.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class MouthGuardPlayer : StepPlayer<HeatMouth>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("carried", () => Step.mouthGuardCheck.Node.Active, Delay: 0.25f),
        new("fitted", () => Step.lip.Picture == Step.imglip, Delay: 0.5f),
        new("upper", () => Step.listHeat.Count == 10, Delay: 0.5f),
        new("upper healed", () => Step.profit1.Picture == Step.imgprofit1, Delay: 0.6f),
        new("lower", () => Step.toothPick2.IsHooked, Delay: 2),
        new("end", () => !Step.lo.IsAlive, Delay: 0.5f),
    ];

    public override void Act()
    {
        Drop(Step.mouthGuard, Step.mouthGuardCheck.Node);

        var pick = Step.toothPick.IsHooked ? Step.toothPick : Step.toothPick2;
        if (!Hold(pick)) return;
        // With no spot running, the finger goes 40 units towards the origin, so from (300, 400) to
        // (276, 368).
        if (Step.listHeat.Find(spot => spot.IsRunning) is not { } spot) Child.MoveTo(Child.Finger - Child.Finger.Normalized * 40);
        else if (!spot.Inside) Child.Steer(pick.Tip, spot.Rect);
    }
}
