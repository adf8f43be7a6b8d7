using YOQ.ActionLib;
using YOQ.Common;

namespace YOQ.UIExtend;

/// <summary>Shows how a game uses a strip: a ball dropped in the area of its colour counts one up, anywhere else one down.</summary>
public sealed class ScrollManagerSample : Component
{
    const int ItemCount = 12;
    const float PulseScale = 1.3f;
    const float PulseSeconds = 0.3f;

    public required ScrollInfinityBase strip;

    /// <summary>One for each colour, in the colours' order.</summary>
    public required IReadOnlyList<Node> areas;

    public required Label scoreText;

    Tween? pulse;

    public int Score { get; private set; }

    protected override void OnStart()
    {
        strip.Setup(ItemCount, this);
        foreach (var item in strip.ListItem.Cast<ScrollItemSample>())
        {
            item.Carried += OnCarried;
            item.Dropped += OnDropped;
        }
    }

    bool IsOverItsArea(ScrollItemSample item) => new RectDetection(areas[item.Colour]).CheckIn(item.RectTrans);

    void OnCarried(ScrollItemSample item)
    {
        if (!IsOverItsArea(item)) StopPulse(item);
        else pulse ??= TweenManager.Instance.TweenScale(areas[item.Colour], 1, PulseScale, PulseSeconds).Looped(type: LoopType.Yoyo);
    }

    void OnDropped(ScrollItemSample item)
    {
        StopPulse(item);
        Score += IsOverItsArea(item) ? 1 : -1;
        scoreText.Text = $"{Score}";
    }

    void StopPulse(ScrollItemSample item)
    {
        pulse?.Kill();
        (pulse, areas[item.Colour].LocalScale) = (null, Vec3.One);
    }
}
