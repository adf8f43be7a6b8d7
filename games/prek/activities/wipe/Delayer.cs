namespace Belmira.PreK;

/// <summary>Raises <see cref="onEnd"/> a while after it is started.</summary>
public sealed class Delayer : Component
{
    /// <summary>Real seconds.</summary>
    public float duration = 1;

    public event Action? onEnd;

    public void SetStart() => After(duration, () => onEnd?.Invoke());
}
