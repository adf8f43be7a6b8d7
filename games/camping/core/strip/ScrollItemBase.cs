namespace YOQ.UIExtend.Camping;

/// <summary>
/// An item of the camping strip. A vertical move scrolls the strip; a sideways one pulls the item out, and on release it
/// goes back to its slot after its own class has judged the drop. A stay item is pulled out by a move either way.
/// </summary>
public abstract class ScrollItemBase : Component
{
    public required EventTrigger eventTrigger;
    public bool _isStay;

    int order;
    ScrollInfinity scrollInfinity = null!;
    int lastSibling;
    Vec3 firstPos;
    Vec2 firstTouchPos, lastTouchPos, deltaVt;
    bool isInit;
    protected bool isLocked;

    public bool IsStay { get => _isStay; set => _isStay = value; }
    public Node RectTrans => Node;
    public int Order => order;
    public ScrollInfinity Strip => scrollInfinity;

    public void Init(int itemOrder, ScrollInfinity strip)
    {
        if (isInit) return;
        isInit = true;
        (order, scrollInfinity, isLocked) = (itemOrder, strip, false);
        Setup(itemOrder);
        eventTrigger.Add(PointerKind.Down, Down);
        eventTrigger.Add(PointerKind.Drag, Dragged);
        eventTrigger.Add(PointerKind.Up, Up);
        eventTrigger.Add(PointerKind.Click, _ => OnPointerClick());
    }

    public abstract void Setup(int itemOrder);
    public virtual void OnPointerDown() { }
    public virtual void OnStartDrag() { }
    public virtual void OnDrag() { }
    public virtual void OnPointerUp() { }
    public virtual void OnPointerClick() { }

    void Down(PointerEvent pointer)
    {
        scrollInfinity.StopAutoMove();
        OnPointerDown();
        firstTouchPos = lastTouchPos = pointer.World;
        deltaVt = Node.Position.XY - pointer.World;
    }

    void Dragged(PointerEvent pointer)
    {
        if (isLocked || scrollInfinity.CurrentState == ScrollInfinity.State.Break) return;
        var previous = lastTouchPos;
        lastTouchPos = pointer.World;
        var (dx, dy) = (lastTouchPos.X - firstTouchPos.X, lastTouchPos.Y - firstTouchPos.Y);
        switch (scrollInfinity.CurrentState)
        {
            case ScrollInfinity.State.None when _isStay:
                if (MathF.Abs(dx) > ScrollInfinity.deltaDetectDir || MathF.Abs(dy) > ScrollInfinity.deltaDetectDir) PullOut();
                break;
            case ScrollInfinity.State.None:
                if (MathF.Abs(dx) > ScrollInfinity.deltaDetectDir) PullOut();
                else if (dy > ScrollInfinity.deltaDetectDir) scrollInfinity.CurrentState = ScrollInfinity.State.MoveUp;
                else if (dy < -ScrollInfinity.deltaDetectDir) scrollInfinity.CurrentState = ScrollInfinity.State.MoveDown;
                break;
            case ScrollInfinity.State.MoveUp or ScrollInfinity.State.MoveDown when !_isStay:
                if (MathF.Abs(dx) > ScrollInfinity.deltaBreak) scrollInfinity.CurrentState = ScrollInfinity.State.Break;
                else
                {
                    var move = lastTouchPos - previous;
                    scrollInfinity.UpdateMoveDir(move);
                    scrollInfinity.Move(move.Y);
                }
                break;
            case ScrollInfinity.State.Drag:
                OnDrag();
                var at = lastTouchPos + deltaVt;
                Node.Position = new Vec3(at.X, at.Y, Node.Position.Z);
                break;
        }
    }

    void PullOut()
    {
        scrollInfinity.CurrentState = ScrollInfinity.State.Drag;
        OnStartDrag();
        lastSibling = Node.SiblingIndex;
        firstPos = Node.Position;
        if (Node.Parent == scrollInfinity.MaskTrans) Node.SetParent(scrollInfinity.Node);
    }

    void Up(PointerEvent pointer)
    {
        OnPointerUp();
        if (scrollInfinity.CurrentState == ScrollInfinity.State.Drag)
        {
            Node.SetParent(scrollInfinity.MaskTrans);
            Node.SiblingIndex = lastSibling;
            Node.Position = firstPos;
            scrollInfinity.CurrentState = ScrollInfinity.State.None;
        }
        scrollInfinity.PlayAutoMove();
    }
}
