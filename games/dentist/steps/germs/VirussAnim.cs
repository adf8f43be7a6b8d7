/*
 * Plays a germ's animations, with death kept apart from the base class's states so that a callback
 * can follow it.
 */
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist.VirussN;

/// <summary>A germ's three loops, and its end.</summary>
public sealed class VirussAnim : ToolAnim<Viruss.VirussAnimState>
{
    public SkeletonAnim DIE = "die";

    public override void SetAnimation(Viruss.VirussAnimState anim)
    {
        // Nothing follows the death on this route.
        if (anim == Viruss.VirussAnimState.Die) SetDie(null);
        else base.SetAnimation(anim);
    }

    public void SetDie(Action? onDone) => skeletonAnimController.PlayAnimation(DIE, onComplete: onDone);
}
