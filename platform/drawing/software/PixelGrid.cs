using SkiaSharp;

namespace Bramli.Engine;

/// <summary>A view of BGRA pixels that something else owns. The stride is in pixels.</summary>
readonly unsafe struct PixelGrid(SKPixmap pixmap)
{
    public readonly uint* First = (uint*)pixmap.GetPixels();
    public readonly int Width = pixmap.Width, Height = pixmap.Height, Stride = pixmap.RowBytes / sizeof(uint);

    public uint* Row(int y) => First + (long)y * Stride;

    public Span<uint> Row(int y, SKRectI within) => new(Row(y) + within.Left, within.Width);
}
