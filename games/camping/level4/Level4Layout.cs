/*
 * Builds the picnic's node tree in code and hands the pieces to Level4_Controller. Build lays out
 * the scene and calls Guests, Stars and ClothChoice, which add their nodes and return them as
 * lists. The courses are templates of their own that receive the layer for carried portions, and
 * Portion and Hand make the parts they share. Much is matched by index: guests with their starts
 * and seats, prices with swatches, knives with cuts. Keep the order the same on both sides when
 * adding or moving an entry.
 */
using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Common;

namespace Pordel.Camping.Level4;

/// <summary>The picnic's template: the cloth choice, the guests, the table, the bowl and the four courses.</summary>
public static class Level4Layout
{
    // The cloths in the order of their buttons, and their prices; the first two are open in a new save.
    static readonly int[] prices = [0, 0, 10, 15];

    // Each guest: name, skin, where it walks in from and where it sits (before the picnic moves down into view).
    static readonly (string Name, string Skin, Vec2 From, Vec2 Seat)[] guests =
    [
        ("Bramli", "bramli", (1400, 60), (0, 60)),
        ("Tubor", "tubor", (-1400, 60), (-560, 60)),
        ("Uzo", "uzo", (1500, 60), (560, 60)),
    ];

    /// <summary>
    /// Each read makes a new effect, so a caller can vary it using "with", as the bowl does for a
    /// burst of 24, and leave the others unchanged.
    /// </summary>
    static ParticleEffect Sparkle => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 14, Duration = 0.1f, Life = (0.5f, 0.8f), Speed = (200, 480), Drag = 2, Spin = (-180, 180), Scale = (0.5f, 1),
        Colors = [Palette.Yellow, Color.White], Fade = (0.05f, 0.3f),
    };

    /// <summary>
    /// Stands below prices and guests because static initialisers run from top to bottom; both
    /// tables are filled before the template is made.
    /// </summary>
    public static Template<Component> Template { get; } = new("Level 4", Build);

    static Component Build(Node root)
    {
        root.Stretched();
        root.AddImage(Art.Level4.PicnicMeadow, at: (0, 0), name: "Meadow").Scaled(1.2f);
        // The meadow hangs on the root and all the rest on this node, so moving the picnic leaves
        // the background where it is.
        var level = root.Add("Picnic").Stretched();
        level.AddImage(Art.Level4.ClothSpot, at: (0, -60), name: "Cloth spot");
        var cloth = level.AddImage(Art.Level4.Cloth0, at: (0, -60), name: "Chosen cloth");
        cloth.Node.Add("Under");
        var wipe = cloth.Node.AddImage(Art.Level4.Wipe, name: "Wipe").Pivoted(0.5f, 0.5f);

        var gameplay = level.Add("Gameplay").Stretched();
        var (characters, starts, seats) = Guests(gameplay);
        var bowl = gameplay.Add("Bowl place", at: (760, 60)).AddImage(Art.Level4.Bowl, name: "Bowl");
        var bowlParticles = bowl.Node.AddParticles(Sparkle with { Burst = 24 });
        bowl.Node.Add("Rest");
        bowl.Node.Add("Spare");
        // The particles were added first, so the children run particles, Rest, Spare; moving them
        // to index 2 makes it Rest, Spare, particles.
        bowlParticles.Node.SiblingIndex = 2;
        var table = gameplay.Add("Table place", at: (0, 298)).AddImage(Art.Level4.Table, name: "Table");
        var spawn = gameplay.Add("Food place", at: (0, -190));
        // All four courses get this layer as their _dragParent, and FoodFrame.SetupAll passes it
        // on to the portions.
        var dragLayer = gameplay.Add("Carried").Stretched();
        var (stars, spots) = Stars(gameplay);
        var counter = gameplay.Add("Star counter spot", at: (730, 700));

        var (chooser, strip, cloths, accept) = ClothChoice(level);

        // Comes last because it needs the nodes built above. The course fields hold templates, so
        // no donut or cup exists until one is instantiated. _dropFoodList is the very list that
        // Guests returned while _characters is a copy, so removing a guest from one leaves the
        // other whole. Cloths and swatches are listed in the order of prices.
        return level.Add("Controller").Attach(new Level4_Controller
        {
            _chooseTableClothPanel = chooser,
            _gameplayPanel = gameplay,
            _chosenTableCloth = cloth,
            _tableClothContainer = strip,
            _tableClothList = cloths,
            _blankRuler = wipe,
            _acceptButton = accept,
            _bowlGO = bowl,
            _bowlParticles = bowlParticles,
            _tableGO = table,
            _foodSpawnPos = spawn,
            _foodList = [ItemTypes.MILK, ItemTypes.CAKE, ItemTypes.WATERMELON, ItemTypes.DONUT],
            _dropFoodList = characters,
            _donutFoodController = Donuts(dragLayer),
            _waterMelonFoodController = Melon(dragLayer),
            _milkFoodController = Milk(dragLayer),
            _cakeFoodController = Cakes(dragLayer),
            _starContainer = stars,
            _starPosContainer = spots,
            _starCountGO = counter,
            _milkSprite = Art.Level4.Cup,
            _donutSprite = Art.Level4.Donut,
            _watermelonSprite = Art.Level4.MelonSlice,
            _cakeBramliSprite = Art.Level4.CakeBramli,
            _cakeTuborSprite = Art.Level4.CakeTubor,
            _cakeUzoSprite = Art.Level4.CakeUzo,
            _characters = [.. characters],
            _startPosList = starts,
            _endPosList = seats,
            _tableClothSO = new()
            {
                tableCloth = new([Art.Level4.Cloth0, Art.Level4.Cloth1, Art.Level4.Cloth2, Art.Level4.Cloth3],
                    [Art.Level4.Swatch0, Art.Level4.Swatch1, Art.Level4.Swatch2, Art.Level4.Swatch3]),
            },
        });
    }

    /// <summary>
    /// Entry i of each returned list belongs to the same guest.
    /// </summary>
    static (List<Character>, List<Node> Starts, List<Node> Seats) Guests(Node gameplay)
    {
        List<Character> characters = [];
        List<Node> starts = [], seats = [];
        foreach (var (name, skin, from, seat) in guests)
        {
            // Start and seat hang beside the guest and not under it, as a child would move along
            // with the walk it is meant to mark.
            starts.Add(gameplay.Add($"{name} comes from", from));
            seats.Add(gameplay.Add($"{name}'s seat", seat));
            var guest = gameplay.Add(name, from);
            var figure = guest.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: 0.7f);
            // The cloud is the bubble's own picture; its first child is the food that the guest wants.
            var bubble = guest.AddImage(Art.Level4.Bubble, at: (150, 420), name: "Thought").Node;
            bubble.AddImage(Art.Level4.Donut, name: "Food").Scaled(0.8f);
            guest.Add("Drop area", at: (0, 200), size: (360, 460)).Attach(new TouchArea());
            characters.Add(guest.Attach(new Character
            {
                _skeletonControl = figure.Node.Attach(new SkeletonAnimController()),
                _characterThinking = bubble
            }));
        }
        return (characters, starts, seats);
    }

    /// <summary>
    /// Star i and spot i begin at the same point but under different parents, so the spots still
    /// mark the places after the stars have moved.
    /// </summary>
    static (Node, List<Node>) Stars(Node gameplay)
    {
        var stars = gameplay.Add("Stars");
        List<Node> spots = [];
        foreach (var i in Enumerable.Range(0, 5))
        {
            // Gives a zigzag: (-400, 420), (-200, 480), (0, 420), (200, 480), (400, 420).
            var at = new Vec2(-400 + i * 200, 420 + (i % 2) * 60);
            spots.Add(gameplay.Add($"Star spot {i}", at));
            stars.AddImage(SharedArt.Sparkles.GoldStar, at, $"Star {i}").Scaled(1.5f);
        }
        return (stars, spots);
    }

    static (Node Panel, Node Strip, List<TableCloth>, AcceptButton) ClothChoice(Node level)
    {
        var panel = level.Add("Choose cloth").Stretched();
        var strip = panel.Add("Strip place", at: (-80, -420)).Add("Cloths");
        List<TableCloth> cloths = [];
        // Needs one swatch for each price, since the loop below indexes it by the price's place; a
        // price without a swatch would throw.
        Picture[] swatches = [Art.Level4.Swatch0, Art.Level4.Swatch1, Art.Level4.Swatch2, Art.Level4.Swatch3];
        foreach (var (i, price) in prices.Index())
        {
            // Four buttons land at -450, -150, 150 and 450, centred on the strip; a fifth would
            // stand at 750 and upset the balance.
            var button = strip.Add($"Cloth {i}", at: (-450 + i * 300, 0));
            var icon = button.Add("Icon").AddImage(swatches[i]);
            // The price label and its star are children of the lock, so hiding the lock hides them
            // too. The two cloths that cost 0 get a lock as well.
            var lockNode = button.AddImage(Art.Level4.SwatchLock, name: "Lock").Node;
            var label = lockNode.AddLabel(price.ToString(), 54, Palette.Cream, at: (30, -64), size: (110, 70), name: "Price");
            label.Outline = Palette.Ink;
            label.OutlineWidth = 8;
            lockNode.AddImage(Art.Level2.PriceStar, at: (-40, -64)).Scaled(0.8f);
            var sparkle = button.AddParticles(Sparkle);
            cloths.Add(button.Attach(new TableCloth
            {
                _starNeed = price, _starNeedText = label, _eventTrigger = button.AddTouchArea(260, 260), _icon = icon, _lock = lockNode,
                _sparkle = sparkle,
            }));
        }
        var group = panel.Add("Accept", at: (860, -420));
        // Turns the short burst into a steady glow: nothing at once, a rate of 6 and no end to the
        // duration.
        var glow = group.AddParticles(Sparkle with { Rate = 6, Burst = 0, Duration = float.PositiveInfinity }, name: "Glow");
        var tick = group.AddButton("Accept button", Art.Level2.Accept);
        return (panel, strip, cloths, group.Attach(new AcceptButton { _acceptButton = tick, _itemGlowingVFX = glow }));
    }

    /// <summary>
    /// Starts hidden, and FoodFrame.ShowTurtorial shows it. The hint moves the glove by its pivot,
    /// so this off-centre spot, and not the middle of the picture, lands on the portion and the
    /// guest.
    /// </summary>
    static Node Hand(Node activity, string name = "Hint hand") =>
        activity.AddImage(SharedArt.Tutorial.Glove, name: name).Pivoted(0.3f, 0.9f).Node.Hidden();

    /// <summary>
    /// Makes a node that can be picked up: picture, touch area, canvas group and then the
    /// component. The group is attached before make runs, so the component can be given it at once,
    /// and make can add further children through group.Node.
    /// </summary>
    static T Portion<T>(Node activity, Picture picture, Vec2 at, string name, Func<CanvasGroup, T> make) where T : Component
    {
        var node = activity.Add(name, at, picture.Size);
        node.AddImage(picture);
        // The area is 60 wider and taller than the picture, so a touch just beside the edge still
        // takes hold.
        node.Add("Touch", size: picture.Size + (60, 60)).Attach(new TouchArea());
        return node.Attach(make(node.Attach(new CanvasGroup())));
    }

    static Template<Donut.FoodController> Donuts(Node dragLayer) => new("Donuts", root =>
    {
        // ToList builds the donuts once, here; a bare Select would build new ones each time the
        // list was walked. They stand at -300, 0 and 300.
        var donuts = Enumerable.Range(0, 3)
            .Select(i => Portion(root, Art.Level4.Donut, (-300 + i * 300, 0), $"Donut {i}",
                group => new Donut.Donut { m_canvasGroup = group })).ToList();
        return root.Attach(new Donut.FoodController
        {
            _donuts = donuts, _turtorialHand = Hand(root), _dragParent = dragLayer,
            _foodType = "donut"
        });
    });

    static Template<Cake.FoodController> Cakes(Node dragLayer) => new("Cakes", root =>
    {
        (string Name, Picture Picture)[] order = [("TUBOR", Art.Level4.CakeTubor), ("UZO", Art.Level4.CakeUzo),
            ("BRAMLI", Art.Level4.CakeBramli)];
        // The row runs Tubor, Uzo, Bramli, unlike the guests' own order, so a cake is tied to its
        // guest by name and not by index. The names must match the upper-case form that Character
        // makes in OnStart.
        var cakes = order.Index().Select(entry => Portion(root, entry.Item.Picture, (-300 + entry.Index * 300, 10),
            $"Cake for {entry.Item.Name}",
            group => new Cake.Cake { m_canvasGroup = group, _characterName = entry.Item.Name })).ToList();
        return root.Attach(new Cake.FoodController
        {
            _cakes = cakes, _turtorialHand = Hand(root), _dragParent = dragLayer,
            _foodType = "cake"
        });
    });

    static Template<Milk.FoodController> Milk(Node dragLayer) => new("Milk", root =>
    {
        var cups = Enumerable.Range(0, 3).Select(i =>
        {
            // The cups stand at -320, -20 and 280, and the box pours from 155 further right and
            // 300 up, so at -165, 135 and 435.
            var x = -320 + i * 300f;
            // Belongs to the course and not to the cup, so carrying a cup away does not move its
            // pouring place.
            var pour = root.Add($"Pour over cup {i}", at: (x + 155, 300));
            return Portion(root, Art.Level4.Cup, (x, 0), $"Cup {i}", group =>
            {
                var inside = group.Node.Add("Inside", at: (-6, -10), size: (118, 170));
                inside.Attach(new RectMask());
                inside.SiblingIndex = 0;
                var milk = inside.AddImage(Art.Level4.Milk, name: "Milk").Node;
                // The milk is 300 tall in a masked window of 170, so 130 of it is cut off wherever
                // it stands while it covers the window.
                milk.Size = (118, 300);
                return new Milk.Cup { m_canvasGroup = group, _milkBoxPos = pour, _fillMask = milk };
            });
        }).ToList();
        // The box goes through Portion like a cup, for the same touch area and canvas group, but
        // is handed over apart from the cups and has a hint hand of its own.
        var box = Portion(root, Art.Level4.MilkBox, (-760, 60), "Milk box", group =>
        {
            // The pivot lies at the end of the stream, so the turn of -100 swings the rest around
            // and leaves that end at (45, 150) on the box.
            var stream = group.Node.AddImage(Art.Level4.MilkStream, at: (45, 150),
                name: "Stream").Pivoted(0.5f, 1).Turned(-100).Node.Hidden();
            stream.SiblingIndex = 0;
            return new Milk.MilkBox { m_canvasGroup = group };
        });
        return root.Attach(new Milk.FoodController
        {
            _cups = cups, _milkBox = box, _throwAwayMilkBoxPos = root.Add("Box goes", at: (-1500, 0)),
            _turtorialHandMilkBox = Hand(root, "Box hint hand"),
            _turtorialHand = Hand(root), _dragParent = dragLayer, _foodType = "milk",
        });
    });

    static Template<WaterMelon.FoodController> Melon(Node dragLayer) => new("Watermelon", root =>
    {
        Picture[] pieces = [Art.Level4.MelonLeft, Art.Level4.MelonMiddle, Art.Level4.MelonRight];
        // The slices stand at -120, 0 and 120, left to right, so the pieces above must keep that
        // order to form a whole melon.
        var parts = pieces.Index().Select(entry => Portion(root, entry.Item, (-120 + entry.Index * 120, 10), $"Slice {entry.Index}",
            group => new WaterMelon.WaterMelon { m_canvasGroup = group })).ToList();
        List<DragFollowPathCustom_Camping> cuts = [];
        List<Node> knives = [];
        // The cuts lie midway between neighbouring slices: -60 between -120 and 0, and 60 between
        // 0 and 120.
        foreach (var (i, x) in new[] { -60f, 60f }.Index())
        {
            var cut = root.Add($"Cut {i}", at: (x, 10));
            cut.AddImage(Art.Level4.CutLine, name: "Line");
            // Runs from 150 above the cut's centre to 150 below it. The cut stands at 10, so the
            // path starts at 160, the height at which the knife is placed next.
            var path = cut.AddPath("Path", new((0, 150), (0, -40), PointDir.DirOption.Down), new((0, -150), (0, -40)));
            var knife = root.Add($"Knife {i}", at: (x, 160));
            // The blade points down, its tip at the knife's place on the line.
            var picture = knife.AddImage(Art.Level4.Knife, at: (0, 150), name: "Blade").Turned(180).Node;
            // Only the second knife, at 60, is turned the other way round.
            if (i % 2 == 1) knife.Mirrored();
            var trigger = knife.AddTouchArea(200, 420, at: (0, 150));
            picture.SiblingIndex = 0;
            // The player drags the knife's touch area while the path belongs to the cut, so this
            // component is what ties the two nodes together.
            cuts.Add(cut.Attach(new DragFollowPathCustom_Camping
            {
                dragObject = trigger,
                movePath = path.Node.Attach(new CustomPath_Camping { path = path })
            }));
            // Cut line and knife both start hidden, and entry i of cuts goes with entry i of
            // knives, so they should be shown and hidden as a pair.
            cut.Active = knife.Active = false;
            knives.Add(knife);
        }
        return root.Attach(new WaterMelon.FoodController
        {
            _waterMelonParts = parts, _dragFollowPath = cuts, _knifeList = knives, _turtorialHand = Hand(root), _dragParent = dragLayer,
            _foodType = "melon",
        });
    });
}
