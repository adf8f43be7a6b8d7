/*
 * Plays the fence repair through touches on the screen, one stroke for a call of Act. Act keeps no
 * progress of its own: it looks at the scene and at the manager's lists afresh, so a caller
 * repeats it until the game reaches the point it wants. A board that is held out comes first, then
 * the hammer, then the brush, and with nothing to do it lifts the finger and lets a frame pass.
 * Moments and Step read the same state to tell how far the game has come.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using Brush = brimo.fixschool._Game.Scripts.Gameplay.Tool.Brush;

namespace Bramli.Tests.School;

public sealed class FencePlayer(FenceRepair_Manager task) : TaskPlayer
{
    /// <summary>The board that the hand holds out.</summary>
    public FenceRepair_WoodPiles? Board => Scenes.All<FenceRepair_WoodPiles>().FirstOrDefault(board => !task._woods.Contains(board)
        && board.EventTrigger.Enabled && Child.Reach(board.Node) is { } point && Screen.Rect.Contains(point));

    public static Hammer? Hammer => Scenes.All<Hammer>().FirstOrDefault();
    public static Brush? Brush => Scenes.All<Brush>().FirstOrDefault();

    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => Board is not null && task._woods.Count == 0 && task._lines.All(line => line.Alpha == 1)),
        ("middle", () => IsReady(Hammer) && task._countNail == 0 && task._nails.Count == 6
            && task._nails[0]._dinh[0].Look<Image>()!.Alpha == 1),
        ("painting", () => IsReady(Brush) && task._scratCount == 1),
        ("end", () => task._scratCount == 2),
    ];

    /// <summary>
    /// Read from the tools in the scene, with the hammer asked for first; "boards" stands for
    /// neither tool being there.
    /// </summary>
    public override string Step => Hammer is not null ? "hammer" : Brush is not null ? "paint" : "boards";

    /// <summary>Fits a board into each gap, nails every board down, and paints both halves of the fence.</summary>
    public override void Act()
    {
        if (Board is { } board && task._lines.FirstOrDefault() is { } gap)
        {
            Child.Press(board.Node);
            Child.Steer(board.Node, gap.Node);
            Child.Release();
        }
        else if (IsReady(Hammer) && task._nails.FirstOrDefault() is { } nail)
        {
            Child.Press(Hammer!.Node);
            Child.Steer(Hammer.Head, nail.Rect);
            Child.Frames(2);
            Child.Release();
        }
        else if (IsReady(Brush) && Unpainted() is { } half)
        {
            Child.Press(Brush!.Node);
            // Stops at the same 0.1 that Unpainted filters by, so a finished half is not picked
            // again by the next Act. The brush may vanish during the stroke, and the second
            // condition ends the scrubbing then.
            ScrubWith(Brush.FollowObj, half.Area, rowHeight: 90, until: () => half.Layer.Progress <= 0.1f || !Brush.IsAlive);
            Child.Release();
        }
        else
        {
            Child.Release();
            Child.Frames(1);
        }
    }

    // The half begun first goes on first.
    (ScratchCard Layer, Node Area)? Unpainted()
    {
        (ScratchCard Layer, Node Area)[] halves =
        [
            (task._scratchLayer1, task.Node.Find(FenceLayout.LeftHalf)!), (task._scratchLayer2, task.Node.Find(FenceLayout.RightHalf)!),
        ];
        // Progress falls as paint goes on, so halves at 1 and 0.4 give the one at 0.4, and two at
        // 1 give the left, since the sort keeps their order. The cast to a nullable makes an empty
        // result null instead of a pair of nulls.
        return halves.Where(half => half.Layer.Progress > 0.1f).OrderBy(half => half.Layer.Progress).Cast<(ScratchCard,
            Node)?>().FirstOrDefault();
    }
}
