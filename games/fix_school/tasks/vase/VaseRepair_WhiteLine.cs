namespace brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

/// <summary>One crack of the mended vase: glue comes back along it under the glue gun's nozzle, and it counts once.</summary>
public sealed class VaseRepair_WhiteLine : Component
{
    // The erased share below which the line is glued.
    const float Glued = 0.2f;
    const float FillAfter = 0.1f;

    public required ScratchCard _scratchLayer;
    public required Node _defaultFollowTrans;

    public static event Action<Node>? SetFollowTrans;

    ScratchGoal? _scratchProgress;

    public ScratchCard ScratchLayer { get => _scratchLayer; set => _scratchLayer = value; }

    public static void RaiseSetFollowTrans(Node point) => SetFollowTrans?.Invoke(point);

    public void SetUp()
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
    }

    protected override void OnCreate()
    {
        SetFollowTrans += SetFollowTrans_Callback;
        _scratchProgress = ScratchGoal.PaintedOn(_scratchLayer, Glued, Glued_Callback);
    }

    protected override void OnStart() => After(FillAfter, _scratchLayer.Fill);

    protected override void OnDestroy()
    {
        SetFollowTrans = null;
        _scratchProgress?.Disarm();
    }

    void SetFollowTrans_Callback(Node point)
    {
        _scratchLayer.Follows = point;
        SetFollowTrans -= SetFollowTrans_Callback;
    }

    void Glued_Callback()
    {
        VaseRepair_Manager.AddScore?.Invoke();
        _scratchLayer.Follows = _defaultFollowTrans;
    }
}
