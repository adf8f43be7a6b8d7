using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>Draws the world as it stands, letterboxed. The one drawing path, to a GPU or to memory.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Bars = new(0x4a, 0x2c, 0x40);

    // A share of the view.
    const float CardShare = 0.5f;

    readonly SurfacePainter onSurface;
    readonly Surveyor surveyor;
    readonly DrawList steps = new();
    readonly List<SKRectI> damage = [];
    bool isDrawingRegions, isDrawingAtOnce;
    SKRectI region;

    // The frontmost graphic that hides the whole view, until the drawing has reached it. Nothing before it is drawn.
    Graphic? backdrop;

    // The frontmost that hides much of it. Until the drawing has reached it, pictures that lie wholly behind it are left out.
    Graphic? card;

    // Both as the whole frame found them, and the pixels that the card covers. Each region of a frame is drawn with the same.
    (Graphic? Backdrop, Graphic? Card, SKRectI Hidden) cover;

    // What the walk goes through: the surveyor, or the painter that draws on the surface.
    Painter painter;

    internal Renderer(GRContext? gpu = null)
    {
        onSurface = new(gpu);
        painter = surveyor = new(gpu, steps, sizes: onSurface);
    }

    /// <summary>Bytes made so far, outside the collected heap, for the stretches of still pictures kept from frame to frame.</summary>
    internal long KeptBytesMade => onSurface.KeptBytesMade;

    internal long LayerBytesHeld => onSurface.LayerBytesHeld;

    /// <summary>The present frame as a PNG file, drawn without a window.</summary>
    public static byte[] Png(int width = 1280, int height = 720)
    {
        using var bitmap = Snapshot(width, height);
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>The present frame as rows of red, green, blue and alpha bytes, the top row first.</summary>
    public static byte[] Rgba(int width, int height)
    {
        using var bitmap = Snapshot(width, height);
        return bitmap.Bytes;
    }

    /// <summary>The point of the logical screen under a pixel of a surface of the given size.</summary>
    public static Vec2 ToScreen(Vec2 pixel, Vec2 surface) => (pixel - surface / 2) * new Vec2(1, -1) / Density(surface);

    public void Dispose()
    {
        onSurface.Dispose();
        surveyor.Dispose();
    }

    /// <summary>Draws the whole frame.</summary>
    internal void Draw(SKSurface surface, int width, int height)
    {
        Aim(width, height);
        onSurface.AimAt(surface);
        DrawWhole(onSurface, findCover: true);
        Picture.NoteFrameDrawn();
    }

    /// <summary>
    /// Brings the frame on a surface that only this renderer draws on up to date. It compares what the frame asks for with what the
    /// last one asked for, and redraws only the pixels that may differ, each region as the whole frame would draw it.
    /// </summary>
    /// <returns>The regions redrawn, which do not overlap; none when nothing has changed. Valid until the next call.</returns>
    internal IReadOnlyList<SKRectI> Update(SKSurface surface, int width, int height)
    {
        Aim(width, height);
        if (surveyor.Begin()) steps.Forget();
        steps.Begin();
        var opaqueDecodes = Picture.OpaqueDecodesTaken;
        DrawWhole(surveyor, findCover: true);
        // A backdrop decoded as it was surveyed was not yet known to hide what lies behind it. Surveyed again, this frame takes the
        // steps that the next one will, rather than the next one redrawing the whole window for the steps that are no longer taken.
        if (Picture.OpaqueDecodesTaken != opaqueDecodes)
        {
            steps.Restart();
            surveyor.Begin();
            DrawWhole(surveyor, findCover: true);
        }
        steps.Compare(SKRectI.Create(width, height), damage);

        onSurface.AimAt(surface);
        isDrawingRegions = true;
        try
        {
            if (onSurface.DrawsInMemory)
            {
                // One walk through the tree draws every region: a graphic is drawn in those that it reaches.
                (isDrawingAtOnce, region) = (true, default);
                onSurface.DrawIn(damage);
                try
                {
                    DrawWhole(onSurface, findCover: false);
                }
                finally
                {
                    onSurface.DrawIn(null);
                }
            }
            else
            {
                foreach (var rect in damage)
                {
                    region = rect;
                    var whole = surface.Canvas.Save();
                    surface.Canvas.ClipRect(region);
                    // Each region starts from nothing, as a new surface does, so that a region drawn twice comes out alike.
                    surface.Canvas.Clear(SKColors.Transparent);
                    DrawWhole(onSurface, findCover: false);
                    surface.Canvas.RestoreToCount(whole);
                }
            }
        }
        finally
        {
            (isDrawingAtOnce, isDrawingRegions) = (false, false);
        }
        Picture.NoteFrameDrawn();
        return damage;
    }

    /// <summary>Forgets what the surface holds, so that the next update draws it whole.</summary>
    internal void Forget() => steps.Forget();

    void Aim(int width, int height)
    {
        var (camera, density) = (Camera.Main, Density((width, height)));
        var zoom = density / camera.WorldUnitsPerCanvasUnit;
        Picture.ScreenDensity = density;
        var worldToDevice = Matrix3x2.CreateTranslation(-camera.Node.Position.X, -camera.Node.Position.Y)
            * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        onSurface.Aim(worldToDevice, width, height);
        surveyor.Aim(worldToDevice, width, height);
    }

    void DrawWhole(Painter with, bool findCover)
    {
        painter = with;
        var (canvas, camera, width, height) = (painter.Canvas, Camera.Main, painter.Width, painter.Height);
        var view = Painter.ToSkia(Rect.Around((width / 2f, height / 2f), Screen.Size * Density((width, height))));
        var outside = canvas.Save();
        if (width - view.Width > 1 || height - view.Height > 1)
        {
            painter.Clear(Bars);
            canvas.ClipRect(view);
        }
        if (findCover)
        {
            var (found, front) = (FindOpaque(share: 1), FindOpaque(CardShare));
            cover = (found, front, front?.OpaquePart is { } part ? painter.Covered(front.Node, part) : default);
        }
        (backdrop, card, painter.Hidden) = cover;
        if (backdrop is null) painter.Clear(new SKColorF(camera.Background.R, camera.Background.G, camera.Background.B));
        DrawBranch(Scenes.Root, 1);
        DrawBranch(Node.Persistent, 1);
        foreach (var sorting in Sorting.InOrder()) DrawBranch(sorting.Node, CanvasGroup.AlphaAt(sorting.Node.Parent), sorted: true);
        canvas.RestoreToCount(outside);
    }

    static float Density(Vec2 surface) => MathF.Min(surface.X / Screen.Width, surface.Y / Screen.Height);

    static SKBitmap Snapshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var renderer = new Renderer();
        renderer.Draw(surface, width, height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>The frontmost graphic that hides at least a share of the view.</summary>
    Graphic? FindOpaque(float share)
    {
        var sortings = Sorting.InOrder();
        for (var i = sortings.Count - 1; i >= 0; i--)
            if (CanvasGroup.AlphaAt(sortings[i].Node) >= 1 && FindOpaque(sortings[i].Node, share, sorted: true) is { } found)
                return found;
        return null;
    }

    Graphic? FindOpaque(Node node, float share, bool sorted = false)
    {
        if (!node.ActiveInTree) return null;
        var (own, isMasked) = ((Graphic?)null, false);
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning) continue;
            if (component is CanvasGroup { Alpha: < 1 } || (component is Sorting && !sorted)) return null;
            isMasked |= component is Mask;
            // A flipped graphic's opaque part lies mirrored, so it is left to be drawn in full.
            if (component is Graphic { Flip: Flip.None, OpaquePart: { } part } graphic && painter.ShareOfView(node, part) >= share)
                own = graphic;
        }
        for (var i = node.ChildSpan.Length - 1; i >= 0 && !isMasked; i--)
            if (FindOpaque(node.ChildSpan[i], share) is { } found) return found;
        return own;
    }

    void DrawBranch(Node node, float opacity, bool sorted = false)
    {
        if (!node.ActiveInTree) return;
        if (node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            DrawLooseParticles(node, opacity);
            return;
        }

        Mask? mask = null;
        var asOne = false;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning) continue;
            if (component is Sorting && !sorted) return;
            if (component is CanvasGroup group) (opacity, asOne) = (opacity * group.Alpha, group.FadesAsOne);
            mask ??= component as Mask;
        }
        if (opacity <= 0) return;

        if (asOne && opacity < 1 && backdrop is null)
        {
            Enter(node, node, opacity).BeginLayer();
            DrawContents(node, mask, 1);
            painter.EndLayer();
        }
        else DrawContents(node, mask, opacity);
    }

    // All that is seen of something shrunk to nothing: the burst with which it went.
    void DrawLooseParticles(Node node, float opacity)
    {
        if (!node.ActiveInTree) return;
        foreach (var component in node.ComponentSpan)
            if (component is Particles { IsRunning: true, Count: > 0, Effect.FollowsNode: false } particles) Draw(particles, opacity);
        foreach (var child in node.ChildSpan) DrawLooseParticles(child, opacity);
    }

    void DrawContents(Node node, Mask? mask, float opacity)
    {
        foreach (var component in node.ComponentSpan)
            if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic) Draw(graphic, opacity);

        if (mask is not null && backdrop is not null) return;
        var unmasked = mask is null ? 0 : painter.Canvas.Save();
        mask?.Begin(Enter(mask, node, 1));
        foreach (var child in node.ChildSpan) DrawBranch(child, opacity);
        if (mask is null) return;
        mask.End(Enter(mask, node, 1));
        painter.Canvas.RestoreToCount(unmasked);
    }

    void Draw(Graphic graphic, float opacity)
    {
        if (graphic == backdrop) backdrop = null;
        if (graphic == card) painter.Hidden = default;
        if (backdrop is not null) return;
        // Whatever reaches none of a region's pixels in the whole frame's survey draws nothing there.
        if (isDrawingRegions && !(isDrawingAtOnce ? steps.Reaches(graphic, damage) : steps.Reaches(graphic, region))) return;
        try { graphic.Draw(Enter(graphic, graphic.Node, opacity, graphic.Flip)); }
        catch (Exception exception)
        {
            // A frame drawn in regions is first surveyed whole, and that has told of it.
            if (!isDrawingRegions) Log.Fault(exception);
        }
    }

    /// <summary>The painter, in a node's space, for what a graphic, mask or group asks for.</summary>
    Painter Enter(object owner, Node node, float opacity, Flip flip = Flip.None)
    {
        painter.Enter(owner, node, flip);
        painter.Opacity = opacity;
        return painter;
    }
}
