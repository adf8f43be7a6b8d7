namespace Bramli.Engine;

/// <summary>Drives one value. <paramref name="begin"/> reads the start and returns what to do at each eased fraction.</summary>
sealed class ValueTween(IMortal? target, float seconds, Func<Action<float>>? begin, Ease ease = Ease.OutQuad) : Tween(target, seconds, ease)
{
    Action<float>? apply;

    private protected override void Begin() => apply = begin?.Invoke();

    /// <summary>Called from <c>begin</c> by a tween that can be speed-based.</summary>
    internal void Measured(float distance) => Distance = distance;

    private protected override void Show(int loop, float fraction) => apply?.Invoke(LoopType switch
    {
        LoopType.Yoyo when loop % 2 == 1 => Ease.At(1 - fraction),
        LoopType.Incremental => loop + Ease.At(fraction),
        _ => Ease.At(fraction),
    });
}
