namespace Belmira.PreK;

/// <summary>Plays one sound while its node is on.</summary>
public sealed class SoundPlayer : Component
{
    public required string soundName;

    protected override void OnStart()
    {
        AudioManager.Instance?.Play(soundName);
        Vibration.Vibrate();
    }

    protected override void OnDisable() => AudioManager.Instance?.Stop(soundName);
}
