namespace YOQ.Common;

/// <summary>Copies of one template, used again and again. Activating and placing them is the caller's business.</summary>
public sealed class ObjectPool(Template<Node> template, Node spawnerTrans)
{
    readonly List<Node> listCurrent = [];
    readonly List<Node> listAvailable = [];

    public event Action<Node>? OnObjRemoved;

    /// <summary>The copies handed out.</summary>
    public IReadOnlyList<Node> ListCurrent => listCurrent;

    public IReadOnlyList<Node> ListAvailable => listAvailable;

    public Node GetObjInPool()
    {
        // A copy that was lent to a scene may have gone with it.
        listCurrent.RemoveAll(static lent => !lent.IsAlive);
        listAvailable.RemoveAll(static idle => !idle.IsAlive);
        if (listAvailable.Count == 0) InitantiateObj();
        var copy = listAvailable[0];
        listAvailable.RemoveAt(0);
        listCurrent.Add(copy);
        return copy;
    }

    public void InitantiateObj() => listAvailable.Add(template.Instantiate(spawnerTrans));

    /// <summary>Takes a copy back; what the pool did not hand out is ignored.</summary>
    public void RemoveObj(Node obj)
    {
        if (!listCurrent.Remove(obj)) return;
        listAvailable.Add(obj);
        obj.SetParent(spawnerTrans);
        OnObjRemoved?.Invoke(obj);
    }

    public void RemoveAllCurrentObj()
    {
        while (listCurrent.Count > 0) RemoveObj(listCurrent[0]);
    }

    public void DestroyListAvailable()
    {
        foreach (var idle in listAvailable) idle.Destroy();
        listAvailable.Clear();
    }
}
