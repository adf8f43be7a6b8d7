/*
 * Builds the node tree of level 3 in code and wires each step's component to the nodes it works
 * on. Template hands Fill to the level system; Fill passes LevelLayouts.Level the callbacks that
 * make the house, the builder and the steps. Steps attaches the gameplay component first and then
 * fills its nine session slots, each from a method that builds that step's own holder. House parts
 * are placed relative to the house, while step props lie under the steps node, so a prop that must
 * match a house part adds HouseAt to the part's position. Most moving props come with a Points
 * node whose children are read by index, so the order of those spots matters.
 */
using Korvane.Handmade1.Content;
using static Korvane.Handmade1.Content.Art.Level3;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level3;

/// <summary>The ice house's level: the snowfield, the house and its builder, and every step's props and panels.</summary>
public static class Level3Layout
{
    // The paddle stirs low in the bucket, small enough that its handle and glow stay on the board.
    const float PaddleY = 30, PaddleScale = 0.7f;

    /// <summary>
    /// Fill puts the house here and the steps add it to their targets, so moving the house moves
    /// the outlines with it.
    /// </summary>
    static readonly Vec2 HouseAt = (0, 60);

    // The wall: four blocks at the bottom, three on them, two, and one on top.
    static readonly Vec2[] BrickAt =
        [(-240, -250), (-80, -250), (80, -250), (240, -250), (-160, -120), (0, -120), (160, -120), (-80, 10), (80, 10), (0, 140)];

    /// <summary>
    /// Offsets inside one brick. Squeezed cream sits 5 lower than fresh cream, 57 against 62.
    /// </summary>
    static readonly Vec2 Cream0 = (0, 62), Cream1 = (0, 57), ShovelAbove = (0, 150);
    /// <summary>
    /// All relative to the house. The steps reuse them with HouseAt added, so the door's outline
    /// lands at (0, -235) + (0, 60) = (0, -175), right over the door.
    /// </summary>
    static readonly Vec2 DoorAt = (0, -235), SnowAt = (0, 140), ShadowAt = (0, -312), StatueAt = (470, -200), ChairAt = (-470, -270),
        HoleAt = (0, -470);
    static readonly Vec2 PanelAt = (-860, -30);
    /// <summary>
    /// HalfHeight and HalfWidth are the half axes of the ellipse that Sawing gives its session as
    /// the path; they are on a much smaller scale than the positions here.
    /// </summary>
    const float BuilderScale = 0.8f, HalfHeight = 1.5f, HalfWidth = 5.25f;
    /// <summary>
    /// Blows and IceBlows go to the two hammers, and LockedStatue marks the statue option that
    /// starts locked.
    /// </summary>
    const int Blows = 3, IceBlows = 2, LockedStatue = 2;

    public static Template<LevelGameplayBase> Template { get; } = new("Level 3", Fill);

    /// <summary>
    /// Each read builds a new object, so the house and the gameplay hold separate instances with
    /// the same pictures. A change made to one at run time would not reach the other.
    /// </summary>
    static Lv3_SourcesSO Sources => new()
    {
        thinkDialogBg = L0.ThinkBubble,
        demoObj = IcehouseDream,
        ice_Cream = BlockSet,
        ice_CreamConeHead = ScoopSet,
        shovelSp = StirShovelSet,
        firstBucketMix = FirstMix,
        bucketMix = MixSet,
        bucketMixEffect = MixEffectSet,
        creamThrowAnim = CreamSet,
        creamLastFrame = CreamLast,
        doorDashline = DoorOutlineSet,
        doorImage = DoorSet,
        statueImage = StatueSet,
        iceFloe = FloeSet,
        breakIceImage = CrackSet,
        sawImage = SawSet,
        chairDashline = ChairOutlineSet,
        chairImage = ChairSet,
    };

    /// <summary>The ice house, as the level builds it and as the map shows it.</summary>
    public static Lv3_IceHouse House(Node parent, Vec2 at, string name = "Ice house")
    {
        // Every part hangs under this node at a house-relative spot, so the caller can put the
        // whole house anywhere through the at argument.
        var house = parent.Add(name, at);
        var plot = house.AddImage(IcePlot, at: (0, -250)).Node;
        var hole = house.AddImage(WaterHole, at: HoleAt, name: "Water hole").Node;
        var shadow = house.AddImage(HouseShadow, at: ShadowAt, name: "Shadow");
        var bricks = house.Add("Bricks");
        // ToArray runs the lazy query once, here. Without it, each pass over the list would add
        // the bricks again. Entry k is the brick at BrickAt[k].
        var list = BrickAt.Select((spot, k) => Brick(bricks, spot, k)).ToArray();
        var snow = house.AddImage(SnowCap, at: SnowAt, name: "Snow").Node;
        var door = house.AddImage(Door1, at: DoorAt, name: "Door");
        // The statue is a parent with two pictures, so shadow and figure move together. The shadow
        // ends up at (470, -320) in the house.
        var statue = house.Add("Statue", at: StatueAt);
        var statueShadow = statue.AddImage(StatueShadow, at: (0, -120), name: "Statue shadow");
        var statueImage = statue.AddImage(Statue1, name: "Statue picture");
        var chair = house.AddImage(Chair1, at: ChairAt, name: "Chair");
        return house.Attach(new Lv3_IceHouse
        {
            defaultObj = plot,
            shadow = shadow,
            brickTrans = bricks,
            listBricks = list,
            snowImage = snow,
            doorImage = door,
            statueObj = statue,
            statueImage = statueImage,
            statueShadow = statueShadow,
            waterHole = hole,
            chairImage = chair,
            sources = Sources,
        });
    }

    static Lv3_Brick Brick(Node parent, Vec2 at, int index)
    {
        var brick = parent.Add($"Brick {index}", at);
        var image = brick.AddImage(Block1, name: "Block");
        // These three nodes have no picture and just mark positions. The cream picture below
        // starts at the fresh mark.
        var cream0 = brick.Add("Cream fresh", at: Cream0);
        var cream1 = brick.Add("Cream squeezed", at: Cream1);
        var shovel = brick.Add("Shovel stop", at: ShovelAbove);
        var cream = brick.AddImage(Cream3, at: Cream0, name: "Cream");
        return brick.Attach(new Lv3_Brick { image = image, cream = cream, shovelPos = shovel, cream0Pos = cream0, cream1Pos = cream1 });
    }

    /// <summary>Bramli, who builds the ice house.</summary>
    public static BramliAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<BramliAnimControl>(parent, at, scale, "bramli", "Bramli");

    /// <summary>
    /// The house stands at HouseAt, the same offset the steps add to their targets, so the two must
    /// not drift apart. The builder starts offstage, and introTo and endTo are handed over as the
    /// places for the intro and the ending.
    /// </summary>
    static LevelGameplayBase Fill(Node root) => LevelLayouts.Level<Lv3_LevelManager>(root, SnowBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -820, endTo: -800,
        stage => Steps(stage.Steps, stage.Level));

    static Lv3_Gameplay Steps(Node steps, LevelGameplayBase level)
    {
        // The gameplay must exist before the sessions because each of them takes a reference to
        // it. The null! values satisfy the required members until the lines below fill them, so no
        // session may be read before its own assignment.
        var gameplay = steps.Attach(new Lv3_Gameplay
        {
            levelControl = level,
            session0 = null!, session1 = null!, session2 = null!, session3 = null!, session4 = null!,
            session5 = null!, session6 = null!, session7 = null!, session8 = null!,
            sources = Sources,
        });
        gameplay.session0 = steps.Attach(Blocks(steps, gameplay));
        gameplay.session1 = steps.Attach(Cream(steps, gameplay));
        gameplay.session2 = steps.Attach(Hammering(steps, gameplay));
        gameplay.session3 = steps.Attach(Snow(steps, gameplay));
        // Choice makes the outline and the option list, and the lambda puts them into the session
        // type. Null means that no door is locked here.
        gameplay.session4 = steps.Attach(Choice(steps, "Doors", DoorSet, 1, DoorOutline1, DoorAt, null,
            (session, outline, list, options) =>
                new Lv3_Session4 { session = session, dashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session5 = steps.Attach(Statues(steps, gameplay));
        // Takes session5 as an argument, so the statues step has to be built before this one.
        gameplay.session6 = steps.Attach(IceBreaking(steps, gameplay, gameplay.session5));
        gameplay.session7 = steps.Attach(Sawing(steps, gameplay));
        gameplay.session8 = steps.Attach(Choice(steps, "Chairs", ChairSet, 1, ChairOutline1, ChairAt, null,
            (session, outline, list, options) =>
                new Lv3_Session8 { session = session, dashedLine = outline, styleList = list, styleObjs = options, gameplay = gameplay }));
        return gameplay;
    }

    static Lv3_Session0 Blocks(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Blocks");
        var outlines = holder.Add("Block places");
        // The first seven entries of BrickAt are the two lower rows, so reordering that table
        // would move these outlines. Place 0 lies at (0, 60) + (-240, -250) = (-240, -190).
        for (var k = 0; k < 7; k++) outlines.AddImage(BlockOutline, at: HouseAt + BrickAt[k], name: $"Place {k}");
        var (list, options, _) = LevelLayouts.OptionList(holder, "Flavours", PanelAt, BlockSet, 1.1f);
        return new Lv3_Session0
        {
            session0 = holder, dashedLine = outlines, styleCreamList = list, styleCreamObjs = options,
            gameplay = gameplay
        };
    }

    /// <summary>
    /// Makes a node without a picture whose child k marks spot k. Sessions get the parent and find
    /// a stop by its index, so a spot put in the middle shifts all that follow.
    /// </summary>
    static Node Points(Node parent, string name, params Vec2[] at)
    {
        var points = parent.Add(name);
        foreach (var (k, spot) in at.Index()) points.Add($"Point {k}", at: spot);
        return points;
    }

    static Lv3_Session1 Cream(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Cream");
        var outlines = holder.Add("Cream places");
        // Four outlines cover just the bottom row, which is entries 0 to 3 of BrickAt.
        for (var k = 0; k < 4; k++) outlines.AddImage(BlockOutline, at: HouseAt + BrickAt[k], name: $"Place {k}");
        // The first stop is also where the bucket is created on the next line, so change the two
        // together. The spreading shovel, the paddle and the cone repeat their first stop in the
        // same way.
        var bucketPos = Points(holder, "Bucket stops", (1500, -330), (640, -330));
        var bucket = holder.Add("Bucket", at: (1500, -330));
        bucket.AddImage(Art.Level3.Bucket);
        var mixed = bucket.AddImage(MixedCream, at: (0, 80), name: "Mixed cream");
        var shovelPos = Points(holder, "Shovel stops", (1500, 100), (830, -120), (660, -230), (700, -40));
        var shovel = holder.Add("Spreading shovel", at: (1500, 100));
        shovel.AddImage(SpreadShovel, at: (0, 90));
        var load = shovel.AddImage(Art.Level3.Cream1, at: (0, 60), name: "Load");
        // A child of the shovel, so the load's stops travel with it. The first one is where the
        // load picture sits.
        var loadPos = Points(shovel, "Load stops", (0, 60), (0, -70));
        var shovelTrigger = shovel.AddTouchArea(240, 400, at: (0, 60));

        // From here on, positions are relative to the work panel, not to the stage.
        var panel = holder.Add("Bucket panel");
        panel.AddImage(L0.WorkBoard);
        panel.AddImage(BucketClose, at: (0, -160));
        // Has a size but no picture; it is given to the session as m_bucketDetect.
        var opening = panel.Add("Bucket opening", at: (0, 10), size: (600, 220));
        var scoops = panel.Add("Scoops in the bucket");
        // The scoops' x values -150, 0 and 150 match cone stops 2, 3 and 4, so each of those stops
        // is straight above one scoop.
        foreach (var (k, x) in ((float[])[-150, 0, 150]).Index())
            scoops.AddImage(ScoopSet[k], at: (x, 10), name: $"Scoop {k}").Scaled(0.8f);
        var mix = panel.Add("Mix");
        var mixImage = mix.AddImage(FirstMix, at: (0, 10), name: "Mixing");
        var effect = mix.AddImage(MixEffect1, at: (0, 40), name: "Mixing sparkle");
        // The paddle's hint runs from -220 to 220 at the same height, a stroke of 440 that is
        // shorter than this area's width of 520.
        var paddleArea = panel.Add("Paddle area", at: (0, PaddleY), size: (520, 100));
        // The scale also shrinks the paddle's children, so its touch area of 220 by 420 covers
        // about 154 by 294 on the panel.
        var paddle = mix.Add("Paddle", at: (700, -300)).Scaled(PaddleScale);
        paddle.AddImage(StirGlow, at: (0, 100), name: "Glow");
        var paddleImage = paddle.AddImage(StirShovel1, at: (0, 100), name: "Paddle picture");
        // Cream flicked up by the blade while the paddle is held.
        var paddleSplash = paddle.AddParticles(new(SharedArt.Sparkles.Dot)
        {
            Rate = 18, Life = (0.35f, 0.6f), Speed = (160, 320), Direction = (50, 130), Gravity = 1100, Scale = (0.35f, 0.7f),
            Colors = [Palette.Cream, Color.Hex(0xffd6e4), Color.White],
        }, at: (0, -40), name: "Paddle splash");
        var paddleTrigger = paddle.AddTouchArea(220, 420, at: (0, 60));
        var paddlePos = Points(panel, "Paddle stops", (700, -300), (0, PaddleY));
        var paddleHint = Points(panel, "Paddle hint", (-220, PaddleY), (220, PaddleY));
        // Stop 0 is where the cone starts, off to the upper right; stops 2 to 4 lie above the
        // scoops.
        var conePos = Points(panel, "Cone stops", (700, 520), (340, 200), (-150, 230), (0, 240), (150, 230));
        var cone = panel.Add("Cone", at: (700, 520));
        cone.AddImage(Art.Level3.Cone, at: (0, -60));
        var head = cone.AddImage(Scoop1, at: (0, 40), name: "Scoop on the cone");
        var coneTrigger = cone.AddTouchArea(200, 320, at: (0, -20));
        return new Lv3_Session1
        {
            session1 = holder,
            dashline = outlines,
            w_bucketObj = bucket,
            w_bucketPos = bucketPos,
            w_shovel = shovel,
            w_shovelTrigger = shovelTrigger,
            w_shovelPos = shovelPos,
            w_creamOnShovel = load,
            w_creamOnShovelPos = loadPos,
            w_mixedCream = mixed,
            frameBg = panel,
            m_bucketDetect = opening,
            m_ice_creamInBucket = scoops,
            m_ice_creamCone = cone,
            m_coneTrigger = coneTrigger,
            m_ice_creamConeHead = head,
            m_ice_creamPos = conePos,
            m_mixAnimImage = mixImage,
            m_effectMixImage = effect,
            m_shovel = paddle.Attach(new StirControl { trigger = paddleTrigger, area = paddleArea }),
            m_shovelImage = paddleImage,
            m_shovelPar = paddleSplash,
            m_shovelPos = paddlePos,
            m_shovel_TutorialPos = paddleHint,
            gameplay = gameplay,
        };
    }

    static Lv3_Session2 Hammering(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Hammering");
        var area = holder.Add("Tap area").Stretched();
        // The tap area belongs to the step's holder and not to the hammer, so a tap need not hit
        // the hammer itself.
        var trigger = area.AddTouchArea(2208, 1242);
        var (hammer, start) = LevelLayouts.Hammer(holder, (760, 200), Blows);
        return new Lv3_Session2 { session2 = holder, hammer = hammer, eventTriggerArea = trigger, startPos = start, gameplay = gameplay };
    }

    static Lv3_Session3 Snow(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Snow");
        var wallPos = Points(holder, "Wall stops", (1500, -400), (470, -400));
        var wall = holder.AddImage(SnowWall, at: (1500, -400), name: "Snow drift").Node;
        var frames = holder.Add("Flying snow", at: HouseAt + (0, 260));
        // Each frame is set 60 further right and 20 lower than the one before, so frame 2 is at
        // (120, -40).
        foreach (var (k, picture) in SnowFlySet.Index()) frames.AddImage(picture, at: (60 * k, -20 * k), name: $"Frame {k}");
        // Added after the flying frames, which makes it the last child. Its own offset brings it
        // to (380, -290) among the steps.
        frames.AddImage(SnowPile, at: (380, -610), name: "Pile");
        var carPos = Points(holder, "Car stops", (1600, -410), (690, -410));
        var car = holder.Add("Snow car", at: (1600, -410));
        car.AddImage(SnowCar);
        // The bed's origin is its hinge, and its pictures are offset from it, so turning this node
        // tips them round that point. Seen from the hinge, the hint runs from (330, 90) to (80,
        // 410), a swing of about 64 degrees.
        var bed = car.Add("Bed", at: (-230, -30));
        bed.AddImage(CarBed, at: (170, 60));
        var load = bed.AddImage(BedSnow, at: (170, 150), name: "Load").Node;
        var bedTrigger = bed.AddTouchArea(380, 260, at: (170, 100));
        // The wheels have a parent of their own outside the bed, so they stay level when the bed
        // tips.
        var wheels = car.Add("Wheels");
        wheels.AddImage(Wheel, at: (-150, -100), name: "Wheel 0");
        wheels.AddImage(Wheel, at: (180, -100), name: "Wheel 1");
        // From the bed's edge up round its hinge, by more than the turn that tips it.
        var hint = Points(car, "Tip hint", (100, 60), (-150, 380));
        // The car component holds the bed, wheels and hint, which are all children of the car and
        // move with it between the stops.
        return new Lv3_Session3
        {
            session3 = holder,
            wall = wall,
            wallPos = wallPos,
            animationTrans = frames,
            car = car.Attach(new Lv3_SnowCar
            {
                bonnetTrans = bed, bonnetTrigger = bedTrigger, snowOnBonnet = load, wheelTrans = wheels,
                tutorialPos = hint
            }),
            carPos = carPos,
            gameplay = gameplay,
        };
    }

    /// <summary>
    /// Lets Choice build the shared nodes while the caller creates the session, whose required
    /// members must be set where it is constructed.
    /// </summary>
    delegate T ChoiceStep<T>(Node session, Image outline, Node list, EventTrigger[] options);

    /// <summary>
    /// The at argument is relative to the house and HouseAt is added here, so callers pass the same
    /// constant that House uses.
    /// </summary>
    static T Choice<T>(Node steps, string name, Picture[] pictures, float size, Picture outline, Vec2 at, int? locked, ChoiceStep<T> make)
    {
        var holder = steps.Add(name);
        var target = holder.AddImage(outline, at: HouseAt + at, name: $"{name} outline");
        var (list, options, _) = LevelLayouts.OptionList(holder, name, PanelAt, pictures, size, locked, levelId: 3);
        return make(holder, target, list, options);
    }

    static Lv3_Session5 Statues(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Statues");
        // Works out as (470, -140), the spot where the finished statue stands in the house.
        var place = HouseAt + StatueAt;
        // Both stops share the same height, so the block comes in on a level line from x = 1500.
        var blockPos = Points(holder, "Block stops", (1500, place.Y), place);
        var block = holder.Add("Statue block", at: (1500, place.Y));
        // The same picture node goes to the session as statueSourceImage, so the statue in the
        // block can be changed to match the choice.
        var inside = block.AddImage(Statue1, name: "Statue inside");
        block.AddImage(IceBlock);
        var frame = holder.AddImage(StatueOutline, at: place, name: "Statue outline");
        var (list, options, _) = LevelLayouts.OptionList(holder, "Statues", PanelAt, StatueSet, 0.7f, LockedStatue, levelId: 3);
        return new Lv3_Session5
        {
            session = holder,
            dashedLine = frame,
            styleList = list,
            styleObjs = options,
            gameplay = gameplay,
            statueSourceObj = block,
            statueSourceImage = inside,
            statueSourceObjPos = blockPos,
        };
    }

    static Lv3_Session6 IceBreaking(Node steps, Lv3_Gameplay gameplay, Lv3_Session5 statues)
    {
        var holder = steps.Add("Ice breaking");
        var panel = holder.Add("Ice panel");
        panel.AddImage(L0.WorkBoard);
        var pane = panel.Add("Ice pane");
        // The mask clips the ice to this pane. Cracks, chisel and hammer are children of the panel
        // instead, so they can reach past its edge.
        pane.Attach(new RectMask());
        pane.SizeDelta = (1016, 736);
        var ice = pane.Add("Ice");
        var statue = ice.AddImage(Statue1, name: "Statue").Scaled(1.6f);
        var floe = ice.AddImage(Floe1, name: "Floe");
        // Four points clockwise from the upper left. They are children of the ice, so they move
        // and scale with it.
        var points = Points(ice, "Stage points", (-150, 150), (150, 150), (150, -150), (-150, -150));
        Image[] cracks = [panel.AddImage(Crack1, at: (-90, 50), name: "Crack 0"), panel.AddImage(Crack1, at: (90, -50), name: "Crack 1")];
        var chisel = panel.AddImage(Chisel, at: (420, 250), name: "Chisel").Node;
        // The start position is dropped because this session has no member for it; the hammer
        // belongs to the panel and is shown and scaled with it.
        var (hammer, _) = LevelLayouts.Hammer(panel, (330, -300), IceBlows);
        var trigger = panel.AddTouchArea(1080, 800);
        return new Lv3_Session6
        {
            session6 = holder,
            frameBg = panel,
            eventtrigerArea = trigger,
            iceTrans = ice,
            statueImage = statue,
            iceImage = floe,
            icePos = points,
            breakPosImage = cracks,
            nailTrans = chisel,
            hammerControl = hammer,
            gameplay = gameplay,
            session5 = statues,
        };
    }

    static Lv3_Session7 Sawing(Node steps, Lv3_Gameplay gameplay)
    {
        var holder = steps.Add("Sawing");
        // Lies at (0, 60) + (0, -470) = (0, -410), exactly over the water hole of the house.
        var hole = holder.Add("Hole", at: HouseAt + HoleAt);
        var water = hole.AddImage(WaterHole, name: "Water");
        // The water fills clockwise and the outline anticlockwise. From a common start, a quarter
        // of one and three quarters of the other make up the full ring without overlapping.
        water.FillFrom = FillFrom.Clockwise;
        var outline = hole.AddImage(HoleOutline, name: "Outline");
        outline.FillFrom = FillFrom.Anticlockwise;
        var disc = hole.AddImage(IceDisc, name: "Disc");
        var saw = hole.Add("Saw");
        // The picture sits 160 above the saw's origin, so the saw is placed and turned by its
        // lower end, near where the chips fly.
        var sawImage = saw.AddImage(Saw1, at: (0, 160), name: "Saw picture");
        // The touch area hangs on the picture, so it follows every move and turn of the saw.
        var trigger = sawImage.Node.AddTouchArea(260, 400);
        // Ice chips thrown off the blade where it bites, while the saw is held.
        var chips = saw.AddParticles(new(SharedArt.Sparkles.Sparkle)
        {
            Rate = 26, Life = (0.3f, 0.55f), Speed = (140, 340), Direction = (30, 150), Gravity = 1000, Scale = (0.3f, 0.6f),
            Spin = (-240, 240),
            Colors = [Color.Hex(0xbfe8f7), Color.White, Palette.Sky],
        }, at: (0, 20), name: "Ice chips");
        // The hand's ends lie a little past the ends of the cut, where the saw turns, so that a stroke copied from it turns the saw.
        var points = Points(hole, "Saw stops", (1500, -150), (0, -150), (-560, 0), (560, 0));
        // The path returns the height of the upper half of an ellipse at x: 1.5 at x = 0, about
        // 1.3 at 2.625, and 0 at 5.25. Beyond either end the value under the root would be
        // negative, and Max holds it at 0, so the result is 0 and not NaN.
        return new Lv3_Session7
        {
            session7 = holder,
            dashedLine = outline,
            waterHole = water,
            iceImage = disc,
            sawTrans = saw,
            sawImage = sawImage,
            sawTrigger = trigger,
            sawEffect = chips,
            sawPos = points,
            path = x => HalfHeight * MathF.Sqrt(MathF.Max(0, 1 - x / HalfWidth * (x / HalfWidth))),
            gameplay = gameplay,
        };
    }
}
