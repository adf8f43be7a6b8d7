/*
 * Enters the game from the hub, then has SoundCheck go over the sound player, leaving out names
 * that begin with Stop.
 */
using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

public class HandmadeSoundTests
{
    [Fact]
    public void Every_effect_and_voice_of_the_sound_player_is_heard() => Play.App(child =>
    {
        Houses.Enter(child);
        Assert.Empty(SoundCheck.Unheard(AudioPlayer.SoundGlobalI, play => !play.Name.StartsWith("Stop", StringComparison.Ordinal)));
        Assert.Empty(child.Errors);
    });
}
