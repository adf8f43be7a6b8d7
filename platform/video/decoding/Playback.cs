using SkiaSharp;

namespace Bramli.Engine;

/// <summary>The decoding behind a prepared <see cref="VideoPlayer"/>. Times are seconds into the film.</summary>
abstract class Playback : IDisposable
{
    /// <summary>Why the film broke off, if it has.</summary>
    public string? Failure { get; protected set; }

    public abstract void Seek(double time);

    /// <summary>Called in every frame, paused or not; gives the time to go on from.</summary>
    public abstract double Step(double time, bool isPlaying, float volume, MixerGroup? group);

    /// <summary>Good until the next call of any method.</summary>
    public abstract SKImage? PictureAt(double time);

    public abstract void Dispose();
}
