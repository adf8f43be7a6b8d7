using YOQ.Audio;

namespace vendix.dentist;

/// <summary>The game's music, tool sounds and spoken lines. Playing a clip that is already sounding starts it again.</summary>
public sealed class AudioManager : Component
{
    readonly Clip gamePlay1 = Sounds.Room.MusicGamePlay1;
    readonly Clip gamePlay2 = Sounds.Room.MusicGamePlay2;
    readonly Clip gamePlay3 = Sounds.Room.MusicGamePlay3;
    readonly Clip gamePlay4 = Sounds.Room.MusicGamePlay4;
    readonly Clip home = Sounds.Room.MusicHome;
    readonly Clip menu = Sounds.Room.MusicMenu;
    readonly Clip tongs = Sounds.Leftovers.Tongs;
    readonly Clip toothBrush = Sounds.Brushing.ToothBrush;
    readonly Clip rubber = Sounds.Room.Rubber;
    readonly Clip braces = Sounds.Braces.BracesClip;
    readonly Clip grind = Sounds.Grinding.Grind;
    readonly Clip pistol = Sounds.Room.Pistol;
    readonly Clip spray = Sounds.Breath.Spray;
    readonly Clip tube = Sounds.Extraction.Tube;
    readonly Clip drop = Sounds.Room.Drop;
    readonly Clip end = Sounds.Room.End;
    readonly Clip boithuoc = Sounds.MouthGuard.Boithuoc;
    readonly Clip chinhakhoa = Sounds.Floss.Chinhakhoa;
    readonly Clip medalShow = Sounds.Chair.MedalShow;
    readonly Clip faucet = Sounds.Rinse.Faucet;
    readonly Clip maysaykeo = Sounds.Glue.Maysaykeo;
    readonly Clip takeMedal = Sounds.Chair.TakeMedal;
    readonly Clip phunkeo = Sounds.Glue.Phunkeo;
    readonly Clip sunglaser = Sounds.Pulp.Sunglaser;
    readonly Clip xitnuoc = Sounds.Rinse.Xitnuoc;
    readonly Clip plsGirl = Sounds.Reception.PlsGirl;
    readonly Clip helpmeDrumo = Sounds.Reception.HelpmeDrumo;
    readonly Clip helpmeBrlq = Sounds.Reception.HelpmeBrlq;
    readonly Clip helloMen = Sounds.Chair.HelloMen;
    readonly Clip helloGirl = Sounds.Chair.HelloGirl;
    readonly Clip doctorTalk = Sounds.Chair.DoctorTalk;
    readonly Clip doctorSmile = Sounds.Chair.DoctorSmile;
    readonly Clip doctor2Smile = Sounds.Reception.Doctor2Smile;
    readonly Clip brushTeeth = Sounds.Brushing.BrushTeeth;
    readonly Clip tartar = Sounds.Tartar.TartarClip;
    readonly Clip tongue = Sounds.Tongue.TongueClip;
    readonly Clip pistolGum = Sounds.Gums.PistolGum;
    readonly Clip pistolViruss = Sounds.Germs.PistolViruss;
    readonly Clip grinding = Sounds.Grinding.GrindingClip;
    readonly Clip extraTooth = Sounds.Extraction.ExtraTooth;
    readonly Clip tubeGum = Sounds.Extraction.TubeGum;
    readonly Clip teeth = Sounds.Extraction.Teeth;
    readonly Clip spray2 = Sounds.Breath.Spray2;
    readonly Clip Zelvotalk = Sounds.Reception.Zelvotalk;
    readonly Clip WashDirt1 = Sounds.Rinse.WashDirt1;
    readonly Clip WashDirt2 = Sounds.Rinse.WashDirt2;
    readonly Clip KillVirussLaser = Sounds.Pulp.KillVirussLaser;
    readonly Clip BracesGlue1 = Sounds.Glue.BracesGlue1;
    readonly Clip BracesGlue2 = Sounds.Glue.BracesGlue2;
    readonly Clip HeatMouth1 = Sounds.MouthGuard.HeatMouth1;
    readonly Clip HeatMouth2 = Sounds.Room.HeatMouth2;
    readonly Clip CleanTeeth = Sounds.Floss.CleanTeeth;

    /// <summary>There is one whenever the game's scene is showing.</summary>
    public static AudioManager Ins { get => field.IfAlive()!; private set; } = null!;

    static AudioPlayer Player => AudioPlayer.Instance;

    public void PLAY_BGM_GAMEPLAY_1() => Player.PlayMusic(gamePlay1);
    public void PLAY_BGM_GAMEPLAY_2() => Player.PlayMusic(gamePlay2);
    public void PLAY_BGM_GAMEPLAY_3() => Player.PlayMusic(gamePlay3);
    public void PLAY_BGM_GAMEPLAY_4() => Player.PlayMusic(gamePlay4);
    public void PLAY_BGM_HOME() => Player.PlayMusic(home);
    public void PLAY_BGM_MENU() => Player.PlayMusic(menu);
    public void STOP_BGM_MENU() => Player.StopMusic(menu);

    /// <summary>Stops the music too.</summary>
    public void STOP_SFX()
    {
        Player.StopSoundList();
        Player.StopMusicList();
    }

    public void PLAY_SFX_END() => Player.PlaySound(end);
    public void PLAY_SFX_TONGS() => Player.PlaySound(tongs);
    public void PLAY_SFX_TOOTHBRUSH() => Player.PlaySound(toothBrush, loop: true);
    public void STOP_SFX_TOOTHBRUSH() => Player.StopSound(toothBrush);
    public void PLAY_SFX_RUBBER() => Player.PlaySound(rubber);
    public void PLAY_SFX_BRACES() => Player.PlaySound(braces);
    public void PLAY_SFX_Grrinding() => Player.PlaySound(grind, loop: true);
    public void STOP_SFX_Grrinding() => Player.StopSound(grind);
    public void PLAY_SFX_PISTOL() => Player.PlaySound(pistol, loop: true);
    public void STOP_SFX_PISTOL() => Player.StopSound(pistol);
    public void PLAY_SFX_PISTOL_LASER() => Player.PlaySound(sunglaser, loop: true);
    public void STOP_SFX_PISTOL_LASER() => Player.StopSound(sunglaser);
    public void PLAY_SFX_SPRAY() => Player.PlaySound(spray, loop: true);
    public void STOP_SFX_SPRAY() => Player.StopSound(spray);
    public void PLAY_SFX_TUBE() => Player.PlaySound(tube);
    public void PLAY_SFX_DROP() => Player.PlaySound(drop);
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

    protected override void OnCreate() => Ins = this;
}
