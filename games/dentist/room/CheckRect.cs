namespace vendix.dentist;

/// <summary>The running level's targets that are still to treat. Nobody clears it: each step must remove all that it added.</summary>
public sealed class CheckRect : Component
{
    /// <summary>There is one whenever a level is running.</summary>
    public static CheckRect Ins { get => field.IfAlive()!; private set; } = null!;

    /// <summary>In the order of registration.</summary>
    public List<Node> DetectArea { get; private set; } = [];

    public Canvas? GameplayCanvas { get; private set; }

    /// <summary>What a hint points at; null when nothing is left.</summary>
    public Node? First => DetectArea.FirstOrDefault();

    public int CountDetectArea() => DetectArea.Count;
    public Node GetIndexDetectArea(int index) => DetectArea[index];
    public List<Node> GetAllDetectArea() => DetectArea;

    /// <summary>Replaces the targets, unless there are no new ones.</summary>
    public void AddAllDetectAreas(IReadOnlyList<Node> detectAreaList)
    {
        if (detectAreaList.Count > 0) DetectArea = [.. detectAreaList];
    }

    public void AddDetectAreaAtOnce(Node newDetectArea, bool isFirstTime)
    {
        if (isFirstTime) DetectArea = [];
        DetectArea.Add(newDetectArea);
    }

    protected override void OnCreate() => Ins = this;
    protected override void OnStart() => GameplayCanvas = Scenes.Find(DentistGame.CanvasName)?.Look<Canvas>();
}
