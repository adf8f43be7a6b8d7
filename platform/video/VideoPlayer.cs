using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Plays an MP4 video on real time; a <see cref="VideoView"/> shows it. While its node is inactive it is silent,
/// decodes nothing and keeps its place.
/// </summary>
public sealed class VideoPlayer : Component
{
    Task<Film>? probing;
    CancellationTokenSource abandoned = new();
    Film? film;
    Playback? playback;
    double time;
    bool wantsToPlay;

    public event Action? Prepared;

    /// <summary>The end was reached, also in each round of a loop.</summary>
    public event Action? Ended;

    /// <summary>The video cannot be prepared or has broken off, for the reason given. The player is then stopped.</summary>
    public event Action<string>? Failed;

    /// <summary>A full file path or a web address. Changing it stops the video before.</summary>
    public string Url
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    } = "";

    public bool Loop { get; set; }
    public bool IsMuted { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public MixerGroup? Group { get; set; }

    /// <summary>How long a video may take to be described before it fails: a reply that never ends is given up after this.</summary>
    public static TimeSpan ProbePatience { get; set; } = TimeSpan.FromSeconds(20);

    public bool IsPrepared => film != null;
    public bool IsPlaying => wantsToPlay && IsPrepared && IsRunning;

    /// <summary>In seconds; 0 until it is prepared.</summary>
    public double Length => film?.Length ?? 0;

    /// <summary>In pixels; zero until it is prepared.</summary>
    public Vec2 Size => film == null ? default : new(film.Size.Width, film.Size.Height);

    /// <summary>Seconds into the video. Setting it seeks, within the video's length.</summary>
    public double Time
    {
        get => time;
        set
        {
            value = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, film?.Length ?? double.MaxValue);
            if (value != time) playback?.Seek(value);
            time = value;
        }
    }

    internal SKImage? Picture => playback?.PictureAt(time);

    /// <summary>Ends in <see cref="Prepared"/> or <see cref="Failed"/>, in a later frame. Asking again meanwhile changes nothing.</summary>
    public void Prepare()
    {
        var (url, token) = (Url, abandoned.Token);
        var patience = ProbePatience;
        probing ??= film != null ? Task.FromResult(film) : Background.Run(() => Film.Probe(url, token, patience));
    }

    /// <summary>Prepares first if need be. A video that has ended starts over.</summary>
    public void Play()
    {
        if (!IsPrepared) Prepare();
        else if (time >= Length) Time = 0;
        wantsToPlay = true;
    }

    public void Pause() => wantsToPlay = false;

    /// <summary>Lets go of the video: it is no longer prepared, and nothing is shown.</summary>
    public void Stop()
    {
        EndPlayback();
        abandoned.Cancel();
        abandoned = new();
        (probing, film, time, wantsToPlay) = (null, null, 0, false);
    }

    protected internal override void OnUpdate()
    {
        if (probing is { IsCompleted: true } probed) FinishPreparing(probed);
        if (film == null || !IsRunning) return;

        playback ??= StartPlayback(film);
        time = Math.Min(Length, playback.Step(time, wantsToPlay, IsMuted ? 0 : Volume, Group));
        if (playback.Failure is { } reason) Fail(reason);
        else if (wantsToPlay && time >= Length - Clock.Tolerance) End();
    }

    protected override void OnDisable() => EndPlayback();

    protected override void OnDestroy() => abandoned.Cancel();

    void FinishPreparing(Task<Film> probed)
    {
        probing = null;
        if (probed.Exception?.InnerException is { } trouble)
        {
            if (trouble is not VideoException) Log.Fault(trouble);
            Fail(trouble.Message);
            return;
        }
        film = probed.Result;
        Time = time;
        Log.Guard(Prepared);
    }

    Playback StartPlayback(Film prepared)
    {
        Playback started = Speakers.AreConnected || GameWindow.IsOpen ? new LivePlayback(prepared) : new SteppedPlayback(prepared);
        started.Seek(time);
        return started;
    }

    void EndPlayback()
    {
        playback?.Dispose();
        playback = null;
    }

    void End()
    {
        if (Loop) Time = 0;
        else (time, wantsToPlay) = (Length, false);
        Log.Guard(Ended);
    }

    void Fail(string reason)
    {
        Log.Error($"Cannot play the video {WebAddress.ForLog(Url)}: {reason}");
        Stop();
        Log.Guard(Failed, reason);
    }
}
