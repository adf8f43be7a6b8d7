/*
 * Gives the game's sounds named operations, so that callers need to know neither the clips nor
 * whether they loop. Make creates the player and has SoundCatalogue fill its clip fields from the
 * kit's and the shared sounds; each operation then passes one of those clips to the current
 * AudioPlayer. Looping sounds have to be ended by their matching stop call, or by passing false
 * where one method does both.
 */
using YOQ.Audio;
using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>One operation for each of the game's effects and voices.</summary>
public sealed class SoundPlayer : Component
{
    // Filled from the typed names: each takes the clip of its own name, the kit's or a shared one, or the one it names.
    [SoundName(nameof(SharedSounds.Audio.Btn))] public Clip buttonClick = null!;
    /// <summary>
    /// A field without an attribute is matched by its own name, so renaming it changes which clip
    /// it asks for.
    /// </summary>
    public Clip notice = null!;
    [SoundName(nameof(SharedSounds.Audio.Correct))] public Clip success = null!;
    [SoundName(nameof(SharedSounds.Audio.Wrong))] public Clip fail = null!;
    public Clip ting = null!, popUp = null!, camera = null!;
    [SoundName(nameof(SharedSounds.Audio.BoyHowling))] public Clip howling = null!;
    [SoundName(nameof(SharedSounds.Audio.BoyHooray))] public Clip hooray = null!;
    [SoundName(nameof(SharedSounds.Audio.GirlHowling))] public Clip zuriHowling = null!;
    [SoundName(nameof(SharedSounds.Audio.GirlHooray))] public Clip zuriHooray = null!;
    public Clip blood = null!;
    [SoundName(nameof(Sounds.Kit.Machine))] public Clip machine0 = null!;
    public Clip spray = null!, welder = null!;

    /// <summary>
    /// The clip fields are null until Fill has run, so a player has to be made here and not with a
    /// bare new.
    /// </summary>
    public static SoundPlayer Make() => SoundCatalogue.Fill(new SoundPlayer(), typeof(Sounds.Kit), typeof(SharedSounds.Audio));

    static AudioPlayer Player => AudioPlayer.Instance;

    public void PlayBtnClickSound() => Player.PlaySound(buttonClick);
    public void PlayNotiSound() => Player.PlaySound(notice);
    public void PlaySuccessSound() => Player.PlaySound(success);
    public void PlayFailSound() => Player.PlaySound(fail);
    public void PlayTingSound() => Player.PlaySound(ting);

    /// <summary>
    /// True starts a loop of the same clip that PlayTingSound plays once; false stops it by the
    /// clip's name.
    /// </summary>
    public void PlayTingLoop(bool isPlay)
    {
        if (isPlay) Player.PlaySound(ting, loop: true);
        else Player.StopSound(ting.Name);
    }

    public void PlayPopUp() => Player.PlaySound(popUp);
    public void PlayCamera() => Player.PlaySound(camera);
    public void Blood() => Player.PlaySound(blood);

    public void PlayMachineSound(bool b)
    {
        if (b) Player.PlaySound(machine0, loop: true);
        else Player.StopSound(machine0);
    }

    /// <summary>
    /// Loops until StopSpraySound is called; the welder pair below works the same way.
    /// </summary>
    public void PlaySpraySound() => Player.PlaySound(spray, loop: true);
    public void StopSpraySound() => Player.StopSound(spray);
    public void PlayWelderSound() => Player.PlaySound(welder, loop: true);
    public void StopWelderSound() => Player.StopSound(welder);
    /// <summary>
    /// The Brlq pair plays the clips named BoyHowling and BoyHooray, and the Zuri pair GirlHowling
    /// and GirlHooray, as the field attributes set.
    /// </summary>
    public void BrlqHowling() => Player.PlaySound(howling);
    public void BrlqHooray() => Player.PlaySound(hooray);
    public void ZuriHowling() => Player.PlaySound(zuriHowling);
    public void ZuriHooray() => Player.PlaySound(zuriHooray);
}
