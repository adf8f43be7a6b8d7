using System.Runtime.CompilerServices;

namespace Bramli.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It starts at the next update and reads its start value then, after any delay, so that ease,
/// delay, loops and callbacks can be chained after its creation. It can be awaited in a <see cref="Timeline"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    Action? onStart, onUpdate, onLoop, onComplete, onKill;
    float delay;
    int loops = 1;
    int loopsDone;
    bool begun;
    bool speedBased;
    bool killNoticed;
    double elapsed;

    private protected Tween(IMortal? target, float seconds, Ease ease)
    {
        (Target, Duration, Ease) = (target, float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0, ease);
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> knows this tween by. The tween is dropped when it is destroyed.</summary>
    public IMortal? Target { get; }

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed; it may be paused or not yet begun.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Ran to its end, as a killed tween never does.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsPaused { get; private set; }

    internal bool Nested { get; set; }

    /// <summary>Speed-based and not yet begun, so that its duration is not known.</summary>
    internal bool LengthUnknown => speedBased && !begun;

    /// <summary>How far a speed-based tween travels, measured when it begins.</summary>
    private protected float Distance { get; set; } = float.NaN;
    internal bool RealTime { get; private set; }
    internal float FullLength => delay + Duration * Math.Max(1, loops);
    private protected Ease Ease { get; private set; }
    private protected LoopType LoopType { get; private set; }

    public Tween Eased(Ease ease) { Ease = ease; return this; }
    public Tween Delayed(float seconds) { delay = seconds; return this; }
    public Tween OnRealTime(bool realTime = true) { RealTime = realTime; return this; }

    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween OnStart(Action? callback) { onStart += callback; return this; }
    public Tween OnUpdate(Action? callback) { onUpdate += callback; return this; }

    /// <summary>At the end of every loop, the last included.</summary>
    public Tween OnLoop(Action? callback) { onLoop += callback; return this; }

    public Tween OnComplete(Action? callback) { onComplete += callback; return this; }

    /// <summary>When the tween is killed, and also when it ends of itself, after <see cref="OnComplete"/>.</summary>
    public Tween OnKill(Action? callback) { onKill += callback; return this; }

    /// <summary>
    /// Reads the seconds given at creation as units a second: the duration is the distance, as it stands when the tween
    /// begins, divided by that speed. Inside a sequence, whatever follows waits for the duration to be known.
    /// </summary>
    public Tween SpeedBased()
    {
        if (!begun) speedBased = true;
        return this;
    }
    public Tween Pause() { IsPaused = true; return this; }
    public Tween Resume() { IsPaused = false; return this; }

    /// <summary>Stops the tween where it is; it never completes.</summary>
    public void Kill()
    {
        if (!IsActive) return;
        End();
        NoticeKill();
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a fraction of the given loop, counted from 0.</summary>
    private protected virtual void Show(int loop, float fraction) { }

    /// <summary>Goes back to the start value, as a member of a sequence that will be played again.</summary>
    internal void Rewind()
    {
        (loopsDone, IsCompleted) = (0, false);
        if (begun && IsActive) ShowStart();
    }

    private protected virtual void ShowStart() => Show(0, 0);

    /// <summary>Brings a sequence up to a time before it is shown there, so that the speed-based members due by then have begun.</summary>
    private protected virtual void Reach(double time) { }

    /// <summary>Stops without a word.</summary>
    private protected virtual void End() => IsActive = false;

    private protected virtual void NoticeKill()
    {
        if (killNoticed) return;
        killNoticed = true;
        Log.Guard(onKill);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target is { IsAlive: false }) Kill();
        elapsed = time;
        time -= delay;
        if (!IsActive || time < -Clock.Tolerance) return;
        if (!begun)
        {
            begun = true;
            Log.Guard(onStart);
            if (!IsActive) return;
            Begin();
            if (speedBased) Duration = Duration > 0 && float.IsFinite(Distance) ? Distance / Duration : 0;
        }
        Reach(time);
        if (!IsActive) return;

        var passes = Duration > 0 ? (int)((time + Clock.Tolerance) / Duration) : Math.Max(loopsDone + 1, loops);
        var finished = loops > 0 && passes >= loops;
        if (finished) passes = loops;
        if (passes < loopsDone) loopsDone = passes;
        while (loopsDone < passes && IsActive)
        {
            Show(loopsDone++, 1);
            Log.Guard(onLoop);
        }
        if (!finished && IsActive && Duration > 0) Show(passes, Maths.Clamp01((float)(time / Duration - passes)));
        if (IsActive) Log.Guard(onUpdate);
        if (!finished || !IsActive) return;

        // A sequence may loop and play its members again.
        if (!Nested) End();
        IsCompleted = true;
        Log.Guard(onComplete);
        if (!Nested) NoticeKill();
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.IsCompleted;
        public void GetResult() { }
        public void OnCompleted(Action continuation) => tween.OnComplete(continuation);
    }
}
