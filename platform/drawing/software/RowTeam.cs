namespace Bramli.Engine;

/// <summary>
/// Work on a run of rows, each row on its own, so that a row comes out alike whichever thread does it and whatever else it does.
/// </summary>
public abstract class RowWork
{
    public abstract void Rows(int top, int bottom);
}

/// <summary>
/// A few threads that share the large areas of a frame with the thread that draws it: a backdrop, a card or a layer over most of the
/// window is laid down in strips of rows at once. Small areas are left to the drawing thread, which would wait longer for the others
/// to wake than the area takes. One drawing thread uses the team at a time; another meanwhile does its rows alone.
/// </summary>
public static class RowTeam
{
    /// <summary>
    /// Work below which the drawing thread does an area alone, in pixels laid over others: about a millisecond. A thread that sleeps
    /// takes some hundredths of one to wake, and the drawing thread then waits for the last strip that it took.
    /// </summary>
    public const int LeastWork = 1 << 20;

    /// <summary>
    /// Work below which the pieces gathered from the regions of a frame in which a few things move are done by the drawing thread
    /// alone: a few milliseconds. Each call costs the helpers some of a core to wake and find their strips, and such frames come one
    /// after the other, each soon drawn.
    /// </summary>
    public const int LeastGatheredWork = 4 << 20;

    /// <summary>Rows a strip has at least.</summary>
    const int LeastRows = 8;

    /// <summary>Strips for each thread, so that one that wakes late or runs slow leaves its share to the others.</summary>
    const int StripsEach = 4;

    // Three besides the drawing thread: a window's worth of pixels is laid about three times as fast, while a child's tablet keeps the
    // rest of its cores for the sound, the loading and everything else that it runs.
    static readonly int helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);
    // One for each helper, which sleeps on it without spinning first: a frame calls the team a few times, and a helper that spun
    // before each sleep would spend more of a core on that than on the rows.
    static readonly ManualResetEventSlim[] wakes =
        [.. Enumerable.Range(0, helpers).Select(_ => new ManualResetEventSlim(false, spinCount: 0))];
    static readonly Lock user = new();
    static volatile bool isStarted;

    // The work at hand, written before it is published in the state and read only by a thread that has taken a strip of it.
    static RowPart[]? parts;
    static int partCount, top, bottom, stripRows;
    static readonly RowPart[] single = new RowPart[1];
    static Exception? fault;

    // The work's number, the strips it has and the next one to take: 32, 16 and 16 bits, changed as one, so that a thread that
    // takes a strip takes it of the work at hand, and none once all are taken.
    static long state;
    static int done;

    [ThreadStatic] static long sharedHere;

    /// <summary>How many times the calling thread has had the team share its work.</summary>
    public static long SharedHere => sharedHere;

    /// <summary>Whether the team can share areas on this machine.</summary>
    public static bool IsShared => helpers > 0;

    /// <summary>Whether large areas are shared. Off, every area is done by the thread that asks, as on a machine of one core.</summary>
    public static bool Shares { get; set; } = true;

    /// <summary>Does some rows, shared among the team when there is enough work in them.</summary>
    /// <param name="rowWork">The work of a row, as pixels laid over others.</param>
    public static void Run(RowWork rows, int from, int to, long rowWork)
    {
        var count = to - from;
        if (count * rowWork < LeastWork || count < 2 * LeastRows || !TryTake())
        {
            rows.Rows(from, to);
            return;
        }
        try
        {
            single[0] = new(rows, from, to, rowWork);
            Share(single, 1, from, to);
        }
        finally
        {
            single[0] = default;
            user.Exit();
        }
    }

    /// <summary>
    /// Does the rows of some pieces of work, each row's in the order given, as if each piece were done whole after the one before.
    /// When there is enough work in all of them, the team shares them out in strips of rows.
    /// </summary>
    /// <param name="least">The work below which the calling thread does them alone.</param>
    public static void Run(RowPart[] work, int count, long least = LeastGatheredWork)
    {
        var (all, from, to) = (0L, int.MaxValue, int.MinValue);
        for (var i = 0; i < count; i++)
        {
            var part = work[i];
            if (part.Bottom <= part.Top) continue;
            all += (part.Bottom - part.Top) * part.RowWork;
            (from, to) = (Math.Min(from, part.Top), Math.Max(to, part.Bottom));
        }
        if (all < least || to - from < 2 * LeastRows || !TryTake())
        {
            for (var i = 0; i < count; i++)
                if (work[i].Bottom > work[i].Top) work[i].Work.Rows(work[i].Top, work[i].Bottom);
            return;
        }
        try
        {
            Share(work, count, from, to);
        }
        finally
        {
            user.Exit();
        }
    }

    /// <summary>Whether the team is there and free for the calling thread, which must then let it go.</summary>
    static bool TryTake() => helpers > 0 && Shares && isStarted && user.TryEnter();

    /// <summary>Publishes the work at hand, takes strips of it with the team until none is left, and waits for the last.</summary>
    static void Share(RowPart[] work, int count, int from, int to)
    {
        sharedHere++;
        var strips = Math.Min((to - from) / LeastRows, (helpers + 1) * StripsEach);
        (parts, partCount, top, bottom, stripRows) = (work, count, from, to, (to - from + strips - 1) / strips);
        strips = (to - from + stripRows - 1) / stripRows;
        (fault, done) = (null, 0);
        var number = (int)(Volatile.Read(ref state) >> 32) + 1;
        Interlocked.Exchange(ref state, (long)number << 32 | (long)strips << 16);
        // A helper that is already awake takes strips of this work as well.
        for (var i = 0; i < Math.Min(helpers, strips - 1); i++) wakes[i].Set();
        DoStrips();
        var spin = new SpinWait();
        while (Volatile.Read(ref done) < strips) spin.SpinOnce(sleep1Threshold: -1);
        parts = null;
        if (fault is { } failed) throw new InvalidOperationException("A drawing thread failed", failed);
    }

    /// <summary>Starts the team's threads, at start rather than in a frame. Once is enough.</summary>
    public static void Start()
    {
        lock (user)
        {
            if (isStarted) return;
            for (var i = 0; i < helpers; i++)
                new Thread(Help) { IsBackground = true, Name = "Drawing helper" }.Start(i);
            isStarted = true;
        }
    }

    static void Help(object? number)
    {
        var wake = wakes[(int)number!];
        while (true)
        {
            wake.Wait();
            // Work published after this is still found below, and the next wait returns at once for work published meanwhile.
            wake.Reset();
            DoStrips();
        }
    }

    /// <summary>Takes strips of the work at hand until none is left.</summary>
    static void DoStrips()
    {
        while (true)
        {
            var now = Volatile.Read(ref state);
            var (next, strips) = ((int)(now & 0xffff), (int)(now >> 16 & 0xffff));
            if (next >= strips) return;
            if (Interlocked.CompareExchange(ref state, now + 1, now) != now) continue;
            var first = top + next * stripRows;
            var last = Math.Min(bottom, first + stripRows);
            try
            {
                for (var i = 0; i < partCount; i++)
                {
                    var part = parts![i];
                    var (from, to) = (Math.Max(first, part.Top), Math.Min(last, part.Bottom));
                    if (from < to) part.Work.Rows(from, to);
                }
            }
            catch (Exception exception)
            {
                fault = exception;
            }
            Interlocked.Increment(ref done);
        }
    }
}

/// <summary>Rows of one piece of work.</summary>
/// <param name="RowWork">The work of a row, as pixels laid over others.</param>
public readonly record struct RowPart(RowWork Work, int Top, int Bottom, long RowWork);
