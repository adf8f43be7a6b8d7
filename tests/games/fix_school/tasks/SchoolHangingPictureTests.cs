/*
 * Checks the hanging picture task: two screws, each with its own mark, a drill that drives them
 * in, and a picture hung at the end. Open enters the task, Drop performs one complete drag, and a
 * PicturePlayer finds the loose screw or plays ahead to the picture. The first test drives a screw
 * before it asks for the second, because that one comes only afterwards.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolHangingPictureTests
{
    [Fact]
    public void Each_screw_fits_only_its_own_mark_and_the_drill_takes_hold_without_a_release() => Play.Stage(child =>
    {
        var wall = Open(child);
        var player = (PicturePlayer)TaskPlayer.For(child, wall);
        var screw = player.LooseScrew!;
        child.Until(() => TaskPlayer.IsReady(screw), within: 3);

        // The first screw on the second mark shakes and goes back to the hand, large again.
        Drop(child, screw.Node, screw.Node, wall._screwTarget2);
        child.Until(() => TaskPlayer.IsReady(screw), within: 3);
        // A scale of 2 is the screw's size in the hand; the wrong mark must leave both it and the
        // count unchanged.
        Assert.Equal((0, 2f), (wall._countScew, screw.Node.LocalScale.X));
        Drop(child, screw.Node, screw.Node, wall._screwTarget1);
        Assert.Equal(1, wall._countScew);

        // The drill takes hold of the head while the finger is still down.
        var drill = child.See<brimo.fixschool._Game.Scripts.Gameplay.Tool.DrillMachine>(within: 3);
        child.Until(() => TaskPlayer.IsReady(drill), within: 3);
        child.Press(drill.Node);
        // Steers by the drill's head, not its centre, since the head is what must meet the screw.
        child.Steer(drill.Head, screw.HeadRect);
        // With its event trigger off, the drill no longer answers the finger. The screw is then
        // driven fully, to a fill of 0, before the release.
        Assert.False(drill.EventTrigger!.Enabled);
        child.Until(() => screw._scewBody.Fill == 0, within: 3);
        child.Release();

        // The second screw on the first mark is wrong, and the hint points at the second mark.
        child.Until(() => player.LooseScrew is { } loose && TaskPlayer.IsReady(loose), within: 5);
        var second = player.LooseScrew!;
        Drop(child, second.Node, second.Node, wall._screwTarget1);
        child.Until(() => TaskPlayer.IsReady(second), within: 3);
        Assert.Equal(1, wall._countScew);
        // Only the end of the hint's path matters here, and it must lie within 40 screen units of
        // the second mark.
        var (_, to) = child.SeeHintPath(within: 8);
        Assert.True(Vec2.Distance(to, Child.Where(wall._tt2.Node)) < 40);
    });

    [Fact]
    public void The_picture_hangs_only_on_its_place_and_the_finish_follows_without_a_review() => Play.Stage(child =>
    {
        var wall = Open(child);
        var player = (PicturePlayer)TaskPlayer.For(child, wall);
        child.Repeat(player.Act, until: () => PicturePlayer.Picture is { } p && TaskPlayer.IsReady(p), within: 40);
        var picture = PicturePlayer.Picture!;

        // A screw's mark serves as a wrong place for the picture.
        Drop(child, picture.Node, picture.Node, wall._screwTarget1);
        child.Wait(seconds: 0.3f);
        Assert.NotEqual(wall._pictureTarget, picture.Node.Parent);
        child.Until(() => TaskPlayer.IsReady(picture), within: 3);

        Drop(child, picture.Node, picture.Node, wall._pictureTarget);
        var took = child.Until(() => School.Launcher._blockImg.Touchable, within: 4);
        // The finish has a narrow window after the drop, so a finish that comes at once fails as
        // well as a late one.
        Assert.InRange(took, 1.75f, 1.9f);
        Assert.Same(wall._pictureTarget, picture.Node.Parent);
        Assert.Equal(0, child.ReviewsRequested);
    });

    /// <summary>
    /// Item is what the finger presses, and point is the part of it that must arrive over the
    /// target; the two may differ.
    /// </summary>
    static void Drop(Child child, Node item, Node point, Node target)
    {
        child.Press(item);
        child.Steer(point, target);
        child.Release();
    }

    static HangingPicture_Manager Open(Child child)
    {
        School.Open(child);
        return (HangingPicture_Manager)School.Enter(child, HasReward.MiniGame.HangingPicture);
    }
}
