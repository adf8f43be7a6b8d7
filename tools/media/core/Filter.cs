namespace Bramli.Media;

public enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public static class Filter
{
    public const double Flat = 0.707;

    public static float[] Apply(float[] input, Pass pass, double hz) => Apply(input, pass, _ => hz, Flat);

    /// <summary>A loop is filtered twice round, so that the filter starts in the state in which it ends.</summary>
    public static float[] Apply(float[] input, Pass pass, Func<int, double> hzAt, double q, bool loops = false)
    {
        var output = new float[input.Length];
        double first = 0, second = 0, hz = 0, g = 0;
        for (int step = 0; step < input.Length * (loops ? 2 : 1); step++)
        {
            int i = step % input.Length;
            if (hzAt(i) is var next && next != hz) (hz, g) = (next, Math.Tan(Math.PI * next / Wave.Rate));
            double high = (input[i] - (1 / q + g) * first - second) / (1 + g / q + g * g);
            double band = g * high + first, low = g * band + second;
            (first, second) = (g * high + band, g * band + low);
            output[i] = (float)(pass switch { Pass.Low => low, Pass.Band => band / q, _ => high });
        }

        return output;
    }
}
