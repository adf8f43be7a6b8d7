using System.Numerics;

namespace Bramli.Engine;

/// <summary>Plays a clip's <see cref="Recording"/> from its start.</summary>
sealed class ClipFeed(Clip clip) : SoundFeed
{
    readonly Recording recording = Recording.Of(clip);
    int next;

    public override int Read(Span<Vector2> frames)
    {
        // In this order, or the last samples could arrive between the two questions.
        var isWhole = recording.IsWhole;
        var samples = recording.Samples;
        if (isWhole && Loops && next == samples.Length) next = 0;
        if (next == samples.Length)
        {
            HasEnded = isWhole;
            return 0;
        }

        Rate = recording.Rate;
        var channels = recording.Channels;
        var count = Math.Min(frames.Length, (samples.Length - next) / channels);
        for (var i = 0; i < count; i++, next += channels)
            frames[i] = new Vector2(samples[next], samples[next + channels - 1]) / Recording.FullScale;
        return count;
    }
}
