/*
 * Plays the door repair by looking at which tools are in the scene and which parts are done, then
 * making one move. Act keeps no memory between calls, so it can be called over and over, even
 * after someone else has moved things. The stages follow from the order of its branches: seams,
 * door, screws with the drill after each.
 */
using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Gameplay.Tool.Hand;

namespace Bramli.Tests.School;

public sealed class DoorPlayer(DoorRepair_Manager task) : TaskPlayer
{
    public static WelderMachine? Welder => Scenes.All<WelderMachine>().FirstOrDefault();
    public static Door? NewDoor => Scenes.All<Door>().FirstOrDefault();
    public static DrillMachine? Drill => Scenes.All<DrillMachine>().FirstOrDefault();

    public List<DoorRepair_Line> Seams => [.. task.Node.All<DoorRepair_Line>()];

    /// <summary>The screw in the hand, not yet on its hinge.</summary>
    public static Screw? LooseScrew =>
        Scenes.All<Screw>().FirstOrDefault(screw => screw.Node.Parent?.Look<DoorRepair_ScrewTarget>() is null);

    /// <summary>
    /// The hand counts as in when it is less than one unit from its inside position, depth ignored.
    /// </summary>
    public bool HandIsIn => task.Node.All<HandController>().Single() is var hand
        && Vec2.Distance(hand._brlqHand.Position.XY, hand._brlqHandInsidePos.Position.XY) < 1;

    /// <summary>
    /// Fitting the door makes it a child of the target, so the parent tells a fitted door from one
    /// still held out.
    /// </summary>
    public bool DoorFitted => NewDoor is { } door && door.Node.Parent == task._doorTarget;

    /// <summary>
    /// Welding is caught on the third seam, after two are done and before 60% of it is scratched.
    /// The end is the fourth screw, counted but not yet driven in.
    /// </summary>
    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => IsReady(Welder) && Seams.All(seam => !seam.IsWelded)),
        ("welding", () => Seams.Count(seam => seam.IsWelded) == 2 && Welder is { Par.Active: true }
            && Seams[2].ScratchLayer.Progress < 0.6f),
        ("new door", () => IsReady(NewDoor) && !DoorFitted && HandIsIn),
        ("middle", () => task._currentScrew is { } screw && screw._scewBody.Fill is > 0.3f and < 0.7f),
        ("end", () => task._countScew == 4 && task._currentScrew is { _scewBody.Fill: 0 }),
    ];

    /// <summary>
    /// The tools present decide the name, so the order matters: a fitted door no longer counts, and
    /// the step then depends on whether the drill is there.
    /// </summary>
    public override string Step =>
        Welder is not null ? "weld" : NewDoor is not null && !DoorFitted ? "door" : Drill is not null ? "drill" : "screw";

    /// <summary>Welds each seam in turn, fits the door, and puts each screw on the first free place and drills it in.</summary>
    public override void Act()
    {
        if (IsReady(Welder) && Seams.Find(seam => !seam.IsWelded) is { } seam)
        {
            Child.Press(Welder!.Node);
            // The scrub stops as soon as the seam is welded, or after two passes per row; a seam
            // left unfinished is found again by the next Act.
            ScrubWith(Welder.FollowTrans, seam.Node, rowHeight: 30, until: () => seam.IsWelded);
            Child.Release();
        }
        // The door is large: the child waits until the hand holds it out.
        else if (NewDoor is { } door && IsReady(door) && !DoorFitted && HandIsIn) Carry(door.Node, door.Node, task._doorTarget);
        else if (LooseScrew is { } screw && IsReady(screw) && task._screwTargets.Count > 0)
            Carry(screw.Node, screw.Node, task._screwTargets[0].Rect);
        else if (Drill is { } drill && IsReady(drill) && task._currentScrew is { } drilled)
            Carry(drill.Node, drill.Head, drilled.HeadRect);
        else
        {
            // Nothing can be done yet, so the finger lifts and one frame passes. Without that
            // frame a caller's loop would never let the game move on.
            Child.Release();
            Child.Frames(1);
        }
    }

    /// <summary>
    /// The finger presses the item, but it is the point that is brought to the target: the drill is
    /// held by its body while its head goes to the screw.
    /// </summary>
    void Carry(Node item, Node point, Node target)
    {
        Child.Press(item);
        Child.Steer(point, target);
        Child.Release();
    }
}
