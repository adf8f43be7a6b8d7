/*
 * Keeps a pool of sound sources and lends one to each clip that plays. Sounds and music run
 * through the same Play and Release, but have their own lists, mixers and volumes. Play takes an
 * idle source or attaches a new one, and for a clip that does not loop starts a wait of the clip's
 * length. When that wait ends, or a stop method is called, Release puts the source back in the
 * queue. Before a scene change the settings decide which of the two lists is released.
 */
using YOQ.Common;

namespace YOQ.Audio;

/// <summary>
/// Plays clips, as sounds or as music, from a pool of sources that survives scene changes. Clips are compared by name.
/// A clip that is stopped or never started does not call its <c>onDone</c>.
/// </summary>
public sealed class AudioPlayer : Component
{
    public const string ResourceName = "Audio player";

    const string SoundVol = "SoundVol";
    const string MusicVol = "MusicVol";

    // Places in the mixers and in their groups.
    const int Sound = 0, Music = 1;

    static AudioPlayer? instance;

    /// <summary>
    /// Indexed by Sound and Music, like the groups: each mixer must have the volume parameter of
    /// its place.
    /// </summary>
    public required Mixer[] audioMixer;
    public required MixerGroup[] audioMixerGroups;

    readonly AudioSetting setting = LoadSource.Require<AudioSetting>(AudioSetting.ResourceName);
    readonly List<Audio> listCurrentSound = [];
    readonly List<Audio> listCurrentMusic = [];
    /// <summary>
    /// Idle sources, reused before a new one is attached. A source is either here or in one of the
    /// two lists, so the pool grows only to the largest number that played at once.
    /// </summary>
    readonly Queue<Audio> listAvailableAud = [];

    public static Template<AudioPlayer> Template { get; } = new(ResourceName, root =>
    {
        // The same two groups go into the mixers and into audioMixerGroups, which ties the sources
        // playing in a group to the mixer that sets its volume.
        MixerGroup sound = new("Sound"), music = new("Music");
        return root.Attach(new AudioPlayer
        {
            audioMixer = [new() { [SoundVol] = sound }, new() { [MusicVol] = music }],
            audioMixerGroups = [sound, music],
        });
    });

    /// <summary>
    /// Spawns a new player when there is none yet or the last one is no longer alive.
    /// </summary>
    public static AudioPlayer Instance => instance = instance.IfAlive() ?? DDOL.Spawn<AudioPlayer>(ResourceName);

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the player.</summary>
    public void Preload() { }

    public void PlaySound(Clip audioClip, bool loop = false, bool stopAllSound = false, Action? onDone = null,
        bool ignoreIfPlaying = false, bool canStackPlay = false) =>
        Play(listCurrentSound, audioMixerGroups[Sound], audioClip, loop, stopAllSound, onDone, ignoreIfPlaying, canStackPlay);

    public void PlayMusic(Clip audioClip, bool loop = true, bool stopAllMusic = false, Action? onDone = null,
        bool ignoreIfPlaying = false, bool canStackPlay = false) =>
        Play(listCurrentMusic, audioMixerGroups[Music], audioClip, loop, stopAllMusic, onDone, ignoreIfPlaying, canStackPlay);

    public void StopSoundList() => Release(listCurrentSound);
    public void StopMusicList() => Release(listCurrentMusic);
    public void StopSound(string name) => Release(listCurrentSound, name);
    public void StopMusic(string name) => Release(listCurrentMusic, name);
    public void StopSound(Clip clip) => StopSound(clip.Name);
    public void StopMusic(Clip clip) => StopMusic(clip.Name);

    public bool CheckSoundPlay(Clip clip) => IsAmong(listCurrentSound, clip);
    public bool CheckMusicPlay(Clip clip) => IsAmong(listCurrentMusic, clip);

    /// <param name="value">A linear volume: 1 leaves the sounds as they are, 0 is silence.</param>
    public void ChangeSoundVol(float value) => audioMixer[Sound].SetDecibels(SoundVol, Decibels(value));

    /// <inheritdoc cref="ChangeSoundVol"/>
    public void ChangeMusicVol(float value) => audioMixer[Music].SetDecibels(MusicVol, Decibels(value));

    protected override void OnCreate() => LoadSceneManager.BeforeExitScene += StopBeforeSceneChange;
    /// <summary>
    /// Without this, the scene event would go on calling a destroyed player.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopBeforeSceneChange;

    /// <summary>
    /// A volume of 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB; 0 gives negative infinity.
    /// </summary>
    static float Decibels(float volume) => 20 * MathF.Log10(volume);

    static bool IsAmong(List<Audio> current, Clip clip) => current.Exists(audio => audio.NameClip == clip.Name);

    void StopBeforeSceneChange()
    {
        if (setting.IsStopSoundOnLoadScene) StopSoundList();
        if (setting.IsStopMusicOnLoadScene) StopMusicList();
    }

    /// <summary>
    /// The order of the checks matters. Stopping all comes first, so ignoreIfPlaying then finds
    /// nothing and the clip starts afresh. Without stacking, a playing clip of the same name is
    /// released and so restarted.
    /// </summary>
    void Play(List<Audio> current, MixerGroup group, Clip clip, bool loop, bool stopAll, Action? onDone, bool ignoreIfPlaying,
        bool canStack)
    {
        if (stopAll) Release(current);
        if (ignoreIfPlaying && IsAmong(current, clip)) return;
        if (!canStack) Release(current, clip.Name);

        var audio = listAvailableAud.TryDequeue(out var idle) ? idle : new Audio(Node.Attach(new SoundSource()));
        current.Add(audio);
        (audio.Source.Group, audio.Source.Clip, audio.Source.Loop) = (group, clip, loop);
        audio.Source.Play();
        // A looping clip gets no wait: it plays until it is released, and its onDone is not
        // called.
        if (loop) return;
        audio.Corou = Run(DelayCallMaster.WaitAndDoIE(clip.Length, () =>
        {
            // The source goes back first, so a clip started from onDone can already reuse it.
            Release(current, audio);
            onDone?.Invoke();
        }));
    }

    void Release(List<Audio> current, string? onlyName = null)
    {
        // FindAll makes a separate list, which allows the inner Release to remove from current
        // during the loop.
        foreach (var audio in current.FindAll(audio => onlyName is null || audio.NameClip == onlyName)) Release(current, audio);
    }

    /// <summary>
    /// Call it only for an audio that is in current: releasing one twice would queue it twice and
    /// lend one source to two clips.
    /// </summary>
    void Release(List<Audio> current, Audio audio)
    {
        current.Remove(audio);
        audio.Source.Stop();
        // Ends the wait for the old clip, which would otherwise call its onDone and release the
        // source while another clip is using it.
        audio.Corou?.Stop();
        (audio.Source.Clip, audio.Source.Group, audio.Corou) = (null, null, null);
        listAvailableAud.Enqueue(audio);
    }
}
