using YOQ.UIExtend;
using State = YOQ.UIExtend.ScrollInfinityBase.State;

namespace Bramli.Tests;

public class ScrollStripTests
{
    const int Spacing = 20;

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void A_strip_drifts_and_wraps_both_ways_with_even_gaps(Axis axis) => Play.Stage(child =>
    {
        var strip = Strip(child, axis);
        var first = strip.ListItem[0].Node;
        Assert.Equal(axis.Onward * (-400 + Spacing + 80), first.AnchoredPosition);

        var start = first.Position.XY;
        child.Wait(1);
        Assert.Equal(-1, Vec2.Dot(first.Position.XY - start, axis.Onward), 0.02f);
        child.Wait(1);
        Assert.Equal("1234560", Order(strip));

        child.Press(axis.Onward * -300);
        child.MoveTo(axis.Onward * 400);
        Assert.Equal(State.MoveReverse, strip.CurrentState);
        Assert.Equal("3456012", Order(strip));
        foreach (var (a, b) in strip.MaskTrans.Children.Zip(strip.MaskTrans.Children.Skip(1)))
            Assert.Equal(Spacing, Vec2.Dot(b.AnchoredPosition - a.AnchoredPosition, axis.Onward) - axis.Along(a.Size + b.Size) / 2, 0.1f);
    });

    [Theory]
    [InlineData(Axis.Horizontal, true, 0.3f, 0.3f, State.None)]
    [InlineData(Axis.Horizontal, true, -0.6f, 0.6f, State.Drag)]
    [InlineData(Axis.Horizontal, true, -0.6f, 0.4f, State.MoveDefault)]
    [InlineData(Axis.Horizontal, false, 0, 0.2f, State.MoveReverse)]
    [InlineData(Axis.Vertical, true, 0.6f, 0, State.Drag)]
    [InlineData(Axis.Vertical, true, 0, -0.6f, State.MoveReverse)]
    [InlineData(Axis.Vertical, false, 0.2f, 0, State.MoveDefault)]
    public void The_first_move_decides_what_a_touch_means(Axis axis, bool pullable, float x, float y, State meant) => Play.Stage(child =>
    {
        var strip = Strip(child, axis);
        strip.ListItem[1].CanBePulledOut = pullable;
        child.Press(strip.ListItem[1].Node);
        Jerk(child, (x, y));
        Assert.Equal(meant, strip.CurrentState);
    });

    [Fact]
    public void A_straying_finger_loses_the_strip_until_its_next_press_even_without_drift() => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Horizontal, drifts: false);
        var item = (Tile)strip.ListItem[2];
        var home = item.Node.Position;
        child.Press(item.Node);
        foreach (var way in (Vec2[])[(-0.6f, 0), (0, 2.1f), (-1, -2.1f)]) Jerk(child, way);
        Assert.Equal((State.Break, home), (strip.CurrentState, item.Node.Position));

        child.Tap(item.Node);
        child.Press(item.Node);
        Jerk(child, (0, 1));
        Assert.True(item.IsPulledOut);
        child.Release();
        Assert.Equal(1, item.Clicks);
    });

    [Fact]
    public void An_item_that_stays_out_blocks_the_strip_until_it_is_sent_back() => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Horizontal);
        var (item, other) = (strip.ListItem[1], strip.ListItem[2].Node);
        item.ReturnAfterUnselect = false;
        var home = item.Node.Position;
        item.Continue();

        child.Drag(Child.Where(item.Node), (100, 500));
        child.Wait(1);
        Assert.Equal(0, Vec2.Distance((100, 500), Child.Where(item.Node)), 1f);
        Assert.False(Child.CanTouch(other));

        item.Continue();
        Assert.Equal(0, Vec3.Distance(home, item.Node.Position), 0.02f);
        Assert.Equal("0123456", Order(strip));
        child.Wait(0.5f);
        Assert.True(Child.CanTouch(other) && item.Node.Position.X < home.X - 0.4f);
    });

    [Fact, Tour("framework")]
    public void The_sample_counts_balls_dropped_in_and_beside_their_baskets() => Play.Stage(child =>
    {
        var sample = ScrollSampleLayout.Build(child.Canvas);
        child.Frames(1);
        foreach (var (ball, basket, score) in ((string, int, int)[])[("4", 1, 1), ("3", 0, 2), ("5", 1, 1)])
        {
            var counts = score > sample.Score;
            child.Press(ball);
            child.MoveTo(child.Finger + (0, 200));
            child.MoveTo(sample.areas[basket]);
            child.Wait(0.2f);
            child.Picture("a ball over a basket");
            Assert.Equal(counts, sample.areas[basket].LocalScale.X > 1.1f);
            child.Release();
            Assert.Equal(score, sample.Score);
            Assert.Equal(12, sample.strip.MaskTrans.Children.Count);
        }
    });

    // A whole movement, in world units, as one drag event.
    static void Jerk(Child child, Vec2 way) => child.MoveTo(child.Finger + way / Camera.Main.WorldUnitsPerCanvasUnit, speed: 1e6f);

    static string Order(ScrollInfinityBase strip) => string.Concat(strip.MaskTrans.Children.Select(item => item.Name));

    static ScrollInfinityBase Strip(Child child, Axis axis, bool drifts = true)
    {
        var tile = new Template<ScrollItemBase>("Tile", node => node.Attach(new Tile { eventTrigger = node.AddTouchArea(160, 160) }));
        var strip = child.Canvas.AddStrip("Strip", axis, (800, 800), tile, longestItem: 220, Spacing);
        strip.isAutoMove = drifts;
        strip.Setup(7, strip);
        return strip;
    }

    sealed class Tile : ScrollItemBase
    {
        public int Clicks { get; private set; }

        protected override void Setup(int order) => Node.Size = Vec2.One * (160 + order * 10);
        protected override void OnClickNoDrag() => Clicks++;
    }
}
