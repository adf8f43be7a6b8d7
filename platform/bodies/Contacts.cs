namespace Bramli.Engine;

/// <summary>
/// Moves the bodies at each fixed step and then tells colliders of the overlaps that begin, go on and end. A body's
/// colliders are tested along the whole way of the step, so that a fast body cannot pass through a thin trigger unseen.
/// </summary>
public static class Contacts
{
    static readonly List<Body> bodies = [];
    static readonly List<Collider> colliders = [];
    static readonly Dictionary<(int, int), (Collider A, Collider B)> touching = [];
    static readonly List<(Collider A, Collider B)> found = [];
    static readonly HashSet<(int, int)> foundKeys = [];

    /// <summary>The first collider, in the order of their enabling, on the given layers that covers a world point, or null.</summary>
    public static Collider? At(Vec2 world, int layers = ~0) => AllAt(world, layers).FirstOrDefault();

    /// <summary>Every collider on the given layers that covers a world point, in the order of their enabling.</summary>
    public static IEnumerable<Collider> AllAt(Vec2 world, int layers = ~0) =>
        colliders.Where(collider => collider.IsRunning && (layers & 1 << collider.Layer) != 0 && collider.Covers(world)).ToList();

    /// <summary>Whether two colliders overlap as of the last fixed step.</summary>
    public static bool AreTouching(Collider a, Collider b) => touching.ContainsKey(Key(a, b));

    internal static void Add(Body body) => bodies.Add(body);
    internal static void Remove(Body body) => bodies.Remove(body);
    internal static void Add(Collider collider) => colliders.Add(collider);

    /// <summary>A collider that is switched off ends its contacts at once; switched on again, it begins new ones.</summary>
    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        foreach (var (key, pair) in touching.ToArray())
            if (pair.A == collider || pair.B == collider)
            {
                touching.Remove(key);
                Tell(pair, static (handler, other) => handler.OnTriggerExit(other));
            }
    }

    internal static void Step(float seconds)
    {
        if (bodies.Count == 0 && colliders.Count == 0 && touching.Count == 0) return;
        foreach (var body in bodies.ToArray())
        {
            if (!body.IsRunning) continue;
            var carried = colliders.Where(collider => collider.IsRunning && collider.Body == body).ToList();
            foreach (var collider in carried) collider.Outline(collider.sweptFrom);
            body.Advance(seconds);
        }

        foreach (var collider in colliders)
        {
            collider.Outline(collider.shape);
            if (collider.sweptFrom.Count > 0)
            {
                collider.shape.AddRange(collider.sweptFrom);
                collider.sweptFrom.Clear();
                Shapes.Hull(collider.shape);
            }
            (collider.low, collider.high) = Shapes.Bounds(collider.shape);
            (collider.carrier, collider.hasArea) = (collider.Body, Shapes.Area(collider.shape) > 1e-12f);
        }

        found.Clear();
        foundKeys.Clear();
        for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
                if (Meet(colliders[i], colliders[j]))
                {
                    found.Add((colliders[i], colliders[j]));
                    foundKeys.Add(Key(colliders[i], colliders[j]));
                }

        var ended = touching.Where(pair => !foundKeys.Contains(pair.Key)).ToList();
        foreach (var pair in found)
        {
            var key = Key(pair.A, pair.B);
            if (!IsRunning(pair)) continue;
            if (touching.TryAdd(key, pair)) Tell(pair, static (handler, other) => handler.OnTriggerEnter(other));
            else if (touching.ContainsKey(key)) Tell(pair, static (handler, other) => handler.OnTriggerStay(other));
        }
        foreach (var (key, pair) in ended)
            if (touching.Remove(key)) Tell(pair, static (handler, other) => handler.OnTriggerExit(other));
    }

    static bool Meet(Collider a, Collider b)
    {
        if (!a.IsRunning || !b.IsRunning || (a.Meets & 1 << b.Layer) == 0 || (b.Meets & 1 << a.Layer) == 0) return false;
        if (!a.hasArea || !b.hasArea || (a.carrier is { } body && body == b.carrier)) return false;
        if (a.high.X <= b.low.X || b.high.X <= a.low.X || a.high.Y <= b.low.Y || b.high.Y <= a.low.Y) return false;
        return Shapes.Overlap(a.shape, b.shape);
    }

    static bool IsRunning((Collider A, Collider B) pair) => pair.A.IsRunning && pair.B.IsRunning;

    static (int, int) Key(Collider a, Collider b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    // Each side hears of the other, on the collider's node and on the body that carries it, while the contact lasts.
    static void Tell((Collider A, Collider B) pair, Action<ITriggerHandler, Collider> say)
    {
        var key = Key(pair.A, pair.B);
        var ending = !touching.ContainsKey(key);
        foreach (var (mine, other) in (ReadOnlySpan<(Collider, Collider)>)[(pair.A, pair.B), (pair.B, pair.A)])
        {
            if (!ending && !touching.ContainsKey(key)) return;
            var body = mine.Node.LookUp<Body>();
            foreach (var node in body is null || body.Node == mine.Node ? [mine.Node] : (Node[])[mine.Node, body.Node])
                foreach (var component in node.Components.ToArray())
                    if (component is ITriggerHandler handler && component.IsRunning) Log.Guard(() => say(handler, other));
        }
    }
}
