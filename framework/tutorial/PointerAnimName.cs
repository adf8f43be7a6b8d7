/*
 * Holds the hand's animations, which TutorialLayout fills in and TutorialManager.SetupPointer
 * picks from by gesture.
 */
using static YOQ.Animation.SkeletonAnimController;

namespace YOQ.Tutorial;

/// <summary>The hand's three animations.</summary>
public sealed class PointerAnimName : Component
{
    public required SkeletonAnim idle, hold, click;

    public SkeletonAnim Idle => idle;
    public SkeletonAnim Hold => hold;
    public SkeletonAnim Click => click;
}
