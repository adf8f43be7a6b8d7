namespace Bramli.Engine;

/// <summary>
/// Plays one named <see cref="KeyframeClip"/> at a time: <c>new KeyframePlayer { ["pulse"] = clip, Starting = "pulse" }</c>.
/// </summary>
public sealed class KeyframePlayer : Component
{
    readonly Dictionary<string, KeyframeClip> clips = [];
    KeyframeClip? playing;
    float time;
    bool loops;

    /// <summary>Raised with its name when a one-shot reaches its end.</summary>
    public event Action<string>? Finished;

    /// <summary>The clip that loops from its beginning whenever the player is enabled.</summary>
    public string? Starting { get; init; }

    /// <summary>The name of the clip in play, or null.</summary>
    public string? Current { get; private set; }

    public bool IsPlaying => playing is not null;

    /// <summary>
    /// Whether the clip in play starts again at its end. Turned off in mid-play, the clip plays on to its end and stops there.
    /// </summary>
    public bool Loops { get => loops; set => loops = value && playing is { Duration: > 0 }; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it moves on while game time stands still.</summary>
    public bool RealTime { get; set; }

    public KeyframeClip this[string name] { get => clips[name]; set => clips[name] = value; }

    /// <summary>Shows the clip's first frame at once.</summary>
    public void Play(string name, bool loop = false)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Fault(new ArgumentException($"{Node} has no clip \"{name}\"."));
            return;
        }
        (Current, playing, loops, time) = (name, clip, loop && clip.Duration > 0, 0);
        clip.Show(0);
    }

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => (Current, playing) = (null, null);

    protected override void OnEnable()
    {
        if (Starting is not null) Play(Starting, loop: true);
    }

    protected internal override void OnUpdate()
    {
        if (playing is null) return;
        time += (RealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        if (loops) time = Maths.Repeat(time, playing.Duration);
        var ended = !loops && time >= playing.Duration - Clock.Tolerance;
        playing.Show(ended ? playing.Duration : time);
        if (!ended || Current is not { } name) return;
        Stop();
        Finished?.Invoke(name);
    }
}
