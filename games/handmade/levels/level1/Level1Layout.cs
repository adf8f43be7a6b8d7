/*
 * Builds the watermelon house's level in code: the house itself, its builder and the nodes of nine
 * steps, with places and sizes taken from the constants at the top. Fill hands these builders to
 * LevelLayouts.Level, and Steps makes the gameplay component first, then one session after
 * another. House places its parts relative to itself, while the steps add HouseAt to the same
 * offsets, so that outlines and moving props line up with the finished parts. House is public, so
 * it can be built outside this level as well.
 */
using Korvane.Handmade1.Content;
using static Korvane.Handmade1.Content.Art.Level1;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level1;

/// <summary>The watermelon house's level: the beach, the melon and its builder, and every step's props and panels.</summary>
public static class Level1Layout
{
    /// <summary>
    /// Fill builds the house here and the steps add it to their own offsets, so moving the level's
    /// house means changing only this value.
    /// </summary>
    static readonly Vec2 HouseAt = (240, -40);
    static readonly Vec2 MelonAt = (0, -20), Piece0At = (-270, -60), Piece1At = (270, -60), BaseAt = (0, -240);
    /// <summary>
    /// Entry k goes with entry k of WoodSet in the house and of WoodOutlineSet in the wood step, so
    /// the order must match in all three.
    /// </summary>
    static readonly Vec2[] WoodAt = [(-270, 70), (270, 70), (0, -100), (270, 150)];
    static readonly Vec2 UmbrellaAt = (-300, 390), ChairAt = (-130, 262), SlideAt = (560, -70), LadderAt = (-600, -70);
    /// <summary>
    /// Measured from the middle of the left half. With Scoops1 they give both the scoop marks and
    /// the dig spots, 4 + 2 = 6 in all.
    /// </summary>
    static readonly Vec2[] Scoops0 = [(-120, 25), (-40, 12), (50, 28), (130, 14)];
    static readonly Vec2[] Scoops1 = [(-60, 22), (60, 18)];
    static readonly Vec2[] LeafStems = [(-300, 150), (-90, 225), (130, 215), (330, 140), (10, 40)];
    /// <summary>
    /// Paired by index with LeafStems, so each stem needs a turn.
    /// </summary>
    static readonly float[] LeafTurns = [-30, -10, 12, 32, 4];
    static readonly Vec2 PanelAt = (-860, -30);
    /// <summary>
    /// One option slot for each height; a choice step therefore needs at least three pictures.
    /// </summary>
    static readonly float[] SlotYs = [300, 0, -300];
    static readonly Vec2 FlyFrom = (1700, 0);
    const float BuilderScale = 0.8f, WaitingScale = 0.6f;
    /// <summary>
    /// Blows goes to both the hammer and the nails, which keeps their counts equal. Rungs sets the
    /// rungs, their nail spots and, doubled, the number of nails.
    /// </summary>
    const int Blows = 3, Rungs = 4;
    /// <summary>
    /// Counted from zero, so it is the third slot that gets the video lock.
    /// </summary>
    const int LockedSlide = 2;

    public static Template<LevelGameplayBase> Template { get; } = new("Level 1", Fill);

    /// <summary>
    /// Makes a new object at each read: the house and the gameplay hold separate instances that
    /// point to the same pictures.
    /// </summary>
    static Lv1_SourcesSO Sources => new()
    {
        thinkDialogBg = L0.ThinkBubble,
        demoObj = MelonDream,
        leafSprites = LeafSet,
        woodElementSprites = WoodSet,
        woodElementBgSprites = WoodBackSet,
        umbrellaSprites = UmbrellaSet,
        chairSprites = ChairSet,
        slideSprites = SlideSet,
        slideFrameSprites = SlideOutlineSet,
    };

    /// <summary>The melon house, as the level builds it and as the map shows it.</summary>
    public static Lv1_Watermelon House(Node parent, Vec2 at, string name = "Watermelon house")
    {
        var house = parent.Add(name, at);
        var plot = house.AddImage(MelonPlot, at: (0, -200)).Node;
        var ladder = house.AddImage(Ladder, at: LadderAt).Node;
        var pieces = house.Add("Halves");
        var piece0 = Half(pieces, HalfLeft, Piece0At, Scoops0, "Left half");
        var piece1 = Half(pieces, HalfRight, Piece1At, Scoops1, "Right half");
        var woods = house.Add("Woods");
        // The base is child 0 of this node, which puts wood k at child k + 1. Code that finds a
        // wood by its index has to allow for that.
        woods.AddImage(WoodBase, at: BaseAt, name: "Base");
        foreach (var (k, spot) in WoodAt.Index()) woods.AddImage(WoodSet[k], at: spot, name: $"Wood {k}");
        var slide = house.AddImage(Slide1, at: SlideAt, name: "Slide");
        var umbrella = house.AddImage(Umbrella1, at: UmbrellaAt, name: "Umbrella");
        var chair = house.AddImage(Chair1, at: ChairAt, name: "Chair");
        var whole = house.AddImage(MelonWhole, at: MelonAt, name: "Whole melon").Node;
        return house.Attach(new Lv1_Watermelon
        {
            defaultObj = plot,
            normalObj = whole,
            pieceObj = pieces,
            piece0 = piece0,
            piece1 = piece1,
            woods = woods,
            umbrellaImage = umbrella,
            chairImage = chair,
            slideImage = slide,
            ladder = ladder,
            sources = Sources,
        });
    }

    // A half with its scoop marks, and last the hollow that shows when it is empty.
    static Node Half(Node parent, Picture picture, Vec2 at, Vec2[] scoops, string name)
    {
        var half = parent.AddImage(picture, at: at, name: name).Node;
        foreach (var (k, spot) in scoops.Index()) half.AddImage(Scoop, at: spot, name: $"Scoop {k}");
        // Its child index equals the number of scoops: 4 in the left half, 2 in the right. Adding
        // a picture before it would shift that index.
        half.AddImage(Hollow, at: (0, 20), name: "Hollow");
        return half;
    }

    /// <summary>Zuri, who builds the watermelon house.</summary>
    public static ZuriAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<ZuriAnimControl>(parent, at, scale, "zuri", "Zuri");

    /// <summary>
    /// The builder starts at LevelLayouts.Offstage; introTo and endTo are passed by name because
    /// two bare numbers would be easy to swap.
    /// </summary>
    static LevelGameplayBase Fill(Node root) => LevelLayouts.Level<Lv1_LevelManager>(root, BeachBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -740, endTo: -660,
        stage => Steps(stage.Steps, stage.Level));

    static Lv1_Gameplay Steps(Node steps, LevelGameplayBase level)
    {
        // The gameplay and its sessions refer to each other, so the gameplay is made first with
        // null sessions, which the lines below fill in. No step may run before Steps returns.
        var gameplay = steps.Attach(new Lv1_Gameplay
        {
            levelControl = level,
            leavesLine = Sounds.Level1.MelonLeaves, cutLine = Sounds.Level1.MelonCut, scoopLine = Sounds.Level1.MelonScoop,
            woodLine = Sounds.Level1.MelonWood, umbrellaLine = Sounds.Level1.MelonUmbrella, screwLine = Sounds.Level1.MelonScrew,
            chairLine = Sounds.Level1.MelonChair, slideLine = Sounds.Level1.MelonSlide, ladderLine = Sounds.Level1.MelonLadder,
            session0 = null!, session1 = null!, session2 = null!, session3 = null!, session4 = null!,
            session5 = null!, session6 = null!, session7 = null!, session8 = null!,
            sources = Sources,
        });
        gameplay.session0 = steps.Attach(Leaves(steps, gameplay));
        gameplay.session1 = steps.Attach(Cut(steps));
        gameplay.session2 = steps.Attach(Shovel(steps, gameplay));
        gameplay.session3 = steps.Attach(Wood(steps, gameplay));
        // The frame is given a size of its own, 520 by 560, and no slot is locked. The lambda
        // makes the step itself, as Choice does not know the members of each session class.
        gameplay.session4 = steps.Attach(Choice(steps, "Umbrellas", UmbrellaSet, 0.7f, ChoiceOutline, UmbrellaAt, (520, 560), null,
            (session, frame, list, options) =>
                new Lv1_Session4 { session = session, frame = frame, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session5 = steps.Attach(Screw(steps));
        gameplay.session6 = steps.Attach(Choice(steps, "Chairs", ChairSet, 1, ChoiceOutline, ChairAt, (260, 320), null,
            (session, frame, list, options) =>
                new Lv1_Session6 { session = session, frame = frame, styleList = list, styleObjs = options, gameplay = gameplay }));
        // Without a frame size the outline keeps the size it was added with; LockedSlide puts the
        // lock on one slot.
        gameplay.session7 = steps.Attach(Choice(steps, "Slides", SlideSet, 0.42f, SlideOutline1, SlideAt, null, LockedSlide,
            (session, frame, list, options) =>
                new Lv1_Session7 { session = session, frame = frame, styleList = list, styleObjs = options, gameplay = gameplay }));
        gameplay.session8 = steps.Attach(LadderRepair(steps, gameplay));
        return gameplay;
    }

    static Lv1_Session0 Leaves(Node steps, Lv1_Gameplay gameplay)
    {
        var holder = steps.Add("Leaves");
        foreach (var (k, stem) in LeafStems.Index())
        {
            // The node stands at the stem, in the level's own coordinates; the picture hangs below
            // it as a child.
            var leaf = holder.Add($"Leaf {k}", at: HouseAt + stem);
            // The pivot at the middle of the top edge makes each leaf turn about its stem instead
            // of its centre. The remainder repeats the pictures when there are fewer than five.
            var image = leaf.AddImage(LeafSet[k % LeafSet.Length], name: "Leaf picture", touchable: true).Pivoted(0.5f, 1)
                .Turned(LeafTurns[k]);
            // The leaves fan out over one another: a finger on one leaf's clear corner takes the leaf under it.
            image.Node.Attach(new AlphaHit());
            // The trigger sits on the picture, next to the AlphaHit, because it is the picture
            // that is touched, not the empty leaf node.
            leaf.Attach(new Lv1_Leaf { image = image.Node.Attach(new EventTrigger()) });
        }
        return new Lv1_Session0 { session0 = holder, gameplay = gameplay };
    }

    static Lv1_Session1 Cut(Node steps)
    {
        var holder = steps.Add("Cut");
        var x = HouseAt.X;
        // Track, bar and line share one centre, (240, -50), so the filled bar covers the track and
        // the dashes run along it.
        holder.AddImage(CutTrack, at: (x, HouseAt.Y - 10), name: "Cut track");
        var bar = holder.AddImage(CutBar, at: (x, HouseAt.Y - 10), name: "Cut bar");
        // The bar is revealed from the top edge downwards, the way the knife travels.
        bar.FillFrom = FillFrom.Top;
        var line = holder.Add("Cut line", at: (x, HouseAt.Y - 10), size: (160, 760));
        line.AddImage(CutLine, name: "Dashes");
        // Larger than the 160 by 760 line, by 40 on each side and 30 at each end, so a finger
        // slightly off the line still counts.
        var cutTrigger = line.AddTouchArea(240, 820);
        var arrow = holder.AddImage(CutArrow, at: (x, HouseAt.Y + 300), name: "Arrow").Node;
        var piece0 = holder.AddImage(HalfLeft, name: "Falling left").Node;
        var piece1 = holder.AddImage(HalfRight, name: "Falling right").Node;
        // The knife waits beside the top of the line, blade down, as it will cut; the finger holds it by the guard.
        var knife = holder.AddImage(Knife, at: (x + 120, HouseAt.Y + 440), name: "Knife").Turned(180).Node;
        // The halves slide from beside the middle to where the house has its own: the left from
        // (200, -60) to (-30, -100), the right from (280, -60) to (510, -100). The end marks come
        // from Piece0At and Piece1At, so the house's halves can take over at the same place.
        return new Lv1_Session1
        {
            session1 = holder,
            piece0 = piece0,
            piece1 = piece1,
            posP0 = LevelLayouts.Marks(holder, "Left slide", HouseAt + (-40, -20), HouseAt + Piece0At),
            posP1 = LevelLayouts.Marks(holder, "Right slide", HouseAt + (40, -20), HouseAt + Piece1At),
            line = cutTrigger,
            mainLine = bar,
            arrow = arrow,
            pointer = knife,
        };
    }

    static Lv1_Session2 Shovel(Node steps, Lv1_Gameplay gameplay)
    {
        var holder = steps.Add("Shovel");
        // The blade sits below and left of the shovel's place, so a spot is where the blade digs plus that offset.
        Vec2 blade = (-155, -100);
        var digs = holder.Add("Dig spots");
        // Left scoops come first, as digs 0 to 3, then the right ones as 4 and 5. Dig 0 marks the
        // point (-150, -75); taking away the blade's offset gives (5, 25), and the extra 30 makes
        // it (5, 55). The shovel's node goes there, which leaves the blade 30 above the scoop
        // mark.
        foreach (var (k, spot) in Scoops0.Select(s => Piece0At + s).Concat(Scoops1.Select(s => Piece1At + s)).Index())
            digs.Add($"Dig {k}", at: HouseAt + spot - blade + (0, 30));

        // A separate mark at the trolley's first place: the trolley moves, while this node keeps
        // the position.
        var trolleyStart = holder.Add("Trolley start", at: (1500, -420));
        var places = holder.Add("Trolley places");
        places.Add("Place 0", at: (740, -420));
        places.Add("Place 1", at: (780, -420));
        var trolley = holder.Add("Trolley", at: (1500, -420));
        trolley.AddImage(Art.Level1.Trolley);
        var load0 = trolley.AddImage(TrolleyLoad, at: (-70, -20), name: "Load 0").Scaled(0.5f).Node;
        var load1 = trolley.AddImage(TrolleyLoad, at: (70, -10), name: "Load 1").Scaled(0.5f).Node;
        var overlay = trolley.AddImage(WoodBack1, at: (0, 40), name: "Glow").Scaled(0.7f).Hidden().Node;
        // Half clear, so the load stays visible through the glow once it is shown; it starts
        // hidden.
        overlay.Get<Image>().Alpha = 0.5f;
        // Again a place for the shovel's node, not for the blade. In the trolley's coordinates it
        // comes to (85, 220), which holds the blade at (-70, 120), straight above load 0.
        var drop0 = trolley.Add("Drop 0", at: (-70, 120) - blade);
        var drop1 = trolley.Add("Drop 1", at: (70, 130) - blade);
        var cart = trolley.Attach(new TrolleyCartControl { piece0 = load0, piece1 = load1, pos0 = drop0, pos1 = drop1, canvas = overlay });

        var shovelStart = holder.Add("Shovel start", at: (880, 260));
        var shovel = holder.Add("Shovel tool", at: (880, 260));
        var body = shovel.Add("Body");
        body.AddImage(Art.Level1.Shovel, at: (-155, -150), name: "Shovel picture");
        var load = body.AddImage(ShovelLoad, at: (-155, -116), name: "Load").Node;
        // The three marks are siblings of the body, not its children, so they stay where they are
        // when the body moves between them. Dig lies 60 below the rest position and Lifted 60
        // above it.
        var rest = shovel.Add("Rest");
        var dig = shovel.Add("Dig", at: (0, -60));
        var lifted = shovel.Add("Lifted", at: (0, 60));
        // Centred near the blade, at (-115, -40), rather than on the node's own origin, which lies
        // above and to the right of the picture.
        var trigger = shovel.AddTouchArea(380, 380, at: blade + (40, 60));
        return new Lv1_Session2
        {
            session2 = holder,
            trolleyCartControl = cart,
            trolleyStartPos = trolleyStart,
            trolleyPos = places,
            shovelControl = shovel.Attach(new ShovelControl
            {
                body = body, pieceImage = load, pos0 = rest, pos1 = dig, pos2 = lifted,
                eventTrigger = trigger
            }),
            shovelStartPos = shovelStart,
            shovelPos = digs,
            gameplay = gameplay,
        };
    }

    static Lv1_Session3 Wood(Node steps, Lv1_Gameplay gameplay)
    {
        var holder = steps.Add("Wood");
        var outlines = holder.Add("Wood places");
        // The same offsets as in House, so a wood dropped on outline k lies exactly where the
        // house shows wood k.
        foreach (var (k, spot) in WoodAt.Index()) outlines.AddImage(WoodOutlineSet[k], at: HouseAt + spot, name: $"Place {k}");
        // Start and stop are fixed marks 1320 apart at one height, so the carrier travels level
        // between them.
        var start = holder.Add("Carrier start", at: (-1500, -470));
        var target = holder.Add("Carrier stop", at: (-180, -470));
        var carrier = holder.Add("Carrier", at: (-1500, -470));
        carrier.AddImage(Carrier, at: (0, -150));
        var bg = carrier.AddImage(WoodBack1, name: "Waiting glow");
        var part = carrier.AddImage(Wood1, name: "Part", touchable: true);
        part.Node.Attach(new EventTrigger());
        return new Lv1_Session3
        {
            session3 = holder,
            frameTrans = outlines,
            woodTrans = carrier,
            woodBg = bg,
            woodImage = part,
            startPos = start,
            targetPos = target,
            gameplay = gameplay,
        };
    }

    /// <summary>
    /// Lets the caller make its own session class from the nodes built by Choice; the classes have
    /// required members that a generic method could not fill in.
    /// </summary>
    delegate T ChoiceStep<T>(Node session, Node frame, Node list, EventTrigger[] options);

    /// <summary>
    /// Builds a step in which one of three options is dragged onto the house: the outline at the
    /// target, the board and the slots with their options. A null frameSize leaves the outline's
    /// size alone, and a null locked means that no slot gets a lock.
    /// </summary>
    static T Choice<T>(Node steps, string name, Picture[] pictures, float size, Picture outline, Vec2 at, Vec2? frameSize, int? locked,
        ChoiceStep<T> make)
    {
        var holder = steps.Add(name);
        var frame = holder.AddImage(outline, at: HouseAt + at, name: $"{name} frame").Node;
        if (frameSize is { } sized) frame.SizeDelta = sized;
        // The board is the panel's backdrop, not a slot: the options live in the slots alone.
        holder.AddImage(L0.OptionPanel, at: PanelAt, name: $"{name} board");
        var panel = holder.Add($"{name} list", at: PanelAt);
        var options = new EventTrigger[SlotYs.Length];
        for (var i = 0; i < SlotYs.Length; i++)
        {
            var slot = panel.AddImage(L0.OptionPlate, at: (0, SlotYs[i]), name: $"Slot {i}").Node;
            var option = slot.AddImage(pictures[i], name: "Option", touchable: true);
            // The drag step moves this node, so the picture is sized directly instead of through a
            // scaled parent.
            option.Node.SizeDelta = LevelLayouts.OnPlate(pictures[i], size);
            options[i] = option.Node.Attach(new EventTrigger());
            // A null locked equals no index, so the test fails for each slot and needs no separate
            // check.
            if (i == locked) Lock(slot, i);
        }
        return make(holder, frame, panel, options);
    }

    // A lock over an option, opened by a rewarded video.
    static void Lock(Node slot, int item)
    {
        var lockNode = slot.AddImage(VideoLock, name: "Video lock", touchable: true);
        // Fully clear at first, like the text below; both are passed to the lock's controller,
        // which holds them for later use.
        var dim = lockNode.Node.AddSheet("Dimmer", Color.White.WithAlpha(0));
        var text = lockNode.Node.AddLabel("Try again", 44, Color.White, at: (0, -110), size: (300, 60), name: "Try again");
        // The item is the slot's index, so reordering the slides would hand the lock's identity to
        // another picture.
        lockNode.Node.Attach(new LockRewardAdsController
        {
            eventTrigger = lockNode.Node.Attach(new EventTrigger()),
            thisLevelID = 1,
            thisItemID = item,
            thisLockImage = dim,
            tryAgainTextCanvasGroup = text.Node.Attach(new CanvasGroup { Alpha = 0 }),
        });
    }

    static Lv1_Session5 Screw(Node steps)
    {
        var holder = steps.Add("Screw");
        // Waits to the right at FlyFrom; its parts are placed relative to it and travel along when
        // it moves.
        var panel = holder.Add("Screw panel", at: FlyFrom);
        panel.AddImage(L0.WorkBoard);
        panel.AddImage(PostClose, at: (0, -20)).Scaled(1.4f);
        // The hint pulses the screw itself, so the screw's size sits on a node inside it.
        var screw = panel.Add("Screw", at: (0, -20));
        var sized = screw.Add("Size").Scaled(1.8f);
        // Centred at 85 with a height of 170, the shaft runs from 0 at the wood up to 170, the
        // same distance that the head has to sink. Changing one of these numbers means changing
        // the others.
        var shaft = sized.AddImage(ScrewSide, at: (0, 85), name: "Shaft");
        shaft.Node.SizeDelta = (56, 170);
        // The lower edge stays fixed on the wood, so a shrinking fill takes the shaft away from
        // the top, below the sinking head.
        shaft.FillFrom = FillFrom.Bottom;
        // The head's rail is turned over, so that it sinks from 170 above the wood down onto it.
        var rail = sized.Add("Rail").Turned(180);
        var head = rail.Add("Head", at: (0, -170));
        var up = head.AddImage(L0.ScrewHeadUp, at: (0, 12), name: "Up").Node;
        var down = head.AddImage(L0.ScrewHeadDown, at: (0, -12), name: "Down").Node;
        var trigger = panel.AddTouchArea(1080, 800);
        return new Lv1_Session5
        {
            session5 = holder,
            frameBg = panel,
            eventTrigger = trigger,
            screwControl = screw.Attach(new ScrewControl2 { body = shaft, head = head, headUp = up, headDown = down, time = 2.2f }),
        };
    }

    static Lv1_Session8 LadderRepair(Node steps, Lv1_Gameplay gameplay)
    {
        var holder = steps.Add("Ladder repair");
        var ladderAt = HouseAt + LadderAt;
        // Child 0 is 900 above the ladder's place and child 1 is the place itself: (-360, 790) and
        // (-360, -110). They are passed on in this order as ladderPos.
        var drop = LevelLayouts.Marks(holder, "Ladder drop", ladderAt + (0, 900), ladderAt);
        var broken = holder.AddImage(LadderBroken, at: ladderAt, name: "Broken ladder").Node;
        var panel = holder.Add("Ladder panel", at: FlyFrom);
        panel.AddImage(L0.WorkBoard);
        var pane = panel.Add("Ladder pane");
        // The backdrop is taller than the pane, so the mask cuts off whatever slides past its
        // edges.
        pane.Attach(new RectMask());
        pane.SizeDelta = (1016, 736);
        var slide = pane.Add("Backdrop");
        slide.AddImage(LadderClose);
        // Gives 660, 220, -220 and -660. The step of 440 is more than half the pane's height, 368,
        // so with one rung in the middle the centres of its neighbours lie outside the pane.
        var rungYs = Enumerable.Range(0, Rungs).Select(r => 660 - 440 * r).ToArray();
        // One starting tilt for each rung; raising Rungs without adding a value here would run
        // past the end of the array.
        float[] startTurns = [-14, 18, -10, 15];
        var rungs = rungYs.Select((y, r) => slide.AddImage(Rung, at: (0, y), name: $"Rung {r}").Turned(startTurns[r]).Node).ToArray();
        // A child of the backdrop, so the spots move with the rungs they belong to.
        var spots = slide.Add("Nail spots");
        foreach (var (r, y) in rungYs.Index())
        {
            var rung = spots.Add($"Rung {r}", at: (0, y));
            rung.Add("Left", at: (-250, 0));
            rung.Add("Right", at: (250, 0));
        }
        var places = panel.Add("Backdrop places");
        // The opposite of the rung's height: with the backdrop at -660, rung 0, which sits at 660,
        // comes to the middle of the pane.
        foreach (var (r, y) in rungYs.Index()) places.Add($"Rung {r}", at: (0, -y));
        var marks = panel.Add("Marks");
        // Two for each rung, matching the Left and Right spots: 8 nails for 4 rungs.
        var nails = new NailControl[Rungs * 2];
        for (var k = 0; k < nails.Length; k++)
        {
            // The nails wait in a column at the right, from 320 down to -310 for the eighth. The
            // mark and the nail use the same point, so each nail starts on its mark.
            Vec2 at = (450, 320 - 90 * k);
            marks.AddImage(L0.NailMark, at: at, name: $"Mark {k}").Scaled(0.5f);
            nails[k] = Nail(panel, at, k);
        }
        var (hammer, start) = LevelLayouts.Hammer(panel, (330, -300), Blows);
        var trigger = panel.AddTouchArea(1080, 800);
        return new Lv1_Session8
        {
            session8 = holder,
            frameBg = panel,
            eventTrigger = trigger,
            bgMove = slide,
            bgPos = places,
            horizontalElement = rungs,
            nailBgTrans = marks,
            nailsControl = nails,
            nailPos = spots,
            hammerControl = hammer,
            hammerStartPos = start,
            brokenLadder = broken,
            ladderPos = [drop.Children[0], drop.Children[1]],
            gameplay = gameplay,
        };
    }

    /// <summary>
    /// Builds a waiting nail at 0.6 * 0.7 = 0.42 of full size. The node itself stands for the point
    /// in the wood, and the body hangs 175 above it, so the body can sink while the node stays put.
    /// </summary>
    static NailControl Nail(Node panel, Vec2 at, int index)
    {
        var nail = panel.Add($"Nail {index}", at).Scaled(WaitingScale * 0.7f);
        var body = nail.Add("Nail body", at: (0, 175));
        var shaft = body.AddImage(L0.NailShaft, at: (0, -80), name: "Shaft");
        // The end under the head stays fixed, so a shrinking fill shortens the shaft from the tip,
        // as if that part were already in the wood.
        shaft.FillFrom = FillFrom.Top;
        body.AddImage(L0.NailHead, at: (0, 10), name: "Head");
        return nail.Attach(new NailControl { obj = body, body = shaft, numberAnim = Blows });
    }
}
