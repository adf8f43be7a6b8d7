using System.Diagnostics.CodeAnalysis;

namespace Bramli.Engine;

/// <summary>Which addresses the app will have to do with. Many come from servers, and could as well name a file or a program.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>True for an address that may be requested: https, or plain http to this machine.</summary>
    public static bool TryParseSecure(string? text, [NotNullWhen(true)] out Uri? address) =>
        TryParse(text, out address) && (address.Scheme == "https" || address.IsLoopback);

    /// <summary>The address as a log may show it: without user and query, where keys travel.</summary>
    public static string ForLog(string? text) => TryParse(text, out var address)
        ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : (text ?? "").Split('?')[0].ReplaceLineEndings(" ");
}
