using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramli.Engine;

// Skia does not show the pixels of its layers. So a layer is drawn in the frame itself, while what was there is kept aside.
sealed unsafe partial class Blitter
{
    // A list of a struct of ours, which the published images precompile, where a stack of a tuple would be compiled at its first use.
    readonly List<Layer> layers = [];

    // What lay behind the layers open at each depth, kept from frame to frame and grown to the largest area laid there. The
    // shared pool keeps a buffer of each size asked for, on each thread and core, and lets them go slowly: 20 MiB after a few games.
    readonly List<Behind> underLayers = [];

    // A depth that no layer has reached for so many frames lets its buffer go.
    const int UnusedFrames = 120;

    public void BeginLayer(SKRectI area, float opacity)
    {
        var (depth, size) = (layers.Count, area.Width * area.Height);
        if (depth == 0) LetGoOfUnused();
        if (depth == underLayers.Count) underLayers.Add(new([], 0));
        var behind = underLayers[depth].Pixels.Length >= size ? underLayers[depth].Pixels : GC.AllocateUninitializedArray<uint>(size);
        underLayers[depth] = new(behind, Clock.Frame);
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
        var (area, behindLayer, opacity) = TakeLayer();
        var fade = PixelBatch.Weights(Color.White.WithAlpha(opacity));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = frame.Row(y, area);
            var behind = behindLayer.AsSpan((y - area.Top) * area.Width);
            var x = 0;
            for (; x + PixelBatch.Count <= row.Length; x += PixelBatch.Count)
                (PixelBatch.Unpack(Vector.Create<uint>(row[x..])) * fade).Over(Vector.Create<uint>(behind[x..])).CopyTo(row[x..]);
            for (; x < row.Length; x++) row[x] = (PixelBatch.Unpack(Vector.Create(row[x])) * fade).Over(Vector.Create(behind[x]))[0];
        }
    }

    public long LayerBytesHeld => underLayers.Sum(static depth => (long)depth.Pixels.Length * sizeof(uint));

    void LetGoOfUnused()
    {
        for (var depth = 0; depth < underLayers.Count; depth++)
            if (Clock.Frame - underLayers[depth].Used > UnusedFrames) underLayers[depth] = new([], underLayers[depth].Used);
    }

    // Kept out of the loop's method, which the published image leaves to the JIT: what this calls of the list is precompiled with it.
    Layer TakeLayer()
    {
        var layer = layers[^1];
        layers.RemoveAt(layers.Count - 1);
        return layer;
    }

    readonly record struct Layer(SKRectI Area, uint[] Behind, float Opacity);

    readonly record struct Behind(uint[] Pixels, long Used);
}
