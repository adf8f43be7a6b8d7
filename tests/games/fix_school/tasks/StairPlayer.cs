/*
 * Plays the stair repair for the tests, one move per call of Act: saw along the open line, or
 * bring the hammer to the next nail, or let a frame pass. It decides from the tools and lines
 * found in the scene, not from steps it remembers, so a test can do part of the work by hand and
 * hand over. Sawing and Nailing reach into the second state's parts, which tests also read.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class StairPlayer(FixStair_Manager task) : TaskPlayer
{
    public static FixStair_SawMachine? Saw => Scenes.All<FixStair_SawMachine>().FirstOrDefault();
    public static Hammer? Hammer => Scenes.All<Hammer>().FirstOrDefault();

    public FixStair_WoodSaw Sawing => task._stateTwo._woodSaw.Look<FixStair_WoodSaw>()!;
    public FixStair_SpikeControl Nailing => task._stateTwo._Spike.Look<FixStair_SpikeControl>()!;

    /// <summary>The cut line that is drawn and not yet sawn through.</summary>
    public Image? Line
    {
        get
        {
            var lines = Sawing._woodSaw.Look<FixStair_WoodColliderControl>()!;
            return new[] { lines._line1, lines._line2 }.FirstOrDefault(line =>
                line.Node.Active && line.Alpha > 0.9f && line.Node.Children[1].Look<BoxCollider>()!.Enabled);
        }
    }

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("broken step", () => task._stateOne.Node.Active
            && task._stateOne._woodBreak.Look<FixStair_WoodBreak>()!._woodBreak1.Node.Angle is > 20 and < 180),
        ("start", () => IsReady(Saw) && Line is not null && Sawing._countCut == 0),
        ("middle", () => IsReady(Hammer) && Nailing._countNail == 0 && !School.Mask._load.Node.Active),
        ("end", () => Nailing._countNail == 3 && task._stateOne.Node.Active && !School.Mask._load.Node.Active),
    ];

    /// <summary>
    /// The saw is looked for first; with neither tool in the scene the step is empty.
    /// </summary>
    public override string Step => Saw is not null ? "saw" : Hammer is not null ? "hammer" : "";

    /// <summary>Saws down each line from its top end to its bottom end, then brings the hammer onto every nail.</summary>
    public override void Act()
    {
        if (Saw is { } saw && IsReady(saw) && Line is { } line)
        {
            var blade = saw.Node.Find(ToolLayouts.SawBlade)!;
            Child.Press(saw.Node);
            // A saw let go half way stays locked to its line, so it is steered to the top only
            // while still free; otherwise it goes on from where it is.
            if (saw._dragObject.Horizontal) Child.Steer(blade, line.Node.Children[0]);
            Child.Frames(2);
            // Goes down only if the top has really caught the blade. The move ends 20 past the
            // bottom end, so the blade passes over it, and runs at a third of the usual speed. If
            // the saw was not caught, it is let go and the next call tries again.
            if (!saw._dragObject.Horizontal)
                Child.MoveTo(Child.Finger + Child.Where(line.Node.Children[1]) - Child.Where(blade) - (0, 20),
                    speed: Child.FingerSpeed / 3);
            Child.Frames(2);
            Child.Release();
        }
        else if (Hammer is { } hammer && IsReady(hammer) && Nailing._objects.FirstOrDefault() is { } nail)
        {
            // Reaching the nail is enough, as the blows follow by themselves. A taken nail leaves
            // _objects, so the next call gets another.
            Child.Press(hammer.Node);
            Child.Steer(hammer.Head, nail.Rect);
            Child.Frames(2);
            Child.Release();
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }
}
