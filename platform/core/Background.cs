using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>
/// Work off the main thread. Going through here lets a stepped clock wait for it between frames,
/// so that a request or a write takes the same number of frames in every run.
/// </summary>
public static class Background
{
    static readonly ConcurrentDictionary<Task, bool> running = [];

    public static Task Run(Action work) => Relay(Task.Run(work));
    public static Task<T> Run<T>(Func<T> work) => Relay(Task.Run(work));
    public static Task Run(Func<Task> work) => Relay(Task.Run(work));
    public static Task<T> Run<T>(Func<Task<T>> work) => Relay(Task.Run(work));

    /// <summary>Blocks until all work has ended, however it ended. False when <paramref name="patience"/> ran out first.</summary>
    public static bool Settle(TimeSpan patience)
    {
        while (!running.IsEmpty)
            foreach (var task in running.Keys)
            {
                if (Task.WaitAny([task], patience) < 0) return false;
                running.TryRemove(task, out _);
            }
        return true;
    }

    // A task counts as ended a moment before those who await it are told. So callers get a second task,
    // and the work is settled only once that one has been completed and its continuations are on their way.
    static Task Relay(Task work)
    {
        var outcome = new TaskCompletionSource();
        Track(work.ContinueWith(outcome.SetFromTask, TaskScheduler.Default));
        return outcome.Task;
    }

    static Task<T> Relay<T>(Task<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        Track(work.ContinueWith(outcome.SetFromTask, TaskScheduler.Default));
        return outcome.Task;
    }

    static void Track(Task task)
    {
        running[task] = true;
        task.ContinueWith(ended => running.TryRemove(ended, out _), TaskScheduler.Default);
    }
}
