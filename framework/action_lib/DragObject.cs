/*
 * Moves its node with the pointer events of an EventTrigger. Grab stores the grip at the press,
 * and Follow adds it to the pointer at each drag. Init attaches both handlers, either from OnStart
 * or by a caller's own call.
 */
using YOQ.Common;
using YOQ.Steps;

namespace YOQ.ActionLib;

/// <summary>Makes its node follow the finger, held by the point at which it was pressed.</summary>
public sealed class DragObject : Component
{
    public required EventTrigger eventTrigger;
    public bool isInitOnStart = true;

    bool isDragable = true, horizontal = true, vertical = true;
    bool isInit;
    Vec2 deltaVt;

    public EventTrigger EventTrigger => eventTrigger;
    public bool IsDragable { get => isDragable; set => isDragable = value; }
    public bool Horizontal { get => horizontal; set => horizontal = value; }
    public bool Vertical { get => vertical; set => vertical = value; }

    public void Init()
    {
        // A second call must not attach the handlers twice.
        if (isInit) return;
        isInit = true;
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, Grab);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Drag, Follow);
    }

    public void RemoveAllListener()
    {
        // Clearing the flag lets a later Init attach them again.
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
        if (IsDragable) deltaVt = Node.GripOf(pointer.World);
    }

    void Follow(PointerEvent pointer)
    {
        if (!IsDragable) return;
        var (pos, held) = (Node.Position, pointer.World + deltaVt);
        // A locked axis keeps the node's own value: with a grip of (10, 0), a pointer at (50, 20)
        // and Vertical off, x becomes 60 and y stays.
        Node.Position = new(Horizontal ? held.X : pos.X, Vertical ? held.Y : pos.Y, pos.Z);
    }
}
