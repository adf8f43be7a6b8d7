using Bramli.Server;
using Bramli.Services;
using Main;
using YOQ.Ads;
using YOQ.Ads.House;

namespace Bramli.App;

/// <summary>Gives the ad layer its SDK, and connects it to the hub, which it cannot call itself.</summary>
static class AdsWiring
{
    public static void Connect(Settings settings, LocalServer? server)
    {
        AdsResources.Register(settings.Developer);
        Outside.Ads = new LocalAds(new HouseStage(server?.Pages));
        AdFunnel.EnterMode = () => StatusGameCheck.CurrentEnterMode;
        AdsManager.ShowAdsChanged += shown => StatusGameCheck.IsShowAds = shown;
        AdsManager.RewardVideoEnded += () => UIManagerInWebView.Ins?.tempSec = 0;
    }
}
