namespace Main;

/// <summary>Lays out its active children by anchors: in rows that grow downwards, or in columns that grow to the right.</summary>
public sealed class GridControlSize : Component
{
    public bool isVertical;

    /// <summary>At least 1.</summary>
    public int numberOfItemInRow = 1, numberOfItemInCol = 1;

    public float spaceOfRow, spaceOfCol, marginAnchor;
    public int topDistance, leftDistance, botDistance, rightDistance;
    public float heightItem, widthItem;
    public required Node mainParent;
    public bool isConstWidth, isConstHeigh;
    public float widthOfContent, heighOfContent;

    /// <summary>Centres the items of a last row or column that is not full.</summary>
    public bool isAlignmentCenter;

    public void ResetAllItems()
    {
        if (isVertical) (Node.Pivot, Node.AnchorMin, Node.AnchorMax) = ((0.5f, 1), (0, 1), (1, 1));
        else (Node.Pivot, Node.AnchorMin, Node.AnchorMax) = ((0, 0.5f), (0, 0), (0, 1));

        var items = Node.Children.Where(child => child.Active).ToList();
        if (items.Count == 0) Node.SizeDelta = Vec2.Zero;
        else if (isVertical) PlaceInRows(items);
        else PlaceInColumns(items);
    }

    void PlaceInRows(List<Node> items)
    {
        var (room, pitch) = (mainParent.SizeDelta.X, heightItem + spaceOfRow);
        foreach (var (item, row, across) in Lines(items, numberOfItemInRow, widthItem, room - widthOfContent))
        {
            Node.SizeDelta = (widthOfContent - (isConstWidth ? room : 0), pitch * (row + 1) - spaceOfRow + topDistance + botDistance);
            item.Anchored(across, 1).AnchoredPosition = (0, -heightItem / 2 - pitch * row - topDistance);
        }
    }

    void PlaceInColumns(List<Node> items)
    {
        var (room, pitch) = (mainParent.SizeDelta.Y, widthItem + spaceOfCol);
        foreach (var (item, column, across) in Lines(items, numberOfItemInCol, heightItem, room - heighOfContent))
        {
            Node.SizeDelta = (pitch * (column + 1) - spaceOfCol + leftDistance + rightDistance, heighOfContent - (isConstHeigh ? room : 0));
            item.Anchored(0, 1 - across).AnchoredPosition = (widthItem / 2 + pitch * column + leftDistance, 0);
        }
    }

    // Each item with its row or column, and how far along that its anchor lies.
    IEnumerable<(Node Item, int Line, float Across)> Lines(List<Node> items, int perLine, float itemSize, float room)
    {
        var first = perLine < 2 ? 0.5f : marginAnchor + (room == 0 ? 0 : itemSize / 2 / room);
        var step = perLine < 2 ? 0 : (1 - 2 * first) / (perLine - 1);
        foreach (var (line, inLine) in items.Chunk(perLine).Index())
        {
            var start = isAlignmentCenter ? 0.5f - step * (inLine.Length - 1) / 2 : first;
            foreach (var (place, item) in inLine.Index()) yield return (item, line, start + step * place);
        }
    }
}
