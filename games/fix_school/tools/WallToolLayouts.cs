namespace brimo.fixschool;

/// <summary>
/// The wall's two tools. Each is drawn round its working end, its first child, so that leaning it keeps that end under the finger.
/// </summary>
public static class WallToolLayouts
{
    public static Template<ToolBase> Scraper { get; } = new("Wall scraper", root =>
    {
        root.Active = false;
        root.Add("Blade", at: (0, 40));
        root.AddImage(Art.Tools.WallScraper);
        var trigger = root.AddTouchArea(320, 420, at: (0, -145));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new WallScraper { _type = ToolBase.Type.WallScraper, _eventTrigger = trigger });
    });

    public static Template<ToolBase> Roller { get; } = new("Paint roller", root =>
    {
        root.Active = false;
        root.Add("Roller");
        root.AddImage(Art.Tools.PaintRoller);
        var trigger = root.AddTouchArea(360, 440, at: (0, -150));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new PaintRoller { _type = ToolBase.Type.PaintRoller, _eventTrigger = trigger });
    });
}
