/*
 * Builds the nodes of the griddle stage and hands them to the components that animate them. Add
 * makes the stage and attaches a GriddleCake holding its two sessions, Pouring and Baking, which
 * fill a step each with the help of Cup and Bowl. Things that travel get marks for their shown and
 * hidden places, and the components read positions, angles and scales from those marks. Several
 * arrays and child orders here are read by index elsewhere, so their order matters as much as
 * their content.
 */
using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCake;

/// <summary>The griddle stage: three paper cups for the batter with their bar of stars, and the oven that bakes them.</summary>
static class GriddleLayout
{
    /// <summary>
    /// The hidden place lies far to the right at the same height, so the cups slide in level.
    /// </summary>
    static readonly Vec2 CupsShown = (420, -260), CupsHidden = (1600, -260);
    // Canvas units: the bar of stars hangs between the lamp and the shelf.
    const float BarX = 60;

    /// <summary>
    /// Shown leaves room on the left for the bowls, which wait at x -640; for baking the oven moves
    /// to the middle.
    /// </summary>
    static readonly Vec2 OvenShown = (250, -90), OvenBaking = (0, -90), OvenHidden = (1800, -90);

    public static GriddleCake Add(Node canvas)
    {
        var stage = canvas.Add("Griddle stage").Stretched();
        return stage.Attach(new GriddleCake { session0 = Pouring(stage), session1 = Baking(stage) });
    }

    static GriddleCake_0 Pouring(Node stage)
    {
        var step = stage.Add("Pouring").Stretched();
        var cups = step.Add("Paper cups", at: CupsHidden);
        // One picture per cup to fill, in order. The cups share one spot, and the manager shows
        // one at a time. The second picture goes with the second cup shape chosen in Cup.
        var elements = new[] { Art.Cake.Cup1, Art.Cake.Cup2, Art.Cake.Cup1 }.Select((picture, i) => Cup(cups, i, picture)).ToArray();
        var splash = cups.AddParticles(CakeEffects.BatterSplash, at: (0, 20), name: "Pour splash");

        var bar = step.Add("Cup bar", at: (BarX, 900));
        bar.AddImage(Art.Cake.PourBar, name: "Bar");
        var fill = bar.AddImage(Art.Cake.PourBarFill, name: "Bar fill");
        fill.FillFrom = FillFrom.Left;
        // Puts star k where the bar's fill ends after k cups, with the same 0.33 as the bar's
        // Step: x is -102, 96 and 294.
        var stars = Enumerable.Range(1, GriddleCake_0.Cups)
            .Select(k => bar.AddImage(Art.Cake.Milestone, at: (-300 + 600 * 0.33f * k, 0), name: $"Star {k}")).ToArray();

        // The mark carries the tilt as well as the place: Pour turns the bowl to this mark's
        // angles.
        var throwPos = step.Mark("Bowl pouring", (230, 60)).Turned(-BowlLayout.Tipped);
        // The drop area is a mark under the cups, so it travels with them, while the shown and
        // hidden marks belong to the step and stay put.
        return step.Attach(new GriddleCake_0
        {
            obj = step,
            throwProgress = bar.Attach(new GriddleCake_ThrowProgress
            {
                progressImage = fill, mileStoneImages = stars,
                defaultColor = Color.Hex(0xd9c9b0)
            }),
            throwProgress_showPos = step.Mark("Bar shown", (BarX, 480)),
            throwProgress_hidePos = step.Mark("Bar hidden", (BarX, 900)),
            paperMold = cups.Attach(new GriddleCake_PaperMoldManager
            {
                elements = elements,
                detectArea = cups.Mark("Cup drop area", (-60, 160), size: (560, 520)),
                eff = splash,
            }),
            paperMold_showPos = step.Mark("Cups shown", CupsShown),
            paperMold_hidePos = step.Mark("Cups hidden", CupsHidden),
            basket0_showPos = step.Mark("Bowl waiting", (-640, -250)),
            basket0_throwPos = throwPos,
            basket0_hidePos = step.Mark("Bowl gone", (-1600, -250)),
            throwWaterS = Sounds.Cake.BatterPour,
        });
    }

    static GriddleCake_PaperMold Cup(Node cups, int i, Picture picture)
    {
        var cup = cups.Add($"Cup {i}");
        // Inside, batter, then the cup's picture: the batter lies between the two and seems to
        // rise within the cup.
        cup.AddImage(Art.Cake.CupBack, name: "Cup inside");
        var batter = cup.AddImage(Art.Cake.CupBatter, name: "Batter in cup").Node;
        cup.AddImage(picture, name: "Cup picture");
        // Cup 1 has the shape that spreads sooner; cups 0 and 2 share the other. The same test on
        // i picks the bowl's picture in Bowl.
        return i == 1
            ? cup.Attach<GriddleCake_PaperMold>(new GriddleCake_PaperMold1 { flour = batter })
            : cup.Attach<GriddleCake_PaperMold>(new GriddleCake_PaperMold0 { flour = batter });
    }

    static GriddleCake_1 Baking(Node stage)
    {
        var step = stage.Add("Baking").Stretched();
        var oven = step.Add("Oven", at: OvenHidden);
        var body = oven.AddImage(Art.Cake.Oven, name: "Oven body").Node;
        // MoveBowlIn finds the places by child index: the front row must be added first and the
        // back row second.
        var layer = oven.Add("Bowls in oven");
        // The closed door's window shows the oven between y -150 and 190: the back row stands on the rack, the front cup below it,
        // each wholly in the window with its baked cake risen.
        var front = layer.Add("Front row");
        front.Mark("Front place", (0, -86)).Scaled(0.72f);
        var back = layer.Add("Back row");
        // Place 0 takes the first bowl and place 1 the second. The scale of a place is also the
        // scale a bowl shrinks to on its way in.
        back.Mark("Back place 0", (-140, 84)).Scaled(0.7f);
        back.Mark("Back place 1", (140, 84)).Scaled(0.7f);
        // Button and door are added over the bowls' layer, but the machine reorders these three
        // whenever the door opens or closes.
        var start = oven.AddCustomButton("Oven start", Art.Cake.OvenStart, at: (250, 280));
        var door = oven.AddImage(Art.Cake.OvenDoor1, name: "Oven door");
        var bar = oven.AddImage(Art.Cake.BakeBar, at: (0, -272), name: "Bake bar").Node;
        var fill = bar.AddImage(Art.Cake.BakeBarFill, name: "Bake bar fill");
        fill.FillFrom = FillFrom.Left;
        var heat = new[] { -150f, 150f }.Select((x, i) => oven.AddParticles(CakeEffects.Heat, at: (x, 60), name: $"Heat {i}")).ToArray();

        // Added after the oven, so that a bowl dragged to it is drawn in front.
        var bowls = Enumerable.Range(0, GriddleCake_1.Bowls).Select(i => Bowl(step, i)).ToArray();
        // bowlPos lists the front entry before the back one, matching the rows of the layer. The
        // start button's pictures are idle, then baking.
        return step.Attach(new GriddleCake_1
        {
            obj = step,
            machine = oven.Attach(new GriddleCake_GriddleMachine
            {
                startBtn = start,
                progressImage = fill,
                doorImage = door,
                layerTrans = layer,
                mainImage = body,
                bowlPos = [oven.Mark("Front entry", (0, -60)), oven.Mark("Back entry", (0, -30))],
                eff = heat,
                startBtnSprites = [Art.Cake.OvenStart, Art.Cake.OvenBaking],
                doorSheet = new SpriteSheetSO { listSprites = Art.Cake.OvenDoorSet },
                griddleMachineS = Sounds.Cake.OvenHum,
            }),
            machine_showPos0 = step.Mark("Oven shown", OvenShown),
            machine_showPos1 = step.Mark("Oven baking", OvenBaking),
            machine_hidePos = step.Mark("Oven hidden", OvenHidden),
            bowls = bowls,
            bowl_showPos = step.Mark("Bowl to bake", (-640, -300)),
            bowl_hidePos = step.Mark("Bowls hidden", (-1600, -300)),
        });
    }

    static GriddleCake_Bowl Bowl(Node step, int i)
    {
        var bowl = step.Add($"Baking bowl {i}", at: (-1600, -300));
        // Added first so that it lies under the bowl. It is a node of its own because dragging
        // hides it.
        var shadow = bowl.AddImage(Art.Cake.SmallShadow, at: (0, -82), name: "Bowl shadow").Node;
        // The paper cup that was filled in the pouring step, in the same colour.
        var picture = bowl.AddImage(i == 1 ? Art.Cake.CakeBowl2 : Art.Cake.CakeBowl, name: "Bowl picture", touchable: true);
        var batter = bowl.AddImage(Art.Cake.BowlBatter, at: (0, 30), name: "Bowl batter");
        // Hidden by the bowl's Init and shown when baking ends, over the browned batter.
        var baked = bowl.AddImage(Art.Cake.BakedCake, at: (0, 50), name: "Baked cake").Node;
        // The trigger exists from the start, so the step can add its listeners early. Start-up
        // initialisation is off because the bowl's Setup calls Init itself once the bowl has
        // arrived.
        var drag = bowl.Attach(new DragObject { eventTrigger = bowl.Attach(new EventTrigger()), isInitOnStart = false });
        return bowl.Attach(new GriddleCake_Bowl
        {
            dragObj = drag,
            interactImage = picture,
            shadowObj = shadow,
            image = batter,
            doneImageObj = baked,
            doneColor = Color.Hex(0xd98c4a),
        });
    }
}
