namespace Bramli.Tests.Speed;

/// <summary>Prints what was measured beside what it should reach.</summary>
static class Figure
{
    public const double MiB = 1 << 20;

    public static bool AnyMissed { get; private set; }

    /// <param name="atLeast">Whether the reach is a floor, as for a frame rate, rather than a ceiling.</param>
    public static void Print(string name, double value, double reach, string unit, string covers, bool atLeast = false)
    {
        var missed = atLeast ? !(value >= reach) : !(value <= reach);
        AnyMissed |= missed;
        Console.WriteLine($"  {name,-32}{value,8:0.##} {unit,-4}{$"reach {reach}",-11}{(missed ? "MISSED" : "ok"),-8}{covers}");
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[Rank(sorted.Count, percent)];
    }

    /// <summary>Where, among so many values in order, the given percentile lies: the nearest rank, no mean of two.</summary>
    public static int Rank(int count, int percent) => (int)Math.Ceiling(count * percent / 100.0) - 1;
}
