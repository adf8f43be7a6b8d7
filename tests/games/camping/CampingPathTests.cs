/*
 * Drives two small path samples on a bare stage, both on the same thirty-step line. In the first,
 * a finger drags a knife along the line while a label shows the progress, and R resets it. In the
 * second, A places a walker on the next step, M sets it walking and S stops it. A few frames pass
 * after each key so that the samples can react before anything is checked.
 */
using Pordel.Camping;
using YOQ.ActionLib;

namespace Bramli.Tests.Camping;

/// <summary>The knife path's two samples, by keys and a finger.</summary>
public class CampingPathTests
{
    // A line straight down, 300 points long, in thirty steps.
    static CustomPath_Camping Line(Child child)
    {
        var path = child.Canvas.AddPath("Path", new((0, 150), (0, -40), PointDir.DirOption.Down), new((0, -150), (0, -40)));
        return path.Node.Attach(new CustomPath_Camping { path = path });
    }

    [Fact]
    public void The_progress_sample_counts_the_knifes_steps_and_r_takes_it_back() => Play.Stage(child =>
    {
        var line = Line(child);
        var knife = child.Canvas.Add("Knife");
        var cut = child.Canvas.Add("Cut").Attach(new DragFollowPathCustom_Camping
        {
            dragObject = knife.AddTouchArea(100, 100),
            movePath = line
        });
        var sample = child.Canvas.Add("Sample").Attach(new DragFollowPathDemoCustom_Camping
        {
            DragFollowPath = cut, progressText = child.Canvas.AddLabel("", 60, Color.Black),
        });
        child.Frames(1);
        var start = knife.Position;
        child.Press(knife);
        // The drag covers 40 of the line's 300 points. At an average of ten points a step that is
        // about four steps, hence the range of 1 to 4 below.
        child.MoveTo(child.Finger - new Vec2(0, 40), speed: 300);
        child.Release();
        Assert.InRange(cut.CurrentPoint, 1, 4);
        // The expected text repeats the float arithmetic on the actual step, so it holds whichever
        // step the knife reached; step 15 would give 50%.
        Assert.Equal($"Progress: {cut.CurrentPoint / 30f * 100}%", sample.progressText.Text);

        Keyboard.Press(Key.R);
        child.Frames(2);
        Assert.Equal((0, start), (cut.CurrentPoint, knife.Position));
    });

    [Fact]
    public void The_walking_sample_steps_on_a_key_walks_the_line_on_another_and_stops_on_a_third() => Play.Stage(child =>
    {
        var line = Line(child);
        var walker = child.Canvas.Add("Walker");
        child.Canvas.Add("Sample").Attach(new MoveFollowPathDemo_Camping { trans = walker, path = line });
        child.Frames(1);
        // The first press puts the walker on the line's start, point 0, and the second on point 1,
        // a thirtieth of the way.
        foreach (var point in new[] { 0, 1 })
        {
            Keyboard.Press(Key.A);
            child.Frames(2);
            Assert.Equal(line.GetPos(point / 30f), walker.Position);
        }

        Keyboard.Press(Key.M);
        child.Wait(0.05f);
        var walking = walker.Position;
        // The line runs downwards, so a walker that has set off has a Y below the start's.
        Assert.True(walking.Y < line.GetPos(0).Y);
        Keyboard.Press(Key.S);
        child.Frames(2);
        var stopped = walker.Position;
        // Waits longer than the walk needed to show movement above, so a walker still going would
        // be caught.
        child.Wait(0.2f);
        Assert.Equal(stopped, walker.Position);
    });
}
