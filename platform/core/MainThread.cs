using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>Brings callbacks and task continuations back to the frame loop, which runs them at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = [];

    internal static SynchronizationContext Context { get; } = new LoopContext();

    public static void Post(Action callback) => queue.Enqueue(callback);

    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var callback); left--) Log.Guard(callback);
    }

    sealed class LoopContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
        public override SynchronizationContext CreateCopy() => this;
    }
}
