/*
 * Builds the ski level's node tree and hands its parts to Level1_Controller. Build makes two
 * stretched panels, fills one through SkisChoice and the other through Run, and attaches the
 * controller last because it takes nodes from both. Run calls Strip, Grass and Skier for the
 * scenery and the player, and gives the ObjectPooler four obstacle templates, three of which share
 * Obstacle. Places on the snow are worked out by OnSlope, so skier, tufts, gate and spawn point
 * keep to one line. Speeds and stopping places are only set here and passed on to the controller.
 */
using Camping;
using Pordel.Camping.ParticleRunning;
using YOQ.Common;

namespace Pordel.Camping.Level1;

/// <summary>The ski run's template: the hut where the skis are chosen, then the slope with its scenery, obstacles and gate.</summary>
public static class Level1Layout
{
    // Canvas units: the slope falls ten degrees to the right and passes under the skier's feet.
    const float SkierX = -550, SkierY = -150, Fall = 0.1763f, Slope = -10;
    /// <summary>
    /// Obstacles start at SpawnX and the gate at GateStartX, both far to the right; the skier's
    /// stop lies 220 units to the right of the gate's.
    /// </summary>
    const float SpawnX = 1500, EndX = -1450, GateStartX = 1700, GateX = 200, GateSkierX = 420;
    const float FigureScale = 0.55f, StripBleed = 16;
    // World units a second: slower than the defaults, so that a child sees the fruits coming, and a puddle still slows.
    const float RunSpeed = 14, WingSpeed = 18;
    // Heights above the snow: fruits to run through, fruits to jump for, and the wing.
    const float Low = 90, High = 360, WingHeight = 420;

    // The skis in the order of their buttons: price in stars, or a rewarded video.
    static readonly (int Id, int Price, bool ByVideo)[] skis = [(0, 0, false), (1, 0, false), (2, 10, false), (3, 0, true)];

    /// <summary>
    /// Build is handed over as a method. Arch, Trail, Steps and WingTemplate are initialised after
    /// this property, in the order of the text, so Build must not run during the class's own
    /// initialisation, or it would find them null.
    /// </summary>
    public static Template<Component> Template { get; } = new("Level 1", Build);

    /// <summary>
    /// The point of the snow line at x, raised by above. Fall is the tangent of ten degrees, so it
    /// must change together with Slope. At SkierX this gives -150, the skier's own height; at x =
    /// 1500 it gives -150 - 0.1763 * 2050, about -511.
    /// </summary>
    static Vec2 OnSlope(float x, float above = 0) => (x, SkierY - Fall * (x - SkierX) + above);

    static Component Build(Node root)
    {
        root.Stretched();
        var run = root.Add("Run").Stretched();
        var choice = root.Add("Choose skis").Stretched();
        var (figure, worn, buttons, accept) = SkisChoice(choice);
        var r = Run(run);
        // Gifts are taken by fixed index, so Run must make at least three of them.
        return root.Attach(new Level1_Controller
        {
            _chooseSkisPanel = choice, _gameplayPanel = run, _character = figure, _skisContainer = worn, _chooseSkisList = buttons,
            _skisSO = Skis, _acceptButton = accept, _characterGameplay = r.Skier, _fruitSO = Fruits, _skisGameplayContainer = r.SkisWorn,
            _greenBar = r.Bar, _gift0 = r.Gifts[0], _gift1 = r.Gifts[1], _gift2 = r.Gifts[2], _gate = r.Gate, _curPos = r.GateStop,
            _charPos = r.SkierStop, _winningPanel = r.Dim, _starContainer = r.Stars, _starPosContainer = r.StarSpots, _starPos = r.StarPos,
            _mountainLoopingGO = r.Near, _mountainLoopingGO1 = r.Far, _cloudiesLoopingGO = r.Clouds, _spawnPos = r.Spawn, _endPos = r.End,
            _speedForceDefault = RunSpeed, _speedForceSpeedUp = WingSpeed,
        });
    }

    static SkisSO Skis => new() { skisList = Art.Level1.SkisSet, skisOnShopList = Art.Level1.SkisShopSet };

    /// <summary>
    /// Each read makes a new object; the controller gets the one read in Build.
    /// </summary>
    static FruitSO Fruits => new()
    {
        fruitList = [Art.Level1.Apple, Art.Level1.Orange, Art.Level1.Pear, Art.Level1.Strawberry, Art.Level1.Cherries, Art.Level1.Banana],
        waterList = [Art.Level1.Puddle, Art.Level1.Dirt],
    };

    /// <summary>
    /// The base of the other sparkles, which copy it by "with" and change only their amounts and
    /// timing.
    /// </summary>
    static ParticleEffect Sparkle => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 24, Duration = 0.1f, Life = (0.5f, 0.9f), Speed = (200, 600), Drag = 2, Scale = (0.5f, 1),
        Colors = [Color.White, Palette.Yellow],
    };

    /// <summary>
    /// Fills the hut panel and returns the parts that the controller needs: the figure, the parent
    /// of the worn skis, the pickers and the accept button.
    /// </summary>
    static (global::Camping.Character Figure, Node Worn, List<SkisPicking> Buttons, AcceptButton Accept) SkisChoice(Node panel)
    {
        panel.AddImage(Art.Level1.Hut, name: "Hut");
        var stand = panel.Add("Bramli", at: (-560, -470));
        stand.AddSkeleton(Rigs.Figures.Campers, skin: "bramli", scale: 0.85f, play: CharacterSkeletonAnimations.SKIS_DOWN);
        stand.AddParticles(Sparkle, at: (0, 250), name: "Sparkle");
        var worn = stand.Add("Skis");
        // One child for each pair in the order of SkisSet, the first alone showing. The skier in
        // Run has its skis laid out in the same order, so an index means the same pair in both
        // places.
        foreach (var (i, picture) in Art.Level1.SkisSet.Index())
        {
            var pair = worn.AddImage(picture, at: (0, 6), name: $"Skis {i}").Node;
            pair.AddParticles(Sparkle with { Burst = 16 }, name: "Sparkle").Node.SiblingIndex = 0;
            pair.Active = i == 0;
        }
        var figure = stand.Attach(new global::Camping.Character { _characterNameEnum = CharacterNameEnums.BRAMLI });

        List<SkisPicking> buttons = [];
        foreach (var (i, (id, price, byVideo)) in skis.Index())
        {
            // Two cards to a row, by whole-number division: i = 3 gives column 1 and row 1, so
            // (160 + 380, 250 - 400) = (540, -150).
            var card = panel.AddImage(Art.Level2.Card, at: (160 + i % 2 * 380, 250 - i / 2 * 400), name: $"Skis card {id}");
            var button = card.Node.AddImage(Art.Level1.SkisShopSet[i], name: "Skis picture").Scaled(0.8f);
            // The lock's 1.25 cancels the 0.8 of the picture it hangs on, so it shows at its full
            // size. Price, star and video badge are its children and disappear with it when it is
            // switched off.
            var lockNode = button.Node.AddImage(Art.Level2.Lock, name: "Lock").Node.Scaled(1.25f);
            // The video skis get a label too, without a price, since the picker is handed one in
            // either case.
            var label = lockNode.AddLabel(byVideo ? "" : price.ToString(), 60, Palette.Cream, at: (30, -100), size: (120, 80),
                name: "Price");
            label.Outline = Palette.Ink;
            label.OutlineWidth = 8;
            if (byVideo) lockNode.AddImage(Art.Level2.VideoBadge, at: (0, -100));
            else lockNode.AddImage(Art.Level2.PriceStar, at: (-50, -100));
            // The area shrinks with its parent to 336 by 368, which is less than the 380 by 400
            // between cards, so neighbouring cards do not take each other's taps.
            button.Node.AddTouchArea(420, 460);
            buttons.Add(button.Node.Attach(new SkisPicking
            {
                _id = id, _starNeed = price, _isUnlockedByAd = byVideo, _starNeedText = label,
                _lock = lockNode
            }));
        }

        var group = panel.Add("Accept", at: (540, -470));
        // With no burst, a steady rate and an endless duration, the sparkle becomes a lasting
        // glow.
        var glow = group.AddParticles(Sparkle with { Rate = 6, Burst = 0, Duration = float.PositiveInfinity }, name: "Glow");
        var tick = group.AddButton("Accept button", Art.Level2.Accept);
        return (figure, worn, buttons, group.Attach(new AcceptButton { _acceptButton = tick, _itemGlowingVFX = glow }));
    }

    /// <summary>
    /// Carries the run's parts from Run to Build. They are filled by position and many neighbours
    /// are plain nodes, so two swapped arguments would still compile; keep the order equal to that
    /// of the return in Run.
    /// </summary>
    sealed record RunParts(
        Node Skier, Node SkisWorn, Node Bar, Image[] Gifts, Node Gate, Node GateStop, Node SkierStop, Image Dim, Node Stars, Node StarSpots,
        Node StarPos, LoopingGO Near, LoopingGO Far, LoopingGO Clouds, Node Spawn, Node End);

    /// <summary>
    /// Adds the layers from back to front: sky, clouds, mountains, slope, grass, obstacles, skier,
    /// gate, then the bar and the winning parts. Moving an Add changes what covers what.
    /// </summary>
    static RunParts Run(Node panel)
    {
        panel.AddImage(Art.Level1.Sky, name: "Sky");
        var clouds = Strip(panel, "Clouds", Art.Level1.Clouds, 380);
        var far = Strip(panel, "Far mountains", Art.Level1.FarMountains, 40);
        var near = Strip(panel, "Near mountains", Art.Level1.NearMountains, -170);
        panel.AddImage(Art.Level1.Slope, name: "Slope");
        var spawn = panel.Add("Spawn point", at: OnSlope(SpawnX));
        var end = panel.Add("Exit point", at: (EndX, 700));
        Grass(panel);

        // The parent stands on the snow at the spawn point, so an obstacle at its local zero
        // touches the ground there. The same node takes the live obstacles and the removed ones.
        var obstacles = panel.Add("Obstacles", at: OnSlope(SpawnX));
        var pooler = obstacles.Attach(new ObjectPooler
        {
            _particleContainer = obstacles, _removeObjectsParent = obstacles,
            _pooledObjects = [new(Arch, 3), new(Trail, 3), new(Steps, 3), new(WingTemplate, 2)],
        });
        obstacles.Attach(new SpawnManager { targetsPooler = pooler });

        var (skier, skisWorn) = Skier(panel);
        var gate = panel.Add("Finish gate", at: OnSlope(GateStartX));
        // The empty place sits between posts and banner in the child order, so a skier put into it
        // comes before the posts and behind the banner.
        gate.AddImage(Art.Level1.GateBack, name: "Posts");
        gate.Add("Skier place");
        gate.AddImage(Art.Level1.GateFront, name: "Banner");
        // The gate leans half as far as the slope, five degrees.
        gate.Angles = (0, 0, Slope / 2);
        var gateStop = panel.Add("Gate stop", at: OnSlope(GateX));
        var skierStop = panel.Add("Skier stop", at: OnSlope(GateSkierX));

        // The fruit bar, which fills in three stages, each ending at a gift.
        panel.AddImage(Art.Level1.BarFrame, at: (0, 470), name: "Bar frame");
        // Pivoted at its left edge, the bar grows rightwards from x = -400 as its width is raised;
        // it starts with no width and keeps the picture's height.
        var bar = panel.AddImage(Art.Level1.BarFill, at: (-400, 470), name: "Fruit bar").Pivoted(0, 0.5f).Node;
        bar.Size = bar.Size with { X = 0 };
        // ToArray makes the gifts here and once; left as a lazy query, they would be added later,
        // and again at each reading.
        var gifts = Enumerable.Range(1, 3).Select(k =>
        {
            // Each gift stands 20 units left of the end of its third of an 800 unit bar: x is
            // about -153, 113 and 380. All start faint.
            var gift = panel.AddImage(Art.Level1.Gift, at: (-400 + 800f / 3 * k - 20, 490), name: $"Gift {k}");
            gift.Color = Color.White.WithAlpha(0.45f);
            return gift;
        }).ToArray();

        var dim = panel.AddImage(Art.Level1.Dim, name: "Dim");
        dim.Color = Color.White.WithAlpha(0);
        dim.Node.Active = false;
        var stars = panel.Add("Stars");
        var spots = panel.Add("Star spots");
        // Stars and spots are made in one loop so that their counts agree. The spots form two
        // arches from 18 to 162 degrees, eight in each: i = 0 lies at about (495, 133) on the
        // outer one, and i = 8 at about (304, 89) on the inner one.
        for (var i = 0; i < 16; i++)
        {
            stars.AddImage(SharedArt.Sparkles.GoldStar, at: OnSlope(GateSkierX, 200), name: $"Star {i}").Node.Active = false;
            var angle = MathF.PI * (0.1f + 0.8f * (i % 8) / 7);
            spots.Add($"Spot {i}", at: (MathF.Cos(angle) * (i < 8 ? 520 : 320), 40 + MathF.Sin(angle) * (i < 8 ? 300 : 160)));
        }
        var starPos = panel.Add("Star target", at: (730, 500));
        return new(skier, skisWorn, bar, gifts, gate, gateStop, skierStop, dim, stars, spots, starPos, near, far, clouds, spawn, end);
    }

    /// <summary>A strip a little narrower than its picture, so that the picture overlaps its mirrored partner at the seams.</summary>
    static LoopingGO Strip(Node panel, string name, Picture picture, float y)
    {
        // The node's size, not the picture's, is the narrower one: a picture 2000 wide gives a
        // strip of 1984.
        var strip = panel.Add(name, at: (0, y), size: picture.Size - (StripBleed, 0));
        strip.AddImage(picture, name: "Picture");
        strip.Attach(new Body { Kind = BodyKind.Kinematic });
        return strip.Attach(new LoopingGO());
    }

    static void Grass(Node panel)
    {
        // Seven plants, 380 units apart, with a pine at indexes 2 and 5 and a tuft elsewhere. The
        // index also becomes the plant's id, counted from the left.
        foreach (var (i, x) in new[] { -1000f, -620, -240, 140, 520, 900, 1280 }.Index())
        {
            var tuft = panel.AddImage(i % 3 == 2 ? Art.Level1.LittlePine : Art.Level1.Tuft, at: OnSlope(x, i % 3 == 2 ? 10 : 2),
                name: "Tuft").Node
                .Pivoted(0.5f, 0.1f);
            // The pivot lies near the foot, so the tilt leaves the plant rooted in the snow.
            tuft.Angles = (0, 0, Slope);
            tuft.Attach(new Body { Kind = BodyKind.Kinematic });
            tuft.Attach(new GrassController { _id = i });
        }
    }

    /// <summary>The skier: child 0 the figure, child 1 the sparkle of a fruit; skis, wings, speed lines and snow trail.</summary>
    static (Node Skier, Node SkisWorn) Skier(Node panel)
    {
        var skier = panel.Add("Skier", at: (SkierX, SkierY), size: (150, 260));
        // The figure and then the fruit sparkle must be added first, as they are known by their
        // child numbers; put new children after them.
        skier.AddSkeleton(Rigs.Figures.Campers, skin: "bramli", scale: FigureScale, play: CharacterSkeletonAnimations.SKIS_DOWN).Mirrored();
        skier.AddParticles(Sparkle with { Burst = 10 }, at: (0, 180), name: "Fruit sparkle");
        var trail = skier.AddParticles(new ParticleEffect(SharedArt.Sparkles.Puff)
        {
            Rate = 24, Life = (0.4f, 0.8f), Speed = (80, 220), Direction = (150, 190), Scale = (0.3f, 0.7f), Growth = 1.8f,
            Colors = [Color.White, Color.Hex(0xe6f3fa)],
        }, at: (-110, 0), name: "Snow trail");
        var worn = skier.Add("Skis", at: (10, 4));
        foreach (var (i, picture) in Art.Level1.SkisSet.Index())
            worn.AddImage(picture, name: $"Skis {i}").Scaled(0.85f).Node.Active = i == 0;
        var wings = skier.AddImage(Art.Level1.BackWings, at: (-40, 120), name: "Wings").Scaled(0.7f).Node.Hidden();
        var boost = skier.AddImage(Art.Level1.SpeedLines, at: (-90, 140), name: "Speed lines").Node.Hidden();
        // The tilt is on the skier's root, so figure, skis, wings and trail lean together.
        skier.Angles = (0, 0, Slope);
        // The node's origin is at the feet; an offset of half its height of 260 lifts the box onto
        // the body.
        skier.Attach(new BoxCollider { Offset = (0, 130) });
        var character = skier.Attach(new global::Camping.Character { _characterNameEnum = CharacterNameEnums.BRAMLI });
        skier.Attach(new PlayerController { _wingOnCharacter = wings, _boost = boost, _smokeParkle = trail, _character = character });
        return (skier, worn);
    }

    /// <summary>
    /// The common body of the three fruit obstacles: a puddle at the node's origin and one fruit
    /// for each given point. It attaches the Target that those templates then fetch with Get, and
    /// the tags tell PlayerController what was touched.
    /// </summary>
    static (Node Root, Node Fruits) Obstacle(Node node, IEnumerable<Vec2> fruits)
    {
        node.Attach(new Body { Kind = BodyKind.Kinematic });
        var puddle = node.AddImage(Art.Level1.Puddle, name: "Puddle");
        puddle.Node.Tag = PlayerController.PuddleTag;
        puddle.Node.Attach(new BoxCollider { Size = (340, 50) });
        var row = node.Add("Fruits");
        foreach (var at in fruits)
        {
            var fruit = row.AddImage(Art.Level1.Apple, at: at, name: "Fruit").Node;
            fruit.Tag = PlayerController.FruitTag;
            fruit.Attach(new CircleCollider { Radius = 42 });
        }
        // Both splashes are made for every obstacle, because its puddle picture may be drawn as
        // water or as dirt.
        var mud = node.AddParticles(new ParticleEffect(SharedArt.Sparkles.Dot)
        {
            Burst = 18, Duration = 0.1f, Life = (0.4f, 0.7f), Speed = (300, 700), Direction = (40, 140), Gravity = 1600,
            Scale = (0.6f, 1.2f),
            Colors = [Palette.Brown, Color.Hex(0x8f5c3a)],
        }, name: "Mud splash");
        var water = node.AddParticles(new ParticleEffect(SharedArt.Sparkles.WaterDrop, SharedArt.Sparkles.Dot)
        {
            Burst = 18, Duration = 0.1f, Life = (0.4f, 0.7f), Speed = (300, 700), Direction = (40, 140), Gravity = 1600,
            Scale = (0.6f, 1.1f),
            Colors = [Palette.Sky, Color.White],
        }, name: "Water splash");
        node.Attach(new Target { _water = puddle, _fruitContainer = row });
        node.Attach(new ParticleController
        {
            _type = ParticleTypes.WATER, _itemImage = puddle, _dirtSplashParticleSystem = mud,
            _waterSplashParticleSystem = water
        });
        return (node, row);
    }

    /// <summary>Fruits high in an arch over the puddle: they are had by jumping.</summary>
    static Template<Target> Arch { get; } = new("Arch", node =>
    {
        // Heights run 300, 350, 370, 350, 300, well over the 90 of the low fruits.
        Obstacle(node, [(-300, High - 60), (-150, High - 10), (0, High + 10), (150, High - 10), (300, High - 60)]);
        return node.Get<Target>();
    });

    /// <summary>Fruits low through the puddle: they are had by running through it, which slows the skier.</summary>
    static Template<Target> Trail { get; } = new("Trail", node =>
    {
        Obstacle(node, [(-260, Low), (-130, Low), (0, Low), (130, Low), (260, Low)]);
        return node.Get<Target>();
    });

    /// <summary>Fruits low before the puddle, then high over it.</summary>
    static Template<Target> Steps { get; } = new("Steps", node =>
    {
        // The last low fruit, at -400, lies 230 units before the puddle's edge at -170, which
        // leaves room to jump for the high ones.
        Obstacle(node, [(-640, Low), (-520, Low), (-400, Low), (-120, High), (0, High + 20), (120, High)]);
        return node.Get<Target>();
    });

    /// <summary>
    /// Has no puddle and no fruits, so it does not use Obstacle, and its Target has neither of the
    /// two set.
    /// </summary>
    static Template<Target> WingTemplate { get; } = new("Wing", node =>
    {
        node.Attach(new Body { Kind = BodyKind.Kinematic });
        var wing = node.AddImage(Art.Level1.Wing, at: (0, WingHeight), name: "Wing").Node;
        wing.Tag = PlayerController.WingTag;
        wing.Attach(new CircleCollider { Radius = 90 });
        // The scale ends at the 0.9 it began with, so the pulse repeats every 0.8 seconds without
        // a jump.
        wing.Looping(new KeyframeClip().Scale(wing, (0, 0.9f), (0.4f, 1.1f), (0.8f, 0.9f)));
        node.Attach(new ParticleController { _type = ParticleTypes.WING });
        return node.Attach(new Target());
    });
}
