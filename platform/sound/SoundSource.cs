namespace Bramli.Engine;

/// <summary>
/// Plays one clip at a time. Its state follows real time and not the speakers, so a clip ends on time
/// when there are none. It falls silent with its node.
/// </summary>
public sealed class SoundSource : Component
{
    const float HighestPitch = 4;

    static readonly List<SoundSource> started = [];

    State state;
    Voice? voice;
    double position;
    double positionTaken;

    enum State { Stopped, Playing, Paused }

    /// <summary>Raised whenever any source starts its clip.</summary>
    public static event Action<SoundSource>? Played;

    /// <summary>The sources that are playing now.</summary>
    public static IEnumerable<SoundSource> Sounding => started.Where(source => source.IsPlaying);

    /// <summary>Changing the clip stops the one before.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    public bool Loop { get; set { CatchUp(); field = value; TuneVoice(); } }

    /// <summary>Speed and pitch together: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get; set { CatchUp(); field = Math.Clamp(value, 0, HighestPitch); TuneVoice(); } } = 1;

    public float Volume { get; set { field = Math.Clamp(value, 0, 1); TuneVoice(); } } = 1;

    public MixerGroup? Group { get; set { field = value; TuneVoice(); } }

    public bool IsPlaying => CatchUp() == State.Playing;

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip; 0 once it is over.</summary>
    public float Time => CatchUp() == State.Stopped ? 0 : (float)position;

    /// <summary>From the start, even when it is playing or paused. Nothing plays on an inactive node.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { } clip || !MayRun) return;
        (state, position, positionTaken) = (State.Playing, 0, Clock.RealTime);
        started.Add(this);
        if (Speakers.AreConnected)
        {
            voice = new(SoundFeed.For(clip));
            TuneVoice();
            Speakers.Add(voice);
        }
        Log.Guard(Played, this);
    }

    public void Stop()
    {
        state = State.Stopped;
        started.Remove(this);
        voice?.Stop();
        voice = null;
    }

    public void Pause() => Change(from: State.Playing, to: State.Paused);

    public void Resume() => Change(from: State.Paused, to: State.Playing);

    protected override void OnDisable() => Stop();

    void Change(State from, State to)
    {
        if (CatchUp() == from) state = to;
        TuneVoice();
    }

    /// <summary>Works out where the clip has got to, which spares every source a call in every frame.</summary>
    State CatchUp()
    {
        if (state == State.Playing && Clip is { } clip)
        {
            position += (Clock.RealTime - positionTaken) * Pitch;
            if (Loop && clip.Length > 0) position %= clip.Length;
            else if (position >= clip.Length - Clock.Tolerance) state = State.Stopped;
        }
        positionTaken = Clock.RealTime;
        return state;
    }

    void TuneVoice()
    {
        if (voice == null) return;
        (voice.Volume, voice.Pitch, voice.Group, voice.IsPaused) = (Volume, Pitch, Group, IsPaused);
        voice.Feed.Loops = Loop && state != State.Stopped;
    }
}
