using YOQ.Common;

namespace Camping.ItemDragDropController;

/// <summary>
/// A food piece of the cut-along-the-line kit. Dragged, it hands itself to the controller, which keeps it under the finger
/// for the whole drag; let go anywhere, it slides home in half a second and may be dragged again once there. A placed piece no
/// longer reacts.
/// </summary>
public sealed class Item : Component
{
    // Seconds.
    const float Home = 0.5f;

    EventTrigger _eventTrigger = null!;
    Vec3 _defaultPos;
    bool _isAllowDrag, _isInPos;

    // Set by the drag's first event, once the piece has stopped blocking touches, so that the rest of the drag carries it too.
    bool _isDragged;

    public bool IsInPos { get => _isInPos; set => _isInPos = value; }
    public bool IsAllowDrag => _isAllowDrag;
    public bool IsDragged => _isDragged;

    protected override void OnStart() => Init();

    public void Init()
    {
        if (!IsAlive) return;
        _eventTrigger = Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        if (Node.Look<CanvasGroup>() is null) Node.Attach(new CanvasGroup());
        AllowDrag(false);
        _defaultPos = Node.Position;
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDragItem);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.EndDrag, OnEndDragItem);
    }

    /// <summary>Whether it may be dragged; one that may not lets touches through.</summary>
    public void AllowDrag(bool allowDrag)
    {
        if (!IsAlive) return;
        _isAllowDrag = allowDrag;
        var group = Node.Get<CanvasGroup>();
        (group.BlocksTouches, group.Interactable) = (allowDrag, allowDrag);
    }

    public void OnDragItem(PointerEvent eventData)
    {
        if (!IsAlive || _isInPos || !(_isAllowDrag || _isDragged)) return;
        AllowDrag(false);
        _isDragged = true;
        ItemController.Ins?.OnDragItem(Node);
    }

    public void OnEndDragItem(PointerEvent eventData)
    {
        _isDragged = false;
        if (!IsAlive || _isInPos) return;
        AllowDrag(true);
        ResetPos();
    }

    public void ResetPos()
    {
        if (!IsAlive || _isInPos) return;
        AllowDrag(false);
        Node.MoveTo(_defaultPos, Home).OnComplete(() =>
        {
            if (IsAlive) AllowDrag(true);
        });
    }

    protected override void OnDestroy()
    {
        if (_eventTrigger is null) return;
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDragItem);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.EndDrag, OnEndDragItem);
    }
}
