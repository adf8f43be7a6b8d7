/*
 * Builds the fountain task's node tree and the templates of the tools it hands out. Task's builder
 * goes up the wall row by row, adding old tiles, gaps for the two lower rows, a hidden layer of
 * new tiles and a section line, then the crown with its own scratch layer. The lists it fills go
 * to FountainRepair_Manager, which looks up the current row by its index in them, so the order in
 * which rows are added is the order of play.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FountainRepair;

namespace brimo.fixschool;

/// <summary>The school yard's old fountain: three rows of cracked tiles with gaps in the lower two, and a dirty top.</summary>
public static class FountainLayout
{
    public const string Top = "Fountain top";

    // The rows, from the bottom; in each, tiles and gaps take turns across seven places.
    static readonly float[] RowY = [-100, 100, 300];
    static readonly float[] CellX = [-600, -400, -200, 0, 200, 400, 600];
    /// <summary>
    /// Indexes into CellX, here x -400, 0 and 400. They are the places where GapTypes is null, so
    /// no place holds both a tile and a gap; change the two together.
    /// </summary>
    static readonly int[] TileCells = [1, 3, 5];

    // The lower two rows have a gap at every other place, the ends of the row rounded.
    static readonly Bricks.BricksType?[] GapTypes = [Bricks.BricksType.BricksL, null, Bricks.BricksType.Bricks, null,
        Bricks.BricksType.Bricks, null, Bricks.BricksType.BricksR];

    static readonly Vec2 TopAt = (0, 460);
    /// <summary>
    /// InTheHand has a twin in FountainRepair_Manager, which scales a missed brick back to 2; if
    /// the two differ, a brick changes size after a miss.
    /// </summary>
    const float TileBrush = 60, TopBrush = 90, InTheHand = 2;

    /// <summary>
    /// The manager finds a brick's template by this name, so both sides build it here; BricksL
    /// gives "Brick BricksL".
    /// </summary>
    public static string BrickName(Bricks.BricksType type) => $"Brick {type}";

    static Template<ToolBase> Brick(Bricks.BricksType type) => new(BrickName(type), root =>
    {
        root.LocalScale = Vec3.All(InTheHand);
        root.AddImage(type switch
        {
            Bricks.BricksType.BricksL => Art.Fountain.BrickLeft,
            Bricks.BricksType.BricksR => Art.Fountain.BrickRight,
            _ => Art.Fountain.Brick,
        });
        var trigger = root.AddTouchArea(200, 200);
        // The drag and the tool share one touch area, so when the manager disables the tool's
        // trigger the drag loses it too.
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Bricks { _type = ToolBase.Type.Bricks, _eventTrigger = trigger, _brickType = type });
    });

    static readonly List<Template<ToolBase>> BrickTemplates = [.. Enum.GetValues<Bricks.BricksType>().Select(Brick)];

    public static Template<ToolBase> WhiteBrush { get; } = new("White brush", root =>
    {
        root.Active = false;
        var bristles = root.Add("Bristles");
        root.AddImage(Art.Fountain.WhiteBrush);
        var trigger = root.AddTouchArea(240, 420, at: (0, 120));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new FountainRepair_WhiteBrush { _type = ToolBase.Type.Brush, _eventTrigger = trigger, _followObj = bristles });
    });

    public static Template<MinigameManager> Task { get; } = new("FountainRepair", root =>
    {
        TaskLayout.Room(root, Art.Fountain.SchoolYard);
        // Where the scratch layers' brushes wait while no tool is pressed. The nearest tile
        // centre, (400, -100), is 1000 across and 800 up from here, far beyond a brush of 60, so a
        // waiting brush rubs nothing.
        var rest = root.Add("Rubbing rest", (1400, -900));
        List<Image> lines = [];
        List<FountainRepair_ScratchControl> groups = [];
        List<FountainRepair_BrickTargetControl> gaps = [];
        for (var row = 0; row < RowY.Length; row++)
        {
            var y = RowY[row];
            foreach (var cell in TileCells) root.AddImage(Art.Fountain.OldTile, at: (CellX[cell], y));
            // Rows 0 and 1 get gaps, so this list is one shorter than the others. The manager's
            // LastSection of 2 keeps it from asking for a third entry; the two limits have to
            // change together.
            if (row < 2) gaps.Add(Gaps(root, row, y));
            groups.Add(Tiles(root, row, y, rest));
            var line = root.AddImage(Art.Fountain.SectionLine, at: (0, y), name: $"Row {row + 1} line");
            line.Alpha = 0;
            lines.Add(line);
        }
        root.AddImage(Art.Fountain.CrownDirty, at: TopAt);
        var top = root.AddScratchCard(Art.Fountain.CrownWhite, TopBrush, at: TopAt, name: Top);
        top.Follows = rest;
        top.Fill();
        var wall = top.Node.Attach(new FountainRepair_WallScratch { _scratchLayer = top, _defaultFollow = rest });

        var character = TaskLayout.Staff(root, "uzo");
        return root.Attach(new FountainRepair_Manager
        {
            _miniGame = HasReward.MiniGame.FountainRepair,
            _name = "FountainRepair",
            _line = lines,
            _scratchControls = groups,
            _brickTargetControls = gaps,
            _bricksList = BrickTemplates,
            _whiteBrush = WhiteBrush,
            _peelTemplates = ToolLayouts.Peel,
            _wallScratch = wall,
            _character = character,
        });
    });

    /// <summary>A row's new tiles, each a layer rubbed back on over its old one; hidden until the row's turn.</summary>
    static FountainRepair_ScratchControl Tiles(Node root, int row, float y, Node rest)
    {
        var group = root.Add($"Row {row + 1} tiles", active: false).Stretched();
        List<FountainRepair_Scratch> tiles = [];
        foreach (var cell in TileCells)
        {
            var card = group.AddScratchCard(Art.Fountain.NewTile, TileBrush, at: (CellX[cell], y), name: $"Tile {row + 1}.{cell}");
            card.Follows = rest;
            card.Fill();
            tiles.Add(card.Node.Attach(new FountainRepair_Scratch { _scratchLayer = card, _defaultFollow = rest }));
        }
        // Each tile reports once when it is done, so the row is finished at a score equal to the
        // number of tiles, 3 here.
        return group.Attach(new FountainRepair_ScratchControl { _scratches = tiles, _defaultFollow = rest, _maxScore = tiles.Count });
    }

    /// <summary>A row's gaps, and the list of bricks that fill them, one of the gap's kind for each.</summary>
    static FountainRepair_BrickTargetControl Gaps(Node root, int row, float y)
    {
        var holder = root.Add($"Row {row + 1} gaps").Stretched();
        List<FountainRepair_BricksTarget> places = [];
        for (var cell = 0; cell < CellX.Length; cell++)
        {
            // Skips the tile places, which leaves cells 0, 2, 4 and 6: four gaps in a row.
            if (GapTypes[cell] is not { } type) continue;
            holder.AddImage(Art.Fountain.BrickGap, at: (CellX[cell], y));
            // This 190 by 190 area is what the manager tests a dropped brick against. Gaps lie 400
            // apart, so the areas of two neighbours do not overlap.
            var place = holder.Add($"Gap {row + 1}.{cell}", (CellX[cell], y), (190, 190));
            var glow = place.AddImage(type switch
            {
                Bricks.BricksType.BricksL => Art.Fountain.BrickLeftPlace,
                Bricks.BricksType.BricksR => Art.Fountain.BrickRightPlace,
                _ => Art.Fountain.BrickPlace,
            });
            glow.Alpha = 0;
            places.Add(place.Attach(new FountainRepair_BricksTarget { _rect = place, _targetBrickType = type, _image = glow }));
        }
        // The kinds are copied into a list of their own, because the manager takes entries out as
        // it hands bricks over while the targets must all stay. A row starts with BricksL, Bricks,
        // Bricks and BricksR.
        return holder.Attach(new FountainRepair_BrickTargetControl
        {
            _targets = places,
            _bricksTypes = [.. places.Select(place => place.TargetBrickType)]
        });
    }
}
