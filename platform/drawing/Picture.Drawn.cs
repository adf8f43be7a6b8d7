using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

// A picture drawn by the engine itself, as a frame of a figure's animation is: its pixels are made at the density that they are to
// be shown at, and stay until the picture is destroyed.
public sealed partial class Picture
{
    // A picture made sharper than the screen needs by this share is not made again.
    const float SharpEnough = 1.1f;

    // What every drawn picture is drawn with, one after another on the main thread, so that making many frames leaves no litter.
    static readonly SurfacePainter sketcher = new(gpu: null);
    static SKSurface? scratch;
    static SKSizeI scratchSize;

    bool isDrawn;

    // For one made when it is first needed: what it shows, and how, and the density at which it was last made; 0 before that.
    Graphic? drawing;
    Action? readying;
    Rect area;
    float madeAt;

    /// <summary>
    /// A picture of what a graphic draws now over a rectangle of its node's space, at <paramref name="density"/> pixels to the unit
    /// of that space. It is as large as the rectangle, and its pixels hold only the part that was drawn on. Nothing else in the frame
    /// is drawn into it, neither the graphic's children nor what lies behind it.
    /// </summary>
    public static Picture Of(Graphic graphic, Rect area, float density, string name = "")
    {
        var picture = new Picture(name, area.Size, Vec2.Zero, default, static () => []) { IsDownload = true, isDrawn = true, area = area };
        picture.Draw(graphic, density);
        return picture;
    }

    /// <summary>
    /// The same, but drawn only when something first needs its pixels or its ink while the rectangle lies on the screen, at the size
    /// at which the graphic is shown then; and again whenever the screen has grown sharper since. <paramref name="ready"/> sets the
    /// graphic as it is to be drawn, as a figure takes the pose of one frame. So a picture that is never seen costs no pixels. Until
    /// it is drawn, its ink is the whole rectangle, so that a drawing that passes over what lies off the screen passes it over.
    /// </summary>
    public static Picture Later(Graphic graphic, Rect area, Action ready, string name = "") =>
        new(name, area.Size, Vec2.Zero, Rect.Around(Vec2.Zero, area.Size), static () => [])
        {
            IsDownload = true, isDrawn = true, area = area, drawing = graphic, readying = ready,
        };

    /// <summary>
    /// Lets go of the pixels of a picture drawn later, as when what it shows leaves the screen for a long while: it is drawn again
    /// when it is next needed. Any other picture is left as it is.
    /// </summary>
    public void LetGo()
    {
        if (drawing is null || madeAt == 0) return;
        DropPixels();
        (madeAt, alpha, encoded, Ink) = (0, null, static () => [], Rect.Around(Vec2.Zero, area.Size));
    }

    /// <summary>How many bytes the pixels of a drawn picture hold now; 0 for any other.</summary>
    public long DrawnBytes => isDrawn && pixels is not null ? (long)pixels.Width * pixels.Height * 4 : 0;

    /// <summary>Pixels of the screen to a unit of a node's space, as it is drawn now.</summary>
    static float DensityAt(Node node) => MathF.Abs(node.WorldScale.X) / Camera.Main.WorldUnitsPerCanvasUnit * ScreenDensity;

    /// <summary>Whether any of a rectangle of a node's space lies in the camera's view.</summary>
    static bool IsOnScreen(Node node, Rect area)
    {
        var camera = Camera.Main;
        var view = Rect.Around(camera.Node.Position.XY, Screen.Size * camera.WorldUnitsPerCanvasUnit);
        var matrix = node.Matrix;
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var (x, y) in new[] { (area.X, area.Y), (area.Max.X, area.Y), (area.X, area.Max.Y), (area.Max.X, area.Max.Y) })
        {
            var corner = Vector2.Transform(new(x, y), matrix);
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }
        return view.Overlaps(new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y));
    }

    /// <summary>Makes the pixels of a picture drawn later, if they are wanted sharper than they are.</summary>
    partial void Develop();

    partial void Develop()
    {
        if (drawing is null || destroyed || (madeAt == 0 && !IsOnScreen(drawing.Node, area))) return;
        var wanted = DensityAt(drawing.Node);
        if (madeAt > 0 && wanted <= madeAt * SharpEnough) return;
        readying?.Invoke();
        Draw(drawing, wanted);
    }

    void Draw(Graphic graphic, float density)
    {
        var (width, height) = (Pixels(area.Width), Pixels(area.Height));
        var surface = Scratch(width, height);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        sketcher.AimAt(surface);
        // The rectangle's top left corner is the first pixel, with y down.
        var toPixels = Matrix3x2.CreateTranslation(-area.X, -area.Max.Y) * Matrix3x2.CreateScale(width / area.Width, -height / area.Height);
        sketcher.Aim(toPixels, width, height);
        sketcher.EnterWorld();
        sketcher.Opacity = 1;
        graphic.Draw(sketcher);
        canvas.Restore();
        canvas.Flush();
        using var whole = surface.PeekPixels();
        using var pixmap = whole.ExtractSubset(SKRectI.Create(width, height))!;
        var inked = Inked(pixmap);
        Vec2 perPixel = (area.Width / width, area.Height / height);

        DropPixels();
        (madeAt, alpha, encoded) = (density, null, static () => []);
        if (inked.IsEmpty)
        {
            Ink = default;
            return;
        }
        using var part = pixmap.ExtractSubset(inked);
        var made = SKImage.FromPixelCopy(part)!;
        // Measured from the rectangle's centre, with y up.
        Ink = new Rect(inked.Left * perPixel.X - area.Width / 2, area.Height / 2 - inked.Bottom * perPixel.Y, inked.Width * perPixel.X,
            inked.Height * perPixel.Y);
        (pixels, pixelsSide) = (made, Math.Min(made.Width, made.Height));
        byte[]? png = null;
        encoded = () => png ??= made.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * density));
    }

    /// <summary>A surface of at least the size asked for, kept for the next drawing.</summary>
    static SKSurface Scratch(int width, int height)
    {
        if (scratch is not null && scratchSize.Width >= width && scratchSize.Height >= height) return scratch;
        scratch?.Dispose();
        scratchSize = new(Math.Max(width, scratchSize.Width), Math.Max(height, scratchSize.Height));
        return scratch = SKSurface.Create(new SKImageInfo(scratchSize.Width, scratchSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    /// <summary>The smallest rectangle of pixels with any alpha; empty when there is none.</summary>
    static SKRectI Inked(SKPixmap pixmap)
    {
        var (left, top, right, bottom) = (pixmap.Width, pixmap.Height, -1, -1);
        var bgra = pixmap.GetPixelSpan<uint>();
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = bgra.Slice(y * pixmap.RowBytes / 4, pixmap.Width);
            var first = -1;
            for (var x = 0; x < row.Length; x++)
                if (row[x] >> 24 != 0)
                {
                    first = x;
                    break;
                }
            if (first < 0) continue;
            var last = row.Length - 1;
            while (row[last] >> 24 == 0) last--;
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
        }
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
