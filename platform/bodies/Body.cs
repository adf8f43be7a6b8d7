namespace Bramli.Engine;

/// <summary>How a body moves: a dynamic one falls and takes impulses, a kinematic one keeps the velocity that it is given.</summary>
public enum BodyKind { Dynamic, Kinematic }

/// <summary>
/// Moves its node by a velocity in world units a second, at every fixed step. There is no collision response: colliders on
/// the node and below it only report their contacts. Switching it off, or its node, stops it dead.
/// </summary>
public sealed class Body : Component
{
    /// <summary>World units a second squared, for every dynamic body, times its own <see cref="GravityScale"/>.</summary>
    public static Vec2 Gravity { get; set; } = (0, -9.81f);

    public BodyKind Kind { get; set; }

    /// <summary>World units a second.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; set => field = value > 0 && float.IsFinite(value) ? value : field; } = 1;

    /// <summary>
    /// What resists a torque impulse, in mass times world units squared. Unless set, it is that of the first collider's shape:
    /// a box of <see cref="Mass"/>, or a disc; with no collider, that of a unit square.
    /// </summary>
    public float Inertia
    {
        get => field > 0 ? field : Node.All<Collider>().FirstOrDefault()?.InertiaFor(Mass) ?? Mass / 6;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    }

    /// <summary>A sudden push, in mass times world units a second. A kinematic body ignores it.</summary>
    public void AddImpulse(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>A sudden twist, anticlockwise, in mass times world units squared a second. A kinematic body ignores it.</summary>
    public void AddTorqueImpulse(float impulse)
    {
        if (Kind == BodyKind.Dynamic) AngularVelocity += float.RadiansToDegrees(impulse / Inertia);
    }

    /// <summary>Stops it dead.</summary>
    public void Halt() => (Velocity, AngularVelocity) = (Vec2.Zero, 0);

    protected override void OnEnable() => Contacts.Add(this);

    protected override void OnDisable()
    {
        Halt();
        Contacts.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (Kind == BodyKind.Dynamic) Velocity += Gravity * (GravityScale * seconds);
        if (Velocity != Vec2.Zero) Node.Position += (Vec3)(Velocity * seconds);
        if (AngularVelocity != 0) Node.Angles = Node.Angles with { Z = Node.Angles.Z + AngularVelocity * seconds };
    }
}
