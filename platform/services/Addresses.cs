namespace Bramli.Services;

/// <summary>Where the servers are: each without a closing slash, ready for its path. Set once, at start-up.</summary>
public static class Addresses
{
    /// <summary>Takes "/api/v1/getAllContent" and "/video/…".</summary>
    public static string ContentServer { get; set; } = "";

    /// <summary>Takes "/vi/…/maxresdefault.jpg".</summary>
    public static string Thumbnails { get; set; } = "";

    /// <summary>Takes "/NAME.zip".</summary>
    public static string Packages { get; set; } = "";

    /// <summary>Answers a HEAD request while there is a connection.</summary>
    public static string Probe { get; set; } = "";

    /// <summary>Ends in "/api/v1"; takes "/" and a command.</summary>
    public static string AdServer { get; set; } = "";

    /// <summary>Stands in for <see cref="AdServer"/> in a developer's run.</summary>
    public static string AdDevServer { get; set; } = "";

    /// <summary>Takes "/json/".</summary>
    public static string IpLookup { get; set; } = "";

    /// <summary>What the ad server knows this app by. Never log it.</summary>
    public static string AdAccessToken { get; set; } = "";
}
