namespace Bramli.Tests;

public class AdSoundTests
{
    /// <summary>Only the game's own sounds are paused while an ad is up: the ad's film is heard.</summary>
    [Fact]
    public void Our_rewarded_video_is_heard_while_the_game_under_it_is_paused() => Play.Ads(child =>
    {
        child.SdkTrouble = Bramli.Services.AdTrouble.FailsToLoad;
        var music = child.Canvas.Add("Music").Attach(new SoundSource { Clip = Ffmpeg.Tone(1), Loop = true });
        music.Play();
        Caller.Ready(child).Rewarded();
        Assert.True(child.IsOwnAdUp && music.IsPaused);
        Assert.True(child.ListenUntil(peak => peak > 0.2f));
        Assert.True(child.See<VideoPlayer>().IsPlaying);
    });
}
