using YOQ.ActionLib;
using YOQ.Steps;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level3;

/// <summary>A plate of a grill strip. It grows while pulled out, and says so to whoever listens.</summary>
public sealed class ScrollInfinityItem : ScrollItemBase
{
    const float Grown = 1.5f, GrowTime = 0.3f;

    public static event Action<ScrollInfinityItem>? OnItemDragging, OnPointerUpAfterDrag;

    public required Image image;

    bool isDrag;

    protected override void Setup(int order) { }

    public override void OnStartDrag()
    {
        Tweens.Kill(image.Node);
        image.Node.ScaleTo(Grown, GrowTime).Eased(Ease.OutBack);
        isDrag = true;
    }

    public override void OnDrag() => OnItemDragging?.Invoke(this);

    public override void OnPointerUp()
    {
        if (isDrag)
        {
            isDrag = false;
            OnPointerUpAfterDrag?.Invoke(this);
        }
        Tweens.Kill(image.Node);
        image.Node.LocalScale = Vec3.One;
    }

    public void OnPointerUpInRightPos() { }

    /// <summary>Lets a drop area hear of pulled-out plates; a later area takes the place of an earlier one.</summary>
    internal static void Listen(Action<ScrollInfinityItem> dragging, Action<ScrollInfinityItem> released)
    {
        OnItemDragging = dragging;
        OnPointerUpAfterDrag = released;
    }
}

/// <summary>A drop area for pulled-out plates: it pulses while one is over it and counts those let go inside and outside.</summary>
public sealed class ScrollInfinityManager : Component
{
    const float Pulse = 1.3f, PulseTime = 0.3f;

    public Canvas? canvas;
    public required Node[] detectArea;
    public readonly int[] count = new int[3];

    bool isDragIn;
    readonly RectDetection?[] rects = new RectDetection?[3];

    protected override void OnCreate()
    {
        canvas ??= Scenes.Root.Find(GameplayLayout.CanvasName, includeInactive: true)?.Look<Canvas>();
        if (detectArea.Length > 0) rects[0] = new RectDetection(detectArea[0],
            canvas?.Node.LocalScale.X ?? Camera.Main.WorldUnitsPerCanvasUnit);
        // The grill's own plates pulse the area too: the samples, whose drags it was made to hear, never come to the grill.
        ScrollInfinityItem.Listen(Dragging, Released);
        ScrollInfinityDemoItem.OnItemDragging = Dragging;
    }

    bool Inside(ScrollItemBase item, out int area)
    {
        area = item.Order % 3;
        return (rects[area] ?? rects[0])?.CheckIn(item.RectTrans) == true;
    }

    void Dragging(ScrollItemBase item)
    {
        var inside = Inside(item, out var area);
        var target = detectArea[Math.Min(area, detectArea.Length - 1)];
        if (inside && !isDragIn)
        {
            isDragIn = true;
            target.ScaleTo(Pulse, PulseTime).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
        }
        else if (!inside && isDragIn)
        {
            isDragIn = false;
            Tweens.Kill(target);
            target.LocalScale = Vec3.One;
        }
    }

    void Released(ScrollInfinityItem item)
    {
        var inside = Inside(item, out var area);
        count[area] += inside ? 1 : -1;
        if (!isDragIn) return;
        isDragIn = false;
        var target = detectArea[Math.Min(area, detectArea.Length - 1)];
        Tweens.Kill(target);
        target.LocalScale = Vec3.One;
    }
}

/// <summary>A food on a food strip: it rides on its plate and is dragged onto the table; after any drop it goes back.</summary>
public sealed class Food : Component
{
    const float Tilt = 20, Grown = 1.5f, GrowTime = 0.3f, Back = 0.1f;
    public const string Kind = "FOOD";

    public required EventTrigger eventTrigger;

    Image image = null!;
    CanvasGroup _canvasGroup = null!;
    Node? _plate, _dragParent;
    Node _defaultParent = null!;
    ScrollInfinity? _scrollInfinity;
    int _id, resetCount;
    string _itemType = Kind;
    // A food is never left where it is dropped: it stays out of place.
    bool isDrag, isInPos;

    public int Id => _id;
    public string ItemType => _itemType;
    public bool IsInPos => isInPos;
    public bool IsDrag => isDrag;
    public Image Image => image;

    protected override void OnCreate()
    {
        (isDrag, isInPos, resetCount) = (false, false, 0);
        Node.Angles = (0, 0, Tilt);
        _defaultParent = Node.Parent!;
        image = Node.Get<Image>();
        _canvasGroup = Node.Get<CanvasGroup>();
        eventTrigger.Add(PointerKind.BeginDrag, BeginDrag);
        eventTrigger.Add(PointerKind.Drag, Dragging);
        eventTrigger.Add(PointerKind.EndDrag, EndDrag);
    }

    public void Init(int id, Node plate, Node dragParent, ScrollInfinity scrollInfinity, Picture itemSprite, string itemType)
    {
        (_id, _plate, _dragParent, _scrollInfinity, _itemType) = (id, plate, dragParent, scrollInfinity, itemType);
        image.Picture = itemSprite;
        Node.Position = plate.Position;
    }

    public void AllowDrag(bool block) => (_canvasGroup.BlocksTouches, _canvasGroup.Interactable) = (block, block);

    protected override void OnUpdate()
    {
        if (!isDrag && _plate is { IsAlive: true } plate) Node.Position = plate.Position;
    }

    void BeginDrag(PointerEvent pointer)
    {
        if (isDrag) return;
        isDrag = true;
        Node.ScaleTo(Grown, GrowTime).Eased(Ease.OutBack);
        if (_dragParent is not null) Node.SetParent(_dragParent);
        Node.Angles = Vec3.Zero;
        _scrollInfinity?.StopAutoMove();
        Level3_Controller.Ins?.BlockAllItem();
    }

    void Dragging(PointerEvent pointer)
    {
        if (isDrag) Node.FollowFinger(pointer.World);
    }

    void EndDrag(PointerEvent pointer)
    {
        resetCount++;
        ResetPos();
    }

    public void ResetPos()
    {
        if (resetCount != 1) return;
        Tweens.Kill(Node);
        Node.LocalScale = Vec3.One;
        Node.Active = false;
        if (_plate is { IsAlive: true } plate)
            Node.MoveTo(plate.Position, Back).OnComplete(() =>
            {
                isDrag = false;
                Node.Active = true;
                Level3_Controller.Ins?.RemoveBlockAllItem();
                Node.Angles = (0, 0, Tilt);
            });
        if (_dragParent is not null) Node.SetParent(_defaultParent);
        _scrollInfinity?.PlayAutoMove();
        resetCount = 0;
    }
}
