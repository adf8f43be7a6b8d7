using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>
/// The big drill that breaks old floor tiles. While the task lets it bite, it shakes in short bursts, puffs dust and roars.
/// </summary>
public sealed class BigDrill : Tool
{
    // Seconds.
    const float ScaleSeconds = 0.2f;
    const float BurstSeconds = 0.05f;
    const float DustEvery = 0.5f;
    const float SoundEvery = 0.2f;

    // Canvas units of the rattle: a jackhammer's bounce, mostly up and down.
    static readonly Vec2 Rattle = (5, 30);

    const float HeldScale = 0.85f, RestScale = 0.7f;

    /// <summary>The bit's point, which the task tests against the tiles.</summary>
    public required Node _followTrans;

    /// <summary>The picture that rattles, inside the tool's own node.</summary>
    public required Node _drill;

    public bool _isShake, _hPar, _isPlayingAudio;

    public Node FollowTrans => _followTrans;
    public Node DrillB => _drill;

    public override void OnPointerDown(PointerEvent eventData)
    {
        Node.ScaleTo(HeldScale, ScaleSeconds);
        FloorRepair_Manager.BigDrillOnPointerDown?.Invoke(this);
        StopHint();
        Detach();
        HandOut();
    }

    public override void OnDrag(PointerEvent eventData) => FloorRepair_Manager.BigDrillOnDrag?.Invoke(this);

    public override void OnPointerUp(PointerEvent eventData)
    {
        Lock();
        Node.ScaleTo(RestScale, ScaleSeconds);
        FloorRepair_Manager.BigDrillOnPointerUp?.Invoke(this);
        Return(Unlock);
    }

    /// <summary>Bites at <paramref name="detect"/> until <see cref="StopShake"/>: a burst of rattling that starts itself again.</summary>
    public void StartShake(Node detect)
    {
        if (!_hPar)
        {
            _hPar = true;
            ParticleManager.Ins.SpawnSmokeDrill(detect);
            After(DustEvery, () => _hPar = false);
        }
        if (_isShake) return;
        _isShake = true;
        if (!_isPlayingAudio)
        {
            _isPlayingAudio = true;
            AudioManager.Ins.BigDrillSFX();
            After(SoundEvery, () => _isPlayingAudio = false);
        }
        _drill.Shake(BurstSeconds, Rattle).OnComplete(() =>
        {
            _isShake = false;
            StartShake(detect);
        });
    }

    /// <summary>Ends the rattling where it is; nothing happens when no burst runs.</summary>
    public void StopShake()
    {
        if (!_isShake) return;
        _isShake = false;
        Tweens.Kill(_drill);
        _drill.AnchoredPosition = Vec2.Zero;
    }
}
