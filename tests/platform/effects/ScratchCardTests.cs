namespace Bramli.Tests;

public class ScratchCardTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Progress_counts_opaque_pixels_and_is_reported_only_when_a_stroke_changes_it() => Play.Stage(child =>
    {
        var (card, reports) = (child.Canvas.AddScratchCard(TestArt.Drawing.LeftHalf, brushRadius: 50), new List<float>());
        card.Progressed += reports.Add;
        child.Drag((120, -300), (120, 300));
        Assert.Empty(reports);

        // One frame from edge to edge: the stroke is joined.
        child.Drag((-100, -300), (-100, 300), speed: 1e6f);
        Assert.Equal(0.5f, Assert.Single(reports), 0.04);

        child.Drag((-100, -300), (-100, 300));
        card.Fill();
        Assert.Equal(1, card.Progress);
        card.Clear();
        Assert.Equal(0, card.Progress);
        Assert.Single(reports);

        child.Press((-300, 300));
        child.Scrub(card.Node);
        Assert.Equal(1, reports[^1]);
    });

    [Fact]
    public void What_is_seen_is_erased_and_restored_where_the_followed_node_goes() => Play.Stage(child =>
    {
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.RedOverBlue, brushRadius: 50);
        card.Follows = child.Canvas.Add("Tip", at: (100, 100));
        child.Tap((-100, -100));
        Near.Equal(Camera.Main.Background, child.ColorAt((100, 100)));
        Near.Equal(Red, child.ColorAt((-100, 100)));
        Near.Equal(Blue, child.ColorAt((-100, -100)));

        card.Fill();
        card.Mode = ScratchMode.Restore;
        child.Tap((-100, -100));
        Near.Equal(Red, child.ColorAt((100, 100)));
        Near.Equal(Camera.Main.Background, child.ColorAt((-100, -100)));
    });
}
