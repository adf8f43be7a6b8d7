using Korvane.Handmade1.Content;
using Korvane.Handmade1.Level0;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;

namespace Korvane.Handmade1;

/// <summary>The island map: a strip of sea that scrolls sideways, with the built islands and the far islets.</summary>
static class MenuLayout
{
    const float StripWidth = 6000;
    const float HouseScale = 0.55f, MelonScale = 0.42f, MillScale = 0.5f, IceScale = 0.42f, FigureScale = 0.5f;

    // Places on the strip, from its middle.
    static readonly Vec2[] Islets = [(2650, 300), (2800, -260), (-1480, 430), (-220, 450), (1030, 440)];

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("Canvas");
        var scroll = canvas.AddScrollView("Map", Axis.Horizontal, (2208, 1242));
        scroll.Node.Stretched();
        var content = scroll.Content;
        content.SizeDelta = (StripWidth, 1242);
        content.AddImage(Art.Shell.Sea).Node.SizeDelta = (StripWidth, 1242);
        foreach (var (index, at) in Islets.Index()) content.AddImage(Art.Shell.Islet, at: at, name: $"Islet {index}").Scaled(0.8f + 0.1f * (index % 3));
        foreach (var at in (Vec2[])[(-2700, 320), (-1800, -380), (-1100, -480), (-600, 420), (100, -430), (-2300, -480), (1000, 420), (1400, -480), (2200, 420), (2600, -480)])
            content.AddImage(Art.Shell.Wave, at: at).Node.Attach(new WaveAnim { _moveRageX = 30, _moveRageY = 12, speed = 20 });

        LevelViewMenu[] views =
        [
            Island0(content, at: (-2100, -60)), Island1(content, at: (-850, -60)), Island2(content, at: (400, -60)), Island3(content, at: (1650, -60)),
        ];

        var sun = canvas.Add("Sun", at: (-120, -130)).Anchored(1, 1);
        sun.AddImage(SharedArt.Outdoors.SunRays);
        sun.AddImage(SharedArt.Outdoors.Sun);
        sun.Attach(new SunAnim());

        var home = canvas.AddButton("Home", SharedArt.Buttons.Home, at: (120, -120)).Anchored(0, 1);
        var block = canvas.AddBlocker("Block area");
        var popup = canvas.Add("No video").Stretched();
        popup.Attach(new TouchArea());
        popup.AddImage(Art.Shell.NoVideo);
        canvas.Attach(new MenuMusic());
        canvas.Attach(new MenuUIManager
        {
            homeBtn = home.Node.Attach(new CustomButton { btn = home }),
            scroll = scroll,
            levelViews = views,
            content = content,
            blockArea = block,
            RWPopup = popup,
        });
    }

    /// <summary>The garden house's island: the house as built, and its builder beside it.</summary>
    static LevelViewMenu Island0(Node content, Vec2 at)
    {
        var island = content.Add("Island 0", at);
        island.AddImage(Art.Shell.Island);
        var house = Level0Layout.House(island, at: (60, 150), name: "Garden house").Scaled(HouseScale);
        var figure = Level0Layout.Builder(island, at: (-330, -40), FigureScale);
        var tap = island.AddButton("Tap", SharedArt.Buttons.Blank, at: (0, 60));
        tap.Node.SizeDelta = (1000, 560);
        tap.Face!.Node.Active = false;
        return island.Attach(new LevelViewMenu { _btn = tap.Node.Attach(new CustomButton { btn = tap }), _character = figure, _objectHandmade = house });
    }

    /// <summary>The watermelon house's island: the house as built, and its builder beside it.</summary>
    static LevelViewMenu Island1(Node content, Vec2 at)
    {
        var island = content.Add("Island 1", at);
        island.AddImage(Art.Shell.Island);
        var house = Level1Layout.House(island, at: (110, 110), name: "Watermelon house").Scaled(MelonScale);
        var figure = Level1Layout.Builder(island, at: (-370, -40), FigureScale);
        var tap = island.AddButton("Tap", SharedArt.Buttons.Blank, at: (0, 60));
        tap.Node.SizeDelta = (1000, 560);
        tap.Face!.Node.Active = false;
        return island.Attach(new LevelViewMenu { _btn = tap.Node.Attach(new CustomButton { btn = tap }), _character = figure, _objectHandmade = house });
    }

    /// <summary>The windmill's island: the windmill as built, and its builder beside it.</summary>
    static LevelViewMenu Island2(Node content, Vec2 at)
    {
        var island = content.Add("Island 2", at);
        island.AddImage(Art.Shell.Island);
        var mill = Level2Layout.House(island, at: (90, 170), name: "Windmill house").Scaled(MillScale);
        var figure = Level2Layout.Builder(island, at: (-360, -40), FigureScale);
        var tap = island.AddButton("Tap", SharedArt.Buttons.Blank, at: (0, 60));
        tap.Node.SizeDelta = (1000, 560);
        tap.Face!.Node.Active = false;
        return island.Attach(new LevelViewMenu { _btn = tap.Node.Attach(new CustomButton { btn = tap }), _character = figure, _objectHandmade = mill });
    }

    /// <summary>The ice house's island: the house as built, and its builder beside it.</summary>
    static LevelViewMenu Island3(Node content, Vec2 at)
    {
        var island = content.Add("Island 3", at);
        island.AddImage(Art.Shell.Island);
        var house = Level3Layout.House(island, at: (120, 190), name: "Ice house").Scaled(IceScale);
        var figure = Level3Layout.Builder(island, at: (-360, -40), FigureScale);
        var tap = island.AddButton("Tap", SharedArt.Buttons.Blank, at: (0, 60));
        tap.Node.SizeDelta = (1000, 560);
        tap.Face!.Node.Active = false;
        return island.Attach(new LevelViewMenu { _btn = tap.Node.Attach(new CustomButton { btn = tap }), _character = figure, _objectHandmade = house });
    }
}
