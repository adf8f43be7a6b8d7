namespace Bramli.Media;

/// <summary>How loud a wave seems, close to LUFS. The blocks are shorter than the standard's, as many clips are.</summary>
public static class Loudness
{
    const double Block = 0.1, RumbleHz = 60, PresenceHz = 1500, PresenceBoost = 1.5, Gate = 0.1;

    public static double Of(Wave wave)
    {
        int block = Wave.Samples(Block);
        var powers = new double[wave.Length / block + 1];
        foreach (var channel in wave.Channels)
        {
            float[] body = Filter.Apply(channel, Pass.High, RumbleHz), presence = Filter.Apply(channel, Pass.High, PresenceHz);
            // Channels are averaged, since a mono clip comes out of both loudspeakers too.
            for (int i = 0; i < channel.Length; i++)
                powers[i / block] += (body[i] * body[i] + PresenceBoost * presence[i] * presence[i]) / block / wave.Channels.Length;
        }

        double gate = powers.Max() * Gate * Gate;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average()) - 0.691;
    }
}
