/*
 * Checks pictures made from a posed skeleton, both at once with Picture.Of and on demand with
 * Picture.Later. The first test compares a live figure with its picture pixel by pixel, and the
 * second covers poses and an area with nothing in it. The last follows a deferred picture through
 * its life, counting calls of its readying callback: it is made when a frame first needs it, made
 * again for a sharper screen or after LetGo, and not made while disabled or off the screen.
 */
namespace Bramli.Tests;

public class DrawnPictureTests
{
    const int Width = 1280, Height = 720;
    const float Scale = 0.8f;

    // Pixels of the window to each canvas unit, at the size drawn here.
    const float Density = Width / Screen.Width;

    /// <summary>
    /// In the figure's own units, before its scale: from (-500, -200) to (500, 1100), with its
    /// centre at (0, 450).
    /// </summary>
    static readonly Rect Area = new(-500, -200, 1000, 1300);

    [Theory]
    [InlineData("idle", 1.9f, false)]
    [InlineData("jump", 0.52f, true)]
    [InlineData("cheer", 0.36f, true)]
    public void A_figure_drawn_into_a_picture_looks_as_it_does_on_the_screen(string animation, float time, bool mirrored) =>
        Play.Stage(child =>
        {
            var figure = child.Canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (200, -300), skin: "zuri", scale: Scale);
            figure.IsMirrored = mirrored;
            figure.PoseAt(animation, time);
            var live = Renderer.Rgba(Width, Height);

            // The figure's node is scaled by 0.8, so one of its units covers Density * Scale
            // pixels; with that, the picture has one pixel for each on the screen.
            var frame = Picture.Of(figure, Area, Density * Scale, "frame");
            // Only the skeleton is switched off. Its node stays active, so the picture hung under
            // it takes the same place, scale and mirroring.
            figure.Enabled = false;
            var shown = figure.Node.Add("Frame", at: Area.Centre, size: Area.Size).Attach(new Image { Picture = frame });
            var drawn = Renderer.Rgba(Width, Height);

            // Drawn twice over, the outlines are filtered twice: a few of their pixels differ much. Off by one pixel, a tenth would.
            var far = 0;
            // Steps over whole RGBA pixels, summing the differences of red, green and blue and
            // leaving alpha out.
            for (var i = 0; i < live.Length; i += 4)
                if (Math.Abs(live[i] - drawn[i]) + Math.Abs(live[i + 1] - drawn[i + 1]) + Math.Abs(live[i + 2] - drawn[i + 2]) > 90) far++;
            var pixels = frame.Ink.Size * Density * Scale;
            Assert.True(far < 0.01f * pixels.X * pixels.Y, $"{far} pixels differ much, in a figure of {pixels.X * pixels.Y}");

            // Its pixels hold the figure alone, not the whole rectangle.
            Assert.InRange(frame.Ink.Width * frame.Ink.Height, 0.1f * Area.Width * Area.Height, 0.6f * Area.Width * Area.Height);
            // Ink is measured from the picture's centre, so the area's centre is added to bring it
            // into the figure's units.
            Assert.True(Area.Contains(frame.Ink.Centre + Area.Centre));
            // Four bytes to a pixel of the ink alone, within 2 percent, since the ink's edges fall
            // on whole pixels.
            Assert.Equal(pixels.X * pixels.Y * 4, frame.DrawnBytes, pixels.X * pixels.Y * 0.02f);
            // The size stays that of the whole area though fewer pixels are held, so that layout
            // does not depend on the pose.
            Assert.Equal(Area.Size, frame.Size);
            Assert.Equal(new Vec2(MathF.Round(pixels.X), MathF.Round(pixels.Y)), Picture.Decode(frame.EncodePng())!.Size);
            shown.Node.Destroy();
        });

    [Fact]
    public void A_posed_figure_stands_where_its_animation_would_have_it_and_an_empty_drawing_shows_nothing() => Play.Stage(child =>
    {
        var crane = child.Canvas.AddSkeleton(TestRigs.Skeletons.Crane, play: "slide");
        crane.PoseAt("lift", 0.5f);
        // The figure was playing "slide"; frames pass here to show that the set pose is not
        // overwritten by it.
        child.Frames(3);
        // The hook is 200 from (100, 0) at 45 degrees, about (241.4, 141.4); at time 5 it stands
        // straight above, at (100, 200).
        Assert.Equal(0, Vec2.Distance(new Vec2(100, 0) + Vec2.FromAngle(45) * 200, crane.BoneLocalPosition("hook")), 0.1f);
        crane.PoseAt("lift", 5);
        Assert.Equal(0, Vec2.Distance((100, 200), crane.BoneLocalPosition("hook")), 0.1f);

        // An area far from the figure gives a picture without pixels, which must still be fit to
        // show.
        var nothing = Picture.Of(crane, new Rect(5000, 5000, 100, 100), 1);
        Assert.Equal((0, 0f), (nothing.DrawnBytes, nothing.Ink.Width));
        crane.Enabled = false;
        var bare = child.ColorAt(Vec2.Zero);
        child.Canvas.Add("Nothing", size: (100, 100)).Attach(new Image { Picture = nothing });
        Near.Equal(bare, child.ColorAt(Vec2.Zero));
    });

    [Fact]
    public void A_picture_drawn_later_is_made_when_first_shown_at_the_size_shown_and_again_only_when_the_screen_grows_sharper() =>
        Play.Stage(child =>
        {
            var figure = child.Canvas.AddSkeleton(SharedRigs.Cast.CastRig, at: (0, -300), skin: "tubor", scale: Scale);
            figure.Enabled = false;
            var readied = 0;
            // The callback runs just before each drawing and sets the pose, so the picture does
            // not depend on how the figure was left.
            var frame = Picture.Later(figure, Area, () =>
            {
                readied++;
                figure.PoseAt("jump", 0.52f);
            });
            var shown = figure.Node.Add("Frame", at: Area.Centre, size: Area.Size).Attach(new Image { Picture = frame, Enabled = false });
            child.Frames(2);
            Renderer.Rgba(640, 360);
            Assert.Equal((0, 0L), (readied, frame.DrawnBytes));

            shown.Enabled = true;
            Renderer.Rgba(640, 360);
            var small = frame.DrawnBytes;
            // Slightly smaller and slightly larger frames (680 against 640 is about 6 percent)
            // make do with the pixels already there.
            Renderer.Rgba(600, 338);
            Renderer.Rgba(680, 382);
            Assert.Equal(1, readied);
            Renderer.Rgba(1280, 720);
            Assert.Equal(2, readied);
            // Twice the width and height makes four times the bytes; the tolerance allows for
            // rounding at the ink's edges.
            Assert.Equal(4 * small, frame.DrawnBytes, 0.1f * small);

            // Drawn in the pose that it was readied in: at the top of the jump, well above the figure standing.
            figure.PoseAt("idle", 0);
            // A coarse density is enough, as Ink is compared in the figure's units and not in
            // pixels.
            var standing = Picture.Of(figure, Area, 0.2f);
            Assert.True(frame.Ink.Max.Y > standing.Ink.Max.Y + 100, $"{frame.Ink} against {standing.Ink}");
            // Let go of, it is drawn again once it is needed.
            frame.LetGo();
            // Letting go frees the pixels at once but does not ready the figure; the next frame
            // that shows it does.
            Assert.Equal((0L, 2), (frame.DrawnBytes, readied));
            Renderer.Rgba(1280, 720);
            Assert.Equal(3, readied);
            Assert.Equal(4 * small, frame.DrawnBytes, 0.1f * small);
            frame.Destroy();
            Assert.Equal(0, frame.DrawnBytes);

            // Nor is one drawn while it lies off the screen.
            var away = Picture.Later(figure, Area, () => readied++);
            shown.Picture = away;
            // Moves the figure's node, and the picture under it, far to the right of the screen;
            // the count stays at 3 until it is brought back.
            figure.Node.LocalPosition = (4000, -300, 0);
            Renderer.Rgba(640, 360);
            Assert.Equal((0L, 3), (away.DrawnBytes, readied));
            figure.Node.LocalPosition = (0, -300, 0);
            Renderer.Rgba(640, 360);
            Assert.Equal(4, readied);
        });
}
