using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>Brings callbacks and task continuations back to the frame loop, which runs them at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = [];
    static readonly LoopContext context = new();

    public static void Post(Action callback) => queue.Enqueue(callback);

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var callback); left--) Log.Guard(callback);
    }

    /// <summary>While one is open, what the calling thread awaits continues in the loop.</summary>
    public readonly ref struct Scope
    {
        readonly SynchronizationContext? outer = SynchronizationContext.Current;

        public Scope() => SynchronizationContext.SetSynchronizationContext(context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class LoopContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
        public override SynchronizationContext CreateCopy() => this;
    }
}
