using System.Collections.Concurrent;

namespace Bramli.Tests.Kills;

/// <summary><c>./dev kill [--times N]</c>: kills the app N times, and tells where the kills landed.</summary>
static class KillCommand
{
    public const int UsualTimes = 200;

    // Data folders that are played side by side. Fixed, so that a kill always follows the same ones.
    const int Lanes = 8;

    public static int Run(int times)
    {
        ConcurrentBag<(Kill Kill, string[] Unfinished)> done = [];
        var (kills, failed) = (Kill.Series(times), 0);
        Task.WaitAll(Enumerable.Range(0, Math.Min(Lanes, times))
            .Select(first => Task.Factory.StartNew(() => RunLane(first), TaskCreationOptions.LongRunning)));

        foreach (var cue in done.GroupBy(result => result.Kill.Cue).OrderBy(cue => cue.Key))
            Console.WriteLine($"{cue.Key,-14} {cue.Count(),4} kills, {cue.Count(result => result.Unfinished is not []),4} inside a write");
        foreach (var (file, count) in done.SelectMany(result => result.Unfinished).CountBy(file => file).OrderBy(pair => pair.Key))
            Console.WriteLine($"{count,4} times in {file}");
        Console.WriteLine($"{done.Count} kills, {done.Count(result => result.Unfinished is not [])} inside a write, {failed} failures");
        return failed == 0 ? 0 : 1;

        void RunLane(int first)
        {
            var next = first;
            try
            {
                using var lifeline = new Lifeline();
                for (; next < times; next += Lanes) done.Add((kills[next], lifeline.Suffer(kills[next])));
                lifeline.Start();
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failed);
                // What a kill has spoilt may show only at the start that follows it.
                var suspects = new[] { next - Lanes, next }.Where(i => i >= 0 && i < times).Select(i => $"{i + 1}. {kills[i]}");
                Console.Error.WriteLine($"{string.Join(" or ", suspects)}: {error.Message}");
            }
        }
    }
}
