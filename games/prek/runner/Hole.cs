namespace Belmira.PreK;

/// <summary>A hole in the road: a runner who does not jump drops in, the street stops, and after a while it climbs out.</summary>
public sealed class Hole : Component, ITriggerHandler
{
    // Seconds, from the drop.
    const float Fall = 1.5f, ClimbAt = 4;

    // Seconds, from the start of the climb.
    const float Climb = 1.5f, MaskOff = 1.25f;

    // Seconds for the runner to get back to its place once the street moves again.
    const float BackInPlace = 1;

    const float ClimbHeight = 1;

    /// <summary>The front edge of the hole, drawn over the runner while it is inside.</summary>
    public required Node mask;

    public required Node bottom, escaped;
    public required FakeMovement fakeMovement;

    public void OnTriggerEnter(Collider other)
    {
        var runner = other.Node;
        if (runner.Tag != RunnerAnimations.PlayerTag || Tweens.IsTweening(runner)) return;
        if (runner.Look<AnimationState>() is not { IsAlive: true } state) return;

        var place = runner.LocalPosition;
        mask.Active = true;
        var speed = fakeMovement.speed;
        fakeMovement.speed = 0;
        state.SetFallState(bottom.Position, Fall, isLocal: false);
        After(ClimbAt, () =>
        {
            state.SetJumpState(escaped.Position, ClimbHeight, Climb, isLocal: false);
            After(MaskOff, () => mask.Active = false);
            After(Climb, () =>
            {
                fakeMovement.speed = speed;
                runner.MoveTo(place, BackInPlace, Space.Local);
            });
        });
    }
}
