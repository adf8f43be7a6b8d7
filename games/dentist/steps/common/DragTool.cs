using YOQ.ActionLib;
using YOQ.Steps;
using Handler = System.Action<Bramli.Engine.PointerEvent>;

namespace vendix.dentist;

/// <summary>A tool to drag: parked until <see cref="Init"/> hooks its handlers, and again after <see cref="Remove"/>.</summary>
public abstract class DragTool : Component
{
    public required EventTrigger eventTrigger;

    bool move = true, moveDefault = true;
    RectDetection[] rectDetect = [];

    /// <summary>Following the finger, going home and the handlers.</summary>
    public ToolDrag Drag => field ??= new(Node, eventTrigger);

    /// <summary>The local position at the tool's start, to which it goes home.</summary>
    public Vec3 DefaultPos { get => Drag.Home; set => Drag.Home = value; }

    /// <summary>While false, the tool ignores drags.</summary>
    public bool Move { get => move; set => move = value; }

    public bool MoveDefault { get => moveDefault; set => moveDefault = value; }

    /// <summary>The registered targets' rectangles, as they lay when the tool last looked for one.</summary>
    public RectDetection[] RectDetect { get => rectDetect; set => rectDetect = value; }

    /// <summary>The point that must meet a target.</summary>
    public virtual Node Tip => Node.Children[0];

    /// <summary>Whether a drag would be heard now.</summary>
    public bool IsHooked => Drag.IsHooked;

    protected static bool HasTargets => CheckRect.Ins.CountDetectArea() > 0;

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

    protected override void OnStart() => Drag.Home = Node.LocalPosition;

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

    protected void FollowFinger() => Drag.Follow();

    /// <summary>Comes to rest and jumps home.</summary>
    protected Tween LetGo(float seconds = ToolDrag.HomeSeconds)
    {
        Rest();
        return Drag.GoHome(seconds);
    }

    /// <summary>Comes to rest, jumps home, and asks for a hint in a while.</summary>
    protected void LetGo(float hintDelay, Action? hint)
    {
        LetGo();
        After(hintDelay, hint);
    }

    /// <summary>The registered targets that a point, by default the tip, lies on, in the order of their registration.</summary>
    protected IEnumerable<Node> TargetsUnder(Node? point = null) => CheckRect.Ins.Registry.Under(point ?? Tip, out rectDetect);

    protected Node? TargetUnder(Node? point = null) => TargetsUnder(point).FirstOrDefault();

    /// <summary>Counts a hit on the first registered target under a point, and returns that target.</summary>
    protected T? Hit<T>(Node? point = null) where T : ToughTarget
    {
        if (TargetUnder(point)?.Get<T>() is not { } target) return null;
        target.TimeDrag--;
        return target;
    }

    protected void Hook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null) => Drag.Hook(drag, up, down, endDrag);

    protected void Unhook(Handler? drag, Handler? up, Handler? down, Handler? endDrag = null) => Drag.Unhook(drag, up, down, endDrag);
}
