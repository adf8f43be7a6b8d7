namespace Pordel.Camping.Level4;

/// <summary>A table cloth's button. A locked cloth is bought with stars; an open one is laid on the picnic by a tap.</summary>
public sealed class TableCloth : ItemPicking
{
    /// <summary>Child 0 holds the tinted icon, child 1 is the lock, child 2 the sparkle of a choice.</summary>
    public required Image _icon;
    public required Particles _sparkle;

    protected override int Level => 4;

    protected override void Use() => Level4_Controller.Ins?.OnClickChooseTableCloth(Node);
}

/// <summary>The large picture of each cloth, by its id.</summary>
public sealed class TableClothSO
{
    public required TableClothPictures tableCloth;

    public sealed record TableClothPictures(IReadOnlyList<Picture> tableClothSpriteList, IReadOnlyList<Picture> squareTableClothSpriteList);
}
