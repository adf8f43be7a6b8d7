/*
 * Builds the camping game's first scene on one canvas: film panel, road, map, camp corner, title
 * and black sheet. Fill calls a builder for each part, and the nodes they return become the
 * IntroManager's references. The order of the calls is the drawing order, so the title covers the
 * map and the black sheet covers both. The film, road, map and title panels start inactive, and
 * the IntroManager decides which one shows. Places on the map are given in picture coordinates and
 * pass through OnMap.
 */
using Camping;
using Main;
using YOQ.Animation;
using YOQ.Common;

namespace Pordel.Camping;

/// <summary>The camping game's first scene: the road, the title and the map.</summary>
static class IntroLayout
{
    /// <summary>
    /// The map is two screens wide, so a picture of that width shows its left half when centred at
    /// 1104 and its right half at -1104, as (4416 - 2208) / 2 = 1104.
    /// </summary>
    const float MapWidth = 4416, ScreenWidth = 2208, ScreenHeight = 1242;

    // The levels on the map: the badge's place on the map's picture (x right, y down) and who stands beside it.
    static readonly (int LevelId, Vec2 At, string? Figure, string Skin)[] stops =
    [
        (0, (380, 800), "BRAMLI", "bramli"),
        (1, (900, 560), "UZO", "uzo"),
        (2, (1460, 420), "TUBOR", "tubor"),
        (3, (1950, 720), "HOBBE", "hobbo"),
        (4, (2450, 520), "DRUMO", "drumo"),
        (5, (2900, 430), "ZURI", "zuri"),
        (6, (3420, 780), null, ""),
        (7, (3900, 620), null, ""),
        (8, (4250, 420), null, ""),
    ];

    // The camp corner's sign, by the lake.
    static readonly Vec2 cornerAt = (1480, 1090);

    /// <summary>
    /// From left to right. The names also serve as node names, as the source of the skins and as
    /// the keys by which MainMenuCharacter picks an action, so a new spelling has to be followed
    /// there.
    /// </summary>
    static readonly string[] titleCast = ["BRAMLI", "TUBOR", "UZO", "DRUMO", "HOBBE"];

    public static void Fill(Node root, Func<int, bool> levelIsBuilt)
    {
        root.Add("Sounds").Attach(new AudioManager { sounds = SoundTable.Make() });
        root.Add("Remote config").Attach(new RemoteConfigManager());

        var canvas = root.AddCanvas("Intro");
        var video = IntroVideo(canvas);
        var (intro, background, bus, stop, skip) = Road(canvas);
        var (map, content, stars, home, toTitle) = Map(canvas, levelIsBuilt);
        Corner.CornerLayout.Build(canvas, content, OnMap(cornerAt));
        var (menu, play) = Title(canvas);
        // Last on the canvas, to cover the panels, and touchable, so that while active it keeps
        // touches from what lies beneath, even at alpha 0.
        var black = canvas.AddSheet("Black screen", Color.Black, touchable: true);

        root.Attach(new IntroManager
        {
            _introVideoPanel = video,
            _introPanel = intro,
            _menuPanel = menu,
            _mainmenuPanel = map,
            _blackScreenPanel = black,
            _playButton = play,
            _skipButton = skip,
            _backToWorldBtn = home,
            _backToMenuButton = toTitle,
            _loadWorldScene = HubChannels.MainScene,
            _introBackgroundContainer = background,
            _introBusContainer = bus,
            _stopPos = stop,
            _starTotalNumber = stars,
            _mainmenuPanelScrollView = content,
        });
    }

    /// <summary>The panel of an intro film, which the scene keeps hidden: with no film given it would show nothing.</summary>
    static Node IntroVideo(Node canvas)
    {
        var panel = canvas.Add("Intro video", active: false).Stretched();
        var film = panel.Attach(new VideoPlayer());
        panel.Attach(new IntroVideoController
        {
            videoPlayer = film,
            view = panel.Attach(new VideoView { Player = film }),
            introFaderCurve = new Curve((0, 0), (1, 1)),
        });
        return panel;
    }

    static (Node Panel, Node Background, Node Bus, Node Stop, Button Skip) Road(Node canvas)
    {
        var panel = canvas.Add("Intro", active: false).Stretched();
        // The road starts with its left half in view and slides until its right half is. The bus
        // starts at -500 and is sent on to 1104 / 1.5 = 736.
        var background = panel.Add("Background", at: ((MapWidth - ScreenWidth) / 2, 0));
        background.AddImage(Art.Intro.Road);
        // An empty marker: the IntroManager reads its X as the road's target and derives the bus's
        // target from it.
        var stop = panel.Add("Stop", at: (-(MapWidth - ScreenWidth) / 2, 0));
        var bus = panel.Add("Bus", at: (-500, -200));
        var body = bus.AddImage(Art.Intro.Bus).Node;
        body.Looping(new KeyframeClip().Y(body, (0, 0), (0.18f, 8), (0.36f, 0)));
        // Puffs from the exhaust drift back along the road as the bus goes.
        var exhaust = bus.AddParticles(new ParticleEffect(SharedArt.Sparkles.Puff)
        {
            Rate = 7, Life = (0.7f, 1.1f), Speed = (140, 260), Direction = (165, 195), Scale = (0.5f, 1.1f), Colors = [Color.White],
            Fade = (0.1f, 0.5f),
        }, at: (-390, -140), play: true, name: "Exhaust");
        // Moves the puffs behind the body of the bus, which was added before them.
        exhaust.Node.SiblingIndex = 0;
        var skip = panel.AddButton("Skip", Art.Intro.Skip, (940, 470));
        return (panel, background, bus, stop, skip);
    }

    static (Node Panel, Button Play) Title(Node canvas)
    {
        var panel = canvas.Add("Menu", active: false).Stretched();
        // The place at which the road stops in the intro, so the title shows the scenery where the
        // drive ended.
        panel.AddImage(Art.Intro.Road, at: (-(MapWidth - ScreenWidth) / 2, 0));
        panel.AddCloud((-700, 430), 0.8f);
        panel.AddSun((820, 430)).Scaled(0.8f);
        panel.AddImage(Art.Intro.Title, at: (0, 260)).Scaled(0.8f);
        foreach (var (i, name) in titleCast.Index())
        {
            // The five figures stand 430 apart at -860, -430, 0, 430 and 860, and the first two
            // are mirrored. HOBBE's skin is spelt hobbo, so its name in lower case would not
            // match.
            var figure = panel.AddSkeleton(Rigs.Figures.Campers, at: (-860 + i * 430, -560),
                skin: name == "HOBBE" ? "hobbo" : name.ToLowerInvariant(),
                scale: 0.62f, name: name);
            if (i < 2) figure.Node.Mirrored();
            figure.Node.Attach(new MainMenuCharacter
            {
                _characterName = name,
                _characterSkeletonControl = figure.Node.Attach(new SkeletonAnimController())
            });
        }
        // Above the middle camper's head.
        var play = panel.AddButton("Play", SharedArt.Buttons.Play, (0, -60));
        play.Node.Scaled(1.5f);
        return (panel, play);
    }

    static (Node Panel, Node Content, Label Stars, Button Home, Button ToTitle) Map(Node canvas, Func<int, bool> levelIsBuilt)
    {
        var panel = canvas.Add("Map", active: false).Stretched();
        var view = panel.AddScrollView("Map view", Axis.Horizontal, (ScreenWidth, ScreenHeight));
        view.Ends = ScrollEnds.Elastic;
        var content = view.Content;
        // Twice as wide as the view, which leaves 2208 to scroll. The IntroManager stores this
        // node's X when a level is chosen and can put it back on return.
        content.Size = (MapWidth, ScreenHeight);
        content.AddImage(Art.Intro.Map);
        content.AddCloud((-1700, 500), 0.7f);
        content.AddCloud((-200, 540), 0.6f);
        foreach (var stop in stops) LevelButton(content, stop.LevelId, OnMap(stop.At), stop.Figure, stop.Skin, levelIsBuilt);

        var home = panel.AddButton("Home", SharedArt.Buttons.Home, (-960, 480));
        var toTitle = panel.AddButton("Title", SharedArt.Buttons.Back, (-760, 480));
        var counter = panel.Add("Star counter", at: (840, 500));
        counter.AddImage(Art.Intro.StarPlate);
        counter.AddImage(SharedArt.Sparkles.GoldStar, at: (-110, 0)).Scaled(1.3f);
        var stars = counter.AddLabel("0", 72, Palette.Ink, at: (40, 0), size: (200, 100), name: "Stars");
        return (panel, content, stars, home, toTitle);
    }

    /// <summary>
    /// Turns a place measured from the picture's top left corner, y down, into one measured from
    /// its centre, y up. The first stop at (380, 800) becomes (380 - 2208, 621 - 800) = (-1828,
    /// -179).
    /// </summary>
    static Vec2 OnMap(Vec2 picture) => (picture.X - MapWidth / 2, ScreenHeight / 2 - picture.Y);

    static void LevelButton(Node content, int levelId, Vec2 at, string? figureName, string skin, Func<int, bool> levelIsBuilt)
    {
        var picture = levelId switch
        {
            0 => Art.Intro.Level1,
            1 => Art.Intro.Level2,
            2 => Art.Intro.Level3,
            3 => Art.Intro.Level4,
            4 => Art.Intro.Level5,
            5 => Art.Intro.Level6,
            6 => Art.Intro.Level7,
            7 => Art.Intro.Level8,
            _ => Art.Intro.LevelSoon,
        };
        var stop = content.Add($"Level {levelId + 1}", at);
        stop.AddImage(SharedArt.Sparkles.FloorShadow, at: (0, -130)).Scaled(1.2f);
        var button = stop.AddButton("Level button", picture);
        // The glow has to stay under the button's node, since for the seventh level ChooseLevel
        // looks there for animated images to hide.
        var glow = button.Node.AddImage(SharedArt.Sparkles.Glow, name: "Glow").Scaled(1.6f);
        glow.Node.SiblingIndex = 0;
        glow.Node.Looping(new KeyframeClip().Alpha(glow, (0, 0.2f), (1, 0.6f), (2, 0.2f)));
        // Beside the button rather than over it: the last stop stands near the top of the map, under the star counter.
        var soon = stop.AddImage(Art.Intro.ComingSoon, at: (-290, 40), name: "Coming soon").Scaled(1.15f).Node;

        // Stays null for the last three stops, which tells ChooseLevel to skip both the idle cycle
        // and the click animation.
        SkeletonAnimController? figure = null;
        if (figureName is not null)
        {
            var skeleton = stop.AddSkeleton(Rigs.Figures.Campers, at: (200, -150), skin: skin, scale: 0.45f, name: figureName);
            figure = skeleton.Node.Attach(new SkeletonAnimController());
        }
        // levelIsBuilt is asked with the number counted from 1, so id 3 asks for level 4. The
        // range test comes first, so id 8 is not asked about, and a press there shows the coming
        // soon sign.
        stop.Attach(new ChooseLevel
        {
            _levelId = levelId,
            _isExist = levelId is >= 0 and <= 7 && levelIsBuilt(levelId + 1),
            _comingSoon = soon,
            _characterSkeletonControl = figure,
            _levelButton = button,
        });
    }
}
