namespace YOQ.UIExtend.Camping;

/// <summary>
/// A masked column of items that drifts upwards by itself, scrolls under a vertical drag and wraps its items from one end
/// to the other. An item pulled out sideways is left to its own class to drop somewhere.
/// </summary>
public sealed class ScrollInfinity : Component
{
    public enum State { MoveUp, MoveDown, Drag, None, Break }

    // World units of finger travel that decide a gesture, and that void it while scrolling.
    public const float deltaDetectDir = 0.5f, deltaBreak = 2.0f;

    public required Node maskTrans;
    public required Node litmitPoint;
    public required EventTrigger eventTrigger;
    public required Template<ScrollItemBase> itemTemplate;
    public int itemCount;
    public int spacing;

    /// <summary>World units a second.</summary>
    public float velocity = 1;

    public bool isAutoMove = true;
    public bool setupOnCreate;

    /// <summary>The strip never changes its direction and never wraps.</summary>
    public bool _isStay;

    State currentState = State.None;
    bool isInit;
    Vec2 lastPos;
    Component? host;
    Routine? autoMove;

    public State CurrentState { get => currentState; set => currentState = value; }
    public Node MaskTrans => maskTrans;
    public bool IsAutoMoving => autoMove is { IsRunning: true };

    protected override void OnCreate()
    {
        if (setupOnCreate) Setup(itemCount, this);
    }

    // A strip that is shown again drifts on; its routine ended when it was hidden.
    protected override void OnEnable()
    {
        if (isInit) PlayAutoMove();
    }

    public void Setup(int count, Component runner)
    {
        if (isInit) return;
        isInit = true;
        (host, itemCount, currentState) = (runner, count, State.None);
        for (var i = 0; i < count; i++)
        {
            var item = itemTemplate.Instantiate(maskTrans);
            item.Node.Name = i.ToString();
            item.Init(i, this);
            if (i == 0) item.Node.AnchoredPosition = (0, maskTrans.Size.Y / 2 - item.Node.Size.Y / 2 - spacing);
            else SetItemAsLast(item.Node);
        }
        eventTrigger.Add(PointerKind.Down, StripDown);
        eventTrigger.Add(PointerKind.Drag, StripDrag);
        eventTrigger.Add(PointerKind.Up, StripUp);
        PlayAutoMove();
    }

    /// <summary>A second start while the strip moves is ignored, so that one stop always stops it.</summary>
    public void PlayAutoMove()
    {
        if (!isAutoMove || IsAutoMoving || host is null) return;
        autoMove = host.Run(AutoMove());
    }

    public void StopAutoMove()
    {
        currentState = State.None;
        if (!isAutoMove) return;
        autoMove?.Stop();
        autoMove = null;
    }

    IEnumerator<Wait> AutoMove()
    {
        while (true)
        {
            var d = Clock.Delta * velocity;
            Move(d);
            UpdateMoveDir((0, d));
            yield return Wait.Frame;
        }
    }

    public void Move(float deltaY)
    {
        foreach (var child in maskTrans.Children) child.Position += new Vec3(0, deltaY, 0);
    }

    public void UpdateMoveDir(Vec2 currentVtDrag)
    {
        if (_isStay) return;
        var state = currentVtDrag.Y < 0 ? State.MoveDown : State.MoveUp;
        if (currentState != state) currentState = state;
        UpdateChild();
    }

    public void UpdateChild()
    {
        var children = maskTrans.Children;
        if (children.Count == 0) return;
        var limit = litmitPoint.AnchoredPosition.Y;
        for (var guard = 0; guard < children.Count; guard++)
        {
            if (currentState == State.MoveUp && children[0].AnchoredPosition.Y > limit) SetItemAsLast(children[0]);
            else if (currentState == State.MoveDown && children[Math.Min(itemCount, children.Count) - 1].AnchoredPosition.Y < -limit)
                SetItemAsFirst(children[Math.Min(itemCount, children.Count) - 1]);
            else return;
        }
    }

    public void SetItemAsLast(Node item)
    {
        var last = maskTrans.Children[^1] == item && maskTrans.Children.Count > 1 ? maskTrans.Children[^2] : maskTrans.Children[^1];
        var y = last.AnchoredPosition.Y - last.Size.Y / 2 - item.Size.Y / 2 - spacing;
        item.SiblingIndex = int.MaxValue;
        item.AnchoredPosition = (0, y);
    }

    public void SetItemAsFirst(Node item)
    {
        item.SiblingIndex = 0;
        var second = maskTrans.Children[1];
        item.AnchoredPosition = (0, second.AnchoredPosition.Y + spacing + item.Size.Y);
    }

    void StripDown(PointerEvent pointer)
    {
        StopAutoMove();
        lastPos = pointer.World;
    }

    void StripDrag(PointerEvent pointer)
    {
        // A strip that stays holds still: it never wraps, so what was scrolled away would be lost for good.
        if (_isStay) return;
        var v = pointer.World - lastPos;
        UpdateMoveDir(v);
        Move(v.Y);
        lastPos = pointer.World;
    }

    void StripUp(PointerEvent pointer) => PlayAutoMove();
}
