namespace korvane.birthday;

/// <summary>A line brush that draws where a followed node goes. The card's stages colour with crayons instead; nothing places it.</summary>
public sealed class Draw : Component
{
    public required Template<Line> brush;
    public required Node follow;

    public Line? currentLineRenderer;
    public Vec3 lastPos;

    /// <summary>Adds a point where the followed node is now, once it has moved.</summary>
    public void PointToMousePos()
    {
        if (currentLineRenderer is not { } line || follow.Position == lastPos) return;
        lastPos = follow.Position;
        line.SetPoints([.. line.Points, follow.Position.XY]);
    }

    protected override void OnStart()
    {
        currentLineRenderer = brush.Instantiate(Node);
        lastPos = follow.Position;
        currentLineRenderer.SetPoints(follow.Position.XY, follow.Position.XY);
    }
}
