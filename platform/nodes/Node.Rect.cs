namespace Bramli.Engine;

public sealed partial class Node
{
    Vec2 anchoredPosition;
    Vec2 sizeDelta;

    /// <summary>Fractions of the parent's rectangle. Changing the anchors keeps the anchored position and the size delta.</summary>
    public Vec2 AnchorMin { get; set { field = value; Relayout(); } } = Vec2.Half;

    /// <inheritdoc cref="AnchorMin"/>
    public Vec2 AnchorMax { get; set { field = value; Relayout(); } } = Vec2.Half;

    /// <summary>The point of the rectangle that the position names. Changing it keeps the position and shifts the rectangle.</summary>
    public Vec2 Pivot { get; set { field = value; Relayout(); } } = Vec2.Half;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            var local = value + AnchorPoint;
            (anchoredPosition, localPosition) = (value, new(local.X, local.Y, localPosition.Z));
            Moved();
        }
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vec2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Relayout();
        }
    }

    public Vec2 Size { get => sizeDelta + AnchorSpan; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public Rect WorldBounds
    {
        get
        {
            var (m, size) = (Matrix, Size);
            return Rect.Around(ToWorld(Rect.Centre),
                (MathF.Abs(m.M11 * size.X) + MathF.Abs(m.M21 * size.Y), MathF.Abs(m.M12 * size.X) + MathF.Abs(m.M22 * size.Y)));
        }
    }

    /// <summary>Whether a world point lies in the rectangle, however it is turned; never at scale 0.</summary>
    public bool Covers(Vec2 world) => ToLocal(world) is { } local && Rect.Contains(local);

    Vec2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vec2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vec2 AnchorPoint => Parent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vec2.Zero;

    void Relayout()
    {
        AnchoredPosition = anchoredPosition;
        foreach (var child in children) child.Relayout();
    }
}
