namespace vendix.dentist;

static class ExtractionLayout
{
    // Far enough to the left to be out of sight, and low enough that no pulled tooth is within the dish's reach.
    static readonly Vec2 TrayWaits = (-2480, -500);

    // The pliers pull downwards, so the bad teeth are upper ones.
    static readonly int[] Bad = [1, 3, 5];
    static readonly float[] Lean = [9, -8, 7];

    public static ToothExtraction Add(Treatment level)
    {
        // All this belongs to the face: the bad teeth show from the level's start, and the new ones stay.
        var face = level.Face.Node;
        var gum = face.Add("Gum").Attach(new Gum()).Node;
        var gaps = face.Add("Gaps");
        var row = face.Add("Bad teeth");
        row.Attach(new DecayTooth { list = [.. Bad.Select((_, i) => BadTooth(row, i))] });
        foreach (var tooth in Bad)
        {
            level.Face.UpperTeeth[tooth].Hidden();
            gum.AddImage(Art.Extraction.Hole, Face.UpperPlaces[tooth], "Hole").Node.AddImage(Art.Extraction.Gel).Scaled(0);
        }

        var step = level.AddStep("Extraction");
        var dish = step.AddImage(Art.Extraction.Dish, TrayWaits, "Dish").Node;
        var places = Bad.Select((_, i) => dish.Add("Place", at: (170 * (i - 1), 30))).ToList();
        dish.AddImage(Art.Extraction.DishFront);
        var cushion = step.AddImage(Art.Extraction.Cushion, TrayWaits, "New teeth").Node;

        return step.Attach(new ToothExtraction
        {
            hand = level.Tray,
            gameobj1 = step.AddSkeleton(Rigs.Extraction.Sweat, at: (470, 440), play: "fly").Hidden().Node,
            gameobj2 = step.AddSkeleton(Rigs.Extraction.Sweat, at: (-470, 440), play: "fly").Mirrored().Hidden().Node,
            gameobj3 = step.AddImage(Art.Extraction.Brows, at: (0, 570)).Hidden().Node,
            pliers = Pliers(step),
            tube = Tube(step),
            Tray = dish,
            listTray = places,
            Tray2 = cushion,
            listTeeth = [.. Bad.Select((_, i) => NewTooth(cushion, i))],
            listTeethPos = [.. Bad.Select((_, i) => Gap(gaps, i))],
        });
    }

    static Node BadTooth(Node row, int i)
    {
        var tooth = row.AddSkeleton(Rigs.Extraction.BadTooth, Face.UpperPlaces[Bad[i]], play: "grumble", skin: $"rot{i + 1}");
        (tooth.Node.Size, tooth.TimeScale) = ((180, 220), 1 + 0.13f * i);
        return tooth.Turned(Lean[i]).Node;
    }

    static Teeth NewTooth(Node cushion, int i)
    {
        // Not in the order of the gaps, so that there is something to match.
        var tooth = cushion.AddImage(Art.Extraction.NewToothSet[i], at: (230 * ((i + 1) % 3 - 1), 14), NameOf(i)).Scaled(0).Node;
        return tooth.Attach(new Teeth { eventTrigger = tooth.AddTouchArea(226, 250) });
    }

    static Image Gap(Node gaps, int i)
    {
        var gap = gaps.AddImage(Art.Extraction.GlowSet[i], Face.UpperPlaces[Bad[i]], NameOf(i)).Hidden();
        gap.Node.AddImage(Art.Extraction.GapSet[i]);
        gap.Alpha = 0;
        return gap;
    }

    static string NameOf(int newTooth) => $"New tooth {newTooth + 1}";

    /// <summary>The rectangle is small, only to keep the jaws near the finger; the pictures hang from the hinge.</summary>
    static Pliers Pliers(Node step)
    {
        const float Tilt = 24, JawsToHinge = 125;
        var pliers = step.Add("Pliers", size: (130, 170), active: false);
        var jaws = pliers.Rect.At(dentist.Pliers.JawTip);
        var hinge = jaws + new Vec2(0, -JawsToHinge).Rotated(Tilt);
        pliers.Add("Left handle", hinge).AddImage(Art.Extraction.Handle).Turned(Tilt);
        pliers.Add("Jaws", jaws);
        pliers.Add("Right handle", hinge).AddImage(Art.Extraction.Handle).Turned(Tilt).Mirrored();
        pliers.AddImage(Art.Extraction.Beaks, hinge).Turned(Tilt);
        return pliers.Attach(new Pliers { eventTrigger = pliers.AddTouchArea(360, 600, at: (0, -120)) });
    }

    /// <summary>It stands on its nozzle, which swings round to the left when the tube is picked up.</summary>
    static Tube Tube(Node step)
    {
        var tube = step.Add("Tube", active: false);
        tube.Add("Nozzle", at: (0, -78));
        tube.AddImage(Art.Extraction.Tube, at: (0, -10)).Scaled(0.88f);
        return tube.Attach(new Tube { eventTrigger = tube.AddTouchArea(320, 560, at: (0, 20)) });
    }
}
