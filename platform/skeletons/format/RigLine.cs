namespace Bramli.Engine;

/// <summary>The text of a .rig file, and what to call it in a complaint.</summary>
sealed record RigSource(string File, string Text)
{
    /// <summary>The lines that say something. A comment starts with #.</summary>
    public IEnumerable<RigLine> Lines() => Text.Split('\n')
        .Select((text, index) => new RigLine(File, index + 1, text.Split('#')[0])).Where(line => !line.IsDone);
}

/// <summary>A mistake in a content source, worded as compilers word theirs so that the build shows it with file and line.</summary>
sealed class SourceException(string file, int line, string problem) : FormatException($"{file}({line}): error CONTENT: {problem}");

/// <summary>One line of a .rig file, read word by word.</summary>
sealed class RigLine(string file, int number, string text)
{
    readonly string[] words = text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
    int next;

    /// <summary>An indented line belongs to the skin or animation above it.</summary>
    public bool IsIndented => char.IsWhiteSpace(text[0]);

    public bool IsDone => next == words.Length;
    public string? Peek => IsDone ? null : words[next];

    public SourceException Error(string problem) => new(file, number, problem);

    public string Word(string what) => IsDone ? throw Error($"The line ends where {what} should follow.") : words[next++];

    /// <summary>Passes over the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (Peek != word) return false;
        next++;
        return true;
    }

    public float Number() => Number(Word("a number"));

    public float Number(string word) =>
        float.TryParse(word, System.Globalization.NumberStyles.Float, null, out var value) && float.IsFinite(value)
            ? value : throw Error($"\"{word}\" is not a number.");

    /// <summary>Reads "x,y", or one number that stands for both where <paramref name="oneWillDo"/>.</summary>
    public Vec2 Pair(string word, bool oneWillDo) => word.Split(',') switch
    {
        [var x, var y] => new(Number(x), Number(y)),
        [var both] when oneWillDo => Vec2.One * Number(both),
        _ => throw Error($"\"{word}\" is not a pair such as 10,-20."),
    };

    /// <summary>Reads "at x,y", "turn degrees" or "scale k" into <paramref name="placement"/>, if one of them comes next.</summary>
    public bool TakePlacement(ref Placement placement)
    {
        if (Take("at")) (placement.X, placement.Y) = Pair(Word("a place"), oneWillDo: false);
        else if (Take("turn")) placement.Turn = Number();
        else if (Take("scale")) (placement.ScaleX, placement.ScaleY) = Pair(Word("a scale"), oneWillDo: true);
        else return false;
        return true;
    }

    public void End()
    {
        if (!IsDone) throw Error($"\"{Peek}\" means nothing here.");
    }
}
