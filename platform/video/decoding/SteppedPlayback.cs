using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Playback without a window: it follows the stepped clock exactly, and decodes a frame only when a picture is taken. Pictures
/// taken in order are read on from one decoder, a frame for every step of the film's frame rate; a picture further back or far
/// ahead starts the decoder again from its time.
/// </summary>
sealed class SteppedPlayback(Film film) : Playback
{
    // Reading on is cheaper than starting again, up to about this far ahead.
    const double ReadOnAtMost = 2;

    byte[]? pixels;
    SKImage? image;
    DecoderProcess? decoder;
    double decodedFrom;
    long framesRead;

    public override void Seek(double time) { }

    public override double Step(double time, bool isPlaying, float volume, MixerGroup? group) => isPlaying ? time + Clock.RealDelta : time;

    public override SKImage? PictureAt(double time)
    {
        // From the very end there is no frame left to decode.
        time = Math.Max(0, Math.Min(time, film.PictureLength - 2 / film.FrameRate));

        var wanted = decoder is null ? -1 : (long)Math.Floor((time - decodedFrom) * film.FrameRate + 1e-6);
        if (decoder is not null && wanted == framesRead - 1) return image;
        if (decoder is null || wanted < framesRead - 1 || wanted - framesRead >= ReadOnAtMost * film.FrameRate)
        {
            decoder?.Dispose();
            (decoder, decodedFrom, framesRead, wanted) = (film.DecodePictures(time), time, 0, 0);
        }

        pixels ??= new byte[film.FrameInfo.BytesSize];
        var read = false;
        while (framesRead <= wanted && (read = decoder.Read(pixels))) framesRead++;
        if (read)
        {
            image?.Dispose();
            image = SKImage.FromPixelCopy(film.FrameInfo, pixels);
        }
        else
        {
            // The film ended before the frame: keep the last picture, and start afresh if asked again.
            decoder.Dispose();
            decoder = null;
        }
        return image;
    }

    public override void Dispose()
    {
        decoder?.Dispose();
        image?.Dispose();
    }
}
