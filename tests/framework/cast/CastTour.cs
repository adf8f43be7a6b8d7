/*
 * Draws one picture for each animation of the cast rig, with a column for each skin and a row for
 * each moment, and checks that four slots of each figure hold a picture. A page is built, run for
 * one frame, checked, pictured and destroyed before the next animation begins.
 */
namespace Bramli.Tests;

public class CastTour
{
    const float Spacing = 308, Scale = 0.56f;

    /// <summary>How far through the animation each row of the picture is.</summary>
    static readonly float[] moments = [0.2f, 0.45f, 0.7f];

    [Fact, Tour("cast")]
    public void Every_skin_plays_every_animation() => Play.Stage(child =>
    {
        var rig = SharedRigs.Cast.CastRig;
        child.Canvas.AddSheet("Paper", Color.Hex(0xe6f7fb));
        foreach (var animation in rig.Animations)
        {
            var page = child.Canvas.Add(animation);
            foreach (var (row, moment) in moments.Index())
                foreach (var (column, skin) in rig.Skins.Index())
                {
                    // Centres the columns: three skins would stand at -308, 0 and 308 before the
                    // shift of -15.
                    Vec2 place = ((column - (rig.Skins.Count() - 1) / 2f) * Spacing - 15, 190 - row * 395);
                    var figure = page.AddSkeleton(rig, place, animation, skin, Scale);
                    // Makes a single frame reach the moment: 0.45 of a two-second animation is 0.9
                    // seconds, divided by the length of a frame.
                    figure.TimeScale = figure.Duration(animation) * moment / Child.FrameSeconds;
                }
            child.Frames(1);
            Assert.All(page.All<Skeleton>(), figure =>
                Assert.All(["head", "body", "eyes", "mouth"], slot => Assert.NotNull(figure.PictureIn(slot))));
            child.Picture(animation);
            page.DestroyNow();
        }
    });
}
