/*
 * Describes the hub's scene as a recipe that runs at each build. Showing lays down the scenery,
 * then the screen, then the components that work on it. Screen builds both tabs' contents, their
 * buttons, the promotions and the notices on one canvas, and gives them to a UIManger, through
 * which the other hub classes reach them. What is added to the canvas later lies over what came
 * before, so the order of the calls is also the order of the layers.
 */
using Main.VideoPlayer;
using YOQ.SpecialEvent;

namespace Main;

/// <summary>The hub: scenery, two tabs, the promotions and the notices over them.</summary>
public static class MainSceneLayout
{
    /// <summary>The tabs and what they show are centred here, leaving the right-hand side to Bramli.</summary>
    internal const float Middle = -130;

    /// <summary>
    /// Used for the tab buttons and for the blocker over them, so that they move together.
    /// </summary>
    const float TabY = 502;
    const float TabSpread = 205;

    /// <param name="games">Read each time the scene is built.</param>
    public static Scene Showing(IReadOnlyList<HubGame> games) => new(MainSceneManager.SceneName, root =>
    {
        var canvas = root.AddCanvas("UICanvas");
        SceneryLayout.Fill(canvas);

        // Before the catalogue's controller, whose first refresh must find the screen started.
        Screen(canvas, games);
        root.Add("Main scene manager").Attach(new MainSceneManager());
        // The games' names must differ: the controller adds each channel to a dictionary under its
        // NameGame, and a repeated key throws. It fills that dictionary only while it is empty, so
        // the channels from the first visit remain in use.
        root.Add("Server data").Attach(new ServerDataController { SOLoadScenes = [.. games.Select(game => game.Channel)] });
        root.Add("Push").Attach(new PushNoti());
        root.AddEventManager();
    });

    static void Screen(Node canvas, IReadOnlyList<HubGame> games)
    {
        var gameContent = canvas.Add("Game content").Stretched().Attach(new CanvasGroup());
        var videoContent = canvas.Add("Video content").Stretched().Attach(new CanvasGroup());
        var videoTab = new VideoTabLayout(videoContent.Node);
        canvas.AddImage(SharedArt.Logo.BramliWorld, at: (-890, 500)).Scaled(0.3f);

        // The buttons stand at x = -335 and 75, an equal distance either side of the middle.
        var (gameButton, gameIcon) = Tab(canvas, "Game tab", Rigs.Tabs.GameIcon, Middle - TabSpread);
        var (videoButton, videoIcon) = Tab(canvas, "Video tab", Rigs.Tabs.VideoIcon, Middle + TabSpread);
        canvas.Attach(new AnimIconControl { IconGame = gameIcon, IconVideo = videoIcon });
        PromotionsLayout.Fill(canvas, gameContent.Node, videoContent.Node);

        // The initializer's lines run from top to bottom and several add nodes to the canvas, so
        // reordering them changes what covers what. The two blockers come before the notices,
        // which therefore lie over them. The tab blocker, 900 by 260 around the middle, spans both
        // tabs' touch areas of 400 by 226.
        var screen = canvas.Attach(new UIManger
        {
            GameContent = gameContent,
            VideoContent = videoContent,
            CategoryGame = GameTabLayout.Fill(gameContent.Node, games),
            CategoriesVideo = videoTab.Categories,
            elementVideoTemplate = VideoTileLayout.Template(VideoIconUI.TypeBtn.Main),
            BgBlurLeft = videoTab.LeftShade,
            BgBlurRight = videoTab.RightShade,
            BtnGame = gameButton,
            BtnVideo = videoButton,
            BlockClickNavigation = canvas.Add("Tab blocker", at: (Middle, TabY), size: (900, 260)).Attach(new TouchArea()).Node,
            BlockScroll = canvas.AddBlocker("Scroll blocker"),
            PleaseWait = NoticeLayout.PleaseWait(canvas),
            WarningInternet = NoticeLayout.NoInternet(canvas, y: -500),
            WarningDownload = NoticeLayout.Strip(canvas, "Still loading", Art.Notices.Hourglass, "Still loading. One moment!", y: -70),
            WarningVideo = NoticeLayout.Strip(canvas, "No video", Art.Notices.NoVideo, "Videos need the internet", y: -70),
        });
        // Hooked up last, because the handler belongs to the screen, which itself needs the video
        // tab's parts.
        videoTab.Scrolled += screen.OnScrollChangeValue;
    }

    static (NavigationMenuButton, Skeleton) Tab(Node canvas, string name, Rig icon, float x)
    {
        var tab = canvas.AddImage(Art.Tabs.Plate, at: (x, TabY), name, touchable: true).Node;
        tab.AddImage(Art.Tabs.Marker).Hidden();
        var figure = tab.AddSkeleton(icon, play: "Idle2", scale: 0.92f);
        tab.AddTouchArea(400, 226);
        return (tab.Attach(new NavigationMenuButton()), figure);
    }
}
