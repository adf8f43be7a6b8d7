/*
 * Listens to the runtime's JIT events and keeps the compiled methods for the benches to read.
 * OnEventSourceCreated turns the events on; OnEventWritten pairs each start with the load that
 * follows and files the result in seen, and in onMain too when the main thread compiled it. Take
 * empties seen between measured stretches, while onMain is kept for OnMainBetween. The lock on
 * seen guards all three collections, since an event may arrive while another thread reads.
 */
using System.Diagnostics.Tracing;

namespace Bramli.Tests.Speed;

/// <summary>Notes every method that the JIT compiles, by tier and by the thread that waited for it.</summary>
sealed class JitWatch : EventListener
{
    const EventKeywords Jit = (EventKeywords)0x10;
    const int MethodLoadVerbose = 143, JittingStarted = 145, Jitted = 0x8, TierShift = 7, TierMask = 0x7;

    readonly Dictionary<long, DateTime> starts = [];
    /// <summary>
    /// Taken when the object is made, so the watch must be constructed on the thread that is to
    /// count as the main one.
    /// </summary>
    readonly long mainThread = gettid();

    [System.Runtime.InteropServices.DllImport("libc")] static extern int gettid();

    static readonly string[] tiers =
        ["unknown", "min-opt", "optimised", "tier 0", "tier 1", "ready to run", "tier 1 OSR", "tier 0 instrumented"];

    readonly List<(string Tier, string Name, long Thread, double Ms)> seen = [];

    // When each method compiled on the main thread was done, for the frames that it held up.
    readonly List<(DateTime Done, string Name, double Ms)> onMain = [];

    /// <summary>What the main thread compiled between two moments of the clock that events are stamped with.</summary>
    public List<(string Name, double Ms)> OnMainBetween(DateTime start, DateTime end)
    {
        // A method belongs to the span in which it finished, both ends included, and brings its
        // whole time even if it began earlier.
        lock (seen)
            return [.. onMain.Where(method => method.Done >= start && method.Done <= end).Select(method => (method.Name, method.Ms))];
    }

    public List<(string Tier, string Name, long Thread, double Ms)> Take()
    {
        lock (seen)
        {
            var taken = seen.ToList();
            seen.Clear();
            return taken;
        }
    }

    public void Print(string place, List<(string Tier, string Name, long Thread, double Ms)> methods, double seconds)
    {
        var main = methods.Where(method => method.Thread == mainThread).ToList();
        Console.WriteLine($"  {place}: on the main thread {main.Count} methods, {main.Sum(method => method.Ms):0.0} ms; the longest: "
            + string.Join("; ", main.OrderByDescending(method => method.Ms).Take(12)
                .Select(method => $"{method.Name} {method.Tier} {method.Ms:0.0}")));
        Console.WriteLine($"  {place}: {methods.Count} methods compiled in {seconds:0.0} s, "
            + string.Join(", ", methods.GroupBy(method => method.Tier).Select(tier => $"{tier.Count()} {tier.Key}")));
        foreach (var group in methods.GroupBy(method => method.Tier).Where(tier => tier.Key != "tier 1"))
            Console.WriteLine($"    {group.Key}: {string.Join("; ", group.Take(40).Select(method => method.Name))}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.Payload is not { } payload) return;
        if (e.EventId == JittingStarted)
        {
            lock (seen) starts[Convert.ToInt64(payload[0])] = e.TimeStamp;
            return;
        }
        if (e.EventId != MethodLoadVerbose) return;
        var flags = Convert.ToInt64(payload[e.PayloadNames!.IndexOf("MethodFlags")]);
        if ((flags & Jitted) == 0) return;
        // Three bits from bit 7 up pick the name: flags 0x188 has Jitted set, and 0x188 >> 7 is 3,
        // so tier 0. The mask keeps the index within the eight names.
        var tier = tiers[(flags >> TierShift) & TierMask];
        var name = $"{payload[e.PayloadNames.IndexOf("MethodNamespace")]}.{payload[e.PayloadNames.IndexOf("MethodName")]}";
        lock (seen)
        {
            // Removing the start lets a later compilation of the same method pair with its own; a
            // load whose start was not seen counts 0 ms.
            var ms = starts.Remove(Convert.ToInt64(payload[0]), out var start) ? (e.TimeStamp - start).TotalMilliseconds : 0;
            seen.Add((tier, name, e.OSThreadId, ms));
            if (e.OSThreadId == mainThread) onMain.Add((e.TimeStamp, name, ms));
        }
    }
}
