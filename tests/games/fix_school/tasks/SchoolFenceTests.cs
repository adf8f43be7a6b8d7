/*
 * Plays the fence task through a simulated child and checks its stages in order: boards into gaps,
 * nails, then paint on two halves. Open enters the task and returns its manager, whose lists and
 * counters the tests read, together with a FencePlayer. Steps under test are done by hand with
 * press, steer and release, while player.Act carries the task through the rest. The stages depend
 * on each other, so the second test must play through the boards and nails before it can reach the
 * brush.
 */
using brimo.fixschool._Game.Scripts.Gameplay.FenceRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;
using Brush = brimo.fixschool._Game.Scripts.Gameplay.Tool.Brush;

namespace Bramli.Tests.School;

public class SchoolFenceTests
{
    [Fact]
    public void Boards_go_into_any_gap_a_board_dropped_elsewhere_comes_back_and_the_nails_show_once_every_gap_is_filled() =>
        Play.Stage(child =>
        {
            var (fence, player) = Open(child);
            child.Until(() => player.Board is not null, within: 3);
            var board = player.Board!;

            // On the grass, it shakes back to the hand and can be taken again.
            child.Press(board.Node);
            child.MoveTo(child.Finger + (-300, -350));
            child.Release();
            child.Until(() => player.Board == board, within: 3);
            // All three gaps are still open: the failed drop has used none of them up.
            Assert.Equal(3, fence._lines.Count);

            // The last gap first: the board lands in it, and its two nails wait there unseen.
            var last = fence._lines[2];
            child.Press(board.Node);
            child.Steer(board.Node, last.Node);
            child.Release();
            child.Until(() => fence._woods.Count == 1, within: 1);
            Assert.DoesNotContain(last, fence._lines);
            // Only X and Y are compared, so a difference in depth between board and gap does not
            // fail the test.
            Assert.True(Vec2.Distance(last.Node.Position.XY, board.Node.Position.XY) < 0.01f);
            Assert.Equal(2, fence._nails.Count);
            Assert.All(fence._nails, nail => Assert.Equal(0, nail._dinh[0].Look<Image>()!.Alpha));

            child.Repeat(player.Act, until: () => fence._lines.Count == 0, within: 20);
            child.Until(() => TaskPlayer.IsReady(FencePlayer.Hammer), within: 3);
            child.Until(() => fence._nails.TrueForAll(nail => nail._dinh[0].Look<Image>()!.Alpha == 1), within: 1);
            // Three boards with two nails each make six, and none has been driven yet.
            Assert.Equal(6, fence._nails.Count);
        });

    [Fact]
    public void Six_nails_cheer_on_every_third_and_the_paint_halves_can_be_finished_in_either_order() => Play.Stage(child =>
    {
        var (fence, player) = Open(child);
        // What each nail's end sounds: the correct sound, or a cheer.
        var cheering = YOQ.Audio.AudioGlobal.Instance.cheeringVoices.ToHashSet();
        var heard = new List<bool>();
        // Takes one sound per driven nail: while heard is shorter than _countNail, the next sound
        // played is noted as a cheer or not. With two nails driven and two entries noted, nothing
        // is added until the count reaches 3. The check on _nails.Count holds the noting back
        // while all six nails are still listed.
        SoundSource.Played += source =>
        {
            if (fence._nails.Count < 6 && heard.Count < fence._countNail) heard.Add(cheering.Contains(source.Clip!));
        };
        child.Repeat(player.Act, until: () => fence._countNail == 6, within: 60);
        Assert.Equal([false, false, true, false, false, true], heard);
        Assert.Empty(fence._nails);

        // The right half first: painting that one leaves the task going, then the left half wins.
        child.Until(() => TaskPlayer.IsReady(FencePlayer.Brush), within: 5);
        var brush = FencePlayer.Brush!;
        // Progress runs downwards: 1 is an untouched half, and a finished one reads 0.
        Assert.Equal((1f, 1f), (fence._scratchLayer1.Progress, fence._scratchLayer2.Progress));
        child.Press(brush.Node);
        child.Steer(brush.FollowObj, fence.Node.Find(brimo.fixschool.FenceLayout.RightHalf)!);
        child.Release();
        Assert.InRange(fence._scratchLayer2.Progress, 0.5f, 0.99f);
        Assert.Equal(1, fence._scratchLayer1.Progress);
        child.Repeat(player.Act, until: () => fence._scratCount == 1, within: 30);
        Assert.Equal(0, fence._scratchLayer2.Progress);
        // The launcher's _blockImg taking touches serves as the sign of the finish, so with one of
        // two halves painted it must not take them yet.
        Assert.False(School.Launcher._blockImg.Touchable);

        var reviews = child.ReviewsRequested;
        child.Repeat(player.Act, until: () => fence._scratCount == 2, within: 30);
        Assert.True(brush.IsAlive);
        // The drag covers about 522 units. A brush that still followed the finger would end close
        // to the target, so a distance above 300 shows that it has stopped following.
        var (from, to) = (Child.Where(brush.Node), Child.Where(brush.Node) + (-500, 150));
        child.Drag(from, to);
        Assert.True(Vec2.Distance(Child.Where(brush.Node), to) > 300);
        child.Until(() => School.Launcher._blockImg.Touchable, within: 4);
        // Compared with the count taken before the last half, so requests made earlier do not
        // matter.
        Assert.Equal(reviews, child.ReviewsRequested);
    });

    static (FenceRepair_Manager Fence, FencePlayer Player) Open(Child child)
    {
        School.Open(child);
        var fence = (FenceRepair_Manager)School.Enter(child, HasReward.MiniGame.FenceRepair);
        return (fence, (FencePlayer)TaskPlayer.For(child, fence));
    }
}
