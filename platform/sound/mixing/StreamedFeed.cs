/*
 * Feeds a voice from a Vorbis clip: Read drains the current reader through Decode and, when that
 * runs dry, ends or swaps in the reader that `opening` holds.
 */
using System.Numerics;
using NVorbis;

namespace Bramli.Engine;

/// <summary>Music, decoded as it plays. The next round's decoder is opened ahead of time, so that a loop has no gap.</summary>
sealed class StreamedFeed(Clip clip) : SoundFeed
{
    const int Chunk = 1024;

    readonly float[] samples = new float[Chunk];
    Task<VorbisReader?> opening = Ogg.Open(clip, reader => reader);
    VorbisReader? reader;

    public override int Read(Span<Vector2> frames)
    {
        var count = Decode(frames);
        if (count > 0 || HasEnded) return count;
        if (reader != null && !Loops) HasEnded = true;
        else if (opening.IsCompleted)
        {
            reader = opening.Result;
            count = Decode(frames);
            // A null reader, or one that yields nothing at once, ends even a looping feed.
            HasEnded = count == 0;
            if (!HasEnded) opening = Ogg.Open(clip, next => next);
        }
        // Zero with HasEnded unset means the reader is still opening; the voice stays in the mix
        // and asks again.
        return count;
    }

    int Decode(Span<Vector2> frames)
    {
        if (reader == null) return 0;
        try
        {
            var channels = reader.Channels;
            var count = reader.ReadSamples(samples, 0, Math.Min(frames.Length, Chunk / channels) * channels) / channels;
            // First and last channel: of six, frame 2 takes samples 12 and 17; mono gives both
            // sides the same.
            for (var i = 0; i < count; i++) frames[i] = new(samples[i * channels], samples[(i + 1) * channels - 1]);
            Rate = reader.SampleRate;
            return count;
        }
        catch (Exception exception)
        {
            Ogg.Report(clip, exception);
            HasEnded = true;
            return 0;
        }
    }
}
