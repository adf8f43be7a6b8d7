namespace YOQ.Draw;

public static class DrawLayout
{
    /// <summary>A grainy tip, like wax on paper.</summary>
    public static BrushStats Crayon => new(SharedArt.Draw.CrayonSet);

    /// <summary>A sheet that is set up and paints under a finger that came down on it.</summary>
    public static DrawTex AddDrawingSheet(this Node node, string name, Vec2 size, BrushStats brush, Vec2 at = default)
    {
        var image = node.AddRawImage(name, size, at, touchable: true);
        var sheet = new DrawTex { drawImage = image, blitMaterial = new Brush { Tip = brush.BrushTex[0] } };
        sheet.Setup(size, brush);

        var trigger = image.Node.Attach(new EventTrigger());
        trigger.Add(PointerKind.Down, _ => sheet.StartDrawSession());
        trigger.Add(PointerKind.Drag, _ => sheet.UpdateDraw());
        return sheet;
    }
}
