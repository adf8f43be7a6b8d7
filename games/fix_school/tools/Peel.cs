using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The scraper that rubs rubble away. The task makes its blade the point that rubs.</summary>
public sealed class Peel : Tool
{
    /// <summary>The blade.</summary>
    public required Node _followTrans;

    public Node FollowTrans => _followTrans;

    public override void OnPointerDown(PointerEvent eventData)
    {
        FountainRepair_Manager.PeelPointerDown?.Invoke(this);
        FloorRepair_Manager.PeelPointerDown?.Invoke(this);
        StopHint();
        Detach();
        HandOut();
    }

    // Not locked on its way home: a new press takes it from wherever it is.
    public override void OnPointerUp(PointerEvent eventData)
    {
        FountainRepair_Manager.PeelPointerUp?.Invoke(this);
        FloorRepair_Manager.PeelPointerUp?.Invoke(this);
        Return(null);
    }
}
