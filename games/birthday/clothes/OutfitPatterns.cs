// Written by outfits.py from the same polygons as the outfits' pictures. Run it again rather than edit this file.
using Dir = YOQ.ActionLib.PointDir.DirOption;

namespace korvane.birthday;

/// <summary>The ways the scissors go round each piece, and the needle along each seam, in the outfit's own units.</summary>
public static class OutfitPatterns
{
    /// <summary>
    /// Way is the direction of the step from this point to the next, along whichever axis changes
    /// more, with Y growing upwards: from (16, 238) to (63, 176) is 47 across and 62 down, so Down.
    /// The last point has nowhere to go and carries None, for which ScissorsManager.StartTut shows
    /// no hint. A cut is a closed loop, clockwise, whose last point repeats its first; a seam is
    /// open and ends elsewhere. OutfitTemplates.Follow turns each point into one path anchor, in
    /// this order.
    /// </summary>
    public readonly record struct Point(float X, float Y, Dir Way);

    /// <summary>What one outfit looks like at each stage, by piece and by seam, and the ways that cut and sew it.</summary>
    public sealed record Outfit(string Name, Picture Strip, Picture Sample, Picture Sewn, Picture[] Shadows, Picture[] Pieces,
        Picture[] Offcuts, Picture[] Guides, Picture[] Cutlines, Picture[] Stitches, Picture[] Slits, Picture[] SeamGuides,
        Point[][] Cuts, Point[][] Seams);

    /// <summary>The outfits' names, which name the figures' skins too.</summary>
    public static string[] Names(bool boys) => boys
        ? ["star-tee", "stripe-polo", "dungarees", "hoodie", "argyle-vest"]
        : ["dotty-dress", "tutu", "heart-pinafore", "flower-sundress", "sailor-dress"];

    // The pictures come from the game's package, so these are made when asked for.

    public static Outfit[] Boys =>
    [
        new("star-tee", Art.Clothes.StripBoy1, Art.Clothes.SampleBoy1, Art.Clothes.SewnBoy1,
            Art.Clothes.ShadowBoy1Set, Art.Clothes.PieceBoy1Set, Art.Clothes.OffcutBoy1Set, Art.Clothes.GuideBoy1Set,
            Art.Clothes.CutlineBoy1Set, Art.Clothes.StitchesBoy1Set, Art.Clothes.SlitBoy1Set, Art.Clothes.SeamguideBoy1Set,
            [[new(-189, 277, Dir.Right), new(-72, 242, Dir.Right), new(16, 238, Dir.Down), new(63, 176, Dir.Down), new(63, -224, Dir.Left),
             new(-8, -287, Dir.Left), new(-144, -251, Dir.Left), new(-305, -201, Dir.Up), new(-305, -41, Dir.Up), new(-278, 122, Dir.Up),
             new(-189, 277, Dir.None)], [new(-16, 238, Dir.Right), new(72, 242, Dir.Right), new(189, 277, Dir.Down),
             new(278, 122, Dir.Down), new(305, -41, Dir.Down), new(305, -201, Dir.Left), new(144, -251, Dir.Left), new(8, -287, Dir.Left),
             new(-63, -224, Dir.Up), new(-63, 176, Dir.Up), new(-16, 238, Dir.None)]],
            [[new(0, 168, Dir.Down), new(0, -213, Dir.None)], [new(-252, -174, Dir.Right), new(0, -218, Dir.Right),
             new(252, -174, Dir.None)]]),
        new("stripe-polo", Art.Clothes.StripBoy2, Art.Clothes.SampleBoy2, Art.Clothes.SewnBoy2,
            Art.Clothes.ShadowBoy2Set, Art.Clothes.PieceBoy2Set, Art.Clothes.OffcutBoy2Set, Art.Clothes.GuideBoy2Set,
            Art.Clothes.CutlineBoy2Set, Art.Clothes.StitchesBoy2Set, Art.Clothes.SlitBoy2Set, Art.Clothes.SeamguideBoy2Set,
            [[new(-189, 277, Dir.Right), new(-72, 242, Dir.Right), new(0, 223, Dir.Right), new(72, 242, Dir.Right), new(189, 277, Dir.Down),
             new(290, 82, Dir.Left), new(-290, 82, Dir.Up), new(-189, 277, Dir.None)], [new(-255, 162, Dir.Right), new(255, 162, Dir.Down),
             new(278, 122, Dir.Down), new(305, -41, Dir.Down), new(305, -201, Dir.Left), new(144, -251, Dir.Left), new(0, -269, Dir.Left),
             new(-144, -251, Dir.Left), new(-305, -201, Dir.Up), new(-305, -41, Dir.Up), new(-278, 122, Dir.Up), new(-255, 162, Dir.None)]],
            [[new(-224, 118, Dir.Right), new(224, 118, Dir.None)], [new(0, 118, Dir.Down), new(0, -73, Dir.None)]]),
        new("dungarees", Art.Clothes.StripBoy3, Art.Clothes.SampleBoy3, Art.Clothes.SewnBoy3,
            Art.Clothes.ShadowBoy3Set, Art.Clothes.PieceBoy3Set, Art.Clothes.OffcutBoy3Set, Art.Clothes.GuideBoy3Set,
            Art.Clothes.CutlineBoy3Set, Art.Clothes.StitchesBoy3Set, Art.Clothes.SlitBoy3Set, Art.Clothes.SeamguideBoy3Set,
            [[new(-189, 277, Dir.Right), new(-72, 242, Dir.Right), new(0, 223, Dir.Right), new(72, 242, Dir.Right), new(189, 277, Dir.Down),
             new(278, 122, Dir.Down), new(292, 39, Dir.Left), new(-292, 39, Dir.Up), new(-278, 122, Dir.Up), new(-189, 277, Dir.None)],
             [new(-277, 129, Dir.Right), new(277, 129, Dir.Down), new(305, -41, Dir.Down), new(305, -118, Dir.Left),
             new(-305, -118, Dir.Up), new(-305, -41, Dir.Up), new(-277, 129, Dir.None)], [new(-305, -28, Dir.Right),
             new(305, -28, Dir.Down), new(305, -201, Dir.Left), new(144, -251, Dir.Left), new(0, -269, Dir.Left), new(-144, -251, Dir.Left),
             new(-305, -201, Dir.Up), new(-305, -28, Dir.None)]],
            [[new(-246, 84, Dir.Right), new(246, 84, Dir.None)], [new(-258, -73, Dir.Right), new(258, -73, Dir.None)]]),
        new("hoodie", Art.Clothes.StripBoy4, Art.Clothes.SampleBoy4, Art.Clothes.SewnBoy4,
            Art.Clothes.ShadowBoy4Set, Art.Clothes.PieceBoy4Set, Art.Clothes.OffcutBoy4Set, Art.Clothes.GuideBoy4Set,
            Art.Clothes.CutlineBoy4Set, Art.Clothes.StitchesBoy4Set, Art.Clothes.SlitBoy4Set, Art.Clothes.SeamguideBoy4Set,
            [[new(-189, 277, Dir.Right), new(-72, 242, Dir.Right), new(0, 223, Dir.Right), new(72, 242, Dir.Right), new(189, 277, Dir.Down),
             new(278, 122, Dir.Down), new(305, -41, Dir.Down), new(305, -146, Dir.Left), new(-305, -146, Dir.Up), new(-305, -41, Dir.Up),
             new(-278, 122, Dir.Up), new(-189, 277, Dir.None)], [new(-305, -56, Dir.Right), new(305, -56, Dir.Down),
             new(305, -201, Dir.Left), new(144, -251, Dir.Left), new(0, -269, Dir.Left), new(-144, -251, Dir.Left), new(-305, -201, Dir.Up),
             new(-305, -56, Dir.None)]],
            [[new(-258, -101, Dir.Right), new(258, -101, Dir.None)], [new(0, 168, Dir.Down), new(0, -101, Dir.None)]]),
        new("argyle-vest", Art.Clothes.StripBoy5, Art.Clothes.SampleBoy5, Art.Clothes.SewnBoy5,
            Art.Clothes.ShadowBoy5Set, Art.Clothes.PieceBoy5Set, Art.Clothes.OffcutBoy5Set, Art.Clothes.GuideBoy5Set,
            Art.Clothes.CutlineBoy5Set, Art.Clothes.StitchesBoy5Set, Art.Clothes.SlitBoy5Set, Art.Clothes.SeamguideBoy5Set,
            [[new(-189, 277, Dir.Right), new(-72, 242, Dir.Right), new(16, 238, Dir.Down), new(63, 176, Dir.Down), new(45, -162, Dir.Left),
             new(-305, -162, Dir.Up), new(-305, -41, Dir.Up), new(-278, 122, Dir.Up), new(-189, 277, Dir.None)], [new(-16, 238, Dir.Right),
             new(72, 242, Dir.Right), new(189, 277, Dir.Down), new(278, 122, Dir.Down), new(305, -41, Dir.Down), new(305, -162, Dir.Left),
             new(-45, -162, Dir.Up), new(-63, 176, Dir.Up), new(-16, 238, Dir.None)], [new(-305, -73, Dir.Right), new(305, -73, Dir.Down),
             new(305, -201, Dir.Left), new(144, -251, Dir.Left), new(0, -269, Dir.Left), new(-144, -251, Dir.Left), new(-305, -201, Dir.Up),
             new(-305, -73, Dir.None)]],
            [[new(0, 168, Dir.Down), new(0, -118, Dir.None)], [new(-258, -118, Dir.Right), new(258, -118, Dir.None)]]),
    ];

    /// <summary>
    /// Listed in the same order as Names(false), so an index means the same outfit in both. Each
    /// read builds a new array, so keep the result instead of reading this in a loop. The tutu and
    /// the heart-pinafore have three cuts and the others two; all five have two seams.
    /// OutfitTemplates goes by the length of Pieces and looks up Cuts, Offcuts, Guides and Cutlines
    /// with the same index, then by the length of Seams for Stitches, Slits and SeamGuides, so a
    /// set that is too short throws.
    /// </summary>
    public static Outfit[] Girls =>
    [
        new("dotty-dress", Art.Clothes.StripGirl1, Art.Clothes.SampleGirl1, Art.Clothes.SewnGirl1,
            Art.Clothes.ShadowGirl1Set, Art.Clothes.PieceGirl1Set, Art.Clothes.OffcutGirl1Set, Art.Clothes.GuideGirl1Set,
            Art.Clothes.CutlineGirl1Set, Art.Clothes.StitchesGirl1Set, Art.Clothes.SlitGirl1Set, Art.Clothes.SeamguideGirl1Set,
            [[new(-184, 349, Dir.Right), new(-71, 309, Dir.Right), new(0, 290, Dir.Right), new(71, 309, Dir.Right), new(184, 349, Dir.Down),
             new(270, 185, Dir.Down), new(270, 24, Dir.Left), new(207, -33, Dir.Left), new(-207, -33, Dir.Left), new(-270, 24, Dir.Up),
             new(-270, 185, Dir.Up), new(-184, 349, Dir.None)], [new(-266, 55, Dir.Right), new(-207, 94, Dir.Right),
             new(207, 94, Dir.Right), new(266, 55, Dir.Down), new(322, -127, Dir.Down), new(379, -289, Dir.Left), new(174, -327, Dir.Left),
             new(0, -339, Dir.Left), new(-174, -327, Dir.Left), new(-379, -289, Dir.Up), new(-322, -127, Dir.Up), new(-266, 55, Dir.None)]],
            [[new(-207, 31, Dir.Right), new(207, 31, Dir.None)], [new(-314, -255, Dir.Right), new(0, -288, Dir.Right),
             new(314, -255, Dir.None)]]),
        new("tutu", Art.Clothes.StripGirl2, Art.Clothes.SampleGirl2, Art.Clothes.SewnGirl2,
            Art.Clothes.ShadowGirl2Set, Art.Clothes.PieceGirl2Set, Art.Clothes.OffcutGirl2Set, Art.Clothes.GuideGirl2Set,
            Art.Clothes.CutlineGirl2Set, Art.Clothes.StitchesGirl2Set, Art.Clothes.SlitGirl2Set, Art.Clothes.SeamguideGirl2Set,
            [[new(-184, 349, Dir.Right), new(-71, 309, Dir.Right), new(0, 290, Dir.Right), new(71, 309, Dir.Right), new(184, 349, Dir.Down),
             new(270, 185, Dir.Down), new(270, 24, Dir.Left), new(207, -33, Dir.Left), new(-207, -33, Dir.Left), new(-270, 24, Dir.Up),
             new(-270, 185, Dir.Up), new(-184, 349, Dir.None)], [new(-266, 55, Dir.Right), new(-207, 94, Dir.Right), new(45, 76, Dir.Down),
             new(63, -294, Dir.Left), new(-4, -357, Dir.Left), new(-174, -327, Dir.Left), new(-379, -289, Dir.Up), new(-322, -127, Dir.Up),
             new(-266, 55, Dir.None)], [new(-45, 76, Dir.Right), new(207, 94, Dir.Right), new(266, 55, Dir.Down), new(322, -127, Dir.Down),
             new(379, -289, Dir.Left), new(174, -327, Dir.Left), new(4, -357, Dir.Left), new(-63, -294, Dir.Up), new(-45, 76, Dir.None)]],
            [[new(-207, 31, Dir.Right), new(207, 31, Dir.None)], [new(0, 31, Dir.Down), new(0, -288, Dir.None)]]),
        new("heart-pinafore", Art.Clothes.StripGirl3, Art.Clothes.SampleGirl3, Art.Clothes.SewnGirl3,
            Art.Clothes.ShadowGirl3Set, Art.Clothes.PieceGirl3Set, Art.Clothes.OffcutGirl3Set, Art.Clothes.GuideGirl3Set,
            Art.Clothes.CutlineGirl3Set, Art.Clothes.StitchesGirl3Set, Art.Clothes.SlitGirl3Set, Art.Clothes.SeamguideGirl3Set,
            [[new(-184, 349, Dir.Right), new(-71, 309, Dir.Right), new(0, 290, Dir.Right), new(71, 309, Dir.Right), new(184, 349, Dir.Down),
             new(270, 185, Dir.Down), new(270, 24, Dir.Left), new(207, -33, Dir.Left), new(-207, -33, Dir.Left), new(-270, 24, Dir.Up),
             new(-270, 185, Dir.Up), new(-184, 349, Dir.None)], [new(-266, 55, Dir.Right), new(-207, 94, Dir.Right),
             new(207, 94, Dir.Right), new(266, 55, Dir.Down), new(322, -127, Dir.Down), new(346, -206, Dir.Left), new(-346, -206, Dir.Up),
             new(-322, -127, Dir.Up), new(-266, 55, Dir.None)], [new(-320, -120, Dir.Right), new(320, -120, Dir.Down),
             new(379, -289, Dir.Left), new(174, -327, Dir.Left), new(0, -339, Dir.Left), new(-174, -327, Dir.Left), new(-379, -289, Dir.Up),
             new(-320, -120, Dir.None)]],
            [[new(-207, 31, Dir.Right), new(207, 31, Dir.None)], [new(-286, -165, Dir.Right), new(286, -165, Dir.None)]]),
        new("flower-sundress", Art.Clothes.StripGirl4, Art.Clothes.SampleGirl4, Art.Clothes.SewnGirl4,
            Art.Clothes.ShadowGirl4Set, Art.Clothes.PieceGirl4Set, Art.Clothes.OffcutGirl4Set, Art.Clothes.GuideGirl4Set,
            Art.Clothes.CutlineGirl4Set, Art.Clothes.StitchesGirl4Set, Art.Clothes.SlitGirl4Set, Art.Clothes.SeamguideGirl4Set,
            [[new(-184, 349, Dir.Right), new(-71, 309, Dir.Right), new(0, 290, Dir.Right), new(71, 309, Dir.Right), new(184, 349, Dir.Down),
             new(270, 185, Dir.Down), new(270, 24, Dir.Left), new(207, -33, Dir.Left), new(-207, -33, Dir.Left), new(-270, 24, Dir.Up),
             new(-270, 185, Dir.Up), new(-184, 349, Dir.None)], [new(-266, 55, Dir.Right), new(-207, 94, Dir.Right),
             new(207, 94, Dir.Right), new(266, 55, Dir.Down), new(322, -127, Dir.Down), new(379, -289, Dir.Left), new(174, -327, Dir.Left),
             new(0, -339, Dir.Left), new(-174, -327, Dir.Left), new(-379, -289, Dir.Up), new(-322, -127, Dir.Up), new(-266, 55, Dir.None)]],
            [[new(-207, 31, Dir.Right), new(207, 31, Dir.None)], [new(0, 244, Dir.Down), new(0, 31, Dir.None)]]),
        new("sailor-dress", Art.Clothes.StripGirl5, Art.Clothes.SampleGirl5, Art.Clothes.SewnGirl5,
            Art.Clothes.ShadowGirl5Set, Art.Clothes.PieceGirl5Set, Art.Clothes.OffcutGirl5Set, Art.Clothes.GuideGirl5Set,
            Art.Clothes.CutlineGirl5Set, Art.Clothes.StitchesGirl5Set, Art.Clothes.SlitGirl5Set, Art.Clothes.SeamguideGirl5Set,
            [[new(-184, 349, Dir.Right), new(-71, 309, Dir.Right), new(0, 290, Dir.Right), new(71, 309, Dir.Right), new(184, 349, Dir.Down),
             new(280, 206, Dir.Down), new(224, 113, Dir.Left), new(-224, 113, Dir.Up), new(-280, 206, Dir.Up), new(-184, 349, Dir.None)],
             [new(-224, 240, Dir.Right), new(224, 240, Dir.Down), new(287, 169, Dir.Down), new(253, 37, Dir.Down), new(322, -127, Dir.Down),
             new(379, -289, Dir.Left), new(174, -327, Dir.Left), new(0, -339, Dir.Left), new(-174, -327, Dir.Left), new(-379, -289, Dir.Up),
             new(-322, -127, Dir.Up), new(-253, 37, Dir.Up), new(-287, 169, Dir.Up), new(-224, 240, Dir.None)]],
            [[new(-224, 176, Dir.Right), new(224, 176, Dir.None)], [new(-314, -255, Dir.Right), new(0, -288, Dir.Right),
             new(314, -255, Dir.None)]]),
    ];
}
