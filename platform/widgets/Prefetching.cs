namespace Bramli.Engine;

public static class Prefetching
{
    /// <summary>
    /// Starts decoding what the images and sprites under a node show, hidden ones included, so that the frame that first shows
    /// them need not wait: for a panel or a screen that will open soon. In a window only, as with <see cref="Picture.Prefetch"/>.
    /// </summary>
    public static void PrefetchPictures(this Node node)
    {
        foreach (var image in node.All<Image>(includeInactive: true)) image.Picture?.Prefetch();
        foreach (var sprite in node.All<WorldSprite>(includeInactive: true)) sprite.Picture?.Prefetch();
    }
}
