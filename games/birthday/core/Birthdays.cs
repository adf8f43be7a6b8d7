namespace korvane.birthday;

/// <summary>Whose birthday it is. Stored as its number.</summary>
public enum Character { Bramli, Zuri, Tubor, Uzo }

/// <summary>An activity of a birthday.</summary>
public enum MiniGame { MakingClothesGirl, MakingClothesBoy, MakingGift, MakingCard, MakingGato }

public static class Birthdays
{
    public const int Count = 4;

    /// <summary>The character whose birthday follows; a number outside the cycle starts it again.</summary>
    public static Character Next(Character character) => (int)character is >= Count - 1 or < 0 ? Character.Bramli : character + 1;

    public static bool IsBoy(Character character) => character is Character.Bramli or Character.Tubor;

    /// <summary>The present that the character's friends make: a gift for the boys, a card for the girls.</summary>
    public static MiniGame Present(Character character) => IsBoy(character) ? MiniGame.MakingGift : MiniGame.MakingCard;

    public static MiniGame Clothes(Character character) => IsBoy(character) ? MiniGame.MakingClothesBoy : MiniGame.MakingClothesGirl;

    /// <summary>The skin of the shared cast that draws the character.</summary>
    public static string Skin(Character character) => character.ToString().ToLowerInvariant();
}
