namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>The fountain's top, painted white with the brush. It is judged only when the brush is let go.</summary>
public sealed class FountainRepair_WallScratch : Component
{
    const float Painted = 0.2f;
    const float FillAfter = 0.1f;

    public required ScratchCard _scratchLayer;
    public required Node _defaultFollow;

    ScratchGoal? _scratchProgress;

    /// <summary>The share still bare. It reads whole until the coat starts, so that a tap that paints nothing is not a win.</summary>
    public float _pr => _scratchProgress?.Progress ?? 1;

    public ScratchCard ScratchLayer => _scratchLayer;
    public Node DefaultFollow => _defaultFollow;

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
        _scratchProgress = ScratchGoal.PaintedOnOnRelease(_scratchLayer, Painted, () =>
        {
            FountainRepair_Manager.FinishGame?.Invoke();
            _scratchLayer.Follows = _defaultFollow;
        });
    });

    protected override void OnDestroy() => _scratchProgress?.Disarm();

    /// <summary>Whether the wall is painted; if so it shows whole and the task is told.</summary>
    public bool Complete() => _scratchProgress?.Release() == true;

    public void SetFollowTrans_Callback(Node fl) => _scratchLayer.Follows = fl;

    public void SetDefaultFollowTrans() => _scratchLayer.Follows = _defaultFollow;
}
