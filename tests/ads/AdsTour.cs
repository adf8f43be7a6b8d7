/*
 * Plays whole ad sessions as a child would and checks what the calling game hears, what is counted
 * and whether the clock is put back. Caller plays the game: Heard returns the callbacks since it
 * was last read, as text, and Counts is a pair whose first number rises with each ad shown and
 * whose second rises only with the app's own. Tests that need the app's own ad either make the SDK
 * fail or set the stored count so that its turn is next.
 */
using Bramli.Services;
using Bramli.Tests.Dentist;
using vendix.dentist;
using YOQ.Ads;
using YOQ.Ads.Format;

namespace Bramli.Tests;

/// <summary>Every kind of ad, played by pointer and pictured.</summary>
public class AdsTour
{
    [Fact, Tour("ads")]
    public void Three_interstitials_come_from_the_sdk_twice_and_then_from_qel() => Play.Ads(child =>
    {
        var caller = Caller.Ready(child);
        for (var round = 1; round <= 2; round++)
        {
            caller.InterstitialIfDue();
            Assert.Equal("show", caller.Heard());
            child.Wait(1.5f);
            child.Picture($"SDK interstitial {round}");
            child.Tap(AdWidgets.CloseName);
            // At 1.5 seconds the tap does not close the ad, and the game is still told that one is
            // showing.
            Assert.True(child.IsAdUp && !child.IsOwnAdUp && Main.StatusGameCheck.IsShowAds);
            child.CloseAd();
            Assert.Equal(("finished(True)", (round, 0), false), (caller.Heard(), Caller.Counts, Main.StatusGameCheck.IsShowAds));

            // Ads are kept apart by time: 89 seconds after the close a request finishes at once
            // with no ad, and 1.1 seconds later, at 90.1, the next round's request shows one.
            child.Wait(89);
            caller.InterstitialIfDue();
            Assert.Equal(("finished(True)", false), (caller.Heard(), child.IsAdUp));
            child.Wait(1.1f);
        }

        // A speed other than 1 lets the end of the test tell a clock that was restored from one
        // that was merely reset.
        Clock.Scale = 0.5f;
        caller.InterstitialIfDue();
        Assert.Equal(("show", true, 0), (caller.Heard(), child.IsOwnAdUp, Clock.Scale));
        child.Wait(1.5f);
        child.Picture("Own interstitial, counting");
        // At 4.8 seconds in all, a tap on the close button still does nothing; 0.2 seconds later
        // the ad can be closed. The countdown therefore runs although Clock.Scale is 0.
        child.Wait(3.3f);
        child.Tap(AdWidgets.CloseName);
        Assert.True(child.IsOwnAdUp);
        child.Wait(0.2f);
        child.Picture("Own interstitial, closable");
        child.Tap(child.See("Close text").Parent!);
        child.Wait(1);
        Assert.Equal(("finished(True)", (3, 1), 0.5f, false), (caller.Heard(), Caller.Counts, Clock.Scale, AdsManager.IsShowAds));
        // The events must name the source in the same order: two from the SDK, then one of our
        // own.
        Assert.Equal(["False", "False", "True"], child.EventsNamed("ad_inter_success").Select(sent => sent["is_qel_ads"]));
    });

    [Fact, Tour("ads")]
    public void The_sdks_rewarded_ad_pays_only_when_watched_to_its_end() => Play.Ads(child =>
    {
        var caller = Caller.Ready(child);
        caller.Rewarded();
        child.Wait(4);
        child.Picture("SDK rewarded ad");
        child.StopAdEarly();
        Assert.Equal("closed", caller.Heard());

        child.Wait(1);
        caller.Rewarded();
        child.See("Reward earned");
        child.Picture("SDK rewarded ad, earned");
        child.CloseAd();
        // Both ads are counted, though only the second was watched to its end and paid.
        Assert.Equal(("success closed", (2, 0)), (caller.Heard(), Caller.Counts));
    });

    [Fact, Tour("ads")]
    public void Our_rewarded_video_can_be_held_resumed_stopped_and_finished() => Play.Ads(child =>
    {
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var caller = Caller.Ready(child);
        caller.Rewarded();
        var (remaining, video) = (child.See("Remaining").Get<Label>(), child.See<VideoPlayer>());
        // The film runs for 30 seconds, so after 3.2 there are 26.8 left, shown as 27. This first
        // tap does not hold the film.
        child.Wait(3.2f);
        child.Tap(AdWidgets.CloseName);
        Assert.Equal(("27 Seconds Remaining", true), (remaining.Text, video.IsPlaying));
        child.Picture("Own rewarded video");

        child.Wait(3);
        child.Tap(AdWidgets.CloseName);
        // Longer than the whole film, so the label can only stay at 24 if the popup really stops
        // the countdown: 30 less 6.2 is 23.8.
        child.Wait(40);
        child.Picture("Stop popup");
        Assert.Equal(("24 Seconds Remaining", false), (remaining.Text, video.IsPlaying));
        child.Tap("Resume ad");
        Assert.True(video.IsPlaying);
        child.StopAdEarly();
        Assert.Equal(("closed", 1), (caller.Heard(), Clock.Scale));

        caller.Rewarded();
        // The second showing starts from the beginning and must take its full 30 seconds, whatever
        // was watched of the first.
        Assert.InRange(child.Until(() => Scenes.Find("Reward earned") is not null, within: 31), 29.9f, 30.1f);
        child.Wait(0.5f);
        child.Picture("Own rewarded video, earned");
        // The reward is not reported when the film ends but when the child closes the panel.
        Assert.Equal("", caller.Heard());
        child.Tap(AdWidgets.CloseName);
        // The ad that was stopped early counts too, hence two ads, both our own.
        Assert.Equal(("success closed", (2, 2), 1), (caller.Heard(), Caller.Counts, Clock.Scale));
    });

    [Fact, Tour("ads")]
    public void The_portrait_formats_play_like_the_others() => Play.Ads(child =>
    {
        Caller.Ready(child);
        // Both callbacks add to one counter. The rewarded one ignores its argument, so stopping
        // early counts as an end like any other.
        var (asset, ends) = (Caller.Ads.QelAdsControl.GetAdAsset()!, 0);
        Make<InterstitialsAdsFormat>(InterstitialsAdsFormat.PortraitName).Show(asset, () => ends++);
        child.Wait(2);
        child.Picture("Own interstitial, portrait");
        child.CloseAd();
        Make<VideoRewardAdsFormat>(VideoRewardAdsFormat.PortraitName).Show(asset, _ => ends++);
        child.Wait(2);
        child.Picture("Own rewarded video, portrait");
        child.StopAdEarly();
        Assert.Equal(2, ends);

        static T Make<T>(string name) => Resources.Load<Template<T>>(name)!.Instantiate(Node.Persistent);
    });

    [Fact, Tour("ads")]
    public void The_native_view_the_banner_and_the_app_open_ad_show() => Play.Ads(child =>
    {
        Caller.Ready(child);
        child.Canvas.AddSheet("Wall", Color.Hex(0xc9f0e6));
        NativeLayout.Card.Instantiate(child.Canvas);
        child.Picture("Native view, loading");
        var sdk = Caller.Ads.SdkControl;
        sdk.ShowBanner();
        child.See("Banner ad");
        child.Tap("Description");
        child.Picture("Native view and SDK banner");
        // Exactly one link may open: the tap on the native view must not also count for the
        // banner.
        Assert.EndsWith("/pages/rainbow", Assert.Single(child.LinksOpened));

        Caller.Ads.HideBanner();
        Caller.Ads.ShowBanner();
        // Once hidden, the banner does not come back with the manager's ShowBanner here, while the
        // height is given as 144.
        Assert.Equal((null, 144), (Scenes.Find("Banner ad"), Caller.Ads.GetBannerHeight()));

        var closes = 0;
        // This load brings no ad within 0.1 seconds. The test sets useAOA and loads again before
        // it waits for one.
        sdk.LoadAppOpenAd();
        child.Wait(0.1f);
        Assert.False(sdk.IsAOAAvailable);
        sdk.Config!.useAOA = true;
        sdk.LoadAppOpenAd();
        child.Until(() => sdk.IsAOAAvailable);
        sdk.ShowAppOpenAd(() => closes++);
        child.Wait(3.5f);
        child.Picture("SDK app-open ad");
        child.CloseAd();
        // The test does not call load again: closing an app-open ad must lead to the next one
        // being fetched.
        child.Until(() => sdk.IsAOAAvailable);
        Assert.Equal(1, closes);
    });

    [Fact, Tour("ads")]
    public void The_announcement_starts_its_ad_unless_it_is_declined() => Play.Ads(child =>
    {
        // With no button pressed the announcement starts the ad by itself within 7.5 seconds,
        // "Watch now" starts it once and not a second time when that time is up, and "No thanks"
        // never starts it. The dialog must be gone in each case.
        foreach (var (button, expected) in ((string?, int)[])[(null, 1), ("Watch now", 1), ("No thanks", 0)])
        {
            var shows = 0;
            RewardInterstitialPopup.Instance.OpenDialog(() => shows++, "Present");
            child.Wait(1.5f);
            if (button is null) child.Picture("Rewarded ad announcement");
            else child.Tap(button);
            child.Wait(6);
            Assert.Equal((expected, null), (shows, Scenes.Find("Dialog")));
        }
    });

    [Fact, Tour("ads")]
    public void Back_from_a_game_the_hub_waits_under_our_ad_and_then_goes_on() => Play.App(child =>
    {
        child.ClosesAds = false;
        var hub = new HubPlayer(child);
        hub.OpenGame(SampleGame.Add(child).Name);
        // With two ads counted, the next is the third, which is the turn of our own.
        Stored.SetInt(ConstValue.ShowAdCountKey, 2);
        child.Tap("Home");
        child.Until(() => child.IsOwnAdUp);
        child.Wait(1);
        child.Picture("Back in the hub");
        child.CloseAd();
        hub.WaitUntilReady();
    });

    [Fact, Tour("ads")]
    public void With_a_server_that_talks_rubbish_and_no_sdk_ad_the_child_plays_on() => Play.App(child =>
    {
        // HTML where JSON is expected leaves our own ads without a list, and the SDK fails as
        // well, so neither source has anything to show.
        child.Server.Answer("/api/", "<html>Oops</html>");
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var (hub, caller) = (new HubPlayer(child), new Caller());
        hub.OpenGame(SampleGame.Add(child).Name);
        caller.Rewarded();
        child.Tap("Home");
        hub.WaitUntilReady();
        caller.Interstitial();
        child.Picture("No ad to be had, and the hub goes on");
        // The rewarded request ends in "closed fail" and the interstitial in "finished(True)", so
        // each caller still gets its answer and can go on. No ad came up that had to be closed.
        Assert.Equal(("closed fail finished(True)", 0), (caller.Heard(), child.AdsClosed));
    });

    [Fact, Tour("ads")]
    public void Both_sources_come_between_the_steps_of_a_treatment_and_cover_it() => Play.App(child =>
    {
        new HubPlayer(child).OpenGame("Dentist");
        Clinic.Prescribe(Levels.All[0]);
        // Starting from one counted ad, the first patient gets the second ad, from the SDK, and
        // the next patient the third, our own. That is why the counts end at 3 and 1.
        Stored.SetInt(ConstValue.ShowAdCountKey, 1);
        foreach (var source in (string[])["SDK", "Own"])
        {
            var level = Clinic.SendInFrontPatient(child);
            child.ClosesAds = false;
            Caller.Ads.AddNextTimeInter(-1);
            foreach (var step in level.listLevel.Take(2)) Clinic.Play(child, step);
            child.Wait(1.5f);
            child.Picture($"{source} ad in a treatment");
            // The game's Back button must be out of reach while the ad covers it.
            Assert.Equal((true, source == "Own", false), (child.IsAdUp, child.IsOwnAdUp, Child.CanTouch(child.See("Back"))));
            child.CloseAd();
            child.Wait(1.5f);
            child.Picture("The treatment goes on");
            Clinic.ReachReception(child);
        }
        Assert.Equal(((3, 1), 2), (Caller.Counts, Clinic.Wall.Length));
    });

    [Fact, Tour("ads")]
    public void The_server_has_three_ads_whose_videos_play() => Play.Stage(child =>
    {
        Caller.Ready(child);
        var qel = Caller.Ads.QelAdsControl;
        Assert.Equal([true, true, true], qel.ListAdAssets.Select(asset => asset.able));
        foreach (var asset in qel.ListAdAssets)
        {
            qel.VideoRewardAds.Show(asset);
            child.Wait(4);
            child.Picture($"Video for {asset.nameGame}");
            // Four seconds have passed since Show, so a time above 3 proves that the film moves
            // and leaves it up to a second to start.
            Assert.True(child.See<VideoPlayer>() is { IsPlaying: true, Time: > 3 });
            child.StopAdEarly();
        }
        Assert.Empty(child.Errors);
    });
}
