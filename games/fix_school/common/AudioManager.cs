namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>The school's music, tool sounds and spoken lines: a settings asset, loaded by name on its first use.</summary>
public sealed class AudioManager
{
    public const string ResourceName = "Brimo_FixSchool_AudioManager";

    // The silence between two tunes, in real seconds.
    const float MusicGap = 0.8f;

    // Every third success cheers.
    const int CheerEvery = 3;

    static AudioManager? ins;
    bool unloaded;

    public required Clip _finishAudioClip, _woodSaw, _lightDrop, _hammer, _drill, _bigDrill, _wallScrapper, _paintRoller, _aerosol;
    public required Clip _smallBrush, _sew, _ironing, _welder, _homeBGM, _inschoolBGM;
    public required Clip[] _minigameBGM;
    public required Clip _intro, _wallScraperVoice, _wallPaintRollerVoice, _fireExtinguisherVoice, _aerosolVoice, _smallBrushVoice;
    public required Clip _fragmentVoice, _glueGunVoice, _bigWelderVoice, _newDoorVoice, _doorRepairScrewVoice;
    public required Clip _floorRepairPileBreakVoice, _floorRepairPeelVoice, _floorRepairNewPileVoice;
    public required Clip _fenceRepairNewFenceVoice, _fenceRepairHammerVoice, _fenceRepairPaintFenceVoice;
    public required Clip _electricRepairWelderVoice, _electricRepairSmallTapeVoice, _electricRepairBigTapeVoice;
    public required Clip _stairRepairIntroVoice, _stairRepairHammerVoice, _stairRepairSawVoice;
    public required Clip _sewClothesIntroVoice, _sewClothesIroningVoice, _sewClothesSewVoice, _sewClothesChooseVoice;
    public required Clip _lightRepairDropLight, _lightRepairNewLight, _washstandState1Voice, _washstandState2Voice;
    public required Clip _hangingPictureDrillVoice, _hangingPicturePictureVoice;

    /// <summary>The catalogue, loaded again after <see cref="Unload"/>.</summary>
    public static AudioManager Ins
    {
        get
        {
            if (ins is null or { unloaded: true }) ins = LoadSource.Require<AudioManager>(ResourceName);
            return ins;
        }
    }

    /// <summary>Lets the catalogue go; its next use loads a fresh one.</summary>
    public static void Unload()
    {
        if (ins is not null) ins.unloaded = true;
        ins = null;
        Register();
    }

    public static void Register() => Resources.Register(ResourceName, () => new AudioManager
    {
        _finishAudioClip = Sounds.Common.SchoolFinish,
        _woodSaw = Sounds.Common.SchoolWoodSaw,
        _lightDrop = Sounds.Common.SchoolLightDrop,
        _hammer = Sounds.Common.SchoolHammer,
        _drill = Sounds.Common.SchoolDrill,
        _bigDrill = Sounds.Common.SchoolBigDrill,
        _wallScrapper = Sounds.Common.SchoolScraper,
        _paintRoller = Sounds.Common.SchoolPaintRoller,
        _aerosol = Sounds.Common.SchoolAerosol,
        _smallBrush = Sounds.Common.SchoolSmallBrush,
        _sew = Sounds.Common.SchoolSew,
        _ironing = Sounds.Common.SchoolIroning,
        _welder = Sounds.Common.SchoolWelder,
        _homeBGM = Sounds.Common.MusicSchool,
        _inschoolBGM = Sounds.Common.MusicSchool,
        _minigameBGM = [Sounds.Common.MusicSchoolTask, Sounds.Common.MusicSchoolWorkshop],
        _intro = Sounds.Common.SchoolIntro,
        _wallScraperVoice = Sounds.Common.SchoolScraperLine,
        _wallPaintRollerVoice = Sounds.Common.SchoolPaintRollerLine,
        _fireExtinguisherVoice = Sounds.Common.SchoolFireLine,
        _aerosolVoice = Sounds.Common.SchoolAerosolLine,
        _smallBrushVoice = Sounds.Common.SchoolSmallBrushLine,
        _fragmentVoice = Sounds.Common.SchoolFragmentLine,
        _glueGunVoice = Sounds.Common.SchoolGlueGunLine,
        _bigWelderVoice = Sounds.Common.SchoolBigWelderLine,
        _newDoorVoice = Sounds.Common.SchoolNewDoorLine,
        _doorRepairScrewVoice = Sounds.Common.SchoolDoorScrewLine,
        _floorRepairPileBreakVoice = Sounds.Common.SchoolFloorBreakLine,
        _floorRepairPeelVoice = Sounds.Common.SchoolFloorPeelLine,
        _floorRepairNewPileVoice = Sounds.Common.SchoolFloorNewLine,
        _fenceRepairNewFenceVoice = Sounds.Common.SchoolFenceNewLine,
        _fenceRepairHammerVoice = Sounds.Common.SchoolFenceHammerLine,
        _fenceRepairPaintFenceVoice = Sounds.Common.SchoolFencePaintLine,
        _electricRepairWelderVoice = Sounds.Common.SchoolWireWeldLine,
        _electricRepairSmallTapeVoice = Sounds.Common.SchoolWireCutLine,
        _electricRepairBigTapeVoice = Sounds.Common.SchoolWireWrapLine,
        _stairRepairIntroVoice = Sounds.Common.SchoolStairIntroLine,
        _stairRepairHammerVoice = Sounds.Common.SchoolStairHammerLine,
        _stairRepairSawVoice = Sounds.Common.SchoolStairSawLine,
        _sewClothesIntroVoice = Sounds.Common.SchoolSewIntroLine,
        _sewClothesIroningVoice = Sounds.Common.SchoolSewIronLine,
        _sewClothesSewVoice = Sounds.Common.SchoolSewLine,
        _sewClothesChooseVoice = Sounds.Common.SchoolSewChooseLine,
        _lightRepairDropLight = Sounds.Common.SchoolBulbDropLine,
        _lightRepairNewLight = Sounds.Common.SchoolBulbNewLine,
        _washstandState1Voice = Sounds.Common.SchoolTapLine,
        _washstandState2Voice = Sounds.Common.SchoolHolderLine,
        _hangingPictureDrillVoice = Sounds.Common.SchoolPictureDrillLine,
        _hangingPicturePictureVoice = Sounds.Common.SchoolPictureHangLine,
    });

    public void SFXWoodSaw() => Play(_woodSaw);
    public void SFXLightDrop() => Play(_lightDrop);
    public void HammerSFX() => Play(_hammer);
    public void DrillSFX() => Play(_drill);
    public void BigDrillSFX() => Play(_bigDrill);
    public void ScrapperSFX() => Play(_wallScrapper);
    public void PaintRollerSFX() => Play(_paintRoller);
    public void AesorolSFX() => Play(_aerosol);
    public void SmallBrushSFX() => Play(_smallBrush);
    public void SewSFX() => Play(_sew);
    public void IroningSFX() => Play(_ironing);
    public void WelderSFX() => Play(_welder);
    public void Finish() => Play(_finishAudioClip);

    public void IntroVoice() => Play(_intro);
    public void ScraperVoice() => Play(_wallScraperVoice, stopAll: true);
    public void PaintRollerVoice() => Play(_wallPaintRollerVoice, stopAll: true);
    public void FireExtinguisherVoice() => Play(_fireExtinguisherVoice);
    public void AerosolVoice() => Play(_aerosolVoice);
    public void SmallBrushVoice() => Play(_smallBrushVoice);
    public void FragmentVoice() => Play(_fragmentVoice);
    public void GlueGunVoice() => Play(_glueGunVoice);
    public void BigWelderVoice() => Play(_bigWelderVoice);
    public void NewDoorVoice() => Play(_newDoorVoice);
    public void DoorERepairScrewVoice() => Play(_doorRepairScrewVoice);
    public void FloorRepairBreakPileVoice() => Play(_floorRepairPileBreakVoice);
    public void FloorRepairPeelVoice() => Play(_floorRepairPeelVoice);
    public void FloorRepairPileVoice() => Play(_floorRepairNewPileVoice);
    public void FenceRepair_NewFence() => Play(_fenceRepairNewFenceVoice);
    public void FenceRepair_Hammer() => Play(_fenceRepairHammerVoice);
    public void FenceRepair_PaintFence() => Play(_fenceRepairPaintFenceVoice);
    public void ElectricRepair_Welder() => Play(_electricRepairWelderVoice);
    public void ElectricRepair_SmallTape() => Play(_electricRepairSmallTapeVoice);
    public void ElectricRepair_BigTape() => Play(_electricRepairBigTapeVoice);
    public void StairRepair_Intro() => Play(_stairRepairIntroVoice);
    public void StairRepair_Hammer() => Play(_stairRepairHammerVoice);
    public void StairRepair_Saw() => Play(_stairRepairSawVoice);
    public void ClothesSew_Intro() => Play(_sewClothesIntroVoice);
    public void ClothesSew_Sew() => Play(_sewClothesSewVoice);
    public void ClothesSew_Ironing() => Play(_sewClothesIroningVoice);
    public void ClothesSew_Choose() => Play(_sewClothesChooseVoice);
    public void LightRepair_DropLight() => Play(_lightRepairDropLight);
    public void LightRepair_NewLight() => Play(_lightRepairNewLight);
    public void WashstandState1() => Play(_washstandState1Voice);
    public void WashstandState2() => Play(_washstandState2Voice);
    public void HangingPictureDrill() => Play(_hangingPictureDrillVoice);
    public void HangingPicturePicture() => Play(_hangingPicturePictureVoice);

    public void StopSewSFX() => AudioPlayer.Instance.StopSound(_sew);

    public void CorrectOrVoice(int count)
    {
        if (count % CheerEvery != 0) AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        else AudioGlobal.Instance.PlayRandomCheeringVoice();
    }

    public void PlayHomeBGM() => PlayMusicAfterGap(() => _homeBGM);
    public void PlayInSchoolBGM() => PlayMusicAfterGap(() => _inschoolBGM);
    public void PlayMiniGameBGM() => PlayMusicAfterGap(() => Dice.Game.Pick(_minigameBGM));

    static void Play(Clip clip, bool stopAll = false) =>
        AudioPlayer.Instance.PlaySound(clip, loop: false, stopAllSound: stopAll, onDone: null, ignoreIfPlaying: false, canStackPlay: false);

    // The tune is drawn when it starts to play. A second request within the gap does not cancel the first.
    // The wait belongs to the scene, so that no school tune follows the child into the hub.
    static void PlayMusicAfterGap(Func<Clip> tune)
    {
        AudioPlayer.Instance.StopMusicList();
        TweenManager.Instance.TweenDelay(MusicGap, () => AudioPlayer.Instance.PlayMusic(tune(), loop: true, stopAllMusic: true),
            isUsingUnscaleTime: true, owner: Scenes.Root);
    }
}
