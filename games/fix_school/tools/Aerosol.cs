using brimo.fixschool._Game.Scripts.Gameplay.MakeTheBed;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>
/// The spray can. Picked up, it hangs beside the finger with its spray landing under the finger, so that where the child puts
/// the finger is where the foam goes and the can does not hide the stain; dragged, it puffs foam at most every 0.3 s.
/// </summary>
public sealed class Aerosol : Tool
{
    const float PuffEvery = 0.3f;

    // From the finger to the can's centre while it is held.
    Vec2 grip;

    /// <summary>The nozzle, which the task tests against the stain.</summary>
    public required Node _followObj;
    public required Node _parParent;
    public bool _parF;

    public Node FollowObj => _followObj;

    public override void OnPointerDown(PointerEvent eventData)
    {
        MakeTheBed_Manager.AerosolOnPointerDown?.Invoke(this);
        StopHint();
        Detach();
        HandOut();
        grip = Node.Position.XY - _followObj.Position.XY;
        Node.FollowFinger(eventData.World, grip);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        Node.FollowFinger(eventData.World, grip);
        MakeTheBed_Manager.AerosolOnDrag?.Invoke(this);
        if (_parF) return;
        _parF = true;
        ParticleManager.Ins.WaterAerosol(_parParent);
        After(PuffEvery, () => _parF = false);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        MakeTheBed_Manager.AerosolOnPointerUp?.Invoke(this);
        Return(() =>
        {
            Unlock();
            MakeTheBed_Manager.ToolHint?.Invoke();
        });
    }
}
