using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The fire extinguisher. The fire task switches its spray while the nozzle is on the flames.</summary>
public sealed class FireExtinguisherTool : Tool
{
    /// <summary>The nozzle.</summary>
    public required Node _followTrans;
    public required Particles _particle;

    /// <summary>Sounds while it is active.</summary>
    public required Node _audioS;

    /// <summary>Reaches only the extinguisher that is being pressed.</summary>
    public static event Action<bool>? Par;

    public Node FollowTrans => _followTrans;

    public static void RaisePar(bool status) => Par?.Invoke(status);

    /// <summary>Sprays, or lets the spray die out.</summary>
    public void SetPar(bool status)
    {
        if (status) _particle.Play();
        else _particle.Stop();
        Sound(status);
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        Par -= SetPar;
        Par += SetPar;
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnDrag(PointerEvent eventData) => FireExtinguisher_Manager.FireExtinguisherOnDrag?.Invoke(this);

    public override void OnPointerUp(PointerEvent eventData)
    {
        Par -= SetPar;
        if (_particle.Node.Active)
        {
            _particle.Stop();
            Sound(false);
        }
        Lock();
        FireExtinguisher_Manager.FireExtinguisherOnPointerUp?.Invoke(this);
        Return(Unlock);
    }

    protected override void OnDestroy() => Par -= SetPar;

    void Sound(bool on)
    {
        _audioS.Active = on;
        if (on && _audioS.Look<SoundSource>() is { IsPlaying: false } source) source.Play();
    }
}
