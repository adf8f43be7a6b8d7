namespace Bramli.Engine;

/// <summary>A value at a time. <paramref name="Ease"/> is how the curve arrives here; with none it flows through.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A number that changes over time: <c>new Curve((0, 1), (0.2f, 1.3f), (0.5f, 1, Ease.OutBack))</c>. Between keys without an ease
/// it is smooth and never overshoots; it is level before the first key and after the last.
/// </summary>
public sealed class Curve
{
    readonly Keyframe[] keys;

    public Curve(params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.");
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time) throw new ArgumentException("A curve's keys must be in order of time.");
        this.keys = keys;
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return Maths.Lerp(from.Value, to.Value, ease.At(t));
        return Maths.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t);
    }

    /// <summary>Level at a peak and at the ends, unless the ends meet: then the curve may be a loop, and flows through them too.</summary>
    float Tangent(int key)
    {
        var isEnd = key == 0 || key == keys.Length - 1;
        if (isEnd && keys[0].Value != keys[^1].Value) return 0;
        var (before, after) = isEnd ? (Slope(keys.Length - 1), Slope(1)) : (Slope(key), Slope(key + 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int to) => keys[to].Time - keys[to - 1].Time is > 0 and var span ? (keys[to].Value - keys[to - 1].Value) / span : 0;
}
