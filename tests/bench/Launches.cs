/*
 * Launches the published game on a virtual screen, first with the servers in its own process and
 * then with them in the bench's, and prints medians of start time, CPU and memory. Progress is
 * read from one row of pixels: dark before the launch, wholly lit for the first picture, then
 * mostly changed for the hub. Idle lets the game settle and samples it over ten seconds, with
 * ThreadSeconds splitting the CPU by kind of thread. Each game is killed and waited for before its
 * data folder goes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Bramli.Server;

namespace Bramli.Tests.Speed;

/// <summary>The real executable, watched from outside: by what is on the screen, and by what the system says of the process.</summary>
static class Launches
{
    const int Count = 5;
    const int WatchedRow = 600;

    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5), Settling = TimeSpan.FromSeconds(5), Idling = TimeSpan.FromSeconds(10);

    public static void Measure(VirtualScreen screen)
    {
        Console.WriteLine("\nThe published bramli, watched from outside:");
        List<double> pictures = [], hubs = [], cpus = [], residents = [];
        Dictionary<string, List<double>> byThread = [];
        for (var i = 1; i <= Count; i++)
        {
            using var data = new TempFolder();
            // The row must be dark first: a picture left by the run before would pass for the
            // splash and stop the clock at once.
            Await(screen, row => !row.Any(IsLit));
            var clock = Stopwatch.StartNew();
            var game = screen.Start(Bench.Command(Path.Combine(AppContext.BaseDirectory, "bramli"), "--data", data.Path));
            var splash = Await(screen, row => row.All(IsLit));
            pictures.Add(clock.Elapsed.TotalSeconds);
            // The hub counts as shown once more than nine tenths of the row differ from the
            // splash: of 1000 pixels, at least 901. The clock runs on from the launch, so this
            // time includes the wait for the first picture.
            Await(screen, row => row.Zip(splash).Count(pair => pair.First != pair.Second) > row.Length * 0.9);
            hubs.Add(clock.Elapsed.TotalSeconds);

            var (cpu, resident, threads) = Idle(game);
            cpus.Add(cpu);
            residents.Add(resident);
            foreach (var kind in threads.Keys) byThread.TryAdd(kind, []);
            foreach (var (kind, shares) in byThread) shares.Add(threads.GetValueOrDefault(kind));
            game.Kill();
            game.WaitForExit();
        }

        Figure.Print("Launch to first picture", pictures.Percentile(50), 0.8, "s", Spread(pictures));
        Figure.Print("Launch to the hub", hubs.Percentile(50), 2, "s", Spread(hubs));
        Figure.Print("CPU on the animated hub", cpus.Percentile(50), 85, "%",
            $"of one core, all threads, sound mixed, over {Idling.Seconds} s; median of {Count}, the most {cpus.Max():0}");
        Console.WriteLine($"  {"its threads",-32}"
            + string.Join(", ", byThread.Select(kind => $"{kind.Key} {kind.Value.Percentile(50):0.0}"))
            + " %; the median of each");
        Figure.Print("Resident memory, hub", residents.Percentile(50), 240, "MiB",
            $"{(Settling + Idling).Seconds} s after the hub showed, the local servers in its process; "
            + $"median of {Count}, the most {residents.Max():0}");

        // ToList runs the launches here, once; a lazy query would launch them all again for the
        // median and for the maximum.
        var alone = Enumerable.Range(0, Count).Select(_ => ResidentWithServersApart(screen)).ToList();
        Figure.Print("The same, the servers apart", alone.Percentile(50), 140, "MiB",
            $"as on a device, where they are elsewhere: here in the bench's process; median of {Count}, the most {alone.Max():0}");
    }

    static double ResidentWithServersApart(VirtualScreen screen)
    {
        using var data = new TempFolder();
        var token = Guid.NewGuid().ToString("N");
        using var server = LocalServer.Start(new() { AdAccessToken = token });
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["contentServer"] = server.Address,
            ["adServer"] = server.Address + "/api/v1",
            ["ipLookup"] = server.Address,
            ["adAccessToken"] = token,
        }));
        Await(screen, row => !row.Any(IsLit));
        var game = screen.Start(Bench.Command(Path.Combine(AppContext.BaseDirectory, "bramli"), "--data", data.Path));
        var splash = Await(screen, row => row.All(IsLit));
        Await(screen, row => row.Zip(splash).Count(pair => pair.First != pair.Second) > row.Length * 0.9);
        var (_, resident, _) = Idle(game);
        game.Kill();
        game.WaitForExit();
        return resident;
    }

    static string Spread(List<double> seconds) => $"median of {Count} with an empty data folder; slowest {seconds.Max():0.00}";

    static bool IsLit(int color) => color != 0;

    static int[] Await(VirtualScreen screen, Func<int[], bool> shows)
    {
        // The row is looked at before the first sleep and then about every 5 ms, so a time can be
        // that much late. The row that passed is returned, for the caller to compare later ones
        // with.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < VirtualScreen.Patience; Thread.Sleep(Glance))
            if (screen.Row(WatchedRow) is var row && shows(row)) return row;
        throw new TimeoutException("The screen did not change.");
    }

    static (double Cpu, double Resident, Dictionary<string, double> Threads) Idle(Process game)
    {
        Thread.Sleep(Settling);
        var (before, threadsBefore) = (game.TotalProcessorTime, ThreadSeconds(game));
        Thread.Sleep(Idling);
        // Process caches figures such as WorkingSet64, so without this the memory could be an old
        // reading.
        game.Refresh();
        var threads = ThreadSeconds(game);
        // Threads that end take their seconds with them, so a kind's sum can fall: workers at 3.0
        // s before and 2.4 s after give 0, not -6 %.
        var shares = threads.ToDictionary(kind => kind.Key,
            kind => Math.Max(0, kind.Value - threadsBefore.GetValueOrDefault(kind.Key)) / Idling.TotalSeconds * 100);
        // 8.5 s of CPU over the 10 s make 85 %; several busy threads together can pass 100.
        return ((game.TotalProcessorTime - before) / Idling * 100, game.WorkingSet64 / Figure.MiB, shares);
    }

    /// <summary>
    /// The CPU seconds so far of each kind of thread: the main one, which steps and draws; the sound device's, which mixes; the
    /// pool's workers, which decode the music among other things; and the rest. A thread that has ended takes its time with it.
    /// </summary>
    static Dictionary<string, double> ThreadSeconds(Process game)
    {
        const int ClockTicksSetting = 2, UserTimeField = 11, SystemTimeField = 12;
        var ticksPerSecond = (double)sysconf(ClockTicksSetting);
        var seconds = new Dictionary<string, double> { ["main"] = 0, ["sound"] = 0, ["workers"] = 0, ["other"] = 0 };
        foreach (var task in Directory.EnumerateDirectories($"/proc/{game.Id}/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                // The thread's name, in brackets, may itself hold spaces or brackets, so counting
                // starts after the last one. The first field left is the state, third on the line,
                // which puts user time, the fourteenth, at index 11.
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                var kind = Path.GetFileName(task) == $"{game.Id}" ? "main"
                    : name.StartsWith("SDLAudio", StringComparison.Ordinal) ? "sound"
                    : name.StartsWith(".NET TP Worker", StringComparison.Ordinal) ? "workers" : "other";
                // Both files are read before anything is added, so a thread that vanishes between
                // them adds nothing. At 100 ticks a second, 250 user and 50 system ticks are 3 s.
                seconds[kind] += (long.Parse(fields[UserTimeField]) + long.Parse(fields[SystemTimeField])) / ticksPerSecond;
            }
            catch (IOException)
            {
                // It ended while being read.
            }
        }
        return seconds;
    }

    [DllImport("libc")] static extern long sysconf(int name);
}
