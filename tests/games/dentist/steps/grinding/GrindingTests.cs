/*
 * Checks the grinding step, where rough patches are rubbed off and leave Targets as they go. The
 * scripts cover the point at which a patch counts as done, the way the hint moves on, and the
 * silence after the ending.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class GrindingTests : StepTests<GrindingTeeth>
{
    [Fact]
    public void A_patch_goes_at_nine_tenths_and_only_under_the_grinder() => Play.Step<GrindingTeeth>(child =>
    {
        var patch = child.See<GrindingTeeth>().listCard[0];
        List<(float Share, bool Registered)> reports = [];
        child.Wait(seconds: 3);
        // Targets is read inside the handler, because the patch must be gone from it by the very
        // report that reaches 0.9.
        patch.Progressed += share => reports.Add((share, Targets.Contains(patch.Node)));
        child.Press(Child.Where(patch.Node));
        child.Scrub(patch.Node);
        Assert.Empty(reports);

        child.Scrub(patch.Node.Name, with: "Grinder");
        Assert.All(reports, report => Assert.Equal(report.Share < 0.9f, report.Registered));
        Assert.Equal(1, patch.Progress);
    });

    [Fact]
    public void The_hint_leads_to_the_first_rough_tooth_also_after_an_ad() => Play.Step<GrindingTeeth>(child =>
    {
        // Stopping game time for five seconds plays the part of the ad, and the hint must still
        // come afterwards.
        Clock.Scale = 0;
        child.Wait(seconds: 5);
        Clock.Scale = 1;
        child.ExpectRub(child.Touchable("Grinder"), child.See("Upper patch 1"));
        child.Scrub("Upper patch 1", with: "Grinder");
        child.ExpectRub(child.See("Grinder"), child.See<GrindingTeeth>().listCard.First(patch => patch.Progress < 1).Node);
    });

    [Fact]
    public void A_grinder_that_is_never_let_go_is_silent_at_the_end() => Play.Step<GrindingTeeth>((child, step) =>
    {
        PlayUntil(child, () => child.StepsFinished == 1);
        // The player leaves the finger down, and this makes sure of it, since a released grinder
        // would not test the silence.
        Assert.True(child.IsPressing);
        Assert.Empty(child.LeftBehind);
        Assert.False(step.card1.Active || step.card2.Active);
    });
}
