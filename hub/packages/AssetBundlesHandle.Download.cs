using Bramli.Services;
using YOQ.CloudLib.Analytics;

namespace Main;

// A file is written whole or not at all, so one that exists is never fetched again.
public static partial class AssetBundlesHandle
{
    const string WriteError = "WriteError";

    public static void LoadAssetBundles(Component host, string namegame, IReadOnlyList<string>? urlFile, IReadOnlyList<string> nameFile,
        Action<float>? onProcess, Action? onComplete) => DownloadAndSave(host, namegame, urlFile, nameFile, onProcess, onComplete);

    public static void DownloadAndSave(Component host, string namegame, IReadOnlyList<string>? urlFile, IReadOnlyList<string> nameFile,
        Action<float>? onProcess, Action? onComplete) => host.Run(DownloadBundles(namegame, urlFile, nameFile, onProcess, onComplete));

    /// <summary>Completes once every file is on disk. The first failure ends it, with a progress of 1 and no completion.</summary>
    public static IEnumerator<Wait> DownloadBundles(string namegame, IReadOnlyList<string>? urlFile, IReadOnlyList<string> nameFile,
        Action<float>? onProcess, Action? onComplete)
    {
        for (var i = 0; urlFile is { Count: > 0 } && i < nameFile.Count; i++)
        {
            if (i > 0) yield return Wait.Frame;
            if (DataFolder.Exists(ShortPath(namegame, nameFile[i])))
            {
                if (i == nameFile.Count - 1) onProcess?.Invoke(1);
                continue;
            }

            // Written to disk as it arrives, and put in place only once whole.
            using var request = Request.Download(urlFile[i], ShortPath(namegame, nameFile[i]), Bounds.Package);
            yield return Wait.For(request);
            if (!request.Succeeded)
            {
                Fail(nameFile[i], request.WasUnwritten ? WriteError : request.Outcome.ToString());
                yield break;
            }
            Log.Info("Load online");
            onProcess?.Invoke((i + 1f) / urlFile.Count);
        }
        onComplete?.Invoke();

        void Fail(string file, string error)
        {
            MainSceneManager.CurrentDownload = 0;
            onProcess?.Invoke(1);
            GAManager.Instance.LogEvent("DownLoadBundleFail", new Parameter("Game", namegame), new("File", file), new("Error", error));
        }
    }

    /// <summary>Writes one package file off the main thread. False, and no completion, when that failed.</summary>
    public static async Task<bool> SaveBundle(string namegame, byte[] data, string namefile, Action? onComplete = null)
    {
        var path = ShortPath(namegame, namefile);
        var written = await DataFolder.WriteAsync(path, data);
        if (written) Log.Guard(onComplete);
        else Log.Error($"ERROR:  {path} could not be written");
        Log.Info("Load online");
        return written;
    }
}
