using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace Belmira.PreK;

/// <summary>The lead character of the stories: a pose for each thing it does, and walks that keep its legs in step.</summary>
public sealed class Animator : Component
{
    // The run animation's pace for each unit a second of walking.
    const float StridePerUnit = 0.25f;

    // Seconds of the crouch before a jump, and the jump animation's pace for a jump of one second.
    const float Crouch = 0.25f, AirbornePace = 0.75f;

    public required SkeletonAnimController skeletonController;
    public required SkeletonAnim idleAnim, runAnim, hmmAnim, backIdleAnim, backWashAnim, backBrushAnim, clapAnim, sitAnim, jumptAnim,
        laborAnim;

    Skeleton Skeleton => skeletonController.Skeleton;

    /// <summary>Whether it stands with its back to us, at the sink or the mirror, so that what it holds is in front of it.</summary>
    public bool IsBackTurned { get; private set; }

    public void Idle() => Pose(idleAnim, loop: true);
    public void QuestionReality() => Pose(hmmAnim, loop: true);
    public void TurnBack() => Pose(backIdleAnim, loop: true);
    public void Wash() => Pose(backWashAnim, loop: false);
    public void Brush() => Pose(backBrushAnim, loop: false);
    public void Clap() => Pose(clapAnim, loop: false);
    public void Sit() => Pose(sitAnim, loop: true);
    public void Work() => Pose(laborAnim, loop: false);

    /// <summary>A walk of <paramref name="time"/> seconds; the legs keep pace with the distance.</summary>
    public Tween TweenTo(Vec3 destination, float time)
    {
        Tweens.Kill(Node);
        return Node.MoveTo(destination, time).Eased(Ease.Linear).OnStart(() => StartRunning(destination, time));
    }

    /// <summary>A walk at <paramref name="speed"/> units a second, however far it is when it begins.</summary>
    public Tween GoTo(Vec3 destination, float speed) => TweenTo(destination, speed).SpeedBased();

    /// <summary>A hop onto a place: it crouches, then flies there at a pace that fits the time.</summary>
    public Sequence Jump(Vec3 landPosition, float height, float duration)
    {
        var jump = new Sequence(this)
            .Call(() =>
            {
                IsBackTurned = false;
                Face(landPosition);
            })
            .Call(() => skeletonController.PlayAnimation(jumptAnim))
            .Interval(Crouch)
            .Call(() => Skeleton.TimeScale = AirbornePace / duration)
            .Append(Node.JumpTo(landPosition, height, hops: 1, duration).Eased(Ease.OutQuad));
        jump.OnKill(() => Skeleton.TimeScale = 1);
        return jump;
    }

    protected override void OnCreate() => skeletonController.InitValue();

    void Pose(SkeletonAnim anim, bool loop)
    {
        Tweens.Kill(Node);
        IsBackTurned = anim == backIdleAnim || anim == backWashAnim || anim == backBrushAnim;
        skeletonController.PlayAnimation(anim, loop);
        Skeleton.TimeScale = 1;
    }

    void StartRunning(Vec3 destination, float timeOrSpeed)
    {
        IsBackTurned = false;
        skeletonController.PlayAnimation(runAnim, isLoop: true);
        Skeleton.TimeScale = Vec3.Distance(Node.Position, destination) / timeOrSpeed * StridePerUnit;
        Face(destination);
    }

    /// <summary>The cast walks to the left, so a turn of 180 about y faces it right.</summary>
    void Face(Vec3 towards)
    {
        var turned = skeletonController.Node;
        turned.LocalAngles = turned.LocalAngles with { Y = towards.X > Node.Position.X ? 180 : 0 };
    }
}
