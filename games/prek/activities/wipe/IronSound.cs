namespace Belmira.PreK;

/// <summary>Sounds while the rubbing changes a surface, and falls quiet soon after the last change.</summary>
public sealed class IronSound : Component
{
    // Seconds of quiet rubbing before the sound stops.
    const float Linger = 0.5f;

    public required ScratchCard eraseProgress;
    public float currentProgress;

    Tween? sequence;

    protected override void OnCreate() => eraseProgress.Progressed += Changed;

    void Changed(float progress)
    {
        if (progress == currentProgress) return;
        currentProgress = progress;
        AudioManager.Instance?.PlayIfStopped("iron");
        sequence?.Kill();
        sequence = After(Linger, () => AudioManager.Instance?.Stop("iron"));
    }
}
