/*
 * Builds the wire-repair room as a node tree and hands its parts to ElectricalRepair_Manager. Task
 * lays out the wire ends, weld areas and tape places, and calls TapeRoll for the roll with its cut
 * line and triggers. Piece and Scissors are only templates here: the roll instantiates the first
 * for each cut, and the manager has the hand bring the second. The parts find each other by index,
 * since a wire's place in WireY fixes its weld's id, its pair of ends and its tape place.
 */
using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;
using YOQ.Animation;

namespace brimo.fixschool;

/// <summary>The caretaker's room on the third floor: two cables across the wall, each broken, and a tape roll waiting aside.</summary>
public static class ElectricalLayout
{
    public const string Roll = "Tape roll";
    public const string TapeLeft = "Tape left end", TapeRight = "Tape right end";
    public const string ScissorsTip = "Tips";

    static readonly float[] WireY = [160, -120];
    /// <summary>
    /// Distances of a wire's ends from its middle, before and after the weld: each end slides 110 -
    /// 22 = 88 inwards once its break is welded.
    /// </summary>
    const float EndGap = 110, Joined = 22;

    static readonly Vec2 RollOut = (1500, 400), RollIn = (400, 400);
    static readonly Vec2 PieceAt = (0, -260);
    /// <summary>
    /// Measured from the roll, like PieceAt, so the cut line and its ends travel with it when the
    /// manager rolls it in or out.
    /// </summary>
    const float CutY = -120, CutHalf = 70;

    static readonly Vec2 BigTapeAt = (0, 20), BigTapeArea = (280, 460);

    /// <summary>
    /// The third picture is left unset, because the roll chooses it by its piece count right after
    /// instantiating; without one, PlayAnim keeps showing the second.
    /// </summary>
    static Template<ElectricalRepair_AdhesiveTape> Piece { get; } = new("Tape piece", root =>
    {
        var image = root.AddImage(Art.Electrical.TapeStrip, name: "Tape");
        return root.Attach(new ElectricalRepair_AdhesiveTape
        {
            _rect = root, _img = image, _tape1 = Art.Electrical.TapeStrip, _tape2 = Art.Electrical.TapeCurl,
        });
    });

    static Template<ToolBase> Scissors { get; } = new("Tape scissors", root =>
    {
        root.Active = false;
        root.Add(ScissorsTip, at: (0, 150));
        var skeleton = root.AddSkeleton(Rigs.Electrical.Scissors, at: (0, 0), play: "idle", name: "Blades");
        var controller = skeleton.Node.Attach(new SkeletonAnimController());
        var anim = skeleton.Node.Attach(new ElectricalRepair_ScissorsAnim { _skeletonAnimController = controller });
        var trigger = root.AddTouchArea(220, 420, at: (0, 20));
        var drag = root.Attach(new DragObject { eventTrigger = trigger });
        // A small box at the same offset as the tips node, so that the blades' points set off the
        // tape's triggers and the handles don't.
        var blades = root.Attach(new BoxCollider { Size = (30, 40), Offset = (0, 150) });
        return root.Attach(new ElectricalRepair_Scissors
        {
            _type = ToolBase.Type.Scissors, _eventTrigger = trigger, _dragObject = drag, _anim = anim, _boxCollider = blades,
        });
    });

    public static Template<MinigameManager> Task { get; } = new("ElectricalRepair", root =>
    {
        TaskLayout.Room(root, Art.Electrical.WireRoom);

        List<Node> ends = [], joined = [];
        List<ElectricalRepair_Target> targets = [];
        Picture[][] wires = [[Art.Electrical.WireALeft, Art.Electrical.WireARight], [Art.Electrical.WireBLeft, Art.Electrical.WireBRight]];
        // The manager counts on two wires: a third height here would also need a row in wires, new
        // Welds and Tapes counts, and a wider check on _targetId where the ends are joined.
        for (var k = 0; k < WireY.Length; k++)
        {
            var y = WireY[k];
            foreach (var side in (int[])[-1, 1])
            {
                var end = root.AddImage(wires[k][(side + 1) / 2], at: (side * EndGap, y),
                    name: $"Wire {k + 1} {(side < 0 ? "left" : "right")}").Node;
                // Left goes in before right, wire by wire, and joined keeps the same order: the
                // manager moves ends 2 * id and 2 * id + 1 to the same indices there. Wire 2, with
                // id 1, thus owns entries 2 and 3.
                ends.Add(end);
                joined.Add(root.Add($"Wire {k + 1} {(side < 0 ? "left" : "right")} joined", (side * Joined, y)));
            }
            var weld = root.Add($"Weld {k + 1}", (0, y), (180, 180));
            var spot = weld.AddImage(Art.Electrical.WeldSpot, name: "Spot");
            // Clear at rest: the manager raises it to 0.6 while the welder is held, and the
            // finished weld sets it to 1.
            spot.Alpha = 0;
            targets.Add(weld.Attach(new ElectricalRepair_Target { _image = spot, _rect = weld, _id = k }));
        }
        // Taken by the roll's piece count, which starts at -1 and is 0 for the first piece, so the
        // upper wire is wrapped first.
        List<Node> tapeTargets = [.. WireY.Select((y, k) => root.Add($"Tape place {k + 1}", (0, y)))];
        // Centred halfway between the wires, (160 - 120) / 2 = 20, and 460 high, so it reaches
        // from -210 to 250 and takes in both.
        var bigTapeTarget = root.Add("Big tape place", BigTapeAt, BigTapeArea);

        var tape = TapeRoll(root);
        var character = TaskLayout.Staff(root, "hobbo");
        return root.Attach(new ElectricalRepair_Manager
        {
            _miniGame = HasReward.MiniGame.ElectricalRepair,
            _name = "ElectricalRepair",
            _targets = targets,
            _welderTemplates = ToolLayouts.WelderMini,
            _ScissorsTemplates = Scissors,
            _bigTapeTemplate = ToolLayouts.BigTape,
            _tape = tape,
            _tapeStartPos = root.Add("Roll rest", RollOut),
            _tapeEndPos = root.Add("Roll at work", RollIn),
            _tapeTargets = tapeTargets,
            _bigTapeTarget = bigTapeTarget,
            _character = character,
            _day = ends,
            _ep = joined,
        });
    });

    /// <summary>
    /// The roll, out of sight to the right; its cut line runs across the hanging piece just under it, with a trigger at each end.
    /// </summary>
    static ElectricalRepair_Tape TapeRoll(Node root)
    {
        var roll = root.Add(Roll, RollOut);
        roll.AddImage(Art.Electrical.TapeRoll);
        var line = roll.AddImage(Art.Electrical.CutMark, at: (0, CutY), name: "Cut line");
        // The roll fills the cut line by the scissors' distance from these two points: 0 at the
        // first, 70 / 140 = 0.5 midway, 1 at the second.
        var a = roll.Add("Cut from", (-CutHalf, CutY));
        var b = roll.Add("Cut to", (CutHalf, CutY));
        Trigger(roll, TapeLeft, (-CutHalf, CutY), (40, 90), ElectricalRepair_TapeCol.ColType.Left);
        Trigger(roll, TapeRight, (CutHalf, CutY), (40, 90), ElectricalRepair_TapeCol.ColType.Right);
        // Covers x from -190 to -130, while the left end's trigger starts at -90. The 40 between
        // them lets the 30-wide tips stand at the left end without at once calling the cut off.
        Trigger(roll, "Beyond the tape", (-CutHalf - 90, CutY), (60, 260), ElectricalRepair_TapeCol.ColType.Outside);
        return roll.Attach(new ElectricalRepair_Tape
        {
            _adhesiveTape = Piece, _adhesiveTapePos = roll.Add("Piece place", PieceAt), _line = line,
            _completeTapeSp = [Art.Electrical.TapeWrap1, Art.Electrical.TapeWrap2], _a = a, _b = b,
        });
    }

    static void Trigger(Node roll, string name, Vec2 at, Vec2 size, ElectricalRepair_TapeCol.ColType type)
    {
        var end = roll.Add(name, at, size);
        // The collider and its mark must share a node, because the scissors look for the mark on
        // the node of the collider they touch.
        end.Attach(new BoxCollider());
        end.Attach(new ElectricalRepair_TapeCol { _col = type });
    }

}
