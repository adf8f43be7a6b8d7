using YOQ.Steps;

namespace Camping;

/// <summary>
/// Something the child drags onto its place. Dropped anywhere else it jumps back to where it was set up, and can be dragged
/// again once it has landed. While it is held it lets touches through, so that what lies under the finger takes the drop.
/// </summary>
public class ItemDrag : Component, IPointerHandler
{
    // Seconds and world units.
    const float JumpBack = 0.5f, JumpHeight = 1;

    public required CanvasGroup m_canvasGroup;

    string _itemType = "";
    Node? _defaultParent, _dragParent;
    Vec3 _defaultPos;
    bool _allowDrag, _isDragging, _isInPos, _isResetDone, _allowDropBeforeFilled;

    public CanvasGroup CanvasGroup => m_canvasGroup;
    public string ItemType => _itemType;
    public Node? DefaultParent => _defaultParent;
    public Node? DragParent => _dragParent;
    public Vec3 DefaultPos { get => _defaultPos; set => _defaultPos = value; }
    public bool IsDragging => _isDragging;
    public bool IsInPos { get => _isInPos; set => _isInPos = value; }
    public bool IsResetDone => _isResetDone;
    public bool AllowDropBeforeFilled { get => _allowDropBeforeFilled; set => _allowDropBeforeFilled = value; }

    protected override void OnCreate()
    {
        AllowDrag(false);
        _defaultParent = Node.Parent;
        _isDragging = _isResetDone = _allowDropBeforeFilled = false;
    }

    /// <summary>A non-draggable item lets touches through.</summary>
    public void AllowDrag(bool state)
    {
        _allowDrag = state;
        m_canvasGroup.BlocksTouches = state;
    }

    public void Init(string itemType, Node? dragParent, bool isAllowDrag, bool isAllowDropBeforeDoStuff)
    {
        (_itemType, _dragParent, _defaultPos, _allowDropBeforeFilled) = (itemType, dragParent, Node.Position, isAllowDropBeforeDoStuff);
        AllowDrag(isAllowDrag || isAllowDropBeforeDoStuff);
    }

    bool CanDrag => _allowDrag && !_allowDropBeforeFilled;

    public virtual bool Handles(PointerKind kind)
        => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag or PointerKind.Drop;

    public virtual void Handle(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerKind.BeginDrag: OnBeginDrag(pointer); break;
            case PointerKind.Drag: OnDrag(pointer); break;
            case PointerKind.EndDrag: OnEndDrag(pointer); break;
            case PointerKind.Drop: OnDrop(pointer); break;
        }
    }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        if (!CanDrag) return;
        _isDragging = true;
        if (_dragParent is not null) Node.SetParent(_dragParent);
        m_canvasGroup.BlocksTouches = false;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!CanDrag) return;
        Node.FollowFinger(eventData.World);
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        if (_isInPos) _isDragging = false;
        else if (!_allowDropBeforeFilled) ResetPosition();
    }

    /// <summary>Counts the item as resting where it stands, as after a return.</summary>
    protected void MarkRested() => _isResetDone = true;

    /// <summary>Something was released over this item.</summary>
    public virtual void OnDrop(PointerEvent eventData) { }

    /// <summary>The item stays where it was dropped, for good.</summary>
    public void IsOnRightPos()
    {
        _isInPos = true;
        AllowDrag(false);
    }

    public virtual void ResetPosition()
    {
        if (_isInPos) return;
        _isDragging = _isResetDone = false;
        AllowDrag(false);
        Node.HopHome(_defaultPos, JumpBack, JumpHeight).OnComplete(() =>
        {
            _isResetDone = true;
            AllowDrag(true);
            if (_dragParent is not null && _defaultParent is not null) Node.SetParent(_defaultParent);
        });
    }
}
