using YOQ.Common;
using State = YOQ.UIExtend.ScrollInfinityBase.State;

namespace YOQ.UIExtend;

/// <summary>One item of an endless strip. A drag along the strip scrolls it; a drag across pulls the item out.</summary>
public abstract class ScrollItemBase : Component
{
    // World units from the press: at which a drag shows what it means, and at which a scrolling finger has left the strip.
    const float deltaDetectDir = 0.5f;
    const float deltaBreak = 2;

    public required EventTrigger eventTrigger;

    ScrollInfinityBase scrollInfinity = null!;
    int order, lastSibling;
    Vec2 firstTouchPos, lastTouchPos;
    Vec3 deltaVt, startDragPos;
    bool canBePulledOut = true, returnAfterUnselect = true;
    bool isInit, isAddListener, isDrag;

    public EventTrigger EventTrigger => eventTrigger;
    public bool CanBePulledOut { get => canBePulledOut; set => canBePulledOut = value; }

    /// <summary>A first move along the strip pulls it out too, as one across does; it never scrolls the strip.</summary>
    public bool PullsOutAnyWay { get; set; }

    /// <summary>A locked item neither comes out nor scrolls the strip; its presses and releases are still heard.</summary>
    public bool Locked { get; set; }

    /// <summary>When false, a dropped item stays where it is, and blocks the strip, until <see cref="Continue"/>.</summary>
    public bool ReturnAfterUnselect { get => returnAfterUnselect; set => returnAfterUnselect = value; }

    public Node RectTrans => Node;
    public int Order => order;

    /// <summary>Where in the world it was pulled out.</summary>
    public Vec3 StartDragPos => startDragPos;

    public bool IsPulledOut => isInit && Node.Parent != scrollInfinity.MaskTrans;

    public void Init(int order, ScrollInfinityBase scrollInfinity)
    {
        if (isInit) return;
        (isInit, this.order, this.scrollInfinity) = (true, order, scrollInfinity);
        Setup(order);
        AddEventTriggerListener();
    }

    public void AddEventTriggerListener()
    {
        if (!isAddListener) ForEachHandler(Master.AddEventTriggerListener);
        isAddListener = true;
    }

    public void RemoveEventTriggerListener()
    {
        ForEachHandler(Master.RemoveEventTriggerListener);
        isAddListener = false;
    }

    /// <summary>Sends an item that stayed out back into the strip, and lets the strip go on.</summary>
    public void Continue()
    {
        if (ReturnAfterUnselect || !IsPulledOut) return;
        scrollInfinity.BlockInput(false);
        EventTrigger.Enabled = true;
        GoBack();
    }

    /// <summary>Fills the item for its index. A size given here counts in the strip's layout.</summary>
    protected abstract void Setup(int order);

    protected virtual void OnPressed() { }

    /// <summary>The finger is lifted: before the item goes back into the strip, so that where it was let go can be judged.</summary>
    protected virtual void OnReleased() { }

    protected virtual void OnStartDragOut() { }
    protected virtual void OnClickNoDrag() { }
    protected virtual void OnDragOut() { }

    void ForEachHandler(Action<EventTrigger, PointerKind, Action<PointerEvent>> change)
    {
        change(EventTrigger, PointerKind.Down, OnPointerDown);
        change(EventTrigger, PointerKind.Drag, OnDrag);
        change(EventTrigger, PointerKind.Up, OnPointerUp);
    }

    void OnPointerDown(PointerEvent data)
    {
        isDrag = false;
        firstTouchPos = lastTouchPos = data.World;
        deltaVt = Node.Position - data.World;
        scrollInfinity.StopAutoMove();
        OnPressed();

        // Every touch starts undecided, also on a strip that does not drift.
        scrollInfinity.CurrentState = State.None;
    }

    void OnDrag(PointerEvent data)
    {
        isDrag = true;
        if (Locked) return;
        var (sincePress, sinceLast) = (data.World - firstTouchPos, data.World - lastTouchPos);
        lastTouchPos = data.World;
        switch (scrollInfinity.CurrentState)
        {
            case State.None:
                scrollInfinity.CurrentState = DetectFirstAction(sincePress);
                if (scrollInfinity.CurrentState != State.Drag) break;

                // It comes to the finger at once: a quick flick may give no second drag before the release.
                PullOut();
                OnDragOut();
                Node.Position = deltaVt + data.World;
                break;
            case State.MoveDefault or State.MoveReverse:
                if (CanBePulledOut && MathF.Abs(scrollInfinity.Axis.Across(sincePress)) > deltaBreak)
                    scrollInfinity.CurrentState = State.Break;
                else scrollInfinity.Scroll(sinceLast);
                break;
            case State.Drag:
                OnDragOut();
                Node.Position = deltaVt + data.World;
                break;
        }
    }

    void OnPointerUp(PointerEvent data)
    {
        OnReleased();
        if (!isDrag) OnClickNoDrag();
        if (!IsPulledOut) scrollInfinity.PlayAutoMove();
        else if (ReturnAfterUnselect) GoBack();
        else
        {
            scrollInfinity.BlockInput(true);
            EventTrigger.Enabled = false;
        }
    }

    State DetectFirstAction(Vec2 vt)
    {
        if (!CanBePulledOut) return scrollInfinity.DirectionOf(vt);
        var across = MathF.Abs(scrollInfinity.Axis.Across(vt));
        if (PullsOutAnyWay) across = MathF.Max(across, MathF.Abs(scrollInfinity.Axis.Along(vt)));
        if (across > deltaDetectDir) return State.Drag;
        return MathF.Abs(scrollInfinity.Axis.Along(vt)) > deltaDetectDir ? scrollInfinity.DirectionOf(vt) : State.None;
    }

    void PullOut()
    {
        // Its place in the strip is taken first: the item may leave for a place of its own to be carried in.
        (lastSibling, startDragPos) = (Node.SiblingIndex, Node.Position);
        OnStartDragOut();
        if (Node.Parent == scrollInfinity.MaskTrans) Node.SetParent(scrollInfinity.Node);
    }

    void GoBack()
    {
        Node.SetParent(scrollInfinity.MaskTrans);
        (Node.SiblingIndex, Node.Position) = (lastSibling, startDragPos);
        scrollInfinity.PlayAutoMove();
    }
}
