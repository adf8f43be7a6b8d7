/*
 * Draws an SVG, crops it to the pixels that hold ink, and reports where that crop lies. With a
 * frame, one drawing at full density is enough. Without one, RoughBounds first draws the whole
 * Field small to find the region worth drawing, which spares a huge bitmap. Draw and Inked serve
 * both passes. SVG coordinates run y down, and the entry's run y up from the middle of the
 * picture's box.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Bramli.Packer;

/// <summary>Turns an SVG document into a PNG without transparent margins.</summary>
static class Rasteriser
{
    const int LongestSide = 8192;

    /// <summary>Units to a pixel in the rough drawing that finds out where the ink is.</summary>
    const int RoughStep = 12;

    /// <summary>Where the ink of a picture without a frame is looked for.</summary>
    public static SKRect Field { get; } = SKRect.Create(-3072, -3072, 6144, 6144);

    /// <param name="document">Its view is <paramref name="frame"/>, or <see cref="Field"/> if there is none.</param>
    public static (PictureEntry Entry, byte[] Png) Render(string key, string document, SKRect? frame, float density)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [AppFont.Instance];
        var picture = svg.FromSvg(document) ?? throw new InvalidDataException("The renderer made nothing of it.");

        var view = frame ?? Field;
        var area = frame ?? RoughBounds(picture);
        using var bitmap = Draw(picture, view, area, density);
        // A blank picture is an error unless it has a frame; then it keeps its size and one clear
        // pixel, as a PNG cannot be empty.
        var pixels = Inked(bitmap) ?? (frame is null ? throw new InvalidDataException("It is empty.") : SKRectI.Create(1, 1));
        // From pixels back to units: at density 2, pixel 10 of an area starting at -50 is at -45.
        var ink = SKRect.Create(
            area.Left + pixels.Left / density, area.Top + pixels.Top / density, pixels.Width / density, pixels.Height / density);

        // Without a frame the box is made symmetric about zero: ink from -20 to 50 gives a box
        // from -50 to 50, so the SVG's zero stays in the middle.
        var (halfWidth, halfHeight) = (MathF.Max(-ink.Left, ink.Right), MathF.Max(-ink.Top, ink.Bottom));
        var box = frame ?? new(-halfWidth, -halfHeight, halfWidth, halfHeight);
        var entry = new PictureEntry(
            key, new(box.Width, box.Height), new(0 - box.MidX, box.MidY),
                new(ink.Left - box.MidX, box.MidY - ink.Bottom, ink.Width, ink.Height));

        // Neither pixmap copies the pixels, so the bitmap has to outlive the encoding.
        using var whole = bitmap.PeekPixels();
        using var trimmed = whole.ExtractSubset(pixels)!;
        // With this one filter, the engine can shrink a picture while it decodes it.
        using var png = trimmed.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4))!;
        return (entry, png.ToArray());
    }

    static SKRect RoughBounds(SKPicture picture)
    {
        using var rough = Draw(picture, Field, Field, 1f / RoughStep);
        // If nothing shows at this scale, the search goes on around zero: the empty rectangle
        // grows by 3 pixels each way, to -36 to 36 units. For other pictures the same growth takes
        // in edges too faint to show here.
        var found = Inked(rough) ?? SKRectI.Create(rough.Width / 2, rough.Height / 2, 0, 0);
        found.Inflate(3, 3);
        return SKRect.Create(
            Field.Left + found.Left * RoughStep, Field.Top + found.Top * RoughStep, found.Width * RoughStep, found.Height * RoughStep);
    }

    static SKBitmap Draw(SKPicture picture, SKRect view, SKRect area, float density)
    {
        var (width, height) = ((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        // Checked before the bitmap is allocated; exactly 8192 is allowed.
        if (Math.Max(width, height) > LongestSide) throw new InvalidDataException($"It is more than {LongestSide} pixels across.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        // The picture's own zero is its view's top left corner. For a view from -3072 and an area
        // from -100, moving by -2972 brings the area's edge to pixel 0.
        canvas.Translate(view.Left - area.Left, view.Top - area.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    static SKRectI? Inked(SKBitmap bitmap)
    {
        // Each pixel is four bytes read as one number, which is zero only if every channel is, so
        // even the faintest trace counts as ink.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? inked = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            // Right and bottom are exclusive: ink in columns 3 to 5 gives 3 and 6.
            var run = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            inked = SKRectI.Union(inked ?? run, run);
        }
        return inked;
    }
}
