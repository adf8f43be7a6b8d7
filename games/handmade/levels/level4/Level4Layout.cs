/*
 * Builds the egg house level as a tree of nodes from the coordinates, scales and pictures held
 * here. Template carries Fill, which hands LevelLayouts.Level one function each for the house, for
 * Hobbo and for the steps. Steps attaches a single Lv4_Gameplay and then one component per step,
 * each wired to the nodes just made for it. The props of the steps hang under the steps' node and
 * not under the house, so whatever must cover a part of the house adds HouseAt to the house's own
 * coordinates.
 */
using Korvane.Handmade1.Content;
using static Korvane.Handmade1.Content.Art.Level4;
using L0 = Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level4;

/// <summary>The egg house's level: Hobbo's beach, the egg and its builder, and every step's props and panels.</summary>
public static class Level4Layout
{
    /// <summary>
    /// Offset from the house's own coordinates to those of the step props. The stand's outline, for
    /// example, goes to (-60, 10) + (0, -240) = (-60, -230), right over the stand itself.
    /// </summary>
    static readonly Vec2 HouseAt = (-60, 10);

    // From the house's own place: the egg, the stand, the shadows, the three doors and their ladders.
    static readonly Vec2 EggAt = (0, 40), BottomAt = (0, -240), Shadow0At = (0, -262), Shadow1At = (0, -362), PlotAt = (0, -200);
    /// <summary>
    /// Indexed by door slot: 0 is high in the middle, 1 on the left, 2 on the right. DoorScale,
    /// LadderAt and LadderScale share this index and House loops over this array's length, so a new
    /// slot needs an entry in all four.
    /// </summary>
    static readonly Vec2[] DoorAt = [(0, 170), (-165, -30), (165, -30)];
    static readonly float[] DoorScale = [0.85f, 0.6f, 0.6f];
    /// <summary>
    /// Three parts for each slot, listed from the top down, which is also the order in which
    /// SetLadder brings them in. The spacing follows LadderScale: 130 / 1.08 and 82 / 0.68 both
    /// give about 120, so a changed scale needs new spacing too.
    /// </summary>
    static readonly Vec2[][] LadderAt = [[(0, 15), (0, -115), (0, -245)], [(-165, -150), (-165, -232), (-165, -314)],
        [(165, -150), (165, -232), (165, -314)]];
    static readonly float[] LadderScale = [1.08f, 0.68f, 0.68f];

    /// <summary>
    /// A From place is where a prop starts and the matching At place is where it comes to rest; the
    /// pair becomes stops 0 and 1 of a Points node.
    /// </summary>
    static readonly Vec2 PanelAt = (-860, -30), TrayFrom = (1500, -330), TrayAt = (640, -330);
    static readonly Vec2 BucketFrom = (1500, -380), BucketAt = (560, -380);
    const float BuilderScale = 0.8f, StickerSize = 1.1f, DoorSize = 0.9f, BottomSize = 0.4f, GunBrush = 80, PlasterBrush = 60;
    const float StreamTurn = 55;

    // The mixing shovel stirs with its blade in the cement, small enough that its handle and glow stay on the board.
    const float StirY = 105, MixShovelScale = 0.8f;
    /// <summary>
    /// An index counted from 0, so it means the third stand. Bottom hands it to OptionList together
    /// with the level's number.
    /// </summary>
    const int LockedBottom = 2;

    // The paint gun's scoops that this level offers: pink, sky blue and green, the colours of the painted eggs.
    static readonly int[] Paints = [0, 1, 2];

    public static Template<LevelGameplayBase> Template { get; } = new("Level 4", Fill);

    /// <summary>
    /// Follows the order of Paints, as paintShovel in Sources does, so one index picks both a
    /// colour and its scoop. That index is a place in Paints, not in PaintGunLayout.Paints; the two
    /// agree only while Paints reads 0, 1, 2.
    /// </summary>
    static Color[] Colors => [.. Paints.Select(k => PaintGunLayout.Paints[k])];

    /// <summary>
    /// A new object on each read. House and Steps both read it, so the house and the steps hold
    /// separate objects filled from the same art, and replacing a field in one at run time does not
    /// reach the other.
    /// </summary>
    static Lv4_SourcesSO Sources => new()
    {
        thinkDialogBg = L0.ThinkBubble,
        demoObj = EggDream,
        eggPieces = EggPieceSet,
        mixCement1 = SwirlSet,
        mixCement2 = BigCementSet,
        lastCementSprite = BucketCementMixed,
        shovelSprite = MixShovelSet,
        waveSprite = WaveSet,
        paintShovel = [.. Paints.Select(k => PaintGunLayout.Scoops[k])],
        waterAnim = Art.Kit.PaintPourSet,
        eggSprite = EggPaintedSet,
        stickerSprite = StickerSet,
        doorSprite = DoorSet,
        doorDashedLineSprite = DoorOutlineSet,
        bottomBehindSprite = BottomBackSet,
        bottomFontSprite = BottomFrontSet,
    };

    /// <summary>
    /// Sticker1 is only a starting picture: the house's NewSticker swaps in the chosen one and
    /// resizes the node to it.
    /// </summary>
    static readonly Template<Image> StickerTemplate = new("Sticker", root => root.Attach(new Image { Picture = Sticker1 }));

    /// <summary>The egg house, as the level builds it and as the map shows it.</summary>
    public static Lv4_EggHouse House(Node parent, Vec2 at, string name = "Egg house")
    {
        var house = parent.Add(name, at);
        var plot = house.AddImage(EggPlot, at: PlotAt).Node;
        var shadow0 = house.AddImage(EggShadow0, at: Shadow0At, name: "Shadow 0");
        var shadow1 = house.AddImage(EggShadow1, at: Shadow1At, name: "Shadow 1");
        // Must match ShadowAlpha in Lv4_EggHouse. ShowShadow only switches this shadow on and sets
        // no alpha, while the first shadow gets its alpha from the fade in ShowBody.
        shadow1.Alpha = 0.56f;
        // The stand is two pictures, one added before the egg and one after the stickers, so that
        // in sibling order the egg sits between its back and its front.
        var behind = house.AddImage(BottomBack1, at: BottomAt, name: "Stand behind");
        var body = house.AddImage(EggBody, at: EggAt, name: "Egg").Node;
        var paint = house.AddImage(EggPainted1, at: EggAt, name: "Painted egg");
        var stickers = house.Add("Stickers", at: EggAt);
        var front = house.AddImage(BottomFront1, at: BottomAt, name: "Stand in front");
        var doors = house.Add("Doors");
        var ladders = new Lv4_EggHouse.Ladder[DoorAt.Length];
        for (var slot = 0; slot < DoorAt.Length; slot++)
        {
            // LadderAt needs at least this many places for each slot, or the loop below runs past
            // its end.
            var parts = new Node[3];
            for (var k = 0; k < parts.Length; k++)
            {
                parts[k] = doors.AddImage(LadderPart, at: LadderAt[slot][k],
                    name: $"Ladder {slot} part {k}").Node.Scaled(LadderScale[slot]);
                // Ladders and doors start hidden one by one, because they share the Doors parent:
                // showing that parent for the first door must not reveal the other slots.
                parts[k].Active = false;
            }
            ladders[slot] = new() { trans = parts };
        }
        // ToArray makes the doors at once and only once. Left lazy, the query would add them
        // later, and add them again each time it was read.
        var doorImages = DoorAt.Select((spot, slot) =>
        {
            var door = doors.AddImage(Door1, at: spot, name: $"Door {slot}");
            door.Node.Scaled(DoorScale[slot]);
            door.Node.Active = false;
            return door;
        }).ToArray();
        // Arrays are matched by position: doorsImage and ladder by slot, bottomImage with the back
        // first and the front second, as SetBottom reads them.
        return house.Attach(new Lv4_EggHouse
        {
            defaultObj = plot,
            normalObj = body,
            shadow0Image = shadow0,
            shadow1Image = shadow1,
            paintImage = paint,
            stickerTrans = stickers,
            doorsObj = doors,
            doorsImage = doorImages,
            ladder = ladders,
            bottomImage = [behind, front],
            stickerTemplate = StickerTemplate,
            sources = Sources,
        });
    }

    /// <summary>Hobbo, who builds the egg house.</summary>
    public static HobboAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<HobboAnimControl>(parent, at, scale, "hobbo", "Hobbo");

    /// <summary>
    /// The parts go in as functions because their parent nodes come from LevelLayouts.Level. The
    /// steps are built from the stage it passes back, which supplies both the steps' node and the
    /// level that Lv4_Gameplay reports to.
    /// </summary>
    static LevelGameplayBase Fill(Node root) => LevelLayouts.Level<Lv4_LevelManager>(root, EggBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -820, endTo: -800,
        stage => Steps(stage.Steps, stage.Level));

    /// <summary>
    /// The gameplay and its steps refer to each other, so neither can be complete first. The
    /// gameplay is made with null steps to satisfy its required members, then each is filled in;
    /// nothing may read a step from it before this method returns.
    /// </summary>
    static Lv4_Gameplay Steps(Node steps, LevelGameplayBase level)
    {
        var gameplay = steps.Attach(new Lv4_Gameplay
        {
            levelControl = level,
            session0 = null!, session1 = null!, session2 = null!, session3 = null!, session4 = null!,
            session5 = null!, session6 = null!, session7 = null!,
            sources = Sources,
            colors = Colors,
            piecesLine = Sounds.Level4.EggPieces, cementLine = Sounds.Level4.EggCement, paintLine = Sounds.Level4.EggPaint,
            stickersLine = Sounds.Level4.EggStickers, doorLine = Sounds.Level4.EggDoor, standLine = Sounds.Level4.EggStand,
        });
        // The order matters here: the cement step takes the finished pieces step, whose patch
        // outlines it shares, and the paint step takes the cement step.
        gameplay.session0 = steps.Attach(Pieces(steps, gameplay));
        gameplay.session1 = steps.Attach(Cement(steps, gameplay, gameplay.session0));
        gameplay.session2 = steps.Attach(Paint(steps, gameplay, gameplay.session1));
        gameplay.session3 = steps.Attach(Stickers(steps, gameplay));
        gameplay.session4 = steps.Attach(Door(steps, gameplay, 0, (root, outline, list, options) => new Lv4_Session4
        { session4 = root, houseDashedLine = outline, styleHouseList = list, styleHouseObjs = options, gameplay = gameplay }));
        gameplay.session5 = steps.Attach(Door(steps, gameplay, 1, (root, outline, list, options) => new Lv4_Session5
        { session5 = root, houseDashedLine = outline, styleHouseList = list, styleHouseObjs = options, gameplay = gameplay }));
        gameplay.session6 = steps.Attach(Door(steps, gameplay, 2, (root, outline, list, options) => new Lv4_Session6
        { session6 = root, houseDashedLine = outline, styleHouseList = list, styleHouseObjs = options, gameplay = gameplay }));
        gameplay.session7 = steps.Attach(Bottom(steps, gameplay));
        return gameplay;
    }

    /// <summary>
    /// Makes empty nodes that only mark places. Steps read them by child index, so the order of the
    /// arguments is part of the contract with the step that uses them.
    /// </summary>
    static Node Points(Node parent, string name, params Vec2[] at)
    {
        var points = parent.Add(name);
        foreach (var (k, spot) in at.Index()) points.Add($"Point {k}", at: spot);
        return points;
    }

    /// <summary>
    /// Turns a place measured from the egg's middle into one for the step props. Piece 0 at (-127,
    /// 153) becomes (-60 + 0 - 127, 10 + 40 + 153) = (-187, 203).
    /// </summary>
    static Vec2 OnEgg(Vec2 at) => HouseAt + EggAt + at;

    static Lv4_Session0 Pieces(Node steps, Lv4_Gameplay gameplay)
    {
        var holder = steps.Add("Pieces");
        var outline = holder.AddImage(EggOutline, at: HouseAt + EggAt, name: "Egg outline");
        // Lv4_Session0 walks the outline's children by index and takes an Image from each, so only
        // patch outlines belong here, in the order of PatchAt.
        foreach (var (k, spot) in Lv4_EggShape.PatchAt.Index())
            outline.Node.AddImage(PatchOutlineSet[k], at: spot, name: $"Patch outline {k}");
        var places = holder.Add("Pieces in the egg");
        // The child index is the piece's number: Lv4_Session0 uses child k both as the drop target
        // and as the fitted picture for eggPieces[k]. The number of places must cover its Pieces
        // constant.
        foreach (var (k, spot) in Lv4_EggShape.PieceAt.Index()) places.AddImage(EggPieceSet[k], at: OnEgg(spot), name: $"Piece {k}");
        var pos = Points(holder, "Tray stops", TrayFrom, TrayAt);
        var tray = holder.Add("Tray", at: TrayFrom);
        tray.AddImage(Tray, at: (0, -120));
        // The order in pieceImage counts: 0 is the faint copy that stays on the tray, 1 is the one
        // that is dragged. Only the second gets a touch area, and Lv4_Session0 fetches the trigger
        // from that node.
        var still = tray.AddImage(EggPiece1, name: "Piece on the tray");
        still.Alpha = 0.5f;
        var moving = tray.AddImage(EggPiece1, name: "Piece");
        moving.Node.AddTouchArea(300, 320);
        return new Lv4_Session0
        {
            session0 = holder,
            dashedLine = outline,
            pieceTrans = tray,
            pieceImage = [still, moving],
            pieceInEggTrans = places,
            pos = pos,
            gameplay = gameplay,
        };
    }

    static Lv4_Session1 Cement(Node steps, Lv4_Gameplay gameplay, Lv4_Session0 pieces)
    {
        var holder = steps.Add("Cement");
        // Placed exactly where the egg's outline is, so PatchAt can be used unchanged for the
        // plaster and for the patch outlines, and the two coincide.
        var patches = holder.Add("Plaster", at: HouseAt + EggAt);
        var cards = Lv4_EggShape.PatchAt.Select((spot, k) => patches.AddScratchCard(PlasterSet[k], PlasterBrush, spot, $"Patch {k}"))
            .ToArray();
        var bucketPos = Points(holder, "Bucket stops", BucketFrom, BucketAt);
        var bucket = holder.Add("Cement bucket", at: BucketFrom);
        bucket.AddImage(CementBucket);
        var inBucket = bucket.AddImage(BucketCementDry, at: (0, 84), name: "Cement in the bucket");
        var dust = bucket.Add("Dust", at: (0, 100));
        // Stop 0 repeats the place where the trowel is created below. The buckets and the mixing
        // shovel pair up in the same way, so move both values together.
        var trowelPos = Points(holder, "Trowel stops", (1500, 60), (700, 60), (560, -280), (380, 40));
        var trowel = holder.Add("Trowel", at: (1500, 60));
        trowel.AddImage(Trowel);
        var lump = trowel.AddImage(CementLump, at: (-40, 40), name: "Cement on the trowel").Node;
        var trowelTrigger = trowel.AddTouchArea(380, 260, at: (0, 20));

        var panel = holder.Add("Cement panel");
        panel.AddImage(L0.WorkBoard);
        var big = panel.AddImage(BigBucket, at: (-90, -60), name: "Big bucket").Node;
        // The dry cement, the mixed cement, the swirl and the wave share one spot, so that one can
        // take over from another without a jump.
        var cement = panel.AddImage(BigCement1, at: (-90, 45), name: "Cement");
        var mixed = panel.AddImage(BigCementMixed, at: (-90, 45), name: "Mixed cement");
        var swirl = panel.AddImage(Swirl1, at: (-90, 45), name: "Swirl");
        var wave = panel.AddImage(Wave1, at: (-90, 45), name: "Wave");
        var drop = panel.Add("Bucket opening", at: (-40, 170), size: (620, 380));
        var stirArea = panel.Add("Stir area", at: (-90, StirY), size: (360, 60));
        // Both hint points lie 160 from the area's middle at x = -90, inside its half width of
        // 180. Narrowing the stir area below 320 would leave the hint pointing outside it.
        var hint = Points(panel, "Stir hint", (-250, StirY), (70, StirY));
        var shovelPos = Points(panel, "Shovel stops", (700, -300), (-90, StirY));
        var shovel = panel.Add("Mixing shovel", at: (700, -300)).Scaled(MixShovelScale);
        var glow = shovel.AddImage(MixGlow, name: "Glow").Node;
        var shovelImage = shovel.AddImage(MixShovel1, name: "Shovel picture");
        var spark = shovel.Add("Spark", at: (0, -100));
        var shovelTrigger = shovel.AddTouchArea(220, 480, at: (0, 80));
        // The water bucket waits on the right and tips to its left over the cement; the stream hangs from its left lip.
        var waterPos = Points(panel, "Water bucket stops", (900, 200), (400, 100), (260, 250));
        var waterBucket = panel.Add("Water bucket", at: (900, 200));
        var water = waterBucket.AddImage(WaterInBucket, at: (0, 60), name: "Water").Node;
        waterBucket.AddImage(Art.Level4.WaterBucket);
        // The lip is turned against the tilt: once the bucket has tipped by StreamTurn, 55 - 55 =
        // 0 and the stream hangs straight down. The pivot at (1, 1) holds the stream by its top
        // right corner, so it falls from the lip.
        var lip = waterBucket.Add("Lip", at: (-112, 80)).Turned(-StreamTurn);
        var stream = lip.AddImage(WaterStream, name: "Stream").Node.Pivoted(1, 1);
        var waterTrigger = waterBucket.AddTouchArea(280, 280);
        // Members starting with w_ take the props used at the egg, and those starting with m_ take
        // what lies under the cement panel. The mixing shovel also gets a StirControl here, tied
        // to its own trigger and to the stir area.
        return new Lv4_Session1
        {
            session1 = holder,
            w_bucketObjTrans = bucket,
            w_cementInBucketImage = inBucket,
            w_bucketEffectPar = dust,
            w_shovelTrans = trowel,
            w_shovelTrigger = trowelTrigger,
            w_cementOnShovel = lump,
            scratchManager = cards,
            w_cementInEgg = patches,
            w_bucketPos = bucketPos,
            w_shovelPos = trowelPos,
            frameBg = panel,
            m_cementBucket = big,
            m_cementImage = cement,
            m_lastCementImage = mixed,
            m_rotateEffectImage = swirl,
            m_cementBucketDetectArea = drop,
            m_waterBucketObjTrans = waterBucket,
            m_waterBucketTrigger = waterTrigger,
            m_waterInBucket0 = water,
            m_waterBucketPos = waterPos,
            m_waterInBucket1 = stream,
            m_waterInBucketEffectImage = wave,
            m_shovelDetectArea = stirArea,
            m_shovelTrans = shovel.Attach(new StirControl { trigger = shovelTrigger, area = stirArea }),
            m_shovelImage = shovelImage,
            m_shovelEffectImage = glow,
            m_shovelEffectParticle = spark,
            m_shovelPos = shovelPos,
            m_shovelTutorialPos = hint,
            gameplay = gameplay,
            session0 = pieces,
        };
    }

    static Lv4_Session2 Paint(Node steps, Lv4_Gameplay gameplay, Lv4_Session1 cement)
    {
        var holder = steps.Add("Paint");
        // Only the links to other steps are set here. Build receives this same object along with
        // the props' places, and works from the egg's middle and the painted pictures that the
        // house also shows.
        var gun = new Lv4_Session2 { gameplay = gameplay, session1 = cement };
        return PaintGunLayout.Build(gun, holder, HouseAt + EggAt, EggPaintedSet, GunBrush, (1500, -60), (700, -60), PanelAt, Paints);
    }

    static Lv4_Session3 Stickers(Node steps, Lv4_Gameplay gameplay)
    {
        var holder = steps.Add("Stickers");
        // The drop area is centred on the egg's middle, like the house's own sticker parent.
        var area = holder.Add("Sticker area", at: HouseAt + EggAt, size: (480, 600));
        var (list, options, _) = LevelLayouts.OptionList(holder, "Stickers", PanelAt, StickerSet, StickerSize);
        return new Lv4_Session3
        {
            session3 = holder, stickerDetectTrans = area, stickerList = list, stickerObjs = options,
            gameplay = gameplay
        };
    }

    /// <summary>
    /// Lets Door build the shared nodes while the caller creates the step. A new() constraint would
    /// not do, since the step classes have required members and each names its root differently.
    /// </summary>
    delegate T DoorStep<T>(Node root, Image outline, Node list, EventTrigger[] options);

    static T Door<T>(Node steps, Lv4_Gameplay gameplay, int slot, DoorStep<T> make)
    {
        var holder = steps.Add($"Door {slot}");
        // Takes the place and scale of the house's door in the same slot, so the outline marks
        // exactly where the door will appear. Slot 1 gives (-60 - 165, 10 - 30) = (-225, -20) at
        // 0.6.
        var outline = holder.AddImage(DoorOutline1, at: HouseAt + DoorAt[slot], name: $"Door {slot} outline");
        outline.Node.Scaled(DoorScale[slot]);
        var (list, options, _) = LevelLayouts.OptionList(holder, $"Doors {slot}", PanelAt, DoorSet, DoorSize);
        return make(holder, outline, list, options);
    }

    static Lv4_Session7 Bottom(Node steps, Lv4_Gameplay gameplay)
    {
        var holder = steps.Add("Stand");
        var outline = holder.AddImage(BottomOutline, at: HouseAt + BottomAt, name: "Stand outline").Node;
        // The options show only the back half of each stand. The chosen index later picks both
        // halves, so BottomBackSet and BottomFrontSet must keep the same order.
        var (list, options, _) = LevelLayouts.OptionList(holder, "Stands", PanelAt, BottomBackSet, BottomSize, LockedBottom, levelId: 4);
        return new Lv4_Session7
        {
            session7 = holder, bottomDashedLine = outline, styleBottomList = list, styleBottomObjs = options,
            gameplay = gameplay
        };
    }
}
