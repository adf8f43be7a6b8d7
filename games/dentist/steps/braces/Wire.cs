/*
 * Passes a coil's drag on to Braces, which lays it on the present jaw or hides the place again.
 */
namespace vendix.dentist;

/// <summary>A coil of wire for one jaw.</summary>
public sealed class Wire : SlidingTool
{
    protected override void Beckon() => Braces.Ins.ScaleFadeSlider();

    protected override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        // CheckWire has to come after this: on a near drop it shows the slider again and fades the
        // wire in from 0.
        Braces.Ins.ScaleFade();
    }

    protected override void OnEndDrag(PointerEvent eventData) => Braces.Ins.CheckWire(Node, Braces.Ins.ScaleSlider);
}
