/*
 * Plain geometry for Contacts, with no state of its own. Each step, Contacts joins a moved
 * collider's old and new outlines with Hull, takes Bounds and Area of the result, and calls
 * Overlap only for pairs that those cheaper values do not rule out. Hull alone changes the list it
 * is given.
 */
namespace Bramli.Engine;

/// <summary>Tests on convex polygons whose corners are given in order round, either way.</summary>
static class Shapes
{
    /// <summary>
    /// The point must lie on the same side of each edge. Which side depends on the winding, so the
    /// first nonzero sign sets it.
    /// </summary>
    public static bool Contains(List<Vec2> polygon, Vec2 point)
    {
        if (polygon.Count < 3) return false;
        var sign = 0;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var side = MathF.Sign(Cross(b - a, point - a));
            // A point on an edge's line has no side, so a point on the border counts as inside.
            if (side == 0) continue;
            if (sign != 0 && side != sign) return false;
            sign = side;
        }
        // Still zero when the corners and the point share one line, which covers nothing.
        return sign != 0;
    }

    /// <summary>Whether two polygons share some area: no edge of either separates them.</summary>
    public static bool Overlap(List<Vec2> a, List<Vec2> b) => !Separates(a, a, b) && !Separates(b, a, b);

    public static (Vec2 Low, Vec2 High) Bounds(List<Vec2> polygon)
    {
        var (low, high) = (new Vec2(float.MaxValue, float.MaxValue), new Vec2(float.MinValue, float.MinValue));
        foreach (var point in polygon)
        {
            low = new(MathF.Min(low.X, point.X), MathF.Min(low.Y, point.Y));
            high = new(MathF.Max(high.X, point.X), MathF.Max(high.Y, point.Y));
        }
        return (low, high);
    }

    /// <summary>Twice the area; next to nothing for a shape scaled to nothing.</summary>
    public static float Area(List<Vec2> polygon)
    {
        // The unit square from the origin sums to 0 + 1 + 1 + 0 = 2; the sign tells only the
        // winding.
        var sum = 0f;
        for (var i = 0; i < polygon.Count; i++) sum += Cross(polygon[i], polygon[(i + 1) % polygon.Count]);
        return MathF.Abs(sum);
    }

    /// <summary>Replaces the points by the corners of their convex hull, in order round.</summary>
    public static void Hull(List<Vec2> points)
    {
        points.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Y.CompareTo(q.Y));
        var hull = new List<Vec2>(points.Count + 1);
        for (var pass = 0; pass < 2; pass++)
        {
            // The second pass may not pop corners that the first has settled.
            var start = hull.Count;
            foreach (var point in pass == 0 ? points : Enumerable.Reverse(points))
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // A pass ends where the next begins, so its last corner would appear twice.
            hull.RemoveAt(hull.Count - 1);
        }
        points.Clear();
        points.AddRange(hull);
    }

    static bool Separates(List<Vec2> edges, List<Vec2> a, List<Vec2> b)
    {
        for (var i = 0; i < edges.Count; i++)
        {
            var edge = edges[(i + 1) % edges.Count] - edges[i];
            var axis = new Vec2(-edge.Y, edge.X);
            // Repeated corners give a zero axis, on which both ranges are 0 to 0 and would pass
            // for separated.
            if (axis == Vec2.Zero) continue;
            var (minA, maxA) = Project(a, axis);
            var (minB, maxB) = Project(b, axis);
            // Ranges that only touch, such as 0 to 1 and 1 to 2, count as apart.
            if (maxA <= minB || maxB <= minA) return true;
        }
        return false;
    }

    static (float Min, float Max) Project(List<Vec2> polygon, Vec2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in polygon)
        {
            var along = point.X * axis.X + point.Y * axis.Y;
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
        return (min, max);
    }

    static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
}
