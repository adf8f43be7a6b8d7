namespace YOQ.Animation;

/// <summary>Plays named animations on the skeleton of its node, with timed events, an end callback and a pause.</summary>
public sealed class SkeletonAnimController : Component
{
    // Seconds of slack in counting frames, so that thirty sixtieths make half a second.
    const float Slack = 1e-4f;

    /// <summary>Speeds the skeleton, not the timers; it is applied by <see cref="PauseAnim"/>.</summary>
    public float timeScaleDefault = 1;

    Component runner = null!;
    string currentAnim = "";
    bool isInit, isPause, loop;

    // Goes up at every stop, which ends the timers of what was playing, even from inside one of their own events.
    int turn;

    public event Action<string>? OnStartAnim;

    /// <summary>With the animation's name and the index of the event time.</summary>
    public event Action<string, int>? OnEvent;

    /// <summary>With the animation's name, and whether it was stopped rather than ran to its end.</summary>
    public event Action<string, bool>? OnEndAnim;

    public Skeleton Skeleton { get => field ??= Node.Get<Skeleton>(); set; }

    /// <summary>Empty while nothing plays.</summary>
    public string CurrentAnim => currentAnim;

    /// <summary>Nothing plays before this. The timers run on <paramref name="runner"/>, or here. Only the first call counts.</summary>
    public void InitValue(Component? runner = null)
    {
        if (isInit) return;
        (isInit, isPause, this.runner) = (true, false, runner ?? this);
        Skeleton.Started += _ => Skeleton.ResetToSetupPose();
    }

    /// <summary><paramref name="onComplete"/> is called only when a one-shot runs to its end.</summary>
    public void PlayAnimation(SkeletonAnim anim, bool isLoop = false, bool hasEvent = false, Action? onComplete = null)
    {
        if (!isInit) return;
        StopCurrentAnimation();
        var mine = ++turn;
        (currentAnim, loop) = (anim.animName, isLoop);
        Skeleton.Play(anim.animName, loop);
        OnStartAnim?.Invoke(anim.animName);
        if (hasEvent) runner.Run(RaiseEvents(anim, mine));
        if (!loop) runner.Run(AwaitEnd(anim.animName, onComplete, mine));
    }

    /// <summary>Ends the timers. The animation goes on showing until another replaces it.</summary>
    public void StopCurrentAnimation()
    {
        if (currentAnim is not { Length: > 0 } stopped) return;
        turn++;
        currentAnim = "";
        OnEndAnim?.Invoke(stopped, true);
    }

    public void PauseAnim(bool isPause)
    {
        this.isPause = isPause;
        Skeleton.TimeScale = isPause ? 0 : timeScaleDefault;
    }

    public void SetSkin(string skin) => Skeleton.Skin = skin;

    /// <summary>Takes the skeleton out of sibling order; without an order it keeps the one it has.</summary>
    public void SetAnimOrder(Layer layerName, int? sortingOrder = null)
    {
        var sorting = Node.Look<Sorting>() ?? Node.Attach(new Sorting());
        (sorting.Layer, sorting.Order) = (layerName, sortingOrder ?? sorting.Order);
    }

    float Tick => isPause ? 0 : Clock.Delta;

    IEnumerator<Wait> RaiseEvents(SkeletonAnim anim, int mine)
    {
        for (var i = 0; i < anim.eventTime.Length; i++)
        {
            var gap = anim.eventTime[i] - (i == 0 ? 0 : anim.eventTime[i - 1]);
            for (var count = Tick; count < gap - Slack && mine == turn; count += Tick) yield return Wait.Frame;
            if (mine != turn || !IsAlive) yield break;
            OnEvent?.Invoke(anim.animName, i);
        }
    }

    IEnumerator<Wait> AwaitEnd(string name, Action? onComplete, int mine)
    {
        var duration = Skeleton.Duration(name);
        for (var count = Tick; count < duration - Slack && mine == turn; count += Tick) yield return Wait.Frame;
        if (mine != turn || !IsAlive) yield break;
        currentAnim = "";
        Skeleton.Clear();
        OnEndAnim?.Invoke(name, false);
        onComplete?.Invoke();
    }

    /// <summary>An animation and the times of its events, ascending, in seconds from its start. A bare name converts to it.</summary>
    public sealed record SkeletonAnim(string animName = "", params float[] eventTime)
    {
        public static implicit operator SkeletonAnim(string animName) => new(animName);
    }

    public sealed record SkinAnim(string skinName = "")
    {
        public static implicit operator SkinAnim(string skinName) => new(skinName);
    }
}
