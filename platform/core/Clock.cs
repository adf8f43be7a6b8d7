namespace Bramli.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both move only from frame to frame.</summary>
public static class Clock
{
    /// <summary>Seconds of game time between fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer stall is cut to this many seconds instead of being caught up.</summary>
    public const float LongestFrame = 0.1f;

    // The share of the newest frame in the smoothed frame time.
    const float Smoothing = 0.2f;

    /// <summary>Slack in comparing times, so that sixty sixtieths of a second count as one.</summary>
    internal const float Tolerance = 1e-4f;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;
    public static int FramesPerSecond { get; set; } = 60;

    public static long Frame { get; private set; }
    public static float Delta { get; private set; }

    /// <summary>Game seconds a frame, averaged over the last few frames, so that one slow frame does not jolt what moves by it.</summary>
    public static float SmoothDelta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }

    /// <summary>Where <see cref="Now"/> comes from: the system's calendar, unless a test steps its own.</summary>
    public static Func<DateTimeOffset> Calendar { get; set; } = () => DateTimeOffset.Now;

    public static DateTimeOffset Now => Calendar();

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        SmoothDelta = Frame == 1 ? Delta : Maths.Lerp(SmoothDelta, Delta, Smoothing);
        RealTime += RealDelta;
        Time += Delta;
    }
}
