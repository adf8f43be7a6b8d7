/*
 * Builds the node tree of the windmill level and hands its nodes to the components that play it.
 * Template holds Fill, which passes the house, the builder and Steps to LevelLayouts.Level; Steps
 * attaches the gameplay and then builds a holder and a session for each stage of the work. The
 * house's parts are placed relative to the mill, so the steps add HouseAt to lay their outlines
 * over it. Position tables are shared between methods to keep matching children in the same place
 * and order. Only starting states are set here; the attached components are given the nodes to
 * work with.
 */
using Korvane.Handmade1.Content;
using static Korvane.Handmade1.Content.Art.Level2;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level2;

/// <summary>The windmill's level: the meadow, the windmill and its builder, the tank car, and every step's props and panels.</summary>
public static class Level2Layout
{
    /// <summary>
    /// Step props lie outside the mill's node, so they add this to a part's own position: the sails
    /// at (0, 250) get their outline at (-40, 160). Moving the house here moves those outlines with
    /// it.
    /// </summary>
    static readonly Vec2 HouseAt = (-40, -90);
    static readonly Vec2 BodyAt = (0, -50), FootingAt = (0, -320), RoofAt = (0, 340), SailsAt = (0, 250), WindowAt = (0, 20),
        DoorAt = (0, -190);
    static readonly Vec2[] FenceAt = [(-400, -230), (400, -230)];
    static readonly float[] BoardXs = [-100, 0, 100];
    /// <summary>
    /// The pivot sits on the nail, so a board turns about it. For a board 210 high, 45 / 210 is
    /// about 0.214 and the pivot about 0.714; placed at y = 45, the board then has its centre at y
    /// = 0, where its outline is.
    /// </summary>
    const float BoardNailHeight = 45, BoardPivotY = 0.5f + BoardNailHeight / 210;

    // The six straw pieces as the front roof's children: top left and right, middle, bottom.
    static readonly Vec2[] RoofPieceAt = [(-31.7f, 433.3f), (31.7f, 433.3f), (-63.3f, 340), (63.3f, 340), (-95, 246.7f), (95, 246.7f)];
    /// <summary>
    /// Gives the roof piece for each bundle in turn, from the bottom row up: bundle 0 goes to piece
    /// 4 at the bottom left, bundle 5 to piece 1 at the top right. It must name each of the six
    /// pieces once.
    /// </summary>
    static readonly int[] PieceOfBundle = [4, 5, 2, 3, 0, 1];

    static readonly Vec2 ContainerAt = (700, 130), SpoutAt = (700, -44);
    static readonly Vec2[] PipeAt = [(700, -125), (700, -272)];
    /// <summary>
    /// The two car positions share one y, as do the cart's below, so the way between them is level.
    /// HatchAt is relative to the car and PileAt to the cart.
    /// </summary>
    static readonly Vec2 CarShow = (760, -440), CarAway = (1700, -440), HatchAt = (-60, 112);
    static readonly Vec2 CartShow = (760, -380), CartAway = (1700, -380), PileAt = (-30, 60);
    static readonly Vec2 PanelAt = (-860, -30);
    static readonly Vec2 FlyFrom = (1700, 0);
    const float BuilderScale = 0.8f, NailScale = 0.6f, FenceScale = 2, SailsTurn = 45;
    /// <summary>
    /// Blows goes to the nails and to the hammer alike, so that both are built for the same number
    /// of strokes. LockedDoor is an index into DoorSet, counted from 0, so it means the third door.
    /// </summary>
    const int Blows = 3, LockedDoor = 2;

    /// <summary>
    /// Static initializers run in the order they are written, and Colors comes after this one, so
    /// Fill must not run while the template is being constructed: it would pass on a null Colors.
    /// </summary>
    public static Template<LevelGameplayBase> Template { get; } = new("Level 2", Fill);

    static readonly Color[] Colors = [Palette.Pink, Palette.Sky, Palette.Yellow];

    /// <summary>
    /// Each read makes a new object, so the house and the gameplay hold separate instances; setting
    /// a field on one does not reach the other.
    /// </summary>
    static Lv2_SourcesSO Sources => new()
    {
        thinkDialogBg = L0.ThinkBubble,
        demoObj = WindmillDream,
        waterInMiniGame = GlassMilkSet,
        waterInCar = CarMilkSet,
        houseColor = BodySet,
        paintHeadColor = BrushPaintSet,
        propeller = SailsSet,
        propellerDashedLine = SailsOutlineSet,
        window = WindowSet,
        windowDashedLine = WindowOutlineSet,
        door = DoorSet,
        doorDashedLine = DoorOutlineSet,
        fenceSprites = BoardSet,
    };

    /// <summary>The windmill, as the level builds it and as the map shows it.</summary>
    public static Lv2_Windmill House(Node parent, Vec2 at, string name = "Windmill house")
    {
        // The parts hang under this node at positions of their own, so the whole house can be put
        // under another parent or at another point without changing them.
        var mill = parent.Add(name, at);
        var plot = mill.AddImage(WindmillPlot, at: (0, -290)).Node;
        var bare = mill.Add("Bare tower");
        bare.AddImage(Footing, at: FootingAt);
        bare.AddImage(BodyPlain, at: BodyAt);
        var body = mill.AddImage(Body1, at: BodyAt, name: "Painted body");
        var roof = mill.Add("Roof");
        roof.AddImage(RoofFrame, at: RoofAt);
        var behind = roof.AddImage(RoofBack, at: RoofAt + (0, 6), name: "Roof back").Node;
        var front = roof.Add("Front roof");
        // The child order follows RoofSet, not the order of the bundles, so child k of the front
        // roof is piece k.
        foreach (var (k, spot) in RoofPieceAt.Index()) front.AddImage(RoofSet[k], at: spot, name: $"Roof {k}");
        var door = mill.AddImage(Door1, at: DoorAt, name: "Door");
        var window = mill.AddImage(Window1, at: WindowAt, name: "Window");
        var sails = mill.Add("Sails", at: SailsAt);
        // The 45 degrees are on the picture and not on the node that carries Lv2_Propeller, so
        // that node's own rotation starts unturned.
        var sailsImage = sails.AddImage(Sails1, name: "Sails picture").Turned(SailsTurn);
        var fenceObj = mill.Add("Fences");
        var fences = FenceAt.Select((spot, k) => Fence(fenceObj, spot, k)).ToArray();
        // The component comes last because its required members take nodes that have to exist
        // first.
        return mill.Attach(new Lv2_Windmill
        {
            defaultObj = plot,
            normalObj = bare,
            bodyImage = body,
            windowImage = window,
            doorImage = door,
            roofObj = roof,
            frontRoof = front,
            behindRoof = behind,
            propeller = sails.Attach(new Lv2_Propeller { image = sailsImage }),
            fenceObj = fenceObj,
            fences = fences,
            sources = Sources,
        });
    }

    static Lv2_Fence Fence(Node parent, Vec2 at, int index)
    {
        var fence = parent.AddImage(FenceRails, at: at, name: $"Fence {index}").Node;
        // The boards are collected from left to right in BoardXs order, and the fence panel builds
        // its own boards, places and nails from the same table.
        var boards = BoardXs.Select((x, b) =>
            fence.AddImage(Board1, at: (x, BoardNailHeight), name: $"Board {b}").Pivoted(0.5f, BoardPivotY)).ToArray();
        return fence.Attach(new Lv2_Fence { vertical = boards });
    }

    /// <summary>Tubor, who builds the windmill.</summary>
    public static TuborAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<TuborAnimControl>(parent, at, scale, "tubor", "Tubor");

    /// <summary>
    /// The layer argument names the holder that Steps receives as stage.Layer and fills with the
    /// tank car; the two belong together.
    /// </summary>
    static LevelGameplayBase Fill(Node root) => LevelLayouts.Level<Lv2_LevelManager>(root, MeadowBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -820, endTo: -800,
        stage => Steps(stage.Steps, stage.Layer!, stage.Level), layer: "Tank car holder");

    static Lv2_Gameplay Steps(Node steps, Node carHolder, LevelGameplayBase level)
    {
        // Gameplay and sessions refer to each other, and the sessions are required members, so the
        // gameplay is attached first with empty places that are filled below. Until then the
        // builders may pass the gameplay on but must not read its sessions or car.
        var gameplay = steps.Attach(new Lv2_Gameplay
        {
            levelControl = level,
            pipeLine = Sounds.Level2.MillPipe, colourLine = Sounds.Level2.MillColour, paintLine = Sounds.Level2.MillPaint,
            strawLine = Sounds.Level2.MillStraw, sailsLine = Sounds.Level2.MillSails, windowLine = Sounds.Level2.MillWindow,
            doorLine = Sounds.Level2.MillDoor, fenceLine = Sounds.Level2.MillFence,
            session0 = null!, session1 = null!, session2 = null!, session3 = null!,
            session4 = null!, session5 = null!, session6 = null!, session7 = null!,
            sources = Sources,
            milkCar = null!,
            colors = Colors,
        });
        gameplay.milkCar = TankCar(carHolder, gameplay);
        // The session is attached to steps while its props sit in a holder beneath, so switching
        // the holder off leaves the component's own node on. The sessions below follow the same
        // pattern.
        gameplay.session0 = steps.Attach(PipeAndValve(steps, gameplay));
        gameplay.session1 = steps.Attach(Colour(steps, gameplay));
        gameplay.session2 = steps.Attach(Painting(steps, gameplay));
        gameplay.session3 = steps.Attach(Thatch(steps, gameplay));
        // The f matters: 1 / 3 in whole numbers would be 0 and the sails' options would have no
        // size. The type of session comes from what the lambda returns.
        gameplay.session4 = steps.Attach(Style(steps, "Sails", SailsSet, 1 / 3f, SailsOutline1, SailsAt, null,
            (session, outline, list, options) =>
                new Lv2_Session4 { session = session, dashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session5 = steps.Attach(Style(steps, "Windows", WindowSet, 1.25f, WindowOutline1, WindowAt, null,
            (session, outline, list, options) =>
                new Lv2_Session5 { session = session, dashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session6 = steps.Attach(Style(steps, "Doors", DoorSet, 1 / 1.34f, DoorOutline1, DoorAt, LockedDoor,
            (session, outline, list, options) =>
                new Lv2_Session6 { session = session, dashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session7 = steps.Attach(Fences(steps, gameplay));
        return gameplay;
    }

    static Lv2_MilkCar TankCar(Node holder, Lv2_Gameplay gameplay)
    {
        // The two stops are siblings of the car, not children, so they stay where they are while
        // the car moves between them.
        var show = holder.Add("Car stop", at: CarShow);
        var away = holder.Add("Car start", at: CarAway);
        var car = holder.Add("Tank car", at: CarAway);
        // The path is written out because the plain name TankCar means the method here.
        car.AddImage(Art.Level2.TankCar);
        var milk = car.AddImage(CarMilkPlain, at: (-60, 35), name: "Milk");
        milk.FillFrom = FillFrom.Bottom;
        // The tank starts empty and, filled from the bottom, its milk rises.
        milk.Fill = 0;
        // Both pour points are children of the car and travel with it. They lie one above the
        // other, from (-60, 372) down to the hatch at (-60, 112).
        var pourFrom = car.Add("Pour from", at: HatchAt + (0, 260));
        var pourTo = car.Add("Pour to", at: HatchAt);
        var hatch = car.AddImage(CarHatch, at: HatchAt, name: "Hatch").Hidden().Node;
        var surface = car.AddImage(CarMilkPlain, at: HatchAt + (0, 6), name: "Milk in the hatch").Hidden();
        surface.Node.SizeDelta = (110, 22);
        return car.Attach(new Lv2_MilkCar
        {
            carTrans = car,
            water = milk,
            waterPos = [pourFrom, pourTo],
            lidInLayer = hatch,
            waterInLayer = surface,
            showPos = show,
            startPos = away,
            gameplay = gameplay,
        });
    }

    static Lv2_Session0 PipeAndValve(Node steps, Lv2_Gameplay gameplay)
    {
        var holder = steps.Add("Pipe and valve");
        holder.AddImage(Container, at: ContainerAt);
        var lidEnd = holder.Add("Lid end", at: (1500, 900));
        var lid = holder.AddImage(ContainerLid, at: ContainerAt + (0, 160), name: "Lid").Node;
        // Outlines and pipe pieces are matched by number: place 0 at PipeAt[0] belongs to
        // PipeSet[0], so both lists must keep one order.
        var outlines = holder.Add("Pipe places");
        outlines.AddImage(PipeOutline1, at: PipeAt[0], name: "Place 0");
        outlines.AddImage(PipeOutline2, at: PipeAt[1], name: "Place 1");
        // The session gets these stops as one node, so their order and names are all that tells
        // them apart; keep both when adding one. The pipe pieces are created at the Waiting
        // position.
        var places = holder.Add("Pipe stops");
        places.Add("Waiting", at: (1500, 420));
        places.Add("Offered", at: (440, 400));
        places.Add("Gone", at: (1700, -200));
        var pipe = holder.Add("Pipe");
        var pieces = new[] { Piece(pipe, PipeSet[0], 0), Piece(pipe, PipeSet[1], 1) };
        // Centred on y = -200 with a height of 300, the milk spans -50 to -350 and so runs through
        // both pipe places, at -125 and -272. It fills from the top, the way it flows.
        var milk = pipe.AddImage(PipeMilk, at: (700, -200), name: "Milk in the pipe");
        milk.FillFrom = FillFrom.Top;
        milk.Node.SizeDelta = (28, 300);
        var collar = holder.AddImage(Collar, at: SpoutAt, name: "Collar").Node;

        var panel = holder.Add("Valve panel", at: ContainerAt);
        panel.AddImage(L0.WorkBoard);
        panel.AddImage(TankClose, at: (-170, 0));
        var level = panel.AddImage(TankMilk, at: (-240, 0), name: "Milk level");
        level.FillFrom = FillFrom.Bottom;
        var valve = panel.AddImage(Valve, at: (270, -40), name: "Valve").Node;
        var trigger = panel.AddTouchArea(1080, 800);
        return new Lv2_Session0
        {
            session0 = holder,
            water = milk,
            frame = outlines,
            waterTupeElement = pieces,
            waterTupePos = places,
            layerLid = collar,
            lidObj = lid,
            lidEndPos = lidEnd,
            miniGame = panel,
            miniGameTrigger = trigger,
            valve = valve,
            waterInMiniGame = level,
            gameplay = gameplay,
        };
    }

    // A pipe piece with its hint mark, a soft glow that says it can be taken.
    static Node Piece(Node pipe, Picture picture, int index)
    {
        var piece = pipe.Add($"Pipe piece {index}", at: (1500, 420));
        piece.AddImage(Art.Level1.WoodBack3, name: "Glow").Scaled(0.55f);
        piece.AddImage(picture, name: "Piece");
        piece.AddTouchArea(200, 240);
        return piece;
    }

    static Lv2_Session1 Colour(Node steps, Lv2_Gameplay gameplay)
    {
        var holder = steps.Add("Colour");
        // The glass stands over the car's stop, at (760, -320). It is placed from CarShow, so it
        // moves along if the stop is changed.
        var panel = holder.Add("Glass panel", at: CarShow + (0, 120));
        panel.AddImage(L0.WorkBoard);
        panel.AddImage(Glass, at: (160, -10));
        var milk = panel.AddImage(GlassMilkPlain, at: (160, -50), name: "Milk in the glass");
        // The third result, the list's board, is not needed here; the fence step is the one that
        // uses it.
        var (list, options, _) = LevelLayouts.OptionList(holder, "Colours", PanelAt, PaintSet, 1.2f);
        return new Lv2_Session1
        {
            session1 = holder, frameBg = panel, water = milk, listGlassColor = list, listGlassOp = options,
            gameplay = gameplay
        };
    }

    static Lv2_Session2 Painting(Node steps, Lv2_Gameplay gameplay)
    {
        var holder = steps.Add("Painting");
        // The house's body in step coordinates, (-40, -140). The painted body, the scratch card
        // and the outline share it, so that what is rubbed away uncovers the same spot of the
        // painted one and the result fits the house.
        var at = HouseAt + BodyAt;
        var painted = holder.AddImage(Body1, at: at, name: "Painted body");
        var plain = holder.AddScratchCard(BodyPlain, brushRadius: 70, at, "Unpainted body");
        var outline = holder.AddImage(BodyOutline, at: at, name: "Body outline");
        var places = holder.Add("Brush stops");
        places.Add("Start", at: (1500, 300));
        // Works out to (760, -238). The tip hangs 80 below the brush, at (760, -318), close to the
        // hatch at (700, -328).
        places.Add("Above the car", at: CarShow + HatchAt + (60, 90));
        places.Add("Resting", at: (420, 40));
        places.Add("Exit", at: (1600, 200));
        var brush = holder.Add("Brush", at: (1500, 300));
        brush.AddImage(Art.Level2.Brush);
        var head = brush.AddImage(BrushPaint1, name: "Paint on the brush");
        var tip = brush.Add("Tip", at: (0, -80));
        var trigger = brush.AddTouchArea(220, 440);
        // Set only now because the brush and its tip are built after the card. The card follows
        // the tip and not the brush's middle, so the paint appears where the bristles are.
        plain.Follows = tip;
        plain.Tool = brush;
        return new Lv2_Session2
        {
            session2 = holder,
            scratchManager = plain,
            paintedBody = painted,
            defaultBody = plain.Node,
            paintBrush = brush,
            paintBrushImage = trigger,
            paintColorHead = head,
            paintBrushPoint = tip,
            frameImage = outline,
            paintPos = places,
            gameplay = gameplay,
        };
    }

    static Lv2_Session3 Thatch(Node steps, Lv2_Gameplay gameplay)
    {
        var holder = steps.Add("Thatch");
        var outlines = holder.Add("Roof places");
        // Place k belongs to bundle k, so the children follow the order of work and not that of
        // the roof: place 0 is piece 4 and lies at (-135, 156.7). Code that pairs a place with a
        // front roof child has to go through the same mapping.
        for (var k = 0; k < PieceOfBundle.Length; k++)
        {
            var piece = PieceOfBundle[k];
            outlines.AddImage(RoofOutlineSet[piece], at: HouseAt + RoofPieceAt[piece], name: $"Place {k}");
        }
        var start = holder.Add("Cart start", at: CartAway);
        var show = holder.Add("Cart stop", at: CartShow);
        var cart = holder.Add("Straw cart", at: CartAway);
        cart.AddImage(StrawCart, at: (0, -60));
        var pile = cart.AddImage(StrawPile, at: PileAt, name: "Pile").Node;
        // The bundle is a child of the holder, not of the cart, so it can be carried to the roof
        // while the cart stands. It starts at (730, -320), where the pile will be once the cart
        // has reached its stop.
        var bundle = holder.Add("Bundle", at: CartShow + PileAt);
        var bundleImage = bundle.AddImage(StrawBundle, name: "Bundle picture");
        bundle.AddTouchArea(360, 260);
        return new Lv2_Session3
        {
            session3 = holder,
            dashedLine = outlines,
            strawCar = cart.Attach(new Lv2_StrawCar { strawObj = pile }),
            strawObj = bundle,
            strawObjImage = bundleImage,
            startPos = start,
            showPos = show,
            gameplay = gameplay,
        };
    }

    delegate T StyleStep<T>(Node session, Image outline, Node list, EventTrigger[] options);

    /// <summary>
    /// Lays out a step in which one part is chosen from a list: an outline on the house and a panel
    /// of options. make only creates the session; the caller attaches it. A null locked means that
    /// no option is named as locked.
    /// </summary>
    static T Style<T>(Node steps, string name, Picture[] pictures, float size, Picture outline, Vec2 at, int? locked, StyleStep<T> make)
    {
        var holder = steps.Add(name);
        var target = holder.AddImage(outline, at: HouseAt + at, name: $"{name} outline");
        var (list, options, _) = LevelLayouts.OptionList(holder, name, PanelAt, pictures, size, locked, levelId: 2);
        return make(holder, target, list, options);
    }

    static Lv2_Session7 Fences(Node steps, Lv2_Gameplay gameplay)
    {
        var holder = steps.Add("Fences");
        var outlines = FenceAt.Select((spot, k) => holder.AddImage(FenceOutline, at: HouseAt + spot, name: $"Fence place {k}")).ToArray();
        var (list, options, listBoard) = LevelLayouts.OptionList(holder, "Boards", PanelAt, BoardSet, 1.1f);
        var panel = holder.Add("Fence panel");
        panel.AddImage(L0.WorkBoard);
        var mask = panel.Add("Work");
        // The scale of 2 applies to everything under the fence: boards 100 apart stand 200 apart
        // on the panel, and the nail height of 45 becomes 90. The nails are outside this node and
        // keep their own scale.
        var fence = mask.AddImage(FenceRailsWork, name: "Fence").Scaled(FenceScale).Node;
        var boards = fence.Add("Boards");
        foreach (var (b, x) in BoardXs.Index())
            boards.AddImage(Board1, at: (x, BoardNailHeight), name: $"Board {b}").Pivoted(0.5f, BoardPivotY);
        // One place for each board, in the same order. They stand at y = 0 because they have no
        // shifted pivot, while the boards are set by their nail point at 45.
        var places = fence.Add("Board places");
        foreach (var (b, x) in BoardXs.Index()) places.AddImage(BoardOutline, at: (x, 0), name: $"Place {b}");
        var fenceStart = panel.Add("Fence start", at: (0, 900));
        var box = mask.Add("Nail box");
        // One nail for each board, so adding an entry to BoardXs adds a board, a place and a nail
        // together.
        var nails = new NailControl[BoardXs.Length];
        for (var i = 0; i < nails.Length; i++)
        {
            // The nails wait in a column at y = 220, 70 and -80, each over its own mark in the
            // box.
            Vec2 spot = (450, 220 - 150 * i);
            box.AddImage(L0.NailMark, at: spot, name: $"Rest {i}").Scaled(0.6f);
            nails[i] = LevelLayouts.Nail(mask, spot, NailScale, i, Blows);
        }
        var (hammer, hammerStart) = LevelLayouts.Hammer(panel, (330, -300), Blows);
        var trigger = panel.AddTouchArea(1080, 800);
        return new Lv2_Session7
        {
            session7 = holder,
            dashedLine = outlines,
            frameBg = panel,
            frameTrigger = trigger,
            mask = mask,
            nailBg = box,
            nailControls = nails,
            hammerControl = hammer,
            hammerStartPos = hammerStart,
            fenceTrans = fence,
            fenceStartPos = fenceStart,
            styleWoodList = list,
            styleWoodBoard = listBoard,
            styleWoodObjs = options,
            gameplay = gameplay,
        };
    }
}
