using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The small welder. The electrical task switches its sparks while its tip is on a weld.</summary>
public sealed class WelderMini : Tool
{
    /// <summary>The tip.</summary>
    public required Node _followTrans;

    /// <summary>The sparks, with their crackle.</summary>
    public required Node _particle;

    /// <summary>Reaches only the welder that is being pressed.</summary>
    public static event Action<bool>? Par;

    public Node FollowTrans => _followTrans;

    public static void RaisePar(bool status) => Par?.Invoke(status);

    public override void OnPointerDown(PointerEvent eventData)
    {
        Par -= Par_Callback;
        Par += Par_Callback;
        StopHint();
        Detach();
        HandOut();
        ElectricalRepair_Manager.WelderMiniOnPointerDown?.Invoke();
    }

    public override void OnDrag(PointerEvent eventData) => ElectricalRepair_Manager.WelderMiniOnDrag?.Invoke(this);

    public override void OnPointerUp(PointerEvent eventData)
    {
        Par -= Par_Callback;
        Par_Callback(false);
        Lock();
        ElectricalRepair_Manager.WelderMiniOnPointerUp?.Invoke();
        Return(Unlock);
    }

    protected override void OnDestroy() => Par -= Par_Callback;

    void Par_Callback(bool status)
    {
        if (_particle.Active == status) return;
        _particle.Active = status;
        if (status && _particle.Look<SoundSource>() is { IsPlaying: false } crackle) crackle.Play();
    }
}
