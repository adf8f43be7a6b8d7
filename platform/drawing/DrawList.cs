using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>What one drawing step does to the frame.</summary>
enum DrawKind : byte { Pixels, Fill, Outline, Line, Stroke, Text, Clip, ClipWedge, Layer, LayerEnd, Wipe, Clear }

/// <summary>
/// One step of a frame as the painter was asked for it: every value on which its pixels depend, and the pixels that it can reach.
/// Two steps that are equal paint alike.
/// </summary>
/// <param name="Whole">Whether a region must hold all of the step or none: Skia smooths the edges of a shape a shade differently where
/// a clip cuts through it.</param>
readonly record struct DrawStep(
    DrawKind Kind, object? Source, Matrix3x2 Matrix, Vector4 Place, Color Ink, Vector4 Style, SKRectI Clip, SKRectI Reach, bool Whole)
{
    // Written out: the equality that the compiler writes asks the framework for a comparer of each field's type, and each of those
    // is made, and its code compiled, in the first frame that compares.
    public bool Equals(DrawStep other) => Kind == other.Kind && object.Equals(Source, other.Source) && Matrix.Equals(other.Matrix)
        && Place.Equals(other.Place) && Ink.Equals(other.Ink) && Style.Equals(other.Style) && Clip.Equals(other.Clip)
        && Reach.Equals(other.Reach) && Whole == other.Whole;

    public override int GetHashCode() => HashCode.Combine(Kind, Source, Matrix, Place, Ink, HashCode.Combine(Style, Clip, Reach, Whole));
}

/// <summary>
/// The steps of the last frame and of this one, each under the graphic, mask or group that took it. Comparing the two gives the
/// pixels that may differ: the reach of every step that is new, gone, changed or moved in the order, before and after.
/// </summary>
sealed class DrawList
{
    /// <summary>Beyond this many, the two rectangles that grow least when joined become one.</summary>
    const int MostRegions = 16;

    /// <summary>Square pixels that joining two rectangles may add, since every region drawn costs a walk through the tree.</summary>
    const int JoinSlack = 96 * 96;

    readonly Dictionary<object, int> taken = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, SKRectI> reachOf = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Key, int> earlierAt = new(KeyComparer.Instance);
    List<Taken> now = [], earlier = [];
    readonly Regions regions = new();

    // The reaches of the steps of both frames that must be drawn whole: few of all the steps, and gone through again and again.
    readonly Regions wholes = new();
    bool[] matched = [];
    bool isBlank = true;

    /// <summary>The steps so far of this frame.</summary>
    public int Count => now.Count;

    /// <summary>Starts a frame, keeping the last one to compare with.</summary>
    public void Begin()
    {
        (now, earlier) = (earlier, now);
        Restart();
    }

    /// <summary>Drops the steps so far of this frame, to take them afresh.</summary>
    public void Restart()
    {
        now.Clear();
        taken.Clear();
        reachOf.Clear();
    }

    /// <summary>Forgets the last frame, so that the next one is drawn whole.</summary>
    public void Forget()
    {
        now.Clear();
        isBlank = true;
    }

    /// <summary>Adds a step that an owner took: a graphic, mask or group, or the frame itself.</summary>
    public void Add(object owner, in DrawStep step)
    {
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(taken, owner, out _);
        now.Add(new(new(owner, count++), step));
        Widen(owner, step.Reach);
    }

    /// <summary>Whether anything that an owner asked for in this frame can reach into a rectangle.</summary>
    public bool Reaches(object owner, SKRectI rect) => reachOf.TryGetValue(owner, out var reach) && reach.IntersectsWith(rect);

    /// <summary>Whether anything that an owner asked for in this frame can reach into any of some rectangles.</summary>
    public bool Reaches(object owner, List<SKRectI> rects)
    {
        if (!reachOf.TryGetValue(owner, out var reach)) return false;
        foreach (var rect in rects)
            if (reach.IntersectsWith(rect)) return true;
        return false;
    }

    /// <summary>All that the steps of this frame from one on can reach.</summary>
    public SKRectI ReachSince(int first)
    {
        var reach = SKRectI.Empty;
        for (var i = first; i < now.Count; i++)
            if (!now[i].Step.Reach.IsEmpty) reach = reach.IsEmpty ? now[i].Step.Reach : SKRectI.Union(reach, now[i].Step.Reach);
        return reach;
    }

    public void SetReach(int index, SKRectI reach)
    {
        now[index] = now[index] with { Step = now[index].Step with { Reach = reach } };
        Widen(now[index].Key.Owner, reach);
    }

    /// <summary>The pixels in which this frame may differ from the last, in a few rectangles that do not overlap.</summary>
    public void Compare(SKRectI whole, List<SKRectI> into)
    {
        into.Clear();
        if (isBlank)
        {
            isBlank = false;
            into.Add(whole);
            return;
        }

        regions.Clear();
        earlierAt.Clear();
        for (var i = 0; i < earlier.Count; i++) earlierAt.TryAdd(earlier[i].Key, i);
        if (matched.Length < earlier.Count) matched = new bool[earlier.Count * 2];
        Array.Clear(matched, 0, earlier.Count);

        // A step that now comes before one that it used to follow has moved; where the two overlap, the order shows.
        var latest = -1;
        foreach (var (key, step) in now)
        {
            if (!earlierAt.TryGetValue(key, out var at))
            {
                Join(regions, step.Reach);
                continue;
            }
            matched[at] = true;
            var before = earlier[at].Step;
            if (at < latest || before != step)
            {
                Join(regions, before.Reach);
                Join(regions, step.Reach);
            }
            latest = Math.Max(latest, at);
        }
        for (var i = 0; i < earlier.Count; i++)
            if (!matched[i]) Join(regions, earlier[i].Step.Reach);

        wholes.Clear();
        AddWholes(now);
        AddWholes(earlier);
        Separate(regions);
        for (var i = 0; i < regions.Count; i++)
            if (SKRectI.Intersect(regions[i], whole) is { IsEmpty: false } seen) into.Add(seen);
    }

    /// <summary>
    /// Makes the regions hold every step that must be drawn whole and lie apart. Of two that overlap, the one drawn later loses
    /// what the other holds, unless a piece of it would cut through such a step or there would be too many: then the two become one.
    /// </summary>
    void Separate(Regions regions)
    {
        Span<SKRectI> pieces = stackalloc SKRectI[4];
        while (true)
        {
            while (HoldWhole(regions, wholes)) { }
            var (first, second) = FindOverlap(regions);
            if (first < 0) return;
            var (kept, cut) = (regions[first], regions[second]);
            var count = Cut(cut, kept, pieces);
            var isClean = regions.Count + count - 1 <= MostRegions * 2;
            for (var i = 0; i < count && isClean; i++) isClean = !CutsThroughWhole(pieces[i], wholes);
            regions.RemoveAt(second);
            if (isClean)
            {
                for (var i = 0; i < count; i++) regions.Add(pieces[i]);
                continue;
            }
            regions[first] = SKRectI.Union(kept, cut);
        }
    }

    static (int First, int Second) FindOverlap(Regions regions)
    {
        for (var i = 0; i < regions.Count; i++)
            for (var j = i + 1; j < regions.Count; j++)
                if (regions[i].IntersectsWith(regions[j])) return (i, j);
        return (-1, -1);
    }

    /// <summary>What lies of one rectangle outside another: above and below it across the whole width, and beside it between.</summary>
    static int Cut(SKRectI rect, SKRectI away, Span<SKRectI> pieces)
    {
        var count = 0;
        var (top, bottom) = (Math.Max(rect.Top, away.Top), Math.Min(rect.Bottom, away.Bottom));
        Span<SKRectI> all =
        [
            new(rect.Left, rect.Top, rect.Right, top), new(rect.Left, bottom, rect.Right, rect.Bottom),
            new(rect.Left, top, Math.Min(rect.Right, away.Left), bottom), new(Math.Max(rect.Left, away.Right), top, rect.Right, bottom),
        ];
        foreach (var piece in all)
            if (piece.Width > 0 && piece.Height > 0) pieces[count++] = piece;
        return count;
    }

    void AddWholes(List<Taken> steps)
    {
        foreach (var (_, step) in steps)
            if (step.Whole && !step.Reach.IsEmpty) wholes.Add(step.Reach);
    }

    static bool CutsThroughWhole(SKRectI region, Regions wholes)
    {
        for (var w = 0; w < wholes.Count; w++)
            if (wholes[w] is var reach && region.IntersectsWith(reach) && SKRectI.Intersect(region, reach) != reach) return true;
        return false;
    }

    /// <summary>Grows the regions that cut through a step that must be drawn whole, so that they hold all of it.</summary>
    /// <returns>Whether any region grew.</returns>
    static bool HoldWhole(Regions regions, Regions wholes)
    {
        var anyGrew = false;
        for (var w = 0; w < wholes.Count; w++)
        {
            var reach = wholes[w];
            for (var i = 0; i < regions.Count; i++)
            {
                if (!regions[i].IntersectsWith(reach) || SKRectI.Intersect(regions[i], reach) == reach) continue;
                regions[i] = SKRectI.Union(regions[i], reach);
                anyGrew = true;
            }
        }
        return anyGrew;
    }

    /// <summary>Adds a rectangle, joining it with those that it lies close to, or overlaps so much that little is added.</summary>
    static void Join(Regions regions, SKRectI rect)
    {
        if (rect.IsEmpty) return;
        for (var i = 0; i < regions.Count; i++)
        {
            if (regions[i].Contains(rect)) return;
            if (Growth(regions[i], rect) > JoinSlack) continue;
            rect = SKRectI.Union(regions[i], rect);
            regions.RemoveAt(i);
            i = -1;
        }
        regions.Add(rect);
        while (regions.Count > MostRegions) JoinClosest(regions);
    }

    /// <summary>The pixels that joining two rectangles takes in beyond those that either holds.</summary>
    static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(SKRectI.Intersect(a, b));

    static void JoinClosest(Regions regions)
    {
        var (first, second, growth) = (0, 1, long.MaxValue);
        for (var i = 0; i < regions.Count; i++)
            for (var j = i + 1; j < regions.Count; j++)
                if (Growth(regions[i], regions[j]) is var added && added < growth)
                    (first, second, growth) = (i, j, added);
        var joined = SKRectI.Union(regions[first], regions[second]);
        regions.RemoveAt(second);
        regions.RemoveAt(first);
        Join(regions, joined);
    }

    void Widen(object owner, SKRectI reach)
    {
        if (reach.IsEmpty) return;
        ref var all = ref CollectionsMarshal.GetValueRefOrAddDefault(reachOf, owner, out var isKnown);
        all = isKnown ? SKRectI.Union(all, reach) : reach;
    }

    internal static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>The pixels of some rectangles that do not overlap, such as the regions of a frame.</summary>
    internal static long Area(IReadOnlyList<SKRectI> rects)
    {
        var area = 0L;
        foreach (var rect in rects) area += Area(rect);
        return area;
    }

    /// <summary>
    /// Rectangles in a plain array. The framework's list over a struct of Skia's has no precompiled code, and the first frame that
    /// compares would compile what it uses of one.
    /// </summary>
    sealed class Regions
    {
        SKRectI[] items = new SKRectI[MostRegions * 2 + 4];

        public int Count { get; private set; }

        public SKRectI this[int index]
        {
            get => (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));
            set => items[(uint)index < (uint)Count ? index : throw new ArgumentOutOfRangeException(nameof(index))] = value;
        }

        public void Add(SKRectI rect)
        {
            if (Count == items.Length)
            {
                var larger = new SKRectI[items.Length * 2];
                Array.Copy(items, larger, Count);
                items = larger;
            }
            items[Count++] = rect;
        }

        public void RemoveAt(int index)
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            Count--;
            Array.Copy(items, index + 1, items, index, Count - index);
        }

        public void Clear() => Count = 0;
    }

    readonly record struct Key(object Owner, int Ordinal)
    {
        public bool Equals(Key other) => ReferenceEquals(Owner, other.Owner) && Ordinal == other.Ordinal;
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Owner) * 31 + Ordinal;
    }

    /// <summary>A step under the key of the one that took it.</summary>
    readonly record struct Taken(Key Key, DrawStep Step);

    // Given to the dictionary, rather than the framework's default comparer of a struct of ours, which would be made in the first
    // frame that compares, by reflection, and its code compiled then.
    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals(Key a, Key b) => a.Equals(b);
        public int GetHashCode(Key key) => key.GetHashCode();
    }
}
