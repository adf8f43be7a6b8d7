using System.Text.RegularExpressions;

namespace Bramli.Media;

/// <summary>A line of a .lines file: the clip's name, who speaks (several, joined by +, speak together) and the words.</summary>
public static class SpokenLine
{
    const double ChorusLag = 0.025, Breath = 0.2; // seconds
    const double RumbleHz = 90, SyllableHz = 25;
    const double Knee = 0.3, Squeeze = 0.25; // above this share of the mean power, two decibels become one

    public static Clip Parse(SourceLine line)
    {
        var speakers = line.Word(1, "the speaker").Split('+').Select(name => Speaker.Named(name, line)).ToList();
        line.Word(2, "what to say");
        string[] words = line.Words[2..];
        if (words.FirstOrDefault(word => !Regex.IsMatch(word, @"^\*?[A-Za-z0-9][A-Za-z0-9'-]*~*[.,!?:;]*$")) is { } bad)
            throw line.Error($"'{bad}' is not a word that can be spoken");

        string text = string.Join(' ', words), recipe = $"{string.Join(' ', speakers)} {text} {Festival.Entries(Plain(text))}";
        return new Clip(line.Words[0], line, Level.Voice, recipe, () =>
        {
            var voices = speakers.Select(speaker => Speak(text, speaker)).ToList();
            var together = Wave.Silence(voices.Max(voice => voice.Seconds) + voices.Count * ChorusLag);
            for (int i = 0; i < voices.Count; i++) together.Mix(voices[i], at: i * ChorusLag);
            return together.Trimmed();
        });
    }

    static string Plain(string text) => text.Replace("*", "").Replace("~", "");

    // Festival runs sentences together unless it gets them one by one.
    static Wave Speak(string text, Speaker speaker) => new([
        .. Regex.Split(text, "(?<=[.!?]) ")
            .SelectMany(sentence => SpeakSentence(sentence, speaker).Concat(new float[Wave.Samples(Breath / speaker.Pace)]))]);

    static float[] SpeakSentence(string sentence, Speaker speaker)
    {
        var (samples, phones) = Festival.Read(Plain(sentence), speaker);
        var pulses = Pulses.Find(samples, speaker.Size);
        float[] spoken = Revoicer.Apply(samples, pulses, speaker, new Intonation(sentence.Split(' '), phones));
        return Evened(Filter.Apply(spoken, Pass.High, RumbleHz)).Trimmed().Channels[0];
    }

    // Holds the loudest syllables back, so that the quiet ones carry over the music.
    static Wave Evened(float[] samples)
    {
        float[] power = [.. samples.Select(sample => sample * sample)];
        double knee = Knee * power.Average();
        // Smoothed forwards and then backwards, so that the gain does not lag behind the voice.
        for (int pass = 0; pass < 2; pass++) power = [.. Enumerable.Reverse(Filter.Apply(power, Pass.Low, SyllableHz))];
        var wave = new Wave(samples);
        wave.Amplify(i => Math.Pow(knee / (knee + Math.Abs(power[i])), Squeeze));
        return wave;
    }
}
