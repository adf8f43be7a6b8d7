using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramli.Engine;

// The large pictures are upright. All their rows read the same columns, and all pixels of a row the same two rows.
sealed unsafe partial class Blitter
{
    public static bool CanStretch(SKPixmap source) => CanRead(source) && source.Width >= PixelBatch.Count;

    /// <summary>Lays a source that is not turned over an area of a target. Its edges stay hard, so that tiles meet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Stretch(PixelGrid source, PixelGrid target, Matrix3x2 toSource, SKRectI area, Color tint, bool erases)
    {
        var start = Vector2.Transform(new(0.5f), toSource);
        var (left, right) = Narrow((area.Left, area.Right), start.X, toSource.M11, 0, source.Width);
        var (top, bottom) = Narrow((area.Top, area.Bottom), start.Y, toSource.M22, 0, source.Height);
        if (left >= right) return;

        var (width, isTinted, tints) = (right - left, tint != Color.White, PixelBatch.Weights(tint));
        var room = ArrayPool<int>.Shared.Rent(2 * (width + PixelBatch.Count) + source.Width);
        fixed (int* columns = room)
        {
            var weights = columns + width + PixelBatch.Count;
            var mixed = (uint*)weights + width + PixelBatch.Count;
            for (var x = 0; x < width; x += PixelBatch.Count)
            {
                var at = Vector.ConvertToSingle(Vector.Create(left + x) + Vector<int>.Indices) * toSource.M11 + Vector.Create(start.X);
                PixelGrid.Split(at, source.Width, out var weight).Store(columns + x);
                weight.Store(weights + x);
            }
            var (from, to) = (Math.Min(columns[0], columns[width - 1]), Math.Max(columns[0], columns[width - 1]) + 2);

            for (var y = top; y < bottom; y++)
            {
                if (!source.TryMixRows(start.Y + y * toSource.M22, from, to, mixed)) continue;
                var row = target.Row(y) + left;
                for (var x = 0; x < width; x += PixelBatch.Count)
                {
                    PixelGrid.ReadPairs(mixed, columns + x, out var before, out var after);
                    if ((before | after) == Vector<uint>.Zero) continue;
                    var across = PixelBatch.Weights(Vector.Load(weights + x));
                    var colors = PixelBatch.Lerp(PixelBatch.Unpack(before), PixelBatch.Unpack(after), across);
                    if (isTinted) colors *= tints;
                    if (x + PixelBatch.Count <= width) Lay(colors, row + x, erases);
                    else LayFew(colors, new(row + x, width - x), erases);
                }
            }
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
}
