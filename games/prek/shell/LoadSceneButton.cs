using Main;
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>Opens another scene of the game, fetching its package first; the active scene is simply loaded again.</summary>
public sealed class LoadSceneButton : Component
{
    public required Button button;

    /// <summary>The short name, without the game's prefix.</summary>
    public required string sceneName;

    public void OnClick()
    {
        Tweens.KillAll();
        var full = PreKGame.Prefix + sceneName;
        if (Scenes.ActiveName == full) Load(full);
        else Run(Opening(full));
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    /// <summary>
    /// The hub deletes a package file that does not load, so that it is fetched again; it would otherwise be fetched only
    /// at the next visit from the hub, and the button would do nothing until then. Here it is fetched at once and loaded,
    /// and so is a file that loads but holds some other package.
    /// </summary>
    static IEnumerator<Wait> Opening(string scene)
    {
        var file = scene.ToLowerInvariant();
        var channel = ServerDataController.DictionarySOLoadScenes[PreKGame.Name];
        var index = channel.NameFile.ToList().FindIndex(name => name.Contains(file, StringComparison.Ordinal));
        var opened = false;
        void Open() => AssetBundlesHandle.LoadSceneBundle(PreKGame.Name, file, () =>
        {
            // Some other package under this file's name is deleted like a damaged one. The one before it is let go just
            // after this call, so it is the new one that must be the game's.
            if (index >= 0 && AssetBundlesHandle.CurrentAssetBundles?.Name != PreKGame.Package)
                AssetBundlesHandle.Reject(PreKGame.Name, channel.NameFile[index]);
            else
            {
                opened = true;
                Load(scene);
            }
        });
        if (index < 0)
        {
            Open();
            yield break;
        }

        var shortPath = $"{PreKGame.Name}/{channel.NameFile[index]}";
        if (DataFolder.Exists(shortPath))
        {
            Open();
            yield return Wait.Until(() => opened || !DataFolder.Exists(shortPath));
            if (opened) yield break;
        }

        Log.Warning($"{shortPath} is fetched again.");
        var fetched = false;
        var urls = channel.UrlDownLoadAndroid.Count > index ? [channel.UrlDownLoadAndroid[index]] : Array.Empty<string>();
        var fetching = AssetBundlesHandle.DownloadBundles(PreKGame.Name, urls, [channel.NameFile[index]], null, () => fetched = true);
        while (fetching.MoveNext()) yield return fetching.Current;
        if (fetched && DataFolder.Exists(shortPath)) Open();
    }

    static void Load(string scene) => LoadSceneManager.Instance.LoadScene(scene, null, null, LoadSceneManager.LoadType.LoadSceneAnim);
}
