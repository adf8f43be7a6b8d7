namespace Belmira.PreK;

/// <summary>A touch anywhere makes the runner jump: a short crouch, then a hop that lands where it set off.</summary>
public sealed class JumpControl : Component
{
    // The crouch shows the first quarter of the jump, the hop the rest.
    const float WindUpShare = 0.25f, LeapShare = 0.75f;

    // Seconds that the jump sound plays.
    const float SoundLength = 0.5f;

    // A crouch of no time would divide by zero.
    const float ShortestDelay = 0.00001f;

    /// <summary>World units, as the street's speed is; seconds for the other two.</summary>
    public float jumpHeight = 3, jumpDuration = 1, jumpDelay;
    public required Skeleton skeletonAnimation;
    public Controls? controls;
    public Vec3 initPos;
    public Tween? jumpSound;

    public void OnTap(ActionContext context)
    {
        if (Tweens.IsTweening(Node)) return;
        Tweens.Kill(Node);
        skeletonAnimation.Play(RunnerAnimations.Jump);
        skeletonAnimation.TimeScale = WindUpShare / jumpDelay;
        Node.MoveTo(initPos, jumpDelay, Space.Local).OnComplete(Leap);
    }

    protected override void OnCreate()
    {
        controls = new Controls();
        controls.Enable();
        if (jumpDelay == 0) jumpDelay = ShortestDelay;
        initPos = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        if (controls is not null) controls.TouchScreen.Touching.Performed += OnTap;
    }

    protected override void OnDisable()
    {
        if (controls is not null) controls.TouchScreen.Touching.Performed -= OnTap;
    }

    protected override void OnDestroy()
    {
        controls?.Dispose();
        controls = null;
    }

    void Leap()
    {
        jumpSound?.Kill();
        AudioManager.Instance?.PlayIfStopped("jump");
        jumpSound = new Sequence(this).Interval(SoundLength).Call(() => AudioManager.Instance?.Stop("jump"));
        skeletonAnimation.TimeScale = LeapShare / jumpDuration;
        Node.JumpTo(initPos, jumpHeight / (Node.Parent?.WorldScale.Y ?? 1), 1, jumpDuration, Space.Local).Eased(Ease.OutQuad)
            .OnKill(() => skeletonAnimation.TimeScale = 1)
            .OnComplete(() => skeletonAnimation.Play(RunnerAnimations.Run, loop: true));
    }
}
