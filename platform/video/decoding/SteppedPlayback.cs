using SkiaSharp;

namespace Bramli.Engine;

/// <summary>Playback without a window: it follows the stepped clock exactly, and decodes a frame only when a picture is taken.</summary>
sealed class SteppedPlayback(Film film) : Playback
{
    byte[]? pixels;
    SKImage? image;
    double? imageTime;

    public override void Seek(double time) { }

    public override double Step(double time, bool isPlaying, float volume, MixerGroup? group) => isPlaying ? time + Clock.RealDelta : time;

    public override SKImage? PictureAt(double time)
    {
        // From the very end there is no frame left to decode.
        time = Math.Max(0, Math.Min(time, film.PictureLength - 2 / film.FrameRate));
        if (time == imageTime) return image;

        using var decoder = film.DecodePictures(time);
        if (decoder.Read(pixels ??= new byte[film.FrameInfo.BytesSize]))
        {
            image?.Dispose();
            (image, imageTime) = (SKImage.FromPixelCopy(film.FrameInfo, pixels), time);
        }
        return image;
    }

    public override void Dispose() => image?.Dispose();
}
