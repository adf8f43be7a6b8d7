/*
 * Runs one theory over the names from Cases: each of Kinds crossed with each of Operations, then
 * each of Wholes alone. Plant puts a link in the data folder before the stage starts, Snapshot
 * records the files outside, and the act for that case runs on the stage. The act answers whether
 * the app carried on; afterwards the outside files and the link's target are compared with what
 * they were. Delegates are looked up by name, Wholes first, so a key must not stand in both Kinds
 * and Wholes.
 */
using System.IO.Compression;
using System.Text;
using Bramli.App;
using Bramli.Services;
using YOQ.BinaryData;
using YOQ.Common;

namespace Bramli.Tests;

/// <summary>
/// A link planted in the data folder, in place of each kind of file and folder that the app keeps there, meets each operation. It
/// leads to a file outside that would load as a package, and that must stay byte for byte; the link stays as it was; one log line
/// names it; and the app answers as if the file were missing.
/// </summary>
public class DataFolderLinkTests
{
    sealed class Owner : Component;

    /// <summary>
    /// Link is where the link is planted and File what the operation is asked for, both relative to
    /// the data folder. They differ when a folder is the link: Dentist is planted, and
    /// Dentist/dentist.zip is reached through it. With LeadsNowhere the target is absent, so a
    /// write that followed the link would create it.
    /// </summary>
    sealed record Kind(string Link, string File, bool IsFolder = false, bool LeadsNowhere = false);

    static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["record"] = new("dentist_data.yoq", "dentist_data.yoq"),
        ["record leading nowhere"] = new("data.yoq", "data.yoq", LeadsNowhere: true),
        ["stored settings"] = new(Stored.FileName, Stored.FileName),
        ["package"] = new("Dentist/dentist.zip", "Dentist/dentist.zip"),
        ["game's folder"] = new("Dentist", "Dentist/dentist.zip", IsFolder: true),
        ["analytics log"] = new(LocalAnalytics.FileName, LocalAnalytics.FileName),
        ["kept ad picture"] = new("default_icon.png", "default_icon.png"),
        ["ad video"] = new("temp_video_0.mp4", "temp_video_0.mp4"),
    };

    /// <summary>Each answers whether the app went on as if the file were missing.</summary>
    static readonly Dictionary<string, Func<Child, string, bool>> Operations = new()
    {
        ["look for"] = (_, file) => !DataFolder.Exists(file),
        ["read"] = (_, file) => DataFolder.Read(file) is null,
        ["write"] = (_, file) => !DataFolder.Write(file, [1, 2, 3]),
        ["open to append"] = (_, file) => DataFolder.OpenToAppend(file) is null,
        ["copy from"] = (_, file) => !DataFolder.Copy(file, "copied") && !DataFolder.Exists("copied"),
        ["copy onto"] = (_, file) => DataFolder.Write("source", [7]) && !DataFolder.Copy("source", file, replace: true),
        ["rename from"] = (_, file) => !DataFolder.Rename(file, "renamed") && !DataFolder.Exists("renamed"),
        ["rename onto"] = (_, file) => DataFolder.Write("source", [7]) && !DataFolder.Rename("source", file) && DataFolder.Exists("source"),
        ["delete"] = (_, file) => !DataFolder.Delete(file),
        ["set aside"] = (_, file) => !DataFolder.SetAside(file, "It is damaged."),
        ["download"] = Download,
        ["load as a package"] = (child, file) =>
        {
            // The target is a loadable package unless the link leads nowhere, so null here comes
            // from refusing the link and not from bad contents.
            var load = Package.LoadAsync(DataFolder.FullPath(file));
            child.Until(() => load.IsCompleted, within: 5);
            return load.Result is null;
        },
    };

    /// <summary>What the app does with a file of its own that the operations above do not show, by the code that does it.</summary>
    static readonly Dictionary<string, (Kind Kind, Func<Child, bool> Act)> Wholes = new()
    {
        ["the temporary folder, at the start and in a write"] = (new(".unfinished", ".unfinished/half", IsFolder: true),
            _ => !DataFolder.Write("data.yoq", [1])),
        ["a temporary file, at the start"] = (new(".unfinished/half", ".unfinished/half"), _ => true),
        ["the app's log, as it begins"] = (new(AppLog.FileName, AppLog.FileName), _ => Logged()),
        ["the app's older log, as the log begins"] = (new(AppLog.OlderFileName, AppLog.OlderFileName), _ =>
        {
            // There must be a log from the last run to move aside. As the link holds the older
            // name, the move fails, and the log must still begin with that run's text, hence the
            // check for 't'.
            DataFolder.Write(AppLog.FileName, "the last run's"u8.ToArray());
            return Logged() && DataFolder.Read(AppLog.FileName) is [(byte)'t', ..];
        }
        ),
        ["the older analytics log, as the log is full"] = (new(LocalAnalytics.OlderFileName, LocalAnalytics.OlderFileName), child =>
        {
            // Filled to the limit, the log would have to give way to a new one at the next event;
            // with the older name blocked, its length must not change.
            DataFolder.Write(LocalAnalytics.FileName, new byte[LocalAnalytics.MostBytes]);
            Outside.Analytics.IsCollecting = true;
            Outside.Analytics.LogEvent("one", []);
            child.Frames(1);
            return DataFolder.Read(LocalAnalytics.FileName)!.Length == LocalAnalytics.MostBytes;
        }
        ),
        ["settings.json, as it is read"] =
            (new("settings.json", "settings.json"), _ => !Settings.Load(["--data", DataFolder.Path]).Developer),
        ["stored settings, read and set"] = (new(Stored.FileName, Stored.FileName), child =>
        {
            // The file behind the link is not read, so the default 5 comes back; the new value 6
            // is then held in memory, though it cannot be saved.
            var was = Stored.GetInt("count", 5);
            Stored.SetInt("count", 6);
            return was == 5 && Stored.GetInt("count") == 6;
        }
        ),
        ["a record, loaded and saved"] = (new("dentist_data.yoq", "dentist_data.yoq"), _ =>
        {
            var record = RecordFile.Load("dentist_data.yoq", SaveShapes.StringData, () => new List<int> { 1 });
            record.Add(2);
            return !RecordFile.Save("dentist_data.yoq", SaveShapes.StringData, record) && record is [1, 2];
        }
        ),
        ["the kept ad, at its download"] = (new("default_icon.png", "default_icon.png"), _ =>
            !FileLib.DeleteFile("default_icon.png") && !FileLib.SaveFileOnDisk("default_icon.png", [1])),
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            // 8 kinds times 12 operations give 96 cases, and the 9 wholes make 105.
            foreach (var kind in Kinds.Keys)
                foreach (var operation in Operations.Keys) cases.Add(kind, operation);
            foreach (var whole in Wholes.Keys) cases.Add(whole, "");
            return cases;
        }
    }

    [Theory, MemberData(nameof(Cases))]
    public void A_link_in_the_data_folder_is_neither_followed_nor_touched(string kindName, string operation)
    {
        var (kind, act) = Wholes.TryGetValue(kindName, out var whole) ? whole
            : (Kinds[kindName], child => Operations[operation](child, Kinds[kindName].File));
        using var outside = new TempFolder();
        using var data = new TempFolder();
        var target = Plant(kind, outside.Path, data.Path);
        var before = Snapshot(outside.Path);

        Play.Stage(child =>
        {
            Assert.True(act(child), "The app did not go on as if the file were missing.");
            child.Frames(2);
            Assert.Contains(child.Errors, line => line.Contains($"{kind.Link} is a link"));
        }, new Setup { DataFolder = data.Path });

        Assert.Equal(before, Snapshot(outside.Path));
        // LinkTarget is null for an ordinary file, so this also fails if the link was replaced.
        Assert.Equal(target, new FileInfo(Path.Join(data.Path, kind.Link)).LinkTarget);
    }

    /// <summary>The link, to a package outside, or to a folder holding one under the file's name; the target that it names.</summary>
    static string Plant(Kind kind, string outside, string data)
    {
        var link = Path.Join(data, kind.Link);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        if (kind.IsFolder)
        {
            // The folder holds the file under its own name, so that a path through the link would
            // find it, and a second file that no operation names, which shows whether the folder
            // was emptied.
            var folder = Path.Join(outside, "folder");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Join(folder, Path.GetFileName(kind.File)), PackageBytes());
            File.WriteAllBytes(Path.Join(folder, "other"), [1, 2, 3]);
            Directory.CreateSymbolicLink(link, folder);
            return folder;
        }
        var victim = Path.Join(outside, kind.LeadsNowhere ? "not yet" : "victim");
        // For settings.json the target switches developer on, so following the link would show in
        // what Settings.Load returns.
        if (!kind.LeadsNowhere)
            File.WriteAllBytes(victim, kind.Link == "settings.json" ? """{"developer": true}"""u8.ToArray() : PackageBytes());
        File.CreateSymbolicLink(link, victim);
        return victim;
    }

    /// <summary>
    /// Keyed by relative path with the contents in hex, so a file added, removed or changed outside
    /// makes the two snapshots differ.
    /// </summary>
    static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>A package that loads, holding nothing.</summary>
    static byte[] PackageBytes()
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes are taken only after this
        // block; ToArray works on the stream though it is closed by then.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("manifest.txt").Open())
            entry.Write(Encoding.UTF8.GetBytes("bramli-package-1 linked"));
        return bytes.ToArray();
    }

    static bool Download(Child child, string file)
    {
        child.Server.Answer("/film", [1, 2, 3]);
        List<bool> told = [];
        var owner = child.Canvas.Add("Owner").Attach(new Owner());
        FileLib.DownloadAndSaveVideo(owner, Addresses.ContentServer + "/film", 0, file, (ok, _) => told.Add(ok));
        child.Wait(0.5f);
        // Exactly one answer, and it says failure: neither silence nor a second call will do.
        return told is [false];
    }

    /// <summary>The app's log begins, and a line goes in. It is not kept, and the app goes on.</summary>
    static bool Logged()
    {
        using var log = new AppLog();
        Log.Written += log.Write;
        log.Open(DataFolder.Path, showAll: false);
        Log.Info("a line");
        // Log.Written outlives this method, so the handler comes off before the log is disposed at
        // the end.
        Log.Written -= log.Write;
        return true;
    }
}
