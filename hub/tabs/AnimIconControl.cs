namespace Main;

/// <summary>The two tab icons: the chosen one leaps up and stays lively, the other one rests.</summary>
public sealed class AnimIconControl : Component
{
    const string Lively = "Idle1", Resting = "Idle2", Transition = "Transition";

    // The end of the leap is never played.
    const float CutSeconds = 1;

    public required Skeleton IconGame, IconVideo;

    public static AnimIconControl? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<AnimIconControl> ins = new();

    public void SelectGame() => Select(IconGame, IconVideo, otherLoops: false);

    public void SelectVideo() => Select(IconVideo, IconGame, otherLoops: true);

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    static IEnumerator<Wait> Leap(Skeleton icon)
    {
        icon.Play(Transition);
        yield return Wait.RealSeconds(icon.Duration(Transition) - CutSeconds);
        icon.Play(Lively, loop: true);
    }

    void Select(Skeleton chosen, Skeleton other, bool otherLoops)
    {
        StopRoutines();
        other.Play(Resting, otherLoops);
        Run(Leap(chosen));
    }
}
