/*
 * Builds the node tree of the can house's level: the house itself, its builder, and the props and
 * panels of nine steps. Template holds Fill, which sets the stage through LevelLayouts.Level and
 * calls Steps; Steps creates the gameplay and gives it session0 to session8 in order. That order
 * matters, since the gameplay is created before its sessions and the hinge steps read the holes
 * that the welding step has made. House places its parts relative to its own node, and the steps
 * add the same offsets to the house's position to line their props up with it.
 */
using Korvane.Handmade1.Content;
using YOQ.ActionLib;
using static Korvane.Handmade1.Content.Art.Level5;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level5;

/// <summary>The can house's level: the harbour yard, the can and its builder, and every step's props and panels.</summary>
public static class Level5Layout
{
    /// <summary>
    /// Steps add the offsets below to HouseAt, because their nodes do not hang under the house:
    /// window 0 is at (150 - 215, 20 + 60) = (-65, 80). Only the tail step reckons with
    /// HouseMovedAt.
    /// </summary>
    static readonly Vec2 HouseAt = (150, 20), HouseMovedAt = (30, 20);
    static readonly Vec2 Window0At = (-215, 60), Window1At = (215, 60), DoorAt = (0, -80);
    static readonly Vec2 HeadAt = (-480, 0), FinAt = (0, 280), TailAt = (500, 0);
    static readonly Vec2 PanelAt = (-860, -30);
    const float ClampX = 880, ClampY = 540;
    const float BuilderScale = 0.8f, WindowRadius = 92, DoorHalfWidth = 85, DoorHalfHeight = 125;

    // Where the old pieces stick on the can, and how each one leans.
    static readonly Vec2[] PieceAt =
        [(-285, 140), (-100, 165), (95, 150), (280, 135), (-300, 0), (-110, 20), (100, -5), (290, 15), (-270, -150), (-90, -140),
            (110, -160), (285, -140)];
    /// <summary>
    /// Read by the same index as PieceAt, so both need twelve entries; a missing turn would throw
    /// while the level is built.
    /// </summary>
    static readonly float[] PieceTurn = [-12, 8, 15, -6, 20, -10, 4, -18, 10, -4, 14, -8];

    /// <summary>
    /// Picks by the same Scoops as paintShovel below, so colour k and shovel picture k belong to
    /// the same paint. Change the choice in Scoops, not in one of the two.
    /// </summary>
    public static Color[] Paints => [.. Lv5_Painting.Scoops.Select(k => PaintGunLayout.Paints[k])];

    public static Template<LevelGameplayBase> Template { get; } = new("Level 5", Fill);

    static Lv5_SourcesSO Sources => new()
    {
        thinkDialogBg = L0.ThinkBubble,
        demoObj = CanhouseDream,
        waterAnim = Art.Kit.PaintPourSet,
        paintShovel = [.. Lv5_Painting.Scoops.Select(k => PaintGunLayout.Scoops[k])],
        wallColorSprite = CanBodySet,
        welderSprite = WelderSet,
        wallColorSprite_Back = WallBackSet,
        windowSprite = WindowSet,
        doorSprite = DoorSet,
        headSprite = HeadSet,
        finSprite = FinSet,
        tailSprite = TailSet,
    };

    // Hinges on the house: where each style's sits beside its window or door, and how it is turned.
    static readonly (Vec2 At, float Turn)[] WindowHinges = [((-112, 0), 0), ((0, 112), 90), ((-108, 0), 0)];
    /// <summary>
    /// The index is the style. The offsets are at the house's scale and are used twice: by Hinges
    /// as they stand and by HingeStep enlarged for the close-up, so a change here moves both.
    /// </summary>
    static readonly (Vec2 At, float Turn)[] DoorHinges = [((102, -10), 0), ((-102, -10), 0), ((-102, -10), 0)];

    /// <summary>The can house, as the level builds it and as the map shows it.</summary>
    public static Lv5_CanHouse House(Node parent, Vec2 at, string name = "Can house")
    {
        var house = parent.Add(name, at);
        var plot = house.AddImage(CanPlot, at: (0, -40), name: "Plot").Node;
        var normal = house.Add("Can");
        // Later children cover earlier ones: head, fin and tail come first and tuck in behind the
        // tin, while paint, windows, door and hinges lie over it.
        var head = normal.AddImage(Head1, at: HeadAt, name: "Head");
        var fin = normal.AddImage(Fin1, at: FinAt, name: "Fin");
        var tail = normal.AddImage(Tail1, at: TailAt, name: "Tail");
        normal.AddImage(CanStand, at: (0, -250), name: "Stand");
        normal.AddImage(CanPlain, name: "Tin");
        var paint = normal.AddImage(CanBody1, name: "Paint");
        Image[] windows = [normal.AddImage(Window1, at: Window0At, name: "Window 0"),
            normal.AddImage(Window1, at: Window1At, name: "Window 1")];
        var door = normal.AddImage(Door1, at: DoorAt, name: "Door");
        var hinges0 = Hinges(normal, "Window 0 hinge", Window0At, WindowHinges);
        var hinges1 = Hinges(normal, "Window 1 hinge", Window1At, WindowHinges);
        var doorHinges = Hinges(normal, "Door hinge", DoorAt, DoorHinges);
        foreach (var part in (Image[])[head, fin, tail, paint, windows[0], windows[1], door]) part.Node.Active = false;
        return house.Attach(new Lv5_CanHouse
        {
            defaultObj = plot,
            normalObj = normal,
            paintImage = paint,
            windowImage = windows,
            windowHinge1GO = hinges0,
            windowHinge2GO = hinges1,
            doorImage = door,
            doorHingeGO = doorHinges,
            headImage = head,
            finImage = fin,
            tailImage = tail,
            sources = Sources,
        });
    }

    /// <summary>
    /// Makes one hidden hinge for each style, in the order of places, so that a style's number
    /// picks its hinge. For window 0, style 1 stands at (-215, 60) + (0, 112) = (-215, 172), turned
    /// by 90 degrees.
    /// </summary>
    static Node[] Hinges(Node parent, string name, Vec2 opening, (Vec2 At, float Turn)[] places) =>
    [
        .. places.Select((place, style) =>
        {
            var hinge = parent.AddImage(Hinge, at: opening + place.At, name: $"{name} {style}").Node;
            hinge.LocalAngles = (0, 0, place.Turn);
            hinge.AddImage(Bolt, at: (0, 38), name: "Bolt 0");
            hinge.AddImage(Bolt, at: (0, -38), name: "Bolt 1");
            hinge.Active = false;
            return hinge;
        }),
    ];

    /// <summary>Zuri, who builds the can house.</summary>
    public static ZuriAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<ZuriAnimControl>(parent, at, scale, "zuri", "Zuri");

    static LevelGameplayBase Fill(Node root) =>
        LevelLayouts.Level<Lv5_LevelManager>(root, HarbourBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -830, endTo: -820,
        stage => Steps(stage.Steps, stage.Level, (Lv5_CanHouse)stage.House, stage.Steps.Parent!, Blocker(stage.Root)), inContent: true);

    // Over the whole stage: a step shows it to keep touches off while its things are on the move.
    static Node Blocker(Node root)
    {
        var block = root.AddBlocker("Block");
        // Starts off, or it would take the touches from the first step on. The same node goes to
        // all steps but the painting, so they share its state.
        block.Active = false;
        return block;
    }

    static Lv5_Gameplay Steps(Node steps, LevelGameplayBase level, Lv5_CanHouse house, Node content, Node block)
    {
        // The gameplay has to exist first because most steps take it as a reference, while its own
        // session members are required; null! fills them until the lines below set all nine.
        // Nothing may read a session before its line has run.
        var gameplay = steps.Attach(new Lv5_Gameplay
        {
            levelControl = level,
            session0 = null!, session1 = null!, session2 = null!, session3 = null!, session4 = null!,
            session5 = null!, session6 = null!, session7 = null!, session8 = null!,
            sources = Sources,
            colors = Paints,
            chiselLine = Sounds.Level5.CanChisel, paintLine = Sounds.Level5.CanPaint, cutLine = Sounds.Level5.CanCut,
            windowLine = Sounds.Level5.CanWindow, doorLine = Sounds.Level5.CanDoor, headLine = Sounds.Level5.CanHead,
            finLine = Sounds.Level5.CanFin, tailLine = Sounds.Level5.CanTail,
        });
        gameplay.session0 = steps.Attach(Chisel(steps, house, block));
        gameplay.session1 = steps.Attach(Lv5_Painting.Build(steps, gameplay, HouseAt, PanelAt));
        // Must precede the calls of the hinge factory, which read gameplay.session2.holeTrans.
        gameplay.session2 = steps.Attach(Welding(steps, gameplay, content, block));
        var hinges = HingeStep(steps, gameplay, block);
        // One factory serves three steps: they share the list, the close-up and the screws, and
        // differ in the opening and its outline. The door and the second window are wrapped in
        // session types of their own.
        gameplay.session3 = steps.Attach(hinges(Lv5_Session3.FirstWindow, Window0At));
        gameplay.session4 = steps.Attach(new Lv5_Session4(hinges(Lv5_Session3.Door, DoorAt)));
        gameplay.session5 = steps.Attach(new Lv5_Session5(hinges(Lv5_Session3.SecondWindow, Window1At)));
        gameplay.session6 = steps.Attach(Part(steps, "Heads", HeadSet, HeadOutline, HouseAt + HeadAt, 0.45f,
            (session, outline, list, options) =>
                new Lv5_Session6
                {
                    session = session, houseDashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay,
                    blockImage = block
                }));
        gameplay.session7 = steps.Attach(Part(steps, "Fins", FinSet, FinOutline, HouseAt + FinAt, 0.6f,
            (session, outline, list, options) =>
                new Lv5_Session7
                {
                    session = session, houseDashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay,
                    blockImage = block
                }));
        var moved = steps.Add("House moved", at: HouseMovedAt);
        // The tail is fitted to the house at its moved place, 120 further left, so the outline is
        // reckoned from there: (30 + 500, 20) = (530, 20), where HouseAt would give 650.
        gameplay.session8 = steps.Attach(Part(steps, "Tails", TailSet, TailOutline, HouseMovedAt + TailAt, 0.5f,
            (session, outline, list, options) => new Lv5_Session8
            {
                session = session, houseDashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay,
                blockImage = block, houseMovePos = moved,
            }));
        return gameplay;
    }

    static Lv5_Session0 Chisel(Node steps, Lv5_CanHouse house, Node block)
    {
        var holder = steps.Add("Chisel");
        var pieces = holder.Add("Pieces", at: HouseAt);
        foreach (var (k, at) in PieceAt.Index())
        {
            // Four pieces make a row, and k / 4 in whole numbers shifts each row by one picture:
            // the rows start at 0, 5 and 10 before the remainder. With a set of four, the first
            // column shows pictures 0, 1 and 2.
            var piece = pieces.AddImage(ObstacleSet[(k + k / 4) % ObstacleSet.Length], at: at, name: $"Piece {k}").Node;
            piece.LocalAngles = (0, 0, PieceTurn[k]);
            // Pieces and chisel are set up as a pair. Read as bit masks, Meets = 1 names layer 0,
            // the chisel's, and the chisel's Meets = 2 names layer 1, so pieces do not meet one
            // another.
            piece.Attach(new BoxCollider { Size = (100, 84), Layer = 1, Meets = 1 });
            piece.Attach(new Lv5_Session0_ObstacleController { startRotation = (0, 0, PieceTurn[k]) });
        }
        var knocked = holder.Add("Knocked pieces", at: HouseAt);
        var hide = holder.Add("Chisel waits", at: (1400, -60));
        var show = holder.Add("Chisel ready", at: (720, -60));
        var fallen = holder.Add("Pieces fall to", at: (0, -1000));
        var chisel = holder.Add("Chisel", at: (1400, -60));
        chisel.Tag = Lv5_Session0_ChiselController.PlayerTag;
        chisel.AddImage(Art.Level5.Chisel);
        var trigger = chisel.AddTouchArea(400, 180);
        // The box spans x from -170 to 0 and y from -30 to 30, only the left part of the chisel.
        // The touch area is far larger, so the chisel is easy to take but only that part hits.
        var collider = chisel.Attach(new BoxCollider { Size = (170, 60), Offset = (-85, 0), Layer = 0, Meets = 2 });
        chisel.Attach(new Lv5_Session0_ChiselController
        {
            eventTrigger = trigger,
            thisItemImage = chisel.Children[^1].Get<TouchArea>(),
            itemCollider = collider,
            rb2D = chisel.Attach(new Body { Kind = BodyKind.Kinematic }),
            // The clamp keeps the whole chisel on the screen, whatever the finger does, so that it can always be taken again.
            offsetBoundary_LeftX = ClampX, offsetBoundary_RightX = ClampX, offsetBoundary_TopY = ClampY, offsetBoundary_BottomY = ClampY,
        });
        chisel.Active = false;
        return new Lv5_Session0
        {
            blockImage = block,
            canHouse = house,
            session0 = holder,
            obstacleHigherParentTrans = knocked,
            chiselTrans = chisel,
            chiselHidePosTrans = hide,
            chiselShowPosTrans = show,
            obstacleHidePosTrans = fallen,
        };
    }

    static Lv5_Session2 Welding(Node steps, Lv5_Gameplay gameplay, Node content, Node block)
    {
        var holder = steps.Add("Welding");
        var area = holder.Add("Cutting area").Stretched();
        var trigger = area.AddTouchArea(2208, 1242);
        // The order is window 0, door, window 1. The arrays of three below follow it, and
        // HingeStep picks its hole by the same numbers.
        Vec2[] at = [HouseAt + Window0At, HouseAt + DoorAt, HouseAt + Window1At];
        var holes = new Node[3];
        var pieces = new Image[3];
        var dashes = new Image[3];
        var cuts = new Image[3];
        var paths = new CustomPath[3];
        var starts = new Node[3];
        for (var j = 0; j < 3; j++)
        {
            var round = j != 1;
            var opening = holder.Add($"Opening {j}", at: at[j]);
            holes[j] = opening.AddImage(round ? RoundHole : ArchHole, name: "Hole").Node;
            pieces[j] = opening.AddImage(round ? RoundPiece : ArchPiece, name: "Piece");
            dashes[j] = opening.AddImage(round ? RoundDash : ArchDash, name: "Dashed line");
            // HingeStep looks this node up by the name "Cut line", so renaming it here breaks the
            // hinge steps.
            cuts[j] = opening.AddImage(round ? RoundCut : ArchCut, name: "Cut line");
            // Both lines fill clockwise, the same way round as the paths run, so the amount filled
            // can keep up with the welder.
            foreach (var line in (Image[])[dashes[j], cuts[j]]) line.FillFrom = FillFrom.Clockwise;
            paths[j] = round ? Circle(opening, WindowRadius) : Arch(opening);
            // The first anchor is the start of the cut, at the top of the opening: (0, 92) for a
            // window and (0, 125) for the door.
            starts[j] = paths[j].Node.Children[0];
        }
        var hide = holder.Add("Welder waits", at: (700, 900));
        var fallen = holder.Add("Pieces fall to", at: (0, -1000));
        var welders = new Node[3];
        for (var j = 0; j < 3; j++) welders[j] = Welder(area, gameplay, j);
        var bits = holder.AddParticles(new(SharedArt.Sparkles.Sparkle)
        {
            Rate = 24, Life = (0.4f, 0.7f), Speed = (120, 320), Direction = (200, 340), Gravity = 1200, Scale = (0.35f, 0.6f),
            Spin = (-200, 200),
            Colors = [Color.White],
        }, name: "Cut bits");
        return new Lv5_Session2
        {
            level5Trans = content,
            gameplay = gameplay,
            session2 = holder,
            blockImage = block,
            holeTrans = holes,
            partCutOutImage = pieces,
            dashLineImage = dashes,
            cutLineImage = cuts,
            path = paths,
            touchAreaTrigger = trigger,
            welderTrans = welders,
            welderStartPos = starts,
            canCutingParticle = bits,
            welderHidePos = hide,
            partCutOutHidePos = fallen,
        };
    }

    // The back of the welder, where its cable leaves it.
    static readonly Vec2 CableAt = (170, 228);

    static Node Welder(Node holder, Lv5_Gameplay gameplay, int index)
    {
        var welder = holder.Add($"Welder {index}", at: (700, 900));
        var idle = welder.Add("Cable rests", at: CableAt);
        var active = welder.Add("Cable pulled", at: CableAt + (10, 12));
        var cord = welder.AddImage(WelderCord, at: CableAt, name: "Cable").Node;
        var image = welder.AddImage(Welder1, name: "Welder picture");
        // A press on the welder rises to the cutting area above it.
        var touch = welder.Add("Touch area", (100, 130), (320, 320)).Attach(new TouchArea { Touchable = false });
        var sparks = welder.AddParticles(new(SharedArt.Sparkles.Sparkle)
        {
            Rate = 60, Life = (0.2f, 0.45f), Speed = (250, 600), Direction = (0, 360), Gravity = 900, Scale = (0.3f, 0.6f),
            Colors = [Palette.Yellow, Palette.Orange, Color.White],
        }, name: "Sparks");
        // The flicker of the arc: soft flashes at the tip, under the sparks.
        var flash = welder.AddParticles(new(SharedArt.Sparkles.Glow)
        {
            Rate = 14, Life = (0.12f, 0.25f), Speed = 0, Area = (30, 30), Scale = (0.9f, 1.5f), Growth = 1.4f,
            Colors = [Color.Hex(0xfff6c8), Color.White, Color.Hex(0xcfefff)], Fade = (0.1f, 0.6f), FollowsNode = true,
        }, name: "Spark light");
        // Taking the sparks' index puts the flash just before them in the order, so it is drawn
        // beneath although it was added later.
        flash.Node.SiblingIndex = sparks.Node.SiblingIndex;
        welder.Attach(new Lv5_Session2_WelderController
        {
            gameplay = gameplay,
            welderImage = image,
            welderTouch = touch,
            sparkParticle = sparks,
            sparkLightParticle = flash,
            cordTrans = cord,
            cordIdlePosTrans = idle,
            cordActivePosTrans = active,
        });
        return welder;
    }

    // A closed path of Bezier segments: anchors in order, each with its incoming and outgoing handle.
    static CustomPath PathThrough(Node parent, params (Vec2 At, Vec2 In, Vec2 Out)[] anchors)
    {
        // Every anchor node holds its incoming handle as child 0 and its outgoing one as child 1,
        // both relative to the anchor. The callers close the path by repeating the first anchor at
        // the end, so five anchors give four segments.
        var line = parent.Add("Path");
        foreach (var (k, anchor) in anchors.Index())
        {
            var point = line.Add($"Anchor {k}", at: anchor.At);
            point.Add("In", at: anchor.In);
            point.Add("Out", at: anchor.Out);
        }
        return line.Attach(new CustomPath());
    }

    // Clockwise from the top, round the window's line.
    static CustomPath Circle(Node parent, float r)
    {
        // The usual factor for a quarter circle drawn as one cubic Bezier curve: with r = 92 the
        // handles are about 50.8 long.
        var k = r * 0.5523f;
        return PathThrough(parent,
            ((0, r), (-k, 0), (k, 0)), ((r, 0), (0, k), (0, -k)), ((0, -r), (k, 0), (-k, 0)), ((-r, 0), (0, -k), (0, k)),
                ((0, r), (-k, 0), (k, 0)));
    }

    // Clockwise from the top of the door's arch, down its right side, along the sill and up its left side.
    static CustomPath Arch(Node parent)
    {
        // The arch is a half circle of radius 85 on straight sides: top 125, spring 125 - 85 = 40,
        // sill -125. Deriving the spring from the width keeps the arch round when the door's size
        // changes.
        var (w, top, spring, sill) = (DoorHalfWidth, DoorHalfHeight, DoorHalfHeight - DoorHalfWidth, -DoorHalfHeight);
        var k = w * 0.5523f;
        // At the right spring the incoming handle has length k for the curve and the outgoing one
        // runs 60 down the straight side. At the sill the two handles stand at right angles, which
        // makes sharp corners.
        return PathThrough(parent,
            ((0, top), (-k, 0), (k, 0)), ((w, spring), (0, k), (0, -60)), ((w, sill), (0, 60), (-60, 0)), ((-w, sill), (60, 0), (0, 60)),
            ((-w, spring), (0, -60), (0, k)), ((0, top), (-k, 0), (k, 0)));
    }

    /// <summary>
    /// Builds the shared list, close-up, screws and screwdriver once and returns a function that
    /// makes a step for one opening. As the steps share these nodes, each has to leave them ready
    /// for the next.
    /// </summary>
    static Func<int, Vec2, Lv5_Session3> HingeStep(Node steps, Lv5_Gameplay gameplay, Node block)
    {
        var holder = steps.Add("Hinges");
        var (list, options, _) = LevelLayouts.OptionList(holder, "Styles", PanelAt, WindowSet, 0.8f);
        var outlines = holder.Add("Outlines");
        var popup = holder.Add("Hinge close-up");
        // Framed by the workshop board, as every close-up of the game is.
        popup.AddImage(L0.WorkBoard, name: "Board");
        var back = popup.AddImage(WallBack1, name: "Wall");
        var windowZoom = popup.AddImage(Window1, at: (60, 0), name: "Window close-up").Scaled(2.4f);
        var doorZoom = popup.AddImage(Door1, at: (60, 0), name: "Door close-up").Scaled(2);
        var doorReverse = popup.AddImage(Door1, at: (60, 0), name: "Door close-up, hinge right");
        doorReverse.Node.LocalScale = (-2, 2, 1);
        var windowSets = popup.Add("Window hinges");
        // The places grow by the same 2.4 as the picture and start from its centre at (60, 0):
        // style 0 lands at (60 - 268.8, 0) = (-208.8, 0). Scale and centre have to match the
        // close-up above, or the hinge drifts off the window.
        foreach (var (style, (place, turn)) in WindowHinges.Index()) HingeHoles(windowSets, style, (60, 0) + place * 2.4f, turn);
        var doorSets = popup.Add("Door hinges");
        foreach (var (style, (place, turn)) in DoorHinges.Index()) HingeHoles(doorSets, style, (60, 0) + place * 2, turn);
        popup.AddImage(ScrewTray, at: (-250, -235), name: "Screw tray");
        var icons = new Node[2];
        var starts = new Node[2];
        var screws = new ScrewControl3[2];
        for (var k = 0; k < 2; k++)
        {
            // The two spots are at x -300 and -200, either side of the tray's centre at -250.
            // Icon, start mark and screw share a spot, so one can take the other's place without a
            // jump.
            var spot = (-300 + 100 * k, -235);
            icons[k] = popup.AddImage(ScrewIcon, at: spot, name: $"Screw icon {k}").Node;
            starts[k] = popup.Add($"Screw start {k}", at: spot);
            screws[k] = Screw(popup, spot, k);
        }
        var hide = holder.Add("Screwdriver waits", at: (1500, -300));
        var driver = popup.Add("Screwdriver", at: (1500, -300));
        var driverImage = driver.AddImage(Driver1, name: "Screwdriver picture");
        var driverTrigger = driver.AddTouchArea(300, 380, at: (110, 170));
        // The time equals the one each screw gets in Screw; keep them equal so that driver and
        // screw stay in step.
        var control = driver.Attach(new Lv5_Session3_ScrewDriverController
        {
            rect = driver, imageTrans = driverImage.Node, thisItemImage = driverImage, screwDriverSheet = new() { listSprites = DriverSet },
            time = 2.2f,
        });
        popup.Active = false;

        return (id, at) =>
        {
            var round = id != Lv5_Session3.Door;
            var outline = outlines.AddImage(round ? WindowOutline : DoorOutline, at: HouseAt + at, name: $"Outline {id}");
            outline.Node.Active = false;
            // Maps the step's id to the welding order: door 1, first window 0, any other id 2. The
            // cut line is then found beside that hole.
            var opening = gameplay.session2.holeTrans[id == Lv5_Session3.Door ? 1 : id == Lv5_Session3.FirstWindow ? 0 : 2];
            return new Lv5_Session3
            {
                session = holder,
                styleList = list,
                styleObjs = options,
                gameplay = gameplay,
                blockImage = block,
                houseDashedLine = outline,
                cutLineGO = opening.Parent!.Find("Cut line", includeInactive: true)!,
                holeImageGO = opening,
                minigamePopUpTrans = popup,
                backImage = back,
                screwDriverTrigger = driverTrigger,
                windowZoomImage = windowZoom,
                doorZoomImage = doorZoom,
                doorZoomImage_reverseHinge = doorReverse,
                screwIconImage = icons,
                screwObject = screws,
                screwStartPos = starts,
                hingeWindowParent = windowSets,
                hingeDoorParent = doorSets,
                screwDriverTrans = driver,
                screwDriverControl = control,
                screwDriverHidePos = hide,
                doorWindowId = id,
            };
        };
    }

    // A hinge close up: its picture, and as its only children the two holes that the screws go into.
    static void HingeHoles(Node parent, int style, Vec2 at, float turn)
    {
        var hinge = parent.AddImage(ZoomHinge, at: at, name: $"Hinge {style}").Node;
        hinge.LocalAngles = (0, 0, turn);
        hinge.Add("Hole 0", at: (0, 90));
        hinge.Add("Hole 1", at: (0, -90));
        hinge.Active = false;
    }

    static ScrewControl3 Screw(Node parent, Vec2 at, int index)
    {
        var screw = parent.Add($"Screw {index}", at);
        var leaning = screw.Add("Shaft", at: (0, 0));
        leaning.LocalAngles = (0, 0, -31);
        var shaft = leaning.AddImage(ScrewShaft, at: (0, 16), name: "Shaft picture");
        // Anchored at the bottom, the shaft shortens from the top as its fill falls, as if it sank
        // under the head.
        shaft.FillFrom = FillFrom.Bottom;
        var head = screw.Add("Head", at: (30, ScrewControl3.heigh));
        head.AddImage(ScrewHead);
        screw.Active = false;
        return screw.Attach(new ScrewControl3 { body = shaft, head = head, time = 2.2f });
    }

    /// <summary>
    /// Each part step has its own type with required members, so the caller creates it from the
    /// nodes that Part has made.
    /// </summary>
    delegate T PartStep<T>(Node session, Node outline, Node list, EventTrigger[] options);

    static T Part<T>(Node steps, string name, Picture[] pictures, Picture outline, Vec2 at, float size, PartStep<T> make)
    {
        var holder = steps.Add(name);
        var target = holder.AddImage(outline, at: at, name: $"{name} outline").Node;
        var (list, options, _) = LevelLayouts.OptionList(holder, name, PanelAt, pictures, size);
        return make(holder, target, list, options);
    }
}
