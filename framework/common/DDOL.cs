namespace YOQ.Common;

/// <summary>The persistent root: parent of every lazily created manager, and relay of the application's pause, quit and update.</summary>
public sealed class DDOL : Component
{
    static DDOL? instance;

    public event Action<bool>? OnApplicationPauseE;
    public event Action? OnApplicationQuitE;
    public event Action? OnUpdateE;

    public static DDOL Instance
    {
        get
        {
            Setup();
            return instance!;
        }
    }

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the root.</summary>
    public void Preload() { }

    /// <summary>A copy, under the root, of the template of that resource name.</summary>
    public static T Spawn<T>(string resourceName) => LoadSource.Require<Template<T>>(resourceName).Instantiate(Instance.Node);

    // Guarded one by one: a manager that fails must not keep the others from saving.
    protected override void OnPause(bool paused) => Log.Guard(OnApplicationPauseE, paused);
    protected override void OnQuit() => Log.Guard(OnApplicationQuitE);
    protected override void OnUpdate() => Log.Guard(OnUpdateE);

    static void Setup() => instance = instance.IfAlive() ?? Node.Persistent.Add("DDOL").Attach(new DDOL());
}
