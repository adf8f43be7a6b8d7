using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramli.Engine;

// The large pictures are upright. All their rows read the same columns, and all pixels of a row the same two rows.
sealed unsafe partial class Blitter
{
    readonly StretchRows stretching = new();

    // The rows of the stretches that each thread does alone, such as shrinking a picture row by row as it decodes.
    [ThreadStatic] static StretchRows? alone;

    public static bool CanStretch(SKPixmap source) => CanRead(source) && source.Width >= PixelBatch.Count;

    /// <summary>Lays a source that is not turned over an area of a target. Its edges stay hard, so that tiles meet.</summary>
    public static void Stretch(PixelGrid source, PixelGrid target, Matrix3x2 toSource, SKRectI area, Color tint, bool erases) =>
        Stretch(alone ??= new(), source, target, toSource, area, tint, erases, shared: false);

    /// <param name="shared">Whether a large area is shared among the <see cref="RowTeam"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Stretch(StretchRows rows, PixelGrid source, PixelGrid target, Matrix3x2 toSource, SKRectI area, Color tint, bool erases, bool shared)
    {
        var start = Vector2.Transform(new(0.5f), toSource);
        var (left, right) = Narrow((area.Left, area.Right), start.X, toSource.M11, 0, source.Width);
        var (top, bottom) = Narrow((area.Top, area.Bottom), start.Y, toSource.M22, 0, source.Height);
        if (left >= right) return;

        var width = right - left;
        var room = ArrayPool<int>.Shared.Rent(2 * (width + PixelBatch.Count));
        fixed (int* columns = room)
        {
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
            if (shared) RowTeam.Run(rows, top, bottom, width * StretchWork);
            else rows.Rows(top, bottom);
        }
        ArrayPool<int>.Shared.Return(room);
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
