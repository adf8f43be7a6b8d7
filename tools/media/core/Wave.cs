/*
 * Holds sound as float samples in memory. Recipes start from Silence, add sounds with Mix, shape
 * them with Amplify or Fade and end with Trimmed, while ReadRaw and WriteRaw exchange samples with
 * files. Mix, Amplify and Fade change the arrays in place; Trimmed copies what it keeps, unless
 * the wave is silent. Length is taken from the first channel, so the channels must be equally
 * long.
 */
using System.Runtime.InteropServices;

namespace Bramli.Media;

/// <summary>Samples at 44.1 kHz, one array for each channel. What runs off the end of a loop comes in at its start.</summary>
public sealed class Wave(params float[][] channels)
{
    public const int Rate = 44100;
    const float Inaudible = 0.004f; // of the peak
    const double FadeIn = 0.003, FadeOut = 0.03;

    /// <summary>
    /// The arrays are kept, not copied, so a Wave made round one channel of another changes that
    /// one too.
    /// </summary>
    public float[][] Channels { get; } = channels;
    public bool Loops { get; init; }
    public int Length => Channels[0].Length;
    public double Seconds => (double)Length / Rate;
    public float Peak => Channels.Max(channel => channel.Select(Math.Abs).DefaultIfEmpty().Max());

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A smooth hill: 1 at 0, and 0 at -1 and 1.</summary>
    public static double Hump(double offset) => 0.5 + 0.5 * Math.Cos(Math.PI * offset);

    public static Wave Silence(double seconds, int channels = 1, bool loops = false) =>
        new([.. Enumerable.Range(0, channels).Select(_ => new float[Samples(seconds)])]) { Loops = loops };

    /// <summary>How sox is told about the files of <see cref="ReadRaw"/> and <see cref="WriteRaw"/>.</summary>
    public static string[] RawFormat(int channels) => ["-t", "f32", "-r", $"{Rate}", "-c", $"{channels}"];

    public static Wave ReadRaw(string file, int channels)
    {
        float[] all = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        var wave = Silence((double)all.Length / channels / Rate, channels);
        for (int i = 0; i < all.Length; i++) wave.Channels[i % channels][i / channels] = all[i];
        return wave;
    }

    public void WriteRaw(string file)
    {
        // Samples lie interleaved: in stereo, i = 5 is channel 1 at frame 2.
        var all = new float[Length * Channels.Length];
        for (int i = 0; i < all.Length; i++) all[i] = Channels[i % Channels.Length][i / Channels.Length];
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(all.AsSpan()));
    }

    public void Mix(Wave other, double at = 0, double gain = 1)
    {
        // A loop wraps, so nothing is cut. Otherwise what passes the end is dropped, and a start
        // beyond the end makes count negative, which mixes nothing.
        int start = Samples(at), count = Loops ? other.Length : Math.Min(other.Length, Length - start);
        for (int c = 0; c < Channels.Length; c++)
        {
            float[] from = other.Channels[c], to = Channels[c];
            for (int i = 0; i < count; i++) to[(start + i) % to.Length] += (float)(from[i] * gain);
        }
    }

    public void Amplify(Func<int, double> gainAt)
    {
        foreach (var channel in Channels)
        {
            for (int i = 0; i < channel.Length; i++) channel[i] *= (float)gainAt(i);
        }
    }

    public void Fade(double rise, double fall)
    {
        // At the outermost sample Hump(1) gives 0, and from seconds * Rate samples inward Hump(0)
        // gives 1.
        static double Ramp(int sample, double seconds) => Hump(Math.Max(0, 1 - sample / (seconds * Rate)));
        Amplify(i => Ramp(i, rise) * Ramp(Length - 1 - i, fall));
    }

    /// <summary>Without the silence at either end, and faded so that neither end clicks.</summary>
    public Wave Trimmed()
    {
        float floor = Peak * Inaudible;
        if (floor == 0) return this;
        // Starts 132 samples ahead of the first one above the floor, where there is room, so that
        // the fade-in lies before the sound.
        int first = Channels.Min(channel => Math.Max(0, Array.FindIndex(channel, s => Math.Abs(s) > floor) - Samples(FadeIn)));
        int last = Channels.Max(channel => Math.Min(Length, Array.FindLastIndex(channel, s => Math.Abs(s) > floor) + Samples(FadeOut)));
        var wave = new Wave([.. Channels.Select(channel => channel[first..last])]);
        wave.Fade(FadeIn, FadeOut);
        return wave;
    }
}
