namespace Korvane.Handmade1.AnimationSheet;

/// <summary>The frames of one animation, in order, and the rate at which its users play them.</summary>
public sealed class SpriteSheetSO
{
    public float fps = 15;
    public required Picture[] listSprites;

    /// <summary>The frames from <paramref name="startIndex"/> to <paramref name="endIndex"/>, both included, in a new array.</summary>
    public Picture[] GetCustomList(int startIndex, int endIndex) => listSprites[startIndex..(endIndex + 1)];
}
