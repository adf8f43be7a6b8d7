namespace Bramli.Engine;

public enum Align { Start, Centre, End }

/// <summary>Text in the node's rectangle, wrapped at its width unless that is 0. It may hold colour tags.</summary>
public sealed class Label : Graphic
{
    TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 56;

    public bool Bold { get; set; } = true;
    public Align Horizontal { get; set; } = Align.Centre;

    /// <summary>The start is the top.</summary>
    public Align Vertical { get; set; } = Align.Centre;

    /// <summary>Lines beyond this many are cut, with an ellipsis.</summary>
    public int MostLines { get; set; } = int.MaxValue;

    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The room that the text takes at the node's present width.</summary>
    public Vec2 TextSize => Layout.Size;

    TextLayout Layout
    {
        get
        {
            var wanted = new TextLayout.Input(Text, FontSize, Bold, Node.Size.X, MostLines);
            if (layout?.Source == wanted) return layout;
            layout?.Dispose();
            return layout = new TextLayout(wanted);
        }
    }

    protected override void OnDestroy() => layout?.Dispose();

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0) return;
        var (text, rect) = (Layout, Node.Rect);
        var top = (rect.Height - text.Size.Y) * (int)Vertical / 2 - rect.Max.Y;
        for (var pass = OutlineWidth > 0 ? 0 : 1; pass < 2; pass++)
            foreach (var piece in text.Pieces)
            {
                var left = rect.X + (rect.Width - text.LineWidths[piece.Line]) * (int)Horizontal / 2;
                Vec2 at = (left + piece.Start.X, top + piece.Start.Y);
                if (pass == 0) painter.Text(piece.Glyphs, at, Outline.WithAlpha(Outline.A * Alpha), outline: OutlineWidth * 2);
                else painter.Text(piece.Glyphs, at, piece.Color?.WithAlpha(Alpha) ?? Color);
            }
    }
}
