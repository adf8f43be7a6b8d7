namespace Bramli.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vec3 expected, Vec3 actual, float within = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>How far apart two colours' channels may lie, as the distance between them.</summary>
    const float ColorTolerance = 0.06f;

    /// <summary>Whether two colours are the same to within rounding.</summary>
    public static bool Is(Color expected, Color actual) => Vec3.Distance(Channels(expected), Channels(actual)) <= ColorTolerance;

    public static void Equal(Color expected, Color actual) =>
        Assert.True(Is(expected, actual), $"Expected {Channels(expected)}, but it is {Channels(actual)}.");

    static Vec3 Channels(Color color) => (color.R, color.G, color.B);

    /// <summary>To within a frame and a half.</summary>
    public static void Seconds(float expected, double actual) => Assert.Equal(expected, actual, 1.5 * Child.FrameSeconds);
}
