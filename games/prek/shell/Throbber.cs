namespace Belmira.PreK;

/// <summary>Swells and shrinks back without end while its node is on, to say "touch me".</summary>
public sealed class Throbber : Component
{
    public float value = 1.08f;

    /// <summary>Seconds of each swell.</summary>
    public float duration = 0.6f;

    Tween? throb;

    protected override void OnEnable() => throb = Node.ScaleTo(value, duration).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisable() => throb?.Kill();
}
