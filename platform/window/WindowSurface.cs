using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>The system's window together with a way of getting a picture into it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window, GRContext? gpu) : IDisposable
{
    public const string Title = "Bramli World";

    const int FirstWidth = 1280, FirstHeight = 720;
    const int LeastWidth = 320, LeastHeight = 180;

    readonly Renderer renderer = new(gpu);
    SKSurface? surface;
    SKSizeI size;
    bool isLost;

    public SDL_Window* Window => window;

    protected GRContext? Gpu => gpu;

    /// <summary>In the display's own pixels, of which a dense one has several to the point.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The share of the window that the last frame redrew, from 0 to 1.</summary>
    public float Redrawn { get; private set; }

    /// <summary>While set, each frame that redraws anything is compared with the same frame drawn whole, on the same device.</summary>
    public bool ComparesWithWhole { get; set; }

    /// <summary>
    /// While set, the regions that frames redraw are noted, for <see cref="CountChanges"/> to count what changed in them. Set, it
    /// keeps the frame as it is now.
    /// </summary>
    public bool CountsChanges
    {
        get;
        set
        {
            field = value;
            redrawnSince.Clear();
            shown?.Dispose();
            shown = null;
            if (value) Keep();
        }
    }

    // The frame as it was when changes were last counted, and the regions redrawn since.
    SKBitmap? shown;
    readonly List<SKRectI> redrawnSince = [];

    /// <summary>Frames compared so far, and the pixels that differed in all of them.</summary>
    public (int Frames, long Pixels) Compared { get; private set; }

    /// <summary>
    /// Brings the frame up to date, as large as the window now is. The frame is kept from one call to the next, and only what
    /// has changed is drawn again.
    /// </summary>
    /// <returns>The regions redrawn; none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Draw()
    {
        if (surface == null || size != PixelSize || IsStale)
        {
            surface?.Dispose();
            surface = CreateSurface(size = PixelSize);
            renderer.Forget();
        }
        var redrawn = renderer.Update(surface, size.Width, size.Height);
        Redrawn = redrawn.Sum(static region => (float)DrawList.Area(region)) / ((float)size.Width * size.Height);
        if (redrawn.Count > 0) gpu?.Flush();
        if (ComparesWithWhole && redrawn.Count > 0) CompareWithWhole();
        if (CountsChanges) redrawnSince.AddRange(redrawn);
        ScreenCapture.AfterDraw(surface, size);
        return redrawn;
    }

    /// <summary>Shows the regions of the frame that were redrawn, or all of it when the system has lost what it showed.</summary>
    public void Present(IReadOnlyList<SKRectI> redrawn)
    {
        if (isLost) (isLost, redrawn) = (false, [SKRectI.Create(size)]);
        if (redrawn.Count > 0 && surface is not null) Show(surface, redrawn);
    }

    /// <summary>
    /// The share of the window whose pixels differ from what they were when this was last asked, from 0 to 1: the whole window
    /// the first time and after a change of size. Only what was redrawn meanwhile is looked at.
    /// </summary>
    public float CountChanges()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface is null) return 0;
        if (shown is null || shown.Info != info)
        {
            Keep();
            return 1;
        }
        var changed = 0L;
        using var now = new SKBitmap(info);
        foreach (var region in redrawnSince)
        {
            var part = info.WithSize(region.Width, region.Height);
            if (!surface.ReadPixels(part, now.GetPixels(), part.RowBytes, region.Left, region.Top)) continue;
            var fresh = MemoryMarshal.Cast<byte, uint>(now.GetPixelSpan());
            var old = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
            for (var y = 0; y < region.Height; y++)
            {
                var row = fresh.Slice(y * region.Width, region.Width);
                var was = old.Slice((region.Top + y) * size.Width + region.Left, region.Width);
                for (var x = 0; x < row.Length; x++)
                    if (row[x] != was[x]) changed++;
                row.CopyTo(was);
            }
        }
        redrawnSince.Clear();
        return changed / ((float)size.Width * size.Height);
    }

    void Keep()
    {
        redrawnSince.Clear();
        if (surface is null) return;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (shown?.Info != info)
        {
            shown?.Dispose();
            shown = new SKBitmap(info);
        }
        surface.ReadPixels(info, shown.GetPixels(), shown.RowBytes, 0, 0);
    }

    void CompareWithWhole()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Drawn as the window's own frame is: in memory the blitter takes blue, green, red and alpha.
        using var whole = gpu is null
            ? SKSurface.Create(info.WithColorType(SKColorType.Bgra8888))
            : SKSurface.Create(gpu, budgeted: true, info);
        using (var fresh = new Renderer(gpu)) fresh.Draw(whole, size.Width, size.Height);
        using var kept = new SKBitmap(info);
        using var drawn = new SKBitmap(info);
        surface!.ReadPixels(info, kept.GetPixels(), kept.RowBytes, 0, 0);
        whole.ReadPixels(info, drawn.GetPixels(), drawn.RowBytes, 0, 0);
        var a = kept.GetPixelSpan();
        var b = drawn.GetPixelSpan();
        var differing = 0L;
        for (var i = 0; i < a.Length; i += 4)
            if (!a.Slice(i, 4).SequenceEqual(b.Slice(i, 4))) differing++;
        Compared = (Compared.Frames + 1, Compared.Pixels + differing);
    }

    /// <summary>The window's contents have been lost, as when it is uncovered, and are shown afresh at the next frame.</summary>
    public void Lose() => isLost = true;

    protected abstract void Show(SKSurface frame, IReadOnlyList<SKRectI> regions);

    /// <summary>Whether the surface drawn on no longer reaches the window, and must be made anew.</summary>
    protected virtual bool IsStale => false;

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        shown?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags = 0)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, FirstWidth, FirstHeight, flags);
        if (window != null) SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        return window;
    }

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected abstract void Release();
}
