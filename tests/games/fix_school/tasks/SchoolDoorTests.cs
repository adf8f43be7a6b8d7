/*
 * Checks the door repair in its order of play: welding the seams, swapping the old door for the
 * new one, and putting in four screws with the drill. A test about a later stage lets DoorPlayer
 * act until that stage comes, then takes over the finger itself. The results are read from the
 * manager's counts and targets and from the parents of the things laid down. Open enters the game
 * for each test.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Gameplay.DoorRepair;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolDoorTests
{
    [Fact]
    public void Seams_weld_only_under_the_held_welder_in_any_order_each_counting_once_with_a_paced_crackle() => Play.Stage(child =>
    {
        var door = Open(child);
        var player = (DoorPlayer)TaskPlayer.For(child, door);
        var seams = player.Seams;
        var welder = child.See<WelderMachine>(within: 3);
        child.Until(() => TaskPlayer.IsReady(welder), within: 3);
        // Progress 1 is an untouched seam; it goes down as the welder's tip passes.
        Assert.All(seams, seam => Assert.Equal(1, seam.ScratchLayer.Progress));

        // A bare finger run over a seam draws nothing: only the welder's tip does.
        child.Press(Child.Where(seams[3].Node));
        child.Scrub(seams[3].Node, rowHeight: 30);
        child.Release();
        Assert.All(seams, seam => Assert.Equal(1, seam.ScratchLayer.Progress));

        List<double> crackles = [];
        // Listening starts before the first weld, and only the welder's clip is kept, with its
        // real time, to measure the gaps afterwards.
        SoundSource.Played += source =>
        {
            if (source.Clip!.Name.EndsWith("school-welder")) crackles.Add(Clock.RealTime);
        };
        // The last seam first, then the first: each is counted once, when it falls below a fifth, and its crack goes.
        foreach (var (seam, count) in new[] { (seams[3], 1), (seams[0], 2) })
        {
            child.Until(() => TaskPlayer.IsReady(welder), within: 3);
            child.Press(welder.Node);
            Assert.True(welder.Par.Active);
            Assert.True(welder.Par.All<Particles>().Single().IsEmitting);
            child.Steer(welder.FollowTrans, seam.Node);
            // The finger stays down through the rounds, so the weld goes on from one wiggle to the
            // next.
            child.Repeat(() => child.Wiggle(seconds: 0.2f, reach: 30), until: () => seam.IsWelded, within: 8, "the seam");
            Assert.Equal(count, door._welderScore);
            // The seam is counted while part of it is still left, yet reads 0 here, so finishing
            // clears the rest of the layer.
            Assert.Equal(0, seam.ScratchLayer.Progress);
            Assert.False(seam._crack!.Active);
            // Welding on over a finished seam must not count it again.
            child.Wiggle(seconds: 0.5f, reach: 30);
            Assert.Equal(count, door._welderScore);
            child.Release();
            Assert.False(welder.Par.Active);
        }
        // A check over an empty list passes by itself, so this makes sure that something was
        // heard.
        Assert.NotEmpty(crackles);
        // Each crackle is paired with the next one: times of 1.0, 1.2 and 1.4 give two gaps of
        // 0.2, and both must be at least 0.19.
        Assert.All(crackles.Zip(crackles.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.19f, $"{pair.Second - pair.First}"));
        // The two middle seams were left out, which shows that the order is free and that no weld
        // spread to a neighbour.
        Assert.All(seams.Skip(1).Take(2), seam => Assert.False(seam.IsWelded));
    });

    [Fact]
    public void The_old_door_goes_and_the_new_one_fits_only_in_the_frame() => Play.Stage(child =>
    {
        var door = Open(child);
        var player = (DoorPlayer)TaskPlayer.For(child, door);
        // Kept before the player acts, so that the old door can still be asked whether it is alive
        // once the game has moved on.
        var old = door._line!;
        child.Repeat(player.Act, until: () => DoorPlayer.NewDoor is not null, within: 60);
        child.Until(() => TaskPlayer.IsReady(DoorPlayer.NewDoor) && player.HandIsIn, within: 3);
        Assert.False(old.IsAlive);
        Assert.Null(DoorPlayer.Welder);
        var fresh = DoorPlayer.NewDoor!;

        // Let go on the notice board, it shakes and the hand takes it back.
        child.Press(fresh.Node);
        child.MoveTo(child.Finger + (0, 400));
        child.Release();
        child.Wait(seconds: 0.3f);
        Assert.NotEqual(door._doorTarget, fresh.Node.Parent);
        // Being ready is not enough: the hand must be in again too, or the next press could meet
        // the door on its way.
        child.Until(() => TaskPlayer.IsReady(fresh) && player.HandIsIn, within: 3);
        // No screw may be on offer while the new door is not yet in its frame.
        Assert.Null(DoorPlayer.LooseScrew);

        child.Press(fresh.Node);
        child.Steer(fresh.Node, door._doorTarget);
        child.Release();
        Assert.Same(door._doorTarget, fresh.Node.Parent);
        // Once laid, the door no longer takes touches, so it stays in the frame while the screws
        // go in.
        Assert.False(fresh.EventTrigger!.Enabled);
        child.See<Screw>(within: 2);
    });

    [Fact]
    public void Screws_go_on_any_free_place_the_drill_takes_hold_without_a_release_and_the_fourth_wins_without_a_review() =>
        Play.Stage(child =>
        {
            var door = Open(child);
            var player = (DoorPlayer)TaskPlayer.For(child, door);
            child.Repeat(player.Act, until: () => DoorPlayer.LooseScrew is { } s && TaskPlayer.IsReady(s), within: 80);
            var screw = DoorPlayer.LooseScrew!;
            // A copy, because the manager takes a place off its list when a screw goes on it. With
            // the live list, places[2] would mean another place after the first screw.
            var places = door._screwTargets.ToList();

            // Held, every place glows; let go over the door's window, it is wrong, goes back large, and the hint points at the first place.
            child.Press(screw.Node);
            Assert.All(places, place => Assert.True(place._img.Active));
            child.MoveTo(Child.Where(door._doorTarget) + (60, -60));
            child.Release();
            Assert.All(places, place => Assert.False(place._img.Active));
            child.Until(() => TaskPlayer.IsReady(screw), within: 3);
            // The wrong drop counted nothing, and the screw is back at the scale of 2 it has in
            // the hand.
            Assert.Equal((0, 2f), (door._countScew, screw.Node.LocalScale.X));
            var (_, to) = child.SeeHintPath(within: 3);
            Assert.True(Vec2.Distance(to, Child.Where(places[0].Node)) < 40);

            // The third place first.
            child.Press(screw.Node);
            // Out of turn on purpose: the hint has just pointed at the first place, and the third
            // must do as well.
            child.Steer(screw.Node, places[2].Rect);
            child.Release();
            Assert.Equal(1, door._countScew);
            Assert.Same(places[2].Node, screw.Node.Parent);
            Assert.DoesNotContain(places[2], door._screwTargets);

            var drill = child.See<DrillMachine>(within: 3);
            child.Until(() => TaskPlayer.IsReady(drill), within: 3);
            child.Press(drill.Node);
            child.Steer(drill.Head, screw.HeadRect);
            // Checked with the finger still down: the drill has taken hold on reaching the screw,
            // and the drilling below runs to its end before the release.
            Assert.False(drill.EventTrigger!.Enabled);
            child.Until(() => screw._scewBody.Fill == 0, within: 3);
            child.Release();

            // The count goes up when a screw is placed, before it is drilled, so the fourth
            // screw's fill has to reach 0 as well.
            child.Repeat(player.Act, until: () => door._countScew == 4 && door._currentScrew is { _scewBody.Fill: 0 }, within: 60);
            Assert.Empty(door._screwTargets);
            child.Until(() => School.Launcher._blockImg.Touchable, within: 3);
            Assert.Equal(0, child.ReviewsRequested);
        });

    static DoorRepair_Manager Open(Child child)
    {
        School.Open(child);
        return (DoorRepair_Manager)School.Enter(child, HasReward.MiniGame.DoorRepair);
    }
}
