/*
 * Fills the table of pictures, colours and outfits that the birthday's screens look up by index.
 * Make gathers it in one call from the art sets, the gift colours and the outfit patterns. The
 * order within a list matters, since callers keep a number and not a picture: the gift box, for
 * one, reads BoxBodys at MakeGifts_Manager.BoxOrder.
 */
namespace korvane.birthday;

/// <summary>The contents of <see cref="GameSources"/>. They come from the package, so they are made at first use.</summary>
static class Sources
{
    /// <summary>
    /// A property, so the art is read while Make runs and not when the class is initialised, as the
    /// plain Dates are.
    /// </summary>
    static Picture[] Avatars => [Art.Core.AvatarBramli, Art.Core.AvatarZuri, Art.Core.AvatarTubor, Art.Core.AvatarUzo];

    static readonly string[] Dates = ["March 3", "June 12", "September 21", "December 8"];

    /// <summary>
    /// A character's number indexes both Avatars and Dates, so a fifth character needs an entry in
    /// each, or the lookup throws.
    /// </summary>
    public static GameSources Make() => new()
    {
        listCharacterSources =
        [
            .. Enum.GetValues<Character>().Select(character => new GameSources.CharacterSources(
                Avatars[(int)character], Dates[(int)character], FigureLayout.Figure(character))),
        ],
        miniGameImages = [Art.Room.IdeaDress, Art.Room.IdeaShirt, Art.Room.IdeaGift, Art.Room.IdeaCard, Art.Room.IdeaCake],
        ribbonColors = [.. GiftColours.Ribbons],
        headColors = [.. GiftColours.Heads],
        boxBodys = Art.Gifts.BoxSet,
        boxLids = Art.Gifts.LidSet,
        bowTies = Art.Gifts.BowSet,
        boyClothes = [.. OutfitPatterns.Boys.Select(OutfitTemplates.Sources)],
        girlClothes = [.. OutfitPatterns.Girls.Select(OutfitTemplates.Sources)],
        characterSkin = [Art.Core.SkinBramliSet, Art.Core.SkinZuriSet, Art.Core.SkinTuborSet, Art.Core.SkinUzoSet],
        girlClothesSp = [.. OutfitPatterns.Girls.Select(outfit => outfit.Strip)],
        boyClothesSp = [.. OutfitPatterns.Boys.Select(outfit => outfit.Strip)],
        cardShapeSprite = Art.Cards.CardSet,
        stampImages = Art.Cards.PrintSet,
        eggSheet = new() { listSprites = Art.Cake.EggYolkSet },
        sugerSheet = new() { listSprites = Art.Cake.SugarFallSet },
    };
}
