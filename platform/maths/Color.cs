/*
 * Holds a colour as an immutable value. Parse mostly builds on Hex, which reads only the low 24
 * bits, and puts any alpha back with WithAlpha.
 */
namespace Bramli.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so multiplying by it keeps the other colour's red, green and blue.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or a common colour name; null for anything else.</summary>
    public static Color? Parse(string text)
    {
        // FromName returns a colour even for an unknown name; IsKnownColor tells them apart.
        if (!text.StartsWith('#'))
            return System.Drawing.Color.FromName(text) is { IsKnownColor: true } named
                ? Hex(named.ToArgb()).WithAlpha(named.A / 255f) : null;
        // A lone "#" or a value beyond 32 bits ends here.
        if (!uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.AllowHexSpecifier, null, out var bits)) return null;
        // The length includes the "#". "#f80" gives 15/15, 8/15 and 0, the same as "#ff8800",
        // since 136/255 equals 8/15.
        return text.Length switch
        {
            4 => new Color((bits >> 8 & 15) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            7 => Hex((int)bits),
            9 => Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f),
            _ => null,
        };
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
