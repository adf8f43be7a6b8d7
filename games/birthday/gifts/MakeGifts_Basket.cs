namespace korvane.birthday;

/// <summary>The basket and the places of the five toys in it.</summary>
public sealed class MakeGifts_Basket : Component
{
    public required Node[] giftPos;

    public Node[] GiftPos => giftPos;
}
