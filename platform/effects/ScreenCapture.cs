using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// What the screen shows at the end of a frame, as a picture of the logical screen's size: placed at its own size on a canvas,
/// it covers the screen. In a window it is read from what the window drew; without one it is drawn for the purpose.
/// </summary>
public static class ScreenCapture
{
    // The size at which a screen is drawn without a window.
    const int Width = 1280, Height = 720;

    static byte[]? drawn;
    static bool wanted;

    /// <summary>A routine to start on a component: <c>Run(ScreenCapture.Take(photo => frame.Picture = photo))</c>.</summary>
    public static IEnumerator<Wait> Take(Action<Picture>? ready)
    {
        yield return Wait.EndOfFrame;
        byte[]? png;
        if (GameWindow.IsOpen)
        {
            (wanted, drawn) = (true, null);
            yield return Wait.Until(() => !wanted);
            png = drawn;
        }
        else png = Renderer.Png(Width, Height);
        if (png is not null) ready?.Invoke(Picture.Captured(png, Screen.Size));
    }

    /// <summary>Called by the window after it has drawn a frame, before showing it.</summary>
    internal static void AfterDraw(SKSurface surface, SKSizeI size)
    {
        if (!wanted) return;
        wanted = false;
        try
        {
            // Only the screen, without the bars of a window whose shape differs.
            var density = MathF.Min(size.Width / Screen.Width, size.Height / Screen.Height);
            var (width, height) = (Math.Max(1, (int)(Screen.Width * density)), Math.Max(1, (int)(Screen.Height * density)));
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, (size.Width - width) / 2, (size.Height - height) / 2))
                throw new InvalidOperationException("The window's pixels cannot be read.");
            using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
            drawn = png.ToArray();
        }
        catch (Exception exception) { Log.Fault(exception); }
    }
}
