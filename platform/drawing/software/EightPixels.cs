using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Bramli.Engine;

/// <summary>
/// Eight premultiplied BGRA pixels, worked on at once. Each channel has sixteen bits, so that it can be multiplied by a weight
/// from 0 to <see cref="Whole"/>.
/// </summary>
readonly struct EightPixels(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
{
    public const int Count = 8, Whole = 256;

    readonly Vector256<ushort> blueRed = blueRed, greenAlpha = greenAlpha;

    public Vector256<uint> Packed
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (blueRed | greenAlpha << 8).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EightPixels Unpack(Vector256<uint> pixels) =>
        new(pixels.AsUInt16() & Vector256.Create((ushort)0xff), pixels.AsUInt16() >> 8);

    /// <summary>A weight for each pixel, the same for all its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EightPixels Weights(Vector256<int> weights)
    {
        var twice = (weights | weights << 16).AsUInt16();
        return new(twice, twice);
    }

    /// <summary>The weights that tint and fade pixels by a colour.</summary>
    public static EightPixels Weights(Color color)
    {
        return new(Pair(color.B, color.R), Pair(color.G, 1));

        Vector256<ushort> Pair(float low, float high) => Vector256.Create(Weight(low) | Weight(high) << 16).AsUInt16();
        int Weight(float channel) => (int)(Maths.Clamp01(channel) * Maths.Clamp01(color.A) * Whole + 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EightPixels operator *(EightPixels pixels, EightPixels weights) =>
        new(Rounded(pixels.blueRed * weights.blueRed), Rounded(pixels.greenAlpha * weights.greenAlpha));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EightPixels Lerp(EightPixels from, EightPixels to, EightPixels weights) => new(
        Rounded((from.blueRed << 8) + (to.blueRed - from.blueRed) * weights.blueRed),
        Rounded((from.greenAlpha << 8) + (to.greenAlpha - from.greenAlpha) * weights.greenAlpha));

    /// <summary>What shows of other pixels through these.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> Dim(Vector256<uint> behind)
    {
        var alpha = greenAlpha.AsInt32() >>> 16;
        return (Unpack(behind) * Weights(Vector256.Create(Whole) - alpha - (alpha >>> 7))).Packed;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> Over(Vector256<uint> behind) => Avx2.AddSaturate(Packed.AsByte(), Dim(behind).AsByte()).AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Rounded(Vector256<ushort> product) => (product + Vector256.Create((ushort)(Whole / 2))) >> 8;
}
