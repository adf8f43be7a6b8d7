using System.Reflection;

namespace Bramli.Engine;

/// <summary>Every created component, in the order of creation, and what is due to start or to be destroyed.</summary>
static class Lifecycle
{
    static readonly List<Component> components = [];

    // The components whose class has a step of its own, each list in the order of creation. Most have none, and asking each of
    // them three times a frame to do nothing was most of what an idle scene's update cost.
    static readonly List<Component> fixedSteppers = [], updaters = [], lateUpdaters = [];
    static readonly Dictionary<Type, Steps> stepsOfClass = [];

    static readonly Queue<Component> starting = [];
    static readonly Queue<Node> doomed = [];
    static readonly Queue<Component> leaving = [];

    // Whether anything has been destroyed since the lists were last cleared of the dead.
    static bool hasDead;

    [Flags]
    enum Steps { None = 0, Fixed = 1, Update = 2, Late = 4 }

    public static void Add(Component component)
    {
        components.Add(component);
        var steps = StepsOf(component.GetType());
        if ((steps & Steps.Fixed) != 0) fixedSteppers.Add(component);
        if ((steps & Steps.Update) != 0) updaters.Add(component);
        if ((steps & Steps.Late) != 0) lateUpdaters.Add(component);
    }

    public static void StartLater(Component component) => starting.Enqueue(component);
    public static void DestroyLater(Node node) => doomed.Enqueue(node);
    public static void DestroyLater(Component component) => leaving.Enqueue(component);

    /// <summary>Something has gone, and the lists are cleared of it at the end of the frame.</summary>
    public static void NoteDeath() => hasDead = true;

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    public static void FixedStep() => Call(fixedSteppers, static component => component.OnFixedStep());

    public static void Update() => Call(updaters, static component => component.OnUpdate());

    public static void LateUpdate() => Call(lateUpdaters, static component => component.OnLateUpdate());

    /// <summary>Calls every running component that has started.</summary>
    public static void Call(Action<Component> callback) => Call(components, callback);

    public static void Sweep()
    {
        while (leaving.TryDequeue(out var component)) component.DestroyNow();
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        if (!hasDead) return;
        hasDead = false;
        foreach (var list in (ReadOnlySpan<List<Component>>)[components, fixedSteppers, updaters, lateUpdaters])
            list.RemoveAll(static component => !component.IsAlive);
    }

    // Those created in a callback wait for the next frame.
    static void Call(List<Component> called, Action<Component> callback)
    {
        RunStarts();
        for (int i = 0, count = called.Count; i < count; i++)
            if (called[i] is { IsRunning: true, Started: true } component) Log.Guard(callback, component);
    }

    static Steps StepsOf(Type type)
    {
        if (stepsOfClass.TryGetValue(type, out var steps)) return steps;
        steps = (HasOwn(nameof(Component.OnFixedStep)) ? Steps.Fixed : 0) | (HasOwn(nameof(Component.OnUpdate)) ? Steps.Update : 0)
            | (HasOwn(nameof(Component.OnLateUpdate)) ? Steps.Late : 0);
        return stepsOfClass[type] = steps;

        bool HasOwn(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                != typeof(Component);
    }
}
