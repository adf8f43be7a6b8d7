/*
 * Loads an SVG file, finds the pictures in it and renders them one at a time. The constructor
 * indexes the ids and pictures; Render then works out a picture's frame and density, has Isolate
 * write it as a document that stands alone, and passes that to the rasteriser. Isolate relies on
 * Expand to copy elements with their uses filled in, and on References to find what else must come
 * along. After construction the loaded tree is only read, and the changes are made to copies.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Bramli.Packer;

/// <summary>An SVG file: one picture, or a sheet whose top-level symbols are one picture each.</summary>
sealed partial class Drawing
{
    const int DeepestUse = 64;

    static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    static readonly string[] frameAttributes = ["id", "viewBox", "width", "height", "x", "y", "href", "preserveAspectRatio", "overflow"];

    readonly Source source;
    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Keeps the order of the file, which is also the order of RenderAll's assets.
    /// </summary>
    readonly OrderedDictionary<string, XElement> pictures = [];

    public Drawing(Source source)
    {
        this.source = source;
        // Without the line info, Error and LineOf would have no line numbers to give.
        try { root = XDocument.Load(source.Path, LoadOptions.SetLineInfo).Root!; }
        catch (XmlException bad) { throw new SourceException(source.Path, Math.Max(1, bad.LineNumber), bad.Message); }
        if (root.Name.LocalName != "svg") throw Error(root, "This is not an SVG file.");

        foreach (var element in root.DescendantsAndSelf())
        {
            // Files that declare no namespace are moved into SVG's, as the searches below ask for
            // svg + "symbol" and would find nothing.
            if (element.Name.Namespace == XNamespace.None) element.Name = svg + element.Name.LocalName;
            if (element.Attribute("id") is { Value: var id } && !byId.TryAdd(id, element))
                throw Error(element, $"The id \"{id}\" is used twice.");
        }
        foreach (var symbol in root.Elements(svg + "symbol"))
            pictures[symbol.Attribute("id")?.Value ?? throw Error(symbol, "A symbol needs an id.")] = symbol;
        // With no symbols at the top level, the whole file is one picture, named after the file.
        if (pictures.Count == 0) pictures[source.Name] = root;
    }

    public bool Has(string name) => pictures.ContainsKey(name);

    public int LineOf(string name) => ((IXmlLineInfo)pictures[name]).LineNumber;

    public Asset[] RenderAll()
    {
        // Goes through the whole file first, including elements that no picture uses. Render on
        // its own skips these checks.
        foreach (var element in root.DescendantsAndSelf()) Check(element);
        // The pictures are rendered in parallel from one shared tree, so Render and the methods it
        // calls must not change that tree.
        return [.. pictures.Keys.AsParallel().AsOrdered().Select(Render)];
    }

    public Asset Render(string name)
    {
        var element = pictures[name];
        var frame = Frame(element);
        // A picture's own density wins over the one on the root; with neither it is 1.
        var density = (element.Attribute("data-density") ?? root.Attribute("data-density"))?.Value ?? "1";
        if (!float.TryParse(density, out var pixelsPerUnit) || pixelsPerUnit is not (> 0 and <= 8))
            throw Error(element, "The density is not from 0 to 8.");
        try
        {
            var (entry, png) = Rasteriser.Render(source.KeyOf(name), Isolate(element, frame ?? Rasteriser.Field), frame, pixelsPerUnit);
            return new(entry, png, source.Path, LineOf(name));
        }
        catch (Exception failure) when (failure is not SourceException)
        {
            throw Error(element, $"\"{name}\" cannot be drawn. {failure.Message}");
        }
    }

    /// <summary>The renderer passes over mistakes in silence, so the likely ones are looked for here.</summary>
    void Check(XElement element)
    {
        foreach (var id in References(element))
            if (!byId.ContainsKey(id)) throw Error(element, $"Nothing has the id \"{id}\".");
        // Only whether the outline parses matters here, so the path is disposed of at once.
        if (element.Name.LocalName == "path" && element.Attribute("d") is { Value: var outline })
            (SKPath.ParseSvgPathData(outline.Trim()) ?? throw Error(element, "The path's data is malformed.")).Dispose();
        // Only values that start with "#" are tested, so colour names and url(...) pass. "#12345"
        // fails, having five digits.
        foreach (var paint in element.Attributes())
            if (paint.Name.LocalName is "fill" or "stroke" or "color" or "stop-color"
                && paint.Value.StartsWith('#') && !SKColor.TryParse(paint.Value, out _))
                throw Error(element, $"\"{paint.Value}\" is not a colour.");
    }

    /// <summary>
    /// Gives null for a symbol without a viewBox, which Render then draws in Rasteriser.Field. A
    /// root without one falls back on its size: width 64 and height 32 give "0 0 64 32". A word
    /// that is no number becomes NaN and fails the pattern or the IsFinite test.
    /// </summary>
    SKRect? Frame(XElement element)
    {
        var box = element.Attribute("viewBox")?.Value;
        if (box is null && element != root) return null;
        box ??= $"0 0 {root.Attribute("width")?.Value} {root.Attribute("height")?.Value}";
        var numbers = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out var n) ? n : float.NaN);
        return numbers.ToArray() is [var x, var y, > 0 and var width, > 0 and var height] && float.IsFinite(x + y)
            ? SKRect.Create(x, y, width, height) : throw Error(element, "It needs a viewBox of four numbers.");
    }

    /// <summary>A document of one picture and no more of the file than that picture needs.</summary>
    string Isolate(XElement picture, SKRect view)
    {
        var defs = new XElement(svg + "defs", root.Descendants(svg + "style"));
        // When the picture is the root, its styling is already on the document; repeating it here
        // would apply an opacity of 0.5 twice.
        var body = new XElement(svg + "g", picture == root ? null : Styling(picture), picture.Nodes().Select(node => Expand(node, 0)));
        var document = new XElement(svg + "svg", Styling(root), defs, body);
        document.SetAttributeValue("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}");
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        document.SetAttributeValue("font-family", "Open Sans");

        // Follows references until no new id turns up, so a gradient that links to another brings
        // both. Each id enters the set once, which ends the loop even if two elements refer to
        // each other. ToArray finishes the search before defs, itself part of the document being
        // searched, is added to.
        HashSet<string> included = [];
        for (var unread = new Queue<XElement>([document]); unread.TryDequeue(out var next);)
            foreach (var id in next.DescendantsAndSelf().SelectMany(References).Where(included.Add).ToArray())
            {
                var needed = (XElement)Expand(Target(picture, id), 0)!;
                // Expand has stripped the id, and the references need it back.
                needed.SetAttributeValue("id", id);
                defs.Add(needed);
                unread.Enqueue(needed);
            }
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A copy without ids, in which symbols are plain groups and every use has become a group around what it uses.</summary>
    XNode? Expand(XNode node, int depth)
    {
        if (node is not XElement element) return node;
        // The depth counts uses inside uses, not nested elements, so only a chain of more than 64
        // uses is taken for a loop.
        if (depth > DeepestUse) throw Error(element, "It uses itself.");
        // Nested defs and symbols draw nothing where they stand; what is needed from them is
        // fetched by id.
        var children = element.Nodes().Where(child => child is not XElement { Name.LocalName: "defs" or "symbol" })
            .Select(child => Expand(child, depth));
        switch (element.Name.LocalName)
        {
            case "symbol":
                return new XElement(svg + "g", Styling(element), children);
            // A clip path may hold no groups.
            case "use" when element.Parent?.Name.LocalName != "clipPath":
                var id = Link(element) ?? throw Error(element, "A use needs an href such as \"#name\".");
                // The shift sits in an inner group so that the use's own transform applies to it
                // as well: with x="5" and scale(2), the content moves by 10.
                var shift = new XAttribute("transform",
                    $"translate({element.Attribute("x")?.Value ?? "0"} {element.Attribute("y")?.Value ?? "0"})");
                return new XElement(svg + "g", Styling(element), new XElement(svg + "g", shift, Expand(Target(element, id), depth + 1)));
            default:
                // An element used twice is copied twice, and its id would then no longer be
                // unique.
                return new XElement(element.Name, element.Attributes().Where(attribute => attribute.Name != "id"), children);
        }
    }

    XElement Target(XElement user, string id) => byId.GetValueOrDefault(id) ?? throw Error(user, $"Nothing has the id \"{id}\".");

    /// <summary>
    /// Takes elements of the loaded tree only, as the copies that Expand builds carry no line
    /// number.
    /// </summary>
    SourceException Error(XElement at, string problem) => new(source.Path, ((IXmlLineInfo)at).LineNumber, problem);

    static IEnumerable<XAttribute> Styling(XElement element) =>
        element.Attributes().Where(attribute => !frameAttributes.Contains(attribute.Name.LocalName));

    /// <summary>
    /// Comparing local names covers both href and xlink:href. A link that does not start with "#"
    /// gives null.
    /// </summary>
    static string? Link(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value is ['#', .. var id] ? id : null;

    /// <summary>
    /// Finds ids in url(#...) within any attribute or the text of a style element, and in the href;
    /// OfType drops the null of a missing link.
    /// </summary>
    static IEnumerable<string> References(XElement element) => element.Attributes().Select(attribute => attribute.Value)
        .Append(element.Name.LocalName == "style" ? element.Value : "")
        .SelectMany(text => Url().Matches(text)).Select(match => match.Groups[1].Value).Append(Link(element)).OfType<string>();

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Url();
}
