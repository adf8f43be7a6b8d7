using YOQ.Common;

namespace YOQ.UIExtend.Camping;

/// <summary>A column of twelve balls beside three baskets, red, green and blue.</summary>
public static class ScrollInfinityDemoLayout
{
    const float BallSize = 180, StripHeight = 1100;
    const int Spacing = 30, Balls = 12;

    static readonly Color[] basketColours = [Color.Hex(0xff6b5e), Color.Hex(0x7fd35b), Color.Hex(0x3d9be9)];

    static readonly Template<UIExtend.ScrollItemBase> Ball = new("Ball", ball =>
    {
        ball.Size = (BallSize, BallSize);
        return ball.Attach(new ScrollInfinityDemoItem
        {
            image = ball.AddImage(SharedArt.UiExtend.Ball1),
            text = ball.AddLabel("", 72, Palette.Ink),
            eventTrigger = ball.AddTouchArea(BallSize, BallSize),
        });
    });

    public static ScrollInfinityDemoManager Build(Node canvas) => canvas.Build("Strip sample", sample =>
    {
        sample.Stretched().AddSheet("Wall", Palette.Cream);
        var areas = new Node[3];
        var counts = new Label[3];
        foreach (var i in Enumerable.Range(0, 3))
        {
            var basket = sample.AddImage(SharedArt.UiExtend.BasketSet[i], at: (-250 + 500 * i, 0), name: $"Area {i}");
            basket.Color = basketColours[i];
            areas[i] = basket.Node;
            counts[i] = basket.Node.AddLabel("0", 110, Palette.Ink, at: (0, 260), name: "Count");
        }

        var strip = sample.Add("Strip", at: (-850, 0), size: (BallSize + 80, StripHeight));
        var mask = strip.Add(ScrollInfinityBase.MaskName, size: (BallSize + 80, StripHeight));
        mask.Attach(new TouchArea());
        mask.Attach(new RectMask());
        mask.Attach(new EventTrigger());
        strip.Add(ScrollInfinityBase.LimitName, at: (0, (StripHeight + BallSize) / 2));
        strip.AddBlocker(ScrollInfinityBase.BlockName).Hidden();
        var column = strip.Attach(new ScrollInfinity { itemTemplate = Ball, itemCount = Balls, spacing = Spacing, initOnCreate = true });
        return sample.Attach(new ScrollInfinityDemoManager { scrollInfinity = column, detectArea = areas, countText = counts });
    });
}
