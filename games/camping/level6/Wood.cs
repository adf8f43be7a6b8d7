/*
 * Ties a log's slash flag to whether its canvas group takes touches: AllowSlash sets both from one
 * argument. The group and the event trigger are looked up at creation, and either may be absent.
 */
namespace Pordel.Camping.Level6;

/// <summary>A log that can be told to let the blade through or not. The level does not use it.</summary>
public sealed class Wood : Component
{
    public int _id;

    CanvasGroup? _canvasGroup;
    EventTrigger? _eventTrigger;
    Vec3 _defaultPos;
    bool _allowSlash;

    public int Id => _id;
    public bool IsInRightPos { get; set; }
    public bool IsSlashAllowed => _allowSlash;

    protected override void OnCreate()
    {
        _canvasGroup = Node.Look<CanvasGroup>();
        _eventTrigger = Node.Look<EventTrigger>();
    }

    protected override void OnStart()
    {
        _defaultPos = Node.Position;
        _eventTrigger?.Add(PointerKind.Enter, OnSlashWood);
        _allowSlash = true;
    }

    protected override void OnDestroy() => _eventTrigger?.Remove(PointerKind.Enter, OnSlashWood);

    public void OnSlashWood(PointerEvent eventData) { }

    public void AllowSlash(bool block)
    {
        // True lets the log take touches, despite the parameter's name; without a canvas group
        // only the flag changes.
        if (_canvasGroup is not null) (_canvasGroup.BlocksTouches, _canvasGroup.Interactable) = (block, block);
        _allowSlash = block;
    }
}
