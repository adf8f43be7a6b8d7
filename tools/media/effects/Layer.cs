/*
 * Reads one recipe line into fields and a source function, and later renders it into a mix. The
 * constructor takes the common settings and leaves Tone or Notes to take those of the chosen
 * sound. MixInto makes the samples anew for each repeat and shapes them before adding them to the
 * mix. An endless layer fills a whole loop and meets itself at the seam, so it gets no fades.
 */
namespace Bramli.Media;

/// <summary>One line of a recipe: noise, a tone or an instrument, filtered, shaped, and placed once or many times.</summary>
public sealed class Layer
{
    const double LowestHz = 20, HighestHz = 16000, Longest = 60;
    const int Velocity = 95;

    readonly Func<double, Random, float[]> source;
    readonly List<(Pass Pass, double[] Hz)> filters = [];
    readonly double[] level;
    readonly double at, seconds, gain, q, attack, release, decay, every, climb, fade, scatter, jitter;
    readonly (double Rate, double Depth) tremolo;
    readonly int times, length;
    readonly bool endless;

    public Layer(SourceLine line, double clipSeconds, bool clipLoops)
    {
        var settings = new Settings(line, skip: 1);
        at = settings.Number("at", 0, clipSeconds - 0.01) ?? 0;
        double? duration = settings.Number("for", 0.002, Longest);
        seconds = duration ?? (clipLoops ? clipSeconds : clipSeconds - at);
        length = Wave.Samples(seconds);
        endless = clipLoops && duration is null;
        gain = settings.Number("gain", -60, 20) ?? 0;
        level = settings.Numbers("level", 0, 1) ?? [1];
        attack = settings.Number("attack", 0.0002, Longest) ?? 0.003;
        release = settings.Number("release", 0.0002, Longest) ?? Math.Min(0.03, seconds / 3);
        decay = settings.Number("decay", 0.001, Longest) ?? double.PositiveInfinity;
        tremolo = settings.Wobble("tremolo");
        q = settings.Number("q", 0.3, 50) ?? Filter.Flat;
        foreach (var pass in Enum.GetValues<Pass>())
        {
            if (settings.Numbers(pass.ToString().ToLowerInvariant(), LowestHz, HighestHz) is { } hz) filters.Add((pass, hz));
        }

        times = (int)(settings.Number("times", 1, 1000) ?? 1);
        // By default the repeats share out the time left: 4 times from 0 in a clip of 2 s are 0.5
        // s apart.
        every = settings.Number("every", 0, Longest) ?? (clipSeconds - at) / times;
        climb = settings.Number("climb", -24, 24) ?? 0;
        fade = settings.Number("fade", -20, 20) ?? 0;
        scatter = settings.Number("scatter", 0, 24) ?? 0;
        jitter = settings.Number("jitter", 0, Longest) ?? 0;

        source = line.Words[0] switch
        {
            "noise" => (_, dice) => Oscillator.Noise(length, dice),
            var shape when Oscillator.IsTone(shape) => Tone(shape, settings, line),
            var name => Notes(Instrument.Named(name, line), settings, line),
        };
        // Must come after the source is chosen, since Tone and Notes take further settings from
        // the same line.
        settings.RejectRest();
    }

    public void MixInto(Wave mix, Random dice)
    {
        for (int time = 0; time < times; time++)
        {
            // Semitones become a ratio: without scatter, climb 2 puts the fourth round (time = 3)
            // 6 semitones up, about 1.41 times.
            double pitch = Math.Pow(2, (time * climb + (dice.NextDouble() * 2 - 1) * scatter) / 12);
            float[] samples = source(pitch, dice);
            // The filters move with the pitch, and the cap keeps them below half the sample rate,
            // where the tangent in Filter.Apply runs off to infinity.
            foreach (var (pass, hz) in filters)
                samples = Filter.Apply(samples, pass, i => Math.Min(HighestHz, Glide(hz, i) * pitch), q, endless);

            var wave = new Wave(samples);
            wave.Amplify(i => Curve(level, i) * Math.Exp(-i / (decay * Wave.Rate)));
            wave.Amplify(i => 1 - tremolo.Depth * (0.5 + 0.5 * Swing(tremolo.Rate, i)));
            if (!endless) wave.Fade(attack, release);
            // Every layer is brought to the same peak first, so that a gain means the same for all of them.
            double start = at + time * every + dice.NextDouble() * jitter;
            // Skipping silence avoids a division by zero. A fade of 3 makes each repeat 3 dB
            // quieter than the one before.
            if (wave.Peak > 0) mix.Mix(wave, start, Decibels.ToGain(gain - time * fade) / wave.Peak);
        }
    }

    Func<double, Random, float[]> Tone(string shape, Settings settings, SourceLine line)
    {
        double[] hz = settings.Numbers("hz", LowestHz, HighestHz) ?? throw line.Error("a tone needs hz");
        var (rate, semitones) = settings.Wobble("vibrato");
        return (pitch, _) =>
            Oscillator.Tone(shape, length, i => Glide(hz, i) * pitch * Math.Pow(2, semitones * Swing(rate, i) / 12), endless);
    }

    Func<double, Random, float[]> Notes(Instrument instrument, Settings settings, SourceLine line)
    {
        string? written = settings.Text("notes") ?? (instrument.DrumKey is null ? null : "c4");
        string[] words = written?.Split(',') ?? throw line.Error("an instrument needs notes");
        double step = settings.Number("step", 0.01, Longest) ?? 0.1, hold = settings.Number("hold", 0.01, Longest) ?? 0.4;
        // Index() comes before the rests are dropped, so that they still take up time: with step
        // 0.1, c4,.,e4 puts e4 at 0.2. The last word lasts for hold, the others for most of a
        // step.
        var notes = words.Index().Where(word => word.Item != ".")
            .SelectMany(word => Note.Keys(word.Item, line).Select(key =>
                new Note(key, word.Index * step, word.Index == words.Length - 1 ? hold : step * 0.9, Velocity)))
            .ToList();
        if (notes.Count == 0) throw line.Error("the notes are all rests");
        return (pitch, _) =>
        {
            // Notes have whole keys, so the pitch is rounded to the nearest semitone: a ratio of
            // 1.26 is a shift of 4.
            int shift = (int)Math.Round(12 * Math.Log2(pitch));
            var take = Synth.Play(instrument, notes.Select(note => note with { Key = Math.Clamp(note.Key + shift, 0, 127) }));
            var mono = Wave.Silence(seconds);
            foreach (var channel in take.Channels) mono.Mix(new Wave(channel));
            return mono.Channels[0];
        };
    }

    // In a loop a wobble is tuned to a whole number of turns.
    double Swing(double rate, int sample) =>
        Math.Cos(Math.Tau * (endless ? Math.Round(rate * seconds) / seconds : rate) * sample / Wave.Rate);

    double Curve(double[] points, int sample) => Between(points, sample, double.Lerp);

    /// <summary>
    /// Blends by ratio, so that a sweep covers equal intervals in equal times: halfway from 200 to
    /// 800 Hz is 400.
    /// </summary>
    double Glide(double[] points, int sample) => Between(points, sample, (from, to, part) => from * Math.Pow(to / from, part));

    double Between(double[] points, int sample, Func<double, double, double, double> blend)
    {
        // sample must stay below length, so that place stays below the last index and the point
        // after it exists. With 3 points, sample 750 of 1000 gives 1.5, halfway between the second
        // and the third.
        double place = (double)sample / length * (points.Length - 1);
        return points.Length == 1 ? points[0] : blend(points[(int)place], points[(int)place + 1], place % 1);
    }
}
