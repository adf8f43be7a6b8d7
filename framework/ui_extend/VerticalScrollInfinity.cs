namespace YOQ.UIExtend;

/// <summary>An endless column that drifts upwards.</summary>
public class VerticalScrollInfinity : ScrollInfinityBase
{
    public override Axis Axis => Axis.Vertical;

    protected internal override State DirectionOf(Vec2 movement) => movement.Y >= 0 ? State.MoveDefault : State.MoveReverse;
}
