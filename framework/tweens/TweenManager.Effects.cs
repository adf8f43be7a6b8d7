namespace YOQ.Common;

// The effects that give the games their common feel. Their scales are absolute, whatever scale the node had.
public sealed partial class TweenManager
{
    const float ShowSeconds = 0.4f;
    const float WiggleDegrees = 15;

    public Tween ScaleToShow(Node obj) => TweenScale(obj, 0, 1, ShowSeconds).Eased(Ease.OutBack);

    public Tween ScaleToHide(Node obj) => TweenScale(obj, 1, 0, ShowSeconds).Eased(Ease.InBack);

    /// <summary>The wiggle for a wrong answer.</summary>
    public Sequence ShakeFail(Node trans) => new Sequence(trans)
        .Append(trans.RotateTo((0, 0, WiggleDegrees), 0.1f))
        .Append(trans.RotateTo((0, 0, -WiggleDegrees), 0.2f))
        .Append(trans.RotateTo(Vec3.Zero, 0.1f));

    /// <summary>The pop for a right answer.</summary>
    public void ScaleConfirm(Node trans, Action? onComplete = null) =>
        trans.ScaleTo(1.2f, 0.2f).OnComplete(() => trans.ScaleTo(1, 0.1f).OnComplete(onComplete));

    public Tween JumpTo(Node trans, Vec3 to) => TweenJumpTime(trans, to, jumpPower: 3, numJump: 1, duration: 0.5f, isLocal: false);

    /// <summary>Stops the node's tweens, and squashes it as if it had landed.</summary>
    public void FallToGroundAnim(Node trans)
    {
        Tweens.Kill(trans);
        new Sequence(trans)
            .Append(trans.ScaleTo((1.1f, 0.9f, 1), 0.1f))
            .Append(trans.ScaleTo((0.9f, 1.1f, 1), 0.1f))
            .Append(trans.ScaleTo(Vec3.One, 0.05f));
    }
}
