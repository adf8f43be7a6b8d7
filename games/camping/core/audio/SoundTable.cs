/*
 * Builds the rows that tie each sound name to its clip, mixer group and looping. Two local helpers
 * fill in what rows have in common: Music always loops and goes to the music group, while Row goes
 * to the effects group and loops only on request. AudioManager looks sounds up by these names, so
 * a name changed here must change there too.
 */
using YOQ.Audio;
using Clips = Pordel.Camping.Content.Sounds.Audio;

namespace Pordel.Camping;

/// <summary>The rows of the sound table. Only music and the sounds that go on until stopped loop.</summary>
static class SoundTable
{
    /// <summary>
    /// Makes new rows on each call. AudioPlayer's instance must exist beforehand, because its mixer
    /// groups are read here.
    /// </summary>
    public static Sound[] Make()
    {
        var groups = AudioPlayer.Instance.audioMixerGroups;
        // The order of the groups counts: index 0 is used for effects and 1 for music. With fewer
        // than two groups the indexing throws.
        MixerGroup effects = groups[0], music = groups[1];
        // Besides the five music tracks, three rows loop: BusSound, DropSource and BoHung.
        // AudioManager has a stop method for each, which a new looping row would need as well.
        // Khen0 to Khen2 are asked for by a name put together from a drawn number, so a search for
        // the full name will not find that use.
        return
        [
            Music("Intro", Clips.MusicCampIntro), Music("MainMenu", Clips.MusicCampMainMenu),
            Music("Gameplay1", Clips.MusicCampGameplay1), Music("Gameplay2", Clips.MusicCampGameplay2),
            Music("Gameplay3", Clips.MusicCampGameplay3),
            Row("Button", Clips.CampButton), Row("Mainmenu_BirdSFX", Clips.CampBirds),
            Row("Mainmenu_Voice0", Clips.CampMenuVoice0), Row("Mainmenu_Voice1", Clips.CampMenuVoice1),
            Row("Mainmenu_Voice2", Clips.CampMenuVoice2),
            Row("Mainmenu_Voice3", Clips.CampMenuVoice3), Row("Mainmenu_Voice4", Clips.CampMenuVoice4),
            Row("ILikeItBoy", Clips.CampILikeItBoy), Row("ILikeItGirl", Clips.CampILikeItGirl), Row("AllILikeIt", Clips.CampAllILikeIt),
            Row("ThankYouBoy", Clips.CampThankYouBoy), Row("ThankYouGirl", Clips.CampThankYouGirl),
            Row("AcceptButton", Clips.CampAccept), Row("Star", Clips.CampStar), Row("LV2_NutChai", Clips.CampJarLid),
            Row("DustSFX", Clips.CampDust),
            Row("OptionButton", Clips.CampOption), Row("LV2_Spider", Clips.CampSpider), Row("LV2_Racket", Clips.CampNetSwing),
            Row("WinningSound", Clips.CampWinning), Row("LV5_DropTent", Clips.CampDropTent), Row("LV5_Tape", Clips.CampTape),
            Row("LV5_FirstTent", Clips.CampFirstTent), Row("LV5_ThirdTent", Clips.CampThirdTent), Row("LV5_ThirdTentPump", Clips.CampPump),
            Row("LV5_ThirdTentPumpTouch", Clips.CampPumpTouch), Row("LV5_Hammer", Clips.CampHammer),
            Row("LV4_CutMelon", Clips.CampCutMelon),
            Row("LV4_MilkDrop", Clips.CampMilkDrop), Row("BusSound", Clips.CampBus, loop: true), Row("AllHello", Clips.CampAllHello),
            Row("DropSource", Clips.CampDropSource, loop: true), Row("ButterflyDust", Clips.CampButterflyDust),
            Row("BoHung", Clips.CampBeetle, loop: true), Row("SlashWood", Clips.CampSlashWood), Row("SlashBeeNest", Clips.CampSlashBeeNest),
            Row("EatBoy", Clips.CampEatBoy), Row("EatGirl", Clips.CampEatGirl), Row("BeeSound", Clips.CampBees),
            Row("BramliHowling", Clips.CampBramliHowling), Row("BramliBlowing", Clips.CampBramliBlowing),
            Row("Khen0", Clips.CampKhen0), Row("Khen1", Clips.CampKhen1), Row("Khen2", Clips.CampKhen2),
            Row("Perfect", Clips.CampPerfect), Row("Amazing", Clips.CampAmazing), Row("BramliHeyYa", Clips.CampBramliHeyYa),
            Row("BramliYee", Clips.CampBramliYee),
        ];

        // Music has no loop parameter, so a track that should end by itself cannot be made with
        // this helper.
        Sound Music(string name, Clip clip) => new() { name = name, clip = clip, output = music, loop = true };
        // The default is a sound that plays once; a looping one must say so by name, as BusSound
        // does.
        Sound Row(string name, Clip clip, bool loop = false) => new() { name = name, clip = clip, output = effects, loop = loop };
    }
}
