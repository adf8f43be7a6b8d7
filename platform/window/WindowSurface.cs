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

    /// <summary>Draws the present frame, as large as the window now is.</summary>
    public void Draw()
    {
        if (surface == null || size != PixelSize)
        {
            surface?.Dispose();
            surface = CreateSurface(size = PixelSize);
        }
        renderer.Draw(surface, size.Width, size.Height);
        gpu?.Flush();
        ScreenCapture.AfterDraw(surface, size);
    }

    public abstract void Present();

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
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
