using System.Globalization;
using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>When a sound of speech is heard, in seconds, and to which word of the line it belongs.</summary>
public readonly record struct Phone(int Word, bool Vowel, bool Stressed, double Start, double End);

/// <summary>Has festival read a line aloud, plainly, in a throat of the speaker's size.</summary>
public static class Festival
{
    static readonly ILookup<string, SourceLine> Pronunciations = SourceLine.ReadOwn("pronunciations.txt").ToLookup(line => line.Words[0]);

    /// <summary>The dictionary entries that a text needs.</summary>
    public static string Entries(string text) => string.Concat(
        from word in Regex.Matches(text.ToLowerInvariant(), "[a-z']+").Select(match => match.Value).Distinct()
        from line in Pronunciations[word]
        let syllables = line.Words.Skip(1).Select(syllable => $"(({syllable.Replace('.', ' ').Replace(":", ") ")})")
        select $"(lex.add.entry '(\"{word}\" nil ({string.Join(' ', syllables)})))\n");

    public static (float[] Samples, List<Phone> Phones) Read(string text, Speaker speaker)
    {
        using var bench = new Workbench();
        // Playing it faster shrinks the throat. Only half of the time is won back here, as slow consonants hiss; see Revoicer.
        File.WriteAllText(bench["line.scm"], $"""
            (voice_cmu_us_slt_arctic_hts)
            (set! hts_engine_params (cons '("-r" {Math.Sqrt(speaker.Pace / speaker.Size):0.000}) hts_engine_params))
            {Entries(text)}
            (set! utt (utt.synth (Utterance Text "{text}")))
            (utt.save.wave utt "line.wav" 'riff)
            (set! token (utt.relation.first utt 'Token))
            (set! index 0)
            (while token
              (item.set_feat token "index" index)
              (set! index (+ index 1))
              (set! token (item.next token)))
            (mapcar
              (lambda (phone)
                (if (item.relation phone 'SylStructure)
                  (format t "phone %s %s %s %f %f\n"
                    (item.feat phone "R:SylStructure.parent.parent.R:Token.parent.index") (item.feat phone "ph_vc")
                    (item.feat phone "R:SylStructure.parent.stress") (item.feat phone "segment_start") (item.feat phone "end"))))
              (utt.relation.items utt 'Segment))
            """);
        string report = bench.Run("festival", "--batch", "line.scm");
        bench.Run("sox", ["-R", "line.wav", .. Wave.RawFormat(1), "line.raw", "vol", "0.5", "speed", $"{speaker.Size}"]);

        static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);
        var phones =
            from line in report.Split('\n')
            let words = line.Split(' ')
            where words[0] == "phone"
            select new Phone((int)Number(words[1]), words[2] == "+", words[3] != "0",
                Number(words[4]) / speaker.Size, Number(words[5]) / speaker.Size);
        return (Wave.ReadRaw(bench["line.raw"], 1).Channels[0], [.. phones]);
    }
}
