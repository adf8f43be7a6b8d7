namespace Main;

/// <summary>Which addresses are the content server's video pages.</summary>
public static class VideoPages
{
    /// <summary>Compares parsed addresses: as mere text, a foreign one could hold the prefix too, or climb out of it.</summary>
    public static bool Include(string url) =>
        WebAddress.TryParse(url, out var page) && WebAddress.TryParse(ServerDataController.ShortLinkUrlVideo, out var prefix)
        && (page.Scheme, page.IdnHost, page.Port) == (prefix.Scheme, prefix.IdnHost, prefix.Port)
        && page.AbsolutePath.StartsWith(prefix.AbsolutePath, StringComparison.Ordinal);
}
