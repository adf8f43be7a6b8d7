namespace Main;

/// <summary>The hub: scenery, two tabs and the notices over them.</summary>
public static class MainSceneLayout
{
    /// <param name="games">Read each time the scene is built.</param>
    public static Scene Showing(IReadOnlyList<HubGame> games) => new(MainSceneManager.SceneName, root =>
    {
        root.AddCanvas("UICanvas");
        root.Add("Main scene manager").Attach(new MainSceneManager());
        root.Add("Server data").Attach(new ServerDataController { SOLoadScenes = [.. games.Select(game => game.Channel)] });
        root.Add("Push").Attach(new PushNoti());
    });
}
