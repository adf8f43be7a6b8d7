/*
 * Builds the map scene's node tree in code: sea, islets and waves first, then six islands inside
 * the scrolling content, then the sun, home button, touch blocker and popup on the canvas, where
 * they stay put as the map scrolls. Each island takes its house and character from its level's own
 * layout, scaled down. The finished parts are handed to MenuUIManager, which sets up the islands
 * and runs the scene.
 */
using Korvane.Handmade1.Content;
using Korvane.Handmade1.Level0;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;
using Korvane.Handmade1.Level4;
using Korvane.Handmade1.Level5;

namespace Korvane.Handmade1;

/// <summary>The island map: a strip of sea that scrolls sideways, with the built islands and the far islets.</summary>
static class MenuLayout
{
    /// <summary>
    /// Island centres lie 1250 apart from -3125 to 3125; half the strip is 4125, which leaves 1000
    /// units beyond the outer centres.
    /// </summary>
    const float StripWidth = 8250;
    const float HouseScale = 0.55f, MelonScale = 0.42f, MillScale = 0.5f, IceScale = 0.42f, EggScale = 0.45f, CanScale = 0.4f,
        FigureScale = 0.5f;

    // Places on the strip, from its middle.
    static readonly Vec2[] Islets = [(-2505, 430), (-1245, 450), (5, 440), (1250, 430), (2500, 450)];

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("Canvas");
        var scroll = canvas.AddScrollView("Map", Axis.Horizontal, (2208, 1242));
        scroll.Node.Stretched();
        var content = scroll.Content;
        content.SizeDelta = (StripWidth, 1242);
        content.AddImage(Art.Shell.Sea).Node.SizeDelta = (StripWidth, 1242);
        // The remainder gives three sizes in turn: 0.8, 0.9, 1.0, then 0.8 and 0.9 again.
        foreach (var (index, at) in Islets.Index())
            content.AddImage(Art.Shell.Islet, at: at, name: $"Islet {index}").Scaled(0.8f + 0.1f * (index % 3));
        foreach (var at in (Vec2[])[(-3725, 320), (-2825, -380), (-2125, -480), (-1625, 420), (-925, -430), (-3325, -480), (-25, 420),
            (375, -480), (1175, 420), (1575, -480), (2475, 420), (2575, -480), (3375, 420)])
            content.AddImage(Art.Shell.Wave, at: at).Node.Attach(new WaveAnim { _moveRageX = 30, _moveRageY = 12, speed = 20 });

        // Order matters: MenuUIManager passes each view's position in this array to Setup, and
        // that becomes the current level on a tap. The index given to Island only names its node,
        // so keep the two equal.
        LevelViewMenu[] views =
        [
            Island(content, 0, at: (-3125, -60), island =>
                Level0Layout.House(island, at: (60, 150), name: "Garden house").Scaled(HouseScale),
                island => Level0Layout.Builder(island, (-330, -40), FigureScale)),
            Island(content, 1, at: (-1875, -60), island =>
                Level1Layout.House(island, at: (110, 110), name: "Watermelon house").Scaled(MelonScale),
                island => Level1Layout.Builder(island, (-370, -40), FigureScale)),
            Island(content, 2, at: (-625, -60), island =>
                Level2Layout.House(island, at: (90, 170), name: "Windmill house").Scaled(MillScale),
                island => Level2Layout.Builder(island, (-360, -40), FigureScale)),
            Island(content, 3, at: (625, -60), island => Level3Layout.House(island, at: (120, 190), name: "Ice house").Scaled(IceScale),
                island => Level3Layout.Builder(island, (-360, -40), FigureScale)),
            Island(content, 4, at: (1875, -60), island => Level4Layout.House(island, at: (110, 170), name: "Egg house").Scaled(EggScale),
                island => Level4Layout.Builder(island, (-360, -40), FigureScale), locked: true),
            Island(content, 5, at: (3125, -60), island => Level5Layout.House(island, at: (100, 170), name: "Can house").Scaled(CanScale),
                island => Level5Layout.Builder(island, (-380, -40), FigureScale), locked: true),
        ];

        // SunAnim turns the node's first child, so the rays must be added before the disc.
        var sun = canvas.Add("Sun", at: (-120, -130)).Anchored(1, 1);
        sun.AddImage(SharedArt.Outdoors.SunRays);
        sun.AddImage(SharedArt.Outdoors.Sun);
        sun.Attach(new SunAnim());

        var home = canvas.AddButton("Home", SharedArt.Buttons.Home, at: (120, -120)).Anchored(0, 1);
        // The blocker and the popup below are both hidden by MenuUIManager as it starts; the
        // blocker comes back only for the first visit's automatic scroll.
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

    /// <summary>An island of the map: its house as built, from the level's own builder, and the character who builds it.</summary>
    /// <param name="locked">The island opens only after a rewarded video, and then stays open.</param>
    static LevelViewMenu Island(Node content, int index, Vec2 at, Func<Node, ObjectHandmadeBase> house,
        Func<Node, CharacterAnimControl> figure, bool locked = false)
    {
        var island = content.Add($"Island {index}", at);
        island.AddImage(Art.Shell.Island);
        var built = house(island);
        var builder = figure(island);
        // The button's own face is hidden, leaving just a touch area over the island. At 1000
        // wide, with islands 1250 apart, neighbouring areas keep a gap of 250.
        var tap = island.AddButton("Tap", SharedArt.Buttons.Blank, at: (0, 60));
        tap.Node.SizeDelta = (1000, 560);
        tap.Face!.Node.Active = false;
        // Null for an island that is open from the start, which LevelViewMenu reads as nothing to
        // show or check.
        var lockObj = locked ? island.AddImage(Art.Shell.IslandLock, at: (0, 120), name: "Island lock").Node : null;
        return island.Attach(new LevelViewMenu
        {
            _btn = tap.Node.Attach(new CustomButton { btn = tap }), _character = builder, _objectHandmade = built, _lockObj = lockObj,
        });
    }
}
