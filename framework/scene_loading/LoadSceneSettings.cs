namespace YOQ.Common;

/// <summary>Where the loader and the flash are sorted, and which transition covers a load that brings none of its own.</summary>
public sealed class LoadSceneSettings
{
    public const string ResourceName = "Load scene settings";

    public Layer Layer { get; init; } = Layer.Loader;
    public int OrderInLayer { get; init; }
    public required Template<AnimLoadSceneBase> LoadSceneAnimDefault { get; init; }

    public void Preload() => LoadSceneManager.Instance.Preload();
}
