namespace YOQ.ActionLib;

/// <summary>A point that a path runs through. It leaves along <paramref name="Handle"/>, and arrives from the opposite side.</summary>
public readonly record struct PathAnchor(Vec2 At, Vec2 Handle = default, PointDir.DirOption Dir = PointDir.DirOption.None);

/// <summary>The word for paths in layouts.</summary>
public static class PathLayout
{
    public static CustomPath AddPath(this Node parent, string name, params PathAnchor[] anchors)
    {
        var path = parent.Add(name).Attach(new CustomPath());
        foreach (var (at, handle, dir) in anchors)
        {
            var anchor = path.Node.Add($"Anchor {path.Node.Children.Count}", at);
            anchor.Add("In", -handle);
            anchor.Add("Out", handle);
            anchor.Attach(new PointDir { Dir = dir });
        }
        path.Measure();
        return path;
    }
}
