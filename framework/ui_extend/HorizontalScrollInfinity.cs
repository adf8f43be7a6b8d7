namespace YOQ.UIExtend;

/// <summary>An endless row that drifts to the left.</summary>
public class HorizontalScrollInfinity : ScrollInfinityBase
{
    public override Axis Axis => Axis.Horizontal;

    protected internal override State DirectionOf(Vec2 movement) => movement.X < 0 ? State.MoveDefault : State.MoveReverse;
}
