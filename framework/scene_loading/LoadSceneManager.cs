namespace YOQ.Common;

/// <summary>Every scene change of the hub and the games: a plain load, or an asynchronous one behind a transition.</summary>
public sealed class LoadSceneManager : Component
{
    public const string ResourceName = "Load scene canvas";

    const float HalfWay = 0.5f;

    static LoadSceneManager? instance;

    readonly LoadSceneSettings setting = LoadSource.Require<LoadSceneSettings>(LoadSceneSettings.ResourceName);
    readonly List<(Template<AnimLoadSceneBase> Template, AnimLoadSceneBase Copy)> listAnim = [];
    AnimLoadSceneBase? animDefault;

    public enum LoadType { Default, LoadSceneAnim }

    /// <summary>Just before a load through the loader starts.</summary>
    public static event Action? BeforeExitScene;

    /// <summary>At most once in an animated load, when its progress first exceeds a half.</summary>
    public static event Action? OnLoadingScene;

    /// <summary>For every scene that has loaded, whoever asked for it.</summary>
    public static event Action<string>? OnLoadSceneDone;

    /// <summary>When an animated load's transition has finished.</summary>
    public static event Action<string>? OnSceneReady;

    public static Template<LoadSceneManager> Template { get; } = new(ResourceName, root =>
    {
        root.MakeCanvas();
        return root.Attach(new LoadSceneManager());
    });

    public static LoadSceneManager Instance => instance.IfAlive() ?? Setup();

    /// <summary>The scene that was active when the latest animated load started.</summary>
    public string LastScene { get; private set; } = "";

    public string CurrentScene => Scenes.ActiveName;

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the loader.</summary>
    public void Preload() { }

    /// <param name="template">The transition for an animated load; null for the default one.</param>
    public void LoadScene(string sceneName, Template<AnimLoadSceneBase>? template = null, Action? onDone = null,
        LoadType loadSceneType = LoadType.LoadSceneAnim)
    {
        FreeRAM();
        if (loadSceneType == LoadType.Default) LoadSceneDefault(sceneName, onDone);
        if (loadSceneType != LoadType.LoadSceneAnim) return;

        var anim = template is null ? animDefault = animDefault.IfAlive() ?? SpawnAnim(setting.LoadSceneAnimDefault) : SpawnAnim(template);
        anim.BeforeLoad(sceneName, () => Run(LoadSceneAnimIE(sceneName, anim, onDone)));
    }

    /// <summary>A hidden copy of a transition, under the loader.</summary>
    public AnimLoadSceneBase SpawnAnim(Template<AnimLoadSceneBase> template)
    {
        var anim = template.Instantiate(Node);
        anim.SetupDefault();
        return anim;
    }

    /// <summary>The one cached copy of a transition, for callers that show it themselves.</summary>
    public AnimLoadSceneBase GetAnim(Template<AnimLoadSceneBase> template)
    {
        if (!listAnim.Exists(cached => cached.Template == template)) listAnim.Add((template, SpawnAnim(template)));
        return listAnim.Find(cached => cached.Template == template).Copy;
    }

    public void RemoveAllAnimObj()
    {
        foreach (var (_, copy) in listAnim) copy.Node.Destroy();
        listAnim.Clear();
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    static LoadSceneManager Setup()
    {
        instance = DDOL.Spawn<LoadSceneManager>(ResourceName);
        instance.SettingCanvas();
        instance.animDefault = instance.SpawnAnim(instance.setting.LoadSceneAnimDefault);
        Scenes.Loaded += instance.OnSceneLoaded;
        return instance;
    }

    static void FreeRAM()
    {
        Resources.UnloadUnused();
        Resources.CollectGarbage();
    }

    static void LoadSceneDefault(string sceneName, Action? onDone)
    {
        BeforeExitScene?.Invoke();
        Scenes.Loaded += Once;
        Scenes.Load(sceneName);

        void Once(string _)
        {
            Scenes.Loaded -= Once;
            onDone?.Invoke();
        }
    }

    // A listener that throws must not leave the transition up for good, hence the guards.
    IEnumerator<Wait> LoadSceneAnimIE(string sceneName, AnimLoadSceneBase anim, Action? onDone)
    {
        anim.StartLoad(sceneName);
        var leaving = CurrentScene;
        Log.Guard(BeforeExitScene);
        var load = Scenes.LoadAsync(sceneName);
        LastScene = leaving;

        for (var beforeHalfWay = true; !load.IsDone;)
        {
            anim.UpdateLoad(load.Progress);
            if (beforeHalfWay && load.Progress > HalfWay)
            {
                beforeHalfWay = false;
                Log.Guard(OnLoadingScene);
            }
            yield return Wait.Frame;
        }

        Log.Guard(onDone);
        anim.EndLoad(sceneName, () =>
        {
            Log.Guard(OnSceneReady, sceneName);
            if (anim != animDefault) anim.Node.Destroy();
        });
    }

    void OnSceneLoaded(string sceneName)
    {
        SettingCanvas();
        OnLoadSceneDone?.Invoke(sceneName);
    }

    void SettingCanvas()
    {
        var canvas = Node.Get<Canvas>();
        (canvas.Layer, canvas.Order) = (setting.Layer, setting.OrderInLayer);
    }
}
