/*
 * Checks when brushing ends, where its hint points and how it hands over to the scaler. The jaws
 * are cleaned by scrubbing the upper and lower dirt separately, so a script can stop with one of
 * them done. The last test adds its own marked teeth and calls the manager's Check by hand.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class BrushingTests : StepTests<Step1Brush>
{
    [Fact]
    public void Brushing_ends_only_when_both_jaws_are_clean() => Play.Step<Step1Brush>(child =>
    {
        child.Wait(seconds: 3);
        child.Scrub("Upper dirt", with: "Tooth brush");
        // The same five seconds are enough for the ending further down, so no finished step here
        // means that one jaw does not do.
        child.Wait(seconds: 5);
        Assert.Equal(0, child.StepsFinished);

        child.Scrub("Lower dirt", with: "Tooth brush");
        child.Wait(seconds: 5);
        Assert.Equal(1, child.StepsFinished);
    });

    [Fact]
    public void The_hint_leads_from_the_brush_to_the_jaw_that_is_still_dirty() => Play.Step<Step1Brush>(child =>
    {
        child.ExpectRub(child.Touchable("Tooth brush"), child.See("Upper dirt"));
        child.Scrub("Upper dirt", with: "Tooth brush");
        child.ExpectRub(child.See("Tooth brush"), child.See("Lower dirt"));
    });

    [Fact]
    public void Marked_teeth_keep_the_brushing_from_ending_and_lead_on_to_the_scaler() => Play.Step<Step1Brush>(child =>
    {
        var brushing = child.See<Step1Brush>();
        var scaling = Clinic.RunningLevel!.listLevel.OfType<Step2TarTar>().Single();
        List<Node> tartar = [.. Enumerable.Range(0, 3).Select(_ => child.Canvas.Add("Tooth").Add("Tartar", active: false))];
        // The manager is given the teeth, while the test keeps their inactive Tartar children to
        // see whether they get shown.
        var marks = child.Canvas.Attach(new State1Manager
        {
            listTooth = [.. tartar.Select(mark => mark.Parent!)], step1Brush = brushing, step2TarTar = scaling,
        });

        child.Wait(seconds: 3);
        // With dirt left, Check must not open the scaler yet. The second call, after both jaws,
        // must.
        marks.Check();
        Assert.False(scaling.Node.Active);
        child.Scrub("Upper dirt", with: "Tooth brush");
        child.Scrub("Lower dirt", with: "Tooth brush");
        child.Wait(seconds: 5);
        marks.Check();
        Assert.Equal((0, true, true), (child.StepsFinished, scaling.Node.Active, tartar.TrueForAll(mark => mark.Active)));
    });
}
