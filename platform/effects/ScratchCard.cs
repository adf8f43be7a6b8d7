using SkiaSharp;

namespace Bramli.Engine;

public enum ScratchMode { Erase, Restore }

/// <summary>A picture that is rubbed away, or back, under the held pointer or a followed node.</summary>
public sealed class ScratchCard : Graphic
{
    // What has been rubbed since the last drawing; without a window the pixels are never made.
    readonly List<Stroke> undrawn = [];

    Vec2? last;
    bool startsErased;
    SKImage? whole;
    SKSurface? surface;
    SKImage? shown;
    ScratchCoverage? coverage;

    // In a window, what the first stroke needs is made on another thread once the card is shown: for a picture the size of a
    // window, counting its samples and decoding its pixels takes longer than a frame.
    Task<Ready>? readying;

    /// <summary>Raised with the progress when a stroke has changed it; never by <see cref="Fill"/> or <see cref="Clear"/>.</summary>
    public event Action<float>? Progressed;

    public required Picture Picture { get; init; }

    /// <summary>In the node's own units.</summary>
    public float BrushRadius { get; set; } = 60;

    public ScratchMode Mode { get; set; }
    public bool InputEnabled { get; set; } = true;

    /// <summary>While the pointer is held, this node rubs in its place.</summary>
    public Node? Follows { get; set; }

    /// <summary>When set, only a finger that came down on this node, or on something in it, rubs.</summary>
    public Node? Tool { get; set; }

    /// <summary>The erased fraction of the picture's opaque pixels.</summary>
    public float Progress => Coverage.Erased;

    ScratchCoverage Coverage => coverage ??= TakeReady() ?? new ScratchCoverage(Picture, Node.Rect);

    /// <summary>Whether what the first stroke needs is made, so that it costs no more than the next.</summary>
    internal bool IsReady => coverage is not null || readying?.IsCompleted == true;

    /// <summary>Gets ready for a new stroke. The card does so by itself at the first touch, at the price of a longer frame.</summary>
    public void Init() => (last, _) = (null, Coverage);

    /// <summary>Erases everything at once.</summary>
    public void Fill() => Reset(erased: true);

    /// <summary>Brings the whole picture back at once.</summary>
    public void Clear() => Reset(erased: false);

    /// <summary>Rubs along a line between two points of the node's own space.</summary>
    public void Scratch(Vec2 from, Vec2 to)
    {
        if (!Rect.Between(from, to).Grown(BrushRadius).Overlaps(Node.Rect)) return;
        var erases = Mode == ScratchMode.Erase;
        if (undrawn.Count == 0 && surface is null && startsErased == erases) return;
        undrawn.Add(new(from, to, BrushRadius, erases));
        if (Coverage.Rub(from, to, BrushRadius, erases)) Progressed?.Invoke(Progress);
    }

    protected internal override void OnUpdate()
    {
        var rubbing = InputEnabled && Pointer.Held && (Tool is null || Pointer.Pressed?.IsWithin(Tool) == true);
        var (previous, point) = (last, last = rubbing ? Node.ToLocal(Follows?.Position.XY ?? Pointer.World) : null);
        if (point is { } to && point != previous) Scratch(previous ?? to, to);
    }

    protected override void OnEnable()
    {
        if (!GameWindow.IsOpen || coverage is not null || readying is not null) return;
        // Nothing has been filled or cleared yet, or the samples would be made: the card starts whole.
        var (picture, area) = (Picture, Node.Rect);
        readying = Task.Run(() => Ready.Make(picture, area));
    }

    protected override void OnDisable() => last = null;

    protected override void OnDestroy()
    {
        readying?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        readying = null;
        DropPixels();
    }

    protected internal override void Draw(Painter painter)
    {
        if (undrawn.Count > 0) DrawStrokes();
        if (shown is not null) painter.Draw(shown, Picture.InkWithin(Node.Rect), Color);
        else if (!startsErased) painter.Draw(Picture, Node.Rect, Color);
    }

    void Reset(bool erased)
    {
        Coverage.SetAll(startsErased = erased);
        undrawn.Clear();
        DropPixels();
    }

    void DrawStrokes()
    {
        whole ??= Picture.ReadPixels();
        if (whole is null) return;
        if (surface is null)
        {
            surface = SKSurface.Create(whole.Info.WithAlphaType(SKAlphaType.Premul));
            using var blank = surface.PeekPixels();
            if (!startsErased) whole.ReadPixels(blank);
        }

        // While a snapshot of it lives, the surface would copy itself before changing.
        shown?.Dispose();
        var (ink, width, height) = (Picture.InkWithin(Node.Rect), whole.Width, whole.Height);
        SKPoint Pixel(Vec2 local) => new(ink.FractionOf(local).X * width, (1 - ink.FractionOf(local).Y) * height);
        using var original = whole.ToShader();
        using var brush = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        foreach (var (from, to, radius, erases) in undrawn)
        {
            brush.StrokeWidth = 2 * radius * width / ink.Width;
            (brush.BlendMode, brush.Shader) = erases ? (SKBlendMode.Clear, null) : (SKBlendMode.Src, original);
            surface.Canvas.DrawLine(Pixel(from), Pixel(to), brush);
        }
        undrawn.Clear();
        shown = surface.Snapshot();
    }

    /// <summary>What was made ahead, waited for if need be. The samples are null when the card has since changed its rectangle.</summary>
    ScratchCoverage? TakeReady()
    {
        if (readying is null) return null;
        var ready = readying.GetAwaiter().GetResult();
        readying = null;
        if (!startsErased && whole is null && surface is null) (whole, surface) = (ready.Whole, ready.Surface);
        else ready.Dispose();
        return ready.Area == Node.Rect ? ready.Coverage : null;
    }

    void DropPixels()
    {
        shown?.Dispose();
        surface?.Dispose();
        whole?.Dispose();
        (shown, surface, whole) = (null, null, null);
    }

    readonly record struct Stroke(Vec2 From, Vec2 To, float Radius, bool Erases);

    /// <summary>The samples that count the rubbing, and the pixels that the strokes of a whole card rub.</summary>
    sealed record Ready(ScratchCoverage Coverage, Rect Area, SKImage? Whole, SKSurface? Surface) : IDisposable
    {
        public static Ready Make(Picture picture, Rect area)
        {
            var coverage = new ScratchCoverage(picture, area);
            var whole = picture.ReadPixels();
            var surface = whole is null ? null : SKSurface.Create(whole.Info.WithAlphaType(SKAlphaType.Premul));
            if (surface is not null)
            {
                using var pixels = surface.PeekPixels();
                whole!.ReadPixels(pixels);
            }
            return new(coverage, area, whole, surface);
        }

        public void Dispose()
        {
            Surface?.Dispose();
            Whole?.Dispose();
        }
    }
}

public static class ScratchLayouts
{
    public static ScratchCard AddScratchCard(this Node node, Picture picture, float brushRadius, Vec2 at = default, string? name = null) =>
        node.Add(name ?? picture.Name, at, picture.Size).Attach(new ScratchCard { Picture = picture, BrushRadius = brushRadius });
}
