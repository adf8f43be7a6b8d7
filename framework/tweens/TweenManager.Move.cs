/*
 * Builds the tweens that change a node's position. The isLocal flag becomes a Space through
 * SpaceOf, and the moves use that same Space to read the position, to place the node at a start
 * and to run the tween, so the numbers agree. Forms with a start place the node first and then
 * call the form without one. The flag stands just before isUsingUnscaleTime, so a single boolean
 * passed by position to a move or jump picks the space, not the clock.
 */
namespace YOQ.Common;

// Moves, jumps and shakes, in the parent's space or in the world.
public sealed partial class TweenManager
{
    public Tween TweenMoveTime(Node trans, Vec3 to, float duration, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.MoveTo(to, duration, SpaceOf(isLocal)).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveTime(Node trans, Vec3 start, Vec3 to, float duration, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        trans.Place(start, SpaceOf(isLocal));
        return TweenMoveTime(trans, to, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// The speed goes straight to MoveAtSpeed, so no duration is worked out here, unlike in the
    /// forms for one axis.
    /// </summary>
    public Tween TweenMoveVelocity(Node trans, Vec3 to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.MoveAtSpeed(to, velocity, SpaceOf(isLocal)).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveVelocity(
        Node trans, Vec3 start, Vec3 to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        trans.Place(start, SpaceOf(isLocal));
        return TweenMoveVelocity(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// Only the distance along X sets the duration, read in the space of the move: from -2 to 4 at
    /// 3 units per second is 6 / 3 = 2 seconds. The velocity is positive in both directions.
    /// </summary>
    public Tween TweenMoveVelocityX(Node trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.MoveXTo(to, Seconds(trans.PositionIn(SpaceOf(isLocal)).X, to, velocity), SpaceOf(isLocal)).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveVelocityX(
        Node trans, float start, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        // Only X is replaced; Y and Z are read back in the same space, so the node does not leave
        // its line. It must be placed before the call below, which measures from the new X.
        trans.Place(trans.PositionIn(SpaceOf(isLocal)) with { X = start }, SpaceOf(isLocal));
        return TweenMoveVelocityX(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenMoveVelocityY(Node trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.MoveYTo(to, Seconds(trans.PositionIn(SpaceOf(isLocal)).Y, to, velocity), SpaceOf(isLocal)).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Node trans, float start, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        // As for X: the other two coordinates are kept, and the new Y is what the duration is
        // measured from.
        trans.Place(trans.PositionIn(SpaceOf(isLocal)) with { Y = start }, SpaceOf(isLocal));
        return TweenMoveVelocityY(trans, to, velocity, isLocal, isUsingUnscaleTime);
    }

    /// <summary>In the form with a start, that is a world position whatever <paramref name="isLocal"/> says.</summary>
    public Tween TweenJumpTime(
        Node trans, Vec3 to, float jumpPower, int numJump, float duration, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.JumpTo(to, jumpPower, numJump, duration, SpaceOf(isLocal)).OnRealTime(isUsingUnscaleTime);

    public Tween TweenJumpTime(
        Node trans, Vec3 start, Vec3 to, float jumpPower, int numJump, float duration, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        trans.Position = start;
        return TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>The distance is measured from the world position whatever <paramref name="isLocal"/> says.</summary>
    public Tween TweenJumpVelocity(
        Node trans, Vec3 to, float jumpPower, int numJump, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        TweenJumpTime(trans, to, jumpPower, numJump, Vec3.Distance(trans.Position, to) / velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenJumpVelocity(
        Node trans, Vec3 start, Vec3 to, float jumpPower, int numJump, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false)
    {
        // Set before the call below, which divides the straight distance from here by the
        // velocity. From (0, 0, 0) to (3, 4, 0) at 10 units per second is 5 / 10 = 0.5 seconds;
        // jumpPower and numJump do not lengthen it.
        trans.Position = start;
        return TweenJumpVelocity(trans, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);
    }

    /// <summary>
    /// Three booleans end the list, with the clock last, so name the one that is meant when
    /// skipping the others.
    /// </summary>
    public Tween TweenShake(
        Node trans, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true, bool isUsingUnscaleTime = false) =>
        trans.Shake(duration, strength, vibrato, randomness, snapping, fadeOut).OnRealTime(isUsingUnscaleTime);

    static Space SpaceOf(bool isLocal) => isLocal ? Space.Local : Space.World;
}
