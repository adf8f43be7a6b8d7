using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Draws on a surface: pictures by the <see cref="Blitter"/> where it can, in memory, and the rest by Skia. A frame drawn in
/// regions is the blitter's to cut: each step that Skia draws is drawn once in every region that it reaches, clipped to it.
/// </summary>
sealed class SurfacePainter(GRContext? gpu) : Painter(gpu), IDisposable
{
    // Tints are rounded to 32 levels a channel, which bounds the number of filters.
    const int TintMask = 0xf8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions SmoothUnscaled = new(SKFilterMode.Linear);

    readonly Blitter blitter = new();
    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];

    /// <summary>Bytes made so far for the stretches of still pictures kept from frame to frame.</summary>
    public long KeptBytesMade => blitter.SheetBytesMade;

    public long LayerBytesHeld => blitter.LayerBytesHeld;

    /// <summary>
    /// Whether the frame aimed at lies in memory, where the blitter draws pictures, so that it can be drawn in regions at once.
    /// </summary>
    public bool DrawsInMemory => blitter.IsAimed;

    public void Dispose()
    {
        blitter.Dispose();
        paint.Dispose();
        roundRect.Dispose();
        foreach (var tint in tints.Values) tint.Dispose();
    }

    /// <summary>Draws the next frame on a surface.</summary>
    public void AimAt(SKSurface surface)
    {
        Canvas = surface.Canvas;
        blitter.AimAt(surface);
        blitter.NextFrame();
    }

    /// <summary>
    /// Draws what follows in all of some regions of the frame, which do not overlap, and nowhere else: each step in the regions that
    /// it reaches, as if the frame were drawn once in each region after the region was cleared. Null draws the frame whole again.
    /// </summary>
    public void DrawIn(List<SKRectI>? regions) => blitter.DrawIn(regions);

    public override void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        foreach (var _ in InRegions(ToSkia(rect)))
        {
            if (cornerRadius > 0) Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Brush(color));
            else Canvas.DrawRect(ToSkia(rect), Brush(color, smooth: false));
        }
    }

    public override void Outline(Rect rect, Color color, float width, float cornerRadius = 0)
    {
        foreach (var _ in InRegions(Grown(ToSkia(rect), width)))
            Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Pen(color, width));
    }

    public override void Line(Vec2 from, Vec2 to, Color color, float width)
    {
        foreach (var _ in InRegions(Grown(ToSkia(Rect.Between(from, to)), width)))
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));
    }

    public override void Stroke(SKPath path, Color color, float width)
    {
        foreach (var _ in InRegions(Grown(path.Bounds, width))) Canvas.DrawPath(path, Pen(color, width));
    }

    internal override void Clear(SKColorF color)
    {
        // Every pixel of the clip is painted anew.
        foreach (var _ in InRegions(null, paintsOver: true)) Canvas.Clear(color);
    }

    internal override void Draw(SKImage pixels, Rect into, Color color, SKBlendMode mode = SKBlendMode.SrcOver, bool mipmapped = false)
    {
        var (ink, toDevice) = (color.WithAlpha(color.A * Opacity), ToDevice(pixels, into));
        var isLaid = mode is SKBlendMode.SrcOver or SKBlendMode.DstOut;
        if (blitter.IsAimed && isLaid && Canvas.IsClipRect && Canvas.DeviceClipBounds is var clip)
        {
            var reach = blitter.DrawsInRegions ? Reach(clip, ToSkia(into)) : clip;
            if (blitter.TryLay(pixels, toDevice, clip, reach, ink, erases: mode == SKBlendMode.DstOut)) return;
        }

        foreach (var _ in InRegions(ToSkia(into)))
        {
            // Ink reaches the very edge of trimmed pixels, and a slanted edge would show steps. Upright ones stay hard, so that tiles meet.
            Brush(Color.White.WithAlpha(color.A), smooth: Matrix.M21 != 0).BlendMode = mode;
            if (color.WithAlpha(1) != Color.White) paint.ColorFilter = Tint(color);
            var upright = Canvas.Save();
            Canvas.Scale(1, -1);
            Canvas.DrawImage(pixels, new SKRect(into.X, -into.Max.Y, into.Max.X, -into.Y), mipmapped ? Smooth : SmoothUnscaled, paint);
            Canvas.RestoreToCount(upright);
        }
    }

    internal override void Clip(Rect rect) => Canvas.ClipRect(ToSkia(rect));

    internal override void BeginLayer()
    {
        if (blitter.IsAimed) blitter.BeginLayer(Canvas.DeviceClipBounds, Opacity);
        else Canvas.SaveLayer(Brush(Color.White));
    }

    internal override void EndLayer()
    {
        if (blitter.IsAimed) blitter.EndLayer();
        else Canvas.Restore();
    }

    internal override void WipeAround(Rect rect, float cornerRadius)
    {
        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        foreach (var _ in InRegions(null))
        {
            Canvas.Save();
            Canvas.ClipRoundRect(roundRect, SKClipOperation.Difference, antialias: true);
            Canvas.Clear();
            Canvas.Restore();
        }
    }

    /// <summary>The one shared paint, set up afresh to fill.</summary>
    SKPaint Brush(Color color, bool smooth = true)
    {
        paint.Reset();
        paint.ColorF = new SKColorF(color.R, color.G, color.B, Maths.Clamp01(color.A) * Opacity);
        paint.IsAntialias = smooth;
        return paint;
    }

    SKPaint Pen(Color color, float width)
    {
        Brush(color).Style = SKPaintStyle.Stroke;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    private protected override void Text(SKTextBlob glyphs, Vec2 at, Color color, float outline, SKRect local)
    {
        foreach (var _ in InRegions(local))
        {
            var upright = Canvas.Save();
            Canvas.Scale(1, -1);
            Canvas.DrawText(glyphs, at.X, at.Y, outline > 0 ? Pen(color, outline) : Brush(color));
            Canvas.RestoreToCount(upright);
        }
    }

    private protected override void ClipWedge(Rect rect, float sweep, SKPath wedge) => Canvas.ClipPath(wedge, antialias: true);

    private protected override (int Width, int Height) SizeOf(SKImage pixels) => blitter.SizeOf(pixels);

    /// <summary>The width and height of an image's pixels, as the blitter keeps them.</summary>
    public (int Width, int Height) PixelSize(SKImage pixels) => blitter.SizeOf(pixels);

    /// <summary>
    /// Goes once through the regions of the frame that a step reaches, each entered and clipped to; or once through the whole clip
    /// when the frame is not drawn in regions.
    /// </summary>
    /// <param name="local">What the step can reach, in the present space; the whole clip when null.</param>
    /// <param name="paintsOver">Whether the step paints every pixel that it reaches, so that no region needs clearing first.</param>
    Regions InRegions(SKRect? local, bool paintsOver = false) =>
        new(this, blitter.DrawsInRegions ? blitter.RegionsReached(Reach(Canvas.DeviceClipBounds, local), paintsOver) : default);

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

    /// <summary>The passes of one step: each region that it reaches, with only that region's pixels left to draw on.</summary>
    struct Regions(SurfacePainter painter, Blitter.RegionWalk walk)
    {
        readonly SurfacePainter painter = painter;
        Blitter.RegionWalk walk = walk;
        int saved = -1;
        bool isDone;

        public readonly Regions GetEnumerator() => this;

        public readonly int Current => 0;

        public bool MoveNext()
        {
            Leave();
            if (!walk.IsInRegions)
            {
                // Drawn whole: one pass, as the clip stands.
                var isFirst = !isDone;
                isDone = true;
                return isFirst;
            }
            if (!walk.MoveNext()) return false;
            var canvas = painter.Canvas;
            saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(walk.Current);
            canvas.SetMatrix(ToSkia(painter.Matrix));
            return true;
        }

        public void Dispose() => Leave();

        void Leave()
        {
            if (saved < 0) return;
            painter.Canvas.RestoreToCount(saved);
            saved = -1;
        }
    }
}
