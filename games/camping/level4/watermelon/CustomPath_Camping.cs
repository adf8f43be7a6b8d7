using YOQ.ActionLib;

namespace Pordel.Camping;

/// <summary>A cut line's curve: the framework's path of cubic Bezier segments through its anchors, measured when it is made.</summary>
public sealed class CustomPath_Camping : Component
{
    // The sampling that measured the lengths: stretches of this much of a segment's parameter, each cut into so many chords.
    public const float delta = 0.05f;
    public int division = 5;

    public required CustomPath path;

    public IReadOnlyList<float> PathLengths => path.PathLengths;
    public float TotalLength => path.TotalLength;

    /// <summary>The segment, and the fraction of it, at a fraction of the whole length; segment -1 on a path without any.</summary>
    public (int PathOrder, float Delta) GetInforPath(float t) => path.GetInforPath(t);

    public Node GetPoint(int order) => path.GetPoint(order);

    public Vec3 GetPos(int pathOrder, float delta) => path.GetPos(pathOrder, delta);

    public static Vec3 GetPos(Node startPoint, Node endPoint, float delta) => CustomPath.GetPos(startPoint, endPoint, delta);

    public Vec3 GetPos(float totalDelta) => path.GetPos(totalDelta);
}
