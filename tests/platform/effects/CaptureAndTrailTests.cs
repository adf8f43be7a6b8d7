/*
 * Runs staged scenes and checks them by reading colours off the screen. One scene takes a capture
 * and then shows it over changed content, so a match can only come from the picture; the other
 * moves a node and follows how its trail grows and runs out.
 */
namespace Bramli.Tests;

public class CaptureAndTrailTests
{
    [Fact]
    public void A_capture_holds_the_frame_as_it_ends_and_covers_the_screen_when_shown() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Night", Color.Black);
        child.Canvas.AddPanel("Left", new Color(1, 0, 0), (1104, 1242), at: (-552, 0));
        var button = child.Canvas.AddPanel("Shutter", new Color(0, 0, 1), (300, 300), at: (552, 0));
        Picture? photo = null;
        var frame = child.Canvas.Add("Frame", size: Screen.Size).Attach(new Image()).Hidden();

        // The shutter hides itself in the same frame that asks for the picture, and is not in it.
        child.Canvas.Attach(new Probe()).Run(ScreenCapture.Take(taken => photo = taken));
        // Runs after the capture is asked for but before a frame passes, so the picture must show
        // the state at the frame's end.
        button.Node.Active = false;
        child.Until(() => photo is not null, within: 0.1f);
        Assert.Equal(Screen.Size, photo!.Size);

        button.Node.Active = true;
        child.Canvas.AddPanel("Cover", Color.Black, Screen.Size);
        frame.Picture = photo;
        frame.Node.Active = true;
        frame.Node.BringToFront();
        Near.Equal(new Color(1, 0, 0), child.ColorAt((-552, 300)));
        Assert.True(child.ColorAt((552, 0)).B < 0.5f);
    });

    [Fact]
    public void A_trail_keeps_where_its_node_has_been_for_its_time_and_no_longer() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Night", Color.Black);
        var blade = child.Canvas.Add("Blade");
        var trail = blade.AddTrail(Color.White, width: 0.3f, seconds: 0.25f);
        for (var x = 0; x <= 600; x += 20)
        {
            blade.AnchoredPosition = (x - 300, 0);
            child.Frames(1);
        }
        // The blade moves 20 units a frame, so 14 to 17 points reach back 260 to 320 units from x
        // = 300. That leaves 290 lit and -290 dark.
        Assert.InRange(trail.Count, 14, 17);
        Assert.Equal(blade.Position.XY, trail.Points.Last());
        Assert.True(child.ColorAt((290, 0)).B > 0.8f);
        Assert.True(child.ColorAt((-290, 0)).B < 0.5f);

        child.Wait(0.3f);
        Assert.Equal(1, trail.Count);
        trail.Emitting = false;
        child.Wait(0.3f);
        Assert.Equal(0, trail.Count);
    });
}
