namespace Bramli.Media;

/// <summary>Between amplitude ratios and decibels.</summary>
public static class Decibels
{
    public static double From(double gain) => 20 * Math.Log10(gain);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
