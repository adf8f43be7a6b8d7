/*
 * Plays the picture hanging by carrying one thing to its place for a call of Act: a screw to its
 * mark, the drill to that screw, and at the end the picture to its target. The order comes from
 * the manager's current screw and target and from what the hand holds out, so repeated calls walk
 * through the whole task. The three carries share one press, steer and release.
 */
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class PicturePlayer(HangingPicture_Manager task) : TaskPlayer
{
    /// <summary>The screw in the hand, not yet on the wall.</summary>
    public Screw? LooseScrew => Scenes.All<Screw>().FirstOrDefault(screw => screw != task._currentScrew
        || task._currentScrew.Node.Parent != task._currentTargetScrew);

    public static DrillMachine? Drill => Scenes.All<DrillMachine>().FirstOrDefault();
    public static HangingPicture_Picture? Picture => Scenes.All<HangingPicture_Picture>().FirstOrDefault();

    /// <summary>
    /// The middle is caught while a screw is partly drilled, with its body's fill between 0.3 and
    /// 0.7, so it passes by during the drilling and must be looked for then.
    /// </summary>
    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => task._countScew == 0 && IsReady(LooseScrew) && task._tt1.Alpha == 1),
        ("middle", () => task._currentScrew is { } screw && screw._scewBody.Fill is > 0.3f and < 0.7f),
        ("end", () => Picture is { } picture && picture.Node.Parent == task._pictureTarget),
    ];

    public override string Step => Picture is not null ? "picture" : Drill is not null ? "drill" : "screw";

    /// <summary>Puts each screw on its mark, drills it in, and hangs the picture on the two.</summary>
    public override void Act()
    {
        // Both the count and the current target are asked for, since a third screw has no mark to
        // go to once two are counted.
        if (task._countScew < 2 && task._currentTargetScrew is { } target && LooseScrew is { } screw && IsReady(screw))
            Carry(screw.Node, screw.Node, target);
        else if (Drill is { } drill && IsReady(drill) && task._currentScrew is { } drilled)
            Carry(drill.Node, drill.Head, drilled.HeadRect);
        else if (Picture is { } picture && IsReady(picture) && picture.Node.Parent != task._pictureTarget)
            Carry(picture.Node, picture.Node, task._pictureTarget);
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

    /// <summary>
    /// The finger takes the item, but it is the point that has to arrive. For the drill these
    /// differ: it is pressed on its body and steered until its head is on the screw. For a screw or
    /// the picture both are the same node.
    /// </summary>
    void Carry(Node item, Node point, Node target)
    {
        Child.Press(item);
        Child.Steer(point, target);
        Child.Release();
    }
}
