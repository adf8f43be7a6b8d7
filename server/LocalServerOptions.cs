namespace Bramli.Server;

/// <summary>What a <see cref="LocalServer"/> serves, and where.</summary>
public sealed record LocalServerOptions
{
    public string Folder { get; init; } = Path.Combine(AppContext.BaseDirectory, "served");

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>What a command to the ad server must carry. While it is empty, every command is refused.</summary>
    public string AdAccessToken { get; init; } = "";

    /// <summary>Sees every request first, and may answer it or hand it on.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }

    /// <summary>Told, on any thread, when the server cannot start or a route throws.</summary>
    public Action<Exception>? Failed { get; init; }
}
