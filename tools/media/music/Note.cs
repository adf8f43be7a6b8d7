using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>A MIDI key, pressed at a time and for a length in seconds.</summary>
public readonly record struct Note(int Key, double At, double Length, int Velocity)
{
    /// <summary>The keys of a word such as f#4 or c5+e5+g5. Middle C is c4.</summary>
    public static int[] Keys(string word, SourceLine line) =>
    [
        .. word.Split('+').Select(name => Regex.IsMatch(name, "^[a-g][#b]?[1-8]$")
            ? PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1)
            : throw line.Error($"'{name}' is not a note")),
    ];

    public static int PitchClass(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };
}
