namespace vendix.dentist;

static class LeftoversLayout
{
    static readonly Vec2[] Gaps = [(-300, 100), (0, 118), (300, 100), (-300, -206), (0, -232), (300, -206)];

    static readonly Template<Image> Bit = new("Leftover", root =>
    {
        root.Attach(new Fidget());
        return root.Attach(new Image());
    });

    public static Leftovers Add(Treatment level)
    {
        var step = level.AddStep("Leftovers");

        // The dish slides along a line that brings it to rest in the lower left corner.
        var dish = step.Add("Dish rail", at: (170, -440)).AddImage(Art.Leftovers.Dish, at: (-2000, 0), name: "Dish");
        return step.Attach(new Leftovers
        {
            hand = level.Tray,
            listToothPos = [.. Gaps.Select(at => step.Add("Gap", at))],
            listLeftovers = [.. Art.Leftovers.DinnerSet],
            food = Bit,
            parFood = step.Add("Dinner"),
            tray = dish.Node,
            trayPlaces = [(-130, 30), (0, 44), (130, 30), (-68, -26), (68, -26)],
            tongs = Pair(step),
        });
    }

    /// <summary>The tongs. Their rectangle is small, so that the tip in its corner stays close to the finger in its middle.</summary>
    static Tongs Pair(Node step)
    {
        Vec2 hinge = (44, -388);
        var tongs = step.Add("Tongs", size: (120, 50), active: false);
        tongs.AddImage(Art.Leftovers.FixedArm, hinge);
        tongs.Add("Tip").Anchored(Tongs.TipPivot.X, Tongs.TipPivot.Y);
        tongs.AddImage(Art.Leftovers.MovingArm, hinge);
        return tongs.Attach(new Tongs { eventTrigger = tongs.AddTouchArea(320, 660, at: (0, -150)) });
    }
}
