namespace Belmira.PreK;

/// <summary>What others make the runner do: a hop to a place, as out of a hole, or a drop, as into one.</summary>
public sealed class AnimationState : Component
{
    // Seconds of crouching before a hop; the hop shows the rest of the jump.
    const float Crouch = 0.25f, LeapShare = 0.75f;

    public required Skeleton skeletonAnimation;

    public void SetJumpState(Vec3 position, float jumpPow, float duration, bool isLocal)
    {
        Tweens.Kill(Node);
        skeletonAnimation.Play(RunnerAnimations.Jump);
        var space = isLocal ? Space.Local : Space.World;
        Node.MoveTo(Node.LocalPosition, Crouch, Space.Local).OnComplete(() =>
        {
            skeletonAnimation.TimeScale = LeapShare / duration;
            Node.JumpTo(position, jumpPow, 1, duration, space).Eased(Ease.OutQuad)
                .OnKill(() => skeletonAnimation.TimeScale = 1)
                .OnComplete(() => skeletonAnimation.Play(RunnerAnimations.Run, loop: true));
        });
    }

    /// <summary>A drop with no hop. The runner was running, so its animations go on looping.</summary>
    public void SetFallState(Vec3 position, float duration, bool isLocal)
    {
        Tweens.Kill(Node);
        skeletonAnimation.Play(RunnerAnimations.Landing, loop: true);
        Node.JumpTo(position, 0, 1, duration, isLocal ? Space.Local : Space.World).Eased(Ease.OutQuad)
            .OnComplete(() => skeletonAnimation.Play(RunnerAnimations.Run, loop: true));
    }
}
