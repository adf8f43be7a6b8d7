using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A new floor tile, marked with the picture of the one place where it belongs. The task judges where it is let go.</summary>
public sealed class BlueBricks : Tool
{
    const float HeldScale = 0.8f;
    const float ScaleSeconds = 0.2f;

    public int _id;

    public int ID => _id;

    public override void OnPointerDown(PointerEvent eventData)
    {
        Node.ScaleTo(HeldScale, ScaleSeconds);
        FloorRepair_Manager.BricksPointerDown?.Invoke(this);
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData) => FloorRepair_Manager.BricksPointerUp?.Invoke(this);
}
