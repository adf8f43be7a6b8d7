namespace Pordel.Camping;

/// <summary>The kinds of the picnic's food.</summary>
public static class ItemTypes
{
    public const string DONUT = "DONUT";
    public const string CAKE = "CAKE";
    public const string WATERMELON = "WATERMELON";
    public const string MILK = "MILK";
    public const string MILKBOX = "MILKBOX";
}
