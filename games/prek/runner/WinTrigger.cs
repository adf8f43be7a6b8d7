namespace Belmira.PreK;

/// <summary>The school's gate: the runner stops jumping, walks up to the door and turns to it, and the win screen opens.</summary>
public sealed class WinTrigger : Component, ITriggerHandler
{
    // Seconds.
    const float ToTheDoor = 1, AtTheDoor = 1;

    public required FakeMovement fakeMovement;
    public Node? winScreen;
    public required Node schoolFront;

    public void OnTriggerEnter(Collider other)
    {
        var runner = other.Node;
        if (runner.Tag != RunnerAnimations.PlayerTag) return;
        if (runner.Look<JumpControl>() is { IsAlive: true } jump) jump.Destroy();
        fakeMovement.speed = 0;
        Tweens.Kill(runner);
        var skeleton = runner.Look<AnimationState>()?.skeletonAnimation;
        skeleton?.Play(RunnerAnimations.Run, loop: true);
        new Sequence(this)
            .Append(runner.MoveTo(schoolFront.Position, ToTheDoor))
            .Call(() => skeleton?.Play(RunnerAnimations.BackIdle, loop: true))
            .Interval(AtTheDoor)
            .Call(() =>
            {
                if (winScreen is { IsAlive: true }) winScreen.Active = true;
            });
    }
}
