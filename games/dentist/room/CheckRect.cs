namespace vendix.dentist;

/// <summary>The running level's targets that are still to treat. Nobody clears it: each step must remove all that it added.</summary>
public sealed class CheckRect : Component
{
    List<Node> detectArea = [];
    Canvas? _gameplayCanvas;

    /// <summary>There is one whenever a level is running.</summary>
    public static CheckRect Ins { get => field.IfAlive()!; private set; } = null!;

    /// <summary>In the order of registration.</summary>
    public List<Node> DetectArea => detectArea;

    public Canvas? GameplayCanvas => _gameplayCanvas;

    /// <summary>What a hint points at; null when nothing is left.</summary>
    public Node? First => DetectArea.FirstOrDefault();

    public int CountDetectArea() => DetectArea.Count;
    public Node GetIndexDetectArea(int index) => DetectArea[index];
    public List<Node> GetAllDetectArea() => DetectArea;

    /// <summary>Replaces the targets, unless there are no new ones.</summary>
    public void AddAllDetectAreas(IReadOnlyList<Node> detectAreaList)
    {
        if (detectAreaList.Count > 0) detectArea = [.. detectAreaList];
    }

    public void AddDetectAreaAtOnce(Node newDetectArea, bool isFirstTime)
    {
        if (isFirstTime) detectArea = [];
        DetectArea.Add(newDetectArea);
    }

    protected override void OnCreate() => Ins = this;
    protected override void OnStart() => _gameplayCanvas = Scenes.Find(DentistGame.CanvasName)?.Look<Canvas>();
}
