/*
 * Runs tweens, sequences, timelines and delayed calls frame by frame on a staged child and checks
 * where nodes stand and which callbacks have run. A test builds nodes on the child's canvas,
 * starts tweens on them, then moves time on with Wait, Frames or Until before it asserts.
 * Callbacks write to a Diary, whose Expect compares what was noted since the previous Expect, so
 * the order of those calls matters. Tweens is shared static state: Kill, KillAll, Count and
 * IsTweening act on whatever runs at that moment.
 */
namespace Bramli.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_lands_exactly() => Play.Stage(child =>
    {
        // The node is inactive, yet its tween must run.
        var node = child.Canvas.Add("Node", active: false);
        node.MoveXTo(200, 1, Space.Local).Delayed(0.5f);
        child.Wait(0.25f);
        // The move falls within the delay, so the tween must start from 100. At 1 s it is half way
        // through its own second, where easing out gives 1 - 0.5² = 0.75, hence 100 + 0.75 × 100 =
        // 175. A start read at creation would give 150.
        node.LocalPosition = (100, 0);
        child.Wait(0.75f);
        Assert.Equal(175, node.LocalPosition.X, 0.01);

        var tool = child.Canvas.Add("Tray", at: (333, 77)).Turned(17).Scaled(0.7f).Add("Tool");
        Near.Seconds(0.3f, child.Until(Ended(tool.MoveTo((1.1f, -2.3f), 0.3f))));
        // Compared without a tolerance: the end must be the target itself, although the turned and
        // scaled parent forces a conversion from world to local space.
        Assert.Equal((1.1f, -2.3f), tool.Position.XY);
    });

    [Fact]
    public void A_flash_reaches_its_end_early_swings_back_and_lands_on_the_end() => Play.Stage(child =>
    {
        // At 1 / 1.70158 of the time it is at the end; then it heads back, to 30 % at the last moment.
        foreach (var (t, value) in new[] { (0f, 0f), (0.3f, 0.5105f), (1 / 1.70158f, 1f), (0.8f, 0.6387f), (0.999f, 0.3f), (1f, 1f) })
            Assert.Equal(value, Ease.Flash.At(t), 0.001);

        var node = child.Canvas.Add("Node");
        var tween = node.MoveXTo(100, 1, Space.Local).Eased(Ease.Flash);
        child.Wait(0.8f);
        // Here the tween is on its way back, at about 64 of 100. The width of the range leaves
        // room for a frame more or less.
        Assert.InRange(node.LocalPosition.X, 55, 75);
        child.Wait(0.25f);
        Assert.True(tween.IsCompleted);
        Assert.Equal(100, node.LocalPosition.X);
    });

    [Fact]
    public void Of_two_on_one_value_the_later_wins_and_both_complete_in_order() => Play.Stage(child =>
    {
        var (diary, node) = (new Diary(), child.Canvas.Add("Node"));
        node.MoveTo((4, 4), 0.5f).OnComplete(diary.Noting("move"));
        node.JumpTo((100, 0), 50, 1, 0.5f, Space.Local).OnComplete(diary.Noting("jump"));
        // A duration of 0 still takes a frame: the callback must not run inside OnComplete or
        // ScaleTo, as the empty diary shows, but on the first step.
        node.ScaleTo(2, 0).OnComplete(diary.Noting("instant"));
        diary.Expect("");
        child.Frames(1);
        diary.Expect("instant");
        // With the frame above this makes 30 frames, the 0.5 s that both moves last. They end in
        // the same frame, and their callbacks keep the order of creation.
        child.Frames(29);
        diary.Expect("move, jump");
        Assert.Equal((100, 0), node.LocalPosition.XY);
    });

    [Fact]
    public void Killing_by_target_spares_its_image_its_sequences_and_its_delayed_calls() => Play.Stage(child =>
    {
        var (diary, image) = (new Diary(), child.Canvas.AddSheet("Sheet", Color.White));
        image.Node.ScaleTo(2, 0.1f).OnComplete(diary.Noting("scale"));
        // The fade's target is the image and not its node, so a kill by node passes it by. The
        // turn below does target the node but belongs to a sequence, and the delayed call only has
        // the node as its owner.
        image.FadeTo(0, 0.1f).OnComplete(diary.Noting("fade"));
        new Sequence(image.Node).Append(image.Node.TurnTo(90, 0.1f).OnComplete(diary.Noting("member")));
        Tweens.Delay(image.Node, 0.1f, diary.Noting("call"));
        Tweens.Kill(image.Node);
        child.Wait(0.2f);
        diary.Expect("fade, member, call");
    });

    [Fact]
    public void Killing_all_from_a_callback_takes_paused_ones_and_spares_what_starts_afterwards() => Play.Stage(child =>
    {
        var (diary, node) = (new Diary(), child.Canvas.Add("Node"));
        var paused = node.ScaleTo(2, 0.1f).OnComplete(diary.Noting("paused")).Pause();
        // The sequence is created before the "same frame" call and both fall due at 0.1 s. Its
        // callback therefore runs first and kills that call, as well as the remainder of the very
        // sequence it is running in.
        new Sequence(node).Interval(0.1f).Call(() =>
        {
            Tweens.KillAll();
            Tweens.Delay(node, 0.1f, diary.Noting("afterwards"));
        }).Call(diary.Noting("rest of the sequence"));
        Tweens.Delay(node, 0.1f, diary.Noting("same frame"));
        child.Wait(0.15f);
        // Resuming a killed tween must do nothing; had the pause shielded it from KillAll, it
        // would finish within the next second and note "paused".
        paused.Resume();
        child.Wait(1);
        diary.Expect("afterwards");
        Assert.Equal(0, Tweens.Count);
    });

    [Fact]
    public void A_delayed_call_runs_on_real_time_and_is_dropped_only_when_its_owner_is_destroyed() => Play.Stage(child =>
    {
        var diary = new Diary();
        var (asleep, gone) = (child.Canvas.Add("Asleep", active: false), child.Canvas.Add("Gone"));
        // Game time now stands still, so the call with realTime: false never falls due, while
        // those on real time do. An inactive owner does not hold its call back; a destroyed one
        // drops it.
        Clock.Scale = 0;
        Tweens.Delay(asleep, 0.1f, diary.Noting("asleep"));
        Tweens.Delay(asleep, 0.1f, diary.Noting("game time"), realTime: false);
        Tweens.Delay(gone, 0.1f, diary.Noting("gone"));
        gone.Destroy();
        child.Wait(1);
        diary.Expect("asleep");
    });

    [Fact]
    public void Each_way_of_turning_and_looping_passes_through_its_own_angle() => Play.Stage(child =>
    {
        (Func<Node, Tween> Start, float Halfway, float End)[] cases =
        [
            (node => node.TurnTo(350, 1), 10, 350),
            (node => node.TurnTo(350, 1, RotateMode.Beyond360), 190, 350),
            (node => node.TurnTo(360, 1, RotateMode.AddLocal), 210, 30),
            (node => node.TurnTo(-40, 1, RotateMode.AddWorld), 10, 350),
            (node => node.TurnTo(90, 0.5f).Looped(2, LoopType.Yoyo), 90, 30),
            (node => node.TurnTo(90, 0.5f).Looped(2, LoopType.Incremental), 90, 150),
        ];
        foreach (var (start, halfway, end) in cases)
        {
            var node = child.Canvas.Add("Node").Turned(30);
            // Linear easing makes the value at 0.5 s the plain midpoint for the unlooped cases;
            // for the looped ones that moment is the end of the first round.
            var tween = start(node).Eased(Ease.Linear);
            child.Wait(0.5f);
            Assert.Equal(halfway, node.Angle, 0.01);
            child.Wait(0.5f);
            Assert.Equal(end, node.Angle, 0.01);
            Assert.True(tween.IsCompleted);
        }
    });

    [Fact]
    public void A_sequence_plays_in_order_and_a_loop_plays_all_of_it_again() => Play.Stage(child =>
    {
        var (diary, node) = (new Diary(), child.Canvas.Add("Node"));
        var last = node.MoveXTo(300, 0.2f, Space.Local);
        // The inner sequence reads the position when it is reached, not when it is built, so it
        // must find the 100 left by the outer move.
        var inner = new Sequence(node).Call(() => diary.Note($"inner at {node.LocalPosition.X}")).Append(last);
        var outer = new Sequence(node)
            .Call(() => diary.Note($"begin at {node.LocalPosition.X}"))
            .Append(node.MoveXTo(100, 0.2f, Space.Local).Delayed(0.1f))
            .Join(node.ScaleTo(2, 0.1f).OnComplete(diary.Noting("joined")))
            .Interval(0.1f)
            .Append(inner)
            .Looped(2);
        // One round lasts 0.1 delay + 0.2 move + 0.1 interval + 0.2 inner move = 0.6 s; the joined
        // scale runs beside the move and adds nothing. Two rounds make 1.2 s. The second "begin at
        // 0" shows that a loop puts the node back before it plays again.
        Near.Seconds(1.2f, child.Until(Ended(outer)));
        diary.Expect("begin at 0, joined, inner at 100, begin at 0, joined, inner at 100");
        Assert.Equal(300, node.LocalPosition.X);
        Assert.False(last.IsActive);
    });

    [Fact]
    public void A_timeline_goes_on_inside_each_completion_and_ends_with_a_killed_tween() => Play.Stage(child =>
    {
        var (diary, node) = (new Diary(), child.Canvas.Add("Node", active: false));
        async Timeline Together()
        {
            // Both tweens start together, so quick is long finished when it is awaited. Awaiting a
            // completed tween must go on at once, or the round would hang.
            var (slow, quick) = (node.ScaleTo(2, 0.5f), node.TurnTo(90, 0.1f));
            await slow;
            await quick;
        }
        async Timeline Whole()
        {
            for (var round = 1; round <= 3; round++)
            {
                await Together();
                diary.Note(round);
            }
        }

        _ = Whole();
        child.Frames(30);
        diary.Expect("1");
        // Round two starts inside the completion that ended round one and needs 30 frames; one
        // more leaves round three under way. Killing its tweens must end the timeline, so "3" is
        // never noted.
        child.Frames(31);
        Tweens.Kill(node);
        child.Wait(2);
        diary.Expect("2");
    });

    [Fact]
    public void On_kill_comes_after_on_complete_at_a_normal_end_and_once_at_a_kill() => Play.Stage(child =>
    {
        var (diary, node) = (new Diary(), child.Canvas.Add("Node"));
        node.MoveXTo(10, 0.1f).OnComplete(diary.Noting("complete")).OnKill(diary.Noting("kill"));
        var killed = node.ScaleTo(2, 1).OnComplete(diary.Noting("never")).OnKill(diary.Noting("killed"));
        // The member's OnKill comes before that of its sequence, as the member ends first.
        var jump = new Sequence(node).Append(node.TurnTo(90, 0.1f).OnKill(diary.Noting("member"))).OnKill(diary.Noting("sequence"));
        child.Wait(0.2f);
        diary.Expect("complete, kill, member, sequence");

        killed.Kill();
        // A second Kill, a KillAll and the Kill of a sequence that has already ended must not call
        // OnKill again.
        killed.Kill();
        Tweens.KillAll();
        jump.Kill();
        diary.Expect("killed");
    });

    [Fact]
    public void A_punch_swings_about_its_place_and_ends_there_and_vibrato_0_pokes_once() => Play.Stage(child =>
    {
        (int Vibrato, float Elasticity, float Seconds)[] cases = [(0, 1, 0.5f), (5, 1, 0.2f), (10, 1, 1), (10, 0, 1)];
        foreach (var (vibrato, elasticity, seconds) in cases)
        {
            var needle = child.Canvas.Add("Needle", at: (30, 40));
            needle.Punch((0, 100, 0), seconds, vibrato, elasticity);
            var (highest, lowest) = (float.MinValue, float.MaxValue);
            // Runs 0.05 s beyond the end, so that the last position read is the resting one.
            for (var frame = 0; frame < (seconds + 0.05f) / Child.FrameSeconds; frame++)
            {
                child.Frames(1);
                (highest, lowest) = (MathF.Max(highest, needle.LocalPosition.Y), MathF.Min(lowest, needle.LocalPosition.Y));
            }
            Assert.Equal((30f, 40f), (needle.LocalPosition.X, needle.LocalPosition.Y));
            // The start at 40 plus the punch of 100 allows 140 at most; the first peak must come
            // close to it.
            Assert.InRange(highest, 130, 140);
            if (vibrato * seconds < 3 || elasticity == 0) Assert.Equal(40, lowest, 0.01);
            else Assert.InRange(lowest, -60, 0);
        }
    });

    [Fact]
    public void A_shake_keeps_to_the_strength_of_each_axis_and_ends_where_it_began() => Play.Stage(child =>
    {
        (Vec2 Strength, float Seconds)[] cases = [((5, 30), 0.05f), ((0, 40), 1), ((25, 25), 0.5f)];
        foreach (var (strength, seconds) in cases)
        {
            var drill = child.Canvas.Add("Drill", at: (30, 40));
            drill.Shake(seconds, strength);
            var reach = Vec2.Zero;
            for (var frame = 0; frame < (seconds + 0.05f) / Child.FrameSeconds; frame++)
            {
                child.Frames(1);
                // Keeps the greatest distance from the start on each axis by itself, since a limit
                // on the length alone would let a weak axis borrow from a strong one.
                reach = new Vec2(
                    MathF.Max(reach.X, MathF.Abs(drill.LocalPosition.X - 30)), MathF.Max(reach.Y, MathF.Abs(drill.LocalPosition.Y - 40)));
            }
            Assert.Equal((30f, 40f), (drill.LocalPosition.X, drill.LocalPosition.Y));
            Assert.InRange(reach.X, 0, strength.X + 0.01f);
            Assert.InRange(reach.Y, 0, strength.Y + 0.01f);
            Assert.True(reach.X + reach.Y > 0, "the node never moved");
        }
    });

    [Fact]
    public void A_speed_based_tween_in_a_sequence_learns_its_duration_when_it_starts() => Play.Stage(child =>
    {
        var (diary, walker) = (new Diary(), child.Canvas.Add("Walker"));
        var walk = new Sequence(walker)
            .Append(walker.MoveXTo(100, 1, Space.Local).Eased(Ease.Linear))
            .Append(walker.MoveTo((300, 0), 100, Space.Local).SpeedBased().Eased(Ease.Linear))
            .Call(diary.Noting("arrived"));
        child.Wait(2);
        Assert.Equal(200, walker.LocalPosition.X, 1);
        diary.Expect("");
        Near.Seconds(1, child.Until(() => !walk.IsActive));
        diary.Expect("arrived");
        Assert.Equal(300, walker.LocalPosition.X);

        // Alone in a sequence, or at a standstill.
        var alone = new Sequence(walker).Append(walker.JumpTo((0, 0), 50, 1, 600, Space.Local).SpeedBased());
        // The way is 0 units long, so the duration comes out as 0 and the tween must complete
        // rather than hang.
        var still = child.Canvas.MoveTo(child.Canvas.Position, 5).SpeedBased();
        child.Frames(2);
        Assert.True(alone.IsActive);
        Assert.True(still.IsCompleted);
        Near.Seconds(0.5f, child.Until(() => !alone.IsActive) + 2 * Child.FrameSeconds);
    });

    [Fact]
    public void Is_tweening_counts_playing_tweens_and_sequence_members_but_not_paused_ones_or_delayed_calls() => Play.Stage(child =>
    {
        var (runner, other) = (child.Canvas.Add("Runner"), child.Canvas.Add("Other"));
        Tweens.Delay(runner, 1);
        Assert.False(Tweens.IsTweening(runner));

        var move = runner.MoveTo((1, 1), 0.2f);
        Assert.True(Tweens.IsTweening(runner));
        move.Pause();
        Assert.False(Tweens.IsTweening(runner));
        move.Kill();

        // The runner's scale sits two sequences deep behind a 0.1 s interval. After one frame it
        // has not begun, but it counts already. The other node only owns the sequences, so it does
        // not count.
        new Sequence(other).Append(new Sequence(other).Interval(0.1f).Append(runner.ScaleTo(2, 0.2f)));
        child.Frames(1);
        Assert.True(Tweens.IsTweening(runner));
        Assert.False(Tweens.IsTweening(other));
        child.Wait(0.4f);
        Assert.False(Tweens.IsTweening(runner));
    });

    [Fact]
    public void A_jump_is_straight_travel_plus_an_arc_of_its_power_in_its_own_space() => Play.Stage(child =>
    {
        (Space Space, float Power, Vec3 To)[] cases =
            [(Space.Anchored, 200, (0, -200, 0)), (Space.World, 2, (3, 1, 0)), (Space.Local, 0, (400, 0, 0))];
        foreach (var (space, power, to) in cases)
        {
            var bowl = child.Canvas.Add("Bowl", at: (100, 100)).Anchored(0.5f, 0);
            var from = bowl.PositionIn(space);
            bowl.JumpTo(to, power, 1, 1, space).Eased(Ease.Linear);
            child.Wait(0.5f);
            Near.Equal(Vec3.Lerp(from, to, 0.5f) + new Vec3(0, power, 0), bowl.PositionIn(space));
            // Together with the first wait this passes the end by 0.05 s, after which the target
            // must be met exactly.
            child.Wait(0.55f);
            Assert.Equal(to, bowl.PositionIn(space));
        }
    });

    /// <summary>
    /// Returns a condition and not a value, because Until has to ask again as time goes on. It
    /// holds for a killed tween as well as for a completed one.
    /// </summary>
    static Func<bool> Ended(Tween tween) => () => !tween.IsActive;
}
