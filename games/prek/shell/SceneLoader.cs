namespace Belmira.PreK;

/// <summary>Names a scene; it does nothing by itself, and no scene carries it now.</summary>
public sealed class SceneLoader : Component
{
    public string sceneName = "";
}
