using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// A frame in memory that is kept up to date as a window's is: each <see cref="Update"/> draws only what changed since the last.
/// Without a window, it shows what a window would.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    readonly Renderer renderer = new();
    SKSurface surface;

    public KeptFrame(int width, int height) => surface = Create(Width = width, Height = height);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The regions drawn by the last update, in pixels from the top left corner.</summary>
    public IReadOnlyList<SKRectI> Redrawn { get; private set; } = [];

    /// <summary>Bytes made so far, outside the collected heap, for the stretches of still pictures kept from frame to frame.</summary>
    public long KeptBytesMade => renderer.KeptBytesMade;

    /// <summary>Bytes held now for what lies behind faded groups and masks while they are drawn.</summary>
    public long LayerBytesHeld => renderer.LayerBytesHeld;

    /// <summary>Draws what has changed, and gives the share of the frame drawn: 0 when nothing had.</summary>
    public float Update()
    {
        Redrawn = [.. renderer.Update(surface, Width, Height)];
        return DrawList.Area(Redrawn) / ((float)Width * Height);
    }

    /// <summary>As a window that changes its size: the next update draws the frame whole.</summary>
    public void Resize(int width, int height)
    {
        surface.Dispose();
        surface = Create(Width = width, Height = height);
        renderer.Forget();
    }

    /// <summary>
    /// The frame as rows of red, green, blue and alpha bytes, the top row first, as <see cref="Renderer.Rgba"/> gives it.
    /// </summary>
    public byte[] Rgba()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    static SKSurface Create(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
