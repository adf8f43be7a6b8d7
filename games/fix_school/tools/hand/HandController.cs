/*
 * Moves one hand node between an inside and an outside point, and spawns, reparents and removes
 * items on it. OnEnable fills the static callbacks and Clear empties them. SpawnItem_Callback
 * copies a template under the hand, and PlaceOf decides where the copy goes and whether it becomes
 * _currentTool. Both removals are chains of completions: the hand comes in, the item moves to its
 * end point, the hand leaves, and after a delay the item is destroyed and the caller is told.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;

namespace brimo.fixschool._Game.Scripts.Gameplay.Tool.Hand;

/// <summary>
/// The lead character's hand, which brings each tool into view and takes it away. Its operations are static callbacks,
/// set while it is enabled, so that tools and tasks reach it without a reference.
/// </summary>
public sealed class HandController : Component
{
    // Seconds.
    const float InSeconds = 0.5f;
    const float OutSeconds = 0.4f;
    const float HomeSeconds = 0.3f;
    /// <summary>
    /// Longer than OutSeconds, so the tool is destroyed only after the hand has had its 0.4 s to
    /// leave.
    /// </summary>
    const float RemoveAfter = 0.5f;
    /// <summary>
    /// Shorter than OutSeconds: the trash is destroyed about 0.1 s before the hand reaches its
    /// outside point.
    /// </summary>
    const float TrashAfter = 0.3f;

    /// <summary>The hand: a node of its own, so that stopping this component's tweens never cancels one of its moves.</summary>
    public required Node _brlqHand;
    public required Node _brlqHandInsidePos, _brlqHandOutsidePos;
    public required Node _itemSpawnPos, _hammerSpawnPos, _pileSpawnPos, _brushSpawnPos, _toolLightPos, _ironPos, _glueGunPos;
    public required Node _screwPos, _drillPos, _picturePos, _welderPos, _trashPos, _doorPos, _welderMiniPos, _scissorsPos;
    public required Node _bigTapePos, _peelPos, _brickPos, _fireExtinguisherPos, _holderPos, _bigDrillPos, _bluebricksPos;
    public required Node _aerosolPos, _smallBrushPos;
    public required Node _parentPointerDown;
    /// <summary>
    /// Can still refer to a destroyed tool, so the code reads it through CurrentTool, which gives
    /// null for one that is no longer alive.
    /// </summary>
    public ToolBase? _currentTool;

    public static Action<Template<ToolBase>>? SpawnItem;
    public static Action<Template<FenceRepair_WoodPiles>>? SpawnPiles;
    public static Action<Action?>? ShowHand;
    public static Action? HideHand;
    public static Action<Node>? SetParentItemPointerUp;
    public static Action<Node>? SetParentItemPointerDown;
    public static Action<Action?>? RemoveCurrentTool;
    public static Action<Node, Action?>? RemoveTrash;

    /// <summary>
    /// Current places the copy, activates it and makes it _currentTool. Placed only sets its
    /// position and DefaultPos, so RemoveCurrentTool doesn't act on it. CopyOnly leaves it where
    /// the template put it.
    /// </summary>
    enum Handling { Current, Placed, CopyOnly }

    public ToolBase? CurrentTool => _currentTool.IfAlive();

    protected override void OnEnable()
    {
        SpawnItem = SpawnItem_Callback;
        SpawnPiles = SpawnPiles_Callback;
        ShowHand = ShowHand_Callback;
        HideHand = HideHand_Callback;
        SetParentItemPointerUp = SetParentItemPointerUp_Callback;
        SetParentItemPointerDown = SetParentItemPointerDown_Callback;
        RemoveCurrentTool = RemoveCurrentTool_Callback;
        RemoveTrash = RemoveTrash_Callback;
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    void Clear()
    {
        // Delegates are equal when target and method match, so this holds only while the callbacks
        // are this instance's own. If another controller has been enabled since, its callbacks
        // survive, and a second Clear after the first does nothing.
        if (ShowHand != ShowHand_Callback) return;
        (SpawnItem, SpawnPiles, ShowHand, HideHand) = (null, null, null, null);
        (SetParentItemPointerUp, SetParentItemPointerDown, RemoveCurrentTool, RemoveTrash) = (null, null, null, null);
    }

    void SpawnItem_Callback(Template<ToolBase> template)
    {
        // Runs for every type, and hides the old tool without destroying it. Spawning a Screw
        // while a Drill is current hides the Drill, which still remains _currentTool.
        if (CurrentTool is { } shown) shown.Node.Active = false;
        var copy = template.Instantiate(_brlqHand);
        var (place, handling) = PlaceOf(copy.ToolType);
        if (place is not null)
        {
            // Takes only X and Y from the place; the copy keeps its own Z.
            copy.Node.Position = copy.Node.Position with { X = place.Position.X, Y = place.Position.Y };
            copy.DefaultPos = place;
        }
        // A copy that isn't Current keeps the active state its template gave it.
        if (handling != Handling.Current) return;
        _currentTool = copy;
        copy.Node.Active = true;
        // The fence's paint follows the brush's bristles.
        if (copy.ToolType == ToolBase.Type.Brush) FenceRepair_Manager.SetFollowTrans?.Invoke(copy.Node.Children[0]);
    }

    /// <summary>A new fence board, held out at the board point.</summary>
    void SpawnPiles_Callback(Template<FenceRepair_WoodPiles> template)
    {
        var copy = template.Instantiate(_brlqHand);
        copy.Node.Position = copy.Node.Position with { X = _pileSpawnPos.Position.X, Y = _pileSpawnPos.Position.Y };
        copy.DefaultPos = _pileSpawnPos;
    }

    void ShowHand_Callback(Action? callback)
    {
        Tweens.Kill(Node);
        _brlqHand.MoveTo(_brlqHandInsidePos.Position, InSeconds).OnComplete(callback);
    }

    void HideHand_Callback()
    {
        Tweens.Kill(Node);
        _brlqHand.MoveTo(_brlqHandOutsidePos.Position, OutSeconds);
    }

    void SetParentItemPointerUp_Callback(Node item) => item.SetParent(_brlqHand);

    void SetParentItemPointerDown_Callback(Node item) => item.SetParent(_parentPointerDown);

    /// <summary>
    /// With the tool alive throughout, onComplete comes after about 0.5 + 0.3 + 0.5 = 1.3 s: hand
    /// in, tool home, then the wait.
    /// </summary>
    void RemoveCurrentTool_Callback(Action? onComplete)
    {
        // Done before the hand starts to move, so the tool's trigger is already off during the 0.5
        // s it takes to come in.
        SwitchOff(CurrentTool);
        ShowHand_Callback(() =>
        {
            // Read afresh, because the tool may have been destroyed or replaced meanwhile. With
            // none alive the chain ends here and onComplete isn't called.
            if (CurrentTool is not { } tool) return;
            tool.Node.SetParent(_brlqHand);
            // Needed again for a tool that became current while the hand was coming in.
            SwitchOff(tool);
            // A tool without a DefaultPos goes to the hand's inside point instead.
            tool.Node.MoveTo(tool.DefaultPos?.Position ?? _brlqHandInsidePos.Position, HomeSeconds).OnComplete(() =>
            {
                HideHand_Callback();
                After(RemoveAfter, () =>
                {
                    if (CurrentTool is not { } current) return;
                    current.Node.Destroy();
                    _currentTool = null;
                    onComplete?.Invoke();
                });
            });
        });
    }

    /// <summary>
    /// Works on the given item alone and leaves _currentTool as it is. The callback comes after
    /// about 0.5 + 0.3 + 0.3 = 1.1 s.
    /// </summary>
    void RemoveTrash_Callback(Node item, Action? onComplete) => ShowHand_Callback(() =>
    {
        item.SetParent(_brlqHand);
        item.MoveTo(_trashPos.Position, HomeSeconds).OnComplete(() =>
        {
            HideHand_Callback();
            After(TrashAfter, () =>
            {
                item.Destroy();
                onComplete?.Invoke();
            });
        });
    });

    static void SwitchOff(ToolBase? tool)
    {
        // Does nothing when there is no tool or the tool has no trigger, so callers needn't check
        // first.
        if (tool?.EventTrigger is { } trigger) trigger.Enabled = false;
    }

    (Node? Place, Handling Handling) PlaceOf(ToolBase.Type type) => type switch
    {
        ToolBase.Type.SawMachine => (_itemSpawnPos, Handling.Current),
        ToolBase.Type.Hammer or ToolBase.Type.WallScraper or ToolBase.Type.PaintRoller => (_hammerSpawnPos, Handling.Current),
        ToolBase.Type.Brush => (_brushSpawnPos, Handling.Current),
        ToolBase.Type.NewLight => (_toolLightPos, Handling.Current),
        ToolBase.Type.IronMachine => (_ironPos, Handling.Current),
        ToolBase.Type.GlueGun => (_glueGunPos, Handling.Current),
        ToolBase.Type.Screw => (_screwPos, Handling.Placed),
        ToolBase.Type.Drill => (_drillPos, Handling.Current),
        ToolBase.Type.Picture => (_picturePos, Handling.Placed),
        ToolBase.Type.Welder => (_welderPos, Handling.Current),
        ToolBase.Type.Door => (_doorPos, Handling.Placed),
        ToolBase.Type.WelderMini => (_welderMiniPos, Handling.Current),
        ToolBase.Type.Scissors => (_scissorsPos, Handling.Current),
        ToolBase.Type.BigTape or ToolBase.Type.Bricks => (_bigTapePos, Handling.Placed),
        ToolBase.Type.Peel => (_peelPos, Handling.Current),
        ToolBase.Type.FireExtinguisher => (_fireExtinguisherPos, Handling.Current),
        ToolBase.Type.Holder => (_holderPos, Handling.Placed),
        ToolBase.Type.BigDrill => (_bigDrillPos, Handling.Current),
        ToolBase.Type.BlueBricks => (_bluebricksPos, Handling.Placed),
        ToolBase.Type.Aerosol => (_aerosolPos, Handling.Current),
        ToolBase.Type.SmallBrush => (_smallBrushPos, Handling.Current),
        _ => (null, Handling.CopyOnly),
    };
}
