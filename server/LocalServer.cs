using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Bramli.Server;

/// <summary>
/// The content and ad server, on loopback. It is the bare web server with no host around it: a host would
/// cost start-up time and memory, and would take the console and the process's signals for itself.
/// </summary>
public sealed class LocalServer : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<IDisposable?> starting;

    LocalServer(LocalServerOptions options)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        socket.Listen();
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        starting = Task.Run(() => Serve(options));
    }

    public int Port { get; }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>Takes "/" and the name of a page that an ad or the special event leads to.</summary>
    public string Pages => Address + PageRoutes.Root;

    /// <summary>Returns at once with the port taken. A request that comes before the server is up waits for it.</summary>
    public static LocalServer Start(LocalServerOptions? options = null) => new(options ?? new());

    /// <summary>Drops open connections and frees the port.</summary>
    public void Dispose()
    {
        starting.Result?.Dispose();
        socket.Dispose();
    }

    static Router AllRoutes(LocalServerOptions options)
    {
        var (router, folder) = (new Router(), options.Folder);
        var videos = new VideoShelf(Path.Combine(folder, "videos"));
        ProbeRoutes.Map(router);
        PackageRoutes.Map(router, Path.Combine(folder, "packages"));
        CatalogueRoutes.Map(router, videos);
        VideoRoutes.Map(router, videos);
        QelRoutes.Map(router, Path.Combine(folder, "ads"), options.AdAccessToken);
        IpLookupRoutes.Map(router);
        PageRoutes.Map(router);
        return router;
    }

    async Task<IDisposable?> Serve(LocalServerOptions options)
    {
        try
        {
            var settings = new KestrelServerOptions { AddServerHeader = false };
            settings.Listen(IPAddress.Loopback, Port);
            // A paused video stops reading, for as long as the child likes.
            settings.Limits.MinResponseDataRate = null;
            var transport = new SocketTransportOptions { CreateBoundListenSocket = _ => socket, IOQueueCount = 0 };
            var silence = NullLoggerFactory.Instance;
            var sockets = new SocketTransportFactory(Options.Create(transport), silence);
            var server = new KestrelServer(Options.Create(settings), sockets, silence);
            await server.StartAsync(new RequestPipeline(AllRoutes(options), options), CancellationToken.None);
            return server;
        }
        catch (Exception exception)
        {
            socket.Dispose();
            options.Failed?.Invoke(exception);
            return null;
        }
    }
}
