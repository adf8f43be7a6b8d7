/*
 * Builds the nodes of the flour stage's five steps and wires them into the components that run
 * them; MakeFlour receives the steps as session0 to session4. Only the sifting step makes the
 * bowl, and later steps that need it hold marks for where it stands, taken from the shared
 * positions below. The parts that slide in start at the place of their hidden marks, outside the
 * middle of the screen. Order matters within a step, because children added later lie over earlier
 * ones: that is how eggs and sugar come to sit between the back and the front of their containers.
 */
using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The flour stage: the bowl with the sieve, the egg basket, the sugar pot and spoon, the butter plate and the mixer.</summary>
static class FlourLayout
{
    /// <summary>
    /// Shared so that steps agree on one bowl: the egg step's mark is exactly where sifting shows
    /// the bowl, and the mixer is placed from the same MixingPlace the butter step marks. Changing
    /// a number here moves every step that uses it.
    /// </summary>
    static readonly Vec2 BowlShown = (-120, -230), BowlHidden = (-120, -1150), MixingPlace = (-330, -230);

    public static MakeFlour Add(Node canvas)
    {
        var stage = canvas.Add("Flour stage").Stretched();
        var sifting = Sifting(stage);
        // Initializers run from top to bottom, so the steps become siblings in playing order,
        // after the sifting step with the bowl. Things of later steps, such as eggs and spoon,
        // thus lie over the bowl.
        return stage.Attach(new MakeFlour
        {
            session0 = sifting,
            session1 = Eggs(stage),
            session2 = Sugar(stage),
            session3 = Butter(stage),
            session4 = Mixing(stage),
        });
    }

    static MakeFlour_0 Sifting(Node stage)
    {
        var step = stage.Add("Sifting").Stretched();
        var bowl = BowlLayout.Add(step, BowlHidden);
        // Added after the bowl so that it lies over it, and in line with it at x -120: shown, the
        // sieve stands at 250 and the bowl at -230, 480 units below.
        var sieve = step.Add("Sieve", at: (-120, 1150));
        sieve.AddImage(Art.Cake.Sieve, name: "Sieve picture");
        var flour = sieve.AddImage(Art.Cake.SieveFlour, at: (0, 78), name: "Flour in sieve").Node;
        // The emitters are children of the sieve, so the dust falls from wherever it is shaken to.
        // They run left, middle, right, and par0 to par2 take them in that order.
        var dust = new[] { (-90f, -60f), (0f, -80f), (90f, -60f) }.Select((p, i) =>
            sieve.AddParticles(CakeEffects.FlourDust, at: (p.Item1, p.Item2), name: $"Flour dust {i}")).ToArray();
        var trigger = sieve.AddTouchArea(700, 360, at: (30, 20));

        // Stands on the step and not on the sieve, so the hint keeps its place while the sieve is
        // moved.
        var hint = step.Add("Sieve hint", at: (-120, 190));
        return step.Attach(new MakeFlour_0
        {
            obj = step,
            basket0 = bowl,
            basket0_hidePos = step.Mark("Bowl hidden", BowlHidden),
            basket0_showPos = step.Mark("Bowl shown", BowlShown),
            basket1_Trans = sieve,
            basket1_hidePos = step.Mark("Sieve hidden", (-120, 1150)),
            basket1_showPos = step.Mark("Sieve shown", (-120, 250)),
            basket1_interactArea = trigger,
            basket1_flourImage = flour,
            tut = hint.Attach(new TutorialMoveDirection
            {
                tutPoint = hint,
                upPoint = hint.Mark("Hint up", (0, 150)),
                downPoint = hint.Mark("Hint down", (0, -150)),
                leftPoint = hint.Mark("Hint left", (-260, 0)),
                rightpPoint = hint.Mark("Hint right", (260, 0)),
            }),
            par0 = dust[0],
            par1 = dust[1],
            par2 = dust[2],
            filterFlourAud = Sounds.Cake.SieveShake,
        });
    }

    static MakeFlour_1 Eggs(Node stage)
    {
        var step = stage.Add("Eggs").Stretched();
        var basket = step.Add("Egg basket", at: (1600, -250));
        basket.AddImage(Art.Cake.EggBasketBack, name: "Basket back");
        var resting = basket.Add("Eggs in basket");
        // Each entry is x, y and turn. The eggs stand 110 units apart and mirror each other about
        // the middle, the outer two 18 units lower and turned the opposite way from their inner
        // neighbours.
        var eggs = new[] { (-165f, 60f, -8f), (-55f, 78f, 4f), (55f, 78f, -4f), (165f, 60f, 8f) }
            .Select((p, i) => Egg(resting, i, (p.Item1, p.Item2), p.Item3)).ToArray();
        basket.AddImage(Art.Cake.EggBasketFront, at: (0, 0), name: "Basket front");
        return step.Attach(new MakeFlour_1
        {
            obj = step,
            basket0_showPos = step.Mark("Bowl here", BowlShown),
            basketEggs = basket,
            basketEggs_showPos = step.Mark("Basket shown", (640, -250)),
            basketEggs_hidePos = step.Mark("Basket hidden", (1600, -250)),
            eggPos = resting,
            eggs = eggs,
            eggs_hidePos = step.Mark("Shells gone", (500, 1000)),
        });
    }

    static MakeFlour_Egg Egg(Node parent, int i, Vec2 at, float turn)
    {
        var egg = parent.Add($"Egg {i}", at).Turned(turn);
        // The only picture of the egg marked touchable, and it lies under the node that carries
        // the EventTrigger, so touches reach the drag through the whole egg and not through shells
        // or yolk.
        var whole = egg.AddImage(Art.Cake.Egg, name: "Whole egg", touchable: true).Node;
        var cracked = egg.AddImage(Art.Cake.EggCracked, name: "Cracked egg");
        var top = egg.AddImage(Art.Cake.ShellTop, name: "Shell top").Node;
        var bottom = egg.AddImage(Art.Cake.ShellBottom, name: "Shell bottom").Node;
        var yolk = egg.AddImage(Art.Cake.EggYolk1, at: (0, -60), name: "Yolk");
        // With isInitOnStart off, the drag does not begin on its own; it waits for a call to Init.
        var drag = egg.Attach(new DragObject { eventTrigger = egg.Attach(new EventTrigger()), isInitOnStart = false });
        return egg.Attach(new MakeFlour_Egg
        {
            mainObj = whole,
            crackImage = cracked,
            p0 = top,
            p1 = bottom,
            eggImage = yolk,
            dragObj = drag,
            eggBreak = Sounds.Cake.EggCrack,
        });
    }

    static MakeFlour_2 Sugar(Node stage)
    {
        var step = stage.Add("Sugar").Stretched();
        var pot = step.Add("Sugar pot", at: (1600, -260));
        pot.AddImage(Art.Cake.SugarPotBack, name: "Pot back");
        // Kept as a node of its own between back and front, so that the heap can be moved or
        // scaled while the pot's front goes on covering its lower part.
        var heap = pot.AddImage(Art.Cake.SugarHeap, at: (0, 80), name: "Sugar in pot").Node;
        pot.AddImage(Art.Cake.SugarPotFront, name: "Pot front");

        var spoon = step.Add("Spoon", at: (1600, 180));
        var drag = spoon.Attach(new DragObject { eventTrigger = spoon.Attach(new EventTrigger()), isInitOnStart = false });
        // The two poses are marks beside the body, not inside it. They follow the spoon as it is
        // dragged but stay put when the body goes from one to the other, which would otherwise
        // carry its own target along.
        var rest = spoon.Mark("Spoon at rest", default);
        var tipped = spoon.Mark("Spoon tipped", (0, -10)).Turned(40);
        var body = spoon.AddImage(Art.Cake.Spoon, name: "Spoon body", touchable: true).Node;
        // The sugar on the spoon and the falling sugar are children of the body, both at x -150,
        // so they tilt together with it.
        var onSpoon = body.AddImage(Art.Cake.SpoonSugar, at: (-150, 14), name: "Sugar on spoon").Node;
        var falling = body.AddImage(Art.Cake.SugarFall1, at: (-150, -100), name: "Falling sugar");
        return step.Attach(new MakeFlour_2
        {
            obj = step,
            sugerBox = pot.Attach(new MakeFlour_SugerBox { sugerImageTrans = heap }),
            sugerBox_showPos = step.Mark("Pot shown", (600, -260)),
            sugerBox_hidePos = step.Mark("Pot hidden", (1600, -260)),
            spoon = spoon.Attach(new MakeFlour_Spoon
            {
                dragObj = drag, bodyTrans = body, sugerImageTrans = onSpoon, sugerThrowImage = falling, pos0 = rest, pos1 = tipped,
            }),
            spoon_showPos = step.Mark("Spoon shown", (640, 180)),
            spoon_hidePos = step.Mark("Spoon hidden", (1600, 180)),
        });
    }

    static MakeFlour_3 Butter(Node stage)
    {
        var step = stage.Add("Butter").Stretched();
        var plate = step.Add("Butter plate", at: (1600, -300));
        plate.AddImage(Art.Cake.ButterPlate, name: "Plate picture");
        // The pieces are children of the plate and slide in with it; butterObjs lists them from
        // left to right.
        var pieces = new[] { (-190f, 50f), (-65f, 62f), (65f, 62f), (190f, 50f) }
            .Select((p, i) => CakeLayout.Draggable(plate, $"Butter {i}", Art.Cake.Butter, at: (p.Item1, p.Item2)).Node).ToArray();
        return step.Attach(new MakeFlour_3
        {
            obj = step,
            disk = plate,
            showPos = step.Mark("Plate shown", (600, -300)),
            hidePos = step.Mark("Plate hidden", (1600, -300)),
            basket0Pos = step.Mark("Mixing place", MixingPlace),
            butterObjs = pieces,
        });
    }

    static MakeFlour_4 Mixing(Node stage)
    {
        var step = stage.Add("Mixing").Stretched();
        var mixer = step.Add("Mixer", at: (1600, 260));
        var body = mixer.Add("Mixer body");
        // The still and the turning beaters share one place so that one can stand in for the other
        // without a jump. Both are added before the mixer's picture, which covers their upper
        // ends.
        var still = body.AddImage(Art.Cake.Beaters, at: (0, -200), name: "Beaters").Node;
        var spinning = body.AddImage(Art.Cake.BeatersSpin1, at: (0, -200), name: "Beaters turning");
        body.AddImage(Art.Cake.Mixer, name: "Mixer picture");
        // The splash and the touch area hang on the mixer and not on its body, so a movement given
        // to the body alone leaves them where they are.
        var splash = mixer.AddParticles(CakeEffects.BatterSplash, at: (0, -280), name: "Batter splash");
        var trigger = mixer.AddTouchArea(440, 560, at: (0, -90));

        var bar = step.Add("Mix bar", at: (0, 900));
        bar.AddImage(Art.Cake.MixBar, name: "Bar");
        var fill = bar.AddImage(Art.Cake.MixBarFill, name: "Bar fill");
        // Makes the bar grow from its left end as the fill amount rises.
        fill.FillFrom = FillFrom.Left;

        var griddlePlace = step.Mark("Bowl by the cups", (-640, -250));
        // This mark carries a size as well as a place: 0.8 in each direction.
        griddlePlace.LocalScale = Vec3.All(0.8f);
        // The mixer's working place is derived from MixingPlace: (-330, -230) + (0, 330) = (-330,
        // 100). If the bowl's mixing place moves, the beaters stay over it.
        return step.Attach(new MakeFlour_4
        {
            obj = step,
            mixMachine = mixer.Attach(new MakeFlour_MixMachine
            {
                objs = body,
                headObj = still,
                mixHeadAnim = spinning,
                reactArea = trigger,
                eff = splash,
                spriteAnim = new SpriteSheetSO { listSprites = Art.Cake.BeatersSpinSet },
                mixMachineSound = Sounds.Cake.MixerWhir,
            }),
            mixMachine_showPos0 = step.Mark("Mixer at rest", (480, 240)),
            mixMachine_showPos1 = step.Mark("Mixer in bowl", MixingPlace + (0, 330)),
            mixMachine_hidePos = step.Mark("Mixer hidden", (1600, 260)),
            mixProgress = bar.Attach(new MakeFlour_MixProgress { progressImage = fill }),
            mixProgress_showPos = step.Mark("Bar shown", (200, 470)),
            mixProgress_hidePos = step.Mark("Bar hidden", (200, 900)),
            basket0_pos = griddlePlace,
        });
    }
}

/// <summary>The cake's particle effects, placed in the kitchen.</summary>
static class CakeEffects
{
    /// <summary>
    /// Each read makes a new effect, so the sieve's three emitters share no settings object.
    /// Directions are degrees with -90 straight down, so the dust falls within 20 degrees of it.
    /// The fastest, longest-lived grain drops about 120 * 0.8 + 700 * 0.8 * 0.8 / 2 = 320 units,
    /// enough to get from the shown sieve down into the bowl.
    /// </summary>
    public static ParticleEffect FlourDust => new(Art.Cake.FlourDust)
    {
        Rate = 28, Speed = (40, 120), Direction = (-110, -70), Gravity = 700, Life = (0.5f, 0.8f), Area = (90, 20),
        Scale = (0.5f, 1), Growth = 0.6f, Colors = [Color.White],
    };

    /// <summary>
    /// No gravity is set, so the sparkles keep rising within 20 degrees of straight up, at most 140
    /// * 1 = 140 units before they end.
    /// </summary>
    public static ParticleEffect Heat => new(SharedArt.Sparkles.Sparkle)
    {
        Rate = 10, Speed = (60, 140), Direction = (70, 110), Life = (0.6f, 1), Area = (200, 60), Scale = (0.5f, 0.9f), Growth = 0.4f,
        Colors = [Color.Hex(0xffc83d), Color.Hex(0xff9f4a), Color.White],
    };

    /// <summary>
    /// Uses the flour dust picture, coloured as batter. Drops fly upwards, between 30 and 150
    /// degrees, and gravity bends them back: the fastest, thrown straight up, climbs about 340 *
    /// 340 / (2 * 900) = 64 units.
    /// </summary>
    public static ParticleEffect BatterSplash => new(Art.Cake.FlourDust)
    {
        Rate = 14, Speed = (160, 340), Direction = (30, 150), Gravity = 900, Life = (0.3f, 0.5f), Area = (160, 20),
        Scale = (0.5f, 0.9f), Colors = [Color.Hex(0xffe9b0), Color.White],
    };
}
