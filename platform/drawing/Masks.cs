using SkiaSharp;

namespace Bramli.Engine;

/// <summary>Limits where a node's children are seen and hit.</summary>
public abstract class Mask : Component
{
    /// <summary>Called in the node's space before its children are drawn. The renderer restores the canvas afterwards.</summary>
    internal abstract void Begin(Painter painter);

    internal abstract void End(Painter painter);

    internal abstract bool Admits(Vec2 local);
}

/// <summary>Shows the children only inside the node's rectangle. Round corners cost a layer.</summary>
public sealed class RectMask : Mask
{
    public float CornerRadius { get; init; }

    internal override void Begin(Painter painter)
    {
        painter.Clip(Node.Rect);
        if (CornerRadius > 0) painter.BeginLayer();
    }

    internal override void End(Painter painter)
    {
        if (CornerRadius <= 0) return;
        painter.WipeAround(Node.Rect, CornerRadius);
        painter.EndLayer();
    }

    internal override bool Admits(Vec2 local) => Node.Rect.Contains(local);
}

/// <summary>Shows the children only where a picture, stretched over the node's rectangle, is opaque; or only where it is not.</summary>
public sealed class PictureMask : Mask
{
    public required Picture Shape { get; set; }
    public bool Inverse { get; init; }

    internal override void Begin(Painter painter)
    {
        // The pixels stop at the ink's edge, and nothing beyond it would be wiped.
        if (!Inverse) painter.Clip(Shape.InkWithin(Node.Rect).Grown(-1));
        painter.BeginLayer();
    }

    internal override void End(Painter painter)
    {
        painter.Blend(Shape, Node.Rect, Inverse ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        painter.EndLayer();
    }

    internal override bool Admits(Vec2 local) => Shape.AlphaAt(Node.Rect.FractionOf(local)) > 0.5f != Inverse;
}

/// <summary>A sheet with holes: each <see cref="Cutout"/> among the children wipes out what its earlier siblings drew.</summary>
public sealed class CutoutMask : Mask
{
    internal override void Begin(Painter painter) => painter.BeginLayer();
    internal override void End(Painter painter) => painter.EndLayer();

    internal override bool Admits(Vec2 local) => !Node.All<Cutout>().Any(hole => hole.Node.Covers(Node.ToWorld(local)));
}

/// <summary>A hole in a <see cref="CutoutMask"/>. Touches pass through its rectangle.</summary>
public sealed class Cutout : Graphic
{
    public required Picture Shape { get; set; }

    protected internal override void Draw(Painter painter) => painter.Blend(Shape, Node.Rect, SKBlendMode.DstOut);
}
