using System.Numerics;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>Draws the world as it stands, letterboxed. The one drawing path: on the GPU in the window, else in software.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Bars = new(0x4a, 0x2c, 0x40);

    readonly Painter painter;

    internal Renderer(GRContext? gpu = null) => painter = new(gpu);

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

    public void Dispose() => painter.Dispose();

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        var (camera, density) = (Camera.Main, Density((width, height)));
        var zoom = density / camera.WorldUnitsPerCanvasUnit;
        var view = Painter.ToSkia(Rect.Around((width / 2f, height / 2f), Screen.Size * density));
        Picture.ScreenDensity = density;
        painter.Canvas = canvas;
        painter.WorldToDevice = Matrix3x2.CreateTranslation(-camera.Node.Position.X, -camera.Node.Position.Y)
            * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);

        var outside = canvas.Save();
        if (width - view.Width > 1 || height - view.Height > 1)
        {
            canvas.Clear(Bars);
            canvas.ClipRect(view);
        }
        canvas.Clear(new SKColorF(camera.Background.R, camera.Background.G, camera.Background.B));
        DrawBranch(Scenes.Root, 1);
        DrawBranch(Node.Persistent, 1);
        foreach (var sorting in Sorting.InOrder()) DrawBranch(sorting.Node, CanvasGroup.AlphaAt(sorting.Node.Parent), sorted: true);
        canvas.RestoreToCount(outside);
        Picture.NoteFrameDrawn();
    }

    static float Density(Vec2 surface) => MathF.Min(surface.X / Screen.Width, surface.Y / Screen.Height);

    static SKBitmap Snapshot(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, width, height);
        return bitmap;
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

        if (asOne && opacity < 1)
        {
            var outside = painter.Canvas.SaveLayer(Enter(node, opacity).Brush(Color.White));
            DrawContents(node, mask, 1);
            painter.Canvas.RestoreToCount(outside);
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

        var unmasked = mask is null ? 0 : painter.Canvas.Save();
        if (mask is not null) mask.Begin(Enter(node, 1));
        foreach (var child in node.ChildSpan) DrawBranch(child, opacity);
        if (mask is null) return;
        mask.End(Enter(node, 1));
        painter.Canvas.RestoreToCount(unmasked);
    }

    void Draw(Graphic graphic, float opacity)
    {
        try { graphic.Draw(Enter(graphic.Node, opacity)); }
        catch (Exception exception) { Log.Fault(exception); }
    }

    Painter Enter(Node node, float opacity)
    {
        painter.Enter(node);
        painter.Opacity = opacity;
        return painter;
    }
}
