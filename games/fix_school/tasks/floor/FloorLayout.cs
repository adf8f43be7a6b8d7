using brimo.fixschool._Game.Scripts.Gameplay.FloorRepair;

namespace brimo.fixschool;

/// <summary>The hall of the second floor, where four old tiles have cracked in the middle of the floor.</summary>
public static class FloorLayout
{
    public const string Rubble = "Rubble";
    public const string Bed = "Smooth bed";

    const float TileSize = 250;
    const float RowY = -230;
    static readonly float[] TileX = [-690, -440, -190, 60];

    // The task is lifted a little once it starts, so its room reaches further down than the screen.
    static readonly Vec2 RoomAt = (0, -62);

    // Turns that make the four old tiles crack each its own way.
    static readonly float[] TileTurns = [0, 90, 180, 270];

    // Which new tile belongs in which place, from the left.
    static readonly int[] PlaceIds = [2, 0, 3, 1];

    const float RubbleBrush = 64;

    static float MiddleX => (TileX[0] + TileX[^1]) / 2;

    public static Template<MinigameManager> Task { get; } = new("FloorRepair", root =>
    {
        root.Stretched();
        root.AddImage(Art.Floor.Hall, at: RoomAt, name: "Room", touchable: true);

        root.AddImage(Art.Floor.Rubble, at: (MiddleX, RowY), name: Rubble);
        var bed = root.AddScratchCard(Art.Floor.SmoothBed, RubbleBrush, at: (MiddleX, RowY), name: Bed);
        var rest = root.Add("Scraper rest", (1400, -900));
        bed.Follows = rest;

        var places = root.Add("Places").Stretched();
        List<FloorRepair_BlueBricksTarget> targets = [.. TileX.Select((x, i) =>
        {
            var place = places.Add($"Place {i + 1}", (x, RowY), (TileSize, TileSize));
            var outline = place.AddImage(Art.Floor.PlaceSet[PlaceIds[i]], name: "Outline");
            outline.Alpha = 0;
            return place.Attach(new FloorRepair_BlueBricksTarget { _id = PlaceIds[i], _img = outline, _rect = place });
        })];

        var old = root.Add("Old tiles").Stretched();
        List<FloorRepair_BigDrillTarget> tiles = [.. TileX.Select((x, i) =>
        {
            var tile = old.Add($"Old tile {i + 1}", (x, RowY), (TileSize, TileSize));
            tile.Add("Drill area", size: (TileSize, TileSize));
            var image = tile.AddImage(Art.Floor.OldTile, name: "Tile").Turned(TileTurns[i]);
            return tile.Attach(new FloorRepair_BigDrillTarget { _img = image, _fameSp = [.. Art.Floor.CrackSet] });
        })];
        var control = old.Attach(new FloorRepair_BigDrillTargetControl { _targets = tiles });

        var character = TaskLayout.Staff(root, "zelvo");
        return root.Attach(new FloorRepair_Manager
        {
            _miniGame = HasReward.MiniGame.FloorRepair,
            _name = "FloorRepair",
            _drillTargetControl = control,
            _bigDrillTemplate = ToolLayouts.BigDrill,
            _peelTemplates = ToolLayouts.Peel,
            _scratchLayer = bed,
            _defaultFollowTrans = rest,
            _blueBricksList = [.. ToolLayouts.NewTiles],
            _blueBricksTargets = targets,
            _character = character,
        });
    });
}
