/*
 * Builds a three-step game and wires each step to the next. A tap on the teddy moves the
 * ScreenManager to index 1, the end of the PatchSequence runs the PatchingEndSequence, and rubbing
 * off enough of the wrinkles starts a Delayer that opens the win screen. Build makes the win
 * screen and the end sequence before the screens, because the screen builders need them for their
 * handlers.
 */
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>Mending the teddy: the friend finds the tear, the child sews a patch on stitch by stitch, then irons it smooth.</summary>
public static class SewLayout
{
    public const string Short = "Sew";
    public const string Teddy = "Torn teddy", Wrinkles = "Wrinkles", Cloth = "Cloth";

    // Seconds between a smooth teddy and the win.
    const float Admire = 2;

    /// <summary>
    /// The array order is the sewing order, clockwise from the notch at the top, with y pointing
    /// up. The units are the patch node's own, which Sewing scales by 0.9.
    /// </summary>
    static readonly Vec2[] Stitches = [(0, 110), (150, 195), (285, 60), (190, -140), (0, -300), (-190, -140), (-285, 60), (-150, 195)];
    static readonly Vec2 Knot = (-60, 330);

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.Attach(new BannerHider());
        var win = WinLayout.Add(canvas, Short, "zuri");
        var screens = canvas.Add("Screens");
        screens.SiblingIndex = 0;
        // The screens need the switcher and the switcher needs the screens, so it begins with an
        // empty array on an inactive node. The node goes active only once the array is filled, so
        // the manager does not start without screens.
        var manager = canvas.Add("Screen manager", active: false);
        var switcher = manager.Attach(new ScreenManager { screens = [] });
        var end = canvas.Attach(new PatchingEndSequence { screenManager = switcher });
        // The order here gives the index that SetScreen takes: 0 finding, 1 sewing, 2 ironing.
        switcher.screens = [Finding(screens, switcher), Sewing(screens, end), Ironing(screens, win)];
        manager.Active = true;
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        ShellLayout.End(canvas);
    }

    /// <summary>The friend comes to the table and sees the torn teddy.</summary>
    static Node Finding(Node screens, ScreenManager switcher)
    {
        var screen = Room(screens, "Finding");
        var teddy = screen.AddButton(Teddy, Art.Sew.TeddyTorn, at: (120, -20)).Scaled(0.8f);
        teddy.Node.Attach(new ButtonSound());
        teddy.Face!.Node.Attach(new Throbber { value = 1.05f, duration = 0.6f });
        teddy.Clicked += () => switcher.SetScreen(1);
        var friend = StoryFigure.Add(screen, "Friend", at: (-1000, -470), scale: 0.75f);
        var place = screen.Add("Friend's place", at: (-560, -470));
        screen.Attach(new SewSequences { animator = friend, loc = place });
        return screen;
    }

    /// <summary>Close up on the tummy: the patch and its eight stitches.</summary>
    static Node Sewing(Node screens, PatchingEndSequence end)
    {
        var screen = screens.Add("Sewing", active: false).Stretched();
        screen.AddImage(Art.Sew.Tummy, name: "Tummy").Scaled(1.6f);
        var patch = screen.Add("Patch", at: (0, 0)).Scaled(0.9f);
        patch.AddImage(Art.Sew.Patch, name: "Patch cloth");
        // Thread i ends at stitch i and starts at the stitch before, or at the knot for the first:
        // thread 0 runs from (-60, 330) to (0, 110), thread 1 from there to (150, 195). ToArray
        // adds the threads at once, ahead of the stitches and the needle.
        var links = Stitches.Select((to, i) => Thread(patch, i == 0 ? Knot : Stitches[i - 1], to, i)).ToArray();
        var stars = Stitches.Select((at, i) => Stitch(patch, at, i)).ToArray();
        var needle = patch.AddImage(Art.Sew.Needle, at: Knot, name: "Needle").Node;
        var sequence = patch.Attach(new PatchSequence { nodes = stars, links = links, pointyThingThatsUsedInSewing = needle });
        sequence.onEnd += end.Run;
        return screen;
    }

    /// <summary>The mended teddy, crumpled, and an iron that follows the finger.</summary>
    static Node Ironing(Node screens, Node win)
    {
        var screen = Room(screens, "Ironing");
        screen.AddImage(Art.Sew.TeddyMended, at: (0, 20), name: "Mended teddy").Scaled(0.9f);
        var wrinkles = screen.AddScratchCard(Art.Sew.Wrinkles, brushRadius: 100, at: (0, 20), name: Wrinkles);
        wrinkles.Node.Scaled(0.9f);
        // The printer looks up the ScratchCard and the Delayer on its own node, so the three must
        // stay together. At 0.7 rubbed off it starts the delay, and the win follows 2 seconds
        // later.
        wrinkles.Node.Attach(new EraseProgressPrinter());
        var delay = wrinkles.Node.Attach(new Delayer { duration = Admire });
        delay.onEnd += () => win.Active = true;
        screen.Add("Steam").Attach(new IronSound { eraseProgress = wrinkles });
        var cloth = screen.Add(Cloth, at: (0, 20), size: (760, 900)).Attach(new TouchArea()).Node;
        var iron = screen.AddImage(Art.Sew.Iron, at: (700, -300), name: "Iron");
        cloth.Attach(new PointerFollower { follower = iron.Node });
        // The iron can be taken up where it stands, too.
        iron.Node.Attach(new TouchArea());
        iron.Node.Attach(new PointerFollower { follower = iron.Node });
        // The hand irons down the teddy, from its head to its feet.
        cloth.Attach(new ActivityHint { from = cloth.Add("Hint from", at: (-160, 300)), to = cloth.Add("Hint to", at: (160, -260)) });
        return screen;
    }

    static Node Room(Node screens, string name)
    {
        var screen = screens.Add(name, active: false).Stretched();
        screen.AddImage(Art.Sew.SewingRoom, name: "Sewing room");
        screen.AddImage(Art.Sew.Table, at: (0, -240), name: "Table");
        return screen;
    }

    static Image Thread(Node patch, Vec2 from, Vec2 to, int i)
    {
        var way = to - from;
        var thread = patch.AddImage(Art.Sew.Thread, at: (from + to) / 2, name: $"Thread {i + 1}");
        // Stretches the picture along the gap only, not in thickness. From (0, 110) to (150, 195)
        // is about 172 units, so the scale is 172 over the picture's width.
        thread.Node.LocalScale = new(way.Length / Art.Sew.Thread.Size.X, 1, 1);
        // Brings the angle into 0 to below 360, since % keeps a minus sign: -30 becomes 330, and
        // 30 becomes 390 % 360 = 30.
        thread.Node.Angle = (way.Angle % 360 + 360) % 360;
        thread.FillFrom = FillFrom.Left;
        return thread;
    }

    static Star Stitch(Node patch, Vec2 at, int i)
    {
        var button = patch.AddButton($"Stitch {i + 1}", Art.Sew.StitchDim, at);
        // Star copies this flag to its touch area in OnCreate, so it must be off before the
        // attach. SetSelectable turns both on.
        button.Enabled = false;
        return button.Node.Attach(new Star
        {
            button = button, image = button.Face as Image ?? throw new InvalidOperationException(), selected = Art.Sew.StitchDone,
            selectableColor = Palette.Yellow, expand = 1.35f, retract = 0.95f,
        });
    }

    /// <summary>
    /// IronSound looks for "iron" by name and stops it half a second after the last change, so that
    /// one loops.
    /// </summary>
    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("star", Belmira.PreK.Content.Sounds.Sew.PrekStitch),
        ShellLayout.Effect("minigame3complete", Belmira.PreK.Content.Sounds.Sew.PrekMended),
        ShellLayout.Effect("iron", Belmira.PreK.Content.Sounds.Sew.PrekSteam, loop: true),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Sew.PrekTellSew),
    ];
}
