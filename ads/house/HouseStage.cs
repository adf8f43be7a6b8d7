/*
 * Builds full-screen cards and banners as persistent nodes, and supplies the content of native
 * ads. Each of the three takes the next spot from one shared counter, so the formats move each
 * other on. Clicks and closing go back to the caller through the callbacks; the countdown of a
 * card is left to HouseCard.
 */
namespace YOQ.Ads.House;

/// <summary>Draws the SDK's ads, taking the spots in turn.</summary>
/// <param name="pages">Where the spots' pages are; without it they link nowhere.</param>
public sealed class HouseStage(string? pages) : IAdStage
{
    // Banners lie under every full-screen ad.
    const int BannerOrder = -1;

    /// <summary>
    /// Counts the spots handed out, and is never reset.
    /// </summary>
    int turn;

    public Node AddCard(AdFormat format, Action<string?> onClick, Action<bool> onClose) => Node.Persistent.Build($"{format} card", root =>
    {
        var spot = Next();
        root.MakeCanvas(Layer.Ads);
        root.AddShade();
        var card = root.AddBoard("Card", (1984, 1106), (0, -14), cornerRadius: 76);
        Poster(card, spot);
        Caption(card, spot).Clicked += () => onClick(Link(spot));

        var (closeBtn, seconds, mark) = card.AddCountdownClose((946, 500));
        var ring = closeBtn.Node.AddImage(Art.Widgets.DialRing);
        ring.FillFrom = FillFrom.Clockwise;
        // The ring was added after the mark and would lie over it.
        mark.BringToFront();
        // Without a reward track HouseCard counts the card as watched from the start, so closing
        // it reports true.
        return root.Attach(new HouseCard
        {
            closeBtn = closeBtn,
            secondsText = seconds,
            secondsRing = ring,
            closeMark = mark,
            onClose = onClose,
            reward = format == AdFormat.Rewarded ? RewardTrack(card) : null,
        }).Node;
    });

    public Node AddBanner(Vec2 size, bool atBottom, Action<string?> onClick) => Node.Persistent.Build("Banner ad", root =>
    {
        // The parts of the strip are measured by its height, so that the banner keeps its look at
        // any size.
        var (spot, unit) = (Next(), size.Y);
        root.MakeCanvas(Layer.Ads, BannerOrder);
        // Puts the strip flush with the screen's edge. On a screen 1080 high, a strip of 180 at
        // the bottom has its centre at -450 and its lower edge at -540.
        var strip = root.AddBoard("Strip", size, (0, (Screen.Height - unit) / (atBottom ? -2 : 2)), cornerRadius: unit / 4);
        strip.Get<Panel>().Touchable = true;
        strip.Attach(new Button()).Clicked += () => onClick(Link(spot));
        strip.AddImage(spot.Icon, (unit * 0.55f, 0)).Anchored(0, 0.5f).Scaled(unit / 220);
        strip.AddAdBadge((unit * -0.55f, 0)).Anchored(1, 0.5f).Scaled(unit / 240);
        Vec2 line = (size.X - unit * 2.1f, unit / 2);
        strip.AddCopy("Headline", unit * 0.34f, (0, unit * 0.16f), line).Text = spot.Headline;
        strip.AddCopy("Body", unit * 0.22f, (0, unit * -0.2f), line, bold: false).Text = spot.Body;
        return root;
    });

    public NativeContent NextNative()
    {
        var spot = Next();
        return new(spot.Icon, spot.Headline, spot.Body, Link(spot));
    }

    /// <summary>
    /// With three spots the turns go 0, 1, 2 and then 0 again.
    /// </summary>
    Spot Next() => Spot.All[turn++ % Spot.All.Length];

    /// <summary>
    /// A null link still reaches the click callback, so the caller must accept it.
    /// </summary>
    string? Link(Spot spot) => pages is null ? null : $"{pages}/{spot.Page}";

    static void Poster(Node card, Spot spot)
    {
        // Shows as a rim 9 wide on each side, and its corner radius is the window's 48 plus the
        // same 9.
        var edge = card.AddPanel("Poster edge", Palette.Ink, spot.Poster.Size + (18, 18), (0, 111), cornerRadius: 57);
        var window = edge.Node.Add("Poster", size: spot.Poster.Size);
        window.Attach(new RectMask { CornerRadius = 48 });
        window.AddImage(spot.Poster);
        window.AddActor(spot.Mascots, (220, -320));
        window.AddActor(SharedRigs.Cast.CastRig, (-560, -345), spot.Acting, spot.Presenter, scale: 0.9f);
        card.AddAdBadge((-836, 436));
    }

    static Button Caption(Node card, Spot spot)
    {
        var caption = card.Add("Caption", (0, -426));
        caption.AddImage(spot.Icon, (-860, 0));
        caption.AddCopy("Headline", 84, (-170, 38), (1140, 110)).Text = spot.Headline;
        caption.AddCopy("Body", 52, (-170, -52), (1140, 70), bold: false).Text = spot.Body;
        return caption.AddButton("Learn more", Art.Widgets.LearnMore, (710, 0));
    }

    static (Node Bar, Node EarnedMark) RewardTrack(Node card)
    {
        var track = card.AddBoard("Reward track", (900, 68), (0, 524), cornerRadius: 34);
        // Starts as wide as it is high. HouseCard stretches it to the groove's width, so half-way
        // it is 456 wide, between 40 and 872.
        var bar = track.Add("Groove", size: (872, 40)).AddPanel("Bar", Palette.Green, (40, 40), cornerRadius: 20);
        var present = track.AddImage(Art.Formats.Present, (480, -6)).Scaled(0.55f);
        var earned = present.Node.AddImage(SharedArt.Buttons.Check, (130, -90), "Reward earned").Hidden();
        // Held at its left end, so that it grows to the right only.
        return (bar.Anchored(0, 0.5f).Pivoted(0, 0.5f).Node, earned.Node);
    }
}
