/*
 * Builds the nodes of a strip of promoted icons and of a single promoted banner, and attaches the
 * components that run them. The strip starts empty: QelAdsIconManager fills it from the Icon
 * template once it starts. The banner is complete at once, and NativeCrossPromo later swaps its
 * picture.
 */
namespace YOQ.Ads.CrossPromo;

/// <summary>The two promotions, as signs that hang from the top of a screen. Each is marked as an ad.</summary>
public static class CrossPromoLayout
{
    const float IconSide = 160, IconGap = 22;

    static readonly Vec2 BannerSize = (352, 198);

    static Template<ItemIconCrossPromo> Icon { get; } = new("Promoted game", root =>
    {
        root.Attach(new TouchArea());
        root.AddImage(Art.CrossPromo.Cord);
        var icon = Window(root, Vec2.One * (IconSide - 12), cornerRadius: 34);
        root.AddImage(Art.CrossPromo.IconFrame);
        root.AddAdBadge((48, -76)).Scaled(0.38f);
        return root.Attach(new ItemIconCrossPromo { icon = icon, btn = root.Attach(new Button { Face = icon }) });
    });

    extension(Node node)
    {
        public QelAdsIconManager AddPromotedIcons(
            Vec2 at, IReadOnlyList<Picture> icons, IReadOnlyList<string> urlAndroid, IReadOnlyList<string> urlIOS)
        {
            // Wide enough for the three icons that the manager draws: 3 * (160 + 22) = 546, of
            // which the icons and the two gaps between them take 524.
            var strip = node.Add("Promoted games", at, size: (3 * (IconSide + IconGap), IconSide));
            strip.MakeGrid(Axis.Horizontal, Vec2.One * IconSide, (IconGap, 0));
            return strip.Attach(new QelAdsIconManager { itemPre = Icon, contentIcons = strip, manual = (icons, urlAndroid, urlIOS) });
        }

        public NativeCrossPromo AddPromotedBanner(Vec2 at)
        {
            var sign = node.Add("Promoted banner", at, BannerSize);
            sign.Attach(new TouchArea());
            foreach (var side in (int[])[-1, 1]) sign.AddImage(Art.CrossPromo.Cord, at: (side * 120, -20));
            var picture = Window(sign, BannerSize, cornerRadius: 22);
            // Shown until NativeCrossPromo finds a complete ad and puts that ad's banner in its
            // place.
            picture.Picture = Art.CrossPromo.Poster;
            sign.AddImage(Art.CrossPromo.BannerFrame);
            sign.AddAdBadge((156, -100)).Scaled(0.46f);
            return sign.Attach(new NativeCrossPromo { icon = picture });
        }
    }

    /// <summary>
    /// The mask sits on the outer node and the picture on its child. Callers get the picture, which
    /// they can replace without losing the rounded corners.
    /// </summary>
    static Image Window(Node sign, Vec2 size, float cornerRadius)
    {
        var window = sign.Add("Window", size: size);
        window.Attach(new RectMask { CornerRadius = cornerRadius });
        return window.AddSheet("Picture", Color.White);
    }
}
