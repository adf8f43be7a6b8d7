/*
 * Checks the drag, drop and path helpers of YOQ.ActionLib with a simulated finger. Each test
 * builds its own nodes on the canvas that Play.Stage hands it, attaches the component, lets frames
 * pass and compares where things end up. In the path tests the finger goes down once with Press
 * and stays down through the MoveTo calls, so each move continues the same drag.
 */
using YOQ.ActionLib;
using static YOQ.ActionLib.PointDir.DirOption;

namespace Bramli.Tests;

public class ActionLibTests
{
    // Straight along to the right, then straight up; the handles make the pace even.
    static CustomPath Corner(Node parent)
    {
        // Two legs of 600 make 1200 units, so a thirtieth of the path is 40; several numbers in
        // the tests below rest on that.
        var path = parent.AddPath("Path", new((-600, -300), (200, 0), Right), new((0, -300), (200, 0), Up), new((0, 300), (0, 200)));
        // The middle point was made with a handle to the right; its second child is turned up for
        // the second leg. Measure comes after, so that it sees the final shape.
        path.GetPoint(1).Children[1].LocalPosition = (0, 200);
        path.Measure();
        return path;
    }

    [Fact]
    public void The_drop_test_is_half_open_and_clamps_to_its_edges() => Play.Stage(child =>
    {
        var target = child.Canvas.Add("Target", size: (100, 100));
        // 100 units at a scale of 0.01 give a square from -0.5 to 0.5, its low edges inside and
        // its high ones outside. NearPos brings x from 3 to 0.5 and leaves y and z alone.
        var rect = new RectDetection(target, 0.01f);
        Assert.Equal((false, true), (rect.CheckIn((0.5f, 0)), rect.CheckIn((-0.5f, -0.5f))));
        Assert.Equal((0.5f, 0.2f, 7), rect.NearPos((3, 0.2f, 7)));

        // The rect was taken when RectDetection was made and does not follow the target until
        // ChangeRect takes it again.
        target.Position = (3, 0);
        Assert.False(rect.CheckIn(target));
        rect.ChangeRect(target);
        Assert.True(rect.CheckIn(target));
    });

    [Fact]
    public void A_dragged_thing_keeps_the_grab_offset_on_its_free_axes() => Play.Stage(child =>
    {
        DragObject Thing(Node node) => node.Attach(new DragObject { eventTrigger = node.AddTouchArea(200, 200), isInitOnStart = false });
        var (free, railed) = (Thing(child.Canvas.Add("Free", at: (-500, 0))), Thing(child.Canvas.Add("Railed")));
        railed.Vertical = false;
        child.Canvas.Attach(new TwoDragsSample { first = free, second = railed });
        // Grabbed 50 off its centre, the free one moves as far as the finger, (100, 200), and ends
        // at (-400, 200); the railed one takes only the 300 across.
        child.Drag((-450, 50), (-350, 250));
        child.Drag((50, 50), (350, 250));
        railed.RemoveAllListener();
        child.Drag((300, 0), (0, 0));
        Near.Equal((-400, 200), free.Node.LocalPosition, 0.01f);
        Near.Equal((300, 0), railed.Node.LocalPosition, 0.01f);
    });

    [Fact]
    public void A_thing_follows_its_path_one_step_at_a_time_and_only_the_allowed_way() => Play.Stage(child =>
    {
        var (zip, reports) = (child.Canvas.Add("Zip"), new List<float>());
        var drag = zip.Attach(new DragFollowPath { dragObject = zip.AddTouchArea(200, 200), movePath = Corner(child.Canvas) });
        var sample = zip.Attach(new PathProgressSample { dragFollowPath = drag, text = child.Canvas.AddLabel("", 40, Color.Black) });
        drag.OnProgress += reports.Add;
        child.Frames(1);
        child.Press(zip);
        child.MoveTo((-900, -300));
        Near.Equal((-600, -300), zip.LocalPosition, 0.01f);

        // A leap carries it a step at a time until it has caught up with the finger.
        child.MoveTo((-500, -300), speed: 1e6f);
        // The finger is 100 along, two and a half steps of 40, and the thing rests after the
        // third: 120 along, 3/30 or 10%.
        Near.Equal((-480, -300), zip.LocalPosition, 0.1f);
        Assert.Equal("Progress: 10%", sample.text.Text);

        child.MoveTo((1000, 600), speed: 600);
        child.MoveTo((0, -600));
        child.MoveTo((1000, 600), speed: 600);
        // Though the finger strays and turns back, each of the 30 steps is reported once and in
        // order. The floats are compared exactly, so a running sum that drifts would fail.
        Assert.Equal(Enumerable.Range(1, 30).Select(step => step / 30f), reports);
        Near.Equal((0, 300), zip.LocalPosition, 0.1f);

        Keyboard.Press(sample.resetKey);
        child.Frames(1);
        Assert.Equal((0, Right), (drag.Progress, drag.CurrentDir));
    });

    [Fact]
    public void A_thing_turns_a_corner_with_the_finger_and_never_by_a_push_the_old_way() => Play.Stage(child =>
    {
        var zip = child.Canvas.Add("Zip");
        var drag = zip.Attach(new DragFollowPath { dragObject = zip.AddTouchArea(200, 200), movePath = Corner(child.Canvas) });
        drag.Init();
        child.Frames(1);
        child.Press(zip);
        child.MoveTo((100, -300), speed: 600);
        Near.Equal((0, -300), zip.LocalPosition, 0.1f);
        Assert.Equal(Up, drag.CurrentDir);

        // From the corner on, the allowed way is up, so 300 more to the right must not move the
        // thing.
        child.MoveTo((400, -300), speed: 600);
        Near.Equal((0, -300), zip.LocalPosition, 0.1f);

        child.MoveTo((400, 500), speed: 600);
        Assert.Equal(1, drag.Progress);
        Near.Equal((0, 300), zip.LocalPosition, 0.1f);
    });

    [Fact]
    public void A_sharp_corner_in_the_middle_of_a_step_is_turned_by_the_new_way_alone() => Play.Stage(child =>
    {
        // Down to a point and straight back up: the step that holds the point runs almost level.
        var path = child.Canvas.AddPath("Vee", new((-600, 300), (0, 0), Down), new((0, -300), (0, 0), Up), new((600, 300), (0, 0)));
        path.Measure();
        var zip = child.Canvas.Add("Zip");
        // With 29 steps of about 58.5 units the point falls at 14.5, in the middle of the
        // fifteenth step, whose ends lie equally high. The range 0.4 to 0.55 admits steps 12 to
        // 15.
        var drag = zip.Attach(new DragFollowPath { dragObject = zip.AddTouchArea(200, 200), movePath = path, breakPoint = 29 });
        drag.Init();
        child.Frames(1);
        child.Press(zip);
        child.MoveTo((0, -300), speed: 600);
        Assert.InRange(drag.Progress, 0.4f, 0.55f);

        child.MoveTo((0, 1100), speed: 600);
        Assert.Equal(1, drag.Progress);
    });

    [Fact]
    public void A_finger_that_follows_the_line_round_its_corners_takes_the_thing_all_the_way() => Play.Stage(child =>
    {
        // A collar: along the top, down to the right, back along the bottom and up to the start.
        (float X, float Y, PointDir.DirOption Way)[] line =
        [
            (-189, 277, Right), (-72, 242, Right), (0, 223, Right), (72, 242, Right),
            (189, 277, Down), (290, 82, Left), (-290, 82, Up), (-189, 277, None),
        ];
        var path = child.Canvas.AddPath("Collar", [.. line.Select(point => new PathAnchor((point.X, point.Y), (0, 0), point.Way))]);
        path.Measure();
        var zip = child.Canvas.Add("Zip");
        var drag = zip.Attach(new DragFollowPath { dragObject = zip.AddTouchArea(200, 200), movePath = path });
        drag.Init();
        child.Frames(1);
        child.Press(zip);
        // The finger is already on the first point, so it is skipped; the last one is the same
        // place, which closes the collar.
        foreach (var point in line.Skip(1)) child.MoveTo((point.X, point.Y), speed: 300);
        child.MoveTo((-160, 330), speed: 300);
        Assert.Equal(1, drag.Progress);
    });

    [Fact]
    public void A_path_is_walked_by_length_and_redrawn_from_where_its_anchors_are() => Play.Stage(child =>
    {
        var path = Corner(child.Canvas);
        // 0.75 of 1200 is 900: the 600 across and half of the climb, which is the origin.
        Near.Equal(Vec3.Zero, path.GetPos(0.75f));
        Assert.Equal((-1, 1), child.Canvas.AddPath("Dot", new PathAnchor((0, 0))).GetInforPath(0.5f));

        var walker = child.Canvas.Add("Walker").Attach(new PathWalkerSample { path = path });
        Keyboard.Press(walker.stepKey);
        child.Frames(1);
        Near.Equal((-560, -300), walker.Node.LocalPosition, 0.1f);
        Keyboard.Press(walker.walkKey);
        child.Wait(2);
        Near.Equal((0, 300), walker.Node.LocalPosition, 0.1f);

        var line = child.Canvas.AddLine("Line", Color.Black, 0.2f, inWorld: true);
        var draw = line.Node.Attach(new DrawPath { line = line, path = path, pointNumb = 4 });
        line.Node.Attach(new SwayingPathSample { drawPath = draw, anchor = path.GetPoint(2) });
        child.Wait(3);
        Assert.Equal(4, line.Points.Count);
        // Index 2 is the corner and index 3 the middle of the first leg, so the points run from
        // the end back towards the start. The swaying anchor is the last one, which leaves both of
        // these in place.
        Near.Equal(path.GetPoint(1).Position, line.Points[2]);
        Near.Equal((-300, -300), Camera.Main.WorldToScreen(line.Points[3]), 0.1f);
    });
}
