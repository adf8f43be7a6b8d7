using YOQ.Common;

namespace YOQ.Tutorial;

/// <summary>A swipe hint between markers that the layout places.</summary>
public sealed class TutorialMoveDirection : Component
{
    public required Node tutPoint, upPoint, downPoint, leftPoint, rightpPoint;

    /// <summary>A swipe from <see cref="tutPoint"/> in one direction.</summary>
    public void StartTut(Direction dir, Gesture gesture = Gesture.PointAt, bool isRight = true, LoopType loopType = LoopType.Restart)
    {
        tutPoint.Angles = Vec3.Zero;
        var end = dir switch
        {
            Direction.Up => upPoint,
            Direction.Down => downPoint,
            Direction.Left => leftPoint,
            Direction.Right => rightpPoint,
            _ => null,
        };
        if (end is not null) TutorialManager.Instance.StartPointer(tutPoint.Position, end.Position, gesture, isRight, loopType);
    }

    /// <summary>A swipe along one axis, from marker to marker.</summary>
    public void StartTut(Orientation orientation, Gesture gesture = Gesture.PointAt, bool isRight = true, LoopType loopType = LoopType.Yoyo)
    {
        if (!Enum.IsDefined(orientation)) return;
        var (start, end) = orientation == Orientation.Vertical ? (upPoint, downPoint) : (leftPoint, rightpPoint);
        TutorialManager.Instance.StartPointer(start.Position, end.Position, gesture, isRight, loopType);
    }
}
