/*
 * Checks that a request for an ad ends in the right callbacks whether the ad shows, breaks or is
 * missing. Tests run inside Play.Ads, let both sources load through Caller.Ready, and compare the
 * words a Caller has recorded with the expected ones. Heard empties the record, so each comparison
 * covers only what was told since the one before. AdsManager.IsShowAds is read beside the words to
 * see whether a show is still open.
 */
using Bramli.Services;
using YOQ.Ads;

namespace Bramli.Tests;

/// <summary>Whatever happens to an ad, its caller is told, once, and the game goes on.</summary>
public class ContractTests
{
    [Theory]
    [InlineData(AdTrouble.FailsToShow, "finished(False)")]
    [InlineData(AdTrouble.ClosesEarly, "finished(True)")]
    public void An_sdk_ad_that_ends_by_itself_completes_in_a_later_frame(AdTrouble trouble, string completion) => Play.Ads(child =>
    {
        var caller = Caller.Ready(child);
        // Set after Ready, so the ads have already loaded and the trouble strikes at the showing.
        // Set before Ready, it would act on the loading.
        child.SdkTrouble = trouble;
        caller.Interstitial();
        Assert.Equal(("show", true), (caller.Heard(), AdsManager.IsShowAds));
        child.Wait(2);
        Assert.Equal((completion, false, false), (caller.Heard(), AdsManager.IsShowAds, Caller.Ads.HasInters));

        caller.Rewarded();
        Assert.Equal("", caller.Heard());
        child.Wait(2);
        // Neither success nor fail is told: the closing alone tells the caller that no reward was
        // earned.
        Assert.Equal(("closed", false, false), (caller.Heard(), AdsManager.IsShowAds, child.IsAdUp));
    });

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("<html>Oops</html>")]
    [InlineData("[200]")]
    [InlineData("""{"code":201}""")]
    [InlineData("""{"code":200,"data":"none"}""")]
    [InlineData("""{"code":200,"ad_count":5,"data":[null,{"icon":"file:///etc/passwd","banner":"/bin/sh"}]}""")]
    public void A_bad_server_and_an_empty_sdk_complete_every_caller_at_once(string server) => Play.Ads(child =>
    {
        // Nothing completes the task that holds the slow reply, so in that case background work
        // must not be waited for.
        child.WaitsForBackground = server != "slow";
        if (server == "down") child.Server.HangUp();
        else if (server == "slow") child.Server.Hold("/", new TaskCompletionSource().Task);
        else child.Server.Answer("/", server);
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var caller = Caller.Ready(child);

        caller.Interstitial();
        Assert.Equal("finished(True)", caller.Heard());
        caller.Rewarded();
        Assert.Equal(("closed fail", (0, 0), false), (caller.Heard(), Caller.Counts, AdsManager.IsShowAds));
    });

    [Fact]
    public void When_it_is_qels_turn_but_its_ads_are_gone_nothing_shows_and_nothing_counts() => Play.Ads(child =>
    {
        var caller = Caller.Ready(child);
        // Two counted ads make the next one the third, which is Qel's, and the empty list below
        // leaves that turn with nothing to show. The SDK's ad does not step in, and the counts
        // stay at (2, 0).
        Stored.SetInt("show_ads_count", 2);
        Caller.Ads.QelAdsControl.ListAdAssets = [];
        caller.Interstitial();
        Assert.Equal(("finished(True)", false), (caller.Heard(), Caller.Ads.HasInters));
        caller.Rewarded();
        Assert.Equal(("fail closed", (2, 0), false), (caller.Heard(), Caller.Counts, AdsManager.IsShowAds));
    });

    [Fact]
    public void Even_a_rewarded_video_that_never_showed_holds_interstitials_back() => Play.Ads(child =>
    {
        Resources.Load<AdsSdkConfig>(AdsSdkConfig.ResourceName)!.useRewardVideoAd = false;
        QelAdsManager.Config!.isBlockAds = true;
        Caller.Ready(child).Rewarded();
        // Until returns the seconds that passed, so the range puts the hold at about 30 s, and the
        // limit of 31 leaves room to see it end.
        Assert.InRange(child.Until(() => Caller.Ads.HasInters, within: 31), 29.9f, 30.1f);
    });

    [Theory]
    [InlineData(AdTrouble.None)]
    [InlineData(AdTrouble.FailsToLoad)]
    public void Ads_over_one_another_complete_once_each_and_give_time_back(AdTrouble sdk) => Play.Ads(child =>
    {
        child.SdkTrouble = sdk;
        var (first, second, again) = (Caller.Ready(child), new Caller(), new Caller());
        // One source supplies both ads in each case: with a working SDK Qel's are blocked, and
        // with a failing SDK they are all there is.
        QelAdsManager.Config!.isBlockAds = sdk == AdTrouble.None;
        first.Interstitial();
        child.Wait(1);
        second.Rewarded();
        child.Wait(1);
        again.Interstitial();
        again.Rewarded();
        Assert.Equal(("finished(True) closed fail", true, 2), (again.Heard(), AdsManager.IsShowAds, Caller.Counts.All));

        child.CloseAd();
        // The ad on top closes first, so the later caller hears first. An own ad still open
        // beneath keeps the clock at 0, while an SDK ad leaves it at 1. Only the last closing
        // clears IsShowAds.
        Assert.Equal(("success closed", true, child.IsOwnAdUp ? 0 : 1), (second.Heard(), AdsManager.IsShowAds, Clock.Scale));
        child.CloseAd();
        Assert.Equal(("show finished(True)", false, 1), (first.Heard(), AdsManager.IsShowAds, Clock.Scale));
    });

    [Theory]
    [InlineData(AdTrouble.None)]
    [InlineData(AdTrouble.FailsToLoad)]
    public void An_ad_outlives_the_killing_of_tweens_and_a_change_of_scene(AdTrouble sdk) => Play.Ads(child =>
    {
        child.SdkTrouble = sdk;
        var caller = Caller.Ready(child);
        // Kills the tweens after each frame, so an ad whose closing hung on a tween would miss the
        // 0.1 s limit below.
        child.FramePassed += Tweens.KillAll;
        child.ClosesAds = true;
        caller.Interstitial();
        Scenes.Load("Stage");
        child.Frames(1);
        caller.Rewarded();
        Assert.InRange(child.Until(() => !AdsManager.IsShowAds, within: 1), 0, 0.1f);
        Assert.Equal(("show finished(True) success closed", 2), (caller.Heard(), child.AdsClosed));
    });

    [Fact]
    public void A_caller_that_throws_does_not_keep_its_show_from_ending() => Play.Ads(child =>
    {
        Caller.Ready(child);
        // Starts false, so true at the end shows both that the callback ran and that IsShowAds was
        // still set during it.
        var sawFlag = false;
        Log.Written += _ => child.TakeFaults();
        Caller.Ads.ShowInterstitial(_ =>
        {
            sawFlag = AdsManager.IsShowAds;
            throw new InvalidOperationException();
        }, () => throw new InvalidOperationException());
        child.CloseAd();
        Assert.Equal((true, false, false), (sawFlag, AdsManager.IsShowAds, Caller.Ads.HasInters));
    });

    /// <summary>
    /// The first number counts earlier ads: 5 makes the next the sixth and 2 the third, both Qel's
    /// turns, while 3 makes it the fourth. With 99 of Qel's shown one more fits under the cap; at
    /// 100, or after one click, the SDK takes the turn.
    /// </summary>
    [Theory]
    [InlineData(5, 99, 0, true)]
    [InlineData(3, 0, 0, false)]
    [InlineData(2, 100, 0, false)]
    [InlineData(2, 0, 1, false)]
    public void Qel_takes_every_third_ad_until_its_cap_or_a_click(int shown, int fromQel, int clicks, bool qel) => Play.Ads(child =>
    {
        var caller = Caller.Ready(child);
        Stored.SetInt("show_ads_count", shown);
        Stored.SetInt("show_qel_ads_count", fromQel);
        Stored.SetInt("click_qel_ads_count", clicks);
        caller.Rewarded();
        Assert.Equal((qel, (shown + 1, fromQel + (qel ? 1 : 0))), (child.IsOwnAdUp, Caller.Counts));
    });

    [Fact]
    public void An_own_ad_silences_the_game_covers_it_and_leads_to_its_page() => Play.Ads(child =>
    {
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var caller = Caller.Ready(child);
        var game = child.Canvas.AddCanvas("Loader", Layer.Loader).AddBlocker();
        var music = game.Attach(new SoundSource { Clip = Ffmpeg.Tone(1), Loop = true });
        music.Play();
        Main.StatusGameCheck.CurrentEnterMode = "Game";
        caller.Interstitial();
        child.Tap("Banner");
        child.Tap("Download");
        Assert.Equal((false, false, true), (music.IsPlaying, Child.CanTouch(game), child.IsAdUp));
        Assert.Equal(
            "ad_inter_click type=Game location=null is_qel_ads=True game_qel_ads=Bramli Dentist",
            $"{child.EventsNamed("ad_inter_click")[0]}");

        using var page = Request.Get(child.LinksOpened[1]);
        child.CloseAd();
        Assert.True(music.IsPlaying);
        Assert.Contains("<h1>Bramli Dentist</h1>", page.Text);
    });
}
