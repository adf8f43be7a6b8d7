namespace brimo.fixschool;

/// <summary>The floor's tools: the big drill, the scraper and the four new tiles.</summary>
public static partial class ToolLayouts
{
    const float NewTileSize = 250;

    // Tiles wait in the hand a little smaller than they lie.
    const float TileInHand = 0.8f;

    public static Template<ToolBase> BigDrill { get; } = new("Big drill", root =>
    {
        root.Active = false;
        var bit = root.Add("Bit", at: (0, -250));
        var body = root.Add("Drill body");
        body.AddImage(Art.Tools.BigDrill);
        var trigger = root.AddTouchArea(320, 520, at: (0, -10));
        root.Attach(new DragObject { eventTrigger = trigger });
        root.LocalScale = Vec3.All(0.7f);
        return root.Attach(new BigDrill { _type = ToolBase.Type.BigDrill, _eventTrigger = trigger, _followTrans = bit, _drill = body });
    });

    public static Template<ToolBase> Peel { get; } = new("Scraper", root =>
    {
        root.Active = false;
        var blade = root.Add("Blade", at: (0, -150));
        root.AddImage(Art.Tools.Scraper);
        var trigger = root.AddTouchArea(300, 420, at: (0, 0));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new Peel { _type = ToolBase.Type.Peel, _eventTrigger = trigger, _followTrans = blade });
    });

    /// <summary>The four new tiles, by their ids: each shows the picture of the place where it belongs.</summary>
    public static IReadOnlyList<Template<ToolBase>> NewTiles { get; } = [.. Enumerable.Range(0, 4).Select(NewTile)];

    static Template<ToolBase> NewTile(int id) => new($"New tile {id + 1}", root =>
    {
        root.AddImage(Art.Tools.NewTileSet[id]);
        var trigger = root.AddTouchArea(NewTileSize + 40, NewTileSize + 40);
        root.Attach(new DragObject { eventTrigger = trigger });
        root.LocalScale = Vec3.All(TileInHand);
        return root.Attach(new BlueBricks { _type = ToolBase.Type.BlueBricks, _id = id, _eventTrigger = trigger });
    });
}
