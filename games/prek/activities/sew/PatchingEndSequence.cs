namespace Belmira.PreK;

/// <summary>The patch is on: a jingle, and then the ironing.</summary>
public sealed class PatchingEndSequence : Component
{
    const float Pause = 2;
    const int Ironing = 2;

    public required ScreenManager screenManager;

    public void Run()
    {
        AudioManager.Instance?.PlayIfStopped("minigame3complete");
        After(Pause, () => screenManager.SetScreen(Ironing));
    }
}
