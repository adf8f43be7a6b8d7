namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>A sewn piece on the board, under a layer of creases that the iron smooths away.</summary>
public sealed class SewClother_IroningClotherItem : Component
{
    // The share of the creases that must be gone at a release.
    const float Ironed = 0.6f;

    // Seconds between two hisses.
    const float HissEvery = 0.3f;

    public required ScratchCard _scratchLayer;
    public required Node _rect;
    public bool _playAud;

    ScratchGoal _scratchProgress = null!;

    /// <summary>The share of the creases gone at the last stroke.</summary>
    public float _progressF => _scratchProgress.Progress;

    public ScratchCard ScratchLayer { get => _scratchLayer; set => _scratchLayer = value; }
    public Node Rect => _rect;

    protected override void OnCreate()
    {
        _scratchProgress = ScratchGoal.RubbedOffOnRelease(_scratchLayer, Ironed);
        _scratchLayer.Progressed += CheckProgressWallScraper;
    }

    protected override void OnDestroy()
    {
        _scratchProgress.Disarm();
        _scratchLayer.Progressed -= CheckProgressWallScraper;
    }

    public void CheckProgressWallScraper(float progress) => AUd();

    public void AUd()
    {
        if (_playAud) return;
        _playAud = true;
        AudioManager.Ins.IroningSFX();
        ParticleManager.Ins.SpawnSmoke(Node);
        After(HissEvery, () => _playAud = false);
    }

    /// <summary>Whether enough is ironed; if so the rest of the creases go at once.</summary>
    public bool CheckProgress() => _scratchProgress.Release();
}
