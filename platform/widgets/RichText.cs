/*
 * Splits tagged text into runs that each carry one tag. Parse scans once, with a stack for nested
 * tags, so the innermost open one wins. The other two methods work from its runs and so count the
 * same things as tags.
 */
using System.Text;

namespace Bramli.Engine;

/// <summary>Text with <c>&lt;color=#ff6b5e&gt;…&lt;/color&gt;</c> tags. Anything that is not such a tag is plain text.</summary>
public static class RichText
{
    const string Open = "<color=";
    const string Close = "</color>";

    /// <param name="Tag">The colour as written, or null outside any tag.</param>
    public readonly record struct Run(string Text, string? Tag);

    public static List<Run> Parse(string text)
    {
        var (runs, tags, plain) = (new List<Run>(), new Stack<string>(), new StringBuilder());
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text.AsSpan(i);
            if (rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end)
            {
                // Flushed before the stack changes, so that the text read so far keeps the tag it
                // was read under.
                Flush();
                tags.Push(rest[Open.Length..end].ToString());
                // Lands on the closing bracket; the loop's own step then passes it.
                i += end;
            }
            else if (rest.StartsWith(Close) && tags.Count > 0)
            {
                Flush();
                tags.Pop();
                i += Close.Length - 1;
            }
            else plain.Append(text[i]);
        }
        Flush();
        return runs;

        void Flush()
        {
            if (plain.Length > 0) runs.Add(new(plain.ToString(), tags.TryPeek(out var tag) ? tag : null));
            plain.Clear();
        }
    }

    public static string Strip(string text) => string.Concat(Parse(text).Select(run => run.Text));

    /// <summary>The first letters of a text, with every tag closed.</summary>
    public static string Start(string text, int letters)
    {
        var start = new StringBuilder();
        foreach (var (words, tag) in Parse(text))
        {
            if (letters <= 0) break;
            var part = words[..Math.Min(letters, words.Length)];
            start.Append(tag is null ? part : $"{Open}{tag}>{part}{Close}");
            // With 3 letters, runs of 2 and 5 give 2 and 1; the count then falls to -4, which ends
            // the loop.
            letters -= words.Length;
        }
        return start.ToString();
    }
}
