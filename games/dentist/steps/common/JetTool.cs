using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>A gun whose jet or beam is part of its skeleton, and shows while it is held.</summary>
public abstract class JetTool : DragTool
{
    const int Firing = 0, Resting = 1;

    public required SkeletonAnimController pistol;

    /// <summary>The loop while it fires, then the loop at rest.</summary>
    public required SkeletonAnim[] listSkeletonAnimControllers;

    public SkeletonAnimController Pistol => pistol;
    public IReadOnlyList<SkeletonAnim> ListSkeletonAnimControllers => listSkeletonAnimControllers;

    public override void Rest() => pistol.PlayAnimation(listSkeletonAnimControllers[Resting], isLoop: true);

    protected override void OnStart()
    {
        base.OnStart();
        pistol.InitValue();
    }

    protected void Fire() => pistol.PlayAnimation(listSkeletonAnimControllers[Firing], isLoop: true);
}
