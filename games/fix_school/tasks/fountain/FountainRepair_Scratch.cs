namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>One new tile, rubbed on over the old one: it counts once, when less than three tenths of it is still missing.</summary>
public sealed class FountainRepair_Scratch : Component
{
    const float Done = 0.3f;
    const float FillAfter = 0.1f;

    public required ScratchCard _scratchLayer;
    public Node? _defaultFollow;

    ScratchGoal _scratchProgress = null!;

    /// <summary>The share still missing at the last stroke; a tile that no stroke has reached reads whole.</summary>
    public float _pr => _scratchProgress?.Progress ?? 1;

    public ScratchCard ScratchLayer => _scratchLayer;
    public Node? DefaultFollow { get => _defaultFollow; set => _defaultFollow = value; }

    protected override void OnCreate() => _scratchProgress = ScratchGoal.PaintedOn(_scratchLayer, Done, () =>
    {
        FountainRepair_Manager.AddScoreCurrentCardGroup?.Invoke();
        _scratchLayer.Follows = _defaultFollow;
    });

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
    });

    protected override void OnDestroy() => _scratchProgress?.Disarm();

    public void SetFollowTrans_Callback(Node fl) => _scratchLayer.Follows = fl;
}
