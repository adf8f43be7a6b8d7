/*
 * Checks the promoted icons and the promoted banner, in the whole app through HubPlayer or alone
 * on a canvas. Both listen to UpdateAdsAssets on the Qel manager and redraw when it is raised.
 * Taps are judged by the links opened, and in places also by the events logged and the ad-click
 * that reaches the server.
 */
using Main;
using YOQ.Ads;
using YOQ.Ads.CrossPromo;

namespace Bramli.Tests;

public class CrossPromoTests
{
    [Fact, Tour("ads", 1)]
    public void The_hub_promotes_three_games_and_a_qel_ad_whose_pages_exist() => Play.App(child =>
    {
        var hub = new HubPlayer(child).OpenGames();
        child.Until(() => AdsManager.Instance.QelAdsControl.IsAdsAssetsAble);
        child.Picture("promoted icons");
        foreach (var item in Scenes.All<ItemIconCrossPromo>().ToList()) child.Tap(item.Node);
        Assert.Equal((3, 3), (child.LinksOpened.Distinct().Count(), child.EventsNamed("icons_click").Count));

        var displays = child.EventsNamed("native_display").Count;
        hub.OpenVideos();
        child.Picture("promoted banner");
        child.Tap("Promoted banner");
        child.Until(() => child.Server.Count("ad-click") == 1);
        // Indexes 0 to 2 belong to the three icons tapped above, so 3 is the banner's link.
        Assert.Equal(AdsManager.Instance.QelAdsControl.ListAdAssets[0].urlGame, child.LinksOpened[3]);
        Assert.Equal((displays + 1, 1), (child.EventsNamed("native_display").Count, child.EventsNamed("native_click").Count));

        foreach (var link in LazyLoading.UrlAndroidST)
        {
            using var page = new Request("GET", link);
            child.Until(() => page.IsDone);
            Assert.True(page.Succeeded, link);
        }
    });

    [Fact, Tour("ads", 1)]
    public void The_banner_has_no_link_until_the_first_ad_is_complete() => Play.App(child =>
    {
        // Without its picture the ad stays incomplete, so the banner has nothing to link to,
        // though a tap on it is still logged and reported.
        child.Server.Refuse("-banner.jpg");
        new HubPlayer(child).OpenVideos();
        child.Picture("the banner before any ad");
        var banner = child.See<NativeCrossPromo>();
        child.Tap(banner.Node);
        child.Until(() => child.Server.Count("ad-click") == 1);
        Assert.Empty(child.LinksOpened);
        Assert.Single(child.EventsNamed("native_click"));

        child.Server.Mend();
        child.Until(() => banner.url != "", within: 120);
        Assert.Contains(AdsManager.Instance.QelAdsControl.ListAdAssets, ad => ad.banner == banner.icon.Picture);
    });

    [Fact]
    public void The_banner_takes_an_ad_that_arrives_in_the_frame_of_its_first_showing() => Play.Ads(child =>
    {
        Caller.Ready(child);
        var qel = AdsManager.Instance.QelAdsControl;
        qel.IsAdsAssetsAble = false;
        var banner = child.Canvas.AddPromotedBanner(Vec2.Zero);
        qel.IsAdsAssetsAble = true;
        // No frame passes between the making of the banner and this call, and the ?. allows for no
        // listener yet, so a banner that starts to listen later must find the ad by itself.
        qel.UpdateAdsAssets?.Invoke();
        child.Tap(banner.Node);
        Assert.Equal([qel.ListAdAssets[0].urlGame], child.LinksOpened);
    });

    [Fact]
    public void Spare_taps_on_an_ads_cross_do_not_follow_the_promotion_beneath_it() => Play.App(child =>
    {
        child.ClosesAds = false;
        new HubPlayer(child).OpenVideos();
        new Caller().Interstitial();
        // The aim is taken once, while the cross is there, so that later taps land on the same
        // spot when only the promotion is left beneath it.
        var cross = child.Aim(child.See(AdWidgets.CloseName));
        child.Repeat(() => child.Tap(cross), until: () => !child.IsAdUp);
        for (var spare = 0; spare < 5; spare++)
        {
            child.Wait(1);
            child.Tap(cross);
        }
        Assert.Empty(child.LinksOpened);

        // The last spare tap, some 5 s after the ad closed, still opens nothing; one that comes 2
        // s later does.
        child.Wait(2);
        child.Tap(cross);
        Assert.Single(child.LinksOpened);
    });

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 3)]
    public void The_strip_needs_six_games_is_redrawn_on_news_and_leaves_no_listener(int listed, int shown) => Play.Stage(child =>
    {
        child.SwitchAdsOff();
        string[] links = [.. Enumerable.Range(0, 6).Select(index => $"https://bramli.example/{index}")];
        var strip = child.Canvas.AddPromotedIcons(Vec2.Zero, [.. links.Select(_ => SharedArt.Buttons.Gift)], links, links[..listed]);
        var banner = child.Canvas.AddPromotedBanner(Vec2.Zero);
        child.Frames(1);
        var qel = AdsManager.Instance.QelAdsControl;
        qel.UpdateAdsAssets!();
        // Six games give three icons but six display events: three from the first drawing and
        // three from the redrawing, which replaces the old icons instead of adding to them.
        Assert.Equal((shown, 2 * shown), (strip.Node.Children.Count, child.EventsNamed("icons_display").Count));

        strip.Node.DestroyNow();
        banner.Node.DestroyNow();
        // A delegate becomes null when its last handler is removed, so null shows that neither the
        // strip nor the banner is still listening.
        Assert.Null(qel.UpdateAdsAssets);
    });
}
