using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Draws pictures into a frame in memory, with bilinear filtering. Pictures are nearly all that a frame holds, and for a turned one
/// Skia's general code takes over ten times as long as this, and software OpenGL four times. Shapes and text stay with Skia.
/// </summary>
sealed unsafe partial class Blitter : IDisposable
{
    /// <summary>Pixels by which a picture may miss the frame's grid and still be copied as it is.</summary>
    const float Unnoticed = 1 / 16f;

    // What laying a pixel takes, against laying one already stretched over another: a picture read at any angle reads four pixels
    // of it apart, and one upright reads two rows' mix.
    const int SampleWork = 8, StretchWork = 3;

    /// <summary>Rows of the frame ahead of the one drawn for which a turned picture's pixels are fetched early.</summary>
    const float Ahead = 3;

    readonly SKPixmap pixmap = new();
    readonly Spares<SampleRows> samplings = new();
    PixelGrid frame;

    // While gathering, what is laid waits, to be laid down with the rest in strips of rows shared among the drawing threads: each
    // region of a frame that is redrawn in many small ones holds little, but all of them together are as much as a large one.
    // Each row comes out as it would have, since every piece is done in the order given in each row it has.
    RowPart[] gathered = new RowPart[64];
    SKRectI[] gatheredAreas = new SKRectI[64];
    int gatheredCount;
    bool isGathering;
    long gatheredLeast;

    /// <summary>Whether the last surface aimed at lies in memory, and the processor has vector instructions.</summary>
    public bool IsAimed { get; private set; }

    /// <summary>Null aims at nothing.</summary>
    public void AimAt(SKSurface? surface)
    {
        // What a frame left gathered, had its drawing failed half way, is dropped with it.
        DropGathered();
        (isGathering, regions) = (false, null);
        sheets.Clear();
        IsAimed = PixelGrid.IsSupported && surface is not null && surface.PeekPixels(pixmap) && pixmap.Width >= PixelBatch.Count;
        if (IsAimed) frame = new(pixmap);
    }

    /// <summary>False, with nothing drawn, for pixels that it cannot read.</summary>
    /// <param name="toFrame">From the image's pixels to the frame's.</param>
    /// <param name="erases">Wipes out the picture's shape instead.</param>
    public bool TryDraw(SKImage image, in Matrix3x2 toFrame, SKRectI clip, Color tint, bool erases)
    {
        if (Peek(image) is not { IsReadable: true } peeked) return false;
        if (!Matrix3x2.Invert(toFrame, out var toSource)) return true;

        var source = peeked.Grid;
        var (corner, across, down) = (toFrame.Translation, toFrame.X * source.Width, toFrame.Y * source.Height);
        var least = corner + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        var most = corner + Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero);
        var reach = new SKRect(least.X - 1, least.Y - 1, most.X + 1, most.Y + 1);
        var area = SKRectI.Round(SKRect.Intersect(clip, reach));

        if (IsCopied(peeked, toFrame, tint, erases, out var place)) Copy(source, place, clip);
        else if (toSource is { M12: 0, M21: 0 } && source.Width >= PixelBatch.Count)
        {
            var bounds = SKRectI.Round(SKRect.Intersect(SKRect.Create(frame.Width, frame.Height), reach));
            if (!TryLayKept(source, image, toSource, bounds, area, tint, erases)
                && Stretch(stretchings.Take(), source, frame, toSource, area, tint, erases) is { } rows)
                Share(rows.Work, new(area.Left, rows.Top, area.Right, rows.Bottom), rows.RowWork);
        }
        else Sample(source, toSource, area, tint, erases);
        return true;
    }

    /// <summary>
    /// Holds back the rows of the pictures and layers laid from now on, until <see cref="StopGathering"/> or a change to some of
    /// their pixels by other means. Whatever else draws on the frame meanwhile must ask <see cref="Settle"/> first.
    /// </summary>
    /// <param name="regionPixels">The pixels of all the regions that the frame draws in.</param>
    void StartGathering(long regionPixels)
    {
        isGathering = IsAimed;
        // Most of a window drawn again is a scene changing, or a fade over all of it: the frames that are long anyway. The pieces of
        // one are shared from less work than those of a frame in which only a few things move.
        gatheredLeast = regionPixels * 2 >= (long)frame.Width * frame.Height ? RowTeam.LeastWork : RowTeam.LeastGatheredWork;
    }

    /// <summary>Lays down all that was gathered, and lays what follows at once.</summary>
    void StopGathering()
    {
        LayGathered();
        isGathering = false;
    }

    /// <summary>Lays down what was gathered, if any of it reaches into an area that is about to be drawn on by other means.</summary>
    public void Settle(SKRectI area)
    {
        for (var i = 0; i < gatheredCount; i++)
        {
            if (!gatheredAreas[i].IntersectsWith(area)) continue;
            LayGathered();
            return;
        }
    }

    void LayGathered()
    {
        if (gatheredCount == 0) return;
        try
        {
            RowTeam.Run(gathered, gatheredCount, gatheredLeast);
        }
        finally
        {
            DropGathered();
        }
    }

    void DropGathered()
    {
        Array.Clear(gathered, 0, gatheredCount);
        gatheredCount = 0;
        ReturnSpares();
    }

    /// <summary>Does the rows of an area of the frame now, or with those gathered.</summary>
    void Share(RowWork rows, SKRectI area, long rowWork) => Share(rows, area.Top, area.Bottom, rowWork, area);

    /// <summary>Does some rows now, or with those gathered.</summary>
    /// <param name="touches">What they change of the frame.</param>
    void Share(RowWork rows, int top, int bottom, long rowWork, SKRectI touches)
    {
        if (!isGathering)
        {
            RowTeam.Run(rows, top, bottom, rowWork);
            ReturnSpares();
            return;
        }
        if (gatheredCount == gathered.Length)
        {
            Array.Resize(ref gathered, 2 * gathered.Length);
            Array.Resize(ref gatheredAreas, 2 * gatheredAreas.Length);
        }
        (gathered[gatheredCount], gatheredAreas[gatheredCount]) = (new(rows, top, bottom, rowWork), touches);
        gatheredCount++;
    }

    void ReturnSpares()
    {
        samplings.ReturnAll();
        stretchings.ReturnAll();
        layings.ReturnAll();
        layerings.ReturnAll();
    }

    /// <summary>Makes an area of the frame transparent, as on a new surface.</summary>
    public void Clear(SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(frame.Width, frame.Height));
        Settle(area);
        for (var y = area.Top; y < area.Bottom; y++) frame.Row(y, area).Clear();
    }

    /// <summary>Whether a picture would be copied as it is, without blending, onto every pixel of an area.</summary>
    public bool CopiesOver(SKImage image, in Matrix3x2 toFrame, Color tint, SKRectI area) =>
        Peek(image) is { IsReadable: true } peeked && IsCopied(peeked, toFrame, tint, erases: false, out var place) && place.Contains(area);

    public void Dispose()
    {
        pixmap.Dispose();
        ForgetKept();
        ForgetLayers();
    }

    /// <summary>Whether a picture lies on the frame's grid at its own size, so that its pixels are copied; and where.</summary>
    static bool IsCopied(in Peeked image, in Matrix3x2 toFrame, Color tint, bool erases, out SKRectI place)
    {
        var (width, height) = (image.Grid.Width, image.Grid.Height);
        var (corner, across, down) = (toFrame.Translation, toFrame.X * width, toFrame.Y * height);
        var at = Vector2.Round(corner);
        place = SKRectI.Create((int)at.X, (int)at.Y, width, height);
        var miss = (corner - at).Length() + (across - new Vector2(width, 0)).Length() + (down - new Vector2(0, height)).Length();
        return miss < Unnoticed && tint == Color.White && !erases && image.IsOpaque;
    }

    static bool CanRead(SKPixmap pixels) => pixels is { ColorType: SKColorType.Bgra8888, Width: > 1, Height: > 1 };

    void Copy(PixelGrid source, SKRectI place, SKRectI clip)
    {
        var area = SKRectI.Intersect(place, clip);
        Settle(area);
        for (var y = area.Top; y < area.Bottom; y++)
            new Span<uint>(source.Row(y - place.Top) + area.Left - place.Left, area.Width).CopyTo(frame.Row(y, area));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sample(PixelGrid source, Matrix3x2 toSource, SKRectI area, Color tint, bool erases)
    {
        // Ink reaches the very edge of trimmed pixels, and a slanted edge would show steps. Upright ones stay hard, so that tiles meet.
        var isSlanted = toSource.M21 != 0 || toSource.M12 != 0;
        Vector2 pixel = new(new Vector2(toSource.M11, toSource.M21).Length(), new Vector2(toSource.M12, toSource.M22).Length());
        var sampling = samplings.Take();
        (sampling.Source, sampling.Frame, sampling.ToSource, sampling.Left, sampling.Right) =
            (source, frame, toSource, area.Left, area.Right);
        (sampling.IsSlanted, sampling.Tint, sampling.Erases) = (isSlanted, tint, erases);
        (sampling.Pixel, sampling.Fringe) = (pixel, isSlanted ? pixel / 2 : Vector2.Zero);
        Share(sampling, area, area.Width * SampleWork);
    }

    /// <summary>Those columns of a run at which <c>start + column * step</c> lies between two bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int From, int To) Narrow((int From, int To) run, float start, float step, float low, float high)
    {
        if (step == 0) return start >= low && start < high ? run : default;
        var (enters, leaves) = (((step > 0 ? low : high) - start) / step, ((step > 0 ? high : low) - start) / step);
        return (Math.Max(run.From, (int)MathF.Ceiling(enters)), Math.Min(run.To, (int)MathF.Ceiling(leaves)));
    }

    /// <summary>How much of each frame pixel lies between a picture's two opposite edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> Cover(Vector<float> at, float length, float pixel) => Vector.ClampNative(
        Vector.MinNative(at, Vector.Create(length) - at) * (1 / pixel) + Vector.Create(0.5f), Vector<float>.Zero, Vector<float>.One);

    /// <summary>Work of one kind for the rows of each area gathered, made as more is needed and used again once it is laid.</summary>
    sealed class Spares<T> where T : RowWork, new()
    {
        readonly List<T> items = [];
        int taken;

        public T Take()
        {
            if (taken == items.Count) items.Add(new());
            return items[taken++];
        }

        public void ReturnAll() => taken = 0;
    }

    /// <summary>The rows of a picture laid down at any angle, each pixel read on its own.</summary>
    sealed class SampleRows : RowWork
    {
        public PixelGrid Source, Frame;
        public Matrix3x2 ToSource;
        public int Left, Right;
        public bool IsSlanted, Erases;
        public Color Tint;
        public Vector2 Pixel, Fringe;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var (source, frame, toSource, pixel, fringe) = (Source, Frame, ToSource, Pixel, Fringe);
            var (isTinted, tints) = (Tint != Color.White, PixelBatch.Weights(Tint));
            for (var y = top; y < bottom; y++)
            {
                var start = Vector2.Transform(new(0.5f, y + 0.5f), toSource);
                var (from, to) = Narrow((Left, Right), start.X, toSource.M11, -fringe.X, source.Width + fringe.X);
                (from, to) = Narrow((from, to), start.Y, toSource.M12, -fringe.Y, source.Height + fringe.Y);
                var row = frame.Row(y);
                for (var x = from; x < to; x += PixelBatch.Count)
                {
                    // The last batch of a row are moved left, to stay inside the frame. Those outside the run are made transparent.
                    var first = Math.Min(x, frame.Width - PixelBatch.Count);
                    var columns = Vector.Create(first) + Vector<int>.Indices;
                    var u = Vector.Create(start.X) + Vector.ConvertToSingle(columns) * toSource.M11;
                    var v = Vector.Create(start.Y) + Vector.ConvertToSingle(columns) * toSource.M12;
                    // The rows below read nearly the same pixels, a little further on: asking for them now hides the wait for memory.
                    source.Prefetch(u + Vector.Create(Ahead * toSource.M21), v + Vector.Create(Ahead * toSource.M22));
                    if (!source.TryRead(u, v, out var colors)) continue;

                    if (IsSlanted || x + PixelBatch.Count > to)
                    {
                        var cover = IsSlanted ? Cover(u, source.Width, pixel.X) * Cover(v, source.Height, pixel.Y) : Vector<float>.One;
                        var inRun = Vector.GreaterThanOrEqual(columns, Vector.Create(x)) & Vector.LessThan(columns, Vector.Create(to));
                        // Inside the edges, every weight is whole, and weighing changes nothing.
                        var weights = Vector.ConvertToInt32Native(cover * PixelBatch.Whole) & inRun;
                        if (weights != Vector.Create(PixelBatch.Whole)) colors *= PixelBatch.Weights(weights);
                    }
                    if (isTinted) colors *= tints;
                    Lay(colors, row + first, Erases);
                }
            }
        }
    }
}
