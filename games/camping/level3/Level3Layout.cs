/*
 * Builds the grill's node tree in code and wires its components together. Build makes the
 * customers first, then the table, the slots, the strips and the containers, because later pieces
 * take references to earlier ones and later siblings are drawn on top. The controller is attached
 * last, once the nodes it needs exist. Pieces that appear during play, such as foods, sauces,
 * pours and stars, are handed over as templates. Child order matters here, since other code finds
 * some nodes by index.
 */
using Camping;
using YOQ.Animation;
using YOQ.Common;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level3;

/// <summary>The grill's template: three customers on a bench, the grill table with their slots, and the food and sauce strips.</summary>
public static class Level3Layout
{
    // Canvas units.
    const float SeatY = -190, RisenFrom = -640, TableY = -420, SlotY = -330, StripX = 1254, StripY = -30, StripWidth = 300;
    /// <summary>
    /// The plates' size and spacing also set the wrap limit in Strip, so change them together.
    /// </summary>
    const float MaskHeight = 900, PlateSize = 200, FigureScale = 0.7f, StripSpeed = 0.5f;
    /// <summary>
    /// The first food strip has three plates, enough to reach food 1, which the first round orders.
    /// Later rounds may order any of five foods, so their strips need five plates.
    /// </summary>
    const int Spacing = 20, Plates = 5, TutorialPlates = 3, SaucePrice = 10;
    /// <summary>
    /// Parallel to the customers below: index n gives the seat, the slot and the customer that
    /// belong together, so both arrays need the same length.
    /// </summary>
    static readonly float[] seats = [-760, -380, 0];
    static readonly (string Name, string Skin)[] customers = [("Tubor", "tubor"), ("Uzo", "uzo"), ("Drumo", "drumo")];
    static readonly Color[] sauceColours = [Palette.Coral, Palette.Yellow, Palette.Cream, Palette.Brown, Palette.Green];

    public static Template<Component> Template { get; } = new("Level 3", Build);

    /// <summary>
    /// Makes a new object at every read, so Build reads it once and shares the result. The
    /// controller looks foods and sauces up by list position, so ids must equal positions.
    /// </summary>
    static ItemSO Items => new()
    {
        _foodItemList =
        [
            new(0, Art.Level3.SausageSet), new(1, Art.Level3.CornSet), new(2, Art.Level3.SkewerSet), new(3, Art.Level3.DrumstickSet),
            new(4, Art.Level3.FishSet),
        ],
        _sourceItemList = [.. Art.Level3.SauceSet.Select((picture, i) => new ItemSO.Source(i, picture))],
    };

    static Component Build(Node root)
    {
        root.Stretched();
        root.AddImage(Art.Level3.GrillCamp, name: "Grill corner");
        // Dragged pieces are moved under this node so that they leave their clipped container or
        // slot.
        var carried = root.Add("Carried").Stretched();
        var starPos = root.Add("Star target", at: (730, 500));
        var items = Items;

        // Added before the table, so the customers sit behind it.
        var seated = customers.Index().Select(c => Customer(root, c.Index, c.Item.Name, c.Item.Skin, carried)).ToArray();
        var tableNode = root.Add("Table", at: (-380, TableY), size: (1320, 260));
        tableNode.AddImage(Art.Level3.Table);
        var slots = seats.Index().Select(s => Slot(root, s.Index, s.Item, seated[s.Index], items, carried)).ToList();
        var table = tableNode.Attach(new Table { eventTrigger = tableNode.AddTouchArea(1320, 300, at: (0, 40)), _tableSlots = slots });

        // Three pairs of strips, one pair for each round; they start hidden at the same place, and
        // the controller brings them in one at a time.
        var foodTutorial = Strip(root, "Food strip, first round", TutorialPlates);
        var food = Strip(root, "Food strip", Plates);
        var food2 = Strip(root, "Food strip, last round", Plates);
        var sauceTutorial = Strip(root, "Sauce strip, first round", Plates);
        var sauce = Strip(root, "Sauce strip", Plates);
        var sauce2 = Strip(root, "Sauce strip, last round", Plates);
        // Shared by the three rounds, so the controller empties them between uses. Being added
        // after the strips, they draw over the plates.
        var foods = Clipped(root, "Foods");
        var sauces = Clipped(root, "Sauces");
        // Moves the node behind its siblings in order, and so above them on screen. It has to come
        // after the other children are added.
        carried.SiblingIndex = int.MaxValue;

        // Relies on Slot adding the grill item as its first child.
        var grillItems = slots.Select(slot => slot.Node.Children[0].Get<Item>()).ToList();
        return root.Attach(new Level3_Controller
        {
            _characters = seated, _character0FoodOnTable = grillItems[0].Node, _character1FoodOnTable = grillItems[1].Node,
            _character2FoodOnTable = grillItems[2].Node, _foodOnTableList = grillItems, _tableSlotList = slots,
            _foodScrollInfinityTurtorial = foodTutorial, _sourceScrollInfinityTurtorial = sauceTutorial, _foodScrollInfinity = food,
            _sourceScrollInfinity = sauce, _foodScrollInfinityState2 = food2, _sourceScrollInfinityState2 = sauce2, _itemSO = items,
            _foodTemplate = FoodTemplate, _sourceTemplate = SauceTemplate, _foodContainer = foods, _sourceContainer = sauces,
            _dragParent = carried, _starPos = starPos, _table = table,
            _source0Template = Pour(0), _source1Template = Pour(1), _source2Template = Pour(2), _source3Template = Pour(3),
            _source4Template = Pour(4),
        });
    }

    static Character Customer(Node root, int index, string name, string skin, Node carried)
    {
        // An empty marker for the sitting place. The customer itself starts 450 units lower, at
        // -640 against -190, and gets the marker as its ready position.
        var seat = root.Add($"{name} seat", at: (seats[index], SeatY));
        var customer = root.Add(name, at: (seats[index], RisenFrom));
        var figure = customer.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: FigureScale, play: CharacterSkeletonAnimations.SIT_IDLE);
        if (index == 2) figure.Mirrored();
        var control = figure.Node.Attach(new SkeletonAnimController());
        // The cloud is the bubble's own picture; the wanted thing, its first child, is drawn over it.
        var bubble = customer.Add("Bubble", at: (190, 450), size: Art.Level2.Thought.Size * 0.75f);
        bubble.Attach(new Image { Picture = Art.Level2.Thought });
        bubble.AddImage(Art.Level3.Corn0, at: (0, 0), name: "Wanted").Scaled(0.9f);
        return customer.Attach(new Character
        {
            eventTrigger = customer.AddTouchArea(340, 440, at: (0, 200)), _thinking = bubble, _readyPos = seat,
            _skeletonAnimController = control, _starTemplate = Star, _dragParent = carried,
        });
    }

    /// <summary>A slot: child 0 is the grill item, child 1 holds the star that a dose pays.</summary>
    static TableSlot Slot(Node root, int index, float x, Character customer, ItemSO items, Node carried)
    {
        // The slot's own Image is needed beyond its looks: the controller fetches it to make the
        // slot touchable when the sauces come.
        var slot = root.Add($"Slot {index}", at: (x, SlotY), size: (280, 200));
        slot.Attach(new Image { Picture = Art.Level3.GrillPlate });
        slot.Attach(new BoxCollider { Size = (280, 260) });

        // The order of the item's children matters: the bar is child 0 and the done mark child 1,
        // which Item switches on by index when the food returns.
        var item = slot.Add("Grill item", size: (200, 120));
        item.Attach(new Image { Picture = Art.Level3.Corn0 });
        item.Attach(new CanvasGroup());
        var process = item.AddImage(Art.Level3.BarFrame, at: (0, -90), name: "Cooking bar").Node;
        var mask = process.Add("Bar mask", size: (160, 18));
        // The mask is 160 wide, so x = -80 is its left edge. With the pivot on the fill's left
        // side, widening it from 0 to 160 grows it to the right only.
        mask.AddImage(Art.Level3.BarFill, at: (-80, 0), name: "Fill").Pivoted(0, 0.5f);
        var done = item.AddImage(Art.Level3.Done, at: (100, 50), name: "Done").Node;
        // Set to play from the start, but Item switches the node off on creation and shows it when
        // the food is cooked.
        var sparkle = item.AddParticles(new ParticleEffect(SharedArt.Sparkles.Sparkle)
        {
            Rate = 5, Life = (0.6f, 1), Speed = (20, 60), Area = (200, 80), Scale = (0.4f, 0.8f), Colors = [Palette.Yellow, Color.White],
        }, play: true, name: "Sparkle").Node;
        var trigger = item.AddTouchArea(240, 200);
        // The id is the slot's index, not the kind of food lying there.
        item.Attach(new Item
        {
            eventTrigger = trigger, _process = process, _processMask = mask, _done = done, _sparkleYellow = sparkle, _character = customer,
            _id = index, _dragParent = carried,
        });
        var holder = slot.Add("Star holder", at: (0, 140));
        holder.AddImage(SharedArt.Sparkles.GoldStar, name: "Star");
        return slot.Attach(new TableSlot { _character = customer, _itemSO = items });
    }

    static ScrollInfinity Strip(Node root, string name, int plates)
    {
        // Hidden at x = 1254; the controller slides it left by its own width of 300, to 954. A
        // change of width therefore changes where it stops.
        var strip = root.Add(name, at: (StripX, StripY), size: (StripWidth, MaskHeight + 100)).Hidden();
        strip.AddImage(Art.Level3.Board, name: "Board").Node.Size = (StripWidth, MaskHeight + 100);
        var area = strip.AddTouchArea(StripWidth, MaskHeight + 100);
        var mask = strip.Add("Plates", size: (260, MaskHeight));
        mask.Attach(new RectMask());
        // Half the mask, half a plate and one gap above the centre: 450 + 100 + 20 = 570, so a
        // plate centred there is wholly outside the mask.
        var limit = strip.Add("Wrap limit", at: (0, MaskHeight / 2 + PlateSize / 2 + Spacing));
        return strip.Attach(new ScrollInfinity
        {
            mask = mask, limit = limit, touches = area, itemTemplate = PlateTemplate, itemCount = plates, spacing = Spacing,
            Velocity = StripSpeed, initOnCreate = true, driftsWhenShown = true,
        });
    }

    /// <summary>Where the strip's foods or sauces ride, clipped to the strip once it has slid in.</summary>
    static Node Clipped(Node root, string name)
    {
        // Stands at 1254 - 300 = 954, where the strip comes to rest. It does not slide itself, so
        // it must follow any change to the strip's place or width.
        var container = root.Add(name, at: (StripX - StripWidth, StripY), size: (280, MaskHeight));
        container.Attach(new RectMask());
        return container;
    }

    static Template<YOQ.UIExtend.ScrollItemBase> PlateTemplate { get; } = new("Plate", node =>
    {
        node.Size = (PlateSize, PlateSize);
        var image = node.Attach(new Image { Picture = Art.Level3.Plate });
        return node.Attach(new ScrollInfinityItem { eventTrigger = node.AddTouchArea(120, 120), image = image });
    });

    static Template<Food> FoodTemplate { get; } = new("Food", node =>
    {
        node.Size = (200, 120);
        node.Attach(new Image { Picture = Art.Level3.Corn0 });
        node.Attach(new CanvasGroup());
        return node.Attach(new Food { eventTrigger = node.AddTouchArea(230, 200) });
    });

    /// <summary>
    /// The price on the lock and the stars needed both come from SaucePrice, so the child never
    /// sees one number and pays another.
    /// </summary>
    static Template<Source> SauceTemplate { get; } = new("Sauce", node =>
    {
        node.Size = (120, 280);
        node.Attach(new Image { Picture = Art.Level3.Sauce0 });
        node.Attach(new CanvasGroup());
        node.Add("Spout", at: (0, 150));
        var badge = node.AddImage(Art.Level2.Lock, name: "Lock").Scaled(0.8f).Node;
        var price = badge.AddLabel(SaucePrice.ToString(), 60, Palette.Cream, at: (30, -100), size: (120, 80), name: "Price");
        price.Outline = Palette.Ink;
        price.OutlineWidth = 8;
        badge.AddImage(Art.Level2.PriceStar, at: (-50, -100));
        node.Attach(new BoxCollider { Size = (120, 240) });
        return node.Attach(new Source { eventTrigger = node.AddTouchArea(200, 300), _starNeed = SaucePrice });
    });

    /// <summary>
    /// The number picks the colour, so it must be a valid index of sauceColours and match the
    /// sauce's id. The drops start as soon as the node is enabled.
    /// </summary>
    static Template<Particles> Pour(int sauce) => new($"Pour {sauce}", node => node.Attach(new Particles
    {
        Effect = new(SharedArt.Sparkles.Drop, SharedArt.Sparkles.Dot)
        {
            Rate = 40, Life = (0.4f, 0.6f), Speed = (300, 500), Direction = (80, 100), Gravity = 1200, Scale = (0.5f, 0.9f),
            Colors = [sauceColours[sauce]],
        },
        PlaysOnEnable = true,
    }));

    static Template<Image> Star { get; } = new("Star", node =>
    {
        node.Size = SharedArt.Sparkles.GoldStar.Size;
        return node.Attach(new Image { Picture = SharedArt.Sparkles.GoldStar });
    });
}
