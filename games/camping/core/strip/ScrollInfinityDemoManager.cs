using YOQ.ActionLib;

namespace YOQ.UIExtend.Camping;

/// <summary>
/// Shows how a level judges what is pulled out of a camping strip: three areas, red, green and blue, each counting the balls of
/// its colour let go inside it (one up) and outside it (one down), and pulsing while one of them is carried over it.
/// </summary>
public sealed class ScrollInfinityDemoManager : Component
{
    const float Pulse = 1.3f, PulseTime = 0.3f;

    public required ScrollInfinity scrollInfinity;

    /// <summary>Red, green and blue.</summary>
    public required Node[] detectArea;

    /// <summary>Each area's count, shown on it.</summary>
    public required Label[] countText;

    public readonly int[] count = new int[3];

    readonly bool[] pulsing = new bool[3];

    protected override void OnCreate()
    {
        ScrollInfinityDemoItem.OnItemDragging += Dragging;
        ScrollInfinityDemoItem.OnPointerUpAfterDrag += Released;
    }

    protected override void OnDestroy()
    {
        ScrollInfinityDemoItem.OnItemDragging -= Dragging;
        ScrollInfinityDemoItem.OnPointerUpAfterDrag -= Released;
    }

    bool Inside(ScrollInfinityDemoItem item) => new RectDetection(detectArea[item.Colour]).CheckIn(item.RectTrans);

    void Dragging(ScrollInfinityDemoItem item)
    {
        var area = item.Colour;
        if (Inside(item) == pulsing[area]) return;
        if (pulsing[area] = !pulsing[area]) detectArea[area].ScaleTo(Pulse, PulseTime).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
        else StopPulse(area);
    }

    void Released(ScrollInfinityDemoItem item)
    {
        var area = item.Colour;
        count[area] += Inside(item) ? 1 : -1;
        countText[area].Text = $"{count[area]}";
        StopPulse(area);
    }

    void StopPulse(int area)
    {
        pulsing[area] = false;
        Tweens.Kill(detectArea[area]);
        detectArea[area].LocalScale = Vec3.One;
    }
}
