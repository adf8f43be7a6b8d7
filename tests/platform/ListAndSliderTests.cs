/*
 * Drives sliders, scrolling lists and ring lists with a simulated finger and checks where they
 * settle, what they report and who gets the touch. The tests of scrolling lists share the grid of
 * fifteen buttons that Tiles builds. Where a list glides or springs back, the test waits for
 * IsAtRest before it checks the final place.
 */
namespace Bramli.Tests;

public class ListAndSliderTests
{
    /// <summary>
    /// At 0.75 of a length of 400 the handle is (0.75 - 0.5) * 400 = 100 from the centre. The
    /// colours are read at 150 on either side: one point lies within the black fill, the other
    /// beyond its end.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.LeftToRight, 100, 0)]
    [InlineData(SlideDirection.RightToLeft, -100, 0)]
    [InlineData(SlideDirection.BottomToTop, 0, 100)]
    [InlineData(SlideDirection.TopToBottom, 0, -100)]
    public void A_slider_follows_the_finger_with_its_handle_and_fill(SlideDirection direction, float x, float y) => Play.Stage(child =>
    {
        var slider = child.Canvas.AddSlider("Slider", (400, 400), direction: direction).WithBar(Color.White, Color.Black);
        slider.Handle = slider.Node.Add("Handle", size: (60, 60));
        child.Slide(slider, to: 0.75f);

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(0, Vec2.Distance((x, y), Child.Where(slider.Handle)), 0.1f);
        Assert.Equal(Color.Black, child.ColorAt((-1.5f * x, -1.5f * y)));
        Assert.Equal(Color.White, child.ColorAt((1.5f * x, 1.5f * y)));
    });

    [Fact]
    public void A_slider_switched_off_in_mid_drag_says_no_more() => Play.Stage(child =>
    {
        var slider = child.Canvas.AddSlider("Slider", (600, 80));
        var finishes = 0;
        slider.Changed += value =>
        {
            // A drag moves in steps, so the first value past 0.65 may lie a little above it.
            // Switching off here must freeze the slider there, although the finger goes on to the
            // end.
            if (value < 0.65f) return;
            finishes++;
            slider.Interactable = false;
        };
        child.Slide(slider, to: 1);

        Assert.Equal(1, finishes);
        Assert.InRange(slider.Value, 0.65f, 0.7f);
    });

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void A_tile_takes_the_click_and_its_list_the_drag_even_while_time_stands_still(Axis axis) => Play.Stage(child =>
    {
        Clock.Scale = 0;
        var clicked = new List<string>();
        var view = Tiles(child, axis, clicked);
        // Two lanes of fifteen tiles make eight rows of 300, far longer than the 600 in view, so
        // the last tile starts out of reach. Going to it first and then to tile 0 scrolls the list
        // both ways.
        var last = view.Content.Children[^1];
        child.Frames(1);
        Assert.False(Child.CanTouch(last));

        foreach (var tile in (Node[])[last, view.Content.Children[0]])
        {
            child.ScrollTo(tile);
            child.Tap(tile);
        }
        Assert.Equal(["14", "0"], clicked);
    });

    [Fact]
    public void A_list_glides_springs_back_and_reports_every_move() => Play.Stage(child =>
    {
        var view = Tiles(child, Axis.Horizontal, []);
        var seen = new List<float>();
        view.Changed += position => seen.Add(position.X);

        child.Drag((100, 0), (-100, 0));
        var letGoAt = view.HorizontalPosition;
        child.Until(() => view.IsAtRest, within: 4);
        Assert.True(view.HorizontalPosition > letGoAt + 0.1f);

        child.Drag((250, 0), (-900, 0), speed: 5000);
        child.Until(() => view.IsAtRest, within: 2);
        // The fast drag pulls the list past its end at 1, and it must then spring back to exactly
        // 1.
        Assert.InRange(seen.Max(), 1.01f, 1.3f);
        Assert.Equal(1, seen[^1]);

        seen.Clear();
        child.Wait(1);
        Assert.Empty(seen);
        // A position set by code beyond the edge springs back too, and its moves are reported like
        // those of a drag.
        view.HorizontalPosition = -0.01f;
        child.Wait(1);
        Assert.True(seen[0] < 0);
        Assert.Equal(0, seen[^1]);
    });

    [Fact]
    public void A_ring_wraps_round_and_names_its_centre_when_the_drag_ends() => Play.Stage(child =>
    {
        var ring = child.Canvas.AddRingList("Ring", Axis.Vertical, (300, 800), pitch: 200);
        for (var i = 0; i < 7; i++) ring.Node.Add($"{i}", size: (180, 180)).Attach(new TouchArea());
        var centres = new List<string>();
        ring.DragEnded += () => centres.Add(ring.Centre!.Name);

        // Down by 430 is 2.15 pitches, which settles at two: two back from item 0 in a ring of
        // seven is item 5. Item 6 then lies at -200 and item 0 at -400, so a touch at -380 hits
        // item 0.
        child.Drag((0, 200), (0, -230));
        child.Until(() => ring.IsAtRest, within: 1);
        Assert.Equal(["5"], centres);
        Assert.Equal("5", HitTest.At((0, 0))!.Name);
        Assert.Equal("0", HitTest.At((0, -380))!.Name);

        child.ScrollTo(ring.Node.Children[2]);
        Assert.True(Child.CanTouch(ring.Node.Children[2]));
    });

    [Fact]
    public void Lists_at_rest_allocate_nothing() => Play.Stage(child =>
    {
        Tiles(child, Axis.Vertical, []);
        child.Canvas.AddRingList("Ring", Axis.Vertical, (300, 800), pitch: 200).Node.Add("Item");
        child.Frames(5);

        // Frames at rest allocate nothing. A window of sixty is measured again should a one-off (a first call, or something due
        // by the real clock on a busy machine) fall in the first; an allocation in every frame still shows in every window.
        var least = long.MaxValue;
        for (var window = 0; window < 3 && least > 0; window++)
        {
            // Counts this thread only, so work on other threads does not spoil the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++) Loop.Step(Child.FrameSeconds);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    });

    static ScrollView Tiles(Child child, Axis axis, List<string> clicked)
    {
        var view = child.Canvas.AddScrollView("List", axis, (600, 600));
        view.Content.MakeGrid(axis, (280, 280), (20, 20), lanes: 2).FitTo(15);
        for (var i = 0; i < 15; i++)
        {
            var tile = view.Content.Add($"{i}").Attach(new TouchArea()).Node;
            tile.Attach(new Button()).Clicked += () => clicked.Add(tile.Name);
        }
        return view;
    }
}
