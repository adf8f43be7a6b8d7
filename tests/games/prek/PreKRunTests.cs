/*
 * Drives the run to school and measures it in seconds and world units. QuietStreet opens the run
 * and puts off the course's own obstacles, and Place then sets a copy of a template ahead of the
 * runner, so one thing is met at a time. The street moves while the runner keeps its place, so
 * bumps, holes, puddles and the school all show in street.speed, normally 5 units a second. Until
 * returns the seconds it waited, and several tests check those against distance divided by speed.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The run to school: the street's speed, jumps, bumps, holes, puddles, the way clock and the school door.</summary>
public class PreKRunTests
{
    static readonly Vec2 Sky = (300, 60);

    /// <summary>The run, with nothing coming for a long while, so that each test places what it needs.</summary>
    static FakeMovement QuietStreet(Child child)
    {
        PreKPlay.Open(child, PreKGame.Run);
        child.Frames(2);
        // Set after two frames, once the run is under way; the large distance keeps the spawner
        // from adding an obstacle during a test.
        Scenes.All<ObstacleSpawner>().Single().dis = 10_000;
        return RunPlayer.Street;
    }

    /// <summary>A copy of one of the course's templates, this far ahead of the runner in world units.</summary>
    static Node Place(string name, float ahead)
    {
        var template = Scenes.All<ObstacleSpawner>().Single().obstacles.First(thing => thing.Name == name);
        var copy = template.Copy(template.Parent, keepWorldPose: true);
        // Only x changes; height and depth stay as in the template, so the copy sits on the street
        // as the real one does.
        copy.Position = copy.Position with { X = RunPlayer.Runner.Position.X + ahead };
        // Switched on only once it is in place, so it cannot touch anything at the template's own
        // position.
        copy.Active = true;
        return copy;
    }

    [Fact]
    public void The_street_sets_each_strip_to_its_share_of_its_speed_and_a_strip_wraps_at_its_end() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        var (hills, pavement) = (Scenes.Find("Hills")!.Get<TileTween>(), Scenes.Find("Pavement")!.Get<TileTween>());
        // The pavement takes the whole speed and the hills a quarter of it: 5 gives 1.25, and -4
        // gives -1.
        Assert.Equal((5f, 1.25f), (pavement.speed, hills.speed));
        street.speed = -4;
        Assert.Equal((-4f, -1f), (pavement.speed, hills.speed));

        // A ten-unit strip at 0.95 of its way, moved 0.1 of it in one frame, starts again at 0.05.
        street.speed = 0;
        // The speed is one unit per frame, a tenth of the ten-unit strip, whatever the frame
        // length is.
        var strip = Scenes.Root.Add("Strip").Attach(new TileTween { start = (0, 0, 0), end = (10, 0, 0), speed = 1 / Child.FrameSeconds });
        strip.Node.Position = (9.5f, 0, 0);
        child.Frames(1);
        Assert.Equal(0.5f, strip.Node.Position.X, 3);
        // Backwards it wraps at the other end: 0.5 - 1 = -0.5 becomes 9.5.
        strip.speed = -strip.speed;
        child.Frames(1);
        Assert.Equal(9.5f, strip.Node.Position.X, 3);
    });

    [Fact]
    public void A_tap_jumps_three_units_high_in_about_a_second_and_a_tap_in_the_air_is_ignored() => Play.Stage(child =>
    {
        QuietStreet(child);
        var runner = RunPlayer.Runner;
        var ground = runner.Position.Y;
        var highest = ground;
        child.Tap(Sky);
        // The jump is a tween on the runner, so its end is the landing. The height is sampled at
        // each check, which may just miss the very top; hence the lower bound of 2.8.
        var landed = child.Until(() =>
        {
            highest = MathF.Max(highest, runner.Position.Y);
            return !Tweens.IsTweening(runner);
        }, within: 3);
        Assert.InRange(landed, 1, 1.25f);
        Assert.InRange(highest - ground, 2.8f, 3.01f);

        child.Tap(Sky);
        child.Wait(seconds: 0.5f);
        var height = runner.Position.Y;
        child.Tap(Sky);
        // About 1.1 s after the first tap the runner is down. A second jump begun at 0.5 s would
        // still be in the air.
        child.Wait(seconds: 0.6f);
        Assert.False(Tweens.IsTweening(runner));
        Assert.Equal(ground, runner.Position.Y, 3);
        // Proves that the second tap really came in mid-air; on the ground the test would mean
        // nothing.
        Assert.True(height > ground + 1);
    });

    [Fact]
    public void A_bump_runs_the_street_back_for_a_second_and_gives_it_back_its_exact_speed() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        Place("Traffic Cone", ahead: 1.5f);
        child.Until(() => street.speed < 0, within: 2);
        // The bump turns the speed round, 5 to -5. A second bump that turned it again would give 5
        // in the check after the rock.
        Assert.Equal(-5, street.speed);
        Assert.True(AudioManager.Instance!.IsPlaying("impact"));

        // A second cone while the street runs back changes nothing.
        Place("Rock", ahead: 0.2f);
        child.Wait(seconds: 0.3f);
        Assert.Equal(-5, street.speed);
        // With the 0.3 s already waited, this allows about 1.5 s, so a second bump must not keep
        // the street running back much longer.
        child.Until(() => street.speed > 0, within: 1.2f);
        Assert.Equal(5, street.speed);
    });

    [Fact]
    public void In_a_hole_the_street_stands_still_and_a_tap_at_the_bottom_does_not_jump_out() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        var runner = RunPlayer.Runner;
        var place = runner.LocalPosition;
        Place("Hole", ahead: 1);
        var fell = child.Until(() => street.speed == 0, within: 2);
        var mask = Scenes.All<Hole>().Single(hole => hole.Node.ActiveInTree).mask;
        Assert.True(mask.ActiveInTree);

        child.Wait(seconds: 2.5f);
        // By now the fall is over, so any change of height after the tap would be a jump.
        var bottom = runner.Position.Y;
        child.Tap(Sky);
        child.Wait(seconds: 0.5f);
        Assert.Equal(bottom, runner.Position.Y, 3);

        // The climb starts at 4 s, the street moves at 5.5 s and the runner is back in its place at 6.5 s.
        var moving = child.Until(() => street.speed > 0, within: 4) + fell + 3;
        // The sum counts from the placing of the hole: the time to fall in, the 2.5 s and 0.5 s
        // waited above, and the rest until the street moves.
        Assert.InRange(moving, 5.4f, 5.65f);
        Assert.False(mask.ActiveInTree);
        Assert.Equal(5, street.speed);
        child.Wait(seconds: 1.05f);
        // The place must be restored exactly, since an error left by one hole would add to that of
        // the next.
        Assert.Equal(place, runner.LocalPosition);
    });

    [Fact]
    public void A_puddle_halves_the_speed_of_the_runner_only_and_the_sweeper_takes_it_without_a_splash() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        Place("Puddle", ahead: 1.2f);
        child.Until(() => street.speed < 5, within: 2);
        Assert.Equal(2.5f, street.speed);
        Assert.True(AudioManager.Instance!.IsPlaying("splash"));
        // The slowdown has to end by itself and give back the full 5, not a value near it.
        child.Until(() => street.speed == 5, within: 3);
        Assert.False(AudioManager.Instance.IsPlaying("splash"));

        var sweeper = Scenes.Find("Sweeper")!;
        var puddle = Place("Puddle", ahead: 0);
        // The copy was made at the runner's own x, but no frame runs before it is moved, so the
        // runner does not step in it. The street then carries it the last unit to the sweeper.
        puddle.Position = puddle.Position with { X = sweeper.Position.X + 1 };
        child.Frames(10);
        Assert.False(puddle.IsAlive);
        Assert.Equal(5, street.speed);
        Assert.False(AudioManager.Instance.IsPlaying("splash"));
    });

    [Fact]
    public void The_obstacles_stop_forty_units_before_school_and_the_school_comes_at_twenty_five() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        var clock = Scenes.All<ClockController>().Single();
        var obstacles = Scenes.All<ObstacleSpawner>().Single();
        // The distance counts down at 5 units a second: from 50 it passes 40 after 10 / 5 = 2 s,
        // and 25 after another 15 / 5 = 3 s.
        clock.dist = 50;
        var cleared = child.Until(() => !obstacles.Enabled, within: 3);
        Assert.InRange(cleared, 1.9f, 2.1f);
        Assert.DoesNotContain(Scenes.All<WinTrigger>(), gate => gate.Node.ActiveInTree);
        var school = child.Until(() => Scenes.All<WinTrigger>().Any(gate => gate.Node.ActiveInTree), within: 4);
        Assert.InRange(school, 2.9f, 3.1f);
        // No more houses may come once the school is there, though the street still runs at full
        // speed towards it.
        Assert.False(Scenes.All<HouseSpawner>().Single().Enabled);
        Assert.Equal(5, street.speed);
    });

    [Fact]
    public void At_the_school_the_runner_stops_jumping_turns_to_the_door_and_the_win_opens_two_seconds_later() => Play.Stage(child =>
    {
        var street = QuietStreet(child);
        // One unit above the 25 at which the school appears, so it comes after about 0.2 s; most
        // of the wait is its way to the runner.
        Scenes.All<ClockController>().Single().dist = 26;
        child.Until(() => street.speed == 0, within: 12);
        // What stopped the street is the runner meeting the school's gate, and nothing before it.
        var gate = Scenes.All<WinTrigger>().Single(school => school.Node.ActiveInTree).Node.Get<BoxCollider>();
        Assert.True(Contacts.AreTouching(gate, RunPlayer.Runner.Get<BoxCollider>()));
        // The jump component is taken off the runner, so a tap at the door can no longer lift it.
        Assert.Null(RunPlayer.Runner.Look<JumpControl>());
        var opened = child.Until(() => PreKPlay.IsWon, within: 3);
        Assert.InRange(opened, 1.9f, 2.15f);
        Assert.Equal(RunnerAnimations.BackIdle, RunPlayer.Runner.All<Skeleton>().Single().Animation);
        Assert.Equal(1, MinigameCompleteCounter.minigameCount);
        // Only x and y are compared, so the runner may keep a depth of its own in front of the
        // door.
        Assert.Equal(gate.Node.Find("In front of the door")!.Position.XY, RunPlayer.Runner.Position.XY);
    });

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void The_weather_is_drawn_once_from_the_chance_of_rain(float chance, bool rains) => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Run);
        var weather = Scenes.All<WeatherControl>().Single();
        // The scene's own weather may be drawn already, so a fresh copy is used. Its chance is set
        // before a frame runs, in time for its own draw.
        var copy = weather.CopyNode();
        copy.rainChance = chance;
        child.Frames(2);
        // With a chance of 1 or 0 the draw has only one outcome, so the test does not depend on
        // luck. Both lists are checked, as they must always be opposite.
        Assert.All(copy.whenRainy, node => Assert.Equal(rains, node.Active));
        Assert.All(copy.whenSunny, node => Assert.Equal(!rains, node.Active));
    });
}
