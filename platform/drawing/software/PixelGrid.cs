using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>A view of BGRA pixels that something else owns. The stride is in pixels.</summary>
readonly unsafe struct PixelGrid(uint* first, int width, int height, int stride)
{
    public readonly uint* First = first;
    public readonly int Width = width, Height = height, Stride = stride;

    public PixelGrid(SKPixmap pixmap) : this((uint*)pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint)) { }

    /// <summary>Batches are of eight pixels with AVX2, and of four on other x64 processors and on Arm.</summary>
    public static bool IsSupported => Vector.IsHardwareAccelerated && (PixelBatch.Count == 4 || (PixelBatch.Count == 8 && Avx.IsSupported));

    public uint* Row(int y) => First + (long)y * Stride;

    public Span<uint> Row(int y, SKRectI within) => new(Row(y) + within.Left, within.Width);

    /// <summary>Blends the four pixels around each point. False when all are transparent. The grid must be 2 by 2 at least.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryRead(Vector<float> x, Vector<float> y, out PixelBatch colors)
    {
        var left = Split(x, Width, out var across);
        var top = Split(y, Height, out var down);
        var offsets = top * Stride + left;
        ReadPairs(First, (int*)&offsets, out var upperLeft, out var upperRight);
        ReadPairs(First + Stride, (int*)&offsets, out var lowerLeft, out var lowerRight);
        colors = default;
        if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector<uint>.Zero) return false;

        colors = PixelBatch.Lerp(
            PixelBatch.Lerp(PixelBatch.Unpack(upperLeft), PixelBatch.Unpack(upperRight), PixelBatch.Weights(across)),
            PixelBatch.Lerp(PixelBatch.Unpack(lowerLeft), PixelBatch.Unpack(lowerRight), PixelBatch.Weights(across)),
            PixelBatch.Weights(down));
        return true;
    }

    /// <summary>Asks for the pixels around the first and the last of some points early, so that they are at hand when read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Prefetch(Vector<float> x, Vector<float> y)
    {
        if (!Sse.IsSupported) return;
        var offsets = Vector.ConvertToInt32(y) * Stride + Vector.ConvertToInt32(x);
        offsets = Vector.Clamp(offsets, Vector<int>.Zero, Vector.Create((Height - 2) * Stride));
        Sse.Prefetch0(First + offsets[0]);
        Sse.Prefetch0(First + offsets[0] + Stride);
        Sse.Prefetch0(First + offsets[PixelBatch.Count - 1]);
        Sse.Prefetch0(First + offsets[PixelBatch.Count - 1] + Stride);
    }

    /// <summary>Blends some columns of the two rows around a height into a spare row. False when all are transparent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryMixRows(float y, int from, int to, uint* mixed)
    {
        var upperRow = Row(Split(Vector.Create(y), Height, out var down)[0]);
        var lowerRow = upperRow + Stride;
        var (weights, seen, last) = (PixelBatch.Weights(down), Vector<uint>.Zero, Width - PixelBatch.Count);
        for (var x = from; x < to; x += PixelBatch.Count)
        {
            var at = Math.Min(x, last);
            var (upper, lower) = (Vector.Load(upperRow + at), Vector.Load(lowerRow + at));
            seen |= upper | lower;
            var blend = upper == lower ? upper : PixelBatch.Lerp(PixelBatch.Unpack(upper), PixelBatch.Unpack(lower), weights).Pack();
            blend.Store(mixed + at);
        }
        return seen != Vector<uint>.Zero;
    }

    /// <summary>The pixel before each point, and the weight of the one after it. Both exist, wherever the point is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Split(Vector<float> at, int length, out Vector<int> weights)
    {
        var fine = Vector.ConvertToInt32Native(at * PixelBatch.Whole - Vector.Create(PixelBatch.Whole / 2 - 0.5f));
        fine = Vector.Clamp(fine, Vector<int>.Zero, Vector.Create((length - 1) * PixelBatch.Whole));
        var pixel = Vector.Min(fine >>> PixelBatch.WeightBits, Vector.Create(length - 2));
        weights = fine - (pixel << PixelBatch.WeightBits);
        return pixel;
    }

    /// <summary>The pixel at each offset and its neighbour, which come in one read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void ReadPairs(uint* pixels, int* offsets, out Vector<uint> left, out Vector<uint> right)
    {
        if (PixelBatch.Count == 8)
        {
            // A shuffle keeps to the halves of its vectors, hence the order.
            const byte Evens = 0b10_00_10_00, Odds = 0b11_01_11_01;
            var first = Vector256.Create(TwoPairs(pixels, offsets), TwoPairs(pixels, offsets + 4)).AsSingle();
            var second = Vector256.Create(TwoPairs(pixels, offsets + 2), TwoPairs(pixels, offsets + 6)).AsSingle();
            left = Avx.Shuffle(first, second, Evens).AsUInt32().AsVector();
            right = Avx.Shuffle(first, second, Odds).AsUInt32().AsVector();
        }
        else
        {
            var first = TwoPairs(pixels, offsets).AsVector();
            var second = TwoPairs(pixels, offsets + 2).AsVector();
            left = Vector.Narrow(first, second);
            right = Vector.Narrow(first >> 32, second >> 32);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ulong> TwoPairs(uint* pixels, int* offsets) =>
        Vector128.Create(*(ulong*)(pixels + offsets[0]), *(ulong*)(pixels + offsets[1]));
}
