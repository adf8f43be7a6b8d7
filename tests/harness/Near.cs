namespace Bramli.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vec3 expected, Vec3 actual, float within = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>How far apart two colours' channels may lie, as the distance between them.</summary>
    public const float ColorTolerance = 0.06f;

    public static void Equal(Color expected, Color actual) =>
        Equal((expected.R, expected.G, expected.B), (actual.R, actual.G, actual.B), ColorTolerance);

    /// <summary>To within a frame and a half.</summary>
    public static void Seconds(float expected, double actual) => Assert.Equal(expected, actual, 1.5 * Child.FrameSeconds);
}
