/*
 * Looks voices up by name in a table that is read from speakers.txt at the first request and then
 * kept.
 */
namespace Bramli.Media;

/// <summary>One voice, as speakers.txt describes it.</summary>
public sealed record Speaker(double Pitch, double Size, double Pace, double Lilt)
{
    /// <summary>
    /// A name that occurs twice makes ToDictionary throw.
    /// </summary>
    static readonly Lazy<Dictionary<string, Speaker>> All =
        new(() => SourceLine.ReadOwn("speakers.txt").ToDictionary(line => line.Words[0], Parse));

    public static Speaker Named(string name, SourceLine line) =>
        All.Value.GetValueOrDefault(name) ?? throw line.Error($"'{name}' is not a speaker: {string.Join(", ", All.Value.Keys)}");

    /// <summary>
    /// Goes by position after the name: pitch in hertz, then three plain factors.
    /// </summary>
    static Speaker Parse(SourceLine line) => new(
        line.Number(line.Word(1, "the pitch"), 80, 500), line.Number(line.Word(2, "the size"), 0.7, 1.5),
        line.Number(line.Word(3, "the pace"), 0.5, 2), line.Number(line.Word(4, "the lilt"), 0, 3));
}
