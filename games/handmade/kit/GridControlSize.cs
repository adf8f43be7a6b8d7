namespace Korvane.Handmade1;

/// <summary>
/// Lays the active children of a list's content in rows, by their anchors, and makes the content as tall as its rows.
/// The content hangs from its parent's top edge, stretched across it. A short last row may be centred.
/// Unlike the hub's, which works its anchors out from its parent's size, in rows or in columns, it lays rows only, at the
/// anchors that it is given.
/// </summary>
/// <remarks>
/// The fields are the list's own data, set where the list is built; <see cref="ResetAllItems"/> is run there too, and
/// again by whatever changes which children are active.
/// </remarks>
public sealed class GridControlSize : Component
{
    /// <summary>Items in one row; at least 1.</summary>
    public int numberOfItemInRow = 1;

    /// <summary>The gap between two rows, and the margins above the first and below the last, in canvas units.</summary>
    public float spaceOfRow;

    public int topDistance, botDistance;

    public float heightItem;
    public bool isAlignmentCenter;

    /// <summary>The horizontal anchor of the first column, and the step from one column to the next, as fractions of the width.</summary>
    public float anchorsLeft = 0.5f, anchorsSpace;

    /// <summary>Worked out by <see cref="ResetAllItems"/>: where the last row starts, and which row it is.</summary>
    public float anchorsLeftLastRow;

    public int lastRow;

    protected override void OnStart() => Stretch();

    /// <summary>Hangs the content from the top edge of its parent, as wide as it.</summary>
    public void Stretch() => (Node.AnchorMin, Node.AnchorMax) = ((0, 1), (1, 1));

    public void ResetAllItems()
    {
        var items = Node.Children.Where(static child => child.Active).ToList();
        if (items.Count == 0)
        {
            Node.SizeDelta = Vec2.Zero;
            return;
        }
        var perRow = numberOfItemInRow;
        lastRow = (items.Count - 1) / perRow;
        var inLastRow = items.Count % perRow is var rest and > 0 ? rest : perRow;
        anchorsLeftLastRow = inLastRow < 2 ? 0.5f : 0.5f - anchorsSpace * (inLastRow - 1) * 0.5f;
        for (var k = 0; k < items.Count; k++) SetAnchors(items[k], k);
    }

    public void SetAnchors(Node obj, int orderNumber)
    {
        var (row, column) = (orderNumber / numberOfItemInRow, orderNumber % numberOfItemInRow);
        Node.SizeDelta = (0, (spaceOfRow + heightItem) * (row + 1) - spaceOfRow + topDistance + botDistance);
        var left = isAlignmentCenter && row == lastRow ? anchorsLeftLastRow : anchorsLeft;
        obj.AnchorMin = obj.AnchorMax = (anchorsSpace * column + left, 1);
        obj.AnchoredPosition = (0, -heightItem * 0.5f - (heightItem + spaceOfRow) * row - topDistance);
    }
}
