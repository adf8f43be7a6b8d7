using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Playback as it happens: pictures and sound are decoded a little ahead, each by a process of its own.
/// The sound sets the pace, since an ear notices a skip that an eye forgives.
/// </summary>
sealed class LivePlayback : Playback
{
    const int FramesAhead = 3;

    /// <summary>Seconds by which picture and sound may part; the mix moves in steps of about a third of this.</summary>
    const double Slack = 0.08;

    /// <summary>Pictures that run out more than this many seconds early have broken off.</summary>
    const double ShortfallAllowed = 1;

    readonly Film film;

    // The frames being decoded ahead, and the one shown: they change places, and all are freed together.
    readonly FrameBlock[] blocks;
    readonly Memory<byte>[] ring;
    Memory<byte> shown;
    SKImage? image;
    DecodeAhead? pictures;
    FilmSound? sound;
    Voice? voice;
    double from;
    bool mustStart = true;

    public LivePlayback(Film film)
    {
        this.film = film;
        blocks = [.. Enumerable.Range(0, FramesAhead + 1).Select(_ => new FrameBlock(film.FrameInfo.BytesSize))];
        ring = [.. blocks.Take(FramesAhead).Select(block => block.Memory)];
        shown = blocks[FramesAhead].Memory;
    }

    double NextPictureTime => from + pictures!.Taken / film.FrameRate;

    /// <summary>The decoders start at the next step, so that several seeks in one frame cost only one.</summary>
    public override void Seek(double time)
    {
        StopDecoding();
        (from, mustStart) = (time, true);
    }

    public override double Step(double time, bool isPlaying, float volume, MixerGroup? group)
    {
        if (mustStart) StartDecoding();
        var isBuffering = (pictures!.Taken == 0 && !pictures.HasEnded) || (time == from && sound is { IsReady: false });
        var isMoving = isPlaying && !isBuffering;
        if (voice != null) (voice.IsPaused, voice.Volume, voice.Group) = (!isMoving, volume, group);
        if (isMoving) time = Pace(time);
        ShowUpTo(time);
        return time;
    }

    public override SKImage? PictureAt(double time) => image;

    /// <summary>The frames are freed once no decoding thread may still write to them.</summary>
    public override void Dispose()
    {
        StopDecoding();
        image?.Dispose();
        image = null;
        var frames = blocks;
        (pictures?.Finished ?? Task.CompletedTask).ContinueWith(_ =>
        {
            foreach (var block in frames) ((IDisposable)block).Dispose();
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    double Pace(double time)
    {
        var next = time + Clock.RealDelta;
        if (sound is { HasEnded: false } && Speakers.AreConnected)
            return Math.Max(time, Math.Clamp(next, sound.Time - Slack, sound.Time + Slack));
        var isStarved = pictures is { Ready: 0, HasEnded: false } && next > NextPictureTime + Slack;
        return isStarved ? time : next;
    }

    void ShowUpTo(double time)
    {
        var (isLast, taken) = (pictures!.HasEnded, pictures.Taken);
        while (pictures.Ready > 0 && NextPictureTime <= time) shown = pictures.Exchange(shown);
        if (pictures.Taken > taken)
        {
            image?.Dispose();
            MemoryMarshal.TryGetMemoryManager<byte, FrameBlock>(shown, out var block);
            image = SKImage.FromPixels(film.FrameInfo, block!.Address);
        }
        if (isLast && pictures.Ready == 0 && NextPictureTime < film.PictureLength - ShortfallAllowed)
            Failure = pictures.Complaint ?? "it breaks off";
    }

    void StartDecoding()
    {
        mustStart = false;
        var (start, ringIsFree) = (from, pictures?.Finished);
        pictures = new(ring, () =>
        {
            ringIsFree?.Wait();
            return film.DecodePictures(start);
        });
        if (!film.HasSound || !Speakers.AreConnected) return;
        sound = new(film, start);
        Speakers.Add(voice = new(sound) { IsPaused = true });
    }

    void StopDecoding()
    {
        pictures?.Dispose();
        voice?.Stop();
        sound?.Dispose();
        (voice, sound) = (null, null);
    }
}
