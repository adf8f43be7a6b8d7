namespace brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

/// <summary>One broken seam of the door frame: the weld comes back along it under the welder's tip, and it counts once.</summary>
public sealed class DoorRepair_Line : Component
{
    // The erased share below which the seam is welded.
    const float Welded = 0.2f;

    // Seconds.
    const float FillAfter = 0.2f;
    const float SoundEvery = 0.2f;

    public required ScratchCard _scratchLayer;
    public required Node _defaultFollowTrans;

    /// <summary>The broken joint under the seam, which goes once the seam is welded.</summary>
    public Node? _crack;

    public bool _isPlaySfx;
    public bool _isWelded;

    public static event Action<Node>? SetFollowTrans;

    ScratchGoal? _scratchProgress;

    public ScratchCard ScratchLayer { get => _scratchLayer; set => _scratchLayer = value; }
    public bool IsWelded => _isWelded;

    public static void RaiseSetFollowTrans(Node tip) => SetFollowTrans?.Invoke(tip);

    protected override void OnCreate()
    {
        SetFollowTrans += SetFollowTrans_Callback;
        _scratchLayer.Progressed += Hiss;
        _scratchProgress = ScratchGoal.PaintedOn(_scratchLayer, Welded, Welded_Callback);
    }

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
    });

    protected override void OnDestroy()
    {
        SetFollowTrans = null;
        _scratchLayer.Progressed -= Hiss;
        _scratchProgress?.Disarm();
    }

    void SetFollowTrans_Callback(Node tip)
    {
        _scratchLayer.Follows = tip;
        SetFollowTrans -= SetFollowTrans_Callback;
    }

    // The welder crackles while the seam is still open.
    void Hiss(float progress)
    {
        if (_isPlaySfx || _isWelded) return;
        _isPlaySfx = true;
        AudioManager.Ins.WelderSFX();
        After(SoundEvery, () => _isPlaySfx = false);
    }

    void Welded_Callback()
    {
        _isWelded = true;
        _scratchLayer.Progressed -= Hiss;
        DoorRepair_Manager.AddScore?.Invoke();
        _crack?.Hidden();
        _scratchLayer.Follows = _defaultFollowTrans;
    }
}
