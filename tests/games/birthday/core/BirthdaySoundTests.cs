/*
 * Enters the birthday and lets SoundCheck go through the catalogue's methods whose names start
 * with Play, except PlayMusic, expecting none unheard and no errors.
 */
using korvane.birthday;

namespace Bramli.Tests.Birthday;

public class BirthdaySoundTests
{
    [Fact]
    public void Every_effect_of_the_catalogue_is_heard() => Play.App(child =>
    {
        Party.Enter(child);
        var catalogue = AudioCustomManager.Instance;
        Assert.Empty(SoundCheck.Unheard(catalogue, play =>
            play.Name.StartsWith("Play", StringComparison.Ordinal) && play.Name != "PlayMusic"));
        Assert.Empty(child.Errors);
    });
}
