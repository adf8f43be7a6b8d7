/*
 * Turns presses on a board into the fence task's events. A press stops the tutorial and tells the
 * hand that the board is held; a release passes the board to FenceRepair_Manager.CheckDetect,
 * which decides whether it fits.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;

/// <summary>A new fence board, carried from the hand to a gap. Its first two children are its nails.</summary>
public sealed class FenceRepair_WoodPiles : Component
{
    public required EventTrigger _eventTrigger;
    public Node? _defaultPos;
    public bool _isInit;

    public EventTrigger EventTrigger => _eventTrigger;
    public Node? DefaultPos { get => _defaultPos; set => _defaultPos = value; }

    public void Init()
    {
        // Init is public and OnStart calls it too; without this guard a release could be judged
        // twice.
        if (_isInit) return;
        _isInit = true;
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Down, Down);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Up, Up);
    }

    public void RemoveAllListener()
    {
        // Clearing the flag lets a later Init hook the listeners again.
        _isInit = false;
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Down, Down);
        Master.RemoveEventTriggerListener(_eventTrigger, PointerKind.Up, Up);
    }

    protected override void OnStart() => Init();

    void Down(PointerEvent pointer)
    {
        TutorialManager.Instance.Stop();
        HandController.SetParentItemPointerDown?.Invoke(Node);
    }

    void Up(PointerEvent pointer) => FenceRepair_Manager.CheckDetect?.Invoke(this);
}
