using YOQ.Animation;
using static YOQ.Animation.SkeletonAnimController;

namespace vendix.dentist;

/// <summary>The water pistol. It hooks itself as well as being hooked by the tray, so every handler must bear running twice.</summary>
public sealed class PistolWater : DragTool
{
    const int Spraying = 0, Resting = 1;

    public required SkeletonAnimController pistol;
    public required Particles splash;

    /// <summary>The spraying animation, then the resting one.</summary>
    public required IReadOnlyList<SkeletonAnim> ListSkeletonAnimControllers { get; init; }

    /// <summary>Where the jet lands.</summary>
    public Node Tip => Node.Children[0];

    /// <summary>Turns the jet off.</summary>
    public void Win()
    {
        pistol.PlayAnimation(ListSkeletonAnimControllers[Resting], isLoop: true);
        splash.Stop();
    }

    protected override void OnStart()
    {
        Init();
        pistol.InitValue();
        base.OnStart();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        AudioManager.Ins.PLAY_SFX_PISTOL_WATER();
        pistol.PlayAnimation(ListSkeletonAnimControllers[Spraying], isLoop: true);
        splash.Play();
    }

    protected override void Dragged()
    {
        Hint.Stop();
        FollowFinger();
        WashDirt.CheckWater?.Invoke(this);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        AudioManager.Ins.STOP_SFX_PISTOL_WATER();
        WashDirt.TutorialPistolWater?.Invoke();
        Win();
        JumpHome();
        WashDirt.PointerUp1?.Invoke();
    }
}
