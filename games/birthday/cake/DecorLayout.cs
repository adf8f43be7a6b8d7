/*
 * Builds the decoration stage's nodes and hands them to the components that run it. Add makes two
 * sibling branches: one holds the plate, tins and tool strips for DecorCake_0, the other is filled
 * by Stacking with the claw for DecorCake_1, and DecorCake receives both. The plate, the strips
 * and the claw start where their hidden marks are, and the places they move between are marks on
 * the branch, so these stay still while the things move. Children keep the order of the calls that
 * add them, so moving a call can change what covers what.
 */
using YOQ.ActionLib;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCake;

/// <summary>The decoration stage: the plate, three tins with their layers, the cream and tube strips, and the claw.</summary>
static class DecorLayout
{
    /// <summary>
    /// Items stand 190 + 30 = 220 units apart in a strip, and each touch area is 190 + 20 = 210
    /// across, so neighbouring areas stay 10 units apart. A larger margin or a smaller spacing
    /// would make them overlap.
    /// </summary>
    const float ItemSize = 190;
    /// <summary>
    /// Scales the picture inside the item and not the item's node, whose own scale is 1 in the
    /// strip and PulledScale in the hand. A pulled-out tool's picture is therefore drawn at 0.44 *
    /// 2.5 = 1.1.
    /// </summary>
    const float InStrip = 0.44f;
    const float BrushRadius = 70;

    // The strips stand here, and a tool taken out of one waits where the strip stood, level with the layer's top (the spatula)
    // or with the bag's nozzle over the layer's spots, so that the hint's stroke from it runs along the layer.
    const float StripX = 800;

    public static DecorCake Add(Node canvas)
    {
        var stage = canvas.Add("Decor stage").Stretched();
        var decorating = stage.Add("Decorating").Stretched();
        var claw = stage.Add("Stacking").Stretched();

        var plate = decorating.Add("Cake plate", at: (-1700, -300));
        plate.AddImage(Art.Cake.CakePlate, at: (0, -112), name: "Plate picture");
        // The landings are children of the plate, so they travel with it when it slides in or
        // moves under the claw.
        var landings = CakeShapes.Landings.Select((y, i) => plate.Mark($"Landing {i}", (0, y))).ToArray();
        var disk = plate.Attach(new DecorCake_Disk { gatoPos = landings });

        // There is one tin for each entry of LayerScales, while the marks in bowls_showPos are
        // counted by Manager.Layers; a change in the number of layers concerns both.
        var tins = CakeShapes.LayerScales.Select((scale, k) => Tin(decorating, k, scale)).ToArray();
        // A tool's index is its order modulo DecorCake_ToolOp.Kinds, and that index picks from the
        // picture sets given to the managers below. Each set needs at least four entries, in
        // matching order: spatula 2 must carry cream 2, and bag 2 must give piece 2.
        var creams = Strip(decorating, "Cream strip", CreamItem);
        var tubes = Strip(decorating, "Tube strip", TubeItem);
        var decorate = decorating.Attach(new DecorCake_0
        {
            obj = decorating,
            disk = disk,
            disk_showPos = [decorating.Mark("Plate shown", (-120, -300)), decorating.Mark("Plate under the claw", (0, -360))],
            disk_hidePos = [decorating.Mark("Plate hidden", (-1700, -300)), decorating.Mark("Plate hidden low", (-1700, -360))],
            bowls = tins,
            bowls_hidePos = decorating.Mark("Tins hidden", (-1700, 120)),
            bowls_showPos = [.. Enumerable.Range(0, Manager.Layers).Select(k => decorating.Mark($"Tin over plate {k}", (-120, 20)))],
            creamOpManager = creams.Node.Attach(new DecorCake_CreamOpManager
            {
                creamScroll = creams,
                creamScroll_showPos = decorating.Mark("Cream strip shown", (StripX, -40)),
                creamScroll_hidePos = decorating.Mark("Cream strip hidden", (1500, -40)),
                creamBrush_showPos = decorating.Mark("Spatula waits", (StripX, -230)),
                creamBrush_hidePos = decorating.Mark("Spatula gone", (1600, 180)),
                creamSprites = Art.Cake.CreamSet,
                creamBrushSprites = Art.Cake.SpatulaSet,
            }),
            tubeOpManager = tubes.Node.Attach(new DecorCake_TubeOpManager
            {
                tubeScroll = tubes,
                tubeScroll_showPos = decorating.Mark("Tube strip shown", (StripX, -40)),
                tubeScroll_hidePos = decorating.Mark("Tube strip hidden", (1500, -40)),
                tube_showPos = decorating.Mark("Tube waits", (StripX, -70)),
                tube_hidePos = decorating.Mark("Tube gone", (1600, 220)),
                tubeSprites = Art.Cake.TubeSet,
                tubePieceSprites = Art.Cake.PieceSet,
            }),
        });
        // The tools find their manager through DecorCake.Instance when the strip sets them up, so
        // neither strip may be shown before this component is in place.
        return stage.Attach(new DecorCake { session0 = decorate, session1 = Stacking(claw) });
    }

    /// <summary>
    /// The scale goes on the two pictures and on the layer's body, never on the tin's node. The
    /// upside-down picture's offset is in the tin's unscaled units and so needs the factor itself:
    /// at scale 0.5 it stands 30 units up.
    /// </summary>
    static GriddleCake_ThrowBowl Tin(Node step, int k, float scale)
    {
        var tin = step.Add($"Tin {k}");
        var layer = Layer(tin, k, scale);
        var standing = tin.AddImage(Art.Cake.Tin, name: "Tin standing").Node.Scaled(scale);
        var over = tin.AddImage(Art.Cake.TinOver, at: (0, 60 * scale), name: "Tin upside down").Node.Scaled(scale);
        return tin.Attach(new GriddleCake_ThrowBowl { defaultTrans = standing, throwTrans = over, gatoTrans = layer });
    }

    /// <summary>A layer keeps its size in a body of its own, so that whatever holds it can set the layer's scale to 1.</summary>
    static DecorCake_GatoELement Layer(Node parent, int k, float scale)
    {
        var layer = parent.Add($"Cake layer {k}");
        var body = layer.Add("Layer body").Scaled(scale);
        body.AddImage(Art.Cake.CakeLayer, name: "Sponge");
        var guide = body.AddImage(Art.Cake.CreamGuide, name: "Cream guide");
        // The surfaces follow the order of Art.Cake.CreamSet, the same set the cream strip takes
        // its sprites from, so the index passed to SetCream fits both.
        var surfaces = Art.Cake.CreamSet.Select((cream, i) => body.AddScratchCard(cream, BrushRadius, name: $"Cream surface {i}"))
            .ToArray();
        var full = body.AddImage(Art.Cake.Cream1, name: "Cream");
        var outline = body.Add("Piece outline");
        foreach (var (at, i) in CakeShapes.Spots.Select((at, i) => (at, i))) outline.AddImage(Art.Cake.PieceSpot, at: at,
            name: $"Spot mark {i}");
        var strokeEnds = CakeShapes.StrokeEnds.Select((at, i) => body.Mark($"Stroke end {i}", at)).ToArray();
        var pieces = body.Add("Pieces");
        // Pieces and spot marks come from the same list in the same order, under parents that both
        // stand at the body's origin, so piece i lies exactly on spot mark i.
        foreach (var (at, i) in CakeShapes.Spots.Select((at, i) => (at, i))) pieces.AddImage(Art.Cake.Piece1, at: at, name: $"Piece {i}");
        return layer.Attach(new DecorCake_GatoELement
        {
            creamObj = guide,
            fullCreamObj = full,
            outline = outline,
            piecesTrans = pieces,
            scratchLayers = surfaces,
            strokeEnds = strokeEnds,
        });
    }

    static VerticalScrollInfinity Strip(Node step, string name, Template<ScrollItemBase> item)
    {
        // With 220 units from item to item, a window of 1080 shows nearly five. The strip is set
        // up with eight items of four kinds, so the fifth repeats the first.
        var strip = (VerticalScrollInfinity)step.AddStrip(name, Axis.Vertical, (300, 1080), item, ItemSize, spacing: 30, at: (1500, -40));
        // AddStrip has already made the strip's content, so the board has to be moved to the front
        // of the child list to lie behind the tools.
        strip.Node.AddImage(Art.Cake.StripBoard, name: "Strip board").Node.SiblingIndex = 0;
        return strip;
    }

    static readonly Template<ScrollItemBase> CreamItem = new("Cream choice", item =>
    {
        item.Size = (ItemSize, ItemSize);
        var picture = item.AddImage(Art.Cake.Spatula1, name: "Spatula picture").Scaled(InStrip);
        // One trigger serves both the strip's handling and the tool's own drag. The drag must not
        // start by itself: Released calls Init at the end of the frame of the first release, once
        // the strip's listeners are removed.
        var drag = item.Attach(new DragObject { eventTrigger = item.AddTouchArea(ItemSize + 20, ItemSize + 20), isInitOnStart = false });
        return item.Attach(new CreamOp
        {
            creamImage = picture, dragObj = drag, eventTrigger = drag.eventTrigger,
            ReturnAfterUnselect = false
        });
    });

    static readonly Template<ScrollItemBase> TubeItem = new("Tube choice", item =>
    {
        item.Size = (ItemSize, ItemSize);
        var picture = item.AddImage(Art.Cake.Tube1, name: "Tube picture").Scaled(InStrip);
        // Marked on the scaled picture, so 130 becomes 57.2 units below the item's middle in the
        // strip and 143 once the bag is pulled out at 2.5. NozzleBelowFinger computes that second
        // figure for the hint.
        var nozzle = picture.Node.Mark("Nozzle", (0, -130));
        var drag = item.Attach(new DragObject { eventTrigger = item.AddTouchArea(ItemSize + 20, ItemSize + 20), isInitOnStart = false });
        return item.Attach(new TubeOp
        {
            image = picture, headTrans = nozzle, dragObj = drag, eventTrigger = drag.eventTrigger,
            ReturnAfterUnselect = false
        });
    });

    static DecorCake_1 Stacking(Node step)
    {
        var claw = step.Add("Claw", at: (0, 1150));
        var body = claw.AddImage(Art.Cake.ClawBody, at: (0, 200), name: "Claw body");
        // A child of the claw, so the place for the held layer swings and drops along with it.
        var held = claw.Mark("Held layer", (0, -150));
        var left = claw.Add("Claw arm left", at: (-60, 10));
        left.AddImage(Art.Cake.ClawArmLeft, name: "Left arm picture");
        var right = claw.Add("Claw arm right", at: (60, 10));
        right.AddImage(Art.Cake.ClawArmRight, name: "Right arm picture");
        // Reaches from 220 above the claw's middle to 340 below it, which takes in the held
        // layer's place at -150 as well as the claw.
        var trigger = claw.AddTouchArea(520, 560, at: (0, -60));
        // The swing limits and the shown mark share the height 420, so the claw swings level, 420
        // units to either side of the middle.
        return step.Attach(new DecorCake_1
        {
            machine = claw.Attach(new DecorCake_ClawMachine
            {
                rectTrans = claw, gatoPos = held, ele0 = left, ele1 = right,
                interactArea = trigger
            }),
            machine_limitPos = [step.Mark("Swing left", (-420, 420)), step.Mark("Swing right", (420, 420))],
            machine_hidePos = step.Mark("Claw hidden", (0, 1150)),
            machine_showPos = step.Mark("Claw shown", (0, 420)),
            disk_showPos = step.Mark("Cake shown", (0, -300)),
            completeEff = step.AddParticles(BirthdayEffects.Confetti, at: (0, 300), name: "Cake confetti"),
        });
    }
}
