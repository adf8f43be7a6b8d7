using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Bramli.Engine;

/// <summary>The mix of everything that sounds. Until somebody connects and pulls it, nothing is decoded at all.</summary>
public static class Speakers
{
    /// <summary>Frames per second; a frame is a left and a right sample.</summary>
    public const int Rate = 44100;

    /// <summary>The level that the limiter keeps the mix under.</summary>
    const float Ceiling = 0.95f;

    const float LimiterRecoverySeconds = 0.25f;

    static readonly ConcurrentQueue<Voice> arriving = [];
    static readonly List<Voice> voices = [];
    static float limit = 1;

    public static bool AreConnected { get; set; }

    /// <summary>Fills <paramref name="samples"/> with what comes next, left and right in turn. One thread only.</summary>
    public static void Mix(Span<float> samples)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        mix.Clear();
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(mix)) voices.RemoveAt(i);
        Limit(mix);
    }

    internal static void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Turns the whole mix down when sounds pile up, and slowly back, instead of cutting off its peaks.</summary>
    static void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            limit += (1 - limit) / (LimiterRecoverySeconds * Rate);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            frame *= limit;
        }
    }
}
