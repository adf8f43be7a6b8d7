using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bramli.Tests;

/// <summary>
/// <c>./dev monkey FLOW --seeds A-B [--jobs N] [--check-drawing]</c>: a process for each seed, so that even a crash or an endless loop
/// names its seed, as many at once as the machine has cores unless fewer are asked for. With the switch, the frames are kept as a
/// window keeps them, and one in <see cref="CheckedOneIn"/> is compared with a whole redraw.
/// </summary>
static class Troop
{
    public const string CheckDrawing = "--check-drawing", Jobs = "--jobs";

    const int CheckedOneIn = 10;

    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    /// <summary>Reads what follows <c>--seeds</c>. Two for a usage error.</summary>
    public static int Run(string flow, IReadOnlyList<string> options)
    {
        var (seeds, jobs, checksDrawing) = ("", Environment.ProcessorCount, false);
        for (var i = 0; i < options.Count; i++)
            switch (options[i])
            {
                case CheckDrawing: checksDrawing = true; break;
                case Jobs when i + 1 < options.Count && int.TryParse(options[i + 1], out jobs) && jobs > 0: i++; break;
                case var range when i == 0: seeds = range; break;
                default:
                    Console.Error.WriteLine($"Usage: ./dev monkey FLOW --seeds A-B [{Jobs} N] [{CheckDrawing}]");
                    return 2;
            }
        return Run(flow, seeds, Math.Min(jobs, Environment.ProcessorCount), checksDrawing);
    }

    static int Run(string flow, string seeds, int jobs, bool checksDrawing)
    {
        // At the screen's size only: the tests of the tours try the others.
        if (checksDrawing) DrawingCheck.Wanted = (CheckedOneIn, AllSizes: false);
        var ends = seeds.Split('-').Select(end => int.TryParse(end, out var seed) ? seed : -1).ToArray();
        if (MonkeyFlow.All.TryGetValue(flow, out var kind))
        {
            if (ends is [>= 0 and var seed]) return RunOne((MonkeyFlow)Activator.CreateInstance(kind)!, seed);
            if (ends is [>= 0 and var first, var last] && first <= last) return RunMany(flow, first, last, jobs, checksDrawing);
        }
        Console.Error.WriteLine($"Seeds are a range such as 1-200, or one number. The flows are: {string.Join(", ", MonkeyFlow.All.Keys)}");
        return 2;
    }

    static int RunOne(MonkeyFlow flow, int seed)
    {
        try { Monkey.Run(flow, seed, note: Console.WriteLine); }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Seed {seed}: {fault}");
            return 1;
        }
        return 0;
    }

    static int RunMany(string flow, int first, int last, int jobs, bool checksDrawing)
    {
        var (met, failed, watch) = (new ConcurrentBag<string>(), new ConcurrentBag<int>(), Stopwatch.StartNew());
        var seeds = Partitioner.Create(Enumerable.Range(first, last - first + 1), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = jobs }, seed =>
        {
            string[] arguments =
                [typeof(Troop).Assembly.Location, "monkey", flow, "--seeds", $"{seed}", .. checksDrawing ? [CheckDrawing] : (string[])[]];
            using var run = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            var trail = run.StandardOutput.ReadToEndAsync();
            if (!run.WaitForExit(LongestRun)) run.Kill(entireProcessTree: true);
            run.WaitForExit();
            foreach (var situation in trail.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct()) met.Add(situation);
            if (run.ExitCode != 0) failed.Add(seed);
        });

        var counts = met.CountBy(situation => situation).ToDictionary();
        Console.WriteLine($"{"Seeds that made mischief in",-32}{"at all",8}{"as it ends",12}");
        foreach (var situation in counts.Keys.Where(situation => !situation.EndsWith(Monkey.Ended)).Order())
            Console.WriteLine($"{situation,-32}{counts[situation],8}{counts.GetValueOrDefault(situation + Monkey.Ended),12}");
        Console.WriteLine(
            $"{last - first + 1 - failed.Count} clean, {failed.Count} with a fault, in {watch.Elapsed:h\\:mm\\:ss} at {jobs} at once");
        foreach (var seed in failed.Order())
            Console.Error.WriteLine($"To repeat a fault: ./dev monkey {flow} --seeds {seed}{(checksDrawing ? " " + CheckDrawing : "")}");
        return failed.IsEmpty ? 0 : 1;
    }
}
