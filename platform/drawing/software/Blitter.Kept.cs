using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

// Upright pictures that lie still, a panel or a tile behind a figure that breathes, are stretched alike in every frame that redraws
// a region of them. What a stretch gives is kept, once a picture has been seen in the same place in an earlier frame, and laid
// down from there: that takes a fraction of the stretching. The sheets a stretch is kept on outlive the pictures: one let go
// serves the next picture that fits on it, so that pictures coming and going leave no large garbage behind. They lie outside the
// collected heap: megabytes held there for long would let the collector leave as much garbage again before it collects.
sealed unsafe partial class Blitter
{
    /// <summary>Pixels of all sheets together, in use or spare: about two frames of 1280 by 720.</summary>
    const int MostKeptPixels = 2 << 20;

    /// <summary>Frames for which a picture kept or seen may go undrawn before it is let go.</summary>
    const int IdleFrames = 30;

    readonly Dictionary<Stretching, Stretched> kept = new(StretchingComparer.Instance);
    readonly Dictionary<Stretching, long> seen = new(StretchingComparer.Instance);
    readonly List<Stretching> gone = [];
    readonly List<Sheet> spare = [];
    readonly Spares<KeptRows> layings = new();
    long frameNumber, sheetPixels;

    /// <summary>Bytes of all sheets made so far for kept stretches, let go or not.</summary>
    public long SheetBytesMade { get; private set; }

    /// <summary>A new frame begins: what went undrawn for long is let go.</summary>
    public void NextFrame()
    {
        frameNumber++;
        foreach (var (key, stretched) in kept)
            if (frameNumber - stretched.LastUsed > IdleFrames) gone.Add(key);
        foreach (var key in gone)
        {
            spare.Add(kept[key].Sheet);
            kept.Remove(key);
        }
        gone.Clear();
        foreach (var (key, frame) in seen)
            if (frameNumber - frame > IdleFrames) gone.Add(key);
        foreach (var key in gone) seen.Remove(key);
        gone.Clear();
        if (frameNumber % IdleFrames == 0) ForgetUnseenPeeks();
    }

    /// <summary>Lays down what a stretch kept from an earlier frame gave. False, with nothing drawn, when nothing is kept for it.</summary>
    /// <param name="bounds">All of the frame that the stretch can reach, of which the area is a part.</param>
    bool TryLayKept(PixelGrid source, SKImage image, in Matrix3x2 toSource, SKRectI bounds, SKRectI area, Color tint, bool erases)
    {
        var key = new Stretching(image, toSource, tint, bounds);
        if (!kept.TryGetValue(key, out var stretched))
        {
            var isNew = !seen.TryGetValue(key, out var lastSeen) || lastSeen == frameNumber;
            var size = bounds.Width * bounds.Height;
            var sheet = isNew || bounds.Width < PixelBatch.Count ? null : TakeSheet(size);
            if (sheet is null)
            {
                seen[key] = frameNumber;
                return false;
            }
            seen.Remove(key);
            kept[key] = stretched = new(sheet);
            // The grid's origin is the frame's, so that the stretch finds each pixel where it would in the frame.
            var pixels = sheet.Pixels - (long)bounds.Top * bounds.Width - bounds.Left;
            // Each row of the sheet lies on the frame's, and is stretched before the laying below reads it, gathered or not. It
            // changes nothing of the frame.
            var sheetGrid = new PixelGrid(pixels, bounds.Right, bounds.Bottom, bounds.Width);
            if (Stretch(stretchings.Take(), source, sheetGrid, toSource, bounds, tint, erases: false) is { } rows)
                Share(rows.Work, rows.Top, rows.Bottom, rows.RowWork, touches: SKRectI.Empty);
        }
        stretched.LastUsed = frameNumber;
        LayKept(stretched.Sheet.Pixels, bounds, SKRectI.Intersect(area, bounds), erases);
        return true;
    }

    /// <summary>
    /// A clear sheet of at least so many pixels: the least spare one that is big enough and not twice as big, or else a new one
    /// while all sheets stay within their bound, for which the smallest spare ones are let go. Null when even that leaves no room.
    /// </summary>
    Sheet? TakeSheet(int size)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
            if (spare[i].Length >= size && spare[i].Length <= 2L * size && (best < 0 || spare[i].Length < spare[best].Length)) best = i;
        if (best >= 0)
        {
            var fitting = spare[best];
            spare.RemoveAt(best);
            new Span<uint>(fitting.Pixels, size).Clear();
            return fitting;
        }

        var inUse = sheetPixels;
        foreach (var sheet in spare) inUse -= sheet.Length;
        if (inUse + size > MostKeptPixels) return null;
        spare.Sort(static (a, b) => a.Length.CompareTo(b.Length));
        while (sheetPixels + size > MostKeptPixels && spare.Count > 0)
        {
            sheetPixels -= spare[0].Length;
            spare[0].Dispose();
            spare.RemoveAt(0);
        }
        sheetPixels += size;
        SheetBytesMade += (long)size * sizeof(uint);
        return new(size);
    }

    /// <summary>Lets go of every sheet.</summary>
    void ForgetKept()
    {
        foreach (var stretched in kept.Values) stretched.Sheet.Dispose();
        foreach (var sheet in spare) sheet.Dispose();
        (sheetPixels, frameNumber) = (0, 0);
        kept.Clear();
        spare.Clear();
        seen.Clear();
        peeked.Clear();
        lastPeeked = null;
    }

    /// <summary>Lays pixels that a stretch left on a clear sheet over the frame, as the stretch itself would have.</summary>
    void LayKept(uint* first, SKRectI bounds, SKRectI area, bool erases)
    {
        if (area.IsEmpty) return;
        var laying = layings.Take();
        laying.First = first;
        (laying.Bounds, laying.Area, laying.Frame, laying.Erases) = (bounds, area, frame, erases);
        Share(laying, area, area.Width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LayFewKept(ReadOnlySpan<uint> colors, Span<uint> pixels, bool erases)
    {
        Span<uint> batch = stackalloc uint[PixelBatch.Count];
        colors.CopyTo(batch);
        LayFew(PixelBatch.Unpack(Vector.Create<uint>(batch)), pixels, erases);
    }

    sealed class KeptRows : RowWork
    {
        public uint* First;
        public SKRectI Bounds, Area;
        public PixelGrid Frame;
        public bool Erases;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var (bounds, area, width, erases) = (Bounds, Area, Area.Width, Erases);
            for (var y = top; y < bottom; y++)
            {
                var from = First + (long)(y - bounds.Top) * bounds.Width + (area.Left - bounds.Left);
                var row = Frame.Row(y) + area.Left;
                var x = 0;
                for (; x + PixelBatch.Count <= width; x += PixelBatch.Count)
                {
                    var colors = Vector.Load(from + x);
                    // Opaque pixels laid over others come out as they are.
                    if (!erases && (colors | Vector.Create(0x00ffffffu)) == Vector<uint>.AllBitsSet) colors.Store(row + x);
                    else if (colors != Vector<uint>.Zero) Lay(PixelBatch.Unpack(colors), Vector.Load(row + x), erases).Store(row + x);
                }
                if (x < width) LayFewKept(new(from + x, width - x), new(row + x, width - x), erases);
            }
        }
    }

    sealed class Stretched(Sheet sheet)
    {
        public Sheet Sheet { get; } = sheet;
        public long LastUsed { get; set; }
    }

    /// <summary>Pixels outside the collected heap, cleared when made.</summary>
    sealed class Sheet(int length) : IDisposable
    {
        public uint* Pixels { get; private set; } = (uint*)NativeMemory.AllocZeroed((nuint)length, sizeof(uint));
        public int Length { get; } = length;

        public void Dispose()
        {
            NativeMemory.Free(Pixels);
            Pixels = null;
        }
    }

    readonly record struct Stretching(SKImage Image, Matrix3x2 ToSource, Color Tint, SKRectI Bounds)
    {
        public bool Equals(Stretching other) =>
            ReferenceEquals(Image, other.Image) && ToSource == other.ToSource && Tint == other.Tint && Bounds == other.Bounds;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Image), ToSource, Tint, Bounds);
    }

    // Given to the dictionaries, rather than the framework's default comparer of a struct of ours, which is made by reflection and
    // compiled in the frames that first keep a stretch.
    sealed class StretchingComparer : IEqualityComparer<Stretching>
    {
        public static readonly StretchingComparer Instance = new();

        public bool Equals(Stretching a, Stretching b) => a.Equals(b);
        public int GetHashCode(Stretching stretching) => stretching.GetHashCode();
    }
}
