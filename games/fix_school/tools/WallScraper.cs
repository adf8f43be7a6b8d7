using brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The wall scraper. Its first child is the blade's edge, under which the old paint comes off.</summary>
public sealed class WallScraper : Tool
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
