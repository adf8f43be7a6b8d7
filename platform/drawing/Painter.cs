using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are the node's own, with y up.</summary>
public sealed class Painter : IDisposable
{
    // Tints are rounded to 32 levels a channel, which bounds the number of filters.
    const int TintMask = 0xf8;

    // Pixels beyond a shape's edge that smoothing or filtering may still touch.
    const float Fringe = 2;

    const float HalfDiagonal = 0.7072f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions SmoothUnscaled = new(SKFilterMode.Linear);

    readonly Blitter blitter = new();
    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    // Lists rather than stacks: the framework's list of integers is precompiled, its stack of them is not.
    readonly List<int> layers = [], sheets = [];
    Matrix3x2 nodeToDevice, matrix;

    // A region's clear, put off until something is drawn there: a picture copied over the whole of it makes it needless.
    SKRectI? unclear;

    // While a frame is drawn in regions at once: the regions, each step drawn in those it meets, and which are still to be cleared.
    List<SKRectI>? regions;
    bool[] unclearAt = [];

    internal Painter(GRContext? gpu) => Gpu = gpu;

    /// <summary>Bytes made so far for the stretches of still pictures kept from frame to frame.</summary>
    internal long KeptBytesMade => blitter.SheetBytesMade;

    internal long LayerBytesHeld => blitter.LayerBytesHeld;

    internal SKCanvas Canvas { get; private set; } = null!;
    internal GRContext? Gpu { get; }
    internal Matrix3x2 WorldToDevice { get; set; }

    /// <summary>The alpha of the canvas groups above.</summary>
    internal float Opacity { get; set; }

    /// <summary>Pixels that will be painted over later in the frame.</summary>
    internal SKRectI Hidden { get; set; }

    /// <summary>While set, what is asked for is noted down there instead of drawn.</summary>
    internal DrawList? Survey { get; private set; }

    /// <summary>The graphic, mask or group whose steps follow.</summary>
    internal object Owner
    {
        set => Survey?.Owner = value;
    }

    /// <summary>The size of the frame, in pixels.</summary>
    internal int Width { get; set; }

    internal int Height { get; set; }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Picture picture, Rect into, Color color) => Draw(picture, into, color, SKBlendMode.SrcOver);

    /// <summary>Draws a picture at its own size with its origin at that of <paramref name="placing"/>.</summary>
    public void Draw(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * nodeToDevice, color);

    /// <summary>The same, placed in the world instead of in the node's space.</summary>
    public void DrawInWorld(Picture picture, in Matrix3x2 placing, Color color) => DrawOnDevice(picture, placing * WorldToDevice, color);

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (Survey is not null)
        {
            Note(DrawKind.Fill, null, Place(rect), color, new(cornerRadius, 0, 0, 0), ToSkia(rect));
            return;
        }
        for (var i = FirstRegion(ToSkia(rect)); i >= 0; i = NextRegion(i))
        {
            var saved = EnterRegion(i);
            if (cornerRadius > 0) Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Brush(color));
            else Canvas.DrawRect(ToSkia(rect), Brush(color, smooth: false));
            LeaveRegion(saved);
        }
    }

    public void Outline(Rect rect, Color color, float width, float cornerRadius = 0)
    {
        if (Survey is not null) Note(DrawKind.Outline, null, Place(rect), color, new(cornerRadius, width, 0, 0), Grown(ToSkia(rect), width));
        else
        {
            for (var i = FirstRegion(Grown(ToSkia(rect), width)); i >= 0; i = NextRegion(i))
            {
                var saved = EnterRegion(i);
                Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, Pen(color, width));
                LeaveRegion(saved);
            }
        }
    }

    public void Line(Vec2 from, Vec2 to, Color color, float width)
    {
        if (Survey is not null)
            Note(DrawKind.Line, null, new(from.X, from.Y, to.X, to.Y), color, new(width, 0, 0, 0), Grown(ToSkia(Rect.Between(from, to)), width));
        else
        {
            for (var i = FirstRegion(Grown(ToSkia(Rect.Between(from, to)), width)); i >= 0; i = NextRegion(i))
            {
                var saved = EnterRegion(i);
                Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));
                LeaveRegion(saved);
            }
        }
    }

    /// <summary>Strokes a path with round ends and corners. A path that is kept is known again by the next frame.</summary>
    public void Stroke(SKPath path, Color color, float width)
    {
        if (Survey is not null) Note(DrawKind.Stroke, path, default, color, new(width, 0, 0, 0), Grown(path.Bounds, width));
        else
        {
            for (var i = FirstRegion(Grown(path.Bounds, width)); i >= 0; i = NextRegion(i))
            {
                var saved = EnterRegion(i);
                Canvas.DrawPath(path, Pen(color, width));
                LeaveRegion(saved);
            }
        }
    }

    /// <summary>Glyphs with their origin at a point of a space whose y points down from the node's own (0, 0).</summary>
    /// <param name="outline">Draws their outline this wide instead.</param>
    public void Text(SKTextBlob glyphs, Vec2 at, Color color, float outline = 0)
    {
        var bounds = Grown(glyphs.Bounds, outline);
        bounds.Offset(at.X, at.Y);
        var local = new SKRect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top);
        if (Survey is not null)
        {
            Note(DrawKind.Text, glyphs, new(at.X, at.Y, 0, 0), color, new(outline, 0, 0, 0), local);
            return;
        }
        for (var i = FirstRegion(local); i >= 0; i = NextRegion(i))
        {
            var saved = EnterRegion(i);
            var upright = Canvas.Save();
            Canvas.Scale(1, -1);
            Canvas.DrawText(glyphs, at.X, at.Y, outline > 0 ? Pen(color, outline) : Brush(color));
            Canvas.RestoreToCount(upright);
            LeaveRegion(saved);
        }
    }

    public void Dispose()
    {
        blitter.Dispose();
        paint.Dispose();
        roundRect.Dispose();
        foreach (var tint in tints.Values) tint.Dispose();
    }

    /// <summary>Draws the next frame on a surface.</summary>
    internal void AimAt(SKSurface surface)
    {
        (Canvas, Survey, regions) = (surface.Canvas, null, null);
        blitter.AimAt(surface);
        blitter.NextFrame();
    }

    /// <summary>Whether the frame aimed at lies in memory, where the blitter draws pictures, so that it can be drawn in regions at once.</summary>
    internal bool DrawsInMemory => Survey is null && blitter.IsAimed;

    /// <summary>
    /// Draws what follows in all of some regions of the frame, which do not overlap, and nowhere else: each step in the regions that
    /// it reaches, as if the frame were drawn once in each region after the region was cleared. Null draws the frame whole again.
    /// </summary>
    internal void DrawIn(List<SKRectI>? regions)
    {
        if (regions is not null)
        {
            if (unclearAt.Length < regions.Count) unclearAt = new bool[regions.Count * 2];
            Array.Fill(unclearAt, true, 0, regions.Count);
            // The pictures of all regions are laid down together, and Skia draws on a region only once they are there.
            blitter.StartGathering(DrawList.Area(regions));
        }
        else if (this.regions is not null)
        {
            // Regions that nothing reached are cleared, as a new surface is.
            for (var i = 0; i < this.regions.Count; i++) SettleRegion(i);
            blitter.StopGathering();
        }
        this.regions = regions;
    }

    /// <summary>Notes down the frame instead of drawing it; the canvas only keeps the matrix and the clip.</summary>
    internal void AimAt(SKCanvas noDraw, DrawList survey)
    {
        (Canvas, Survey) = (noDraw, survey);
        blitter.AimAt(null);
    }

    /// <summary>Paints every pixel that the clip leaves.</summary>
    internal void Clear(SKColorF color)
    {
        if (Survey is not null) Note(DrawKind.Clear, null, new(color.Red, color.Green, color.Blue, color.Alpha), Color.Clear, default);
        else if (regions is not null)
        {
            for (var i = 0; i < regions.Count; i++)
            {
                unclearAt[i] = false;
                var saved = EnterRegion(i);
                Canvas.Clear(color);
                LeaveRegion(saved);
            }
        }
        else
        {
            // Every pixel of the clip is painted anew.
            unclear = null;
            Canvas.Clear(color);
        }
    }

    /// <summary>Clears the pixels of a region, as on a new surface, before anything else is drawn there.</summary>
    internal void ClearLater(SKRectI region) => unclear = region;

    /// <summary>Clears the region now if that is still to be done, as before any drawing or clipping.</summary>
    internal void Settle()
    {
        // Regions drawn at once are each cleared before the first step that reaches them.
        if (unclear is null || regions is not null) return;
        unclear = null;
        Canvas.Clear(SKColors.Transparent);
    }

    internal void Enter(Node node, Flip flip = Flip.None) => SetMatrix(nodeToDevice = Flipping(node, flip) * node.Matrix * WorldToDevice);

    internal void EnterWorld() => SetMatrix(nodeToDevice = WorldToDevice);

    internal void Blend(Picture picture, Rect into, SKBlendMode mode) => Draw(picture, into, Color.White, mode);

    /// <summary>Stretches pixels, whose first row is the top one, over a rectangle.</summary>
    internal void Draw(SKImage pixels, Rect into, Color color, SKBlendMode mode = SKBlendMode.SrcOver, bool mipmapped = false)
    {
        if (Survey is not null)
        {
            Note(DrawKind.Pixels, pixels, Place(into), color, new((int)mode, mipmapped ? 1 : 0, 0, 0), ToSkia(into));
            return;
        }
        var (ink, toDevice) = (color.WithAlpha(color.A * Opacity), ToDevice(pixels, into));
        if (regions is not null)
        {
            DrawInRegions(pixels, into, toDevice, color, ink, mode, mipmapped);
            return;
        }
        if (unclear is { } region && blitter.IsAimed && mode == SKBlendMode.SrcOver && Canvas.IsClipRect && Canvas.DeviceClipBounds == region
            && blitter.CopiesOver(pixels, toDevice, ink, region)) unclear = null;
        else Settle();
        if (blitter.IsAimed && mode is SKBlendMode.SrcOver or SKBlendMode.DstOut && Canvas.IsClipRect
            && blitter.TryDraw(pixels, toDevice, Canvas.DeviceClipBounds, ink, mode == SKBlendMode.DstOut)) return;

        DrawWithSkia(pixels, into, color, mode, mipmapped);
    }

    void DrawInRegions(SKImage pixels, Rect into, in Matrix3x2 toDevice, Color color, Color ink, SKBlendMode mode, bool mipmapped)
    {
        var (clip, isRect) = (Canvas.DeviceClipBounds, Canvas.IsClipRect);
        var isLaid = isRect && mode is SKBlendMode.SrcOver or SKBlendMode.DstOut;
        for (var i = FirstRegion(ToSkia(into), settles: false); i >= 0; i = NextRegion(i))
        {
            var area = SKRectI.Intersect(regions![i], clip);
            if (area.IsEmpty) continue;
            if (unclearAt[i])
            {
                if (area == regions[i] && isRect && mode == SKBlendMode.SrcOver && blitter.CopiesOver(pixels, toDevice, ink, area)) unclearAt[i] = false;
                else SettleRegion(i);
            }
            if (isLaid && blitter.TryDraw(pixels, toDevice, area, ink, mode == SKBlendMode.DstOut)) continue;
            var saved = EnterRegion(i);
            DrawWithSkia(pixels, into, color, mode, mipmapped);
            LeaveRegion(saved);
        }
    }

    void DrawWithSkia(SKImage pixels, Rect into, Color color, SKBlendMode mode, bool mipmapped)
    {
        // Ink reaches the very edge of trimmed pixels, and a slanted edge would show steps. Upright ones stay hard, so that tiles meet.
        Brush(Color.White.WithAlpha(color.A), smooth: matrix.M21 != 0).BlendMode = mode;
        if (color.WithAlpha(1) != Color.White) paint.ColorFilter = Tint(color);
        var upright = Canvas.Save();
        Canvas.Scale(1, -1);
        Canvas.DrawImage(pixels, new SKRect(into.X, -into.Max.Y, into.Max.X, -into.Y), mipmapped ? Smooth : SmoothUnscaled, paint);
        Canvas.RestoreToCount(upright);
    }

    internal void Clip(Rect rect)
    {
        if (Survey is not null) Note(DrawKind.Clip, null, Place(rect), default, default, ToSkia(rect));
        Settle();
        Canvas.ClipRect(ToSkia(rect));
    }

    /// <summary>Leaves only a wedge of a rectangle, from twelve o'clock, anticlockwise for a positive sweep in degrees.</summary>
    internal void ClipWedge(Rect rect, float sweep)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Centre.X, rect.Centre.Y);
        wedge.ArcTo(ToSkia(Rect.Around(rect.Centre, rect.Size * 2)), 90, sweep, false);
        using var path = wedge.Detach();
        if (Survey is not null) Note(DrawKind.ClipWedge, null, Place(rect), default, new(sweep, 0, 0, 0), path.Bounds);
        Settle();
        Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>What is drawn until <see cref="EndLayer"/> goes on a clear sheet, which is then laid over the frame.</summary>
    internal void BeginLayer()
    {
        if (Survey is not null)
        {
            layers.Add(Survey.Count);
            Note(DrawKind.Layer, null, default, Color.White, default);
        }
        Settle();
        if (regions is not null)
        {
            // A sheet for each region, over what it holds of the clip.
            var (clip, count) = (Canvas.DeviceClipBounds, 0);
            for (var i = 0; i < regions.Count; i++)
            {
                var area = SKRectI.Intersect(regions[i], clip);
                if (area.IsEmpty) continue;
                SettleRegion(i);
                blitter.BeginLayer(area, Opacity);
                count++;
            }
            sheets.Add(count);
        }
        else if (blitter.IsAimed) blitter.BeginLayer(Canvas.DeviceClipBounds, Opacity);
        else Canvas.SaveLayer(Brush(Color.White));
    }

    internal void EndLayer()
    {
        if (Survey is not null)
        {
            // Where the sheet holds nothing, laying it over the frame changes nothing.
            var begun = layers[^1];
            layers.RemoveAt(layers.Count - 1);
            var reach = Survey.ReachSince(begun + 1);
            Survey.SetReach(begun, reach);
            Note(DrawKind.LayerEnd, null, default, default, default);
            Survey.SetReach(Survey.Count - 1, reach);
        }
        if (regions is not null)
        {
            for (var count = sheets[^1]; count > 0; count--) blitter.EndLayer();
            sheets.RemoveAt(sheets.Count - 1);
        }
        else if (blitter.IsAimed) blitter.EndLayer();
        else Canvas.Restore();
    }

    /// <summary>Wipes out what the layer holds outside a rounded rectangle.</summary>
    internal void WipeAround(Rect rect, float cornerRadius)
    {
        if (Survey is not null)
        {
            Note(DrawKind.Wipe, null, Place(rect), default, new(cornerRadius, 0, 0, 0), default);
            return;
        }
        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        for (var i = FirstRegion(null); i >= 0; i = NextRegion(i))
        {
            var saved = EnterRegion(i);
            Canvas.Save();
            Canvas.ClipRoundRect(roundRect, SKClipOperation.Difference, antialias: true);
            Canvas.Clear();
            Canvas.Restore();
            LeaveRegion(saved);
        }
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

    static Vector4 Place(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    // A round end or corner is drawn from curves whose control points lie on the square around its circle. Turned, they lie up to
    // half the width times the root of two away along an axis, and Skia smooths a shape whose control points a clip cuts through
    // differently, even where the shape itself lies inside the clip.
    static SKRect Grown(SKRect rect, float width) => SKRect.Inflate(rect, width * HalfDiagonal, width * HalfDiagonal);

    /// <summary>
    /// Notes a step down with the pixels that it can reach: those of a rectangle in the present space, within the clip. With no
    /// rectangle, it reaches the whole clip.
    /// </summary>
    void Note(DrawKind kind, object? source, Vector4 place, Color ink, Vector4 style, SKRect? local = null)
    {
        var clip = Canvas.DeviceClipBounds;
        var reach = Reach(clip, local);
        // A clear fills the clip whatever the matrix, which is left over from the last frame.
        var placing = kind == DrawKind.Clear ? Matrix3x2.Identity : matrix;
        var whole = kind switch
        {
            DrawKind.Outline or DrawKind.Line or DrawKind.Stroke or DrawKind.Text or DrawKind.ClipWedge or DrawKind.Wipe => true,
            DrawKind.Fill => style.X > 0,
            // The blitter lays pictures over or wipes with them, each pixel on its own; Skia does the rest.
            DrawKind.Pixels => (SKBlendMode)style.X is not (SKBlendMode.SrcOver or SKBlendMode.DstOut),
            _ => false,
        };
        Survey!.Add(new(kind, source, placing, place, ink.WithAlpha(ink.A * Opacity), style, clip, reach, whole));
    }

    /// <summary>The pixels of the clip that a rectangle of the present space reaches; all of them with no rectangle.</summary>
    SKRectI Reach(SKRectI clip, SKRect? local)
    {
        if (local is { } rect && ToSkia(matrix).MapRect(rect) is var mapped && float.IsFinite(mapped.Left + mapped.Right + mapped.Top + mapped.Bottom))
            return SKRectI.Intersect(clip, SKRectI.Ceiling(SKRect.Inflate(mapped, Fringe, Fringe), outwards: true));
        return clip;
    }

    // A step is drawn once in each region that it reaches: FirstRegion and NextRegion go through those, or once in the whole clip
    // when the frame is not drawn in regions.
    SKRectI regionReach;

    int FirstRegion(SKRect? local, bool settles = true)
    {
        if (regions is null)
        {
            if (settles) Settle();
            return 0;
        }
        regionReach = Reach(Canvas.DeviceClipBounds, local);
        return NextRegion(-1);
    }

    int NextRegion(int after)
    {
        if (regions is null) return -1;
        for (var i = after + 1; i < regions.Count; i++)
            if (regions[i].IntersectsWith(regionReach)) return i;
        return -1;
    }

    /// <summary>Clears a region if that is still to be done, and leaves only its pixels to draw on. Nothing when not drawing in regions.</summary>
    int EnterRegion(int i)
    {
        if (regions is null) return -1;
        SettleRegion(i);
        blitter.Settle(regions[i]);
        var saved = Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(regions[i]);
        Canvas.SetMatrix(ToSkia(matrix));
        return saved;
    }

    void LeaveRegion(int saved)
    {
        if (saved >= 0) Canvas.RestoreToCount(saved);
    }

    void SettleRegion(int i)
    {
        if (!unclearAt[i]) return;
        unclearAt[i] = false;
        blitter.Clear(regions![i]);
    }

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

    Matrix3x2 ToDevice(SKImage pixels, Rect into)
    {
        var (width, height) = blitter.SizeOf(pixels);
        return new Matrix3x2(into.Width / width, 0, 0, -into.Height / height, into.X, into.Max.Y) * matrix;
    }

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
