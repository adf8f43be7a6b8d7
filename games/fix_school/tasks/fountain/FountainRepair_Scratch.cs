namespace brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

/// <summary>One new tile, rubbed on over the old one: it counts once, when less than three tenths of it is still missing.</summary>
public sealed class FountainRepair_Scratch : Component
{
    const float Done = 0.3f;
    const float FillAfter = 0.1f;

    public required ScratchCard _scratchLayer;
    public Node? _defaultFollow;
    public float _pr = 1;

    public ScratchCard ScratchLayer => _scratchLayer;
    public Node? DefaultFollow { get => _defaultFollow; set => _defaultFollow = value; }

    protected override void OnCreate() => _scratchLayer.Progressed += CheckProgress;

    protected override void OnStart() => After(FillAfter, () =>
    {
        _scratchLayer.Fill();
        _scratchLayer.Mode = ScratchMode.Restore;
    });

    protected override void OnDestroy() => _scratchLayer.Progressed -= CheckProgress;

    public void CheckProgress(float progress)
    {
        _pr = progress;
        if (progress >= Done) return;
        FountainRepair_Manager.AddScoreCurrentCardGroup?.Invoke();
        _scratchLayer.Clear();
        _scratchLayer.Progressed -= CheckProgress;
        _scratchLayer.Follows = _defaultFollow;
    }

    public void SetFollowTrans_Callback(Node fl) => _scratchLayer.Follows = fl;
}
