namespace Pordel.Camping.Level3;

/// <summary>The grill's foods, each with its raw, cooking and cooked pictures, and its sauces, by id.</summary>
public sealed class ItemSO
{
    public sealed record Food(int id, IReadOnlyList<Picture> foodSprite);

    public sealed record Source(int id, Picture sourceSprite);

    public required IReadOnlyList<Food> _foodItemList;
    public required IReadOnlyList<Source> _sourceItemList;
}
