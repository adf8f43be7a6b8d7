/*
 * Checks both halves of the rinse step: the pistol washes crumbs off the tooth it is held over
 * while the water rises, then the suction tube drains that water. PickUpTube plays through the
 * first half, since the tube's turn comes when the crumb list is empty.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class RinseTests : HintedStepTests<WashDirt>
{
    [Fact]
    public void Only_the_sprayed_tooth_is_washed_and_only_while_the_pistol_is_held() => Play.Step<WashDirt>((child, step) =>
    {
        var tooth = step.listCrumbs[0].Tooth;
        child.PickUp("Water pistol");
        child.Leap(tooth);
        child.Release();
        child.Wait(seconds: 3);
        Assert.Equal(32, step.listCrumbs.Count);

        child.PickUp("Water pistol");
        child.Leap(tooth);
        child.Wiggle(seconds: 2.1f);
        // 32 - 24 = 8 crumbs have gone, which are those of the one sprayed tooth.
        Assert.Equal(24, step.listCrumbs.Count);

        // The water stands part way up, and another second of spraying over the clean tooth must
        // not raise it.
        var level = step.water.LocalScale.X;
        child.Wiggle(seconds: 1);
        Assert.InRange(level, 0.4f, 0.8f);
        Assert.Equal(level, step.water.LocalScale.X);
    });

    [Fact]
    public void The_hints_set_out_from_the_tray_wherever_a_tool_was_dropped() => Play.Step<WashDirt>((child, step) =>
    {
        child.PickUp("Water pistol");
        child.MoveTo((-800, -400));
        child.ExpectHint(from: step.pistolWater.Node, to: step.listCrumbs[0].Tooth);

        PickUpTube(child, step);
        child.MoveTo((-600, 300));
        // The hand takes the tube to where its tip lies in the water's drain, and holds it there.
        var (from, to) = child.SeeHintPath();
        Assert.True(HitTest.At(from)?.IsWithin(step.faucet.Node), $"The hint sets out from {HitTest.At(from)}.");
        // The hint's path gives the place of the tube's node, so the tip's offset from that node
        // is added to find where the tip would be.
        var tipAt = to + Child.Where(step.faucet.Tip) - Child.Where(step.faucet.Node);
        Assert.True(step.check.Covers(Camera.Main.ScreenToWorld(tipAt)), $"The tube's tip would be at {tipAt}, off the drain.");
        Assert.Equal(0, step.faucet.Node.Angle);
    });

    [Fact]
    public void The_tube_keeps_to_its_box_and_drains_for_four_seconds_in_all() => Play.Step<WashDirt>((child, step) =>
    {
        PickUpTube(child, step);
        child.Leap((600, 200));
        // The finger goes to y 600 but the tube stops at 200; with the finger at x -1000 the tube
        // stays at x 100. Off the water, nothing drains.
        child.Leap((100, 600));
        Assert.True(Vec2.Distance(Child.Where(step.faucet.Node), (100, 200)) < 1);
        child.Leap((-1000, 600));
        Assert.True(Vec2.Distance(Child.Where(step.faucet.Node), (100, 200)) < 1);
        Assert.Equal(1, step.water.LocalScale.X);

        child.Leap(step.water);
        child.Wait(seconds: 1.5f);
        child.Release();
        child.Wait(seconds: 5);
        Assert.Empty(Child.LoopingSounds);

        child.PickUp("Suction tube");
        child.Leap(step.water);
        // 1.5 seconds of draining came before the release, so 2.5 are left of the four, and the
        // step finishes 1 second later.
        Assert.Equal(2.5f + 1, child.Until(() => child.StepsFinished == 1), tolerance: 0.15f);
    });

    static void PickUpTube(Child child, WashDirt step)
    {
        PlayUntil(child, () => step.listCrumbs.Count == 0);
        child.PickUp("Suction tube");
    }
}
