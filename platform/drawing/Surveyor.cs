using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>
/// Walks a frame without drawing it: every step that it is asked for goes into a <see cref="DrawList"/>, with all that its pixels
/// depend on and the pixels that it can reach, under the graphic, mask or group that asked. Its canvas draws nothing and only keeps
/// the matrix and the clip.
/// </summary>
/// <param name="sizes">Knows the sizes of pictures' pixels without asking Skia each time.</param>
sealed class Surveyor(GRContext? gpu, DrawList steps, SurfacePainter sizes) : Painter(gpu), IDisposable
{
    // Where each open layer's steps begin, and whose it is.
    readonly List<int> layers = [];
    readonly List<object> layerOwners = [];
    readonly SKPaint layerPaint = new() { IsAntialias = true };
    SKNoDrawCanvas? canvas;
    SKSizeI size;

    /// <summary>Starts a survey of a frame of the present size.</summary>
    /// <returns>Whether the size is new, so that nothing of the last frame can be kept.</returns>
    public bool Begin()
    {
        var isNew = canvas is null || size != new SKSizeI(Width, Height);
        if (isNew)
        {
            canvas?.Dispose();
            (canvas, size) = (new SKNoDrawCanvas(Width, Height), new(Width, Height));
        }
        Canvas = canvas!;
        // The frame's own steps, the bars and the background, are taken under the surveyor's name.
        Owner = this;
        layers.Clear();
        layerOwners.Clear();
        return isNew;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        layerPaint.Dispose();
    }

    public override void Fill(Rect rect, Color color, float cornerRadius = 0) =>
        Note(DrawKind.Fill, null, Place(rect), color, new(cornerRadius, 0, 0, 0), ToSkia(rect));

    public override void Outline(Rect rect, Color color, float width, float cornerRadius = 0) =>
        Note(DrawKind.Outline, null, Place(rect), color, new(cornerRadius, width, 0, 0), Grown(ToSkia(rect), width));

    public override void Line(Vec2 from, Vec2 to, Color color, float width) =>
        Note(DrawKind.Line, null, new(from.X, from.Y, to.X, to.Y), color, new(width, 0, 0, 0),
            Grown(ToSkia(Rect.Between(from, to)), width));

    public override void Stroke(SKPath path, Color color, float width) =>
        Note(DrawKind.Stroke, path, default, color, new(width, 0, 0, 0), Grown(path.Bounds, width));

    internal override void Clear(SKColorF color) =>
        Note(DrawKind.Clear, null, new(color.Red, color.Green, color.Blue, color.Alpha), Color.Clear, default);

    internal override void Draw(SKImage pixels, Rect into, Color color, SKBlendMode mode = SKBlendMode.SrcOver, bool mipmapped = false) =>
        Note(DrawKind.Pixels, pixels, Place(into), color, new((int)mode, mipmapped ? 1 : 0, 0, 0), ToSkia(into));

    internal override void Clip(Rect rect)
    {
        Note(DrawKind.Clip, null, Place(rect), default, default, ToSkia(rect));
        Canvas.ClipRect(ToSkia(rect));
    }

    internal override void BeginLayer()
    {
        layers.Add(steps.Count);
        layerOwners.Add(Owner);
        Note(DrawKind.Layer, null, default, Color.White, default);
        // Faded as the painter fades it: Skia leaves out what a layer too faint to show would hold, which the clip then tells.
        layerPaint.ColorF = new SKColorF(1, 1, 1, Opacity);
        Canvas.SaveLayer(layerPaint);
    }

    internal override void EndLayer()
    {
        // The end is the layer's, whoever drew last in it. Where the sheet holds nothing, laying it over the frame changes nothing.
        var begun = layers[^1];
        Owner = layerOwners[^1];
        layers.RemoveAt(layers.Count - 1);
        layerOwners.RemoveAt(layerOwners.Count - 1);
        var reach = steps.ReachSince(begun + 1);
        steps.SetReach(begun, reach);
        Note(DrawKind.LayerEnd, null, default, default, default);
        steps.SetReach(steps.Count - 1, reach);
        Canvas.Restore();
    }

    internal override void WipeAround(Rect rect, float cornerRadius) =>
        Note(DrawKind.Wipe, null, Place(rect), default, new(cornerRadius, 0, 0, 0), null);

    private protected override void Text(SKTextBlob glyphs, Vec2 at, Color color, float outline, SKRect local) =>
        Note(DrawKind.Text, glyphs, new(at.X, at.Y, 0, 0), color, new(outline, 0, 0, 0), local);

    private protected override void ClipWedge(Rect rect, float sweep, SKPath wedge)
    {
        Note(DrawKind.ClipWedge, null, Place(rect), default, new(sweep, 0, 0, 0), wedge.Bounds);
        Canvas.ClipPath(wedge, antialias: true);
    }

    private protected override (int Width, int Height) SizeOf(SKImage pixels) => sizes.PixelSize(pixels);

    static Vector4 Place(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Notes a step down with the pixels that it can reach: those of a rectangle in the present space, within the clip. With no
    /// rectangle, it reaches the whole clip.
    /// </summary>
    void Note(DrawKind kind, object? source, Vector4 place, Color ink, Vector4 style, SKRect? local = null)
    {
        var clip = Canvas.DeviceClipBounds;
        var reach = Reach(clip, local);
        // A clear fills the clip whatever the matrix, which is left over from the last step.
        var placing = kind == DrawKind.Clear ? Matrix3x2.Identity : Matrix;
        var whole = kind switch
        {
            DrawKind.Outline or DrawKind.Line or DrawKind.Stroke or DrawKind.Text or DrawKind.ClipWedge or DrawKind.Wipe => true,
            DrawKind.Fill => style.X > 0,
            // The blitter lays pictures over or wipes with them, each pixel on its own; Skia does the rest.
            DrawKind.Pixels => (SKBlendMode)style.X is not (SKBlendMode.SrcOver or SKBlendMode.DstOut),
            _ => false,
        };
        steps.Add(Owner, new(kind, source, placing, place, ink.WithAlpha(ink.A * Opacity), style, clip, reach, whole));
    }
}
