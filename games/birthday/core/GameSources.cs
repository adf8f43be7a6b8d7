using YOQ.Animation;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The pictures, colours and figures that the birthday's scenes draw from. They are in the game's package.</summary>
public sealed class GameSources
{
    public const string ResourceName = "Korvane_Birthday_Game sources";

    static GameSources? instance;

    public required CharacterSources[] listCharacterSources;

    /// <summary>By <see cref="MiniGame"/>: what a think box shows.</summary>
    public required Picture[] miniGameImages;

    /// <summary>By gift box: the ribbons' colour and that of their pull heads.</summary>
    public required Color[] ribbonColors, headColors;

    public required Picture[] boxBodys, boxLids, bowTies;

    /// <summary>The outfits of the clothes workshop, in the order of its strip.</summary>
    public required ClothesSources[] boyClothes, girlClothes;

    /// <summary>By <see cref="Character"/>: the figure in each outfit, in the order of the outfit strips.</summary>
    public required Picture[][] characterSkin;

    /// <summary>The outfits alone, by strip index: the girls' for Zuri and Uzo, the boys' for Bramli and Tubor.</summary>
    public required Picture[] girlClothesSp, boyClothesSp;

    /// <summary>The card's paper shape, and the prints of the stamps.</summary>
    public required Picture[] cardShapeSprite, stampImages;

    /// <summary>The cake's frames: a yolk dropping into the bowl, and sugar falling off the spoon.</summary>
    public required SpriteSheetSO eggSheet, sugerSheet;

    public static GameSources Instance => instance ??= LoadSource.Require<GameSources>(ResourceName);

    public CharacterSources[] ListCharacterSources => listCharacterSources;
    public Picture[] MiniGameImages => miniGameImages;
    public Color[] RibbonColors => ribbonColors;
    public Color[] HeadColors => headColors;
    public Picture[] BoxBodys => boxBodys;
    public Picture[] BoxLids => boxLids;
    public Picture[] BowTies => bowTies;
    public ClothesSources[] BoyClothes => boyClothes;
    public ClothesSources[] GirlClothes => girlClothes;
    public Picture[][] CharacterSkin => characterSkin;
    public Picture[] GirlClothesSp => girlClothesSp;
    public Picture[] BoyClothesSp => boyClothesSp;
    public Picture[] CardShapeSprite => cardShapeSprite;
    public Picture[] StampImages => stampImages;
    public SpriteSheetSO EggSheet => eggSheet;
    public SpriteSheetSO SugerSheet => sugerSheet;

    /// <param name="characterAva">The face on the curtain and the calendars.</param>
    /// <param name="date">The birthday as the calendar writes it.</param>
    /// <param name="normalTemplate">The figure, which carries a <see cref="CharacterAnim"/>.</param>
    /// <param name="sampleClothesTemplate">The outfit as a sample: its picture, and a dark child for each piece still to cut.</param>
    /// <param name="fabricTemplate">By piece, in the order of the sample's children.</param>
    /// <param name="sewTemplate">The cut outfit with its seams.</param>
    public sealed record ClothesSources(
        Template<Image> sampleClothesTemplate, Template<MakeClothes_Fabric>[] fabricTemplate, Template<MakeClothes_Sew> sewTemplate);

    public sealed record CharacterSources(Picture characterAva, string date, Template<CharacterAnim> normalTemplate);
}
