/*
 * Keeps one shared instance and gives the game a static method for each sound, so callers need
 * neither the instance nor the row names. These methods go through Play0, Again or Stop0, which do
 * nothing while there is no instance, and then to a row found by name. Play0 lets a running sound
 * go on, whereas Again restarts it. Gameplay music also remembers the drawn track, so that the
 * right one can be stopped later.
 */
using YOQ.Audio;

namespace Pordel.Camping;

/// <summary>Plays the camping game's music, effects and voices by name, from the table that each camping scene carries.</summary>
public sealed class AudioManager : SoundTable<Sound>
{
    /// <summary>
    /// Index into gameplayTracks, written before a track starts and read to stop it. It is 0 until
    /// the first draw.
    /// </summary>
    int _currentGameplayMusic;

    public static AudioManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<AudioManager> instance = new();

    /// <summary>Which of the three gameplay tracks was started last.</summary>
    public int CurrentGameplayMusic => _currentGameplayMusic;

    protected override void OnCreate()
    {
        // A later scene's manager gives way to the one that exists: it destroys its own node and
        // returns before making any sources.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        MakeSources();
    }

    /// <summary>Starts the sound unless it is playing already.</summary>
    public void Play(string name)
    {
        // The pattern covers three cases in which nothing happens: no such row, a row without a
        // source, and a source that is playing.
        if (Find(name)?.source is { IsPlaying: false } source) source.Play();
    }

    /// <summary>Starts the sound from its beginning, also when it is playing.</summary>
    public void PlayWithoutCheck(string name)
    {
        if (Find(name)?.source is not { } source) return;
        // Stopping first takes a running sound back to its beginning.
        source.Stop();
        source.Play();
    }

    /// <summary>
    /// Hides the base method of the same name, so a call through an AudioManager reference comes
    /// here.
    /// </summary>
    public new void Stop(string name) => Find(name)?.source?.Stop();

    public void Pause(string name) => Find(name)?.source?.Pause();

    public void StopAll()
    {
        foreach (var row in sounds) row.source?.Stop();
    }

    static void Play0(string name) => Instance?.Play(name);
    /// <summary>
    /// For short sounds that may follow each other quickly, such as hammer blows, where each call
    /// should be heard from the start.
    /// </summary>
    static void Again(string name) => Instance?.PlayWithoutCheck(name);
    static void Stop0(string name) => Instance?.Stop(name);
    /// <summary>
    /// The highest number can come up too, hence the + 1: Draw(2) gives 0, 1 or 2.
    /// </summary>
    static int Draw(int most) => Dice.Game.Range(0, most + 1);

    /// <summary>
    /// The names here and below must match those of the rows in SoundTable.Make.
    /// </summary>
    public static void PlayIntroBGM() => Play0("Intro");
    public static void StopIntroBGM() => Stop0("Intro");
    public static void PlayMainMenuBGM() => Play0("MainMenu");
    public static void StopMainMenuBGM() => Stop0("MainMenu");
    public static void PlayButtonSFX() => Play0("Button");
    public static void PlayBirdSFX() => Play0("Mainmenu_BirdSFX");
    public static void StopBirdSFX() => Stop0("Mainmenu_BirdSFX");
    public static void PlayMainmenu_Voice0() => Play0("Mainmenu_Voice0");
    public static void PlayMainmenu_Voice1() => Play0("Mainmenu_Voice1");
    public static void PlayMainmenu_Voice2() => Play0("Mainmenu_Voice2");
    public static void PlayMainmenu_Voice3() => Play0("Mainmenu_Voice3");
    public static void PlayMainmenu_Voice4() => Play0("Mainmenu_Voice4");
    public static void PlayILikeItBoyVoice() => Again("ILikeItBoy");
    public static void PlayILikeItGirlVoice() => Again("ILikeItGirl");
    public static void PlayAllILikeItVoice() => Play0("AllILikeIt");
    public static void PlayThankYouBoyVoice() => Again("ThankYouBoy");
    public static void PlayThankYouGirlVoice() => Again("ThankYouGirl");
    public static void PlayAcceptButton() => Play0("AcceptButton");
    public static void PlayStarSound() => Play0("Star");
    public static void PlayLV2_NutChai() => Play0("LV2_NutChai");
    public static void PlayDustSFX() => Play0("DustSFX");
    public static void PlayOptionButton() => Again("OptionButton");
    public static void PlayLV2_Spider() => Play0("LV2_Spider");
    public static void PlayLV2_Racket() => Play0("LV2_Racket");
    public static void PlayWinningSound() => Play0("WinningSound");
    public static void PlayLV5_DropTent() => Play0("LV5_DropTent");
    public static void PlayLV5_Tape() => Play0("LV5_Tape");
    public static void PlayLV5_FirstTent() => Play0("LV5_FirstTent");
    public static void PlayLV5_ThirdTent() => Play0("LV5_ThirdTent");
    public static void PlayLV5_ThirdTentPump() => Again("LV5_ThirdTentPump");
    public static void PlayLV5_ThirdTentPumpTouch() => Again("LV5_ThirdTentPumpTouch");
    public static void PlayLV5_Hammer() => Again("LV5_Hammer");
    public static void PlayLV4_CutMelon() => Play0("LV4_CutMelon");
    public static void PlayLV4_MilkDrop() => Play0("LV4_MilkDrop");
    /// <summary>
    /// Its row loops, so it sounds until StopBusSound. The same holds for DropSource and BoHung
    /// with their own stop methods.
    /// </summary>
    public static void PlayBusSound() => Play0("BusSound");
    public static void StopBusSound() => Stop0("BusSound");
    public static void PlayAllHelloVoice() => Play0("AllHello");
    public static void PlayDropSourceSound() => Play0("DropSource");
    public static void StopDropSourceSound() => Stop0("DropSource");
    public static void PlayButterflyDustSound() => Again("ButterflyDust");
    public static void PlayBoHungSound() => Again("BoHung");
    public static void StopBoHungSound() => Stop0("BoHung");
    public static void PlaySlashWoodSound() => Again("SlashWood");
    public static void PlaySlashBeeNestSound() => Again("SlashBeeNest");
    public static void PlayEatBoySound() => Again("EatBoy");
    public static void PlayEatGirlSound() => Again("EatGirl");
    public static void PlayBeeSoundSound() => Again("BeeSound");
    public static void StopBeeSoundSound() => Stop0("BeeSound");
    public static void PlayBramliHowlingVoice() => Again("BramliHowling");
    public static void PlayBramliBlowingVoice() => Again("BramliBlowing");

    /// <summary>
    /// Three entries to fit Draw(2); a further track needs a higher draw and a row of its own in
    /// the sound table.
    /// </summary>
    static readonly string[] gameplayTracks = ["Gameplay1", "Gameplay2", "Gameplay3"];

    public static void PlayGameplayBGM()
    {
        if (Instance is not { } manager) return;
        // Stored before playing, since StopGameplayBGM knows the track only by this number.
        manager._currentGameplayMusic = Draw(2);
        manager.Play(gameplayTracks[manager._currentGameplayMusic]);
    }

    /// <summary>
    /// Must run before the next PlayGameplayBGM: a new draw overwrites the index, and the earlier
    /// track could no longer be stopped from here.
    /// </summary>
    public static void StopGameplayBGM()
    {
        if (Instance is { } manager) manager.Stop(gameplayTracks[manager._currentGameplayMusic]);
    }

    /// <summary>
    /// Five equally listed outcomes, 0 to 4; the 4 falls to the last arm, "Amazing". Going through
    /// Again, a voice restarts even if it is still speaking.
    /// </summary>
    public static void PlayPickItems() =>
        Again(Draw(4) switch { 0 => "Mainmenu_Voice2", 1 => "Mainmenu_Voice4", 2 => "ILikeItBoy", 3 => "Perfect", _ => "Amazing" });

    /// <summary>
    /// Builds the row name from the number, "Khen0" to "Khen2", so those rows must stay numbered
    /// without a gap.
    /// </summary>
    public static void PlayBramliKhen() => Again("Khen" + Draw(2));

    /// <summary>
    /// Draws 0 to 3, and 3 falls to the last arm, "Mainmenu_Voice3".
    /// </summary>
    public static void PlayPlayerJump() =>
        Again(Draw(3) switch { 0 => "BramliHeyYa", 1 => "BramliYee", 2 => "Amazing", _ => "Mainmenu_Voice3" });
}
