namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>A paint brush. Its first child is its bristles, the point that the task tests.</summary>
public class Brush : Tool
{
    public required Node _followObj;

    public Node FollowObj => _followObj;

    public override void OnPointerDown(PointerEvent eventData)
    {
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        Return(Unlock);
    }
}
