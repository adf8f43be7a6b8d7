/*
 * Calls the added listeners one after another, in the order added, before RaiseEvent returns to
 * the sender.
 */
namespace YOQ.Events;

/// <summary>An <see cref="EventChannelSO{T}"/> that carries nothing.</summary>
public sealed class VoidEventChannelSO
{
    public event Action? OnEventRaised;

    /// <summary>
    /// A listener that throws keeps those after it from running.
    /// </summary>
    public void RaiseEvent() => OnEventRaised?.Invoke();
    public void AddEvent(Action listener) => OnEventRaised += listener;
    public void RemoveEvent(Action listener) => OnEventRaised -= listener;
    public void RemoveAllEvents() => OnEventRaised = null;
}
