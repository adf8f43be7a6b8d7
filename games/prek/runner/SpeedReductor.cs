namespace Belmira.PreK;

/// <summary>A puddle: splashing through it takes the street at half speed.</summary>
public sealed class SpeedReductor : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        AudioManager.Instance?.PlayIfStopped("splash");
        if (other.Node.LookUp<FakeMovement>() is { IsAlive: true } world) world.speed /= 2;
    }

    public void OnTriggerExit(Collider other)
    {
        AudioManager.Instance?.Stop("splash");
        if (other.Node.LookUp<FakeMovement>() is { IsAlive: true } world) world.speed *= 2;
    }
}
