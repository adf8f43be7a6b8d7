using YOQ.Steps;

namespace vendix.dentist;

/// <summary>The running level's targets that are still to treat. Nobody clears it: each step must remove all that it added.</summary>
public sealed class CheckRect : Component
{
    readonly TargetRegistry registry = new();

    // The gameplay screen's canvas, whose scale the registry's rectangles are tested at.
    Canvas? _gameplayCanvas;

    /// <summary>There is one whenever a level is running.</summary>
    public static CheckRect Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<CheckRect> ins = new();

    public TargetRegistry Registry => registry;

    /// <summary>In the order of registration.</summary>
    public List<Node> DetectArea => registry.Targets;

    public Canvas? GameplayCanvas => _gameplayCanvas;

    /// <summary>What a hint points at; null when nothing is left.</summary>
    public Node? First => registry.First;

    public int CountDetectArea() => registry.Count;
    public Node GetIndexDetectArea(int index) => DetectArea[index];
    public List<Node> GetAllDetectArea() => DetectArea;

    /// <summary>Replaces the targets, unless there are no new ones.</summary>
    public void AddAllDetectAreas(IReadOnlyList<Node> detectAreaList) => registry.Replace(detectAreaList);

    public void AddDetectAreaAtOnce(Node newDetectArea, bool isFirstTime) => registry.Add(newDetectArea, alone: isFirstTime);

    protected override void OnCreate() => Ins = this;
    protected override void OnStart() => registry.Canvas = _gameplayCanvas = Scenes.Find(DentistGame.CanvasName)?.Look<Canvas>();
}
