namespace Pordel.Camping.Level4.WaterMelon;

/// <summary>The watermelon course: the child cuts the melon along its lines with the knife, then hands out the slices.</summary>
public sealed class FoodController : FoodFrame
{
    // World units and seconds.
    const float Aside = 0.5f, Slide = 0.2f, HintAfterCut = 4;

    public required List<WaterMelon> _waterMelonParts;
    public required List<DragFollowPathCustom_Camping> _dragFollowPath;
    public required List<Node> _knifeList;

    int _pathIndex;

    public static FoodController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<FoodController> ins = new();

    public int PathIndex => _pathIndex;

    public override IReadOnlyList<FoodPortion> Portions => _waterMelonParts;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        AllowShowTurtorial = false;
        _pathIndex = 0;
        _turtorialHand.Active = false;
        SetLineIndex(0);
        SetupAll(ItemTypes.WATERMELON, draggable: false, waitsForDrop: false);
    }

    /// <summary>Moves on to the cut of that number; past the last one the slices can be handed out.</summary>
    public void SetLineIndex(int index)
    {
        var count = _dragFollowPath.Count;
        if (index < 0 || index > count) return;
        if (index == 0)
        {
            _pathIndex = 0;
            Show(0, true);
            _dragFollowPath[0].Init();
            return;
        }
        Show(index - 1, false);
        _pathIndex = index;
        var piece = _waterMelonParts[index - 1];
        var at = piece.Node.Position;
        if (index < count)
        {
            Show(index, true);
            _dragFollowPath[index].Init();
            piece.Node.MoveXTo(at.X + Aside, Slide);
            piece.DefaultPos = at with { X = at.X + Aside };
            return;
        }
        piece.Node.MoveXTo(at.X - Aside, Slide).OnComplete(() =>
        {
            piece.DefaultPos = at with { X = at.X - Aside };
            foreach (var part in _waterMelonParts)
            {
                part.AllowDrag(true);
                part.Cutted = true;
            }
            After(HintAfterCut, StartShowTurtorial);
        });
    }

    void Show(int cut, bool shown) => _dragFollowPath[cut].Node.Active = _knifeList[cut].Active = shown;
}

/// <summary>A slice of the melon. It can be handed out only once the melon is cut.</summary>
public sealed class WaterMelon : FoodPortion
{
    public bool Cutted { get; set; }
}
