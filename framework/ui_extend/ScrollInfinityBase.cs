using YOQ.Common;

namespace YOQ.UIExtend;

/// <summary>
/// An endless row or column of items that drifts by itself and scrolls under a finger. Its node has the children "Mask",
/// "Litmit point" and "Block", unless it is given its mask and limit. Speeds and finger movements are in world units, the
/// items' places in the mask's canvas units.
/// </summary>
public abstract class ScrollInfinityBase : Component
{
    public const string MaskName = "Mask";
    public const string LimitName = "Litmit point";
    public const string BlockName = "Block";

    public enum State
    {
        /// <summary>The way that it drifts: left, or up.</summary>
        MoveDefault,

        MoveReverse,

        /// <summary>An item is pulled out.</summary>
        Drag,

        /// <summary>A touch has begun, and what it means is not yet known.</summary>
        None,

        /// <summary>The scrolling finger strayed too far across the strip, and is ignored.</summary>
        Break,
    }

    public required Template<ScrollItemBase> itemTemplate;
    public int itemCount;
    public int spacing;
    public bool isAutoMove = true;
    public bool initOnCreate;

    /// <summary>The mask that holds the items and the point past which they wrap, where they are not the children so named.</summary>
    public Node? mask, limit;

    /// <summary>What hears the touches that scroll the strip between its items; the mask's own trigger unless given.</summary>
    public EventTrigger? touches;

    /// <summary>Shown again after being hidden, the strip drifts on: hiding it ended its drift.</summary>
    public bool driftsWhenShown;

    /// <summary>The items keep their places in the strip: it never wraps, never turns, and no finger scrolls it.</summary>
    public bool stays;

    readonly List<ScrollItemBase> listItem = [];
    Node maskTrans = null!, litmitPoint = null!;
    Node? blockObj;
    float velocity = 1;
    State currentState = State.None;
    Vec2 lastPos;
    Component? host;
    Routine? autoMove;

    public abstract Axis Axis { get; }
    public Node MaskTrans => maskTrans;

    /// <summary>In the order of their making, wherever they are now.</summary>
    public IReadOnlyList<ScrollItemBase> ListItem => listItem;

    public float Velocity { get => velocity; set => velocity = value; }
    public State CurrentState { get => currentState; set => currentState = value; }
    public bool IsInit { get; set; }

    /// <summary>Builds the strip, the first time only, and starts the drift on the host, or else on the strip itself.</summary>
    public void Setup(int itemCount, Component? host = null)
    {
        if (!IsInit) Build(itemCount, host);
        PlayAutoMove();
    }

    public void BlockInput(bool block) => (blockObj ??= Child(BlockName)).Active = block;

    public void StopAutoMove()
    {
        if (!isAutoMove) return;
        CurrentState = State.None;
        autoMove?.Stop();
    }

    public void PlayAutoMove()
    {
        if (!isAutoMove || !IsInit) return;
        autoMove?.Stop();
        autoMove = (host ?? this).Run(AutoMoveIE());
    }

    /// <summary>Moves every item in the mask along the world's x or y.</summary>
    public virtual void MoveDelta(float delta)
    {
        Vec2 way = Axis == Axis.Horizontal ? (delta, 0) : (0, delta);
        for (var i = 0; i < MaskTrans.Children.Count; i++) MaskTrans.Children[i].Position += way;
    }

    public virtual void UpdateMoveDir(Vec2 currentVtDrag)
    {
        if (stays) return;
        CurrentState = DirectionOf(currentVtDrag);
        UpdateChild();
    }

    /// <summary>Which of the two moving states a movement stands for.</summary>
    protected internal abstract State DirectionOf(Vec2 movement);

    internal void Scroll(Vec2 movement)
    {
        if (stays) return;
        UpdateMoveDir(movement);
        MoveDelta(Axis.Along(movement));
    }

    protected override void OnCreate()
    {
        if (initOnCreate) Setup(itemCount, this);
    }

    protected override void OnEnable()
    {
        if (driftsWhenShown && IsInit) PlayAutoMove();
    }

    // The host may outlive the strip.
    protected override void OnDestroy() => autoMove?.Stop();

    protected virtual void Callback_OnPointerDown(PointerEvent data)
    {
        lastPos = data.World;
        StopAutoMove();
    }

    protected virtual void Callback_OnDrag(PointerEvent data)
    {
        Scroll(data.World - lastPos);
        lastPos = data.World;
    }

    protected virtual void Callback_OnPointerUp(PointerEvent data) => PlayAutoMove();

    protected virtual void SetFirstPosition(Node item) => Put(item, (LengthOf(item) - LengthOf(MaskTrans)) / 2 + spacing);

    protected virtual IEnumerator<Wait> AutoMoveIE()
    {
        while (true)
        {
            yield return Wait.Frame;
            var movement = Axis.Onward * (-Velocity * Clock.Delta);
            MoveDelta(Axis.Along(movement));
            UpdateMoveDir(movement);
        }
    }

    /// <summary>Takes the items that have passed the limit round to the other end.</summary>
    protected virtual void UpdateChild()
    {
        var (items, limit) = (MaskTrans.Children, PlaceOf(litmitPoint));
        if (items.Count == 0) return;
        while (CurrentState == State.MoveDefault && PlaceOf(items[0]) < limit) SetItemAsLast(items[0]);
        while (CurrentState == State.MoveReverse && PlaceOf(items[^1]) > -limit) SetItemAsFirst(items[^1]);
    }

    protected virtual void SetItemAsLast(Node item)
    {
        item.BringToFront();
        PutBeside(item, neighbour: MaskTrans.Children.Count - 2, side: 1);
    }

    protected virtual void SetItemAsFirst(Node item)
    {
        item.SiblingIndex = 0;
        PutBeside(item, neighbour: 1, side: -1);
    }

    void Build(int count, Component? runner)
    {
        (maskTrans, litmitPoint) = (mask ?? Child(MaskName), limit ?? Child(LimitName));
        (host, itemCount, CurrentState) = (runner, count, State.None);
        listItem.Clear();
        for (var i = 0; i < count; i++)
        {
            var item = itemTemplate.Instantiate(MaskTrans);
            listItem.Add(item);
            item.Node.Name = $"{i}";
            item.Init(i, this);
            if (i == 0) SetFirstPosition(item.Node);
            else SetItemAsLast(item.Node);
        }

        var eventTrigger = touches ?? MaskTrans.Get<EventTrigger>();
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Down, Callback_OnPointerDown);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Drag, Callback_OnDrag);
        Master.AddEventTriggerListener(eventTrigger, PointerKind.Up, Callback_OnPointerUp);
        IsInit = true;
    }

    void PutBeside(Node item, int neighbour, int side)
    {
        // An only item has no neighbour, and comes in again from the far limit.
        if (MaskTrans.Children.Count == 1) Put(item, side * MathF.Abs(PlaceOf(litmitPoint)));
        else
        {
            var other = MaskTrans.Children[neighbour];
            Put(item, PlaceOf(other) + side * ((LengthOf(other) + LengthOf(item)) / 2 + spacing));
        }
    }

    // Places are measured from the mask's centre, in the order of the items: rightwards, or downwards.
    float PlaceOf(Node node) => Vec2.Dot(node.AnchoredPosition, Axis.Onward);
    void Put(Node item, float place) => item.AnchoredPosition = Axis.Onward * place;
    float LengthOf(Node node) => Axis.Along(node.Size);

    Node Child(string name) => Master.GetChildByName(Node, name) ?? throw new InvalidOperationException($"{Node.Path} has no \"{name}\".");
}
