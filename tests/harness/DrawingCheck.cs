using SkiaSharp;

namespace Bramli.Tests;

/// <summary>
/// Keeps frames as windows do, drawing only what changed, and compares them with the frame drawn whole: every so many frames, and
/// at every picture of a tour. One window has the screen's shape and draws every frame. With all sizes, one has another shape and
/// one changes its size after the first comparison; these two draw only when compared, so that each of their frames holds the
/// changes of several.
/// </summary>
sealed class DrawingCheck : IDisposable
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (960, 540)];
    static readonly (int Width, int Height) Resized = (1366, 768);

    static readonly AsyncLocal<(int Period, bool AllSizes)?> wanted = new();

    readonly KeptFrame[] frames;
    readonly int period;
    int compared;

    DrawingCheck(Child child, int period, bool allSizes)
    {
        this.period = period;
        frames = [.. Sizes.Take(allSizes ? Sizes.Length : 1).Select(size => new KeptFrame(size.Width, size.Height))];
        child.FramePassed += Update;
    }

    /// <summary>
    /// Set while runs are to be checked: every how many frames to compare, and whether at all sizes or only at the screen's.
    /// It carries into the runs of <see cref="Play"/> that the setter's own flow starts, and no others.
    /// </summary>
    public static (int Period, bool AllSizes)? Wanted { get => wanted.Value; set => wanted.Value = value; }

    /// <summary>The comparisons made so far in this run.</summary>
    public int Compared => compared;

    /// <summary>A check of the child's run, when runs are to be checked.</summary>
    public static DrawingCheck? Start(Child child) => Wanted is var (period, allSizes) ? new(child, period, allSizes) : null;

    /// <summary>Throws, naming the moment and leaving both pictures in the artifacts, when a kept frame differs from the whole.</summary>
    public void Compare(string moment)
    {
        foreach (var frame in frames)
        {
            frame.Update();
            var (kept, whole) = (frame.Rgba(), Renderer.Rgba(frame.Width, frame.Height));
            if (!kept.AsSpan().SequenceEqual(whole)) Fail(frame, moment, kept, whole);
        }
        if (compared++ == 0 && frames.Length == Sizes.Length) frames[^1].Resize(Resized.Width, Resized.Height);
    }

    public void Dispose()
    {
        foreach (var frame in frames) frame.Dispose();
    }

    void Update()
    {
        if (Clock.Frame % period == 0) Compare($"frame {Clock.Frame}");
        else frames[0].Update();
    }

    static void Fail(KeptFrame frame, string moment, byte[] kept, byte[] whole)
    {
        var (count, box) = (0, SKRectI.Empty);
        for (var i = 0; i < kept.Length; i += 4)
            if (kept.AsSpan(i, 4).SequenceEqual(whole.AsSpan(i, 4)) is false)
            {
                var (x, y) = (i / 4 % frame.Width, i / 4 / frame.Width);
                box = count++ == 0 ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(box, SKRectI.Create(x, y, 1, 1));
            }
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../stuck")).FullName;
        var name = $"{Scenes.ActiveName}-{frame.Width}x{frame.Height}-{Clock.Frame}-{Guid.NewGuid().ToString()[..6]}";
        Save(Path.Combine(folder, $"{name}-kept.png"), kept, frame);
        Save(Path.Combine(folder, $"{name}-whole.png"), whole, frame);
        var redrawn = frame.Redrawn.Any(region => region.IntersectsWith(box))
            ? $"the last update redrew {string.Join(", ", frame.Redrawn)}" : "outside what the last update redrew";
        throw new InvalidOperationException($"At {moment} in \"{Scenes.ActiveName}\", the frame of {frame.Width} x {frame.Height} drawn by "
            + $"what changed differs from the whole in {count} pixels, within {box}, {redrawn}. See {folder}/{name}-*.png");
    }

    static void Save(string path, byte[] rgba, KeptFrame frame)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
