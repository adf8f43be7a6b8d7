using brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A new bulb from the hand. It shrinks a little while carried; the light task looks for a lamp under it as it moves.</summary>
public sealed class LightTool : Tool
{
    const float ShrinkSeconds = 0.1f;

    public float _smallScale = 0.8f;

    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
        Node.ScaleTo(_smallScale, ShrinkSeconds);
    }

    public override void OnDrag(PointerEvent eventData) => LightRepair_Manager.CheckLampDetection?.Invoke(this);

    public override void OnPointerUp(PointerEvent eventData) => LightRepair_Manager.LightToolPointerUp?.Invoke(this);
}
