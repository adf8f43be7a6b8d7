namespace korvane.birthday.BirthdayRoom;

/// <summary>The gift as the child made it: the box, its ribbons in the box's colour, and the bow.</summary>
public sealed class GiftObj : ShowObjBase
{
    public required Image boxImage, lidImage, bowTie;
    public required Image[] ribbonImages;
    public required Node lidObj;

    public override void Setup()
    {
        var (sources, box) = (GameSources.Instance, MakeGifts_Manager.BoxOrder);
        if (box >= 0)
        {
            (boxImage.Picture, lidImage.Picture) = (sources.BoxBodys[box], sources.BoxLids[box]);
            foreach (var ribbon in ribbonImages) ribbon.Color = sources.RibbonColors[box];
        }
        if (MakeGifts_Manager.BowTie >= 0)
        {
            bowTie.Picture = sources.BowTies[MakeGifts_Manager.BowTie];
            bowTie.SetNativeSize();
        }
    }

    /// <summary>Shows the child's box before it opens, or the preset one would show at the party.</summary>
    public override void Open()
    {
        Setup();
        lidObj.Active = false;
    }
}
