using YOQ.Ads;

namespace Belmira.PreK;

/// <summary>Lets the banner show again as its scene starts.</summary>
public sealed class BannerDisplay : Component
{
    protected override void OnStart()
    {
        Log.Info("Show Banner");
        AdsManager.Instance.HideBanner();
        AdsManager.Instance.ShowBanner();
    }
}
