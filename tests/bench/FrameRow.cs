namespace Bramli.Tests.Speed;

/// <summary>
/// The frames filed under one row of the bench, kept as small as its line and its worst frames need: the work and the CPU of each
/// frame, for their percentiles, and running sums for the rest. The bench plays hundreds of thousands of frames in the game's
/// process, so what it keeps of each frame is counted in the game's resident memory.
/// </summary>
sealed class FrameRow
{
    /// <summary>How many of the row's costliest frames are kept whole, to name what held them up.</summary>
    public const int WorstKept = 4;

    // Work in ticks of a time span, so that a percentile is the very figure that the frame measured.
    readonly List<int> works = [];
    readonly List<float> cpus = [];
    readonly List<Frame> worst = [];
    bool isSorted = true;
    double redrawnSum, changedSum;

    public int Count => works.Count;

    /// <summary>The frames that drew nothing.</summary>
    public int Blank { get; private set; }

    public int CompiledFrames { get; private set; }

    public long CompiledMethods { get; private set; }

    /// <summary>The longest frame, presenting included, and the update in it.</summary>
    public (double Whole, double Update) Longest { get; private set; } = (double.NegativeInfinity, 0);

    /// <summary>The mean share of the window drawn again a frame.</summary>
    public float Redrawn => (float)(redrawnSum / Count);

    /// <summary>The mean share of the window whose pixels changed a frame.</summary>
    public float Changed => (float)(changedSum / Count);

    public void Add(Frame frame)
    {
        works.Add((int)frame.Work.Ticks);
        cpus.Add((float)frame.Cpu);
        isSorted = false;
        (redrawnSum, changedSum) = (redrawnSum + frame.Redrawn, changedSum + frame.Changed);
        if (frame.Redrawn == 0) Blank++;
        if (frame.Jitted > 0) CompiledFrames++;
        CompiledMethods += frame.Jitted;
        var whole = frame.Whole.TotalMilliseconds;
        if (whole > Longest.Whole) Longest = (whole, frame.Update.TotalMilliseconds);

        // An earlier frame of the same work stays ahead of a later one.
        var at = worst.FindIndex(kept => kept.Work < frame.Work);
        if (at < 0) at = worst.Count;
        if (at >= WorstKept) return;
        worst.Insert(at, frame);
        if (worst.Count > WorstKept) worst.RemoveAt(WorstKept);
    }

    /// <summary>Milliseconds of work that the given share of the row's frames stay within.</summary>
    public double Work(int percent)
    {
        Sort();
        return TimeSpan.FromTicks(works[Figure.Rank(Count, percent)]).TotalMilliseconds;
    }

    public double Cpu(int percent)
    {
        Sort();
        return cpus[Figure.Rank(Count, percent)];
    }

    /// <summary>The costliest frames, most first, of those at or above the row's 99th percentile of work.</summary>
    public List<Frame> Worst()
    {
        var least = Work(99);
        return [.. worst.Where(frame => frame.Work.TotalMilliseconds >= least)];
    }

    // The two lists are sorted apart: their percentiles are asked of each alone.
    void Sort()
    {
        if (isSorted) return;
        works.Sort();
        cpus.Sort();
        isSorted = true;
    }
}

/// <summary>One frame as the bench measured it.</summary>
/// <param name="Work">Update and draw.</param>
/// <param name="Whole">Update, draw and presenting.</param>
/// <param name="Cpu">Milliseconds of the main thread's CPU.</param>
/// <param name="Redrawn">The share of the window drawn again.</param>
/// <param name="Changed">The share of the window whose pixels changed.</param>
/// <param name="Collected">The highest generation collected in the frame, or -1.</param>
/// <param name="Start">When the frame began, on the clock that the runtime's events are stamped with.</param>
/// <param name="Others">Milliseconds of CPU that the process's other threads used meanwhile.</param>
/// <param name="Faults">Page faults of the main thread in the frame: memory touched for the first time, or given back and touched
/// again.</param>
/// <param name="Paused">Milliseconds that the collector held the threads still in the frame.</param>
/// <param name="Promoted">Bytes that the collection in the frame, if any, found alive and kept.</param>
/// <param name="Since">Which frame this is since the row last began, counting from 1.</param>
readonly record struct Frame(
    TimeSpan Update, TimeSpan Work, TimeSpan Whole, double Cpu, float Redrawn, float Changed, int Jitted, double JitMs,
    int Collected, DateTime Start, DateTime End, double Others = 0, long Faults = 0, double Paused = 0, long Promoted = 0, int Since = 0);
