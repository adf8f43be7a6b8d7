using System.Collections.Concurrent;

namespace Bramli.Engine;

/// <summary>
/// Work off the main thread. Going through here lets a stepped clock wait for it between frames,
/// so that a request or a write takes the same number of frames in every run.
/// </summary>
public static class Background
{
    static readonly ConcurrentDictionary<Task, bool> running = [];

    public static Task Run(Action work) => Track(Task.Run(work));
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));
    public static Task Run(Func<Task> work) => Track(Task.Run(work));
    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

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

    static T Track<T>(T task) where T : Task
    {
        running[task] = true;
        task.ContinueWith(ended => running.TryRemove(ended, out _), TaskScheduler.Default);
        return task;
    }
}
