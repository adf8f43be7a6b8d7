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
    public float _progressF;

    public ScratchCard ScratchLayer { get => _scratchLayer; set => _scratchLayer = value; }
    public Node Rect => _rect;

    protected override void OnCreate() => _scratchLayer.Progressed += CheckProgressWallScraper;

    protected override void OnDestroy() => _scratchLayer.Progressed -= CheckProgressWallScraper;

    public void CheckProgressWallScraper(float progress)
    {
        AUd();
        _progressF = progress;
    }

    public void AUd()
    {
        if (_playAud) return;
        _playAud = true;
        AudioManager.Ins.IroningSFX();
        ParticleManager.Ins.SpawnSmoke(Node);
        After(HissEvery, () => _playAud = false);
    }

    /// <summary>Whether enough is ironed; if so the rest of the creases go at once.</summary>
    public bool CheckProgress()
    {
        if (_progressF < Ironed) return false;
        _scratchLayer.Fill();
        return true;
    }
}
