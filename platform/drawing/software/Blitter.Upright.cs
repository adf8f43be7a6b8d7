using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

// The large pictures are upright. All their rows read the same columns, and all pixels of a row the same two rows.
sealed unsafe partial class Blitter
{
    readonly Spares<StretchRows> stretchings = new();

    // The rows of the stretches that each thread does alone, such as shrinking a picture row by row as it decodes.
    [ThreadStatic] static StretchRows? alone;

    public static bool CanStretch(SKPixmap source) => CanRead(source) && source.Width >= PixelBatch.Count;

    /// <summary>Lays a source that is not turned over an area of a target. Its edges stay hard, so that tiles meet.</summary>
    public static void Stretch(PixelGrid source, PixelGrid target, Matrix3x2 toSource, SKRectI area, Color tint, bool erases)
    {
        if (Stretch(alone ??= new(), source, target, toSource, area, tint, erases) is { } rows) rows.Work.Rows(rows.Top, rows.Bottom);
    }

    /// <summary>Sets up the rows of a stretch, to be done by the caller; null when it reaches no pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static RowPart? Stretch(StretchRows rows, PixelGrid source, PixelGrid target, Matrix3x2 toSource, SKRectI area, Color tint, bool erases)
    {
        var start = Vector2.Transform(new(0.5f), toSource);
        var (left, right) = Narrow((area.Left, area.Right), start.X, toSource.M11, 0, source.Width);
        var (top, bottom) = Narrow((area.Top, area.Bottom), start.Y, toSource.M22, 0, source.Height);
        if (left >= right) return null;

        var width = right - left;
        var columns = rows.Room(2 * (width + PixelBatch.Count));
        var weights = columns + width + PixelBatch.Count;
        for (var x = 0; x < width; x += PixelBatch.Count)
        {
            var at = Vector.ConvertToSingle(Vector.Create(left + x) + Vector<int>.Indices) * toSource.M11 + Vector.Create(start.X);
            PixelGrid.Split(at, source.Width, out var weight).Store(columns + x);
            weight.Store(weights + x);
        }
        (rows.Columns, rows.Weights) = ((nint)columns, (nint)weights);
        (rows.Source, rows.Target, rows.Left, rows.Width) = (source, target, left, width);
        (rows.From, rows.To) = (Math.Min(columns[0], columns[width - 1]), Math.Max(columns[0], columns[width - 1]) + 2);
        (rows.StartY, rows.StepY, rows.Tint, rows.Erases) = (start.Y, toSource.M22, tint, erases);
        return new(rows, top, bottom, width * StretchWork);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Lay(PixelBatch colors, Vector<uint> behind, bool erases) => erases ? colors.Dim(behind) : colors.Over(behind);

    /// <summary>Lays pixels over those at a place of the frame. Opaque ones laid over others come out as they are, unread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay(PixelBatch colors, uint* at, bool erases)
    {
        if (!erases && colors.IsOpaque) colors.Pack().Store(at);
        else Lay(colors, Vector.Load(at), erases).Store(at);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LayFew(PixelBatch colors, Span<uint> pixels, bool erases)
    {
        Span<uint> batch = stackalloc uint[PixelBatch.Count];
        pixels.CopyTo(batch);
        Lay(colors, Vector.Create<uint>(batch), erases).CopyTo(batch);
        batch[..pixels.Length].CopyTo(pixels);
    }

    /// <summary>The rows of a stretch: the columns it reads and their weights are worked out once, for all rows.</summary>
    sealed class StretchRows : RowWork
    {
        public PixelGrid Source, Target;
        public nint Columns, Weights;
        public int Left, Width, From, To;
        public float StartY, StepY;
        public bool Erases;
        public Color Tint;

        // Where the columns and their weights are worked out: pinned, since the rows may be done after the call that set them up.
        int[] room = [];

        public int* Room(int length)
        {
            if (room.Length < length) room = GC.AllocateUninitializedArray<int>(Math.Max(length, 2 * room.Length), pinned: true);
            return (int*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(room));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            int* columns = (int*)Columns, weights = (int*)Weights;
            var (isTinted, tints) = (Tint != Color.White, PixelBatch.Weights(Tint));
            // Each thread mixes the two source rows of a frame row in a room of its own.
            var room = ArrayPool<uint>.Shared.Rent(Source.Width);
            fixed (uint* mixed = room)
            {
                for (var y = top; y < bottom; y++)
                {
                    if (!Source.TryMixRows(StartY + y * StepY, From, To, mixed)) continue;
                    var row = Target.Row(y) + Left;
                    for (var x = 0; x < Width; x += PixelBatch.Count)
                    {
                        PixelGrid.ReadPairs(mixed, columns + x, out var before, out var after);
                        if ((before | after) == Vector<uint>.Zero) continue;
                        var across = PixelBatch.Weights(Vector.Load(weights + x));
                        var colors = PixelBatch.Lerp(PixelBatch.Unpack(before), PixelBatch.Unpack(after), across);
                        if (isTinted) colors *= tints;
                        if (x + PixelBatch.Count <= Width) Lay(colors, row + x, Erases);
                        else LayFew(colors, new(row + x, Width - x), Erases);
                    }
                }
            }
            ArrayPool<uint>.Shared.Return(room);
        }
    }
}
