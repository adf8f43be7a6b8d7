/*
 * Lays out a label's text once, in the constructor: it strips the tags, breaks the plain text into
 * lines and builds glyphs for each stretch of one tag in a line. The pieces own native glyphs
 * until Dispose. The typefaces are shared by all layouts and loaded on first use, which Prepare
 * brings forward.
 */
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>A label's text, broken into lines and ready to draw. Y runs down from its top.</summary>
sealed class TextLayout : IDisposable
{
    // Both in font sizes.
    const float LineHeight = 1.25f;
    const float Baseline = 0.98f;

    static readonly Lazy<SKTypeface> Regular = Face("regular.ttf"), Heavy = Face("bold.ttf");

    public TextLayout(Input source)
    {
        Source = source;
        using var font =
            new SKFont((source.Bold ? Heavy : Regular).Value, source.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var runs = RichText.Parse(source.Text);
        var text = string.Concat(runs.Select(run => run.Text));
        // One tag for each character, so that lines can be broken on plain text and an index still
        // finds its colour.
        var tags = runs.SelectMany(run => Enumerable.Repeat(run.Tag, run.Text.Length)).ToArray();

        for (var start = 0; start < text.Length && LineWidths.Count < source.MostLines;)
        {
            var last = LineWidths.Count == source.MostLines - 1;
            var end = LineEnd(text, start, font, source.Width);
            var cut = last && end < text.Length;
            // Broken again in a narrower width, to leave room for the ellipsis.
            if (cut && source.Width > 0) end = LineEnd(text, start, font, source.Width - font.MeasureText("…"));

            var x = 0f;
            for (int from = start, to; from < end; from = to)
            {
                for (to = from; to < end && tags[to] == tags[from];) to++;
                var words = text[from..to] + (cut && to == end ? "…" : "");
                if (SKTextBlob.Create(words, font) is { } glyphs)
                    Pieces.Add(new(glyphs, LineWidths.Count, (x, (LineWidths.Count * LineHeight + Baseline) * source.FontSize),
                        tags[from] is { } tag ? Color.Parse(tag) : null));
                x += font.MeasureText(words);
            }
            LineWidths.Add(x);
            // Drops the one space or newline at the break. A word split for want of room goes on
            // with its next character.
            start = end < text.Length && char.IsWhiteSpace(text[end]) ? end + 1 : end;
        }
        // Two lines at font size 40 are 2 * 1.25 * 40 = 100 high; empty text measures zero.
        Size = (LineWidths.DefaultIfEmpty().Max(), LineWidths.Count * LineHeight * source.FontSize);
    }

    public Input Source { get; }
    public Vec2 Size { get; }
    public List<Piece> Pieces { get; } = [];
    public List<float> LineWidths { get; } = [];

    /// <summary>Reads the fonts off the main thread, ahead of the first label.</summary>
    public static void Prepare() => Background.Run(() =>
    {
        foreach (var bold in (bool[])[true, false]) new TextLayout(new("A", FontSize: 56, bold, Width: 0, MostLines: 1)).Dispose();
    });

    public void Dispose()
    {
        foreach (var piece in Pieces) piece.Glyphs.Dispose();
        Pieces.Clear();
    }

    /// <summary>
    /// Without a positive width only newlines end a line.
    /// </summary>
    static int LineEnd(string text, int start, SKFont font, float width)
    {
        var end = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
        if (width <= 0 || end == start) return end;
        // At least one character is taken, however narrow the width, or the constructor's loop
        // would not advance.
        var fits = start + Math.Max(1, font.BreakText(text.AsSpan(start, end - start), width));
        if (fits >= end) return end;
        // The search includes the character just past the fit, so a word that fits exactly stays
        // whole.
        return text.LastIndexOf(' ', fits, fits - start) is >= 0 and var space ? space : fits;
    }

    static Lazy<SKTypeface> Face(string file) => new(() => SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream(file)));

    public readonly record struct Input(string Text, float FontSize, bool Bold, float Width, int MostLines);

    public readonly record struct Piece(SKTextBlob Glyphs, int Line, Vec2 Start, Color? Color);
}
