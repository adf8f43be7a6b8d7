namespace Belmira.PreK;

/// <summary>The game's sound table: a source for each named entry, reached through <see cref="Instance"/>.</summary>
public sealed class AudioManager : Component
{
    public const int FrameRate = 60;

    public required Sound[] sounds;

    /// <summary>The first live table. A later one while it lives builds its sources but does not take over.</summary>
    public static AudioManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<AudioManager> instance = new();

    public void Play(string name) => Use(name, static source => source.Play(), checkClip: true);

    public void PlayIfStopped(string name) => Use(name, static source =>
    {
        if (!source.IsPlaying) source.Play();
    }, checkClip: true);

    /// <summary>Stops the named sound; the routines of the table are not touched.</summary>
    public new void Stop(string name) => Use(name, static source => source.Stop());

    public void Pause(string name) => Use(name, static source => source.Pause());

    public void StopAll()
    {
        try
        {
            foreach (var sound in sounds) sound.source?.Stop();
        }
        catch (Exception failure)
        {
            Log.Warning($"Sound: stopping all ended early: {failure.Message}");
        }
    }

    /// <summary>Whether the entry of that name is sounding now.</summary>
    public bool IsPlaying(string name) => Array.Find(sounds, sound => sound.name == name)?.source?.IsPlaying ?? false;

    protected override void OnCreate()
    {
        Instance ??= this;
        Clock.FramesPerSecond = FrameRate;
        foreach (var sound in sounds)
        {
            sound.source = Node.Attach(new SoundSource());
            sound.source.Clip = sound.clip;
            sound.source.Group = sound.output;
            sound.source.Volume = sound.volume;
            sound.source.Pitch = sound.pitch;
            sound.source.Loop = sound.loop;
        }
    }

    void Use(string name, Action<SoundSource> act, bool checkClip = false)
    {
        var sound = Array.Find(sounds, sound => string.Equals(sound.name, name, StringComparison.Ordinal));
        if (sound?.source is not { } source)
        {
            Log.Warning("Sound: " + name + " not found!");
            return;
        }
        if (checkClip && sound.clip is null) Log.Error("Loss sound");
        try
        {
            act(source);
        }
        catch (Exception failure)
        {
            Log.Warning($"Sound: {name}: {failure.Message}");
        }
    }
}
