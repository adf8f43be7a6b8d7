/*
 * Fills in the hooks that the ad and event code leaves open, so that they reach the hub without
 * referring to it. Connect has to run before those hooks are used.
 */
using Bramli.Server;
using Bramli.Services;
using Main;
using YOQ.Ads;
using YOQ.Ads.House;
using YOQ.SpecialEvent;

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
        SpecialEvent_PopupBase.SwitchWebView = SwitchWebView;
    }

    /// <summary>
    /// Answers false without a web view screen, on which SpecialEvent_PopupBase gives up showing
    /// over the web view.
    /// </summary>
    static bool SwitchWebView(bool on)
    {
        if (UIManagerInWebView.Ins is not { } screen) return false;
        if (on) screen.TurnOnWebView();
        else screen.TurnOffWebView();
        return true;
    }
}
