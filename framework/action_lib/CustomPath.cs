namespace YOQ.ActionLib;

/// <summary>
/// A curve of cubic Bezier segments through its node's children, the anchors. An anchor's first child is its incoming handle
/// and its second the outgoing one. Points are read from where these are now; lengths are those of the last <see cref="Measure"/>.
/// </summary>
public sealed class CustomPath : Component
{
    // A segment is measured in stretches of this much of its parameter, each cut into that many chords.
    const float delta = 0.05f;
    const int division = 5;

    float[] pathLengths = [];
    float totalLength;

    /// <summary>In world units.</summary>
    public IReadOnlyList<float> PathLengths => pathLengths;

    public float TotalLength => totalLength;

    public static Vec3 GetPos(Node startPoint, Node endPoint, float delta)
    {
        var rest = 1 - delta;
        return startPoint.Position * (rest * rest * rest) + startPoint.Children[1].Position * (3 * rest * rest * delta)
            + endPoint.Children[0].Position * (3 * rest * delta * delta) + endPoint.Position * (delta * delta * delta);
    }

    public Node GetPoint(int order) => Node.Children[order];

    /// <summary>The segment, and the fraction of it, at a fraction of the whole length. Segment -1 when there is none.</summary>
    public (int PathOrder, float Delta) GetInforPath(float t)
    {
        var distance = TotalLength * t;
        for (var order = 0; order < pathLengths.Length; distance -= pathLengths[order++])
            if (distance <= pathLengths[order]) return (order, pathLengths[order] > 0 ? distance / pathLengths[order] : 0);
        return (pathLengths.Length - 1, 1);
    }

    public Vec3 GetPos(float totalDelta)
    {
        var (order, fraction) = GetInforPath(totalDelta);
        return order < 0 ? (Node.Children is [var only, ..] ? only : Node).Position : GetPos(order, fraction);
    }

    public Vec3 GetPos(int pathOrder, float delta) => GetPos(GetPoint(pathOrder), GetPoint(pathOrder + 1), delta);

    /// <summary>Stores the lengths of the segments as they lie now.</summary>
    public void Measure()
    {
        const int chords = (int)(division / delta + 0.5f);
        pathLengths = new float[Math.Max(0, Node.Children.Count - 1)];
        for (var order = 0; order < pathLengths.Length; order++)
            for (var chord = 0f; chord < chords; chord++)
                pathLengths[order] += Vec3.Distance(GetPos(order, chord / chords), GetPos(order, (chord + 1) / chords));
        totalLength = pathLengths.Sum();
    }
}
