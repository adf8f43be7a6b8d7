/*
 * Builds the node tree of the default transition and hands its canvas group and signpost label to
 * LoadSceneAnimDefault, which shows, labels and fades them. Pieces are added from back to front:
 * railway, scenery, logo, train, signpost. Train assembles its cars through Car, then plays one
 * clip that moves the whole train left and turns the wheels to match.
 */
using YOQ.Audio;

namespace YOQ.Common;

/// <summary>The default transition's picture: Bramli drives his friends through the hills in a little train.</summary>
public static class TransitionLayout
{
    const float RailY = -420;
    const float WheelRadius = 50;
    const float RiderScale = 0.72f;

    // Longer than the panel is ever seen to stay.
    const float RideSeconds = 3;
    const float RideLength = 480;

    public static Template<AnimLoadSceneBase> Template { get; } = new("Transition", root =>
    {
        var panel = root.Stretched().Attach(new CanvasGroup { FadesAsOne = true });
        root.AddImage(SharedArt.Transition.Railway, touchable: true);
        Scenery(root);
        root.AddImage(SharedArt.Logo.BramliWorld, at: (0, 400)).Scaled(0.52f);
        Train(root.Add("Train", at: (0, RailY)));

        var signpost = root.AddImage(SharedArt.Transition.Signpost, at: (800, -540)).Scaled(0.8f).Turned(2).Node;
        var destination = signpost.AddLabel("", 46, Palette.Brown, at: (4, 0), size: (380, 90), name: "Destination");
        destination.MostLines = 1;
        return root.Attach(new LoadSceneAnimDefault { panelCanvas = panel, sceneText = destination });
    });

    static void Scenery(Node root)
    {
        root.AddSun(at: (850, 400));
        root.AddCloud(at: (-840, 440), scale: 1);
        root.AddCloud(at: (560, 250), scale: 0.6f);
        root.AddImage(SharedArt.Outdoors.Tree, at: (-1010, -340)).Scaled(0.95f);
        root.AddImage(SharedArt.Outdoors.Tree, at: (1030, -330)).Scaled(0.8f).Mirrored();
        root.AddFlowers((-1000, -596), (-900, -610), (-520, -600), (-130, -612), (-40, -596), (380, -606));
    }

    static void Train(Node train)
    {
        // The train heads left, so the engine has the smallest x and the wagons trail behind it,
        // 390 units apart.
        Car(train, SharedArt.Transition.Wagon3, x: 730, "uzo", "cheer", seat: (0, 120), wheels: [-88, 88]);
        Car(train, SharedArt.Transition.Wagon2, x: 340, "tubor", "laugh", seat: (0, 130), wheels: [-88, 88]);
        Car(train, SharedArt.Transition.Wagon1, x: -50, "zuri", "speak", seat: (-10, 130), wheels: [-88, 88]);
        var engine = Car(train, SharedArt.Transition.Engine, x: -580, "bramli", "wave", seat: (165, 190), wheels: [-170, -50, 100, 220]);
        // Being the first child puts the steam behind the rider, the body and the wheels.
        engine.AddParticles(Steam, at: (-176, 460), play: true, name: "Steam").Node.SiblingIndex = 0;

        // Linear from x 120 to x -360 in 3 seconds, which is 160 units a second.
        var ride = new KeyframeClip().X(train, (0, RideLength / 4), (RideSeconds, -RideLength * 3 / 4, Ease.Linear));
        // Wheels are found by their picture, so the cars must be built before this. Each turns by
        // distance over radius, 480 / 50 = 9.6 radians or about 550 degrees, at the same linear
        // pace as the ride, so that it rolls without slipping.
        foreach (var wheel in train.All<Image>(includeInactive: true).Where(image => image.Picture == SharedArt.Transition.Wheel))
            ride.Turn(wheel.Node, (0, 0), (RideSeconds, float.RadiansToDegrees(RideLength / WheelRadius), Ease.Linear));
        train.Attach(new KeyframePlayer { ["ride"] = ride, Starting = "ride" });
        train.Attach(new SoundOnShow { clip = SharedSounds.Transition.TrainRide });
    }

    static Node Car(Node train, Picture body, float x, string rider, string doing, Vec2 seat, float[] wheels)
    {
        var car = train.Add("Car", at: (x, 0));
        // The rider is added before the body, which then covers the part of him that sits inside.
        car.AddSkeleton(SharedRigs.Cast.CastRig, seat, doing, rider, RiderScale, name: "Rider");
        car.AddImage(body);
        // Raised by the radius, so that the rims touch the car's y 0, which lies on RailY.
        foreach (var axle in wheels) car.AddImage(SharedArt.Transition.Wheel, at: (axle, WheelRadius));
        return car;
    }

    static ParticleEffect Steam => new(SharedArt.Sparkles.Puff)
    {
        Rate = 5,
        Life = 1.2f,
        Speed = (280, 320),
        Direction = (88, 100),
        Drag = 0.6f,
        Scale = (0.7f, 0.9f),
        Growth = 2.2f,
        Spin = (-30, 30),
    };
}
