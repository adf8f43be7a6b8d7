namespace Bramli.Engine;

/// <summary>All running tweens, advanced in the order of their creation: of two that drive one value, the later wins.</summary>
public static class Tweens
{
    static readonly List<Tween> all = [];

    /// <summary>
    /// Makes room for so many tweens and sequences at once, so that a busy screen does not grow the list in mid-frame.
    /// Tweens are never recycled here, and one whose target is gone is always dropped rather than failing the frame.
    /// </summary>
    public static void SetCapacity(int tweens, int sequences) => all.EnsureCapacity(tweens + sequences);

    public static int Capacity => all.Capacity;

    public static int Count => all.Count(tween => tween is { IsActive: true, Nested: false } and not Timer);

    /// <summary>A delayed call. It is dropped when its owner is destroyed, but not when that is merely deactivated.</summary>
    public static Tween Delay(IMortal owner, float seconds, Action? callback = null, bool realTime = true) =>
        new DelayedCall(owner, seconds).OnRealTime(realTime).OnComplete(callback);

    public static Tween Number(IMortal? target, float from, float to, float seconds, Action<float>? set) =>
        new ValueTween(target, seconds, () => t => set?.Invoke(Maths.Lerp(from, to, t)));

    /// <summary>
    /// Drives any value, from what <paramref name="get"/> gives when the tween begins. With <paramref name="measure"/>,
    /// which gives the distance between two values, it can be made <see cref="Tween.SpeedBased"/>.
    /// </summary>
    public static Tween To<T>(
        IMortal? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, Func<T, T, float>? measure = null)
    {
        ValueTween? tween = null;
        return tween = new ValueTween(target, seconds, () =>
        {
            var from = get();
            if (measure is not null) tween!.Measured(measure(from, to));
            return t => set(blend(from, to, t));
        });
    }

    public static Tween To(IMortal? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, Maths.Lerp, static (a, b) => MathF.Abs(b - a));

    /// <summary>Whether a tween plays on the target, alone or inside a sequence. Paused ones and delayed calls do not count.</summary>
    public static bool IsTweening(IMortal target)
    {
        foreach (var tween in all)
        {
            if (tween is not { IsActive: true, IsPaused: false, Nested: false } || tween is DelayedCall or Timer) continue;
            if (tween is Sequence sequence ? sequence.Drives(target) : tween.Target == target) return true;
        }
        return false;
    }

    /// <summary>Kills one target's tweens, but not its sequences and delayed calls. A node and its image are different targets.</summary>
    public static void Kill(IMortal target)
    {
        foreach (var tween in all)
            if (tween.Target == target && tween is { Nested: false } and not (DelayedCall or Sequence or Timer)) tween.Kill();
    }

    /// <summary>Kills every tween and delayed call, paused ones too. What is started afterwards is spared.</summary>
    public static void KillAll()
    {
        foreach (var tween in all)
            if (tween is not Timer) tween.Kill();
    }

    /// <summary>A call on game time that belongs to the engine, not to the game's tweens: no kill by target or of all takes it.</summary>
    internal static Tween Later(IMortal owner, float seconds, Action call) => new Timer(owner, seconds).OnRealTime(false).OnComplete(call);

    internal static void Add(Tween tween) => all.Add(tween);

    internal static void Step()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (tween.Nested) continue;
            if (tween.Target is { IsAlive: false }) tween.Kill();
            if (!tween.IsActive || tween.IsPaused || (!tween.RealTime && Clock.Delta == 0 && tween.FullLength > 0)) continue;
            try { tween.Advance(tween.RealTime ? Clock.RealDelta : Clock.Delta); }
            catch (Exception exception)
            {
                Log.Fault(exception);
                tween.Kill();
            }
        }
        all.RemoveAll(static tween => !tween.IsActive || tween.Nested);
    }

    sealed class DelayedCall(IMortal owner, float seconds) : Tween(owner, seconds, Ease.Linear);

    sealed class Timer(IMortal owner, float seconds) : Tween(owner, seconds, Ease.Linear);
}
