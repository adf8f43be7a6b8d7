/*
 * Plays the wood chopping level by touch, from the flying logs and the clock to the last log and
 * the lighting of the fire. Level opens it and PlayUntil lets a Level6Player play up to the wanted
 * moment. Some tests then strike logs with their own strokes, while others take a log from a
 * spawner's pool, set the clock or ask a spawner for its next pool directly, to avoid waiting on
 * chance. Slashes, clock and stars are read from the controller and Camp.Record. Logs are pooled
 * and thrown again, so a log has to be reset before it is pushed.
 */
using Pordel.Camping.FruitSlash;
using Pordel.Camping.Level6;

namespace Bramli.Tests.Camping;

/// <summary>The wood chopping's rules, played through the real screen.</summary>
public class CampingLevel6Tests
{
    /// <summary>
    /// Gives the controller the player class has at hand once level 6 is chosen; before that there
    /// is nothing to read.
    /// </summary>
    static Level6_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 6);
        return Level6Player.Level!;
    }

    /// <summary>
    /// The condition's own source text becomes the timeout message unless a caller gives another.
    /// </summary>
    static void PlayUntil(Child child, Func<bool> until, float within = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "") =>
        child.Repeat(new Level6Player(child).PlayOn, until, within, what);

    /// <summary>
    /// Finds an unsplit log well inside the screen, so that a stroke of some length on either side
    /// still fits. Bee nests are left out because hitting one is not a slash.
    /// </summary>
    static Target FlyingLog(Child child, Level6_Controller level)
    {
        // Children without a Target drop out at OfType. The "is var at" part always matches and
        // merely names the screen position, so it is worked out once for both range checks.
        Target? Find() => level.Spawners.SelectMany(spawner => spawner.Node.Children).Select(node => node.Look<Target>()).OfType<Target>()
            .FirstOrDefault(log => log.Type != WoodType.BeeHoney && log.Node.ActiveInTree && !log.IsSlashed
                && Child.Where(log.Node) is var at
                && MathF.Abs(at.X) < 700 && at.Y is > -400 and < 300);
        child.Until(() => Find() is not null, within: 20, what: "a log in the middle of the screen");
        return Find()!;
    }

    [Fact]
    public void A_log_splits_under_a_pressed_mouse_only_once_it_moves_and_only_once_a_throw() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level._downObjectPooler.Node.ActiveInTree, within: 20);
        var log = FlyingLog(child, level);
        child.Press(Child.Where(log.Node));
        // A finger resting on the log for a frame must not split it; it takes the 20 sideways that
        // follow.
        child.Frames(1);
        Assert.False(log.IsSlashed);

        child.Leap(Child.Where(log.Node) + new Vec2(20, 0));
        Assert.True(log.IsSlashed);
        Assert.False(log._mainPart.Active);
        Assert.Equal(1, level.SlashCount);
        // Two more strokes over the same log, now split, must leave the count at one.
        child.Leap(Child.Where(log.Node) - new Vec2(20, 0));
        child.Leap(Child.Where(log.Node) + new Vec2(20, 0));
        child.Release();
        Assert.Equal(1, level.SlashCount);
    });

    [Fact]
    public void A_stroke_too_fast_for_any_frame_to_land_on_a_log_still_splits_every_log_it_crossed() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level._downObjectPooler.Node.ActiveInTree, within: 20);
        var log = FlyingLog(child, level);
        var at = Child.Where(log.Node);
        // From well beside the log to well beyond it, in one frame.
        child.Press(at - new Vec2(350, 0));
        // The finger is down for one frame 350 to the left, then jumps 700 in one go. No frame has
        // it on the log, so only the line between the two points can give the hit.
        child.Frames(1);
        child.Leap(at + new Vec2(350, 0));
        child.Release();
        Assert.True(log.IsSlashed);
    });

    [Fact]
    public void Every_twentieth_slash_pays_one_star_and_the_tutorial_log_pays_none() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level._downObjectPooler.Node.ActiveInTree, within: 20);
        // The tutorial log has been dealt with by the time the lower spawner is on, and the count
        // is still zero.
        Assert.Equal(0, level.SlashCount);
        PlayUntil(child, () => level.SlashCount >= 19, within: 60);
        var stars = Camp.Record._starTotal;
        // Time for a star to arrive, if one were wrongly paid at nineteen. The count is checked
        // again afterwards, since another slash in between would spoil the comparison.
        child.Wait(1.2f);
        Assert.Equal(stars, Camp.Record._starTotal);
        Assert.Equal(19, level.SlashCount);
        PlayUntil(child, () => level.SlashCount >= 20, within: 30);
        child.Wait(1.2f);
        Assert.Equal(stars + 1, Camp.Record._starTotal);
    });

    [Fact]
    public void The_clock_never_shows_more_than_a_minute_and_takes_no_time_once_empty() => Play.App(child =>
    {
        var level = Level(child);
        // Low enough to see the mask shrink, high enough that ten more seconds would pass the
        // minute: 52 + 10 is 62 and must be cut to 60.
        PlayUntil(child, () => level.Timer <= 52, within: 30);
        // The mask's height follows the time left, so the full height comes from scaling up: a
        // height of 104 at 52 seconds would mean 120 at 60.
        var full = level._maskStep0.Size.Y * 60 / level.Timer;
        level.IncreaseTimer(10);
        Assert.Equal(60, level.Timer);
        Assert.Equal(full, level._maskStep0.Size.Y, 0.01f);
        PlayUntil(child, () => level.Timer == 0, within: 90);
        // Once the clock has reached zero, added time is ignored, so the throwing cannot start
        // again.
        level.IncreaseTimer(10);
        Assert.Equal(0, level.Timer);
    });

    [Fact]
    public void The_last_log_comes_two_seconds_after_the_clock_runs_out_and_the_side_logs_vanish_two_seconds_later() => Play.App(child =>
    {
        var level = Level(child);
        // The first spawner is left out; the others are the ones whose logs must outlast the
        // clock.
        SpawnManager[] sides = [.. level.Spawners.Skip(1)];
        PlayUntil(child, () => sides.All(side => side.Node.ActiveInTree), within: 30);
        // Takes off all that is left, which empties the clock at once instead of playing out the
        // minute.
        level.DecreaseTimer(level.Timer);
        child.Until(() => !sides[0].Enabled, within: 1.5f, what: "the throwing to stop at the next tick");
        // Until returns the seconds waited. The count starts when the throwing was seen to stop,
        // not when the clock was emptied.
        Assert.Equal(2, child.Until(() => level._lastWoodPanel.ActiveInTree, within: 5, what: "the last log"), 0.05f);
        // The side logs are still there when the last log comes, and the next wait measures their
        // two seconds from this point.
        Assert.All(sides, side => Assert.True(side.Node.ActiveInTree));
        Assert.Equal(2, child.Until(() => !sides.Any(side => side.Node.ActiveInTree), within: 5, what: "the side logs to vanish"), 0.05f);
        child.Until(() => level.IsDoneLastWood, within: 2.5f, what: "the last log to wait");
    });

    [Fact]
    public void A_time_log_adds_ten_seconds_and_sends_its_clock_to_the_clock_and_a_star_log_sends_its_star_unpaid() => Play.App(child =>
    {
        var level = Level(child);
        var side = level.Spawners.Last();
        PlayUntil(child, () => side.Node.ActiveInTree, within: 30);
        // Brings the clock to 40, so that ten more seconds make 50 and the limit of a minute does
        // not hide the gain.
        level.DecreaseTimer(level.Timer - 40);
        var pooler = side.targetsPooler;
        Target Throw(int pool)
        {
            var log = pooler.GetFromPool(pool);
            // A pooled log may carry motion from an earlier throw, so it is reset before the small
            // push. The two frames then let the throw take effect.
            log.ResetForces();
            log.AddForce((0, 10));
            child.Frames(2);
            return log;
        }

        // The last pool holds the time logs, which the next line confirms.
        var timeLog = Throw(pooler.PoolSize() - 1);
        Assert.Equal(WoodType.Time, timeLog.Type);
        var (time, slashes, stars) = (level.Timer, level.SlashCount, Camp.Record._starTotal);
        timeLog.OnTargetHit(timeLog.Node.Position);
        // A time log still counts as a slash, but it shows no star.
        Assert.Equal((time + 10, slashes + 1, false), (level.Timer, level.SlashCount, timeLog._star!.Active));
        // The clock that flies off is the newest child of this parent. Half a second later it must
        // be nearer to the goal than the log is.
        var clock = timeLog.RemoveObjectParent!.Children[^1];
        child.Wait(0.5f);
        Assert.True(Vec2.Distance(Child.Where(clock), Child.Where(level.TimePos)) < Vec2.Distance(Child.Where(timeLog.Node),
            Child.Where(level.TimePos)));

        // Which logs carry a reward is left to chance. The sequence is lazy, so logs are thrown
        // one at a time, twelve at most, and it stops at the first that has one.
        var starLog = Enumerable.Range(0, 12).Select(_ => Throw(Dice.Game.Range(0, pooler.PoolSize() - 2))).First(log => log._isGotReward);
        starLog.OnTargetHit(starLog.Node.Position);
        var star = starLog.RemoveObjectParent!.Children[^1];
        child.Wait(0.5f);
        Assert.True(Vec2.Distance(Child.Where(star), Child.Where(level.StarPos)) < Vec2.Distance(Child.Where(starLog.Node),
            Child.Where(level.StarPos)));
        child.Wait(1);
        // The star is gone after its flight, and the total is as it was: the flight is for show
        // and pays nothing by itself.
        Assert.False(star.IsAlive);
        Assert.Equal(stars, Camp.Record._starTotal);
    });

    [Fact]
    public void A_log_thrown_again_in_mid_flight_starts_from_rest() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level._downObjectPooler.Node.ActiveInTree, within: 20);
        var log = FlyingLog(child, level);
        // Makes sure the log is moving, or the reset below would prove nothing.
        Assert.NotEqual(Vec2.Zero, log.MyRigidbody.Velocity);
        // The log's present place becomes its default, so the reset is tried in mid-flight and not
        // from the spawner's usual place.
        log.DefaultPos = log.Node.Position;
        log.ResetForces();
        Assert.Equal(Vec2.Zero, log.MyRigidbody.Velocity);
        Assert.Equal(0, log.MyRigidbody.AngularVelocity);
    });

    /// <summary>
    /// With five pools, a roll of 21 gives the next to last, the nests, and 20 gives the last, the
    /// time logs. Rolls 0 to 19 must all fall within the first three.
    /// </summary>
    [Theory]
    [InlineData(21, 3)]
    [InlineData(20, 4)]
    public void A_wave_throws_the_bee_nest_and_the_time_log_on_their_rolls(int roll, int pool) => Play.App(child =>
    {
        var spawner = Level(child)._leftObjectPooler;
        Assert.Equal(pool, spawner.PoolForAllAtOnce(roll, pools: 5));
        for (var i = 0; i < 20; i++) Assert.InRange(spawner.PoolForAllAtOnce(i, pools: 5), 0, 2);
    });

    [Fact]
    public void After_two_time_logs_a_roll_for_time_gives_a_plain_log() => Play.App(child =>
    {
        var spawner = Level(child)._rightObjectPooler;
        // Asks six times with the roll for time. ToList makes the calls once and in order, which
        // matters because the spawner remembers how many time logs it gave: the first two answers
        // are 4, the rest plain pools.
        var pools = Enumerable.Range(0, 6).Select(_ => spawner.PoolForAllAtOnce(20, pools: 5)).ToList();
        Assert.Equal([4, 4], pools.Take(2));
        Assert.All(pools.Skip(2), pool => Assert.InRange(pool, 0, 2));
    });

    [Fact]
    public void The_last_log_left_alone_pops_and_pays_nothing_but_the_fire_still_follows() => Play.App(child =>
    {
        var level = Level(child);
        var player = new Level6Player(child);
        child.Repeat(player.PlayOn, until: () => level._lastWoodPanel.ActiveInTree, within: 120, what: "the last log");
        child.Until(() => level.IsDoneLastWood, within: 5);
        var stars = Camp.Record._starTotal;
        // The last log waits about five seconds for a stroke; the extra 0.2 lets it vanish.
        child.Wait(5.2f);
        Assert.False(level._lastWood.Node.ActiveInTree);
        Assert.Equal(0, level.LastWoodCuttingCount);
        // The fire does not depend on the log being cut: its panel comes with a cutting count of
        // zero and the stars unchanged.
        child.Until(() => level._step1Panel.ActiveInTree, within: 3);
        Assert.Equal(stars, Camp.Record._starTotal);
    });

    [Fact]
    public void Seven_strokes_ready_the_straw_and_the_sixth_finished_blow_lights_the_fire() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.ShowAllMakeFirePanel, within: 120);
        var stick = level._spinningWood.Node;
        var at = Child.Reach(stick)!.Value;
        // To and fro, two world units a stroke either way, and the finger lifts right after the seventh: the stick stays.
        child.Press(at);
        var (x, way) = (0f, 1);
        // Stops as soon as the seventh stroke is counted. The 400 moves are only an upper limit,
        // so a count that stands still ends in the check below.
        for (var move = 0; move < 400 && level.SpinningWoodRotateCount < 7; move++)
        {
            // The position moves by 20 inside the condition and the direction turns at 400 either
            // way. The first turn comes after 20 moves, and each sweep from side to side after
            // that takes 40.
            if (MathF.Abs(x += way * 20) >= 400) way = -way;
            child.Leap(at + new Vec2(x, 0));
        }
        child.Release();
        Assert.Equal(7, level.SpinningWoodRotateCount);
        // Without a further drag nothing may happen, even after a second: the stick is still there
        // and the camper has not come.
        child.Wait(1);
        Assert.True(stick.ActiveInTree);
        Assert.False(level._rom.Children[0].ActiveInTree);

        // The next drag on it sends it away, once however long it goes on, and the camper comes.
        var from = Child.Reach(stick)!.Value;
        child.Press(from);
        child.MoveTo(from + new Vec2(300, 0), speed: 400);
        child.Release();
        child.Until(() => level.AllowBlowingFire, within: 3);
        Assert.False(stick.ActiveInTree);
        Assert.True(level._rom.Children[0].ActiveInTree);

        // A tap while it blows does nothing: the camper arrived once, and nothing lets a tap in before the blow is over.
        var camper = level._character.Node;
        child.Tap(camper);
        // For sixty frames after the tap the level must stay closed to further blowing.
        for (var frame = 0; frame < 60; frame++)
        {
            child.Frames(1);
            Assert.False(level.AllowBlowingFire, "a tap is let in during a blow");
        }
        // A second tap during the same blow. The count of one afterwards shows that it neither
        // started another blow nor was kept for later.
        child.Tap(camper);
        child.Until(() => level.AllowBlowingFire, within: 3);
        Assert.Equal(1, level.BlowingFireCount);
        for (var blow = 2; blow <= 6; blow++)
        {
            // The first child of the wood is the fire, which must stay off until the sixth blow
            // has finished, not merely begun.
            Assert.False(level._wood.Children[0].Active);
            child.Tap(camper);
            // Both conditions are needed: the count shows which blow was finished, and the flag
            // that the next tap will be taken.
            child.Until(() => level.AllowBlowingFire && level.BlowingFireCount == blow, within: 3);
        }
        Assert.True(level._wood.Children[0].Active);
        // A seventh tap, with the fire already lit, must not raise the count any more.
        child.Tap(camper);
        child.Wait(2);
        Assert.Equal(6, level.BlowingFireCount);
    });
    [Fact]
    public void A_bee_nest_bursts_in_two_frames_splashes_honey_and_is_no_slash() => Play.App(child =>
    {
        var level = Level(child);
        var down = level._downObjectPooler;
        PlayUntil(child, () => down.Node.ActiveInTree, within: 20);
        // Nothing else in the air, so that the stroke finds the nest alone.
        down.StopSpawn();
        child.Until(() => !down.Node.All<Target>().Any(log => log.Node.ActiveInTree), within: 4, what: "the logs to fall");

        // The nests are in the next to last pool, before the time logs.
        var nest = down.targetsPooler.GetFromPool(down.targetsPooler.PoolSize() - 2);
        Assert.Equal(WoodType.BeeHoney, nest.Type);
        // The default place is set before the reset, so that the nest starts from the middle of
        // the screen, within the stroke's reach.
        nest.DefaultPos = new Vec3(0, -300, 0);
        nest.ResetForces();
        nest.AddForce((0, 10));
        var picture = nest.Node.Children[1].Get<Image>();
        var frames = nest._spriteHoneyList;
        // Taken before the stroke, because what matters is the change: one or more splashes of
        // honey added, and no slash.
        var (slashes, honey) = (level.SlashCount, level._honeyParent.Children.Count);
        child.Frames(2);
        child.Press(Child.Where(nest.Node));
        child.Frames(1);
        child.Leap(Child.Where(nest.Node) + new Vec2(20, 0));
        Assert.True(nest.IsSlashed);
        var frameTime = Child.FrameSeconds * 1.5f;
        // Each wait begins where the one before it ended, so the two pictures and the honey come
        // 0.1 seconds apart, 0.3 in all. The tolerance of one and a half frames allows for changes
        // being seen only at a frame.
        Assert.Equal(0.1f, child.Until(() => picture.Picture == frames[0], within: 1), frameTime);
        Assert.Equal(0.1f, child.Until(() => picture.Picture == frames[1], within: 1), frameTime);
        Assert.Equal(0.1f, child.Until(() => level._honeyParent.Children.Count > honey, within: 1), frameTime);
        child.Release();
        Assert.False(picture.Node.Active);
        Assert.Equal(slashes, level.SlashCount);
    });

    [Fact]
    public void The_clock_wobbles_from_ten_seconds_left_until_time_lifts_it_above_ten() => Play.App(child =>
    {
        var level = Level(child);
        var clock = level._timePos;
        // The last whole second before the wobble, during which the clock must still hang
        // straight.
        PlayUntil(child, () => level.Timer == 11, within: 90);
        child.Wait(0.6f);
        Assert.Equal(0, clock.Angle);
        PlayUntil(child, () => level.Timer <= 10, within: 5);
        // Collects only the direction of each turn: left, right or none.
        var turns = new HashSet<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            child.Frames(1);
            // Turns are kept between 0 and 360 degrees.
            var angle = clock.Angle > 180 ? clock.Angle - 360 : clock.Angle;
            // Rounding first makes a tilt of less than half a degree count as none. A stored angle
            // of 350 becomes -10 above and is noted as -1.
            turns.Add(Math.Sign(MathF.Round(angle)));
        }
        // Both directions must have been seen within the forty frames; upright moments in between
        // are allowed.
        Assert.Superset(new HashSet<int> { -1, 1 }, turns);

        // Ten more seconds on a clock that still has some left takes it above ten, which must end
        // the wobble.
        level.IncreaseTimer(10);
        child.Wait(0.4f);
        // The angle is compared with itself a second later and not with zero, so the test asks
        // only that the clock has come to rest.
        var still = clock.Angle;
        child.Wait(1);
        Assert.Equal(still, clock.Angle);
    });
}
