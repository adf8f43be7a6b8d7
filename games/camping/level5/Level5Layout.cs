/*
 * Builds the whole node tree of the tent level in code and wires its components together. Build
 * makes the campsite, the campers, one hidden panel for each tent and the reward nodes, then hands
 * them to Level5_Controller. Each panel method makes its steps' nodes first and attaches the
 * step's controller once the nodes it needs exist; the panel's own controller comes last, with the
 * steps in playing order. Order matters among siblings too: later ones are drawn over earlier
 * ones, and some code finds a child by its number. Two small components at the end poll a
 * condition every frame to show or hide nodes.
 */
using Camping;
using Pordel.Camping.Level5.FirstTent;
using Pordel.Camping.Level5.SecondTent;
using Pordel.Camping.Level5.ThirdTent;
using YOQ.Common;

namespace Pordel.Camping.Level5;

/// <summary>The tents' template: the campsite with its three spots and five campers, and one panel for each tent's steps.</summary>
public static class Level5Layout
{
    // Canvas units.
    const float FigureScale = 0.5f, DoorSill = 40, CamperY = -560, SpawnY = 900, StripWidth = 560, StripHeight = 900;
    /// <summary>
    /// Four looks with the gaps between them take 4 * 200 + 3 * 15 = 845, which fits into the
    /// strip's height of 900.
    /// </summary>
    const float LookSlot = 200, LookSpacing = 15;
    static readonly Vec2[] Spots = [(-620, -20), (0, 40), (620, -20)];
    /// <summary>
    /// The stars that each look costs, by the look's number and the same for all three tents. Strip
    /// reads one price per picture, so a set of more than four looks needs more prices here.
    /// </summary>
    static readonly int[] Prices = [0, 5, 10, 15];

    /// <summary>
    /// Static fields are filled from top to bottom, and Build uses ConfettiDirection, which stands
    /// further down. The template must therefore not be built until the class has finished
    /// initialising.
    /// </summary>
    public static Template<Component> Template { get; } = new("Level 5", Build);

    static ParticleEffect Sparkle => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 30, Duration = 0.1f, Life = (0.5f, 1), Speed = (250, 700), Drag = 2, Spin = (-180, 180), Scale = (0.5f, 1.1f),
        Colors = [Color.White, Palette.Yellow, Palette.Sky], Fade = (0.05f, 0.5f),
    };

    /// <summary>
    /// Turns the single burst into a steady glow: no burst, 8 a second, and no end until something
    /// stops it.
    /// </summary>
    static ParticleEffect Glow =>
        Sparkle with { Burst = 0, Rate = 8, Duration = float.PositiveInfinity, Speed = (40, 160), Area = (300, 200) };

    static ParticleEffect Dust => new(SharedArt.Sparkles.Puff)
    {
        Burst = 10, Duration = 0.1f, Life = (0.4f, 0.7f), Speed = (120, 320), Direction = (20, 160), Drag = 3, Scale = (0.4f, 0.8f),
        Growth = 0.6f, Colors = [Palette.Cream, Color.Hex(0xe9cfa0)], Fade = (0.05f, 0.6f),
    };

    /// <summary>
    /// Spreads 25 degrees to either side: 60 gives a fan from 35 to 85, which suits the place at
    /// the lower left.
    /// </summary>
    static ParticleEffect Confetti(float direction) => new(SharedArt.Sparkles.ConfettiSet)
    {
        Burst = 70, Duration = 0.1f, Life = (2.2f, 3.2f), Speed = (700, 1300), Direction = (direction - 25, direction + 25), Gravity = -900,
        Drag = 1.2f, Spin = (-360, 360), Scale = (0.7f, 1.2f), Colors = Palette.Rainbow, Fade = (0.05f, 0.6f),
    };

    // The burst sits on the copy's own root, so that destroying what the template gave removes the whole copy.
    static readonly Template<Particles> ConfettiDirection = new("Confetti", node => node.Attach(new Particles { Effect = Confetti(60) }));

    static Component Build(Node root)
    {
        root.Stretched();
        var campsite = root.Add("Campsite").Stretched();
        campsite.AddImage(Art.Level5.Campsite, name: "Campsite picture");
        // ToList makes the pictures here and once. Left as a lazy query, they would be added
        // later, and again on each pass through it.
        var spots = Spots.Select((at, i) => campsite.AddImage(Art.Level5.Spot, at, $"Spot {i}")).ToList();

        var campers = root.Add("Campers").Stretched();
        var inside = root.Add("In the tents").Stretched();
        // Each row holds the node's name, the skeleton's skin and the x position. The skin is
        // looked up in the rig and need not equal the name, as the last row shows.
        var characters = new[] { ("Bramli", "bramli", -920f), ("Tubor", "tubor", -680), ("Uzo", "uzo", -440), ("Drumo", "drumo", 680),
            ("Hobbe", "hobbo", 920) }
            .Select(camper => Camper(campers, camper.Item1, camper.Item2, camper.Item3)).ToList();
        // 150 above the first camper's origin, which is the middle of that camper's touch area, so
        // the hint's hand starts on the figure.
        var hintFrom = campers.Add("Hint from", at: (-920, CamperY + 150));
        // The campers' node and the campsite are both stretched over the root, so a spot's
        // position means the same place in either.
        var hintTo = campers.Add("Hint to", at: Spots[0]);
        var hint = campers.Attach(new DragDropTurtorial { pos = [hintFrom, hintTo] });

        // The order is that of tentIndex in Settings: ridge tent, dome tent, air tent.
        var panels = new List<Node> { FirstTentPanel(root), SecondTentPanel(root), ThirdTentPanel(root) };

        var stars = root.Add("Reward stars").Hidden();
        var restPlaces = new List<Node>();
        for (var i = 0; i < 5; i++)
        {
            // Five stars 150 apart from -300 to 300, with every second one 40 higher: star 1
            // stands at (-150, 220).
            var at = new Vec2(-300 + i * 150, 180 + (i % 2) * 40);
            stars.AddImage(SharedArt.Sparkles.GoldStar, at, $"Star {i}").Scaled(1.4f);
            // The place is a child of the root and not of the star, so it stays put when the star
            // or its container moves.
            restPlaces.Add(root.Add($"Star place {i}", at));
        }
        var counter = root.Add("Star counter", at: (840, 500));
        var spawn = root.Add("Tent start", at: (0, SpawnY));
        // The confetti's two places; the right one is turned about y, so that what it holds shoots the other way.
        var confetti = root.Add("Confetti");
        confetti.Add("Confetti place 0", at: (-1000, -600));
        confetti.Add("Confetti place 1", at: (1000, -600)).LocalAngles = (0, 180, 0);
        // Added last, so that what is carried is drawn over the panels and all the rest.
        var carried = root.Add("Carried").Stretched();

        return root.Attach(new Level5_Controller
        {
            _chooseTentPanel = campsite,
            _gameplayPanelList = panels,
            _starContainer = stars,
            _starPosContainer = restPlaces,
            _starCountGO = counter,
            _tentList = spots,
            _tentSettings = Settings(),
            _spawnPos = spawn,
            _starSprite = SharedArt.Sparkles.GoldStar,
            _characterPanel = campers,
            _characterList = characters,
            _turtorial = hint,
            _spawnParent = inside,
            _dragParent = carried,
            _confettiContainer = confetti,
            _confettiDirection = ConfettiDirection,
        });
    }

    static Character Camper(Node parent, string name, string skin, float x)
    {
        var camper = parent.Add(name, at: (x, CamperY), size: (240, 320));
        camper.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: FigureScale, play: CharacterSkeletonAnimations.IDLE);
        var group = camper.Attach(new CanvasGroup());
        // Centred 150 above the camper's origin, the area reaches from 10 below it to 310 above.
        var trigger = camper.AddTouchArea(240, 320, at: (0, 150));
        // The figures face left unless mirrored: each looks towards the path in the middle.
        if (x < 0) camper.Mirrored();
        return camper.Attach(new Character { _canvasGroup = group, eventTrigger = trigger });
    }

    /// <summary>
    /// The spreads copy the art's sets into new lists. A picture's place in a list is the number of
    /// the look, so the closed and open lists have to keep the same order.
    /// </summary>
    static TentSO Settings() => new()
    {
        listTent =
        [
            new() { tentIndex = 0, closeTentSpriteList = [.. Art.Level5.Tent0ClosedSet], openTentSpriteList = [.. Art.Level5.Tent0OpenSet],
                tentTemplate = Finished(0) },
            new() { tentIndex = 1, closeTentSpriteList = [.. Art.Level5.Tent1ClosedSet], openTentSpriteList = [.. Art.Level5.Tent1OpenSet],
                tentTemplate = Finished(1) },
            new() { tentIndex = 2, closeTentSpriteList = [.. Art.Level5.Tent2ClosedSet], openTentSpriteList = [.. Art.Level5.Tent2OpenSet],
                tentTemplate = Finished(2) },
        ],
    };

    /// <summary>A finished tent: its picture (child 1 of the dome, the tent itself otherwise), its door and its row of places.</summary>
    static Template<Tent> Finished(int index) => new($"Tent {index}", node =>
    {
        // Any index other than 0 and 1 counts as the air tent.
        var closed = index switch { 0 => Art.Level5.Tent0Closed0, 1 => Art.Level5.Tent1Closed0, _ => Art.Level5.Tent2Closed0 };
        node.Size = closed.Size;
        Image picture;
        if (index == 1)
        {
            // Added before the picture, which makes the picture child 1 and keeps the sparkle
            // behind it.
            node.AddParticles(Sparkle, at: (0, -100), name: "Dust");
            picture = node.AddImage(closed, name: "Tent picture");
        }
        else picture = node.Attach(new Image { Picture = closed });
        var trigger = node.AddTouchArea(closed.Size.X, closed.Size.Y);
        // The doorway's sill, a little above the tent's foot.
        node.Add("Door", at: (0, -closed.Size.Y / 2 + DoorSill));
        var places = node.Add("Places", at: (0, closed.Size.Y / 2 + 50));
        // The dome has one place and the others two, which gives 1 + 2 + 2 = 5 places for the five
        // campers.
        var count = index == 1 ? 1 : 2;
        // Centres the row on the tent: two places stand at -50 and 50, a single one at 0.
        for (var i = 0; i < count; i++) places.AddImage(Art.Level5.Place, at: ((i - (count - 1) / 2f) * 100, 0), name: $"Place {i}");
        return node.Attach(new Tent { Picture = picture, _eventTrigger = trigger });
    });

    static Node Panel(Node root, string name)
    {
        // Panels and steps start hidden: what is in them comes to life when the level shows them.
        var panel = root.Add(name, active: false).Stretched();
        panel.AddImage(Art.Level5.Pitch, name: "Pitch");
        return panel;
    }

    /// <summary>
    /// A step starts hidden inside a hidden panel, so both have to be switched on before it is
    /// seen.
    /// </summary>
    static Node StepNode(Node panel, string name) => panel.Add(name, active: false).Stretched();

    static Node FirstTentPanel(Node root)
    {
        var panel = Panel(root, "Ridge tent");

        var rope = StepNode(panel, "Rope step");
        // The pivot on the lower edge keeps the tent's foot at -380 however tall its picture is.
        var tent = rope.AddImage(Art.Level5.Rise0, at: (0, -380), name: "Tent").Pivoted(0.5f, 0);
        // The rope and its handle ride on the tent's top, so that the handle stays above it while the tent rises; the rope
        // goes up from behind the top's picture.
        var part = rope.Add("Tent top", at: (0, 40));
        // The pivot at the foot makes the rope grow upwards only. It starts at 20 and is 125 tall,
        // so its top is at 145, where the handle stands; the Rope component keeps the two together
        // from these starting values.
        var cord = part.AddImage(Art.Level5.Rope, at: (0, 20), name: "Rope").Pivoted(0.5f, 0).Node;
        cord.Size = (30, 125);
        part.AddImage(Art.Level5.Peak, name: "Peak");
        // The arrow's tip stands where the hint's pull ends, above the height from which a release raises the tent.
        var arrow = rope.AddImage(Art.Level5.PullArrow, at: (150, 460), name: "Pull arrow").Node;
        // The tent's top stands at 40, so this is 560 in the handle's own terms, above the 500
        // that Step0Controller asks for: a child who copies the hint raises the tent.
        var pullTo = rope.Add("Pull to", at: (0, 600));
        // 145 here and 40 for the tent's top are the heights that Step0Controller gives for its
        // first picture, so that picture moves neither of them.
        var handle = part.AddImage(Art.Level5.RopeHandle, at: (0, 145), name: "Handle").Node;
        var handleTrigger = handle.AddTouchArea(280, 220);
        handle.Attach(new FirstTent.Step0.Hang { eventTrigger = handleTrigger });
        cord.Attach(new FirstTent.Step0.Rope { _hang = handle });
        var sparkle = rope.AddParticles(Sparkle with { Burst = 50 }, name: "Sparkle");
        var pullHint = rope.Attach(new DragDropTurtorial { pos = [handle, pullTo] });
        rope.Attach(new FirstTent.Step0.Step0Controller
        {
            _tentPart = part, _tent = tent, _hang = handle, _tentStatusSprite = [.. Art.Level5.RiseSet], _turtorial = pullHint,
            _itemSparkleVFX = sparkle,
        });
        // IsRisen turns true only after a good pull, so the arrow stays through pulls that fall
        // short. If the controller is not found, the condition is false and the arrow stays as
        // well.
        rope.Attach(new Hides { _node = arrow, _while = () => rope.Look<FirstTent.Step0.Step0Controller>() is { IsRisen: true } });

        var stakes = StepNode(panel, "Stake step");
        var waiting = new List<Node>();
        for (var i = 0; i < 4; i++) waiting.Add(stakes.AddImage(Art.Level5.StakeLying, at: (-860 + i * 24, -420 - i * 36),
            name: $"Waiting stake {i}").Node);
        // Left and right take turns, the front pair first. The _isLeft of each stake relies on
        // this: even numbers are on the left.
        Vec2[] corners = [(-420, -360), (420, -360), (-250, -300), (250, -300)];
        var starts = corners.Select((at, i) => stakes.Add($"Stake start {i}", at)).ToList();
        var holder = stakes.Add("Stake holder");
        // Holds the four stakes, of which one is shown at a time. It grows from a corner, while
        // the holder around it does the sliding.
        var view = holder.Add("Stake view", size: (840, 600));
        // One hammer for all four stakes, beside the view and not in it: it slides away with the
        // holder but does not shrink with the view, and it is drawn over the stakes.
        var hammer = holder.AddImage(Art.Level5.Hammer, name: "Hammer").Node;
        var steps = new List<FirstTent.Step1.Step>();
        for (var i = 0; i < 4; i++)
        {
            var step = view.Add($"Stake {i}", size: (840, 600));
            step.AddImage(Art.Level5.StakeView, name: "Ground");
            // Must stay the second child, after the ground: Step1Controller finds the place that a
            // flying stake aims for as child 1.
            step.Add("Stake place", at: (0, 60));
            var nail = step.AddImage(Art.Level5.Stake, at: (0, -5), name: "Stake").Node;
            // Added after the stake, so it hides the part that has sunk. Three blows of 53 take
            // the stake from -5 down to -164.
            step.AddImage(Art.Level5.SoilFront, at: (0, -170), name: "Soil");
            var smash = step.AddParticles(Dust, at: (0, 130), name: "Hit");
            var zone = step.AddTouchArea(840, 600);
            steps.Add(step.Attach(new FirstTent.Step1.Step
            {
                _index = i, _nail = nail, _hammer = hammer, _hammerSmashVFX = smash,
                _tappingZone = zone, _isLeft = i % 2 == 0
            }));
        }
        stakes.Attach(new FirstTent.Step1.Step1Controller
        {
            _container = view, _stepList = steps, _nailList = waiting, _spawnStepPosList = starts, _hammer = hammer,
            _stepContainer = holder,
            _outsidePosLeft = stakes.Add("Out left", at: (-2200, 0)), _outsidePosRight = stakes.Add("Out right", at: (2200, 0)),
        });

        var skin = StepNode(panel, "Look step");
        // The earlier steps of this tent stay on show, so this step lays its own ground over the
        // raised tent and the stakes.
        skin.AddImage(Art.Level5.Pitch, name: "Pitch");
        var preview = skin.AddImage(Art.Level5.Rise3, at: (-260, -40), name: "Preview");
        preview.Node.Size = (800, 650);
        var flag = skin.AddImage(Art.Level5.Peak, at: (-260, 300), name: "Flag").Node;
        var star = skin.AddParticles(Sparkle with { Burst = 60 }, at: (-260, 0), name: "Stars");
        var (strip, buttons, accept) = Strip(skin, 0);
        skin.Attach(new FirstTent.Step2.Step2Controller
        {
            _tent = preview, _partOfTent = flag, _skinPanel = strip, _tentList = buttons, _acceptButton = accept, _starVFX = star,
        });

        // The controller shows steps by their place in this list, with the look as number 2.
        panel.Attach(new FirstTentController { _stepList = [rope, stakes, skin] });
        return panel;
    }

    static Node SecondTentPanel(Node root)
    {
        var panel = Panel(root, "Dome tent");

        var poles = StepNode(panel, "Pole step");
        var zone = poles.AddImage(Art.Level5.FrameZone, at: (0, -20), name: "Frame");
        var zoneTrigger = zone.Node.AddTouchArea(660, 500);
        zone.Node.Attach(new SecondTent.Step0.WoodDrop { eventTrigger = zoneTrigger });
        // The placed poles share the frame's centre, so they line up with it as they appear. They
        // start hidden.
        var placed = Art.Level5.PolePlacedSet.Select((picture, i) =>
            poles.AddImage(picture, at: (0, -20), name: $"Placed pole {i}").Node.Hidden()).ToList();
        Vec2[] lying = [(-720, -430), (-260, -480), (260, -480), (720, -430)];
        var loose = new List<Node>();
        foreach (var (i, at) in lying.Index())
        {
            var pole = poles.AddImage(Art.Level5.PoleLoose, at, $"Pole {i}").Node;
            // Tilted in turn by 8 and -6 degrees, so the poles look dropped rather than laid out.
            pole.Angle = i % 2 == 0 ? 8 : -6;
            var group = pole.Attach(new CanvasGroup());
            var trigger = pole.AddTouchArea(440, 140);
            pole.Attach(new SecondTent.Step0.Wood { _id = i, _canvasGroup = group, eventTrigger = trigger });
            loose.Add(pole);
        }
        var burst = poles.AddParticles(Sparkle, name: "Stars");
        var poleHint = poles.Attach(new DragDropTurtorial { pos = [loose[0], zone.Node] });
        poles.Attach(new SecondTent.Step0.Step0Controller
        {
            _woodDrop = zone.Node, _woodList = placed, _startVFX = burst,
            _turtorial = poleHint
        });

        var taping = StepNode(panel, "Tape step");
        var frame = taping.Add("Pole frame", size: (660, 550));
        frame.AddImage(Art.Level5.Frame, name: "Poles");
        // The mask has no width at first and its pivot is on its right edge, so widening it
        // uncovers the tape from right to left.
        var mask = frame.Add("Tape mask", at: (235, 60), size: (0, 200)).Pivoted(1, 0.5f);
        mask.Attach(new RectMask());
        var strip = mask.AddImage(Art.Level5.Tape0, name: "Tape strip");
        // Tied to the mask's right edge, the tape stays still while the mask widens. Anchored to
        // the middle, it would slide along with the growing mask.
        strip.Node.AnchorMin = strip.Node.AnchorMax = (1, 0.5f);
        strip.Node.Pivot = (1, 0.5f);
        strip.Node.AnchoredPosition = Vec2.Zero;
        var left = frame.Add("Tape left end", at: (-210, 60));
        var right = frame.Add("Tape right end", at: (210, 60));
        var roll = frame.AddImage(Art.Level5.TapeRoll, at: (210, 60), name: "Tape roll").Node;
        roll.Attach(new SecondTent.Step1.Tape { eventTrigger = roll.AddTouchArea(200, 200) });
        // The hint's pull ends on the far pole, past the left end where the roll stops: a child who stops where the hand
        // stops has pulled it all the way, while one who stops at the near pole has not.
        var hintEnd = frame.Add("Tape hint end", at: (-300, 60));
        var tapeHint = taping.Attach(new DragDropTurtorial { pos = [right, hintEnd] });
        var marks = PullMarks(taping);
        // The frame zone of the pole step is passed on as a position, so the two steps are linked
        // through that node and it has to outlast the first of them.
        taping.Attach(new SecondTent.Step1.Step1Controller
        {
            _container = frame, _woodPos = zone.Node, _tapeImage = strip, _tapeChangedSpriteList = [.. Art.Level5.TapeSet], _mask = mask,
            _leftPos = left, _rightPos = right, _outsidePos = taping.Add("Tape away", at: (-1700, 60)),
            _woodPosNextStep = taping.Add("Frame aside", at: (-760, 300)), _tape = roll, _turtorial = tapeHint,
        });
        // Set only now because the marks are made before the controller. The controller is looked
        // up on each call, and the count is 0 as long as there is none.
        marks._count = () => taping.Look<SecondTent.Step1.Step1Controller>()?.DragTapeCount ?? 0;

        var skin = StepNode(panel, "Look step");
        skin.AddImage(Art.Level5.Pitch, name: "Pitch");
        var taped = skin.Add("Taped frame", at: (-260, -60));
        taped.AddImage(Art.Level5.Frame, name: "Poles");
        // Moves the picture left by half its width, so that its right edge lies at 235, where the
        // mask's edge was in the tape step.
        taped.AddImage(Art.Level5.Tape3, at: (235 - Art.Level5.Tape3.Size.X / 2, 60), name: "Tape");
        var preview = skin.AddImage(Art.Level5.Tent1Closed0, at: (-260, -40), name: "Preview");
        preview.Node.Size = (800, 620);
        preview.Node.AddParticles(Sparkle with { Burst = 60 }, name: "Stars").Node.SiblingIndex = 0;
        var (skins, buttons, accept) = Strip(skin, 1);
        skin.Attach(new SecondTent.Step2.Step2Controller
        {
            _tent = preview, _skinPanel = skins, _tentList = buttons,
            _acceptButton = accept
        });

        panel.Attach(new SecondTentController { _stepList = [poles, taping, skin] });
        return panel;
    }

    static Node ThirdTentPanel(Node root)
    {
        var panel = Panel(root, "Air tent");

        var pumping = StepNode(panel, "Pump step");
        var flatPart = pumping.Add("Flat tent");
        flatPart.AddImage(Art.Level5.Hose, at: (-330, -400), name: "Hose");
        var tent = pumping.AddImage(Art.Level5.Flat, at: (250, -100), name: "Tent");
        // Scaled from the picture's own size, which keeps its proportions.
        tent.Node.Size = tent.Picture!.Size * 1.5f;
        pumping.AddImage(Art.Level5.PumpBody, at: (-650, -330), name: "Pump");
        var handle = pumping.AddImage(Art.Level5.PumpHandle, at: (-650, -110), name: "Pump handle").Node;
        // One place back puts the handle behind the pump's body, which was added just before it,
        // so the rod seems to slide into the body.
        handle.SiblingIndex = handle.SiblingIndex - 1;
        handle.Attach(new ThirdTent.Step0.Pump { eventTrigger = handle.AddTouchArea(360, 240) });
        var glow = pumping.AddParticles(Glow, at: (250, 0), name: "Glow");
        var tapHint = pumping.Attach(new PointToObjectTurtorial { _pointTo = handle });
        pumping.Attach(new ThirdTent.Step0.Step0Controller
        {
            _tentPart = flatPart, _tent = tent, _pump = handle, _tentStatusSprite = [.. Art.Level5.InflateSet], _turtorial = tapHint,
            _itemGlowingVFX = glow,
        });

        var skin = StepNode(panel, "Look step");
        skin.AddImage(Art.Level5.Pitch, name: "Pitch");
        var preview = skin.AddImage(Art.Level5.Inflate4, at: (-260, -40), name: "Preview");
        preview.Node.Size = (800, 640);
        var star = skin.AddParticles(Sparkle with { Burst = 60 }, at: (-260, 0), name: "Stars");
        var (strip, buttons, accept) = Strip(skin, 2);
        skin.Attach(new ThirdTent.Step1.Step1Controller
        {
            _tent = preview, _skinPanel = strip, _tentList = buttons, _acceptButton = accept,
            _starVFX = star
        });

        var pegging = StepNode(panel, "Peg step");
        pegging.AddImage(Art.Level5.Pitch, name: "Pitch");
        // Holds the tent and both its sides but not the ground, so the controller can treat them
        // as one view.
        var look = pegging.Add("View").Stretched();
        var body = look.AddImage(Art.Level5.Tent2Closed0, at: (-285, -20), name: "Tent");
        body.Node.Size = body.Picture!.Size * 1.6f;
        // The sides stand 400 to either side of the tent's middle: -285 + 400 = 115 and -285 - 400
        // = -685. The last number is the direction away from the tent, 1 for right and -1 for
        // left.
        var rightSide = Side(look, ThirdTent.Step2.TentSide.Right, (115, -250), 1);
        var leftSide = Side(look, ThirdTent.Step2.TentSide.Left, (-685, -250), -1);
        pegging.Attach(new ThirdTent.Step2.Step2Controller
        {
            _tent = body, _thirdTentPanel = look, _rightSide = rightSide,
            _leftSide = leftSide
        });

        // Unlike the other two tents, this one has its look chosen second and its pegs set last.
        panel.Attach(new ThirdTentController { _stepList = [pumping, skin, pegging] });
        return panel;
    }

    /// <summary>One side of the air tent: its rope is tied at the side's origin, its loop rests on the cloth, its peg stands out on the
    /// grass.</summary>
    static ThirdTent.Step2.TentSide Side(Node look, string name, Vec2 at, float outward)
    {
        // An empty node at the side's starting point, which remembers it when the side itself is
        // moved.
        var place = look.Add($"{name} side place", at);
        var side = look.Add($"{name} side", at);
        var group = side.Attach(new CanvasGroup());
        var pictures = side.Add("Pictures");
        var flap = pictures.AddImage(Art.Level5.SideFlap, at: (outward * 20, 100), name: "Flap").Scaled(0.8f).Node;
        // Replaces the scale just set, to mirror the flap as well: the right side gets -0.8 across
        // and the left 0.8. The other offsets are mirrored through outward.
        flap.LocalScale = new Vec3(-outward * 0.8f, 0.8f, 1);
        var rope = pictures.AddImage(Art.Level5.GuyLine, name: "Rope").Pivoted(0.5f, 0).Node;
        rope.Size = (20, 100);
        var peg = pictures.AddImage(Art.Level5.Peg, at: (outward * 280, -70), name: "Peg").Node;
        peg.Attach(new ThirdTent.Step2.Nail { eventTrigger = peg.AddTouchArea(220, 260) });
        peg.AddParticles(Glow with { Area = (60, 60), Rate = 5 }, play: true, name: "Glow");
        var loop = pictures.AddImage(Art.Level5.Loop, at: (outward * 40, 110), name: "Loop").Node;
        var loopGroup = loop.Attach(new CanvasGroup());
        loop.Attach(new ThirdTent.Step2.Hang { eventTrigger = loop.AddTouchArea(200, 180), _canvasGroup = loopGroup });
        rope.Attach(new ThirdTent.Step2.Rope { _hangConnectPos = loop });
        // 10 further out and 45 higher than the peg's middle, so a loop put here hangs near the
        // peg's head.
        var drop = pictures.Add("On the peg", at: (outward * 290, -25));
        // The same spot as the loop's start. If one is changed, the other must follow, or a loop
        // that goes back would rest somewhere else.
        var reset = pictures.Add("Loop rest", at: (outward * 40, 110));
        var stars = pictures.AddParticles(Sparkle, at: (outward * 280, -30), name: "Stars");
        return side.Attach(new ThirdTent.Step2.TentSide
        {
            _sidePos = place, _hang = loop, _dropPos = drop, _container = pictures, _hangResetPos = reset, _sideName = name,
            _starVFX = stars,
        });
    }

    /// <summary>The board of looks at the right edge, sliding in, and the accept button.</summary>
    static (Node Strip, List<TentSkin> Buttons, AcceptButton Accept) Strip(Node step, int tent)
    {
        var looks = tent switch { 0 => Art.Level5.Tent0ClosedSet, 1 => Art.Level5.Tent1ClosedSet, _ => Art.Level5.Tent2ClosedSet };
        var strip = step.Add("Looks", size: (StripWidth, StripHeight));
        strip.AnchorMin = strip.AnchorMax = (1, 0.5f);
        strip.Pivot = (0, 0.5f);
        // The pivot is the strip's left edge and the anchor the step's right edge, so at 186 the
        // whole strip starts beyond the right border, from where it is slid in.
        strip.AnchoredPosition = (186, -70);
        strip.AddImage(Art.Level5.SkinBoard, name: "Board").Node.Size = (StripWidth, StripHeight + 60);
        var buttons = new List<TentSkin>();
        var column = LookColumn(strip);
        // The column is laid out from the bottom up, and the first look stands at the top.
        foreach (var (i, picture) in looks.Index().Reverse())
        {
            var card = column.Add($"Look {i}", size: (LookSlot, LookSlot)).AddImage(Art.Level2.Card, name: "Card").Scaled(0.64f).Node;
            var button = card.Add("Button", size: (300, 300));
            button.AddImage(picture, at: (0, 5), name: "Look").Scaled(0.48f);
            var trigger = button.AddTouchArea(300, 300);
            // The price and its star are children of the padlock, so hiding the padlock hides them
            // too.
            var padlock = card.AddImage(Art.Level2.Lock, name: "Lock").Node;
            var price = padlock.AddLabel(Prices[i].ToString(), 64, Palette.Cream, at: (30, -95), size: (130, 80), name: "Price");
            price.Outline = Palette.Ink;
            price.OutlineWidth = 8;
            padlock.AddImage(Art.Level2.PriceStar, at: (-50, -95));
            // The loop runs from the last look to the first, so putting each at the front restores
            // the order: 3, 2, 1, 0 ends as 0, 1, 2, 3, and a button's place in the list equals
            // its _id.
            buttons.Insert(0,
                button.Attach(new TentSkin
                {
                    _id = i, _starNeed = Prices[i], _starNeedText = price, _eventTrigger = trigger,
                    _lock = padlock
                }));
        }
        // Hidden together with its glow and button, so that showing this one node brings up all
        // three.
        var group = step.Add("Accept", at: (420, -440)).Hidden();
        var glow = group.AddParticles(Sparkle with { Rate = 6, Burst = 0, Duration = float.PositiveInfinity }, name: "Glow");
        var tick = group.AddButton("Accept button", Art.Level2.Accept);
        return (strip, buttons, group.Attach(new AcceptButton { _acceptButton = tick, _itemGlowingVFX = glow }));
    }

    /// <summary>A roll for every pull that the tape needs, under the frame: each fills in as its pull succeeds.</summary>
    static Lights PullMarks(Node taping)
    {
        const float Gap = 110, Y = -420, Scale = 0.55f;
        var row = taping.Add("Pulls to go");
        var lit = new List<Node>();
        for (var i = 0; i < SecondTent.Step1.Step1Controller.Pulls; i++)
        {
            // Centres the row whatever the number of pulls: three would stand at -110, 0 and 110.
            var at = new Vec2((i - (SecondTent.Step1.Step1Controller.Pulls - 1) / 2f) * Gap, Y);
            // The faint roll stays visible all the time, and the full one, hidden at first, is
            // laid exactly over it. Lights switches the full ones only.
            var empty = row.AddImage(Art.Level5.TapeRoll, at, $"Pull {i}").Scaled(Scale);
            empty.Color = Color.White with { A = 0.35f };
            lit.Add(row.AddImage(Art.Level5.TapeRoll, at, $"Pull {i} done").Scaled(Scale).Node.Hidden());
        }
        return row.Attach(new Lights { _lit = lit });
    }

    /// <summary>Shows the first so many of its nodes, as many as a count says.</summary>
    sealed class Lights : Component
    {
        public required List<Node> _lit;
        /// <summary>
        /// Counts 0 until the panel puts in the real source, so no roll is lit before then.
        /// </summary>
        public Func<int> _count = () => 0;

        protected override void OnUpdate()
        {
            var count = _count();
            // Sets each node both ways, so the lights also go out if the count falls. A count
            // above the number of nodes simply lights them all.
            foreach (var (i, node) in _lit.Index()) node.Active = i < count;
        }
    }

    /// <summary>The looks' column, which a finger scrolls without end: the look that leaves at one end comes in at the other.</summary>
    static Node LookColumn(Node strip)
    {
        var view = strip.Add("Look view", at: (-95, 0), size: (LookSlot + 60, StripHeight));
        // Covers the whole view, so that a drag which starts between two cards scrolls as well.
        view.Attach(new TouchArea());
        var window = view.Add("Window").Stretched();
        // Cuts off the looks that reach beyond the window while the column moves.
        window.Attach(new RectMask());
        var content = window.Add("Looks", size: (LookSlot + 60, StripHeight));
        var scroll = view.Attach(new ScrollView { Axis = Axis.Vertical, Content = content });
        var endless = view.Attach(new InfiniteScroll
        {
            scrollContent = content.Attach(new ScrollContent { vertical = true, itemSpacing = LookSpacing }),
            outOfBoundsThreshold = LookSpacing,
        });
        // Each scroll gives the endless column the chance to bring a look round to the other end.
        // Without this link the column would scroll like a plain list.
        scroll.Changed += _ => endless.OnViewScroll();
        return content;
    }

    /// <summary>Hides a node once a condition holds.</summary>
    sealed class Hides : Component
    {
        public required Node _node;
        /// <summary>
        /// The node is hidden when this becomes true, so it names the state in which the node is no
        /// longer wanted.
        /// </summary>
        public required Func<bool> _while;

        protected override void OnUpdate()
        {
            // Works one way: once hidden, the node is not shown again from here, even if the
            // condition turns false. While the node is hidden, the condition is not asked.
            if (_node.Active && _while()) _node.Active = false;
        }
    }
}
