/*
 * Drives the one shared TutorialManager as a child at the screen would meet it, and reads the
 * result from child.Hint, which is null while no hint shows. A test asks for a hint, directly or
 * through a sample component, lets the quiet time pass, and then checks place, gesture or path in
 * canvas units. Touches hide a hint and begin a new wait, so waits of four to six seconds serve to
 * prove that none comes. A second class follows the hand along a trail of several points by timing
 * when it passes given x positions.
 */
using YOQ.Tutorial;

namespace Bramli.Tests;

public class HintTests
{
    /// <summary>
    /// Half a frame more than two, so that rounding in the summed time can't fail a wait that is
    /// two frames off.
    /// </summary>
    const float TwoFrames = 2.5f * Child.FrameSeconds;

    static TutorialManager Hints => TutorialManager.Instance;

    static Node Bell(Child child, Vec2 at) => child.Canvas.AddButton("Bell", SharedArt.Buttons.Gift, at).Node;

    /// <summary>
    /// A missing hint fails here as well, since the null has no Value to read.
    /// </summary>
    static void Near(Vec2 expected, Vec2? actual, float within = 1) => Assert.InRange(Vec2.Distance(expected, actual!.Value), 0, within);

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_hint_comes_after_three_quiet_seconds_then_five_whatever_the_time_scale(float timeScale) => Play.Stage(child =>
    {
        Clock.Scale = timeScale;
        Hints.StartPointer(Vec3.Zero, Gesture.Click);
        Assert.Equal(3, child.Until(() => child.Hint is not null), TwoFrames);

        // The finger stays down, so the five seconds are counted from the press and not from a
        // release.
        child.Press(Vec2.Zero);
        Assert.Null(child.Hint);
        Assert.Equal(5, child.Until(() => child.Hint is not null), TwoFrames);
    });

    [Fact]
    public void A_coarser_reference_resolution_gives_a_larger_hand_in_the_same_place() => Play.Stage(child =>
    {
        // Half the reference size makes a canvas unit of the hint cover twice as much. The hand
        // must double, while its place, given by the bell, must not move.
        Resources.Load<TutorialSettings>(TutorialSettings.ResourceName)!.referenceResolution = Screen.Size / 2;
        Hints.StartPointer(Bell(child, (300, -200)), Gesture.Click);
        Near((300, -200), child.SeeHint());
        Assert.Equal(2 * child.Canvas.WorldScale.X, Hints.pointerTrans.WorldScale.X);
    });

    [Fact]
    public void A_busy_child_is_left_alone() => Play.Stage(child =>
    {
        Hints.StartPointer(Vec3.Zero, Gesture.Click);
        // Looks at each frame that passes, so even a hint that flashed up between two taps would
        // fail. The taps come 2 seconds apart, less than the 3 a first hint needs, and go on for
        // 10 in all.
        child.FramePassed += () => Assert.Null(child.Hint);
        for (var tap = 0; tap < 5; tap++)
        {
            child.Wait(seconds: 2);
            child.Tap(Vec2.Zero);
        }
    });

    [Theory]
    [InlineData("Main scene")]
    [InlineData("WebViewScene")]
    public void The_hub_and_its_videos_have_no_hints(string scene) => Play.Stage(child =>
    {
        // The scene holds nothing but a canvas, so its name is what sets it apart. Four seconds
        // are enough for the first hint to have come elsewhere.
        Scenes.Register(new Scene(scene, root => root.AddCanvas("UICanvas")));
        Scenes.Load(scene);
        child.SeeScene(scene);
        Hints.StartPointer(Vec3.Zero, Gesture.Click);
        child.Wait(seconds: 4);
        Assert.Null(child.Hint);
    });

    [Theory]
    [InlineData(Gesture.Hold, null)]
    [InlineData(Gesture.PointAt, null)]
    [InlineData(Gesture.Click, "click")]
    [InlineData(Gesture.Spin, "SpinArrow")]
    [InlineData(Gesture.SpinFlat, "SpinArrowFlat")]
    public void Each_gesture_shows_on_its_target_takes_no_touch_and_ends_at_stop(Gesture gesture, string? looping) => Play.Stage(child =>
    {
        var bell = Bell(child, (300, -200));
        // Hands over a position and not the node, so finding the bell again shows that the hint
        // points at it.
        Hints.StartPointer(bell.Position, gesture, isRight: false);
        Assert.Same(bell, child.SeeHinted());
        child.Wait(seconds: 3);
        Near((300, -200), child.Hint);
        // A spinning arrow's clip counts first, and the hand's own animation is looked at if there
        // is none. Hold and PointAt expect neither.
        Assert.Equal(looping, Hints.spinAnimation.Current ?? Hints.pointerAnim.Skeleton.Animation);
        // isRight: false mirrors the hint, hence -1. The comparison leans on the order of the
        // enum: Spin and what follows it use the arrow, what precedes it the hand.
        Assert.Equal(-1, (gesture >= Gesture.Spin ? Hints.spinArrowTrans : Hints.pointerTrans).LocalScale.X);

        Hints.Stop();
        child.Wait(seconds: 6);
        Assert.Null(child.Hint);
    });

    [Fact]
    public void A_start_in_the_frame_of_a_stop_is_cancelled_with_it_but_not_one_a_frame_later() => Play.Stage(child =>
    {
        // The stop comes first here and still cancels the start, because both fall in one frame.
        // Code that wants a new hint after a stop has to let a frame pass between them.
        Hints.Stop();
        Hints.StartPointer(Vec3.Zero, Gesture.Click);
        child.Wait(seconds: 4);
        Assert.Null(child.Hint);

        var (flip, stop) = (Bell(child, (-600, 0)), Bell(child, (600, 0)));
        child.Canvas.Attach(new SpinHintSample { switchButton = flip.Get<Button>() });
        child.Canvas.Attach(new StopHintSample { stopButton = stop.Get<Button>() });
        child.SeeHint();
        // This tap must change the hint and not end it: the next one shown plays the flat spin.
        // The tap on the other button leaves none, even after the five quiet seconds.
        child.Tap(flip);
        child.SeeHint();
        Assert.Equal(TutorialManager.SpinFlatClip, Hints.spinAnimation.Current);
        child.Tap(stop);
        child.Wait(seconds: 6);
        Assert.Null(child.Hint);
    });

    [Fact]
    public void The_hand_follows_its_target_and_goes_when_that_is_destroyed() => Play.Stage(child =>
    {
        var bell = Bell(child, Vec2.Zero);
        child.Canvas.Attach(new ClickHintSample
        {
            button = bell.Get<Button>(),
            startMarker = child.Canvas.Add("Start", (-500, 0)),
            endMarker = child.Canvas.Add("End", (500, 200)),
        });
        child.SeeHint();
        child.Wait(seconds: 0.7f);
        // The bell's place is read now, not when the hint began, so a hand that stayed behind
        // would be found out.
        Near(Child.Where(bell), child.Hint);

        bell.Destroy();
        // Allows two frames for the hand to go. The check on each frame is added after them, and
        // the tap then begins a new wait that must bring nothing.
        child.Frames(2);
        child.FramePassed += () => Assert.Null(child.Hint);
        child.Tap(Vec2.Zero);
        child.Wait(seconds: 6);
    });

    [Fact]
    public void A_travelling_hand_finds_its_ends_anew_at_each_pass() => Play.Stage(child =>
    {
        var (start, end) = (child.Canvas.Add("Start", (-500, 0)), child.Canvas.Add("End", (500, 0)));
        child.Canvas.Attach(new HoldHintSample { startMarker = start, endMarker = end });
        Near((-500, 0), child.SeeHint());
        // Moves the end while the hand is already under way. The pass it is on keeps its old
        // length of 1000 units, from -500 to 500, and the next one goes to the new place.
        end.AnchoredPosition = (-500, 400);

        var pass = 1000 * Camera.Main.WorldUnitsPerCanvasUnit / Hints.Setting.PointerVelocity;
        // Takes the hand off its start; otherwise x would be below -499 at once and the measured
        // pass would be 0.
        child.Frames(1);
        Assert.Equal(pass, child.Until(() => child.Hint!.Value.X < -499), TwoFrames);
        Near((-500, 400), child.SeeHintPath().To, within: 20);
    });

    [Fact]
    public void Swipe_hints_run_one_way_or_to_and_fro() => Play.Stage(child =>
    {
        var swipe = child.Canvas.Attach(new TutorialMoveDirection
        {
            tutPoint = child.Canvas.Add("Middle"),
            upPoint = child.Canvas.Add("Up", (0, 400)),
            downPoint = child.Canvas.Add("Down", (0, -400)),
            leftPoint = child.Canvas.Add("Left", (-400, 0)),
            rightpPoint = child.Canvas.Add("Right", (400, 0)),
        });
        swipe.StartTut(YOQ.Common.Direction.Up);
        var (from, to) = child.SeeHintPath();
        Near((0, 0), from);
        Near((0, 400), to, within: 20);
        // Having reached the top, a one-way hint is back at the middle at once. The horizontal one
        // below is still near its far end at this point and travels back from there.
        Near((0, 0), child.Hint);

        // Without the frame in between, the stop would cancel the next start too.
        Hints.Stop();
        child.Frames(1);
        swipe.StartTut(YOQ.Common.Orientation.Horizontal);
        Near((-400, 0), child.SeeHintPath().From);
        Near((400, 0), child.Hint, within: 30);
        child.Until(() => child.Hint!.Value.X < -380, within: 1);
    });
}

public class TutorialTrailTests
{
    [Fact]
    public void A_trail_sets_out_from_its_start_each_time_the_hand_shows_turns_where_told_stays_and_leaps_back() => Play.Stage(child =>
    {
        var (start, turn, end) =
            (child.Canvas.Add("Start", (-500, 0)), child.Canvas.Add("Turn", (300, 0)), child.Canvas.Add("End", (0, 0)));
        TutorialTrail.On(child.Canvas).Show(() => [start.Position, turn.Position, end.Position], Gesture.Hold, stay: 1);

        Assert.InRange(Vec2.Distance((-500, 0), child.SeeHint()), 0, 20);
        // The marks lie 5 units short of the turn at 300 and of the end at 0, so a frame that
        // steps over the exact point doesn't matter.
        var farthest = child.Until(() => child.Hint!.Value.X > 295, within: 2);
        child.Until(() => child.Hint!.Value.X < 5, within: 1);
        // It turned round on its way, stays a second at the end, and then sets out again from the start.
        var stayed = child.Until(() => child.Hint!.Value.X < -400, within: 3);
        Assert.InRange(stayed, 0.9f, 1.2f);
        Assert.InRange(farthest, 0.5f, 1.6f);

        // A touch hides it; at its next showing it is at the start again, wherever it had got to.
        child.Tap((900, -400));
        Assert.InRange(Vec2.Distance((-500, 0), child.SeeHint()), 0, 20);
    });

    [Fact]
    public void A_trail_that_waits_keeps_the_hand_at_its_start_for_that_long_at_each_setting_out() => Play.Stage(child =>
    {
        var (start, end) = (child.Canvas.Add("Start", (-500, 0)), child.Canvas.Add("End", (300, 0)));
        TutorialTrail.On(child.Canvas).Show(() => [start.Position, end.Position], Gesture.Click, stay: 0.5f, wait: 1);

        // Two passes, since the wait has to come back at each setting out and not just at the
        // first.
        for (var pass = 0; pass < 2; pass++)
        {
            child.Until(() => child.Hint is { X: < -490 }, within: 12);
            // Timed from the hand's being near the start until it is 20 units away, so the result
            // is the wait of 1 second and a little travel.
            var waited = child.Until(() => child.Hint!.Value.X > -480, within: 3);
            Assert.InRange(waited, 0.9f, 1.2f);
            child.Until(() => child.Hint!.Value.X > 295, within: 2);
        }
    });
}
