/*
 * Checks where the hint hand points, when it leaves and whether it returns, and that the tools it
 * shows really work. SeeHint, SeeHinted and SeeHintPath give the hand's point, the node under it
 * and the two ends of its stroke, and HitTest tells what lies at those ends. Sewing reaches its
 * cloth only after earlier steps, so those tests first play on with SewPlayer. The checks that the
 * hand is gone come after a long wait without touches, since a touch alone also hides it for a
 * while.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The hand that shows the way in the activities that have no thought bubble to do so, and the tools it shows.</summary>
public class PreKHintTests
{
    [Theory, InlineData("Wipe", "Sponge", WipeLayout.Mud), InlineData("Sew", "Iron", SewLayout.Wrinkles)]
    public void The_tool_taken_up_where_it_lies_follows_the_finger_and_rubs(string activity, string tool, string card)
        => Play.Stage(child =>
        {
            PreKPlay.Open(child, activity == "Wipe" ? PreKGame.Wipe : PreKGame.Sew);
            // The cloth is not there at the start of sewing, so the earlier steps are played until
            // it can be found.
            if (activity == "Sew") child.Repeat(() => SewPlayer.Step(child), () => Scenes.Find(SewLayout.Cloth) is not null, within: 40);
            var surface = Scenes.Find(card)!;
            child.Press(child.Touchable(tool));
            child.MoveTo(surface);
            // The first move only brings the tool to the surface; this one, about 144 units long,
            // is the stroke that rubs.
            child.MoveTo(Child.Where(surface) + new Vec2(120, 80));
            Assert.True(Vec2.Distance(Child.Where(Scenes.Find(tool)!), Child.Where(surface) + new Vec2(120, 80)) < 5);
            Assert.True(surface.Get<ScratchCard>().Progress > 0);
            child.Release();
        });

    [Theory, InlineData("Wipe"), InlineData("Sew")]
    public void The_hand_rubs_across_the_surface_and_is_put_away_at_the_win(string activity) => Play.Stage(child =>
    {
        PreKPlay.Open(child, activity == "Wipe" ? PreKGame.Wipe : PreKGame.Sew);
        if (activity == "Sew") child.Repeat(() => SewPlayer.Step(child), () => Scenes.Find(SewLayout.Cloth) is not null, within: 40);
        var surface = Scenes.Find(activity == "Wipe" ? "Glass" : SewLayout.Cloth)!;
        // The wipe's hand takes up the sponge first.
        var start = activity == "Wipe" ? Scenes.Find("Sponge")! : surface;
        var (from, to) = child.SeeHintPath();
        // The topmost node at a point may be a child of the one meant, hence IsWithin. If nothing
        // is hit the value is null, which Assert.True also refuses.
        Assert.True(HitTest.At(from)?.IsWithin(start), $"The hand sets out on {HitTest.At(from)}.");
        Assert.True(HitTest.At(to)?.IsWithin(surface), $"The hand ends on {HitTest.At(to)}.");
        Assert.True(Vec2.Distance(from, to) > 300, $"The hand rubs only from {from} to {to}.");

        if (activity == "Wipe") WipePlayer.Finish(child);
        else SewPlayer.Finish(child);
        child.Release();
        // Ten quiet seconds give the hand time to come back, so its absence is due to the win and
        // not to the last touch.
        child.Wait(seconds: 10);
        Assert.Null(child.Hint);
    });

    [Fact]
    public void The_hand_taps_the_paper_until_the_painting_is_done() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Paint);
        Assert.True(child.SeeHinted()?.IsWithin(Scenes.Find(PaintLayout.Paper)!));

        // At a touch it goes, and after a quiet spell it comes back.
        PaintPlayer.Dab(child, (0, 0));
        Assert.Null(child.Hint);
        Assert.True(child.SeeHinted()?.IsWithin(Scenes.Find(PaintLayout.Paper)!));

        child.Tap(child.Touchable(PaintLayout.Done));
        child.Release();
        child.Wait(seconds: 10);
        Assert.Null(child.Hint);
    });

    [Fact]
    public void The_hand_taps_the_runner_until_the_first_jump_and_then_never_again() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Run);
        var hinted = child.SeeHint();
        Assert.True(Vec2.Distance(hinted, Child.Where(RunPlayer.Runner)) < 200,
            $"The hand taps {hinted}, the runner is at {Child.Where(RunPlayer.Runner)}.");

        child.Tap((300, 60));
        // The tween proves that the tap was taken as a jump, which is what should send the hand
        // away for good.
        Assert.True(Tweens.IsTweening(RunPlayer.Runner));
        child.Wait(seconds: 10);
        Assert.Null(child.Hint);
    });
}
