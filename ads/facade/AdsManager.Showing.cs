using static Bramli.Engine.Log;

namespace YOQ.Ads;

// A caller's callback is always guarded: whatever it throws, the ad still shows and its show still ends.
public sealed partial class AdsManager
{
    // Every third full-screen ad is Qel's.
    const int AdsPerRound = 3;

    // One token for each show under way: the end of one must not lower the flag under another.
    readonly HashSet<object> shows = [];

    /// <summary>Raised with the new value of <see cref="IsShowAds"/>.</summary>
    public static event Action<bool>? ShowAdsChanged;

    /// <summary>Raised after a rewarded video's <c>onSuccess</c>, and again after its <c>onClosed</c>.</summary>
    public static event Action? RewardVideoEnded;

    /// <summary>True from the moment a show is decided until its caller's completion has returned.</summary>
    public static bool IsShowAds
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            Guard(ShowAdsChanged, value);
        }
    }

    bool IsQelsTurn => qelAdsControl is { HasAdsFromServer: true, AdsStats.ad_count: var cap }
        && Stored.GetInt(ConstValue.ShowAdCountKey) % AdsPerRound == AdsPerRound - 1
        && Stored.GetInt(ConstValue.ClickQelAdCountKey) == 0
        && Stored.GetInt(ConstValue.ShowQelAdCountKey) < cap;

    /// <param name="onShowAdFinished">Runs once: inside this call when no ad shows. False only for an ad that failed to show.</param>
    /// <param name="OnShowAds">Runs just before an ad shows.</param>
    public void ShowInterstitial(Action<bool>? onShowAdFinished = null, Action? OnShowAds = null)
    {
        if (!HasInters || (IsQelsTurn || !sdkControl.HasInter ? qelAdsControl.IsInterUp : sdkControl.IsInterUp))
        {
            Guard(onShowAdFinished, true);
            return;
        }

        var qelsTurn = IsQelsTurn;
        if (qelAdsControl.HasAdsFromServer) Info(qelsTurn ? "SHOW ----- QEL" : "SHOW ----- NOT QEL");
        var show = Begin();
        if (!qelsTurn && sdkControl.HasInter) ShowSdk(() => sdkControl.ShowInterstitial(Finish, Announce));
        else ShowQel(() => qelAdsControl.ShowInterstitial(Finish, Announce));

        void Announce() => Guard(OnShowAds);

        void Finish(bool shown)
        {
            Guard(onShowAdFinished, shown);
            End(show, inter_interval);
        }
    }

    /// <param name="onSuccess">The reward was earned. Runs before <paramref name="onClosed"/>.</param>
    /// <param name="Onfail">There was no ad to show.</param>
    /// <param name="onClosed">Runs once, however it went.</param>
    public void ShowRewardVideo(Action? onSuccess = null, Action? Onfail = null, Action? onClosed = null)
    {
        AnalyticsTracking.TrackingRewardAds("button_rv_click", "", "", "", isQelAds: false, "");
        object? show = null;
        if (!HasRewardVideo || (IsQelsTurn || !sdkControl.HasRewardVideo ? qelAdsControl.IsRewardVideoUp : sdkControl.IsRewardVideoUp))
        {
            Close();
            Fail();
            return;
        }

        show = Begin();
        if (!IsQelsTurn && sdkControl.HasRewardVideo) ShowSdk(() => sdkControl.ShowRewardVideo(Succeed, Fail, Close));
        else ShowQel(() => qelAdsControl.ShowRewardVideo(Succeed, Fail, Close));

        void Succeed() => Finish(onSuccess);
        void Close() => Finish(onClosed);

        // What the video was for is told once: the next one names its own, whichever source showed this one.
        void Fail()
        {
            Guard(Onfail);
            AnalyticsTracking.NameCurrentReward = "";
        }

        void Finish(Action? callback)
        {
            Guard(callback);
            AnalyticsTracking.NameCurrentReward = "";
            End(show, rv_interval);
            Guard(RewardVideoEnded);
        }
    }

    static void ShowSdk(Action show)
    {
        Count(ConstValue.ShowAdCountKey);
        show();
    }

    static void ShowQel(Func<bool> show)
    {
        if (!show()) return;
        Count(ConstValue.ShowAdCountKey);
        Count(ConstValue.ShowQelAdCountKey);
    }

    internal static void Count(string key) => Stored.SetInt(key, Stored.GetInt(key) + 1);

    object Begin()
    {
        var show = new object();
        shows.Add(show);
        IsShowAds = true;
        return show;
    }

    void End(object? show, float interval)
    {
        if (show is not null) shows.Remove(show);
        IsShowAds = shows.Count > 0;
        AddNextTimeInter(interval);
    }
}
