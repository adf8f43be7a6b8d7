/*
 * Plays the school's sound catalogue through its own methods, first the effects and spoken lines,
 * then the looping tunes, and ends by requiring that no error was logged.
 */
using brimo.fixschool._Game.Scripts.Gameplay;

namespace Bramli.Tests.School;

public class SchoolSoundTests
{
    [Fact]
    public void Every_tool_sound_and_line_of_the_catalogue_is_heard_and_each_tune_after_its_gap() => Play.App(child =>
    {
        School.Open(child);
        var catalogue = AudioManager.Ins;
        // Stop methods make no sound and the tunes start late, so both are left out here.
        Assert.Empty(SoundCheck.Unheard(catalogue,
            play => !play.Name.StartsWith("Stop", StringComparison.Ordinal) && !play.Name.EndsWith("BGM", StringComparison.Ordinal)));
        foreach (var tune in new Action[] { catalogue.PlayHomeBGM, catalogue.PlayInSchoolBGM, catalogue.PlayMiniGameBGM })
        {
            tune();
            child.Until(() => SoundSource.Sounding.Any(source => source.Loop
                && source.Clip!.Name.Contains("/music-school")), within: 2, what: "a school tune");
        }
        Assert.Empty(child.Errors);
    });
}
