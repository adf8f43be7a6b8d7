/*
 * Measures how the story figure turns, paces its legs and keeps time when it walks and jumps.
 * Friend opens the intro scene and adds a separate figure, which each test moves from wherever it
 * then stands. The tests wait for set times and read the position, the angle and the skeleton's
 * TimeScale.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The story character's walks and jumps.</summary>
public class PreKAnimatorTests
{
    static Animator Friend(Child child)
    {
        PreKPlay.Open(child, PreKGame.Intro);
        var friend = StoryFigure.Add(child.Canvas, "Walker", at: (0, 0));
        child.Frames(2);
        return friend;
    }

    static float Turn(Animator friend) => friend.skeletonController.Node.LocalAngles.Y;

    [Fact]
    public void A_walk_turns_towards_its_end_and_paces_the_legs_by_distance_and_time() => Play.Stage(child =>
    {
        var friend = Friend(child);
        var start = friend.Node.Position;
        friend.TweenTo(start + new Vec3(4, 0, 0), 2);
        child.Frames(2);
        // A walk to the right turns the figure to 180 degrees, and 4 units in 2 seconds give a leg
        // pace of 0.5.
        Assert.Equal(180, Turn(friend));
        Assert.Equal(0.5f, friend.skeletonController.Skeleton.TimeScale, 2);

        // Outlasts the two-second walk, so that the second walk starts from rest.
        child.Wait(seconds: 2.1f);
        friend.TweenTo(friend.Node.Position + new Vec3(0, 3, 0), 1);
        child.Frames(2);
        Assert.Equal(0, Turn(friend));
    });

    [Fact]
    public void A_walk_by_speed_reads_its_distance_when_it_begins() => Play.Stage(child =>
    {
        var friend = Friend(child);
        var start = friend.Node.Position;
        // The second walk starts at 2 with 4 units left, so at speed 2 it takes 2 seconds and ends
        // at 3. Had it measured 6 units when it was created, it would end at 4 and fail the check
        // at 3.2.
        new Sequence(friend).Append(friend.TweenTo(start + new Vec3(2, 0, 0), 1)).Append(friend.GoTo(start + new Vec3(6, 0, 0), 2));
        child.Wait(seconds: 2.9f);
        Assert.True(friend.Node.Position.X < start.X + 6);
        child.Wait(seconds: 0.3f);
        Near.Equal(start + new Vec3(6, 0, 0), friend.Node.Position);
    });

    [Fact]
    public void A_jump_runs_its_animation_three_quarters_fast_while_airborne_and_at_full_pace_after_even_when_cut_short()
        => Play.Stage(child =>
        {
            var friend = Friend(child);
            var skeleton = friend.skeletonController.Skeleton;
            friend.Jump(friend.Node.Position + new Vec3(2, 0, 0), 1, 1);
            child.Wait(seconds: 0.6f);
            Assert.Equal(0.75f, skeleton.TimeScale, 3);
            child.Wait(seconds: 1);
            Assert.Equal(1, skeleton.TimeScale);

            var cut = friend.Jump(friend.Node.Position + new Vec3(-2, 0, 0), 1, 1);
            child.Wait(seconds: 0.6f);
            Assert.Equal(0.75f, skeleton.TimeScale, 3);
            // A killed jump never reaches its end, yet the pace must be back at 1 at once, or
            // later animations would run slow.
            cut.Kill();
            Assert.Equal(1, skeleton.TimeScale);
        });
}
