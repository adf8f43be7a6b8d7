namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>The fountain's top, painted white with the brush. It is judged only when the brush is let go.</summary>
public sealed class FountainRepair_WallScratch : Component
{
    const float Painted = 0.2f;
    const float FillAfter = 0.1f;

    public required ScratchCard _scratchLayer;
    public required Node _defaultFollow;

    /// <summary>The share still bare. It starts whole with the fill, so that a tap that paints nothing is not a win.</summary>
    public float _pr = 1;

    public ScratchCard ScratchLayer => _scratchLayer;
    public Node DefaultFollow => _defaultFollow;

    protected override void OnCreate() => _scratchLayer.Progressed += CheckProgress;

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _pr = 1;
        _scratchLayer.Mode = ScratchMode.Restore;
    });

    protected override void OnDestroy() => _scratchLayer.Progressed -= CheckProgress;

    public void CheckProgress(float progress) => _pr = progress;

    /// <summary>Whether the wall is painted; if so it shows whole and the task is told.</summary>
    public bool Complete()
    {
        if (_pr >= Painted) return false;
        FountainRepair_Manager.FinishGame?.Invoke();
        _scratchLayer.Clear();
        _scratchLayer.Progressed -= CheckProgress;
        _scratchLayer.Follows = _defaultFollow;
        return true;
    }

    public void SetFollowTrans_Callback(Node fl) => _scratchLayer.Follows = fl;

    public void SetDefaultFollowTrans() => _scratchLayer.Follows = _defaultFollow;
}
