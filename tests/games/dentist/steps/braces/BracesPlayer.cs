/*
 * Plays the braces step one action per Act: a slider that is ready is pulled to its end, and
 * otherwise the first hooked tool is carried to its place.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public sealed class BracesPlayer : StepPlayer<Braces>
{
    /// <summary>
    /// Finished sliders leave their lists, so a pattern of exactly one slider picks the second wire
    /// or band, caught part of the way along.
    /// </summary>
    public override IEnumerable<Moment> Moments =>
    [
        new("middle", () => Targets.Count == 5, Delay: 0.55f),
        new("wire", () => Step.listWire.Count == 1 && Step.sliderTooth[0].Node.Active, Delay: 0.3f),
        new("threading", () => Step.sliderTooth is [{ Value: > 0.5f and < 0.9f }]),
        new("band", () => Step.listRubberPos is [{ Active: true }, _], Delay: 0.3f),
        new("stretching", () => Step.sliderRubber is [{ Value: > 0.35f and < 0.65f }]),
        new("end", () => Step.sliderRubber.Count == 0, Delay: 1.2f),
    ];

    public override void Act()
    {
        if (Step.sliderTooth.Concat(Step.sliderRubber).FirstOrDefault(slider => slider.Handle!.ActiveInTree) is { } laid)
        {
            Child.Wait(0.3f);
            Child.Slide(laid, to: 1);
        }
        else if (Step.hand.Slot.All<DropTool>().FirstOrDefault(tool => tool.IsHooked) is { } tool)
        {
            // Brackets go by name, and Single throws unless exactly one registered slot has the
            // name of the tool.
            Drop(tool, tool switch
            {
                Wire => Step.listWirePos[0],
                Rubber => Step.listRubberPos[0],
                _ => Targets.Single(slot => slot.Name == tool.Node.Name),
            });
        }
    }
}
