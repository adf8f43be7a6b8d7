using YOQ.Common;

namespace Main;

/// <summary>The games' content packages: fetches the missing files of a game, and keeps one package in memory at a time.</summary>
public static partial class AssetBundlesHandle
{
    public static Package? CurrentAssetBundles { get; private set; }

    /// <summary>The package that was current before the last load.</summary>
    public static Package? OldAssetBundle { get; private set; }

    public static string PathOf(string nameGame, string namefile) => DataFolder.FullPath(ShortPath(nameGame, namefile));

    /// <summary>
    /// Calls back once the game's package whose file name contains <paramref name="namefile"/> is loaded. A file that is
    /// missing, or that does not load and so is deleted, is fetched again at once, so that the scene opens on this tap.
    /// </summary>
    public static void LoadSceneBundle(string nameGame, string namefile, Action? callbackLoadScene)
    {
        if (Scenes.ActiveName.ToLowerInvariant().Contains(namefile))
        {
            callbackLoadScene?.Invoke();
            return;
        }
        var channel = ServerDataController.DictionarySOLoadScenes[nameGame];
        for (var index = 0; index < channel.NameFile.Count; index++)
            if (channel.NameFile[index].Contains(namefile))
                StatusGameCheck.Ins!.Run(FetchAndLoad(nameGame, channel, index, callbackLoadScene));
    }

    public static void LoadAssetBundleIntoMemory(Component host, string path, Action? onComplete) =>
        host.Run(LoadLocalAssetBundle(path, onComplete));

    /// <summary>
    /// Makes a file the current package, calls back, and then lets go of the package before it, whose objects stay usable.
    /// A file that does not load is deleted, so that it is fetched again, and nothing else happens.
    /// </summary>
    public static IEnumerator<Wait> LoadLocalAssetBundle(string path, Action? onComplete)
    {
        Log.Info("Start Load " + path);
        var shortPath = Path.GetRelativePath(DataFolder.Path, path);
        if (!DataFolder.Exists(shortPath))
        {
            Log.Error("Do not exists file!");
            yield break;
        }

        var load = Package.LoadAsync(path);
        yield return Wait.For(load);
        Log.Info("End Load " + path);
        if (load.Result is not { } package)
        {
            DataFolder.Delete(shortPath);
            yield break;
        }

        (OldAssetBundle, CurrentAssetBundles) = (CurrentAssetBundles, package);
        Log.Guard(onComplete);
        if (OldAssetBundle is null) yield break;
        Log.Info("<color=red>Unload Single Bundle</color>");
        OldAssetBundle.Unload(destroyTaken: false);
        Resources.UnloadUnused();
    }

    // Two tries: the file as it is, or as fetched if it is missing; then, if that was not this game's whole package, as fetched again.
    static IEnumerator<Wait> FetchAndLoad(string nameGame, LoadSceneEventChannelSO channel, int index, Action? onLoaded)
    {
        var (file, loaded) = (channel.NameFile[index], false);
        string[] url = channel.UrlDownLoadAndroid.Count > index ? [channel.UrlDownLoadAndroid[index]] : [];
        for (var attempt = 0; attempt < 2 && !loaded; attempt++)
        {
            if (attempt > 0) Log.Warning($"{ShortPath(nameGame, file)} is fetched again.");
            if (!DataFolder.Exists(ShortPath(nameGame, file)))
                for (var fetch = DownloadBundles(nameGame, url, [file], onProcess: null, onComplete: null); fetch.MoveNext();)
                    yield return fetch.Current;
            for (var load = LoadLocalAssetBundle(PathOf(nameGame, file), Loaded); load.MoveNext();) yield return load.Current;
        }

        // A file that loads but holds a package no scene draws from is deleted like a torn one, and fetched again.
        void Loaded()
        {
            if (CurrentAssetBundles is { } package && !Scenes.NeedPackage(package.Name))
            {
                Reject(nameGame, file);
                return;
            }
            loaded = true;
            onLoaded?.Invoke();
        }
    }

    /// <summary>Deletes a file that loads but is some other package, so that it is fetched again.</summary>
    public static void Reject(string nameGame, string namefile)
    {
        Log.Error($"{ShortPath(nameGame, namefile)} is not this game's package.");
        DataFolder.Delete(ShortPath(nameGame, namefile));
    }

    /// <summary>Unloads every downloaded package, and destroys all that was taken from them.</summary>
    public static void ReleaseAllAssetBundle()
    {
        OldAssetBundle?.Unload(destroyTaken: true);
        CurrentAssetBundles?.Unload(destroyTaken: true);
        OldAssetBundle = CurrentAssetBundles = null;
        Packages.UnloadAll(destroyTaken: true);
        Log.Info("UNLOAD ALLLLLL");
    }

    static string ShortPath(string nameGame, string namefile) => $"{nameGame}/{namefile}";
}
