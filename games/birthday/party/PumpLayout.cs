using YOQ.ActionLib;

namespace korvane.birthday.PartyRoom;

static class PumpLayout
{
    const float HandleTop = 380;

    /// <summary>The pump parked off stage on the left, its hose ending in a flat balloon, and the balloons' places in the room.</summary>
    public static PumpBalloonManager Add(Node canvas)
    {
        var stage = canvas.Add("Balloon stage").Stretched();
        var places = stage.Add("Balloon places");
        foreach (var (at, i) in new Vec2[] { (-720, 190), (-470, 250), (900, 200) }.Select((at, i) =>
            (at, i))) places.Add($"Balloon place {i}", at: at);

        var pump = stage.Add("Pump", at: (-1500, -250));
        var handle = pump.Add("Handle", at: (0, 150), size: (348, HandleTop));
        handle.Pivot = (0.5f, 0);
        // The hand presses the grip and pushes it down further than a full stroke, 205 units, so that a push as long as its own
        // counts. Children stand about the middle of the handle's rectangle.
        handle.Add("Hint from", at: (0, HandleTop / 2 - 40));
        handle.Add("Hint to", at: (0, HandleTop / 2 - 40 - 250));
        // The rod grows with the handle's height; the grip stays on top.
        var rod = handle.AddImage(Art.Party.PumpRod, name: "Rod").Node;
        (rod.AnchorMin, rod.AnchorMax, rod.SizeDelta) = ((0.5f, 0), (0.5f, 1), (44, 0));
        var grip = handle.AddImage(Art.Party.PumpGrip, name: "Grip").Node;
        grip.Anchored(0.5f, 1);
        grip.AnchoredPosition = (0, -40);
        pump.AddImage(Art.Party.PumpBody, at: (0, -60), name: "Barrel");

        var marks = pump.Add("Hose marks");
        for (var i = 0; i <= PumpBalloonManager.Strokes; i++) marks.Add($"Hose mark {i}", at: (360, -250 + i * 12));
        var path = pump.AddPath("Hose path", new PathAnchor((90, -160), (120, -60)), new PathAnchor((360, -250), (60, -120)));
        var line = pump.AddLine("Hose", Color.Hex(0x3d9be9), width: 0.22f, inWorld: true);
        var area = pump.Add("Push here", at: (0, 250), size: (460, 700));
        area.Attach(new TouchArea());
        var trigger = area.Attach(new EventTrigger());

        var controller = pump.Attach(new PumpController
        {
            objTrans = pump,
            headRect = handle,
            linePos = marks,
            headLineTrans = path.GetPoint(1),
            showPos = stage.Add("Pump shown", at: (-380, -250)),
            hidePos = stage.Add("Pump hidden", at: (-1500, -250)),
            drawPath = line.Node.Attach(new DrawPath { line = line, path = path }),
            path = path,
            interacArea = trigger,
        });

        var balloons = stage.Add("Balloons");
        var pictures = new[] { Art.Party.BalloonASet, Art.Party.BalloonBSet, Art.Party.BalloonCSet };
        var nodes = pictures.Select((set, i) =>
        {
            var balloon = balloons.Add($"Balloon {i}");
            balloon.AddImage(Art.Party.BalloonString, at: (0, -150), name: "String");
            balloon.AddImage(set[0], at: (0, 170), name: "Picture");
            balloon.AddImage(Art.Party.BalloonCap, at: (0, -8), name: "Cap");
            balloon.Add("Sparkle place", at: (0, 200));
            return balloon;
        }).ToArray();
        var balloonController = balloons.Attach(new BalloonController
        {
            balloons = nodes,
            balloonPos = places,
            hidePos = stage.Add("Balloon comes from", at: (360, -900)),
            balloonSp = pictures,
        });
        return stage.Attach(new PumpBalloonManager { pump = controller, balloon = balloonController });
    }
}
