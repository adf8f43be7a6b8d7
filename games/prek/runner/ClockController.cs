namespace Belmira.PreK;

/// <summary>Counts down the way to school and shows what is left on the clock.</summary>
public sealed class ClockController : Component
{
    public required TimerClock timerClock;
    public required FakeMovement fakeMovement;

    /// <summary>World units of the whole way.</summary>
    public float schoolDist = 200;

    public float dist { get; set; }

    protected override void OnStart() => dist = schoolDist;

    protected override void OnUpdate()
    {
        dist -= fakeMovement.speed * Clock.Delta;
        timerClock.progress = dist / schoolDist;
    }
}
