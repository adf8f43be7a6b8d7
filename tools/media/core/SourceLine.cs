using System.Globalization;

namespace Bramli.Media;

/// <summary>A mistake in a source. The message starts with the file and the line.</summary>
public sealed class SourceException(string message) : Exception(message);

/// <summary>One line of a source file, split into words, that knows where it stands.</summary>
public sealed record SourceLine(string File, int Row, bool Indented, string[] Words)
{
    public string Place => $"{Path.GetRelativePath(".", File)}:{Row}";

    public static List<SourceLine> Read(string file) => Split(file, System.IO.File.ReadAllText(file));

    /// <summary>Reads a file that is built into this program.</summary>
    public static List<SourceLine> ReadOwn(string name)
    {
        using var reader = new StreamReader(typeof(SourceLine).Assembly.GetManifestResourceStream(name)!);
        return Split(name, reader.ReadToEnd());
    }

    /// <summary>Each line at the margin, with the indented lines under it.</summary>
    public static List<(SourceLine Heading, List<SourceLine> Body)> Blocks(List<SourceLine> lines)
    {
        var blocks = new List<(SourceLine Heading, List<SourceLine> Body)>();
        foreach (var line in lines)
        {
            if (!line.Indented) blocks.Add((line, []));
            else if (blocks.Count > 0) blocks[^1].Body.Add(line);
            else throw line.Error("an indented line needs a heading above it");
        }

        return blocks;
    }

    public SourceException Error(string message) => new($"{Place}: {message}");

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Error($"{what} is missing");

    public double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw Error($"'{text}' is not a number from {min} to {max}");

    public override string ToString() => string.Join(' ', Words);

    // Only a word that starts with # opens a comment, since f#4 is a note.
    static List<SourceLine> Split(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line.StartsWith(' '),
                [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')]))
            .Where(line => line.Words.Length > 0),
    ];
}
