namespace Korvane.Handmade1;

/// <summary>An island's view as plain parts: its object and its backdrop. The map shows its islands with <see
/// cref="LevelViewMenu"/>.</summary>
public class LevelViewControl
{
    public Node? obj;
    public Image? bgImage;

    /// <summary>Where a kind of island would put its parts in place; an island with none has nothing to do.</summary>
    protected virtual void AssignObject() { }
}

/// <summary>The garden island's parts: the house, its door and its window.</summary>
public class LevelViewControl0 : LevelViewControl
{
    public Image? houseImage;
    public Image? doorImage;
    public Image? windowImage;
}
