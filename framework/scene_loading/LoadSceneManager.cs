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

    /// <summary>
    /// The hub's scenes. A load through the loader that lands in one lets go of every downloaded package and of all that
    /// was taken from them, once the new scene is made and before the load reports done: a game leaves nothing behind.
    /// </summary>
    public static IReadOnlyList<string> HubScenes { get; } = ["Main scene", "WebViewScene"];

    /// <summary>How the packages are let go of. The hub puts its own here, which also forgets the package it holds.</summary>
    public static Action ReleasePackages { get; set; } = () => Packages.UnloadAll(destroyTaken: true);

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

        var anim = (template is null ? null : SpawnAnim(template)) ?? DefaultAnim();
        if (anim is null) LoadSceneDefault(sceneName, onDone);
        else anim.BeforeLoad(sceneName, () => Run(LoadSceneAnimIE(sceneName, anim, onDone)));
    }

    /// <summary>A hidden copy of a transition, under the loader. Null when the template gives none; a load then does without it.</summary>
    public AnimLoadSceneBase? SpawnAnim(Template<AnimLoadSceneBase> template)
    {
        var anim = template.Instantiate(Node).IfAlive();
        if (anim is null) Log.Error(string.Format("Cannot spawn anim {0}", anim));
        anim?.SetupDefault();
        return anim;
    }

    /// <summary>The one cached copy of a transition, for callers that show it themselves.</summary>
    public AnimLoadSceneBase? GetAnim(Template<AnimLoadSceneBase> template)
    {
        listAnim.RemoveAll(cached => !cached.Copy.IsAlive);
        if (!listAnim.Exists(cached => cached.Template == template) && SpawnAnim(template) is { } copy) listAnim.Add((template, copy));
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
        instance.DefaultAnim();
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
        Log.Guard(BeforeExitScene);
        var load = Scenes.Load(sceneName);
        Scenes.Loaded += Once;

        void Once(string _)
        {
            Scenes.Loaded -= Once;
            if (load.Failed) return;
            ReleaseOnReturn(sceneName);
            onDone?.Invoke();
        }
    }

    static void ReleaseOnReturn(string sceneName)
    {
        if (HubScenes.Contains(sceneName)) Log.Guard(ReleasePackages);
    }

    AnimLoadSceneBase? DefaultAnim() => animDefault = animDefault.IfAlive() ?? SpawnAnim(setting.LoadSceneAnimDefault);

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

        if (!load.Failed) ReleaseOnReturn(sceneName);
        Resources.SettleNewScene();
        Log.Guard(onDone);
        Action finish = () =>
        {
            Log.Guard(OnSceneReady, sceneName);
            if (anim != animDefault) anim.Node.Destroy();
        };
        anim.EndLoad(sceneName, finish);
    }

    void OnSceneLoaded(string sceneName)
    {
        SettingCanvas();
        Log.Guard(OnLoadSceneDone, sceneName);
    }

    void SettingCanvas()
    {
        var canvas = Node.Get<Canvas>();
        (canvas.Layer, canvas.Order) = (setting.Layer, setting.OrderInLayer);
    }
}
