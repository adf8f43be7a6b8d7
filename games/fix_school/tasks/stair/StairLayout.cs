/*
 * Builds the whole node tree of the stair task in code and wires its components together. Task
 * lays out the room, then the stairs view, the character, the workshop view and the hand, and
 * attaches the manager last because it needs references from both views. The stairs start visible
 * and the workshop and its two stages inactive; the manager and FixStair_StateTwo switch them
 * later. Positions are offsets in the parent's space, so whatever hangs under the bench plank
 * travels with it.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FixStair;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

namespace brimo.fixschool;

/// <summary>The stairs of the first floor with a broken step, and the workshop where its new plank is sawn and nailed.</summary>
public static class StairLayout
{
    public const string Stairs = "Stairs";
    public const string Workshop = "Workshop";
    public const string Sawing = "Sawing";
    public const string Nailing = "Nailing";

    // The broken step, the third from the bottom.
    static readonly Vec2 StepAt = (-180, -130);
    /// <summary>
    /// Half the distance between the two halves' middles: with the step at x -180 they stand at
    /// -244 and -116.
    /// </summary>
    const float HalfOffset = 64;
    const float FallY = -900;

    // The plank on the bench, and where its two cut lines run across it.
    static readonly Vec2 BenchAt = (0, -90);
    /// <summary>
    /// The ends' middles lie 100 further out than the cut lines, on both sides of the plank's
    /// middle.
    /// </summary>
    const float CutX = 450, EndX = 550;
    const float LineTop = 100, LineBottom = -100;
    static readonly Vec2 TopTrigger = (70, 50), BottomTrigger = (200, 50);

    // The nails stand on the close-up step's top.
    static readonly float[] NailX = [-560, 0, 560];
    const float NailY = -20;

    public static Template<MinigameManager> Task { get; } = new("StairRepair", root =>
    {
        TaskLayout.Room(root, Art.Stair.Stairs);

        var (stateOne, dot) = StairsView(root);
        // The character is made before the workshop because the nailing stage needs it for the
        // final report.
        var character = TaskLayout.Character(root, "drumo");
        var stateTwo = WorkshopView(root, character);
        TaskLayout.AddHand(root);
        return root.Attach(new FixStair_Manager
        {
            _miniGame = HasReward.MiniGame.StairRepair,
            _name = "StairRepair",
            _stateOne = stateOne,
            _stateTwo = stateTwo,
            _dot = dot,
        });
    });

    static (FixStair_StateOne View, Image Dot) StairsView(Node root)
    {
        var view = root.Add(Stairs).Stretched();
        var broken = view.Add("Broken plank").Stretched();
        var left = broken.AddImage(Art.Stair.BrokenLeft, at: StepAt - (HalfOffset, 0), name: "Left half");
        var right = broken.AddImage(Art.Stair.BrokenRight, at: StepAt + (HalfOffset, 0), name: "Right half");
        // FixStair_WoodBreak reads only the height of this node, so its x of 0 does not draw the
        // halves together.
        broken.Attach(new FixStair_WoodBreak { _woodBreak1 = left, _woodBreak2 = right, _endPos = broken.Add("Fallen", (0, FallY)) });

        // Inactive until FixStair_StateOne.LapGo swaps it for the broken plank.
        var full = view.Add("New plank", active: false).Stretched();
        // Built at its final place; FixStair_FullWood moves it to the start position in OnStart.
        var plank = full.AddImage(Art.Stair.NewPlank, at: StepAt, name: "Plank").Node;
        full.Attach(new FixStair_FullWood
        {
            _startPos = full.Add("Plank start", StepAt + (1500, 0)), _endPos = full.Add("Plank end", StepAt), _wood = plank,
        });

        // The mark hangs 150 above the step, at (-180, 20), directly under the view, so it stays
        // when the broken plank is hidden; the manager switches it off itself.
        var dot = view.AddImage(Art.Stair.Mark, at: StepAt + (0, 150), name: "Mark");
        return (view.Attach(new FixStair_StateOne { _woodBreak = broken, _woodFull = full }), dot);
    }

    static FixStair_StateTwo WorkshopView(Node root, _Game.Scripts.Anim.CharacterControl character)
    {
        var view = root.Add(Workshop, active: false).Stretched();
        view.AddImage(Art.Stair.Workshop, name: "Bench", touchable: true);

        var sawing = view.Add(Sawing, active: false).Stretched();
        var plank = sawing.Add("Bench plank", BenchAt);
        plank.AddImage(Art.Stair.PlankMiddle);
        // The ends are separate nodes under the plank: they slide in with it, yet can turn and
        // fall on their own when cut.
        var leftEnd = plank.AddImage(Art.Stair.PlankLeftEnd, at: (-EndX, 0), name: "Left end").Node;
        var rightEnd = plank.AddImage(Art.Stair.PlankRightEnd, at: (EndX, 0), name: "Right end").Node;
        var line1 = CutLine(plank, "Line 1", -CutX);
        var line2 = CutLine(plank, "Line 2", CutX);
        plank.Attach(new FixStair_WoodColliderControl { _line1 = line1, _line2 = line2 });
        sawing.Attach(new FixStair_WoodSaw
        {
            _insidePos = sawing.Add("Plank in", BenchAt), _outsidePos = sawing.Add("Plank out", BenchAt - (2400, 0)),
            _dropPos = sawing.Add("Offcuts down", (0, -900)), _woodSaw = plank, _leftWood = leftEnd, _rightWood = rightEnd,
        });

        var nailing = view.Add(Nailing, active: false).Stretched();
        nailing.AddImage(Art.Stair.StepCloseUp, name: "Step", touchable: true);
        // FixStair_SpikeControl takes nails out of this very list as they are hit, and the stage
        // ends when it is empty, so the number of entries in NailX sets the number of strikes.
        List<Nail> nails = [.. NailX.Select((x, i) => NailAt(nailing, $"Nail {i + 1}", (x, NailY)))];
        nailing.Attach(new FixStair_SpikeControl { _objects = nails, _character = character });

        return view.Attach(new FixStair_StateTwo
        {
            _sawMachine = ToolLayouts.Saw, _hammer = ToolLayouts.Hammer, _woodSaw = sawing, _Spike = nailing,
        });
    }

    /// <summary>A cut line with its top trigger first and its wider bottom one second, shown only once the top is reached.</summary>
    static Image CutLine(Node plank, string name, float x)
    {
        var line = plank.AddImage(Art.Stair.CutLine, at: (x, 0), name: name);
        // Matches what FixStair_WoodColliderControl.Show expects: it activates the node and fades
        // from here up to 1.
        line.Alpha = 0;
        line.Node.Active = false;
        EndTrigger(line.Node, "Top", (0, LineTop), TopTrigger, FixStair_WoodColliderControl.ColliderType.Top);
        // EndTrigger returns its node so that the bottom one can be switched off here while the
        // top one stays on.
        EndTrigger(line.Node, "Bottom", (0, LineBottom), BottomTrigger, FixStair_WoodColliderControl.ColliderType.Bottom).Active = false;
        return line;
    }

    static Node EndTrigger(Node line, string name, Vec2 at, Vec2 size, FixStair_WoodColliderControl.ColliderType type)
    {
        var end = line.Add(name, at, size);
        end.Attach(new BoxCollider());
        end.Attach(new FixStair_WoodCollider { _type = type });
        return end;
    }

    /// <summary>A nail: its four stages, then its holder, in whose space the hammer swings, with the hammer's point in it.</summary>
    static Nail NailAt(Node parent, string name, Vec2 at)
    {
        var nail = parent.Add(name, at);
        List<Node> stages = [.. Art.Stair.NailSet.Select((picture, i) => nail.AddImage(picture, name: $"Stage {i}").Node)];
        // Only stage 0 is visible at first, so the order of the pictures in NailSet matters.
        foreach (var stage in stages.Skip(1)) stage.Active = false;
        var holder = nail.Add("Holder", (0, 10));
        // In the nail's own space the point lies at (200, -50), the holder's (0, 10) plus (200,
        // -60).
        var point = holder.Add("Hammer point", (200, -60));
        // At 260 wide and with nails 560 apart, neighbouring strike areas do not overlap, so a
        // single point can't match two nails.
        var area = nail.Add("Strike area", (0, 80), (260, 300));
        return nail.Attach(new Nail { _dinh = stages, _hammerMovePos = point, _rect = area });
    }
}
