namespace Belmira.PreK;

/// <summary>Rain sounds while its node is on.</summary>
public sealed class RainSoundPlayer : Component
{
    protected override void OnEnable() => AudioManager.Instance?.PlayIfStopped("rain");

    protected override void OnDisable() => AudioManager.Instance?.Stop("rain");
}
