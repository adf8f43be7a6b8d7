namespace Camping.ItemDragDropController;

/// <summary>Holds the kit's food pieces, gives them their pictures and puts a dragged one under the finger.</summary>
public sealed class ItemController : Component
{
    public required List<Item> _foodPieceList;

    /// <summary>The pictures of the pieces, in their order; with another count than the pieces', none is given.</summary>
    public List<Picture> _foodSpriteList = [];

    /// <summary>A cut line's template, for a line made in play; lines stand in the scene as it is.</summary>
    public Template<Line>? _linePref;

    public static event Action<Node>? onDragItem;

    public static ItemController? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<ItemController> ins = new();

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => Init();

    public void Init()
    {
        if (!IsAlive) return;
        onDragItem += DragItem;
        if (_foodPieceList.Count != _foodSpriteList.Count) return;
        foreach (var (i, piece) in _foodPieceList.Index())
            (piece.Node.Look<Image>() ?? piece.Node.Attach(new Image())).Picture = _foodSpriteList[i];
    }

    /// <summary>The piece goes to the finger, at its own depth.</summary>
    public void DragItem(Node food)
    {
        if (!IsAlive || !food.IsAlive) return;
        food.Get<Item>().AllowDrag(false);
        food.Position = new(Pointer.World.X, Pointer.World.Y, food.Position.Z);
    }

    public void AllowDragAll(bool allowDrag)
    {
        if (!IsAlive) return;
        foreach (var piece in _foodPieceList) piece.AllowDrag(allowDrag);
    }

    public void OnDragItem(Node food)
    {
        if (IsAlive) onDragItem?.Invoke(food);
    }

    /// <summary>Cutting asks nothing of the controller.</summary>
    public void ProcessCuttingItem() { }

    protected override void OnDestroy() => onDragItem -= DragItem;
}
