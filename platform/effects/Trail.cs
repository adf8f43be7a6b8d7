namespace Bramli.Engine;

/// <summary>
/// A stroke behind a moving node through where it has been in the last <see cref="Seconds"/> of game time, narrowing and fading
/// toward its old end. The points are kept in the world, so the stroke stays where it was drawn while the node moves on.
/// </summary>
public sealed class Trail : Graphic
{
    // World units that the node must move before a new point is kept.
    const float Step = 0.02f;

    readonly List<(Vec2 Place, double Time)> points = [];

    /// <summary>How long a point stays.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the node, in world units; the stroke narrows to <see cref="EndWidth"/> at its old end.</summary>
    public required float Width { get; set; }

    public float EndWidth { get; set; }

    /// <summary>While false, no new points come and the stroke fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>In the world, the oldest first.</summary>
    public IEnumerable<Vec2> Points => points.Select(point => point.Place);

    public int Count => points.Count;

    /// <summary>Forgets the stroke, as when a new one begins elsewhere.</summary>
    public void Clear() => points.Clear();

    protected override void OnEnable() => Clear();

    protected internal override void OnLateUpdate()
    {
        var oldest = Clock.Time - Seconds;
        var gone = 0;
        while (gone < points.Count && points[gone].Time < oldest) gone++;
        points.RemoveRange(0, gone);

        var here = Node.Position.XY;
        if (!Emitting || (points.Count > 0 && Vec2.Distance(points[^1].Place, here) < Step)) return;
        points.Add((here, Clock.Time));
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count == 0 || Width <= 0) return;
        painter.EnterWorld();
        var head = Node.Position.XY;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var share = Maths.Clamp01((float)((Clock.Time - points[i].Time) / Seconds));
            var from = points[i].Place;
            if (from != head) painter.Line(from, head, Color.WithAlpha(Color.A * (1 - share)), Maths.Lerp(Width, EndWidth, share));
            head = from;
        }
    }
}

public static class TrailLayouts
{
    public static Trail AddTrail(this Node node, Color color, float width, float seconds = 0.3f, string name = "Trail") =>
        node.Add(name).Attach(new Trail { Color = color, Width = width, Seconds = seconds });
}
