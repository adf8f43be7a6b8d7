namespace Bramli.Engine;

/// <summary>Keeps its node's active children in cells of one size, from the upper left corner. It leaves its own size alone.</summary>
public sealed class Grid : Component
{
    static readonly Vec2 UpperLeft = (0, 1);

    public required Vec2 CellSize { get; set; }
    public Vec2 Spacing { get; set; }

    /// <summary>The room left of the first column and above the first row.</summary>
    public Vec2 Padding { get; set; }

    /// <summary>The way in which more children make it longer: a horizontal grid fills column by column.</summary>
    public Axis Grows { get; init; }

    /// <summary>The rows of a horizontal grid, or the columns of a vertical one.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>From one cell to the next.</summary>
    public Vec2 Pitch => CellSize + Spacing;

    /// <summary>Places the children now, instead of at the frame's end.</summary>
    public void Arrange()
    {
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active) continue;
            var (step, lane) = Math.DivRem(index++, Lanes);
            var corner = Padding + Pitch * (Grows == Axis.Horizontal ? new Vec2(step, lane) : new Vec2(lane, step));
            var place = new Vec2(corner.X, -corner.Y - CellSize.Y) + CellSize * child.Pivot;
            if (child.AnchorMin != UpperLeft || child.AnchorMax != UpperLeft) child.AnchorMin = child.AnchorMax = UpperLeft;
            if (child.SizeDelta != CellSize) child.SizeDelta = CellSize;
            if (child.AnchoredPosition != place) child.AnchoredPosition = place;
        }
    }

    /// <summary>Makes the node just long enough for so many cells, with a spacing to each.</summary>
    public void FitTo(int cells)
    {
        var steps = (cells + Lanes - 1) / Lanes;
        Node.Size = Grows == Axis.Horizontal ? Node.Size with { X = Pitch.X * steps } : Node.Size with { Y = Pitch.Y * steps };
    }

    protected internal override void OnLateUpdate() => Arrange();
}

public static class GridLayouts
{
    /// <summary>Turns this very node, often a scroll view's content, into a grid with half a spacing around its cells.</summary>
    public static Grid MakeGrid(this Node node, Axis grows, Vec2 cellSize, Vec2 spacing, int lanes = 1) =>
        node.Attach(new Grid { Grows = grows, CellSize = cellSize, Spacing = spacing, Padding = spacing / 2, Lanes = lanes });
}
