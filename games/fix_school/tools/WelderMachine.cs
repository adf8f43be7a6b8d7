using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The big welder. Its sparks fly while it is held; the door task's seams are drawn in under its tip.</summary>
public sealed class WelderMachine : Tool
{
    /// <summary>The tip.</summary>
    public required Node _followTrans;

    /// <summary>The sparks.</summary>
    public required Node _par;

    public Node FollowTrans => _followTrans;
    public Node Par => _par;

    public override void OnPointerDown(PointerEvent eventData)
    {
        _par.Active = true;
        StopHint();
        DoorRepair_Manager.WelderPointerDown?.Invoke(this);
        Detach();
        HandOut();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        _par.Active = false;
        Return(Unlock);
    }
}
