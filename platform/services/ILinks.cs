namespace Bramli.Services;

/// <summary>Opens web pages outside the app.</summary>
public interface ILinks
{
    /// <summary>False, with a log line, for anything but an absolute http or https address.</summary>
    bool Open(string? url);
}
