namespace Korvane.Handmade1;

/// <summary>Copies of one template under one parent, used again and again. Activating and placing them is the caller's business.</summary>
public sealed class ObjectPool(Template<Node> templateObj, Node parent)
{
    readonly global::YOQ.Common.ObjectPool pool = new(templateObj, parent);

    public readonly Template<Node> templateObj = templateObj;
    public readonly Node parent = parent;

    /// <summary>Raised when a copy is taken back.</summary>
    public event Action<Node>? OnObjRemoved
    {
        add => pool.OnObjRemoved += value;
        remove => pool.OnObjRemoved -= value;
    }

    /// <summary>The copies handed out, in the order they went.</summary>
    public IReadOnlyList<Node> listCurrent => pool.ListCurrent;

    /// <summary>The idle copies, oldest first.</summary>
    public IReadOnlyList<Node> listAvailable => pool.ListAvailable;

    public Node GetObjInPool() => pool.GetObjInPool();

    public void InitantiateObj() => pool.InitantiateObj();

    /// <summary>Takes a copy back under the parent, keeping its place in the world; what the pool did not hand out is ignored.</summary>
    public void TakeObjBackInPool(Node obj) => pool.RemoveObj(obj);

    public void RemoveAllCurrentObj() => pool.RemoveAllCurrentObj();

    /// <summary>Destroys the idle copies, for a pool whose parent outlives the scene that used them.</summary>
    public void DestroyListAvailable() => pool.DestroyListAvailable();
}
