using YOQ.Effect;

namespace brimo.fixschool._Game.Scripts.Gameplay.WallPaint;

/// <summary>
/// A wall of old peeling paint: the child scrapes it off, then rolls new paint on. Each stroke is judged when the tool is let
/// go: enough coverage ends the step, too little sends the tool home for another stroke.
/// </summary>
public sealed class WallPaint_Manager : MinigameManager
{
    // Shares of the wall: scraped at least, and still bare below.
    const float Scraped = 0.9f;
    const float Painted = 0.1f;

    // Seconds.
    const float SpawnDelay = 0.3f;
    const float SoundEvery = 1;
    const float HomeSeconds = 0.2f;

    public required Template<ToolBase> _wallScraper;
    public required Template<ToolBase> _paintRoller;

    /// <summary>The old paint, which the scraper rubs away.</summary>
    public required ScratchCard _scratchLayer;

    public required Node _defaultFollowTrans;

    /// <summary>The new paint, laid over the same place: bare when the roller comes, and rolled back on by it.</summary>
    public required ScratchCard _bottomBg;

    public required CharacterControl _character;
    public bool _addAction;

    // Each layer is judged when its tool is let go.
    ScratchGoal? _scratchProgress, painted;

    public static Action<Node, ToolBase.Type>? SetFollowTrans;
    public static Action<ToolBase>? SetDefaultFollowTrans;

    public bool _isPlaySfx;
    public float _currentProgress;
    public bool _painting;

    /// <summary>The layer that the tool of this step works on.</summary>
    public ScratchCard Layer => _painting ? _bottomBg : _scratchLayer;

    // The task sits a little above the middle of the screen, in world units.
    static readonly Vec3 Place = (0, 0.5f, 0);

    public override void StartGame()
    {
        Node.Position = Place;
        After(SpawnDelay, () =>
        {
            HandController.SpawnItem?.Invoke(_wallScraper);
            HandController.ShowHand?.Invoke(() =>
            {
                AudioManager.Ins.ScraperVoice();
                Hint();
            });
            _scratchLayer.Mode = ScratchMode.Erase;
            _scratchProgress = ScratchGoal.RubbedOffOnRelease(_scratchLayer, Scraped, ScrapingDone);
        });
    }

    protected override void OnEnable()
    {
        SetFollowTrans += SetFollowTrans_Callback;
        SetDefaultFollowTrans += SetDefaultFollowTrans_callback;
    }

    protected override void OnDisable()
    {
        SetFollowTrans -= SetFollowTrans_Callback;
        SetDefaultFollowTrans -= SetDefaultFollowTrans_callback;
    }

    protected override void OnDestroy() => (SetFollowTrans, SetDefaultFollowTrans) = (null, null);

    void SetFollowTrans_Callback(Node point, ToolBase.Type type)
    {
        if (type is not (ToolBase.Type.PaintRoller or ToolBase.Type.WallScraper)) return;
        Layer.Follows = point;
        if (_addAction) return;
        _addAction = true;
        if (type == ToolBase.Type.PaintRoller) Layer.Progressed += CheckProgressPaintRoller;
        else Layer.Progressed += CheckProgressWallScraper;
    }

    void SetDefaultFollowTrans_callback(ToolBase tool)
    {
        if (tool.EventTrigger is { } trigger) trigger.Enabled = false;
        Layer.Follows = _defaultFollowTrans;
        var goal = tool.ToolType switch
        {
            ToolBase.Type.WallScraper => _scratchProgress,
            ToolBase.Type.PaintRoller => painted,
            _ => null,
        };
        if (goal?.Release() == false) GoHome(tool);
    }

    void CheckProgressWallScraper(float progress) =>
        CheckProgress(progress, AudioManager.Ins.ScrapperSFX, ParticleManager.Ins.CaoSon);

    void CheckProgressPaintRoller(float progress) =>
        CheckProgress(progress, AudioManager.Ins.PaintRollerSFX, ParticleManager.Ins.QuetSon);

    // While the coverage keeps changing, the tool's sound and flakes come at most once a second.
    void CheckProgress(float progress, Action sound, Func<Node, ParticleObj?> particle)
    {
        if (_isPlaySfx)
        {
            _currentProgress = progress;
            return;
        }
        if (progress == _currentProgress) return;
        _currentProgress = progress;
        _isPlaySfx = true;
        sound();
        if (Layer.Follows is { IsAlive: true } point) particle(point);
        After(SoundEvery, () => _isPlaySfx = false);
    }

    void ScrapingDone()
    {
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        _addAction = false;
        _scratchLayer.Progressed -= CheckProgressWallScraper;
        HandController.RemoveCurrentTool?.Invoke(StartPainting);
    }

    void StartPainting()
    {
        _painting = true;
        HandController.SpawnItem?.Invoke(_paintRoller);
        AudioManager.Ins.PaintRollerVoice();
        HandController.ShowHand?.Invoke(null);
        _bottomBg.Node.Active = true;
        _bottomBg.Follows = _defaultFollowTrans;
        _bottomBg.Mode = ScratchMode.Restore;
        _bottomBg.Fill();
        painted = ScratchGoal.PaintedOnOnRelease(_bottomBg, Painted, PaintingDone, boundCounts: true);
    }

    void PaintingDone()
    {
        AudioGlobal.Instance.PlayRandomCheeringVoice();
        _addAction = false;
        _bottomBg.Progressed -= CheckProgressPaintRoller;
        HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: true));
    }

    // Upright again at once, and back with the hand for another stroke.
    void GoHome(ToolBase tool)
    {
        tool.Node.RotateTo(Vec3.Zero, 0, local: false);
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(tool.Node);
            if (tool.DefaultPos is not { IsAlive: true } home) return;
            tool.Node.MoveTo(home.Position, HomeSeconds).OnComplete(() =>
            {
                if (tool.EventTrigger is { } trigger) trigger.Enabled = true;
                Hint();
            });
        });
    }

    void Hint() => TutorialGlobal.Instance?.TutorialDrag(_scratchLayer.Node);
}
