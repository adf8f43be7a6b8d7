/*
 * Scales a picture to fit a transparent square, keeping its proportions, and makes that the
 * window's icon; a picture that yields no bitmap leaves the icon as it was.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramli.Engine;

static unsafe class WindowIcon
{
    const int Side = 128;

    public static void Set(SDL_Window* window, Picture picture)
    {
        using var ink = picture.ReadBitmap();
        if (ink is null) return;
        using var square = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(square))
        {
            var fitted = SKRect.Create(Side, Side).AspectFit(ink.Info.Size);
            canvas.Clear();
            canvas.DrawBitmap(ink, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        // The surface borrows the bitmap's pixels, so it has to go before the bitmap does.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, square.GetPixels(), square.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
