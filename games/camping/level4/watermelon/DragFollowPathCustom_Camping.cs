using YOQ.ActionLib;
using YOQ.Common;
using static YOQ.ActionLib.PointDir;

namespace Pordel.Camping;

/// <summary>
/// The knife on one cut line of the melon: it follows the finger along the line, a step at most for each drag event, and only
/// for moves the way that the line allows there. Four fifths along, the next step that the knife reaches hands over to the
/// melon's next line instead; while the knife is left alone it pulses now and then to show that it can be moved.
/// </summary>
public sealed class DragFollowPathCustom_Camping : Component
{
    // Seconds, and the share of the line left at which the hint stops.
    const float HintWait = 3, PulseOut = 0.4f, PulseIn = 0.4f, PulseBack = 0.2f, HintUntil = 0.9f;

    // The share of the line, four fifths, at which the melon moves on.
    const int HandOverOf = 5, HandOverAt = 4;

    public required EventTrigger dragObject;
    public required CustomPath_Camping movePath;
    public int breakPoint = 30;

    public event Action<float>? OnProgress;

    int currentPoint;
    DirOption currentDir;
    Vec3 startPos, endPos, currentMoveVt, lastPos, currentDragVt;
    float progress;
    bool isInit, _isShowTurtorial;

    public EventTrigger DragObject { get => dragObject; set => dragObject = value; }
    public CustomPath_Camping MovePath { get => movePath; set => movePath = value; }
    public float Progress => progress;
    public int CurrentPoint => currentPoint;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Master.AddEventTriggerListener(dragObject, PointerKind.Down, OnDown);
        Master.AddEventTriggerListener(dragObject, PointerKind.Drag, OnDragged);
        Master.AddEventTriggerListener(dragObject, PointerKind.EndDrag, OnEndDragged);
        Reset();
        _isShowTurtorial = true;
        ShowTurtorial();
    }

    public void Reset()
    {
        (currentPoint, progress) = (0, 0);
        UpdateMoveDetail();
        dragObject.Node.Position = startPos;
    }

    protected override void OnDestroy()
    {
        if (!isInit) return;
        Master.RemoveEventTriggerListener(dragObject, PointerKind.Down, OnDown);
        Master.RemoveEventTriggerListener(dragObject, PointerKind.Drag, OnDragged);
        Master.RemoveEventTriggerListener(dragObject, PointerKind.EndDrag, OnEndDragged);
    }

    Vec3 PointerAt(PointerEvent pointer) => new(pointer.World.X, pointer.World.Y, Node.Position.Z);

    void OnDown(PointerEvent pointer)
    {
        lastPos = PointerAt(pointer);
        _isShowTurtorial = false;
    }

    void OnDragged(PointerEvent pointer)
    {
        var at = PointerAt(pointer);
        (currentDragVt, lastPos) = (at - lastPos, at);
        MoveObject();
    }

    void OnEndDragged(PointerEvent pointer)
    {
        _isShowTurtorial = true;
        ShowTurtorial();
    }

    /// <summary>The way, the ends and the length of the step that the knife is on.</summary>
    public void UpdateMoveDetail()
    {
        var at = (float)currentPoint / breakPoint;
        var (order, _) = movePath.GetInforPath(at);
        if (order >= 0 && movePath.GetPoint(order).Look<PointDir>() is { Dir: not DirOption.None } dir) currentDir = dir.Dir;
        startPos = movePath.GetPos(at);
        endPos = movePath.GetPos((currentPoint + 1f) / breakPoint);
        currentMoveVt = endPos - startPos;
    }

    /// <summary>Whether the last drag went the way that the step allows.</summary>
    public bool CheckAbleDir() => currentDir switch
    {
        DirOption.Up => currentDragVt.Y > 0,
        DirOption.Down => currentDragVt.Y < 0,
        DirOption.Left => currentDragVt.X < 0,
        DirOption.Right => currentDragVt.X > 0,
        _ => false,
    };

    /// <summary>The last drag, as a move of the knife along the step.</summary>
    public Vec3 ConvertDragVt()
    {
        var (m, d) = (currentMoveVt, currentDragVt);
        if (m.X == 0) return new(0, d.Y, d.Z);
        if (m.Y == 0) return new(d.X, 0, d.Z);
        var k = m.X / m.Y;
        // The drag's length laid along the step, and the drag's own reach along the step's line.
        var length = MathF.Sqrt((d.X * d.X + d.Y * d.Y) / (k * k + 1)) * (m.Y < 0 ? -1 : 1);
        Vec2 along = (k * length, length);
        Vec2 reach = currentDir switch
        {
            DirOption.Left or DirOption.Right => (d.X, d.X / k),
            DirOption.Up or DirOption.Down => (k * d.Y, d.Y),
            _ => Vec2.Zero,
        };
        var v = MathF.Abs(reach.X) > MathF.Abs(along.X) ? along : reach;
        return new(v.X, v.Y, d.Z);
    }

    /// <summary>Moves the knife by the last drag, and on to the end of its step when the drag reaches it: one step at most.</summary>
    public void MoveObject()
    {
        if (!CheckAbleDir()) return;
        var v = ConvertDragVt();
        if (v.X == 0 && v.Y == 0) return;
        var knife = dragObject.Node;
        if (Vec3.Distance(knife.Position, endPos) > v.Length)
        {
            knife.Position += v;
            return;
        }
        if (currentPoint * HandOverOf == breakPoint * HandOverAt)
        {
            Level4.WaterMelon.FoodController.Ins?.SetLineIndex(Level4.WaterMelon.FoodController.Ins.PathIndex + 1);
            return;
        }
        knife.Position = endPos;
        currentPoint++;
        progress = Maths.Clamp01((float)currentPoint / breakPoint);
        // The blade sounds as it goes through the rind; the clip plays out before it starts again.
        AudioManager.PlayLV4_CutMelon();
        OnProgress?.Invoke(progress);
        UpdateMoveDetail();
    }

    /// <summary>The knife pulses; it is mirrored on every other line.</summary>
    public void ShowTurtorial() => After(HintWait, () =>
    {
        if (!_isShowTurtorial || progress >= HintUntil || !dragObject.Node.ActiveInTree) return;
        var knife = dragObject.Node;
        var side = (Level4.WaterMelon.FoodController.Ins?.PathIndex ?? 0) % 2 == 1 ? -1 : 1;
        new Sequence(this)
            .Append(knife.ScaleTo(new Vec3(1.1f * side, 1.1f, 1.1f), PulseOut))
            .Append(knife.ScaleTo(new Vec3(0.9f * side, 0.9f, 0.9f), PulseIn))
            .Append(knife.ScaleTo(new Vec3(side, 1, 1), PulseBack))
            .Call(ShowTurtorial);
    });
}
