namespace YOQ.Common;

/// <summary>Where the loader and the flash are sorted, and which transition covers a load that brings none of its own.</summary>
public sealed class LoadSceneSettings
{
    public const string ResourceName = "Load scene settings";

    public Layer layer = Layer.Loader;
    public int orderInLayer;
    public required Template<AnimLoadSceneBase> loadSceneAnimDefault;

    public Layer Layer => layer;
    public int OrderInLayer => orderInLayer;
    public Template<AnimLoadSceneBase> LoadSceneAnimDefault => loadSceneAnimDefault;

    public void Preload() => LoadSceneManager.Instance.Preload();
}
