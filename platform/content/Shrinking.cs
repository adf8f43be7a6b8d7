using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>Makes the smaller pixels that a picture keeps. Down to a half, the blitter does it in a tenth of Skia's time.</summary>
static unsafe class Shrinking
{
    public static SKImage Shrunk(this SKPixmap source, float factor) => Make(source.Width, source.Height, factor, target =>
    {
        var mipmaps = factor < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None;
        if (!SuitsBlitter(factor) || !Blitter.CanStretch(source))
            return source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        var toSource = Matrix3x2.CreateScale((float)source.Width / target.Width, (float)source.Height / target.Height);
        Blitter.Stretch(new(source), new(target), toSource, target.Rect, Color.White, erases: false);
        return true;
    })!;

    /// <summary>Decodes and shrinks in one go, holding two rows of the source. Null when that cannot be done.</summary>
    public static SKImage? FromPng(byte[] file, float factor)
    {
        using var rows = SuitsBlitter(factor) ? PngRows.Open(file) : null;
        return rows is null ? null : Make(rows.Width, rows.Height, factor, target => TryFill(new(target), rows));
    }

    static bool SuitsBlitter(float factor) => factor >= 0.5f && PixelGrid.IsSupported;

    static bool TryFill(PixelGrid target, PngRows rows)
    {
        var stride = rows.Width + PixelBatch.Count;
        Span<uint> pair = new uint[2 * stride];
        fixed (uint* first = pair)
            for (int y = 0, read = 0; y < target.Height; y++)
            {
                var at = (y + 0.5f) * rows.Height / target.Height;
                for (; read < Math.Clamp((int)(at + 1.5f), 2, rows.Height); read++)
                {
                    pair[stride..].CopyTo(pair);
                    if (!rows.TryRead(pair[stride..])) return false;
                }
                var toPair = new Matrix3x2((float)rows.Width / target.Width, 0, 0, 0, 0, at - (read - 2));
                var line = SKRectI.Create(0, y, target.Width, 1);
                Blitter.Stretch(new(first, rows.Width, 2, stride), target, toPair, line, Color.White, erases: false);
            }
        return true;
    }

    static SKImage? Make(int width, int height, float factor, Func<SKPixmap, bool> tryFill)
    {
        // Rounding, so that a backdrop comes out at exactly the window's size and can be copied.
        int Scaled(int length) => Math.Max(1, (int)(length * factor + 0.5f));
        var info = new SKImageInfo(Scaled(width), Scaled(height), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var data = SKData.Create(info.BytesSize);
        data.Span.Clear();
        using var target = new SKPixmap(info, data.Data);
        return tryFill(target) ? SKImage.FromPixels(target.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data) : null;
    }
}
