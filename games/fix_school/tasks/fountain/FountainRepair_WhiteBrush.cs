namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>The white brush for the fountain's top. The task decides what its release does.</summary>
public sealed class FountainRepair_WhiteBrush : Tool.Brush
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        FountainRepair_Manager.WhiteBrushPointerDown?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent eventData) => FountainRepair_Manager.WhiteBrushPointerUp?.Invoke(this);
}
