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

    // Steps: the thing lags a little behind the finger, so a finger that has turned a corner this close ahead of it
    // takes it on to the corner.
    const float LookAhead = 2;

    int currentPoint;

    // The way of the stretch where the step ends, of the one where it starts (they differ on a step that turns a corner),
    // and of the one a little further on.
    DirOption currentDir, startDir, aheadDir;
    Vec3 endPos, currentConvertDragVt;

    // The pointer's movement in the last drag event.
    Vec2 currentDragVt;
    Vec2 currentMoveVt, lastPos;

    // Where on the thing the finger took hold.
    Vec2 grab;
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
        Master.AddEventTriggerListener(DragObject, PointerKind.Down, pointer =>
        {
            lastPos = pointer.World;
            grab = pointer.World - DragObject.Node.Position.XY;
        });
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
        aheadDir = DirAt(MathF.Min(1, next + LookAhead / breakPoint) - inside, currentDir);
        var startPos = MovePath.GetPos(Progress);
        endPos = MovePath.GetPos(next);
        currentMoveVt = (endPos - startPos).XY;
    }

    void Follow(PointerEvent pointer)
    {
        currentDragVt = pointer.World - lastPos;
        lastPos = pointer.World;
        var drag = currentDragVt;

        // What the finger travels past the end of a step goes on into the next while the finger is further on still, so that
        // the thing keeps up with the finger and is at a corner when the finger turns there.
        for (var steps = 0; steps <= breakPoint && Progress < 1; steps++)
        {
            if (!Along(drag, out var along)) return;
            currentConvertDragVt = along;
            if (along == Vec2.Zero) return;

            var dragged = DragObject.Node;
            var toEnd = Vec3.Distance(dragged.Position, endPos);
            if (toEnd > along.Length)
            {
                dragged.Position += CurrentDragVt;
                return;
            }
            dragged.Position = endPos;
            currentPoint++;
            OnProgress?.Invoke(Progress);
            PrepareStep();

            // Not on once it has caught up: a finger that strayed and came back does not fling the thing far ahead of it.
            if (Progress == 1 || Vec2.Dot(pointer.World - grab - dragged.Position.XY, currentMoveVt) <= 0) return;
            drag *= 1 - toEnd / along.Length;
        }
    }

    // A step that turns a corner takes the old way and the new one alike, and one just short of a corner the way after it.
    bool Along(Vec2 drag, out Vec2 along)
    {
        along = Vec2.Zero;
        var allowed = false;
        foreach (var way in (ReadOnlySpan<DirOption>)[currentDir, startDir, aheadDir])
        {
            if (!IsAllowed(way, drag)) continue;
            allowed = true;
            along = AlongStep(way, drag);
            if (along != Vec2.Zero) break;
        }
        return allowed;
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
    // only ever forwards. A step round a sharp corner may run across that axis, or back along it: the finger's own travel
    // along the axis carries it then.
    Vec2 AlongStep(DirOption dir, Vec2 drag)
    {
        var way = currentMoveVt.Normalized;
        var (wayOnAxis, dragOnAxis) = dir is DirOption.Left or DirOption.Right ? (way.X, drag.X) : (way.Y, drag.Y);
        var across = MathF.Abs(wayOnAxis) < AcrossAxis || MathF.Sign(wayOnAxis) != MathF.Sign(dragOnAxis);
        var pace = across ? MathF.Abs(dragOnAxis) : MathF.Abs(dragOnAxis / wayOnAxis);
        return way * MathF.Min(pace, drag.Length);
    }
}
