/*
 * Holds the school's clips and offers the game a method for each sound, line or tune. Register
 * gives Resources a recipe for the catalogue, and the first read of Ins loads it by the same name
 * and keeps it, so registration must come first. Unload drops the kept instance and registers
 * again. Sounds and lines all pass through Play, while tunes pass through PlayMusicAfterGap, which
 * puts a silence before them.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>The school's music, tool sounds and spoken lines: a settings asset, loaded by name on its first use.</summary>
public sealed class AudioManager
{
    /// <summary>
    /// Register and Ins meet through this name alone, so both must use the same one.
    /// </summary>
    public const string ResourceName = "Brimo_FixSchool_AudioManager";

    // The silence between two tunes, in real seconds.
    const float MusicGap = 0.8f;

    // Every third success cheers.
    const int CheerEvery = 3;

    static AudioManager? ins;
    /// <summary>
    /// Marks an instance that was let go, so that Ins does not hand it out again.
    /// </summary>
    bool unloaded;

    // Filled from the typed names: each takes the school's clip of its own name ("_woodSaw" plays school-wood-saw), or the
    // one it names.
    [SoundName(nameof(Sounds.Common.SchoolFinish))] public Clip _finishAudioClip = null!;
    /// <summary>
    /// The clips are null until SoundCatalogue.Fill has run, so an instance made with new alone can
    /// play nothing. Renaming a field that has no SoundName changes the clip that is looked up for
    /// it.
    /// </summary>
    public Clip _woodSaw = null!, _lightDrop = null!, _hammer = null!, _drill = null!, _bigDrill = null!;
    [SoundName(nameof(Sounds.Common.SchoolScraper))] public Clip _wallScrapper = null!;
    public Clip _paintRoller = null!, _aerosol = null!, _smallBrush = null!, _sew = null!, _ironing = null!, _welder = null!;
    /// <summary>
    /// The attribute covers both fields of the declaration, so the home and the in-school music are
    /// the same tune.
    /// </summary>
    [SoundName(nameof(Sounds.Common.MusicSchool))] public Clip _homeBGM = null!, _inschoolBGM = null!;
    /// <summary>
    /// Two names fill the array, and PlayMiniGameBGM picks one of them each time.
    /// </summary>
    [SoundName(nameof(Sounds.Common.MusicSchoolTask), nameof(Sounds.Common.MusicSchoolWorkshop))] public Clip[] _minigameBGM = [];
    public Clip _intro = null!, _wallScraperVoice = null!, _wallPaintRollerVoice = null!, _fireExtinguisherVoice = null!;
    public Clip _aerosolVoice = null!, _smallBrushVoice = null!, _fragmentVoice = null!, _glueGunVoice = null!, _bigWelderVoice = null!;
    public Clip _newDoorVoice = null!, _doorRepairScrewVoice = null!;
    public Clip _floorRepairPileBreakVoice = null!, _floorRepairPeelVoice = null!, _floorRepairNewPileVoice = null!;
    public Clip _fenceRepairNewFenceVoice = null!, _fenceRepairHammerVoice = null!, _fenceRepairPaintFenceVoice = null!;
    public Clip _electricRepairWelderVoice = null!, _electricRepairSmallTapeVoice = null!, _electricRepairBigTapeVoice = null!;
    public Clip _stairRepairIntroVoice = null!, _stairRepairHammerVoice = null!, _stairRepairSawVoice = null!;
    public Clip _sewClothesIntroVoice = null!, _sewClothesIroningVoice = null!, _sewClothesSewVoice = null!, _sewClothesChooseVoice = null!;
    public Clip _lightRepairDropLight = null!, _lightRepairNewLight = null!, _washstandState1Voice = null!, _washstandState2Voice = null!;
    public Clip _hangingPictureDrillVoice = null!, _hangingPicturePictureVoice = null!;

    /// <summary>The catalogue, loaded again after <see cref="Unload"/>.</summary>
    public static AudioManager Ins
    {
        get
        {
            // Loads on the first read and after Unload; other reads return the same instance.
            if (ins is null or { unloaded: true }) ins = LoadSource.Require<AudioManager>(ResourceName);
            return ins;
        }
    }

    /// <summary>Lets the catalogue go; its next use loads a fresh one.</summary>
    public static void Unload()
    {
        if (ins is not null) ins.unloaded = true;
        ins = null;
        // Leaves a recipe in place, so the next read of Ins can load without the app registering
        // again.
        Register();
    }

    /// <summary>
    /// Only the recipe is stored here. The catalogue is built and its fields filled when the
    /// resource is loaded.
    /// </summary>
    public static void Register() =>
        Resources.Register(ResourceName, () => SoundCatalogue.Fill(new AudioManager(), "school", typeof(Sounds.Common)));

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
    /// <summary>
    /// This line and the paint roller's ask for all other sounds to stop first; the rest of the
    /// spoken lines leave them playing.
    /// </summary>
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
    /// <summary>
    /// Plays a different field from SFXLightDrop, despite the similar names.
    /// </summary>
    public void LightRepair_DropLight() => Play(_lightRepairDropLight);
    public void LightRepair_NewLight() => Play(_lightRepairNewLight);
    public void WashstandState1() => Play(_washstandState1Voice);
    public void WashstandState2() => Play(_washstandState2Voice);
    public void HangingPictureDrill() => Play(_hangingPictureDrillVoice);
    public void HangingPicturePicture() => Play(_hangingPicturePictureVoice);

    /// <summary>
    /// Cuts the sewing sound short, for when the work stops before the clip has ended.
    /// </summary>
    public void StopSewSFX() => AudioPlayer.Instance.StopSound(_sew);

    public void CorrectOrVoice(int count)
    {
        // Counts 1 and 2 give the plain sound, 3 cheers, 4 and 5 are plain and 6 cheers. A count
        // of 0 would cheer too, as it leaves no remainder.
        if (count % CheerEvery != 0) AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        else AudioGlobal.Instance.PlayRandomCheeringVoice();
    }

    /// <summary>
    /// A function is passed rather than a clip, so the field is read after the gap. It holds on to
    /// this instance, even if Unload is called meanwhile.
    /// </summary>
    public void PlayHomeBGM() => PlayMusicAfterGap(() => _homeBGM);
    public void PlayInSchoolBGM() => PlayMusicAfterGap(() => _inschoolBGM);
    public void PlayMiniGameBGM() => PlayMusicAfterGap(() => Dice.Game.Pick(_minigameBGM));

    /// <summary>
    /// The one way out for every sound and line above, so a change to these settings reaches them
    /// all. None of them loops.
    /// </summary>
    static void Play(Clip clip, bool stopAll = false) =>
        AudioPlayer.Instance.PlaySound(clip, loop: false, stopAllSound: stopAll, onDone: null, ignoreIfPlaying: false, canStackPlay: false);

    // The tune is drawn when it starts to play. A second request within the gap does not cancel the first.
    // The wait belongs to the scene, so that no school tune follows the child into the hub.
    static void PlayMusicAfterGap(Func<Clip> tune)
    {
        // The old music ends at once, so the gap is heard as silence.
        AudioPlayer.Instance.StopMusicList();
        // With a second request 0.5 seconds after the first, the first tune starts at 0.8 seconds
        // and the second at 1.3. Stopping all music at each start keeps the two from sounding
        // together. Unscaled time lets the gap run out even while game time is slowed or paused.
        TweenManager.Instance.TweenDelay(MusicGap, () => AudioPlayer.Instance.PlayMusic(tune(), loop: true, stopAllMusic: true),
            isUsingUnscaleTime: true, owner: Scenes.Root);
    }
}
