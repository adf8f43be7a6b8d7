/*
 * Plays the wiring repair one move at a time: weld the breaks, cut the tape pieces, lay the big
 * tape. Each Act reads the state of the task afresh and releases the finger before it returns, so
 * a move that fell short is simply tried again on the next call.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;

namespace Bramli.Tests.School;

public sealed class ElectricalPlayer(ElectricalRepair_Manager task) : TaskPlayer
{
    public static WelderMini? Welder => Scenes.All<WelderMini>().FirstOrDefault();
    public static ElectricalRepair_Scissors? Scissors => Scenes.All<ElectricalRepair_Scissors>().FirstOrDefault();
    public static BigTape? Tape => Scenes.All<BigTape>().FirstOrDefault();

    /// <summary>
    /// Both ends are looked up on every use and must exist by then, so they are read only when
    /// RollReady holds.
    /// </summary>
    public Node TapeLeft => task._tape.Node.Find(ElectricalLayout.TapeLeft)!;
    public Node TapeRight => task._tape.Node.Find(ElectricalLayout.TapeRight)!;

    /// <summary>The roll has come in with a piece on it.</summary>
    public bool RollReady => task._tape._currentAdhesiveTape is { IsAlive: true } piece && piece.Node.IsWithin(task._tape.Node)
        && Vec2.Distance(task._tape.Node.Position.XY, task._tapeEndPos.Position.XY) < 0.01f;

    /// <summary>
    /// A _tapeScore of 0 means no piece is cut yet, and 2 means that it is the big tape's turn.
    /// </summary>
    public override IEnumerable<(string Title, Func<bool> When)> Moments =>
    [
        ("start", () => IsReady(Welder) && task._countTarget == 0),
        ("middle", () => IsReady(Scissors) && RollReady && task._tapeScore == 0),
        ("big tape", () => IsReady(Tape) && task._tapeScore == 2),
        ("end", () => Tape is { _img2.Alpha: 1 }),
    ];

    public override string Step => Welder is not null ? "weld" : Scissors is not null ? "tape" : "big tape";

    /// <summary>
    /// Welds both breaks, cuts each piece of tape from its left end to its right end, and lays the big tape on its place.
    /// </summary>
    public override void Act()
    {
        if (IsReady(Welder) && task._targets.Find(target => !target.IsDone) is { } weld)
        {
            Child.Press(Welder!.Node);
            Child.Steer(Welder.FollowTrans, weld.Rect);
            // The small wiggle keeps the welder moving over the break until it is done; more than
            // 5 s counts as being stuck.
            Child.Repeat(() => Child.Wiggle(seconds: 0.2f, reach: 15), until: () => weld.IsDone, within: 5, "the weld");
            Child.Release();
        }
        else if (Scissors is { } scissors && IsReady(scissors) && RollReady)
        {
            var tips = scissors.Node.Find(ElectricalLayout.ScissorsTip)!;
            Child.Press(scissors.Node);
            // A cut already begun is carried on from where the scissors are, without going back to
            // the left end.
            if (!scissors.Cut) Child.Steer(tips, TapeLeft);
            // The game needs frames to notice the tips at the left end and set Cut.
            Child.Frames(2);
            // If Cut hasn't been set, the move is skipped and the next Act starts over. The tips
            // must end 20 past the right end: with the finger at 500, the tips at 480 and the end
            // at 700, the finger goes to 740 and the tips reach 720. A third of the usual speed
            // lets the cut follow.
            if (scissors.Cut)
                Child.MoveTo(Child.Finger + Child.Where(TapeRight) - Child.Where(tips) + (20, 0), speed: Child.FingerSpeed / 3);
            Child.Frames(2);
            Child.Release();
        }
        else if (IsReady(Tape) && task._tapeScore == 2)
        {
            Child.Press(Tape!.Node);
            Child.Steer(Tape.Node, task._bigTapeTarget);
            Child.Release();
        }
        else
        {
            // Tools are still on their way in or out, so a frame is let pass with the finger up.
            Child.Release();
            Child.Frames(1);
        }
    }
}
