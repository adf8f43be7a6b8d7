namespace vendix.dentist;

/// <summary>A rubber band.</summary>
public sealed class Rubber : SlidingTool
{
    protected override void Beckon() => Braces.Ins.ScaleFadeRubber();

    protected override void OnEndDrag(PointerEvent pointer) => Braces.Ins.CheckRubber(Node, Braces.Ins.ScaleRubber);
}
