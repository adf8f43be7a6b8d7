/*
 * Builds the close-up dialog: a dimming sheet with two game panels above it, one for the wrench
 * and one for the hammer. Each panel gets its board, its marks, its screws or nails, its tool and
 * one touch area, and then a component that holds them all. Screw and Nail build the single
 * pieces, whose sizes and fill directions have to suit the controls that animate them. Pieces and
 * their marks are made in one loop, so an index means the same one in each list.
 */
using static Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level0;

/// <summary>The close-up board: the door with its screws and wrench, and the window with its nails and hammer.</summary>
static class Level0MiniGames
{
    /// <summary>
    /// Both panels start at this place, and nothing in this class brings them in; each game holds
    /// its panel as objTrans.
    /// </summary>
    static readonly Vec2 FlyFrom = (1700, 0);
    static readonly float[] ScrewYs = [210, 0, -210];
    static readonly Vec2[] NailSpots = [(-150, 150), (150, 150), (0, -160)];
    const float DoorScale = 1.9f, WindowScale = 2.2f;
    const float WaitingScale = 0.6f;
    /// <summary>
    /// Given to the hammer and to each nail, so that both count the same number of blows.
    /// </summary>
    const int Blows = 3;

    public static Lv0_MinigameDialog Dialog(Node steps, Lv0_SourcesSO sources)
    {
        var dialog = steps.Add("Close-up").Stretched();
        // Touchable, so that a press beside the boards lands on the sheet and not on the steps
        // beneath it.
        dialog.AddSheet("Dimmer", Palette.Ink.WithAlpha(0.35f), touchable: true);
        return dialog.Attach(new Lv0_MinigameDialog { obj = dialog, minigame0 = Wrench(dialog), minigame1 = Hammer(dialog) });
    }

    static Lv0_Minigame0 Wrench(Node dialog)
    {
        var panel = dialog.Add("Wrench game", at: FlyFrom);
        panel.AddImage(WorkBoard);
        var door = panel.AddImage(Door1, at: (-120, 0), name: "Door").Scaled(DoorScale);
        var holes = panel.Add("Holes");
        var marks = panel.Add("Marks");
        var screws = new ScrewControl[ScrewYs.Length];
        for (var i = 0; i < ScrewYs.Length; i++)
        {
            holes.AddImage(ScrewHole, at: (-300, ScrewYs[i]), name: $"Hole {i}");
            marks.AddImage(ScrewMark, at: (380, ScrewYs[i] - 60), name: $"Mark {i}");
            // The screw waits exactly on its mark: for i = 0 both stand at (380, 150), while the
            // hole is at (-300, 210).
            screws[i] = Screw(panel, at: (380, ScrewYs[i] - 60), i);
        }
        var wrench = panel.Add("Wrench", at: (300, -330));
        // The picture is a child of its own because WrenchControl moves the outer node and turns
        // only this one. The full name is needed, as plain Wrench means the method here.
        var spinning = wrench.AddImage(Art.Level0.Wrench, name: "Wrench picture").Node;
        // An empty node on the wrench's first place, which keeps that place known after the wrench
        // has moved.
        var start = panel.Add("Wrench start", at: (300, -330));
        // Taller than the board: on the top screw the wrench stands out over its edge, and a press on it counts too.
        var trigger = panel.AddTouchArea(1080, 1000);
        return panel.Attach(new Lv0_Minigame0
        {
            objTrans = panel,
            eventTrigger = trigger,
            door = door,
            screwsControl = screws,
            screwPos = holes,
            screwlBgTrans = marks,
            wrenchControl = wrench.Attach(new WrenchControl { rect = wrench, imageTrans = spinning, time = 2.2f }),
            wrenchStartPos = start,
            gameplay = null!,
        });
    }

    static ScrewControl Screw(Node panel, Vec2 at, int index)
    {
        var screw = panel.Add($"Screw {index}", at).Scaled(WaitingScale);
        var shadow = screw.AddImage(ScrewShadow, at: (8, 100), name: "Shadow");
        // Filled from the bottom, so as the fill falls to 0 the upper edge comes down, following
        // the sinking head, and the foot stays put.
        shadow.FillFrom = FillFrom.Bottom;
        var shaft = screw.AddImage(ScrewShaft, at: (0, 105), name: "Shaft");
        shaft.FillFrom = FillFrom.Bottom;
        // No place is given, since ScrewControl.ResetPos sets the start of their slide.
        var shavings = screw.AddImage(Shavings, name: "Shavings").Node;
        // The 215 must match heigh in ScrewControl, which divides the head's height by it to get
        // the time left.
        var head = screw.Add("Head", at: (0, 215));
        var up = head.AddImage(ScrewHeadUp, at: (0, 12), name: "Up").Node;
        var down = head.AddImage(ScrewHeadDown, at: (0, -12), name: "Down").Node;
        // The 2.2 seconds match the wrench's time. Both controls sink 215 and turn by -720
        // degrees, so equal times keep tool and screw together.
        return screw.Attach(new ScrewControl
        {
            body = shaft, mask = shadow, bodySlideRect = shavings, head = head, headUp = up,
            headDown = down, time = 2.2f
        });
    }

    static Lv0_Minigame1 Hammer(Node dialog)
    {
        var panel = dialog.Add("Hammer game", at: FlyFrom);
        panel.AddImage(WorkBoard);
        var window = panel.Add("Window pane");
        window.Attach(new RectMask());
        window.SizeDelta = (1016, 736);
        var slide = window.Add("Backdrop");
        // Backdrops are added in the order of WindowSet, so the child index under the slide node
        // is the window style.
        foreach (var (style, picture) in WindowSet.Index())
        {
            // The window is the backdrop's own picture, so that its children are the nail spots alone, nail k's spot the k-th.
            var backdrop = slide.Add($"Window {style}", size: picture.Size * WindowScale).Attach(new Image { Picture = picture }).Node;
            foreach (var (k, spot) in NailSpots.Index()) backdrop.AddImage(NailMark, at: spot, name: $"Spot {k}");
        }
        var centre = panel.Add("Working point", at: (0, -40));
        var marks = panel.Add("Marks");
        var nails = new NailControl[NailSpots.Length];
        for (var k = 0; k < NailSpots.Length; k++)
        {
            marks.AddImage(NailMark, at: (430, 220 - 200 * k), name: $"Mark {k}");
            nails[k] = Nail(panel, at: (430, 220 - 200 * k), k);
        }
        var (hammer, start) = LevelLayouts.Hammer(panel, (330, -300), Blows);
        var trigger = panel.AddTouchArea(1080, 800);
        return panel.Attach(new Lv0_Minigame1
        {
            objTrans = panel,
            eventTrigger = trigger,
            bgMove = slide,
            nailBgTrans = marks,
            nailsControl = nails,
            hammerControl = hammer,
            hammerStartPos = start,
            centerPos = centre,
        });
    }

    static NailControl Nail(Node panel, Vec2 at, int index)
    {
        var nail = panel.Add($"Nail {index}", at).Scaled(WaitingScale);
        var body = nail.Add("Nail body", at: (0, 175));
        var shaft = body.AddImage(NailShaft, at: (0, -80), name: "Shaft");
        // The shaft hangs from the same node as the head and is filled from the top, so a falling
        // fill removes the tip first and keeps the end at the head.
        shaft.FillFrom = FillFrom.Top;
        body.AddImage(NailHead, at: (0, 10), name: "Head");
        return nail.Attach(new NailControl { obj = body, body = shaft, numberAnim = Blows });
    }
}
