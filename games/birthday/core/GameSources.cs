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

    /// <summary>The outfits of the clothes workshop, in the order of its strip, and the strip's pictures of them.</summary>
    public required ClothesSources[] boyClothes, girlClothes;

    public required Picture[] boyClothesSp, girlClothesSp;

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
    public Picture[] BoyClothesSp => boyClothesSp;
    public Picture[] GirlClothesSp => girlClothesSp;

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
