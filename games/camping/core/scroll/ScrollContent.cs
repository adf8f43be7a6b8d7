namespace Camping;

/// <summary>
/// Lays the children of a scroll view's content out in one row, or one column from the bottom up, evenly spaced, once when
/// it starts. Sizes are those of the first child, in the content's units.
/// </summary>
public sealed class ScrollContent : Component
{
    public float itemSpacing, horizontalMargin, verticalMargin;
    public bool vertical;

    Node rectTransform = null!;
    Node[] rtChildren = [];
    float width, height, childWidth, childHeight;
    bool horizontal;

    public float ItemSpacing => itemSpacing;
    public float HorizontalMargin => horizontalMargin;
    public float VerticalMargin => verticalMargin;
    public bool Horizontal => horizontal;
    public bool Vertical => vertical;
    public float Width => width;
    public float Height => height;
    public float ChildWidth => childWidth;
    public float ChildHeight => childHeight;

    protected override void OnStart()
    {
        rectTransform = Node;
        rtChildren = [.. rectTransform.Children];
        width = rectTransform.Size.X - 2 * horizontalMargin;
        height = rectTransform.Size.Y - 2 * verticalMargin;
        if (rtChildren.Length > 0) (childWidth, childHeight) = (rtChildren[0].Size.X, rtChildren[0].Size.Y);
        horizontal = !vertical;

        foreach (var (i, child) in rtChildren.Index())
        {
            var at = child.LocalPosition;
            child.LocalPosition = vertical
                ? new(at.X, -height / 2 + childHeight / 2 + i * (childHeight + itemSpacing), 0)
                : new(-width / 2 + childWidth / 2 + i * (childWidth + itemSpacing), at.Y, 0);
        }
    }
}
