using YOQ.Common;

namespace Camping.ItemDragDropController;

/// <summary>
/// A cut line of the kit. Once the finger has left it, dragging fills it from its start towards its end, as far as the
/// finger lies along it.
/// </summary>
public sealed class Line : Component
{
    /// <summary>The line's picture.</summary>
    public Node? _lineImage;

    /// <summary>The part already cut; its image's fill grows.</summary>
    public required Node _lineFill;

    public required Node _startPos, _endPos;

    EventTrigger _eventTrigger = null!;
    float _averageDistance;
    bool _isAllowCutting;

    /// <summary>The share of the line cut, 0 at its start and 1 at its end.</summary>
    public float AverageDistance => _averageDistance;

    public bool IsAllowCutting => _isAllowCutting;

    protected override void OnStart() => Init();

    public void Init()
    {
        if (!IsAlive || !Node.ActiveInTree) return;
        _eventTrigger = Node.Look<EventTrigger>() ?? Node.Attach(new EventTrigger());
        if (Node.Look<CanvasGroup>() is null) Node.Attach(new CanvasGroup());
        (_averageDistance, _isAllowCutting) = (0, false);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDragLine);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.EndDrag, OnEndDragLine);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Exit, OnPointerExitLine);
    }

    public void AllowCutting(bool allowCutting)
    {
        if (!IsAlive || !Node.ActiveInTree) return;
        _isAllowCutting = allowCutting;
        var group = Node.Get<CanvasGroup>();
        (group.BlocksTouches, group.Interactable) = (allowCutting, allowCutting);
    }

    public void OnPointerExitLine(PointerEvent eventData)
    {
        if (!IsAlive || !Node.ActiveInTree) return;
        Log.Info("Exit");
        AllowCutting(true);
    }

    public void OnEndDragLine(PointerEvent eventData)
    {
        if (!IsAlive || !Node.ActiveInTree || !_isAllowCutting) return;
        Log.Info("EndDrag");
        AllowCutting(true);
    }

    public void OnDragLine(PointerEvent eventData)
    {
        if (!IsAlive || !Node.ActiveInTree || !_isAllowCutting || _lineFill.Look<Image>() is not { } fill) return;
        Log.Info("Drag");
        Log.Info($"{Node.Angle}");
        // The finger's place along the line from its start, as a share of the line's length.
        var (start, end) = (_startPos.Position.XY, _endPos.Position.XY);
        var length = (end - start).Length;
        if (length == 0) return;
        _averageDistance = Maths.Clamp01(Vec2.Dot(eventData.World - start, end - start) / (length * length));
        fill.Fill = _averageDistance;
    }

    protected override void OnDestroy()
    {
        if (_eventTrigger is null) return;
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDragLine);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.EndDrag, OnEndDragLine);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Exit, OnPointerExitLine);
    }
}
