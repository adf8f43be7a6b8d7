namespace Belmira.PreK;

/// <summary>Running into a cone or a rock: the street runs back a little while the runner hops back into place.</summary>
public sealed class ObstacleDetector : Component, ITriggerHandler
{
    // World units and seconds.
    const float HopHeight = 2, HopTime = 1;

    public required FakeMovement fakeMovement;
    public required Skeleton skeletonAnimation;
    public Vec3 initPos;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != RelativeMovement.ObstacleTag || fakeMovement.speed <= 0) return;
        fakeMovement.speed = -fakeMovement.speed;
        AudioManager.Instance?.Play("impact");
        Vibration.Vibrate();

        Tweens.Kill(Node);
        skeletonAnimation.Play(RunnerAnimations.Landing, loop: true);
        Node.JumpTo(initPos, HopHeight / (Node.Parent?.WorldScale.Y ?? 1), 1, HopTime, Space.Local)
            .OnComplete(() => skeletonAnimation.Play(RunnerAnimations.Run, loop: true))
            .OnKill(() => fakeMovement.speed = -fakeMovement.speed);
    }

    protected override void OnCreate() => initPos = Node.LocalPosition;
}
