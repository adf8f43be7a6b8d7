namespace Bramli.Engine;

/// <summary>
/// A shape on a node that tells the components of its node, and of the body that carries it, when it begins, goes on and
/// ends to overlap another. It moves with its node, however that is moved: by a tween, a drag or a <see cref="Body"/>.
/// Two colliders meet when each one's <see cref="Meets"/> holds the other's <see cref="Layer"/>; two on one body never do.
/// </summary>
public abstract class Collider : Component
{
    static int made;

    internal readonly List<Vec2> shape = [];
    internal readonly List<Vec2> sweptFrom = [];

    // As of the present fixed step.
    internal Body? carrier;
    internal Vec2 low, high;
    internal bool hasArea;

    internal int Id { get; } = made++;

    /// <summary>Only a mark for those that read it: a trigger and a solid collider report alike.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set => field = Math.Clamp(value, 0, 31); }

    /// <summary>The layers that it meets, one bit each.</summary>
    public int Meets { get; set; } = ~0;

    /// <summary>Where the shape's centre lies from the node's pivot, in the node's units.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>The nearest body on this node or above it, which moves it.</summary>
    public Body? Body => Node.LookUp<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>Whether a world point lies inside the shape as it is now.</summary>
    public bool Covers(Vec2 world)
    {
        var corners = new List<Vec2>();
        Outline(corners);
        return Shapes.Contains(corners, world);
    }

    /// <summary>The outline in the world, as a convex polygon in order round.</summary>
    internal abstract void Outline(List<Vec2> world);

    internal abstract float InertiaFor(float mass);

    protected override void OnEnable() => Contacts.Add(this);

    protected override void OnDisable() => Contacts.Remove(this);
}

/// <summary>
/// A rectangle about the centre of the node's own: of that size, or of the given one in the node's units, turned and
/// mirrored with it.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vec2? Size { get; set; }

    internal override void Outline(List<Vec2> world)
    {
        var rect = Rect.Around(Node.Rect.Centre + Offset, Size ?? Node.Size);
        world.Clear();
        foreach (var corner in (Vec2[])[(0, 0), (1, 0), (1, 1), (0, 1)]) world.Add(Node.ToWorld(rect.At(corner)));
    }

    internal override float InertiaFor(float mass)
    {
        var (size, scale) = (Size ?? Node.Size, Node.WorldScale);
        var (width, height) = (size.X * scale.X, size.Y * scale.Y);
        return mass * (width * width + height * height) / 12;
    }
}

/// <summary>
/// A disc of <see cref="Radius"/> in the node's units about the centre of its rectangle, by default reaching its nearer sides.
/// </summary>
public sealed class CircleCollider : Collider
{
    const int Sides = 24;

    public float? Radius { get; set; }

    float LocalRadius => Radius ?? MathF.Min(Node.Size.X, Node.Size.Y) / 2;

    internal override void Outline(List<Vec2> world)
    {
        world.Clear();
        var centre = Node.Rect.Centre + Offset;
        for (var i = 0; i < Sides; i++) world.Add(Node.ToWorld(centre + Vec2.FromAngle(i * 360f / Sides) * LocalRadius));
    }

    internal override float InertiaFor(float mass)
    {
        var radius = LocalRadius * MathF.Abs(Node.WorldScale.X);
        return mass * radius * radius / 2;
    }
}

/// <summary>What a component hears of its node's colliders, or of those on the body that it carries. The other one is named.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At every fixed step of an overlap, also when nothing moves.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
