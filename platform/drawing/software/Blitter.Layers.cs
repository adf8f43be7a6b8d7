using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramli.Engine;

// Skia does not show the pixels of its layers. So a layer is drawn in the frame itself, while what was there is kept aside.
sealed unsafe partial class Blitter
{
    // A list of a struct of ours, which the published images precompile, where a stack of a tuple would be compiled at its first use.
    readonly List<Layer> layers = [];
    readonly Spares<LayerRows> layerings = new();

    // What lay behind the layers open at each depth, kept from frame to frame and grown to the largest area laid there. The
    // shared pool keeps a buffer of each size asked for, on each thread and core, and lets them go slowly: 20 MiB after a few games.
    // They lie outside the collected heap: a window's worth is megabytes, and each one made there would count towards the next
    // full collection, which would then come in the middle of play.
    readonly List<Behind> underLayers = [];

    // A depth that no layer has reached for so many frames lets its buffer go.
    const int UnusedFrames = 120;

    void BeginSheet(SKRectI area, float opacity)
    {
        // What lay behind a layer ended earlier at this depth may be still to be laid back from the sheet that this one takes.
        LayGathered();
        var (depth, size) = (layers.Count, area.Width * area.Height);
        if (depth == 0) LetGoOfUnused();
        if (depth == underLayers.Count) underLayers.Add(new(null, 0));
        var sheet = underLayers[depth].Sheet;
        if (sheet is null || sheet.Length < size)
        {
            sheet?.Dispose();
            sheet = new(size);
        }
        underLayers[depth] = new(sheet, Clock.Frame);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            frame.Row(y, area).CopyTo(BehindRow(sheet, area, y));
            frame.Row(y, area).Clear();
        }
        layers.Add(new(area, sheet, opacity));
    }

    void EndSheet()
    {
        var (area, sheet, opacity) = TakeLayer();
        if (area.IsEmpty) return;
        var layering = layerings.Take();
        (layering.Frame, layering.Area, layering.Behind, layering.Opacity) = (frame, area, sheet, opacity);
        Share(layering, area, area.Width);
    }

    public long LayerBytesHeld
    {
        get
        {
            long bytes = 0;
            foreach (var depth in underLayers) bytes += (long)(depth.Sheet?.Length ?? 0) * sizeof(uint);
            return bytes;
        }
    }

    static Span<uint> BehindRow(Sheet sheet, SKRectI area, int y) => new(sheet.Pixels + (long)(y - area.Top) * area.Width, area.Width);

    void LetGoOfUnused()
    {
        for (var depth = 0; depth < underLayers.Count; depth++)
            if (Clock.Frame - underLayers[depth].Used > UnusedFrames) LetGoOf(depth);
    }

    void LetGoOf(int depth)
    {
        underLayers[depth].Sheet?.Dispose();
        underLayers[depth] = new(null, underLayers[depth].Used);
    }

    /// <summary>Lets go of what lay behind layers at every depth.</summary>
    void ForgetLayers()
    {
        for (var depth = 0; depth < underLayers.Count; depth++) LetGoOf(depth);
    }

    // Kept out of the loop's method, which the published image leaves to the JIT: what this calls of the list is precompiled with it.
    Layer TakeLayer()
    {
        var layer = layers[^1];
        layers.RemoveAt(layers.Count - 1);
        return layer;
    }

    /// <summary>The rows of a layer that ends: what lay there before it is laid back under it.</summary>
    sealed class LayerRows : RowWork
    {
        public PixelGrid Frame;
        public SKRectI Area;
        public Sheet Behind = null!;
        public float Opacity;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Rows(int top, int bottom)
        {
            var (area, fade) = (Area, PixelBatch.Weights(Color.White.WithAlpha(Opacity)));
            for (var y = top; y < bottom; y++)
            {
                var row = Frame.Row(y, area);
                var behind = BehindRow(Behind, area, y);
                var x = 0;
                for (; x + PixelBatch.Count <= row.Length; x += PixelBatch.Count)
                    (PixelBatch.Unpack(Vector.Create<uint>(row[x..])) * fade).Over(Vector.Create<uint>(behind[x..])).CopyTo(row[x..]);
                for (; x < row.Length; x++) row[x] = (PixelBatch.Unpack(Vector.Create(row[x])) * fade).Over(Vector.Create(behind[x]))[0];
            }
        }
    }

    readonly record struct Layer(SKRectI Area, Sheet Behind, float Opacity);

    readonly record struct Behind(Sheet? Sheet, long Used);
}
