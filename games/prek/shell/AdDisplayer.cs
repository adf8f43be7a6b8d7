using YOQ.Ads;

namespace Belmira.PreK;

/// <summary>Offers an interstitial as its scene starts.</summary>
public sealed class AdDisplayer : Component
{
    protected override void OnStart() => AdsManager.Instance.ShowInterstitial();
}
