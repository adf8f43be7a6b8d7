/*
 * Builds small scenes on a stage and probes single points: ColorAt or a rendered frame tells what
 * is seen there, and HitTest.At tells which node a touch would reach. Expected colours are worked
 * out by hand from plain reds and blues, so most cases turn on which picture lies on top or how
 * two of them blend. Where a test runs through several cases on one stage, it destroys each case's
 * nodes before the next, or they would cover or underlie it.
 */
namespace Bramli.Tests;

public class DrawingTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Layer_then_order_then_sibling_order_decide_what_is_seen_and_hit() => Play.Stage(child =>
    {
        Image Sheet(Node canvas, Color color) =>
            canvas.Add("Sheet", size: (200, 200)).Attach(new Image { Color = color, Touchable = true });
        // Checks sight and touch at the same point, so that the draw order and the hit order
        // cannot drift apart.
        void InFront(Image sheet)
        {
            Near.Equal(sheet.Color, child.ColorAt(Vec2.Zero));
            Assert.Equal(sheet.Node, HitTest.At(Vec2.Zero));
        }

        // Its order of -5 is below the others' 1, yet it is expected in front: the layer is
        // compared before the order.
        var hint = Sheet(Scenes.Root.AddCanvas("Hint", Layer.Hint, order: -5), Color.Black);
        var first = Sheet(child.Canvas.AddCanvas("First", order: 1), Red);
        var second = Sheet(child.Canvas.AddCanvas("Second", order: 1), Blue);
        // A sheet on the parent canvas, moved in depth to z = -9, must not come in front of the
        // canvases with order 1.
        Sheet(child.Canvas, Color.White).Node.Position = (0, 0, -9);
        InFront(hint);

        hint.Hidden();
        // Hiding the first canvas and switching it on again must not raise it: its order ties with
        // the second's, and the later sibling still wins.
        first.Node.Parent!.Hidden().Active = true;
        InFront(second);

        first.Node.Parent!.BringToFront();
        InFront(first);
    });

    [Fact]
    public void What_lies_behind_a_sheet_is_left_out_only_when_none_of_it_would_show() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Behind", Red);
        // Ten units in from the right and lower edges. A sheet that is masked to its small holder
        // or turned by 10 degrees no longer reaches this point, though it still covers the middle.
        Vec2 corner = (Screen.Width / 2 - 10, 10 - Screen.Height / 2);
        (Action<Image> Change, Color Shows)[] cases =
        [
            (_ => { }, Blue),
            (sheet => sheet.Alpha = 0.5f, new(0.5f, 0, 0.5f)),
            (sheet => sheet.Node.Parent!.Attach(new CanvasGroup { Alpha = 0.5f }), new(0.5f, 0, 0.5f)),
            (sheet => sheet.Node.Parent!.Attach(new RectMask()), Red),
            (sheet => sheet.Node.Attach(new Sorting { Order = -1 }), Red),
            (sheet => sheet.Node.Angle = 10, Red),
            (sheet => sheet.Fill = 0.9f, Red),
            (sheet => sheet.Picture = TestArt.Drawing.Disc, Red),
        ];
        foreach (var (change, shows) in cases)
        {
            var holder = child.Canvas.Add("Holder", size: (100, 100));
            // The change is made once the sheet hangs in its holder, because some cases reach for
            // the parent through sheet.Node.Parent. At half alpha, blue over red gives (0.5, 0,
            // 0.5).
            change(holder.Add("Sheet", size: Screen.Size).Attach(new Image { Color = Blue }));
            // A picture is known to be opaque, or not, only once it has been drawn.
            child.ColorAt(corner);
            Near.Equal(shows, child.ColorAt(corner));
            holder.DestroyNow();
        }
    });

    [Fact]
    public void A_card_hides_only_the_pictures_that_lie_wholly_behind_it() => Play.Stage(child =>
    {
        // The card's upper left corner is rounded about (-700, 300). The first point lies 165 *
        // 1.414 = 233 from there, beyond the radius of 200, so it is inside the card's rectangle
        // but outside its shape. The second is 50 past the right edge at 900.
        Vec2 inCorner = (-865, 465), beside = (950, 0), inFront = (0, 300);
        Spot(inCorner, 48);
        Spot(beside - (100, 0), 300);
        var card = child.Canvas.AddPanel("Card", Blue, (1800, 1000), cornerRadius: 200);
        Spot(inFront, 100);
        foreach (var at in (Vec2[])[inCorner, beside, inFront]) Near.Equal(Red, child.ColorAt(at));

        card.Alpha = 0.5f;
        // Added last, so it would lie on top; index 0 puts it behind the card, which at half alpha
        // must now let it through.
        Spot(Vec2.Zero, 100).SiblingIndex = 0;
        Near.Equal(new Color(0.5f, 0, 0.5f), child.ColorAt(Vec2.Zero));

        Node Spot(Vec2 at, float size) =>
            child.Canvas.Add("Spot", at, (size, size)).Attach(new Image { Picture = TestArt.Drawing.Disc, Color = Red }).Node;
    });

    [Fact]
    public void A_picture_stands_upright_and_takes_mirror_tint_and_group_alpha() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Night", Color.Black);
        var group = child.Canvas.Add("Group").Attach(new CanvasGroup());
        var image = group.Node.AddImage(TestArt.Drawing.RedOverBlue);
        Near.Equal(Red, child.ColorAt((0, 100)));

        // Half a turn about the x axis swaps top and bottom, so the blue half comes up to the
        // probe.
        image.Node.LocalAngles = (180, 0, 0);
        Near.Equal(Blue, child.ColorAt((0, 100)));

        (image.Color, group.Alpha) = (new Color(1, 1, 0.5f), 0.5f);
        // Blue of 1 is halved by the tint and again by the group's alpha, over black: 0.25.
        Near.Equal(new Color(0, 0, 0.25f), child.ColorAt((0, 100)));
    });

    [Fact]
    public void Packed_and_downloaded_pixels_land_alike_at_any_size_and_either_way_round() => Play.Stage(child =>
    {
        // As in a real window: a far smaller frame would have its pictures shrunk in another way.
        const int Width = (int)Screen.Width / 2, Height = (int)Screen.Height / 2;
        child.Canvas.AddSheet("Night", Color.Black);
        // The probes expect the solid colour in the lower right quarter and the tinted one in the
        // other three. Those six units from the centre sit close to the seams, where a shift or a
        // bleeding edge would show.
        var (glass, tinted, solid) = (TestArt.Drawing.Glass, new Color(0.5f, 0.27f, 0), new Color(0, 0.53f, 1));
        (Vec2 At, Color Shows)[] probes =
        [
            ((6, -6), solid), ((195, -195), solid), ((208, -100), Color.Black),
            ((-6, -6), tinted), ((6, 6), tinted), ((-195, 195), tinted),
        ];
        // The second picture has been through PNG and back, and must give the same colours as the
        // first.
        foreach (var picture in (Picture[])[glass, Picture.Decode(glass.EncodePng())!])
            foreach (var scale in (Vec2[])[(1, 1), (-2.5f, 0.8f), (0.6f, -0.6f)])
            {
                var node = child.Canvas.AddImage(picture).Node;
                node.LocalScale = (scale.X, scale.Y, 1);
                var frame = Renderer.Rgba(Width, Height);
                foreach (var (at, shows) in probes)
                {
                    // The frame has half a pixel to a canvas unit, hence the division by 2. At
                    // scale 0.6 the probe (6, -6) lands only 1.8 pixels from the centre each way;
                    // a negative scale carries the probe over with the mirrored picture.
                    var place = at * scale / 2;
                    // Canvas y runs up from the centre and rows run down from the top, so y is
                    // subtracted. Each pixel takes four bytes, of which the fourth is not
                    // compared.
                    var pixel = frame.AsSpan(4 * ((int)(Height / 2f - place.Y) * Width + (int)(Width / 2f + place.X)));
                    Near.Equal(shows, Color.Hex(pixel[0] << 16 | pixel[1] << 8 | pixel[2]));
                }
                node.DestroyNow();
            }
    });

    [Theory]
    [InlineData(FillFrom.Left, "X..X")]
    [InlineData(FillFrom.Right, ".XX.")]
    [InlineData(FillFrom.Top, "XX..")]
    [InlineData(FillFrom.Bottom, "..XX")]
    [InlineData(FillFrom.Clockwise, ".X..")]
    [InlineData(FillFrom.Anticlockwise, "X...")]
    public void A_quarter_fill_shows_its_own_corners(FillFrom from, string clockwiseFromUpperLeft) => Play.Stage(child =>
    {
        child.Canvas.Add("Gauge", size: (400, 400)).Attach(new Image { Color = Color.Black, Fill = 0.25f, FillFrom = from });
        // In the order of the expected string, clockwise from the upper left. A quarter of 400 is
        // 100, so a fill from the left ends at x = -100 and takes in both corners at -150: "X..X".
        Vec2[] corners = [(-150, 150), (150, 150), (150, -150), (-150, -150)];
        Assert.Equal(clockwiseFromUpperLeft, string.Concat(corners.Select(corner => child.ColorAt(corner).R < 0.5f ? 'X' : '.')));
    });

    [Fact]
    public void A_mask_lets_through_the_same_places_to_the_eye_and_to_the_finger() => Play.Stage(child =>
    {
        var disc = TestArt.Drawing.Disc;
        // The second point is 255 from the centre, inside the square but outside the disc, which
        // is what tells the two kinds of mask apart.
        Vec2[] centreCornerAndBeyond = [(0, 0), (180, 180), (300, 0)];
        (Mask Mask, bool[] Shows)[] cases =
        [
            (new RectMask(), [true, true, false]),
            (new PictureMask { Shape = disc }, [true, false, false]),
            (new PictureMask { Shape = disc, Inverse = true }, [false, true, true]),
        ];
        foreach (var (mask, shows) in cases)
        {
            var window = child.Canvas.Add("Window", size: disc.Size).Attach(mask).Node;
            // Larger than the window and covering all three points, so that where it is missing,
            // the mask has taken it away.
            window.Add("Sheet", size: (900, 900)).Attach(new Image { Color = Color.Black, Touchable = true });
            Assert.Equal(shows, centreCornerAndBeyond.Select(point => child.ColorAt(point).R < 0.5f));
            Assert.Equal(shows, centreCornerAndBeyond.Select(point => HitTest.At(point) is not null));
            window.DestroyNow();
        }
    });

    [Fact]
    public void A_label_colours_its_tags_wraps_at_its_width_and_types_without_cutting_a_tag() => Play.Stage(child =>
    {
        var label = child.Canvas.AddLabel("I<color=#ff0000>I</color>", 600, Blue);
        // Two like letters share the width evenly, so a quarter of it to either side of the centre
        // meets the middle of each.
        var quarter = label.TextSize.X / 4;
        Near.Equal(Blue, child.ColorAt((-quarter, 0)));
        Near.Equal(Red, child.ColorAt((quarter, 0)));

        (label.FontSize, label.Text) = (50, "crème brûlée");
        var oneLine = label.TextSize;
        (label.Text, label.Node.Size) = ("crème brûlée crème brûlée crème", (oneLine.X + 20, 0));
        // The box is 20 wider than one "crème brûlée", too narrow for another word, so the text
        // breaks into three lines, the widest as wide as before.
        Near.Equal(oneLine * new Vec2(1, 3), label.TextSize);
        label.MostLines = 2;
        Assert.Equal(2 * oneLine.Y, label.TextSize.Y);

        label.Type("a<color=red>bcd</color>", 1);
        child.Wait(0.5f);
        // Half of the time shows two of the four letters; tags do not count as letters, and the
        // open one is closed.
        Assert.Equal("a<color=red>b</color>", label.Text);
    });

    [Fact]
    public void A_flip_mirrors_the_picture_alone_and_its_touches_with_it() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Night", Color.Black);
        var note = child.Canvas.AddImage(TestArt.Drawing.RedOverBlue, touchable: true);
        // A child of the flipped picture. It must stay at (0, 150) when the picture's pixels are
        // mirrored, unlike under a turned or negatively scaled node.
        note.Node.AddPanel("Text", Color.White, (40, 40), at: (0, 150));
        Near.Equal(Red, child.ColorAt((-100, 100)));

        note.Flip = Flip.Vertical;
        Near.Equal(Blue, child.ColorAt((-100, 100)));
        Near.Equal(Red, child.ColorAt((-100, -100)));
        Near.Equal(Color.White, child.ColorAt((0, 150)));
        Assert.Equal(note.Node, HitTest.At((-100, 100)));

        // Touches follow the mirrored ink where they look at it.
        var half = child.Canvas.AddImage(TestArt.Drawing.LeftHalf, at: (600, 0), touchable: true);
        half.AlphaThreshold = 0.5f;
        // The picture is centred on x = 600 with its ink on the left: 500 meets ink, while 700
        // meets clear pixels below the threshold and falls through.
        Assert.Equal((half.Node, null), (HitTest.At((500, 0)), HitTest.At((700, 0))));
        half.Flip = Flip.Horizontal;
        Assert.Equal((null, half.Node), (HitTest.At((500, 0)), HitTest.At((700, 0))));

        // A card whose ink is its left half hides what lies behind there, until it is flipped.
        child.Canvas.AddImage(TestArt.Drawing.Disc, at: (-700, 0));
        var card = child.Canvas.AddImage(TestArt.Drawing.LeftHalf, at: (300, 0), name: "Card");
        // So large that its left half alone reaches from x = 300 past the disc at -700. Flipped,
        // its ink begins at 300 and leaves the disc in view.
        card.Node.Size = (Screen.Width * 1.5f, Screen.Height * 1.5f);
        Near.Equal(Red, child.ColorAt((-700, 0)));
        card.Flip = Flip.Horizontal;
        Near.Equal(Color.White, child.ColorAt((-700, 0)));
    });
}
