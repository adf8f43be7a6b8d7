using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The new soap holder. The washstand task judges where it is let go.</summary>
public sealed class Holder : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        WashstandRepair_Manager.HolderPointerDown?.Invoke();
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData) => WashstandRepair_Manager.HolderPointerUp?.Invoke(this);
}
