/*
 * Plays the endless column and the endless row with a simulated finger and checks counts, pulses
 * and the order of children. The column tests pull an item out with PullOut, which leaves the
 * finger down, so a test can look at the area under a held item before it releases. The row tests
 * build their view with Row and read the result of a drag from the order of the content's
 * children. Frames are run after building and before the first touch, and the expected positions
 * follow from the sizes given here.
 */
using Camping;
using Pordel.Camping.Level3;
using YOQ.UIExtend.Camping;

namespace Bramli.Tests.Camping;

/// <summary>The camping's endless column, its sample, and the grill's drop area, played with a finger.</summary>
public class CampingStripTests
{
    /// <summary>
    /// Takes the first item of that colour that a finger can touch at this moment; First throws
    /// when there is none.
    /// </summary>
    static ScrollInfinityDemoItem Ball(ScrollInfinity strip, int colour) =>
        strip.ListItem.Cast<ScrollInfinityDemoItem>().First(ball => ball.Colour == colour && Child.CanTouch(ball.Node));

    // Out of the column sideways, then over a node.
    static void PullOut(Child child, Node item, Node over)
    {
        // The finger is still down on return and the caller has to release it. The wait gives the
        // area's pulse time to grow past the 1.05 that the tests look for.
        child.Press(item);
        child.MoveTo(child.Finger + (200, 0));
        child.MoveTo(over);
        child.Wait(0.2f);
    }

    [Fact]
    public void The_sample_counts_each_colour_in_and_beside_its_area_and_pulses_the_area_of_a_ball_carried_over_it() => Play.Stage(child =>
    {
        var sample = ScrollInfinityDemoLayout.Build(child.Canvas);
        child.Frames(2);
        var strip = sample.scrollInfinity;
        Assert.Equal(ScrollInfinity.State.MoveUp, strip.CurrentState);
        // Areas, counts and count texts share the colour's number as their index, so area 0
        // belongs to colour 0.
        var red = sample.detectArea[0];

        PullOut(child, Ball(strip, 0).Node, red);
        Assert.Equal(ScrollInfinity.State.Drag, strip.CurrentState);
        Assert.True(red.LocalScale.X > 1.05f);
        child.Release();
        Assert.Equal((1, "1", Vec3.One), (sample.count[0], sample.countText[0].Text, red.LocalScale));

        // A ball of colour 1 over area 0 is a miss: no pulse, and its release takes one from its
        // own count, 0 to -1, while count 0 keeps its 1.
        PullOut(child, Ball(strip, 1).Node, red);
        Assert.Equal(Vec3.One, red.LocalScale);
        child.Release();
        Assert.Equal([1, -1, 0], sample.count);
        // Two balls have been let go outside the column by now, and the mask must still hold its
        // 12 children.
        Assert.Equal(12, strip.MaskTrans.Children.Count);

        var blue = Ball(strip, 2);
        child.Tap(blue.Node);
        // A tap makes the ball fade and come back. Sampling 24 frames finds the lowest alpha,
        // about a half; the range allows for frames that fall beside the lowest point.
        var faintest = 1f;
        for (var frame = 0; frame < 24; frame++)
        {
            child.Frames(1);
            faintest = MathF.Min(faintest, blue.image.Alpha);
        }
        Assert.InRange(faintest, 0.49f, 0.56f);
        Assert.Equal(1, blue.image.Alpha);
    });

    [Fact]
    public void The_grill_area_pulses_while_a_plate_is_over_it_stops_at_once_when_it_leaves_and_counts_its_release() => Play.Stage(child =>
    {
        var area = child.Canvas.Add("Area", at: (400, 0), size: (400, 400));
        var manager = child.Canvas.Add("Judge").Attach(new ScrollInfinityManager { detectArea = [area] });
        var plate = new Template<YOQ.UIExtend.ScrollItemBase>("Plate", node =>
        {
            node.Size = (160, 160);
            return node.Attach(new ScrollInfinityItem
            {
                eventTrigger = node.AddTouchArea(160, 160),
                image = node.AddImage(SharedArt.Sparkles.GoldStar)
            });
        });
        var strip = child.Canvas.Add("Strip", at: (-600, 0), size: (240, 900));
        var mask = strip.Add("Mask", size: (240, 900));
        mask.Attach(new TouchArea());
        mask.Attach(new EventTrigger());
        strip.Add("Litmit point", at: (0, 530));
        // Automatic movement is off here, unlike in the sample, whose column starts in MoveUp.
        var column = strip.Attach(new ScrollInfinity { itemTemplate = plate, itemCount = 6, spacing = 20, isAutoMove = false });
        column.Setup(6, column);
        child.Frames(1);

        var item = column.ListItem.First(item => Child.CanTouch(item.Node));
        PullOut(child, item.Node, area);
        Assert.True(area.LocalScale.X > 1.05f, "the area should pulse under a plate");
        // The plate leaves while still held. The scale must be exactly one straight away, and
        // again 0.2 s later, which shows that no pulse runs on.
        child.MoveTo((0, 300));
        Assert.Equal(Vec3.One, area.LocalScale);
        child.Wait(0.2f);
        Assert.Equal(Vec3.One, area.LocalScale);

        child.MoveTo(area);
        child.Release();
        // The count is kept by Order % 3, whichever plate was touched: one of order 4 is looked up
        // in slot 1.
        Assert.Equal((1, Vec3.One), (manager.count[item.Order % 3], area.LocalScale));
    });

    // A row of three children 300 wide, 20 apart, in a view 1000 wide: they lie at -350, -30 and 290.
    static (ScrollView View, Node Content) Row(Child child, float threshold)
    {
        var view = child.Canvas.Add("View", size: (1000, 300));
        view.Attach(new TouchArea());
        var window = view.Add("Window").Stretched();
        window.Attach(new RectMask());
        var content = window.Add("Content", size: (1000, 300));
        // All start at x 0, so the tested places come from the layout: left edge -500 plus half a
        // width is -350, then steps of 320. The height of 40 has to survive.
        foreach (var i in Enumerable.Range(0, 3)) content.Add($"{i}", at: (0, 40), size: (300, 200));
        // Built vertical, yet the first assertion on the row expects Horizontal, so attaching the
        // endless parts has to turn it.
        var scroll = view.Attach(new ScrollView { Axis = Axis.Vertical, Content = content });
        var endless = view.Attach(new InfiniteScroll
        {
            scrollContent = content.Attach(new ScrollContent { itemSpacing = 20 }),
            outOfBoundsThreshold = threshold
        });
        // Wrapping is checked when the view reports a change, so a row that does not move does not
        // wrap.
        scroll.Changed += _ => endless.OnViewScroll();
        child.Frames(1);
        return (scroll, content);
    }

    static string Order(Node content) => string.Concat(content.Children.Select(item => item.Name));

    [Fact]
    public void An_endless_row_lays_its_children_out_and_wraps_one_once_it_lies_wholly_past_the_edge() => Play.Stage(child =>
    {
        var (view, content) = Row(child, threshold: 0);
        Assert.Equal(Axis.Horizontal, view.Axis);
        Assert.Equal([-350f, -30, 290], content.Children.Select(item => item.LocalPosition.X));
        Assert.Equal(40, content.Children[0].LocalPosition.Y);

        // The last child's left edge, at 140, reaches the view's right edge after 360.
        child.Press((0, 0));
        child.MoveTo((30, 0), speed: 400);
        // Where the content is, the finger less the few points before the drag began.
        var lag = 30 - content.LocalPosition.X;
        // Adding the lag puts the content itself at 350, 10 short of the wrap; the next move, to
        // 370, is 10 past it.
        child.MoveTo((350 + lag, 0), speed: 400);
        Assert.Equal("012", Order(content));
        child.MoveTo((370 + lag, 0), speed: 400);
        Assert.Equal("201", Order(content));
        // The wrapped child lands 430 before the first one, at -780, and not at the 320 of the
        // starting layout.
        Assert.Equal(-350 - 430, content.Children[0].LocalPosition.X, 0.01);

        // Back the other way, the first child goes round once its right edge is past the left one.
        child.MoveTo((200 + lag, 0), speed: 400);
        Assert.Equal("201", Order(content));
        child.MoveTo((lag, 0), speed: 400);
        Assert.Equal("012", Order(content));
    });

    [Fact]
    public void A_fast_scroll_that_carries_two_children_past_the_edge_wraps_one_a_move() => Play.Stage(child =>
    {
        var (_, content) = Row(child, threshold: 50);
        child.Press((0, 0));
        child.MoveTo((30, 0), speed: 400);
        // One huge move brings the left edges of children 2 and 1 to roughly 1070 and 750, both
        // past the view's edge at 500 and the threshold of 50. Child 2 wraps now; child 1 needs
        // another move, and one point is enough.
        child.MoveTo((930, 0), speed: 1e6f);
        Assert.Equal("201", Order(content));
        child.MoveTo((931, 0), speed: 1e6f);
        Assert.Equal("120", Order(content));
    });
}
