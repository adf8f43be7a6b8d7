using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Bramli.Tests.Dentist;
using vendix.dentist;
using YOQ.Ads;
using YOQ.Common;

namespace Bramli.Tests.Speed;

/// <summary>Runs a child's frames in the real window, and files the cost of each under what was on the screen.</summary>
sealed class FrameLog
{
    const string Covered = "covered scene changes";

    readonly OrderedDictionary<string, FrameRow> places = [];

    // The most resident memory sampled under each row, in MiB.
    readonly Dictionary<string, double> placePeaks = [];
    readonly Child child;
    readonly GameWindow window;
    readonly JitWatch? jit;

    public FrameLog(Child child, GameWindow window, JitWatch? jit = null)
    {
        (this.child, this.window, this.jit) = (child, window, jit);
        child.Step = Step;
        window.CountsChanges = true;
    }

    /// <summary>Each frame follows the last at once, as a sixtieth of a second. A video keeps to the wall clock all the same.</summary>
    public bool Hurries { get; set; }

    /// <summary>What to call the frames from now on, in place of the scene's name.</summary>
    public string? Title { get; set; }

    /// <summary>The tile of the game being played now, whose rows and resident memory the games' figures gather.</summary>
    public string? Game { get; set; }

    // The rows of each game, and the most resident memory sampled while it was played.
    readonly OrderedDictionary<string, HashSet<string>> gameRows = [];
    readonly Dictionary<string, double> gamePeaks = [];
    readonly Dictionary<string, string> peakMakeup = [];

    /// <summary>Whether each game's peak is broken down as it is sampled, which costs a walk of the C heap.</summary>
    public bool DescribesPeaks { get; set; }

    /// <summary>
    /// The share of a core, in percent, that all threads used over the frames that the last idle allocation was counted on.
    /// </summary>
    public double IdleCpu { get; private set; }

    /// <summary>By all threads, and by the main thread alone, over some seconds in which nobody touches or looks.</summary>
    public (double All, double Main) IdleBytesPerFrame()
    {
        const int Frames = 300;
        // Noting the regions would take room as they add up.
        window.CountsChanges = false;
        for (var i = 0; i < Frames / 2; i++) window.RunFrame();
        Background.Settle(VirtualScreen.Patience);
        var (before, mainBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var (process, clock) = (Process.GetCurrentProcess(), Stopwatch.StartNew());
        var cpu = process.TotalProcessorTime;
        for (var i = 0; i < Frames; i++) window.RunFrame();
        process.Refresh();
        IdleCpu = (process.TotalProcessorTime - cpu) / clock.Elapsed * 100;
        var bytes = ((GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Frames,
            (GC.GetAllocatedBytesForCurrentThread() - mainBefore) / (double)Frames);
        window.CountsChanges = true;
        return bytes;
    }

    /// <summary>The share of a core, in percent, that all threads use while frames run for some time and nobody touches or looks.</summary>
    /// <returns>All threads' share; and the percent of the time that the main thread spent stepping the game, drawing frames and
    /// handing them to the window, timed on its clock.</returns>
    public (double All, double Update, double Draw, double Present) CpuOver(TimeSpan span)
    {
        window.CountsChanges = false;
        var (process, clock) = (Process.GetCurrentProcess(), Stopwatch.StartNew());
        var cpu = process.TotalProcessorTime;
        var (update, draw, present) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        while (clock.Elapsed < span)
        {
            window.RunFrame();
            (update, draw, present) = (update + window.LastFrame.Update, draw + window.LastFrame.Draw, present + window.LastFrame.Present);
        }
        process.Refresh();
        window.CountsChanges = true;
        var elapsed = clock.Elapsed;
        return ((process.TotalProcessorTime - cpu) / elapsed * 100, update / elapsed * 100, draw / elapsed * 100,
            present / elapsed * 100);
    }

    /// <summary>The mean shares of the window that frames redraw and change, over some seconds in which nobody touches or looks.</summary>
    public (double Redrawn, double Changed) IdleDrawing()
    {
        const int Frames = 120;
        var (redrawn, changed) = (0.0, 0.0);
        window.CountChanges();
        for (var i = 0; i < Frames; i++)
        {
            window.RunFrame();
            (redrawn, changed) = (redrawn + window.LastFrame.Redrawn, changed + window.CountChanges());
        }
        return (redrawn / Frames, changed / Frames);
    }

    /// <summary>From now on frames hurry, few are drawn and none is filed.</summary>
    public void Skim(int drawsOneIn)
    {
        child.WaitsForBackground = true;
        child.Step = () =>
        {
            if (Clock.Frame % drawsOneIn == 0) window.RunFrame(Child.FrameSeconds);
            else Loop.Step(Child.FrameSeconds);
        };
    }

    public void Print()
    {
        Console.WriteLine(
            "  Milliseconds. Work is update and draw; CPU is the main thread's, and like the longest it includes presenting.");
        Console.WriteLine(
            "  Redrawn is the mean share of the window drawn again a frame, changed the mean share whose pixels changed; blank, the");
        Console.WriteLine("  share of frames that drew nothing.");
        Console.WriteLine("  Resident is the most memory sampled under the row, every 30th frame, in MiB.");
        Console.WriteLine($"  {"",-32}{"frames",8}{"work 50%",10}{"work 99%",10}{"CPU 99%",10}{"longest",10}{"its update",12}"
            + $"{"redrawn",9}{"changed",9}{"blank",7}{"resident",10}");
        foreach (var (place, row) in places)
            Console.WriteLine($"  {place,-32}{row.Count,8}{row.Work(50),10:0.0}{row.Work(99),10:0.0}{row.Cpu(99),10:0.0}"
                + $"{row.Longest.Whole,10:0.0}{row.Longest.Update,12:0.0}{row.Redrawn,9:0.0%}{row.Changed,9:0.0%}"
                + $"{row.Blank / (double)row.Count,7:0%}{placePeaks.GetValueOrDefault(place),10:0}");
        Console.WriteLine();
        PrintCauses();

        var seen = places.Where(place => place.Key != Covered).ToList();
        var (busiest, jerkiest) = (seen.MaxBy(place => place.Value.Work(99)), seen.MaxBy(place => place.Value.Longest.Whole));
        Figure.Print("Work per frame, 99th percentile", busiest.Value.Work(99), 10, "ms", $"the worst row: {busiest.Key}");
        Figure.Print("Longest frame", jerkiest.Value.Longest.Whole, 50, "ms", $"the worst row: {jerkiest.Key}");
    }

    /// <summary>
    /// For each row, its frames at or above its 99th percentile of work, with what the main thread compiled and collected in each:
    /// what to look at first when a row misses its reach.
    /// </summary>
    void PrintCauses()
    {
        Console.WriteLine(
            "  The worst frames of each row: work in ms, then methods that the main thread compiled and the milliseconds it took,");
        Console.WriteLine(
            "  a collection of the generation named (how long it held the threads, what it kept alive), the share redrawn, the update,");
        Console.WriteLine(
            "  the main thread's CPU and page faults, the other threads' CPU meanwhile, and which frame of its visit to the row it was.");
        Console.WriteLine("  Then the row's frames that compiled anything.");
        foreach (var (place, row) in places.Where(place => place.Key != Covered))
        {
            var worst = row.Worst();
            Console.WriteLine($"  {place,-32}" + string.Join("; ", worst.Select(Cause))
                + $" | {row.CompiledFrames} of {row.Count} compiled, {row.CompiledMethods} methods");
            if (jit is null) continue;
            var names = worst.SelectMany(frame => jit.OnMainBetween(frame.Start, frame.End)).OrderByDescending(method => method.Ms).Take(6);
            if (names.Any()) Console.WriteLine($"  {"",-32}{string.Join("; ", names.Select(method => $"{method.Name} {method.Ms:0.0}"))}");
        }
        Console.WriteLine();
    }

    static string Cause(Frame frame) => $"{frame.Work.TotalMilliseconds:0.0}: {frame.Jitted} in {frame.JitMs:0.0}"
        + (frame.Collected >= 0 ? $", gen {frame.Collected} ({frame.Paused:0.0} held, {frame.Promoted / 1024} KiB kept)" : "")
        + $", {frame.Redrawn:0%}, update {frame.Update.TotalMilliseconds:0.0}, CPU {frame.Cpu:0.0}, {frame.Faults} faults"
        + $", others {frame.Others:0.0}, frame {frame.Since}";

    void Step()
    {
        var isPaced = !Hurries || Scenes.All<VideoPlayer>().Any();
        child.WaitsForBackground = !isPaced;
        var (jitted, jitTime, collections, start) = (JitInfo.GetCompiledMethodCount(currentThread: true),
            JitInfo.GetCompilationTime(currentThread: true), Collections(), DateTime.UtcNow);
        var (cpu, all, faults, paused) = (ThreadMilliseconds(), ProcessMilliseconds(), ThreadFaults(), GC.GetTotalPauseDuration());
        if (isPaced) window.RunFrame();
        else window.RunFrame(Child.FrameSeconds);
        cpu = ThreadMilliseconds() - cpu;
        var others = ProcessMilliseconds() - all - cpu;
        (faults, paused) = (ThreadFaults() - faults, GC.GetTotalPauseDuration() - paused);
        var end = DateTime.UtcNow;
        jitted = JitInfo.GetCompiledMethodCount(currentThread: true) - jitted;
        jitTime = JitInfo.GetCompilationTime(currentThread: true) - jitTime;
        var collected = Collected(collections);

        // The first frame is part of the launch.
        if (Clock.Frame == 1) return;
        var (update, draw, present, redrawn) = window.LastFrame;
        var changed = window.CountChanges();
        var place = Place();
        if (!places.TryGetValue(place, out var row)) places[place] = row = new();
        since = place == lastPlace ? since + 1 : 1;
        lastPlace = place;
        if (Clock.Frame % SampleOneIn == 0)
            placePeaks[place] = Math.Max(placePeaks.GetValueOrDefault(place), Environment.WorkingSet / Figure.MiB);
        row.Add(new(update, update + draw, update + draw + present, cpu, redrawn, changed, (int)jitted, jitTime.TotalMilliseconds,
            collected, start, end, others, faults, paused.TotalMilliseconds,
            collected >= 0 ? GC.GetGCMemoryInfo(GCKind.Any).PromotedBytes : 0, since));
        if (Game is { } game) FileUnder(game, place);
    }

    const int SampleOneIn = 30;

    // The row of the last frame, and how many frames in a row it has had.
    string? lastPlace;
    int since;

    void FileUnder(string game, string place)
    {
        if (!gameRows.TryGetValue(game, out var rows)) gameRows[game] = rows = [];
        // The hub's frames on the way in and out are the hub's.
        var isHub = Scenes.ActiveName is Main.MainSceneManager.SceneName or Main.UIManagerInWebView.SceneName;
        if (place != Covered && !isHub && !place.StartsWith("ads:", StringComparison.Ordinal)) rows.Add(place);
        if (Clock.Frame % SampleOneIn != 0) return;
        var resident = Environment.WorkingSet / Figure.MiB;
        if (resident <= gamePeaks.GetValueOrDefault(game)) return;
        gamePeaks[game] = resident;
        if (DescribesPeaks) peakMakeup[game] = $"{place}: {MemoryUse.Snapshot()}";
    }

    /// <summary>For each game, its worst row, its longest frame, its idle allocation and the most memory it was sampled at.</summary>
    public void PrintGames(IReadOnlyDictionary<string, (double All, double Main)> idleBytes)
    {
        foreach (var (game, rows) in gameRows)
        {
            Console.WriteLine($"  {game}:");
            var own = rows.Select(row => (Row: row, Frames: places[row])).ToList();
            if (own is [])
            {
                Console.WriteLine("    no frame of its own");
                continue;
            }
            var (busiest, jerkiest) = (own.MaxBy(row => row.Frames.Work(99)), own.MaxBy(row => row.Frames.Longest.Whole));
            Figure.Print("  Work per frame, 99th pct.", busiest.Frames.Work(99), 10, "ms", $"the worst row: {busiest.Row}");
            Figure.Print("  Longest frame", jerkiest.Frames.Longest.Whole, 50, "ms", $"the worst row: {jerkiest.Row}");
            if (idleBytes.TryGetValue(game, out var idle))
                Figure.Print(
                    "  Allocation per frame", idle.Main, 1000, "B", $"idle where its play ended, the main thread; {idle.All:0} B by all");
            Figure.Print("  Resident memory, peak", gamePeaks.GetValueOrDefault(game), 300, "MiB", "sampled every 30th frame of its play");
            if (peakMakeup.TryGetValue(game, out var makeup)) Console.WriteLine($"    at its peak, {makeup}");
        }
        Console.WriteLine();
    }

    string Place()
    {
        if (Node.Persistent.All<AnimLoadSceneBase>().Any()) return Covered;
        if (AdsManager.IsShowAds && child.IsAdUp)
            return Title ?? (child.IsOwnAdUp ? "ads: ours, in the flows" : "ads: the SDK's, in the flows");
        if (Scenes.ActiveName != DentistGame.SceneName) return Title ?? Scenes.ActiveName;
        return Clinic.RunningLevel switch
        {
            null => "dentist: reception and room",
            { IsWon: true } => "dentist: win and medal",
            var level => $"dentist: {level.listLevel[level.indexLevel].Node.Name}",
        };
    }

    static (int, int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    static int Collected((int, int, int) before) => Collections() switch
    {
        var now when now.Item3 != before.Item3 => 2,
        var now when now.Item2 != before.Item2 => 1,
        var now when now.Item1 != before.Item1 => 0,
        _ => -1,
    };

    const int ProcessClock = 2, ThreadClock = 3;

    static double ThreadMilliseconds() => CpuMilliseconds(ThreadClock);

    static double ProcessMilliseconds() => CpuMilliseconds(ProcessClock);

    static double CpuMilliseconds(int clock)
    {
        _ = clock_gettime(clock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    // The minor and major faults of the calling thread, from its usage: two times of two fields, then fourteen counts.
    static long ThreadFaults()
    {
        const int ThisThread = 1, MinorFaults = 8, MajorFaults = 9;
        Span<long> usage = stackalloc long[18];
        _ = getrusage(ThisThread, ref usage[0]);
        return usage[MinorFaults] + usage[MajorFaults];
    }

    [DllImport("libc")] static extern int clock_gettime(int clock, out TimeValue time);

    [DllImport("libc")] static extern int getrusage(int who, ref long usage);

    readonly record struct TimeValue(long Seconds, long Nanoseconds);
}
