using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The paint roller. Its first child is the roller, under which the new paint goes on.</summary>
public sealed class PaintRoller : Tool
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
