/*
 * Decodes a clip to 16-bit samples once, in the background, and serves them as left and right
 * frames. Feeds of one clip share the decoding task through the cache, but each keeps its own
 * place in the samples.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using NVorbis;

namespace Bramli.Engine;

/// <summary>An effect or a spoken line, decoded whole at its first use and kept for as long as its clip lives.</summary>
sealed class DecodedFeed(Clip clip) : SoundFeed
{
    const int Chunk = 4096;
    const float FullScale = short.MaxValue;

    static readonly ConditionalWeakTable<Clip, Task<Recording?>> cache = [];

    readonly Task<Recording?> decoding = cache.GetValue(clip, clip => Ogg.Open(clip, Decode));
    int next;

    sealed record Recording(short[] Samples, int Channels, int Rate);

    public override int Read(Span<Vector2> frames)
    {
        // Zero without HasEnded means "not yet"; asking first also keeps Result from blocking the
        // mixing thread.
        if (!decoding.IsCompleted) return 0;
        // Null is a clip that failed to decode. Empty samples must end here even when looping,
        // since the remainder below would divide by zero.
        if (decoding.Result is not var (samples, channels, rate) || (next >= samples.Length && !Loops) || samples.Length == 0)
        {
            HasEnded = true;
            return 0;
        }

        Rate = rate;
        next %= samples.Length;
        // Stops at the clip's end, so a loop wraps only on the next call.
        var count = Math.Min(frames.Length, (samples.Length - next) / channels);
        // With one channel both indexes are the same, so mono sounds on both sides.
        for (var i = 0; i < count; i++, next += channels) frames[i] = new Vector2(samples[next], samples[next + channels - 1]) / FullScale;
        return count;
    }

    static Recording Decode(VorbisReader reader)
    {
        var samples = new short[reader.TotalSamples * reader.Channels];
        // Whole frames only: 3 channels give 4095.
        Span<float> chunk = stackalloc float[Chunk - Chunk % reader.Channels];
        var filled = 0;
        // If the decoder stops early, the remaining samples stay zero, which is silence.
        while (filled < samples.Length && reader.ReadSamples(chunk[..Math.Min(chunk.Length, samples.Length - filled)]) is > 0 and var count)
            foreach (var sample in chunk[..count])
                samples[filled++] = (short)(sample * FullScale);
        return new(samples, reader.Channels, reader.SampleRate);
    }
}
