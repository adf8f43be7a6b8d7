namespace Bramli.Engine;

/// <summary>Which way a graphic is mirrored within its rectangle.</summary>
[Flags]
public enum Flip { None = 0, Horizontal = 1, Vertical = 2 }

/// <summary>Something drawn at a node, under the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Mirrors what is drawn about the middle of the node's rectangle; the node and its children stay as they are.</summary>
    public Flip Flip { get; set; }

    /// <summary>A touchable graphic is hit by its node's rectangle, even at alpha 0, and keeps touches from what lies behind.</summary>
    public bool Touchable { get; set; }

    /// <summary>Draws in the node's own space. It must change nothing: without a window it is never called.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether the picture is what this graphic draws.</summary>
    internal virtual bool Shows(Picture picture) => false;

    /// <summary>A rectangle in the node's space through which nothing shows, if it knows of one.</summary>
    internal virtual Rect? OpaquePart => null;

    /// <summary>Whether a point inside the rectangle counts as a hit.</summary>
    protected internal virtual bool IsSolidAt(Vec2 local) => true;

    /// <summary>Where a point of the node's space lies in what is drawn, once the flip is undone.</summary>
    internal Vec2 Unflipped(Vec2 local)
    {
        if (Flip == Flip.None) return local;
        var centre = Node.Rect.Centre;
        return (Flip.HasFlag(Flip.Horizontal) ? 2 * centre.X - local.X : local.X,
            Flip.HasFlag(Flip.Vertical) ? 2 * centre.Y - local.Y : local.Y);
    }
}
