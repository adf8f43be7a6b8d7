/*
 * Plays the stair repair with a simulated finger and checks first the saw, then the hammer. Open
 * enters the task and returns its manager with the StairPlayer that can play it. The moves under
 * test are steered by hand, and player.Act, called over and over by child.Repeat, plays the parts
 * around them. Sawing comes before nailing, so the hammer test lets the player act until the
 * hammer is ready.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolStairTests
{
    [Fact]
    public void The_saw_locks_to_a_line_at_its_top_keeps_its_place_when_let_go_there_and_cuts_at_its_bottom() => Play.Stage(child =>
    {
        var (stair, player) = Open(child);
        var saw = child.See<FixStair_SawMachine>(within: 10);
        // A ready saw is not enough: Line stays null until a cut line is active, nearly opaque and
        // has its bottom collider enabled. Both are awaited because line is dereferenced next.
        child.Until(() => TaskPlayer.IsReady(saw) && player.Line is not null, within: 10);
        var line = player.Line!;
        var (top, bottom) = (line.Node.Children[0], line.Node.Children[1]);
        var blade = saw.Node.Find(ToolLayouts.SawBlade)!;

        // Dragged anywhere else and let go, it runs and hums only while held, then goes home free.
        var home = saw.Node.Position;
        child.Press(saw.Node);
        child.MoveTo(child.Finger + (-300, 200));
        Assert.True(saw._audioSource.IsPlaying);
        child.Release();
        Assert.False(saw._audioSource.IsPlaying);
        child.Until(() => TaskPlayer.IsReady(saw), within: 3);
        // Only x and y are compared, within a tolerance, so a change of depth on the way home
        // would not fail this.
        Assert.True(Vec2.Distance(home.XY, saw.Node.Position.XY) < 0.05f);
        // Horizontal is true while the saw moves freely and turns false while it is locked to a
        // line, so true here means that no line has caught it.
        Assert.True(saw._dragObject.Horizontal);

        // At the top of the line its x stays, whichever way the finger goes; let go half way, it stays there.
        child.Press(saw.Node);
        child.Steer(blade, top);
        child.Frames(3);
        Assert.False(saw._dragObject.Horizontal);
        Assert.True(bottom.Active);
        var x = saw.Node.Position.X;
        // The finger goes 200 sideways and 60 down. The exact comparison of x that follows allows
        // no sideways drift at all while locked.
        child.MoveTo(child.Finger + (200, -60));
        Assert.Equal(x, saw.Node.Position.X);
        child.Release();
        // Read just after the release and compared exactly a second later, so even a slow slide
        // home would show.
        var left = saw.Node.Position;
        child.Wait(seconds: 1);
        Assert.Equal(left, saw.Node.Position);
        Assert.False(saw._audioSource.IsPlaying);

        // Pressed again, it saws on to the bottom: the end drops away, and the second line shows once it has fallen.
        child.Press(saw.Node);
        // Small steps of 8 downward let the loop stop close to the moment the cut is counted,
        // which matters for the delay measured below.
        child.Repeat(() => child.MoveTo(child.Finger + (0, -8)), until: () => player.Sawing._countCut == 1, within: 3);
        Assert.True(saw._dragObject.Horizontal);
        var line2 = player.Sawing._woodSaw.Look<FixStair_WoodColliderControl>()!._line2;
        // Until returns the seconds it waited. The range has a lower bound too, so a second line
        // that shows at once fails just as a late one does.
        var shown = child.Until(() => line2.Node.Active, within: 2);
        Assert.InRange(shown, 0.45f, 0.56f);
        child.Release();
        Assert.False(player.Sawing._leftWood.Active);
    });

    [Fact]
    public void A_saw_let_go_on_its_way_home_across_the_top_of_a_line_is_not_caught_by_it() => Play.Stage(child =>
    {
        var (_, player) = Open(child);
        // Stops when the first line is cut and the second is drawn, which leaves a saw that is
        // free and a fresh line to cross.
        child.Repeat(player.Act, until: () => player.Sawing._countCut == 1 && player.Line is not null, within: 30);
        var saw = StairPlayer.Saw!;
        child.Until(() => TaskPlayer.IsReady(saw), within: 3);
        var blade = saw.Node.Find(ToolLayouts.SawBlade)!;
        var top = player.Line!.Node.Children[0];

        // Let go a little beyond the line's top, so that the way home runs over it, slowly near its end.
        var (home, over) = (Child.Where(blade), Child.Where(top));
        // The point lies on the straight line from home through the top, a quarter farther out. If
        // the top is 400 units away, the blade is let go at 500, so the way back crosses the top
        // after 100.
        var letGo = home + (over - home) * 1.25f;
        child.Press(saw.Node);
        // Goes up or down first and sideways second, so the way out takes the corner instead of
        // the diagonal through the top. The sideways part measures the blade again, which makes up
        // for any shift when the saw was picked up.
        child.MoveTo(child.Finger + (0, letGo.Y - home.Y));
        child.MoveTo(child.Finger + (letGo.X - Child.Where(blade).X, 0));
        child.Release();
        child.Until(() => TaskPlayer.IsReady(saw), within: 3);

        Assert.True(saw._dragObject.Horizontal);
        // An enabled top and an inactive bottom mean that the line is still waiting to be started;
        // locking to it would have made the bottom active. The last step then checks that it can
        // still be sawn.
        Assert.True(top.Look<BoxCollider>()!.Enabled);
        Assert.False(player.Line!.Node.Children[1].Active);
        child.Repeat(player.Act, until: () => player.Sawing._countCut == 2, within: 10);
    });

    [Fact]
    public void The_hammer_takes_a_nail_in_mid_drag_drives_it_in_with_three_blows_and_the_stairs_show_mended_after_the_last() =>
        Play.Stage(child =>
        {
            var (stair, player) = Open(child);
            child.Repeat(player.Act, until: () => TaskPlayer.IsReady(StairPlayer.Hammer), within: 60);
            var hammer = StairPlayer.Hammer!;
            var nailing = player.Nailing;
            var middle = nailing._objects[1];

            // Let go away from the nails, it goes back to the hand and nothing counts.
            child.Press(hammer.Node);
            child.MoveTo(child.Finger + (-200, 150));
            child.Release();
            child.Until(() => TaskPlayer.IsReady(hammer), within: 3);
            // A miss must neither use up a nail nor count one: three are left to drive and none is
            // done.
            Assert.Equal((3, 0), (nailing._objects.Count, nailing._countNail));

            // The middle nail first: the finger stays down, and the series drives the nail stage by stage.
            child.Press(hammer.Node);
            // Brings the hammer's head to 420 below the nail, then sideways until it is right
            // under it. The final Steer so comes from straight below and not from the side, where
            // another nail could be met first.
            child.MoveTo(child.Finger + (0, Child.Where(middle.Rect).Y - Child.Where(hammer.Head).Y - 420));
            child.MoveTo(child.Finger + (Child.Where(middle.Rect).X - Child.Where(hammer.Head).X, 0));
            child.Steer(hammer.Head, middle.Rect);
            // The finger is still down here. The nail leaves _objects as soon as it is taken,
            // while nailing._countNail rises only after the blows.
            Assert.False(hammer.EventTrigger!.Enabled);
            Assert.DoesNotContain(middle, nailing._objects);
            // Two counters are at work: middle._countNail counts the blows on this nail,
            // nailing._countNail the finished nails. The second follows the third blow by about
            // 0.4 seconds.
            child.Until(() => middle._countNail == 3, within: 3);
            var driven = child.Until(() => nailing._countNail == 1, within: 2);
            Assert.InRange(driven, 0.35f, 0.45f);
            // Three blows move the nail from stage 0 to stage 3, and just one stage may be shown
            // at a time.
            Assert.Equal([false, false, false, true], middle._dinh.Select(stage => stage.Active));
            child.Release();

            child.Repeat(player.Act, until: () => nailing._countNail == 3, within: 20);
            // The block image is not yet touchable when the third nail counts. Its becoming so
            // marks the end of the task, and the mended stairs are checked after that.
            Assert.False(School.Launcher._blockImg.Touchable);
            child.Until(() => School.Launcher._blockImg.Touchable, within: 3);
            Assert.True(stair._stateOne.Node.Active);
            Assert.False(stair._stateTwo.Node.Active);
            Assert.False(stair._stateOne._woodBreak.Active);
            var plank = stair._stateOne._woodFull.Look<FixStair_FullWood>()!;
            Assert.True(Vec2.Distance(plank._endPos.Position.XY, plank._wood.Position.XY) < 0.01f);
        });

    /// <summary>
    /// School.Open must come before Enter. The casts make a test fail here if another task or
    /// player comes back.
    /// </summary>
    static (FixStair_Manager Stair, StairPlayer Player) Open(Child child)
    {
        School.Open(child);
        var stair = (FixStair_Manager)School.Enter(child, HasReward.MiniGame.StairRepair);
        return (stair, (StairPlayer)TaskPlayer.For(child, stair));
    }
}
