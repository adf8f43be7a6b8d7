/*
 * Resolves instrument names into General MIDI numbers. Named looks among the programs first, then
 * the drums, and last takes gm with a number; a drum comes back as program 0 with its DrumKey set,
 * which tells the two kinds apart. Records compare by value, so Score.Parts gathers the notes of
 * one role and instrument even where the record was made more than once.
 */
using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>A General MIDI program, or one key of the drum kit.</summary>
public sealed record Instrument(int Program, int? DrumKey = null)
{
    /// <summary>
    /// Programs count from 0 here but from 1 in the gm names: gm5 becomes 4, the same as
    /// electric-piano.
    /// </summary>
    static readonly Dictionary<string, int> Programs = new()
    {
        ["piano"] = 0, ["electric-piano"] = 4, ["celesta"] = 8, ["glockenspiel"] = 9, ["music-box"] = 10, ["vibraphone"] = 11,
        ["marimba"] = 12, ["xylophone"] = 13, ["tubular-bells"] = 14, ["accordion"] = 21, ["harmonica"] = 22, ["guitar"] = 24,
        ["steel-guitar"] = 25, ["jazz-guitar"] = 26, ["upright-bass"] = 32, ["finger-bass"] = 33, ["violin"] = 40, ["pizzicato"] = 45,
        ["harp"] = 46, ["timpani"] = 47, ["strings"] = 48, ["choir"] = 52, ["trumpet"] = 56, ["trombone"] = 57, ["tuba"] = 58,
        ["muted-trumpet"] = 59, ["horn"] = 60, ["brass"] = 61, ["oboe"] = 68, ["bassoon"] = 70, ["clarinet"] = 71, ["piccolo"] = 72,
        ["flute"] = 73, ["recorder"] = 74, ["pan-flute"] = 75, ["whistle"] = 78, ["ocarina"] = 79, ["pad"] = 89, ["banjo"] = 105,
        ["kalimba"] = 108, ["steel-drum"] = 114, ["birds"] = 123, ["applause"] = 126,
    };

    /// <summary>
    /// A name that is also in Programs would not be reached here, since Named looks there first.
    /// </summary>
    static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36, ["rim"] = 37, ["snare"] = 38, ["clap"] = 39, ["hat"] = 42, ["tom"] = 45, ["cymbal"] = 49, ["ride"] = 51,
        ["tambourine"] = 54, ["cowbell"] = 56, ["bongo"] = 60, ["conga"] = 63, ["shaker"] = 70, ["claves"] = 75, ["woodblock"] = 76,
        ["low-woodblock"] = 77, ["triangle-bell"] = 81, ["sleigh-bells"] = 83,
    };

    /// <summary>By name, or any program as gm1 to gm128.</summary>
    public static Instrument Named(string name, SourceLine line) =>
        Programs.TryGetValue(name, out int program) ? new(program)
        : Drums.TryGetValue(name, out int key) ? new(0, key)
        : Regex.IsMatch(name, @"^gm\d+$") ? new((int)line.Number(name[2..], 1, 128) - 1)
        : throw line.Error($"'{name}' is not an instrument");
}
