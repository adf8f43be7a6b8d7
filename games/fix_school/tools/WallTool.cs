using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A tool of the wall: its first child is the edge under which the wall changes, and it turns toward the finger.</summary>
public abstract class WallTool : Tool
{
    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
        WallPaint_Manager.SetFollowTrans?.Invoke(Node.Children[0], ToolType);
    }

    public override void OnDrag(PointerEvent eventData) => PointerTurn.Toward(Node, eventData.World);

    public override void OnPointerUp(PointerEvent eventData) => WallPaint_Manager.SetDefaultFollowTrans?.Invoke(this);
}
