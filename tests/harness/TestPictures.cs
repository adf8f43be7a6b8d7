using SkiaSharp;

namespace Bramli.Tests;

/// <summary>Picture files made on the spot.</summary>
public static class TestPictures
{
    /// <summary>A PNG of the size; a noisy one cannot be much compressed, so cutting its end off cuts into its pixels.</summary>
    public static byte[] Png(int width, int height, bool noisy = false)
    {
        using var bitmap = new SKBitmap(width, height);
        if (noisy)
        {
            var random = new Random(3);
            bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(_ => new SKColor((uint)random.Next() | 0xff000000))];
        }
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
