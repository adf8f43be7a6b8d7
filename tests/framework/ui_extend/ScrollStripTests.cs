/*
 * Checks an endless strip of items that drifts, wraps round, can be scrolled and lets single items
 * be pulled out. Strip builds one of seven Tiles, whose counters and flags record the callbacks
 * they get; Jerk moves the finger in a single event, and Order reads the items' sequence from
 * their names. The first movement after a press settles whether the strip scrolls or the item
 * comes out, so tests pick its direction and length with care. Distances on the canvas are in
 * canvas units, those of jerks and drift in world units.
 */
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
        // The strip is 800 long and begins at -400. After one gap of 20 comes half of the first
        // item's 160, which puts its centre at -300.
        Assert.Equal(axis.Onward * (-400 + Spacing + 80), first.AnchoredPosition);

        var start = first.Position.XY;
        child.Wait(1);
        Assert.Equal(-1, Vec2.Dot(first.Position.XY - start, axis.Onward), 0.02f);
        child.Wait(1);
        // Item 0 has left at the front and joined again at the end.
        Assert.Equal("1234560", Order(strip));

        child.Press(axis.Onward * -300);
        child.MoveTo(axis.Onward * 400);
        Assert.Equal(State.MoveReverse, strip.CurrentState);
        // The drag of 700 units onward brings 0, 6, 5, 4 and 3, one after another, from the end to
        // the front.
        Assert.Equal("3456012", Order(strip));
        foreach (var (a, b) in strip.MaskTrans.Children.Zip(strip.MaskTrans.Children.Skip(1)))
            Assert.Equal(Spacing, Vec2.Dot(b.AnchoredPosition - a.AnchoredPosition, axis.Onward) - axis.Along(a.Size + b.Size) / 2, 0.1f);
    });

    /// <summary>
    /// x and y are world units. A pullable item comes out when the way across the strip is at least
    /// as long as the way along it: (-0.6, 0.6) pulls, (-0.6, 0.4) scrolls. 0.3 each way is still
    /// too short to mean anything, even with anyWay, which otherwise makes a move along the strip
    /// pull too. An item that can't be pulled lets 0.2 scroll.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, true, 0.3f, 0.3f, State.None)]
    [InlineData(Axis.Horizontal, true, -0.6f, 0.6f, State.Drag)]
    [InlineData(Axis.Horizontal, true, -0.6f, 0.4f, State.MoveDefault)]
    [InlineData(Axis.Horizontal, false, 0, 0.2f, State.MoveReverse)]
    [InlineData(Axis.Vertical, true, 0.6f, 0, State.Drag)]
    [InlineData(Axis.Vertical, true, 0, -0.6f, State.MoveReverse)]
    [InlineData(Axis.Vertical, false, 0.2f, 0, State.MoveDefault)]
    [InlineData(Axis.Vertical, true, 0, -0.6f, State.Drag, true)]
    [InlineData(Axis.Horizontal, true, 0.6f, 0.2f, State.Drag, true)]
    [InlineData(Axis.Horizontal, true, 0.3f, 0.3f, State.None, true)]
    public void The_first_move_decides_what_a_touch_means(Axis axis, bool pullable, float x, float y, State meant, bool anyWay = false) =>
        Play.Stage(child =>
    {
        var strip = Strip(child, axis);
        strip.ListItem[1].CanBePulledOut = pullable;
        strip.ListItem[1].PullsOutAnyWay = anyWay;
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
        // The first jerk takes hold of the strip, the second strays 2.1 across and breaks it off,
        // and the third comes back but finds the hold gone. The item is where it was at the press.
        foreach (var way in (Vec2[])[(-0.6f, 0), (0, 2.1f), (-1, -2.1f)]) Jerk(child, way);
        Assert.Equal((State.Break, home), (strip.CurrentState, item.Node.Position));

        child.Tap(item.Node);
        child.Press(item.Node);
        Jerk(child, (0, 1));
        Assert.True(item.IsPulledOut);
        child.Release();
        // The one click is the tap's; a press that pulled the item out doesn't count as another.
        Assert.Equal(1, item.Clicks);
    });

    [Fact]
    public void An_item_that_stays_out_blocks_the_strip_until_it_is_sent_back() => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Horizontal);
        var (item, other) = (strip.ListItem[1], strip.ListItem[2].Node);
        item.ReturnAfterUnselect = false;
        var home = item.Node.Position;
        // Nothing is out yet, so this call must change nothing.
        item.Continue();

        child.Drag(Child.Where(item.Node), (100, 500));
        child.Wait(1);
        Assert.Equal(0, Vec2.Distance((100, 500), Child.Where(item.Node)), 1f);
        Assert.False(Child.CanTouch(other));

        item.Continue();
        // Home is still the same place after more than a second, so the strip stood still while
        // its item was out.
        Assert.Equal(0, Vec3.Distance(home, item.Node.Position), 0.02f);
        Assert.Equal("0123456", Order(strip));
        child.Wait(0.5f);
        // At one unit a second the drift covers about 0.5 in this time, so 0.4 shows it is running
        // again.
        Assert.True(Child.CanTouch(other) && item.Node.Position.X < home.X - 0.4f);
    });

    [Fact]
    public void A_locked_item_hears_its_touch_but_neither_comes_out_nor_scrolls() => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Horizontal, drifts: false);
        var item = (Tile)strip.ListItem[2];
        item.Locked = true;
        var home = item.Node.Position;
        child.Press(item.Node);
        // Along, across and far astray: on an unlocked item these would scroll, pull out or break
        // off.
        foreach (var way in (Vec2[])[(-0.6f, 0), (0, 1), (-1, -2.1f)]) Jerk(child, way);
        child.Release();
        Assert.Equal((State.None, home, "0123456"), (strip.CurrentState, item.Node.Position, Order(strip)));
        Assert.Equal((1, 1, 0), (item.Presses, item.Releases, item.Clicks));

        item.Locked = false;
        child.Press(item.Node);
        Jerk(child, (0, 1));
        Assert.True(item.IsPulledOut);
    });

    [Fact]
    public void A_strip_that_stays_holds_its_items_in_place_while_one_comes_out_and_back() => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Vertical, drifts: false);
        strip.stays = true;
        var items = strip.MaskTrans.Children.Select(item => item.Position).ToList();
        // Begins 300 units beside the middle, past the edge of the items, so the finger pulls at
        // the strip itself.
        child.Drag(Child.Where(strip.MaskTrans) + (300, 300), (300, -350));
        Assert.Equal(items, strip.MaskTrans.Children.Select(item => item.Position));

        // It leaves for a carrier of its own, which it keeps while held, and is judged there before it goes back.
        var tile = (Tile)strip.ListItem[1];
        (tile.Carrier, tile.PullsOutAnyWay) = (child.Canvas.Add("Carrier"), true);
        child.Press(tile.Node);
        // The first jerk decides for pulling, here along the strip thanks to PullsOutAnyWay; the
        // second moves the tile on.
        Jerk(child, (0, -0.6f));
        Jerk(child, (0, -1));
        Assert.Equal(tile.Carrier, tile.Node.Parent);
        child.Release();
        Assert.Equal((true, "0123456"), (tile.OutWhenReleased, Order(strip)));
        Assert.Equal(items, strip.MaskTrans.Children.Select(item => item.Position));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_strip_shown_again_drifts_on_only_if_asked(bool driftsWhenShown) => Play.Stage(child =>
    {
        var strip = Strip(child, Axis.Horizontal);
        strip.driftsWhenShown = driftsWhenShown;
        strip.Node.Active = false;
        child.Frames(2);
        strip.Node.Active = true;
        var at = strip.ListItem[0].Node.Position.X;
        child.Wait(0.5f);
        // Half a second at one unit a second, against the onward direction.
        Assert.Equal(driftsWhenShown ? -0.5f : 0, strip.ListItem[0].Node.Position.X - at, 0.05f);
    });

    [Fact, Tour("framework")]
    public void The_sample_counts_balls_dropped_in_and_beside_their_baskets() => Play.Stage(child =>
    {
        var sample = ScrollSampleLayout.Build(child.Canvas);
        child.Frames(1);
        // Ball, basket and the score after the drop. The third ball goes to a basket where it
        // doesn't belong and takes the score from 2 back to 1.
        foreach (var (ball, basket, score) in ((string, int, int)[])[("4", 1, 1), ("3", 0, 2), ("5", 1, 1)])
        {
            // Must be worked out before the release changes the score. A basket swells just for a
            // ball that will count.
            var counts = score > sample.Score;
            child.Press(ball);
            child.MoveTo(child.Finger + (0, 200));
            child.MoveTo(sample.areas[basket]);
            child.Wait(0.2f);
            child.Picture("a ball over a basket");
            Assert.Equal(counts, sample.areas[basket].LocalScale.X > 1.1f);
            child.Release();
            Assert.Equal(score, sample.Score);
            // Whether the ball scored or not, the strip is full again after the drop.
            Assert.Equal(12, sample.strip.MaskTrans.Children.Count);
        }
    });

    // A whole movement, in world units, as one drag event.
    static void Jerk(Child child, Vec2 way) => child.MoveTo(child.Finger + way / Camera.Main.WorldUnitsPerCanvasUnit, speed: 1e6f);

    /// <summary>
    /// Wrapping moves a node among its siblings, so their sequence shows what has gone round.
    /// </summary>
    static string Order(ScrollInfinityBase strip) => string.Concat(strip.MaskTrans.Children.Select(item => item.Name));

    static ScrollInfinityBase Strip(Child child, Axis axis, bool drifts = true)
    {
        var tile = new Template<ScrollItemBase>("Tile", node => node.Attach(new Tile { eventTrigger = node.AddTouchArea(160, 160) }));
        // 220 is the length of the last of the seven, 160 + 6 * 10. Together they measure 1330,
        // more than the strip's 800, so some wait out of sight.
        var strip = child.Canvas.AddStrip("Strip", axis, (800, 800), tile, longestItem: 220, Spacing);
        strip.isAutoMove = drifts;
        strip.Setup(7, strip);
        return strip;
    }

    /// <summary>
    /// Makes the protected callbacks of an item visible to the tests.
    /// </summary>
    sealed class Tile : ScrollItemBase
    {
        public int Clicks { get; private set; }
        public int Presses { get; private set; }
        public int Releases { get; private set; }
        public bool OutWhenReleased { get; private set; }
        public Node? Carrier { get; set; }

        /// <summary>
        /// Items differ in length, from 160 to 220, so even gaps can't come from equal steps
        /// between centres.
        /// </summary>
        protected override void Setup(int order) => Node.Size = Vec2.One * (160 + order * 10);
        protected override void OnClickNoDrag() => Clicks++;
        protected override void OnPressed() => Presses++;

        protected override void OnReleased()
        {
            Releases++;
            // Kept now because the item goes back after its release, and a test that asked later
            // would find it in the strip.
            OutWhenReleased = IsPulledOut;
        }

        protected override void OnStartDragOut()
        {
            // Without a carrier the tile's parent is left as it is.
            if (Carrier is { } carrier) Node.SetParent(carrier);
        }
    }
}
