using Bramli.Engine;

namespace Bramli.Services;

/// <summary>
/// Raises events off the main thread, in order. They set out after the frame's updates, so that a listener
/// who queues them for its own update always meets them in a later frame.
/// </summary>
sealed class AdEventThread : Component
{
    readonly List<Action> waiting = [];
    Task last = Task.CompletedTask;

    public void Raise(Action report) => waiting.Add(report);

    protected internal override void OnLateUpdate()
    {
        if (waiting.Count > 0) Send([.. waiting]);
        waiting.Clear();
    }

    void Send(List<Action> reports)
    {
        var before = last;
        last = Background.Run(() => before.ContinueWith(_ => reports.ForEach(Log.Guard), TaskScheduler.Default));
    }
}
