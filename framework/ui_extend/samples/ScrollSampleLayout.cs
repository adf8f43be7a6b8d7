/*
 * Assembles a playable scene around ScrollManagerSample: Build lays the wall and the shelf, then
 * hands that component the score label, the baskets and an endless strip, which gets Ball as the
 * template of its items.
 */
using YOQ.Common;

namespace YOQ.UIExtend;

/// <summary>A shelf of balls under three baskets.</summary>
public static class ScrollSampleLayout
{
    const float BallSize = 200;

    static readonly Template<ScrollItemBase> Ball = new("Ball", ball =>
    {
        ball.Size = (BallSize, BallSize);
        return ball.Attach(new ScrollItemSample
        {
            colours = SharedArt.UiExtend.BallSet,
            image = ball.AddImage(SharedArt.UiExtend.Ball1),
            number = ball.AddLabel("", 72, Palette.Ink),
            eventTrigger = ball.AddTouchArea(BallSize, BallSize),
        });
    });

    public static ScrollManagerSample Build(Node canvas) => canvas.Build("Scroll sample", sample =>
    {
        sample.Stretched().AddSheet("Wall", Palette.Cream);
        var shelf = sample.AddPanel("Shelf", Color.Hex(0xffe2a8), (1900, 320), at: (0, -400), cornerRadius: 48);
        (shelf.Outline, shelf.OutlineWidth) = (Palette.Brown, 9);
        // A ball finds its basket by its colour index, so BasketSet must keep the colour order of
        // BallSet. The baskets stand at x = 600 * (i - 1): -600, 0 and 600 for three.
        return sample.Attach(new ScrollManagerSample
        {
            scoreText = sample.AddLabel("0", 130, Palette.Ink, at: (0, 490), name: "Score"),
            areas = [.. SharedArt.UiExtend.BasketSet.Select((basket, i) => sample.AddImage(basket, at: (600 * (i - 1), 110)).Node)],
            strip = sample.AddStrip("Strip", Axis.Horizontal, (1890, 310), Ball, BallSize, spacing: 40, at: (0, -400)),
        });
    });
}
