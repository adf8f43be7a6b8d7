using Bramli.Server;
using Bramli.Services;

namespace Bramli.App;

/// <summary>What the command line and settings.json say. A server without an address is played by the app's own local one.</summary>
public sealed record Settings
{
    public string DataFolder { get; init; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "bramli-world");

    public string? ContentServer { get; init; }

    /// <summary>Like <see cref="Packages"/> and <see cref="Probe"/>, this lies on the content server unless set.</summary>
    public string? Thumbnails { get; init; }
    public string? Packages { get; init; }
    public string? Probe { get; init; }

    public string? AdServer { get; init; }

    /// <summary>Takes the place of <see cref="AdServer"/> in a developer's run.</summary>
    public string? AdDevServer { get; init; }
    public string? IpLookup { get; init; }

    /// <summary>Unless set, a new one for every run, which only the local server knows.</summary>
    public string AdAccessToken { get; init; } = Guid.NewGuid().ToString("N");

    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>Switches on what only developers want, such as the keys that skip a step.</summary>
    public bool Developer { get; init; }

    /// <summary>The window starts over the whole screen. F11 goes in and out of it either way.</summary>
    public bool FullScreen { get; init; }

    /// <summary>The terminal shows the whole log, not only its warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>
    /// Reads the command line, opens the data folder, and reads its settings.json. What is wrong in the file is logged and left out.
    /// </summary>
    /// <exception cref="UsageException">The command line is wrong.</exception>
    public static Settings Load(string[] args)
    {
        var settings = new Settings();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--verbose")
            {
                settings = settings with { Verbose = true };
                continue;
            }
            if (args[i] != "--data") throw new UsageException($"Unknown option {args[i]}");
            if (++i == args.Length || args[i] == "") throw new UsageException("The option --data needs a folder");
            settings = settings with { DataFolder = args[i] };
        }
        Engine.DataFolder.Open(settings.DataFolder);
        return SettingsFile.ReadInto(settings);
    }

    /// <summary>Opens the data folder and sets up the outside services, starting the local server when one is needed.</summary>
    /// <param name="desktop">Whether links and reminders reach the desktop, or are only recorded.</param>
    /// <returns>The local server, for the caller to dispose at quit.</returns>
    public LocalServer? Apply(bool desktop, LocalServerOptions? serverOptions = null)
    {
        Device.IsDevelopers = Developer;
        Engine.DataFolder.Open(DataFolder);
        Outside.RemoteConfig = new LocalRemoteConfig(RemoteConfig);
        Outside.Notifications = new LocalNotifications(desktop ? Desktop.Notify : null);
        Outside.Links = new LocalLinks(desktop ? Desktop.Browse : null);

        var server = ContentServer is null || AdServer is null || IpLookup is null
            ? LocalServer.Start((serverOptions ?? new()) with
            {
                AdAccessToken = AdAccessToken,
                Failed = error => Log.Error($"Local server: {error.Message}"),
            })
            : null;
        Addresses.ContentServer = ContentServer ?? server!.Address;
        Addresses.Thumbnails = Thumbnails ?? Addresses.ContentServer;
        Addresses.Packages = Packages ?? Addresses.ContentServer + "/packages";
        Addresses.Probe = Probe ?? Addresses.ContentServer;
        Addresses.AdServer = AdServer ?? server!.Address + "/api/v1";
        Addresses.AdDevServer = AdDevServer ?? Addresses.AdServer;
        Addresses.IpLookup = IpLookup ?? server!.Address;
        Addresses.AdAccessToken = AdAccessToken;

        string?[] chosen = [ContentServer, Thumbnails, Packages, Probe, AdServer, AdDevServer, IpLookup];
        Network.ServicesAreLocal = chosen.All(address => address is null || new Uri(address).IsLoopback);
        return server;
    }

    /// <summary>A record would print its token.</summary>
    public override string ToString() => $"Settings for {DataFolder}";
}
