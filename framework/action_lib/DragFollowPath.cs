using YOQ.Common;
using static YOQ.ActionLib.PointDir;

namespace YOQ.ActionLib;

/// <summary>Lets the child drag a thing along a path, one small step at a time and only the way that the path allows there.</summary>
public sealed class DragFollowPath : Component
{
    public required EventTrigger dragObject;
    public required CustomPath movePath;

    /// <summary>The number of equal steps that the path is cut into.</summary>
    public int breakPoint = 30;

    int currentPoint;
    DirOption currentDir;
    Vec3 endPos, currentConvertDragVt;
    Vec2 currentMoveVt, lastPos;
    bool isInit;

    /// <summary>Raised once after each step.</summary>
    public event Action<float>? OnProgress;

    public EventTrigger DragObject { get => dragObject; set => dragObject = value; }
    public CustomPath MovePath { get => movePath; set => movePath = value; }

    /// <summary>The last drag, turned into a movement along the path.</summary>
    public Vec3 CurrentDragVt => currentConvertDragVt;

    public DirOption CurrentDir => currentDir;
    public float Progress => Maths.Clamp01((float)currentPoint / breakPoint);

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Master.AddEventTriggerListener(DragObject, PointerKind.Down, pointer => lastPos = pointer.World);
        Master.AddEventTriggerListener(DragObject, PointerKind.Drag, Follow);
        Reset();
    }

    public void Reset()
    {
        currentPoint = 0;
        PrepareStep();
        DragObject.Node.Position = MovePath.GetPos(0);
    }

    void PrepareStep()
    {
        if (Progress == 1) return;
        var dir = MovePath.GetPoint(MovePath.GetInforPath(Progress).PathOrder).Get<PointDir>().Dir;
        if (dir != DirOption.None) currentDir = dir;
        var startPos = MovePath.GetPos(Progress);
        endPos = MovePath.GetPos((currentPoint + 1f) / breakPoint);
        currentMoveVt = (endPos - startPos).XY;
    }

    void Follow(PointerEvent pointer)
    {
        var currentDragVt = pointer.World - lastPos;
        lastPos = pointer.World;
        if (!IsAllowed(currentDragVt)) return;
        currentConvertDragVt = AlongStep(currentDragVt);
        if (CurrentDragVt == Vec3.Zero || Progress == 1) return;

        var dragged = DragObject.Node;
        if (Vec3.Distance(dragged.Position, endPos) > CurrentDragVt.Length)
        {
            dragged.Position += CurrentDragVt;
            return;
        }
        dragged.Position = endPos;
        currentPoint++;
        OnProgress?.Invoke(Progress);
        PrepareStep();
    }

    bool IsAllowed(Vec2 drag) => CurrentDir switch
    {
        DirOption.Up => drag.Y > 0,
        DirOption.Down => drag.Y < 0,
        DirOption.Left => drag.X < 0,
        DirOption.Right => drag.X > 0,
        _ => false,
    };

    // Keeps pace with the finger on the allowed axis, but never outruns the drag itself.
    Vec2 AlongStep(Vec2 drag)
    {
        if (currentMoveVt.X == 0) return (0, drag.Y);
        if (currentMoveVt.Y == 0) return (drag.X, 0);
        var way = currentMoveVt.Normalized;
        var pace = CurrentDir is DirOption.Left or DirOption.Right ? drag.X / way.X : drag.Y / way.Y;
        return way * MathF.Min(MathF.Abs(pace), drag.Length);
    }
}
