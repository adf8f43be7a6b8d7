namespace Bramli.Media;

/// <summary>One beat of the vocal folds, in samples. Where the voice is only breath, a slice of it.</summary>
public readonly record struct Pulse(int At, double Period, bool Voiced);

/// <summary>Finds every beat of the vocal folds in a reading.</summary>
public static class Pulses
{
    const double LowestHz = 125, HighestHz = 255; // of the reader, before her throat is resized
    const double HumHz = 900, VoicedLikeness = 0.5, VoicedShare = 0.25, Slack = 0.12;
    const int Hop = 220, ShortestRun = 5, Smoothing = 3;

    public static List<Pulse> Find(float[] samples, double size)
    {
        float[] hum = Filter.Apply(samples, Pass.Low, HumHz);
        double[] periods = [.. Enumerable.Range(0, samples.Length / Hop).Select(frame => Period(samples, hum, frame * Hop, size))];
        var pulses = new List<Pulse>();
        for (int frame = 0; frame < periods.Length;)
        {
            int run = periods.Skip(frame).TakeWhile(period => period > 0).Count();
            if (run >= ShortestRun) pulses.AddRange(Follow(samples, periods[frame..(frame + run)], frame * Hop));
            else pulses.Add(new Pulse(frame * Hop, Hop, Voiced: false));
            frame += run >= ShortestRun ? run : 1;
        }

        return pulses;
    }

    // The lag at which the voice is most like itself, or 0 where it has no pitch.
    static int Period(float[] samples, float[] hum, int at, double size)
    {
        int shortest = (int)(Wave.Rate / HighestHz / size), longest = (int)(Wave.Rate / LowestHz / size);
        if (Dot(hum, at, at, longest) <= VoicedShare * VoicedShare * Dot(samples, at, at, longest)) return 0;
        var (likeness, lag) = Enumerable.Range(shortest, longest - shortest)
            .Max(lag => (Likeness(hum, at - lag / 2, at - lag / 2 + lag, longest), lag));
        return likeness > VoicedLikeness ? lag : 0;
    }

    // Steps outwards from the strongest beat, each time to the place that looks most like the beat before.
    static IEnumerable<Pulse> Follow(float[] samples, double[] periods, int start)
    {
        int length = periods.Length * Hop, strongest = Enumerable.Range(start, length).MaxBy(i => Math.Abs(samples[i]));
        double PeriodAt(int at)
        {
            int frame = (at - start) / Hop;
            double[] near = [.. periods[Math.Max(0, frame - Smoothing)..Math.Min(periods.Length, frame + Smoothing + 1)].Order()];
            return near[near.Length / 2];
        }

        var beats = new SortedSet<int>();
        foreach (int direction in (int[])[-1, 1])
        {
            for (int at = strongest; at >= start && at < start + length;)
            {
                beats.Add(at);
                int period = (int)PeriodAt(at), slack = (int)(period * Slack), from = at;
                at = Enumerable.Range(at + direction * period - slack, 2 * slack).MaxBy(next => Likeness(samples, from, next, period / 2));
            }
        }

        return beats.Select(at => new Pulse(at, PeriodAt(at), Voiced: true));
    }

    static double Likeness(float[] samples, int a, int b, int reach) =>
        Dot(samples, a, b, reach) / Math.Sqrt(Dot(samples, a, a, reach) * Dot(samples, b, b, reach) + 1e-18);

    static double Dot(float[] samples, int a, int b, int reach)
    {
        float sum = 0;
        int end = Math.Min(reach, samples.Length - Math.Max(a, b));
        for (int i = Math.Max(-reach, -Math.Min(a, b)); i < end; i++) sum += samples[a + i] * samples[b + i];
        return sum;
    }
}
