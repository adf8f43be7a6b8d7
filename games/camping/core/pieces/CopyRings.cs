namespace Pordel.Camping;

/// <summary>
/// Rings of ready copies, one ring a kind, all made at once. A copy handed out goes to the back of its ring, so one still
/// in use is handed out again once the ring has come round.
/// </summary>
public sealed class CopyRings<T> where T : Component
{
    readonly List<Queue<T>> _rings = [];

    public int Count => _rings.Count;

    /// <summary>Makes each kind's copies under the parent, readies each, and hides it until it is handed out.</summary>
    public void Fill(IEnumerable<(Template<T> Template, int Size)> kinds, Node parent, Action<T> ready)
    {
        foreach (var (template, size) in kinds)
        {
            var ring = new Queue<T>();
            for (var i = 0; i < size; i++)
            {
                var copy = template.Instantiate(parent);
                ready(copy);
                copy.Node.Active = false;
                ring.Enqueue(copy);
            }
            _rings.Add(ring);
        }
    }

    /// <summary>The next copy of that kind, moved to the back of its ring; placing and showing it is the caller's.</summary>
    public T Next(int kind)
    {
        var ring = _rings[kind];
        var copy = ring.Dequeue();
        ring.Enqueue(copy);
        return copy;
    }
}
