using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

// A picture in memory neither moves its pixels nor changes their kind while it lives, so what the blitter reads of it is asked of
// Skia once, when it is first drawn, rather than at every draw: each question is a call into native code.
sealed unsafe partial class Blitter
{
    readonly Dictionary<SKImage, Peeked> peeked = new(ReferenceEqualityComparer.Instance);
    readonly List<SKImage> unseen = [];

    // The image last asked about, which is most often the next: a picture is drawn in each region that it reaches, one after another.
    SKImage? lastPeeked;
    Peeked last;

    /// <summary>The width and height of an image's pixels.</summary>
    public (int Width, int Height) SizeOf(SKImage image) =>
        Peek(image) is { Width: > 0 } known ? (known.Width, known.Height) : (image.Width, image.Height);

    /// <summary>What the blitter reads of an image. A disposed one, which has no pixels any more, is not readable.</summary>
    Peeked Peek(SKImage image)
    {
        if (image.Handle == 0)
        {
            peeked.Remove(image);
            return default;
        }
        if (ReferenceEquals(image, lastPeeked) && last.LastDrawn == frameNumber) return last;
        lastPeeked = image;
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(peeked, image, out var isKnown);
        if (!isKnown)
        {
            var isReadable = image.PeekPixels(pixmap) && CanRead(pixmap);
            var grid = isReadable ? new PixelGrid(pixmap) : default;
            known = new(grid, image.Width, image.Height, isReadable, image.AlphaType == SKAlphaType.Opaque, frameNumber);
        }
        else known.LastDrawn = frameNumber;
        return last = known;
    }

    /// <summary>Lets go of what was read of images that went undrawn for long, which have most likely been disposed.</summary>
    void ForgetUnseenPeeks()
    {
        foreach (var (image, known) in peeked)
            if (frameNumber - known.LastDrawn > IdleFrames) unseen.Add(image);
        foreach (var image in unseen) peeked.Remove(image);
        unseen.Clear();
        lastPeeked = null;
    }

    struct Peeked(PixelGrid grid, int width, int height, bool isReadable, bool isOpaque, long lastDrawn)
    {
        public readonly PixelGrid Grid = grid;
        public readonly int Width = width, Height = height;
        public readonly bool IsReadable = isReadable, IsOpaque = isOpaque;
        public long LastDrawn = lastDrawn;
    }
}
