namespace Belmira.PreK;

/// <summary>A patch sewn on stitch by stitch: the needle goes to each tapped point and pokes, and the thread to it fills in.</summary>
public sealed class PatchSequence : Component
{
    // Seconds.
    const float Reach = 0.25f, Poke = 0.5f, Thread = 0.5f, Settle = 1, Grow = 1;

    // Units of the needle's poke, in its parent's space.
    const float PokeHeight = 100;

    /// <summary>The stitch points in order, and for each the thread that leads to it.</summary>
    public required Star[] nodes;
    public required Image[] links;

    public required Node pointyThingThatsUsedInSewing;

    public event Action? onEnd;

    public void End()
    {
        onEnd?.Invoke();
        After(Settle, () => Node.ScaleTo(1, Grow));
    }

    protected override void OnStart()
    {
        foreach (var link in links) link.Fill = 0;
        nodes[0].SetSelectable();
        foreach (var (i, node) in nodes.Index())
        {
            node.button.Clicked += () => Stitched(i);
            if (i == nodes.Length - 1) node.button.Clicked += End;
        }
    }

    void Stitched(int i)
    {
        var needle = pointyThingThatsUsedInSewing;
        Tweens.Kill(needle);
        var at = nodes[i].Node.Position;
        needle.MoveTo(at, Reach).OnComplete(() => needle.Punch(new(0, PokeHeight, 0), Poke, vibrato: 0, elasticity: 1));
        links[i].FillTo(1, Thread);
        if (i + 1 < nodes.Length) nodes[i + 1].SetSelectable();
    }
}
