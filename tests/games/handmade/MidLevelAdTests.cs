/*
 * Runs a level with its own player until an interstitial comes up, then checks that the session
 * stays put and the house is not recorded as played while the ad is open. Once it is closed, the
 * house must still be finished and recorded.
 */
using Korvane.Handmade1;

namespace Bramli.Tests.Handmade;

/// <summary>The first four houses, each held by an interstitial that its level asks for between two steps.</summary>
public class HandmadeMidLevelAdTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_interstitial_between_two_steps_holds_the_house_and_the_child_finishes_it_after(int island) => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        Houses.IntoLevel(child, island);
        var player = Houses.Player(child);
        YOQ.Ads.AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 10, what: "an interstitial to be due");

        // The ad has to stay up to be observed, so closing is left to the explicit CloseAd below
        // and switched back on before the level is finished.
        child.ClosesAds = false;
        child.Repeat(player.Act, () => child.IsAdUp, within: 300, what: "an interstitial in mid level");
        var session = GameplayManager.Instance!.Level.currentSession;
        child.Wait(3);
        Assert.True(child.IsAdUp);
        Assert.True(Houses.InLevel);
        Assert.False(Houses.Record[island].isPlayed);
        Assert.Equal(session, GameplayManager.Instance.Level.currentSession);
        child.CloseAd();
        child.ClosesAds = true;

        Houses.FinishLevel(child);
        Assert.True(Houses.Record[island].isPlayed);
    });
}
