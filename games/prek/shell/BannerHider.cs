using YOQ.Ads;

namespace Belmira.PreK;

/// <summary>Keeps the banner away while an activity is played.</summary>
public sealed class BannerHider : Component
{
    protected override void OnStart() => AdsManager.Instance.HideBanner();
}
