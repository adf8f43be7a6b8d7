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

    public ScratchCard ScratchLayer { get => _scratchLayer; set => _scratchLayer = value; }
    public bool IsWelded => _isWelded;

    public static void RaiseSetFollowTrans(Node tip) => SetFollowTrans?.Invoke(tip);

    protected override void OnCreate()
    {
        SetFollowTrans += SetFollowTrans_Callback;
        _scratchLayer.Progressed += CheckProgress;
    }

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
    });

    protected override void OnDestroy()
    {
        SetFollowTrans = null;
        _scratchLayer.Progressed -= CheckProgress;
    }

    void SetFollowTrans_Callback(Node tip)
    {
        _scratchLayer.Follows = tip;
        SetFollowTrans -= SetFollowTrans_Callback;
    }

    void CheckProgress(float progress)
    {
        if (!_isPlaySfx)
        {
            _isPlaySfx = true;
            AudioManager.Ins.WelderSFX();
            After(SoundEvery, () => _isPlaySfx = false);
        }
        if (progress >= Welded) return;
        _isWelded = true;
        DoorRepair_Manager.AddScore?.Invoke();
        _scratchLayer.Clear();
        _crack?.Hidden();
        _scratchLayer.Progressed -= CheckProgress;
        _scratchLayer.Follows = _defaultFollowTrans;
    }
}
