using YOQ.Common;

namespace YOQ.ActionLib;

/// <summary>Makes its node follow the finger, held by the point at which it was pressed.</summary>
public sealed class DragObject : Component
{
    public bool isInitOnStart = true;

    bool isInit;
    Vec2 deltaVt;

    public required EventTrigger EventTrigger { get; init; }
    public bool IsDragable { get; set; } = true;
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, Grab);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Drag, Follow);
    }

    public void RemoveAllListener()
    {
        isInit = false;
        Master.RemoveEventTriggerListener(EventTrigger, PointerKind.Down, Grab);
        Master.RemoveEventTriggerListener(EventTrigger, PointerKind.Drag, Follow);
    }

    protected override void OnStart()
    {
        if (isInitOnStart) Init();
    }

    void Grab(PointerEvent pointer)
    {
        if (IsDragable) deltaVt = Node.Position.XY - pointer.World;
    }

    void Follow(PointerEvent pointer)
    {
        if (!IsDragable) return;
        var (pos, held) = (Node.Position, pointer.World + deltaVt);
        Node.Position = new(Horizontal ? held.X : pos.X, Vertical ? held.Y : pos.Y, pos.Z);
    }
}
