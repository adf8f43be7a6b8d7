using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>A chord symbol such as C, F#m or G7.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10], ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9], ["sus"] = [0, 5, 7], ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol, SourceLine line) =>
        Regex.Match(symbol, "^([A-G][#b]?)(.*)$") is { Success: true } match
        && Qualities.TryGetValue(match.Groups[2].Value, out var intervals)
            ? new Chord(Note.PitchClass(match.Groups[1].Value), intervals)
            : throw line.Error($"'{symbol}' is not a chord");

    /// <summary>
    /// The keys for one step of a pattern: x is the whole chord, within one octave so that it moves little from chord to chord;
    /// 1, 3, 5, 8 and 10 count up from the root, and -5 is the fifth below.
    /// </summary>
    public int[] Keys(string step, int lowest, SourceLine line)
    {
        int Above(int pitch) => lowest + (pitch - lowest + 120) % 12;
        int root = Above(Root);
        return step switch
        {
            "x" => [.. Intervals.Select(interval => Above(Root + interval))],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "-5" => [root + Intervals[2] - 12],
            "8" => [root + 12],
            "10" => [root + 12 + Intervals[1]],
            _ => throw line.Error($"'{step}' is not a step of a pattern: x, 1, 3, 5, -5, 8 or 10"),
        };
    }
}
