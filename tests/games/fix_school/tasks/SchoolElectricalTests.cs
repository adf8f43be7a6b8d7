/*
 * Checks the electrical repair through its three stages: welding two breaks in the wires, cutting
 * tape with the scissors for both, and laying the big tape over them. Open enters the game and
 * gives back the manager, whose fields are read, along with the player that carries the game to
 * the stage a test is about. From there the test moves the finger itself, often by a tool's tip
 * and not its middle. A touchable block image on the launcher is the sign that the game is won.
 */
using brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolElectricalTests
{
    [Fact]
    public void A_weld_takes_two_and_a_half_seconds_in_all_and_two_welds_ending_close_together_bring_one_taping() => Play.Stage(child =>
    {
        var (wires, _) = Open(child);
        var (first, second) = (wires._targets[0], wires._targets[1]);
        var welder = child.See<WelderMini>(within: 3);
        child.Until(() => TaskPlayer.IsReady(welder), within: 3);

        // Held, the breaks glow; the second one almost done, in two holds, and the glow goes when the welder is let go.
        child.Press(welder.Node);
        Assert.Equal((0.6f, 0.6f), (first.Image.Alpha, second.Image.Alpha));
        child.Steer(welder.FollowTrans, second.Rect);
        // A first hold of 1.2 seconds, under half of what a weld takes, so the break cannot be
        // done yet when the welder is let go.
        child.Wiggle(seconds: 1.2f);
        Assert.True(welder._particle.Active);
        Assert.True(welder._particle.All<Particles>().Single().IsEmitting);
        child.Release();
        Assert.Equal((0f, 0f, false), (first.Image.Alpha, second.Image.Alpha, second._inside));
        // The time welded so far is kept through a release and a second of waiting, so the next
        // hold adds to it.
        var held = second._dragTime;
        child.Wait(seconds: 1);
        Assert.Equal(held, second._dragTime);
        child.Until(() => TaskPlayer.IsReady(welder), within: 3);
        child.Press(welder.Node);
        child.Steer(welder.FollowTrans, second.Rect);
        // Stops just short of the end, leaving about 0.2 seconds of welding for later.
        child.Until(() => second._dragTime >= 2.3f, within: 2);

        // The finger jumps to the first break: the second one stops counting there and then.
        child.Leap(child.Finger + Child.Where(first.Rect) - Child.Where(welder.FollowTrans));
        // The game needs frames to see that the tip has left before the time is read.
        child.Frames(2);
        var left = second._dragTime;
        Assert.False(second._inside);
        child.Until(() => first.IsDone, within: 3);
        Assert.Equal(left, second._dragTime);

        // Straight back to the second break, which ends well within half a second of the first.
        child.Leap(child.Finger + Child.Where(second.Rect) - Child.Where(welder.FollowTrans));
        child.Until(() => second.IsDone, within: 1);
        child.Release();
        child.Until(() => ElectricalPlayer.Scissors is not null, within: 4);
        // A second taping set off by the second weld would have time to show itself here, as
        // another pair of scissors or a higher tape count.
        child.Wait(seconds: 3);
        Assert.Equal((2, 0), (wires._countTarget, wires._tape._tapeCount));
        Assert.Single(Scenes.All<ElectricalRepair_Scissors>());
        Assert.Equal((1f, 1f), (first.Image.Alpha, second.Image.Alpha));
        // The wire ends now lie on their partners, so the weld has also joined what is drawn.
        for (var i = 0; i < 4; i++) Assert.True(Vec2.Distance(wires._ep[i].Position.XY, wires._day[i].Position.XY) < 0.01f);
    });

    [Fact]
    public void The_cut_starts_at_the_left_end_follows_the_scissors_and_starts_again_when_they_leave_the_tape() => Play.Stage(child =>
    {
        var (wires, player) = Open(child);
        child.Repeat(player.Act, until: () => TaskPlayer.IsReady(ElectricalPlayer.Scissors) && player.RollReady, within: 30);
        var scissors = ElectricalPlayer.Scissors!;
        var tips = scissors.Node.Find(brimo.fixschool.ElectricalLayout.ScissorsTip)!;
        var line = wires._tape._line;
        // Kept now, because the manager's current piece may be another one by the time this one is
        // laid.
        var piece = wires._tape._currentAdhesiveTape!;

        child.Press(scissors.Node);
        child.Steer(tips, player.TapeLeft);
        child.Frames(2);
        Assert.True(scissors.Cut);
        // At the left end the cut has only begun. Moving 40 to the right must then bring the fill
        // clearly above this range.
        Assert.InRange(line.Fill, 0, 0.15f);
        child.MoveTo(child.Finger + (40, 0));
        Assert.InRange(line.Fill, 0.2f, 0.5f);

        // Up and down count for nothing now; let go, they stay where they are.
        var y = scissors.Node.Position.Y;
        child.MoveTo(child.Finger + (0, 200));
        Assert.Equal(y, scissors.Node.Position.Y);
        child.Release();
        var at = scissors.Node.Position;
        child.Wait(seconds: 1);
        Assert.Equal(at, scissors.Node.Position);

        // Out beyond the left end, the cut is off and must start again from the left end.
        child.Press(scissors.Node);
        // The tip is aimed at the tape's left end and then 110 further left, which takes it off
        // the tape.
        child.MoveTo(child.Finger + Child.Where(player.TapeLeft) - Child.Where(tips) - (110, 0));
        child.Frames(2);
        Assert.False(scissors.Cut);
        var fill = line.Fill;
        // With the cut off, moving the finger must leave the line as it was.
        child.MoveTo(child.Finger + (0, -150));
        Assert.Equal(fill, line.Fill);
        child.Release();

        // The player starts the cut over from the left end and lays the piece, which shows that
        // the broken-off cut did not block the task.
        child.Repeat(player.Act, until: () => wires._tapeScore == 1, within: 10);
        Assert.True(piece.Node.IsWithin(wires._tapeTargets[0]));
        child.Repeat(player.Act, until: () => TaskPlayer.IsReady(ElectricalPlayer.Tape), within: 20);
        Assert.Equal((2, 1), (wires._tapeScore, wires._tape._tapeCount));
        Assert.Null(ElectricalPlayer.Scissors);
    });

    [Fact]
    public void The_big_tape_dropped_beside_its_place_comes_back_and_on_it_wraps_both_wires_and_wins() => Play.Stage(child =>
    {
        var (wires, player) = Open(child);
        child.Repeat(player.Act, until: () => TaskPlayer.IsReady(ElectricalPlayer.Tape) && wires._tapeScore == 2, within: 60);
        var tape = ElectricalPlayer.Tape!;

        // Once the hand is in and holds it out.
        child.Wait(seconds: 1);
        // Read only after the wait, since a place noted while the hand was moving would not be
        // where the tape comes back to.
        var home = tape.Node.Position;
        child.Press(tape.Node);
        child.MoveTo(child.Finger + (-300, 350));
        child.Release();
        child.Wait(seconds: 2.5f);
        Assert.Equal(0.7f, tape.Node.LocalScale.X, 0.01f);
        Assert.True(Vec2.Distance(home.XY, tape.Node.Position.XY) < 0.01f);
        Assert.True(TaskPlayer.IsReady(tape));
        // The wrong drop must not win; the same image turns touchable below once the tape is laid.
        Assert.False(School.Launcher._blockImg.Touchable);

        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 10);
        // The tape's first picture gives way to its second when it is wrapped around the wires.
        Assert.Equal((0f, 1f), (tape._img1.Alpha, tape._img2.Alpha));
        Assert.True(tape.Node.IsWithin(wires._bigTapeTarget));
    });

    [Fact]
    public void The_big_tape_let_go_while_the_hand_still_brings_it_comes_back_and_can_be_laid() => Play.Stage(child =>
    {
        var (wires, player) = Open(child);
        child.Repeat(player.Act, until: () => ElectricalPlayer.Tape is not null, within: 60);
        // Asks only whether the tape can be touched, not whether it is ready, so as to catch it
        // while the hand is still moving.
        child.Until(() => Child.CanTouch(ElectricalPlayer.Tape!.Node), within: 1);
        var tape = ElectricalPlayer.Tape!;

        // Taken from the hand on its way in, and dropped low at the side, where it would stay out of reach.
        child.Press(tape.Node);
        child.Leap(child.Finger + (700, -250));
        child.Release();
        child.Wait(seconds: 2.5f);
        // Compared with the tape's own default place, because it was taken before it came to rest
        // and there was no resting place to note.
        Assert.True(Vec2.Distance(tape.DefaultPos!.Position.XY, tape.Node.Position.XY) < 0.01f);
        Assert.True(TaskPlayer.IsReady(tape));

        child.Repeat(player.Act, until: () => School.Launcher._blockImg.Touchable, within: 10);
        Assert.True(tape.Node.IsWithin(wires._bigTapeTarget));
    });

    /// <summary>
    /// The manager and the player belong to the same entered game, so what the player does shows in
    /// the fields the test reads.
    /// </summary>
    static (ElectricalRepair_Manager Wires, ElectricalPlayer Player) Open(Child child)
    {
        School.Open(child);
        var wires = (ElectricalRepair_Manager)School.Enter(child, HasReward.MiniGame.ElectricalRepair);
        return (wires, (ElectricalPlayer)TaskPlayer.For(child, wires));
    }
}
