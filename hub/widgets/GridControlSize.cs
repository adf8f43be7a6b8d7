/*
 * Places children by an anchor along their line and a fixed distance from line to line, then sizes
 * its own node to hold them. ResetAllItems picks the direction and passes the active children to
 * PlaceInRows or PlaceInColumns, which both get their anchors from Spread. Nothing here runs by
 * itself, so ResetAllItems has to be called again after children or settings change.
 */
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

    // Worked out by ResetAllItems.
    float realWidth, realHeigh;
    float anchorsLeft, anchorsTop, anchorsLeftLastRow, anchorsTopLastCol, anchorsSpace;
    int lastRow, lastCol;

    public Node RectTrans => Node;

    public void ResetAllItems()
    {
        if (isVertical) (RectTrans.Pivot, RectTrans.AnchorMin, RectTrans.AnchorMax) = ((0.5f, 1), (0, 1), (1, 1));
        else (RectTrans.Pivot, RectTrans.AnchorMin, RectTrans.AnchorMax) = ((0, 0.5f), (0, 0), (0, 1));

        var items = Node.Children.Where(child => child.Active).ToList();
        // Spread counts on at least one item, so an empty list ends here.
        if (items.Count == 0) RectTrans.SizeDelta = Vec2.Zero;
        else if (isVertical) PlaceInRows(items);
        else PlaceInColumns(items);
    }

    void PlaceInRows(List<Node> items)
    {
        var (room, pitch) = (mainParent.SizeDelta.X, heightItem + spaceOfRow);
        realWidth = widthOfContent - (isConstWidth ? room : 0);
        (anchorsLeft, anchorsSpace, lastRow, anchorsLeftLastRow) = Spread(items.Count, numberOfItemInRow, widthItem, room - widthOfContent);
        // The spacing lies only between rows, so one is taken off: two rows of 100 with a space of
        // 10 take 210, plus the margins.
        RectTrans.SizeDelta = (realWidth, pitch * (lastRow + 1) - spaceOfRow + topDistance + botDistance);
        foreach (var (index, item) in items.Index())
        {
            var (row, place) = Math.DivRem(index, numberOfItemInRow);
            var x = anchorsSpace * place + (isAlignmentCenter && row == lastRow ? anchorsLeftLastRow : anchorsLeft);
            // Half a height down from the top edge, for an item whose pivot is its centre.
            item.Anchored(x, 1).AnchoredPosition = (0, -heightItem / 2 - pitch * row - topDistance);
        }
    }

    void PlaceInColumns(List<Node> items)
    {
        var (room, pitch) = (mainParent.SizeDelta.Y, widthItem + spaceOfCol);
        realHeigh = heighOfContent - (isConstHeigh ? room : 0);
        (anchorsTop, anchorsSpace, lastCol, anchorsTopLastCol) = Spread(items.Count, numberOfItemInCol, heightItem, room - heighOfContent);
        RectTrans.SizeDelta = (pitch * (lastCol + 1) - spaceOfCol + leftDistance + rightDistance, realHeigh);
        foreach (var (index, item) in items.Index())
        {
            var (column, place) = Math.DivRem(index, numberOfItemInCol);
            // Anchors count upwards from the bottom, so the place is subtracted from 1 to fill a
            // column from the top.
            var y = 1 - anchorsSpace * place - (isAlignmentCenter && column == lastCol ? anchorsTopLastCol : anchorsTop);
            item.Anchored(0, y).AnchoredPosition = (widthItem / 2 + pitch * column + leftDistance, 0);
        }
    }

    // The anchors along a row or column: the first, the step to the next, and the first of the last line when that is centred.
    (float First, float Step, int LastLine, float FirstOfLast) Spread(int count, int perLine, float itemSize, float room)
    {
        // A single item per line sits in the middle, which also avoids dividing by perLine - 1 = 0
        // below. With three per line, items of 100, a room of 500 and no margin, first is 0.1 and
        // step 0.4, giving 0.1, 0.5 and 0.9.
        var first = perLine < 2 ? 0.5f : marginAnchor + (room == 0 ? 0 : itemSize / 2 / room);
        var step = perLine < 2 ? 0 : (1 - 2 * first) / (perLine - 1);
        // With five such items the last line is 1 and the last place 1, so a centred last line
        // starts at 0.5 - 0.4 / 2 = 0.3 and ends at 0.7.
        var (lastLine, lastPlace) = Math.DivRem(count - 1, perLine);
        return (first, step, lastLine, 0.5f - step * lastPlace / 2);
    }
}
