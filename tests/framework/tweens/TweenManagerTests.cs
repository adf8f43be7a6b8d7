/*
 * Checks the helpers of TweenManager: how long the velocity forms last, which helpers run while
 * game time stands still, and how long the effects take and what they leave behind. Durations are
 * read from the returned tween or timed until Tweens.Count is 0, so no other tween may be running
 * then.
 */
using YOQ.Common;

namespace Bramli.Tests;

public class TweenManagerTests
{
    [Fact]
    public void Velocity_forms_measure_their_way_after_the_start_is_set() => Play.Stage(child =>
    {
        var (tweens, image) = (TweenManager.Instance, child.Canvas.AddSheet("Sheet", Color.White));
        var node = child.Canvas.Add("Node").Anchored(0, 0);
        Assert.Equal(0.5f, tweens.TweenScaleVelocity(node, 2, 1, 2).Duration);
        Assert.Equal(1, tweens.TweenMoveVelocity(node, Vec3.Zero, (3, 4, 0), 5).Duration);
        // Way divided by speed: from 2 to -2 is 4, at 2 a second 2 seconds. Measured from where
        // the node stood before, at x 0, it would give 1.
        Assert.Equal(2, tweens.TweenMoveVelocityX(node, 2, -2, 2).Duration);
        Assert.Equal(3, tweens.TweenMoveVelocityY(node, 1, 4, 1, isLocal: false).Duration);
        // The straight line from (1, 1) to (4, 5), 5 long, sets the time; the jump adds nothing to
        // it.
        Assert.Equal(1, tweens.TweenJumpVelocity(node, (1, 1), (4, 5), 3, 1, 5).Duration);
        Assert.Equal(0.5f, tweens.TweenMoveAnchorVelocity(node, (0, 0), (30, 40), 100).Duration);
        Assert.Equal(2, tweens.TweenMoveAnchorVelocityY(node, 10, 30, 10).Duration);
        Assert.Equal(0.25f, tweens.TweenFillImageVelocity(image, 0.5f, 0, 2).Duration);
        // Here the number is seconds for each character and not a speed: 10 times 0.05.
        Assert.Equal(0.5f, tweens.TweenRunTextVelocity(node.AddLabel("", 40, Color.Black), "0123456789", 0.05f).Duration);
    });

    [Fact]
    public void Only_helpers_asked_to_go_on_while_game_time_stands_still() => Play.Stage(child =>
    {
        var (tweens, diary, image) = (TweenManager.Instance, new Diary(), child.Canvas.AddSheet("Sheet", Palette.Sky));
        Clock.Scale = 0;
        tweens.TweenChangeAlphaImage(image, 0.2f, 0.7f, 0.1f, isUsingUnscaleTime: true);
        tweens.TweenDelay(0.1f, diary.Noting("game time"));
        tweens.TweenDelay(0.1f, diary.Noting("real time"), isUsingUnscaleTime: true);
        tweens.KillTween(tweens.TweenDelay(0.1f, diary.Noting("killed"), isUsingUnscaleTime: true));
        // Nothing to kill is allowed and must not throw.
        tweens.KillTween(null);
        child.Wait(1);
        diary.Expect("real time");
        Assert.Equal(Palette.Sky.WithAlpha(0.7f), image.Color);
    });

    [Fact]
    public void The_effects_take_their_time_and_end_at_rest() => Play.Stage(child =>
    {
        var tweens = TweenManager.Instance;
        var confirmations = 0;
        (Action<Node> Play, float Seconds, float Scale)[] effects =
        [
            (node => tweens.ScaleToShow(node), 0.4f, 1),
            (node => tweens.ScaleToHide(node), 0.4f, 0),
            (node => tweens.ShakeFail(node), 0.4f, 2),
            (node => tweens.ScaleConfirm(node, () => confirmations++), 0.3f, 1),
            (node => { node.ScaleTo(9, 5); tweens.FallToGroundAnim(node); }, 0.25f, 1),
        ];
        // Nodes begin at scale 2, so 1 and 0 show an effect with a fixed end, and 2 one that
        // returns to where it was. The last row starts a tween of 5 seconds first; an end after
        // 0.25 shows that the fall does away with it.
        foreach (var (play, seconds, scale) in effects)
        {
            var node = child.Canvas.Add("Node").Scaled(2);
            play(node);
            Near.Seconds(seconds, child.Until(() => Tweens.Count == 0));
            Assert.Equal((Vec3.All(scale), 0), (node.LocalScale, node.Angle));
        }
        Assert.Equal(1, confirmations);
    });
}
