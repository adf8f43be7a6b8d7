using Belmira.PreK;
using Bramli.Services;
using korvane.birthday;
using Korvane.Handmade1;
using Pordel.Camping;
using YOQ.Ads;

namespace Bramli.Tests.Hostile;

/// <summary>
/// Links planted in a data folder before the app starts, in place of every folder and file that it keeps there, each leading to a
/// file or folder of a folder outside, or to a name there that does not exist yet. Nothing outside may change, nor any link.
/// </summary>
public sealed class PlantedLinks : IDisposable
{
    readonly TempFolder outside = new();
    readonly Dictionary<string, string> links = [];
    readonly Dictionary<string, string> before;

    public PlantedLinks(string data, string sampleGame)
    {
        string[] folders =
            [".unfinished", "Dentist", SceneChange.GameName, "School", HandmadeGame.Name, CampingGame.Name, PreKGame.Name, sampleGame];
        foreach (var folder in folders)
        {
            var target = Path.Join(outside.Path, "folder of " + folder);
            Directory.CreateDirectory(target);
            File.WriteAllBytes(Path.Join(target, "kept.zip"), SampleGame.Zip("kept"));
            File.WriteAllBytes(Path.Join(target, "picnic lawn.zip"), SampleGame.Zip("picnic-lawn"));
            Plant(Path.Join(data, folder), target, isFolder: true);
        }

        string[] files =
        [
            "data.yoq", "dentist_data.yoq", "birthday_data.yoq", "dthm.yoq", "camping_data.yoq", Stored.FileName, "settings.json",
            LocalAnalytics.FileName, "bramli.log", ConstValue.DefaultIconPath, ConstValue.DefaultBannerPath,
            ConstValue.DefaultVideoClipPath,
            .. Enumerable.Range(0, QelAdsManager.MostAds).Select(ConstValue.GetVideoClipShortPath),
        ];
        foreach (var (index, file) in files.Index())
        {
            // Every other one leads to a name that is not there yet, which a write through the link would make.
            var target = Path.Join(outside.Path, (index % 2 == 0 ? "file " : "no file yet ") + file);
            if (index % 2 == 0) File.WriteAllText(target, $"The file outside that {file} leads to.");
            Plant(Path.Join(data, file), target, isFolder: false);
        }
        foreach (var file in (string[])[LocalAnalytics.OlderFileName, "bramli.older.log"])
            Plant(Path.Join(data, file), Path.Join(outside.Path, "no file yet " + file), isFolder: false);
        before = Snapshot();
    }

    /// <summary>Takes away the links that keep the sample game from being fetched, as a grown-up who found them might.</summary>
    public void Clear(string data, string sampleGame)
    {
        foreach (var folder in (string[])[".unfinished", sampleGame])
        {
            Directory.Delete(Path.Join(data, folder));
            links.Remove(Path.Join(data, folder));
        }
    }

    /// <summary>What changed outside, or in the links themselves; null when nothing did.</summary>
    public string? Changes()
    {
        var now = Snapshot();
        var changed = before.Keys.Union(now.Keys).Where(key => before.GetValueOrDefault(key) != now.GetValueOrDefault(key)).ToList();
        changed.AddRange(links.Where(link => new FileInfo(link.Key).LinkTarget != link.Value).Select(link => "the link " + link.Key));
        return changed.Count == 0 ? null : string.Join(", ", changed);
    }

    public void Dispose() => outside.Dispose();

    void Plant(string link, string target, bool isFolder)
    {
        if (isFolder) Directory.CreateSymbolicLink(link, target);
        else File.CreateSymbolicLink(link, target);
        links[link] = target;
    }

    Dictionary<string, string> Snapshot() => Directory.GetFiles(outside.Path, "*", SearchOption.AllDirectories)
        .ToDictionary(
            file => Path.GetRelativePath(outside.Path, file),
            file => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file))));
}
