namespace YOQ.UIExtend;

public static class StripLayout
{
    /// <summary>
    /// An endless strip, still to be set up. Its items change ends once the longest of them would be out of sight,
    /// so they should be longer, all together, than the strip and one more item.
    /// </summary>
    public static ScrollInfinityBase AddStrip(
        this Node node, string name, Axis axis, Vec2 size, Template<ScrollItemBase> item, float longestItem, int spacing, Vec2 at = default)
    {
        var strip = node.Add(name, at, size);
        var mask = strip.Add(ScrollInfinityBase.MaskName, size: size);
        mask.Attach(new TouchArea());
        mask.Attach(new RectMask());
        mask.Attach(new EventTrigger());
        strip.Add(ScrollInfinityBase.LimitName, at: axis.Onward * -(axis.Along(size) + longestItem) / 2);
        strip.AddBlocker(ScrollInfinityBase.BlockName).Hidden();
        return strip.Attach<ScrollInfinityBase>(axis == Axis.Horizontal
            ? new HorizontalScrollInfinity { itemTemplate = item, spacing = spacing }
            : new VerticalScrollInfinity { itemTemplate = item, spacing = spacing });
    }
}
