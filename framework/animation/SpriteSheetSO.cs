namespace YOQ.Animation;

/// <summary>The frames of a picture-by-picture animation, in order.</summary>
public sealed class SpriteSheetSO
{
    public required Picture[] ListSprites { get; set; }

    public Picture[] ReverseList => [.. Enumerable.Reverse(ListSprites)];
}
