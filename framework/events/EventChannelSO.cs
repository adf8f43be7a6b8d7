namespace YOQ.Events;

/// <summary>
/// A settings asset that a sender and its listeners both refer to, so that neither knows the other. Listeners survive scene
/// changes: those that belong to a scene must remove themselves before it goes.
/// </summary>
public abstract class EventChannelSO<T>
{
    public event Action<T>? OnEventRaised;

    public void RaiseEvent(T value) => OnEventRaised?.Invoke(value);
    public void AddEvent(Action<T> listener) => OnEventRaised += listener;

    /// <summary>Removes the copy added last, if there is one.</summary>
    public void RemoveEvent(Action<T> listener) => OnEventRaised -= listener;

    public void RemoveAllEvents() => OnEventRaised = null;
}

public sealed class BoolEventChannelSO : EventChannelSO<bool>;

public sealed class IntEventChannelSO : EventChannelSO<int>;

public sealed class FloatEventChannelSO : EventChannelSO<float>;

public sealed class StringEventChannelSO : EventChannelSO<string>;
