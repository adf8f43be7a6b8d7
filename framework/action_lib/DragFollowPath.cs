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

    // Below this share of the step on the allowed axis, the step counts as lying across it.
    const float AcrossAxis = 1e-4f;

    // The share of a step, from either end, at which the way of the path there is read.
    const float InsideStep = 1e-3f;

    int currentPoint;

    // The way of the stretch where the step ends, and of the one where it starts: they differ on a step that turns a corner.
    DirOption currentDir, startDir;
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
        // Looked at just inside the step, so that a corner on either end belongs to the stretch that the step runs along.
        var next = (currentPoint + 1f) / breakPoint;
        var inside = InsideStep / breakPoint;
        startDir = DirAt(Progress + inside, currentDir);
        currentDir = DirAt(next - inside, startDir);
        var startPos = MovePath.GetPos(Progress);
        endPos = MovePath.GetPos(next);
        currentMoveVt = (endPos - startPos).XY;
    }

    void Follow(PointerEvent pointer)
    {
        var currentDragVt = pointer.World - lastPos;
        lastPos = pointer.World;
        // A step that turns a corner takes the old way and the new one alike.
        var (byNew, byOld) = (IsAllowed(currentDir, currentDragVt), IsAllowed(startDir, currentDragVt));
        if (!byNew && !byOld) return;
        var along = byNew ? AlongStep(currentDir, currentDragVt) : Vec2.Zero;
        if (along == Vec2.Zero && byOld) along = AlongStep(startDir, currentDragVt);
        currentConvertDragVt = along;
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

    // A point that names no way keeps the one before it.
    DirOption DirAt(float progress, DirOption before)
    {
        var dir = MovePath.GetPoint(MovePath.GetInforPath(progress).PathOrder).Get<PointDir>().Dir;
        return dir == DirOption.None ? before : dir;
    }

    static bool IsAllowed(DirOption dir, Vec2 drag) => dir switch
    {
        DirOption.Up => drag.Y > 0,
        DirOption.Down => drag.Y < 0,
        DirOption.Left => drag.X < 0,
        DirOption.Right => drag.X > 0,
        _ => false,
    };

    // Keeps pace with the finger on the axis of the way that allowed the drag, but never outruns the drag itself, and
    // only ever forwards. A step across that axis goes by the finger's share along it.
    Vec2 AlongStep(DirOption dir, Vec2 drag)
    {
        var way = currentMoveVt.Normalized;
        var (wayOnAxis, dragOnAxis) = dir is DirOption.Left or DirOption.Right ? (way.X, drag.X) : (way.Y, drag.Y);
        var pace = MathF.Abs(wayOnAxis) < AcrossAxis ? MathF.Max(0, Vec2.Dot(drag, way)) : MathF.Abs(dragOnAxis / wayOnAxis);
        return way * MathF.Min(pace, drag.Length);
    }
}
