namespace Bramli.Engine;

/// <summary>
/// Curves that drive plain nodes, for a <see cref="KeyframePlayer"/>. It lasts until its last key:
/// <c>new KeyframeClip().Scale(star, (0, 1), (0.3f, 1.2f), (0.6f, 1)).Alpha(glow, (0, 0), (0.6f, 1))</c>.
/// </summary>
[CopiedAlong]
public sealed class KeyframeClip
{
    readonly List<(IMortal Target, Curve Curve, Action<float> Set)> tracks = [];

    public float Duration { get; private set; }

    public KeyframeClip X(Node node, params Keyframe[] keys) =>
        Drive(node, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);
    public KeyframeClip Y(Node node, params Keyframe[] keys) =>
        Drive(node, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);
    public KeyframeClip Turn(Node node, params Keyframe[] keys) => Drive(node, degrees => node.Angle = degrees, keys);
    public KeyframeClip Scale(Node node, params Keyframe[] keys) => Drive(node, scale => node.LocalScale = Vec3.All(scale), keys);
    public KeyframeClip Alpha(Graphic graphic, params Keyframe[] keys) => Drive(graphic, alpha => graphic.Alpha = alpha, keys);

    /// <summary>Any other number, for as long as <paramref name="target"/> lives.</summary>
    public KeyframeClip Drive(IMortal target, Action<float> set, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        tracks.Add((target, curve, set));
        Duration = MathF.Max(Duration, curve.Duration);
        return this;
    }

    internal void Show(float time)
    {
        foreach (var (target, curve, set) in tracks)
            if (target.IsAlive) set(curve.At(time));
    }
}
