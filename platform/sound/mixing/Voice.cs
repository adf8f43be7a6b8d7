using System.Numerics;

namespace Bramli.Engine;

/// <summary>
/// One sound in the mix. The main thread sets its properties; the mixing thread resamples its feed
/// and glides to each new volume, so that no stop or pause clicks.
/// </summary>
sealed class Voice(SoundFeed feed)
{
    const float FadeSeconds = 0.012f;
    const float GainPerFrame = 1 / (FadeSeconds * Speakers.Rate);
    const int BlockFrames = 256;

    readonly Vector2[] block = new Vector2[BlockFrames];
    int blockLength, blockNext;

    // The four frames around the read position, which lies the part `between` of the way from `from` to `to`.
    Vector2 before, from, to, after;
    float between = 1;
    float gain;
    bool hasSounded;
    volatile bool isStopped;

    public SoundFeed Feed => feed;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public MixerGroup? Group { get; set; }
    public bool IsPaused { get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Adds its next frames to the mix. False once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var isLeaving = isStopped || IsPaused;
        var target = isLeaving ? 0 : Volume * (Group?.Gain ?? 1);
        // A sound starts at full strength: a fade would blunt every tap and pop.
        if (!hasSounded) gain = target;

        foreach (ref var frame in mix)
        {
            if (isLeaving && gain == 0) break;
            for (; between >= 1; between--)
                if (!Shift()) return !feed.HasEnded && !isStopped;
            gain = target > gain ? MathF.Min(target, gain + GainPerFrame) : MathF.Max(target, gain - GainPerFrame);
            frame += Interpolate() * gain;
            between += Pitch * feed.Rate / Speakers.Rate;
        }
        return !(isStopped && gain == 0);
    }

    bool Shift()
    {
        if (blockNext == blockLength) (blockNext, blockLength) = (0, feed.Read(block));
        if (blockLength == 0) return false;
        (before, from, to, after) = (from, to, after, block[blockNext++]);
        return hasSounded = true;
    }

    /// <summary>A cubic through the four frames; a straight line would add a hiss to voices recorded at a low rate.</summary>
    Vector2 Interpolate()
    {
        var (slope, bend, twist) = (to - before, 2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return from + 0.5f * between * (slope + between * (bend + between * twist));
    }
}
