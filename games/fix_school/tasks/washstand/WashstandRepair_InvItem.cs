namespace brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

/// <summary>The wrench on the shelf. Its first drag sets the repair going and locks it for good.</summary>
public sealed class WashstandRepair_InvItem : Component
{
    public required EventTrigger _eventTrigger;
    public required Node _defaultPos;

    protected override void OnStart()
    {
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Up, OnPointerUp);
        Master.AddEventTriggerListener(_eventTrigger, PointerKind.Drag, OnDrag);
    }

    void OnDrag(PointerEvent eventData)
    {
        WashstandRepair_Manager.PlayAnimTrack?.Invoke();
        TutorialManager.Instance.Stop();
        _eventTrigger.Enabled = false;
    }

    // Once the item has been dragged its trigger is off, so this is heard only after a press without a drag.
    void OnPointerUp(PointerEvent eventData) => Node.Position = _defaultPos.Position;
}
