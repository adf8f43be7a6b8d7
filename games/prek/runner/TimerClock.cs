namespace Belmira.PreK;

/// <summary>A clock face whose hand makes one turn and whose disc empties as the time or the way runs out.</summary>
public sealed class TimerClock : Component
{
    public required Node handTransform;
    public required Image fillImage;

    public event Action? onTimeOver;

    float _progress = 1;
    bool over;

    /// <summary>From 1, all to come, to 0, none left; values outside are clamped.</summary>
    public float progress
    {
        get => _progress;
        set
        {
            _progress = Maths.Clamp01(value);
            fillImage.Fill = 1 - _progress;
            handTransform.LocalAngles = handTransform.LocalAngles with { Z = MathF.Max(-360, -360 * (1 - _progress)) };
            if (_progress > 0 || over) return;
            over = true;
            onTimeOver?.Invoke();
        }
    }
}
