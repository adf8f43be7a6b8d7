using YOQ.Ads.CrossPromo;
using YOQ.SpecialEvent;

namespace Main;

/// <summary>The hub's upper right corner: the event's button, and one promotion on each tab, so that neither is crowded.</summary>
static class PromotionsLayout
{
    public static void Fill(Node canvas, Node gameTab, Node videoTab)
    {
        gameTab.AddPromotedIcons(at: (816, 508), LazyLoading.IconManualST, LazyLoading.UrlAndroidST, LazyLoading.UrlIOSST);
        videoTab.AddPromotedBanner(at: (882, 488));
        var cover = canvas.Add("Promotions' cover", at: (824, 496), size: (560, 250), active: false).Attach(new TouchArea());
        canvas.Attach(new StrayTapGuard { Cover = cover.Node.Attach(new Button()) });
        canvas.AddEventButton(at: (400, 502));
    }

    /// <param name="pages">The address under which each game has its page. Without one, no game is promoted.</param>
    public static LazyLoading Listing(string? pages)
    {
        if (pages is null) return new();
        Picture[] icons =
        [
            Art.Promotions.Dentist, Art.Promotions.Party, Art.Promotions.School,
            Art.Promotions.Houses, Art.Promotions.Camping, Art.Promotions.PreSchool,
        ];
        string[] links = [.. icons.Select(icon => $"{pages}/{icon.Name}")];
        return new() { IconManual = icons, UrlAndroid = links, UrlIOS = links };
    }
}
