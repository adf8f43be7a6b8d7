using SharedPlayer = YOQ.Audio.AudioPlayer;

namespace Korvane.Handmade1;

/// <summary>
/// The game's own player: a pool of sources under the persistent root, separate from the hub's, so that the hub can
/// silence the game without touching its own sounds. Playing a clip again stops the earlier play of it unless
/// <c>ignoreIfPlaying</c>; a stopped play never calls its <c>onDone</c>. It plays through the shared player's workings, but
/// where the shared player's <c>ignoreIfPlaying</c> skips a clip that is on already, this one's lets the clip play twice.
/// </summary>
public sealed class AudioPlayer : Component
{
    public const string ResourceName = "Audio player hm";

    // A mute is this linear volume: -60 dB.
    const float MutedVolume = 0.001f;

    static AudioPlayer? instance;
    static SoundPlayer? soundGlobalI;
    static MusicPlayer? musicGlobalI;

    public static bool isMuteSound, isMuteMusic;

    public required SharedPlayer player;
    public required SoundPlayer soundPlayer;
    public required MusicPlayer musicPlayer;

    public static Template<AudioPlayer> Template { get; } = new(ResourceName, root =>
    {
        var player = SharedPlayer.Template.Instantiate(root);
        return root.Attach(new AudioPlayer
        {
            player = player,
            soundPlayer = root.Add("Sound player").Attach(SoundPlayer.Make()),
            musicPlayer = root.Add("Music player").Attach(MusicPlayer.Make()),
        });
    });

    public static AudioPlayer Instance => instance = instance.IfAlive() ?? Setup();

    /// <summary>The player if the game has made it. Its clips come with the game's package, so the hub must not make it.</summary>
    public static AudioPlayer? Existing => instance.IfAlive();
    // Both are set when the player is made, which asking for the player does first if need be.
    public static SoundPlayer SoundGlobalI
    {
        get
        {
            _ = Instance;
            return soundGlobalI!;
        }
    }

    public static MusicPlayer MusicGlobalI
    {
        get
        {
            _ = Instance;
            return musicGlobalI!;
        }
    }

    public void PlaySound(Clip audioClip, bool loop = false, bool stopAllSound = false, Action? onDone = null,
        bool ignoreIfPlaying = false) =>
        player.PlaySound(audioClip, loop, stopAllSound, onDone, ignoreIfPlaying: false, canStackPlay: ignoreIfPlaying);

    public void PlayMusic(Clip audioClip, bool loop = false, bool stopAllMusic = false, Action? onDone = null,
        bool ignoreIfPlaying = false) =>
        player.PlayMusic(audioClip, loop, stopAllMusic, onDone, ignoreIfPlaying: false, canStackPlay: ignoreIfPlaying);

    public void StopSound(string name) => player.StopSound(name);
    public void StopSound(Clip aud) => player.StopSound(aud);
    public void StopMusic(string name) => player.StopMusic(name);
    public void StopSoundList() => player.StopSoundList();
    public void StopMusicList() => player.StopMusicList();

    public bool IsPlaying(Clip clip) => player.CheckSoundPlay(clip);

    /// <param name="value">A linear volume: 1 gives 0 dB.</param>
    public void ChangeSoundVol(float value) => player.ChangeSoundVol(value);

    /// <inheritdoc cref="ChangeSoundVol"/>
    public void ChangeMusicVol(float value) => player.ChangeMusicVol(value);

    public void MuteSound()
    {
        isMuteSound = true;
        ChangeSoundVol(MutedVolume);
    }

    public void MuteMusic()
    {
        isMuteMusic = true;
        ChangeMusicVol(MutedVolume);
    }

    public void UnMuteSound() => isMuteSound = false;
    public void UnMuteMusic() => isMuteMusic = false;

    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopMusicList;

    static AudioPlayer Setup()
    {
        var copy = LoadSource.LoadTemplate<AudioPlayer>(ResourceName)!.Instantiate(DDOL.Instance.Node);
        Log.Info(nameof(AudioPlayer));
        LoadSceneManager.BeforeExitScene += copy.StopMusicList;
        (soundGlobalI, musicGlobalI) = (copy.soundPlayer, copy.musicPlayer);
        return copy;
    }
}
