namespace Belmira.PreK;

/// <summary>Reports every scene load to analytics, from its first start on.</summary>
public sealed class SceneTracker : Component
{
    // Once a process: a subscription for each visit would report every later load as many times.
    static bool listening;

    public Dictionary<string, string> _scenes = [];

    protected override void OnStart()
    {
        if (listening) return;
        listening = true;
        Scenes.Loaded += scene => GAManagerOld.Instance.TrackLevelStart(scene);
    }
}
