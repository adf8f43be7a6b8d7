/*
 * Builds the snowman level's nodes and hands them to Level8_Controller through its required
 * members. Build adds the rolling screen with two snowballs, then the building screen with the
 * snowman, seven part strips, the accept button and the campers for the finale, and attaches the
 * controller last. Small helpers make one ball, camper, snowman or strip each and return the
 * attached component. Later siblings are drawn over earlier ones, so the order of the calls sets
 * what covers what, and a ball and a card also keep fixed child positions.
 */
using Camping;
using YOQ.Common;
using YOQ.UIExtend.Camping;

namespace Pordel.Camping.Level8;

/// <summary>The snowman's template: the snowballs, the snowman's slots, the seven strips and the campers.</summary>
public static class Level8Layout
{
    // Canvas units.
    const float StripX = 820, MaskHeight = 700, ItemSize = 220, BaseAlpha = 0.4f;
    /// <summary>
    /// Price is both the label's text and the _starNeed given to the card, so the two cannot
    /// differ.
    /// </summary>
    const int Spacing = 20, Price = 15;

    /// <summary>
    /// A burst by default; the accept button's glow overrides the rate, burst and duration to turn
    /// it into a steady trickle with no end.
    /// </summary>
    static ParticleEffect Glitter => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 40, Duration = 0.2f, Life = (0.8f, 1.4f), Speed = (200, 700), Drag = 1.5f, Spin = (-180, 180), Scale = (0.5f, 1.1f),
        Colors = [Color.White, Palette.Sky, Palette.Yellow], Fade = (0.05f, 0.5f),
    };

    public static Template<Component> Template { get; } = new("Level 8", Build);

    static SnowManSO Parts()
    {
        return new()
        {
            bodyPart = new(Art.Level8.Body), headPart = new(Art.Level8.Head), nosePart = new(Art.Level8.Nose),
            eyePart = new(Art.Level8.EyeSet), mouthPart = new(Art.Level8.MouthSet), scarfPart = new(Art.Level8.ScarfSet),
            shirtNutPart = new(Art.Level8.ButtonSet), handPart = new(Art.Level8.MittenSet, Art.Level8.HandLeftSet, Art.Level8.HandRightSet),
            hatPart = new(Art.Level8.HatBackSet, Art.Level8.HatFrontSet),
        };
    }

    static Component Build(Node root)
    {
        root.Stretched();
        root.AddImage(Art.Level8.SnowField, name: "Snow field");

        var rolling = root.Add("Rolling").Stretched();
        // Both balls start at the same point, (0, -250), and this lies 1500 to the left at that
        // height.
        var outside = rolling.Add("Outside", at: (-1500, -250));
        var ball0 = Ball(rolling, "Snowball 0");
        var ball1 = Ball(rolling, "Snowball 1");

        var building = root.Add("Building").Stretched();
        var snowMan = SnowManFigure(building);
        // In front of the snowman, so that its arm passes behind him while its face is shown large.
        var character = Camper(building, "Bramli", "bramli", CharacterNameEnums.BRAMLI, (300, -600), mirrored: false);
        var zoom = building.Add("Zoom", at: (-250, -250));
        ScrollInfinity Strip(string name, int count, bool stay = false) => StripOf(building, name, count, stay);
        // The order is fixed by the indices in the controller's initializer below: moving an entry
        // would give one kind of part another kind's strip.
        var strips = new[]
        {
            Strip("Base strip", 3, stay: true), Strip("Hand strip", 4), Strip("Eye strip", 8), Strip("Mouth strip", 6),
            Strip("Button strip", 4), Strip("Scarf strip", 4), Strip("Hat strip", 4),
        };
        var group = building.Add("Accept", at: (520, -440));
        var glow = group.AddParticles(Glitter with { Rate = 6, Burst = 0, Duration = float.PositiveInfinity }, name: "Glow");
        var tick = group.AddButton("Accept button", Art.Level2.Accept);
        var accept = group.Attach(new AcceptButton { _acceptButton = tick, _itemGlowingVFX = glow });
        var (campers, places) = Finale(building);
        var finaleGlow = building.AddParticles(Glitter, at: (-250, 100), name: "Finale glitter");
        // Added after the strips, the snowman and the campers, so that what hangs here is drawn
        // over them.
        var carried = building.Add("Carried").Stretched();
        // The drop area is the snowman's whole 700 by 1000 rectangle, not the single slots.
        building.Add("Drop test").Attach(new ScrollInfinityManager { detectArea = [snowMan.Node] });

        return root.Attach(new Level8_Controller
        {
            _character = character,
            _snowManPanel = building,
            _makeSnowBiggerPanel = rolling,
            _snowBall0 = ball0,
            _snowBall1 = ball1,
            _outSidePoint = outside,
            _snowManSO = Parts(),
            _snowMan = snowMan,
            _zoomPos = zoom,
            _bodyPartScrollInfinity = strips[0],
            _handScrollInfinity = strips[1],
            _eyeScrollInfinity = strips[2],
            _mouthScrollInfinity = strips[3],
            _shirtNutScrollInfinity = strips[4],
            _scarfScrollInfinity = strips[5],
            _hatScrollInfinity = strips[6],
            _itemGlowingParticleSystem = finaleGlow,
            _dragObject = carried,
            _characterContainer = campers,
            _characterPosContainer = places,
            _acceptButton = accept,
        });
    }

    /// <summary>A snowball to roll: child 0 is the ball that turns and grows, child 1 the swipe hint's start, end and hand.</summary>
    static MakeSnowBigger Ball(Node rolling, string name)
    {
        var ball = rolling.Add(name, at: (0, -250));
        ball.AddImage(SharedArt.Sparkles.FloorShadow, at: (0, -150)).Scaled(2.4f).Node.SiblingIndex = 0;
        var image = ball.AddImage(Art.Level8.Snowball, name: "Ball").Node;
        var hint = ball.Add("Swipe hint");
        hint.Add("From", at: (-200, 0));
        hint.Add("To", at: (200, 0));
        hint.AddImage(SharedArt.Tutorial.Glove, name: "Hand").Pivoted(0.3f, 0.9f).Node.Hidden();
        var trigger = ball.AddTouchArea(520, 520);
        // The shadow went in first, so these two moves turn shadow, ball, hint into ball, hint,
        // shadow, and give the ball index 0 and the hint index 1.
        image.SiblingIndex = 0;
        hint.SiblingIndex = 1;
        return ball.Attach(new MakeSnowBigger { _eventTrigger = trigger, _snowImage = image });
    }

    /// <summary>
    /// The global prefix is needed: inside this namespace, plain Camping would mean Pordel.Camping.
    /// </summary>
    static global::Camping.Character Camper(Node parent, string name, string skin, CharacterNameEnums who, Vec2 at, bool mirrored)
    {
        var camper = parent.Add(name, at);
        camper.AddSkeleton(Rigs.Figures.Campers, skin: skin, scale: 0.75f, play: CharacterSkeletonAnimations.IDLE);
        if (mirrored) camper.Mirrored();
        return camper.Attach(new global::Camping.Character { _characterNameEnum = who });
    }

    /// <summary>The snowman's slots, back to front; its rectangle is where parts are dropped, the zoomed head included.</summary>
    static SnowMan SnowManFigure(Node building)
    {
        var figure = building.Add("Snowman", at: (-250, -50), size: (700, 1000));
        // Adds one slot over those already made and leaves it inactive, so nothing of the snowman
        // shows until a slot is switched on.
        Image Slot(string name, Picture picture, Vec2 at, float alpha = 1)
        {
            var slot = figure.AddImage(picture, at, name);
            slot.Alpha = alpha;
            slot.Node.Active = false;
            return slot;
        }
        // First in, so that both hands lie behind the body.
        var handLeft = Slot("Left hand", Art.Level8.HandLeft0, (-170, -120));
        var handRight = Slot("Right hand", Art.Level8.HandRight0, (170, -120));
        // Shares its place with the hat front, which is added last: the head lies between the two
        // and looks set into the hat.
        var hatBack = Slot("Hat back", Art.Level8.HatBack0, (0, 205));
        // Body, head and nose are the slots that start at BaseAlpha, 0.4; the others start opaque.
        var body = Slot("Body", Art.Level8.Body, (0, -230), BaseAlpha);
        // The two buttons, 110 apart, start with the same picture and go in after the body, which
        // would otherwise cover them.
        var button0 = Slot("Button 0", Art.Level8.Button0, (0, -150));
        var button1 = Slot("Button 1", Art.Level8.Button0, (0, -260));
        var head = Slot("Head", Art.Level8.Head, (0, 90), BaseAlpha);
        var eye = Slot("Eyes", Art.Level8.Eye0, (0, 130));
        var mouth = Slot("Mouth", Art.Level8.Mouth0, (0, 30));
        var nose = Slot("Nose", Art.Level8.Nose, (10, 80), BaseAlpha);
        var scarf = Slot("Scarf", Art.Level8.Scarf0, (0, -30));
        var hatFront = Slot("Hat", Art.Level8.HatFront0, (0, 205));
        return figure.Attach(new SnowMan
        {
            hatFront = hatFront, hatBack = hatBack, body = body, head = head, mouth = mouth, nose = nose, eye = eye,
            shirtNut0 = button0, shirtNut1 = button1, handLeft = handLeft, handRight = handRight, scarf = scarf,
        });
    }

    static ScrollInfinity StripOf(Node building, string name, int count, bool stay)
    {
        var strip = building.Add(name, at: (StripX, -40), size: (300, MaskHeight + 60));
        strip.AddImage(Art.Level8.Board, name: "Board").Node.Size = (300, MaskHeight + 60);
        var area = strip.AddTouchArea(300, MaskHeight + 60);
        // Over the board and the strip's own touch area, so that the items take their touches first.
        var mask = strip.Add("Items", size: (260, MaskHeight));
        mask.Attach(new RectMask());
        // 350 + 110 + 20 = 480: the lower edge of an item centred here is at 370, one spacing
        // above the mask's top.
        var limit = strip.Add("Wrap limit", at: (0, MaskHeight / 2 + ItemSize / 2 + Spacing));
        // A strip that stays has automatic movement off; both flags come from one argument, so
        // they are always opposite.
        var component = strip.Attach(new ScrollInfinity
        {
            mask = mask, limit = limit, touches = area, itemTemplate = ItemTemplate, itemCount = count, spacing = Spacing,
            Velocity = 0.8f, isAutoMove = !stay, _isStay = stay, initOnCreate = true, driftsWhenShown = true,
        });
        return component;
    }

    /// <summary>A part's card. Child 0 is the part's picture; a hat has its back as child 0 and its front as child 1.</summary>
    static Template<YOQ.UIExtend.ScrollItemBase> ItemTemplate { get; } = new("Part", node =>
    {
        node.Size = (ItemSize, ItemSize);
        var card = node.Attach(new Image { Picture = Art.Level8.Card });
        var back = node.AddImage(Art.Level8.HatBack0, at: (0, -10), name: "Back");
        var front = node.AddImage(Art.Level8.Eye0, name: "Front");
        // Added after the pictures so that it covers them; its label and star are its children and
        // are shown or hidden with it.
        var lockPanel = node.AddImage(Art.Level8.CardLock, name: "Lock").Node;
        var price = lockPanel.AddLabel(Price.ToString(), 50, Palette.Cream, at: (22, -70), size: (100, 60), name: "Price");
        price.Outline = Palette.Ink;
        price.OutlineWidth = 7;
        lockPanel.AddImage(Art.Level2.PriceStar, at: (-36, -70)).Scaled(0.7f);
        // The touch area is made while this initializer runs, after the lock, so it lies over the
        // card and the lock alike.
        return node.Attach(new SnowManBodyPart
        {
            eventTrigger = node.AddTouchArea(ItemSize, ItemSize), image = card, imageFront = front, imageBack = back,
            _lockPanel = lockPanel,
            _starNeedText = price, _starNeed = Price,
        });
    });

    // Where the campers stand for the photo: two left of the snowman, one right of Bramli, each clear of the others, of the
    // snowman's hands and of the screen's edge.
    static readonly float[] Gathering = [-900, -640, 660];

    static (Node Campers, Node Places) Finale(Node building)
    {
        var campers = building.Add("Campers");
        var places = building.Add("Camper places");
        // Camper i and place i are made together, so their indices match; a fourth camper would
        // need a fourth x in Gathering.
        foreach (var (i, (name, skin, who)) in new[] { ("Tubor", "tubor", CharacterNameEnums.TUBOR), ("Uzo", "uzo", CharacterNameEnums.UZO),
            ("Drumo", "drumo", CharacterNameEnums.DRUMO) }.Index())
        {
            // They queue 300 apart on the left, at x -1500, -1800 and -2100.
            Camper(campers, name, skin, who, (-1500 - i * 300, -600), mirrored: true);
            // The middle one stands 25 higher: i = 1 gives y -575, the others -600.
            places.Add($"Place {i}", at: (Gathering[i], -600 + (i % 2) * 25));
        }
        return (campers, places);
    }
}
