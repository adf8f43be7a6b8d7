using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Pixels to stamp with a brush, counted from the lower left corner, and shown by a <see cref="RawImage"/>.
/// It belongs to no node, so it may outlive its scene. Stamps are only noted down until something looks at the pixels.
/// </summary>
public sealed class DrawingTexture(int width, int height) : IDisposable
{
    // Bounds the list of stamps when nothing ever looks.
    const int MostUndrawn = 8192;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly List<(Picture Tip, Rect Into, Color Color)> undrawn = [];
    readonly Dictionary<Picture, SKImage?> tips = [];
    Color ground = Color.Clear;
    SKSurface? surface;
    SKImage? shown;

    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
    public Vec2 Size => (Width, Height);

    /// <summary>The stamps made since it was last cleared.</summary>
    public int Stamps { get; private set; }

    SKImage Pixels => shown is null || undrawn.Count > 0 ? DrawStamps() : shown;

    /// <summary>Makes every pixel this colour.</summary>
    public void Clear(Color color)
    {
        (ground, Stamps) = (color, 0);
        undrawn.Clear();
        shown?.Dispose();
        surface?.Dispose();
        (shown, surface) = (null, null);
    }

    public void Stamp(Brush brush)
    {
        // The tip is read now, since its package may be gone by the time the stamp is drawn.
        if (!tips.ContainsKey(brush.Tip))
        {
            using var bitmap = brush.Tip.ReadBitmap();
            tips[brush.Tip] = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        }
        Stamps++;
        undrawn.Add((brush.Tip, brush.Tip.InkWithin(Rect.Between(brush.Corner, brush.Corner + brush.Size)), brush.Color));
        if (undrawn.Count >= MostUndrawn) DrawStamps();
    }

    /// <summary>Multiplies the red, green and blue of every pixel.</summary>
    public void Brighten(float factor)
    {
        var before = Pixels;
        using var gain = SKColorFilter.CreateColorMatrix([factor, 0, 0, 0, 0, 0, factor, 0, 0, 0, 0, 0, factor, 0, 0, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = gain, BlendMode = SKBlendMode.Src };
        surface!.Canvas.DrawImage(before, 0, 0, SKSamplingOptions.Default, paint);
        DrawStamps();
    }

    public Color ColorAt(int x, int y)
    {
        using var pixels = Pixels.PeekPixels();
        var color = (SKColorF)pixels.GetPixelColor(Math.Clamp(x, 0, Width - 1), Math.Clamp(Height - 1 - y, 0, Height - 1));
        return new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>Frees the pixels and leaves the texture blank.</summary>
    public void Dispose()
    {
        Clear(Color.Clear);
        foreach (var tip in tips.Values) tip?.Dispose();
        tips.Clear();
    }

    internal void Draw(Painter painter, Rect into, Color tint)
    {
        if (Stamps == 0 && surface is null) painter.Fill(into, ground * tint);
        else painter.Draw(Pixels, into, tint);
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    SKImage DrawStamps()
    {
        if (surface is null)
        {
            surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.Clear(ToSkia(ground));
        }

        // While a snapshot of it lives, the surface would copy itself before changing.
        shown?.Dispose();
        using var paint = new SKPaint();
        foreach (var (tip, into, color) in undrawn)
        {
            if (tips[tip] is not { } shape) continue;
            using var tint = paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.Modulate);
            surface.Canvas.DrawImage(shape, SKRect.Create(into.X, Height - into.Max.Y, into.Width, into.Height), Smooth, paint);
        }
        undrawn.Clear();
        return shown = surface.Snapshot();
    }
}
