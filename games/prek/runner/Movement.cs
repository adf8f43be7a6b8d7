namespace Belmira.PreK;

/// <summary>A steady drift, as of a cloud.</summary>
public sealed class Movement : Component
{
    /// <summary>Local units a second.</summary>
    public Vec3 veclocity;

    protected override void OnUpdate() => Node.LocalPosition += veclocity * Clock.Delta;
}
