namespace Bramli.Engine;

/// <summary>
/// Where a video is, as arguments for the decoder. An address may come from any server, so the decoder is held
/// to MP4 and to the one protocol: nothing in the address or the file can make it open anything else.
/// </summary>
static class VideoInput
{
    const string PatienceMicroseconds = "10000000";

    // A server may hang up on a video that is paused for long. It is then asked for the rest: at once, and once more a second later.
    static readonly string[] Resuming = ["-reconnect", "1", "-reconnect_delay_max", "1"];

    public static string[] Arguments(string address) => ["-f", "mp4", .. Protocol(address)];

    static string[] Protocol(string address)
    {
        if (WebAddress.TryParseSecure(address, out var web))
            return web.Scheme == Uri.UriSchemeHttps ? ["-tls_verify", "1", .. Remote(web, "https,tls,tcp")] : Remote(web, "http,tcp");
        if (!Path.IsPathFullyQualified(address)) throw new VideoException("only files, https, and http on this machine are played");
        return ["-protocol_whitelist", "file", "-i", "file:" + address];
    }

    static string[] Remote(Uri uri, string protocols) =>
        ["-protocol_whitelist", protocols, "-rw_timeout", PatienceMicroseconds, .. Resuming, "-i", uri.AbsoluteUri];
}
