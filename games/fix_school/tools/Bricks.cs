using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A brick for a gap in a wall: plain, or a rounded end of its row. It is shown large in the hand.</summary>
public sealed class Bricks : Tool
{
    public enum BricksType { Bricks, BricksL, BricksR }

    const float ShrinkSeconds = 0.2f;

    public BricksType _brickType;

    public BricksType BricksTypeZ => _brickType;

    public override void OnPointerDown(PointerEvent eventData)
    {
        Node.ScaleTo(1, ShrinkSeconds);
        FountainRepair_Manager.BricksPointerDown?.Invoke(this);
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData) => FountainRepair_Manager.BricksPointerUp?.Invoke(this);
}
