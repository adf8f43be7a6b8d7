/*
 * Builds the level's node tree in code and hands its parts to a Level6_Controller attached to the
 * root. Build makes two stretched panels; Chopping and Campfire fill them and return records of
 * the nodes, triggers and effects, which Build copies into the controller's fields. The templates
 * for thrown logs, stars, honey, chips and the blade's trail are kept here too and passed on for
 * later instantiation. The order in which children are added matters: Blade and the controller
 * fetch some of them by index, and later siblings lie over earlier ones.
 */
using Camping;
using Pordel.Camping.FruitSlash;
using YOQ.Animation;
using YOQ.Common;

namespace Pordel.Camping.Level6;

/// <summary>The wood chopping's template: the clearing with its clock, logs and blade, then the camp where the fire is made.</summary>
public static class Level6Layout
{
    // World units: where the logs are thrown from, just below the screen's bottom edge.
    const float SpawnY = -5.9f, DownX = -1.05f, LeftX = -6.8f, RightX = 3.7f;
    /// <summary>
    /// Layout units in one world unit. Spawner multiplies by it, so the spawn height of -5.9
    /// becomes about -733 and the left spawner's x of -6.8 about -845, in the same units as the at:
    /// values elsewhere.
    /// </summary>
    const float WorldUnit = 124.2f;
    // The layer on which the blade finds logs.
    const int LogLayer = 6;
    /// <summary>
    /// LogScale enlarges what Log makes but not the bee nest, which keeps its own size. FigureScale
    /// fits the campers except Hobbe, whom Friends gives 0.55.
    /// </summary>
    const float LogScale = 1.1f, TutorialLogScale = 1.4f, FigureScale = 0.75f;

    /// <summary>
    /// Static initializers run from top to bottom, so Star, Honey, Slice and the log templates are
    /// still null while this property is set. Build reads them and therefore has to run later than
    /// this initializer.
    /// </summary>
    public static Template<Component> Template { get; } = new("Level 6", Build);

    /// <summary>
    /// Neither panel is hidden here. The fire panel is added second, so it lies over the chopping
    /// panel whenever both are active.
    /// </summary>
    static Component Build(Node root)
    {
        root.Stretched();
        var chopping = root.Add("Chopping").Stretched();
        var fire = root.Add("Campfire").Stretched();
        var c = Chopping(chopping);
        var f = Campfire(fire);

        // Fields declared required on the controller must be set in this initializer, or it does
        // not compile. Where the controller takes an EventTrigger, it reaches the moving node
        // through the trigger's Node.
        return root.Attach(new Level6_Controller
        {
            _starPos = c.StarPos, _timePos = c.Clock, _star = Star, _honeyTemplate = Honey,
            _honeyParent = c.HoneyParent, _beeHoneyPos0 = c.Honey0, _beeHoneyPos1 = c.Honey1,
            _outsideRightPos = f.OutsideRight, _characterContainer = f.Friends,
            _step0Panel = chopping, _step0TurtorialPanel = c.Dim, _turtorialWoodPos = c.TutorialPos, _turtorialWood = c.TutorialLog,
            _step0Turtorial = c.Hint, _downObjectPooler = c.Down, _leftObjectPooler = c.Left, _rightObjectPooler = c.Right,
            _maskStep0 = c.Fill, _lastWoodPanel = c.LastPanel, _lastWoodPos = c.LastPos, _lastWood = c.LastLog,
            _lastWoodHandTurtorial = c.LastHand, _lastWoodStarVFX = c.LastStars, _lastWoodGlowingVFX = c.LastGlow,
            _lastWoodConfettiVFX = c.LastConfetti, _5starPanel = c.FiveStars, _fireContainer = f.Campfire, _vfx = c.Chips,
            sliceParticles = Slice,
            _step1Panel = fire, _woodies = f.Woodies, _stonePos = f.Stones, _makeFirePanel = f.Panel,
            _spinningWoodPos = f.StickPos, _woodPos = f.BoardPos, _romPos = f.StrawPos, _characterPos = f.CamperPos,
            _spinningWood = f.Stick, _wood = f.Board, _rom = f.Straw, _character = f.Camper, _starContainer = f.StarSpots,
            _characterSkeletonController = f.CamperSkeleton,
            _spinningWoodSpriteList = [Art.Level6.Stick0, Art.Level6.Stick1],
        });
    }

    /// <summary>
    /// Carries what Chopping made to Build. The record is filled by position and many neighbours
    /// share a type, so two swapped nodes, such as Honey0 and Honey1, would still compile. Change
    /// the order here and in Chopping's return together.
    /// </summary>
    sealed record ChoppingParts(
        Node StarPos, Node Clock, Node Fill, Node HoneyParent, Node Honey0, Node Honey1, Node Chips,
        Image Dim, Node TutorialPos, EventTrigger TutorialLog, DragDropTurtorial Hint,
        SpawnManager Down, SpawnManager Left, SpawnManager Right,
        Node LastPanel, Node LastPos, EventTrigger LastLog, Node LastHand, Particles LastStars, Particles LastGlow, Particles LastConfetti,
        Node FiveStars);

    static ChoppingParts Chopping(Node panel)
    {
        panel.AddImage(Art.Level6.Clearing, name: "Clearing");
        var starPos = panel.Add("Star target", at: (730, 500));

        // Made before the spawners because each of their poolers takes it as _removeObjectsParent.
        var pieces = panel.Add("Split pieces").Stretched();
        var down = Spawner(panel, "Logs from below", DownX, State.Vertical, Side.Left, pieces);
        var left = Spawner(panel, "Logs from the left", LeftX, State.Horizontal, Side.Left, pieces);
        var right = Spawner(panel, "Logs from the right", RightX, State.Horizontal, Side.Right, pieces);
        // Moves the pieces behind the three spawners in the child order, so that they are drawn
        // over them. The honey, the clock and the dark panel are added afterwards and still come
        // later.
        pieces.SiblingIndex = int.MaxValue;
        var honey = panel.Add("Honey").Stretched();
        // Two opposite corners, lower left and upper right, of an area 1520 wide and 760 high
        // around the origin.
        var honey0 = panel.Add("Honey corner 0", at: (-760, -380));
        var honey1 = panel.Add("Honey corner 1", at: (760, 380));

        // The clock and, under it, the bar of time that is left.
        panel.AddImage(Art.Level6.TimeFrame, at: (-960, -190), name: "Time frame");
        // The pivot is the middle of the bottom edge, so a change of height or vertical scale
        // keeps the bar's foot at y -400 and moves its top.
        var fill = panel.AddImage(Art.Level6.TimeFill, at: (-960, -400), name: "Time left").Pivoted(0.5f, 0).Node;
        // This node is also the controller's _timePos, so moving the picture moves that position
        // with it.
        var clock = panel.AddImage(Art.Level6.Clock, at: (-960, 150), name: "Clock").Node;

        // Covers what has been added up to here, the spawners and the clock included. What must
        // stay bright has to be added after it.
        var dim = panel.AddImage(Art.Level6.Dim, name: "Dim");
        // Over the dark panel, so that the tutorial log's split bursts as brightly as every later one.
        var chips = panel.Add("Chips").Stretched();
        var tutorialPos = panel.Add("Tutorial log place", at: (0, 0));
        tutorialPos.AddImage(SharedArt.Sparkles.Glow).Scaled(4.5f);
        tutorialPos.Hidden();
        // Starts at y -820, lower than the spawners' -733, and so stays below the screen's bottom
        // edge until it is moved up.
        var tutorialLog = panel.Add("Tutorial log", at: (0, -820));
        var halves = tutorialLog.Add("Halves");
        halves.AddImage(Art.Level6.LogLeft, at: (-75, 0), name: "Left half");
        halves.AddImage(Art.Level6.LogRight, at: (75, 0), name: "Right half");
        var tutorialTrigger = tutorialLog.AddTouchArea(380, 220);
        // The scale reaches the children and the touch area as well: the halves end up 105 from
        // the middle instead of 75, and the 380 by 220 area acts as 532 by 308.
        tutorialLog.Scaled(TutorialLogScale);
        // Both ends are children of the hint, so they move with it. They give DragDropTurtorial a
        // stroke from left to right, 840 long.
        var hintNode = panel.Add("Swipe hint").Hidden();
        var hint = hintNode.Attach(new DragDropTurtorial
        {
            pos = [hintNode.Add("From", at: (-420, 30)),
            hintNode.Add("To", at: (420, 30))]
        });

        var (lastPanel, lastPos, lastLog, hand, stars, glow, confetti) = LastLog(panel);
        var fiveStars = panel.AddImage(Art.Level6.FiveStars, at: (0, 300), name: "Five stars").Node;
        // Added last, so the sparks lie over everything else in the panel. Nothing is returned,
        // because Blade reads the pointer in its own OnUpdate and needs no call from the
        // controller.
        Blade(panel);
        return new(starPos, clock, fill, honey, honey0, honey1, chips, dim, tutorialPos, tutorialTrigger, hint, down, left, right,
            lastPanel, lastPos, lastLog, hand, stars, glow, confetti, fiveStars);
    }

    /// <summary>
    /// The order of adding sets the depth: the glow lies behind the log, the hand and the two
    /// bursts in front of it. The log itself waits at y -860, below the screen.
    /// </summary>
    static (Node Panel, Node Pos, EventTrigger Log, Node Hand, Particles Stars, Particles Glow, Particles Confetti) LastLog(Node chopping)
    {
        var panel = chopping.Add("Last log panel").Stretched();
        var pos = panel.Add("Last log place", at: (0, 0));
        // The start has to stay child 0 and the end child 1, since the controller is handed just
        // their parent.
        pos.Add("Stroke start", at: (-330, 30));
        pos.Add("Stroke end", at: (330, 30));
        var glow = panel.AddParticles(new ParticleEffect(SharedArt.Sparkles.Glow, SharedArt.Sparkles.Sparkle)
        {
            Rate = 10, Life = (0.8f, 1.2f), Speed = (40, 120), Area = (500, 200), Scale = (0.6f, 1.4f),
            Colors = [Palette.Yellow, Color.White],
        }, name: "Glow");
        var log = panel.Add("Last log", at: (0, -860));
        log.AddImage(Art.Level6.BigLog);
        var trigger = log.AddTouchArea(560, 280);
        // Stands on the same point as the stroke's start above, written out a second time; move
        // both together. The pivot puts a spot near the glove's top on that point instead of its
        // middle.
        var hand = panel.AddImage(SharedArt.Tutorial.Glove, at: (-330, 30), name: "Hand").Pivoted(0.3f, 0.9f).Node.Hidden();
        var stars = panel.AddParticles(new ParticleEffect(SharedArt.Sparkles.GoldStar, SharedArt.Sparkles.Star)
        {
            Burst = 30, Duration = 0.1f, Life = (0.8f, 1.3f), Speed = (400, 1100), Drag = 2, Gravity = 500, Spin = (-200, 200),
            Scale = (0.5f, 1.1f),
        }, name: "Star burst");
        var confetti = panel.AddParticles(new ParticleEffect(SharedArt.Sparkles.ConfettiSet)
        {
            Burst = 60, Duration = 0.1f, Life = (1.2f, 1.8f), Speed = (400, 1000), Drag = 1.5f, Gravity = 700, Spin = (-360, 360),
            Colors = Palette.Rainbow,
        }, name: "Confetti");
        return (panel, pos, trigger, hand, stars, glow, confetti);
    }

    /// <summary>The blade: its first child gives off sparks while the finger is down; a trail follows it.</summary>
    static void Blade(Node panel)
    {
        var blade = panel.Add("Blade");
        // Has to be the blade's first child, because Blade takes Children[0] as its sparks. It
        // also has to start hidden: Blade calls Play on a press just when the sparks are inactive,
        // so an active node would skip that call on the first stroke.
        blade.AddParticles(new ParticleEffect(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Dot)
        {
            Rate = 40, Life = (0.2f, 0.4f), Speed = (40, 160), Scale = (0.3f, 0.6f), Colors = [Color.White, Palette.Yellow],
        }, name: "Sparks").Node.Hidden();
        // The colliders take the layer's number, 6, but the blade takes a mask with one bit for
        // each layer, so 6 becomes 1 << 6 = 64. Without the mask the blade's default of ~0 would
        // test all layers.
        blade.Attach(new Blade { bladeTrailTemplate = Trail, targetLayer = 1 << LogLayer });
    }

    /// <summary>
    /// Blade instantiates this under itself on each press and destroys it on release, so two
    /// strokes do not share a trail.
    /// </summary>
    static Template<Component> Trail { get; } = new("Trail", node => node.Attach(new Trail
    {
        Width = 0.32f, EndWidth = 0, Seconds = 0.18f, Color = Color.White.WithAlpha(0.9f),
    }));

    /// <summary>
    /// Turns the world position into layout units: the spawner from below, at (-1.05, -5.9), lands
    /// at about (-130, -733). The node starts hidden, and the controller receives the three
    /// spawners to work with.
    /// </summary>
    static SpawnManager Spawner(Node panel, string name, float x, State state, Side side, Node pieces)
    {
        var node = panel.Add(name, at: (x * WorldUnit, SpawnY * WorldUnit)).Hidden();
        // Attached first because SpawnManager needs it in its initializer. Each spawner has a
        // pooler of its own, while all three share the one node for split pieces.
        var pooler = node.Attach(new ObjectPooler
        {
            _removeObjectsParent = pieces,
            _pooledObjects = [new(BrownLog, 4), new(BirchLog, 4), new(StarLog, 3), new(BeeNest, 2), new(TimeLog, 2)],
        });
        return node.Attach(new SpawnManager { targetsPooler = pooler, _state = state, _side = side });
    }

    /// <summary>
    /// The plain logs have the same WoodType.Star as the star log. What tells them apart is the
    /// reward: null here, so Log leaves _star null and _isGotReward false.
    /// </summary>
    static Template<Target> BrownLog { get; } = new("Log", node => Log(node, Art.Level6.LogLeft, Art.Level6.LogRight, WoodType.Star, null));
    static Template<Target> BirchLog { get; } = new("Birch log",
        node => Log(node, Art.Level6.BirchLeft, Art.Level6.BirchRight, WoodType.Star, null));
    static Template<Target> StarLog { get; } = new("Star log",
        node => Log(node, Art.Level6.LogLeft, Art.Level6.LogRight, WoodType.Star, SharedArt.Sparkles.GoldStar));
    static Template<Target> TimeLog { get; } = new("Time log",
        node => Log(node, Art.Level6.BirchLeft, Art.Level6.BirchRight, WoodType.Time, Art.Level6.ClockBadge));

    /// <summary>A log of two pieces, child 0; a star or clock on it, child 1.</summary>
    static Target Log(Node node, Picture left, Picture right, WoodType type, Picture? reward)
    {
        var (body, _) = Thrown(node, (300, 130));
        var whole = node.Add("Whole");
        // The pieces are kinematic, so gravity does not pull them away from the log while its own
        // dynamic body flies.
        whole.AddImage(left, at: (-75, 0), name: "Left piece").Node.Attach(new Body { Kind = BodyKind.Kinematic });
        whole.AddImage(right, at: (75, 0), name: "Right piece").Node.Attach(new Body { Kind = BodyKind.Kinematic });
        // Without a reward there is no child 1 at all, so code that looks for one must check _star
        // first. The gold star is drawn at 0.8 and the clock badge at full size; LogScale then
        // makes that 0.88 and 1.1.
        var star = reward is null ? null
            : node.AddImage(reward, name: "Reward").Scaled(reward == SharedArt.Sparkles.GoldStar ? 0.8f : 1).Node;
        node.Scaled(LogScale);
        return node.Attach(new Target { _type = type, _mainPart = whole, _star = star, _isGotReward = star is not null });
    }

    /// <summary>A bee nest: child 0 is an empty log, child 1 the nest's picture, then its bits for when it bursts.</summary>
    static Template<Target> BeeNest { get; } = new("Bee nest", node =>
    {
        Thrown(node, (240, 260));
        // Empty and hidden, yet needed: it gives _mainPart a node and keeps the nest's picture at
        // index 1, where a log has its reward.
        var whole = node.Add("Whole").Hidden();
        node.AddImage(Art.Level6.Nest, name: "Nest");
        var bits = node.Add("Nest bits").Hidden();
        bits.AddImage(Art.Level6.NestBit1, at: (-20, 70), name: "Bit 1");
        bits.AddImage(Art.Level6.NestBit2, at: (10, -60), name: "Bit 2");
        bits.AddImage(Art.Level6.NestBit3, at: (60, 10), name: "Bit 3");
        // Kinematic for the same reason as a log's pieces: the bits stay with the nest until
        // something else moves them.
        foreach (var bit in bits.Children) bit.Attach(new Body { Kind = BodyKind.Kinematic });
        // The full picture is the one that child 1 starts with, so the two mentions must change
        // together. No reward is set, so _star and _isGotReward keep their defaults.
        return node.Attach(new Target
        {
            _type = WoodType.BeeHoney, _mainPart = whole, _honeyFull = Art.Level6.Nest,
            _spriteHoneyList = [Art.Level6.NestCrack1, Art.Level6.NestCrack2], _honeyRemovedPart = bits,
        });
    });

    /// <summary>What every thrown thing has: a falling body and the rectangle that the blade finds.</summary>
    static (Body, BoxCollider) Thrown(Node node, Vec2 size)
    {
        node.Size = size;
        // Blade skips a hit whose tag differs from its own constant of the same text, so both
        // strings must change together. A node is split when three things agree: the layer, this
        // tag and a running Target.
        node.Tag = "Target";
        var body = node.Attach(new Body { Kind = BodyKind.Dynamic, Mass = 1, Inertia = 1 });
        var box = node.Attach(new BoxCollider { Layer = LogLayer });
        return (body, box);
    }

    /// <summary>
    /// The image is attached directly, so the node's size is set from the picture by hand.
    /// SetWoodOnFire makes one of these for each star spot.
    /// </summary>
    static Template<Image> Star { get; } = new("Star", node =>
    {
        node.Size = SharedArt.Sparkles.GoldStar.Size;
        return node.Attach(new Image { Picture = SharedArt.Sparkles.GoldStar });
    });

    static Template<Image> Honey { get; } = new("Honey splat", node =>
    {
        node.Size = Art.Level6.Honey.Size;
        return node.Attach(new Image { Picture = Art.Level6.Honey });
    });

    static Template<Particles> Slice { get; } = new("Chips", node => node.Attach(new Particles
    {
        Effect = new(Art.Level6.Chip1, Art.Level6.Chip2, SharedArt.Sparkles.Sparkle)
        {
            Burst = 16, Duration = 0.1f, Life = (0.5f, 0.9f), Speed = (300, 900), Drag = 1.5f, Gravity = 1400, Spin = (-540, 540),
            Scale = (0.7f, 1.3f), Colors = [Color.White, Color.White, Palette.Yellow],
        },
    }));

    /// <summary>
    /// Filled by position like ChoppingParts, with the same danger of swapped nodes. Stick and
    /// Camper are triggers because the controller needs both their touches and their nodes.
    /// </summary>
    sealed record CampfireParts(
        Node OutsideRight, Node Friends, Node Campfire, Node Woodies, Node Stones, Image Panel, Node StickPos, Node BoardPos, Node StrawPos,
        Node CamperPos, EventTrigger Stick, Node Board, Node Straw, EventTrigger Camper, Node StarSpots,
        SkeletonAnimController CamperSkeleton);

    static CampfireParts Campfire(Node panel)
    {
        panel.AddImage(Art.Level6.Camp, name: "Camp");
        // The woodpile: stones on the ground, and the logs that drop onto them, the top one last.
        foreach (var x in new[] { -990f, -810, -630 }) panel.AddImage(Art.Level6.Stone, at: (x, -500), name: "Stone");
        var stones = panel.Add("Stone places");
        var woodies = panel.Add("Woodpile");
        // Places and logs are added in step, so index i of one belongs to index i of the other.
        // SortingWood runs from the last index to the first, which makes the top log, index 0 at y
        // -350, land last. It moves the logs in y alone, so each must already hang at its place's
        // x.
        foreach (var (x, y) in new[] { (-810f, -350f), (-630f, -440f), (-810f, -440f), (-990f, -440f) })
        {
            stones.Add("Place", at: (x, y));
            woodies.AddImage(Art.Level6.PileLog, at: (x, 900), name: "Pile log").Scaled(0.6f);
        }

        // Transparent as well as hidden: SortingMakeFirePanel first activates the node and then
        // fades the picture from 0 to 1.
        var pit = panel.AddImage(Art.Level6.PitScene, name: "Fire making");
        pit.Color = Color.White.WithAlpha(0);
        var making = pit.Node;
        // The controller reads one axis of each place: y for the board, x for the straw, stick,
        // camper and the point outside. The other axis has no effect, so the camper stays at y
        // -620 although its place says -330.
        var boardPos = making.Add("Board place", at: (0, -370));
        var strawPos = making.Add("Straw place", at: (-190, -330));
        var stickPos = making.Add("Stick place", at: (60, -350));
        var camperPos = making.Add("Camper place", at: (430, -330));
        var outside = making.Add("Outside right", at: (1500, -350));

        var board = making.Add("Board", at: (0, -900));
        // Must stay the board's child 0, which SetWoodOnFire activates. Coming before the board's
        // picture, the flames also burn behind it.
        var flames = board.Add("Flames", at: (0, 20)).Hidden();
        flames.AddImage(Art.Level6.Flames, at: (0, 110));
        flames.AddParticles(Flicker, at: (0, 60), play: true);
        board.AddImage(Art.Level6.Board);
        var straw = making.Add("Straw", at: (-1400, -330));
        // Must stay the straw's child 0, which MakeFirePointerDrag activates and plays once the
        // rubbing is done.
        straw.AddParticles(new ParticleEffect(SharedArt.Sparkles.Puff)
        {
            Rate = 6, Life = (1.6f, 2.4f), Speed = (60, 140), Direction = (80, 100), Gravity = -40, Scale = (0.6f, 1.2f), Growth = 2.2f,
            Colors = [Color.Hex(0xe6ddd4), Color.Hex(0xcfc2b6)], Fade = (0.2f, 0.6f),
        }, at: (0, 30), name: "Smoke").Node.Hidden();
        straw.AddImage(Art.Level6.Straw);
        var stick = Stick(making);

        var camper = making.Add("Bramli", at: (1500, -620));
        var skeleton = camper.AddSkeleton(Rigs.Figures.Campers, skin: "bramli", scale: FigureScale, play: CharacterSkeletonAnimations.IDLE);
        var control = skeleton.Node.Attach(new SkeletonAnimController());
        // Must stay the camper's second child, after the skeleton, because the controller's
        // TapHint reads Children[1].
        var tap = camper.Add("Tap hint", at: (0, 220)).Hidden();
        tap.Attach(new PointToObjectTurtorial());
        var camperTrigger = camper.AddTouchArea(340, 480, at: (0, 220));
        making.Hidden();

        var campfire = panel.Add("Burning fire").Hidden();
        campfire.AddImage(Art.Level6.Campfire, at: (0, -300));
        campfire.AddParticles(Flicker with { Rate = 26, Area = (260, 40), Scale = (1, 2) }, at: (0, -260), play: true);
        campfire.AddParticles(new ParticleEffect(SharedArt.Sparkles.Dot)
        {
            Rate = 12, Life = (1, 1.8f), Speed = (120, 300), Direction = (70, 110), Gravity = -60, Scale = (0.3f, 0.6f),
            Colors = [Palette.Yellow, Palette.Orange],
        }, at: (0, -150), play: true, name: "Sparks");
        var friends = Friends(panel);
        var spots = panel.Add("Star spots");
        // The spots form a shallow arch: y is 40 in the middle, 8 at 160 to either side and -24 at
        // 320. Their number decides how many stars fly, while the score uses the controller's
        // FireStars, so keep both at five.
        foreach (var x in new[] { -320f, -160, 0, 160, 320 }) spots.Add("Spot", at: (x, 40 + MathF.Abs(x) * -0.2f));
        return new(outside, friends, campfire, woodies, stones, pit, stickPos, boardPos, strawPos, camperPos, stick, board, straw,
            camperTrigger, spots, control);
    }

    /// <summary>
    /// Each read makes a new effect, so the larger campfire can take a changed copy without
    /// touching the flames on the board.
    /// </summary>
    static ParticleEffect Flicker => new(Art.Level6.FlameTongue)
    {
        Rate = 14, Life = (0.4f, 0.8f), Speed = (120, 260), Direction = (80, 100), Area = (120, 20), Gravity = -200, Scale = (0.6f, 1.2f),
        Growth = 0.3f, Colors = [Palette.Yellow, Palette.Orange, Palette.Coral],
    };

    /// <summary>The rubbing stick: child 0 its picture, child 1 the hint's two ends and hand.</summary>
    static EventTrigger Stick(Node making)
    {
        var stick = making.Add("Stick", at: (1400, -345));
        stick.AddImage(Art.Level6.Stick0, name: "Picture");
        var hint = stick.Add("Rub hint").Hidden();
        // The controller reads these by index: 0 and 1 for the ends, 2 for the hand. The hand is
        // hidden on its own as well, since it shows just while it is rubbing.
        hint.Add("From", at: (-130, 170));
        hint.Add("To", at: (130, 170));
        hint.AddImage(SharedArt.Tutorial.Glove, name: "Hand").Pivoted(0.3f, 0.9f).Node.Hidden();
        return stick.AddTouchArea(380, 440, at: (0, 170));
    }

    static Node Friends(Node panel)
    {
        var friends = panel.Add("Friends").Hidden();
        // The two on the left are mirrored. Bramli also exists as the camper by the straw, but
        // that one is hidden with the fire-making panel before this group is shown.
        foreach (var (name, skin, x, y, mirrored, play) in new[]
        {
            ("Hobbe", "hobbo", 330f, -260f, false, CharacterSkeletonAnimations.CHEER),
            ("Uzo", "uzo", -760f, -560f, true, CharacterSkeletonAnimations.CHEER),
            ("Tubor", "tubor", -480f, -600f, true, CharacterSkeletonAnimations.CLAP_HAND),
            ("Bramli", "bramli", 480f, -600f, false, CharacterSkeletonAnimations.JUMP_WIN),
            ("Drumo", "drumo", 760f, -560f, false, CharacterSkeletonAnimations.IDLE_LAUGH),
        })
        {
            var friend = friends.Add(name, at: (x, y));
            friend.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: name == "Hobbe" ? 0.55f : FigureScale, play: play);
            if (mirrored) friend.Mirrored();
        }
        return friends;
    }
}
