using YOQ.Common;

namespace vendix.dentist;

/// <summary>A tool that the child drags: parked until <see cref="Init"/> hooks its handlers, and again after <see cref="Remove"/>.</summary>
public abstract class DragTool : Component
{
    // The hop home: its height in the slot's units, and its seconds.
    const float HomeJump = 1;
    const float HomeSeconds = 0.3f;

    public required EventTrigger eventTrigger;

    /// <summary>The local position at the tool's start, to which it goes home.</summary>
    public Vec3 DefaultPos { get; set; }

    /// <summary>While false, the tool ignores drags.</summary>
    public bool Move { get; set; } = true;

    public bool MoveDefault { get; set; } = true;

    /// <summary>Whether a drag would be heard now.</summary>
    public bool IsHooked => eventTrigger.Handles(PointerKind.Drag);

    /// <summary>Hooks the handlers. Called twice, each runs twice for every event.</summary>
    public virtual void Init() => Hook(OnDrag, OnPointerUp, OnPointerDown);

    /// <summary>Unhooks every copy of the handlers.</summary>
    public virtual void Remove() => Unhook(OnDrag, OnPointerUp, OnPointerDown);

    protected override void OnStart() => DefaultPos = Node.LocalPosition;

    protected virtual void OnPointerDown(PointerEvent pointer) { }
    protected virtual void OnPointerUp(PointerEvent pointer) => JumpHome();

    /// <summary>A drag event that the tool may act on. It usually begins with <see cref="FollowFinger"/>.</summary>
    protected virtual void Dragged() => FollowFinger();

    protected void OnDrag(PointerEvent pointer)
    {
        if (Move) Dragged();
    }

    protected void FollowFinger() => Node.Position = (Pointer.World.X, Pointer.World.Y, Node.Position.Z);

    protected Tween JumpHome(float seconds = HomeSeconds) => Node.JumpTo(DefaultPos, HomeJump, hops: 1, seconds, Space.Local);

    protected void Hook(Action<PointerEvent>? drag, Action<PointerEvent>? up, Action<PointerEvent>? down, Action<PointerEvent>? endDrag = null) =>
        ForEach(Master.AddEventTriggerListener, drag, up, down, endDrag);

    protected void Unhook(Action<PointerEvent>? drag, Action<PointerEvent>? up, Action<PointerEvent>? down, Action<PointerEvent>? endDrag = null) =>
        ForEach(Master.RemoveEventTriggerListener, drag, up, down, endDrag);

    void ForEach(Action<EventTrigger, PointerKind, Action<PointerEvent>> change, params Action<PointerEvent>?[] handlers)
    {
        PointerKind[] kinds = [PointerKind.Drag, PointerKind.Up, PointerKind.Down, PointerKind.EndDrag];
        foreach (var (kind, handler) in kinds.Zip(handlers))
            if (handler is not null) change(eventTrigger, kind, handler);
    }
}
