/*
 * Rubs cards with simulated touches or direct strokes, then compares the reported progress with
 * the share of the picture that was rubbed, and the pixels with what should be left. Erased places
 * show the camera's background, which is how the tests tell them from the red and blue of the
 * drawing.
 */
namespace Bramli.Tests;

public class ScratchCardTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Progress_counts_opaque_pixels_and_is_reported_only_when_a_stroke_changes_it() => Play.Stage(child =>
    {
        // Only the left half of this drawing is opaque, so the first drag, at x = 120, changes no
        // counted pixel and reports nothing.
        var (card, reports) = (child.Canvas.AddScratchCard(TestArt.Drawing.LeftHalf, brushRadius: 50), new List<float>());
        card.Progressed += reports.Add;
        child.Drag((120, -300), (120, 300));
        Assert.Empty(reports);

        // One frame from edge to edge: the stroke is joined.
        child.Drag((-100, -300), (-100, 300), speed: 1e6f);
        Assert.Equal(0.5f, Assert.Single(reports), 0.04);

        // This repeats a path already rubbed, so it adds no report. Fill and Clear do change
        // Progress, but the list still holds one entry afterwards.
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
    public void In_a_window_a_card_made_ahead_rubs_as_one_made_at_the_first_touch() => Play.Stage(child => AsInWindow.Run(() =>
    {
        ScratchCard Card(string name, float x) =>
            child.Canvas.AddScratchCard(TestArt.Drawing.RedOverBlue, brushRadius: 50, at: (x, 0), name);
        var (ahead, filled, grown) = (Card("Ahead", -600), Card("Filled", -100), Card("Grown", 500));
        child.Frames(1);

        // Before the first touch, one card is filled and another grows: what it counts is then its new rectangle.
        filled.Fill();
        grown.Node.Size = (800, 400);
        foreach (var card in (ScratchCard[])[ahead, grown]) card.Scratch((-100, -200), (-100, 200));
        child.Frames(1);

        // A stroke of radius 50 is 100 wide. It takes 100/400 = 0.25 of the card left at its size
        // and 100/800 = 0.125 of the grown one. Rounding to fortieths absorbs small errors at the
        // edges.
        Assert.Equal([0.25f, 1, 0.125f], [.. new[] { ahead, filled, grown }.Select(card => MathF.Round(card.Progress * 40) / 40)]);
        // Strokes are given from the card's centre: x = -100 on the card at -600 lands at -700 on
        // screen, and on the one at 500 it lands at 400.
        Near.Equal(Camera.Main.Background, child.ColorAt((-700, 100)));
        Near.Equal(Red, child.ColorAt((-500, 100)));
        Near.Equal(Blue, child.ColorAt((-500, -100)));
        Near.Equal(Camera.Main.Background, child.ColorAt((-100, 100)));
        Near.Equal(Camera.Main.Background, child.ColorAt((400, -100)));
        Near.Equal(Red, child.ColorAt((700, 100)));
    }));

    [Fact]
    public void What_is_seen_is_erased_and_restored_where_the_followed_node_goes() => Play.Stage(child =>
    {
        var card = child.Canvas.AddScratchCard(TestArt.Drawing.RedOverBlue, brushRadius: 50);
        card.Follows = child.Canvas.Add("Tip", at: (100, 100));
        // The tap falls at (-100, -100), but the brush works at the followed node, so only (100,
        // 100) is erased.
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
