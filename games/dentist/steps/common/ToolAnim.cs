using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>The three loops of a tool's skeleton, which is on the same node. <typeparamref name="TState"/> counts them from 0.</summary>
public abstract class ToolAnim<TState> : Component where TState : struct, Enum
{
    public SkeletonAnim NONE = "none";
    public SkeletonAnim ANIMATION = "work";
    public SkeletonAnim IDLE = "idle";

    public SkeletonAnimController skeletonAnimController => field ??= Node.Get<SkeletonAnimController>();
    public Skeleton skeletonGraphic => skeletonAnimController.Skeleton;

    public virtual void SetAnimation(TState anim)
    {
        if (Convert.ToInt32(anim) switch { 0 => NONE, 1 => ANIMATION, 2 => IDLE, _ => null } is { } loop)
            skeletonAnimController.PlayAnimation(loop, isLoop: true);
    }

    protected override void OnStart() => skeletonAnimController.InitValue();
}
