/*
 * Checks drawing on a sheet: how many stamps a stroke leaves, which colour they give and what
 * remains after a scene change. Touches are made through child in canvas units, while stamps and
 * texture colours are read from sheet.CurrentTex, whose pixels are coarser.
 */
using YOQ.Common;
using YOQ.Draw;

namespace Bramli.Tests;

public class DrawTexTests
{
    [Fact]
    public void A_stroke_stamps_by_the_distance_travelled() => Play.Stage(child =>
    {
        var sheet = child.Canvas.AddDrawingSheet("Sheet", (900, 600), DrawLayout.Crayon);
        Assert.Equal((300, 200), sheet.TextureDimensions);
        child.Press((0, 0));
        // The step from 10 to 11.5 pixels is too short for a stamp, but its distance is carried
        // over: the next 1.5 pixels bring the sixth.
        foreach (var (pixels, stamps) in ((float, int)[])[(10, 5), (11.5f, 5), (13, 6)])
        {
            child.MoveTo((pixels * sheet.Dimensity, 0), speed: 1e6f);
            Assert.Equal(stamps, sheet.CurrentTex.Stamps);
        }
    });

    [Fact]
    public void Paint_lands_under_the_finger_at_the_brush_alpha_and_outlives_its_scene() => Play.Stage(child =>
    {
        var solid = new BrushStats([SharedArt.UiExtend.Ball1], alpha: 0.5f);
        var sheet = child.Canvas.AddDrawingSheet("Sheet", (900, 600), solid, at: (200, 0));
        sheet.SetColor(Color.Black.WithAlpha(0.1f));
        sheet.SetBrushSize(0.1f);
        child.Tap((500, 150));
        // Black at the brush's alpha of 0.5 over white gives 0.5; the colour's own alpha of 0.1
        // does not count.
        Assert.Equal(0.5f, child.ColorAt((500, 150)).R, 0.02f);
        Assert.Equal(Color.White, child.ColorAt((500, -150)));

        Scenes.Load("Stage");
        child.Frames(2);
        // The touch was 300 right of the sheet's centre, so the pixel is (300 + 450) / 3 = 250
        // across and (150 + 300) / 3 = 150 up.
        Assert.Equal(0.5f, sheet.CurrentTex.ColorAt(250, 150).R, 0.02f);
        sheet.ResetImage();
        Assert.Equal(Color.White, sheet.CurrentTex.ColorAt(250, 150));
    });

    [Fact, Tour("framework")]
    public void A_crayon_draws_a_rainbow_without_gaps() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Table", Palette.Brown);
        var sheet = child.Canvas.AddDrawingSheet("Sheet", (1800, 1050), DrawLayout.Crayon);
        foreach (var (band, colour) in Palette.Rainbow.Index())
        {
            Vec2 Arc(float degrees) => Vec2.FromAngle(degrees) * (780 - band * 60) + (0, -400);
            sheet.SetColor(colour);
            child.Press(Arc(180));
            for (var degrees = 175; degrees >= 0; degrees -= 5) child.MoveTo(Arc(degrees), speed: 6000);
            // Half-way between the stops at 95 and 90 degrees, where a gap would show.
            Assert.NotEqual(Color.White, child.ColorAt(Arc(92.5f)));
        }
        child.Picture("a crayon rainbow");
    });
}
