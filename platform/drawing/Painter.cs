using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are the node's own, with y up.</summary>
public sealed class Painter : IDisposable
{
    // Tints are rounded to 32 levels a channel, which bounds the number of filters.
    const int TintMask = 0xf8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions SmoothUnscaled = new(SKFilterMode.Linear);

    readonly Blitter blitter = new();
    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    Matrix3x2 nodeToDevice, matrix;

    internal Painter(GRContext? gpu) => Gpu = gpu;

    internal SKCanvas Canvas { get; private set; } = null!;
    internal GRContext? Gpu { get; }
    internal Matrix3x2 WorldToDevice { get; set; }

    /// <summary>The alpha of the canvas groups above.</summary>
    internal float Opacity { get; set; }

    /// <summary>Pixels that will be painted over later in the frame.</summary>
    internal SKRectI Hidden { get; set; }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Picture picture, Rect into, Color color) => Draw(picture, into, color, SKBlendMode.SrcOver);

    /// <summary>Draws a picture at its own size with its origin at that of <paramref name="placing"/>.</summary>
    public void Draw(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * nodeToDevice, color);

    /// <summary>The same, placed in the world instead of in the node's space.</summary>
    public void DrawInWorld(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * WorldToDevice, color);

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (cornerRadius > 0) Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Brush(color));
        else Canvas.DrawRect(ToSkia(rect), Brush(color, smooth: false));
    }

    public void Outline(Rect rect, Color color, float width, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Pen(color, width));

    public void Line(Vec2 from, Vec2 to, Color color, float width) => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));

    public void Dispose()
    {
        blitter.Dispose();
        paint.Dispose();
        roundRect.Dispose();
        foreach (var tint in tints.Values) tint.Dispose();
    }

    internal void AimAt(SKSurface surface)
    {
        Canvas = surface.Canvas;
        blitter.AimAt(surface);
    }

    internal void Enter(Node node, Flip flip = Flip.None) => SetMatrix(nodeToDevice = Flipping(node, flip) * node.Matrix * WorldToDevice);

    internal void EnterWorld() => SetMatrix(nodeToDevice = WorldToDevice);

    internal void Blend(Picture picture, Rect into, SKBlendMode mode) => Draw(picture, into, Color.White, mode);

    /// <summary>Stretches pixels, whose first row is the top one, over a rectangle.</summary>
    internal void Draw(SKImage pixels, Rect into, Color color, SKBlendMode mode = SKBlendMode.SrcOver, bool mipmapped = false)
    {
        if (blitter.IsAimed && mode is SKBlendMode.SrcOver or SKBlendMode.DstOut && Canvas.IsClipRect && blitter.TryDraw(
            pixels, ToDevice(pixels, into), Canvas.DeviceClipBounds, color.WithAlpha(color.A * Opacity), mode == SKBlendMode.DstOut)) return;

        // Ink reaches the very edge of trimmed pixels, and a slanted edge would show steps. Upright ones stay hard, so that tiles meet.
        Brush(Color.White.WithAlpha(color.A), smooth: matrix.M21 != 0).BlendMode = mode;
        if (color.WithAlpha(1) != Color.White) paint.ColorFilter = Tint(color);
        var upright = Canvas.Save();
        Canvas.Scale(1, -1);
        Canvas.DrawImage(pixels, new SKRect(into.X, -into.Max.Y, into.Max.X, -into.Y), mipmapped ? Smooth : SmoothUnscaled, paint);
        Canvas.RestoreToCount(upright);
    }

    internal void Clip(Rect rect) => Canvas.ClipRect(ToSkia(rect));

    /// <summary>What is drawn until <see cref="EndLayer"/> goes on a clear sheet, which is then laid over the frame.</summary>
    internal void BeginLayer()
    {
        if (blitter.IsAimed) blitter.BeginLayer(Canvas.DeviceClipBounds, Opacity);
        else Canvas.SaveLayer(Brush(Color.White));
    }

    internal void EndLayer()
    {
        if (blitter.IsAimed) blitter.EndLayer();
        else Canvas.Restore();
    }

    /// <summary>Wipes out what the layer holds outside a rounded rectangle.</summary>
    internal void WipeAround(Rect rect, float cornerRadius)
    {
        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        Canvas.Save();
        Canvas.ClipRoundRect(roundRect, SKClipOperation.Difference, antialias: true);
        Canvas.Clear();
        Canvas.Restore();
    }

    /// <summary>The pixels that a rectangle of a node covers; none unless it is upright.</summary>
    internal SKRectI Covered(Node node, Rect rect) =>
        node.Matrix * WorldToDevice is { M12: 0, M21: 0 } toDevice ? SKRectI.Round(ToSkia(toDevice).MapRect(ToSkia(rect))) : default;

    internal float ShareOfView(Node node, Rect rect)
    {
        var view = Canvas.DeviceClipBounds;
        var part = SKRectI.Intersect(Covered(node, rect), view);
        return (float)(part.Width * part.Height) / (view.Width * view.Height);
    }

    /// <summary>The one shared paint, set up afresh to fill.</summary>
    internal SKPaint Brush(Color color, bool smooth = true)
    {
        paint.Reset();
        paint.ColorF = new SKColorF(color.R, color.G, color.B, Maths.Clamp01(color.A) * Opacity);
        paint.IsAntialias = smooth;
        return paint;
    }

    internal SKPaint Pen(Color color, float width)
    {
        Brush(color).Style = SKPaintStyle.Stroke;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    static Matrix3x2 Flipping(Node node, Flip flip) => flip == Flip.None ? Matrix3x2.Identity : Matrix3x2.CreateScale(
        flip.HasFlag(Flip.Horizontal) ? -1 : 1, flip.HasFlag(Flip.Vertical) ? -1 : 1, new Vector2(node.Rect.Centre.X, node.Rect.Centre.Y));

    internal static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Max.X, rect.Max.Y);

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

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // A slanted edge is smoothed into the pixels beyond it.
    bool IsHidden(Rect rect) => !Hidden.IsEmpty && ((SKRect)Hidden).Contains(SKRect.Inflate(ToSkia(matrix).MapRect(ToSkia(rect)), 1, 1));

    Matrix3x2 ToDevice(SKImage pixels, Rect into) =>
        new Matrix3x2(into.Width / pixels.Width, 0, 0, -into.Height / pixels.Height, into.X, into.Max.Y) * matrix;

    void DrawOnDevice(Picture picture, in Matrix3x2 toDevice, Color color)
    {
        SetMatrix(toDevice);
        Draw(picture, Rect.Around(-picture.Origin, picture.Size), color);
        SetMatrix(nodeToDevice);
    }

    void SetMatrix(in Matrix3x2 m)
    {
        matrix = m;
        Canvas.SetMatrix(ToSkia(m));
    }

    SKColorFilter Tint(Color color)
    {
        var rounded = new SKColor(Level(color.R), Level(color.G), Level(color.B));
        if (!tints.TryGetValue((uint)rounded, out var filter))
            tints[(uint)rounded] = filter = SKColorFilter.CreateBlendMode(rounded, SKBlendMode.Modulate)!;
        return filter;

        static byte Level(float channel)
        {
            var level = (int)(Maths.Clamp01(channel) * 255) & TintMask;
            return (byte)(level | level >> 5);
        }
    }
}
