namespace Bramli.Media;

/// <summary>The raw sounds of effects: noise, and tones summed from harmonics so that none aliases.</summary>
public static class Oscillator
{
    const double HighestHz = 12000;
    const int MostHarmonics = 60;

    static readonly Dictionary<string, Func<int, double>> Harmonics = new()
    {
        ["sine"] = n => n == 1 ? 1 : 0,
        ["triangle"] = n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1.0 : -1.0) / (n * n),
        ["square"] = n => n % 2 == 0 ? 0 : 1.0 / n,
        ["saw"] = n => 1.0 / n,
    };

    public static bool IsTone(string shape) => Harmonics.ContainsKey(shape);

    public static float[] Noise(int length, Random dice) => [.. Enumerable.Range(0, length).Select(_ => dice.NextSingle() * 2 - 1)];

    /// <summary>A loop is tuned by a hair, so that it holds a whole number of cycles.</summary>
    public static float[] Tone(string shape, int length, Func<int, double> hzAt, bool loops)
    {
        double[] hz = [.. Enumerable.Range(0, length).Select(hzAt)];
        double cycles = hz.Sum() / Wave.Rate, tuning = loops ? Math.Round(cycles) / cycles : 1, phase = 0;
        double[] weights = [.. Enumerable.Range(1, (int)Math.Clamp(HighestHz / hz.Max(), 1, MostHarmonics)).Select(Harmonics[shape])];
        var samples = new float[length];
        for (int i = 0; i < length; i++)
        {
            for (int n = 0; n < weights.Length; n++)
            {
                if (weights[n] != 0) samples[i] += (float)(weights[n] * Math.Sin((n + 1) * phase));
            }

            phase += Math.Tau * hz[i] * tuning / Wave.Rate;
        }

        return samples;
    }
}
