/*
 * Lays out the bathroom scene and wires it to FirstSequence, which runs the story. Build adds
 * pictures from back to front, since what is added later lies over what came before, and hands the
 * finished nodes and components to the story in one initializer. Taps then drive the steps: each
 * button's click calls a method of the story, and the things to take start with their buttons
 * disabled. The small helpers each make one kind of part: a usable thing, a curtain, a bubble, a
 * hand or the choice menu.
 */
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>The bathroom: toilet, sink and bath, ten things to use, two curtains, and the friend in pyjamas.</summary>
public static class BathLayout
{
    /// <summary>
    /// The menu's card and the replay button both load the scene by this short name, so it must
    /// match the scene's own name after the prefix.
    /// </summary>
    public const string Short = "Bath";
    public const string Friend = "Friend", Dressed = "Dressed friend";
    public const string ToiletChoice = "Toilet choice", WashChoice = "Wash choice", Curtain = "Bath curtain";

    /// <summary>
    /// Both figures share this size, so that one can take the other's place without a visible jump.
    /// </summary>
    const float FriendScale = 0.78f;

    // The size of what a hand holds.
    const float HeldScale = 0.6f;
    /// <summary>
    /// Cloth pictures in each curtain; BlindController gets them together with the two ends.
    /// </summary>
    const int Folds = 6;

    // The bath's curtain reaches the floor, so that the friend who undresses behind it is hidden from head to foot.
    const float BathDrop = 1.6f;

    /// <summary>
    /// Foam rises: directions of 60 to 120 degrees centre on straight up, and the gravity is
    /// negative, unlike that of the win screen's confetti.
    /// </summary>
    static ParticleEffect Foam => new(SharedArt.Sparkles.Bubble)
    {
        Rate = 16, Life = (0.8f, 1.4f), Area = (160, 80), Speed = (30, 120), Direction = (60, 120), Gravity = -40,
        Scale = (0.5f, 1.1f), Growth = 1.2f,
    };

    public static void Build(Node root)
    {
        // Begin comes first because it makes the canvas that all the rest is added to, and the
        // sound table that the named sounds are played from.
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Shell.MusicPrekPlay);
        canvas.AddImage(Art.Story.Bathroom, name: "Bathroom");
        canvas.Attach(new BannerHider());

        // The furniture, at the back.
        var points = canvas.Add("Points");
        // Points are bare nodes that show nothing. They mark places and, with a turn, angles for
        // the story, and they go under one parent however late they are made.
        Node Point(string name, Vec2 at, float turn = 0) => points.Add(name, at).Turned(turn);
        canvas.AddImage(Art.Story.Toilet, at: (-640, -200), name: "Toilet");
        canvas.AddImage(Art.Story.Mirror, at: (60, 250), name: "Mirror");
        canvas.AddImage(Art.Story.Shelf, at: (60, 40), name: "Shelf");
        canvas.AddImage(Art.Story.Cup, at: (-60, 88), name: "Cup");
        canvas.AddImage(Art.Story.Sink, at: (60, -150), name: "Sink");
        canvas.AddImage(Art.Story.Tub, at: (740, -300), name: "Tub");

        // The curtain's touch lies behind the things on the bath's shelf.
        var blindButton = canvas.Add(Curtain, at: (740, 180), size: (620, 600)).Attach(new TouchArea()).Node.Attach(new Button());
        // Disabled from the start, so a tap on the curtain does nothing until the button is
        // enabled.
        blindButton.Enabled = false;
        canvas.AddImage(Art.Story.Shelf, at: (880, 110), name: "Bath shelf").Scaled(0.6f);
        canvas.AddImage(Art.Story.Hook, at: (330, 80), name: "Cloth hook");
        canvas.AddImage(Art.Story.Hook, at: (-290, 300), name: "Clothes hook");
        canvas.AddImage(Art.Story.Basket, at: (330, -430), name: "Basket");

        // What the child taps, each when the bubble shows it.
        var soap = Usable(canvas, "Soap", Art.Story.Soap, (-110, -150));
        var cloth = Usable(canvas, "Cloth", Art.Story.FaceCloth, (330, 0));
        var brush = Usable(canvas, "Brush", Art.Story.ToothBrush, (-70, 150), turn: -12, scale: 0.7f);
        var paste = Usable(canvas, "Paste", Art.Story.ToothPaste, (170, 110), scale: 0.8f);
        var paper = Usable(canvas, "Toilet paper", Art.Story.ToiletPaper, (-270, -60));
        var clothes = Usable(canvas, "Clothes", Art.Story.CleanClothes, (-290, 150), scale: 0.8f);
        var pyjamas = Usable(canvas, "Dirty clothes", Art.Story.Pyjamas, (740, -330), scale: 0.9f);
        // Hidden at first because the friend still wears the pyjamas, put on a few lines below.
        // Only the thing itself is hidden; the component's own node beside it stays active.
        pyjamas.rootObject.Active = false;

        canvas.AddImage(Art.Story.TubWater, at: (740, -200), name: "Water");
        var stage = canvas.Add("Stage");
        var friend = StoryFigure.Add(stage, Friend, at: (-960, -470), scale: FriendScale);
        friend.skeletonController.Skeleton.Wear("outfit", Art.Story.PyjamaTop);
        var dressed = StoryFigure.Add(stage, Dressed, at: (720, -470), scale: FriendScale);
        // The second figure waits unseen at x 720, between the bath curtain's fixed end at 480 and
        // its closed end at 1000. The story receives it as reborn.
        dressed.Node.Active = false;
        var bubblesOfSoap = new[] { canvas.AddParticles(Foam, at: (720, 20), name: "Soap bubbles") };

        // Nothing is put under the mask here; the story receives its node.
        var tubMask = canvas.Add("Tub mask", at: (740, 290), size: (600, 880)).Attach(new RectMask()).Node;

        // What is used on the friend in the bath lies over it, and behind the curtain.
        var sponge = Usable(canvas, "Sponge", Art.Story.BathSponge, (820, 170), scale: 0.8f);
        var sanitizer = Usable(canvas, "Sanitizer", Art.Story.Sanitizer, (960, 200), scale: 0.7f);
        var towel = Usable(canvas, "Body cloth", Art.Story.Towel, (1010, -20), scale: 0.7f);
        // The curtain's numbers are x positions on the canvas. The bath's cloth spans 480 to 500
        // when open, 20 units, and 480 to 1000 when closed, 520 units; the toilet's goes from 20
        // to 480 units.
        var tubBlind = Blind(canvas, "Bath", Art.Story.CurtainFold, rail: (740, 440), from: 480, open: 500, closed: 1000, drop: BathDrop);
        var toilBlind = Blind(canvas, "Toilet", Art.Story.ToiletFold, rail: (-640, 330), from: -880, open: -860, closed: -400);

        var walkway = canvas.Add("Walkway");
        var reality = canvas.Add("Thoughts");
        // Each bubble trail starts near the one who thinks and grows away from it: this one up to
        // the right, the bath's up to the left.
        var thought = Bubble(reality, "Bubble", small: (180, 60), medium: (250, 140), large: (440, 300));
        var thought2 = Bubble(canvas, "Bath bubble", small: (610, 100), medium: (540, 180), large: (340, 340));
        // The two pictures are parked at y 2400, far above everything else laid out here, rather
        // than switched off.
        var brushLogo = canvas.AddImage(Art.Story.ToothBrush, at: (0, 2400), name: "Brush picture").Turned(-30).Node;
        var blindIcon = canvas.AddImage(Art.Story.CurtainIcon, at: (0, 2400), name: "Curtain picture").Node;

        var (menu, toiletChoice, washChoice) = Menu(canvas);
        var win = WinLayout.Add(canvas, Short, "bramli");
        // All that the story needs must exist before this point, since it is passed by reference
        // here. The click handlers follow because they need the story in turn.
        var story = canvas.Attach(new FirstSequence
        {
            animator = friend, reborn = dressed, thoughtBubble = thought, thoughtBubble2 = thought2,
            rightHand = Hand(canvas, "Right hand", friend, "hand-r"), leftHand = Hand(canvas, "Left hand", friend, "hand-l"),
            selectionMenu = menu, tubBlind = tubBlind, toilBlind = toilBlind, tubMask = tubMask, bubbles = bubblesOfSoap,
            soap = soap, cloth = cloth, brush = brush, paste = paste, dirtyClothes = pyjamas, sponge = sponge, sanitizer = sanitizer,
            bodycloth = towel, clothes = clothes, toilPP = paper,
            brushLogo = brushLogo, blindIcon = blindIcon, reality = reality, win = win, blindButton = blindButton, walkway = walkway,
            sink = Point("Sink place", (60, -470)), nearTub = Point("Near the tub", (400, -470)),
            nextToTub = Point("Next to the tub", (620, -470)), insideTub = Point("In the tub", (740, -330)),
            onFloor = Point("On the floor", (560, -490)), inBasket = Point("In the basket", (330, -400)),
            sanity = Point("Over the sponge", (720, 110), turn: -120), returN = Point("Back on the shelf", (960, 200)),
            realityOnTub = Point("Thoughts at the tub", (200, 60)), readySponge = Point("Sponge ready", (600, -40)),
            backToShelf = Point("Sponge shelf", (820, 170)), face = Point("Face", (700, -20)),
            bodyclothOriginal = Point("Towel hook", (1010, -20)), exit = Point("Door", (-880, -470)),
            nearToil = Point("Near the toilet", (-440, -470)), onToil = Point("On the toilet", (-640, -240)),
        });

        // The two choices lead to different first steps, and either tap disables both buttons.
        toiletChoice.Clicked += () => Choose(menu, story.Toil, toiletChoice, washChoice);
        washChoice.Clicked += () => Choose(menu, story.SecondSequence, toiletChoice, washChoice);
        soap.takeButton.Clicked += story.WashHandSequence;
        cloth.takeButton.Clicked += story.WashFaceSequence;
        // Names and things cross here: taking the brush starts PasteSequence, and taking the paste
        // starts BrushSequence.
        brush.takeButton.Clicked += story.PasteSequence;
        paste.takeButton.Clicked += story.BrushSequence;
        blindButton.Clicked += () =>
        {
            // Disabled before the step begins, so that a second tap cannot start it again.
            blindButton.Enabled = false;
            story.ToTubSequence();
        };
        pyjamas.takeButton.Clicked += story.PickUpThatCan;
        clothes.takeButton.Clicked += story.Finally;
        paper.takeButton.Clicked += story.ToiletPaperGiven;

        // The spoken instruction has a node of its own, as SoundPlayer plays on start and stops
        // its sound when that node is switched off.
        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        // End comes last so that the corner buttons and tap sparkles lie over the scene.
        ShellLayout.End(canvas);
    }

    /// <summary>
    /// Both buttons go dead before the menu moves, so a tap while it slides away cannot start the
    /// other step too. The step is called without waiting for the slide.
    /// </summary>
    static void Choose(TwoPointTweener menu, Action step, params Button[] choices)
    {
        foreach (var choice in choices) choice.Enabled = false;
        menu.ToFirst();
        step();
    }

    /// <summary>
    /// Makes three nodes: a holder for the component, the thing with its button, and a second
    /// picture for the hand. The returned component ties them together, and the caller adds the
    /// click handler.
    /// </summary>
    static UsableObject Usable(Node canvas, string name, Picture picture, Vec2 at, float turn = 0, float scale = 1)
    {
        // The component stands beside the thing, so that the copies in the bubble and the hands carry none.
        var use = canvas.Add(name + " use", at);
        var thing = canvas.Add(name, at).Turned(turn).Scaled(scale);
        var button = thing.AddButton("Take " + name.ToLowerInvariant(), picture);
        // The button stays dead until it is enabled, which keeps the child from taking things out
        // of turn.
        button.Enabled = false;
        button.Node.Attach(new ButtonSound());
        // The held copy is a little smaller than the thing: the paste, at 0.8, is held at 0.64. It
        // too waits at y 2400.
        var held = canvas.AddImage(picture, at: (0, 2400), name: name + " in hand").Scaled(scale * 0.8f).Node;
        return use.Attach(new UsableObject { rootObject = thing, holdObject = held, takeButton = button });
    }

    /// <summary>
    /// Builds a curtain whose folds hang between a fixed and a moving end. The two tweens only move
    /// the moving end, to the open or the closed point, and BlindController has both ends and the
    /// folds.
    /// </summary>
    static BlindSwitch Blind(Node canvas, string name, Picture fold, Vec2 rail, float from, float open, float closed, float drop = 1)
    {
        var holder = canvas.Add(name + " curtain", at: rail);
        var folds = Enumerable.Range(0, Folds).Select(i => holder.AddImage(fold, name: $"Fold {i + 1}").Node).ToArray();
        // Only the height is stretched, so a longer drop leaves the folds as wide as before.
        foreach (var hanging in folds) hanging.LocalScale = (1, drop, 1);
        holder.AddImage(Art.Story.Rail, name: "Rail");
        // The ends and points are added to the canvas and not to the holder, because their x
        // values are canvas positions; under the holder they would be shifted by the rail's place.
        var fixedEnd = canvas.Add(name + " fixed end", at: (from, rail.Y));
        var movingEnd = canvas.Add(name + " moving end", at: (open, rail.Y));
        // A separate node marks the open place, since the moving end that starts there leaves it.
        var openPoint = canvas.Add(name + " open", at: (open, rail.Y));
        var closedPoint = canvas.Add(name + " closed", at: (closed, rail.Y));
        holder.Attach(new BlindController { blinds = folds, end1 = movingEnd, end2 = fixedEnd });
        return holder.Attach(new BlindSwitch
        {
            openTween = holder.Attach(new TweenBehavior { transform = movingEnd, point = openPoint, time = 0.8f }),
            closeTween = holder.Attach(new TweenBehavior { transform = movingEnd, point = closedPoint, time = 0.8f }),
        });
    }

    static ThoughtBubble Bubble(Node parent, string name, Vec2 small, Vec2 medium, Vec2 large)
    {
        var bubble = parent.Add(name);
        return bubble.Attach(new ThoughtBubble
        {
            smallBubble = bubble.AddImage(Art.Story.BubbleSmall, at: small, name: "Small bubble").Node,
            mediumBubble = bubble.AddImage(Art.Story.BubbleMedium, at: medium, name: "Medium bubble").Node,
            largeBubble = bubble.AddImage(Art.Story.BubbleLarge, at: large, name: "Large bubble").Scaled(0.62f).Node,
        });
    }

    /// <summary>
    /// The hand is an empty node tied by HandAnchor to a bone of the figure's skeleton, with
    /// HandController on the same node. Both hands of this scene belong to the first figure.
    /// </summary>
    static HandController Hand(Node canvas, string name, Animator figure, string bone)
    {
        var hand = canvas.Add(name).Scaled(HeldScale);
        hand.Attach(new HandAnchor { skeleton = figure.skeletonController.Skeleton, bone = bone, figure = figure });
        return hand.Attach(new HandController { hand = hand });
    }

    static (TwoPointTweener Menu, Button Toilet, Button Wash) Menu(Node canvas)
    {
        // Fully transparent at first, and added before the panel so that it darkens what is behind
        // the menu and not the cards.
        var dimmer = canvas.AddSheet("Dimmer", Palette.Ink.WithAlpha(0), touchable: true);
        // The stops stand outside the panel: as its children they would move along with it and
        // could not serve as fixed goals.
        var stops = canvas.Add("Menu stops");
        var panel = canvas.Add("Choice menu");
        panel.AddImage(Art.Story.ChoiceCard, name: "Card");
        var toilet = panel.AddButton(ToiletChoice, Art.Story.ChoiceToilet, at: (-260, 20));
        var wash = panel.AddButton(WashChoice, Art.Story.ChoiceWash, at: (260, 20));
        foreach (var choice in (Button[])[toilet, wash]) choice.Node.Attach(new ButtonSound());
        var hint = panel.AddImage(SharedArt.Tutorial.Glove, at: (-260, -60), name: "Choice hint");
        // One glove serves both buttons, which it gets in the order toilet, wash.
        hint.Node.Attach(new MultipleSelectionTutorial { buttons = [toilet, wash], durationEach = 0.9f, delay = 5 });
        // The first point, at y -1300, is where ToFirst sends the menu after a choice; the second,
        // at y -40, is near the middle.
        var menu = panel.Attach(new TwoPointTweener
        {
            firstPoint = stops.Add("Below", at: (0, -1300)), secondPoint = stops.Add("Up", at: (0, -40)),
            screenDimmer = dimmer, duration = 0.6f,
        });
        return (menu, toilet, wash);
    }

    /// <summary>
    /// The scene's own entries, which Begin joins to the common ones. Names must match those asked
    /// for in play, such as "tell" above. The looping ones sound until something stops them. The
    /// clips need their full path because, inside this class, the plain name Sounds means this
    /// method.
    /// </summary>
    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("curtain", Belmira.PreK.Content.Sounds.Story.PrekCurtain),
        ShellLayout.Effect("brush", Belmira.PreK.Content.Sounds.Story.PrekBrushing, loop: true),
        ShellLayout.Effect("wear", Belmira.PreK.Content.Sounds.Story.PrekRustle, loop: true),
        ShellLayout.Effect("toil", Belmira.PreK.Content.Sounds.Story.PrekHum, loop: true),
        ShellLayout.Effect("flush", Belmira.PreK.Content.Sounds.Story.PrekFlush),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Story.PrekTellBath),
    ];
}
