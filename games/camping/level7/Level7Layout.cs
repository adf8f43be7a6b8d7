/*
 * Builds the level's nodes and wires them to the components that run it. Build makes the sorting
 * screen first, then the hidden decorating screen and the black sheet that covers the change
 * between them, and attaches the controller last, when the nodes it needs exist. ThungDo,
 * ItemOnCayThong and ScrollInfinityManager reach some nodes by child index or by name, so the
 * order of the Add calls and the slot names matter to them, besides deciding what is drawn on top.
 */
using Camping;
using YOQ.Common;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level7;

/// <summary>The Christmas tree's template: the lanes and the two boxes, then the tree and the strip of decorations.</summary>
public static class Level7Layout
{
    const float StripX = 820, MaskHeight = 700, ItemSize = 200;
    /// <summary>
    /// Twelve items match the twelve pictures that the controller passes to GetAllItems, six of
    /// each colour; an item beyond the pictures would keep its red bell.
    /// </summary>
    const int Spacing = 20, Decorations = 12;

    /// <summary>
    /// Must spell the enum's names in the enum's order: ThungDo.Setup fills the slots by index, but
    /// Handle and IsFilled find them by comparing the node name with the type's ToString.
    /// </summary>
    static readonly string[] kinds = ["CHUONG", "BONG", "SAO", "NON", "TAT", "NO"];

    static ParticleEffect Sparkle(int burst) => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = burst, Duration = 0.1f, Life = (0.5f, 1), Speed = (150, 500), Drag = 2, Spin = (-180, 180), Scale = (0.4f, 1),
        Colors = [Palette.Yellow, Color.White, Palette.Pink], Fade = (0.05f, 0.4f),
    };

    public static Template<Component> Template { get; } = new("Level 7", Build);

    static ThungDoSO Bases()
    {
        // The index is the kind: SetupItems casts it to the enum, so the bell must stay at 0 and
        // the bow at 5.
        Picture[] red = [Art.Level7.RedBell, Art.Level7.RedBall, Art.Level7.RedStar, Art.Level7.RedHat, Art.Level7.RedSock,
            Art.Level7.RedBow];
        Picture[] pink = [Art.Level7.PinkBell, Art.Level7.PinkBall, Art.Level7.PinkStar, Art.Level7.PinkHat, Art.Level7.PinkSock,
            Art.Level7.PinkBow];
        // Red must stay first, because SetupItems takes the colour from the position in this list
        // and not from the record. One array serves both the box and the lane.
        return new()
        {
            thungDoBaseList = [new(ItemColorsEnum.DO, Art.Level7.BoxRed, red, red),
            new(ItemColorsEnum.HONG, Art.Level7.BoxPink, pink, pink)]
        };
    }

    static Component Build(Node root)
    {
        root.Stretched();
        root.AddImage(Art.Level7.Cabin, name: "Cabin");
        root.Add("Hints").Attach(new GameTurtorialManagers());

        var sorting = root.Add("Sorting").Stretched();
        List<Node> lanes = [];
        foreach (var (i, y) in new[] { 380f, 130f }.Index())
        {
            sorting.AddImage(Art.Level7.Belt, at: (0, y - 70), name: $"Shelf {i}");
            // Parts start at x 1250 and SpawnItem negates that for the end of the slide, so this
            // one number sets both ends of a path 2500 units long.
            lanes.Add(sorting.Add($"Lane {i}", at: (1250, y)));
        }
        var boxes = new[] { Box(sorting, "Box 0", (-480, -330)), Box(sorting, "Box 1", (480, -330)) }.ToList();
        // Stretched like its parent, so that lane positions, which are local to Sorting, can be
        // copied to the parts unchanged.
        var parts = sorting.Add("Parts").Stretched();
        var carried = root.Add("Carried").Stretched();
        // Only the height is used: a refused part drops straight down to y -1000.
        var fall = sorting.Add("Fall", at: (0, -1000));
        sorting.Attach(new SpawnManager { _spawnParent = parts, _dragParent = carried, _itemTemplate = PartTemplate, _wrongDrop = fall });

        // A screen of its own, over the boxes and the lanes.
        var decorating = root.Add("Decorating", active: false).Stretched();
        decorating.AddImage(Art.Level7.Cabin, name: "Cabin");
        var tree = Tree(decorating);
        var strip = Strip(decorating);
        decorating.Add("Judge").Attach(new ScrollInfinityManager { scrollInfinity = strip, detectArea = tree.Node });
        // Moves the carried parts above the decorating screen; the sheet added next still ends up
        // over both.
        carried.SiblingIndex = int.MaxValue;
        var black = root.AddSheet("Black screen", Color.Black, touchable: true);
        black.Node.Active = false;

        return root.Attach(new Level7_Controller
        {
            _thungDoSO = Bases(),
            _itemOnShowingList = boxes,
            _readyPosList = lanes,
            _trangTriCayThongPanel = decorating,
            _blackScreenPanel = black,
            _thanhChon = strip.Node,
            _cayThong = tree.Node,
        });
    }

    /// <summary>
    /// A box: child 0 its picture, then the six slots named after their kinds, each with its filled picture and a sparkle.
    /// </summary>
    static ThungDo Box(Node sorting, string name, Vec2 at)
    {
        var box = sorting.Add(name, at, (660, 340));
        var picture = box.AddImage(Art.Level7.BoxRed, name: "Box");
        List<Image> slots = [];
        foreach (var (i, kind) in kinds.Index())
        {
            // Three columns by two rows: i = 4 gives column 1, row 1, so (0, -70).
            var slot = box.AddImage(Art.Level7.Slot, at: (-200 + i % 3 * 200, 65 - i / 3 * 135), name: kind);
            slot.Alpha = 0;
            // Its Active flag is the record of a filled slot; ThungDo reads it to refuse a second
            // part of the kind.
            var filled = slot.Node.AddImage(Art.Level7.RedBell, name: "Filled").Node.Hidden();
            filled.AddParticles(Sparkle(12));
            slots.Add(slot);
        }
        box.Add("Drop area", size: (660, 340)).Attach(new TouchArea());
        return box.Attach(new ThungDo { _boxImage = picture, _itemList = slots });
    }

    static Template<ThungDoPart> PartTemplate { get; } = new("Part", node =>
    {
        node.Size = (140, 140);
        node.Attach(new Image { Picture = Art.Level7.RedBell });
        node.Add("Touch", size: (200, 200)).Attach(new TouchArea());
        return node.Attach(new ThungDoPart { _canvasGroup = node.Attach(new CanvasGroup()) });
    });

    /// <summary>The tree; its child 2 is its final sparkle, and its ten spots start empty.</summary>
    static ItemOnCayThong Tree(Node decorating)
    {
        var tree = decorating.Add("Tree", at: (-200, -80), size: (700, 960));
        tree.AddImage(Art.Level7.Fir, at: (0, -20), name: "Fir");
        var spots = tree.Add("Spots");
        var sparkle = tree.AddParticles(Sparkle(60), name: "Sparkle");
        Vec2[] places = [(0, 330), (-80, 200), (90, 180), (-160, 40), (20, 60), (170, 20), (-230, -140), (-60, -110), (110, -150),
            (250, -200)];
        List<Image> free = [];
        foreach (var (i, at) in places.Index())
        {
            var spot = spots.AddImage(Art.Level7.RedBall, at, $"Spot {i}");
            spot.Node.Active = false;
            spot.Node.AddParticles(Sparkle(10));
            free.Add(spot);
        }
        return tree.Attach(new ItemOnCayThong { _itemOnCayThongList = free, _sparkle = sparkle });
    }

    static ScrollInfinity Strip(Node decorating)
    {
        var strip = decorating.Add("Decorations", at: (StripX, -40), size: (300, MaskHeight + 60));
        strip.AddImage(Art.Level7.Board, name: "Board").Node.Size = (300, MaskHeight + 60);
        var area = strip.AddTouchArea(300, MaskHeight + 60);
        var mask = strip.Add("Items", size: (260, MaskHeight));
        mask.Attach(new RectMask());
        // 350 + 100 + 20 = 470: an item centred here has its lower edge at 370, clear of the
        // mask's top by one spacing.
        var limit = strip.Add("Wrap limit", at: (0, MaskHeight / 2 + ItemSize / 2 + Spacing));
        return strip.Attach(new ScrollInfinity
        {
            mask = mask, limit = limit, touches = area, itemTemplate = DecorTemplate, itemCount = Decorations, spacing = Spacing,
            Velocity = 0.8f, initOnCreate = true, driftsWhenShown = true,
        });
    }

    static Template<YOQ.UIExtend.ScrollItemBase> DecorTemplate { get; } = new("Decoration", node =>
    {
        node.Size = (ItemSize, ItemSize);
        node.Attach(new Image { Picture = Art.Level7.Card });
        // Added before the touch area so that it is child 0, where GetAllItems sets the picture.
        var picture = node.AddImage(Art.Level7.RedBell, name: "Picture");
        return node.Attach(new CayThongDecor { eventTrigger = node.AddTouchArea(ItemSize, ItemSize), image = picture });
    });
}
