namespace YOQ.Common;

/// <summary>Random choices, all made with the game's dice.</summary>
public static class RandomMaster
{
    /// <summary>The type's zero value when there is nothing to choose from.</summary>
    public static T RandomInList<T>(IReadOnlyList<T> list) => list.Count == 0 ? default! : Dice.Game.Pick(list);

    /// <summary>True in <paramref name="rate"/> of a hundred draws.</summary>
    public static bool RandomRate(float rate) => Percent() < rate;

    /// <summary>An index chosen by percentages; one past the last when they leave the draw uncovered.</summary>
    public static int RandomRate(IReadOnlyList<float> rates)
    {
        var (draw, sum) = (Percent(), 0f);
        for (var i = 0; i < rates.Count; sum += rates[i++])
            if (sum <= draw && draw < sum + rates[i]) return i;
        return rates.Count;
    }

    /// <summary>From <paramref name="start"/> up to, not including, <paramref name="end"/>.</summary>
    public static int RandomRangeExcept(int start, int end, IReadOnlyCollection<int> excepts)
    {
        if (excepts.Distinct().Count(value => value >= start && value < end) >= (long)end - start)
            throw new ArgumentException($"No number from {start} below {end} is left to draw.");
        while (true)
            if (Dice.Game.Range(start, end) is var value && !excepts.Contains(value)) return value;
    }

    static float Percent() => Dice.Game.Range(0f, 100);
}
