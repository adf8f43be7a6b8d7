using SkiaSharp;

namespace Bramli.Engine;

// Pixels are kept at the density of the window, not of the source, and only once: as a texture where there is a GPU.
public sealed partial class Picture
{
    // A picture of more square canvas units is a backdrop: drawn at its own size, so it needs no spare pixels and no mipmaps.
    const float BackdropArea = 900 * 900;

    // Spare density for everything else, which bounces and swells.
    const float Headroom = 1.3f;

    static readonly HashSet<Picture> resident = [];
    static bool releaseWanted;
    static long? releaseBefore;

    Task<SKImage?>? decoding;
    SKImage? pixels;
    float shrink;
    long lastUse;

    /// <summary>Whether pictures are decoded ahead of their first drawing. The window switches it on.</summary>
    internal static bool DecodesAhead { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    internal static float ScreenDensity { get; set; } = 720 / Screen.Height;

    internal bool IsMipmapped => Ink.Width * Ink.Height < BackdropArea;

    float WantedShrink => KeepsAllPixels ? 1 : MathF.Min(1, ScreenDensity * (IsMipmapped ? Headroom : 1));

    /// <summary>Says that the picture will be drawn soon, so that it can be decoded off the main thread.</summary>
    public void Prefetch()
    {
        lastUse = Clock.Frame;
        if (DecodesAhead && !resident.Contains(this)) StartDecoding();
    }

    internal SKImage? Pixels(GRContext? gpu)
    {
        lastUse = Clock.Frame;
        if (pixels is { IsTextureBacked: true } && gpu is null) Release();

        // When the window has grown, the old pixels serve until the sharper ones are ready.
        if (decoding is null && (!resident.Contains(this) || WantedShrink > shrink * 1.1f)) StartDecoding();
        if (decoding is null || (pixels is not null && !decoding.IsCompleted && DecodesAhead)) return pixels;

        pixels?.Dispose();
        (pixels, decoding) = (decoding.Result, null);
        if (gpu is not null && pixels?.ToTextureImage(gpu, IsMipmapped) is { } texture)
        {
            pixels.Dispose();
            pixels = texture;
        }
        return pixels;
    }

    internal static void ReleaseAfterSceneChange() => releaseWanted = true;

    internal static void NoteSceneChange()
    {
        if (releaseWanted) (releaseBefore, releaseWanted) = (Clock.Frame, false);
    }

    internal static void NoteFrameDrawn()
    {
        if (releaseBefore is { } frame) ReleaseUnusedSince(frame);
        releaseBefore = null;
    }

    internal static void ReleaseAll() => ReleaseUnusedSince(long.MaxValue);

    static void ReleaseUnusedSince(long frame)
    {
        foreach (var picture in resident.Where(picture => picture.lastUse < frame).ToArray()) picture.Release();
    }

    void StartDecoding()
    {
        resident.Add(this);
        var factor = shrink = WantedShrink;
        decoding = DecodesAhead ? Task.Run(() => Decode(factor)) : Task.FromResult(Decode(factor));
    }

    SKImage? Decode(float factor)
    {
        using var full = ReadBitmap();
        if (full is null) return null;
        using var source = full.PeekPixels();
        var info = full.Info.WithSize((int)MathF.Ceiling(full.Width * factor), (int)MathF.Ceiling(full.Height * factor));
        using var small = new SKBitmap(source.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info);
        using var target = small.PeekPixels();
        source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, factor < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None));
        small.SetImmutable();
        return SKImage.FromBitmap(small);
    }

    void Release()
    {
        resident.Remove(this);
        decoding?.ContinueWith(static ended => ended.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        pixels?.Dispose();
        (pixels, decoding) = (null, null);
    }
}
