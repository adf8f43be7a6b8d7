using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Bramli.Engine;

/// <summary>Turns HTML into blocks, on any thread. A page may come from anywhere, so only so much of one is read.</summary>
sealed class PageReader
{
    const int MostLetters = 256 << 10;
    const int MostBlocks = 300;
    const int MostLettersInBlock = 4000;
    const int DeepestElement = 40;

    static readonly HashSet<string> Unseen = ["script", "style", "template", "iframe", "object", "svg", "audio", "select", "textarea"];
    static readonly HashSet<string> Inline = ["span", "b", "i", "u", "em", "strong", "small", "code", "sub", "sup", "br", "img"];

    readonly StyleSheet sheet;
    readonly Uri? address;
    int blocks;
    bool hasVideo;

    PageReader(IDocument document, Uri? address) => (sheet, this.address) = (new(document), address);

    /// <param name="address">What the page's own addresses are measured from, if it has come from somewhere.</param>
    public static BoxBlock Read(string html, Uri? address)
    {
        using var document = new HtmlParser().ParseDocument(html[..Math.Min(html.Length, MostLetters)]);
        return document.Body is { } body ? new PageReader(document, address).Box(body, new(), link: null, depth: 0) : new(new(), []);
    }

    BoxBlock Box(IElement element, PageStyle parent, string? link, int depth)
    {
        var (style, children, words) = (sheet.StyleOf(element, parent), new List<PageBlock>(), new StringBuilder());
        if (element.LocalName == "a") link = Resolve(element.GetAttribute("href"));
        Gather(element, depth);
        EndText();
        return new(style, children);

        // A link gets a line of its own, which also makes it large enough for a finger.
        void Gather(INode holder, int level)
        {
            foreach (var node in holder.ChildNodes.TakeWhile(_ => level < DeepestElement && blocks < MostBlocks))
            {
                if (node is IText text) words.Append(text.Data);
                if (node is not IElement child || Unseen.Contains(child.LocalName) || child.HasAttribute("hidden")) continue;
                if (child.LocalName == "br") words.Append(' ');
                if (Inline.Contains(child.LocalName)) Gather(child, level + 1);
                else
                {
                    EndText();
                    Add(child.LocalName == "video" ? Video(child) : Box(child, style, link, level + 1));
                }
            }
        }

        void EndText()
        {
            var text = string.Join(' ', words.ToString().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
            if (text.Length > 0) Add(new TextBlock(style, text[..Math.Min(text.Length, MostLettersInBlock)], link));
            words.Clear();
        }

        void Add(PageBlock? block)
        {
            if (block is null or BoxBlock { Children.Count: 0 }) return;
            children.Add(block);
            blocks++;
        }
    }

    VideoBlock? Video(IElement video)
    {
        var source = video.GetAttribute("src") ?? video.Children.FirstOrDefault(child => child.LocalName == "source")?.GetAttribute("src");
        if (hasVideo || Resolve(source) is not { } url) return null;
        hasVideo = true;
        return new(url, Resolve(video.GetAttribute("poster")));
    }

    // Web addresses only: a page must not reach a file, nor one from outside reach this machine.
    string? Resolve(string? reference)
    {
        var absolute = address is not null && Uri.TryCreate(address, reference, out var joined) ? joined.AbsoluteUri : reference;
        return reference is not null && WebAddress.TryParse(absolute, out var web) && !(web.IsLoopback && address is { IsLoopback: false })
            ? web.AbsoluteUri
            : null;
    }
}
