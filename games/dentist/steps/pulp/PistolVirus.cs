using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>The laser. It shines while it is held, and tells the pulp step where its light falls.</summary>
public sealed class PistolVirus : DragTool
{
    // Seconds.
    const float HomeSeconds = 0.4f;
    const float HintDelay = 0.43f;

    public required SkeletonAnimController Pistol { get; init; }

    /// <summary>The loop while pressed, then the loop at rest.</summary>
    public required SkeletonAnim[] ListSkeletonAnimControllers { get; init; }

    public Node Tip => Node.Children[0];

    public override void Remove()
    {
        SwitchOff();
        base.Remove();
    }

    protected override void OnStart()
    {
        Pistol.InitValue();
        base.OnStart();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        AudioManager.Ins.PLAY_SFX_PISTOL_LASER();
        Pistol.PlayAnimation(ListSkeletonAnimControllers[0], isLoop: true);
    }

    protected override void Dragged()
    {
        FollowFinger();
        Hint.Stop();
        KillToothPulpVirus.CheckViruss?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        SwitchOff();
        JumpHome(HomeSeconds);
        After(HintDelay, () => KillToothPulpVirus.Tutorial?.Invoke());
        KillToothPulpVirus.PointerUp?.Invoke();
    }

    void SwitchOff()
    {
        AudioManager.Ins.STOP_SFX_PISTOL_LASER();
        Pistol.PlayAnimation(ListSkeletonAnimControllers[1], isLoop: true);
    }
}
