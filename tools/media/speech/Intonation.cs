namespace Bramli.Media;

/// <summary>
/// The feeling that is laid over the plain reading of a sentence. The voice leaps on a *starred word (on the last word of an exclamation
/// that has none), rises at the end of a question, and lingers on a word for each ~ after it.
/// </summary>
public sealed class Intonation
{
    const double Leap = 5.5, QuestionRise = 7, Landing = -2.5; // semitones
    const double RunUp = 0.16, RunDown = 0.12; // seconds
    const double AccentStretch = 1.25, StretchPerTilde = 0.7, ShortestVowel = 0.07;

    readonly List<(double Start, double Top, double End, double Semitones)> arches = [];
    readonly List<(Phone Phone, double Factor)> stretches = [];

    public Intonation(string[] words, List<Phone> phones)
    {
        bool starred = words.Any(word => word[0] == '*');
        foreach (var word in phones.GroupBy(phone => phone.Word))
        {
            string text = words[word.Key];
            var core = word.OrderByDescending(phone => phone.Vowel).ThenByDescending(phone => phone.Stressed).First();
            var last = word.LastOrDefault(phone => phone.Vowel, core);
            bool accent = text[0] == '*' || (text[^1] == '!' && !starred);

            if (accent) arches.Add((core.Start - RunUp, core.Start + (core.End - core.Start) * 0.4, core.End + RunDown, Leap));
            if (text[^1] == '?') arches.Add((last.Start, word.Last().End, word.Last().End + RunDown, QuestionRise));
            if (text[^1] == '!') arches.Add((last.Start, word.Last().End, word.Last().End + RunDown, Landing));
            stretches.Add((core, (accent ? AccentStretch : 1) + text.Count('~') * StretchPerTilde));
            // Someone who calls a word out does not swallow its weak syllables.
            foreach (var vowel in word.Where(phone => accent && phone.Vowel && phone != core))
                stretches.Add((vowel, Math.Max(1, ShortestVowel / (vowel.End - vowel.Start))));
        }
    }

    /// <summary>Semitones above the plain reading at a moment of it.</summary>
    public double Lift(double time) => arches
        .Where(arch => time > arch.Start && time < arch.End)
        .Sum(arch => arch.Semitones * Wave.Hump((time - arch.Top) / ((time < arch.Top ? arch.Start : arch.End) - arch.Top)));

    /// <summary>How many times longer a moment of the plain reading lasts.</summary>
    public double Stretch(double time) =>
        stretches.Where(s => time >= s.Phone.Start && time < s.Phone.End).Select(s => s.Factor).FirstOrDefault(1);
}
