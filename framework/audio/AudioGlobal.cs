/*
 * Plays the shared sounds by enum value or at random. The catalogue is loaded on the first use of
 * Instance, which also prepares the random choice of cheers. Each public method picks an array and
 * an index and hands them to the private Play, which passes the clip to AudioPlayer as a sound
 * that does not loop. An index without a clip calls onDone at once, so a caller waiting for the
 * end still goes on.
 */
using YOQ.Common;

namespace YOQ.Audio;

/// <summary>The sounds that all games share: buttons, results, cheers, feelings, greetings. Each array is indexed by its enum.</summary>
public sealed class AudioGlobal
{
    public const string ResourceName = "Audio global";

    /// <summary>
    /// Stays null when the load fails, so the next use of Instance tries again.
    /// </summary>
    static AudioGlobal? instance;

    public required Clip[] actionSounds;
    public required Clip[] characterSpecialVoices;
    public required Clip[] cheeringVoices;
    public required Clip[] emotionalVoices;
    public required Clip[] characterSpeechs;

    /// <summary>
    /// This and the random picker are filled in by Setup; on the catalogue that Missing makes they
    /// stay 0 and null.
    /// </summary>
    int happyVoiceLength;
    RandomNoRepeat<int>? cheeringVoiceRandom;

    public enum ActionOp { Btn, Complete, PopUp, Correct, Wrong }

    public enum CharacterSpecialOp { BoyHooray, GirlHooray, BoyHowling, GirlHowling }

    /// <summary>
    /// The values index cheeringVoices, so a new entry needs its clip at the same place in that
    /// array. An entry put in the middle shifts the ones after it.
    /// </summary>
    public enum CheeringVoiceOp
    {
        Cool_B, Cool_G, WellDone_B, WellDone_G, Wonderful_B, Wow_G, SoCool_G, Perfect_B,
        SoInteresting_G, YesYes_BG, YoureGreat_B, GreatJob_B, ILikeIt_G, Awesome_G, GoodJob_G, SoBeautiful_G,
    }

    public enum EmotionalVoiceOp { Hmm, Laugh, YummyYummy, Zeee }

    public enum CharacterSpeechOp { Hello, Goodbye, Thankiu_B, Thankiu_G }

    /// <summary>While the catalogue is missing, each use logs it and gets one that plays nothing.</summary>
    public static AudioGlobal Instance => (instance ??= Setup()) ?? Missing();

    public void PlayActionSound(ActionOp option, bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(actionSounds, (int)option, stopAllSound, onDone, ignoreIfPlaying);

    public void PlayCharacterSpecialVoice(
        CharacterSpecialOp option, bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(characterSpecialVoices, (int)option, stopAllSound, onDone, ignoreIfPlaying);

    public void PlayCheeringlVoice(
        CheeringVoiceOp option, bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(cheeringVoices, (int)option, stopAllSound, onDone, ignoreIfPlaying);

    /// <summary>
    /// Each draw is independent, so the same voice can come twice in a row.
    /// </summary>
    public void PlayRandomCheeringVoice(bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(cheeringVoices, Dice.Game.Range(0, happyVoiceLength), stopAllSound, onDone, ignoreIfPlaying);

    /// <summary>Every cheering voice once, before any comes again.</summary>
    public void PlayRandomNoRepeatCheeringVoice(bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(cheeringVoices, cheeringVoiceRandom?.Random() ?? 0, stopAllSound, onDone, ignoreIfPlaying);

    public void PlayEmotionalVoice(
        EmotionalVoiceOp option, bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(emotionalVoices, (int)option, stopAllSound, onDone, ignoreIfPlaying);

    public void PlayCharacterSpeech(
        CharacterSpeechOp option, bool stopAllSound = false, Action? onDone = null, bool ignoreIfPlaying = false) =>
        Play(characterSpeechs, (int)option, stopAllSound, onDone, ignoreIfPlaying);

    static AudioGlobal? Setup()
    {
        if (LoadSource.LoadObject<AudioGlobal>(ResourceName) is not { } catalogue) return null;
        catalogue.happyVoiceLength = catalogue.cheeringVoices.Length;
        // The picker deals out indexes, not clips: 16 voices give it the numbers 0 to 15.
        catalogue.cheeringVoiceRandom = new(Enumerable.Range(0, catalogue.happyVoiceLength));
        return catalogue;
    }

    /// <summary>
    /// For an index past the end nothing is stopped either, as stopAllSound only takes effect
    /// inside PlaySound. A clip skipped through ignoreIfPlaying does not call onDone.
    /// </summary>
    static void Play(Clip[] clips, int index, bool stopAllSound, Action? onDone, bool ignoreIfPlaying)
    {
        if (index < clips.Length) AudioPlayer.Instance.PlaySound(clips[index], loop: false, stopAllSound, onDone, ignoreIfPlaying);
        else onDone?.Invoke();
    }

    static AudioGlobal Missing()
    {
        Log.Error("Create 'Audio global' in Resources.YOQ => Scriptable Objects => Audio default");
        // With empty arrays each index is out of range, so Play goes straight to onDone.
        return new() { actionSounds = [], characterSpecialVoices = [], cheeringVoices = [], emotionalVoices = [], characterSpeechs = [] };
    }
}
