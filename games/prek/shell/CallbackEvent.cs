namespace Belmira.PreK;

/// <summary>Raises <see cref="onStart"/> once, as the scene starts it.</summary>
public sealed class CallbackEvent : Component
{
    public event Action? onStart;

    protected override void OnStart() => onStart?.Invoke();
}
