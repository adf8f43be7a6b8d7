/*
 * Dims a set of pictures, and a skeleton if there is one, by setting their tint directly, and
 * fades the tint back over 0.3 s.
 */
namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>Darkens pictures at once and lets them brighten again.</summary>
public sealed class ImageOverlay : Component
{
    const float BrightenSeconds = 0.3f;
    static readonly Color Dark = Color.Hex(0x3c3232);

    public required List<Image> _images;
    public Skeleton? _uiSkeleton;

    public void ShowOverlay()
    {
        foreach (var image in _images) image.Color = Dark;
        _uiSkeleton?.Color = Dark;
    }

    public void HideOverlay()
    {
        // White is the end tint whatever colour an image had before.
        foreach (var image in _images) image.TintTo(Color.White, BrightenSeconds);
        _uiSkeleton?.TintTo(Color.White, BrightenSeconds);
    }
}
