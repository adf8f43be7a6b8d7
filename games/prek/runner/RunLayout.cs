using YOQ.Common;

namespace Belmira.PreK;

/// <summary>
/// The run to school: the friend runs along the pavement past a row of houses while the street goes by, jumps the cones,
/// rocks and holes, splashes through puddles, and at the end of the way walks in at the school door.
/// </summary>
public static class RunLayout
{
    public const string Short = "Run";
    public const string Runner = "Runner", World = "Street", Course = "Course", School = "School", Clock = "Way clock";

    // The street's speed and the way, in world units; a jump in world units and seconds.
    const float Speed = 5, SchoolDistance = 200, GapLeast = 10, GapMost = 16;
    const float JumpHeight = 3, JumpTime = 1, JumpCrouch = 0.12f;
    const float RainChance = 0.3f;

    // Canvas units: the top of the pavement, where the runner's feet are, and where it stands.
    const float PavementTop = -291, FeetY = -390, RunnerX = -560;

    // Canvas units beyond the right edge where things come in, and beyond the left where they go. The left one lies
    // further out than the street runs back after a bump.
    const float ComeIn = Screen.Width / 2 + 60, GoOut = -Screen.Width / 2 - 700;

    const float HillsRepeat = 1400, PavementRepeat = 800;
    const float SchoolScale = 0.8f, RunnerScale = 0.5f;

    // How far the runner drops into a hole, canvas units.
    const float HoleDepth = 170;

    // Where on the friend, above its feet, the hint hand taps.
    const float TapHereY = 150;

    /// <summary>The colliders' layers: the runner meets what is in its way, the sweeper beyond the edge what has gone by.</summary>
    static class Layers
    {
        public const int Player = 8, Obstacles = 9, Hazards = 10, Scenery = 11, Sweep = 12;
    }

    static readonly (Func<Picture> Picture, string Name)[] Houses =
    [
        (() => Art.Runner.House1, "Pink house"), (() => Art.Runner.House2, "Blue house"),
        (() => Art.Runner.House3, "Green house"), (() => Art.Runner.House4, "Lilac house"),
    ];

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, Sounds(), Belmira.PreK.Content.Sounds.Runner.MusicPrekRun);
        canvas.Attach(new BannerHider());
        var perUnit = canvas.WorldScale.X;

        var sunny = Sunny(canvas);
        var rainy = canvas.Add("Rainy sky").Stretched();
        rainy.AddImage(Art.Runner.SkyRainy, name: "Grey sky");
        foreach (var (i, x) in ((float[])[-700, 60, 760]).Index())
            rainy.AddImage(Art.Runner.RainCloud, at: (x, 400 - 40 * (i % 2)), name: $"Rain cloud {i + 1}")
                .Node.Attach(new Oscillator { axis = new(1, 0, 0), amplitude = 40, frequency = 0.08f, initialTime = i * 2.5f });

        var hills = canvas.AddRepeating(Art.Runner.Hills, (Screen.Width + HillsRepeat, Art.Runner.Hills.Size.Y),
            at: (-Screen.Width / 2 + (Screen.Width + HillsRepeat) / 2, PavementTop + Art.Runner.Hills.Size.Y / 2 - 30), name: "Hills");

        var world = canvas.Add(World).Stretched();
        var houses = world.Add("Houses").Stretched();
        var pavement = world.AddRepeating(Art.Runner.Pavement, (Screen.Width + PavementRepeat, Art.Runner.Pavement.Size.Y),
            at: (-Screen.Width / 2 + (Screen.Width + PavementRepeat) / 2, PavementTop - Art.Runner.Pavement.Size.Y / 2), name: "Pavement");
        var course = world.Add(Course).Stretched();
        var tiles = new[] { Looping(hills.Node, HillsRepeat * perUnit, 0.25f), Looping(pavement.Node, PavementRepeat * perUnit, 1) };
        var motion = world.Attach(new FakeMovement { tileTweenMultipliers = tiles, initialSpeed = Speed });

        var row = HouseRow(houses, motion, perUnit);
        var obstacles = course.Attach(new ObstacleSpawner
        {
            obstacles = [Cone(course, motion), Rock(course, motion), Puddle(course, motion), Hole(course, motion)],
            fakeMovement = motion, course = course, minDist = GapLeast, maxDist = GapMost,
            dis = (ComeIn - RunnerX) * perUnit,
        });

        var runner = AddRunner(world, motion);
        var sweeper = world.Add("Sweeper", at: (GoOut, 0), size: (100, 4000));
        sweeper.Attach(new BoxCollider { Layer = Layers.Sweep, Meets = 1 << Layers.Obstacles | 1 << Layers.Scenery });
        sweeper.Attach(new Destroyer());

        var rain = canvas.AddParticles(RainFall, at: (0, 700), play: true, name: "Rain");
        rain.Node.Add("Rain sound").Attach(new RainSoundPlayer());

        var clock = WayClock(canvas, motion);
        var win = WinLayout.Add(canvas, Short, "uzo");
        var school = SchoolTemplate(houses, motion, win);
        houses.Attach(new SchoolSpawner { school = school, clock = clock, obstacleSpawner = obstacles, houseSpawner = row });
        canvas.Attach(new WeatherControl { whenSunny = sunny, whenRainy = [rainy, rain.Node], rainChance = RainChance });

        canvas.Add("Instruction").Attach(new SoundPlayer { soundName = "tell" });
        // A tap anywhere jumps: the hand taps the friend until the child first does.
        canvas.Add("Hint").Attach(new ActivityHint { from = runner.Add("Tap here", at: (0, TapHereY)), endsAtFirstTouch = true });
        ShellLayout.End(canvas);
    }

    static Node[] Sunny(Node canvas)
    {
        var sky = canvas.Add("Sunny sky").Stretched();
        sky.AddImage(Art.Runner.SkySunny, name: "Blue sky");
        var sun = sky.AddImage(Art.Runner.Sun, at: (640, 400), name: "Sun").Node;
        sun.Attach(new Oscillator { amplitude = 12, frequency = 0.25f });
        return [sky];
    }

    /// <summary>A strip that runs one repeat to the left and starts again, at a share of the street's speed.</summary>
    static TileTweenMultiplier Looping(Node strip, float repeat, float share)
    {
        var start = strip.Position;
        var tween = strip.Attach(new TileTween { start = start, end = start with { X = start.X - repeat } });
        return new(tween, share);
    }

    /// <summary>Fills the street with houses from the left edge, and keeps the templates just beyond the right one.</summary>
    static HouseSpawner HouseRow(Node houses, FakeMovement motion, float perUnit)
    {
        var kinds = Houses.Select(kind => HouseNode(houses, kind.Picture(), kind.Name + " template", ComeIn, motion, active: false))
            .ToArray();
        var left = -Screen.Width / 2 - 300f;
        foreach (var i in (int[])[2, 0, 3, 1, 2])
        {
            var picture = Houses[i].Picture();
            HouseNode(houses, picture, Houses[i].Name, left, motion, active: true);
            left += picture.Size.X;
        }
        return houses.Attach(new HouseSpawner
        {
            houses = [.. kinds.Select(kind => new House(kind, kind.Size.X))], fakeMovement = motion,
            dis = (left - ComeIn) * perUnit,
        });
    }

    /// <summary>A house whose left edge is at <paramref name="left"/>; the sweeper meets a strip at its right edge.</summary>
    static Node HouseNode(Node houses, Picture picture, string name, float left, FakeMovement motion, bool active)
    {
        var house = houses.AddImage(picture, at: (left + picture.Size.X / 2, PavementTop + picture.Size.Y / 2 - 6), name: name).Node;
        house.Attach(new RelativeMovement { fakeMovement = motion });
        house.Attach(new BoxCollider
        {
            Layer = Layers.Scenery, Meets = 1 << Layers.Sweep, Size = (20, 100), Offset = (picture.Size.X / 2 - 10, 0),
        });
        house.Active = active;
        return house;
    }

    static Node Cone(Node course, FakeMovement motion) => Obstacle(course, "Traffic Cone", Art.Runner.Cone, motion, (96, 150));

    static Node Rock(Node course, FakeMovement motion) => Obstacle(course, "Rock", Art.Runner.Rock, motion, (150, 90));

    /// <summary>Something to jump over, standing on the runner's line; the name makes it an obstacle.</summary>
    static Node Obstacle(Node course, string name, Picture picture, FakeMovement motion, Vec2 body)
    {
        var thing = course.AddImage(picture, at: (ComeIn + 120, FeetY), name: name).Node;
        thing.Attach(new RelativeMovement { fakeMovement = motion });
        thing.Attach(new BoxCollider
        {
            Layer = Layers.Obstacles, Meets = 1 << Layers.Player | 1 << Layers.Sweep, Size = body, Offset = (0, body.Y / 2),
        });
        thing.Active = false;
        return thing;
    }

    /// <summary>A puddle on the runner's line. Only the runner splashes: its water meets no other layer.</summary>
    static Node Puddle(Node course, FakeMovement motion)
    {
        var puddle = course.AddImage(Art.Runner.Puddle, at: (ComeIn + 200, FeetY - 6), name: "Puddle").Node;
        puddle.Attach(new RelativeMovement { fakeMovement = motion });
        puddle.Attach(new BoxCollider { Layer = Layers.Scenery, Meets = 1 << Layers.Sweep, Size = (300, 60) });
        var water = puddle.Add("Water");
        water.Attach(new BoxCollider { Layer = Layers.Hazards, Meets = 1 << Layers.Player, Size = (240, 60) });
        water.Attach(new SpeedReductor());
        puddle.Active = false;
        return puddle;
    }

    /// <summary>
    /// A hole in the pavement with a barrier beside it. Its bottom lets no touch make a jump, so a runner inside waits to
    /// climb out; its near edge is drawn over the runner while it is down there.
    /// </summary>
    static Node Hole(Node course, FakeMovement motion)
    {
        var hole = course.Add("Hole", at: (ComeIn + 200, FeetY - 10), size: (300, 90));
        hole.AddImage(Art.Runner.Barrier, at: (190, 20), name: "Barrier");
        hole.AddImage(Art.Runner.Hole, name: "Pit");
        hole.Attach(new RelativeMovement { fakeMovement = motion });
        hole.Attach(new BoxCollider { Layer = Layers.Scenery, Meets = 1 << Layers.Sweep, Size = (420, 90) });

        var front = hole.AddImage(Art.Runner.HoleFront, at: (0, -Art.Runner.HoleFront.Size.Y / 2), name: "Near edge").Node;
        front.Attach(new Sorting { Order = 1 });
        front.Active = false;
        var bottom = hole.Add("Bottom", at: (0, -HoleDepth), size: (240, 60));
        bottom.Attach(new BoxCollider { Layer = Layers.Hazards, Meets = 1 << Layers.Player });
        bottom.Attach(new JumpDisableField());
        var escaped = hole.Add("Far edge", at: (150, 10));

        var opening = hole.Add("Opening", size: (110, 60));
        opening.Attach(new BoxCollider { Layer = Layers.Hazards, Meets = 1 << Layers.Player });
        opening.Attach(new Hole { mask = front, bottom = bottom, escaped = escaped, fakeMovement = motion });
        hole.Active = false;
        return hole;
    }

    static Node AddRunner(Node world, FakeMovement motion)
    {
        var runner = world.Add(Runner, at: (RunnerX, FeetY));
        runner.Tag = RunnerAnimations.PlayerTag;
        var skeleton = runner.AddSkeleton(Rigs.Runner.RunnerRig, play: RunnerAnimations.Run, skin: "bramli", scale: RunnerScale,
            name: "Figure");
        skeleton.IsMirrored = true;
        runner.Attach(new BoxCollider
        {
            Layer = Layers.Player, Meets = 1 << Layers.Obstacles | 1 << Layers.Hazards, Size = (80, 230), Offset = (10, 115),
        });
        runner.Attach(new AnimationState { skeletonAnimation = skeleton });
        runner.Attach(new ObstacleDetector { fakeMovement = motion, skeletonAnimation = skeleton });
        runner.Attach(new JumpControl
        {
            skeletonAnimation = skeleton, jumpHeight = JumpHeight, jumpDuration = JumpTime, jumpDelay = JumpCrouch,
        });
        return runner;
    }

    static ClockController WayClock(Node canvas, FakeMovement motion)
    {
        var clock = canvas.Add(Clock, at: (0, 430));
        clock.AddImage(Art.Runner.WayClockFace);
        var fill = clock.AddImage(Art.Runner.WayClockFill, name: "Way gone");
        fill.FillFrom = FillFrom.Clockwise;
        fill.Fill = 0;
        var hand = clock.AddImage(Art.Runner.WayClockHand, name: "Hand").Node;
        clock.AddImage(Art.Runner.WayClockRim);
        var face = clock.Attach(new TimerClock { handTransform = hand, fillImage = fill });
        return clock.Attach(new ClockController { timerClock = face, fakeMovement = motion, schoolDist = SchoolDistance });
    }

    /// <summary>The school, hidden until the way is nearly done; its gate is a trigger at the door, and a bell rings as it comes.</summary>
    static Node SchoolTemplate(Node houses, FakeMovement motion, Node win)
    {
        var picture = Art.Runner.School;
        var centreY = PavementTop + picture.Size.Y * SchoolScale / 2 - 8;
        var school = houses.AddImage(picture, at: (ComeIn, centreY), name: School).Node.Scaled(SchoolScale);
        school.Attach(new RelativeMovement { fakeMovement = motion });
        var front = school.Add("In front of the door", at: (0, (FeetY + 20 - centreY) / SchoolScale));
        school.Attach(new BoxCollider
        {
            Layer = Layers.Hazards, Meets = 1 << Layers.Player, Size = (120, 2000), Offset = (-60, 0),
        });
        school.Attach(new WinTrigger { fakeMovement = motion, winScreen = win, schoolFront = front });
        school.Add("Bell").Attach(new SoundPlayer { soundName = "bell" });
        school.Active = false;
        return school;
    }

    static ParticleEffect RainFall => new(Art.Runner.Raindrop)
    {
        Rate = 90, Life = (1.1f, 1.4f), Area = (2600, 10), Speed = (1100, 1300), Direction = (256, 262), FacesItsWay = true,
        Scale = (0.8f, 1.3f), Fade = (0.05f, 0.2f),
    };

    static IEnumerable<Sound> Sounds() =>
    [
        ShellLayout.Effect("jump", Belmira.PreK.Content.Sounds.Runner.PrekJump),
        ShellLayout.Effect("impact", Belmira.PreK.Content.Sounds.Runner.PrekImpact),
        ShellLayout.Effect("splash", Belmira.PreK.Content.Sounds.Runner.PrekSplash, loop: true),
        ShellLayout.Effect("rain", Belmira.PreK.Content.Sounds.Runner.PrekRain, loop: true),
        ShellLayout.Effect("bell", Belmira.PreK.Content.Sounds.Runner.PrekSchoolBell),
        ShellLayout.Effect("tell", Belmira.PreK.Content.Sounds.Runner.PrekTellRun),
    ];
}
