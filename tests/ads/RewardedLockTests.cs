/*
 * Taps a game's padlock and checks the exact order in which its three rewarded-video callbacks
 * arrive. The padlock writes a word for each callback and one more when the ask returns, so a
 * single string shows what came and whether it came during the call or later. The tests run with a
 * video watched, closed early or missing, and each ends by checking that the current reward's name
 * has been cleared.
 */
using YOQ.Ads;

namespace Bramli.Tests;

/// <summary>A game's lock that a rewarded video opens, as the games' locked items, islands and tasks are.</summary>
public class RewardedLockTests
{
    /// <summary>A padlock on a game's item. It opens only for a reward; whatever else happens, the child may try again.</summary>
    sealed class Padlock
    {
        /// <summary>
        /// Order matters here: the tests compare the whole sequence, so a callback that comes twice
        /// or too early fails them too.
        /// </summary>
        public readonly List<string> Heard = [];

        public Padlock(Child child)
        {
            Button = child.Canvas.AddButton("Padlock", SharedArt.Buttons.Play);
            Button.Clicked += () =>
            {
                // Set before the ask, because the ad_rv_success event is expected to carry this
                // name as its reward.
                AnalyticsTracking.NameCurrentReward = "Camping_net";
                AdsManager.Instance.ShowRewardVideo(() => Heard.Add("reward"), () => Heard.Add("unavailable"), () => Heard.Add("closed"));
                Heard.Add("asked");
            };
        }

        public Button Button { get; }

        public string Said => string.Join(" ", Heard);
    }

    [Theory]
    [InlineData(RewardedVideo.Watched, false, "asked reward closed")]
    [InlineData(RewardedVideo.ClosedEarly, false, "asked closed")]
    [InlineData(RewardedVideo.Watched, true, "asked reward closed")]
    [InlineData(RewardedVideo.ClosedEarly, true, "asked closed")]
    public void A_lock_opens_only_for_a_video_watched_to_the_end_of_either_source(RewardedVideo outcome, bool qels, string heard) =>
        Play.Ads(child =>
        {
            Caller.Ready(child);
            (child.ClosesAds, child.RewardedVideos) = (true, outcome);
            // The stored count picks the source: with 2 the Qel count must end at 1, with 0 it
            // must stay at 0.
            Stored.SetInt("show_ads_count", qels ? 2 : 0);
            var padlock = new Padlock(child);

            child.Tap(padlock.Button.Node);
            child.Until(() => padlock.Heard.Contains("closed"), within: 50);
            Assert.Equal((heard, qels ? 1 : 0, 1), (padlock.Said, Caller.Counts.Qel, child.AdsClosed));
            var rewards = child.EventsNamed("ad_rv_success").Select(sent => sent["reward"]);
            Assert.Equal(outcome == RewardedVideo.Watched ? ["Camping_net"] : [], rewards);
            Assert.Equal("", AnalyticsTracking.NameCurrentReward);
            Assert.True(Child.CanTouch(padlock.Button.Node));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_video_to_show_the_lock_hears_so_at_once_offline_too(bool offline) => Play.Ads(child =>
    {
        child.IsOnline = !offline;
        if (!offline) child.RewardedVideos = RewardedVideo.Unavailable;
        Caller.Ready(child);
        var padlock = new Padlock(child);

        child.Tap(padlock.Button.Node);
        // Here "asked" comes last because both callbacks run inside ShowRewardVideo, before the
        // click handler reaches its own last line.
        Assert.Equal("closed unavailable asked", padlock.Said);
        // A further second shows that nothing is reported again and no ad comes up late.
        child.Wait(1);
        Assert.Equal(("closed unavailable asked", false, false), (padlock.Said, child.IsAdUp, AdsManager.IsShowAds));
        Assert.Equal("", AnalyticsTracking.NameCurrentReward);
    });
}
