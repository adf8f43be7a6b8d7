namespace Pordel.Camping.Level8;

public enum SnowManPartEnums { HEAD, BODY, NOSE, EYE, MOUTH, HAT, HAND, SHIRTNUT, SCARF }

/// <summary>The snowman's part pictures, one record a group; lists are indexed by an item's place in its strip.</summary>
public sealed class SnowManSO
{
    public required BodyPart bodyPart;
    public required HeadPart headPart;
    public required NosePart nosePart;
    public required EyePart eyePart;
    public required MouthPart mouthPart;
    public required ScarfPart scarfPart;
    public required HandPart handPart;
    public required HatPart hatPart;
    public required ShirtNutPart shirtNutPart;

    public sealed record BodyPart(Picture body);

    public sealed record HeadPart(Picture head);

    public sealed record NosePart(Picture nose);

    public sealed record EyePart(IReadOnlyList<Picture> eye);

    public sealed record MouthPart(IReadOnlyList<Picture> mouth);

    public sealed record ScarfPart(IReadOnlyList<Picture> scarf);

    /// <summary>The mittens as the strip shows them, and each one's two hands on the snowman.</summary>
    public sealed record HandPart(IReadOnlyList<Picture> handOnBoard, IReadOnlyList<Picture> leftHand, IReadOnlyList<Picture> rightHand);

    public sealed record HatPart(IReadOnlyList<Picture> hatBack, IReadOnlyList<Picture> hatFront);

    public sealed record ShirtNutPart(IReadOnlyList<Picture> shirtNut);
}
