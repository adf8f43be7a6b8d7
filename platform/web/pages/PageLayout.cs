/*
 * Turns a tree of parsed blocks into nodes by recursion: Fill starts with the body, and Box places
 * each child through Block, which may lead back to Box. Widths go down, since a node is hung with
 * the width its parent allows; heights come back up, since a text is measured only once it has its
 * width and a box is as tall as its children and padding. Links and failed videos call back into
 * the view.
 */
namespace Bramli.Engine;

/// <summary>Builds a page's nodes: its blocks in one column, which scrolls if it is taller than the view.</summary>
sealed class PageLayout(WebView view)
{
    // Canvas units to one pixel of a page.
    const float Zoom = 2;

    // Above and below a text, in font sizes.
    const float TextGap = 0.3f;

    const float NarrowestBox = 200;
    const float VideoShape = 9 / 16f;
    const float ShadowSpread = 8;

    static readonly Color Shadow = Color.Black.WithAlpha(0.1f);

    Vec2 Room => view.Node.Size;

    public void Fill(Node page, BoxBlock body)
    {
        page.AddSheet("Background", body.Style.Background ?? Color.White);
        var scroll = page.AddScrollView("Scroll", Axis.Vertical, Room);
        scroll.Ends = ScrollEnds.Clamped;

        var column = Hang(scroll.Content, "Body", top: 0, Room.X);
        // The sheet above already paints the body's colour over the whole page, so the body's box
        // must not paint it again.
        var height = Box(column, body with { Style = body.Style with { Background = null } }, top: 0);
        // Moves the column down by half the free room: 600 high in a room of 1000 gives -200, and
        // a page taller than the room stays at the top.
        if (body.Style.CentresContent) column.AnchoredPosition = (0, -MathF.Max(0, Room.Y - height) / 2);
        scroll.Content.Size = (Room.X, MathF.Max(Room.Y, height));
    }

    // Each of these returns the height that it has taken.
    float Block(Node parent, PageBlock block, float top) => block switch
    {
        BoxBlock box => Box(parent, box, top),
        TextBlock text => Text(parent, text, top),
        _ => Video(parent, (VideoBlock)block, top),
    };

    float Box(Node parent, BoxBlock block, float top)
    {
        var style = block.Style;
        var padding = MathF.Min(style.Padding * Zoom, parent.Size.X / 4);
        // In a parent 1000 wide, a padding of 20 pixels becomes 40 and a max-width of 400 becomes
        // 800, so the box is 880 wide with its padding.
        var width = MathF.Max(NarrowestBox, MathF.Min(style.MaxWidth * Zoom, parent.Size.X - 2 * padding));
        var box = Hang(parent, "Box", top, width + 2 * padding);
        if (style.HasShadow) Sheet(box, "Shadow", Shadow, style).SizeDelta = Vec2.One * (2 * ShadowSpread);
        if (style.Background is { } color) Sheet(box, "Card", color, style);

        var inside = Hang(box, "Inside", padding, width);
        // The height taken so far is also the top of the next child.
        var height = 2 * padding + block.Children.Aggregate(0f, (taken, child) => taken + Block(inside, child, taken));
        box.Size = box.Size with { Y = height };
        return height;
    }

    float Text(Node parent, TextBlock block, float top)
    {
        var (style, node) = (block.Style, Hang(parent, block.Link is null ? "Text" : "Link", top, parent.Size.X));
        var label = node.Attach(new Label
        {
            Text = block.Text,
            FontSize = style.FontSize * Zoom,
            Bold = style.Bold,
            Color = style.Color,
            Horizontal = style.TextAlign,
            Touchable = block.Link is not null,
        });
        if (block.Link is { } link) node.Attach(new Button { Face = label }).Clicked += () => view.LoadUrl(link);
        // The label wraps at the node's width, so its height is known only now; at 16 pixels the
        // two gaps add 19.2 units.
        node.Size = node.Size with { Y = label.TextSize.Y + 2 * TextGap * label.FontSize };
        return node.Size.Y;
    }

    float Video(Node parent, VideoBlock block, float top)
    {
        var screen = Hang(parent, "Video", top, parent.Size.X);
        screen.Size = screen.Size with { Y = MathF.Min(Room.Y, screen.Size.X * VideoShape) };
        PageVideo.Fill(screen, block, view.Look).Failed += view.Fail;
        return screen.Size.Y;
    }

    static Node Sheet(Node box, string name, Color color, PageStyle style) =>
        box.AddPanel(name, color, Vec2.Zero, cornerRadius: style.CornerRadius * Zoom).Node.Stretched();

    static Node Hang(Node parent, string name, float top, float width) =>
        parent.Add(name, at: (0, -top), size: (width, 0)).Anchored(0.5f, 1).Pivoted(0.5f, 1);
}
