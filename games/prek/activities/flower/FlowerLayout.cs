using YOQ.Common;

namespace Belmira.PreK;

/// <summary>
/// The flower shop: pots ride a belt past the worker, and the child gives each the flower it wants until the clock runs out.
/// </summary>
public static class FlowerLayout
{
    public const string Short = "Flower";
    public const string Clock = "Clock";
    public const string ShopPot = "Shop pot", SillShelf = "Shop shelf";

    static readonly Vec2 SillAt = (-590, 222);

    const float SlotY = -80;
    const float Seconds = 60;

    static readonly float[] Slots = [-1450, -350, 200, 750, 1450];
    static readonly float[] ButtonPlaces = [-600, -300, 0, 300, 600];

    static readonly (string Name, Func<Picture> Picture)[] Kinds =
    [
        ("Tulip", () => Art.Flower.Tulip), ("Sunflower", () => Art.Flower.Sunflower), ("Daisy", () => Art.Flower.Daisy),
        ("Bluebell", () => Art.Flower.Bluebell), ("Violet", () => Art.Flower.Violet),
    ];

    // The first three come from the start; the others join on the way.
    const int FirstKinds = 3;

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.AddImage(Art.Flower.Greenhouse, name: "Greenhouse");
        canvas.Attach(new BannerHider());

        var worker = StoryFigure.Add(canvas, "Worker", at: (-720, -300), skin: "tubor", scale: 0.75f);
        canvas.AddImage(Art.Flower.Belt, at: (0, -330), name: "Belt");
        var belt = canvas.Add("Pots");
        var slots = Slots.Select((x, i) => canvas.Add($"Slot {i}", at: (x, SlotY))).ToArray();

        var pots = Kinds.Select(kind => Pot(kind.Name, kind.Picture)).ToList();
        var buttons = Kinds.Select((kind, i) => KindButton(canvas, kind.Name, kind.Picture(), ButtonPlaces[i])).ToList();
        var gameplay = belt.Attach(new LaborGameplay
        {
            conveyor = slots, flowersToSpawn = pots[..FirstKinds], buttons = buttons, labor = worker,
        });
        belt.Attach(new LaborDifficulty
        {
            gameplay = gameplay,
            additionalFlowers = pots[FirstKinds..],
            additionalButtons = buttons[FirstKinds..]
        });

        var badge = canvas.Add("Score", at: (-880, 250));
        var card = badge.AddImage(Art.Flower.ScoreBadge);
        var count = badge.AddLabel("0", 84, Palette.Ink, at: (0, -10), size: (160, 110), name: "Count");
        badge.Attach(new LaborScoreView { gameplay = gameplay, view = count });

        var clock = canvas.Add(Clock, at: (870, 240));
        clock.AddImage(Art.Flower.ClockFace);
        var fill = clock.AddImage(Art.Flower.ClockFill, name: "Time gone");
        fill.FillFrom = FillFrom.Clockwise;
        var hand = clock.AddImage(Art.Flower.ClockHand, name: "Hand").Node;
        clock.AddImage(Art.Flower.ClockRim);
        var face = clock.Attach(new TimerClock { handTransform = hand, fillImage = fill });
        clock.Attach(new LaborTimer { clock = face, time = Seconds });

        card.Node.Attach(new ImageColorTween { image = card, color = Color.Hex(0xffe3a0), duration = 1.2f });
        Sill(canvas);

        var win = WinLayout.Add(canvas, Short, "tubor");
        face.onTimeOver += () => win.Active = true;
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        ShellLayout.End(canvas);
    }

    /// <summary>
    /// The shop's own pot on the top shelf, a different flower each visit. The child can pull it about; let go, it hops home,
    /// its shadow sliding along the shelf under it.
    /// </summary>
    static void Sill(Node canvas)
    {
        var shelf = canvas.Add(SillShelf, at: SillAt + new Vec2(0, -100));
        var shadow = canvas.AddImage(Art.Flower.Plate, at: SillAt + new Vec2(0, -100), name: "Shop pot shadow");
        shadow.Color = new(0, 0, 0, 0.22f);
        shadow.Node.LocalScale = new(0.7f, 0.16f, 1);
        var home = canvas.Add("Shop pot place", at: SillAt);
        var pot = canvas.Add(ShopPot, at: SillAt, size: (220, 300)).Scaled(0.5f);
        pot.Attach(new TouchArea());
        var flowers = Kinds.Select(kind => pot.AddImage(kind.Picture(), at: (0, 200), name: kind.Name).Node).ToArray();
        pot.AddImage(Art.Flower.Pot, name: "Pot");
        pot.Attach(new GORandomizer { randomObjects = flowers });
        pot.Attach(new DraggableItem { DefaultPos = home });
        shadow.Node.Attach(new ProjectionConstraint { axis = shelf, projected = pot });

        // A little hop as the shop opens, to show that it can be picked up.
        var hello = canvas.Add("Shop pot hello").Attach(new CallbackEvent());
        hello.onStart += () => pot.JumpTo(pot.LocalPosition, 60, 1, 0.6f, Space.Local);
    }

    /// <summary>A pot whose first child is the faint flower that it wants.</summary>
    static Template Pot(string kind, Func<Picture> flower) => new(kind + " pot", pot =>
    {
        pot.AddImage(flower(), at: (0, 200), name: "Wanted").Alpha = 0.3f;
        pot.AddImage(Art.Flower.Pot, name: "Pot");
    });

    /// <summary>A round plate whose first child shows its kind.</summary>
    static Button KindButton(Node canvas, string kind, Picture flower, float x)
    {
        // Clear of the screen's bottom edge, under the belt.
        var node = canvas.Add(kind, at: (x, -478), size: (240, 240)).Scaled(0.92f);
        var plate = node.Attach(new Image { Picture = Art.Flower.Plate, Touchable = true });
        node.AddImage(flower, name: kind + " flower");
        node.Attach(new TouchArea());
        return node.Attach(new Button { Face = plate });
    }

    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("correctflower", Belmira.PreK.Content.Sounds.Flower.PrekRight),
        ShellLayout.Effect("wrongflower", Belmira.PreK.Content.Sounds.Flower.PrekWrong),
        ShellLayout.Effect("minigame6complete", Belmira.PreK.Content.Sounds.Flower.PrekTimeUp),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Flower.PrekTellFlower),
    ];
}
