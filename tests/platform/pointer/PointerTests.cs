/*
 * Drives a finger over small scenes and checks which node is hit, which trigger gets each event
 * and in what order, and what Pointer reports when polled. Play.Stage hands each test a child that
 * presses, moves and lets frames pass. Pad makes touch areas whose handlers write "name kind" into
 * a shared Diary. Each diary.Expect covers just the notes made since the one before it, so a test
 * can check a gesture stage by stage.
 */
using static Bramli.Engine.PointerKind;

namespace Bramli.Tests;

public class PointerTests
{
    /// <summary>
    /// The returned trigger's Node can be the parent of another Pad, which is how the nested cases
    /// below are built. The kinds hooked matter as much as the place: an event kind that a node has
    /// not hooked can go to its parent instead.
    /// </summary>
    static EventTrigger Pad(Node parent, string name, Diary diary, Vec2 at, params PointerKind[] kinds)
    {
        var trigger = parent.Add(name, at).AddTouchArea(200, 200);
        foreach (var kind in kinds) trigger.Add(kind, _ => diary.Note($"{name} {kind}"));
        return trigger;
    }

    [Fact]
    public void A_tap_clicks_and_a_drag_does_not() => Play.Stage(child =>
    {
        var diary = new Diary();
        Pad(child.Canvas, "pad", diary, (0, 0), Down, Up, Click, BeginDrag, Drag, EndDrag);
        Pad(child.Canvas, "bin", diary, (400, 0), Drop);
        // A move of 8 units still counts as a tap, so Click follows Up and no drag is noted.
        child.Drag((0, 0), (8, 0));
        diary.Expect("pad Down, pad Up, pad Click");

        child.Press((0, 0));
        // Three moves arrive before a single frame has passed, yet they give one BeginDrag and one
        // Drag. The four frames after that, with a finger at rest, add no further Drag.
        foreach (var x in (float[])[50, 100, 400]) Pointer.Move((x, 0));
        child.Frames(5);
        diary.Expect("pad Down, pad BeginDrag, pad Drag");
        // The release happens over the bin. Up comes first, Drop goes to the bin, and EndDrag is
        // last; Click is missing because the press became a drag.
        Pointer.Release((400, 0));
        child.Frames(1);
        diary.Expect("pad Up, bin Drop, pad EndDrag");
    });

    [Fact]
    public void Even_a_tap_between_two_frames_can_be_polled() => Play.Stage(child =>
    {
        // Press and release both fall before the next frame. That frame must still report Began
        // and Held, and the release shows one frame later, or code that polls would miss the tap.
        Pointer.Press((0, 0));
        Pointer.Release((0, 0));
        child.Frames(1);
        Assert.True(Pointer.Began && Pointer.Held);
        child.Frames(1);
        Assert.True(Pointer.Ended && !Pointer.Held);
    });

    [Fact]
    public void A_tile_takes_the_click_and_its_list_the_rest_even_when_the_tile_is_pulled_out() => Play.Stage(child =>
    {
        var diary = new Diary();
        var list = Pad(child.Canvas, "list", diary, (0, 0), Down, Up, BeginDrag, EndDrag);
        // The tile lies on the list and hooks Click alone, so Down and Up pass on to the list
        // while the click stays with the tile.
        var tile = Pad(list.Node, "tile", diary, (0, 0), Click);
        child.Tap((0, 0));
        diary.Expect("list Down, list Up, tile Click");

        child.Press((0, 0));
        // The tile leaves the list in mid-press. The list still gets the drag and the release, so
        // the receivers follow from where the press began and not from the tile's present parent.
        tile.Node.SetParent(child.Canvas);
        child.MoveTo((60, 0));
        child.Release();
        diary.Expect("list Down, list BeginDrag, list Up, list EndDrag");
    });

    [Fact]
    public void The_pressed_node_keeps_the_gesture_until_it_is_switched_off() => Play.Stage(child =>
    {
        var diary = new Diary();
        var tool = Pad(Pad(child.Canvas, "tray", diary, (0, 0), Up).Node, "tool", diary, (0, 0), Up);
        // Drag is hooked while Down is being handled, and must still be found when the drag comes.
        tool.Add(Down, _ => tool.Add(Drag, _ => diary.Note("hooked late")));
        child.Press((0, 0));
        // The blocker now covers the tool, and the next line makes its area untouchable. Either
        // would keep a new press away, but the gesture under way stays with the tool.
        child.Canvas.AddBlocker();
        tool.Node.All<TouchArea>().Single().Touchable = false;
        child.MoveTo((25, 0));
        diary.Expect("hooked late");

        // Switching the trigger off ends its share in the gesture. The tray has hooked Up too, yet
        // notes nothing, so the release is not handed to the parent.
        tool.Enabled = false;
        child.MoveTo((100, 0));
        child.Release();
        diary.Expect("");
    });

    [Fact]
    public void Handlers_run_as_hooked_and_changes_wait_for_the_next_event() => Play.Stage(child =>
    {
        var diary = new Diary();
        var pad = child.Canvas.AddTouchArea(200, 200);
        // The handler is kept in a variable because Remove needs the same delegate that Add was
        // given.
        Action<PointerEvent> twice = _ => diary.Note("twice");
        // The removal happens during the first Down, which still runs both hooked copies of twice.
        // On the second tap both are gone, so a single Remove takes out each copy and only "first"
        // is noted.
        pad.Add(Down, _ => { diary.Note("first"); pad.Remove(Down, twice); });
        pad.Add(Down, twice);
        pad.Add(Down, twice);
        child.Tap((0, 0));
        child.Tap((0, 0));
        diary.Expect("first, twice, twice, first");
    });

    [Fact]
    public void The_topmost_touchable_rectangle_is_hit_whatever_its_alpha() => Play.Stage(child =>
    {
        var back = child.Canvas.AddBlocker();
        var group = child.Canvas.Add("Group").Attach(new CanvasGroup { Alpha = 0 });
        var disc = group.Node.AddImage(TestArt.Drawing.Disc, touchable: true);
        // Added last, this sheet lies on top of everything, but it is not touchable and so must
        // not hide the disc. The disc itself is hit although its group has alpha 0.
        child.Canvas.AddSheet("Untouchable", Color.Black);
        Vec2 corner = (180, 180);
        Assert.Equal(disc.Node, HitTest.At(corner));

        // With a threshold the picture's own alpha counts: the empty corner lets the touch through
        // to the blocker, while the disc's centre still takes it.
        disc.AlphaThreshold = 0.1f;
        Assert.Equal((back, disc.Node), (HitTest.At(corner), HitTest.At(Vec2.Zero)));

        // At scale 0 the disc has no area left to hit, whereas at -1 it is only mirrored and is
        // hit as before.
        disc.Scaled(0);
        Assert.Equal(back, HitTest.At(Vec2.Zero));

        disc.Scaled(-1);
        Assert.Equal(disc.Node, HitTest.At(Vec2.Zero));

        group.BlocksTouches = false;
        Assert.Equal(back, HitTest.At(Vec2.Zero));
    });
    [Fact]
    public void A_drop_reaches_what_lies_under_the_dragged_thing_before_the_drag_ends() => Play.Stage(child =>
    {
        var diary = new Diary();
        Pad(child.Canvas, "bin", diary, (400, 0), Drop);
        var item = Pad(child.Canvas, "item", diary, (0, 0), BeginDrag, EndDrag);
        // The item follows the finger, so at the release it is itself the topmost thing at the
        // bin's place. The drop has to look past it to find the bin.
        item.Add(Drag, pointer => item.Node.Position = pointer.World);

        child.Drag((0, 0), (400, 0));
        Assert.True(HitTest.At((400, 0))!.IsWithin(item.Node));
        diary.Expect("item BeginDrag, bin Drop, item EndDrag");
    });

    [Fact]
    public void The_finger_can_be_polled_for_its_moves_and_where_it_came_down() => Play.Stage(child =>
    {
        var seen = new List<string>();
        // Adds one entry for each frame. Empty parts are dropped before joining, so a frame in
        // which nothing happened gives an empty string.
        child.FramePassed += () => seen.Add(string.Join(" ", ((string[])
        [
            Pointer.Began ? "down" : "", Pointer.Ended ? "up" : "", Pointer.Moved ? $"moved {Pointer.Delta.X}" : "",
            .. Pointer.TouchesBegun.Select(touch => $"{touch}"),
        ]).Where(part => part != "")));

        child.Press((100, 50));
        // At 60 frames a second this speed is 30 units a frame, so the move takes exactly one
        // frame. The next one, 20 across and 20 up, is about 28 units long and fits into one frame
        // as well.
        child.MoveTo((130, 50), speed: 30 * 60);
        child.MoveTo((110, 70), speed: 30 * 60);
        child.Frames(1);
        child.Release();
        Assert.Equal(["down (100, 50)", "moved 30", "moved -20", "", "up"], seen);
        Assert.Equal((110, 70), Pointer.Position);
    });

    /// <summary>
    /// The last two numbers are a point 380 units along the turned bar from its pivot at (100, 50).
    /// For 30 degrees mirrored, x is 100 - 380 * cos 30 = -229 and y is 50 - 380 * sin 30 = -140.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 1, 100, 430)]
    [InlineData(0, 180, 0, 1, -280, 50)]
    [InlineData(180, 0, 90, 1, 100, -330)]
    [InlineData(0, 0, 30, -1, -229, -140)]
    public void A_turned_or_mirrored_rectangle_is_hit_where_it_lies(float x, float y, float z, float scale, float farX, float farY) =>
        Play.Stage(child =>
        {
            var back = child.Canvas.AddBlocker();
            var bar = child.Canvas.Add("Bar", at: (100, 50), size: (400, 100)).Pivoted(0, 0.5f);
            bar.Attach(new TouchArea());
            bar.LocalAngles = (x, y, z);
            bar.LocalScale = (scale, 1, 1);

            // Near its far end, and where that end would be unturned and unmirrored.
            Assert.Equal(bar, HitTest.At((farX, farY)));
            Assert.Equal(back, HitTest.At((480, 50)));
            // Goes a fifth farther out from the pivot, to 456 units on a bar 400 long, so the
            // blocker behind is hit. For the first row that is (100, 506).
            Assert.Equal(back, HitTest.At((farX + (farX - 100) * 0.2f, farY + (farY - 50) * 0.2f)));
        });
}
