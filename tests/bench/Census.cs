/*
 * Counts what the running game holds, so that two counts can be compared for growth. Take first
 * samples tweens and routines while frames run, then walks breadth-first from the static fields of
 * the game's loaded assemblies. Read follows references and counts delegates, Visit queues each
 * object once, and the totals gather in counts, which Beyond compares with an earlier census.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Bramli.Tests.Speed;

/// <summary>How many nodes, tweens, routines and handlers there are, the nodes by their path and the handlers by their field.</summary>
sealed class Census
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Seconds. Idle animations come and go, so what counts is the fewest that ran at once.
    const float Watching = 5;

    readonly Dictionary<string, int> counts = [];
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> waiting = [];

    public static Census Take(Child child)
    {
        var (census, tweens, routines) = (new Census(), int.MaxValue, int.MaxValue);
        child.For(Watching, () =>
        {
            // The loop has no exit of its own and relies on child.For to stop it.
            for (; ; child.Frames(1)) (tweens, routines) = (Math.Min(tweens, Tweens.Count), Math.Min(routines, Routines.Count));
        });
        census.Add("tweens", tweens);
        census.Add("routines", routines);
        census.WalkFromStatics();
        return census;
    }

    /// <summary>Whatever there is more of than before.</summary>
    public List<string> Beyond(Census earlier) =>
    [
        .. from count in counts
           let before = earlier.counts.GetValueOrDefault(count.Key)
           where count.Value > before
           select $"{count.Key}: {before} to {count.Value}",
    ];

    static bool IsOurs(Assembly assembly) =>
        assembly != typeof(Census).Assembly && assembly.GetName().Name!.StartsWith("Bramli", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Counts add up under one key: two nodes with the same path give 2.
    /// </summary>
    void Add(string what, int count) => counts[what] = counts.GetValueOrDefault(what) + count;

    void WalkFromStatics()
    {
        var types = AssemblyLoadContext.GetLoadContext(typeof(Census).Assembly)!.Assemblies
            .Where(IsOurs).SelectMany(ours => ours.GetTypes());
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')))
            foreach (var field in type.GetFields(Declared | BindingFlags.Static))
                Read(field, null);

        while (waiting.TryDequeue(out var thing))
        {
            if (thing is Node node) Add($"node {node.Path}", 1);
            if (thing is ICollection items and not Array { Length: > 10_000 })
                foreach (var item in items is IDictionary table ? table.Values : items) Visit(item);
            // DeclaredOnly yields one type's fields, so each base is read in turn, private fields
            // included, up to the first type that isn't ours.
            for (var type = thing.GetType(); IsOurs(type.Assembly); type = type.BaseType!)
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                    Read(field, thing);
        }
        // A kept census would otherwise hold every visited object in memory.
        visited.Clear();
    }

    void Read(FieldInfo field, object? owner)
    {
        if (field.FieldType.IsValueType || field.FieldType.IsPointer) return;
        var value = field.GetValue(owner);
        // A delegate is counted, not walked: an event with three subscribers adds 3. Those that
        // return a value are passed over.
        if (value is not Delegate handlers) Visit(value);
        else if (handlers.Method.ReturnType == typeof(void) && owner is not (Tween or Routine or Wait))
            Add($"handlers of {field.DeclaringType!.Name}.{field.Name}", handlers.GetInvocationList().Length);
    }

    void Visit(object? thing)
    {
        // Marking on entry to the queue, not on leaving it, keeps cycles and shared objects from
        // being queued twice.
        if (thing is not (null or string or ValueType or IMortal { IsAlive: false }) && visited.Add(thing)) waiting.Enqueue(thing);
    }
}
