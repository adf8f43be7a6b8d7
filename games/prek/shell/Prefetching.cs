namespace Belmira.PreK;

/// <summary>Starts decoding what a hidden part of a scene shows, a moment before it is shown, so that its first frame need not wait.</summary>
public static class Prefetching
{
    public static void PrefetchPictures(this Node node)
    {
        foreach (var image in node.All<Image>(includeInactive: true)) image.Picture?.Prefetch();
    }
}
