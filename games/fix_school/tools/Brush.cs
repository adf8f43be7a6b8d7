namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The paint brush. Its first child is the bristles' tip, which the paint follows.</summary>
public sealed class Brush : Tool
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
