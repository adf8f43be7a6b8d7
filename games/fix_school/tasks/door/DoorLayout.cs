using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;

namespace brimo.fixschool;

/// <summary>The corridor outside a classroom, whose steel door frame has cracked at four seams and whose old door hangs askew.</summary>
public static class DoorLayout
{
    public const string OldDoor = "Old door";
    public const string DoorPlace = "Door place";

    static readonly Vec2 OpeningAt = (0, 80), OpeningSize = (400, 740);

    // The seams, from the frame's middle: both top corners, and halfway down each post.
    static readonly (Vec2 At, Func<Picture> Crack, Func<Picture> Weld)[] SeamPlaces =
    [
        ((-227, 397), () => Art.Door.CrackCorner, () => Art.Door.WeldCorner),
        ((227, 397), () => Art.Door.CrackCornerRight, () => Art.Door.WeldCornerRight),
        ((-227, 0), () => Art.Door.CrackPost, () => Art.Door.WeldPost),
        ((227, 0), () => Art.Door.CrackPost, () => Art.Door.WeldPost),
    ];
    const float WeldBrush = 38;

    // The new door's hinge holes, from its middle; a screw is put down right of its hole, by the length of its thread.
    static readonly Vec2[] Holes = [(-196, 270), (-196, 190), (-196, -190), (-196, -270)];
    static readonly Vec2 ScrewGoesIn = (44, 0), ScrewArea = (170, 80);

    // The door waits beside the hand, clear of the frame.
    static readonly Vec2 DoorInTheHand = (-60, 250);

    public static Template<MinigameManager> Task { get; } = new("DoorRepair", root =>
    {
        TaskLayout.Room(root, Art.Door.Doorway);
        var old = root.AddImage(Art.Door.OldDoor, at: OpeningAt + (6, 0), name: OldDoor).Node;
        root.AddImage(Art.Door.Frame, at: OpeningAt, name: "Frame");

        // Until the welder is held, the seams follow a point off every seam, so nothing is drawn.
        var rest = root.Add("Weld rest", (1400, -900));
        var seams = root.Add("Seams").Stretched();
        for (var i = 0; i < SeamPlaces.Length; i++)
        {
            var (at, crack, weld) = SeamPlaces[i];
            var broken = seams.AddImage(crack(), at: OpeningAt + at, name: $"Crack {i + 1}").Node;
            var layer = seams.AddScratchCard(weld(), WeldBrush, at: OpeningAt + at, name: $"Seam {i + 1}");
            layer.Follows = rest;
            layer.Node.Attach(new DoorRepair_Line { _scratchLayer = layer, _defaultFollowTrans = rest, _crack = broken });
        }

        var place = root.Add(DoorPlace, OpeningAt, OpeningSize);
        var fittings = root.Add("Fittings").Stretched();
        List<DoorRepair_ScrewTarget> targets = [];
        for (var i = 0; i < Holes.Length; i++)
        {
            var target = fittings.Add($"Screw {i + 1}", OpeningAt + Holes[i] + ScrewGoesIn, ScrewArea);
            var glow = target.AddImage(Art.Door.ScrewGlow, at: -ScrewGoesIn, name: "Glow").Node;
            glow.Active = false;
            targets.Add(target.Attach(new DoorRepair_ScrewTarget { _rect = target, _img = glow }));
        }

        var character = TaskLayout.Character(root, "uzo");
        var hand = TaskLayout.AddHand(root);
        hand._doorPos = hand._brlqHand.Add("Door place in the hand", DoorInTheHand);
        return root.Attach(new DoorRepair_Manager
        {
            _miniGame = HasReward.MiniGame.DoorRepair,
            _name = "DoorRepair",
            _line = old,
            _welderTemplate = ToolLayouts.Welder,
            _doorTemplate = ToolLayouts.NewDoor,
            _scewTemplate = ScrewToolLayouts.Screw,
            _drillTemplate = ScrewToolLayouts.Drill,
            _doorTarget = place,
            _screwTargets = targets,
            _character = character,
        });
    });
}
