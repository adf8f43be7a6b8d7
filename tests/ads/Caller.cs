using YOQ.Ads;

namespace Bramli.Tests;

/// <summary>Starts the ad layer on an empty stage, and writes down what its callers are told.</summary>
public sealed class Caller
{
    readonly List<string> told = [];

    public static AdsManager Ads => AdsManager.Instance;

    /// <summary>The stored counts of all ads and of Qel's.</summary>
    public static (int All, int Qel) Counts => (Stored.GetInt("show_ads_count"), Stored.GetInt("show_qel_ads_count"));

    /// <summary>Lets both sources load what they can.</summary>
    public static Caller Ready(Child child)
    {
        Ads.Preload();
        child.Wait(1);
        return new();
    }

    /// <summary>Asks for an interstitial as if its interval had passed.</summary>
    public void Interstitial()
    {
        Ads.AddNextTimeInter(-1);
        InterstitialIfDue();
    }

    public void InterstitialIfDue() => Ads.ShowInterstitial(shown => told.Add($"finished({shown})"), () => told.Add("show"));

    public void Rewarded() => Ads.ShowRewardVideo(() => told.Add("success"), () => told.Add("fail"), () => told.Add("closed"));

    /// <summary>What was told since this was last asked.</summary>
    public string Heard()
    {
        var heard = string.Join(" ", told);
        told.Clear();
        return heard;
    }
}
