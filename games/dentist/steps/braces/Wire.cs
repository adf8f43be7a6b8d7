namespace vendix.dentist;

/// <summary>A coil of wire for one jaw.</summary>
public sealed class Wire : SlidingTool
{
    protected override void Beckon() => Braces.Ins.ScaleFadeSlider();

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Braces.Ins.ScaleFade();
    }

    protected override void OnEndDrag(PointerEvent pointer) => Braces.Ins.CheckWire(Node, Braces.Ins.ScaleSlider);
}
