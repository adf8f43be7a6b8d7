using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The new door. The task judges where it is let go.</summary>
public sealed class Door : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData) => DoorRepair_Manager.DoorPointerUp?.Invoke(this);
}
