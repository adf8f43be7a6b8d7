/*
 * Builds the nodes of the mouth guard step and hands them to a HeatMouth, which runs it. Add lays
 * the mouth pictures and the outline, then two panels of six spots, then the picks with their jar.
 * The guard comes last, since Guard is called inside the initializer, where the spots' Heat
 * components are also gathered.
 */
namespace vendix.dentist;

static class MouthGuardLayout
{
    static readonly Vec2 BetweenTheJaws = (0, -56);

    // On the upper panel; the lower one is its mirror image.
    static readonly Vec2[] SpotPlaces = [(-455, 50), (-275, 120), (-90, 40), (90, 125), (275, 45), (455, 85)];

    public static HeatMouth Add(Treatment level)
    {
        var step = level.AddStep("Mouth guard");
        var (soresUp, soresDown) = (step.AddImage(Art.MouthGuard.SoresUpper).Node, step.AddImage(Art.MouthGuard.SoresLower).Node);
        var (cheeks, lips) = (step.AddImage(Art.MouthGuard.Cheeks), step.AddImage(Art.MouthGuard.Lips));
        var outline = step.Add("Guard place", BetweenTheJaws).AddImage(Art.MouthGuard.Outline).Hidden();
        var (upper, upperGum) = Panel(step, "Upper panel", Art.MouthGuard.UpperSore, y: 48, flip: 1);
        var (lower, lowerGum) = Panel(step, "Lower panel", Art.MouthGuard.LowerSore, y: -230, flip: -1);
        // While it is off, a search finds its six spots only with includeInactive, as in listHeat
        // below.
        lower.Active = false;

        var holder = step.Add("Pick holder", active: false);
        var first = Pick(holder, "First pick", Art.MouthGuard.PickYellow, x: -42);
        var second = Pick(holder, "Second pick", Art.MouthGuard.PickPurple, x: 42);
        // Both grips cover the same area, so this later one would take the touches meant for the
        // first pick.
        second.grip.Touchable = false;
        // Added after the picks to be drawn over their heads; ToothPick.Rest goes back to sibling
        // index 0 to stand behind it again.
        holder.AddImage(Art.MouthGuard.Jar, at: (0, -150));

        return step.Attach(new HeatMouth
        {
            hand = level.Tray,
            lip = lips,
            imglip = Art.MouthGuard.LipsStretched,
            da = cheeks,
            imgda = Art.MouthGuard.CheeksStretched,
            profit1 = upperGum,
            imgprofit1 = Art.MouthGuard.UpperHealed,
            profit2 = lowerGum,
            imgprofit2 = Art.MouthGuard.LowerHealed,
            soresUp = soresUp,
            soresDown = soresDown,
            mouthGuard = Guard(step, outline.Node),
            mouthGuardCheck = outline,
            stepUp = upper,
            stepDown = lower,
            lo = holder,
            toothPick = first,
            toothPick2 = second,
            listHeat = [.. step.All<Heat>(includeInactive: true)],
        });
    }

    static MouthGuard Guard(Node step, Node outline)
    {
        // The touch area scales with the guard: 1280 by 1800 in the hand is 320 by 450 at the
        // tray's 0.25.
        var guard = step.AddImage(Art.MouthGuard.Guard, name: "Guard").Scaled(MouthGuard.TrayScale).Hidden().Node;
        return guard.Attach(new MouthGuard { eventTrigger = guard.AddTouchArea(1280, 1800), check = outline });
    }

    static (Node Panel, Image Gum) Panel(Node step, string name, Picture sore, float y, int flip)
    {
        var panel = step.Add(name, at: (0, y)).Scaled(0);
        var gum = panel.AddImage(sore);
        panel.Add("Middle");
        foreach (var place in SpotPlaces)
        {
            // At full scale, the place (-275, 120) lies at y = 48 + 120 = 168 on the upper panel
            // and at -230 - 120 = -350 on the lower.
            var spot = panel.AddSkeleton(Rigs.MouthGuard.Spot, at: (place.X, place.Y * flip), play: "throb");
            (spot.Node.Size, spot.TimeScale) = ((170, 170), Dice.Looks.Range(0.8f, 1.2f));
            spot.Node.AddImage(Art.MouthGuard.Dab).Scaled(0).Hidden();
            spot.Node.Attach(new Heat { _rect = spot.Node });
        }
        return (panel, gum);
    }

    /// <summary>Drawn head up, with its head at its pivot. Its grip covers the whole holder, so that no touch there is lost.</summary>
    static ToothPick Pick(Node holder, string name, Picture picture, float x)
    {
        var pick = holder.AddImage(picture, at: (x, -160), name).Turned(ToothPick.RestAngle).Node;
        pick.Add("Tip", at: (0, 15));
        // The offset is in the pick's turned frame: for x = -42, (-42, -100) turns into (42, 100),
        // which puts the centre at (0, -60) in the holder, just as for x = 42.
        var trigger = pick.AddTouchArea(340, 640, at: (x, -100));
        return pick.Attach(new ToothPick { eventTrigger = trigger, grip = pick.All<TouchArea>(includeInactive: true).Single() });
    }
}
