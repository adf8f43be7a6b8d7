namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>
/// The tape roll with a piece hanging from it. The scissors cut the piece off by crossing its cut line from the left end to
/// the right end; leaving the tape beyond the left end on the way starts the cut again.
/// </summary>
public sealed class ElectricalRepair_Tape : Component
{
    public required Template<ElectricalRepair_AdhesiveTape> _adhesiveTape;
    public required Node _adhesiveTapePos;
    public required Image _line;
    public ElectricalRepair_AdhesiveTape? _currentAdhesiveTape;
    public required List<Picture> _completeTapeSp;
    public int _tapeCount = -1;
    public required Node _a, _b;

    public static Action<ElectricalRepair_Scissors>? CollideLeft, CollideRight, CollideOutside;
    public static Action<Vec3>? Cal;

    /// <summary>The next piece hangs ready, and the cut waits for the left end.</summary>
    public void SetUp()
    {
        _tapeCount++;
        CollideLeft += CollideLeft_Callback;
        SpawnTapeAdhesive();
    }

    void SpawnTapeAdhesive()
    {
        _line.Fill = 1;
        var piece = _currentAdhesiveTape = _adhesiveTape.Instantiate(Node);
        piece._tape3 = _completeTapeSp[Math.Min(_tapeCount, _completeTapeSp.Count - 1)];
        piece.Node.SiblingIndex = 0;
        piece.Node.AnchoredPosition = _adhesiveTapePos.AnchoredPosition;
    }

    void CollideLeft_Callback(ElectricalRepair_Scissors scissors)
    {
        Cal += Calculate_Callback;
        CollideLeft -= CollideLeft_Callback;
        CollideRight += CollideRight_Callback;
        CollideOutside += CollideOutside_Callback;
        scissors.DragObj.Vertical = false;
        scissors.Cut = true;
    }

    void Calculate_Callback(Vec3 position)
    {
        var (x, a, b) = (position.X, _a.Position.X, _b.Position.X);
        var (left, right) = (MathF.Abs(x - a), MathF.Abs(x - b));
        _line.Fill = left + right > 0 ? left / (left + right) : 0;
    }

    void CollideRight_Callback(ElectricalRepair_Scissors scissors)
    {
        CollideRight -= CollideRight_Callback;
        CollideOutside -= CollideOutside_Callback;
        Cal = null;
        Tool.Hand.HandController.RemoveCurrentTool?.Invoke(null);
        scissors.Cut = false;
        ElectricalRepair_Manager.AdhesiveTapeMove?.Invoke(_currentAdhesiveTape!, _tapeCount);
    }

    void CollideOutside_Callback(ElectricalRepair_Scissors scissors)
    {
        CollideRight -= CollideRight_Callback;
        CollideOutside -= CollideOutside_Callback;
        CollideLeft += CollideLeft_Callback;
        Cal = null;
        scissors.DragObj.Vertical = true;
        scissors.Cut = false;
    }

    protected override void OnDestroy() => (CollideLeft, CollideRight, CollideOutside, Cal) = (null, null, null, null);
}
