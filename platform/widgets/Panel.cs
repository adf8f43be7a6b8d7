namespace Bramli.Engine;

/// <summary>A rounded rectangle of the graphic's colour, with an optional outline.</summary>
public sealed class Panel : Graphic
{
    public float CornerRadius { get; set; }
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    // A round corner takes less than a third of its radius off the diagonal.
    internal override Rect? OpaquePart => Alpha < 1 ? null : Node.Rect.Grown(-CornerRadius / 3);

    protected internal override void Draw(Painter painter)
    {
        painter.Fill(Node.Rect, Color, CornerRadius);
        if (OutlineWidth > 0) painter.Outline(Node.Rect, Outline.WithAlpha(Outline.A * Alpha), OutlineWidth, CornerRadius);
    }
}
