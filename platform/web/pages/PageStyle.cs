/*
 * Works out an element's style in steps, each giving a new record and leaving the old one as it
 * was. For takes a parent's style and gives the child's start; With then applies declarations from
 * left to right, so a later one overrides an earlier one. StyleSheet calls For once for an
 * element, then With for each rule that matches and last for its style attribute.
 */
using System.Globalization;

namespace Bramli.Engine;

/// <summary>The few style properties that are understood. Lengths are in the page's pixels.</summary>
sealed record PageStyle
{
    const float PlainFontSize = 16, SmallestFontSize = 8, LargestFontSize = 96;
    const float LongestLength = 4000;

    public Color Color { get; init; } = Color.Black;
    public float FontSize { get; init; } = PlainFontSize;
    public bool Bold { get; init; }
    public Align TextAlign { get; init; }

    public Color? Background { get; init; }
    public float MaxWidth { get; init; } = LongestLength;
    public float Padding { get; init; }
    public float CornerRadius { get; init; }
    public bool HasShadow { get; init; }

    /// <summary>Of the body: its content stands half-way down the view.</summary>
    public bool CentresContent { get; init; }

    /// <summary>What a child element starts from: the text's style is inherited, the box's is not.</summary>
    public PageStyle For(string tag)
    {
        // Properties left out here return to their defaults, so a child does not repeat its
        // parent's padding or background.
        var inherited = new PageStyle { Color = Color, FontSize = FontSize, Bold = Bold, TextAlign = TextAlign };
        return tag switch
        {
            "h1" => inherited with { FontSize = 2 * PlainFontSize, Bold = true },
            "h2" => inherited with { FontSize = 1.5f * PlainFontSize, Bold = true },
            "h3" or "h4" or "h5" or "h6" => inherited with { FontSize = 1.17f * PlainFontSize, Bold = true },
            "a" => inherited with { Color = Color.Hex(0x3d9be9), Bold = true },
            _ => inherited,
        };
    }

    /// <summary>Applies declarations such as "color: #838282; padding: 20px". One that is not understood changes nothing.</summary>
    public PageStyle With(string? declarations) => (declarations ?? "").ToLowerInvariant().Split(';')
        .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
        .Aggregate(this, (style, parts) => parts is [var name, var value] ? style.With(name, value) : style);

    /// <summary>
    /// An unreadable colour or length keeps the present value, whereas a font-weight or text-align
    /// that is not listed sets a fixed one: not bold, or aligned to the start.
    /// </summary>
    PageStyle With(string name, string value) => name switch
    {
        "color" => this with { Color = Color.Parse(value) ?? Color },
        "background" or "background-color" => this with { Background = Color.Parse(value) ?? Background },
        "font-size" => this with { FontSize = Math.Clamp(Length(value) ?? FontSize, SmallestFontSize, LargestFontSize) },
        "font-weight" => this with { Bold = value is "bold" or "600" or "700" or "800" or "900" },
        "text-align" => this with { TextAlign = value switch { "center" => Align.Centre, "right" => Align.End, _ => Align.Start } },
        "max-width" => this with { MaxWidth = Length(value) ?? MaxWidth },
        "padding" => this with { Padding = Length(value) ?? Padding },
        "border-radius" => this with { CornerRadius = Length(value) ?? CornerRadius },
        "box-shadow" => this with { HasShadow = value != "none" },
        "align-items" => this with { CentresContent = value == "center" },
        _ => this,
    };

    /// <summary>
    /// Takes pixels or em, the latter times the font size so far: 1.5em at 16 gives 24. Null means
    /// unreadable, so the caller keeps what it had.
    /// </summary>
    float? Length(string value)
    {
        // Of several values only the first counts: 10px 20px gives 10.
        var first = value.Split(' ')[0];
        // 1.5rem also ends in em, but leaves 1.5r, which is no number and gives null.
        var (digits, unit) = first.EndsWith("px") ? (first[..^2], 1) : first.EndsWith("em") ? (first[..^2], FontSize) : (first, 1);
        return float.TryParse(digits, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? MathF.Min(number * unit, LongestLength)
            : null;
    }
}
