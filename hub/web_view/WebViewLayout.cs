/*
 * Builds the node tree of the video scene and wires its parts together. The scene's builder makes
 * the web view and the side list first, then hands them to a UIManagerInWebView, which runs the
 * scene; the WebViewManager works on the same view. What is visible only in some state is polled
 * every frame by ShownWhile components, not switched by events.
 */
using Main.VideoPlayer;
using YOQ.Ads;
using YOQ.Common;

namespace Main;

/// <summary>A little picture house: the web view is its screen, and the category's videos hang on the wall beside it.</summary>
public static class WebViewLayout
{
    /// <summary>
    /// Serves both the tile template and the grid's cell, so that a tile fills its cell.
    /// </summary>
    const float TileScale = 0.8f;
    const float FigureScale = 0.43f;
    const float Floor = -592, Cushions = -552;

    // A video of 16 by 9, and one line of heading below it.
    static readonly Vec2 ViewSize = (1440, 930), ViewPlace = (250, 50);
    static readonly Vec2 ListSize = (470, 950), ListPlace = (-834, -94);

    public static Scene Scene { get; } = new(UIManagerInWebView.SceneName, root =>
    {
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.WebView.PictureHouse);
        var view = Screen(canvas);
        var list = canvas.AddScrollView("Side list", Axis.Vertical, ListSize, ListPlace);
        list.Ends = ScrollEnds.Clamped;
        var shades = canvas.Add("Edge shades", ListPlace);

        canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (-224, Cushions), "sit", "uzo", FigureScale, name: "Uzo");
        canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (836, Cushions), "sit", "zuri", FigureScale, name: "Zuri").TimeScale = 0.85f;
        canvas.AddImage(Art.VideoTab.Popcorn, at: (676, Floor)).Scaled(0.66f);
        // The mascot is placed here and later runs back here, so both take their position from
        // this one node.
        var start = canvas.Add("Mascot's start", at: (-440, Floor));

        var screen = canvas.Attach(new UIManagerInWebView
        {
            btnback = canvas.AddButton("Back", SharedArt.Buttons.Back, at: (-985, 510)),
            WebViewPanel = view,
            WebViewManagerObj = canvas.Add("Web view manager").Attach(new WebViewManager { _webViewPanel = view }),
            Scroll = list,
            Category = SideGrid(list),
            elementVideoTemplate = VideoTileLayout.Template(VideoIconUI.TypeBtn.Webview, TileScale),
            BgBlurTop = shades.AddImage(Art.WebView.More, at: (0, 440), name: "Top shade"),
            BgBlurBottom = shades.AddImage(Art.WebView.More, at: (0, -440), name: "Bottom shade").Turned(180),
            Bramli = Mascot(canvas, start.AnchoredPosition),
            StartPos = start,
            EndPos = canvas.Add("Mascot's end", at: (250, Floor)),
        });
        screen.btnback.Clicked += screen.Back;
        list.Changed += screen.OnScrollChangeValue2;
        // Three tiles and their gaps take 3 × 292.8 + 2 × 22 = 922.4 units, which fit into 950; a
        // fourth makes 1237.2, and the shades appear.
        shades.Hidden().ShowWhile(() => list.Content.Size.Y > ListSize.Y);

        // The error page is only words, which a child cannot read.
        canvas.AddImage(Art.WebView.Unwell, at: ViewPlace + new Vec2(0, 335)).Hidden().Node.ShowWhile(() => screen.IsFailoadPage);
    });

    static WebView Screen(Node canvas)
    {
        // Whoever has asked for an ad, nothing plays on under it.
        var screen = canvas.Add("Screen", ViewPlace, ViewSize);
        screen.ShowWhile(() => !AdsManager.IsShowAds);
        var look = new VideoLook(
            Art.Player.Spinner, SharedArt.Buttons.Play, SharedArt.Buttons.Pause, SharedArt.Buttons.Replay, Palette.Yellow);
        // Starts inactive, until WebViewManager turns it on to load a page. This switch is
        // separate from the one on the Screen node, and the page shows only while both are on.
        var view = screen.Add("Web view", size: ViewSize, active: false).Attach(new WebView { Look = look });

        // Four small pictures round the view off more cheaply than a mask would.
        Vec2[] corners = [(0, 1), (0, 0), (1, 0), (1, 1)];
        // The corners go anticlockwise from the top left, in step with the quarter turns, so their
        // order matters.
        foreach (var (index, corner) in corners.Index())
            screen.AddImage(Art.WebView.Corner).Anchored(corner.X, corner.Y).Turned(90 * index);
        return view;
    }

    static Grid SideGrid(ScrollView list)
    {
        // At 0.8 the cell is 432 by 292.8, and the 38 units left of the list's width become the
        // horizontal spacing.
        var cell = VideoTileLayout.Size * TileScale;
        return list.Content.MakeGrid(Axis.Vertical, cell, spacing: (ListSize.X - cell.X, 22));
    }

    static Skeleton Mascot(Node canvas, Vec2 at)
    {
        // The holder divides out the skeleton's own scale: 0.43 / 15 × 15 = 0.43. HideBramli sets
        // that inner scale to MascotScale again, so both have to use the same constant.
        var holder = canvas.Add("Mascot", at).Scaled(FigureScale / UIManagerInWebView.MascotScale);
        return holder.AddSkeleton(Rigs.WebView.Mascot, play: "idle", skin: "bramli", scale: UIManagerInWebView.MascotScale).Mirrored();
    }

    /// <summary>
    /// The watcher sits on the parent, as on the node itself it would be switched off together with
    /// it and could not bring it back. The node must therefore have a parent.
    /// </summary>
    static void ShowWhile(this Node node, Func<bool> condition) =>
        node.Parent!.Attach(new ShownWhile { Target = node, Condition = condition });
}
