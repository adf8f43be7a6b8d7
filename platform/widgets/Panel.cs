namespace Bramli.Engine;

/// <summary>A rounded rectangle of the graphic's colour, with an optional outline.</summary>
public sealed class Panel : Graphic
{
    public float CornerRadius { get; set; }
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.Fill(Node.Rect, Color, CornerRadius);
        if (OutlineWidth > 0) painter.Outline(Node.Rect, Outline.WithAlpha(Outline.A * Alpha), OutlineWidth, CornerRadius);
    }
}
