using SkiaSharp;

namespace Bramli.Engine;

// Pixels are kept at the density of the window, not of the source, and only once: as a texture where there is a GPU.
public sealed partial class Picture
{
    // A picture of more square canvas units is a backdrop: drawn at its own size, so it needs no spare pixels and no mipmaps.
    const float BackdropArea = 900 * 900;

    // Spare density for everything else, which bounces and swells.
    const float Headroom = 1.3f;

    // Downloaded pixels, such as a vast catalogue's thumbnails, are kept up to this; beyond it, those undrawn for the longest go.
    const long MostDownloadedBytes = 64L << 20;

    // Frames: how often the downloads are counted, and how long one must have gone undrawn before it may be let go.
    const int DownloadsCountedEvery = 30, UndrawnFrames = 120;
    static readonly TimeSpan LetGoWait = TimeSpan.FromMilliseconds(10);

    static readonly HashSet<Picture> resident = [];

    // Given to something shown during this frame's updates; they decode only if it is still shown once the updates are over.
    static readonly List<(Graphic Shower, Picture Picture)> wanted = [];
    static bool releaseWanted;
    static long? releaseBefore;

    // Without a GPU to make mipmaps: the pixels at a half, a quarter and so on, as far as they have been wanted.
    readonly List<SKImage> halves = [];

    // The shorter side of the pixels and of each half, and whether the pixels are opaque: known when they are made rather than asked of
    // Skia at every draw.
    readonly List<int> halfSides = [];
    int pixelsSide;
    bool pixelsAreOpaque;

    Task<SKImage?>? decoding;
    SKImage? pixels;

    // Whether the pixels are a texture, known when they are taken rather than asked of Skia at every draw.
    bool isTexture;
    float shrink;
    long decodedAt, lastUse;

    // A download let go for room: the frame that draws it again waits a moment for its pixels, as it was seen before.
    bool wasLetGo;

    /// <summary>Pixels per canvas unit.</summary>
    internal static float ScreenDensity { get; set; } = 720 / Screen.Height;

    internal bool IsMipmapped => Ink.Width * Ink.Height < BackdropArea;

    /// <summary>
    /// How many times pixels with no transparent pixel have been taken from a decode, which may hide what lies behind them.
    /// </summary>
    internal static int OpaqueDecodesTaken { get; private set; }

    /// <summary>Whether the ink has no pixel that is not opaque. False while it is not decoded.</summary>
    internal bool IsOpaque => pixels is not null ? pixelsAreOpaque
        : (decoding is { IsCompletedSuccessfully: true } ? decoding.Result : null)?.AlphaType == SKAlphaType.Opaque;

    float WantedShrink => IsDownload ? Fit : MathF.Min(1, ScreenDensity * (IsMipmapped ? Headroom : 1));

    /// <summary>Says that the picture will be drawn soon, so that a window can have it decoded off the main thread.</summary>
    public void Prefetch()
    {
        lastUse = Clock.Frame;
        if (GameWindow.IsOpen && !isDrawn && !resident.Contains(this)) StartDecoding();
    }

    /// <summary>
    /// Says that a graphic shows the picture, so that it starts decoding once this frame's updates are over if the graphic is still
    /// shown with it then. What is made and hidden at once, such as a panel kept for later or a tab that opens closed, is not decoded.
    /// </summary>
    internal void PrefetchFor(Graphic shower)
    {
        if (GameWindow.IsOpen) wanted.Add((shower, this));
    }

    internal static void PrefetchWanted()
    {
        foreach (var (shower, picture) in wanted)
            if (shower.IsRunning && shower.Shows(picture)) picture.Prefetch();
        wanted.Clear();
    }

    internal SKImage? Pixels(GRContext? gpu)
    {
        lastUse = Clock.Frame;
        if (isDrawn)
        {
            Develop();
            return pixels;
        }
        if (isTexture && gpu is null) Release();

        // When the window has grown, the old pixels serve until the sharper ones are ready. Nor does a frame wait for a download.
        if (decoding is null && (!resident.Contains(this) || WantedShrink > shrink * 1.1f)) StartDecoding();
        if (decoding is null || (!decoding.IsCompleted && (pixels is not null || (IsDownload && !(wasLetGo && decoding.Wait(LetGoWait))))))
            return pixels;

        DropPixels();
        (pixels, decoding) = (decoding.Result, null);
        if (pixels?.AlphaType == SKAlphaType.Opaque) OpaqueDecodesTaken++;
        if (gpu is not null && pixels?.ToTextureImage(gpu, IsMipmapped) is { } texture)
        {
            pixels.Dispose();
            (pixels, isTexture) = (texture, true);
        }
        if (pixels is not null)
            (pixelsSide, pixelsAreOpaque) = (Math.Min(pixels.Width, pixels.Height), pixels.AlphaType == SKAlphaType.Opaque);
        return pixels;
    }

    /// <summary>A fresh copy of the pixels, at the density at which they are drawn; null when the picture is gone or damaged.</summary>
    internal SKImage? ReadPixels() => Decode(WantedShrink);

    /// <summary>Stands in for <see cref="Pixels"/> when they are to be drawn at a scale at which some would be skipped.</summary>
    internal SKImage Reduced(float scale)
    {
        var (reduced, side) = (pixels!, pixelsSide);
        for (var level = 0; scale <= 0.5f && side >= 4; level++, scale *= 2)
        {
            if (level == halves.Count)
            {
                using var larger = reduced.PeekPixels();
                var half = larger.Shrunk(0.5f);
                halves.Add(half);
                halfSides.Add(Math.Min(half.Width, half.Height));
            }
            (reduced, side) = (halves[level], halfSides[level]);
        }
        return reduced;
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
        if (Clock.Frame % DownloadsCountedEvery == 0) LetGoOfUndrawnDownloads();
    }

    /// <summary>Frees the downloads undrawn for the longest while their pixels, drawn or only decoded, are over the bound.</summary>
    internal static void LetGoOfUndrawnDownloads()
    {
        long held = 0;
        foreach (var picture in resident)
            if (picture.IsDownload) held += picture.HeldBytes;
        if (held <= MostDownloadedBytes) return;
        foreach (var picture in resident.Where(picture => picture.IsDownload && picture.lastUse < Clock.Frame - UndrawnFrames)
                     .OrderBy(picture => picture.lastUse).ToArray())
        {
            if (held <= MostDownloadedBytes) break;
            held -= picture.HeldBytes;
            picture.Release();
            picture.wasLetGo = true;
        }
    }

    internal static void ReleaseAll() => ReleaseUnusedSince(long.MaxValue);

    internal static void ReleaseDecodedSince(long frame)
    {
        foreach (var picture in resident.Where(picture => picture.decodedAt >= frame && picture.lastUse < Clock.Frame - 1).ToArray())
            picture.Release();
    }

    static void ReleaseUnusedSince(long frame)
    {
        foreach (var picture in resident.Where(picture => picture.lastUse < frame).ToArray()) picture.Release();
    }

    void StartDecoding()
    {
        if (resident.Add(this)) decodedAt = Clock.Frame;
        var factor = shrink = WantedShrink;
        decoding = GameWindow.IsOpen ? Task.Run(() => Decode(factor)) : Task.FromResult(Decode(factor));
    }

    SKImage? Decode(float factor)
    {
        if (!IsDownload && encoded is { } read && !destroyed && Shrinking.FromPng(read(), factor) is { } shrunk) return shrunk;
        using var full = ReadBitmap();
        if (full is null) return null;
        using var source = full.PeekPixels();
        return source.Shrunk(factor);
    }

    long HeldBytes
    {
        get
        {
            static long Of(SKImage? image) => image is null ? 0 : (long)image.Width * image.Height * 4;
            var halvesHeld = 0L;
            foreach (var half in halves) halvesHeld += Of(half);
            return Of(pixels) + (decoding is { IsCompletedSuccessfully: true } ? Of(decoding.Result) : 0) + halvesHeld;
        }
    }

    void Release()
    {
        resident.Remove(this);
        decoding?.ContinueWith(static ended => ended.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        decoding = null;
        DropPixels();
    }

    void DropPixels()
    {
        halves.ForEach(half => half.Dispose());
        halves.Clear();
        halfSides.Clear();
        (pixelsSide, pixelsAreOpaque) = (0, false);
        pixels?.Dispose();
        (pixels, isTexture) = (null, false);
    }
}
