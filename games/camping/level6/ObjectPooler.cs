namespace Pordel.Camping.FruitSlash;

/// <summary>
/// Rings of ready logs, one for each kind, all made when the pooler starts. A log handed out goes to the back of its ring,
/// so one still in flight may be thrown again.
/// </summary>
public sealed class ObjectPooler : Component
{
    // World units either side of the pooler over which logs are scattered.
    const float ScatterLeft = 3, ScatterRight = 5.1f;

    /// <summary>One kind of log and how many copies of it to keep.</summary>
    public sealed record PooledObject(Template<Target> Template, int _size)
    {
        public int Size => _size;
    }

    /// <summary>In this order: plain logs, then the bee nest, then the time log.</summary>
    public required List<PooledObject> _pooledObjects;
    public required Node _removeObjectsParent;

    readonly CopyRings<Target> _pools = new();

    protected override void OnStart() => _pools.Fill(_pooledObjects.Select(static entry => (entry.Template, entry.Size)), Node, copy =>
    {
        copy.Node.Position = Node.Position;
        copy.RemoveObjectParent = _removeObjectsParent;
    });

    public int PoolSize() => _pools.Count;

    /// <summary>The next log of that kind, shown at a scattered place level with the pooler.</summary>
    public Target GetFromPool(int poolIndex)
    {
        var copy = _pools.Next(poolIndex);
        var at = Node.Position;
        var place = new Vec3(Dice.Game.Range(at.X - ScatterLeft, at.X + ScatterRight), at.Y, 0);
        copy.Node.Position = place;
        copy.DefaultPos = place;
        copy.Node.Active = true;
        return copy;
    }
}
