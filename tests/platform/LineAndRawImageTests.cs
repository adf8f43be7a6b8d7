/*
 * Checks repeating images and world-space lines by the colours they leave on the screen, against a
 * black sheet.
 */
namespace Bramli.Tests;

public class LineAndRawImageTests
{
    [Fact]
    public void A_raw_image_repeats_behind_its_window() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Wall", Color.Black);
        var ball = SharedArt.UiExtend.Ball1;
        var image = child.Canvas.AddRepeating(ball, ball.Size * 4);
        Assert.Equal(Color.Black, child.ColorAt(ball.Size));

        // The window counts in tiles: -7.5 wraps to half a tile, which brings a ball's middle to
        // where four corners met.
        image.Window = image.Window with { X = -7.5f, Y = 0.5f };
        Assert.NotEqual(Color.Black, child.ColorAt(ball.Size));
        Assert.Equal(Color.Black, child.ColorAt((ball.Size.X * 2 + 20, 0)));
    });

    [Fact]
    public void A_line_in_the_world_ignores_its_node_and_follows_its_points() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Wall", Color.Black);
        var line = child.Canvas.Add("Hose", at: (500, 500)).AddLine("Line", Color.White, width: 0.4f, inWorld: true);
        line.SetPoints((-2, 0), (2, 0));
        Assert.Equal(Color.White, child.ColorAt((0, 0)));
        // Both ends now lie at x = -2, so the line no longer crosses the centre.
        line.SetPoint(1, (-2, 2));
        Assert.Equal(Color.Black, child.ColorAt((0, 0)));
    });
}
