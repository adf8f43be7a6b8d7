namespace Main;

/// <summary>One of the cast who stands about, and every few seconds does something for a moment.</summary>
public sealed class Bystander : Component
{
    const float ShortestRest = 2, LongestRest = 6;

    // A short loop, such as a laugh, is repeated until it has lasted this many seconds.
    const float ShortestAntic = 1.2f;

    public required Skeleton Figure;
    public required IReadOnlyList<string> Antics;

    protected override void OnEnable() => Run(Fidget());

    IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            Figure.Play("idle", loop: true);
            yield return Wait.Seconds(Dice.Looks.Range(ShortestRest, LongestRest));
            var antic = Dice.Looks.Pick(Antics);
            var length = Figure.Duration(antic);
            Figure.Play(antic, loop: true);
            yield return Wait.Seconds(length * MathF.Ceiling(ShortestAntic / length));
        }
    }
}
