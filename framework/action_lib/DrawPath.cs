namespace YOQ.ActionLib;

/// <summary>Shows a path as a line, whose points must be in world units.</summary>
public sealed class DrawPath : Component
{
    public required Line line;
    public required CustomPath path;

    /// <summary>At least 2.</summary>
    public int pointNumb = 30;

    public void RendererPath() =>
        line.SetPoints(Enumerable.Range(0, pointNumb).Select(k => path.GetPos(k == pointNumb - 1 ? 1 : (float)k / pointNumb).XY));
}
