/*
 * Drives the ad SDK wrapper through failing loads, lost network, missing settings and switched-off
 * ads, with the simulated child setting the trouble and the clock moving only as frames are
 * stepped. Most tests break something, let time pass, mend it and then wait a bounded time for the
 * ad to arrive. The settings asset is shared through Resources, so a test changes or removes it
 * before the ads are started.
 */
using Bramli.Services;
using YOQ.Ads;

namespace Bramli.Tests;

public class SdkTests
{
    static AdsSdkConfig Config => Resources.Load<AdsSdkConfig>(AdsSdkConfig.ResourceName)!;

    [Theory]
    [InlineData(AdTrouble.FailsToLoad)]
    [InlineData(AdTrouble.LoadsNothing)]
    public void Failed_loads_are_retried_on_the_table_until_one_succeeds(AdTrouble trouble) => Play.Ads(child =>
    {
        (Config.enableLog, child.SdkTrouble, Clock.Scale) = (true, trouble, 0);
        // The waits add up to 2877 seconds, so each step takes the longest frame allowed. With the
        // scale at 0, only real time can drive the retries.
        child.Step = () => Loop.Step(Clock.LongestFrame);
        List<double> attempts = [];
        Log.Written += line =>
        {
            // The start of a request is visible only in the log, which is why logging is enabled
            // above.
            if (line.Text.EndsWith("Interstitial] Request starting...")) attempts.Add(Clock.RealTime);
        };
        Caller.Ads.Preload();
        child.Until(() => attempts.Count == 15, within: 3000);
        // Each attempt is paired with the next, so 15 attempts give 14 gaps. The cast drops the
        // fraction that a frame's length adds, so 2.3 counts as 2.
        Assert.Equal([2, 5, 10, 20, 60, 60, 120, 120, 240, 240, 400, 400, 600, 600], attempts.Zip(attempts[1..], (a, b) => (int)(b - a)));

        child.SdkTrouble = AdTrouble.None;
        // The longest gap in the table is 600 seconds, so a retry already waiting may need nearly
        // all of this time.
        child.Until(() => Caller.Ads.SdkControl is { HasInter: true, HasRewardVideo: true }, within: 601);
        Caller.Ads.SdkControl.DestroyInter();
        child.Until(() => Caller.Ads.HasRewardInter, within: 0.5f);
        Assert.True(Outside.Ads.IsChildDirected);
    });

    [Fact]
    public void The_sdk_reports_off_the_main_thread_and_callers_hear_on_it() => Play.Ads(child =>
    {
        List<bool> onMainThread = [];
        var main = Environment.CurrentManagedThreadId;
        Caller.Ready(child);
        // Asks the SDK directly, so this first note comes from the SDK's own thread and gives the
        // false that the other two are compared with.
        Outside.Ads.Load(AdFormat.Interstitial, "unit", (_, _) => Note());
        Caller.Ads.ShowRewardVideo(onSuccess: Note, onClosed: Note);
        child.CloseAd();
        Assert.Equal([false, true, true], onMainThread);

        void Note() => onMainThread.Add(Environment.CurrentManagedThreadId == main);
    });

    [Fact]
    public void Offline_a_request_waits_for_the_network() => Play.Ads(child =>
    {
        child.IsOnline = false;
        var available = 0;
        Caller.Ads.OnRewardAvailable += () => available++;
        // Ten seconds offline must log the waiting line just once, so the request is held and not
        // repeated.
        child.Repeat(() => Assert.False(Caller.Ads.HasInters), until: () => Clock.RealTime > 10);
        Assert.Single(child.Errors, line => line.EndsWith("Interstitial] Request: Waiting for internet..."));

        child.IsOnline = true;
        child.Wait(0.2f);
        Assert.Equal((true, 1), (Caller.Ads.HasInters, available));
    });

    [Fact]
    public void Without_its_settings_the_sdk_leaves_every_ad_to_qel() => Play.Ads(child =>
    {
        // Must come before the caller is readied, so that the ads start without finding the asset.
        Resources.Remove(AdsSdkConfig.ResourceName);
        Caller.Ready(child).InterstitialIfDue();
        Assert.True(child.IsOwnAdUp);
        Assert.Contains(AdsSdkConfig.ResourceName, Assert.Single(child.Errors));
    });

    [Fact]
    public void Switched_off_neither_source_loads_or_shows_anything() => Play.Ads(child =>
    {
        child.SwitchAdsOff();
        var caller = Caller.Ready(child);
        caller.Interstitial();
        caller.Rewarded();
        // The interstitial still reports that it finished, so a game waiting for it can go on,
        // while the rewarded video closes and fails without a reward.
        Assert.Equal("finished(True) closed fail", caller.Heard());
        Assert.Empty(child.Server.Requests);
    });

    [Fact]
    public void A_banner_asked_for_while_loads_fail_shows_once_one_arrives() => Play.Ads(child =>
    {
        child.SdkTrouble = AdTrouble.FailsToLoad;
        Caller.Ready(child);
        Caller.Ads.SdkControl.ShowBanner();
        child.Wait(1);
        // Asked again while loads still fail: the banner must appear after the mending with no
        // further call.
        Caller.Ads.SdkControl.ShowBanner();
        child.SdkTrouble = AdTrouble.None;
        child.See("Banner ad", within: 2);
    });

    [Fact]
    public void A_native_view_hidden_during_a_retry_asks_again_when_it_is_back() => Play.Ads(child =>
    {
        child.SdkTrouble = AdTrouble.FailsToLoad;
        var view = NativeLayout.Card.Instantiate(child.Canvas);
        child.Wait(1);
        view.Node.Active = false;
        child.SdkTrouble = AdTrouble.None;
        // Loads work again during these five seconds, but the view is inactive. It must still show
        // its loading state on return and fill itself from there.
        child.Wait(5);
        view.Node.Active = true;
        Assert.True(view.AdLoading.Active);
        child.See("Headline", within: 3);
        Assert.Equal(("Eat a rainbow!", false), (view.AdHeadline.Text, view.AdLoading.Active));
    });
}
