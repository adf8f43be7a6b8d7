using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramli.Engine;

// Skia does not show the pixels of its layers. So a layer is drawn in the frame itself, while what was there is kept aside.
sealed unsafe partial class Blitter
{
    // A list of a struct of ours, which the published images precompile, where a stack of a tuple would be compiled at its first use.
    readonly List<Layer> layers = [];

    public void BeginLayer(SKRectI area, float opacity)
    {
        var behind = ArrayPool<uint>.Shared.Rent(area.Width * area.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            frame.Row(y, area).CopyTo(behind.AsSpan((y - area.Top) * area.Width));
            frame.Row(y, area).Clear();
        }
        layers.Add(new(area, behind, opacity));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void EndLayer()
    {
        var (area, kept, opacity) = TakeLayer();
        var fade = PixelBatch.Weights(Color.White.WithAlpha(opacity));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = frame.Row(y, area);
            var behind = kept.AsSpan((y - area.Top) * area.Width);
            var x = 0;
            for (; x + PixelBatch.Count <= row.Length; x += PixelBatch.Count)
                (PixelBatch.Unpack(Vector.Create<uint>(row[x..])) * fade).Over(Vector.Create<uint>(behind[x..])).CopyTo(row[x..]);
            for (; x < row.Length; x++) row[x] = (PixelBatch.Unpack(Vector.Create(row[x])) * fade).Over(Vector.Create(behind[x]))[0];
        }
        ArrayPool<uint>.Shared.Return(kept);
    }

    // Kept out of the loop's method, which the published image leaves to the JIT: what this calls of the list is precompiled with it.
    Layer TakeLayer()
    {
        var layer = layers[^1];
        layers.RemoveAt(layers.Count - 1);
        return layer;
    }

    readonly record struct Layer(SKRectI Area, uint[] Behind, float Opacity);
}
