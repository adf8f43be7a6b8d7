namespace Pordel.Camping;

/// <summary>The skins of the five butterflies that fly all through the hunt. They are read in this order.</summary>
public static class NormalButterflyNames
{
    public const string BUOM_PURPLE_YELLOW_2 = "Buom_Purple-yellow2";
    public const string BUOM_PURPLE_3 = "Buom_Purple3";
    public const string BUOM_PURPLE_WHITE = "Buom_Purple_White";
    public const string BUOM_RED_BLACK = "Buom_Red-Black";
    public const string BUOM_RED_BLUE = "Buom_Red-Blue";
}

/// <summary>The skins of the special butterflies.</summary>
public static class SpecialButterflyNames
{
    public const string BUOM_BLUE = "Buom_Blue";
    public const string BUOM_PURPLE_1 = "Buom_Purple";
    public const string BUOM_PURPLE_2 = "Buom_Purple2";
    public const string BUOM_PURPLE_YELLOW_1 = "Buom_Purple-yellow";
    public const string BUOM_RED = "Buom_Red";
}
