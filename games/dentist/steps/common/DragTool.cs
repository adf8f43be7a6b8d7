using YOQ.ActionLib;
using YOQ.Common;
using Handler = System.Action<Bramli.Engine.PointerEvent>;

namespace vendix.dentist;

/// <summary>A tool to drag: parked until <see cref="Init"/> hooks its handlers, and again after <see cref="Remove"/>.</summary>
public abstract class DragTool : Component
{
    // The hop home: its height in the slot's units, and its seconds.
    const float HomeJump = 1;
    const float HomeSeconds = 0.3f;

    public required EventTrigger eventTrigger;

    Vec3 defaultPos;
    bool move = true, moveDefault = true;
    RectDetection[] rectDetect = [];

    /// <summary>The local position at the tool's start, to which it goes home.</summary>
    public Vec3 DefaultPos { get => defaultPos; set => defaultPos = value; }

    /// <summary>While false, the tool ignores drags.</summary>
    public bool Move { get => move; set => move = value; }

    public bool MoveDefault { get => moveDefault; set => moveDefault = value; }

    /// <summary>The registered targets' rectangles, as they lay when the tool last looked for one.</summary>
    public RectDetection[] RectDetect { get => rectDetect; set => rectDetect = value; }

    /// <summary>The point that must meet a target.</summary>
    public virtual Node Tip => Node.Children[0];

    /// <summary>Whether a drag would be heard now.</summary>
    public bool IsHooked => eventTrigger.Handles(PointerKind.Drag);

    protected static bool HasTargets => CheckRect.Ins.CountDetectArea() > 0;

    Node rectTransform => Node;

    /// <summary>Hooks the handlers. Called twice, each runs twice for every event.</summary>
    public virtual void Init() => Hook(OnDrag, OnPointerUp, OnPointerDown);

    /// <summary>Unhooks every copy of the handlers.</summary>
    public virtual void Remove() => Unhook(OnDrag, OnPointerUp, OnPointerDown);

    /// <summary>Undoes what holding the tool set going: its sound, its particles, its pose.</summary>
    public virtual void Rest() { }

    /// <summary>Takes the tool out of the child's hand for good. It will not hear the release, so it is brought to rest here.</summary>
    public void Retire()
    {
        Remove();
        Rest();
    }

    protected override void OnStart() => defaultPos = rectTransform.LocalPosition;

    protected virtual void OnPointerDown(PointerEvent eventData) { }
    protected virtual void OnPointerUp(PointerEvent eventData) => LetGo();

    /// <summary>A drag event that the tool may act on.</summary>
    protected virtual void Dragged() => Carry();

    protected void OnDrag(PointerEvent eventData)
    {
        if (move) Dragged();
    }

    /// <summary>Follows the finger of a child who no longer needs the hint.</summary>
    protected void Carry()
    {
        Hint.Stop();
        FollowFinger();
    }

    protected void FollowFinger() => Node.Position = (Pointer.World.X, Pointer.World.Y, Node.Position.Z);

    /// <summary>Comes to rest and jumps home.</summary>
    protected Tween LetGo(float seconds = HomeSeconds)
    {
        Rest();
        return Node.JumpTo(defaultPos, HomeJump, hops: 1, seconds, Space.Local);
    }

    /// <summary>Comes to rest, jumps home, and asks for a hint in a while.</summary>
    protected void LetGo(float hintDelay, Action? hint)
    {
        LetGo();
        After(hintDelay, hint);
    }

    /// <summary>The registered targets that a point, by default the tip, lies on, in the order of their registration.</summary>
    protected IEnumerable<Node> TargetsUnder(Node? point = null)
    {
        var (targets, scale) = (CheckRect.Ins.DetectArea, CheckRect.Ins.GameplayCanvas!.Node.LocalScale.X);
        rectDetect = [.. targets.Select(target => new RectDetection(target, scale))];
        return targets.Where((_, i) => rectDetect[i].CheckIn(point ?? Tip));
    }

    protected Node? TargetUnder(Node? point = null) => TargetsUnder(point).FirstOrDefault();

    /// <summary>Counts a hit on the first registered target under a point, and returns that target.</summary>
    protected T? Hit<T>(Node? point = null) where T : ToughTarget
    {
        if (TargetUnder(point)?.Get<T>() is not { } target) return null;
        target.TimeDrag--;
        return target;
    }

    protected void Hook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null) =>
        ForEach(Master.AddEventTriggerListener, drag, up, down, endDrag);

    protected void Unhook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null) =>
        ForEach(Master.RemoveEventTriggerListener, drag, up, down, endDrag);

    void ForEach(Action<EventTrigger, PointerKind, Handler> change, params Handler?[] handlers)
    {
        PointerKind[] kinds = [PointerKind.Drag, PointerKind.Up, PointerKind.Down, PointerKind.EndDrag];
        foreach (var (kind, handler) in kinds.Zip(handlers))
            if (handler is not null) change(eventTrigger, kind, handler);
    }
}
