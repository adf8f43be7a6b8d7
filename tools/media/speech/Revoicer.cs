namespace Bramli.Media;

/// <summary>Gives a reading a new melody and timing by laying its pulses out again, closer together for a higher note.</summary>
public static class Revoicer
{
    const double WidestSwing = 6; // semitones either way
    const double BreathHz = 250, MostMakeUp = 2;
    const int Neighbours = 3;

    public static float[] Apply(float[] samples, List<Pulse> pulses, Speaker speaker, Intonation intonation)
    {
        double usual = pulses.Where(pulse => pulse.Voiced).Select(pulse => pulse.Period).DefaultIfEmpty(1).Average();
        // Any hum left in the breath is at the reader's pitch, not the speaker's.
        float[] breath = Filter.Apply(samples, Pass.High, BreathHz);
        double linger = Math.Sqrt(speaker.Size / speaker.Pace); // the half of the slowing down that the reading lacks
        var output = new List<float>();
        double read = 0, write = 0;
        for (int index = 0; read < pulses[^1].At;)
        {
            while (index + 1 < pulses.Count && pulses[index + 1].At - read < read - pulses[index].At) index++;
            var pulse = pulses[index];
            double time = read / Wave.Rate, step = pulse.Period;
            if (pulse.Voiced)
            {
                double period = pulses.Skip(index - Neighbours).Take(2 * Neighbours + 1)
                    .Where(near => near.Voiced).Average(near => near.Period);
                double swing = WidestSwing * Math.Tanh(12 * Math.Log2(usual / period) * speaker.Lilt / WidestSwing);
                step = Wave.Rate / (speaker.Pitch * Math.Pow(2, (swing + intonation.Lift(time)) / 12));
            }

            double reach = Math.Min(pulse.Period, step * 1.25);
            if (pulse.Voiced) Lay(samples, pulse.At, output, write, reach, MakeUp(samples, pulse, (int)step, reach));
            else Lay(breath, (int)read, output, write, reach, gain: 1); // as it comes: repeating a slice of it would buzz
            write += step;
            read += pulse.Voiced ? step / (linger * intonation.Stretch(time)) : step;
        }

        return [.. output];
    }

    // Pulses that overlap partly cancel, most of all in "oo" and "ee". This is the gain that gives them their strength back.
    static double MakeUp(float[] samples, Pulse pulse, int step, double reach)
    {
        var cycle = new double[step];
        double power = 0;
        for (int i = Math.Max(0, pulse.At - (int)reach); i < Math.Min(samples.Length, pulse.At + reach); i++)
        {
            double window = Wave.Hump((i - pulse.At) / reach);
            cycle[i % step] += samples[i] * window;
            power += samples[i] * samples[i] * window / reach;
        }

        return Math.Min(MostMakeUp, Math.Sqrt(power / (cycle.Average(sample => sample * sample) + 1e-18)));
    }

    // Lands between samples where it must, since rounding would roughen a high voice.
    static void Lay(float[] samples, int from, List<float> output, double to, double reach, double gain)
    {
        while (output.Count <= to + reach) output.Add(0);
        for (int i = Math.Max(0, (int)Math.Ceiling(to - reach)); i < to + reach; i++)
        {
            double source = from + i - to;
            if (source < 0 || source >= samples.Length - 1) continue;
            double sample = double.Lerp(samples[(int)source], samples[(int)source + 1], source % 1);
            output[i] += (float)(sample * gain * Wave.Hump((i - to) / reach));
        }
    }
}
