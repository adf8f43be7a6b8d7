using YOQ.Audio;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The birthday's effects, and which kind of music is on.</summary>
public sealed class AudioCustomManager
{
    public const string ResourceName = "Korvane_Birthday_Audio sources";

    public enum MusicType { None, Home, Gameplay, Party }

    static AudioCustomManager? instance;

    // Filled from the typed names by Make: each takes the clip of its own name, or the one it names.
    public Clip tearPaper = null!, tapeMeasure = null!, throwCorrect = null!, putCorrect = null!, decorPaper = null!, pew = null!;
    [SoundName(nameof(Sounds.Cards.CrayonDraw))] public Clip drawVFX = null!;
    [SoundName(nameof(Sounds.Cards.Stamp))] public Clip stampVFX = null!;
    public Clip pumpBalloon = null!, pushPump = null!;
    [SoundName(nameof(Sounds.Cards.KnifeCut))] public Clip cutPaper_knife = null!;
    [SoundName(nameof(Sounds.Clothes.ClothesScissors))] public Clip cutPaper_scissors = null!;
    [SoundName(nameof(Sounds.Clothes.ClothesSewingMachine))] public Clip sewingMachine = null!;

    MusicType currentMusic;
    [NonSerialized] Clip? playing;

    public static AudioCustomManager Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = LoadSource.Require<AudioCustomManager>(ResourceName);
            instance.currentMusic = MusicType.None;
            return instance;
        }
    }

    /// <summary>The asset as the game's resources make it, while the package is loaded.</summary>
    public static AudioCustomManager Make() => SoundCatalogue.Fill(new AudioCustomManager(), typeof(Sounds));

    public MusicType CurrentMusic { get => currentMusic; set => currentMusic = value; }

    /// <summary>
    /// Starts the music of a kind unless that kind is on already. A kind whose music has been stopped, by the hub or a scene
    /// change, starts again: otherwise the room would be silent after the title.
    /// </summary>
    public void PlayMusic(MusicType type, Clip clip)
    {
        if (type == currentMusic && playing is { } tune && AudioPlayer.Instance.CheckMusicPlay(tune)) return;
        (currentMusic, playing) = (type, clip);
        AudioPlayer.Instance.PlayMusic(clip, loop: true, stopAllMusic: true, onDone: null, ignoreIfPlaying: false, canStackPlay: false);
    }

    public void PlayTearPaperSound() => Once(tearPaper);
    public void PlayTapeMeasureSound(bool isPlay) => LoopOrStop(tapeMeasure, isPlay);
    public void PlayThrowCorrect() => Once(throwCorrect);

    /// <summary>Nothing plays it yet.</summary>
    public void PlayPutCorrect() => Once(putCorrect);

    public void PlayDecorPaper(bool isPlay) => LoopOrStop(decorPaper, isPlay);
    public void PlayCutPaperByScissors(bool isPlay) => LoopOrStop(cutPaper_scissors, isPlay);
    public void PlaySewingMachine(bool isPlay) => LoopOrStop(sewingMachine, isPlay);
    public void PlayPew() => Once(pew);
    public void PlayPumpBalloon() => Once(pumpBalloon);
    public void PlayPushPump() => Once(pushPump);

    /// <summary>Nothing plays it yet.</summary>
    public void PlayPushPumpLoop(bool isPlay) => LoopOrStop(pushPump, isPlay);

    public void PlayCutPaperByKnife(bool isPlay) => LoopOrStop(cutPaper_knife, isPlay);
    public void PlayDraw(bool isPlay) => LoopOrStop(drawVFX, isPlay);
    public void PlayStamp() => Once(stampVFX);

    static void Once(Clip clip) => AudioPlayer.Instance.PlaySound(clip, loop: false, stopAllSound: false, onDone: null,
        ignoreIfPlaying: false, canStackPlay: false);

    static void LoopOrStop(Clip clip, bool isPlay)
    {
        if (isPlay) AudioPlayer.Instance.PlaySound(clip, loop: true, stopAllSound: false, onDone: null, ignoreIfPlaying: false,
            canStackPlay: false);
        else AudioPlayer.Instance.StopSound(clip);
    }
}
