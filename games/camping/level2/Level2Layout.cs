/*
 * Builds the whole node tree of the butterfly hunt in code and hands its parts to one
 * Level2_Controller. Build calls a helper for each larger group, and each helper returns the nodes
 * and components that the controller needs. Butterflies, beetles and dirt are not placed here but
 * passed on as templates. Other classes rely on the order of some children, on node names and on
 * rest positions set here, so these can't be changed on their own.
 */
using YOQ.Animation;
using YOQ.Common;

namespace Pordel.Camping.Level2;

/// <summary>The butterfly hunt's template: the meadow, the net choice, the tutorial, the hunt and the jar.</summary>
public static class Level2Layout
{
    // The nets in the order of their buttons: price in stars, or a rewarded video.
    static readonly (int Id, int Price, bool ByVideo)[] nets = [(0, 0, false), (1, 0, false), (2, 5, false), (3, 0, true)];

    /// <summary>
    /// Makes a new effect at each use, a steady trail of 14 particles a second; it is seen only
    /// while the node that carries it is active.
    /// </summary>
    static ParticleEffect Dust => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Dot)
    {
        Rate = 14, Life = (0.5f, 0.9f), Speed = (10, 60), Area = (60, 60), Scale = (0.3f, 0.7f), Growth = 0.4f,
        Colors = [Color.White, Palette.Yellow, Palette.Pink], Fade = (0.1f, 0.4f),
    };

    /// <summary>
    /// Throws 18 particles within 0.1 seconds. The net's pocket and the chosen net use it as it is,
    /// and the accept button takes a changed copy.
    /// </summary>
    static ParticleEffect Burst => new(SharedArt.Sparkles.Star, SharedArt.Sparkles.Sparkle)
    {
        Burst = 18, Duration = 0.1f, Life = (0.5f, 0.9f), Speed = (250, 600), Drag = 2, Spin = (-180, 180), Scale = (0.5f, 1),
        Colors = [Palette.Yellow, Color.White, Palette.Pink], Fade = (0.05f, 0.4f),
    };

    static ParticleEffect Glow => new(SharedArt.Sparkles.Glow)
    {
        Rate = 3, Life = (1.2f, 1.6f), Speed = (0, 10), Scale = (3, 4), Growth = 1.2f, Colors = [Palette.Yellow.WithAlpha(0.7f)],
        Fade = (0.4f, 0.6f),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so the butterfly, beetle and dirt templates
    /// below have no value yet at this point. Build reads them and must therefore not run before
    /// the whole class is initialised.
    /// </summary>
    public static Template<Component> Template { get; } = new("Level 2", Build);

    /// <summary>
    /// The ids follow the same order as the nets table, so a new net needs an entry in both. The
    /// pictures are, in turn, the net to pick, the picked net, the front of the hoop, the torn net
    /// and its torn front.
    /// </summary>
    static RacketSO Nets() => new()
    {
        racketList =
        [
            new(0, Art.Level2.NetGreen, Art.Level2.NetGreen, Art.Level2.NetFront, Art.Level2.NetGreenTorn, Art.Level2.NetFrontTorn),
            new(1, Art.Level2.NetBlue, Art.Level2.NetBlue, Art.Level2.NetFront, Art.Level2.NetBlueTorn, Art.Level2.NetFrontTorn),
            new(2, Art.Level2.NetPink, Art.Level2.NetPink, Art.Level2.NetFront, Art.Level2.NetPinkTorn, Art.Level2.NetFrontTorn),
            new(3, Art.Level2.NetGold, Art.Level2.NetGold, Art.Level2.NetFront, Art.Level2.NetGoldTorn, Art.Level2.NetFrontTorn),
        ],
    };

    /// <summary>
    /// The picture and the skin of an entry must show the same butterfly: Celebration puts the
    /// picture in the jar at the moment the skinned figure disappears.
    /// </summary>
    static SpecialButterflySO Specials() => new()
    {
        specialButterflyList =
        [
            new(0, Art.Level2.IconBlue, SpecialButterflyNames.BUOM_BLUE),
            new(1, Art.Level2.IconPink, SpecialButterflyNames.BUOM_PURPLE_1),
            new(2, Art.Level2.IconMint, SpecialButterflyNames.BUOM_PURPLE_2),
            new(3, Art.Level2.IconYellow, SpecialButterflyNames.BUOM_PURPLE_YELLOW_1),
            new(4, Art.Level2.IconOrange, SpecialButterflyNames.BUOM_RED),
        ],
    };

    static Component Build(Node root)
    {
        root.Stretched();
        root.AddImage(Art.Level2.Meadow, name: "Meadow");

        var gameplay = root.Add("Hunt").Stretched();
        var butterflies = gameplay.Add("Butterflies").Stretched();
        var beetles = gameplay.Add("Beetles").Stretched();
        var dirt0 = gameplay.Add("Dirt corner 0", at: (-800, -380));
        var dirt1 = gameplay.Add("Dirt corner 1", at: (800, 380));
        var idle = gameplay.AddImage(Art.Level2.NetGreen, at: (830, -330), name: "Net at rest").Turned(-20);
        var (racket, racketImage, front, catchParticles) = SwingingNet(gameplay, idle.Node);
        var spider = Spider(gameplay);
        // The bubble comes in over the camper's head and then waits lower down, by the camper's place.
        var thinking = gameplay.Add("Thought place", at: (-700, -220)).Add("Thought", at: (220, 620));
        // The negative Y turns the bubble upside down. The scale sits on the bubble's own node, so
        // the wanted icon, added beside it and not under it, stays upright.
        thinking.AddImage(Art.Level2.Thought).Node.LocalScale = new Vec3(1.2f, -1.2f, 1);
        var icon = thinking.AddImage(Art.Level2.IconBlue, name: "Wanted").Scaled(0.9f);
        var (characters, campers) = Campers(gameplay);
        var showing = gameplay.Add("Showing").Stretched();
        // Added before any butterfly is brought in, so the glow comes first among the children of
        // this node and the caught butterfly, moved here by Celebration, comes after it.
        var glow = showing.AddParticles(Glow, name: "Glow");
        var celebration = Jar(gameplay, showing, glow);

        var choosing = root.AddBlocker("Character choosing");
        var (chooser, preview, previewAnim, previewParticles, choices, accept) = NetChoice(root);
        var (tutorial, tutorialNet, tutorialFront, tutorialButterfly) = Tutorial(root);
        var species = root.AddImage(Art.Level2.Species, name: "Different species").Node.Hidden();

        // Attached at the end because it takes references to nodes from all the groups above.
        return root.Attach(new Level2_Controller
        {
            _racket = preview,
            _racketAnim = previewAnim,
            _racketParticles = previewParticles,
            _chooseRacketList = choices,
            _racketSO = Nets(),
            _racketGameplay = racket,
            _racketGameplayImage = racketImage,
            _racketGameplayFront = front,
            _racketCatchParticles = catchParticles,
            _racketIdle = idle,
            _buttflyTemplate = ButterflyTemplate,
            _butterflyContainer = butterflies,
            _specialButterflySO = Specials(),
            _spider = spider,
            _boHungTemplate = BeetleTemplate,
            _boHungParent = beetles,
            _dirtTemplate = DirtTemplate,
            _dirtPos0 = dirt0,
            _dirtPos1 = dirt1,
            _acceptButton = accept,
            _turtorialPanel = tutorial,
            _turtorialNet = tutorialNet,
            _turtorialNetFront = tutorialFront,
            _turtorialButterfly = tutorialButterfly,
            _characterChoosingPanel = choosing,
            _characterContainer = characters,
            _characterList = campers,
            _thinkingContainer = thinking,
            _thinkingIcon = icon,
            _gameplayPanel = gameplay,
            _chooseRacketPanel = chooser,
            _differentSpeciesPanel = species,
            _celebration = celebration,
        });
    }

    /// <summary>The net that swings, pivoted at the end of its handle. Child 0 is its pocket, child 1 the front of its hoop.</summary>
    static (Racket, Image, Image Front, Particles) SwingingNet(Node gameplay, Node idle)
    {
        // The pivot is the middle of the lower edge, so a turn swings the hoop while the end of
        // the handle stays in place.
        var image = gameplay.AddImage(Art.Level2.NetGreen, name: "Net").Pivoted(0.5f, 0);
        var net = image.Node;
        var pocket = net.Add("Pocket", at: (0, 180));
        // Hung under the pocket and not under the net: they burst where the butterfly is held, and
        // the front of the hoop remains child 1.
        var particles = pocket.AddParticles(Burst);
        var front = net.AddImage(Art.Level2.NetFront, name: "Front");
        return (net.Attach(new Racket { _racketIdle = idle, _racketButterflyPos = pocket }), image, front, particles);
    }

    static Spider Spider(Node gameplay)
    {
        var root = gameplay.Add("Spider", at: (-300, 621));
        // The pivot at the middle of the upper edge keeps the top of the thread in place when its
        // height changes.
        var web = root.AddImage(Art.Level2.Thread, name: "Web").Pivoted(0.5f, 1).Node;
        var spider = root.AddImage(Art.Level2.Spider, name: "Spider body").Node;
        // Swells the body to 1.08 and back within 0.3 seconds. Only the body is scaled, so the
        // thread keeps its length.
        var dangle = new KeyframeClip().Scale(spider, (0, 1), (0.15f, 1.08f), (0.3f, 1));
        var anim = spider.Attach(new KeyframePlayer { ["dangle"] = dangle });
        return root.Attach(new Spider { _coweb = web, _spider = spider, _spiderAnim = anim });
    }

    static (Node Container, List<SkeletonAnimController> Campers) Campers(Node gameplay)
    {
        var container = gameplay.Add("Campers", at: (-620, -560));
        List<SkeletonAnimController> campers = [];
        // The first value becomes the node's name and the second chooses the skin. Celebration
        // compares the name with "Uzo" to pick a voice, so the two can't be swapped or renamed
        // freely.
        foreach (var (name, skin) in new[] { ("Bramli", "bramli"), ("Tubor", "tubor"), ("Uzo", "uzo") })
        {
            var figure = container.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: 0.85f, name: name);
            // The campers stand at the same place, so all start hidden and one can be shown at a
            // time.
            figure.Node.Active = false;
            campers.Add(figure.Node.Attach(new SkeletonAnimController()));
        }
        return (container, campers);
    }

    static Celebration Jar(Node gameplay, Node showing, Particles glow)
    {
        // The same place as JarRest in Celebration, and the lid's (0, 100) below is the same as
        // LidRest. Celebration puts both back there, so a change here alone would make the jar
        // jump at the first catch.
        var jar = gameplay.Add("Jar", at: (300, -200));
        jar.AddImage(Art.Level2.Jar, at: (0, -100));
        var inside = jar.AddImage(Art.Level2.IconBlue, at: (0, -130), name: "Caught").Scaled(0.8f);
        var lid = jar.AddImage(Art.Level2.Lid, at: (0, 100), name: "Lid").Node;
        var stars = gameplay.Add("Stars", at: (0, 0));
        var spots = gameplay.Add("Star spots", at: (0, 0));
        // Makes a spot for each star, as Celebration sends star i to spot i. The count also agrees
        // with the 3 stars that it pays out; nothing else ties the two numbers together.
        foreach (var i in Enumerable.Range(0, 3))
        {
            stars.AddImage(SharedArt.Sparkles.GoldStar, name: $"Star {i}").Scaled(1.6f);
            // Gives (-200, 250), (0, 310) and (200, 250): a row with the middle star 60 higher.
            spots.Add($"Spot {i}", at: (-200 + i * 200, 250 + (i == 1 ? 60 : 0)));
        }
        var counter = gameplay.Add("Star counter spot", at: (730, 500));
        return gameplay.Attach(new Celebration
        {
            _bottleContainer = jar, _bottleKnot = lid, _butterflyInBottle = inside, _showingParent = showing, _itemGlowingEffect = glow,
            _starContainer = stars, _starPosContainer = spots, _starCountGO = counter,
        });
    }

    static (Node Panel, Image Preview, KeyframePlayer Anim, Particles Particles, List<RacketPicking> Choices,
        AcceptButton Accept) NetChoice(Node root)
    {
        var panel = root.Add("Choose net").Stretched();
        var stand = panel.Add("Preview", at: (-560, -60));
        stand.AddImage(SharedArt.Sparkles.FloorShadow, at: (0, -340)).Scaled(2);
        var preview = stand.AddImage(Art.Level2.NetGreen, name: "Chosen net").Scaled(1.3f);
        var sparkle = preview.Node.AddParticles(Burst);
        sparkle.Node.SiblingIndex = 0;
        // Starts and ends at -6 degrees, so a repeat of the two-second swing joins without a jerk.
        var anim = preview.Node.Attach(new KeyframePlayer
        {
            ["sway"] = new KeyframeClip().Turn(preview.Node, (0, -6), (1, 6), (2, -6)),
            Starting = "sway",
        });

        List<RacketPicking> choices = [];
        foreach (var (i, (id, price, byVideo)) in nets.Index())
        {
            // Two columns and two rows, by remainder and whole-number division: cards 0 and 1 are
            // at (160, 250) and (540, 250), cards 2 and 3 at (160, -150) and (540, -150).
            var at = new Vec2(160 + i % 2 * 380, 250 - i / 2 * 400);
            var card = panel.AddImage(Art.Level2.Card, at, $"Net {id}");
            var button = card.Node.AddImage(Art.Level2.NetGreen, name: "Net picture").Scaled(0.55f);
            var lockNode = card.Node.AddImage(Art.Level2.Lock, name: "Lock").Node;
            // The video net gets a label too, with empty text, because RacketPicking is given one
            // for each card. Net 2 shows "5".
            var label = lockNode.AddLabel(byVideo ? "" : price.ToString(), 60, Palette.Cream, at: (30, -100), size: (120, 80),
                name: "Price");
            label.Outline = Palette.Ink;
            label.OutlineWidth = 8;
            if (byVideo) lockNode.AddImage(Art.Level2.VideoBadge, at: (0, -100));
            else lockNode.AddImage(Art.Level2.PriceStar, at: (-50, -100));
            // The touch area belongs to the picture, which is scaled to 0.55, so 520 by 560 covers
            // about 286 by 308 on the panel. That fits the spacing of 380 by 400, and neighbouring
            // cards don't overlap.
            choices.Add(button.Node.Attach(new RacketPicking
            {
                _id = id, _starNeed = price, _isUnlockedByAd = byVideo, _starNeedText = label, _lock = lockNode,
                _eventTrigger = button.Node.AddTouchArea(520, 560),
            }));
        }

        var group = panel.Add("Accept", at: (540, -470));
        // A copy of the burst turned into a steady stream: no opening burst, 6 particles a second
        // and no end. Burst itself is unchanged.
        var glow = group.AddParticles(Burst with { Rate = 6, Burst = 0, Duration = float.PositiveInfinity }, name: "Glow");
        var tick = group.AddButton("Accept button", Art.Level2.Accept);
        return (panel, preview, anim, sparkle, choices, group.Attach(new AcceptButton { _acceptButton = tick, _itemGlowingVFX = glow }));
    }

    /// <summary>A tap anywhere swings the net over the butterfly. Child 0 is the net, child 1 the butterfly.</summary>
    static (Button Panel, Image Net, Image Front, Node Butterfly) Tutorial(Node root)
    {
        var panel = root.Add("Tutorial", active: false).Stretched();
        panel.Attach(new TouchArea());
        var button = panel.Attach(new Button());
        // The net has to be added first and the butterfly second, since they are known as children
        // 0 and 1; the tapping hand comes after them and leaves those places alone.
        var net = panel.AddImage(Art.Level2.NetGreen, at: (681, -107), name: "Tutorial net").Pivoted(0.5f, 0);
        var front = net.Node.AddImage(Art.Level2.NetFront, name: "Front");
        front.Node.SiblingIndex = 0;
        var butterfly = panel.AddSkeleton(Rigs.Level2.Butterfly, at: (250, 40), play: "Fly", skin: SpecialButterflyNames.BUOM_BLUE,
            name: "Tutorial butterfly").Node;
        var ring = butterfly.AddImage(Art.Level2.TapRing, name: "Tap here");
        // One pulse lasts a second and is widest and faintest at 0.5. The hand below is pressed
        // down at that same moment, so the times of the two clips must be changed together.
        ring.Node.Looping(new KeyframeClip().Scale(ring.Node, (0, 0.8f), (0.5f, 1.3f), (1, 0.8f)).Alpha(ring, (0, 1), (0.5f, 0.2f),
            (1, 1)));
        // A finger taps the butterfly, in time with the ring, to show what one touch does; the net, swung, lands right over it.
        var tap = panel.Add("Tap", at: (208, 140));
        var hand = tap.AddImage(SharedArt.Tutorial.Glove, name: "Tapping hand").Pivoted(0.3f, 0.9f).Node;
        hand.Looping(new KeyframeClip().Scale(hand, (0, 1), (0.5f, 0.85f), (1, 1)));
        // The first tap hides the hand, and nothing here shows it again.
        button.Clicked += () => tap.Active = false;
        return (button, net, front, butterfly);
    }

    static Template<Butterfly> ButterflyTemplate { get; } = new("Butterfly", node =>
    {
        node.Size = (260, 220);
        var figure = node.AddSkeleton(Rigs.Level2.Butterfly, play: "Fly", scale: 0.9f);
        var dust = node.AddParticles(Dust, play: true, name: "Dust");
        // The particles already play, but their node is off, so an ordinary butterfly shows no
        // dust. Butterfly.SetDustEffect turns the node on when a special one starts to move.
        dust.Node.Active = false;
        return node.Attach(new Butterfly
        {
            _eventTrigger = node.AddTouchArea(320, 300), _skeletonGraphic = figure,
            _dustEffect = dust.Node
        });
    });

    static Template<BoHung> BeetleTemplate { get; } = new("Beetle", node =>
    {
        node.Size = (220, 160);
        var body = node.AddImage(Art.Level2.Beetle).Node;
        // The wobble of 4 degrees turns the inner picture and not the beetle's own node, whose
        // angle BoHung sets to the direction of travel; on one node the two would overwrite each
        // other.
        body.Looping(new KeyframeClip().Turn(body, (0, -4), (0.2f, 4), (0.4f, -4)));
        return node.Attach(new BoHung { _eventTrigger = node.AddTouchArea(300, 260) });
    });

    static Template<Image> DirtTemplate { get; } = new("Dirt", node =>
    {
        // Takes the size from the picture, so a new drawing keeps its proportions without a change
        // here.
        node.Size = Art.Level2.Dirt.Size;
        return node.Attach(new Image { Picture = Art.Level2.Dirt });
    });
}
