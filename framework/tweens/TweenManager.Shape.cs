/*
 * Builds the tweens for a node's scale, size and angles. Forms with a start write it to the node
 * and then call the form without one, which runs from there. The forms for Y alone have no tween
 * of their own: they fill in the other axes from the node at the call and tween the whole vector.
 * TweenScale takes one number for a uniform scale, and TweenScaleTime a vector.
 */
namespace YOQ.Common;

// Scale, size and rotation.
public sealed partial class TweenManager
{
    public Tween TweenScaleTime(Node trans, Vec3 to, float duration, bool isUsingUnscaleTime = false) =>
        trans.ScaleTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenScaleTime(Node trans, Vec3 start, Vec3 to, float duration, bool isUsingUnscaleTime = false)
    {
        trans.LocalScale = start;
        return TweenScaleTime(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// From a scale of (2, 1, 1), a target of 3 becomes (2, 3, 1). X and Z are fixed at the call
    /// and belong to the tween too, so another scale tween running on the node would compete with
    /// it on those axes as well.
    /// </summary>
    public Tween TweenScaleY(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(trans, trans.LocalScale with { Y = to }, duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        trans.LocalScale = trans.LocalScale with { Y = start };
        return TweenScaleY(trans, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenScale(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        trans.ScaleTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenScale(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        trans.LocalScale = Vec3.All(start);
        return TweenScale(trans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// X stands for the whole scale when the duration is measured, so the velocity holds for a
    /// uniform scale: from 1 to 2 at 4 per second is 0.25 seconds.
    /// </summary>
    public Tween TweenScaleVelocity(Node trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(trans, to, Seconds(trans.LocalScale.X, to, velocity), isUsingUnscaleTime);

    public Tween TweenScaleVelocity(Node trans, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // Has to precede the call below, which reads LocalScale.X for the distance.
        trans.LocalScale = Vec3.All(start);
        return TweenScaleVelocity(trans, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenSizeDelta(Node rectTrans, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        rectTrans.SizeTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenSizeDelta(Node rectTrans, Vec2 start, Vec2 to, float duration, bool isUsingUnscaleTime = false)
    {
        rectTrans.SizeDelta = start;
        return TweenSizeDelta(rectTrans, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The width is taken at the call and is part of the target, so a width set while the tween
    /// runs does not last.
    /// </summary>
    public Tween TweenSizeDeltaY(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenSizeDelta(rectTrans, rectTrans.SizeDelta with { Y = to }, duration, isUsingUnscaleTime);

    public Tween TweenRotate(
        Node trans, Vec3 to, float duration, RotateMode mode = RotateMode.Shortest, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        trans.RotateTo(to, duration, mode, isLocal).OnRealTime(isUsingUnscaleTime);

    public Tween TweenRotate(
        Node trans, Vec3 start, Vec3 to, float duration, RotateMode mode, bool isLocal, bool isUsingUnscaleTime = false)
    {
        // The start goes into the same kind of angles that the tween will turn; mixed, it would
        // set off from another angle under a turned parent.
        if (isLocal) trans.LocalAngles = start;
        else trans.Angles = start;
        return TweenRotate(trans, to, duration, mode, isLocal, isUsingUnscaleTime);
    }
}
