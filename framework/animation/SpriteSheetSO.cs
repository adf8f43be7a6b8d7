namespace YOQ.Animation;

/// <summary>The frames of a picture-by-picture animation, in order.</summary>
public sealed class SpriteSheetSO
{
    public required Picture[] listSprites;

    public Picture[] ListSprites { get => listSprites; set => listSprites = value; }

    public Picture[] ReverseList => [.. Enumerable.Reverse(ListSprites)];
}
