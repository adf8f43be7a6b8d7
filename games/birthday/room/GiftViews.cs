namespace korvane.birthday.BirthdayRoom;

/// <summary>The made items as the room and the party show them.</summary>
public static class GiftViews
{
    /// <summary>A box with its lid on, the ribbons crossing it and the bow on top.</summary>
    public static Template<GiftObj> Gift { get; } = new("Gift", root =>
    {
        var box = root.AddImage(Art.Gifts.Box1, at: (0, -80), name: "Box");
        var ribbonDown = root.AddImage(Art.Gifts.RibbonUpright, at: (0, -60), name: "Ribbon down");

        // The lid is drawn from above, so it is flattened to lie on the box.
        var lid = root.Add("Lid", at: (0, 200));
        var top = lid.Add("Lid top");
        top.LocalScale = new Vec3(0.92f, 0.22f, 1);
        var lidImage = top.AddImage(Art.Gifts.Lid1, name: "Lid picture");
        var ribbonLid = top.AddImage(Art.Gifts.RibbonDown, name: "Ribbon on lid");
        var bow = lid.AddImage(Art.Gifts.Bow1, at: (0, 90), name: "Bow");
        return root.Attach(new GiftObj
        {
            boxImage = box,
            lidImage = lidImage,
            ribbonImages = [ribbonDown, ribbonLid],
            bowTie = bow,
            lidObj = lid,
        });
    });

    /// <summary>The birthday character in the made outfit, on a round stand.</summary>
    public static Template<PictureObj> Outfit { get; } = new("Outfit", root =>
    {
        root.AddImage(Art.Clothes.Carpet, at: (0, -180), name: "Stand").Node.Scaled(0.7f);
        var skin = root.AddImage(Art.Core.SkinBramli1, at: (0, 40), name: "Outfit picture");
        return root.Attach(new PictureObj { skinImage = skin });
    });
}
