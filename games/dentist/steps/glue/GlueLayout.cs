namespace vendix.dentist;

static class GlueLayout
{
    // How each tooth stands before the braces: its turn, and how far it is out of its row. They keep their x, so that no two
    // of the braces' slots overlap.
    static readonly (float Tilt, float Rise)[] Askew =
    [
        (-17, 16), (24, -22), (-21, 14), (15, -24), (-25, 18), (20, -14),
        (21, -14), (-16, 22), (25, -12), (-22, 24), (17, -16), (-24, 16),
    ];

    public static BracesGlue Add(Treatment level)
    {
        var step = level.AddStep("Glue");
        // Loops rather than queries over tuples and points, which the step before this one would compile in a frame of its own.
        var all = level.Face.AllTeeth;
        var teeth = all[..Math.Min(all.Length, Askew.Length)];
        var crooked = new CrookedTooth[teeth.Length];
        for (var i = 0; i < teeth.Length; i++)
            crooked[i] = teeth[i].Node.Attach(new CrookedTooth { tilt = Askew[i].Tilt, shift = (0, Askew[i].Rise) });
        step.Attach(new TeethGoAskew { teeth = crooked });
        var places = new Vec2[teeth.Length];
        for (var i = 0; i < teeth.Length; i++) places[i] = teeth[i].Node.AnchoredPosition + (0, Askew[i].Rise);

        // The mask costs a layer, so it too is off until the end.
        var lamp = step.Add("Lamp light");
        var shade = lamp.AddImage(Art.Glue.Shade);
        shade.Alpha = 0;
        var cutouts = teeth.Select((tooth, i) => lamp.Add("Cut-out", places[i], tooth.Node.Size).Turned(Askew[i].Tilt)
            .Attach(new Cutout { Shape = tooth.Picture!, Enabled = false }));
        Component[] unmask = [lamp.Attach(new CutoutMask { Enabled = false }), .. cutouts];

        var spots = new Medicine[places.Length];
        for (var i = 0; i < places.Length; i++) spots[i] = Spot(step, places[i], i);
        return step.Attach(new BracesGlue
        {
            hand = level.Tray,
            needle = Needle(step),
            descalingMachine = Dryer(step),
            listMedicines = [.. spots],
            listMedicines2 = [.. spots],
            shade = shade,
            UnsMask = unmask,
        });
    }

    static Medicine Spot(Node step, Vec2 at, int i) => step.Add("Glue place", at)
        .AddImage(Art.Glue.Swirl, name: $"Glue {i + 1}").Scaled(0).Hidden().Node.Attach(new Medicine { img = Art.Glue.Blob });

    /// <summary>It hovers one world unit above a spot, which is how far below its pivot its point is drawn.</summary>
    static Needle Needle(Node step)
    {
        var needle = step.Add("Needle", active: false);
        var pressCue = needle.AddSkeleton(Rigs.Glue.PressMe, at: (0, 90), play: "beckon").Hidden().Node;
        var figure = needle.AddSkeleton(Rigs.Glue.Needle, play: "full");
        return needle.Attach(new Needle
        {
            needle = figure.Controlled(),
            listSkeletonAnimControllers = ["press-1", "after-1", "press-2", "after-2", "press-3", "after-3", "full"],
            dragCue = DragCue(needle, at: (-150, 60)),
            pressCue = pressCue,
            eventTrigger = needle.AddTouchArea(380, 520, at: (0, 60)),
        });
    }

    static DescalingMachine Dryer(Node step)
    {
        var dryer = step.Add("Dryer", active: false);
        dryer.Add("Tip", at: (-130, 0));
        dryer.AddSkeleton(Rigs.Glue.Dryer, play: "blow");
        return dryer.Attach(new DescalingMachine
        {
            dragCue = DragCue(dryer, at: (-220, 110)),
            eventTrigger = dryer.AddTouchArea(360, 520, at: (0, -90)),
        });
    }

    static Node DragCue(Node tool, Vec2 at) => tool.AddSkeleton(Rigs.Glue.DragMe, at, play: "beckon").Node;
}
