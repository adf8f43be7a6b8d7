using System.Numerics;
using System.Runtime.CompilerServices;

namespace Bramli.Engine;

/// <summary>
/// As many premultiplied BGRA pixels as the processor works on at once. Each channel has sixteen bits, so that it can be multiplied
/// by a weight from 0 to <see cref="Whole"/>.
/// </summary>
readonly struct PixelBatch(Vector<ushort> blueRed, Vector<ushort> greenAlpha)
{
    public const int WeightBits = 8, Whole = 1 << WeightBits;

    readonly Vector<ushort> blueRed = blueRed, greenAlpha = greenAlpha;

    public static int Count => Vector<uint>.Count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelBatch Unpack(Vector<uint> pixels) =>
        new((Vector<ushort>)pixels & Vector.Create((ushort)0xff), (Vector<ushort>)pixels >> 8);

    /// <summary>A weight for each pixel, the same for all its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelBatch Weights(Vector<int> weights)
    {
        var twice = (Vector<ushort>)(weights | weights << 16);
        return new(twice, twice);
    }

    /// <summary>The weights that tint and fade pixels by a colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelBatch Weights(Color color) => new(
        (Vector<ushort>)Vector.Create(Weight(color.B, color.A) | Weight(color.R, color.A) << 16),
        (Vector<ushort>)Vector.Create(Weight(color.G, color.A) | Weight(1, color.A) << 16));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelBatch operator *(PixelBatch pixels, PixelBatch weights) =>
        new(Rounded(pixels.blueRed * weights.blueRed), Rounded(pixels.greenAlpha * weights.greenAlpha));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelBatch Lerp(PixelBatch from, PixelBatch to, PixelBatch weights) => new(
        Rounded((from.blueRed << WeightBits) + (to.blueRed - from.blueRed) * weights.blueRed),
        Rounded((from.greenAlpha << WeightBits) + (to.greenAlpha - from.greenAlpha) * weights.greenAlpha));

    /// <summary>What shows of other pixels through these.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Dim(Vector<uint> behind)
    {
        var alpha = (Vector<int>)greenAlpha >>> 16;
        return (Unpack(behind) * Weights(Vector.Create(Whole) - alpha - (alpha >>> 7))).Pack();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Over(Vector<uint> behind) => (Vector<uint>)Vector.AddSaturate((Vector<byte>)Pack(), (Vector<byte>)Dim(behind));

    /// <summary>Whether every pixel is wholly opaque, so that nothing shows through it.</summary>
    public bool IsOpaque
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ((Vector<uint>)greenAlpha >>> 16) == Vector.Create(0xffu);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Pack() => (Vector<uint>)(blueRed | greenAlpha << 8);

    static int Weight(float channel, float alpha) => (int)(Maths.Clamp01(channel) * Maths.Clamp01(alpha) * Whole + 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Rounded(Vector<ushort> product) => (product + Vector.Create((ushort)(Whole / 2))) >> WeightBits;
}
