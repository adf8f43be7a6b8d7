using Bramli.Server;
using Main;
using Main.VideoPlayer;
using YOQ;

namespace Bramli.App;

/// <summary>The whole app, wired and ready to be stepped by a window or by a test. Disposing it is quitting.</summary>
public sealed class BramliApp : IDisposable
{
    // How long quitting waits for files that are still being written.
    static readonly TimeSpan LastWrites = TimeSpan.FromSeconds(2);

    readonly List<HubGame> games = [];

    /// <param name="desktop">Whether links and reminders reach the desktop, or are only recorded.</param>
    public BramliApp(Settings settings, bool desktop, LocalServerOptions? serverOptions = null)
    {
        Server = settings.Apply(desktop, serverOptions);
        Packages.LoadInstalled();
        FrameworkResources.Register();
        HubResources.Register();
        HubWiring.Connect();
        AdsWiring.Connect(settings, Server);
        foreach (var game in Games.All) Add(game);
        Scenes.Register(MainSceneLayout.Showing(games));
        Scenes.Register(WebViewLayout.Scene);
        Scenes.Register(PlayerLayout.Scene);
        Scenes.Register(FirstScene.Leading(nextScene: MainSceneManager.SceneName, Server?.Pages));
    }

    /// <summary>Null when every service has an address of its own.</summary>
    public LocalServer? Server { get; }

    /// <summary>How many games have a tile.</summary>
    public int GameCount => games.Count;

    /// <summary>Gives a game its tile. It must come before the hub is first shown.</summary>
    public void Add(GameEntry game) => games.Add(game.Install());

    /// <summary>Asks for the first scene, which shows from the next frame.</summary>
    public void Launch() => Scenes.Load(FirstScene.Name);

    public void Dispose()
    {
        Loop.Quit();
        Server?.Dispose();
        Background.Settle(LastWrites);
        Packages.CloseAll();
    }
}
