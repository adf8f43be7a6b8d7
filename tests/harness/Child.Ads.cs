using Bramli.Services;
using YOQ.Ads;
using YOQ.Ads.Format;
using YOQ.Ads.House;

namespace Bramli.Tests;

/// <summary>What becomes of a rewarded video that a child is offered.</summary>
public enum RewardedVideo
{
    /// <summary>Watched to its end: the reward is earned.</summary>
    Watched,

    /// <summary>Left as soon as that is allowed, with no reward.</summary>
    ClosedEarly,

    /// <summary>Neither source has one to show, so the caller hears at once that there is none.</summary>
    Unavailable,
}

// Full-screen ads, of either source. Like everything else, they are dealt with by what is on the screen.
public sealed partial class Child
{
    // Seconds for which a gesture is carried on under an ad before the finger is lifted to close it.
    const float GestureGrace = 1;

    // Seconds; longer than any ad.
    const float LongestAd = 45;

    bool isAtAd;
    double secondsAtAds;
    double adNoticedAt;

    /// <summary>
    /// Whether the child closes every ad that gets in the way, between gestures and during waits, watching rewarded ones to the end.
    /// The time that takes is not counted in a wait or against the child's patience. Switch it off to look at an ad.
    /// </summary>
    public bool ClosesAds { get; set; } = true;

    public int AdsClosed { get; private set; }

    /// <summary>
    /// How the child deals with every rewarded video from now on, while <see cref="ClosesAds"/> is on. A game's tests choose with
    /// it what its locks hear. <see cref="RewardedVideo.Unavailable"/> leaves both sources without ads, as on a first run offline.
    /// </summary>
    public RewardedVideo RewardedVideos
    {
        get;
        set
        {
            if ((field == RewardedVideo.Unavailable) != (value == RewardedVideo.Unavailable))
            {
                SdkTrouble = value == RewardedVideo.Unavailable ? AdTrouble.FailsToLoad : AdTrouble.None;
                QelAdsManager.Config!.isBlockAds = value == RewardedVideo.Unavailable;
            }
            field = value;
        }
    }

    /// <summary>What goes wrong in the ads SDK from now on. With <see cref="AdTrouble.FailsToLoad"/> it has no ads at all.</summary>
    public AdTrouble SdkTrouble { get => ((LocalAds)Outside.Ads).Trouble; set => ((LocalAds)Outside.Ads).Trouble = value; }

    public bool IsAdUp => AdsUp.Any();

    /// <summary>Whether one of our own ads is up, as against the SDK's.</summary>
    public bool IsOwnAdUp => AdsUp.Any(ad => ad is AdsFormatBase);

    static bool IsRewardedAdUp => AdsUp.Any(ad => ad.Node.Find("Reward earned", includeInactive: true) is not null);

    static IEnumerable<Component> AdsUp => Node.Persistent.All<Component>().Where(component => component is AdsFormatBase or HouseCard);

    internal double PlayTime => Clock.RealTime - secondsAtAds;

    /// <summary>Switches both sources off, so that every show completes at once. Call it before the first frame.</summary>
    public void SwitchAdsOff()
    {
        Resources.Load<AdsSdkConfig>(AdsSdkConfig.ResourceName)!.isBlockAds = true;
        QelAdsManager.Config!.isBlockAds = true;
    }

    /// <summary>Waits for an ad, waits it out and closes it. A rewarded one is watched to its end.</summary>
    public void CloseAd() => AtAd(ad =>
    {
        if (ad.Find("Resume ad") is { } resume) Tap(resume);
        var sign = ad.Find("Reward earned", includeInactive: true) ?? ad.Find("Close mark", includeInactive: true)!;
        TapCloseWhen(ad, () => sign.ActiveInTree);
    });

    /// <summary>Waits for a rewarded ad, and leaves it as soon as that is allowed.</summary>
    public void StopAdEarly() => AtAd(ad =>
    {
        TapCloseWhen(ad, () => ad.Find("Close mark")?.Get<Image>().Alpha == 1);
        if (ad.Find("Stop ad") is { } stop) Tap(stop);
    });

    void TapCloseWhen(Node ad, Func<bool> allowed)
    {
        Until(() => !ad.ActiveInTree || allowed(), LongestAd, "the ad to become closable");
        if (ad.Find(AdWidgets.CloseName) is { } close && Reach(close) is { } point) Tap(point);
    }

    void AtAd(Action<Node> dealWith)
    {
        var wasAtAd = isAtAd;
        isAtAd = true;
        try
        {
            Release();
            Until(() => IsAdUp, what: "an ad");
            var ad = AdsUp.Select(up => up.Node).First(node => HitTest.At(Vec2.Zero)!.IsWithin(node));
            dealWith(ad);
            if (!ad.ActiveInTree) AdsClosed++;

            // The SDK reports the close in the next frame.
            Frames(2);
        }
        finally { isAtAd = wasAtAd; }
    }

    void MindAds()
    {
        if (isAtAd) return;

        // The flag spares every other frame a search of the tree, which the bench would measure.
        if (!ClosesAds || !AdsManager.IsShowAds || !IsAdUp) adNoticedAt = Clock.RealTime;
        else if (!IsPressing || Clock.RealTime - adNoticedAt > GestureGrace)
        {
            var start = Clock.RealTime;
            if (RewardedVideos == RewardedVideo.ClosedEarly && IsRewardedAdUp) StopAdEarly();
            else CloseAd();
            secondsAtAds += Clock.RealTime - start;
        }
    }
}
