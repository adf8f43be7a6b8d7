namespace Bramli.Media;

/// <summary>How loud a kind of clip is. The ceilings of a voice, two effects and music add up to less than full scale.</summary>
/// <param name="MostLimiting">A clip whose peaks would stand further above the ceiling stays quiet rather than be squashed.</param>
public sealed record Level(double Lufs, double Ceiling, double MostLimiting = 2)
{
    public static readonly Level Voice = new(-21.5, 0.30, MostLimiting: 4);
    public static readonly Level Effect = new(-22, 0.21), Loop = new(-27, 0.20), Music = new(-26, 0.22);

    const double Attack = 0.005, Release = 0.06;

    public void Apply(Wave wave)
    {
        double gain = Math.Min(Decibels.ToGain(Lufs - Loudness.Of(wave)), Ceiling * MostLimiting / wave.Peak);
        int length = wave.Length;
        double[] gains = [.. Enumerable.Repeat(gain, length)];
        foreach (var channel in wave.Channels)
        {
            for (int i = 0; i < length; i++) gains[i] = Math.Min(gains[i], Ceiling / Math.Abs(channel[i]));
        }

        // The gain eases down ahead of each peak and back up after it, across the seam of a loop too.
        int steps = wave.Loops ? 2 * length : length;
        double down = gain / Wave.Samples(Attack), up = gain / Wave.Samples(Release);
        for (int i = steps - 2; i >= 0; i--) gains[i % length] = Math.Min(gains[i % length], gains[(i + 1) % length] + down);
        for (int i = 1; i < steps; i++) gains[i % length] = Math.Min(gains[i % length], gains[(i - 1) % length] + up);
        wave.Amplify(i => gains[i]);
    }
}
