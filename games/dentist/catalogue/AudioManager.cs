/*
 * Offers the dentist game's music, tool sounds and spoken lines as methods that hand a clip to the
 * AudioPlayer. On creation the component publishes itself through Ins and has SoundCatalogue fill
 * the clip fields, so a PLAY method is of use only after that. No record is kept here of what is
 * sounding: whoever starts a looped sound must also end it, by its STOP method or by STOP_SFX. The
 * methods take no arguments and return nothing, which lets Menu2 pass them as callbacks to tweens
 * and to a figure's Say.
 */
using YOQ.Audio;

namespace vendix.dentist;

/// <summary>The game's music, tool sounds and spoken lines. Playing a clip that is already sounding starts it again.</summary>
public sealed class AudioManager : Component
{
    // Filled from the typed names: each takes the clip of its own name, or of its name with "Clip" added, and a tune the
    // music of its name (gamePlay1 plays music-game-play1).
    Clip gamePlay1 = null!, gamePlay2 = null!, gamePlay3 = null!, gamePlay4 = null!;
    /// <summary>
    /// The null! only quiets the compiler: the fields stay null until OnCreate has filled them. A
    /// renamed field asks for a different clip, so its name must change together with the one in
    /// Sounds.
    /// </summary>
    Clip home = null!, menu = null!, tongs = null!, toothBrush = null!, rubber = null!;
    Clip braces = null!, grind = null!, pistol = null!, spray = null!, tube = null!, drop = null!;
    Clip end = null!, boithuoc = null!, chinhakhoa = null!, medalShow = null!, faucet = null!;
    Clip maysaykeo = null!, takeMedal = null!, phunkeo = null!, sunglaser = null!, xitnuoc = null!;
    /// <summary>
    /// From here on the clips are spoken lines. Some names are close to a tool's: grind is the
    /// looped tool and grinding a line, spray the tool and spray2 a line.
    /// </summary>
    Clip plsGirl = null!, helpmeDrumo = null!, helpmeBrlq = null!, helloMen = null!, helloGirl = null!;
    Clip doctorTalk = null!, doctorSmile = null!, doctor2Smile = null!, brushTeeth = null!, tartar = null!;
    Clip tongue = null!, pistolGum = null!, pistolViruss = null!, grinding = null!, extraTooth = null!;
    Clip tubeGum = null!, teeth = null!, spray2 = null!, Zelvotalk = null!, WashDirt1 = null!;
    Clip WashDirt2 = null!, KillVirussLaser = null!, BracesGlue1 = null!, BracesGlue2 = null!;
    Clip HeatMouth1 = null!, HeatMouth2 = null!, CleanTeeth = null!;

    /// <summary>There is one whenever the game's scene is showing.</summary>
    public static AudioManager Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<AudioManager> ins = new();

    /// <summary>
    /// Looked up at each use and not stored, so a call goes to whatever player AudioPlayer.Instance
    /// gives at that moment.
    /// </summary>
    static AudioPlayer Player => AudioPlayer.Instance;

    public void PLAY_BGM_GAMEPLAY_1() => Player.PlayMusic(gamePlay1);
    public void PLAY_BGM_GAMEPLAY_2() => Player.PlayMusic(gamePlay2);
    public void PLAY_BGM_GAMEPLAY_3() => Player.PlayMusic(gamePlay3);
    public void PLAY_BGM_GAMEPLAY_4() => Player.PlayMusic(gamePlay4);
    public void PLAY_BGM_HOME() => Player.PlayMusic(home);
    public void PLAY_BGM_MENU() => Player.PlayMusic(menu);
    /// <summary>
    /// Stops the menu tune by its clip and leaves the rest alone. The other tunes have no stop of
    /// their own here; STOP_SFX ends them.
    /// </summary>
    public void STOP_BGM_MENU() => Player.StopMusic(menu);

    /// <summary>Stops the music too.</summary>
    public void STOP_SFX()
    {
        // Sounds and music are stopped by separate calls, so silence needs both. Spoken lines are
        // started with PlaySound too, so they are cut off along with the tools.
        Player.StopSoundList();
        Player.StopMusicList();
    }

    public void PLAY_SFX_END() => Player.PlaySound(end);
    public void PLAY_SFX_TONGS() => Player.PlaySound(tongs);
    /// <summary>
    /// With loop the clip repeats, so a start must be paired with the STOP method that names the
    /// same clip. Methods that pass no loop have no STOP partner.
    /// </summary>
    public void PLAY_SFX_TOOTHBRUSH() => Player.PlaySound(toothBrush, loop: true);
    public void STOP_SFX_TOOTHBRUSH() => Player.StopSound(toothBrush);
    public void PLAY_SFX_RUBBER() => Player.PlaySound(rubber);
    public void PLAY_SFX_BRACES() => Player.PlaySound(braces);
    public void PLAY_SFX_Grrinding() => Player.PlaySound(grind, loop: true);
    public void STOP_SFX_Grrinding() => Player.StopSound(grind);
    public void PLAY_SFX_PISTOL() => Player.PlaySound(pistol, loop: true);
    public void STOP_SFX_PISTOL() => Player.StopSound(pistol);
    /// <summary>
    /// The laser and the water jet have clips of their own, so STOP_SFX_PISTOL does not silence
    /// them; each is ended by its own STOP method.
    /// </summary>
    public void PLAY_SFX_PISTOL_LASER() => Player.PlaySound(sunglaser, loop: true);
    public void STOP_SFX_PISTOL_LASER() => Player.StopSound(sunglaser);
    public void PLAY_SFX_SPRAY() => Player.PlaySound(spray, loop: true);
    public void STOP_SFX_SPRAY() => Player.StopSound(spray);
    public void PLAY_SFX_TUBE() => Player.PlaySound(tube);
    public void PLAY_SFX_DROP() => Player.PlaySound(drop);
    /// <summary>
    /// Here the field's name does not echo the method's: boithuoc is what is heard for the mouth
    /// heater, and chinhakhoa for the floss.
    /// </summary>
    public void PLAY_SFX_HEAT_MOUTH() => Player.PlaySound(boithuoc);
    public void PLAY_SFX_DENTAL_FLOSS() => Player.PlaySound(chinhakhoa);
    public void PLAY_SFX_SHOW_MEDAL() => Player.PlaySound(medalShow);
    public void PLAY_SFX_TAKE_MEDAL() => Player.PlaySound(takeMedal);
    public void PLAY_SFX_FAUCET() => Player.PlaySound(faucet, loop: true);
    public void STOP_SFX_FAUCET() => Player.StopSound(faucet);
    public void PLAY_SFX_Descaling_Machine() => Player.PlaySound(maysaykeo, loop: true);
    public void STOP_SFX_Descaling_Machine() => Player.StopSound(maysaykeo);
    public void PLAY_SFX_Needle() => Player.PlaySound(phunkeo);
    public void PLAY_SFX_PISTOL_WATER() => Player.PlaySound(xitnuoc, loop: true);
    public void STOP_SFX_PISTOL_WATER() => Player.StopSound(xitnuoc);

    public void PLAY_VOICE_PLS() => Player.PlaySound(plsGirl);
    public void PLAY_VOICE_HELP_DRMQ() => Player.PlaySound(helpmeDrumo);
    public void PLAY_VOICE_HELP_BRLQ() => Player.PlaySound(helpmeBrlq);
    public void PLAY_VOICE_HELLO_BOY() => Player.PlaySound(helloMen);
    public void PLAY_VOICE_HELLO_GIRL() => Player.PlaySound(helloGirl);
    public void PLAY_VOICE_DOCTOR_TALK() => Player.PlaySound(doctorTalk);
    public void PLAY_VOICE_DOCTOR_SMILE() => Player.PlaySound(doctorSmile);
    public void PLAY_VOICE_DOCTOR2_SMILE() => Player.PlaySound(doctor2Smile);
    public void PLAY_VOICE_BRUSH_TEETH() => Player.PlaySound(brushTeeth);
    public void PLAY_VOICE_TARTAR() => Player.PlaySound(tartar);
    public void PLAY_VOICE_TONGUE() => Player.PlaySound(tongue);
    public void PLAY_VOICE_PISTOL_GUM() => Player.PlaySound(pistolGum);
    public void PLAY_VOICE_PISTOL_VIRUSS() => Player.PlaySound(pistolViruss);
    public void PLAY_VOICE_KillVirussLaser() => Player.PlaySound(KillVirussLaser);
    public void PLAY_VOICE_GRINDING() => Player.PlaySound(grinding);
    public void PLAY_VOICE_EXTRA_TOOTH() => Player.PlaySound(extraTooth);
    public void PLAY_VOICE_TUBE_GUM() => Player.PlaySound(tubeGum);
    public void PLAY_VOICE_TEETH() => Player.PlaySound(teeth);
    public void PLAY_VOICE_SPRAY() => Player.PlaySound(spray2);
    public void PLAY_VOICE_ZelvoTalk() => Player.PlaySound(Zelvotalk);
    public void PLAY_VOICE_WashDirt1() => Player.PlaySound(WashDirt1);
    public void PLAY_VOICE_WashDirt2() => Player.PlaySound(WashDirt2);
    public void PLAY_VOICE_BracesGlue1() => Player.PlaySound(BracesGlue1);
    public void PLAY_VOICE_BracesGlue2() => Player.PlaySound(BracesGlue2);
    public void PLAY_VOICE_HeatMouth1() => Player.PlaySound(HeatMouth1);
    public void PLAY_VOICE_HeatMouth2() => Player.PlaySound(HeatMouth2);
    public void PLAY_VOICE_CleanTeeth() => Player.PlaySound(CleanTeeth);

    protected override void OnCreate()
    {
        // Takes the place of any earlier holder without a check, while ParticleSource keeps the
        // first. DentistGame.Layout attaches this component ahead of the screens because they use
        // Ins as they are created.
        Ins = this;
        SoundCatalogue.Fill(this, typeof(Sounds));
    }
}
