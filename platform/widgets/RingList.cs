namespace Bramli.Engine;

/// <summary>
/// Keeps its node's children in a row or column without ends, and comes to rest with one of them in the centre. They change ends
/// half a ring from the centre, so that is unseen while the node is at least one pitch shorter than the ring.
/// </summary>
public sealed class RingList : Component, IPointerHandler
{
    // The rate per second of real time at which the centre is reached, and the share of a pitch that counts as there.
    const float Spring = 12;
    const float RestDistance = 0.002f;

    // Both in items, counted on round the ring.
    float turned;
    int goal;

    Vec2? finger;

    /// <summary>Raised when a drag ends. <see cref="Centre"/> is then the item that the list settles on.</summary>
    public event Action? DragEnded;

    public Axis Axis { get; init; }

    /// <summary>From one item to the next, in canvas units.</summary>
    public required float Pitch { get; init; }

    /// <summary>Pitches by which the place where items change ends lies further on. A half keeps an even number clear of it.</summary>
    public float Seam { get; init; }

    /// <summary>The item in the centre or on its way there; null in an empty list.</summary>
    public Node? Centre => Count == 0 ? null : Node.Children[(int)Maths.Repeat(goal, Count)];

    public bool IsAtRest => finger is null && turned == goal;

    int Count => Node.Children.Count;

    /// <summary>Brings an item to the centre, the shorter way round.</summary>
    public void TurnTo(Node item, bool atOnce = false)
    {
        goal += (int)MathF.Round(Nearest(item.SiblingIndex - goal));
        if (atOnce) turned = goal;
    }

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    void IPointerHandler.Handle(PointerEvent pointer)
    {
        var from = finger;
        finger = pointer.Kind == PointerKind.EndDrag ? null : Node.ToLocal(pointer.World);
        if (finger - from is { } way) turned -= Vec2.Dot(way, Axis.Onward) / Pitch;
        goal = (int)MathF.Round(turned);
        if (pointer.Kind == PointerKind.EndDrag) DragEnded?.Invoke();
    }

    protected override void OnDisable() => (finger, turned) = (null, goal);

    protected internal override void OnLateUpdate()
    {
        if (finger is null)
            turned = MathF.Abs(turned - goal) < RestDistance ? goal : Maths.Lerp(goal, turned, MathF.Exp(-Spring * Clock.RealDelta));

        for (var i = 0; i < Count; i++)
        {
            var place = Axis.Onward * (Nearest(i - turned) * Pitch);
            if (Node.Children[i].AnchoredPosition != place) Node.Children[i].AnchoredPosition = place;
        }
    }

    float Nearest(float items) => Maths.Repeat(items + Count / 2f - Seam, Count) - Count / 2f + Seam;
}

public static class RingLayouts
{
    /// <summary>A masked ring; add the items to its node.</summary>
    public static RingList AddRingList(this Node node, string name, Axis axis, Vec2 size, float pitch, Vec2 at = default)
    {
        var ring = node.Add(name, at, size);
        ring.Attach(new TouchArea());
        ring.Attach(new RectMask());
        return ring.Attach(new RingList { Axis = axis, Pitch = pitch });
    }
}
