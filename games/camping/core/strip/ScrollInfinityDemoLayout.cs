/*
 * Builds the strip sample's whole node tree under a given canvas. Build makes the board and
 * baskets first, then the strip with its named children, and last attaches the manager, which
 * needs the finished column, areas and labels. The column makes its balls from the Ball template.
 */
using YOQ.Common;

namespace YOQ.UIExtend.Camping;

/// <summary>A column of twelve balls, on a board of its own, beside three baskets, red, green and blue, on the ground.</summary>
public static class ScrollInfinityDemoLayout
{
    const float BallSize = 180, StripHeight = 900;
    static readonly Vec2 StripAt = (-800, -90);
    const int Spacing = 30, Balls = 12;

    static readonly Template<UIExtend.ScrollItemBase> Ball = new("Ball", ball =>
    {
        ball.Size = (BallSize, BallSize);
        return ball.Attach(new ScrollInfinityDemoItem
        {
            image = ball.AddImage(SharedArt.UiExtend.Ball1),
            pictures = SharedArt.UiExtend.BallSet,
            text = ball.AddLabel("", 72, Palette.Ink),
            eventTrigger = ball.AddTouchArea(BallSize, BallSize),
        });
    });

    public static ScrollInfinityDemoManager Build(Node canvas) => canvas.Build("Strip sample", sample =>
    {
        sample.Stretched();
        sample.AddPanel("Column board", Palette.Cream, (BallSize + 120, StripHeight + 60), StripAt, cornerRadius: 60);
        var areas = new Node[3];
        var counts = new Label[3];
        foreach (var i in Enumerable.Range(0, 3))
        {
            // The index must match the ball's Colour, its order modulo 3: the ball labelled 5 has
            // order 4, so it counts at basket 1. The baskets stand at x -250, 250 and 750.
            var basket = sample.AddImage(SharedArt.UiExtend.BasketSet[i], at: (-250 + 500 * i, -160), name: $"Area {i}");
            areas[i] = basket.Node;
            counts[i] = basket.Node.AddLabel("0", 110, Palette.Ink, at: (0, 260), name: "Count");
        }

        var strip = sample.Add("Strip", at: StripAt, size: (BallSize + 80, StripHeight));
        var mask = strip.Add(ScrollInfinityBase.MaskName, size: (BallSize + 80, StripHeight));
        mask.Attach(new TouchArea());
        mask.Attach(new RectMask());
        mask.Attach(new EventTrigger());
        // (900 + 180) / 2 = 540, half a ball beyond the strip's half height of 450.
        strip.Add(ScrollInfinityBase.LimitName, at: (0, (StripHeight + BallSize) / 2));
        strip.AddBlocker(ScrollInfinityBase.BlockName).Hidden();
        // Attached after the mask, limit and block nodes, since initOnCreate is set.
        var column = strip.Attach(new ScrollInfinity { itemTemplate = Ball, itemCount = Balls, spacing = Spacing, initOnCreate = true });
        return sample.Attach(new ScrollInfinityDemoManager { scrollInfinity = column, detectArea = areas, countText = counts });
    });
}
