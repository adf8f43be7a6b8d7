using SharedChannel = YOQ.Common.LoadSceneEventChannelSO;

namespace Korvane.Handmade1;

/// <summary>
/// Goes from one of the game's scenes to another through a shared channel, whose transition covers the change.
/// The game's music and hint hand stop as a scene is left. It loads nothing itself, as the framework's loader does: it names
/// the scene to the channel and raises the game's own scene events around it.
/// </summary>
public sealed class LoadSceneManager : Component
{
    public const string ResourceName = "LoadScene Canvas hm";

    static LoadSceneManager? instance;

    public required Image loadScenePanel;
    public required SharedChannel LoadSceneSO;

    public static event Action<string>? OnLoadSceneDone;
    public static event Action? BeforeExitScene;
    public static event Action? OnLoadingScene;

    public static string LastScene { get; private set; } = "";

    public static Template<LoadSceneManager> Template { get; } = new(ResourceName, root =>
    {
        root.MakeCanvas(Layer.Loader);
        return root.Attach(new LoadSceneManager
        {
            loadScenePanel = root.AddSheet("Load scene panel", Palette.Ink),
            LoadSceneSO = new() { SceneName = "" },
        });
    });

    public static LoadSceneManager Instance
    {
        get
        {
            Setup();
            return instance!;
        }
    }

    public static string CurrentScene => Scenes.ActiveName;

    public static void Setup()
    {
        if (instance.IfAlive() is not null) return;
        instance = LoadSource.LoadTemplate<LoadSceneManager>(ResourceName)!.Instantiate(DDOL.Instance.Node);
        instance.loadScenePanel.Node.Active = false;
    }

    /// <param name="onDone">Never called, as no caller needs it.</param>
    public static void LoadScene(string sceneName, Action? onDone = null) => Instance.GetLoad(sceneName);

    public static void FreeRAM()
    {
        Resources.UnloadUnused();
        Resources.CollectGarbage();
    }

    public void GetLoad(string scenename)
    {
        var leaving = CurrentScene;
        Log.Guard(BeforeExitScene);
        LoadSceneSO.SceneName = scenename;
        LoadSceneSO.RaiseEvent(() =>
        {
            LastScene = leaving;
            Log.Guard(OnLoadSceneDone, scenename);
        });
        Log.Guard(OnLoadingScene);
    }
}
