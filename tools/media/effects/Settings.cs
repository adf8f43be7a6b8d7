/*
 * Hands out the name=value words of a line, each one once. Reading a setting takes it out of
 * unread, so that RejectRest, called after all the reads, finds the words left over. A missing
 * text or number reads as null, which lets the caller supply a default.
 */
namespace Bramli.Media;

/// <summary>The name=value words of a line of a recipe.</summary>
public sealed class Settings
{
    readonly SourceLine line;
    readonly Dictionary<string, string> unread = [];

    public Settings(SourceLine line, int skip)
    {
        this.line = line;
        foreach (string word in line.Words.Skip(skip))
        {
            string[] halves = word.Split('=', 2);
            // A bare word such as loop is stored with an empty value, so that Text can tell it
            // from one that is missing.
            if (!unread.TryAdd(halves[0], halves.ElementAtOrDefault(1) ?? "")) throw line.Error($"'{halves[0]}' is set twice");
        }
    }

    public string? Text(string name) => unread.Remove(name, out string? value) ? value : null;

    public double? Number(string name, double min, double max) => Text(name) is { } text ? line.Number(text, min, max) : null;

    public double[]? Numbers(string name, double min, double max) =>
        Text(name)?.Split(',').Select(text => line.Number(text, min, max)).ToArray();

    public (double Rate, double Depth) Wobble(string name) => Numbers(name, 0, 1000) switch
    {
        null => (0, 0),
        [var rate, var depth] => (rate, depth),
        _ => throw line.Error($"'{name}' takes a rate and a depth"),
    };

    /// <summary>A setting that nobody asked for is a slip of the pen.</summary>
    public void RejectRest()
    {
        if (unread.Count > 0) throw line.Error($"'{unread.Keys.First()}' is not a setting of this line");
    }
}
