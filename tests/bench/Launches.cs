using System.Diagnostics;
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
        for (var i = 1; i <= Count; i++)
        {
            using var data = new TempFolder();
            Await(screen, row => !row.Any(IsLit));
            var clock = Stopwatch.StartNew();
            var game = screen.Start(Bench.Command(Path.Combine(AppContext.BaseDirectory, "bramli"), "--data", data.Path));
            var splash = Await(screen, row => row.All(IsLit));
            pictures.Add(clock.Elapsed.TotalSeconds);
            Await(screen, row => row.Zip(splash).Count(pair => pair.First != pair.Second) > row.Length * 0.9);
            hubs.Add(clock.Elapsed.TotalSeconds);

            var (cpu, resident) = Idle(game);
            cpus.Add(cpu);
            residents.Add(resident);
            game.Kill();
            game.WaitForExit();
        }

        Figure.Print("Launch to first picture", pictures.Percentile(50), 0.8, "s", Spread(pictures));
        Figure.Print("Launch to the hub", hubs.Percentile(50), 2, "s", Spread(hubs));
        Figure.Print("CPU on the animated hub", cpus.Percentile(50), 85, "%",
            $"of one core, all threads, sound mixed, over {Idling.Seconds} s; median of {Count}, the most {cpus.Max():0}");
        Figure.Print("Resident memory, hub", residents.Percentile(50), 240, "MiB",
            $"{(Settling + Idling).Seconds} s after the hub showed, the local servers in its process; median of {Count}, the most {residents.Max():0}");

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
        var (_, resident) = Idle(game);
        game.Kill();
        game.WaitForExit();
        return resident;
    }

    static string Spread(List<double> seconds) => $"median of {Count} with an empty data folder; slowest {seconds.Max():0.00}";

    static bool IsLit(int color) => color != 0;

    static int[] Await(VirtualScreen screen, Func<int[], bool> shows)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < VirtualScreen.Patience; Thread.Sleep(Glance))
            if (screen.Row(WatchedRow) is var row && shows(row)) return row;
        throw new TimeoutException("The screen did not change.");
    }

    static (double Cpu, double Resident) Idle(Process game)
    {
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Idling);
        game.Refresh();
        return ((game.TotalProcessorTime - before) / Idling * 100, game.WorkingSet64 / Figure.MiB);
    }
}
