namespace Pordel.Camping.Level8;

public enum SnowManPartEnums { HEAD, BODY, NOSE, EYE, MOUTH, HAT, HAND, SHIRTNUT, SCARF }

/// <summary>The snowman's part pictures, by group; lists are indexed by an item's place in its strip.</summary>
public sealed class SnowManSO
{
    public required Picture body, head, nose;
    public required IReadOnlyList<Picture> eye, mouth, scarf, shirtNut, handOnBoard, leftHand, rightHand, hatBack, hatFront;
}
