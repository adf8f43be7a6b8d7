namespace Bramli.Engine;

/// <summary>Every created component, in the order of creation, and what is due to start or to be destroyed.</summary>
static class Lifecycle
{
    static readonly List<Component> components = [];
    static readonly Queue<Component> starting = [];
    static readonly Queue<Node> doomed = [];
    static readonly Queue<Component> leaving = [];

    public static void Add(Component component) => components.Add(component);
    public static void StartLater(Component component) => starting.Enqueue(component);
    public static void DestroyLater(Node node) => doomed.Enqueue(node);
    public static void DestroyLater(Component component) => leaving.Enqueue(component);

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    /// <summary>Calls every running component that has started.</summary>
    public static void Call(Action<Component> callback)
    {
        RunStarts();
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is { IsRunning: true, Started: true } component) Log.Guard(callback, component);
    }

    public static void Sweep()
    {
        while (leaving.TryDequeue(out var component)) component.DestroyNow();
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        components.RemoveAll(static component => !component.IsAlive);
    }
}
