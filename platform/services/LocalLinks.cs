/*
 * Lets an address through only if it parses as a web address; a refused one is logged but neither
 * recorded nor handed on.
 */
using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Checks and records links, and hands each good one to <paramref name="browser"/>.</summary>
public sealed class LocalLinks(Action<Uri>? browser = null) : ILinks
{
    readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string? url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Error($"Not a web address, so not opened: {WebAddress.ForLog(url)}");
            return false;
        }
        Log.Info($"Opening {WebAddress.ForLog(url)}");
        opened.Add(address.AbsoluteUri);
        // Without a browser the link is still recorded and the answer is still true.
        browser?.Invoke(address);
        return true;
    }
}
