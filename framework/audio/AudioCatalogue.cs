/*
 * Builds the shared sound catalogue by listing the clips of each array in the order of the
 * matching enum in AudioGlobal.
 */
using static YOQ.Content.SharedSounds.Audio;

namespace YOQ.Audio;

/// <summary>Which recording stands behind each entry of <see cref="AudioGlobal"/>.</summary>
static class AudioCatalogue
{
    /// <summary>
    /// Position is the only link: Wow_G has the value 5, so WowG must stay sixth.
    /// </summary>
    public static AudioGlobal Make() => new()
    {
        actionSounds = [Btn, Complete, PopUp, Correct, Wrong],
        characterSpecialVoices = [BoyHooray, GirlHooray, BoyHowling, GirlHowling],
        cheeringVoices =
        [
            CoolB, CoolG, WellDoneB, WellDoneG, WonderfulB, WowG, SoCoolG, PerfectB,
            SoInterestingG, YesYesBg, YoureGreatB, GreatJobB, ILikeItG, AwesomeG, GoodJobG, SoBeautifulG,
        ],
        emotionalVoices = [Hmm, Laugh, YummyYummy, Zeee],
        characterSpeechs = [Hello, Goodbye, ThankiuB, ThankiuG],
    };
}
