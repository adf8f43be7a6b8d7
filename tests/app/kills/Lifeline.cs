using System.Diagnostics;
using System.Text.Json.Nodes;
using Bramli.Server;
using YOQ.Ads;

namespace Bramli.Tests.Kills;

/// <summary>One data folder through many runs of the app. Each run is the next start after the kill of the one before.</summary>
sealed class Lifeline : IDisposable
{
    const int KilledCode = 128 + 9;

    static readonly string Served = new LocalServerOptions().Folder;
    static readonly byte[] EndOfPng = [.. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];

    readonly TempFolder folder = new();

    // For each record, the old value and the new one.
    readonly Dictionary<string, HashSet<string>> allowed = [];

    public Lifeline() => Start();

    /// <summary>Kills a run. Returns the names of the files that it was in the middle of writing.</summary>
    public string[] Suffer(Kill kill)
    {
        var packages = Path.Combine(folder.Path, kill.Game);
        if (kill.Cue == Cue.Download && Directory.Exists(packages)) Array.ForEach(Directory.GetFiles(packages, "*.zip"), File.Delete);
        if (kill.IsInWindow) KillInWindow(kill);
        else RunVictim(KilledCode, $"{kill.Cue}", $"{kill.Trip}", $"{kill.Delay}", kill.Game);
        CheckFiles();
        return [.. Files("*").Where(IsUnfinished).Select(file => Path.GetFileNameWithoutExtension(file))];
    }

    /// <summary>A run that is left to quit.</summary>
    public void Start()
    {
        RunVictim(exitCode: 0);
        CheckFiles();
        Assert.DoesNotContain(Files("*"), IsUnfinished);
    }

    public void Dispose() => folder.Dispose();

    static bool IsUnfinished(string file) => file.Contains("/.unfinished/");

    string[] Files(string pattern) => Directory.GetFiles(folder.Path, pattern, SearchOption.AllDirectories);

    void RunVictim(int exitCode, params string[] kill)
    {
        var (code, output) = OwnProcess.Run([Victim.Command, folder.Path, .. kill]);
        foreach (var line in output.Split('\n'))
        {
            if (line.Split(' ', 3) is not [("found" or "may" or "has") and var verb, var key, var value]) continue;
            if (verb == "found" && allowed.TryGetValue(key, out var values) && !values.Contains(value))
                Assert.Fail($"The start found {key} {value}, not {string.Join(" or ", values)}.");
            if (verb == "may") allowed[key].Add(value);
            else allowed[key] = [value];
        }
        Assert.True(code == exitCode, $"The run ended with {code}, not {exitCode}:\n{output}");
    }

    void KillInWindow(Kill kill)
    {
        using var screen = new VirtualScreen();
        var game = screen.Start(Path.Combine(AppContext.BaseDirectory, "bramli"), "--data", folder.Path, "--verbose");
        if (kill.Cue != Cue.Launch) WaitForHub(game);

        using var tripwire = new Tripwire(game.Id, folder.Path, kill.Trip);
        if (kill.Cue == Cue.Minimise) screen.Do("windowunmap", screen.Window);
        if (kill.Cue == Cue.Quit) screen.Start("sh", "-c", $"kill -TERM {game.Id}");
        var (code, output) = VirtualScreen.Outcome(game, OwnProcess.Patience);
        Assert.True(code == KilledCode, $"The game ended with {code}:\n{output}");
    }

    static void WaitForHub(Process game)
    {
        for (var line = ""; !line.Contains("ID ART");)
            line = game.StandardOutput.ReadLineAsync().WaitAsync(OwnProcess.Patience).Result ?? throw new EndOfStreamException();
    }

    void CheckFiles()
    {
        Assert.Empty(Files("*.damaged-*"));
        foreach (var download in Files("*.zip").Concat(Files("*.mp4"))) Assert.True(Original(download) is not null, $"{download} is torn.");
        foreach (var picture in Files("*.png")) Assert.True(File.ReadAllBytes(picture).AsSpan().EndsWith(EndOfPng), $"{picture} is torn.");

        // The kept ad is made of several files. It may be incomplete, and so unused, but never half one ad and half another.
        string[] parts = [ConstValue.DefaultVideoClipPath, ConstValue.DefaultBannerPath, ConstValue.DefaultIconPath];
        if (parts.Any(part => Files(part) is [])) return;
        var link = JsonNode.Parse(File.ReadAllText(Files(Stored.FileName)[0]))![ConstValue.DefaultUrlGameKey]!["string"]!;
        Assert.EndsWith("/" + Path.GetFileNameWithoutExtension(Original(Files(parts[0])[0])), (string?)link);
    }

    // The file on the server of which this is a whole copy.
    static string? Original(string copy) => Directory.EnumerateFiles(Served, "*", SearchOption.AllDirectories).FirstOrDefault(original =>
        new FileInfo(original).Length == new FileInfo(copy).Length && File.ReadAllBytes(original).SequenceEqual(File.ReadAllBytes(copy)));
}
