namespace Bramli.Engine;

/// <summary>Something drawn at a node, under the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>A touchable graphic is hit by its node's rectangle, even at alpha 0, and keeps touches from what lies behind.</summary>
    public bool Touchable { get; set; }

    /// <summary>Draws in the node's own space. It must change nothing: without a window it is never called.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>A rectangle in the node's space through which nothing shows, if it knows of one.</summary>
    internal virtual Rect? OpaquePart => null;

    /// <summary>Whether a point inside the rectangle counts as a hit.</summary>
    protected internal virtual bool IsSolidAt(Vec2 local) => true;
}
