using System.Numerics;

namespace Bramli.Engine;

/// <summary>Where a <see cref="Voice"/> gets its samples. It is read on the mixing thread and must never block it.</summary>
abstract class SoundFeed
{
    /// <summary>Longer clips are tunes, and are decoded as they play; shorter ones are decoded whole and kept, as they recur.</summary>
    const float StreamedSeconds = 8;

    public static SoundFeed For(Clip clip) => clip.Length > StreamedSeconds ? new TuneFeed(clip) : new ClipFeed(clip);

    public bool Loops { get; set; }

    /// <summary>Frames per second; known once the first frames have been read.</summary>
    public int Rate { get; protected set; } = Speakers.Rate;

    public bool HasEnded { get; protected set; }

    /// <summary>Gives as many frames (left, right) as are ready, which may be none for now, and returns their number.</summary>
    public abstract int Read(Span<Vector2> frames);
}
