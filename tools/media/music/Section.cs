/*
 * Turns a section's text lines into timed notes. The constructor merges its own lines with those
 * of a similar section, counts the bars of chords and fixes when each chord starts; Notes then
 * lays each part over that length. Both use BarsOf to cut lines into bars and Steps to time the
 * words.
 */
namespace Bramli.Media;

/// <summary>Some bars of a score: their chords, and what each player does over them.</summary>
public sealed class Section
{
    readonly List<SourceLine> lines;
    readonly List<(double At, Chord Chord)> chords;

    public int Bars { get; }

    /// <summary>A section that is like another takes from it whatever it does not mention.</summary>
    public Section(SourceLine heading, List<SourceLine> own, Section? like)
    {
        // Inheritance goes by first word: a single own line displaces all the inherited lines that
        // begin with the same word, chords included.
        lines = [.. own, .. like?.lines.Where(line => own.All(mine => mine.Words[0] != line.Words[0])) ?? []];
        var bars = BarsOf(lines.Where(line => line.Words[0] == "chords"), skip: 1);
        // Has to be set before Steps is called below, since Steps counts up to it.
        Bars = bars.Count > 0 ? bars.Count : throw heading.Error("the section has no chords");
        chords = [.. Steps(bars).Where(step => step.Word != "-").Select(step => (step.At, Chord.Parse(step.Word, step.Line)))];
        // Notes takes the last chord at or before a note, so there must be one at 0.
        if (chords is not [(0, _), ..]) throw heading.Error("the section does not start on a chord");
    }

    /// <summary>What is played, with times and lengths in bars.</summary>
    public IEnumerable<(Role Role, Instrument Instrument, int Key, double At, double Length)> Notes()
    {
        var played = lines.Where(line => line.Words[0] != "chords");
        foreach (var part in played.GroupBy(line => (Role.Of(line), line.Word(1, "the instrument"))))
        {
            var (role, name) = part.Key;
            var instrument = Instrument.Named(name, part.First());
            var bars = BarsOf(part, skip: 2);
            // A shorter part repeats, but only a whole number of times: 2 bars fit a section of 8,
            // 3 do not.
            if (bars.Count == 0 || Bars % bars.Count != 0) throw part.Last().Error($"{bars.Count} bars do not fill the section's {Bars}");

            var steps = Steps(bars).ToList();
            for (int i = 0; i < steps.Count; i++)
            {
                var (word, at, _, line) = steps[i];
                if (word is "." or "-") continue;
                // Each "-" directly after a note lengthens it, across bar lines too: in "C - . E"
                // the C lasts half a bar and the E a quarter.
                double length = steps[i].Length + steps.Skip(i + 1).TakeWhile(step => step.Word == "-").Sum(step => step.Length);
                int[] keys = role.Lowest is int lowest
                    ? chords.Last(chord => chord.At <= at).Chord.Keys(word, lowest, line)
                    : Note.Keys(word, line);
                foreach (int key in instrument.DrumKey is null ? keys : keys[..1]) yield return (role, instrument, key, at, length);
            }
        }
    }

    /// <summary>
    /// Empty bars are dropped, so a "|" may also open or close a line. The end of a line ends its
    /// bar.
    /// </summary>
    static List<(string[] Words, SourceLine Line)> BarsOf(IEnumerable<SourceLine> lines, int skip) =>
    [
        .. from line in lines
           from bar in string.Join(' ', line.Words.Skip(skip)).Split('|', StringSplitOptions.TrimEntries)
           where bar.Length > 0
           select (bar.Split(' '), line),
    ];

    // The words of a bar share it equally, and the bars repeat until the section is full.
    IEnumerable<(string Word, double At, double Length, SourceLine Line)> Steps(List<(string[] Words, SourceLine Line)> bars) =>
        from index in Enumerable.Range(0, Bars)
        let bar = bars[index % bars.Count]
        from step in bar.Words.Index()
        select (step.Item, index + (double)step.Index / bar.Words.Length, 1.0 / bar.Words.Length, bar.Line);
}
