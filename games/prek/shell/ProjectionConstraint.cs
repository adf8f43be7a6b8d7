namespace Belmira.PreK;

/// <summary>
/// Keeps its node on a line: at the point of <see cref="axis"/>'s line nearest to <see cref="projected"/>, after everything
/// else of the frame has moved. Without either end it takes itself off.
/// </summary>
public sealed class ProjectionConstraint : Component
{
    /// <summary>The line runs through this node along its own x axis.</summary>
    public Node? axis;

    public Node? projected;

    protected override void OnLateUpdate()
    {
        if (axis is not { IsAlive: true } line || projected is not { IsAlive: true } target)
        {
            Destroy();
            return;
        }
        Node.Position = Nearest(line.Position, line.Right, target.Position);
    }

    /// <summary>
    /// The point of the line through <paramref name="origin"/> along <paramref name="direction"/> nearest to <paramref name="point"/>.
    /// </summary>
    public static Vec3 Nearest(Vec3 origin, Vec2 direction, Vec3 point)
    {
        var length = direction.Length;
        if (!(length > 1e-6f)) return origin;
        var along = direction / length;
        var offset = Vec2.Dot(point.XY - origin.XY, along);
        return new(origin.X + along.X * offset, origin.Y + along.Y * offset, origin.Z);
    }
}
