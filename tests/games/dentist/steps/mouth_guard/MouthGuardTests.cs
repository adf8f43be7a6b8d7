/*
 * Checks the mouth guard step: how near the guard must be dropped, when a touch on a spot counts,
 * and whether the hints keep leading on after early or odd releases. Tests about the spots start
 * from FitGuard, which waits, drops the guard exactly on its place through DropGuard and waits
 * again.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class MouthGuardTests : StepTests<HeatMouth>
{
    [Fact]
    public void A_guard_dropped_too_far_off_goes_home_and_is_hinted_again() => Play.Step<HeatMouth>((child, step) =>
    {
        var (guard, place) = (step.mouthGuard.Node, step.mouthGuardCheck.Node);
        child.ExpectHint(from: guard, to: place);

        // 2.05 world units off is too far and 1.9 is near enough, so the two drops enclose the
        // limit.
        DropGuard(child, step, worldUnitsOff: 2.05f);
        child.ExpectHint(from: guard, to: place);
        Assert.Equal((false, MouthGuard.TrayScale, Vec3.Zero), (place.Active, guard.LocalScale.X, guard.LocalPosition));

        DropGuard(child, step, worldUnitsOff: 1.9f);
        child.Wait(seconds: 1);
        Assert.Equal((place, step.imglip), (guard.Parent, step.lip.Picture));
    });

    [Fact]
    public void A_spot_needs_a_second_touch_after_its_dab_has_soaked_in() => Play.Step<HeatMouth>(child =>
    {
        var step = FitGuard(child);
        var spot = step.listHeat[0];
        child.Press(step.toothPick.Node);
        Touch();
        // The touch after 1.5 seconds comes too early: all 12 spots are still listed after it. The
        // one made 3 seconds later takes the spot off the list.
        child.Wait(seconds: 1.5f);
        Touch();
        child.Wait(seconds: 3);
        Assert.Equal((12, 0.6f, true), (step.listHeat.Count, spot.Node.LocalScale.X, spot.Node.Children[0].Active));

        Touch();
        Assert.DoesNotContain(spot, step.listHeat);

        void Touch()
        {
            child.Leap(spot.Node);
            child.Wait(seconds: 0.1f);
            // Leaves the spot, so that the next call enters it afresh instead of resting on it.
            child.Leap((0, -550));
        }
    });

    // This child does only what it is shown, and lets go after every spot, the sixth and the twelfth too: before it heals, or after.
    [Theory, InlineData(0), InlineData(2.6f)]
    public void The_hints_alone_lead_to_the_end(float holdSeconds) => Play.Step<HeatMouth>(child =>
    {
        const int Guard = 1, Spots = 12, Halves = 2;
        // 1 + 12 + 2 = 15 hints must be enough: one for the guard, one for each spot and one more
        // for each half.
        for (var move = 0; move < Guard + Spots + Halves; move++)
        {
            child.FollowHint(speed: float.MaxValue);
            child.Wait(holdSeconds);
        }
        child.Until(() => child.StepsFinished == 1, within: 5);
    });

    [Fact]
    public void A_pick_flicked_away_in_one_frame_is_still_hinted() => Play.Step<HeatMouth>(child =>
    {
        var step = FitGuard(child);
        child.Press(step.toothPick.Node);
        // Move and release both come before the next frame, so the game has no frame in which the
        // pick is away and still held.
        Pointer.Move((0, -550));
        Pointer.Release((0, -550));
        child.Frames(1);
        child.ExpectHint(from: step.toothPick.Node, to: step.listHeat[0].Node);
    });

    [Fact]
    public void The_lower_spots_feel_nothing_while_their_panel_is_closed() => Play.Step<HeatMouth>(child =>
    {
        var step = FitGuard(child);
        // Six of the twelve spots are gone here, so index 0 is now the first of the lower ones.
        PlayUntil(child, () => step.listHeat.Count == 6);
        child.Leap(step.listHeat[0].Node);
        child.Release();
        child.Wait(seconds: 8);
        Assert.Equal((true, 6), (step.stepDown.Active, step.listHeat.Count));
    });

    static HeatMouth FitGuard(Child child)
    {
        var step = child.See<HeatMouth>();
        child.Wait(seconds: 3);
        DropGuard(child, step, worldUnitsOff: 0);
        child.Wait(seconds: 4);
        return step;
    }

    /// <summary>
    /// The offset is added in world units before the conversion to screen, so the distances in the
    /// tests do not depend on the camera's scale.
    /// </summary>
    static void DropGuard(Child child, HeatMouth step, float worldUnitsOff) =>
        child.Drag(child.Aim(step.mouthGuard.Node),
            Camera.Main.WorldToScreen(step.mouthGuardCheck.Node.Position + new Vec3(worldUnitsOff, 0, 0)));
}
