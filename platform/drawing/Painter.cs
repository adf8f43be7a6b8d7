using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Coordinates are the node's own, with y up. Each frame is asked for twice: a
/// <see cref="Surveyor"/> notes the steps down, and a <see cref="SurfacePainter"/> draws those that may have changed.
/// </summary>
public abstract class Painter
{
    // Pixels beyond a shape's edge that smoothing or filtering may still touch.
    const float Fringe = 2;

    const float HalfDiagonal = 0.7072f;

    Matrix3x2 nodeToDevice;

    private protected Painter(GRContext? gpu) => Gpu = gpu;

    internal SKCanvas Canvas { get; private protected set; } = null!;
    internal GRContext? Gpu { get; }
    internal Matrix3x2 WorldToDevice { get; private set; }

    /// <summary>The alpha of the canvas groups above.</summary>
    internal float Opacity { get; set; }

    /// <summary>Pixels that will be painted over later in the frame.</summary>
    internal SKRectI Hidden { get; set; }

    /// <summary>The size of the frame, in pixels.</summary>
    internal int Width { get; private set; }

    internal int Height { get; private set; }

    /// <summary>The graphic, mask or group whose steps follow.</summary>
    private protected object Owner { get; set; } = null!;

    /// <summary>From the present space to the frame's pixels.</summary>
    private protected Matrix3x2 Matrix { get; private set; }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Picture picture, Rect into, Color color) => Draw(picture, into, color, SKBlendMode.SrcOver);

    /// <summary>Draws a picture at its own size with its origin at that of <paramref name="placing"/>.</summary>
    public void Draw(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * nodeToDevice, color);

    /// <summary>The same, placed in the world instead of in the node's space.</summary>
    public void DrawInWorld(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * WorldToDevice, color);

    public abstract void Fill(Rect rect, Color color, float cornerRadius = 0);

    public abstract void Outline(Rect rect, Color color, float width, float cornerRadius = 0);

    public abstract void Line(Vec2 from, Vec2 to, Color color, float width);

    /// <summary>Strokes a path with round ends and corners. A path that is kept is known again by the next frame.</summary>
    public abstract void Stroke(SKPath path, Color color, float width);

    /// <summary>Glyphs with their origin at a point of a space whose y points down from the node's own (0, 0).</summary>
    /// <param name="outline">Draws their outline this wide instead.</param>
    public void Text(SKTextBlob glyphs, Vec2 at, Color color, float outline = 0)
    {
        var bounds = Grown(glyphs.Bounds, outline);
        bounds.Offset(at.X, at.Y);
        Text(glyphs, at, color, outline, new SKRect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top));
    }

    /// <summary>Takes the world's place in the frame, and the frame's size, for the frame to come.</summary>
    internal void Aim(in Matrix3x2 worldToDevice, int width, int height) => (WorldToDevice, Width, Height) = (worldToDevice, width, height);

    /// <summary>Paints every pixel that the clip leaves.</summary>
    internal abstract void Clear(SKColorF color);

    /// <summary>What follows is asked for by a graphic, mask or group, in the space of a node.</summary>
    internal void Enter(object owner, Node node, Flip flip = Flip.None)
    {
        Owner = owner;
        SetMatrix(nodeToDevice = Flipping(node, flip) * node.Matrix * WorldToDevice);
    }

    internal void EnterWorld() => SetMatrix(nodeToDevice = WorldToDevice);

    internal void Blend(Picture picture, Rect into, SKBlendMode mode) => Draw(picture, into, Color.White, mode);

    /// <summary>Stretches pixels, whose first row is the top one, over a rectangle.</summary>
    internal abstract void Draw(SKImage pixels, Rect into, Color color, SKBlendMode mode = SKBlendMode.SrcOver, bool mipmapped = false);

    internal abstract void Clip(Rect rect);

    /// <summary>Leaves only a wedge of a rectangle, from twelve o'clock, anticlockwise for a positive sweep in degrees.</summary>
    internal void ClipWedge(Rect rect, float sweep)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Centre.X, rect.Centre.Y);
        wedge.ArcTo(ToSkia(Rect.Around(rect.Centre, rect.Size * 2)), 90, sweep, false);
        using var path = wedge.Detach();
        ClipWedge(rect, sweep, path);
    }

    /// <summary>What is drawn until <see cref="EndLayer"/> goes on a clear sheet, which is then laid over the frame.</summary>
    internal abstract void BeginLayer();

    internal abstract void EndLayer();

    /// <summary>Wipes out what the layer holds outside a rounded rectangle.</summary>
    internal abstract void WipeAround(Rect rect, float cornerRadius);

    /// <summary>The pixels that a rectangle of a node covers; none unless it is upright.</summary>
    internal SKRectI Covered(Node node, Rect rect) =>
        node.Matrix * WorldToDevice is { M12: 0, M21: 0 } toDevice ? SKRectI.Round(ToSkia(toDevice).MapRect(ToSkia(rect))) : default;

    internal float ShareOfView(Node node, Rect rect)
    {
        var view = Canvas.DeviceClipBounds;
        var part = SKRectI.Intersect(Covered(node, rect), view);
        return (float)(part.Width * part.Height) / (view.Width * view.Height);
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Max.X, rect.Max.Y);

    private protected static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // A round end or corner is drawn from curves whose control points lie on the square around its circle. Turned, they lie up to
    // half the width times the root of two away along an axis, and Skia smooths a shape whose control points a clip cuts through
    // differently, even where the shape itself lies inside the clip.
    private protected static SKRect Grown(SKRect rect, float width) => SKRect.Inflate(rect, width * HalfDiagonal, width * HalfDiagonal);

    /// <param name="local">Where they lie, in the present space with y up.</param>
    private protected abstract void Text(SKTextBlob glyphs, Vec2 at, Color color, float outline, SKRect local);

    private protected abstract void ClipWedge(Rect rect, float sweep, SKPath wedge);

    /// <summary>The width and height of an image's pixels.</summary>
    private protected abstract (int Width, int Height) SizeOf(SKImage pixels);

    /// <summary>The pixels of the clip that a rectangle of the present space reaches; all of them with no rectangle.</summary>
    private protected SKRectI Reach(SKRectI clip, SKRect? local)
    {
        if (local is { } rect && ToSkia(Matrix).MapRect(rect) is var mapped
            && float.IsFinite(mapped.Left + mapped.Right + mapped.Top + mapped.Bottom))
            return SKRectI.Intersect(clip, SKRectI.Ceiling(SKRect.Inflate(mapped, Fringe, Fringe), outwards: true));
        return clip;
    }

    /// <summary>From the pixels of an image to the frame's, when stretched over a rectangle of the present space.</summary>
    private protected Matrix3x2 ToDevice(SKImage pixels, Rect into)
    {
        var (width, height) = SizeOf(pixels);
        return new Matrix3x2(into.Width / width, 0, 0, -into.Height / height, into.X, into.Max.Y) * Matrix;
    }

    static Matrix3x2 Flipping(Node node, Flip flip) => flip == Flip.None ? Matrix3x2.Identity : Matrix3x2.CreateScale(
        flip.HasFlag(Flip.Horizontal) ? -1 : 1, flip.HasFlag(Flip.Vertical) ? -1 : 1, new Vector2(node.Rect.Centre.X, node.Rect.Centre.Y));

    void Draw(Picture picture, Rect into, Color color, SKBlendMode mode)
    {
        var ink = picture.InkWithin(into);
        if (color.A <= 0 || Canvas.QuickReject(ToSkia(ink)) || picture.Pixels(Gpu) is not { } pixels || IsHidden(ink)) return;
        if (Gpu is null)
        {
            var toDevice = ToDevice(pixels, ink);
            pixels = picture.Reduced(MathF.Max(toDevice.X.Length(), toDevice.Y.Length()));
        }
        Draw(pixels, ink, color, mode, Gpu is not null && picture.IsMipmapped);
    }

    // A slanted edge is smoothed into the pixels beyond it.
    bool IsHidden(Rect rect) => !Hidden.IsEmpty && ((SKRect)Hidden).Contains(SKRect.Inflate(ToSkia(Matrix).MapRect(ToSkia(rect)), 1, 1));

    void DrawOnDevice(Picture picture, in Matrix3x2 toDevice, Color color)
    {
        SetMatrix(toDevice);
        Draw(picture, Rect.Around(-picture.Origin, picture.Size), color);
        SetMatrix(nodeToDevice);
    }

    void SetMatrix(in Matrix3x2 m)
    {
        Matrix = m;
        Canvas.SetMatrix(ToSkia(m));
    }
}
