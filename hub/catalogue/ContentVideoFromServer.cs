using Bramli.Services;

namespace Main.Catalogue;

/// <summary>One video of the catalogue, and the addresses that follow from its link.</summary>
public sealed class ContentVideoFromServer
{
    public string? title;
    public string? thumbnail;
    public string? link;

    /// <summary>False for a link that cannot stand as one segment of a path, however it is escaped.</summary>
    public bool HasLink => link is not (null or "" or "." or "..");

    public string PageUrl => ServerDataController.ShortLinkUrlVideo + Segment;
    public string ThumbnailUrl => $"{Addresses.Thumbnails}/vi/{Segment}/maxresdefault.jpg";

    string Segment => HasLink ? Uri.EscapeDataString(link!) : throw new InvalidOperationException($"\"{title}\" has no link.");
}
