/*
 * Starts tweens of a node's anchored position, over both axes or one, by duration or by velocity.
 * The overloads with a start value put the node there at once and pass on to the overload without
 * it. For a single axis, velocity is first turned into a duration by Seconds and then takes the
 * timed path, while moves over both axes leave the speed to MoveAtSpeed. The returned tween has
 * its clock chosen by the unscaled time flag.
 */
namespace YOQ.Common;

// Moves of the anchored position.
public sealed partial class TweenManager
{
    public Tween TweenMoveAnchorTime(Node rectTrans, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.MoveTo(to, duration, Space.Anchored).OnRealTime(isUsingUnscaleTime);

    /// <summary>
    /// The jump to the start happens during this call, not at the tween's first step.
    /// </summary>
    public Tween TweenMoveAnchorTime(Node rectTrans, Vec2 start, Vec2 to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.AnchoredPosition = start;
        return TweenMoveAnchorTime(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The velocity holds along the straight line, not per axis: an offset of 300 by 400 is 500
    /// units long and takes 2 seconds at 250.
    /// </summary>
    public Tween TweenMoveAnchorVelocity(Node rectTrans, Vec2 to, float velocity, bool isUsingUnscaleTime = false) =>
        rectTrans.MoveAtSpeed(to, velocity, Space.Anchored).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(Node rectTrans, Vec2 start, Vec2 to, float velocity, bool isUsingUnscaleTime = false)
    {
        rectTrans.AnchoredPosition = start;
        return TweenMoveAnchorVelocity(rectTrans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorTimeX(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.MoveXTo(to, duration, Space.Anchored).OnRealTime(isUsingUnscaleTime);

    /// <summary>
    /// One more number changes what the first one means: 100, 2 goes to 100 in 2 seconds, but 100,
    /// 300, 2 sets out from 100 and goes to 300.
    /// </summary>
    public Tween TweenMoveAnchorTimeX(Node rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.AnchoredPosition = rectTrans.AnchoredPosition with { X = start };
        return TweenMoveAnchorTimeX(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The duration is worked out from where the node stands at this call, so moving it afterwards
    /// does not change the time taken.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(Node rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTimeX(rectTrans, to, Seconds(rectTrans.AnchoredPosition.X, to, velocity), isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityX(Node rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // Must come before the call below, which measures the distance from the present X. With a
        // start of 100 and a goal of 400 it finds 300, wherever the node stood before. Y is kept.
        rectTrans.AnchoredPosition = rectTrans.AnchoredPosition with { X = start };
        return TweenMoveAnchorVelocityX(rectTrans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenMoveAnchorTimeY(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.MoveYTo(to, duration, Space.Anchored).OnRealTime(isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(Node rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.AnchoredPosition = rectTrans.AnchoredPosition with { Y = start };
        return TweenMoveAnchorTimeY(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// Measures along Y alone, so a sideways offset has no part in the duration.
    /// </summary>
    public Tween TweenMoveAnchorVelocityY(Node rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenMoveAnchorTimeY(rectTrans, to, Seconds(rectTrans.AnchoredPosition.Y, to, velocity), isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(Node rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // Sets Y first for the same reason as on the X axis: the overload below reads it as the
        // beginning of the path. X is kept.
        rectTrans.AnchoredPosition = rectTrans.AnchoredPosition with { Y = start };
        return TweenMoveAnchorVelocityY(rectTrans, to, velocity, isUsingUnscaleTime);
    }
}
