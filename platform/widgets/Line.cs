/*
 * Strokes a path through points that callers replace, move or add. The path is traced at the first
 * draw after a change and kept for later draws, so whatever changes the points must call DropPath,
 * or the old stroke stays. Fewer than two points, or no width, draw nothing.
 */
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>One stroke through a list of points, with round ends and corners.</summary>
public sealed class Line : Graphic
{
    readonly List<Vec2> points = [];
    SKPath? path;

    public required float Width { get; set; }

    /// <summary>Whether points and width are in world units, wherever the node is, instead of in the node's own space.</summary>
    public bool InWorld { get; init; }

    public IReadOnlyList<Vec2> Points => points;

    public void SetPoints(params IEnumerable<Vec2> through)
    {
        points.Clear();
        points.AddRange(through);
        DropPath();
    }

    public void SetPoint(int index, Vec2 point)
    {
        // An unmoved point keeps the traced path; an index without a point throws.
        if (points[index] == point) return;
        points[index] = point;
        DropPath();
    }

    public void Add(Vec2 point)
    {
        points.Add(point);
        DropPath();
    }

    protected override void OnDestroy() => DropPath();

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2 || Width <= 0) return;
        if (InWorld) painter.EnterWorld();
        // Colour and width are given at each stroke, so changing them needs no new path.
        painter.Stroke(path ??= Trace(), Color, Width);
    }

    SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++) builder.LineTo(points[i].X, points[i].Y);
        return builder.Detach();
    }

    void DropPath()
    {
        // The path holds native memory, which Dispose frees at once.
        path?.Dispose();
        path = null;
    }
}

public static class LineLayouts
{
    public static Line AddLine(this Node node, string name, Color color, float width, bool inWorld = false) =>
        node.Add(name).Attach(new Line { Color = color, Width = width, InWorld = inWorld });
}
