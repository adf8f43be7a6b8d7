/*
 * Plays the brushing step by rubbing the brush over the first registered target, with card2
 * telling how far it is.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class BrushingPlayer : StepPlayer<Step1Brush>
{
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Step.card2.Progress > 0.3f),
        new("end", () => Step.card2.Progress == 1, Delay: 1.4f),
    ];

    public override void Act() => RubAway(Step.toothBrush);
}
