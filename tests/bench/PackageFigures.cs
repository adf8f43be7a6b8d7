using System.Diagnostics;
using Main;

namespace Bramli.Tests.Speed;

/// <summary>
/// What a first tap on each tile fetches and how long it takes to the game's first scene; and how long each of the game's files
/// takes to load, as a scene change loads it, beside the whole package under the same name, as earlier builds served it.
/// </summary>
static class PackageFigures
{
    const int Loads = 5;

    // Aims: the bytes fetched against the distinct bytes of the content, and a scene's file against the whole package.
    const double EachGame = 1.5, AllGames = 1.3, LoadAgainstWhole = 1;

    public static void Play(Child child)
    {
        var hub = new HubPlayer(child);
        long fetchedAll = 0, distinctAll = 0;
        Console.WriteLine("\nPackages, a first tap on each tile with an empty data folder:");
        foreach (var visit in GameVisit.All)
        {
            hub.WaitUntilReady();
            var channel = ServerDataController.DictionarySOLoadScenes[visit.Tile];
            var asked = child.Server.Requests.Count;
            TimeSpan? opened = null;
            var clock = new Stopwatch();
            void Watch()
            {
                if (clock.IsRunning && opened is null && Scenes.ActiveName == channel.SceneName) opened = clock.Elapsed;
            }
            child.FramePassed += Watch;
            clock.Start();
            hub.OpenGame(visit.Tile);
            child.Until(() => opened is not null, what: $"{channel.SceneName} to open");
            child.FramePassed -= Watch;

            var fetched = child.Server.Requests.Skip(asked).Where(request => request.Contains("/packages/"))
                .Select(request => Uri.UnescapeDataString(request[(request.LastIndexOf('/') + 1)..]))
                .Sum(name => new FileInfo(Path.Combine(ServedPackages.Folder, name)).Length);
            var distinct = channel.NameFile.SelectMany(file => ServedPackages.Entries(file))
                .DistinctBy(entry => entry.Key).Sum(entry => entry.Value);
            (fetchedAll, distinctAll) = (fetchedAll + fetched, distinctAll + distinct);
            Figure.Print($"{visit.Tile}: fetched", fetched / (double)distinct, EachGame, "x",
                $"{fetched / Figure.MiB:0.0} MiB in {channel.NameFile.Count} files "
                + $"for {distinct / Figure.MiB:0.0} MiB of distinct content");
            Console.WriteLine($"  {$"{visit.Tile}: tap to first scene",-32}{opened!.Value.TotalSeconds,8:0.00} s"
                + "   including the download from the local server");
            visit.GoHome(child);
        }
        Figure.Print("All six: fetched", fetchedAll / (double)distinctAll, AllGames, "x",
            $"{fetchedAll / Figure.MiB:0.0} MiB for {distinctAll / Figure.MiB:0.0} MiB of distinct content");

        Console.WriteLine("\nLoading a scene's file, as a scene change does, beside the whole package under its name (median of 5):");
        hub.WaitUntilReady();
        using var folder = new TempFolder();
        foreach (var channel in ServerDataController.DictionarySOLoadScenes.Values.Where(channel => channel.NameFile.Count > 1))
        {
            var whole = Path.Combine(folder.Path, channel.NameGame + ".zip");
            File.WriteAllBytes(whole, ServedPackages.Whole(channel.NameFile));
            var before = Median(child, whole);
            var after = channel.NameFile.Select(file => Median(child, AssetBundlesHandle.PathOf(channel.NameGame, file))).ToList();
            var first = after[0];
            var later = after.Skip(1).Max();
            Figure.Print($"{channel.NameGame}: later scenes", later / before, LoadAgainstWhole, "x",
                $"the slowest of {after.Count - 1} files {later * 1000:0} ms, the tile's first {first * 1000:0} ms; "
                + $"the whole package {before * 1000:0} ms");
        }
    }

    /// <summary>Seconds from asking for a package to having it, on the frames of the window, as the hub's loader waits.</summary>
    static double Median(Child child, string path)
    {
        List<double> seconds = [];
        for (var i = 0; i < Loads; i++)
        {
            var clock = Stopwatch.StartNew();
            var loading = Package.LoadAsync(path);
            child.Until(() => loading.IsCompleted, what: $"{path} to load");
            seconds.Add(clock.Elapsed.TotalSeconds);
            loading.Result?.Unload(destroyTaken: true);
        }
        return seconds.Percentile(50);
    }
}
