using static YOQ.Animation.SkeletonAnimController;

namespace YOQ.Tutorial;

/// <summary>The hand's three animations.</summary>
public sealed class PointerAnimName : Component
{
    public required SkeletonAnim Idle { get; init; }
    public required SkeletonAnim Hold { get; init; }
    public required SkeletonAnim Click { get; init; }
}
