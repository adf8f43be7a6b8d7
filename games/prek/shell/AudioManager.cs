using YOQ.Audio;

namespace Belmira.PreK;

/// <summary>The game's sound table: a source for each named entry, reached through <see cref="Instance"/>.</summary>
public sealed class AudioManager : SoundTable<Sound>
{
    public const int FrameRate = 60;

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

    protected override void OnCreate()
    {
        Instance ??= this;
        Clock.FramesPerSecond = FrameRate;
        MakeSources();
    }

    void Use(string name, Action<SoundSource> act, bool checkClip = false)
    {
        if (Find(name) is not { source: { } source } sound) return;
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
