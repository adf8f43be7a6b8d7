/*
 * Passes a band's drag on to Braces, whose CheckRubber starts the stretch or, too far off, calls
 * ScaleRubber to hide the target.
 */
namespace vendix.dentist;

/// <summary>A rubber band.</summary>
public sealed class Rubber : SlidingTool
{
    protected override void Beckon() => Braces.Ins.ScaleFadeRubber();

    protected override void Dragged() => FollowFinger();

    protected override void OnEndDrag(PointerEvent eventData) => Braces.Ins.CheckRubber(Node, Braces.Ins.ScaleRubber);
}
