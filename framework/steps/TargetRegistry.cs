using YOQ.ActionLib;

namespace YOQ.Steps;

/// <summary>
/// The targets that a step is still waiting for, in the order of their registration, and the test of a tip against them.
/// Rectangles are taken at the scale of the canvas that the targets lie on, where they are at the moment of the test.
/// </summary>
public sealed class TargetRegistry
{
    List<Node> targets = [];

    /// <summary>The canvas whose local scale turns the targets' sizes into world units; none means the camera's.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>In the order of registration. A step adds and removes its own, and must remove all that it added.</summary>
    public List<Node> Targets => targets;

    public int Count => targets.Count;

    /// <summary>What a hint points at; null when nothing is left.</summary>
    public Node? First => targets.FirstOrDefault();

    /// <summary>World units per canvas unit.</summary>
    public float Scale => Canvas is { IsAlive: true } canvas ? canvas.Node.LocalScale.X : Camera.Main.WorldUnitsPerCanvasUnit;

    public void Add(Node target) => targets.Add(target);

    public bool Remove(Node target) => targets.Remove(target);

    public bool Contains(Node target) => targets.Contains(target);

    /// <summary>Replaces the targets with a copy of the list, unless it is empty.</summary>
    public void Replace(IReadOnlyList<Node> newTargets)
    {
        if (newTargets.Count > 0) targets = [.. newTargets];
    }

    /// <summary>Registers one target, first forgetting all the others if asked.</summary>
    public void Add(Node target, bool alone)
    {
        if (alone) targets = [];
        targets.Add(target);
    }

    /// <summary>The targets' rectangles as they lie now, in the order of the targets.</summary>
    public RectDetection[] Rectangles()
    {
        var scale = Scale;
        return [.. targets.Select(target => new RectDetection(target, scale))];
    }

    /// <summary>The registered targets that a point lies on, in the order of their registration.</summary>
    public IEnumerable<Node> Under(Node point) => Under(point, out _);

    /// <param name="rectangles">The rectangles of all the targets, as they were tested.</param>
    public IEnumerable<Node> Under(Node point, out RectDetection[] rectangles)
    {
        var tested = rectangles = Rectangles();
        return targets.Where((_, i) => tested[i].CheckIn(point));
    }

    /// <summary>The first registered target that a point lies on.</summary>
    public Node? FirstUnder(Node point) => Under(point).FirstOrDefault();

    /// <summary>Whether a point lies on a target, registered or not, at this registry's scale.</summary>
    public bool Touches(Node target, Node point) => Touches(target, point, Scale);

    /// <summary>Whether a point lies on a target at a scale. The target's own scale and turn do not count.</summary>
    public static bool Touches(Node target, Node point, float scale) => new RectDetection(target, scale).CheckIn(point);
}
