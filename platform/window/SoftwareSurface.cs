using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>Draws into memory and copies that to the window: it needs nothing of the system.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface(window, null)
{
    SDL_Surface* pixels;

    public static SoftwareSurface? TryOpen()
    {
        // X11 takes plain pixels, where SDL would first try the OpenGL that has just been turned down.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow();
        return window == null ? null : new(window);
    }

    protected override void Show(SKSurface frame, IReadOnlyList<SKRectI> regions)
    {
        var shown = SDL_GetWindowSurface(Window);
        var rects = stackalloc SDL_Rect[regions.Count];
        for (var i = 0; i < regions.Count; i++)
        {
            rects[i] = new() { x = regions[i].Left, y = regions[i].Top, w = regions[i].Width, h = regions[i].Height };
            SDL_BlitSurface(pixels, &rects[i], shown, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(Window, rects, regions.Count);
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        Release();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    protected override void Release() => SDL_DestroySurface(pixels);
}
