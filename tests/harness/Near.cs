namespace Bramli.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vec3 expected, Vec3 actual, float within = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Color expected, Color actual) =>
        Equal((expected.R, expected.G, expected.B), (actual.R, actual.G, actual.B), 0.06f);

    /// <summary>To within a frame and a half.</summary>
    public static void Seconds(float expected, double actual) => Assert.Equal(expected, actual, 1.5 * Child.FrameSeconds);
}
