/*
 * Breaks down the memory of the bench's own process while the game is played in it. Play walks
 * from the launch to a level and PlayVisits through the chosen games; both stop to call Print,
 * which collects garbage first, whereas Snapshot reports things as they stand. The figures come
 * from /proc/self, the garbage collector, the C library's mallinfo2, Skia's cache counters and, by
 * reflection, the private fields of Picture.
 */
using System.Reflection;
using System.Runtime;
using Bramli.Tests.Dentist;
using SkiaSharp;

namespace Bramli.Tests.Speed;

/// <summary>What the resident memory is made of, on the hub, at the dentist's reception and in a level.</summary>
static class MemoryUse
{
    /// <summary>
    /// PictureBytes looks up Picture's fields by name with these flags, so renaming one or making
    /// it public gives a null there and an exception.
    /// </summary>
    const BindingFlags Fields = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    public static void Play(Child child, JitWatch jit)
    {
        var hub = new HubPlayer(child);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        hub.WaitUntilReady();
        jit.Print("launch to the hub", jit.Take(), clock.Elapsed.TotalSeconds);
        clock.Restart();
        child.Wait(5);
        jit.Print("5 s on the hub", jit.Take(), clock.Elapsed.TotalSeconds);
        clock.Restart();
        child.Wait(10);
        jit.Print("10 s more on the hub", jit.Take(), clock.Elapsed.TotalSeconds);
        child.Wait(15);
        Print("hub");
        // Drops what was compiled during the wait and the printing above, so that the next report
        // holds only the way to the reception.
        jit.Take();
        clock.Restart();
        var timeline = new List<string>();
        // The timer fires on a pool thread four times a second, hence the lock on timeline here
        // and where it is printed. It runs until the method returns, though only the samples up to
        // the reception are printed.
        using var sampler = new Timer(_ =>
        {
            var rss = File.ReadAllLines("/proc/self/status").First(line => line.StartsWith("VmRSS"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
            lock (timeline)
                timeline.Add($"{clock.Elapsed.TotalSeconds:0.0}s {double.Parse(rss) / 1024:0}/{GC.GetTotalMemory(false) / Figure.MiB:0}"
                    + $"/{JitInfo.GetCompiledMethodCount()}");
        }, null, 0, 250);
        hub.OpenGame(Round.Game);
        Clinic.ReachReception(child);
        lock (timeline) Console.WriteLine($"  entering (seconds, resident/managed MiB/methods): {string.Join(" ", timeline)}");
        jit.Print("hub to reception", jit.Take(), clock.Elapsed.TotalSeconds);
        child.Wait(15);
        Print("reception");
        Clinic.SendInFrontPatient(child);
        child.Wait(5);
        Print("a level");
    }

    /// <summary>Each game named (all when none is), from the hub and back, with the hub's memory before each and after the last.</summary>
    public static void PlayVisits(Child child, FrameLog frames, IReadOnlyCollection<string> tiles)
    {
        var hub = new HubPlayer(child);
        hub.WaitUntilReady();
        child.Wait(3);
        (frames.Hurries, frames.DescribesPeaks) = (true, true);
        foreach (var visit in GameVisit.All.Where(visit => tiles.Count == 0 || tiles.Contains(visit.Tile)))
        {
            hub.WaitUntilReady();
            child.Wait(2);
            Print($"hub, {visit.Tile} next");
            frames.Game = visit.Tile;
            hub.OpenGame(visit.Tile);
            visit.PlayThrough(child);
            Console.WriteLine($"  {visit.Tile} ends: {Snapshot()}");
            visit.GoHome(child);
            frames.Game = null;
        }
        hub.WaitUntilReady();
        child.Wait(2);
        Print("hub, at the end");
        frames.Print();
        frames.PrintGames(new Dictionary<string, (double, double)>());
    }

    /// <summary>What the resident memory is made of now, without collecting first.</summary>
    public static string Snapshot()
    {
        var status = Status();
        // Gives MiB from the kernel's kB: 245760 becomes 240. The key must be a line of the status
        // file, or the lookup throws.
        double Kib(string key) => double.Parse(status[key].Trim().Split(' ')[0]) / 1024;
        // This describes the last collection, while GetTotalMemory tells of now, so the used and
        // committed figures need not belong to the same moment.
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        var heap = mallinfo2();
        return $"resident {Kib("VmRSS"):0} (anonymous {Kib("RssAnon"):0}), "
            + $"managed {GC.GetTotalMemory(false) / Figure.MiB:0} of {gc.TotalCommittedBytes / Figure.MiB:0} committed, "
            + $"C heap {heap.InUse / Figure.MiB:0} in use, {heap.Free / Figure.MiB:0} free, {heap.Mapped / Figure.MiB:0} mapped apart; "
            + $"{JitInfo.GetCompiledMethodCount()} methods";
    }

    public static void Print(string place)
    {
        Resources.CollectGarbage();
        var status = Status();
        double Kib(string key) => double.Parse(status[key].Trim().Split(' ')[0]) / 1024;
        var gc = GC.GetGCMemoryInfo();
        // PictureBytes prints a line of its own while this string is being built, so that line
        // comes out above this one.
        Console.WriteLine($"  {place,-12} resident {Kib("VmRSS"),6:0} MiB: anonymous {Kib("RssAnon"),4:0}, files {Kib("RssFile"),4:0}; "
            + $"managed heap {gc.HeapSizeBytes / Figure.MiB:0} of {gc.TotalCommittedBytes / Figure.MiB:0} committed; "
            + $"pictures {PictureBytes() / Figure.MiB:0.0} MiB; "
            + $"{status["Threads"].Trim()} threads, {JitInfo.GetCompiledMethodCount()} methods compiled");
        var heap = mallinfo2();
        Console.WriteLine($"  {"",-12} C heap: {heap.InUse / Figure.MiB:0.0} MiB in use and {heap.Free / Figure.MiB:0.0} free "
            + $"in arenas of {heap.Arena / Figure.MiB:0.0}, {heap.Mapped / Figure.MiB:0.0} in {heap.MappedBlocks} blocks of their own; "
            + $"Skia's caches: resources {SKGraphics.GetResourceCacheTotalBytesUsed() / Figure.MiB:0.0} "
            + $"of {SKGraphics.GetResourceCacheTotalByteLimit() / Figure.MiB:0}, "
            + $"fonts {SKGraphics.GetFontCacheUsed() / Figure.MiB:0.0} of {SKGraphics.GetFontCacheLimit() / Figure.MiB:0}");
        var mappings = Mappings().OrderByDescending(pair => pair.Value).Take(8).Select(pair => $"{pair.Key} {pair.Value / 1024:0.0}");
        Console.WriteLine($"  {"",-12} by mapping: {string.Join(", ", mappings)}");
    }

    /// <summary>Resident kibibytes by what is mapped: a file's name, the C heap, or anonymous mappings by their size.</summary>
    static Dictionary<string, string> Status() =>
        File.ReadAllLines("/proc/self/status").Select(line => line.Split(':', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Reads smaps as blocks: a header line with an address range sets what, and the Rss line after
    /// it adds its kB to that name. Mappings that share a name, such as the segments of one
    /// library, are summed.
    /// </summary>
    static Dictionary<string, double> Mappings()
    {
        var (sizes, what) = (new Dictionary<string, double>(), "");
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words[0].Contains('-') && !words[0].EndsWith(':'))
            {
                var range = words[0].Split('-');
                // Whole MiB, rounded down: 7f0000000000-7f0004000000 spans 0x4000000 bytes, 64
                // MiB, and lands in 64+, while 1.5 MiB gives 1 and lands in 1-64.
                var mib = (Convert.ToInt64(range[1], 16) - Convert.ToInt64(range[0], 16)) >> 20;
                // Five words come before the path in a header; those after are joined again
                // because a path may hold spaces.
                what = words.Length > 5
                    ? Path.GetFileName(string.Join(' ', words[5..]))
                    : $"anonymous {(mib >= 64 ? "64+" : mib >= 1 ? "1-64" : "<1")} MiB";
            }
            else if (words[0] == "Rss:") sizes[what] = sizes.GetValueOrDefault(what) + double.Parse(words[1]);
        }
        return sizes;
    }

    [System.Runtime.InteropServices.DllImport("libc")] static extern Heap mallinfo2();

    /// <summary>
    /// mallinfo2 returns its struct by value, so the ten fields must keep this order and size,
    /// including those that nothing prints.
    /// </summary>
    readonly record struct Heap(nuint Arena, nuint OrdBlocks, nuint SmallBlocks, nuint MappedBlocks, nuint Mapped, nuint UsMBlks,
        nuint FsMBlks, nuint InUse, nuint Free, nuint KeepCost);

    /// <summary>The pixels that decoded pictures hold, mipmaps and halves included.</summary>
    static double PictureBytes()
    {
        var resident = (HashSet<Picture>)typeof(Picture).GetField("resident", Fields)!.GetValue(null)!;
        var (pixels, halves) = (typeof(Picture).GetField("pixels", Fields)!, typeof(Picture).GetField("halves", Fields)!);
        var decoding = typeof(Picture).GetField("decoding", Fields)!;
        // Only tasks that completed successfully pass, so reading Result below neither blocks nor
        // throws. Their bytes are printed here and are not part of the returned sum.
        var waiting = resident.Select(picture => (Picture: picture, Task: decoding.GetValue(picture) as Task<SKImage?>))
            .Where(pair => pair.Task is { IsCompletedSuccessfully: true }).ToList();
        Console.WriteLine($"  {"",-12} {resident.Count} pictures resident, "
            + $"{resident.Count(picture => pixels.GetValue(picture) is not null)} drawn; "
            + $"{waiting.Count} decoded and never drawn, {waiting.Sum(pair => Bytes(pair.Task!.Result)) / Figure.MiB:0.0} MiB: "
            + string.Join(", ", waiting.OrderByDescending(pair => Bytes(pair.Task!.Result)).Take(12)
                .Select(pair => $"{pair.Picture.Name} {Bytes(pair.Task!.Result) / Figure.MiB:0.0}")));
        return resident.Sum(picture => Bytes(pixels.GetValue(picture) as SKImage)
            + ((List<SKImage>)halves.GetValue(picture)!).Sum(half => Bytes(half)));

        // Four bytes a pixel: 1024 by 1024 is 4 MiB, and a picture without pixels counts 0. The
        // cast comes first, so that a large product does not overflow int.
        static double Bytes(SKImage? image) => image is null ? 0 : (double)image.Width * image.Height * 4;
    }
}
