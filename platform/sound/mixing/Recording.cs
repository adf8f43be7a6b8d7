using System.Runtime.CompilerServices;
using NVorbis;

namespace Bramli.Engine;

/// <summary>
/// A short clip's samples, which can be played while the rest is still being decoded. The decoder makes half a megabyte of
/// garbage for each second of sound, so it runs once, off the mixing thread, however often the clip is played or loops.
/// </summary>
sealed class Recording
{
    public const float FullScale = short.MaxValue;

    const int Chunk = 4096;

    static readonly ConditionalWeakTable<Clip, Recording> kept = [];

    short[] samples = [];
    volatile int filled;
    volatile bool isWhole;

    Recording(Clip clip) => Background.Run(() => Decode(clip));

    /// <summary>Whole frames, as far as they have been decoded. Their channels and rate are known once there are any.</summary>
    public ReadOnlySpan<short> Samples => filled is > 0 and var count ? samples.AsSpan(0, count) : [];

    public int Channels { get; private set; }
    public int Rate { get; private set; }

    /// <summary>No more will come. A clip that cannot be decoded is logged and ends where it broke off.</summary>
    public bool IsWhole => isWhole;

    /// <summary>It is kept until <see cref="ForgetAll"/>: a sound that is played again must not leave its garbage again.</summary>
    public static Recording Of(Clip clip) => kept.GetValue(clip, static clip => new(clip));

    /// <summary>What is playing plays on.</summary>
    public static void ForgetAll() => kept.Clear();

    void Decode(Clip clip)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(clip.ReadOgg(), writable: false), true);
            (samples, Channels, Rate) = (new short[reader.TotalSamples * reader.Channels], reader.Channels, reader.SampleRate);
            Span<float> chunk = stackalloc float[Chunk - Chunk % Channels];
            while (filled < samples.Length)
            {
                var count = reader.ReadSamples(chunk[..Math.Min(chunk.Length, samples.Length - filled)]);
                if (count <= 0) break;
                var into = samples.AsSpan(filled, count);
                for (var i = 0; i < count; i++) into[i] = (short)(chunk[i] * FullScale);
                filled += count;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot play the sound {clip.Name}: {exception.Message}");
        }
        isWhole = true;
    }
}
