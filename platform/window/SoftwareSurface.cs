using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>
/// Draws into memory and hands that to the window: it needs nothing of the system. Where the window's own pixels are laid out as
/// the drawing's, it draws straight into them; elsewhere into a surface of its own, copied over at each frame.
/// </summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface(window, null)
{
    SDL_Surface* shown, pixels;

    public static SoftwareSurface? TryOpen()
    {
        // X11 takes plain pixels, where SDL would first try the OpenGL that has just been turned down.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow();
        return window == null ? null : new(window);
    }

    /// <summary>The system made the window's pixels anew, as it may when the window changes, so the drawing lies in the old ones.</summary>
    protected override bool IsStale => pixels == null && SDL_GetWindowSurface(Window) != shown;

    protected override void Show(SKSurface frame, IReadOnlyList<SKRectI> regions)
    {
        var rects = stackalloc SDL_Rect[regions.Count];
        for (var i = 0; i < regions.Count; i++)
        {
            rects[i] = new() { x = regions[i].Left, y = regions[i].Top, w = regions[i].Width, h = regions[i].Height };
            if (pixels != null) SDL_BlitSurface(pixels, &rects[i], shown, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(Window, rects, regions.Count);
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        Release();
        shown = SDL_GetWindowSurface(Window);
        // Blue, green, red and a fourth byte, a row after another: what the frame is drawn in.
        if (shown != null && shown->w == size.Width && shown->h == size.Height && !SDL_MUSTLOCK(shown)
            && shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), shown->pixels, shown->pitch);
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    protected override void Release()
    {
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
