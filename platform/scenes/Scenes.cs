namespace Bramli.Engine;

/// <summary>The known scenes and the one that is showing.</summary>
public static class Scenes
{
    // An asynchronous load shows this progress for a frame before the scenes are swapped.
    const float Ready = 0.9f;

    static readonly Dictionary<string, Scene> known = [];
    static readonly List<SceneLoad> loads = [];

    static Scenes() => Enter(new Scene("", _ => { }));

    /// <summary>Raised with the new scene's name after its components were created and before they start.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName => Root.Name;
    public static Node Root { get; private set; } = null!;
    public static bool IsLoading => loads.Count > 0;

    internal static Camera Camera { get; private set; } = null!;

    public static void Register(Scene scene) => known[scene.Name] = scene;

    /// <summary>Whether some known scene is drawn from the package of this name.</summary>
    public static bool NeedPackage(string package) => known.Values.Any(scene => scene.Package == package);

    /// <summary>Whether a known scene cannot be loaded now for want of its package.</summary>
    public static bool LacksPackage(string name) => known.GetValueOrDefault(name)?.Package is { } package && !Packages.IsLoaded(package);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Queue(new(name, Ready));

    public static SceneLoad LoadAsync(string name) => Queue(new(name, 0));

    /// <summary>The first node of that name in the scene, or else among those that survive scenes.</summary>
    public static Node? Find(string name, bool includeInactive = false) =>
        Root.Find(name, includeInactive) ?? Node.Persistent.Find(name, includeInactive);

    /// <summary>Every component of a kind in the scene and among the nodes that survive scenes.</summary>
    public static IEnumerable<T> All<T>(bool includeInactive = false) =>
        Root.All<T>(includeInactive).Concat(Node.Persistent.All<T>(includeInactive));

    internal static void Step()
    {
        // Task continuations run earlier in the frame than this, and their loads must wait for the next one like any other.
        if (loads is not [var load, ..] || load.AskedInFrame == Clock.Frame) return;
        if (load.Progress < Ready)
        {
            load.Progress = Ready;
            return;
        }

        loads.RemoveAt(0);
        load.Failed = !TrySwap(load.Name);
        (load.Progress, load.IsDone) = (1, true);
    }

    static SceneLoad Queue(SceneLoad load)
    {
        loads.Add(load);
        return load;
    }

    static bool TrySwap(string name)
    {
        if (!known.TryGetValue(name, out var scene) || LacksPackage(name))
        {
            Log.Error($"Cannot load the scene \"{name}\": {(scene is null ? "there is none of that name" : "its package is not loaded")}.");
            return false;
        }

        Root.DestroyNow();
        Picture.NoteSceneChange();
        Enter(scene);
        Log.Guard(Loaded, name);
        Lifecycle.RunStarts();
        Resources.TrimAfterOpening();
        return true;
    }

    static void Enter(Scene scene)
    {
        Root = Node.NewSceneRoot(scene.Name);
        Camera = Root.Add("Camera").Attach(new Camera { HalfHeight = scene.HalfHeight, Background = scene.Background });
        foreach (var canvas in Node.Persistent.All<Canvas>(includeInactive: true)) canvas.Fit();
        Log.Guard(scene.Layout, Root);
        Root.FinishConstruction();
    }
}
