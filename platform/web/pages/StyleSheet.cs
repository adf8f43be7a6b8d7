/*
 * Parses the page's style elements once, then finds an element's style by applying each matching
 * rule over the start that its parent and tag give. The sort by specificity is stable, so among
 * equals the later rule wins, and the element's own style attribute is applied last.
 */
using AngleSharp.Css.Dom;
using AngleSharp.Css.Parser;
using AngleSharp.Dom;

namespace Bramli.Engine;

/// <summary>The rules of a page's own style elements, the weakest first. At-rules and linked sheets are passed over.</summary>
sealed class StyleSheet(IDocument document)
{
    /// <summary>
    /// Counted in page order, before the sort.
    /// </summary>
    const int MostRules = 500;

    readonly List<(ISelector Selector, string Declarations)> rules =
    [
        .. document.QuerySelectorAll("style").SelectMany(sheet => Rules(sheet.TextContent)).Take(MostRules)
            .OrderBy(rule => rule.Selector.Specificity),
    ];

    public PageStyle StyleOf(IElement element, PageStyle parent) => rules
        .Where(rule => rule.Selector.Match(element, null))
        .Aggregate(parent.For(element.LocalName), (style, rule) => style.With(rule.Declarations))
        .With(element.GetAttribute("style"));

    static IEnumerable<(ISelector Selector, string Declarations)> Rules(string sheet)
    {
        var text = string.Concat(sheet.Split("/*").Select((piece, index) => index == 0 ? piece : piece.Split("*/", 2)[^1]));
        var parser = new CssSelectorParser();
        for (int at = 0, start = 0, open = 0, depth = 0; at < text.Length; at++)
        {
            if (text[at] == '{' && depth++ == 0) open = at;
            // Only a brace that closes the outermost block ends a rule, so the rules nested in an
            // at-rule are never yielded on their own.
            if (text[at] != '}' || depth == 0 || --depth > 0) continue;
            if (parser.ParseSelector(text[start..open].Trim()) is { } selector) yield return (selector, text[(open + 1)..at]);
            start = at + 1;
        }
    }
}
